/*
 * Fills shelfNodes backwards from the targets: a node that can reach a target offers itself to the
 * nodes that can hop to it. The first pass goes left to right for targets 0 to 2, the second right
 * to left for the exit, target 3. Both rely on the nodes being sorted by column, and on the
 * shelves and their nodes having been added before Analyze runs.
 */
namespace Marrowgate.Game.battle.board;

// Builds every hop list once per level, so walkers never search a path during play.
public sealed partial class Node
{
    /// <summary>
    /// Rows count downwards, so a positive dy is a hop up. From (6, 5) to (4, 4) dy is 1 and dx is
    /// 2, which is allowed; three rows either way is not.
    /// </summary>
    static bool HopAllowed(int dy, int dx) => dy switch
    {
        2 or -2 => dx is 1 or 2,
        1 => dx is >= 1 and <= 3,
        0 or -1 => dx is 2 or 3,
        _ => false,
    };

    /// <summary>May a walker standing on next hop left to cur?</summary>
    public static bool CanMoveFromNextNode(Node cur, Node next)
    {
        // The row is compared too because node (1, 2) belongs to the lower sack's shelf in row 6.
        // From column 12 a walker can only step to column 11 of its row.
        if (cur.shelf == next.shelf || next.x == 12) return cur.y == next.y && next.x == cur.x + 1;
        if (cur.x is < 1 or > 10) return false;
        return HopAllowed(next.y - cur.y, next.x - cur.x);
    }

    /// <summary>May a walker standing on next hop right to cur (toward the exit)?</summary>
    public static bool CanMoveFromNextNodeReverse(Node cur, Node next)
    {
        if (cur.shelf == next.shelf) return cur.y == next.y && cur.x == next.x + 1;
        if (cur.x <= 2) return false;
        return HopAllowed(next.y - cur.y, cur.x - next.x);
    }

    public static void Analyze()
    {
        Sort();
        var nodes = all;
        if (nodes is null) return;
        var ends = endNodes;
        Span<bool> reach = stackalloc bool[3];
        for (int i = 0; i < nodes.Count; i++)
        {
            var cur = nodes[i];
            // Each hop goes at least one column left, so by now every node that could give cur a
            // route has been handled, and a non-empty list means the target can be reached.
            for (int k = 0; k < 3; k++) reach[k] = cur == ends[k] || cur.shelfNodes[k].Count > 0;
            var seen = new List<Shelf>[] { [], [], [] };
            for (int j = i + 1; j < nodes.Count; j++)
            {
                var next = nodes[j];
                if (!CanMoveFromNextNode(cur, next)) continue;
                for (int k = 0; k < 3; k++)
                {
                    if (!reach[k] || seen[k].Contains(next.shelf)) continue;
                    Offer(next, k, cur);
                    seen[k].Add(next.shelf);
                }
            }
        }

        // These strips, columns -1 to 2, are where back-walkers enter. They are added after the
        // first pass so that walkers heading left get no hops onto them.
        Shelf.Add(new Shelf(-1, 4, 4));
        Shelf.Add(new Shelf(-1, 6, 4));
        Sort();
        nodes = all!;
        for (int i = nodes.Count - 1; i >= 0; i--)
        {
            var cur = nodes[i];
            if (cur == ends[0] || cur == ends[1] || cur == ends[2]) continue;
            if (cur.x == 11 && cur.y == 4) ends[3] = cur;
            if (cur.x == -1 && cur.y == 4) startNodes[3] = cur;
            if (cur.x == -1 && cur.y == 6) startNodes[4] = cur;
            bool reachesExit = (cur.x == 11 && cur.y == 4) || cur.shelfNodes[3].Count > 0;
            if (!reachesExit) continue;
            var seen = new List<Shelf>();
            for (int j = i - 1; j >= 0; j--)
            {
                var next = nodes[j];
                if (!CanMoveFromNextNodeReverse(cur, next) || seen.Contains(next.shelf)) continue;
                Offer(next, 3, cur);
                seen.Add(next.shelf);
            }
        }
    }

    // A hop list keeps one node per shelf of origin: the one offered last.
    static void Offer(Node next, int target, Node cur)
    {
        // The offers come nearer column by column, so the node that stays is the closest landing
        // place on that shelf.
        next.shelfNodes[target].RemoveAll(n => n.shelf == cur.shelf);
        next.shelfNodes[target].Add(cur);
    }
}
