using System.Xml.Linq;

namespace Marrowgate.Engine.Art;

/// <summary>
/// A figure's file holds every skin on top of each other; the rig draws one at a time, but a picture of the whole
/// file (a portrait on a menu or a card) would show them all at once: the top rank's gold rim around a plant, its
/// wounds over its face. As a picture, a figure wears only its first skin, or the one its name asks for after a
/// tilde ("figures/corn~super"), so a menu can show the top rank's kit on the figure itself.
/// </summary>
public static class StillSkin
{
    /// <summary>
    /// The file's text with every drawing of another skin than <paramref name="skin"/> (or the first, for none or
    /// one the figure does not have) taken out; any other file as it is.
    /// </summary>
    public static string Keep(string text, string? skin = null)
    {
        if (!text.Contains("data-skins", StringComparison.Ordinal)) return text;
        XDocument doc;
        try
        {
            doc = XDocument.Parse(text, LoadOptions.PreserveWhitespace);
        }
        catch (System.Xml.XmlException)
        {
            // Not for us to judge: the picture's own parser names the fault.
            return text;
        }
        if (doc.Root is not { } root || (string?)root.Attribute("data-skins") is not { } list) return text;
        var skins = list.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var first = skin is not null && skins.Contains(skin) ? skin : skins.FirstOrDefault();
        if (first is null) return text;
        var others = root.Descendants()
            .Where(e => (string?)e.Attribute("data-skin") is { } skins && !skins.Split(' ', StringSplitOptions.RemoveEmptyEntries).Contains(first))
            .ToList();
        if (others.Count == 0) return text;
        foreach (var e in others) e.Remove();
        return doc.ToString(SaveOptions.DisableFormatting);
    }
}
