using System.Numerics;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Text;

public sealed partial class TextLayout
{
    /// <summary>A glyph's quad in box coordinates (y up) with its page region; outlines sort before fills.</summary>
    struct Quad
    {
        public float X0, Top, X1, Bottom, U0, V0, U1, V1;
        public Texture Page;
        public int Order;
    }

    const int OUTLINE_ORDER = 1 << 20;

    Quad[] _quads = new Quad[64];
    Quad[] _unsorted = new Quad[64];
    int _bucket = -1;
    float _lastScale = 1f;

    /// <summary>How many glyph quads an <see cref="Emit"/> writes, outlines included.</summary>
    public int QuadCount { get; private set; }

    /// <summary>Adds the glyph quads, outline first, through a box-to-screen mapping into game pixels.</summary>
    public void Emit(DrawList list, Matrix3x2 boxToScreen, Color tint, ClipRect clip)
    {
        // The language changed under a text: its characters may now come from other faces.
        if (_revision != _fonts.Revision && _shaped.Text is not null) Set(_shaped.Text, _style, _box);
        Resolve(MathF.Sqrt(MathF.Abs(boxToScreen.GetDeterminant())));
        if (QuadCount == 0) return;

        var fill = Premultiply(_style.Color * tint);
        var below = Premultiply((_style.ColorBelow ?? _style.Color) * tint);
        var middle = _style.ColorMiddle is { } m ? Premultiply(m * tint) : Lerp(below, fill, 0.5f);
        var outline = Premultiply(_style.OutlineColor * tint);
        // One gradient spans the whole text, from its highest glyph to its lowest, so every letter shares it; a text
        // of one colour, nearly every text, skips measuring it.
        bool graded = _style.ColorBelow is not null || _style.ColorMiddle is not null;
        var (low, high) = graded ? FillSpan() : (0f, 0f);
        float half = (low + high) / 2f;
        Color At(float y) => !graded ? fill
            : y >= half ? Lerp(middle, fill, (y - half) / (high - half)) : Lerp(below, middle, (y - low) / (half - low));
        Texture? open = null;
        for (int q = 0; q < QuadCount; q++)
        {
            ref readonly var quad = ref _quads[q];
            if (open is not null && !ReferenceEquals(open, quad.Page)) list.EndBatch(open, BlendMode.Alpha, clip.X, clip.Y, clip.W, clip.H);
            open = quad.Page;
            if (quad.Order < 0) Put(list, boxToScreen, quad, quad.Top, quad.Bottom, outline, outline);
            // A letter that crosses the middle is drawn in two, so the middle colour lies on its line.
            else if (_style.ColorMiddle is not null && quad.Top > half && quad.Bottom < half)
            {
                Put(list, boxToScreen, quad, quad.Top, half, At(quad.Top), middle);
                Put(list, boxToScreen, quad, half, quad.Bottom, middle, At(quad.Bottom));
            }
            else Put(list, boxToScreen, quad, quad.Top, quad.Bottom, At(quad.Top), At(quad.Bottom));
        }
        if (open is not null) list.EndBatch(open, BlendMode.Alpha, clip.X, clip.Y, clip.W, clip.H);
    }

    static Color Premultiply(Color c) => new(c.R * c.A, c.G * c.A, c.B * c.A, c.A);

    /// <summary>The band of a glyph's quad between two heights, its texture cut to match.</summary>
    static void Put(DrawList list, in Matrix3x2 m, in Quad quad, float top, float bottom, Color topColour, Color footColour)
    {
        float span = quad.Top - quad.Bottom;
        float v0 = span > 0f ? quad.V0 + (quad.V1 - quad.V0) * (quad.Top - top) / span : quad.V0;
        float v1 = span > 0f ? quad.V0 + (quad.V1 - quad.V0) * (quad.Top - bottom) / span : quad.V1;
        var v = list.AddVertices(4, out int first);
        v[0] = Corner(m, quad.X0, top, quad.U0, v0, topColour);
        v[1] = Corner(m, quad.X1, top, quad.U1, v0, topColour);
        v[2] = Corner(m, quad.X1, bottom, quad.U1, v1, footColour);
        v[3] = Corner(m, quad.X0, bottom, quad.U0, v1, footColour);
        var i = list.AddIndices(6);
        (i[0], i[1], i[2], i[3], i[4], i[5]) = (first, first + 1, first + 2, first, first + 2, first + 3);
    }

    // A share along the gradient, kept within its ends; a text with no height sits at its top.
    static Color Lerp(Color a, Color b, float t) => Color.Lerp(a, b, float.IsFinite(t) ? Math.Clamp(t, 0f, 1f) : 1f);

