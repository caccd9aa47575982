namespace Marrowgate.Engine;

/// <summary>Frame time of one run. Real time is capped at 0.1 s a frame; physics scripts count 0.02 s ticks.</summary>
public sealed class FrameTime
{
    public const float MAX_DELTA = 0.1f;
    public const float FIXED_DELTA = 0.02f;

    /// <summary>Seconds of the current frame, capped.</summary>
    public float Delta { get; private set; }
    /// <summary>Seconds of game time since the run began (sum of capped deltas).</summary>
    public double Now { get; private set; }
    /// <summary>Seconds of uncapped real time since the run began.</summary>
    public double RealTime { get; private set; }
    /// <summary>Game time of the current physics tick.</summary>
    public double FixedNow { get; private set; }
    public long Frame { get; private set; }
    public int TargetFrameRate { get; set; } = 60;

    double _fixedAccumulator;

    /// <summary>Starts a frame; answers how many physics ticks fall into it.</summary>
    internal int Begin(double realDelta)
    {
        realDelta = Math.Max(0, realDelta);
        Delta = (float)Math.Min(realDelta, MAX_DELTA);
        Now += Delta;
        RealTime += realDelta;
        Frame++;
        _fixedAccumulator += Delta;
        int ticks = 0;
        while (_fixedAccumulator >= FIXED_DELTA - 1e-9) { _fixedAccumulator -= FIXED_DELTA; ticks++; }
        return ticks;
    }

    internal void Tick() => FixedNow += FIXED_DELTA;
}
