using System.Numerics;

namespace Marrowgate.Engine.Ui;

public sealed partial class EventSystem
{
    readonly List<Canvas> _sorted = [];

    /// <summary>
    /// Every UI element under a screen point (y up), topmost first: canvases by sort order from the highest,
    /// then within a canvas from the last drawn. Only active, enabled raycast targets count; a mask keeps its
    /// children from being hit outside it, and a canvas group may let pointers through a subtree.
    /// </summary>
    public void RaycastAll(Vector2 screenPoint, List<UiHit> into)
    {
        _sorted.Clear();
        _sorted.AddRange(_canvases);
        // Among equal orders a canvas registered later lies on top.
        for (int i = 1; i < _sorted.Count; i++)
        {
            var c = _sorted[i];
            int j = i - 1;
            while (j >= 0 && _sorted[j].SortOrder <= c.SortOrder) { _sorted[j + 1] = _sorted[j]; j--; }
            _sorted[j + 1] = c;
        }
        foreach (var canvas in _sorted)
        {
            if (!canvas.IsActiveAndEnabled) continue;
            canvas.UpdateLayout();
            int start = into.Count, depth = 0;
            Walk(canvas, canvas.Entity, screenPoint, true, into, ref depth);
            into.Reverse(start, into.Count - start);
        }
    }

    static void Walk(Canvas canvas, Entity e, Vector2 point, bool blocks, List<UiHit> into, ref int depth)
    {
        if (!e.ActiveInHierarchy) return;
        var bs = e.Behaviours;
        Mask? mask = null;
        for (int i = 0; i < bs.Count; i++)
        {
            if (bs[i] is CanvasGroup { Enabled: true } g) blocks = g.IgnoreParentGroups ? g.BlocksRaycasts : blocks && g.BlocksRaycasts;
            else if (bs[i] is Mask { Enabled: true } m) mask = m;
        }
        for (int i = 0; i < bs.Count; i++)
        {
            if (bs[i] is not UiElement { Enabled: true, RaycastTarget: true } el || !blocks) continue;
            depth++;
            if (el.HitTest(point) && el.IsHitValid(point))
                into.Add(new UiHit(e, el, canvas, point, depth, canvas.SortOrder));
        }
        if (mask is not null && !mask.Passes(point)) return;
        for (int i = 0; i < e.ChildCount; i++) Walk(canvas, e.GetChild(i), point, blocks, into, ref depth);
    }
}