    /// <summary>The lowest and highest edge of the fill glyphs, in box coordinates.</summary>
    (float Low, float High) FillSpan()
    {
        float low = float.MaxValue, high = float.MinValue;
        for (int q = 0; q < QuadCount; q++)
        {
            if (_quads[q].Order < 0) continue;
            low = MathF.Min(low, _quads[q].Bottom);
            high = MathF.Max(high, _quads[q].Top);
        }
        return (low, high);
    }

    static Vertex Corner(in Matrix3x2 m, float x, float y, float u, float v, Color c)
    {
        var p = Vector2.Transform(new Vector2(x, y), m);
        return new Vertex { X = p.X, Y = p.Y, R = c.R, G = c.G, B = c.B, A = c.A, U = u, V = v };
    }

    /// <summary>
    /// Finds each placed glyph on the pages at the bucket that the on-screen size needs. It runs when the text
    /// is laid out and again only if the mapping to the screen grows or shrinks it past a bucket.
    /// </summary>
    void Resolve(float scale)
    {
        if (scale <= 0f || float.IsNaN(scale)) scale = 1f;
        float size = AppliedSize;
        int bucket = GlyphBuckets.SizeFor(size * scale * _fonts.PixelScale);
        if (bucket == _bucket) return;
        _bucket = bucket;
        _lastScale = scale;
        QuadCount = 0;
        if (size <= 0f || _placedCount == 0) return;
        float outlineWidth = OutlineAt(size);
        bool bold = _values.Bold;
        float boldShift = bold ? GlyphBuckets.BOLD_STROKE * size / 2f : 0f;
        var cache = _fonts.Glyphs;
        lock (_fonts.Gate)
        {
            for (int g = 0; g < _placedCount; g++)
            {
                var glyph = _placed[g];
                var pen = _pens[g] + new Vector2(boldShift, 0f);
                int at = Bucket(cache, glyph, bucket, bold);
                if (outlineWidth > 0f)
                {
                    int width = GlyphBuckets.OutlineFor(outlineWidth * GlyphBuckets.Sizes[at] / size);
                    if (width > 0) AddQuad(cache, cache.Get(glyph, at, width, bold), pen, size, outline: true);
                }
                AddQuad(cache, cache.Get(glyph, at, 0, bold), pen, size, outline: false);
            }
        }
        Sort(cache.PageCount);
    }

    /// <summary>Every outline beneath every fill; within each pass, the glyphs of one page together.</summary>
    void Sort(int pages)
    {
        if (_unsorted.Length < _quads.Length) _unsorted = new Quad[_quads.Length];
        Array.Copy(_quads, _unsorted, QuadCount);
        int n = 0;
        for (int pass = 0; pass < 2; pass++)
            for (int page = 0; page < pages; page++)
            {
                int order = pass == 0 ? page - OUTLINE_ORDER : page;
                for (int q = 0; q < QuadCount; q++)
                    if (_unsorted[q].Order == order) _quads[n++] = _unsorted[q];
            }
    }

    /// <summary>The wanted bucket, or a larger one that already holds the glyph (prepared at the style's full size).</summary>
    static int Bucket(GlyphCache cache, GlyphRef glyph, int wanted, bool bold)
    {
        if (cache.Has(glyph, wanted, 0, bold)) return wanted;
        for (int b = wanted + 1; b < Math.Min(wanted + 3, GlyphBuckets.Sizes.Length); b++)
            if (cache.Has(glyph, b, 0, bold)) return b;
        return wanted;
    }

    void AddQuad(GlyphCache cache, int entry, Vector2 pen, float size, bool outline)
    {
        ref readonly var e = ref cache.Entry(entry);
        if (e.Page < 0) return;
        float k = size / GlyphBuckets.Sizes[e.Bucket];
        const float TEXEL = 1f / GlyphPage.SIZE;
        if (QuadCount == _quads.Length) Array.Resize(ref _quads, _quads.Length * 2);
        float x0 = pen.X + e.Left * k, top = pen.Y - e.Top * k;
        _quads[QuadCount++] = new Quad
        {
            X0 = x0,
            Top = top,
            X1 = x0 + e.W * k,
            Bottom = top - e.H * k,
            U0 = e.X * TEXEL,
            V0 = e.Y * TEXEL,
            U1 = (e.X + e.W) * TEXEL,
            V1 = (e.Y + e.H) * TEXEL,
            Page = cache.PageTexture(e.Page),
            Order = outline ? e.Page - OUTLINE_ORDER : e.Page,
        };
    }
}
