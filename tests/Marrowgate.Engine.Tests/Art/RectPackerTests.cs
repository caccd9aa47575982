/*
 * Checks how RectPacker lays rectangles on a page: random sizes must neither overlap nor leave the
 * page, equal cells must tile it exactly, and a gap beside a tall picture must stay usable. Each
 * test drives its own packer through TryPlace, so the results depend on the order of the calls.
 */
using CsCheck;
using Marrowgate.Engine.Art;

namespace Marrowgate.Engine.Tests.Art;

public sealed class RectPackerTests
{
    [Fact]
    public void Placed_rectangles_stay_on_the_page_and_never_overlap()
    {
        Gen.Select(Gen.Int[1, 300], Gen.Int[1, 300]).Array[1, 120].Sample(sizes =>
        {
            var packer = new RectPacker(1024, 1024);
            var placed = new List<System.Drawing.Rectangle>();
            foreach (var (w, h) in sizes)
            {
                // A refusal is no failure: a crowded page may turn a size away, and the sizes
                // after it are still tried.
                if (!packer.TryPlace(w, h, out int x, out int y)) continue;
                var r = new System.Drawing.Rectangle(x, y, w, h);
                if (x < 0 || y < 0 || r.Right > 1024 || r.Bottom > 1024) return false;
                foreach (var other in placed) if (other.IntersectsWith(r)) return false;
                placed.Add(r);
            }
            // Small pictures always find room on an empty page.
            return placed.Count > 0;
        }, iter: 200);
    }

    [Fact]
    public void A_full_row_of_equal_cells_fills_the_page_without_gaps()
    {
        var packer = new RectPacker(256, 256);
        for (int i = 0; i < 64; i++)
        {
            Assert.True(packer.TryPlace(32, 32, out int x, out int y));
            // Eight 32-pixel cells make a row of 256, filled left to right and then downwards: i =
            // 9 lands at (32, 32).
            Assert.Equal((i % 8 * 32, i / 8 * 32), (x, y));
        }
        Assert.False(packer.TryPlace(1, 1, out _, out _));
    }

    [Fact]
    public void Room_left_beside_a_tall_picture_is_filled_later()
    {
        // The wide strip covers the gap beside the tall picture from above; the last one still goes into that gap
        // instead of under the strip.
        var packer = new RectPacker(200, 400);
        var placed = new[] { (100, 100), (100, 20), (200, 30), (100, 80) }
            .Select(size => packer.TryPlace(size.Item1, size.Item2, out int x, out int y) ? (x, y) : (-1, -1)).ToArray();
        Assert.Equal([(0, 0), (100, 0), (0, 100), (100, 20)], placed);
        Assert.Equal(130, packer.Used);
        // The four pictures cover 200 by 130 exactly, so a page cut to those rows has no pixel
        // left.
        var cut = packer.Cut(130);
        Assert.False(cut.TryPlace(1, 1, out _, out _));
    }
}
