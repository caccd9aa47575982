using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.level;
using Marrowgate.Game.enemies;

namespace Marrowgate.Dev;

// The board as the walkers will find it: the real route graph, built from the level's shelves.
public static partial class LevelRules
{
    const int SACK_UPPER = 0, SACK_LOWER = 1, EXIT = 3;
    const int FIRST_SEEN_ROW = 2, LAST_SEEN_ROW = 6;

    static IEnumerable<string> Board(GameLevel level, IReadOnlySet<string>? decorations)
    {
        var shelves = level.shelfPositions;
        if (shelves.Length == 0) { yield return "SHELF_POSITIONS: no shelves"; yield break; }
        for (int i = 0; i < shelves.Length; i++)
        {
            var s = shelves[i];
            if (s.width < 1 || s.x < 3 || s.x + s.width - 1 > 10 || s.y is < 1 or > 7)
                yield return $"SHELF_POSITIONS: shelf {s} leaves columns 3-10, rows 1-7";
            // On a screen wider than 1.35 : 1 the board's eight rows fill the height exactly, so a shelf of row 7
            // hangs below the lower edge and its walkers tread on it; walkers on row 1 stand under the HUD's buttons.
            else if (s.y is < FIRST_SEEN_ROW or > LAST_SEEN_ROW)
                yield return $"SHELF_POSITIONS: shelf {s} lies where the screen hides it (row 7 below its lower edge, row 1 under the HUD): keep to rows {FIRST_SEEN_ROW}-{LAST_SEEN_ROW}";
            for (int j = 0; j < i; j++)
                if (shelves[j].y == s.y && shelves[j].x < s.x + s.width && s.x < shelves[j].x + shelves[j].width)
                    yield return $"SHELF_POSITIONS: shelves {shelves[j]} and {s} overlap";
        }

        BuildGraph(level);
        var all = Node.all!;
        for (int entry = 0; entry < 3; entry++)
            if (!ToSack(Node.startNodes[entry]!)) yield return $"route: the entry in row {Node.startNodes[entry]!.y} reaches no sack";

        bool backWalkers = HasAnywhere(level, ENEMY_TYPE.CARROT_BOMB);
        if (backWalkers)
            foreach (var start in Node.startNodes[3..])
                if (start!.shelfNodes[EXIT].Count == 0) yield return $"route: a carrot bomb from the left in row {start.y} never reaches the boss";

        if (HasAnywhere(level, ENEMY_TYPE.PILOT, ENEMY_TYPE.RED_BARON))
            for (int column = 4; column <= 9; column++)
            {
                var landing = Landing(all, column);
                if (landing is null || !ToSack(landing)) yield return $"route: a paratrooper over column {column} lands on no routed node";
            }

        if (HasAnywhere(level, ENEMY_TYPE.CARROT_BOMBER_COIN, ENEMY_TYPE.CARROT_BOMBER_GADGET))
            for (int column = 8; column <= 9; column++)
            {
                var landing = Landing(all, column);
                if (landing is null || landing.shelfNodes[EXIT].Count == 0) yield return $"route: a carrot box over column {column} lands where it cannot reach the pile";
            }

        if (HasAnywhere(level, ENEMY_TYPE.GRAVEDIGGER, ENEMY_TYPE.SENIOR_GRAVEDIGGER) && !all.Any(n => n.x is 4 or 5 && n.shelf.width > 0 && IsLevelShelf(level, n.shelf)))
            yield return "route: tombstones need a node in columns 4-5";

        if (HasFrog(level) && !all.Any(n => n.y is 5 or 6 && IsLevelShelf(level, n.shelf)))
            yield return "route: the frog needs a node in rows 5-6";

        foreach (var d in level.shelfStuffs)
        {
            if (decorations is not null && !decorations.Contains(d.name)) yield return $"SHELF_STUFF: no decoration {d.name} in this location";
            if (!shelves.Any(s => s.y == (int)d.y && d.y == MathF.Floor(d.y) && d.x >= s.x - 0.5f && d.x <= s.x + s.width - 0.5f))
                yield return $"SHELF_STUFF: {d.name} at {d} stands on no shelf";
        }
    }

    // The graph outside a battle scene: the same shelves, fixed ledges and hop lists, without graphics.
    internal static void BuildGraph(GameLevel level)
    {
        Shelf.Clear();
        Node.Clear();
        foreach (var row in level.shelfPositions) Shelf.Add(new Shelf(row.x, row.y, row.width));
        Shelf.EnsureFixedPart();
        Node.Analyze();
    }

    static bool IsLevelShelf(GameLevel level, Shelf shelf) => level.shelfPositions.Any(s => s.x == shelf.x && s.y == shelf.y && s.width == shelf.width);

    // Every node in a hop list leads on to its target, so a non-empty list is a route.
    static bool ToSack(Node node) => node.shelfNodes[SACK_UPPER].Count > 0 || node.shelfNodes[SACK_LOWER].Count > 0;

    // A trooper falls from row 1 down its column and lands on the first node it meets.
    static Node? Landing(List<Node> all, int column) =>
        all.Where(n => n.x == column && n.y >= 1).OrderBy(n => n.y).FirstOrDefault();
}
