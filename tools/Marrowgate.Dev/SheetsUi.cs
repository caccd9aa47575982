/*
 * Draws contact sheets of the ui kit's pictures. WriteAll takes each family's names from UiKit,
 * fetches the sprites from the art library and makes one cell for a plain picture, three for one
 * with a border; Write then lays the cells out in rows and saves the PNG. The cells keep sprites
 * rather than images, so Write crops them from their texture pages again while the library is
 * still open. Crop cuts a picture out of its page, and Sliced redraws it at another size.
 */
using System.Numerics;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Drawing;
using SkiaSharp;

namespace Marrowgate.Dev;

/// <summary>
/// One PNG per ui family: every picture at its natural size, and each nine-slice picture again stretched wide and
/// squeezed small the way the ui's sliced images draw it, so a border that smears or a corner that breaks shows at once.
/// The pictures come out of the real art library, rasterised as the game rasterises them.
/// </summary>
static class UiSheets
{
    const int GAP = 24;
    /// <summary>
    /// Height kept under each row for the names; their baseline sits 6 pixels above its lower edge.
    /// </summary>
    const int LABEL = 26;
    const int WIDTH = 2200;
    static readonly SKColor PAPER = new(0x9c, 0xc9, 0xc4);

    /// <summary>
    /// Returns how many names came back without a texture, not how many sheets were written.
    /// </summary>
    public static int WriteAll(string assets, string output)
    {
        ArtLibrary.AssetsRoot = assets;
        int faults = 0;
        using var art = new ArtLibrary { Rasterises = true };
        foreach (var (file, names) in UiKit.Families(assets))
        {
            var cells = new List<Cell>();
            foreach (var name in names)
            {
                var sprite = art.Get(name);
                if (sprite.Texture is null) { faults++; continue; }
                using var image = Crop(sprite);
                var natural = new Vector2(image.Width, image.Height);
                // Keeps what follows the '#', so "ui/file#id" gives "id"; with no '#', IndexOf
                // gives -1 and the whole name stays.
                var id = name[(name.IndexOf('#', StringComparison.Ordinal) + 1)..];
                cells.Add(new Cell(id, sprite, natural));
                if (sprite.Border == Vector4.Zero) continue;
                // A 100x40 picture is stretched to 300x80 and squeezed to 55x30: its height would
                // come to 28, but the floor of 30 holds.
                cells.Add(new Cell(id + " stretched", sprite, new Vector2(natural.X * 2.4f + 60, natural.Y * 1.5f + 20)));
                cells.Add(new Cell(id + " squeezed", sprite, new Vector2(MathF.Max(natural.X * 0.55f, 40), MathF.Max(natural.Y * 0.7f, 30))));
            }
            if (cells.Count == 0) continue;
            // The family name holds a slash, which would point into a subfolder: "ui/file" becomes
            // "ui-file.png".
            var path = Path.Combine(output, file.Replace('/', '-') + ".png");
            Write(cells, path);
            Console.WriteLine(path);
        }
        return faults;
    }

    /// <summary>
    /// Size is the size to draw at in sheet pixels, which need not be the sprite's own.
    /// </summary>
    sealed record Cell(string Label, Sprite Sprite, Vector2 Size);

