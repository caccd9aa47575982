/*
 * Draws a canvas's entity tree into a draw list and does the rectangle arithmetic for clips. Draw
 * brings the layout up to date, then DrawTree recurses depth first, handing alpha and clip down in
 * a context passed by value, so siblings don't affect each other. An entity's own elements are
 * added before its children.
 */
using System.Numerics;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Ui;

/// <summary>What a graphic needs to draw itself: the mapping to screen pixels, the alpha of its groups and the clip.</summary>
public readonly record struct UiDrawContext(Matrix3x2 CanvasToScreen, float Alpha, ClipRect Clip);

public sealed partial class Canvas
{
    public void Draw(DrawList list)
    {
        if (!IsActiveAndEnabled) return;
        UpdateLayout();
        DrawTree(list, Entity, new UiDrawContext(CanvasToScreen, 1f, ClipRect.None));
    }

    static void DrawTree(DrawList list, Entity e, UiDrawContext ctx)
    {
        if (!e.ActiveInHierarchy) return;
        var behaviours = e.Behaviours;
        float alpha = ctx.Alpha;
        // Groups fold in behaviour order: 0.5 under an inherited 0.5 gives 0.25, but 0.5 with
        // IgnoreParentGroups.
        for (int i = 0; i < behaviours.Count; i++)
            if (behaviours[i] is CanvasGroup { Enabled: true } g) alpha = g.IgnoreParentGroups ? g.Alpha : alpha * g.Alpha;
        ctx = ctx with { Alpha = alpha };
        // This ends the whole branch, so even a descendant group that ignores its parents stays
        // undrawn.
        if (alpha <= 0f) return;

        Mask? mask = null;
        for (int i = 0; i < behaviours.Count; i++)
            if (behaviours[i] is Mask { Enabled: true } m) mask = m;
        if (mask is null || mask.ShowMaskGraphic)
            for (int i = 0; i < behaviours.Count; i++)
                if (behaviours[i] is UiElement { Enabled: true } el) el.Draw(list, ctx);
        // The mask narrows only the children; the entity's own elements were drawn with the
        // inherited clip.
        var childClip = mask?.ClipFor(ctx) ?? ctx.Clip;
        var children = e.Children;
        var inner = ctx with { Clip = childClip };
        for (int i = 0; i < children.Count; i++) DrawTree(list, children[i], inner);
    }

    /// <summary>The screen rectangle of a UI rectangle as a clip (axis-aligned bounds, in game pixels).</summary>
    internal static ClipRect ScreenBounds(UiRect rect, Matrix3x2 canvasToScreen)
    {
        Span<Vector2> c = stackalloc Vector2[4];
        rect.GetCanvasCorners(c);
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var p in c)
        {
            var s = Vector2.Transform(p, canvasToScreen);
            x0 = MathF.Min(x0, s.X); y0 = MathF.Min(y0, s.Y); x1 = MathF.Max(x1, s.X); y1 = MathF.Max(y1, s.Y);
        }
        // Rounding outward keeps partly covered pixels: 10.2 to 20.1 becomes X 10, W 11. A flat
        // rectangle still gets one pixel.
        int ix = (int)MathF.Floor(x0), iy = (int)MathF.Floor(y0);
        return new ClipRect(ix, iy, Math.Max(1, (int)MathF.Ceiling(x1) - ix), Math.Max(1, (int)MathF.Ceiling(y1) - iy));
    }

    internal static ClipRect Intersect(ClipRect a, ClipRect b)
    {
        // None means unlimited, so the other clip decides.
        if (a.IsNone) return b;
        if (b.IsNone) return a;
        int x0 = Math.Max(a.X, b.X), y0 = Math.Max(a.Y, b.Y);
        int x1 = Math.Min(a.X + a.W, b.X + b.W), y1 = Math.Min(a.Y + a.H, b.Y + b.H);
        // An empty overlap must still clip everything, so it keeps a one-pixel box off the screen.
        return x1 <= x0 || y1 <= y0 ? new ClipRect(-10, -10, 1, 1) : new ClipRect(x0, y0, x1 - x0, y1 - y0);
    }
}
