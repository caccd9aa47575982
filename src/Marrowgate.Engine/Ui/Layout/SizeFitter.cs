/*
 * Resizes its rectangle during the layout pass, each axis by its own FitTo choice, and records the
 * driven size in a tracker. The horizontal step must run first, since it alone clears the previous
 * pass's records before Fit adds new ones. Changing a choice or switching the fitter on or off
 * marks the parent canvas for layout.
 */
namespace Marrowgate.Engine.Ui;

public enum FitTo { Unconstrained, MinSize, PreferredSize }

/// <summary>Sizes its own rectangle to what its layout elements ask for, along each axis chosen.</summary>
public sealed class SizeFitter : Behaviour, ILayoutSelfDriver
{
    readonly LayoutTracker _tracker = new();
    FitTo _horizontal, _vertical;

    public FitTo HorizontalFit { get => _horizontal; set { _horizontal = value; SetDirty(); } }
    public FitTo VerticalFit { get => _vertical; set { _vertical = value; SetDirty(); } }

    public void SetLayoutHorizontal()
    {
        _tracker.Clear();
        Fit(0);
    }

    /// <summary>
    /// Clearing the tracker here would drop the width just recorded by the horizontal step.
    /// </summary>
    public void SetLayoutVertical() => Fit(1);

    void Fit(int axis)
    {
        var fit = axis == 0 ? _horizontal : _vertical;
        if (fit == FitTo.Unconstrained) return;
        var rect = UiRect.Of(Entity);
        _tracker.Add(this, rect, axis == 0 ? DrivenValues.SizeDeltaX : DrivenValues.SizeDeltaY);
        float size = fit == FitTo.MinSize ? LayoutSizes.GetMinSize(rect, axis) : LayoutSizes.GetPreferredSize(rect, axis);
        rect.SetSizeWithCurrentAnchors(axis, size);
    }

    void SetDirty() => Entity?.GetInParent<Canvas>()?.MarkLayoutDirty();

    protected internal override void OnEnable() => SetDirty();

    protected internal override void OnDisable()
    {
        _tracker.Clear();
        SetDirty();
    }
}
