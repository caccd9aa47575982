using System.Collections.Concurrent;
using System.Drawing;
using System.Globalization;
using System.Numerics;
using System.Text;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Marrowgate.Engine.Animation;

// How a figure file reads. The root <svg> carries
//   data-build="plant"                 the build whose clips the figure plays (assets/clips/plant); "plant/tomato" plays
//                                      those, with the ones in assets/clips/plant/tomato in their place
//   data-skins="intact damaged super"  the skins, in the order of their cells
//   data-foot="x y"                    the foot point in document units (default: bottom centre)
//   data-hitbox="x y w h"              lower-left corner and size, y up, relative to the foot point
// Every <g id="..."> directly under the root or under another bone is a bone, and must name its joint with
// data-pivot="x y" in its own units; its transform places it at rest (a scale in it stretches the drawings of the bone
// and its children, which still only move and turn), and data-visible="0" keeps it hidden
// until a clip shows it (a cheering mouth). Whatever else sits in a bone is its drawing. Anything marked
// data-skin="a b" is drawn only in those skins, so a skin layer is a group like <g data-skin="damaged">,
// holding only what differs. Parts stack in document order: later is nearer.
public sealed partial class RigModel
{
    static readonly ConcurrentDictionary<string, RigModel> _cache = new(StringComparer.Ordinal);
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>The figure of a file, read once per process.</summary>
    public static RigModel Load(string path) => _cache.GetOrAdd(Path.GetFullPath(path), p => Parse(System.IO.File.ReadAllText(p), p));

    public static RigModel Parse(string svgText, string file)
    {
        XDocument doc;
        try { doc = XDocument.Parse(svgText, LoadOptions.SetLineInfo); }
        catch (XmlException e) { throw new RigFormatException(file, e.LineNumber, e.Message); }
        var root = doc.Root!;
        var size = DocumentSizeOf(root, file);
        var skins = (string?)root.Attribute("data-skins") is { } s ? s.Split(' ', StringSplitOptions.RemoveEmptyEntries) : ["default"];
        var foot = Point(root, "data-foot", file) ?? new Vector2(size.X / 2, size.Y);
        RectangleF? hitBox = null;
        if ((string?)root.Attribute("data-hitbox") is { } hb)
        {
            var n = Numbers(hb, root, file);
            if (n.Length != 4 || n[2] <= 0 || n[3] <= 0) throw Fault(root, file, "data-hitbox needs x y w h with a positive size");
            hitBox = new RectangleF(n[0], n[1], n[2], n[3]);
        }
        var defs = new StringBuilder();
        foreach (var d in root.Descendants(Svg + "defs")) defs.Append(d.ToString(SaveOptions.DisableFormatting));
        var model = new RigModel
        {
            Name = Path.GetFileNameWithoutExtension(file),
            File = file,
            Build = (string?)root.Attribute("data-build") ?? "",
            Skins = skins,
            HitBox = hitBox,
            Foot = foot,
            DocumentSize = size,
            Defs = defs.ToString(),
        };
        var reader = new Reader(model, file, Math.Max(size.X, size.Y));
        reader.Children(root, SKMatrix.Identity, -1, SKMatrix.CreateTranslation(foot.X, foot.Y));
        return model;
    }

    static bool IsBone(XElement e) => e.Name == Svg + "g" && e.Attribute("id") is not null && e.Attribute("data-skin") is null;

    static Vector2 DocumentSizeOf(XElement root, string file)
    {
        if ((string?)root.Attribute("viewBox") is { } vb && Numbers(vb, root, file) is { Length: 4 } v) return new(v[2], v[3]);
        float W(string a) => float.TryParse(((string?)root.Attribute(a) ?? "").Replace("px", "", StringComparison.Ordinal),
            NumberStyles.Float, CultureInfo.InvariantCulture, out var f) ? f : 0f;
        return new(W("width"), W("height"));
    }

    static Vector2? Point(XElement e, string attribute, string file)
    {
        if ((string?)e.Attribute(attribute) is not { } text) return null;
        var n = Numbers(text, e, file);
        if (n.Length != 2) throw Fault(e, file, $"{attribute} needs two numbers");
        return new Vector2(n[0], n[1]);
    }

    static float[] Numbers(string text, XElement e, string file)
    {
        try { return SvgTransform.Numbers(text); }
        catch (FormatException x) { throw Fault(e, file, x.Message); }
    }

    internal static int LineOf(XObject e) => ((IXmlLineInfo)e).HasLineInfo() ? ((IXmlLineInfo)e).LineNumber : 0;

    static RigFormatException Fault(XObject e, string file, string message) => new(file, LineOf(e), message);

    sealed class Reader(RigModel model, string file, float extent)
    {
        int _order;

        public void Children(XElement parent, SKMatrix parentDoc, int parentBone, SKMatrix parentFrame)
        {
            foreach (var child in parent.Elements())
            {
                if (child.Name == Svg + "defs" || child.Name.LocalName is "title" or "desc" or "metadata") continue;
                if (IsBone(child)) { Bone(child, parentDoc, parentBone, parentFrame); continue; }
                if (parentBone < 0) throw Fault(child, file, $"<{child.Name.LocalName}> is drawn outside any bone");
            }
        }

