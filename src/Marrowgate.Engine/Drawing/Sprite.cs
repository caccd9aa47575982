using System.Numerics;

namespace Marrowgate.Engine.Drawing;

/// <summary>
/// A region of an atlas page, drawn as a quad of <see cref="Size"/> world units around its pivot.
/// </summary>
public sealed class Sprite
{
    public required string Name { get; init; }
    /// <summary>The atlas page; null until the art has been rasterised (headless runs never do).</summary>
    public Texture? Texture { get; set; }
    /// <summary>Texture coordinates of the region: x, y of its top-left corner, width, height, all 0-1.</summary>
    public System.Drawing.RectangleF Uv { get; set; } = new(0, 0, 1, 1);
    /// <summary>Size in world units (for UI: in canvas pixels).</summary>
    public Vector2 Size { get; set; } = Vector2.One;
    /// <summary>The pivot as a fraction of the size from the lower-left corner.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    /// <summary>Nine-slice borders in size units: left, bottom, right, top.</summary>
    public Vector4 Border { get; set; }
}
