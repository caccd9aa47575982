using System.Numerics;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Tests.Drawing;

public sealed class DrawOrderTests
{
    static readonly Texture PageA = new(64, 64, null), PageB = new(64, 64, null);

    [Fact]
    public void Sprites_draw_farthest_first_ties_in_creation_order_and_a_page_joins_an_earlier_batch_only_past_what_it_misses()
    {
        var w = new DrawWorld();
        // Made out of depth order on purpose; the last two share a depth and a page.
        var near = w.Add("near", DrawWorld.Sprite(PageA), new Vector3(-2, 0, 1));
        w.Add("far", DrawWorld.Sprite(PageA), new Vector3(0, 0, 3));
        w.Add("middle", DrawWorld.Sprite(PageB), new Vector3(1, 0, 2.5f)).DepthBias = -0.5f;
        w.Add("near too", DrawWorld.Sprite(PageA), new Vector3(2, 0, 1));
        w.Frame();

        // "near" misses "middle", so it joins "far"; "near too" lies on "middle" and must come after it.
        var batches = w.List.Batches.ToArray();
        Assert.Equal([(PageA.Id, 12), (PageB.Id, 6), (PageA.Id, 6)], batches.Select(b => (b.Texture, b.IndexCount)));
        // Quad centres, in the order they were laid down: far (x 0), middle (x 1), then the tie by creation: near (x -2), near too (x 2).
        var centres = Enumerable.Range(0, 4).Select(q => w.List.Vertices.Slice(q * 4, 4).ToArray().Average(v => v.X)).ToArray();
        Assert.Equal([640f, 712f, 496f, 784f], centres);
        Assert.Equal([PageA, PageB], w.List.Textures);

        // A renderer moving nearer changes the order the next frame.
        near.Entity.LocalPosition = new Vector3(-2, 0, 5);
        w.Frame();
        Assert.Equal(496f, w.List.Vertices[..4].ToArray().Average(v => v.X));
    }

    [Fact]
    public void A_part_built_later_into_a_kept_place_draws_among_ties_as_if_built_then()
    {
        var w = new DrawWorld();
        var figure = w.Add("figure", DrawWorld.Sprite(PageA), new Vector3(-3, 0, 1));
        var first = w.Run.KeepPlace();
        var second = w.Run.KeepPlace();
        w.Add("later figure", DrawWorld.Sprite(PageA), new Vector3(0, 0, 1));
        // Built in the opposite order to their places, well after the later figure, each with two pictures.
        foreach (var (place, x) in new[] { (second, 3f), (first, 1.5f) })
        {
            var part = new Entity("part") { LocalPosition = new Vector3(x, 0, 0) };
            part.Add(new SpriteRenderer { Sprite = DrawWorld.Sprite(PageA) });
            var over = part.Child("over");
            over.LocalPosition = new Vector3(0.5f, 0, 0);
            over.Add(new SpriteRenderer { Sprite = DrawWorld.Sprite(PageA) });
            w.Run.AddChild(figure.Entity, part, place);
        }
        // One built with no place kept draws as made now: last among its ties.
        w.Run.AddChild(figure.Entity, new Entity("unplaced") { LocalPosition = new Vector3(-1, 0, 0) }, default);
        figure.Entity.Children[^1].Add(new SpriteRenderer { Sprite = DrawWorld.Sprite(PageA) });
        w.Frame();

        // All share one depth: the figure, the first place's two pictures, the second's, the later figure, the unplaced one.
        var centres = Enumerable.Range(0, 7).Select(q => w.List.Vertices.Slice(q * 4, 4).ToArray().Average(v => v.X)).ToArray();
        Assert.Equal([424f, 532f, 568f, 640f, 676f, 640f, 352f], centres);
    }

    [Theory]
    [InlineData(1, 0.6f)]
    [InlineData(2, 0.35f)]
    [InlineData(3, 1.2f)]
    public void A_crowd_on_two_pages_takes_few_batches_and_looks_as_drawn_one_by_one(int seed, float size)
    {
        var red = Solid(255, 0, 0, 255);
        var blue = Solid(0, 0, 128, 128);
        var w = new DrawWorld();
        var chance = new Random(seed);
        for (int i = 0; i < 120; i++)
        {
            var at = new Vector3((float)(chance.NextDouble() * 16 - 8), (float)(chance.NextDouble() * 9 - 4.5), (float)chance.NextDouble());
            w.Add($"s{i}", DrawWorld.Sprite(i % 2 == 0 ? red : blue, size: new Vector2(size)), at);
        }
        w.Frame();
        var list = w.List;

        // The same quads one by one, in the order they were laid down: a clip rectangle of its own, wider than the
        // screen, keeps each quad its own batch.
        var pageOf = new Texture[list.VertexCount / 4];
        foreach (var b in list.Batches)
            for (int i = b.FirstIndex; i < b.FirstIndex + b.IndexCount; i++) pageOf[list.Indices[i] / 4] = b.Texture == red.Id ? red : blue;
        var one = new DrawList { ClearR = list.ClearR, ClearG = list.ClearG, ClearB = list.ClearB };
        for (int q = 0; q < pageOf.Length; q++)
        {
            list.Vertices.Slice(q * 4, 4).CopyTo(one.AddVertices(4, out int first));
            var ix = one.AddIndices(6);
            ix[0] = first; ix[1] = first + 1; ix[2] = first + 2; ix[3] = first; ix[4] = first + 2; ix[5] = first + 3;
            one.EndBatch(pageOf[q], BlendMode.Alpha, 0, 0, 2000 + q, 2000);
        }

        Assert.True(list.BatchCount < 40, $"{list.BatchCount} batches");
        using var merged = Marrowgate.Engine.Art.DrawListRasteriser.Paint(list, 1280, 720);
        using var single = Marrowgate.Engine.Art.DrawListRasteriser.Paint(one, 1280, 720);
        Assert.Equal(single.Bytes, merged.Bytes);
    }

