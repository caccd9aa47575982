using System.Runtime.InteropServices;
using Marrowgate.Engine.Drawing;
using SkiaSharp;

namespace Marrowgate.Engine.Text;

/// <summary>
/// One texture of glyphs, filled shelf by shelf. Its pixels are made only when the first glyph is drawn into
/// it, so a headless run that never asks for a picture packs places but holds no pixels.
/// </summary>
internal sealed class GlyphPage : IDisposable
{
    public const int SIZE = 1024;

    readonly List<(int Y, int Height, int X)> _shelves = [];
    int _nextShelfY;
    GCHandle _pin;
    SKSurface? _surface;

    public Texture Texture { get; } = new(SIZE, SIZE, null);

    /// <summary>Finds room for a w×h region; false when the page is full.</summary>
    public bool TryPlace(int w, int h, out int x, out int y)
    {
        x = y = 0;
        if (w > SIZE || h > SIZE) return false;
        for (int i = 0; i < _shelves.Count; i++)
        {
            var s = _shelves[i];
            // A shelf takes glyphs a little shorter than itself too, but not so short that the page fills with air.
            if (h > s.Height || h < s.Height * 0.6f || s.X + w > SIZE) continue;
            x = s.X;
            y = s.Y;
            _shelves[i] = (s.Y, s.Height, s.X + w);
            return true;
        }
        if (_nextShelfY + h > SIZE) return false;
        x = 0;
        y = _nextShelfY;
        _shelves.Add((_nextShelfY, h, w));
        _nextShelfY += h;
        return true;
    }

    /// <summary>The canvas over the page's pixels, made on first use.</summary>
    public SKCanvas Canvas()
    {
        if (_surface is not null) return _surface.Canvas;
        var pixels = new byte[SIZE * SIZE * 4];
        Texture.Pixels = pixels;
        _pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        var info = new SKImageInfo(SIZE, SIZE, SKColorType.Rgba8888, SKAlphaType.Premul);
        _surface = SKSurface.Create(info, _pin.AddrOfPinnedObject(), SIZE * 4)
            ?? throw new InvalidOperationException("cannot make a surface over a glyph page");
        return _surface.Canvas;
    }

    public void Dispose()
    {
        Texture.Retired = true;
        _surface?.Dispose();
        _surface = null;
        if (_pin.IsAllocated) _pin.Free();
    }
}
