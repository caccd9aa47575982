using System.Numerics;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Particles;

public enum ParticleSpace { Local, World }

/// <summary>A number of particles let out at one moment after play begins.</summary>
public readonly record struct ParticleBurst(float Time, int Count);

/// <summary>
/// Sparks, smoke and seeds: particles let out at a rate and in bursts, each flying, turning, growing and
/// fading over its life. They are drawn as one mesh on a child object, its arrays made once at full capacity.
/// </summary>
public sealed partial class ParticleEmitter : Behaviour
{
    /// <summary>Seconds of one round of emission; bursts count from its start.</summary>
    public float Duration { get; set; } = 1f;
    public bool Looping { get; set; } = true;
    public bool PlayOnStart { get; set; } = true;
    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; } = 10f;
    /// <summary>In order of time.</summary>
    public List<ParticleBurst> Bursts => _bursts ??= [];
    // Made when the first burst is added: most emitters only flow, and a walker carries several.
    List<ParticleBurst>? _bursts;
    public Vector2 Lifetime { get; set; } = new(1f, 1f);
    /// <summary>World units a second, the least and the most.</summary>
    public Vector2 StartSpeed { get; set; } = new(1f, 1f);
    /// <summary>The middle of the spray in degrees (0 right, 90 up) and the width of the spray around it.</summary>
    public float Direction { get; set; } = 90f;
    public float Spread { get; set; } = 30f;
    /// <summary>Particles start anywhere within this distance of the emitter.</summary>
    public float Radius { get; set; }
    /// <summary>World units a second squared.</summary>
    public Vector2 Gravity { get; set; }
    public Vector2 StartSize { get; set; } = new(0.1f, 0.1f);
    /// <summary>Factors on the start size over the life, as (0-1 age, factor) keys in order.</summary>
    public (float Age, float Factor)[] SizeOverLife { get; set; } = STEADY;
    public (float Age, Color Color)[] ColorOverLife { get; set; } = FADE_OUT;
    /// <summary>Degrees a second, the least and the most; either way round at random.</summary>
    public Vector2 RotationSpeed { get; set; }
    public Sprite? Sprite { get; set; }
    public ParticleSpace Space { get; set; } = ParticleSpace.Local;
    public BlendMode Blend { get; set; } = BlendMode.Alpha;
    /// <summary>Read when the emitter first plays: its arrays are made for this many.</summary>
    public int MaxParticles { get; set; } = 100;

    public bool IsPlaying { get; private set; }
    public bool IsPaused { get; private set; }
    /// <summary>Still emitting, or particles still live.</summary>
    public bool IsAlive => IsPlaying || _count > 0;
    public int ParticleCount => _count;
    /// <summary>Made when the emitter first plays.</summary>
    public MeshRenderer? Renderer => _renderer;

    // The curves every emitter starts with, shared: a walker carries several emitters, and the curves are only read.
    static readonly (float Age, float Factor)[] STEADY = [(0f, 1f), (1f, 1f)];
    static readonly (float Age, Color Color)[] FADE_OUT = [(0f, Color.White), (1f, Color.White.WithAlpha(0f))];

    float _time;
    float _owed;
    int _nextBurst;

    protected internal override void OnCreate()
    {
        _drawOrder = Runtime.ReserveOrder();
        if (PlayOnStart) Play();
    }

    /// <summary>Starts emitting from the top of a round, or goes on after a pause.</summary>
    public void Play()
    {
        if (IsPaused) { IsPaused = false; return; }
        if (IsPlaying) return;
        Allocate();
        IsPlaying = true;
        _time = 0f;
        _owed = 0f;
        _nextBurst = 0;
    }

    /// <summary>Freezes emission and every live particle where it is.</summary>
    public void Pause()
    {
        if (IsPlaying || _count > 0) IsPaused = true;
    }

    /// <summary>Stops emitting; live particles finish their lives.</summary>
    public void Stop()
    {
        IsPlaying = false;
        IsPaused = false;
    }

    public void Clear()
    {
        _count = 0;
        WriteMesh();
    }

    protected internal override void Step()
    {
        if (IsPaused) return;
        Simulate(Runtime.Time.Delta);
    }

    /// <summary>Moves the emitter on by some seconds: emits what falls due, ages and moves every particle.</summary>
    public void Simulate(float seconds)
    {
        if (IsPlaying) EmitDue(seconds);
        Age(seconds);
        WriteMesh();
    }

    void EmitDue(float seconds)
    {
        _time += seconds;
        var bursts = _bursts;
        while (bursts is not null && _nextBurst < bursts.Count && bursts[_nextBurst].Time <= _time) Emit(bursts[_nextBurst++].Count);
        _owed += Rate * seconds;
        int due = (int)_owed;
        _owed -= due;
        if (due > 0) Emit(due);
        if (_time < Duration) return;
        if (!Looping) { IsPlaying = false; return; }
        _time -= Duration;
        _nextBurst = 0;
        while (bursts is not null && _nextBurst < bursts.Count && bursts[_nextBurst].Time <= _time) Emit(bursts[_nextBurst++].Count);
    }
}
