using Marrowgate.Engine.Drawing;
using SkiaSharp;

namespace Marrowgate.Engine.Text;

/// <summary>A glyph placed on a page at one size bucket, with or without an outline.</summary>
internal struct GlyphEntry
{
    public short Face;
    public ushort Glyph;
    public byte Bucket, Outline;
    public bool Bold, Drawn;
    public int Page, X, Y, W, H;
    /// <summary>The region's top-left corner from the pen on the baseline, in bucket pixels, y down.</summary>
    public float Left, Top;
}

/// <summary>
/// Every glyph the run has drawn, on shared pages: one copy per size bucket, and beside it one per outline
/// width (the glyph's path stroked with round joins, filled too) so an outline lies beneath the fill.
/// All calls hold the font set's gate.
/// </summary>
internal sealed class GlyphCache(FontSet fonts) : IDisposable
{
    readonly Dictionary<long, int> _index = [];
    readonly List<GlyphEntry> _entries = [];
    readonly List<GlyphPage> _pages = [];
    readonly SKPaint _paint = new() { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };

    public int PageCount => _pages.Count;
    public int EntryCount => _entries.Count;
    public Texture PageTexture(int page) => _pages[page].Texture;
    public ref readonly GlyphEntry Entry(int index) => ref System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_entries)[index];

    static long Key(GlyphRef g, int bucket, int outline, bool bold) =>
        ((long)g.Face << 32) | ((long)g.Glyph << 16) | ((long)bucket << 8) | ((long)outline << 1) | (bold ? 1L : 0L);

    public bool Has(GlyphRef g, int bucket, int outline, bool bold) => _index.ContainsKey(Key(g, bucket, outline, bold));

    /// <summary>The entry of a glyph, placed (and drawn, when the set rasterises) on first asking.</summary>
    public int Get(GlyphRef g, int bucket, int outline, bool bold)
    {
        long key = Key(g, bucket, outline, bold);
        if (_index.TryGetValue(key, out int known)) return known;
        var e = new GlyphEntry { Face = g.Face, Glyph = g.Glyph, Bucket = (byte)bucket, Outline = (byte)outline, Bold = bold, Page = -1 };
        using (var path = fonts.Face(g.Face).PathOf(g.Glyph, GlyphBuckets.Sizes[bucket]))
        {
            if (path is not null) Place(ref e, path);
        }
        _entries.Add(e);
        int index = _entries.Count - 1;
        _index[key] = index;
        if (e.Page >= 0 && fonts.Rasterises) Draw(index);
        return index;
    }

    float Stroke(in GlyphEntry e) =>
        (e.Bold ? GlyphBuckets.Sizes[e.Bucket] * GlyphBuckets.BOLD_STROKE : 0f) + 2f * GlyphBuckets.Outlines[e.Outline];

    void Place(ref GlyphEntry e, SKPath path)
    {
        var b = path.TightBounds;
        float grow = Stroke(e) / 2f + GlyphBuckets.PADDING;
        float left = MathF.Floor(b.Left - grow), top = MathF.Floor(b.Top - grow);
        int w = (int)MathF.Ceiling(b.Right + grow - left), h = (int)MathF.Ceiling(b.Bottom + grow - top);
        int page = _pages.Count - 1;
        int x = 0, y = 0;
        if (page < 0 || !_pages[page].TryPlace(w, h, out x, out y))
        {
            var fresh = new GlyphPage();
            if (!fresh.TryPlace(w, h, out x, out y)) { fresh.Dispose(); return; }
            _pages.Add(fresh);
            page = _pages.Count - 1;
        }
        (e.Page, e.X, e.Y, e.W, e.H, e.Left, e.Top) = (page, x, y, w, h, left, top);
    }

    void Draw(int index)
    {
        var e = _entries[index];
        using var path = fonts.Face(e.Face).PathOf(e.Glyph, GlyphBuckets.Sizes[e.Bucket]);
        if (path is null) return;
        float stroke = Stroke(e);
        _paint.Style = stroke > 0f ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        _paint.StrokeWidth = stroke;
        // The glyph is drawn on its own and handed to the page, which keeps no copy of its pixels once the host has it.
        var pixels = new PictureBuffer(e.W, e.H);
        try
        {
            using var surface = SKSurface.Create(new SKImageInfo(e.W, e.H, SKColorType.Rgba8888, SKAlphaType.Premul), pixels.Address, e.W * 4)
                ?? throw new InvalidOperationException($"cannot draw a glyph of {e.W}x{e.H}");
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(-e.Left, -e.Top);
            canvas.DrawPath(path, _paint);
            canvas.Flush();
        }
        catch
        {
            pixels.Dispose();
            throw;
        }
        _pages[e.Page].Texture.Write(e.X, e.Y, pixels);
        e.Drawn = true;
        _entries[index] = e;
    }

    /// <summary>Draws every glyph that was placed while the set did not rasterise.</summary>
    public void DrawPending()
    {
        for (int i = 0; i < _entries.Count; i++)
            if (!_entries[i].Drawn && _entries[i].Page >= 0) Draw(i);
    }

    public void Dispose()
    {
        foreach (var p in _pages) p.Dispose();
        _paint.Dispose();
    }
}
