/*
 * Checks the geometry that collisions rest on: segments, circles and boxes meeting in pairs, and
 * the result they answer with. Most cases are rows of plain coordinates, built into shapes, passed
 * to an overload of CollisionClass.GetIntersect and compared by AssertHit, which also understands
 * an expected miss. Touching counts as meeting throughout, so many rows sit exactly on an edge, an
 * end or a radius. The last tests cover IntersectResult and Box themselves.
 */
using System.Numerics;
using Marrowgate.Game.battle.Virel;

namespace Marrowgate.Game.Tests.battle.Virel;

public sealed class CollisionTests
{
    /// <summary>
    /// Marks an expected miss. NaN is unequal even to itself, so it has to be recognised with
    /// float.IsNaN and never with ==.
    /// </summary>
    const float NONE = float.NaN;

    static Segment Seg(float x1, float y1, float x2, float y2) => new(new Vector2(x1, y1), new Vector2(x2, y2));

    static void AssertHit(IntersectResult result, float x, float y)
    {
        // Only x decides that a miss is expected; y is not looked at then. The result's text is
        // passed along so that a failure shows the unwanted contact.
        if (float.IsNaN(x))
        {
            Assert.False(result.isExist, result.ToString());
            return;
        }
        Assert.True(result.isExist, $"expected a hit at ({x}, {y})");
        Assert.Equal(x, result.position.X, 1e-5f);
        Assert.Equal(y, result.position.Y, 1e-5f);
    }

    /// <summary>
    /// A shared end or an end lying on the other segment is a hit, while parallel segments miss
    /// even when they lie on one line and overlap, since no single point could be answered. In the
    /// two "beyond" rows the infinite lines do cross, but outside one of the segments.
    /// </summary>
    [Theory]
    [InlineData("crossing in the middles", 0, 0, 2, 2, 0, 2, 2, 0, 1, 1)]
    [InlineData("second ends on the first", 0, 0, 4, 0, 1, 3, 1, 0, 1, 0)]
    [InlineData("first ends on the second", 1, 3, 1, 0, 0, 0, 4, 0, 1, 0)]
    [InlineData("they share an end", 0, 0, 2, 0, 2, 0, 2, 5, 2, 0)]
    [InlineData("parallel", 0, 0, 4, 0, 0, 1, 4, 1, NONE, NONE)]
    [InlineData("collinear and overlapping", 0, 0, 4, 0, 2, 0, 6, 0, NONE, NONE)]
    [InlineData("the lines cross beyond the first", 0, 0, 1, 0, 2, -1, 2, 1, NONE, NONE)]
    [InlineData("the lines cross beyond the second", 0, 0, 4, 0, 2, 1, 2, 3, NONE, NONE)]
    public void Segments_meet_inclusive_of_their_ends_and_never_when_parallel(
        string _, float ax, float ay, float bx, float by, float cx, float cy, float dx, float dy, float x, float y) =>
        AssertHit(CollisionClass.GetIntersect(Seg(ax, ay, bx, by), Seg(cx, cy, dx, dy)), x, y);

    /// <summary>
    /// K is the share of the first segment's length between the crossing and its end. From (0, 0)
    /// to (2, 0), cut at x = 0.5, that is 1.5 / 2 = 0.75; from (1, 0) to (3, 0) it is 2.5 / 2 =
    /// 1.25, above 1 because the cut lies before the start. Parallel segments give -1, so a caller
    /// must check the range before using K.
    /// </summary>
    [Fact]
    public void GetK_measures_from_the_end_and_answers_out_of_range_values_for_the_caller_to_judge()
    {
        var across = Seg(0.5f, -1, 0.5f, 1);
        Assert.Equal(0.75f, CollisionClass.GetK(Seg(0, 0, 2, 0), across), 1e-6f);
        Assert.Equal(1.25f, CollisionClass.GetK(Seg(1, 0, 3, 0), across), 1e-6f);
        Assert.Equal(-1f, CollisionClass.GetK(Seg(0, 0, 2, 0), Seg(0, 1, 2, 1)));
    }

    /// <summary>
    /// The segment runs from (0, 0) to (3, 0). A centre past either end is measured to that end,
    /// one above or below the line to its foot, and a distance equal to the radius still touches.
    /// </summary>
    [Theory]
    [InlineData("the end exactly at the radius", 4, 0, 1, 3, 0)]
    [InlineData("the start exactly at the radius", -1, 0, 1, 0, 0)]
    [InlineData("beyond the end, out of reach", 4.5f, 0, 1, NONE, NONE)]
    [InlineData("over the middle, in reach", 1.5f, 0.5f, 1, 1.5f, 0)]
    [InlineData("over the middle, out of reach", 1.5f, -1.5f, 1, NONE, NONE)]
    public void A_circle_touches_a_segment_at_its_nearest_point(string _, float cx, float cy, float r, float x, float y) =>
        AssertHit(CollisionClass.GetIntersect(new Circle(new Vector2(cx, cy), r), Seg(0, 0, 3, 0)), x, y);

