/*
 * Feeds fingers and mouse buttons into a headless run and checks which pointer events reach which
 * object. Each input call also runs a frame, so the effects can be asserted straight after it.
 * EventProbe logs the events in order, while buttons are watched through their click listener and
 * state. Objects are laid out by a first frame before any input arrives, and points are given from
 * the canvas centre.
 */
using System.Numerics;
using Marrowgate.Engine.Input;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Engine.Tests.Ui;

[Collection(UiWorld.COLLECTION)]
public sealed class PointerEventTests
{
    [Fact]
    public void A_tap_and_a_mouse_click_both_click_a_button_and_its_label_passes_the_touch_up()
    {
        var w = new UiWorld();
        var button = w.Add<Button>("play", Vector2.Zero, new(200, 100));
        UiWorld.Box(button.Entity, "caption", Vector2.Zero, new(180, 60)).Add(new Label { RaycastTarget = true });
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        w.Frame();

        // The point lies inside the caption too, and the caption is a raycast target in front of
        // the button. The click counts only because the label hands the touch up to its parent.
        w.Tap(UiWorld.At(10, 5));
        Assert.Equal(1, clicks);
        w.Mouse(0, true, UiWorld.At(-90, 0));
        Assert.Equal(ControlState.Pressed, button.CurrentState);
        Assert.Equal(new Vector2(0, -4), button.Rect.VisualOffset);
        w.Mouse(0, false, UiWorld.At(-90, 0));
        Assert.Equal(2, clicks);
        // A tap beside the button, and a press that slides off before letting go, click nothing.
        w.Tap(UiWorld.At(150, 0));
        // The finger goes down on the button but lifts 300 px above its centre, far past the half
        // height of 50, so the release is not a click.
        w.Finger(3, TouchPhase.Began, UiWorld.At(0, 0));
        w.Finger(3, TouchPhase.Moved, UiWorld.At(0, 300));
        w.Finger(3, TouchPhase.Ended, UiWorld.At(0, 300));
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_button_hidden_while_pressed_gets_its_release_at_once_and_no_click()
    {
        var w = new UiWorld();
        var button = w.Add<Button>("ok", Vector2.Zero, new(200, 100));
        var probe = button.Entity.Add(new EventProbe());
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        w.Frame();

        w.Finger(1, TouchPhase.Began, UiWorld.At(0, 0));
        Assert.True(button.IsPointerDown);
        // The release is delivered by the frame after hiding, while the finger is still down. The
        // button is shown again before the finger lifts, so the late lift lands on a visible
        // button and still must not click.
        button.Entity.SetActive(false);
        w.Frame();
        Assert.Contains("up", probe.Log);
        button.Entity.SetActive(true);
        w.Finger(1, TouchPhase.Ended, UiWorld.At(0, 0));
        Assert.Equal(0, clicks);
        Assert.DoesNotContain("click", probe.Log);
        Assert.False(button.IsPointerDown);
    }

    [Fact]
    public void A_drag_past_the_threshold_takes_over_from_the_press_and_ends_when_its_target_hides()
    {
        var w = new UiWorld();
        var target = w.Add<EventProbe>("card", Vector2.Zero, new(300, 300));
        w.Frame();

        w.Finger(1, TouchPhase.Began, UiWorld.At(0, 0));
        // Four pixels stay under the drag threshold and log nothing new; the jump to 40 crosses it
        // and logs both begin-drag and the first drag.
        w.Finger(1, TouchPhase.Moved, UiWorld.At(4, 0));
        Assert.DoesNotContain("begin-drag", target.Log);
        w.Finger(1, TouchPhase.Moved, UiWorld.At(40, 0));
        // The press and the drag have one target, so the drag takes over without a release.
        Assert.Equal(["enter", "down", "begin-drag", "drag"], target.Log);

        target.Entity.SetActive(false);
        w.Frame();
        // Hiding the target ends the drag first and the hover last. The later lift of the finger
        // must not end the drag a second time.
        Assert.Equal("end-drag", target.Log[^2]);
        Assert.Equal("exit", target.Log[^1]);
        w.Finger(1, TouchPhase.Ended, UiWorld.At(40, 0));
        Assert.Single(target.Log, "end-drag");
    }

    [Theory]
    [InlineData("top canvas wins", "over")]
    [InlineData("later sibling wins", "front")]
    [InlineData("not a target", "back")]
    [InlineData("hidden", "back")]
    [InlineData("group lets through", "back")]
    [InlineData("outside mask", "back")]
    public void Raycasts_find_the_topmost_active_target(string change, string expected)
    {
        // All three boxes cover the canvas centre, so only the draw order and each box's state
        // decide the pick. The overlay's order of 5 beats the main canvas; every other case drops
        // it to -1, beneath that canvas, which leaves front over back. Add gives each probe an
        // Image, and that is what the ray can hit.
        var w = new UiWorld();
        w.Add<EventProbe>("back", Vector2.Zero, new(400, 400));
        var front = w.Add<EventProbe>("front", Vector2.Zero, new(100, 100));
        var overlay = new Entity("overlay");
        var overCanvas = overlay.Add(new Canvas { SortOrder = 5 });
        w.Add<EventProbe>("over", Vector2.Zero, new(50, 50), overlay);
        switch (change)
        {
            case "top canvas wins": break;
            case "later sibling wins": overCanvas.SortOrder = -1; break;
            case "not a target": overCanvas.SortOrder = -1; front.Get<Image>()!.RaycastTarget = false; break;
            case "hidden": overCanvas.SortOrder = -1; front.Entity.SetActive(false); break;
            case "group lets through": overCanvas.SortOrder = -1; front.Entity.Add(new CanvasGroup { BlocksRaycasts = false }); break;
            case "outside mask":
                overCanvas.SortOrder = -1;
                // The front box now lies in a small masked window away from the point.
                var window = UiWorld.Box(w.Canvas.Entity, "window", new(300, 0), new(20, 20));
                window.Add(new Mask());
                // The offset of -300 inside a window at 300 puts the front box back over the
                // centre. The mask covers only x from 290 to 310, so the ray at 0 must skip the
                // box and reach the one behind.
                front.Entity.SetParent(window);
                UiRect.Of(front.Entity).AnchoredPosition = new(-300, 0);
                break;
        }
        w.Scene.Add(overlay);
        w.Frame();
        Assert.Equal(expected, w.Events.Pick(UiWorld.At(0, 0))?.Name);
    }

    [Fact]
    public void Double_clicks_count_on_unscaled_time()
    {
        var w = new UiWorld();
        var probe = w.Add<EventProbe>("icon", Vector2.Zero, new(100, 100));
        w.Frame();
        // The gap is the length of the frame that handles the press, and the release takes another
        // 0.1 s. Successive presses are therefore 0.1 + gap apart: 0.25 s carries the count on to
        // 2 and 3, while 0.35 s starts it again at 1.
        void Press(double gap)
        {
            // Each finger gets a fresh record, so only the mouse's lasting record can count clicks.
            w.Mouse(0, true, UiWorld.At(0, 0), gap);
            w.Mouse(0, false, UiWorld.At(0, 0), 0.1);
        }
        Press(0.1);
        Press(0.15);
        Assert.Equal(2, probe.LastClickCount);
        Press(0.15);
        Assert.Equal(3, probe.LastClickCount);
        // 0.1 s for the release plus 0.25 s: longer than the double-tap window.
        Press(0.25);
        Assert.Equal(1, probe.LastClickCount);
    }
}
