using System.Numerics;

namespace Marrowgate.Game.battle.Virel;

/// <summary>A circle in world units; the squared radius is kept because every test compares squares.</summary>
public readonly struct Circle
{
    readonly Vector2 _center;
    readonly float _radius;
    readonly float _sqrRadius;

    public Circle(Vector2 center, float radius)
    {
        _center = center;
        _radius = radius;
        _sqrRadius = radius * radius;
    }

    public Vector2 center => _center;
    public float radius => _radius;
    public float sqrRadius => _sqrRadius;
}
