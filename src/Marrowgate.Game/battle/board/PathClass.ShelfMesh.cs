using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.services;

namespace Marrowgate.Game.battle.board;

/// <summary>What a shelf's end meets: open air, the ground under the sacks and entries, or another shelf.</summary>
public enum ShelfEnd { FREE, GROUND, SHELF }

// A shelf is a strip of quads: an overhanging cap at each end, tiles between. Where an end meets something, a cap
// would leave a rounded end poking over its neighbour, so that end shows a tile instead.
public sealed partial class PathClass
{
    // The shelf texture holds six regions: cap A and tiles 0, 1 on its top half; tiles 2, 3 and cap B below.
    static readonly (float U0, float U1, float V0)[] TILES = [(0.375f, 0.6875f, 0.5f), (0.6875f, 1f, 0.5f), (0f, 0.3125f, 0f), (0.3125f, 0.625f, 0f)];

    // Two tiles side by side in the texture make one seamless run: tiles 0 and 1 above, tiles 2 and 3 below.
    static readonly (float U0, float U1, float V0)[] RUNS = [(0.375f, 1f, 0.5f), (0f, 0.625f, 0f)];

    /// <summary>The ground painted under the sacks and plants reaches this column on rows 2, 4 and 6.</summary>
    static int GroundRightColumn(int y) => y switch { 2 => 1, 4 or 6 => 2, _ => int.MinValue };
    /// <summary>The entries' ground starts at this column on rows 2, 4 and 6.</summary>
    static int GroundLeftColumn(int y) => y is 2 or 4 or 6 ? 11 : int.MaxValue;

    /// <summary>What the left end of a shelf starting at column x of row y meets.</summary>
    static ShelfEnd LeftEnd(int x, int y) =>
        _live.Value.Rows.Any(r => r.y == y && r.x + r.width == x) ? ShelfEnd.SHELF
        : GroundRightColumn(y) == x - 1 ? ShelfEnd.GROUND : ShelfEnd.FREE;

    /// <summary>What the right end of a shelf ending before column x of row y meets.</summary>
    static ShelfEnd RightEnd(int x, int y) =>
        _live.Value.Rows.Any(r => r.y == y && r.x == x) ? ShelfEnd.SHELF
        : GroundLeftColumn(y) == x ? ShelfEnd.GROUND : ShelfEnd.FREE;

    internal static Mesh BuildShelfMesh(int width, ShelfEnd left = ShelfEnd.FREE, ShelfEnd right = ShelfEnd.FREE, int x = 0, int y = 0)
    {
        int c = Math.Max(1, 2 * width);
        float d = 1f / c;
        var vertices = new Vector3[4 * c];
        var uv = new Vector2[4 * c];
        var triangles = new int[6 * c];
        for (int q = 0; q < c; q++)
        {
            float x0 = -0.5f + q * d, x1 = -0.5f + (q + 1) * d, u0, u1, v0;
            if (q == 0)
            {
                x0 = -0.5f - 0.2f * d;
                float r = Rnd.value;
                (u0, u1, v0) = left switch
                {
                    ShelfEnd.SHELF => RunEnd(x + y, leftOfJoin: false),
                    ShelfEnd.GROUND => Tile(r),
                    _ => r > 0.5f ? (0f, 0.375f, 0.5f) : (1f, 0.625f, 0f),
                };
            }
            else if (q == c - 1)
            {
                x1 = -0.5f + (c + 0.2f) * d;
                float r = Rnd.value;
                (u0, u1, v0) = right switch
                {
                    ShelfEnd.SHELF => RunEnd(x + width + y, leftOfJoin: true),
                    ShelfEnd.GROUND => Tile(r),
                    _ => r > 0.5f ? (0.625f, 1f, 0f) : (0.375f, 0f, 0.5f),
                };
            }
            else
            {
                var tile = TILES[(int)MathF.Floor(4f * Rnd.value)];
                (u0, u1, v0) = Rnd.value > 0.5f ? (tile.U0, tile.U1, tile.V0) : (tile.U1, tile.U0, tile.V0);
            }
            int v = 4 * q;
            vertices[v] = new Vector3(x0, 0f, 0f);
            vertices[v + 1] = new Vector3(x0, 1f, 0f);
            vertices[v + 2] = new Vector3(x1, 1f, 0f);
            vertices[v + 3] = new Vector3(x1, 0f, 0f);
            uv[v] = new Vector2(u0, v0);
            uv[v + 1] = new Vector2(u0, v0 + 0.5f);
            uv[v + 2] = new Vector2(u1, v0 + 0.5f);
            uv[v + 3] = new Vector2(u1, v0);
            int t = 6 * q;
            (triangles[t], triangles[t + 1], triangles[t + 2]) = (v, v + 1, v + 2);
            (triangles[t + 3], triangles[t + 4], triangles[t + 5]) = (v + 2, v + 3, v);
        }
        var mesh = new Mesh { Name = "Shelf", Vertices = vertices, Uv = uv, Triangles = triangles };
        mesh.RecalculateBounds();
        return mesh;
    }

    // Over the painted ground a whole tile, a fifth wider, covers the ground's own cap: both meet in the tiles'
    // common profile, where the cap is drawn flat for just that reason.
    static (float, float, float) Tile(float r) => TILES[(int)MathF.Floor(4f * r)];

    // Two touching shelves overlap by two fifths of a quad. Both ends show their share of one run, the left one its
    // first 1.2 quads and the right one its last, so the overlap holds the same picture whichever is drawn on top.
    // The join's column and row pick the run, the same for both shelves.
    static (float, float, float) RunEnd(int join, bool leftOfJoin)
    {
        var run = RUNS[join & 1];
        bool mirrored = (join & 2) != 0;
        float share = 1.2f / 2f * (run.U1 - run.U0);
        float a = mirrored ? run.U1 : run.U0, b = mirrored ? run.U0 : run.U1, s = mirrored ? -share : share;
        return leftOfJoin ? (a, a + s, run.V0) : (b - s, b, run.V0);
    }
}
