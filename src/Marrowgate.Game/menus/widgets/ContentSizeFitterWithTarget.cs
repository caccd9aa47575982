using Marrowgate.Engine;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.menus.widgets;

/// <summary>
/// Gives another element this element's own preferred size: a frame sized to the text inside a sibling, say.
/// The layout pass calls it across and then up.
/// </summary>
public sealed class ContentSizeFitterWithTarget : Behaviour, ILayoutSelfDriver
{
    public UiRect? targetRectTransform;
    UiRect? m_Rect;
    readonly LayoutTracker m_Tracker = new();
    System.Numerics.Vector2 _lastSize = new(float.NaN);

    UiRect Own => m_Rect ??= UiRect.Of(Entity);

    public void SetLayoutHorizontal()
    {
        m_Tracker.Clear();
        HandleSelfFittingAlongAxis(0);
    }

    public void SetLayoutVertical() => HandleSelfFittingAlongAxis(1);

    void HandleSelfFittingAlongAxis(int axis)
    {
        if (targetRectTransform is null) return;
        m_Tracker.Add(this, Own, axis == 0 ? DrivenValues.SizeDeltaX : DrivenValues.SizeDeltaY);
        targetRectTransform.SetSizeWithCurrentAnchors(axis, LayoutSizes.GetPreferredSize(Own, axis));
    }

    /// <summary>Asks for a layout pass over this element, while it is active.</summary>
    public void SetDirty()
    {
        if (!IsActiveAndEnabled) return;
        Own.Canvas?.MarkLayoutDirty();
    }

    protected override void OnEnable() => SetDirty();

    protected override void OnDisable()
    {
        m_Tracker.Clear();
        Own.Canvas?.MarkLayoutDirty();
    }

    // The toolkit has no size-change callback, so the size is watched once a frame.
    protected override void LateStep()
    {
        var size = Own.Size;
        if (size == _lastSize) return;
        _lastSize = size;
        SetDirty();
    }
}
