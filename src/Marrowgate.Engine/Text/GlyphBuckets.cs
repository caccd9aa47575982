namespace Marrowgate.Engine.Text;

/// <summary>
/// The few sizes glyphs are rasterised at, and the outline widths. A text is drawn from the nearest size at or
/// above the one it needs, scaled down, so a page holds a handful of copies of a glyph, not one per size.
/// </summary>
internal static class GlyphBuckets
{
    public static readonly float[] Sizes = [12f, 16f, 24f, 32f, 48f, 64f, 96f, 128f, 192f];

    /// <summary>Outline widths in pixels of the bucket's size; the first means no outline (the fill).</summary>
    public static readonly float[] Outlines = [0f, 1f, 1.5f, 2f, 2.5f, 3f, 4f, 5f, 6f, 7f, 8f, 10f, 12f, 14f, 16f, 20f, 24f, 32f];

    /// <summary>Empty pixels around each glyph, so smooth filtering never reads a neighbour.</summary>
    public const int PADDING = 2;

    /// <summary>Synthetic bold: a stroke of this share of the size around the glyph, and as much more advance.</summary>
    public const float BOLD_STROKE = 0.045f;

    public static int SizeFor(float pixels)
    {
        for (int i = 0; i < Sizes.Length; i++)
            if (Sizes[i] >= pixels - 0.01f) return i;
        return Sizes.Length - 1;
    }

    /// <summary>The outline bucket nearest a width in bucket pixels; 0 (none) for a width under half a pixel.</summary>
    public static int OutlineFor(float pixels)
    {
        if (pixels < 0.5f) return 0;
        int best = 1;
        for (int i = 2; i < Outlines.Length; i++)
            if (MathF.Abs(Outlines[i] - pixels) < MathF.Abs(Outlines[best] - pixels)) best = i;
        return best;
    }
}
