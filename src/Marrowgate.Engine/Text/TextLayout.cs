using System.Numerics;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Text;

public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>How a text looks. Sizes are in canvas pixels.</summary>
public sealed class TextStyle
{
    public float Size { get; set; } = 32f;
    public Color Color { get; set; } = Color.White;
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
public sealed class TextLayout(Runtime run)
{
    public Runtime Run { get; } = run;

    /// <summary>Lays the text out again only when the text, style or box changed.</summary>
    public void Set(string text, TextStyle style, Vector2 box) { }

    /// <summary>The size the text was laid out at, after shrinking to fit.</summary>
    public float AppliedSize { get; private set; }

    /// <summary>The preferred size of a text at its style's size, wrapping at maxWidth when wrapping.</summary>
    public Vector2 Measure(string text, TextStyle style, float maxWidth) => Vector2.Zero;

    /// <summary>Adds the glyph quads, outline first, through a box-to-screen mapping into game pixels.</summary>
    public void Emit(DrawList list, Matrix3x2 boxToScreen, Color tint, ClipRect clip) { }
}
