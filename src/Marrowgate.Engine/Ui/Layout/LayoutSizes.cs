namespace Marrowgate.Engine.Ui;

/// <summary>The sizes a rectangle offers a layout, read from the layout elements on its object.</summary>
public static class LayoutSizes
{
    public static float GetPreferredSize(UiRect rect, int axis) => axis == 0 ? GetPreferredWidth(rect) : GetPreferredHeight(rect);

    public static float GetMinWidth(UiRect rect) => Value(rect, static e => e.MinWidth, 0);
    public static float GetMinHeight(UiRect rect) => Value(rect, static e => e.MinHeight, 0);
    // The preferred size is never below the minimum.
    public static float GetPreferredWidth(UiRect rect) => MathF.Max(GetMinWidth(rect), Value(rect, static e => e.PreferredWidth, 0));
    public static float GetPreferredHeight(UiRect rect) => MathF.Max(GetMinHeight(rect), Value(rect, static e => e.PreferredHeight, 0));

    /// <summary>The opinion of the highest-priority element that has one; equal priorities take the largest.</summary>
    static float Value(UiRect rect, Func<ILayoutSource, float> read, float fallback)
    {
        float best = fallback;
        int priority = int.MinValue;
        var behaviours = rect.Entity.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is not ILayoutSource e || !behaviours[i].Enabled) continue;
            float v = read(e);
            if (v < 0) continue;
            if (e.LayoutPriority > priority) { priority = e.LayoutPriority; best = v; }
            else if (e.LayoutPriority == priority && v > best) best = v;
        }
        return best;
    }
}
