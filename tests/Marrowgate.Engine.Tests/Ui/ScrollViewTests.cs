/*
 * Drives a masked scroll view by wheel, finger and normalized position, and checks where its
 * content ends up. List builds the vertical case and runs one frame, so layout exists before any
 * input. For that list an anchored Y of 0 is the top and 700 the bottom, while the normalized
 * position runs the other way, from 1 to 0. Longer waits are counted in frames of 1/60 s.
 */
using System.Numerics;
using Marrowgate.Engine.Input;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Engine.Tests.Ui;

[Collection(UiWorld.COLLECTION)]
public sealed class ScrollViewTests
{
    // A 400x300 window onto a 1000 px tall list whose top starts at the window's top: 700 px are hidden below.
    static (UiWorld, ScrollView, UiRect) List(ScrollBounds movement = ScrollBounds.Elastic)
    {
        var w = new UiWorld();
        var view = UiWorld.Box(w.Canvas.Entity, "levels", Vector2.Zero, new(400, 300));
        view.Add(new Image());
        view.Add(new Mask());
        var content = UiRect.Of(view.Child("content"));
        // Anchors and pivot on the top edge make AnchoredPosition.Y the distance scrolled down.
        // The width delta of 0 keeps the content as wide as the window.
        content.AnchorMin = new(0, 1);
        content.AnchorMax = new(1, 1);
        content.Pivot = new(0.5f, 1);
        content.SizeDelta = new(0, 1000);
        var scroll = view.Add(new ScrollView { Content = content, ScrollBounds = movement });
        w.Frame();
        return (w, scroll, content);
    }

    /// <summary>
    /// The mouse is moved over the view first, since the wheel goes to what lies under the pointer.
    /// Negative notches scroll down the list.
    /// </summary>
    void Wheel(UiWorld w, float notches, int frames = 1)
    {
        w.Run.Input.FeedMouseMove(UiWorld.At(0, 0));
        w.Run.Input.FeedWheel(new Vector2(0, notches));
        w.Frame();
        for (int i = 1; i < frames; i++) w.Frame();
    }

    [Fact]
    public void The_wheel_scrolls_down_the_list_and_an_elastic_end_springs_back()
    {
        var (w, scroll, content) = List();
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 0.001f);
        Wheel(w, -3);
        // Three notches move 120 px, which is 40 px a notch, so the normalized position is 1 - 120
        // / 700, about 0.829.
        Assert.Equal(120f, content.AnchoredPosition.Y, 0.01f);
        Assert.Equal(1 - 120f / 700, scroll.VerticalNormalizedPosition, 0.001f);

        scroll.VerticalNormalizedPosition = 1;
        // One notch up from the top carries an elastic list past its end, to a negative Y. A
        // second later it is back and its velocity is exactly zero.
        Wheel(w, 1);
        Assert.True(content.AnchoredPosition.Y < 0);
        w.Frames(60);
        Assert.Equal(0f, content.AnchoredPosition.Y, 0.5f);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
    }

    [Fact]
    public void A_clamped_list_stops_at_both_ends()
    {
        var (w, scroll, content) = List(ScrollBounds.Clamped);
        Wheel(w, 2);
        Assert.Equal(0f, content.AnchoredPosition.Y);
        // At 40 px a notch this asks for 4000 px, and the clamp holds it at 700.
        Wheel(w, -100);
        Assert.Equal(700f, content.AnchoredPosition.Y, 0.01f);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 0.001f);
    }

    [Fact]
    public void A_flicked_list_glides_on_slows_and_stops()
    {
        var (w, scroll, content) = List();
        w.Finger(1, TouchPhase.Began, UiWorld.At(0, 0));
        // One move of 20 px per frame gives the list a speed of about 1200 px/s to keep after the
        // release.
        for (int i = 1; i <= 6; i++) w.Finger(1, TouchPhase.Moved, UiWorld.At(0, 20 * i));
        Assert.True(scroll.IsDragging);
        float released = content.AnchoredPosition.Y;
        w.Finger(1, TouchPhase.Ended, UiWorld.At(0, 120));
        w.Frames(10);
        float gliding = content.AnchoredPosition.Y;
        Assert.True(gliding > released + 20, $"{released} -> {gliding}");
        float speed = scroll.Velocity.Y;
        w.Frames(10);
        Assert.True(scroll.Velocity.Y < speed);
        w.Frames(400);
        Assert.Equal(0f, scroll.Velocity.Y);
        Assert.InRange(content.AnchoredPosition.Y, gliding, 700f);
    }

    [Fact]
    public void Pulled_past_the_top_the_list_stretches_less_than_the_finger_and_returns()
    {
        var (w, scroll, content) = List();
        w.Finger(1, TouchPhase.Began, UiWorld.At(0, 0));
        // The finger pulls 200 px down in all. The list must follow, but by less than that.
        for (int i = 1; i <= 4; i++) w.Finger(1, TouchPhase.Moved, UiWorld.At(0, -50 * i));
        Assert.InRange(content.AnchoredPosition.Y, -199f, -20f);
        w.Finger(1, TouchPhase.Ended, UiWorld.At(0, -200));
        w.Frames(90);
        Assert.Equal(0f, content.AnchoredPosition.Y, 0.5f);
        Assert.False(scroll.IsDragging);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, -300f)]
    [InlineData(1f, -1200f)]
    public void A_sideways_map_goes_to_a_normalized_position_and_reports_it_back(float x, float anchoredX)
    {
        // A 1600 px wide map in a 400 px window, starting at its left edge.
        var w = new UiWorld();
        var view = UiWorld.Box(w.Canvas.Entity, "map", Vector2.Zero, new(400, 300));
        view.Add(new Mask());
        var content = UiRect.Of(view.Child("pieces"));
        // Anchored and pivoted on the left edge, the map scrolls toward negative X over 1600 - 400
        // = 1200 px, so 0.25 gives -300. With Vertical off, the 0.5 passed for y leaves Y at 0.
        content.AnchorMin = content.AnchorMax = new(0, 0.5f);
        content.Pivot = new(0, 0.5f);
        content.SizeDelta = new(1600, 300);
        var scroll = view.Add(new ScrollView { Content = content, Horizontal = true, Vertical = false });
        w.Frame();
        scroll.NormalizedPosition = new(x, 0.5f);
        Assert.Equal(anchoredX, content.AnchoredPosition.X, 0.01f);
        Assert.Equal(0f, content.AnchoredPosition.Y);
        w.Frame();
        Assert.Equal(x, scroll.HorizontalNormalizedPosition, 0.001f);
    }
}
