using System.Text;

namespace Marrowgate.Engine.Text;

public sealed partial class FontSet
{
    /// <summary>
    /// Rasterises the characters a scene will show, at the styles' sizes and outlines, on a worker thread; call it
    /// before play. A glyph that was not prepared is still drawn: it is rasterised on the frame loop when first met.
    /// </summary>
    public Task Prepare(string characters, params TextStyle[] styles)
    {
        // The styles are read now: the caller may change them while the worker runs.
        var looks = styles.Length == 0 ? [new TextStyle()] : styles;
        var wanted = looks.Select(s => (s.Size, s.OutlineWidth, s.Bold)).ToArray();
        return Task.Run(() =>
        {
            var seen = new HashSet<int>();
            foreach (var rune in characters.EnumerateRunes())
            {
                int c = rune.Value;
                if (Script.IsInvisible(c) || Script.IsSpace(c) || !seen.Add(c)) continue;
                var glyph = Resolve(c);
                if (glyph.IsMissing) continue;
                foreach (var (size, outline, bold) in wanted) PrepareGlyph(glyph, size, outline, bold);
            }
        });
    }

    void PrepareGlyph(GlyphRef glyph, float size, float outline, bool bold)
    {
        if (size <= 0f) return;
        int bucket = GlyphBuckets.SizeFor(size * PixelScale);
        // One glyph at a time, so a frame that needs the cache meanwhile waits for one glyph at most.
        lock (Gate)
        {
            if (Closed) return;
            Glyphs.Get(glyph, bucket, 0, bold);
            int width = outline > 0f ? GlyphBuckets.OutlineFor(outline * GlyphBuckets.Sizes[bucket] / size) : 0;
            if (width > 0) Glyphs.Get(glyph, bucket, width, bold);
        }
    }
}