    static void Write(List<Cell> cells, string path)
    {
        // Lay the cells out in rows, left to right, each row as tall as its tallest cell.
        var places = new List<SKPoint>();
        float x = GAP, y = GAP, row = 0;
        foreach (var c in cells)
        {
            // The test on x stops a cell too wide for any row from leaving an empty row above it.
            if (x + c.Size.X > WIDTH - GAP && x > GAP) { x = GAP; y += row + LABEL + GAP; row = 0; }
            places.Add(new SKPoint(x, y));
            x += MathF.Max(c.Size.X, 150) + GAP;
            row = MathF.Max(row, c.Size.Y);
        }
        // The loop never closes the last row, so its height is added here: one row 80 tall gives
        // 24 + 80 + 26 + 24 = 154.
        int height = (int)(y + row + LABEL + GAP);
        using var surface = SKSurface.Create(new SKImageInfo(WIDTH, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(PAPER);
        using var font = new SKFont(SKTypeface.Default, 17);
        using var ink = new SKPaint { Color = new SKColor(0x22, 0x2a, 0x2a), IsAntialias = true };
        using var box = new SKPaint { Color = new SKColor(0, 0, 0, 0x30), Style = SKPaintStyle.Stroke, StrokeWidth = 1 };
        for (int i = 0; i < cells.Count; i++)
        {
            var (c, at) = (cells[i], places[i]);
            var dst = SKRect.Create(at.X, at.Y, c.Size.X, c.Size.Y);
            canvas.DrawRect(dst, box);
            using var image = Crop(c.Sprite);
            if (c.Sprite.Border == Vector4.Zero) canvas.DrawImage(image, dst, new SKSamplingOptions(SKFilterMode.Linear));
            else Sliced(canvas, image, c.Sprite, dst);
            canvas.DrawText(c.Label, at.X, at.Y + c.Size.Y + LABEL - 6, SKTextAlign.Left, font, ink);
        }
        using var snapshot = surface.Snapshot();
        using var data = snapshot.Encode(SKEncodedImageFormat.Png, 100);
        // Replaces an older sheet of that name but makes no folder, so the output folder must
        // exist already.
        using var stream = File.Create(path);
        data.SaveTo(stream);
    }

    /// <summary>
    /// Needs a sprite with a texture, which WriteAll has made sure of; the caller disposes the
    /// image.
    /// </summary>
    static SKImage Crop(Sprite sprite)
    {
        var page = sprite.Texture!;
        // Uv is in fractions of the page: 0.25 on a page 512 wide is pixel 128. Rounding keeps a
        // product just under a whole number from losing a pixel.
        int x0 = (int)MathF.Round(sprite.Uv.X * page.Width), y0 = (int)MathF.Round(sprite.Uv.Y * page.Height);
        int w = (int)MathF.Round(sprite.Uv.Width * page.Width), h = (int)MathF.Round(sprite.Uv.Height * page.Height);
        var pixels = new byte[w * h * 4];
        for (int r = 0; r < h; r++)
            Array.Copy(page.Pixels!, ((y0 + r) * page.Width + x0) * 4, pixels, r * w * 4, w * 4);
        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        return SKImage.FromPixelCopy(info, pixels, w * 4);
    }

    // The same cut as the ui's sliced image: corners keep their size, and borders too big for the box shrink together.
    static void Sliced(SKCanvas canvas, SKImage image, Sprite sprite, SKRect dst)
    {
        // Image pixels per unit of sprite size, to bring the border to pixels: an image 200 wide
        // for a size of 100 turns a border of 10 into 20.
        float k = image.Width / sprite.Size.X;
        var b = sprite.Border * k;
        float left = b.X, bottom = b.Y, right = b.Z, top = b.W;
        // Borders of 30 and 30 in a box 40 wide shrink by 40/60 to 20 each, which leaves the
        // middle no width.
        float sx = left + right > dst.Width ? dst.Width / (left + right) : 1f;
        float sy = bottom + top > dst.Height ? dst.Height / (bottom + top) : 1f;
        // The border runs left, bottom, right, top, while y grows downwards here, so W comes first
        // in the y cuts.
        float[] srcX = [0, b.X, image.Width - b.Z, image.Width], srcY = [0, b.W, image.Height - b.Y, image.Height];
        float[] dstX = [dst.Left, dst.Left + left * sx, dst.Right - right * sx, dst.Right];
        float[] dstY = [dst.Top, dst.Top + top * sy, dst.Bottom - bottom * sy, dst.Bottom];
        using var paint = new SKPaint();
        for (int i = 0; i < 3; i++)
            for (int j = 0; j < 3; j++)
            {
                var s = new SKRect(srcX[i], srcY[j], srcX[i + 1], srcY[j + 1]);
                var d = new SKRect(dstX[i], dstY[j], dstX[i + 1], dstY[j + 1]);
                // A missing border or a middle squeezed to nothing leaves an empty piece, which
                // has nothing to draw.
                if (s.Width <= 0 || s.Height <= 0 || d.Width <= 0 || d.Height <= 0) continue;
                canvas.DrawImage(image, s, d, new SKSamplingOptions(SKFilterMode.Linear), paint);
            }
    }
}
