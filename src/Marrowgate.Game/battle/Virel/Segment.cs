using System.Numerics;

namespace Marrowgate.Game.battle.Virel;

/// <summary>A straight piece from start to end: a shot's travel in one frame, or a side of a box.</summary>
public readonly struct Segment
{
    readonly Vector2 _start;
    readonly Vector2 _end;
    readonly Vector2 _center;

    public Segment(Vector2 start, Vector2 end)
    {
        _start = start;
        _end = end;
        _center = (start + end) * 0.5f;
    }

    public Vector2 start => _start;
    public Vector2 end => _end;
    public Vector2 center => _center;

    /// <summary>True when start and end coincide; such a segment is only its start point.</summary>
    public bool IsPoint => _start == _end;

    /// <summary>
    /// The signed distance of a point from the segment's line (positive on the left of start to end) and
    /// where its foot falls along the segment (0 at start, 1 at end).
    /// </summary>
    public Vector2 GetDistanceK(Vector2 point)
    {
        var d = _end - _start;
        var v = point - _start;
        float sqrLength = d.LengthSquared();
        float distance = (d.X * v.Y - v.X * d.Y) / MathF.Sqrt(sqrLength);
        float k = Vector2.Dot(d, v) / sqrLength;
        return new Vector2(distance, k);
    }

    public Vector2 GetPoint(float k) => _start * (1f - k) + _end * k;
}