    /// <summary>
    /// Two wide and one high, with its corners given in reverse on purpose: the box puts them in
    /// order itself.
    /// </summary>
    static readonly Box UNIT = new(new Vector2(2, 1), new Vector2(0, 0));

    /// <summary>
    /// A point that starts inside or on an edge meets the box where it starts, whichever way it
    /// goes. Otherwise the answer is the first side crossed: the slanted path from (0.5, -1) to
    /// (1.5, 1) is halfway along at y = 0, which gives (1, 0).
    /// </summary>
    [Theory]
    [InlineData("starts inside, moving away right", 1, 0.5f, 5, 0.5f, 1, 0.5f)]
    [InlineData("starts inside, moving away left and down", 1, 0.5f, -5, -3, 1, 0.5f)]
    [InlineData("starts on an edge, not moving", 2, 1, 2, 1, 2, 1)]
    [InlineData("right and up through the lower-left corner", -1, -1, 1, 1, 0, 0)]
    [InlineData("right, in through the left side", -2, 0.5f, 1, 0.5f, 0, 0.5f)]
    [InlineData("left, in through the right side", 4, 0.25f, 1, 0.25f, 2, 0.25f)]
    [InlineData("down, in through the top", 1.5f, 3, 1.5f, 0, 1.5f, 1)]
    [InlineData("up, in through the bottom, slanted", 0.5f, -1, 1.5f, 1, 1, 0)]
    [InlineData("stops short of the box", -3, 0.5f, -1, 0.5f, NONE, NONE)]
    [InlineData("passes over the box", -1, 2, 3, 2, NONE, NONE)]
    [InlineData("a still point outside", 5, 5, 5, 5, NONE, NONE)]
    public void A_moving_point_meets_a_box_where_it_enters(string _, float sx, float sy, float ex, float ey, float x, float y) =>
        AssertHit(CollisionClass.GetIntersect(Seg(sx, sy, ex, ey), UNIT), x, y);

    [Theory]
    [InlineData("sharing an edge", 2, 0, 3, 1, true)]
    [InlineData("sharing a corner", 2, 1, 3, 2, true)]
    [InlineData("one inside the other", 0.5f, 0.25f, 1, 0.5f, true)]
    [InlineData("apart on x only", 2.01f, 0, 3, 1, false)]
    [InlineData("apart on y only", 0, 1.01f, 2, 2, false)]
    public void Boxes_overlap_when_they_touch(string _, float x1, float y1, float x2, float y2, bool hit)
    {
        var result = CollisionClass.GetIntersect(UNIT, new Box(new Vector2(x1, y1), new Vector2(x2, y2)));
        Assert.Equal(hit, result.isExist);
        // Two boxes answer only whether they overlap; the position stays zero on a hit too, so it
        // must not be read as a contact point.
        Assert.Equal(Vector2.Zero, result.position);
    }

    /// <summary>
    /// Past a corner the true distance to it counts: from (2.3, 1.3) it is about 0.42, over the
    /// radius of 0.4, though each side line is only 0.3 away. A centre inside always hits, even
    /// with the nearest side out of reach, as at (0.2, 0.5) with radius 0.1, and answers the foot
    /// on that side.
    /// </summary>
    [Theory]
    [InlineData("just off a corner, within r of both side lines but not of the corner", 2.3f, 1.3f, 0.4f, NONE, NONE)]
    [InlineData("off a corner, within reach of it", 2.2f, 1.2f, 0.4f, 2, 1)]
    [InlineData("off the lower-left corner, within reach of it", -0.1f, -0.1f, 0.2f, 0, 0)]
    [InlineData("above the top", 0.5f, 1.3f, 0.5f, 0.5f, 1)]
    [InlineData("right of the right side", 2.4f, 0.6f, 0.5f, 2, 0.6f)]
    [InlineData("below the bottom", 1.5f, -0.2f, 0.5f, 1.5f, 0)]
    [InlineData("left of the left side", -0.1f, 0.3f, 0.5f, 0, 0.3f)]
    [InlineData("too far above", 1, 1.6f, 0.5f, NONE, NONE)]
    [InlineData("inside, nearest the left side", 0.2f, 0.5f, 0.1f, 0, 0.5f)]
    [InlineData("inside, nearest the bottom", 1, 0.1f, 0.05f, 1, 0)]
    [InlineData("inside, nearest the right side", 1.9f, 0.5f, 0.1f, 2, 0.5f)]
    [InlineData("inside, nearest the top", 1, 0.9f, 0.05f, 1, 1)]
    public void A_circle_meets_a_box_at_a_corner_or_the_foot_on_a_side(string _, float cx, float cy, float r, float x, float y) =>
        AssertHit(CollisionClass.GetIntersect(new Circle(new Vector2(cx, cy), r), UNIT), x, y);

