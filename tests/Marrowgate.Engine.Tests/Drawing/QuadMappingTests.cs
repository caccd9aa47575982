using System.Numerics;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Tests.Drawing;

public sealed class QuadMappingTests
{
    static readonly Texture Page = new(64, 64, null);

    // The sprite's region is x 0.25-0.75, y 0.5-0.75 of its page (top-left origin). Local v = 0 is the sprite's
    // bottom, so with a scale of 0.5 an offset of (0, 0) is the lower-left cell of a 2x2 sheet.
    [Theory]
    [InlineData(1f, 0f, 0f, 0.25f, 0.5f, 0.75f, 0.75f)]
    [InlineData(0.5f, 0f, 0f, 0.25f, 0.625f, 0.5f, 0.75f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.75f, 0.625f)]
    [InlineData(1f, 1f, 0f, 0.75f, 0.5f, 1.25f, 0.75f)]
    public void Texture_offset_and_scale_act_in_units_of_the_sprites_own_region(float scale, float offsetX, float offsetY, float left, float top, float right, float bottom)
    {
        var w = new DrawWorld();
        var r = w.Add("skin", DrawWorld.Sprite(Page), Vector3.Zero);
        r.Material.TextureScale = new Vector2(scale);
        r.Material.TextureOffset = new Vector2(offsetX, offsetY);
        w.Frame();
        var v = w.List.Vertices;
        // Corners go top-left, top-right, bottom-right, bottom-left on screen.
        Assert.Equal((left, top), (v[0].U, v[0].V));
        Assert.Equal((right, bottom), (v[2].U, v[2].V));
        Assert.Equal((left, bottom), (v[3].U, v[3].V));
    }

    [Fact]
    public void A_mesh_uses_the_same_local_units_of_its_materials_sprite_and_its_own_colours()
    {
        var w = new DrawWorld();
        var e = w.Scene.Add("mesh");
        e.LocalPosition = new Vector3(1, 1, 0);
        var mesh = new Mesh
        {
            Vertices = [new(0, 0, 0), new(1, 0, 0), new(0, 1, 0)],
            Uv = [new(0, 0), new(1, 0), new(0, 1)],
            Colors = [Color.White, new Color(1, 0, 0, 0.5f), Color.White],
            Triangles = [0, 1, 2],
        };
        var r = e.Add(new MeshRenderer { Mesh = mesh });
        r.Material.Texture = DrawWorld.Sprite(Page);
        r.Material.TextureScale = new Vector2(0.5f);
        r.Material.Color = new Color(1, 1, 1, 0.5f);
        w.Scene.Add("first").Add(new MeshRenderer { Mesh = mesh });
        w.Frame();

        // The textured mesh is made first, so it is drawn first, then the plain one with its indices moved on.
        Assert.Equal([0, 1, 2, 3, 4, 5], w.List.Indices.ToArray());
        var v = w.List.Vertices;
        Assert.Equal((712f, 288f), (v[0].X, v[0].Y));
        Assert.Equal((0.25f, 0.75f), (v[0].U, v[0].V));
        Assert.Equal((0.5f, 0.75f), (v[1].U, v[1].V));
        Assert.Equal((0.25f, 0.625f), (v[2].U, v[2].V));
        Assert.Equal((0.25f, 0f, 0f, 0.25f), (v[1].R, v[1].G, v[1].B, v[1].A));
        Assert.Equal([Page.Id, 0], w.List.Batches.ToArray().Select(b => b.Texture));
    }

    [Theory]
    [InlineData(false, false, 658f, 288f, 730f, 360f)]
    [InlineData(true, false, 694f, 288f, 622f, 360f)]
    [InlineData(false, true, 658f, 432f, 730f, 360f)]
    public void A_flip_mirrors_the_quad_around_the_pivot_and_the_picture_with_it(bool flipX, bool flipY, float tlX, float tlY, float brX, float brY)
    {
        var w = new DrawWorld();
        var sprite = DrawWorld.Sprite(Page);
        // Pivot a quarter in from the left, at the foot.
        sprite.Pivot = new Vector2(0.25f, 0f);
        var r = w.Add("plant", sprite, new Vector3(0.5f, 0, 0));
        r.FlipX = flipX;
        r.FlipY = flipY;
        r.Color = new Color(0.5f, 1f, 1f, 0.5f);
        r.Material.Color = new Color(1f, 0.5f, 1f, 0.5f);
        w.Frame();
        var tl = w.List.Vertices[0]; // the picture's top-left corner, wherever a flip puts it
        var br = w.List.Vertices[2];
        Assert.Equal((tlX, tlY), (tl.X, tl.Y));
        Assert.Equal((brX, brY), (br.X, br.Y));
        // The first vertex always carries the region's top-left texel.
        Assert.Equal((0.25f, 0.5f), (tl.U, tl.V));
        Assert.Equal((0.125f, 0.125f, 0.25f, 0.25f), (tl.R, tl.G, tl.B, tl.A));
    }
}
