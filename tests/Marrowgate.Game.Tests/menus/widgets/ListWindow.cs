using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.Tests.menus.widgets;

/// <summary>
/// Where a scrolling list's window, its rows and its scroll arrow stand on the canvas: a list opened at its top should
/// show its first rows whole, and the arrow that says more lie below should stand clear of every row.
/// </summary>
static class ListWindow
{
    /// <summary>The lowest and highest canvas height of an object's rectangle (canvas space is y up).</summary>
    public static (float Low, float High) Span(Entity e)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        UiRect.Of(e).GetCanvasCorners(corners);
        float low = float.MaxValue, high = float.MinValue;
        foreach (var c in corners)
        {
            low = MathF.Min(low, c.Y);
            high = MathF.Max(high, c.Y);
        }
        return (low, high);
    }

    /// <summary>
    /// Holds that the first <paramref name="whole"/> rows shown in the list under <paramref name="content"/> lie inside
    /// its window, and that the scroll arrow lies below the window but still in the place the list is given.
    /// </summary>
    public static void AssertWholeRowsAboveTheArrow(Entity content, int whole)
    {
        var window = content.GetInParent<Mask>()!.Entity;
        var (low, high) = Span(window);
        var rows = Enumerable.Range(0, content.ChildCount).Select(content.GetChild).Where(r => r.ActiveSelf)
            .OrderByDescending(r => Span(r).High).Take(whole).ToList();
        Assert.Equal(whole, rows.Count);
        foreach (var row in rows)
        {
            var (rowLow, rowHigh) = Span(row);
            Assert.True(rowLow >= low - 0.5f && rowHigh <= high + 0.5f,
                $"{row.Name} runs from {rowLow} to {rowHigh}, out of the window from {low} to {high}");
        }
        var arrow = window.Parent!.FindChild("Scroll Cue")?.FindChild("Arrow");
        Assert.NotNull(arrow);
        var (arrowLow, arrowHigh) = Span(arrow);
        Assert.True(arrowHigh <= low, $"the scroll arrow reaches up to {arrowHigh}, into the window that ends at {low}");
        Assert.True(arrowLow >= Span(window.Parent).Low, $"the scroll arrow runs down to {arrowLow}, out of the list's place");
    }
}