    [Fact]
    public void A_circle_at_the_middle_of_a_square_box_answers_the_top()
    {
        // All four sides are equally near here, so this pins down which one wins the tie.
        var square = new Box(new Vector2(-1, -1), new Vector2(1, 1));
        AssertHit(CollisionClass.GetIntersect(new Circle(Vector2.Zero, 0.1f), square), 0, 1);
    }

    /// <summary>
    /// With no length to divide by, these shapes could turn the nearest point into NaN. The last
    /// column holds only the expected x, or NONE for a miss.
    /// </summary>
    [Theory]
    [InlineData("point segment in reach", 1, 1, 1, 1, 1.5f, 1, 1, 1)]
    [InlineData("point segment out of reach", 1, 1, 1, 1, 9, 9, 1, NONE)]
    [InlineData("point box in reach", -2, -2, -2, -2, -2, -2.5f, 0.5f, -2)]
    [InlineData("point box out of reach", 0, 0, 0, 0, 30, -40, 2, NONE)]
    [InlineData("flat box, beside its middle", 0, 0, 0, 4, 0.5f, 2, 1, 0)]
    [InlineData("flat box, far off", 0, 0, 4, 0, 2, 5, 1, NONE)]
    public void A_shape_of_no_size_is_touched_only_within_the_radius(
        string kind, float x1, float y1, float x2, float y2, float cx, float cy, float r, float hitX)
    {
        var circle = new Circle(new Vector2(cx, cy), r);
        // The row's name picks the overload and, below, the expected point, so renaming a row can
        // change what it tests.
        var result = kind.StartsWith("point segment", StringComparison.Ordinal)
            ? CollisionClass.GetIntersect(circle, Seg(x1, y1, x2, y2))
            : CollisionClass.GetIntersect(circle, new Box(new Vector2(x1, y1), new Vector2(x2, y2)));
        if (float.IsNaN(hitX)) Assert.False(result.isExist, result.ToString());
        else
        {
            // The contact is the shape's own point, or the foot on the line a flat box collapses to.
            var expected = kind.StartsWith("flat", StringComparison.Ordinal) ? new Vector2(0, 2) : new Vector2(x1, y1);
            AssertHit(result, expected.X, expected.Y);
        }
    }

    [Fact]
    public void A_result_reads_as_text_and_becomes_a_hit_once_given_a_position()
    {
        Assert.Equal("IntersectResult: no exist.", IntersectResult.noExist.ToString());
        var result = IntersectResult.noExist;
        // Setting a position is what turns a miss into a hit. The last line checks that this
        // changed only the local copy, since the shared noExist must stay a miss.
        result.position = new Vector2(1.5f, -2);
        Assert.True(result.isExist);
        Assert.Equal("IntersectResult: (1.5, -2).", result.ToString());
        Assert.False(IntersectResult.noExist.isExist);
    }

    [Fact]
    public void A_box_from_corners_in_any_order_has_clockwise_sides_with_the_inside_on_their_right()
    {
        var box = new Box(new Vector2(3, -1), new Vector2(1, 2));
        Assert.Equal((new Vector2(1, -1), new Vector2(3, 2)), (box.start, box.end));
        // Corners go left to right, top row first, which is not the clockwise order of the sides.
        Assert.Equal([new(1, 2), new(3, 2), new(1, -1), new(3, -1)], box.corners);
        Assert.Equal((box.topRight, box.bottomRight), (box.right.start, box.right.end));
        // A negative X from GetDistanceK puts the centre on the right of the directed side; a side
        // turned round would fail here.
        foreach (var side in box.segments) Assert.True(side.GetDistanceK(box.center).X < 0, $"{side.start} -> {side.end}");
        Assert.True(box.IsIn(new Vector2(3, 2)));
        Assert.False(box.IsIn(new Vector2(3.01f, 0)));
        Assert.Equal(new Box(Vector2.Zero, Vector2.Zero).corners, Box.zero.corners);
    }
}
