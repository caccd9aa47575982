using System.Numerics;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Desktop.Tests;

/// <summary>
/// The window's renderer against the CPU painter that pictures and tests use: the same list must come out the
/// same, blends, clip rectangles and textures included, and land where the letterbox says.
/// </summary>
public sealed class RendererTests(OffscreenRenderer gpu) : IClassFixture<OffscreenRenderer>
{
    const int W = OffscreenRenderer.W, H = OffscreenRenderer.H;

    static void Quad(DrawList list, float x0, float y0, float x1, float y1, Color straight, Texture? texture = null,
        BlendMode blend = BlendMode.Alpha, (int X, int Y, int W, int H) clip = default, float skew = 0f)
    {
        var c = DrawContext.Premultiply(straight);
        var v = list.AddVertices(4, out int first);
        // A skew turns the rectangle into a general quad, which renderers draw as triangles, not as a copy.
        v[0] = new Vertex { X = x0 + skew, Y = y0, R = c.R, G = c.G, B = c.B, A = c.A, U = 0, V = 0 };
        v[1] = new Vertex { X = x1, Y = y0 + skew, R = c.R, G = c.G, B = c.B, A = c.A, U = 1, V = 0 };
        v[2] = new Vertex { X = x1 - skew, Y = y1, R = c.R, G = c.G, B = c.B, A = c.A, U = 1, V = 1 };
        v[3] = new Vertex { X = x0, Y = y1 - skew, R = c.R, G = c.G, B = c.B, A = c.A, U = 0, V = 1 };
        var i = list.AddIndices(6);
        (i[0], i[1], i[2], i[3], i[4], i[5]) = (first, first + 1, first + 2, first, first + 2, first + 3);
        list.EndBatch(texture, blend, clip.X, clip.Y, clip.W, clip.H);
    }

    /// <summary>A 16x16 picture: red to the right, green down, a transparent quarter, premultiplied.</summary>
    static Texture Gradient()
    {
        var px = new byte[16 * 16 * 4];
        for (int y = 0; y < 16; y++)
            for (int x = 0; x < 16; x++)
            {
                int i = (y * 16 + x) * 4;
                float a = x >= 8 && y >= 8 ? 0f : 1f;
                px[i] = (byte)(x * 16 * a);
                px[i + 1] = (byte)(y * 16 * a);
                px[i + 2] = (byte)(128 * a);
                px[i + 3] = (byte)(255 * a);
            }
        return new Texture(16, 16, px);
    }

    static DrawList Scene(Texture picture)
    {
        var list = new DrawList { ClearR = 0.2f, ClearG = 0.3f, ClearB = 0.4f };
        Quad(list, 10, 10, 70, 50, new Color(1f, 0.5f, 0f, 0.5f));
        Quad(list, 40, 20, 120, 80, Color.White, picture);
        Quad(list, 2, 2, 40, 40, new Color(1f, 1f, 1f, 0.8f), picture, skew: 6f);
        Quad(list, 90, 5, 150, 40, new Color(0.3f, 0.3f, 0.6f, 1f), blend: BlendMode.Additive);
        Quad(list, 5, 55, 60, 85, new Color(0.5f, 1f, 0.5f, 1f), blend: BlendMode.Multiply);
        // Drawn over everything, but only inside its clip rectangle.
        Quad(list, 0, 0, W, H, new Color(0f, 0f, 0f, 0.75f), clip: (125, 50, 30, 35));
        return list;
    }

    public static TheoryData<string> Renderers => new(OffscreenRenderer.Renderers);

    [Theory]
    [InlineData("opengl")]
    [InlineData("software", Skip = "SDL's software renderer draws a textured triangle that is not part of a plain rectangle without its picture's alpha: clear texels come out solid")]
    public void The_window_draws_a_list_as_the_painter_does(string renderer)
    {
        var screen = gpu.Screen(renderer);
        var picture = Gradient();
        var list = Scene(picture);
        screen.Draw(list);
        var real = screen.ReadPixels(out int w, out int h)!;
        Assert.Equal((W, H), (w, h));
        using var painted = DrawListRasteriser.Paint(list, W, H);
        var expected = painted.Bytes;

        int off = 0;
        for (int p = 0; p < W * H; p++)
        {
            int worst = 0;
            for (int c = 0; c < 3; c++) worst = Math.Max(worst, Math.Abs(real[p * 4 + c] - expected[p * 4 + c]));
            if (worst > 6) off++;
        }
        // Edges and texture filtering may differ by a pixel; whole regions may not.
        Assert.True(off < W * H / 50, $"{off} of {W * H} pixels differ from the painter");
    }

