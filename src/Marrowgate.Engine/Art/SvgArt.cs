using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Svg;
using Svg.Skia;

namespace Marrowgate.Engine.Art;

/// <summary>
/// One parsed SVG file: its picture, its size in SVG pixels, and the groups inside it by id. Everything here is
/// measured from the document's geometry, so sizes and pivots are known before a single pixel is drawn.
/// </summary>
internal sealed class SvgArt : IDisposable
{
    readonly SKSvg _svg;
    readonly SKPicture _picture;
    readonly Dictionary<string, Part?> _parts = new(StringComparer.Ordinal);
    readonly Lock _gate = new();
    readonly System.Collections.Concurrent.ConcurrentQueue<string> _faults = new();
    bool _sceneReady;

    /// <summary>
    /// A region of the file: its bounds in SVG pixels, and the picture that draws it there once placed by
    /// <see cref="Placement"/> (a group's picture comes in the space of its parent).
    /// </summary>
    internal sealed record Part(SKRect Bounds, SKPicture Picture, SKMatrix Placement, Vector2 Pivot, Vector4 Border);

    SvgArt(SKSvg svg, SKPicture picture)
    {
        _svg = svg;
        _picture = picture;
        var doc = svg.SourceDocument!;
        var cull = picture.CullRect;
        var box = doc.ViewBox;
        // The root's view box maps user units to the file's pixels.
        Scale = box.Width > 0 && box.Height > 0 ? new Vector2(cull.Width / box.Width, cull.Height / box.Height) : Vector2.One;
        Origin = box.Width > 0 && box.Height > 0 ? new Vector2(box.MinX, box.MinY) : Vector2.Zero;
        var bounds = new SKRect(0, 0, cull.Width, cull.Height);
        Whole = new Part(bounds, picture, SKMatrix.Identity, PivotOf(doc, bounds), BorderOf(doc));
    }

    public Vector2 Scale { get; }
    public Vector2 Origin { get; }
    public Part Whole { get; }

    /// <summary>The next fault found while measuring (a pivot or border that does not read), or null.</summary>
    public string? TakeFault() => _faults.TryDequeue(out var fault) ? fault : null;

    /// <summary>Parses a file's text; answers null with a reason when it is not a picture.</summary>
    public static SvgArt? Parse(string text, out string? error)
    {
        error = null;
        var svg = new SKSvg();
        try
        {
            var picture = svg.FromSvg(text);
            if (picture is null || svg.SourceDocument is null || picture.CullRect.Width <= 0 || picture.CullRect.Height <= 0)
            {
                error = "not an SVG picture with a size";
                svg.Dispose();
                return null;
            }
            return new SvgArt(svg, picture);
        }
        catch (Exception e) when (e is System.Xml.XmlException or InvalidOperationException or ArgumentException or FormatException or NullReferenceException)
        {
            error = e.Message;
            svg.Dispose();
            return null;
        }
    }

    /// <summary>
    /// The group that stands for the whole file cropped to what it draws. A figure's file is as large as its widest
    /// clip and its foot point want; a portrait of it frames the figure itself, so it sits whole and centred.
    /// </summary>
    public const string INK = "ink";

    /// <summary>One group by id, drawn with its ancestors' transforms and cropped to its bounds; null if absent or empty.</summary>
    public Part? Group(string id)
    {
        lock (_gate)
        {
            if (_parts.TryGetValue(id, out var known)) return known;
            if (!_sceneReady) _sceneReady = _svg.TryEnsureRetainedSceneGraph(out _);
            Part? part = null;
            if (id == INK && _sceneReady && _svg.RetainedSceneGraph?.Root is { } root)
            {
                var bounds = SKRect.Empty;
                InkBounds(root, ref bounds);
                bounds.Intersect(Whole.Bounds);
                if (!bounds.IsEmpty) part = Whole with { Bounds = bounds, Pivot = new Vector2(0.5f, 0.5f), Border = Vector4.Zero };
            }
            else if (_sceneReady && _svg.TryGetRetainedSceneNodeById(id, out var node) && node is not null)
            {
                var bounds = SKRect.Empty;
                InkBounds(node, ref bounds);
                var picture = _svg.CreateRetainedSceneNodePicture(node, null);
                if (!bounds.IsEmpty && picture is not null && node.Element is { } element)
                {
                    // The node's picture carries its own transform; its ancestors' are the rest of the total.
                    var placement = SKMatrix.Concat(Matrix(node.TotalTransform), Matrix(node.Transform).Invert());
                    part = new Part(bounds, picture, placement, PivotOf(element, bounds), BorderOf(element));
                }
            }
            _parts[id] = part;
            return part;
        }
    }

