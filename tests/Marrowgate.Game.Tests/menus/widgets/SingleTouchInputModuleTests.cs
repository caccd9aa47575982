/*
 * Drives the game's touch module on a headless canvas and checks which controls get presses,
 * clicks, drags and drops. Every test builds a MenuWorld, runs one empty frame, then feeds finger
 * or mouse events, each handled in a frame of its own. Results are read from click counters,
 * control states or the ordered logs of Probe, DragProbe and Sheet. MenuWorld.At adds half of 1280
 * by 720 to a canvas point, so these positions fit only the default screen size.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Input;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.menus.widgets;

namespace Marrowgate.Game.Tests.menus.widgets;

[Collection(MenuWorld.COLLECTION)]
public sealed class SingleTouchInputModuleTests
{
    [Fact]
    public void The_first_finger_clicks_and_a_second_held_with_it_neither_clicks_nor_highlights()
    {
        var w = new MenuWorld();
        var play = w.Add<ButtonOnlyLeft>("play", new(-200, 0), new(200, 100));
        var shop = w.Add<ButtonOnlyLeft>("shop", new(200, 0), new(200, 100));
        var plain = w.Add<Button>("plain", new(0, 200), new(200, 100));
        int playClicks = 0, shopClicks = 0, plainClicks = 0;
        play.OnClick.AddListener(() => playClicks++);
        shop.OnClick.AddListener(() => shopClicks++);
        plain.OnClick.AddListener(() => plainClicks++);
        w.Frame();

        w.Finger(1, TouchPhase.Began, MenuWorld.At(-200, 0));
        Assert.Equal(ControlState.Pressed, play.CurrentState);
        w.Finger(2, TouchPhase.Began, MenuWorld.At(200, 0));
        // Finger 1 is still held, so finger 2 gets a button number other than 0, and this kind of
        // button ignores such a press altogether.
        Assert.Equal(ControlState.Normal, shop.CurrentState);
        w.Finger(2, TouchPhase.Ended, MenuWorld.At(200, 0));
        // A plain button does light up under the second finger, but does not click either.
        w.Finger(3, TouchPhase.Began, MenuWorld.At(0, 200));
        Assert.Equal(ControlState.Highlighted, plain.CurrentState);
        w.Finger(3, TouchPhase.Ended, MenuWorld.At(0, 200));
        w.Finger(1, TouchPhase.Ended, MenuWorld.At(-200, 0));
        Assert.Equal((1, 0, 0), (playClicks, shopClicks, plainClicks));
        Assert.Equal(ControlState.Normal, play.CurrentState);
    }

    [Fact]
    public void A_new_finger_is_numbered_past_the_highest_held_and_zero_once_all_are_up()
    {
        var w = new MenuWorld();
        // At 1000 by 600 the pad lies under all three touch points, so it logs the button number
        // of each press.
        var pad = w.Add<Probe>("pad", Vector2.Zero, new(1000, 600));
        w.Frame();
        w.Finger(10, TouchPhase.Began, MenuWorld.At(-100, 0));
        w.Finger(11, TouchPhase.Began, MenuWorld.At(0, 0));
        w.Finger(10, TouchPhase.Ended, MenuWorld.At(-100, 0));
        // Finger 10 gave up number 0, but finger 11 still holds 1, so the new finger gets 1 + 1 =
        // 2 and not the freed 0.
        w.Finger(12, TouchPhase.Began, MenuWorld.At(100, 0));
        Assert.Equal([0, 1, 2], pad.Buttons);
        w.Finger(11, TouchPhase.Ended, MenuWorld.At(0, 0));
        w.Finger(12, TouchPhase.Ended, MenuWorld.At(100, 0));
        w.Finger(13, TouchPhase.Began, MenuWorld.At(0, 0));
        Assert.Equal(0, pad.Buttons[^1]);
    }

    [Theory]
    [InlineData(0.15, 2)]
    [InlineData(0.25, 1)]
    public void Two_presses_on_one_target_count_as_a_double_tap_within_three_tenths_of_a_second(double pause, int count)
    {
        // Without touch the mouse stands in for the finger and keeps one record, so presses can be counted.
        var w = new MenuWorld(touch: false);
        var icon = w.Add<Probe>("icon", Vector2.Zero, new(100, 100));
        w.Frame();
        w.Mouse(true, MenuWorld.At(0, 0));
        w.Mouse(false, MenuWorld.At(0, 0), 0.1);
        // 0.1 s to the release, then the pause: 0.25 s or 0.35 s between the presses.
        w.Mouse(true, MenuWorld.At(0, 0), pause);
        w.Mouse(false, MenuWorld.At(0, 0));
        // The probe overwrites ClickCount at each click, so this is the count of the second one: 2
        // when the presses are 0.25 s apart, 1 at 0.35 s.
        Assert.Equal(count, icon.ClickCount);
        Assert.StartsWith("Input: Faked", w.Module.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_button_hidden_under_the_finger_is_released_at_once_and_never_clicks()
    {
        var w = new MenuWorld();
        var ok = w.Add<ButtonOnlyLeft>("ok", Vector2.Zero, new(200, 100));
        // The probe shares the button's object, so its log shows the pointer events sent there
        // while the listener counts real clicks.
        var probe = ok.Entity.Add(new Probe());
        int clicks = 0;
        ok.OnClick.AddListener(() => clicks++);
        w.Frame();
        w.Finger(1, TouchPhase.Began, MenuWorld.At(0, 0));
        // The finger stays down and no event is fed; the next frame alone must notice that the
        // button has gone.
        ok.Entity.SetActive(false);
        w.Frame();
        Assert.Equal(["down", "up"], probe.Log);
        // The button is back before the finger lifts, so a press still remembered would click
        // here, and a second release would show in the log.
        ok.Entity.SetActive(true);
        w.Finger(1, TouchPhase.Ended, MenuWorld.At(0, 0));
        Assert.Equal(0, clicks);
        Assert.Equal(["down", "up"], probe.Log);
    }

    [Fact]
    public void A_drag_whose_object_hides_ends_at_once()
    {
        var w = new MenuWorld();
        var card = w.Add<DragProbe>("card", Vector2.Zero, new(300, 300));
        w.Frame();
        w.Finger(1, TouchPhase.Began, MenuWorld.At(0, 0));
        // The card reaches 150 to each side, so a move of 60 stays on it and the drag can end only
        // because the card hides.
        w.Finger(1, TouchPhase.Moved, MenuWorld.At(60, 0));
        Assert.Equal(["down", "begin-drag", "drag"], card.Log);
        card.Entity.SetActive(false);
        w.Frame();
        Assert.Equal("end-drag", card.Log[^1]);
        card.Entity.SetActive(true);
        w.Finger(1, TouchPhase.Ended, MenuWorld.At(60, 0));
        Assert.Single(card.Log, "end-drag");

    }

    /// <summary>A surface that can be dragged and dropped on, and takes neither presses nor clicks.</summary>
    sealed class Sheet : Behaviour, IDragHandler, IEndDragHandler, IDropHandler
    {
        public readonly List<string> Log = [];
        /// <summary>
        /// Drags in a row fold into one entry. The empty log needs its own check because a sheet
        /// logs no press first, while a DragProbe already has entries when its first drag comes.
        /// </summary>
        public void OnDrag(PointerEventData e) { if (Log.Count == 0 || Log[^1] != "drag") Log.Add("drag"); }
        public void OnEndDrag(PointerEventData e) => Log.Add("end-drag");
        public void OnDrop(PointerEventData e) => Log.Add("drop");
    }

    /// <summary>
    /// With no movement the sheet still gets the end of a drag, but neither a drag nor a drop. A
    /// move of 80 stays on the 600 wide sheet, which is then both the thing dragged and the place
    /// dropped on, and the drop comes before the end.
    /// </summary>
    [Theory]
    [InlineData(0f, new[] { "end-drag" })]
    [InlineData(80f, new[] { "drag", "drop", "end-drag" })]
    public void Only_a_drag_drops_on_a_surface_with_no_click_a_tap_on_it_does_not(float move, string[] expected)
    {
        var w = new MenuWorld();
        var sheet = w.Add<Sheet>("sheet", Vector2.Zero, new(600, 400));
        w.Frame();
        w.Finger(1, TouchPhase.Began, MenuWorld.At(0, 0));
        w.Finger(1, TouchPhase.Moved, MenuWorld.At(move, 0));
        w.Finger(1, TouchPhase.Ended, MenuWorld.At(move, 0));
        Assert.Equal(expected, sheet.Log);
    }

    [Fact]
    public void With_touch_and_no_finger_down_every_record_still_held_is_let_go()
    {
        // The mouse holds the card while the device reports no touch support; then touch appears with no finger.
        var w = new MenuWorld(touch: false);
        var card = w.Add<DragProbe>("card", Vector2.Zero, new(300, 300));
        w.Frame();
        w.Mouse(true, MenuWorld.At(0, 0));
        Assert.Equal(["down"], card.Log);
        w.Host.Device.TouchSupported = true;
        // The mouse button was never released, so this frame has to let it go. The card never
        // moved either, yet it is told of a drag's end without a beginning, just as the tapped
        // sheet is.
        w.Frame();
        // A forced release is a release like any other: still over the card, it clicks.
        Assert.Equal(["down", "up", "click", "end-drag"], card.Log);
        Assert.Equal("Input: Touch", w.Module.ToString());
    }
}
