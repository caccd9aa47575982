/*
 * Projects a mesh's vertices to pixels, tints them and adds them to the draw list as one run of
 * triangles. Every check comes before the first vertex is added, so a rejected mesh leaves the
 * list untouched.
 */
using System.Numerics;

namespace Marrowgate.Engine.Drawing;

public sealed partial class MeshRenderer
{
    protected internal override void Emit(DrawContext ctx)
    {
        var mesh = Mesh;
        if (mesh is null || mesh.Triangles.Length < 3 || mesh.Vertices.Length == 0) return;
        var material = SharedMaterial;
        var sprite = material?.Texture;
        var tint = material?.Color ?? Color.White;
        var scale = material?.TextureScale ?? Vector2.One;
        var offset = material?.TextureOffset ?? Vector2.Zero;
        var world = Entity.WorldMatrix;
        var positions = mesh.Vertices;
        var uvs = mesh.Uv;
        var colors = mesh.Colors;

        // A mesh partly behind a perspective camera has no honest picture; drop it whole.
        for (int i = 0; i < positions.Length; i++)
            if (!ctx.View.InRange(Vector3.Transform(positions[i], world).Z)) return;

        var triangles = mesh.Triangles;
        // Leftover indices that fill no triangle are dropped: 7 indices draw 6.
        int count = triangles.Length - triangles.Length % 3;
        // The unsigned compare also catches negative indices, which wrap to huge values.
        for (int i = 0; i < count; i++)
            if ((uint)triangles[i] >= (uint)positions.Length) return;

        var v = ctx.AddVertices(positions.Length, out int first);
        for (int i = 0; i < positions.Length; i++)
        {
            var p = ctx.ToPixels(Vector3.Transform(positions[i], world));
            // The tint multiplies the straight colour, before alpha is multiplied in.
            var c = DrawContext.Premultiply(i < colors.Length ? colors[i] * tint : tint);
            var uv = DrawContext.AtlasUv(sprite, i < uvs.Length ? uvs[i] : Vector2.Zero, scale, offset);
            v[i] = DrawContext.MakeVertex(p, c, uv);
        }
        var ix = ctx.AddIndices(count);
        // Mesh indices count from 0, so index 2 with first at 100 becomes 102.
        for (int i = 0; i < count; i++) ix[i] = first + triangles[i];
        ctx.EndBatch(sprite?.Texture, material?.Blend ?? BlendMode.Alpha);
    }
}
