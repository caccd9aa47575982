using System.Numerics;

namespace Marrowgate.Game.battle.Virel;

public static partial class CollisionClass
{
    /// <summary>The contact of a circle with a segment: the nearest point of the segment when it lies within the radius.</summary>
    public static IntersectResult GetIntersect(Circle circle, Segment segment)
    {
        // A segment of no length has no direction to measure along: it is its start point.
        if (segment.IsPoint) return Touch(circle, segment.start);

        var dk = segment.GetDistanceK(circle.center);
        float distance = dk.X, k = dk.Y;
        if (k < 0f) return Touch(circle, segment.start);
        if (k > 1f) return Touch(circle, segment.end);
        if (InUnit(k) && distance * distance <= circle.sqrRadius)
            return new IntersectResult(true, segment.GetPoint(k));
        return IntersectResult.noExist;
    }

    /// <summary>The contact of a circle with a box: a corner, the foot on the side it is outside of, or the nearest side from within.</summary>
    public static IntersectResult GetIntersect(Circle circle, Box box)
    {
        // A box flat on one axis (or both) has sides of no length; it is the segment (or point) it collapses to.
        var size = box.size;
        if (size.X == 0f || size.Y == 0f) return GetIntersect(circle, new Segment(box.start, box.end));

        var c = circle.center;
        float r = circle.radius;
        float sTop = box.top.GetDistanceK(c).X;
        float sRight = box.right.GetDistanceK(c).X;
        float sBottom = box.bottom.GetDistanceK(c).X;
        float sLeft = box.left.GetDistanceK(c).X;
        if (sTop > r || sRight > r || sBottom > r || sLeft > r) return IntersectResult.noExist;

        // Outside two sides at once the nearest point is their corner, which may still be out of reach.
        if (sTop >= 0f && sRight >= 0f) return Touch(circle, box.topRight);
        if (sRight >= 0f && sBottom >= 0f) return Touch(circle, box.bottomRight);
        if (sBottom >= 0f && sLeft >= 0f) return Touch(circle, box.bottomLeft);
        if (sLeft >= 0f && sTop >= 0f) return Touch(circle, box.topLeft);

        if (sTop >= 0f) return Foot(c, box.top);
        if (sRight >= 0f) return Foot(c, box.right);
        if (sBottom >= 0f) return Foot(c, box.bottom);
        if (sLeft >= 0f) return Foot(c, box.left);

        // From within, the nearest side is the one with the greatest (least negative) distance.
        if (sLeft > sTop && sLeft > sRight && sLeft > sBottom) return Foot(c, box.left);
        if (sBottom > sTop && sBottom > sRight) return Foot(c, box.bottom);
        if (sRight > sTop) return Foot(c, box.right);
        return Foot(c, box.top);
    }

    static IntersectResult Touch(Circle circle, Vector2 point) =>
        Vector2.DistanceSquared(point, circle.center) <= circle.sqrRadius ? new IntersectResult(true, point) : IntersectResult.noExist;

    static IntersectResult Foot(Vector2 point, Segment side) => new(true, side.GetPoint(side.GetDistanceK(point).Y));
}
