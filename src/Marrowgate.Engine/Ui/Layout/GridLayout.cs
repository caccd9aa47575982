/*
 * Measures and places children in a grid of equal cells, ignoring the children's own sizes. Column
 * and row counts come from the constraint, or from how many cells fit the rectangle when it is
 * flexible. The flexible row count needs the final width, so the group's width must be set before
 * MeasureVertical runs. SetLayoutVertical does the real placement on both axes, replacing the
 * provisional x of 0 from SetLayoutHorizontal.
 */
using System.Numerics;

namespace Marrowgate.Engine.Ui;

public enum GridCorner { UpperLeft, UpperRight, LowerLeft, LowerRight }
public enum GridAxis { Horizontal, Vertical }
public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }

/// <summary>Children in cells of one size, filling rows (or columns) from a chosen corner.</summary>
public sealed class GridLayout : ChildLayout
{
    Vector2 _cell = new(100, 100), _spacing;
    GridCorner _corner;
    GridAxis _axis;
    GridConstraint _constraint;
    int _count = 2;

    public Vector2 CellSize { get => _cell; set { _cell = value; SetDirty(); } }
    public Vector2 Spacing { get => _spacing; set { _spacing = value; SetDirty(); } }
    public GridCorner StartCorner { get => _corner; set { _corner = value; SetDirty(); } }
    public GridAxis StartAxis { get => _axis; set { _axis = value; SetDirty(); } }
    public GridConstraint Constraint { get => _constraint; set { _constraint = value; SetDirty(); } }
    /// <summary>
    /// Kept at 1 or more because the measuring and placing passes divide by it.
    /// </summary>
    public int ConstraintCount { get => _count; set { _count = Math.Max(1, value); SetDirty(); } }

    public override void MeasureHorizontal()
    {
        base.MeasureHorizontal();
        int n = Children.Count;
        int minCols, prefCols;
        switch (_constraint)
        {
            case GridConstraint.FixedColumnCount: minCols = prefCols = _count; break;
            case GridConstraint.FixedRowCount: minCols = prefCols = (n + _count - 1) / _count; break;
            // Prefers a roughly square grid: 10 children ask for 4 columns, but the group can
            // shrink to a single one.
            default: minCols = 1; prefCols = (int)MathF.Ceiling(MathF.Sqrt(n)); break;
        }
        SetLayoutInputForAxis(Extent(0, minCols), Extent(0, prefCols), -1, 0);
    }

    public override void MeasureVertical()
    {
        int n = Children.Count;
        // The divisions round up so a part-filled row still counts: 7 children in 3 columns give
        // (7 + 2) / 3 = 3 rows.
        int rows = _constraint switch
        {
            GridConstraint.FixedColumnCount => (n + _count - 1) / _count,
            GridConstraint.FixedRowCount => _count,
            _ => (n + FittingCount(0) - 1) / FittingCount(0),
        };
        SetLayoutInputForAxis(Extent(1, rows), Extent(1, rows), -1, 1);
    }

    /// <summary>
    /// The gap lies only between cells, so one is taken off: 3 cells of 100 with spacing 10 span
    /// 330 - 10 = 320, plus padding.
    /// </summary>
    float Extent(int axis, int cells) =>
        PaddingAlong(axis) + (axis == 0 ? _cell.X + _spacing.X : _cell.Y + _spacing.Y) * cells - (axis == 0 ? _spacing.X : _spacing.Y);

    int FittingCount(int axis)
    {
        float size = axis == 0 ? Rect.Size.X : Rect.Size.Y;
        float cell = axis == 0 ? _cell.X : _cell.Y, gap = axis == 0 ? _spacing.X : _spacing.Y;
        // Inverse of Extent: width 320 gives (320 + 10) / 110 = 3 cells. The small addition keeps
        // rounding from losing a cell that fits exactly, and the minimum of 1 keeps callers from
        // dividing by zero.
        return Math.Max(1, (int)MathF.Floor((size - PaddingAlong(axis) + gap + 0.001f) / (cell + gap)));
    }

    // Across, only the widths are set: the placement needs both axes and waits for the vertical pass.
    public override void SetLayoutHorizontal()
    {
        foreach (var c in Children) SetChildAlongAxis(c, 0, 0, _cell.X);
    }

    public override void SetLayoutVertical()
    {
        int n = Children.Count;
        // Without children a fixed constraint can yield 0 rows or columns, which the code below
        // divides by.
        if (n == 0) return;
        int cols, rows;
        switch (_constraint)
        {
            case GridConstraint.FixedColumnCount: cols = _count; rows = (n + cols - 1) / cols; break;
            case GridConstraint.FixedRowCount: rows = _count; cols = (n + rows - 1) / rows; break;
            default: cols = FittingCount(0); rows = FittingCount(1); break;
        }
        int perMain = _axis == GridAxis.Horizontal ? cols : rows;
        if (_constraint == GridConstraint.Flexible && _axis == GridAxis.Horizontal) perMain = cols;
        perMain = Math.Max(1, perMain);
        int usedCols = _axis == GridAxis.Horizontal ? Math.Min(perMain, n) : Math.Max(1, Math.Min(cols, (n + perMain - 1) / perMain));
        int usedRows = _axis == GridAxis.Horizontal ? Math.Max(1, Math.Min(rows, (n + perMain - 1) / perMain)) : Math.Min(perMain, n);
        if (_constraint != GridConstraint.Flexible)
        {
            // A fixed count may not be used up: 4 children filling downwards under 3 fixed columns
            // get 2 rows, and so occupy only 2 columns. Aligning by the occupied cells keeps the
            // empty column from shifting the block.
            usedCols = _axis == GridAxis.Horizontal ? Math.Min(cols, n) : (n + rows - 1) / rows;
            usedRows = _axis == GridAxis.Horizontal ? (n + cols - 1) / cols : Math.Min(rows, n);
        }
        var required = new Vector2(usedCols * _cell.X + (usedCols - 1) * _spacing.X, usedRows * _cell.Y + (usedRows - 1) * _spacing.Y);
        var start = new Vector2(GetStartOffset(0, required.X), GetStartOffset(1, required.Y));
        bool right = _corner is GridCorner.UpperRight or GridCorner.LowerRight;
        bool bottom = _corner is GridCorner.LowerLeft or GridCorner.LowerRight;
        for (int i = 0; i < n; i++)
        {
            int x = _axis == GridAxis.Horizontal ? i % perMain : i / perMain;
            int y = _axis == GridAxis.Horizontal ? i / perMain : i % perMain;
            // Mirrors within the occupied columns: with 3 of them, the first child lands in column
            // 2 and a short last row leaves its hole on the left.
            if (right) x = usedCols - 1 - x;
            if (bottom) y = usedRows - 1 - y;
            SetChildAlongAxis(Children[i], 0, start.X + (_cell.X + _spacing.X) * x, _cell.X);
            SetChildAlongAxis(Children[i], 1, start.Y + (_cell.Y + _spacing.Y) * y, _cell.Y);
        }
    }
}
