using Marrowgate.Engine;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.menus.hud;

/// <summary>Which words of the tutorial a label shows.</summary>
public enum HINT_PART { CAPTION, TEXT, POWERUP }

/// <summary>Fills its label with a hint card's caption or instruction, or a power-up tutorial line, each time it shows.</summary>
public sealed class HintTextLabel : Behaviour
{
    /// <summary>The hint number, or the power-up id for a power-up line.</summary>
    public int index;
    public HINT_PART part;

    // The language can change between two showings, so the words are read afresh every time.
    protected override void OnEnable()
    {
        if (Get<Label>() is not { } label) return;
        label.Text = part switch
        {
            HINT_PART.CAPTION => HintTexts.Caption(index),
            HINT_PART.TEXT => HintTexts.Text(index),
            _ => HintTexts.Powerup(index),
        };
    }
}