    [Theory]
    [MemberData(nameof(Renderers))]
    public void A_letterboxed_screen_draws_where_pointers_read_it(string renderer)
    {
        // 160x90 in a tall window: scale 2, bars above and below.
        var screen = gpu.Screen(renderer, 320, 260);
        var box = screen.Box;
        Assert.Equal(2f, box.Scale);
        var list = new DrawList { ClearR = 0f, ClearG = 0f, ClearB = 1f };
        Quad(list, 100, 60, 110, 70, new Color(1f, 0f, 0f, 1f));
        screen.Draw(list);
        byte[] px = screen.ReadPixels(out int w, out _)!;
        byte Red(Vector2 at) => px[((int)at.Y * w + (int)at.X) * 4];
        byte Blue(Vector2 at) => px[((int)at.Y * w + (int)at.X) * 4 + 2];

        // The middle of the red square, in game pixels with y up, is red where the mapping puts it...
        var centre = box.ToOutput(new Vector2(105, H - 65));
        Assert.Equal(255, Red(centre));
        Assert.Equal(new Vector2(105, H - 65), box.ToGame(centre.X, centre.Y));
        // ...the screen's corners are the screen's colour, and the bars are black.
        Assert.Equal(255, Blue(box.ToOutput(new Vector2(0.5f, 0.5f))));
        Assert.Equal(255, Blue(box.ToOutput(new Vector2(W - 0.5f, H - 0.5f))));
        Assert.Equal(0, Blue(new Vector2(160, box.OffsetY - 2)));
        Assert.Equal(0, Blue(new Vector2(160, box.OffsetY + H * 2 + 2)));
    }

    [Theory]
    [MemberData(nameof(Renderers))]
    public void A_texture_is_drawn_again_after_its_pixels_change(string renderer)
    {
        var screen = gpu.Screen(renderer);
        var px = new byte[4 * 4 * 4];
        var texture = new Texture(4, 4, px) { Smooth = false };
        var list = new DrawList();
        Quad(list, 0, 0, W, H, Color.White, texture);
        Array.Fill(px, (byte)255);
        screen.Draw(list);
        Assert.Equal(255, screen.ReadPixels(out _, out _)![W * 4 * 45 + 80 * 4 + 1]);
        for (int i = 0; i < px.Length; i += 4) (px[i], px[i + 1], px[i + 2]) = (255, 0, 0);
        screen.Draw(list);
        Assert.Equal(255, screen.ReadPixels(out _, out _)![W * 4 * 45 + 80 * 4 + 1]);
        texture.MarkChanged();
        screen.Draw(list);
        Assert.Equal(0, screen.ReadPixels(out _, out _)![W * 4 * 45 + 80 * 4 + 1]);
    }

    [Theory]
    [MemberData(nameof(Renderers))]
    public void A_page_let_go_lends_its_copy_to_the_next_of_its_size_which_starts_clear_where_it_is_told_to(string renderer)
    {
        var screen = gpu.Screen(renderer);
        static PictureBuffer Filled(int w, int h)
        {
            var picture = new PictureBuffer(w, h);
            picture.Span.Fill(255);
            return picture;
        }
        // A page filled white, drawn, then let go: its copy waits for the next page of its size.
        var old = new Texture(8, 8, null) { HandsOver = true, Smooth = false };
        old.Write(0, 0, Filled(8, 8));
        var list = new DrawList { ClearR = 0f, ClearG = 0f, ClearB = 1f };
        Quad(list, 0, 0, W, H, Color.White, old);
        screen.Draw(list);
        old.Retired = true;

        // Two new pages of that size in turn, each with one white texel in its corner and nothing written elsewhere:
        // each is made over the copy of the page before it.
        foreach (bool clear in new[] { false, true })
        {
            var page = new Texture(8, 8, null) { HandsOver = true, StartsClear = clear, Smooth = false };
            page.Write(0, 0, Filled(1, 1));
            list.Clear();
            (list.ClearR, list.ClearG, list.ClearB) = (0f, 0f, 1f);
            Quad(list, 0, 0, W, H, Color.White, page);
            screen.Draw(list);
            var px = screen.ReadPixels(out int w, out _)!;
            // Far from the written corner, the first still shows the white it was made over, which nothing past its
            // pictures ever samples; the page told to start clear shows the screen through it.
            int far = ((H - 5) * w + (W - 5)) * 4;
            Assert.Equal(clear ? (0, 0, 255) : (255, 255, 255), (px[far], px[far + 1], px[far + 2]));
            Assert.Equal(255, px[1]);
            page.Retired = true;
        }
    }
}
