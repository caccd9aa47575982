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
        var onBoard = new List<ShelfPosition>();
        foreach (var row in level.shelfPositions)
        {
            // A shelf off the board has nodes no walker can reach, and a vast one would never finish making them.
            if (!OnBoard(row))
            {
                GameLog.Warning($"level: the shelf '{row}' leaves the board (columns 0-{BOARD_COLUMNS - 1}, rows 0-{BOARD_ROWS - 1}); it is left out");
                continue;
            }
            onBoard.Add(row);
        }
        // Every shelf is known before any is drawn, so that two that touch can share the piece where they meet.
        _live.Value.Rows = onBoard;
        foreach (var row in onBoard) board.AddAndSetupShelf(row.x, row.y, row.width);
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
        _live.Value.Rows = [];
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
        holder.Mesh = BuildShelfMesh(width, LeftEnd(x, y), RightEnd(x + width, y), x, y);
        container.AddChild(built);
        return built;
    }
}
