using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.battle.level;
using Marrowgate.Game.services;

namespace Marrowgate.Game.battle.board;

// Each level start lays the board anew: shelves with their graphics, decorations, then the hop lists.
public sealed partial class PathClass
{
    /// <summary>Builds the board of a level; false, doing nothing, when there is no board in the scene.</summary>
    public static bool Generate(GameLevel level)
    {
        var board = _this;
        if (board is null) return false;
        Clear();
        var container = new Entity("Shelfs");
        board.Entity.AddChild(container);
        _live.Value.Container = container;
        Shelf.Clear();
        Node.Clear();
        foreach (var row in level.shelfPositions)
        {
            // A shelf off the board has nodes no walker can reach, and a vast one would never finish making them.
            if (!OnBoard(row))
            {
                GameLog.Warning($"level: the shelf '{row}' leaves the board (columns 0-{BOARD_COLUMNS - 1}, rows 0-{BOARD_ROWS - 1}); it is left out");
                continue;
            }
            board.AddAndSetupShelf(row.x, row.y, row.width);
        }
        // A level without shelves still gets the sacks' and the entries' part of the board.
        Shelf.EnsureFixedPart();
        foreach (var row in level.shelfStuffs) board.PlaceDecoration(row, container);
        Node.Analyze();
        return true;
    }

    public static void Clear()
    {
        if (_container is { } old) old.Runtime?.DestroyImmediate(old);
        _live.Value.Container = null;
    }

    void PlaceDecoration(ShelfStuff row, Entity container)
    {
        float e = CONST.CELL_RADIUS * CONST.LEVEL_STUFF_SCALE * row.scale;
        foreach (var template in shelfStuff)
        {
            if (template.Name != row.name) continue;
            var built = template.Build();
            var scale = built.LocalScale;
            built.LocalScale = new Vector3(scale.X * (row.flip ? -e : e), scale.Y * e, scale.Z);
            built.LocalPosition = new Vector3(XToCellCenterX(row.x), YToCellCenterY(row.y + 0.5f), 0.9f - 0.001f * (row.y + 0.5f));
            container.AddChild(built);
        }
    }

    /// <summary>The board's cells: the sacks' column on the left to the entries' on the right, and its eight rows.</summary>
    public const int BOARD_COLUMNS = 13, BOARD_ROWS = 8;

    static bool OnBoard(ShelfPosition s) => s.width >= 1 && s.x >= 0 && s.y >= 0 && s.y < BOARD_ROWS && s.x <= BOARD_COLUMNS - s.width;

    /// <summary>One level shelf: its nodes and its graphic, a strip of caps and tiles.</summary>
    public Entity? AddAndSetupShelf(int x, int y, int width)
    {
        Shelf.Add(new Shelf(x, y, width));
        if (shelfTemplate is null || _container is not { } container) return null;
        var built = shelfTemplate.Build();
        built.LocalPosition = new Vector3(XToCellCenterX(x + width * 0.5f - 0.5f), YToCellCenterY(y + 0.5f) - 0.615f * CONST.CELL_SIZE.Y, 0.9f - 0.001f * y);
        built.LocalScale = new Vector3(CONST.CELL_SIZE.X * width, CONST.CELL_SIZE.Y * 0.8f, 1f);
        var holder = built.Get<MeshRenderer>() ?? built.Add(new MeshRenderer());
        holder.Mesh = BuildShelfMesh(width);
        container.AddChild(built);
        return built;
    }

    // The shelf texture holds six regions: cap A and tiles 0, 1 on its top half; tiles 2, 3 and cap B below.
    static readonly (float U0, float U1, float V0)[] TILES = [(0.375f, 0.6875f, 0.5f), (0.6875f, 1f, 0.5f), (0f, 0.3125f, 0f), (0.3125f, 0.625f, 0f)];

    internal static Mesh BuildShelfMesh(int width)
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
                (u0, u1, v0) = Rnd.value > 0.5f ? (0f, 0.375f, 0.5f) : (1f, 0.625f, 0f);
            }
            else if (q == c - 1)
            {
                x1 = -0.5f + (c + 0.2f) * d;
                (u0, u1, v0) = Rnd.value > 0.5f ? (0.625f, 1f, 0f) : (0.375f, 0f, 0.5f);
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
}
