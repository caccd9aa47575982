using System.Numerics;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Tests.Drawing;

public sealed class DrawOrderTests
{
    static readonly Texture PageA = new(64, 64, null), PageB = new(64, 64, null);

    [Fact]
    public void Sprites_draw_farthest_first_ties_in_creation_order_and_batch_only_neighbours_that_share_a_page()
    {
        var w = new DrawWorld();
        // Made out of depth order on purpose; the last two share a depth and a page.
        var near = w.Add("near", DrawWorld.Sprite(PageA), new Vector3(-2, 0, 1));
        w.Add("far", DrawWorld.Sprite(PageA), new Vector3(0, 0, 3));
        w.Add("middle", DrawWorld.Sprite(PageB), new Vector3(1, 0, 2.5f)).DepthBias = -0.5f;
        w.Add("near too", DrawWorld.Sprite(PageA), new Vector3(2, 0, 1));
        w.Frame();

        var batches = w.List.Batches.ToArray();
        Assert.Equal([(PageA.Id, 6), (PageB.Id, 6), (PageA.Id, 12)], batches.Select(b => (b.Texture, b.IndexCount)));
        // Quad centres, in drawing order: far (x 0), middle (x 1), then the tie by creation: near (x -2), near too (x 2).
        var centres = Enumerable.Range(0, 4).Select(q => w.List.Vertices.Slice(q * 4, 4).ToArray().Average(v => v.X)).ToArray();
        Assert.Equal([640f, 712f, 496f, 784f], centres);
        Assert.Equal([PageA, PageB], w.List.Textures);

        // A renderer moving nearer changes the order the next frame.
        near.Entity.LocalPosition = new Vector3(-2, 0, 5);
        w.Frame();
        Assert.Equal(496f, w.List.Vertices[..4].ToArray().Average(v => v.X));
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
}
