using System.Drawing;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Art;

// Pictures are drawn at the screen's real pixel size: one SVG pixel is PixelScale x RasterScale raster pixels.
public sealed partial class ArtLibrary
{
    float RasterPixelsPerSvgPixel => (_run?.Host.Screen.PixelScale ?? Runtime.CurrentOrNull?.Host.Screen.PixelScale ?? 1f) * RasterScale;

    void Rasterise(string name, Sprite sprite)
    {
        // One thread draws a sprite; another asking for it at the same time waits for those pixels.
        lock (sprite)
        {
            if (sprite.Texture is not null) return;
            var (file, group) = Split(name);
            var part = Part(file, group);
            if (part is null) return;
            var b = part.Bounds;
            float k = RasterPixelsPerSvgPixel;
            int width = Math.Max(1, (int)MathF.Ceiling(b.Width * k - 0.01f));
            int height = Math.Max(1, (int)MathF.Ceiling(b.Height * k - 0.01f));
            // The crop fills whole pixels exactly, so the quad's size stays what was measured.
            var pixels = PaddedPicture.Draw(width, height, canvas =>
            {
                canvas.Scale(width / b.Width, height / b.Height);
                canvas.Translate(-b.Left, -b.Top);
                canvas.Concat(part.Placement);
                canvas.DrawPicture(part.Picture);
            });
            Store(sprite, pixels, width, height);
        }
    }

    void Store(Sprite sprite, byte[] padded, int width, int height)
    {
        const int pad = PaddedPicture.PAD;
        var (page, x, y) = _atlas.Place(padded, width + 2 * pad, height + 2 * pad);
        sprite.Uv = new RectangleF((x + pad) / (float)page.Width, (y + pad) / (float)page.Height, width / (float)page.Width, height / (float)page.Height);
        // The texture goes last: a sprite with a texture always has its region.
        Thread.MemoryBarrier();
        sprite.Texture = page;
    }
}
