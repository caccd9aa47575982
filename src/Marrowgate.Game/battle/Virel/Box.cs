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
    readonly Vector2 _center;
    readonly Vector2[] _corners;
    readonly Segment[] _segments;

    /// <summary>From two opposite corners in any order.</summary>
    public Box(Vector2 p1, Vector2 p2)
    {
        _start = Vector2.Min(p1, p2);
        _end = Vector2.Max(p1, p2);
        _center = (_start + _end) * 0.5f;
        var topLeft = new Vector2(_start.X, _end.Y);
        var topRight = _end;
        var bottomLeft = _start;
        var bottomRight = new Vector2(_end.X, _start.Y);
        // The arrays are the only allocation of the hit tests, made once when the box is built.
        _corners = [topLeft, topRight, bottomLeft, bottomRight];
        _segments =
        [
            new Segment(topLeft, topRight),
            new Segment(topRight, bottomRight),
            new Segment(bottomRight, bottomLeft),
            new Segment(bottomLeft, topLeft),
        ];
    }

    public Vector2 start => _start;
    public Vector2 end => _end;
    public Vector2 center => _center;
    public Vector2 size => _end - _start;

    public Vector2[] corners => _corners;
    public Vector2 topLeft => _corners[0];
    public Vector2 topRight => _corners[1];
    public Vector2 bottomLeft => _corners[2];
    public Vector2 bottomRight => _corners[3];

    public Segment[] segments => _segments;
    public Segment top => _segments[0];
    public Segment right => _segments[1];
    public Segment bottom => _segments[2];
    public Segment left => _segments[3];

    /// <summary>Edges count as inside.</summary>
    public bool IsIn(Vector2 point) =>
        _start.X <= point.X && point.X <= _end.X && _start.Y <= point.Y && point.Y <= _end.Y;
}
