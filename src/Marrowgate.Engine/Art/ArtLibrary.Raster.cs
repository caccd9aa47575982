using System.Drawing;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Art;

// Pictures are drawn at the screen's real pixel size: one SVG pixel is PixelScale x RasterScale raster pixels, and
// less for art drawn for a taller screen than the run's.
public sealed partial class ArtLibrary
{
    float RasterPixelsPerSvgPixel(string name)
    {
        var screen = _run?.Host.Screen ?? Runtime.CurrentOrNull?.Host.Screen;
        float k = (screen?.PixelScale ?? 1f) * RasterScale;
        float drawnFor = DrawnForHeight?.Invoke(name) ?? 0f;
        return drawnFor > 0f && screen is { Height: > 0 } ? k * screen.Height / drawnFor : k;
    }

    void Rasterise(string name, Sprite sprite)
    {
        // One thread draws a sprite; another asking for it at the same time waits for those pixels.
        lock (sprite)
        {
            if (HasPixels(sprite)) return;
            var (file, group) = Split(name);
            var part = Part(file, group);
            if (part is null) return;
            var b = part.Bounds;
            float k = RasterPixelsPerSvgPixel(name);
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
            Store(sprite, pixels);
        }
    }

    void Store(Sprite sprite, PictureBuffer padded)
    {
        // A file's groups share a page where they can.
        int hash = sprite.Name.IndexOf('#', StringComparison.Ordinal);
        Store([sprite], [padded], hash < 0 ? sprite.Name : sprite.Name[..hash]);
    }

    void Store(Sprite[] sprites, PictureBuffer[] padded, string? group = null)
    {
        const int pad = PaddedPicture.PAD;
        group ??= sprites[0].Name;
        var places = _atlas.Place(padded, group, PageFamily?.Invoke(group) ?? "");
        for (int i = 0; i < sprites.Length; i++)
        {
            var (page, x, y) = places[i];
            int width = padded[i].Width - 2 * pad, height = padded[i].Height - 2 * pad;
            sprites[i].Uv = new RectangleF((x + pad) / (float)page.Width, (y + pad) / (float)page.Height, width / (float)page.Width, height / (float)page.Height);
            // The texture goes last: a sprite with a texture always has its region.
            Thread.MemoryBarrier();
            sprites[i].Texture = page;
        }
    }
}
