using System.Numerics;
using Marrowgate.Engine;

namespace Marrowgate.Game.content.back;

/// <summary>
/// A layer of the background that slides for ever: two copies side by side (or one above the other) move together
/// and jump back by one copy's length when they have moved that far, so the layer never runs out.
/// </summary>
public sealed class Drift : Behaviour
{
    /// <summary>World units a second.</summary>
    public Vector2 Velocity;
    /// <summary>One copy's length along the motion, in world units.</summary>
    public float Length = 1f;
    /// <summary>A slow sideways sway across the motion, in world units; 0 for none.</summary>
    public float Sway;
    Vector3 _home;
    float _travelled, _time;

    protected override void OnStart() => _home = Entity.LocalPosition;

    protected override void Step()
    {
        float dt = Runtime.Time.Delta;
        _time += dt;
        _travelled = (_travelled + Velocity.Length() * dt) % Length;
        var along = Velocity.LengthSquared() > 0f ? Vector2.Normalize(Velocity) : Vector2.Zero;
        var across = new Vector2(-along.Y, along.X) * (Sway * MathF.Sin(_time * 0.7f));
        var offset = along * _travelled + across;
        Entity.LocalPosition = _home + new Vector3(offset, 0f);
    }
}

/// <summary>A small flier of the background: it crosses the sky on its own wave and beats its wings by squashing.</summary>
public sealed class Flutter : Behaviour
{
    public float Speed = 0.4f;
    public float Wave = 0.25f;
    public float Phase;
    /// <summary>Half the width of the span it crosses before it comes round again.</summary>
    public float Span = 8f;
    /// <summary>True: the wings beat by the width; false: by the height.</summary>
    public bool BeatWidth = true;
    Vector3 _home, _scale;
    float _time;

    protected override void OnStart()
    {
        _home = Entity.LocalPosition;
        _scale = Entity.LocalScale;
    }

    protected override void Step()
    {
        _time += Runtime.Time.Delta;
        float x = (_home.X + Span + Speed * _time) % (2f * Span);
        if (x < 0f) x += 2f * Span;
        float y = _home.Y + Wave * MathF.Sin(_time * 1.3f + Phase);
        Entity.LocalPosition = new Vector3(x - Span, y, _home.Z);
        float beat = 0.35f + 0.65f * MathF.Abs(MathF.Cos(_time * 9f + Phase));
        float facing = Speed < 0f ? -1f : 1f;
        Entity.LocalScale = BeatWidth
            ? new Vector3(_scale.X * beat * facing, _scale.Y, 1f)
            : new Vector3(_scale.X * facing, _scale.Y * beat, 1f);
    }
}
