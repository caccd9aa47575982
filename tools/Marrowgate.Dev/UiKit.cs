using System.Xml.Linq;

namespace Marrowgate.Dev;

/// <summary>
/// The ui kit's picture names: every group with an id directly under the root of a file in art/ui is one picture,
/// "ui/file#id". Deeper groups are parts of their picture and are not offered on their own. The briefing's desk
/// and mission icons are made the same way and sit in art/briefing.
/// </summary>
static class UiKit
{
    static readonly string[] FOLDERS = ["ui", "briefing"];

    public static IEnumerable<(string File, IReadOnlyList<string> Names)> Families(string assets)
    {
        foreach (var name in FOLDERS)
        {
            var folder = Path.Combine(assets, "art", name);
            if (!Directory.Exists(folder)) continue;
            foreach (var path in Directory.GetFiles(folder, "*.svg").Order(StringComparer.Ordinal))
            {
                var file = name + "/" + Path.GetFileNameWithoutExtension(path);
                yield return (file, Ids(path).Select(id => file + "#" + id).ToList());
            }
        }
    }

    /// <summary>Ids given twice in one file of any art: a gradient named like a picture or a bone hides it.</summary>
    public static IEnumerable<string> Twice(string assets)
    {
        var folder = Path.Combine(assets, "art");
        if (!Directory.Exists(folder)) yield break;
        foreach (var path in Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            XDocument doc;
            try { doc = XDocument.Load(path); }
            catch (System.Xml.XmlException) { continue; }
            var ids = doc.Descendants().Select(e => e.Attribute("id")?.Value).OfType<string>();
            foreach (var id in ids.GroupBy(i => i, StringComparer.Ordinal).Where(g => g.Count() > 1).Select(g => g.Key))
                yield return $"art: {Path.GetRelativePath(folder, path)}: the id '{id}' is given more than once";
        }
    }

    static IEnumerable<string> Ids(string path)
    {
        XDocument doc;
        try
        {
            doc = XDocument.Load(path);
        }
        catch (System.Xml.XmlException)
        {
            // The art lint names the broken file; here it simply offers no pictures.
            yield break;
        }
        foreach (var g in doc.Root!.Elements())
            if (g.Name.LocalName == "g" && g.Attribute("id")?.Value is { Length: > 0 } id) yield return id;
    }
}
