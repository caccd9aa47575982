using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Text;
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
        if (part == HINT_PART.TEXT) label.Style.Size = EvenSize(label);
    }

    /// <summary>The size the label was given: the most any instruction is set at.</summary>
    float _largest;

    // Every card's instruction is set at one size, the largest at which the longest of them fits its box, so that no
    // card of the set reads louder or quieter than the next. One card whose words run very long is not let to make
    // all the others small: below a floor it shrinks on its own.
    float EvenSize(Label label)
    {
        if (_largest <= 0f) _largest = label.Style.Size;
        var given = label.Style;
        var style = new TextStyle
        {
            Size = _largest,
            Anchor = given.Anchor,
            Wrap = given.Wrap,
            ShrinkToFit = given.ShrinkToFit,
            MinSize = given.MinSize,
            LineSpacing = given.LineSpacing,
            Bold = given.Bold,
            OutlineWidth = given.OutlineWidth,
        };
        var layout = new TextLayout(Runtime);
        var box = label.Rect.Size;
        float size = _largest;
        for (int i = 0; i < HintTexts.COUNT; i++)
        {
            layout.Set(HintTexts.Text(i), style, new Vector2(box.X, box.Y));
            size = MathF.Min(size, layout.AppliedSize);
        }
        return MathF.Max(size, FLOOR * _largest);
    }

    const float FLOOR = 0.8f;
}