    // Geometry bounds leave the stroke out; half the stroke on every side, in pixels after the transforms, puts
    // the whole outline inside the crop. What a clip path hides is no ink: a portrait cut to its frame crops
    // to the frame, not to the whole figure behind it.
    static void InkBounds(SvgSceneNode node, ref SKRect into)
    {
        if (ClipBounds(node) is { } limit)
        {
            var inside = SKRect.Empty;
            LeafBounds(node, ref inside);
            if (inside.IsEmpty || !inside.IntersectsWith(limit)) return;
            inside.Intersect(limit);
            if (into.IsEmpty) into = inside;
            else into.Union(inside);
            return;
        }
        LeafBounds(node, ref into);
    }

    // The clip's outline in pixels, or null when nothing clips the node.
    static SKRect? ClipBounds(SvgSceneNode node)
    {
        if (node.ClipPath is not { IsEmpty: false, Clips: { Count: > 0 } clips }) return null;
        var total = Matrix(node.TotalTransform);
        var bounds = SKRect.Empty;
        foreach (var clip in clips)
        {
            if (clip.Path is null) continue;
            var b = clip.Path.Bounds;
            var m = clip.Transform is { } t ? SKMatrix.Concat(total, Matrix(t)) : total;
            var r = m.MapRect(new SKRect(b.Left, b.Top, b.Right, b.Bottom));
            if (bounds.IsEmpty) bounds = r;
            else bounds.Union(r);
        }
        return bounds.IsEmpty ? null : bounds;
    }

    static void LeafBounds(SvgSceneNode node, ref SKRect into)
    {
        if (node.Children.Count == 0)
        {
            var b = node.TransformedBounds;
            if (b.Width <= 0 && b.Height <= 0) return;
            float grow = 0f;
            if (node.Element is SvgVisualElement v && v.Stroke is { } stroke && stroke != SvgPaintServer.None)
            {
                var m = node.TotalTransform;
                float scale = MathF.Sqrt(MathF.Abs(m.ScaleX * m.ScaleY - m.SkewX * m.SkewY));
                grow = v.StrokeWidth.Value * 0.5f * scale;
            }
            var r = new SKRect(b.Left - grow, b.Top - grow, b.Right + grow, b.Bottom + grow);
            if (into.IsEmpty) into = r;
            else into.Union(r);
            return;
        }
        foreach (var c in node.Children) InkBounds(c, ref into);
    }

    static SKMatrix Matrix(ShimSkiaSharp.SKMatrix m) =>
        new(m.ScaleX, m.SkewX, m.TransX, m.SkewY, m.ScaleY, m.TransY, m.Persp0, m.Persp1, m.Persp2);

    /// <summary>The pivot as a fraction from the lower-left corner: data-pivot in the root's user units, else the centre.</summary>
    Vector2 PivotOf(SvgElement element, SKRect bounds)
    {
        if (!TryNumbers(element, "data-pivot", 2, out var n)) return new Vector2(0.5f, 0.5f);
        float x = (n[0] - Origin.X) * Scale.X, y = (n[1] - Origin.Y) * Scale.Y;
        return new Vector2((x - bounds.Left) / bounds.Width, (bounds.Bottom - y) / bounds.Height);
    }

    /// <summary>Nine-slice borders in SVG pixels: left, bottom, right, top.</summary>
    Vector4 BorderOf(SvgElement element) =>
        TryNumbers(element, "data-border", 4, out var n) ? new Vector4(n[0], n[1], n[2], n[3]) : Vector4.Zero;

    bool TryNumbers(SvgElement element, string attribute, int count, out float[] numbers)
    {
        numbers = [];
        if (!element.CustomAttributes.TryGetValue(attribute, out var text) || text is null) return false;
        var parts = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        numbers = new float[count];
        bool ok = parts.Length == count;
        for (int i = 0; ok && i < count; i++)
            ok = float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i]);
        if (!ok)
        {
            string where = string.IsNullOrEmpty(element.ID) ? "the root" : "#" + element.ID;
            _faults.Enqueue($"{attribute}=\"{text}\" on {where} is not {count} numbers; it is ignored");
        }
        return ok;
    }

    public void Dispose()
    {
        lock (_gate)
        {
            foreach (var p in _parts.Values) p?.Picture.Dispose();
            _svg.Dispose();
        }
    }
}
