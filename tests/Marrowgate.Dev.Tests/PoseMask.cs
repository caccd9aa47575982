using Marrowgate.Dev;
using Marrowgate.Engine.Animation;
using SkiaSharp;

namespace Marrowgate.Dev.Tests;

/// <summary>
/// Where a posed figure's chosen parts leave ink, drawn as the sheets draw it on a canvas padded all round, so
/// that a part flung past the drawing's edge still counts.
/// </summary>
sealed class PoseMask
{
    public const int PAD = 100;
    /// <summary>The alpha from which a pixel counts as drawn: the soft edge of an outline does not.</summary>
    const byte INK = 100;

    public readonly int Width, Height;
    readonly bool[] _ink;

    readonly int _footX, _footY;

    public PoseMask(RigModel model, Clip? clip, float t, Predicate<string> drawn)
    {
        _footX = (int)MathF.Round(model.Foot.X) + PAD;
        _footY = (int)MathF.Round(model.Foot.Y) + PAD;
        Width = (int)model.DocumentSize.X + 2 * PAD;
        Height = (int)model.DocumentSize.Y + 2 * PAD;
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(PAD, PAD);
            FigurePose.Draw(canvas, model, clip, t, 0, drawn);
        }
        _ink = [.. bitmap.GetPixelSpan().ToArray().Select(a => a >= INK)];
    }

    public bool this[int x, int y] => _ink[y * Width + x];

    /// <summary>How many pixels both masks draw.</summary>
    public int Shared(PoseMask other) => _ink.Zip(other._ink).Count(p => p.First && p.Second);

    /// <summary>
    /// The share of the two masks' ink, laid over each other at their foot points (this one turned about its foot
    /// when mirrored), that both draw: one outline drawn twice gives 1, two that never meet 0.
    /// </summary>
    public double Likeness(PoseMask other, bool mirrored = false)
    {
        int both = 0;
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                if (this[x, y] && other.InkAt(mirrored ? _footX - x : x - _footX, y - _footY)) both++;
        int either = Ink + other.Ink - both;
        return either == 0 ? 0 : (double)both / either;
    }

    /// <summary>How many pixels the mask draws.</summary>
    public int Ink => _ink.Count(drawn => drawn);

    /// <summary>Whether there is ink at an offset from the foot point; none outside the canvas.</summary>
    bool InkAt(int dx, int dy)
    {
        int x = _footX + dx, y = _footY + dy;
        return x >= 0 && x < Width && y >= 0 && y < Height && this[x, y];
    }

    /// <summary>The lowest row with ink, or -1 where nothing is drawn.</summary>
    public int LowestRow()
    {
        for (int y = Height - 1; y >= 0; y--)
            for (int x = 0; x < Width; x++)
                if (this[x, y]) return y;
        return -1;
    }
}
