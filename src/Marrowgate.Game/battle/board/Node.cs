using System.Globalization;
using Marrowgate.Engine;

namespace Marrowgate.Game.battle.board;

/// <summary>One walkable cell of the route graph, with for each of four targets the nodes a walker may hop to next.</summary>
public sealed partial class Node
{
    public const int START_COUNT = 3;
    public const int END_COUNT = 3;

    public readonly int x, y;
    public readonly Shelf shelf;
    public bool isBusy;
    public readonly List<Node>[] shelfNodes = [[], [], [], []];

    sealed class Graph
    {
        public readonly Node?[] StartNodes = new Node?[5];
        public readonly Node?[] EndNodes = new Node?[4];
        public List<Node>? All;
    }

    static readonly RunLocal<Graph> _graph = new(() => new Graph());

    /// <summary>Entries at the right edge (0-2) and, for back-walkers, at the left edge (3-4).</summary>
    public static Node?[] startNodes => _graph.Value.StartNodes;
    /// <summary>The two seed sacks (0, 1), the upper left corner (2) and the exit at the right (3).</summary>
    public static Node?[] endNodes => _graph.Value.EndNodes;
    public static List<Node>? all => _graph.Value.All;

    public Node(int x, int y, Shelf shelf) => (this.x, this.y, this.shelf) = (x, y, shelf);

    public static Node Add(Node node)
    {
        (_graph.Value.All ??= []).Add(node);
        return node;
    }

    public static void Clear() => _graph.Value.All = null;

    /// <summary>By column; nodes of one column keep no defined order.</summary>
    public static int CompareNode(Node a, Node b) => a.x - b.x;

    public static void Sort() => all?.Sort(CompareNode);

    public override string ToString() =>
        "Node(x = " + x.ToString(CultureInfo.InvariantCulture) + ", y = " + y.ToString(CultureInfo.InvariantCulture) + ")";
}
