using System.Numerics;

namespace Marrowgate.Engine.Drawing;

public sealed partial class DrawContext
{
    /// <summary>
    /// Adds one sprite as a quad placed by a world matrix, around the sprite's pivot, and closes its batch. Flips
    /// mirror the quad through the pivot. Texture scale and offset act in units of the sprite's region. Answers
    /// false when nothing was drawn: an empty sprite, a clear colour, or a quad off the screen or out of range.
    /// </summary>
    public bool AddSprite(Sprite sprite, in Matrix4x4 world, Color premultiplied, BlendMode blend = BlendMode.Alpha,
        bool flipX = false, bool flipY = false, Vector2? textureScale = null, Vector2 textureOffset = default)
    {
        if (sprite.Size.X <= 0f || sprite.Size.Y <= 0f) return false;
        if (premultiplied.A <= 0f && blend != BlendMode.Additive) return false;
        var scale = textureScale ?? Vector2.One;

        var size = sprite.Size;
        float left = -sprite.Pivot.X * size.X, right = left + size.X;
        float bottom = -sprite.Pivot.Y * size.Y, top = bottom + size.Y;
        if (flipX) (left, right) = (-left, -right);
        if (flipY) (bottom, top) = (-bottom, -top);

        var p0 = Corner(world, left, top, out bool ok0);
        var p1 = Corner(world, right, top, out bool ok1);
        var p2 = Corner(world, right, bottom, out bool ok2);
        var p3 = Corner(world, left, bottom, out bool ok3);
        if (!(ok0 && ok1 && ok2 && ok3)) return false;
        float minX = MathF.Min(MathF.Min(p0.X, p1.X), MathF.Min(p2.X, p3.X));
        float maxX = MathF.Max(MathF.Max(p0.X, p1.X), MathF.Max(p2.X, p3.X));
        float minY = MathF.Min(MathF.Min(p0.Y, p1.Y), MathF.Min(p2.Y, p3.Y));
        float maxY = MathF.Max(MathF.Max(p0.Y, p1.Y), MathF.Max(p2.Y, p3.Y));
        if (OffScreen(minX, minY, maxX, maxY)) return false;

        // Corners run top-left, top-right, bottom-right, bottom-left of the picture.
        var v = AddVertices(4, out int first);
        v[0] = MakeVertex(p0, premultiplied, AtlasUv(sprite, new Vector2(0, 1), scale, textureOffset));
        v[1] = MakeVertex(p1, premultiplied, AtlasUv(sprite, new Vector2(1, 1), scale, textureOffset));
        v[2] = MakeVertex(p2, premultiplied, AtlasUv(sprite, new Vector2(1, 0), scale, textureOffset));
        v[3] = MakeVertex(p3, premultiplied, AtlasUv(sprite, new Vector2(0, 0), scale, textureOffset));
        QuadIndices(first);
        EndBatch(sprite.Texture, blend);
        return true;
    }

    Vector2 Corner(in Matrix4x4 world, float x, float y, out bool inRange)
    {
        var p = Vector3.Transform(new Vector3(x, y, 0f), world);
        inRange = View.InRange(p.Z);
        return ToPixels(p);
    }
}