        void Bone(XElement g, SKMatrix parentDoc, int parentBone, SKMatrix parentFrame)
        {
            string name = (string)g.Attribute("id")!;
            if (model.IndexOf(name) >= 0) throw Fault(g, file, $"bone '{name}' appears twice");
            SKMatrix local;
            try { local = SvgTransform.Parse((string?)g.Attribute("transform")); }
            catch (FormatException x) { throw Fault(g, file, x.Message); }
            var pivot = Point(g, "data-pivot", file) ?? throw Fault(g, file, $"bone '{name}' has no data-pivot");
            var doc = parentDoc.PreConcat(local);
            // A bone moves and turns; whatever scale its group has on the page (its own or inherited) stays with the
            // drawings: they are stretched by it, and its children sit where the page has them.
            var (frame, stretch) = Rigid(doc.PreConcat(SKMatrix.CreateTranslation(pivot.X, pivot.Y)));
            parentFrame.TryInvert(out var inverse);
            var rest = inverse.PreConcat(frame);
            var bone = new RigBone
            {
                Name = name,
                Parent = parentBone,
                Line = LineOf(g),
                RestVisible = (string?)g.Attribute("data-visible") != "0",
                RestPosition = new Vector2(rest.TransX, -rest.TransY),
                RestAngle = 0f - SvgTransform.Angle(rest),
            };
            int index = model._bones.Count;
            model.AddBone(bone);
            var content = g.Elements().Where(e => !IsBone(e)).ToList();
            foreach (var e in g.Descendants().Where(e => e.Attribute("data-skin") is not null))
                foreach (var skin in ((string)e.Attribute("data-skin")!).Split(' ', StringSplitOptions.RemoveEmptyEntries))
                    if (model.SkinIndex(skin) < 0) throw Fault(e, file, $"unknown skin '{skin}'");
            // A part takes its place in the stack from its first drawing, so a back arm can sit behind the body.
            int order = -1;
            foreach (var child in g.Elements())
            {
                if (IsBone(child)) Bone(child, doc, index, frame);
                else if (order < 0) order = ++_order;
            }
            if (content.Count > 0) bone.Part = MakePart(content, pivot, stretch, order);
        }

        /// <summary>Splits a bone's place on the page into where it sits and how it turns, and the stretch left.</summary>
        static (SKMatrix Frame, SKMatrix Stretch) Rigid(SKMatrix page)
        {
            var turn = SKMatrix.CreateRotationDegrees(SvgTransform.Angle(page));
            var frame = SKMatrix.CreateTranslation(page.TransX, page.TransY).PreConcat(turn);
            frame.TryInvert(out var inverse);
            var stretch = inverse.PreConcat(page);
            return (frame, stretch);
        }

        RigPart MakePart(List<XElement> content, Vector2 pivot, SKMatrix stretch, int order)
        {
            var cells = new string[model.Skins.Count];
            var bounds = SKRect.Empty;
            for (int k = 0; k < cells.Length; k++)
            {
                var inner = Inner(content, model.Skins[k], pivot, stretch);
                var b = RigBounds.Measure(model.Defs, inner, extent);
                if (!b.IsEmpty) bounds = bounds.IsEmpty ? b : SKRect.Union(bounds, b);
                cells[k] = inner;
            }
            if (bounds.IsEmpty) bounds = new SKRect(-1, -1, 1, 1);
            bounds = new SKRect(MathF.Floor(bounds.Left), MathF.Floor(bounds.Top), MathF.Ceiling(bounds.Right), MathF.Ceiling(bounds.Bottom));
            for (int k = 0; k < cells.Length; k++) cells[k] = RigBounds.Wrap(model.Defs, cells[k], bounds);
            return new RigPart { Bounds = bounds, CellSvg = cells, Order = order };
        }

        static string Inner(List<XElement> content, string skin, Vector2 pivot, SKMatrix stretch)
        {
            var sb = new StringBuilder();
            bool stretched = MathF.Abs(stretch.ScaleX - 1f) > 1e-4f || MathF.Abs(stretch.ScaleY - 1f) > 1e-4f
                || MathF.Abs(stretch.SkewX) > 1e-4f || MathF.Abs(stretch.SkewY) > 1e-4f;
            if (stretched)
                sb.Append(CultureInfo.InvariantCulture,
                    $"<g transform=\"matrix({stretch.ScaleX} {stretch.SkewY} {stretch.SkewX} {stretch.ScaleY} 0 0)\">");
            sb.Append(CultureInfo.InvariantCulture, $"<g transform=\"translate({-pivot.X} {-pivot.Y})\">");
            foreach (var e in content)
            {
                if (!Shows(e, skin)) continue;
                var copy = new XElement(e);
                foreach (var d in copy.Descendants().Where(d => !Shows(d, skin)).ToList()) d.Remove();
                sb.Append(copy.ToString(SaveOptions.DisableFormatting));
            }
            sb.Append("</g>");
            if (stretched) sb.Append("</g>");
            return sb.ToString();
        }

        static bool Shows(XElement e, string skin) =>
            (string?)e.Attribute("data-skin") is not { } list || list.Split(' ', StringSplitOptions.RemoveEmptyEntries).Contains(skin);
    }
}

/// <summary>A figure file that cannot be read; the message names file and line.</summary>
public sealed class RigFormatException(string file, int line, string message) : FormatException($"{file}:{line}: {message}")
{
    public string File { get; } = file;
    public int Line { get; } = line;
}
