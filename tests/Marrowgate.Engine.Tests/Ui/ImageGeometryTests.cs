/*
 * Checks the geometry that images produce: sliced and filled meshes, texture coordinates, clipping
 * and pointer hits. World puts one image at the canvas centre, screen (640, 360), and runs a
 * frame. Tests then read either the last draw list, in screen pixels with y downwards, or
 * CurrentMesh, in the image's own space around its centre with y upwards. A change to a rect
 * reaches the draw list only after another frame, while CurrentMesh is read straight after a
 * property changes.
 */
using System.Numerics;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Engine.Tests.Ui;

[Collection(UiWorld.COLLECTION)]
public sealed class ImageGeometryTests
{
    /// <summary>
    /// At 100 px to a unit the sprite is 64 px square with borders of 16 px at the sides and 8 px
    /// above and below. Its Uv covers only part of the texture, so coordinates that ignore the
    /// sprite's own region would be caught.
    /// </summary>
    static Sprite Frame() => new()
    {
        Name = "frame",
        Texture = new Texture(64, 64, null),
        Size = new(0.64f, 0.64f),
        Border = new(0.16f, 0.08f, 0.16f, 0.08f),
        Uv = new System.Drawing.RectangleF(0.5f, 0.25f, 0.25f, 0.5f),
    };

    static (UiWorld, Image) World(Image image, Vector2 size)
    {
        var w = new UiWorld();
        var e = UiWorld.Box(w.Canvas.Entity, "image", Vector2.Zero, size);
        e.Add(image);
        w.Frame();
        return (w, image);
    }

    [Fact]
    public void A_nine_slice_keeps_its_corners_and_stretches_the_rest_and_shrinks_borders_that_do_not_fit()
    {
        var (w, image) = World(new Image { Sprite = Frame(), Type = ImageMode.Sliced }, new(200, 100));
        var list = w.Host.Screen.Last!;
        // Nine cells of four vertices each.
        Assert.Equal(36, list.VertexCount);
        // The distinct coordinates are the grid's cut lines. 200 px around 640 runs from 540 to
        // 740, and the 16 px borders cut it at 556 and 724.
        var xs = list.Vertices.ToArray().Select(v => v.X).Distinct().Order().ToArray();
        var ys = list.Vertices.ToArray().Select(v => v.Y).Distinct().Order().ToArray();
        Assert.Equal([540f, 556f, 724f, 740f], xs);
        Assert.Equal([310f, 318f, 402f, 410f], ys);
        var us = list.Vertices.ToArray().Select(v => v.U).Distinct().Order().ToArray();
        var vs = list.Vertices.ToArray().Select(v => v.V).Distinct().Order().ToArray();
        // A side border is 16/64 of the sprite, so it takes a quarter of the 0.25 wide region: 0.5
        // + 0.0625 = 0.5625. The upper border takes an eighth of the 0.5 high one: 0.25 + 0.0625 =
        // 0.3125.
        Assert.Equal([0.5f, 0.5625f, 0.6875f, 0.75f], us);
        Assert.Equal([0.25f, 0.3125f, 0.6875f, 0.75f], vs);

        // 20 px wide cannot hold two 16 px borders: they share the width in proportion, with no middle column.
        image.Rect.SizeDelta = new(20, 100);
        w.Frame();
        // The borders want 32 px and get 20, so each shrinks to 16 * 20 / 32 = 10 and they meet at
        // 640. The last draw list is fetched again because the earlier one holds the old frame.
        xs = w.Host.Screen.Last!.Vertices.ToArray().Select(v => v.X).Distinct().Order().ToArray();
        Assert.Equal([630f, 640f, 650f], xs);
    }

    /// <summary>
    /// Sums the triangles' areas whatever their winding. Overlapping triangles count twice, so a
    /// mesh that covers a spot twice fails as well, and an empty mesh gives 0.
    /// </summary>
    static float Area(UiMesh mesh)
    {
        float a = 0;
        for (int i = 0; i < mesh.Indices.Count; i += 3)
        {
            var p0 = mesh.Positions[mesh.Indices[i]]; var p1 = mesh.Positions[mesh.Indices[i + 1]]; var p2 = mesh.Positions[mesh.Indices[i + 2]];
            a += MathF.Abs((p1.X - p0.X) * (p2.Y - p0.Y) - (p2.X - p0.X) * (p1.Y - p0.Y)) / 2;
        }
        return a;
    }

