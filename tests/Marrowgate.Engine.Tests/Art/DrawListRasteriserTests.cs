using System.Numerics;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Drawing;
using SkiaSharp;

namespace Marrowgate.Engine.Tests.Art;

public sealed class DrawListRasteriserTests
{
    static void Quad(DrawList list, float x0, float y0, float x1, float y1, Color premultiplied, BlendMode blend, Texture? texture = null, int clipX = 0, int clipY = 0, int clipW = 0, int clipH = 0)
    {
        var v = list.AddVertices(4, out int first);
        v[0] = DrawContext.MakeVertex(new(x0, y0), premultiplied, new(0, 0));
        v[1] = DrawContext.MakeVertex(new(x1, y0), premultiplied, new(1, 0));
        v[2] = DrawContext.MakeVertex(new(x1, y1), premultiplied, new(1, 1));
        v[3] = DrawContext.MakeVertex(new(x0, y1), premultiplied, new(0, 1));
        var ix = list.AddIndices(6);
        ix[0] = first; ix[1] = first + 1; ix[2] = first + 2; ix[3] = first; ix[4] = first + 2; ix[5] = first + 3;
        list.EndBatch(texture, blend, clipX, clipY, clipW, clipH);
    }

    /// <summary>A pixel's premultiplied bytes, within one step of rounding.</summary>
    static void Pixel(SKBitmap bitmap, int x, int y, int r, int g, int b, int a = 255)
    {
        var c = bitmap.GetPixel(x, y);
        int[] expected = [r, g, b, a], actual = [c.Red, c.Green, c.Blue, c.Alpha];
        Assert.True(expected.Zip(actual).All(p => Math.Abs(p.First - p.Second) <= 1), $"pixel ({x}, {y}) is {string.Join(' ', actual)}, not {string.Join(' ', expected)}");
    }

    [Fact]
    public void Premultiplied_blends_clip_rectangles_and_textures_paint_as_the_screen_would()
    {
        var list = new DrawList { ClearR = 0.2f, ClearG = 0.4f, ClearB = 0.6f };
        // A translucent white over the background, once: no doubled seam down the quad's diagonal.
        Quad(list, 0, 0, 8, 8, DrawContext.Premultiply(new Color(1, 1, 1, 0.5f)), BlendMode.Alpha);
        // Additive light, clipped to the right half of the strip it covers.
        Quad(list, 8, 0, 16, 8, new Color(0.4f, 0f, 0f, 0f), BlendMode.Additive, clipX: 12, clipY: 0, clipW: 4, clipH: 8);
        // A 2x1 texture, left texel opaque green, right texel half-transparent red; tinted grey.
        var texture = new Texture(2, 1, [0, 255, 0, 255, 128, 0, 0, 128]) { Smooth = false };
        Quad(list, 0, 8, 16, 16, new Color(0.6f, 0.6f, 0.6f, 1f), BlendMode.Alpha, texture);
        // Multiply darkens what is under it.
        Quad(list, 0, 16, 16, 20, new Color(0.6f, 0.6f, 0.6f, 1f), BlendMode.Multiply);

        using var bitmap = DrawListRasteriser.Paint(list, 16, 24);
        Pixel(bitmap, 1, 1, 153, 178, 204);
        Pixel(bitmap, 4, 4, 153, 178, 204);
        Pixel(bitmap, 9, 4, 51, 102, 153);
        Pixel(bitmap, 13, 4, 153, 102, 153);
        Pixel(bitmap, 3, 12, 0, 153, 0);
        // Half red tinted to 0.6 over half of the background.
        Pixel(bitmap, 12, 12, 102, 51, 76);
        Pixel(bitmap, 5, 18, 31, 61, 92);
        Pixel(bitmap, 5, 22, 51, 102, 153);
    }

    [Fact]
    public void A_scene_of_rasterised_art_reads_back_with_each_colour_where_the_camera_puts_it()
    {
        var host = new Hosting.Headless.HeadlessHost(width: 320, height: 180);
        var run = new Runtime(host.Host, new SceneList().Add("Main", _ => { }));
        var scene = run.LoadSceneNow("Main");
        var art = run.Service<ArtLibrary>();
        art.Rasterises = true;
        // A picture drawn in code: left half red, right half blue, one world unit square about its centre. Its
        // 8 pixels are shown 36 wide, so sampling at the quad's edge reaches into the padding.
        var flag = art.Add("flag", 8, 8, new Vector2(0.5f, 0.5f), Vector2.One, canvas =>
        {
            using var red = new SKPaint { Color = SKColors.Red };
            using var blue = new SKPaint { Color = SKColors.Blue };
            canvas.DrawRect(0, 0, 4, 8, red);
            canvas.DrawRect(4, 0, 4, 8, blue);
        });
        var eye = scene.Add("camera");
        eye.LocalPosition = new Vector3(0, 0, -10);
        // Orthographic size 2.5 on a 180-pixel screen: 36 pixels to the unit.
        eye.Add(new Camera { OrthographicSize = 2.5f, Background = Color.Black });
        var shown = scene.Add("flag");
        shown.LocalPosition = new Vector3(1, 1, 0);
        shown.Add(new SpriteRenderer { Sprite = flag });
        var mirrored = scene.Add("mirrored");
        mirrored.LocalPosition = new Vector3(-2, 0, 0);
        mirrored.Add(new SpriteRenderer { Sprite = flag, FlipX = true, Color = new Color(1, 1, 1, 0.5f) });
        host.Run(run, 1);

        using var bitmap = DrawListRasteriser.Paint(host.Screen.Last!, 320, 180);
        // The flag's centre is at (196, 54): red just left of it, blue just right, black outside.
        Pixel(bitmap, 182, 54, 255, 0, 0);
        Pixel(bitmap, 210, 54, 0, 0, 255);
        Pixel(bitmap, 196, 80, 0, 0, 0);
        // Mirrored and half transparent at (88, 90): blue on the left now.
        Pixel(bitmap, 74, 90, 0, 0, 128);
        Pixel(bitmap, 102, 90, 128, 0, 0);
        // The quad's edges come out solid: the padding repeats the edge instead of fading to nothing.
        Pixel(bitmap, 178, 36, 255, 0, 0);
        Pixel(bitmap, 213, 71, 0, 0, 255);
    }
}
