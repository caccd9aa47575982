using System.Xml.Linq;

namespace Marrowgate.Engine.Art;

/// <summary>
/// A figure's file holds every skin on top of each other, and every part a clip shows only now and then; the rig
/// draws one skin at a time and keeps those parts hidden at rest, but a picture of the whole file (a portrait on a
/// menu or a card) would show them all at once: the top rank's gold rim around a plant, its wounds over its face,
/// the dust of its landing at its boots. As a picture, a figure wears only its first skin, or the one its name asks
/// for after a tilde ("figures/corn~super"), and stands as it does at rest. After the skin, "+id" puts on a part
/// hidden at rest and "-id" takes off one worn at rest ("figures/corn~super+upgrade_1-field_kit"), so a menu can
/// dress the figure as a rank wears it.
/// </summary>
public static class StillSkin
{
    /// <summary>
    /// The file's text with every drawing of another skin than the one <paramref name="look"/> names (or the first,
    /// for none or one the figure does not have) taken out, and with its parts as at rest but for those the look puts
    /// on or takes off; any other file (one whose root names no skins) as it is.
    /// </summary>
    public static string Keep(string text, string? look = null)
    {
        // Only a figure's file names its skins; a card or an icon that copies a figure's parts shows them as drawn.
        if (!text.Contains("data-skins", StringComparison.Ordinal)) return text;
        var (skin, on, off) = Read(look);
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
        var worn = skin is not null && skins.Contains(skin) ? skin : skins.FirstOrDefault();
        var gone = root.Descendants().Where(e => Hidden(e, worn, on, off)).ToList();
        if (gone.Count == 0) return text;
        foreach (var e in gone) e.Remove();
        return doc.ToString(SaveOptions.DisableFormatting);
    }

    static bool Hidden(XElement e, string? skin, List<string> on, List<string> off)
    {
        if (skin is not null && (string?)e.Attribute("data-skin") is { } skins && !skins.Split(' ', StringSplitOptions.RemoveEmptyEntries).Contains(skin))
            return true;
        var id = (string?)e.Attribute("id");
        if (id is not null && off.Contains(id)) return true;
        return (string?)e.Attribute("data-visible") == "0" && (id is null || !on.Contains(id));
    }

    /// <summary>A look's skin, and the parts it puts on and takes off.</summary>
    static (string? Skin, List<string> On, List<string> Off) Read(string? look)
    {
        List<string> on = [], off = [];
        if (string.IsNullOrEmpty(look)) return (null, on, off);
        int first = look.IndexOfAny(['+', '-']);
        string skin = first < 0 ? look : look[..first];
        for (int i = first; i >= 0 && i < look.Length;)
        {
            int next = look.IndexOfAny(['+', '-'], i + 1);
            var part = look[(i + 1)..(next < 0 ? look.Length : next)];
            if (part.Length > 0) (look[i] == '+' ? on : off).Add(part);
            i = next;
        }
        return (skin.Length > 0 ? skin : null, on, off);
    }
}
