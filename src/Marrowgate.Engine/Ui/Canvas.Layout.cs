namespace Marrowgate.Engine.Ui;

public sealed partial class Canvas
{
    readonly List<UiRect> _layoutRects = [];
    bool _layoutDirty = true, _inLayout;

    /// <summary>Asks for a layout pass before the next raycast or drawing. Changes made by the pass itself do not.</summary>
    public void MarkLayoutDirty()
    {
        var root = RootCanvas;
        if (!root._inLayout) root._layoutDirty = true;
    }

    /// <summary>
    /// Runs the layout pass if anything asked for one: elements work out their sizes children first, then
    /// controllers set rectangles parents first (self-sizing ones before groups), across and then up.
    /// </summary>
    public void UpdateLayout()
    {
        var root = RootCanvas;
        if (!ReferenceEquals(root, this)) { root.UpdateLayout(); return; }
        if (!_layoutDirty) return;
        _layoutDirty = false;
        _inLayout = true;
        try
        {
            _layoutRects.Clear();
            Collect(Entity);
            for (int axis = 0; axis < 2; axis++)
            {
                for (int i = _layoutRects.Count - 1; i >= 0; i--)
                {
                    var bs = _layoutRects[i].Entity.Behaviours;
                    for (int k = 0; k < bs.Count; k++)
                        if (bs[k] is ILayoutSource el && bs[k].Enabled)
                        {
                            if (axis == 0) el.MeasureHorizontal();
                            else el.MeasureVertical();
                        }
                }
                foreach (var rect in _layoutRects)
                {
                    var bs = rect.Entity.Behaviours;
                    for (int pass = 0; pass < 2; pass++)
                        for (int k = 0; k < bs.Count; k++)
                        {
                            if (bs[k] is not ILayoutDriver c || !bs[k].Enabled) continue;
                            if ((pass == 0) != c is ILayoutSelfDriver) continue;
                            if (axis == 0) c.SetLayoutHorizontal();
                            else c.SetLayoutVertical();
                        }
                }
            }
        }
        finally { _inLayout = false; }
    }

    void Collect(Entity e)
    {
        if (!e.ActiveInHierarchy) return;
        if (e.Get<UiRect>() is { } r) _layoutRects.Add(r);
        for (int i = 0; i < e.ChildCount; i++) Collect(e.GetChild(i));
    }
}