    /// <summary>
    /// The radial amounts are ones where the share of the angle equals the share of the square.
    /// That does not hold in general: a tenth of a turn from the top covers about 908 of the 10000,
    /// not 1000, so such a row would fail.
    /// </summary>
    [Theory]
    [InlineData(FillShape.Horizontal, 0, 0.3f)]
    [InlineData(FillShape.Vertical, 1, 0.7f)]
    [InlineData(FillShape.Radial90, 0, 0.5f)]
    [InlineData(FillShape.Radial180, 2, 0.5f)]
    [InlineData(FillShape.Radial360, 0, 0.25f)]
    [InlineData(FillShape.Radial360, 3, 0.5f)]
    [InlineData(FillShape.Radial360, 1, 1f)]
    [InlineData(FillShape.Radial360, 0, 0f)]
    public void A_filled_image_covers_its_fill_amount_of_a_square(FillShape method, int origin, float amount)
    {
        var (_, image) = World(new Image { Type = ImageMode.Filled, FillShape = method, FillOrigin = origin, FillAmount = amount }, new(100, 100));
        Assert.Equal(10000 * amount, Area(image.CurrentMesh()), 0.5f);
    }

    [Fact]
    public void A_radial_fill_sweeps_clockwise_from_its_origin()
    {
        var (_, image) = World(new Image { Type = ImageMode.Filled, FillShape = FillShape.Radial360, FillOrigin = 2, FillAmount = 0.25f }, new(100, 100));
        // From the top, a clockwise quarter covers the upper-right quadrant only.
        var mesh = image.CurrentMesh();
        Assert.All(mesh.Positions, p => Assert.True(p.X >= -0.01f && p.Y >= -0.01f, $"{p}"));
        // Turned the other way from the same origin, the quarter covers the upper left instead.
        image.FillClockwise = false;
        Assert.All(image.CurrentMesh().Positions, p => Assert.True(p.X <= 0.01f && p.Y >= -0.01f, $"{p}"));
    }

    [Fact]
    public void A_sprite_without_pixels_draws_nothing_but_still_catches_the_pointer()
    {
        // The sprite has a name but no texture. The hit test goes by the image's rect, so an empty
        // draw list does not let the pointer through.
        var (w, _) = World(new Image { Sprite = new Sprite { Name = "unrasterised" } }, new(100, 100));
        Assert.Equal(0, w.Host.Screen.Last!.VertexCount);
        Assert.Equal("image", w.Events.Pick(UiWorld.At(0, 0))?.Name);
    }

    [Fact]
    public void A_mask_clips_its_children_through_the_draw_lists_clip_rectangle()
    {
        var w = new UiWorld();
        var window = UiWorld.Box(w.Canvas.Entity, "window", Vector2.Zero, new(100, 50));
        // The mask's own image shapes the window but is not drawn, so the one batch expected below
        // is the child's.
        window.Add(new Mask { ShowMaskGraphic = false });
        window.Add(new Image());
        UiWorld.Box(window, "content", Vector2.Zero, new(300, 300)).Add(new Image { Color = Color.Hex("#ff0000") });
        w.Frame();
        var list = w.Host.Screen.Last!;
        Assert.Equal(1, list.BatchCount);
        var b = list.Batches[0];
        // The window is centred, so its corner is at 640 - 50 and 360 - 25. The 300 px content
        // keeps its size and is cut only by this rectangle.
        Assert.Equal((590, 335, 100, 50), (b.ClipX, b.ClipY, b.ClipW, b.ClipH));
        Assert.Equal(1f, list.Vertices[0].R);
    }

    [Fact]
    public void A_raw_image_shows_its_window_onto_the_texture_the_right_way_up()
    {
        var w = new UiWorld();
        var e = UiWorld.Box(w.Canvas.Entity, "clouds", Vector2.Zero, new(200, 100));
        e.Add(new RawImage { Texture = new Texture(8, 8, null), UvRect = new System.Drawing.RectangleF(0.25f, 0.5f, 0.5f, 0.25f) });
        w.Frame();
        var v = w.Host.Screen.Last!.Vertices.ToArray();
        // The top-left corner on screen samples the window's top-left corner; the bottom-right its bottom-right.
        var topLeft = v.Single(p => p.X == 540 && p.Y == 310);
        var bottomRight = v.Single(p => p.X == 740 && p.Y == 410);
        Assert.Equal((0.25f, 0.5f), (topLeft.U, topLeft.V));
        // The window's far corner is its origin plus its size: 0.25 + 0.5 and 0.5 + 0.25.
        Assert.Equal((0.75f, 0.75f), (bottomRight.U, bottomRight.V));
    }
}
