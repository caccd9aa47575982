using Marrowgate.Engine;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.menus.shop;

/// <summary>One row of a shop list: a caption, its description lines and a price.</summary>
public class ShopCoinsSlot : Behaviour
{
    public Label? caption;
    public Label?[] description = [];
    public Label? price;

    public void SetCaption(string text)
    {
        if (caption) caption!.Text = text;
    }

    public void SetDescription(int line, string text)
    {
        if (line < description.Length && description[line] is { } label && label) label.Text = text;
    }

    public void SetPrice(string text)
    {
        if (price) price!.Text = text;
    }

    /// <summary>Fills the caption and the description lines from a catalogue text, split at its line breaks.</summary>
    public void SetTexts(string text)
    {
        var lines = text.Split('\n');
        SetCaption(lines[0]);
        for (int i = 0; i < description.Length; i++) SetDescription(i, i + 1 < lines.Length ? lines[i + 1] : "");
    }

    public void SetDescriptionShown(int line, bool shown)
    {
        if (line < description.Length && description[line] is { } label && label) label.Entity.SetActive(shown);
    }
}
