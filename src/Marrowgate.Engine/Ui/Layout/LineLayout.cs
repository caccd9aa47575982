/*
 * Lays children out in two steps per axis. The measure methods total the children's sizes through
 * CalculateAlongAxis and report them as this layout's own; the set methods then use those totals
 * in SetChildrenAlongAxis to give each child a position and, where controlled, a size. Measuring
 * an axis must therefore come before setting it. Both steps read children through ChildSizes, so
 * they agree on what a child asks for, and Across picks between summing along the line and fitting
 * each child separately across it.
 */
namespace Marrowgate.Engine.Ui;

/// <summary>
/// Children in a row or a column with spacing. Controlled sizes come from the children's layout sizes: the
/// minimum first, growing toward the preferred size as room allows, then shares of what is left by flexibility.
/// </summary>
public abstract class LineLayout : ChildLayout
{
    float _spacing;
    bool _controlWidth = true, _controlHeight = true, _expandWidth = true, _expandHeight = true;

    protected abstract bool IsVertical { get; }

    public float Spacing { get => _spacing; set { _spacing = value; SetDirty(); } }
    public bool ControlWidth { get => _controlWidth; set { _controlWidth = value; SetDirty(); } }
    public bool ControlHeight { get => _controlHeight; set { _controlHeight = value; SetDirty(); } }
    public bool ExpandWidth { get => _expandWidth; set { _expandWidth = value; SetDirty(); } }
    public bool ExpandHeight { get => _expandHeight; set { _expandHeight = value; SetDirty(); } }

    public override void MeasureHorizontal()
    {
        base.MeasureHorizontal();
        CalculateAlongAxis(0);
    }

    public override void MeasureVertical() => CalculateAlongAxis(1);
    public override void SetLayoutHorizontal() => SetChildrenAlongAxis(0);
    public override void SetLayoutVertical() => SetChildrenAlongAxis(1);

    /// <summary>
    /// True when the axis runs across the line: axis 1 for a row, axis 0 for a column.
    /// </summary>
    bool Across(int axis) => IsVertical ^ (axis == 1);

    /// <summary>
    /// An uncontrolled child counts at its present size, with minimum and preferred equal, so it
    /// never shrinks. Expanding still raises its flexibility to at least 1, which widens its slot
    /// but not the child.
    /// </summary>
    void ChildSizes(UiRect child, int axis, out float min, out float preferred, out float flexible)
    {
        bool control = axis == 0 ? _controlWidth : _controlHeight;
        bool expand = axis == 0 ? _expandWidth : _expandHeight;
        if (!control)
        {
            min = preferred = axis == 0 ? child.Size.X : child.Size.Y;
            flexible = 0;
        }
        else
        {
            min = LayoutSizes.GetMinSize(child, axis);
            preferred = LayoutSizes.GetPreferredSize(child, axis);
            flexible = LayoutSizes.GetFlexibleSize(child, axis);
        }
        if (expand) flexible = MathF.Max(flexible, 1);
    }

    void CalculateAlongAxis(int axis)
    {
        float padding = PaddingAlong(axis);
        float totalMin = padding, totalPreferred = padding, totalFlexible = 0;
        bool across = Across(axis);
        foreach (var child in Children)
        {
            ChildSizes(child, axis, out float min, out float preferred, out float flexible);
            if (across)
            {
                // Across the line the largest child decides, not the sum.
                totalMin = MathF.Max(min + padding, totalMin);
                totalPreferred = MathF.Max(preferred + padding, totalPreferred);
                totalFlexible = MathF.Max(flexible, totalFlexible);
            }
            else
            {
                totalMin += min + _spacing;
                totalPreferred += preferred + _spacing;
                totalFlexible += flexible;
            }
        }
        // Each child added a spacing after itself, so the last is taken back: minimums 50 and 50,
        // spacing 10 and padding 20 give 20 + 60 + 60 - 10 = 130. Without children only the
        // padding remains.
        if (!across && Children.Count > 0) { totalMin -= _spacing; totalPreferred -= _spacing; }
        SetLayoutInputForAxis(totalMin, MathF.Max(totalMin, totalPreferred), totalFlexible, axis);
    }

    void SetChildrenAlongAxis(int axis)
    {
        float size = axis == 0 ? Rect.Size.X : Rect.Size.Y;
        bool control = axis == 0 ? _controlWidth : _controlHeight;
        float alignment = AlignmentOnAxis(axis);
        if (Across(axis))
        {
            float inner = size - PaddingAlong(axis);
            foreach (var child in Children)
            {
                ChildSizes(child, axis, out float min, out float preferred, out float flexible);
                // The upper bound is kept at or above min because Math.Clamp throws when its
                // bounds cross. A child whose minimum exceeds the inner room keeps that minimum
                // and overflows.
                float space = Math.Clamp(inner, min, flexible > 0 ? MathF.Max(min, size) : MathF.Max(min, preferred));
                float start = GetStartOffset(axis, space);
                if (control) SetChildAlongAxis(child, axis, start, space);
                else SetChildPositionAlongAxis(child, axis, start + (space - (axis == 0 ? child.Size.X : child.Size.Y)) * alignment);
            }
            return;
        }

        float pos = axis == 0 ? Padding.Left : Padding.Top;
        float flexShare = 0, lerp = 0;
        float surplus = size - TotalPreferred(axis);
        if (surplus > 0)
        {
            // Room to spare moves the whole line by its alignment only when no child is flexible;
            // otherwise the children absorb it. A surplus of 60 over flexibilities 1 and 2 adds 20
            // and 40.
            if (TotalFlexible(axis) == 0) pos = GetStartOffset(axis, TotalPreferred(axis) - PaddingAlong(axis));
            else flexShare = surplus / TotalFlexible(axis);
        }
        // Equal totals would divide by zero; lerp then stays 0. Otherwise totals of 100 and 200 in
        // a size of 150 give 0.5, so a child of 40 to 80 gets 60. Any surplus clamps lerp to 1, so
        // flexible shares come on top of preferred sizes.
        if (TotalMin(axis) != TotalPreferred(axis))
            lerp = Math.Clamp((size - TotalMin(axis)) / (TotalPreferred(axis) - TotalMin(axis)), 0f, 1f);
        foreach (var child in Children)
        {
            ChildSizes(child, axis, out float min, out float preferred, out float flexible);
            float childSize = min + (preferred - min) * lerp + flexible * flexShare;
            if (control) SetChildAlongAxis(child, axis, pos, childSize);
            else SetChildPositionAlongAxis(child, axis, pos + (childSize - (axis == 0 ? child.Size.X : child.Size.Y)) * alignment);
            pos += childSize + _spacing;
        }
    }
}

/// <summary>Children side by side, left to right.</summary>
public sealed class RowLayout : LineLayout
{
    protected override bool IsVertical => false;
}

/// <summary>Children stacked, top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    protected override bool IsVertical => true;
}
