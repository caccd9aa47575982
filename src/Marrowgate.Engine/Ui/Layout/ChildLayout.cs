/*
 * Gives layout groups their shared half: collecting children, holding the group's measured sizes
 * and placing a child along one axis. MeasureHorizontal rebuilds the child list that the later
 * passes read, so it has to run first. Subclasses report sizes through SetLayoutInputForAxis and
 * place children through SetChildAlongAxis, which also records the driven values in the tracker.
 * Property changes, enabling and disabling only mark the canvas layout dirty.
 */
using System.Numerics;
using Marrowgate.Engine.Text;

namespace Marrowgate.Engine.Ui;

/// <summary>Space kept free inside a layout group's rectangle, in canvas pixels.</summary>
public record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public static Padding All(float p) => new(p, p, p, p);
}

/// <summary>
/// Base of the groups that place their children: it gathers the children that take part, offers the group's
/// own sizes to its parent and drives the children's rectangles through its tracker.
/// </summary>
public abstract class ChildLayout : Behaviour, ILayoutSource, ILayoutChildDriver
{
    protected readonly List<UiRect> Children = [];
    protected readonly LayoutTracker Tracker = new();
    Vector2 _min, _preferred, _flexible;
    Padding _padding;
    TextAnchor _alignment = TextAnchor.UpperLeft;

    public Padding Padding { get => _padding; set { _padding = value; SetDirty(); } }
    public TextAnchor ChildAlignment { get => _alignment; set { _alignment = value; SetDirty(); } }

    public UiRect Rect => UiRect.Of(Entity);

    public float MinWidth => _min.X;
    public float PreferredWidth => _preferred.X;
    public float FlexibleWidth => _flexible.X;
    public float MinHeight => _min.Y;
    public float PreferredHeight => _preferred.Y;
    public float FlexibleHeight => _flexible.Y;
    public virtual int LayoutPriority => 0;

    /// <summary>
    /// Overrides call this before counting children. Inactive children, those without a UiRect and
    /// those asking to be ignored are left out; the rest keep their sibling order.
    /// </summary>
    public virtual void MeasureHorizontal()
    {
        Children.Clear();
        for (int i = 0; i < Entity.ChildCount; i++)
        {
            var c = Entity.GetChild(i);
            if (!c.ActiveInHierarchy || c.Get<UiRect>() is not { } r) continue;
            if (c.Get<ILayoutExempt>() is { IgnoreLayout: true }) continue;
            Children.Add(r);
        }
        // The placing passes add each child again, so one that has left the group does not stay
        // recorded.
        Tracker.Clear();
    }

    public abstract void MeasureVertical();
    public abstract void SetLayoutHorizontal();
    public abstract void SetLayoutVertical();

    protected void SetLayoutInputForAxis(float min, float preferred, float flexible, int axis)
    {
        if (axis == 0) { _min.X = min; _preferred.X = preferred; _flexible.X = flexible; }
        else { _min.Y = min; _preferred.Y = preferred; _flexible.Y = flexible; }
    }

    protected float TotalMin(int axis) => axis == 0 ? _min.X : _min.Y;
    protected float TotalPreferred(int axis) => axis == 0 ? _preferred.X : _preferred.Y;
    protected float TotalFlexible(int axis) => axis == 0 ? _flexible.X : _flexible.Y;
    protected float PaddingAlong(int axis) => axis == 0 ? _padding.Left + _padding.Right : _padding.Top + _padding.Bottom;

    /// <summary>Where content of a given size starts along an axis, by the child alignment.</summary>
    protected float GetStartOffset(int axis, float requiredWithoutPadding)
    {
        float required = requiredWithoutPadding + PaddingAlong(axis);
        float available = axis == 0 ? Rect.Size.X : Rect.Size.Y;
        // With width 300, padding 10 on both sides and content 200, the surplus is 80, so centred
        // content starts at 10 + 40 = 50. Content too large makes the surplus negative, and
        // centred content then spills over both ends equally.
        float surplus = available - required;
        return (axis == 0 ? _padding.Left : _padding.Top) + surplus * AlignmentOnAxis(axis);
    }

    /// <summary>0 for left or top, 0.5 for the middle, 1 for right or bottom.</summary>
    protected float AlignmentOnAxis(int axis)
    {
        // Relies on the anchors being numbered in rows of three, left to right and top row first:
        // value 5 gives column 2 (1, right) and row 1 (0.5, middle).
        int a = (int)_alignment;
        return axis == 0 ? a % 3 * 0.5f : a / 3 * 0.5f;
    }

    protected void SetChildAlongAxis(UiRect child, int axis, float position, float size)
    {
        Tracker.Add(this, child, axis == 0
            ? DrivenValues.AnchoredPositionX | DrivenValues.AnchorMinX | DrivenValues.AnchorMaxX | DrivenValues.SizeDeltaX
            : DrivenValues.AnchoredPositionY | DrivenValues.AnchorMinY | DrivenValues.AnchorMaxY | DrivenValues.SizeDeltaY);
        child.PlaceFromParentEdge(axis, position, size);
    }

    protected void SetChildPositionAlongAxis(UiRect child, int axis, float position) =>
        SetChildAlongAxis(child, axis, position, axis == 0 ? child.Size.X : child.Size.Y);

    /// <summary>
    /// Does nothing without an entity or a canvas above it, so properties can be set before the
    /// group is attached.
    /// </summary>
    protected void SetDirty() => Entity?.GetInParent<Canvas>()?.MarkLayoutDirty();

    protected internal override void OnEnable() => SetDirty();

    protected internal override void OnDisable()
    {
        Tracker.Clear();
        SetDirty();
    }
}
