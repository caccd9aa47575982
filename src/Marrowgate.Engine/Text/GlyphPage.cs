using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Text;

/// <summary>
/// One texture of glyphs, filled shelf by shelf. Glyphs are handed to it as they are drawn, and once the host holds
/// its copy the page keeps none: a headless run that never asks for a picture packs places but holds no pixels.
/// </summary>
internal sealed class GlyphPage : IDisposable
{
    public const int SIZE = 1024;

    readonly List<(int Y, int Height, int X)> _shelves = [];
    int _nextShelfY;

    // Glyphs are sampled right to their region's edge, and the host must find nothing but clear pixels past it.
    public Texture Texture { get; } = new(SIZE, SIZE, null) { HandsOver = true, StartsClear = true };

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

    public void Dispose()
    {
        Texture.Retired = true;
    }
}
