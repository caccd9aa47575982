using System.Diagnostics;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Hosting;

namespace Marrowgate.Dev;

/// <summary>Frame times in milliseconds, kept in a buffer made before the run so keeping them allocates nothing.</summary>
sealed class BenchTimings(int capacity)
{
    readonly double[] _ms = new double[capacity];

    public int Count { get; private set; }

    public void Add(double ms)
    {
        if (Count < _ms.Length) _ms[Count++] = ms;
    }

    public double Median => Percentile(0.5);

    public double Percentile(double p)
    {
        if (Count == 0) return double.NaN;
        var sorted = _ms.AsSpan(0, Count).ToArray();
        Array.Sort(sorted);
        return sorted[Math.Clamp((int)Math.Ceiling(p * Count) - 1, 0, Count - 1)];
    }
}

/// <summary>The real screen, with the time each present takes, so the game's own share of a frame is known.</summary>
sealed class TimedScreen(IScreen screen) : IScreen
{
    public int Width => screen.Width;
    public int Height => screen.Height;
    public float PixelScale => screen.PixelScale;
    public double LastPresentMs { get; private set; }

    public void Present(DrawList list)
    {
        long start = Stopwatch.GetTimestamp();
        screen.Present(list);
        LastPresentMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
