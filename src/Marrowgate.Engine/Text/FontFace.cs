using SkiaSharp;

namespace Marrowgate.Engine.Text;

/// <summary>
/// One loaded typeface and its metrics per pixel of font size. Faces are shared by every run of the process:
/// a typeface never changes, and loading the large CJK collections once is enough.
/// </summary>
internal sealed class FontFace
{
    // Metrics are read at this size and divided down, so advances keep their fractions.
    const float METRIC_SIZE = 64f;

    static readonly Lock Registry = new();
    static readonly Dictionary<string, FontFace?> ByName = new(StringComparer.Ordinal);

    readonly Lock _gate = new();
    readonly SKFont _metricFont;
    readonly float[] _advances;

    FontFace(string name, SKTypeface typeface)
    {
        Name = name;
        Typeface = typeface;
        _metricFont = new SKFont(typeface, METRIC_SIZE) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
        var m = _metricFont.Metrics;
        Ascent = -m.Ascent / METRIC_SIZE;
        Descent = m.Descent / METRIC_SIZE;
        Leading = Math.Max(0f, m.Leading) / METRIC_SIZE;
        UnitsPerEm = Math.Max(1, typeface.UnitsPerEm);
        Kerns = typeface.HasGetKerningPairAdjustments;
        _advances = new float[Math.Max(1, typeface.GlyphCount)];
        Array.Fill(_advances, float.NaN);
    }

    public string Name { get; }
    public SKTypeface Typeface { get; }
    /// <summary>Above the baseline, positive, per pixel of size.</summary>
    public float Ascent { get; }
    public float Descent { get; }
    public float Leading { get; }
    public int UnitsPerEm { get; }
    public bool Kerns { get; }

    public ushort GlyphOf(int codepoint)
    {
        lock (_gate) return _metricFont.GetGlyph(codepoint);
    }

    /// <summary>The advance of a glyph per pixel of size; read from the font once, then from memory.</summary>
    public float Advance(ushort glyph)
    {
        if (glyph >= _advances.Length) return 0f;
        float a = _advances[glyph];
        if (!float.IsNaN(a)) return a;
        lock (_gate)
        {
            Span<ushort> one = [glyph];
            Span<float> width = [0f];
            _metricFont.GetGlyphWidths(one, width, Span<SKRect>.Empty, null);
            a = width[0] / METRIC_SIZE;
            _advances[glyph] = a;
        }
        return a;
    }

    /// <summary>The outline of a glyph at a pixel size, y down from the baseline; null when it has none.</summary>
    public SKPath? PathOf(ushort glyph, float size)
    {
        lock (_gate)
        {
            _metricFont.Size = size;
            var path = _metricFont.GetGlyphPath(glyph);
            _metricFont.Size = METRIC_SIZE;
            if (path is null || path.IsEmpty) { path?.Dispose(); return null; }
            return path;
        }
    }

    /// <summary>A face from a font file; null when the file is missing or not a font.</summary>
    public static FontFace? FromFile(string path) => Load("file:" + path, () => File.Exists(path) ? SKTypeface.FromFile(path) : null);

    /// <summary>An installed family in bold; null unless the system really has it (no stand-in face).</summary>
    public static FontFace? Installed(string family) => Load(family, () =>
    {
        var t = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);
        if (t is not null && string.Equals(t.FamilyName, family, StringComparison.OrdinalIgnoreCase)) return t;
        t?.Dispose();
        return null;
    });

    /// <summary>Any installed face that draws the character, steered by language tags; null when none does.</summary>
    public static FontFace? ForCharacter(int codepoint, string[] languages)
    {
        var t = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, languages, codepoint);
        if (t is null) return null;
        using (var probe = new SKFont(t))
        {
            if (probe.GetGlyph(codepoint) == 0) { t.Dispose(); return null; }
        }
        string key = "match:" + t.FamilyName + ":" + t.FontWeight.ToString(System.Globalization.CultureInfo.InvariantCulture);
        lock (Registry)
        {
            if (ByName.TryGetValue(key, out var known) && known is not null) { t.Dispose(); return known; }
            var face = new FontFace(t.FamilyName, t);
            ByName[key] = face;
            return face;
        }
    }

    /// <summary>The system's default face, so that a machine with strange fonts still lays text out.</summary>
    public static FontFace? SystemDefault() => Load("default:", () => SKTypeface.Default);

    static FontFace? Load(string key, Func<SKTypeface?> open)
    {
        lock (Registry)
        {
            if (ByName.TryGetValue(key, out var known)) return known;
            SKTypeface? t = null;
            try { t = open(); }
            catch (Exception e) when (e is IOException or ArgumentException) { t = null; }
            var face = t is null || t.GlyphCount == 0 ? null : new FontFace(t.FamilyName, t);
            ByName[key] = face;
            return face;
        }
    }

    /// <summary>Kerning before each glyph of a run of this face, in pixels per pixel of size; false when the font has none.</summary>
    public bool Kerning(ReadOnlySpan<ushort> glyphs, Span<int> adjustments) =>
        Kerns && glyphs.Length > 1 && Typeface.GetKerningPairAdjustments(glyphs, adjustments);
}
