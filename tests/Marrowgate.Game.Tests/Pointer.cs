using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.Tests;

/// <summary>The mouse as a player's finger: where a control stands on the screen, and a click on it.</summary>
static class Pointer
{
    /// <summary>The screen pixel (y up) at the middle of a control.</summary>
    public static Vector2 Centre(Entity control)
    {
        var rect = UiRect.Of(control);
        Span<Vector2> corners = stackalloc Vector2[4];
        rect.GetCanvasCorners(corners);
        return (corners[0] + corners[2]) / 2f * (rect.Canvas?.RootCanvas.ScaleFactor ?? 1f);
    }

    /// <summary>Moves the mouse over a point, then presses and releases it, with a frame after each.</summary>
    public static void Click(Runtime run, Vector2 at, Action frame)
    {
        run.Input.FeedMouseMove(at);
        frame();
        run.Input.FeedMouseButton(0, true, at);
        frame();
        run.Input.FeedMouseButton(0, false, at);
        frame();
    }
}
