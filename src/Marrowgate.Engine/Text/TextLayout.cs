using System.Numerics;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Text;

public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>How a text looks. Sizes are in canvas pixels.</summary>
public sealed class TextStyle
{
    public float Size { get; set; } = 32f;
    public Color Color { get; set; } = Color.White;
    /// <summary>With a value, the fill runs from <see cref="Color"/> at the text's top to this at its foot.</summary>
    public Color? ColorBelow { get; set; }
    /// <summary>With <see cref="ColorBelow"/>, the colour the fill passes through halfway down: a lit top over a deep foot.</summary>
    public Color? ColorMiddle { get; set; }
    public Color OutlineColor { get; set; } = Color.Hex("#33211c");
    /// <summary>Outline thickness in canvas pixels; 0 draws none.</summary>
    public float OutlineWidth { get; set; }
    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleCenter;
    public bool Wrap { get; set; } = true;
    /// <summary>Shrinks the size, down to <see cref="MinSize"/>, until the text fits its box.</summary>
    public bool ShrinkToFit { get; set; } = true;
    public float MinSize { get; set; } = 8f;
    public float LineSpacing { get; set; } = 1f;
    public bool Bold { get; set; }
}

/// <summary>
/// One laid-out text in a box. Box coordinates have their origin at the box's lower-left corner, y up, in canvas
/// pixels. Glyphs come from installed fonts with per-character fallback (Latin, Cyrillic, Chinese, Japanese, Korean).
/// </summary>
public sealed partial class TextLayout(Runtime run)
{
    readonly FontSet _fonts = run.Service<FontSet>();
    readonly ShapedText _shaped = new();
    readonly ShapedText _measured = new();
    TextStyle _style = new();
    LayoutValues _values;
    Vector2 _box;
    int _revision = -1;

    public Runtime Run { get; } = run;

    /// <summary>Lays the text out again only when the text, style or box changed.</summary>
    /// <remarks>A box side of zero or less sets no limit: a zero width breaks lines only at "\n", a zero height lets the text grow.</remarks>
    public void Set(string text, TextStyle style, Vector2 box)
    {
        text ??= "";
        var values = LayoutValues.Of(style);
        _style = style;
        if (_revision == _fonts.Revision && values == _values && box == _box && string.Equals(text, _shaped.Text, StringComparison.Ordinal)) return;
        _values = values;
        _box = box;
        if (!_shaped.IsShaped(text, style.Bold, _fonts)) _shaped.Shape(text, style.Bold, _fonts);
        _revision = _fonts.Revision;
        Missing = CountMissing();
        AppliedSize = FitSize();
        Overflows = !Fits(AppliedSize);
        Place(AppliedSize);
        _bucket = -1;
        Resolve(_lastScale);
    }

    /// <summary>The size the text was laid out at, after shrinking to fit.</summary>
    public float AppliedSize { get; private set; }

    /// <summary>The laid-out block's width and height in box units, outline included.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>
    /// Whether the text did not fit its box even at the size it was given: a word had to be broken or the lines run
    /// past the box's height.
    /// </summary>
    public bool Overflows { get; private set; }

    /// <summary>How many visible characters no installed font draws; they are left out of the picture.</summary>
    public int Missing { get; private set; }

    int CountMissing()
    {
        int missing = 0;
        var glyphs = _shaped.Glyphs;
        var cps = _shaped.Codepoints;
        for (int i = 0; i < glyphs.Length; i++)
            if (glyphs[i].IsMissing && !Script.IsInvisible(cps[i]) && !Script.IsSpace(cps[i])) missing++;
        return missing;
    }

    /// <summary>How many lines the text was broken into.</summary>
    public int LineCount { get; private set; }

    /// <summary>The preferred size of a text at its style's size, wrapping at maxWidth when wrapping.</summary>
    public Vector2 Measure(string text, TextStyle style, float maxWidth)
    {
        text ??= "";
        if (!_measured.IsShaped(text, style.Bold, _fonts)) _measured.Shape(text, style.Bold, _fonts);
        float size = Math.Max(0f, style.Size), outline = Math.Max(0f, style.OutlineWidth);
        float limit = style.Wrap && maxWidth > 0f && size > 0f ? Math.Max(0f, maxWidth - 2f * outline) / size : float.PositiveInfinity;
        float widest = _measured.Wrap(limit, style.Wrap, breakWords: false);
        if (_measured.LineCount == 0) return Vector2.Zero;
        return new Vector2(widest * size + 2f * outline, _measured.BlockHeight(_measured.LineCount, style.LineSpacing) * size + 2f * outline);
    }

    /// <summary>What of a style moves glyphs; colours are read at drawing time and change nothing here.</summary>
    readonly record struct LayoutValues(float Size, float OutlineWidth, TextAnchor Anchor, bool Wrap, bool ShrinkToFit, float MinSize, float LineSpacing, bool Bold)
    {
        public static LayoutValues Of(TextStyle s) => new(s.Size, s.OutlineWidth, s.Anchor, s.Wrap, s.ShrinkToFit, s.MinSize, s.LineSpacing, s.Bold);
    }
}
