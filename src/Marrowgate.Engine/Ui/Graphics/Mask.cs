using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Ui;

/// <summary>
/// Clips the children of its object to its rectangle (the screen-aligned bounds, through the draw list's clip
/// rectangle) and keeps pointers outside it from reaching them. The object's own graphic still draws unless hidden.
/// </summary>
public sealed class Mask : Behaviour
{
    public bool ShowMaskGraphic { get; set; } = true;

    public UiRect Rect => UiRect.Of(Entity);

    internal ClipRect ClipFor(UiDrawContext ctx) => Canvas.Intersect(ctx.Clip, Canvas.ScreenBounds(Rect, ctx.CanvasToScreen));

    /// <summary>Whether a screen point (y up) lies inside the mask.</summary>
    internal bool Passes(System.Numerics.Vector2 screenPoint) =>
        Rect.ScreenToLocal(screenPoint, out var local) && Rect.Rect.Contains(local.X, local.Y);
}