    static Texture Solid(byte r, byte g, byte b, byte a)
    {
        var pixels = new byte[16 * 16 * 4];
        for (int i = 0; i < pixels.Length; i += 4) (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (r, g, b, a);
        return new Texture(16, 16, pixels);
    }

    [Fact]
    public void Only_visible_enabled_renderers_on_active_objects_in_the_cameras_mask_are_drawn()
    {
        var w = new DrawWorld();
        var renderers = Enumerable.Range(0, 6).Select(i => w.Add($"r{i}", DrawWorld.Sprite(PageA), new Vector3(i - 3, 0, 0))).ToArray();
        int Quads() { w.Frame(); return w.List.IndexCount / 6; }
        Assert.Equal(6, Quads());

        renderers[0].Enabled = false;
        renderers[1].Entity.SetActive(false);
        renderers[2].Visible = false;
        renderers[3].Layer = 4;
        w.Camera.CullingMask = ~(1 << 4);
        w.Run.Destroy(renderers[4].Entity);
        Assert.Equal(1, Quads());

        renderers[0].Enabled = true;
        renderers[1].Entity.SetActive(true);
        w.Camera.CullingMask = ~0;
        Assert.Equal(4, Quads());
        Assert.Equal(5, w.Run.Service<DrawSystem>().RendererCount);

        // Off the screen is not drawn at all.
        renderers[5].Entity.LocalPosition = new Vector3(40, 0, 0);
        Assert.Equal(3, Quads());
    }

    sealed class Journal(string name, List<string> lines, int order = 0) : IAfterCameraDrawer, IScreenLayer
    {
        public int Order => order;
        public void Draw(Camera camera, DrawList list) => lines.Add($"{name} after {camera.Entity.Name} at {list.IndexCount / 6}");
        public void Draw(DrawList list) => lines.Add($"{name} at {list.IndexCount / 6}");
    }

    [Fact]
    public void Cameras_draw_by_depth_each_followed_by_its_after_drawers_then_the_screen_layers_by_order()
    {
        var w = new DrawWorld();
        var lines = new List<string>();
        var hud = w.Scene.Add("hud camera");
        hud.LocalPosition = new Vector3(0, 0, -10);
        var second = hud.Add(new Camera { Depth = 5, Background = Color.Hex("#ff0000"), CullingMask = 1 << 3 });
        w.Camera.Depth = 1;
        w.Add("world", DrawWorld.Sprite(PageA), Vector3.Zero);
        w.Add("badge", DrawWorld.Sprite(PageB), Vector3.Zero).Layer = 3;
        second.AfterDrawers.Add(new Journal("aim", lines));
        w.Camera.AfterDrawers.Add(new Journal("dots", lines));
        var draw = w.Run.Service<DrawSystem>();
        draw.AddLayer(new Journal("popup", lines, order: 10));
        draw.AddLayer(new Journal("menu", lines, order: 0));
        draw.AddLayer(new Journal("tooltip", lines, order: 10));
        w.Frame();

        // The first camera's quads: world and badge (mask all); then the second covers them and draws its badge.
        Assert.Equal(["dots after camera at 2", "aim after hud camera at 4", "menu at 4", "popup at 4", "tooltip at 4"], lines);
        Assert.Equal((0.2f, 0.4f, 0.6f), (w.List.ClearR, w.List.ClearG, w.List.ClearB));
        var cover = w.List.Vertices[8];
        Assert.Equal((1f, 0f, 0f, 1f), (cover.R, cover.G, cover.B, cover.A));
        Assert.Equal(1, w.Host.Screen.Presented);
    }

    [Fact]
    public void A_screen_that_shows_no_world_still_gets_the_screen_layers()
    {
        var w = new DrawWorld();
        var lines = new List<string>();
        w.Add("world", DrawWorld.Sprite(PageA), Vector3.Zero);
        w.Camera.AfterDrawers.Add(new Journal("dots", lines));
        w.Run.Service<DrawSystem>().AddLayer(new Journal("menu", lines));
        w.Host.Screen.ShowsWorld = false;
        w.Frame();

        Assert.Equal(["menu at 0"], lines);
        Assert.Equal(0, w.List.IndexCount);
    }
}
