using System.Numerics;

namespace Marrowgate.Game.battle.Virel;

/// <summary>
/// The hit tests of the battle. They run for every shot against every enemy and shelf each frame, so they
/// allocate nothing and compare squared distances.
/// </summary>
public static partial class CollisionClass
{
    static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    static bool InUnit(float k) => k >= 0f && k <= 1f;

    /// <summary>
    /// Where the first segment meets the second, as k in k × start1 + (1 - k) × end1 (1 at the start, 0 at the
    /// end), whatever its range; -1 when the lines are parallel or the crossing misses the second segment.
    /// </summary>
    public static float GetK(Segment segment1, Segment segment2)
    {
        var back1 = segment1.start - segment1.end;
        var along2 = segment2.end - segment2.start;
        float a = Cross(back1, along2);
        if (a == 0f) return -1f;
        float t = Cross(back1, segment2.end - segment1.end) / a;
        if (t < 0f || t > 1f) return -1f;
        return Cross(segment2.end - segment1.end, along2) / a;
    }

    /// <summary>Both segments include their ends.</summary>
    public static IntersectResult GetIntersect(Segment segment1, Segment segment2)
    {
        float k = GetK(segment1, segment2);
        return InUnit(k) ? new IntersectResult(true, AlongBackwards(segment1, k)) : IntersectResult.noExist;
    }

    /// <summary>The first contact of a point moving from the segment's start to its end with a box.</summary>
    public static IntersectResult GetIntersect(Segment segment, Box box)
    {
        if (box.IsIn(segment.start)) return new IntersectResult(true, segment.start);

        // Only the sides facing the motion can be where it enters.
        float kx = segment.end.X > segment.start.X ? GetK(segment, box.left)
            : segment.end.X < segment.start.X ? GetK(segment, box.right)
            : -1f;
        if (!InUnit(kx)) kx = -1f;
        float ky = segment.end.Y > segment.start.Y ? GetK(segment, box.bottom)
            : segment.end.Y < segment.start.Y ? GetK(segment, box.top)
            : kx;

        float k = InUnit(ky) && !(InUnit(kx) && kx < ky) ? ky : kx;
        return InUnit(k) ? new IntersectResult(true, AlongBackwards(segment, k)) : IntersectResult.noExist;
    }

    /// <summary>Overlap only, touching included; the position is always the origin.</summary>
    public static IntersectResult GetIntersect(Box box1, Box box2)
    {
        var gap = Vector2.Abs(box1.center - box2.center);
        var reach = (box1.size + box2.size) * 0.5f;
        return gap.X <= reach.X && gap.Y <= reach.Y ? new IntersectResult(true, Vector2.Zero) : IntersectResult.noExist;
    }

    static Vector2 AlongBackwards(Segment segment, float k) => segment.start * k + segment.end * (1f - k);
}
