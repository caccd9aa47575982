using System.Numerics;

namespace Marrowgate.Engine.Drawing;

public sealed partial class SpriteRenderer
{
    protected internal override void Emit(DrawContext ctx)
    {
        var material = SharedMaterial;
        var sprite = Sprite ?? material?.Texture;
        if (sprite is null || sprite.Size.X <= 0f || sprite.Size.Y <= 0f) return;
        var color = DrawContext.Premultiply(material is null ? Color : Color * material.Color);
        if (color.A <= 0f && (material?.Blend ?? BlendMode.Alpha) != BlendMode.Additive) return;
        var scale = material?.TextureScale ?? Vector2.One;
        var offset = material?.TextureOffset ?? Vector2.Zero;

        // Corners around the pivot; a flip mirrors them through it, and the picture with them.
        var size = sprite.Size;
        float left = -sprite.Pivot.X * size.X, right = left + size.X;
        float bottom = -sprite.Pivot.Y * size.Y, top = bottom + size.Y;
        if (FlipX) (left, right) = (-left, -right);
        if (FlipY) (bottom, top) = (-bottom, -top);

        var world = Entity.WorldMatrix;
        var p0 = Corner(ctx, world, left, top, out bool ok0);
        var p1 = Corner(ctx, world, right, top, out bool ok1);
        var p2 = Corner(ctx, world, right, bottom, out bool ok2);
        var p3 = Corner(ctx, world, left, bottom, out bool ok3);
        if (!(ok0 && ok1 && ok2 && ok3)) return;
        float minX = MathF.Min(MathF.Min(p0.X, p1.X), MathF.Min(p2.X, p3.X));
        float maxX = MathF.Max(MathF.Max(p0.X, p1.X), MathF.Max(p2.X, p3.X));
        float minY = MathF.Min(MathF.Min(p0.Y, p1.Y), MathF.Min(p2.Y, p3.Y));
        float maxY = MathF.Max(MathF.Max(p0.Y, p1.Y), MathF.Max(p2.Y, p3.Y));
        if (ctx.OffScreen(minX, minY, maxX, maxY)) return;

        var v = ctx.AddVertices(4, out int first);
        v[0] = DrawContext.MakeVertex(p0, color, DrawContext.AtlasUv(sprite, new Vector2(0, 1), scale, offset));
        v[1] = DrawContext.MakeVertex(p1, color, DrawContext.AtlasUv(sprite, new Vector2(1, 1), scale, offset));
        v[2] = DrawContext.MakeVertex(p2, color, DrawContext.AtlasUv(sprite, new Vector2(1, 0), scale, offset));
        v[3] = DrawContext.MakeVertex(p3, color, DrawContext.AtlasUv(sprite, new Vector2(0, 0), scale, offset));
        ctx.QuadIndices(first);
        ctx.EndBatch(sprite.Texture, material?.Blend ?? BlendMode.Alpha);
    }

    static Vector2 Corner(DrawContext ctx, in Matrix4x4 world, float x, float y, out bool visible)
    {
        var p = Vector3.Transform(new Vector3(x, y, 0f), world);
        visible = ctx.View.InRange(p.Z);
        return ctx.ToPixels(p);
    }
}
