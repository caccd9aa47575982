using System.Globalization;
using SkiaSharp;

namespace Marrowgate.Engine.Animation;

/// <summary>
/// Finds how far a part's drawing reaches, from a coarse mask: strokes, gradients and transforms all count, and
/// no geometry has to be worked out by hand. Run once per figure file.
/// </summary>
static class RigBounds
{
    const float SCALE = 0.5f;
    const float PAD = 3f;

    /// <summary>The drawn bounds, in the units of the inner markup, within a square of the given half-extent.</summary>
    public static SKRect Measure(string defs, string inner, float extent)
    {
        int px = (int)MathF.Ceiling(extent * 2 * SCALE);
        var view = new SKRect(-extent, -extent, extent, extent);
        using var picture = new Svg.Skia.SKSvg().FromSvg(Wrap(defs, inner, view, px, px));
        if (picture is null) return SKRect.Empty;
        using var bitmap = new SKBitmap(new SKImageInfo(px, px, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawPicture(picture);
        }
        int minX = px, minY = px, maxX = -1, maxY = -1;
        var bytes = bitmap.GetPixelSpan();
        int stride = bitmap.RowBytes;
        for (int y = 0; y < px; y++)
            for (int x = 0; x < px; x++)
            {
                if (bytes[y * stride + x] == 0) continue;
                if (x < minX) minX = x;
                if (x > maxX) maxX = x;
                if (y < minY) minY = y;
                if (y > maxY) maxY = y;
            }
        if (maxX < 0) return SKRect.Empty;
        return new SKRect(minX / SCALE - extent - PAD, minY / SCALE - extent - PAD, (maxX + 1) / SCALE - extent + PAD, (maxY + 1) / SCALE - extent + PAD);
    }

    /// <summary>A whole SVG document showing the given region of the inner markup at one pixel a unit.</summary>
    public static string Wrap(string defs, string inner, SKRect view) => Wrap(defs, inner, view, view.Width, view.Height);

    static string Wrap(string defs, string inner, SKRect view, float width, float height) => string.Create(CultureInfo.InvariantCulture,
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" xmlns:xlink=\"http://www.w3.org/1999/xlink\" width=\"{width}\" height=\"{height}\" viewBox=\"{view.Left} {view.Top} {view.Width} {view.Height}\">{defs}{inner}</svg>");
}
