using Marrowgate.Engine;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.menus.widgets;

/// <summary>Fills the label on its object from the text table, once, when the label is created.</summary>
public sealed class LocalizedUIText : Behaviour
{
    /// <summary>The entry of the text table; NO leaves the label's own text.</summary>
    public TEXT_ID textId = TEXT_ID.NO;

    protected override void OnCreate() => SetText();

    public void SetText()
    {
        if (Get<Label>() is not { } label || textId == TEXT_ID.NO) return;
        label.Text = LocalizedTexts.GetValue(textId);
    }
}
