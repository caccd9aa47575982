using Marrowgate.Engine.Drawing;
using SkiaSharp;

namespace Marrowgate.Engine.Art;

/// <summary>
/// Draws a picture into premultiplied pixels with a border of <see cref="PAD"/> pixels on every side, then copies
/// the picture's edge pixels out into that border. A smooth sampler reading at the very edge of the region then
/// finds the edge's own colour instead of transparent black or a neighbour's pixels: no halos, no bleeding.
/// </summary>
internal static class PaddedPicture
{
    public const int PAD = 2;

    /// <summary>Pixels of (width + 2 PAD) x (height + 2 PAD), rows from the top.</summary>
    public static PictureBuffer Draw(int width, int height, Action<SKCanvas> draw)
    {
        int w = width + 2 * PAD, h = height + 2 * PAD;
        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        // The canvas draws straight into the buffer that is handed on: a large picture is never held twice.
        var pixels = new PictureBuffer(w, h);
        try
        {
            using (var surface = SKSurface.Create(info, pixels.Address, w * 4)
                ?? throw new InvalidOperationException($"cannot draw a picture of {w}x{h}"))
            {
                var canvas = surface.Canvas;
                canvas.Clear(SKColors.Transparent);
                canvas.Translate(PAD, PAD);
                canvas.ClipRect(new SKRect(0, 0, width, height));
                draw(canvas);
                canvas.Flush();
            }
            Extrude(pixels.Span, width, height);
            return pixels;
        }
        catch
        {
            pixels.Dispose();
            throw;
        }
    }

    /// <summary>Copies the edge of the inner width x height region out into the padding around it.</summary>
    public static void Extrude(Span<byte> px, int width, int height)
    {
        int w = width + 2 * PAD;
        for (int y = PAD; y < PAD + height; y++)
        {
            int row = y * w * 4;
            var first = px.Slice(row + PAD * 4, 4);
            var last = px.Slice(row + (PAD + width - 1) * 4, 4);
            for (int x = 0; x < PAD; x++)
            {
                first.CopyTo(px.Slice(row + x * 4, 4));
                last.CopyTo(px.Slice(row + (PAD + width + x) * 4, 4));
            }
        }
        var top = px.Slice(PAD * w * 4, w * 4);
        var bottom = px.Slice((PAD + height - 1) * w * 4, w * 4);
        for (int y = 0; y < PAD; y++)
        {
            top.CopyTo(px.Slice(y * w * 4, w * 4));
            bottom.CopyTo(px.Slice((PAD + height + y) * w * 4, w * 4));
        }
    }
}
