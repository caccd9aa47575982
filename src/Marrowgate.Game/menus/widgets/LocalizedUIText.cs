using Marrowgate.Engine;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.menus.widgets;

/// <summary>Fills the label on its object from the text table, once, when the label is created.</summary>
public sealed class LocalizedUIText : Behaviour
{
    /// <summary>The entry of the text table; -1 leaves the label's own text.</summary>
    public int textId = -1;

    /// <summary>
    /// Looks a text id up in the player's language. The text table sets this when it loads; until it does,
    /// labels keep the text they were built with. The id stays an int until the table's id type exists.
    /// </summary>
    public static Func<int, string>? Lookup { get; set; }

    protected override void OnCreate() => SetText();

    public void SetText()
    {
        if (Get<Label>() is not { } label || textId == -1 || Lookup is null) return;
        label.Text = Lookup(textId);
    }
}
