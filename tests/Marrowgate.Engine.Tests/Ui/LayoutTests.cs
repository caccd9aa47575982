/*
 * Checks that a UI rectangle's canvas corners follow a scale change on a distant ancestor, by
 * running headless frames and reading the laid-out corners back.
 */
using System.Numerics;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Engine.Tests.Ui;

[Collection(UiWorld.COLLECTION)]
public sealed class LayoutTests
{
    /// <summary>Each child's rectangle in canvas pixels: left, bottom, width, height.</summary>
    static (float X, float Y, float W, float H)[] Rects(Entity parent)
    {
        // Corner 0 is taken as bottom left and corner 2 as top right, so their difference is the
        // size. Rounding to two decimals lets the tuples be compared exactly.
        var result = new (float, float, float, float)[parent.ChildCount];
        Span<Vector2> c = stackalloc Vector2[4];
        for (int i = 0; i < parent.ChildCount; i++)
        {
            parent.GetChild(i).Get<UiRect>()!.GetCanvasCorners(c);
            result[i] = (MathF.Round(c[0].X, 2), MathF.Round(c[0].Y, 2), MathF.Round(c[2].X - c[0].X, 2), MathF.Round(c[2].Y - c[0].Y, 2));
        }
        return result;
    }

    [Fact]
    public void A_picture_follows_a_scale_change_made_above_holders_that_draw_nothing()
    {
        var w = new UiWorld();
        var panel = UiWorld.Box(w.Canvas.Entity, "panel", Vector2.Zero, new(400, 200));
        var holder = UiWorld.Box(panel, "holder", Vector2.Zero, new(400, 200));
        holder.Get<UiRect>()!.Stretch();
        var picture = UiWorld.Box(holder, "picture", new(100, 0), new(100, 100));
        picture.Add(new Image());
        panel.LocalScale = new Vector3(0.1f, 0.1f, 1);
        w.Frame();
        // The canvas centre is (640, 360). At scale 0.1 the offset of 100 becomes 10 and the half
        // size 5, so left is 640 + 10 - 5 = 645.
        Assert.Equal((645f, 355f, 10f, 10f), Rects(holder)[0]);
        panel.LocalScale = Vector3.One;
        w.Frame();
        Assert.Equal((690f, 310f, 100f, 100f), Rects(holder)[0]);
    }
}
