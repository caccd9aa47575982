using System.Globalization;
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Game.battle.Virel;

namespace Marrowgate.Game.battle.board;

/// <summary>A platform of the board: a row of cells whose lower edge is where walkers stand.</summary>
public sealed class Shelf
{
    public readonly int x, y, width;
    public readonly Segment _collider;

    sealed class Shelves
    {
        public List<Shelf>? All;
    }

    static readonly RunLocal<Shelves> _shelves = new(() => new Shelves());

    public static List<Shelf>? all => _shelves.Value.All;

    public Shelf(int x, int y, int width) : this(x, y, width, mustGenerateNodes: true) { }

    public Shelf(int x, int y, int width, bool mustGenerateNodes)
    {
        (this.x, this.y, this.width) = (x, y, width);
        float lineY = PathClass.YToCellCenterY(y + 0.5f);
        _collider = new Segment(new Vector2(PathClass.XToCellCenterX(x - 0.5f), lineY), new Vector2(PathClass.XToCellCenterX(x + width - 0.5f), lineY));
        if (!mustGenerateNodes) return;
        for (int i = 0; i < width; i++) Node.Add(new Node(x + i, y, this));
    }

    /// <summary>Appends a shelf; the first of a build lays the fixed part of the board before it.</summary>
    public static Shelf Add(Shelf shelf)
    {
        EnsureFixedPart();
        _shelves.Value.All!.Add(shelf);
        return shelf;
    }

    /// <summary>The sacks' shelves and the three entry shelves at the right edge, with their fixed nodes.</summary>
    public static void EnsureFixedPart()
    {
        var s = _shelves.Value;
        if (s.All is not null) return;
        s.All = [];
        var upperSack = Fixed(2, 4, 1);
        Node.endNodes[0] = Node.Add(new Node(2, 4, upperSack));
        var lowerSack = Fixed(2, 6, 1);
        Node.endNodes[1] = Node.Add(new Node(2, 6, lowerSack));
        Node.endNodes[2] = Node.Add(new Node(1, 2, lowerSack));
        for (int row = 0; row < 3; row++)
        {
            var entry = Fixed(11, 2 + row * 2, 2);
            Node.Add(new Node(11, entry.y, entry));
            Node.startNodes[row] = Node.Add(new Node(12, entry.y, entry));
        }
    }

    static Shelf Fixed(int x, int y, int width)
    {
        var shelf = new Shelf(x, y, width, mustGenerateNodes: false);
        _shelves.Value.All!.Add(shelf);
        return shelf;
    }

    public static void Clear() => _shelves.Value.All = null;

    /// <summary>A shelf is hit only from above: a centre below its walking line passes under it.</summary>
    public IntersectResult IsCollision(Circle circle) =>
        circle.center.Y >= _collider.center.Y ? CollisionClass.GetIntersect(circle, _collider) : IntersectResult.noExist;

    public IntersectResult IsCollision(Segment segment) => CollisionClass.GetIntersect(segment, _collider);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"Shelf(x = {x}, y = {y}, width = {width})");
}
