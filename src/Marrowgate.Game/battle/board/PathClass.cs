/*
 * Holds the current board and turns cells into world positions and back. Columns grow to the right
 * and rows grow downwards, while world y grows upwards. The scene's PathClass registers itself in
 * OnCreate; Generate needs it and does nothing without it. The Live object carries the board, the
 * container of the built graphics and the shelf rows between those steps.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Game.battle.level;

namespace Marrowgate.Game.battle.board;

/// <summary>
/// The board: conversions between cells and world positions, straight and thrown trajectories, and the build of
/// each level's shelves, decorations and route graph.
/// </summary>
public sealed partial class PathClass : Behaviour
{
    public const float D_Y = 40f;

    /// <summary>The shelf: an object with a mesh renderer and the shelf material.</summary>
    public Template? shelfTemplate;
    /// <summary>Decorations, found by their names.</summary>
    public List<Template> shelfStuff = [];

    sealed class Live
    {
        public PathClass? This;
        public Entity? Container;
        /// <summary>
        /// Must hold all the level's shelves before the first is drawn, since LeftEnd and RightEnd
        /// search it for neighbours.
        /// </summary>
        public List<ShelfPosition> Rows = [];
    }

    static readonly RunLocal<Live> _live = new(() => new Live());

    /// <summary>
    /// The truth test turns a reference the engine no longer counts as live into null, so callers
    /// need only a null check.
    /// </summary>
    public static PathClass? _this => _live.Value.This is { } p && p ? p : null;
    public static Entity? _container => _live.Value.Container is { } c && c ? c : null;

    protected override void OnCreate() => _live.Value.This = this;

    protected override void OnDestroy()
    {
        // Clears only its own registration, so an old board destroyed late does not unregister a
        // newer one.
        if (ReferenceEquals(_live.Value.This, this)) _live.Value.This = null;
    }

    /// <summary>
    /// Column 5.5 is world x 0, so columns 0 and 11 lie 5.5 cells to either side.
    /// </summary>
    public static float XToCellCenterX(float x) => (x - 5.5f) * CONST.CELL_SIZE.X;
    /// <summary>
    /// Row 0 is 3.5 cells above the middle and row 7 is 3.5 below.
    /// </summary>
    public static float YToCellCenterY(float y) => (3.5f - y) * CONST.CELL_SIZE.Y;
    public static float XToCellLeftX(float x) => XToCellCenterX(x - 0.5f);
    public static float XToCellRightX(float x) => XToCellCenterX(x + 0.5f);
    public static float YToCellTopY(float y) => YToCellCenterY(y - 0.5f);
    public static float YToCellBottomY(float y) => YToCellCenterY(y + 0.5f);
    /// <summary>
    /// Gives a fraction anywhere but at a cell's centre: one quarter cell right of column 3's
    /// centre yields 3.25.
    /// </summary>
    public static float CellCenterXToX(float x) => x / CONST.CELL_SIZE.X + 5.5f;
    public static float CellCenterYToY(float y) => 3.5f - y / CONST.CELL_SIZE.Y;
    public static Vector3 XYToCellCenter(float x, float y) => new(XToCellCenterX(x), YToCellCenterY(y), 0f);
    public static Vector3 XYToCellBottom(float x, float y) => new(XToCellCenterX(x), YToCellCenterY(y + 0.5f), 0f);
    public static Vector3 NodeToCellCenter(Node node) => XYToCellCenter(node.x, node.y);
    public static Vector3 NodeToCellBottom(Node node) => XYToCellBottom(node.x, node.y);

    public static Vector3 CalculatePositionLine(Vector3 startPosition, Vector3 startVelocity, float time) => startPosition + startVelocity * time;

    public static Vector3 CalculatePositionParabola(Vector3 startPosition, Vector3 startVelocity, float time) =>
        startPosition + (startVelocity + CONST.GRAVITY * 0.5f * time) * time;
}
