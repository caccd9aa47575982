using System.Collections.Immutable;

namespace Marrowgate.Engine.Animation;

/// <summary>One clip on one player: its time, speed, weight and whether it plays.</summary>
public sealed class ClipState
{
    float _fadeTarget;
    float _fadeRate;
    // Which bound bone each track moves; often shared by every figure of one model, so never written.
    internal ImmutableArray<int> Binding = [];
    internal bool FromStart;

    internal ClipState(Clip clip) => Clip = clip;

    public Clip Clip { get; }
    public string Name => Clip.Name;
    public float Length => Clip.Length;
    /// <summary>Seconds into the clip; a loop wraps, a once clip stops at its length.</summary>
    public float Time { get; set; }
    /// <summary>A factor on the player's speed; 0 freezes the clip where it is. Clips do not run backwards.</summary>
    public float Speed { get; set; } = 1f;
    public bool Enabled { get; set; }
    /// <summary>How much of the pose this clip gives, 0-1; cross-fades move it.</summary>
    public float Weight { get; set; }
    public bool Loop { get; set; }

    public float NormalizedTime
    {
        get => Time / Length;
        set => Time = value * Length;
    }

    /// <summary>Enabled and still moving: a finished once clip holds its pose but no longer plays.</summary>
    public bool IsPlaying => Enabled && (Loop || Time < Length);

    internal void Start(float weight)
    {
        Enabled = true;
        Time = 0f;
        Weight = weight;
        FromStart = true;
        _fadeRate = 0f;
    }

    internal void FadeTo(float target, float seconds)
    {
        _fadeTarget = target;
        _fadeRate = seconds <= 0f ? float.PositiveInfinity : 1f / seconds;
    }

    internal void StopNow()
    {
        Enabled = false;
        Weight = 0f;
        _fadeRate = 0f;
    }

    /// <summary>Moves time and weight on; calls back for every event passed.</summary>
    internal void Advance(float seconds, Action<string>? onEvent)
    {
        if (!Enabled) return;
        if (_fadeRate > 0f)
        {
            float step = _fadeRate * Math.Abs(seconds);
            Weight = Weight < _fadeTarget ? MathF.Min(_fadeTarget, Weight + step) : MathF.Max(_fadeTarget, Weight - step);
            if (Weight == _fadeTarget)
            {
                _fadeRate = 0f;
                if (_fadeTarget <= 0f) { StopNow(); return; }
            }
        }
        float delta = MathF.Max(0f, seconds * Speed);
        if (delta <= 0f && !FromStart) return;
        float before = Time, after = Time + delta;
        bool fromStart = FromStart;
        FromStart = false;
        if (Loop && after >= Length)
        {
            after %= Length;
            Fire(before, Length, fromStart, onEvent);
            Fire(0f, after, true, onEvent);
        }
        else
        {
            if (!Loop) after = MathF.Min(after, Length);
            Fire(before, after, fromStart, onEvent);
        }
        Time = after;
    }

    void Fire(float from, float to, bool inclusive, Action<string>? onEvent)
    {
        if (onEvent is null) return;
        var events = Clip.Events;
        for (int i = 0; i < events.Count; i++)
        {
            float t = events[i].Time;
            if ((t > from || (inclusive && t == from)) && t <= to) onEvent(events[i].Name);
        }
    }
}
