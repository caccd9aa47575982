using System.Text;

namespace Marrowgate.Engine.Text;

/// <summary>A line of a wrapped text: characters [Start, End) and the width of what is visible, per pixel of size.</summary>
internal readonly record struct LineSpan(int Start, int End, float Width);

/// <summary>
/// A text turned into glyphs with advances per pixel of size, kerning and the places its lines may break.
/// Everything scales with the size, so one shaping serves every size the shrinking tries. Buffers are kept
/// and grown, so shaping again and wrapping allocate nothing once warm.
/// </summary>
internal sealed partial class ShapedText
{
    int[] _cps = new int[64];
    GlyphRef[] _glyphs = new GlyphRef[64];
    float[] _advances = new float[64];
    float[] _kerns = new float[64];
    bool[] _breakAfter = new bool[64];
    ushort[] _runGlyphs = new ushort[64];
    int[] _runKerns = new int[64];

    public string? Text { get; private set; }
    public bool Bold { get; private set; }
    public int Revision { get; private set; } = -1;
    public int Count { get; private set; }
    /// <summary>The tallest ascent, descent and leading among the faces used, per pixel of size.</summary>
    public float Ascent { get; private set; }
    public float Descent { get; private set; }
    public float Leading { get; private set; }

    public ReadOnlySpan<int> Codepoints => _cps.AsSpan(0, Count);
    public ReadOnlySpan<GlyphRef> Glyphs => _glyphs.AsSpan(0, Count);
    public ReadOnlySpan<float> Advances => _advances.AsSpan(0, Count);
    public ReadOnlySpan<float> Kerns => _kerns.AsSpan(0, Count);

    public bool IsShaped(string text, bool bold, FontSet fonts) =>
        Revision == fonts.Revision && Bold == bold && string.Equals(Text, text, StringComparison.Ordinal);

    public void Shape(string text, bool bold, FontSet fonts)
    {
        Text = text;
        Bold = bold;
        Revision = fonts.Revision;
        Count = 0;
        Grow(text.Length);
        var span = text.AsSpan();
        while (!span.IsEmpty)
        {
            if (Rune.DecodeFromUtf16(span, out var rune, out int used) != System.Buffers.OperationStatus.Done) rune = Rune.ReplacementChar;
            span = span[Math.Max(1, used)..];
            Add(rune.Value, bold, fonts);
        }
        for (int i = 0; i < Count; i++) _breakAfter[i] = i + 1 < Count && Script.BreakBetween(_cps[i], _cps[i + 1]);
        Kern(fonts);
        Metrics(fonts);
    }

    void Add(int c, bool bold, FontSet fonts)
    {
        int i = Count++;
        _cps[i] = c;
        _kerns[i] = 0f;
        if (Script.IsInvisible(c))
        {
            _glyphs[i] = GlyphRef.Missing;
            _advances[i] = 0f;
            return;
        }
        var g = fonts.Resolve(c == '\t' ? ' ' : c);
        _glyphs[i] = g;
        if (g.IsMissing)
        {
            // A space every font lacks still parts the words; anything else that no font has takes no room.
            _advances[i] = Script.IsSpace(c) ? 0.3f : 0f;
            return;
        }
        float advance = fonts.Face(g.Face).Advance(g.Glyph);
        if (bold && !Script.IsSpace(c)) advance += GlyphBuckets.BOLD_STROKE;
        _advances[i] = advance;
    }

    void Kern(FontSet fonts)
    {
        int start = 0;
        for (int i = 1; i <= Count; i++)
        {
            if (i < Count && _glyphs[i].Face == _glyphs[start].Face && !_glyphs[i].IsMissing) continue;
            int length = i - start;
            if (length > 1 && !_glyphs[start].IsMissing)
            {
                var face = fonts.Face(_glyphs[start].Face);
                for (int j = 0; j < length; j++) _runGlyphs[j] = _glyphs[start + j].Glyph;
                var adjustments = _runKerns.AsSpan(0, length - 1);
                if (face.Kerning(_runGlyphs.AsSpan(0, length), adjustments))
                    for (int j = 0; j < length - 1; j++) _kerns[start + j + 1] = adjustments[j] / (float)face.UnitsPerEm;
            }
            start = i;
        }
    }

    void Metrics(FontSet fonts)
    {
        float ascent = 0f, descent = 0f, leading = 0f;
        short seen = -2;
        for (int i = 0; i < Count; i++)
        {
            var g = _glyphs[i];
            if (g.IsMissing || g.Face == seen) continue;
            seen = g.Face;
            var face = fonts.Face(g.Face);
            ascent = Math.Max(ascent, face.Ascent);
            descent = Math.Max(descent, face.Descent);
            leading = Math.Max(leading, face.Leading);
        }
        if (ascent <= 0f && fonts.FaceCount > 0)
        {
            var primary = fonts.Face(0);
            (ascent, descent, leading) = (primary.Ascent, primary.Descent, primary.Leading);
        }
        if (ascent <= 0f) (ascent, descent) = (0.8f, 0.2f);
        (Ascent, Descent, Leading) = (ascent, descent, leading);
    }

    void Grow(int length)
    {
        if (length <= _cps.Length) return;
        int n = Math.Max(length, _cps.Length * 2);
        Array.Resize(ref _cps, n);
        Array.Resize(ref _glyphs, n);
        Array.Resize(ref _advances, n);
        Array.Resize(ref _kerns, n);
        Array.Resize(ref _breakAfter, n);
        Array.Resize(ref _runGlyphs, n);
        Array.Resize(ref _runKerns, n);
    }
}
