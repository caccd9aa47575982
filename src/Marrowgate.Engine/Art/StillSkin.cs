using System.Xml.Linq;

namespace Marrowgate.Engine.Art;

/// <summary>
/// A figure's file holds every skin on top of each other; the rig draws one at a time, but a picture of the whole
/// file (a portrait on a menu or a card) would show them all at once: the top rank's gold rim around a plant, its
/// wounds over its face. As a picture, a figure wears only its first skin.
/// </summary>
public static class StillSkin
{
    /// <summary>The file's text with every drawing of another skin taken out; any other file as it is.</summary>
    public static string Keep(string text)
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
        var first = list.Split(' ', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
        if (first is null) return text;
        var others = root.Descendants()
            .Where(e => (string?)e.Attribute("data-skin") is { } skins && !skins.Split(' ', StringSplitOptions.RemoveEmptyEntries).Contains(first))
            .ToList();
        if (others.Count == 0) return text;
        foreach (var e in others) e.Remove();
        return doc.ToString(SaveOptions.DisableFormatting);
    }
}
