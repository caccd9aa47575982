using System.Numerics;

namespace Marrowgate.Game.battle.Virel;

/// <summary>
/// An axis-aligned box. Its sides run clockwise (top, right, bottom, left), so a point inside lies on the right
/// of every side and its signed distance from each side is negative.
/// </summary>
public readonly struct Box
{
    public static readonly Box zero = new(Vector2.Zero, Vector2.Zero);

    readonly Vector2 _start;
    readonly Vector2 _end;

    /// <summary>From two opposite corners in any order.</summary>
    public Box(Vector2 p1, Vector2 p2)
    {
        // Only the two corners are kept: hit boxes are made every frame, and the rest follows from them.
        _start = Vector2.Min(p1, p2);
        _end = Vector2.Max(p1, p2);
    }

    public Vector2 start => _start;
    public Vector2 end => _end;
    public Vector2 center => (_start + _end) * 0.5f;
    public Vector2 size => _end - _start;

    public Vector2[] corners => [topLeft, topRight, bottomLeft, bottomRight];
    public Vector2 topLeft => new(_start.X, _end.Y);
    public Vector2 topRight => _end;
    public Vector2 bottomLeft => _start;
    public Vector2 bottomRight => new(_end.X, _start.Y);

    public Segment[] segments => [top, right, bottom, left];
    public Segment top => new(topLeft, topRight);
    public Segment right => new(topRight, bottomRight);
    public Segment bottom => new(bottomRight, bottomLeft);
    public Segment left => new(bottomLeft, topLeft);

    /// <summary>Edges count as inside.</summary>
    public bool IsIn(Vector2 point) =>
        _start.X <= point.X && point.X <= _end.X && _start.Y <= point.Y && point.Y <= _end.Y;
}
