/*
 * Checks the board that walkers move on: how cells map to the world, how level text becomes
 * shelves and nodes, which hops join them, and how shelf meshes are drawn. PathClass.Generate
 * fills the static Node and Shelf lists, and the tests read those back, so Generate has to run
 * before NodeAt or Reaches is used. The mesh tests mostly call BuildShelfMesh directly and compare
 * texture coordinates.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.level;
using Marrowgate.Game.battle.Virel;
using Marrowgate.Game.menus.framework;

namespace Marrowgate.Game.Tests.battle.board;

public sealed class RouteGraphTests : IDisposable
{
    readonly Runtime _run;
    readonly Scene _scene;

    public RouteGraphTests()
    {
        _run = new Runtime(new HeadlessHost(1920, 1080).Host, new SceneList().Add("battle", _ => { }));
        _scene = _run.LoadSceneNow("battle");
        BaseMenu.Init();
        // Generate needs a PathClass on the scene with a shelf template to spawn from; a bare
        // entity will do, as only geometry is checked.
        _scene.Add("board").Add(new PathClass { shelfTemplate = new Template("Shelf", () => new Entity("Shelf")) });
    }

    public void Dispose() => _run.Dispose();

    static Node NodeAt(int x, int y) => Node.all!.Single(n => n.x == x && n.y == y);

    [Fact]
    public void Cells_map_to_the_world_centred_on_the_screen()
    {
        var bottom = PathClass.XYToCellBottom(0.5f, 2);
        Assert.Equal(-4.74f, bottom.X, 2);
        Assert.Equal(0.8f, bottom.Y, 2);
        Assert.Equal(3f, PathClass.CellCenterXToX(PathClass.XToCellCenterX(3f)), 5);
        // The third argument is time: at 2 seconds a speed of 1 gives x = 2, and the fall is 9.81
        // * 2 * 2 / 2 = 19.62.
        var arc = PathClass.CalculatePositionParabola(Vector3.Zero, new Vector3(1, 0, 0), 2f);
        Assert.Equal(new Vector3(2f, -19.62f, 0f), arc);
    }

    [Fact]
    public void A_shelf_makes_a_node_per_cell_and_a_walking_line_on_its_lower_edge()
    {
        PathClass.Generate(GameLevel.Parse("SHELF_POSITIONS\n3 4 3"));
        // Row 4 also holds parts of the fixed board, so the width of 3 singles out the shelf from
        // the text.
        Assert.Equal([3, 4, 5], Node.all!.Where(n => n.y == 4 && n.shelf.width == 3).Select(n => n.x).Order());
        var shelf = Shelf.all!.Single(s => s.width == 3);
        // Cell centres lie on whole numbers, so columns 3 to 5 span 2.5 to 5.5. Rows count
        // downwards, which makes 4.5 the lower edge of row 4.
        Assert.Equal(PathClass.XToCellCenterX(2.5f), shelf._collider.start.X, 5);
        Assert.Equal(PathClass.XToCellCenterX(5.5f), shelf._collider.end.X, 5);
        Assert.Equal(PathClass.YToCellCenterY(4.5f), shelf._collider.start.Y, 5);
        // Both circles reach across the line with their radius of 0.5. Only the side their centre
        // is on differs, by 0.01, and that alone decides the collision.
        var below = new Circle(new Vector2(PathClass.XToCellCenterX(4), shelf._collider.start.Y - 0.01f), 0.5f);
        Assert.False(shelf.IsCollision(below).isExist);
        var above = new Circle(new Vector2(PathClass.XToCellCenterX(4), shelf._collider.start.Y + 0.01f), 0.5f);
        Assert.True(shelf.IsCollision(above).isExist);
    }

    /// <summary>
    /// Distance alone does not decide: on the same row three columns to the right is allowed, while
    /// one or two are refused in these rows. Two rows down, one column across is allowed and three
    /// are not.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 5, 6, true)]
    [InlineData(2, 4, 5, 6, false)]
    [InlineData(0, 4, 2, 4, false)]
    [InlineData(4, 4, 7, 4, true)]
    [InlineData(4, 4, 5, 4, false)]
    public void Hops_between_shelves_follow_the_jump_table(int curX, int curY, int nextX, int nextY, bool allowed)
    {
        // The shelves make no nodes of their own, so the check sees just the two built by hand.
        var a = new Shelf(curX, curY, 1, mustGenerateNodes: false);
        var b = new Shelf(nextX, nextY, 1, mustGenerateNodes: false);
        Assert.Equal(allowed, Node.CanMoveFromNextNode(new Node(curX, curY, a), new Node(nextX, nextY, b)));
    }

    [Fact]
    public void Every_entry_finds_a_way_to_a_sack_and_the_right_edge_only_steps_left()
    {
        PathClass.Generate(GameLevel.Parse("SHELF_POSITIONS\n3 4 3\n3 6 3\n6 3 3\n7 5 3\n9 2 1\n9 6 1"));
        // The index into shelfNodes is the target's index in endNodes: each node keeps a separate
        // list of next steps for each target.
        Assert.Equal([NodeAt(11, 4)], NodeAt(12, 4).shelfNodes[0]);
        foreach (var start in Node.startNodes[..3])
            Assert.True(Reaches(start!, 0) || Reaches(start!, 1), $"{start} reaches no sack");
        Assert.True(Reaches(Node.startNodes[3]!, 3));
        // On the way to target 0, no hop may land on another shelf at column 0 or 11; walking
        // there along the same shelf is allowed.
        Assert.All(Node.all!, n => Assert.DoesNotContain(n.shelfNodes[0], h => h.shelf != n.shelf && h.x is 0 or 11));
    }

    /// <summary>
    /// Searches breadth first along the steps listed for one target. The seen set keeps nodes that
    /// lead back to each other from looping forever.
    /// </summary>
    static bool Reaches(Node from, int target)
    {
        var seen = new HashSet<Node>();
        var queue = new Queue<Node>([from]);
        while (queue.TryDequeue(out var n))
        {
            if (n == Node.endNodes[target]) return true;
            foreach (var next in n.shelfNodes[target]) if (seen.Add(next)) queue.Enqueue(next);
        }
        return false;
    }

    [Fact]
    public void A_level_without_shelves_still_gets_the_fixed_board() =>
        Assert.True(PathClass.Generate(GameLevel.Parse("PLANTS\nTOMATO")) && Node.endNodes[0] is not null && Node.startNodes[2] is not null);

    [Fact]
    public void A_one_cell_shelf_is_two_overhanging_caps()
    {
        var mesh = PathClass.BuildShelfMesh(1);
        // Two quads of four vertices, one for each half of the cell. Each end overhangs by a fifth
        // of a quad, a tenth of the cell, hence 0.6 instead of 0.5.
        Assert.Equal(8, mesh.Vertices.Length);
        Assert.Equal(-0.6f, mesh.Vertices[0].X, 5);
        Assert.Equal(0.6f, mesh.Vertices[6].X, 5);
    }

    // A shelf's picture along the board: the texture point a quad shows at column cx, or null where it shows none.
    static (float U, float V)? PictureAt(Mesh mesh, float left, int width, float cx)
    {
        (float U, float V)? found = null;
        for (int v = 0; v < mesh.Vertices.Length; v += 4)
        {
            // The mesh runs from -0.5 to 0.5 over the shelf's width in cells, from its left edge.
            float x0 = left + (mesh.Vertices[v].X + 0.5f) * width, x1 = left + (mesh.Vertices[v + 3].X + 0.5f) * width;
            // Neighbouring quads can both hold a column on their shared edge; the later one then
            // gives the answer.
            if (cx < x0 || cx > x1) continue;
            float t = (cx - x0) / (x1 - x0);
            found = (mesh.Uv[v].X + t * (mesh.Uv[v + 3].X - mesh.Uv[v].X), mesh.Uv[v].Y);
        }
        return found;
    }

    /// <summary>
    /// The share of the texture's width that one quad shows, without sign, so a quad drawn mirrored
    /// measures the same.
    /// </summary>
    static float QuadSpan(Mesh mesh, int quad) => MathF.Abs(mesh.Uv[4 * quad + 3].X - mesh.Uv[4 * quad].X);

    [Theory]
    [InlineData(4, 3, 2, 3)]
    [InlineData(5, 3, 1, 2)]
    [InlineData(4, 5, 3, 1)]
    [InlineData(3, 7, 2, 4)]
    public void Two_touching_shelves_show_the_same_picture_where_they_overlap(int x, int y, int width, int nextWidth)
    {
        var left = PathClass.BuildShelfMesh(width, ShelfEnd.FREE, ShelfEnd.SHELF, x, y);
        var right = PathClass.BuildShelfMesh(nextWidth, ShelfEnd.SHELF, ShelfEnd.FREE, x + width, y);
        // The border between the last cell of one shelf and the first of the next: for x = 4 and
        // width 2 it is 5.5.
        float join = x + width - 0.5f;
        // The ends overlap by a fifth of a quad (a tenth of a cell) on each side of the join.
        foreach (float cx in new[] { join - 0.1f, join - 0.05f, join, join + 0.05f, join + 0.1f })
        {
            var a = PictureAt(left, x - 0.5f, width, cx);
            var b = PictureAt(right, x + width - 0.5f, nextWidth, cx);
            Assert.NotNull(a);
            Assert.NotNull(b);
            Assert.Equal(a.Value.V, b.Value.V);
            Assert.Equal(a.Value.U, b.Value.U, 4);
        }
        // Neither end is a cap: each shows 1.2 quads of a tile run, 96 of the texture's 256 columns.
        Assert.Equal(96f / 256f, QuadSpan(left, 2 * width - 1), 4);
        Assert.Equal(96f / 256f, QuadSpan(right, 0), 4);
    }

    [Fact]
    public void A_shelf_meeting_the_painted_ground_ends_in_tiles_there_and_in_caps_elsewhere()
    {
        // Row 4: the sacks' ground reaches column 2 and the entries' starts at 11. Row 3 meets neither.
        PathClass.Generate(GameLevel.Parse("SHELF_POSITIONS\n3 4 8\n3 3 2"));
        // Only the two shelves from the text have meshes here, in the order they are listed, and
        // the indexes below rely on that.
        var meshes = PathClass._container!.Children.Select(e => e.Get<MeshRenderer>()!.Mesh!).ToList();
        Assert.Equal(2, meshes.Count);
        // Eight cells make sixteen quads, so 0 and 15 are the two ends. Columns 3 to 10 touch the
        // ground on both sides, and each end shows 80 texture columns, against 96 for the free
        // ends of the second shelf.
        Assert.Equal(80f / 256f, QuadSpan(meshes[0], 0), 4);
        Assert.Equal(80f / 256f, QuadSpan(meshes[0], 15), 4);
        Assert.Equal(96f / 256f, QuadSpan(meshes[1], 0), 4);
        Assert.Equal(96f / 256f, QuadSpan(meshes[1], 3), 4);
        // The overhang stays whatever the end meets.
        Assert.Equal(-0.5f - 0.2f / 16f, meshes[0].Vertices[0].X, 5);
    }
}
