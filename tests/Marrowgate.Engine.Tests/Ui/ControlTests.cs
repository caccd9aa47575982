/*
 * Drives the slider, text field, toggle and button with fed touches, text and keys, and checks
 * their values, events and graphics. Each test builds a UiWorld, adds a control under its canvas
 * and runs frames so that input and layout take effect. UiWorld.At takes points measured from the
 * canvas centre, which lies at screen (640, 360), while corners read back are in screen pixels.
 * MakeSlider and Field build the controls that need several child rects; Type and Press turn text
 * and keys into frames.
 */
using System.Numerics;
using Marrowgate.Engine.Input;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Engine.Tests.Ui;

[Collection(UiWorld.COLLECTION)]
public sealed class ControlTests
{
    /// <summary>
    /// The handle area spans the whole bar, so the handle's centre can travel the full 400 px, and
    /// its own width does not shorten the range.
    /// </summary>
    static Slider MakeSlider(UiWorld w, bool whole)
    {
        // A 400 px bar with a fill and a 20 px handle, the value 0-10.
        var bar = UiWorld.Box(w.Canvas.Entity, "volume", Vector2.Zero, new(400, 40));
        bar.Add(new Image());
        var fill = UiRect.Of(bar.Child("fill")).Stretch();
        fill.Entity.Add(new Image());
        var area = UiRect.Of(bar.Child("handle area")).Stretch();
        var handle = UiRect.Of(area.Entity.Child("handle"));
        handle.SizeDelta = new(20, 0);
        handle.Entity.Add(new Image());
        return bar.Add(new Slider { FillRect = fill, HandleRect = handle, MaxValue = 10, WholeNumbers = whole });
    }

    /// <summary>
    /// The bar runs from -200 to 200 around the centre, so a drag to 100 is (100 + 200) / 400 =
    /// 0.75 of it, or 7.5, which whole numbers round to 8. Points beyond either end clamp to 10 and
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(false, 100f, 7.5f)]
    [InlineData(true, 100f, 8f)]
    [InlineData(false, 900f, 10f)]
    [InlineData(false, -900f, 0f)]
    public void A_slider_follows_the_press_and_the_drag_along_its_bar(bool whole, float dragTo, float expected)
    {
        var w = new UiWorld();
        var slider = MakeSlider(w, whole);
        var seen = new List<float>();
        slider.OnValueChanged.AddListener(seen.Add);
        w.Frame();

        w.Finger(1, TouchPhase.Began, UiWorld.At(-100, 0));
        // A press jumps to its point at once: a quarter of the bar is 2.5. In whole numbers that
        // gives 3, so a half rounds up here and not to the even 2.
        Assert.Equal(whole ? 3f : 2.5f, slider.Value);
        w.Finger(1, TouchPhase.Moved, UiWorld.At(dragTo, 10));
        w.Finger(1, TouchPhase.Ended, UiWorld.At(dragTo, 10));
        Assert.Equal(expected, slider.Value);
        Assert.Equal(expected, seen[^1]);
        Assert.Equal(new Vector2(expected / 10, 1), slider.FillRect!.AnchorMax);
        // The handle sits on the value: its centre is at that share of the bar.
        w.Frame();
        Span<Vector2> c = stackalloc Vector2[4];
        slider.HandleRect!.GetCanvasCorners(c);
        // The bar's left edge is at 640 - 200 = 440, so 7.5 puts the centre at 740. Corners 0 and
        // 2 are opposite, and their midpoint is the centre.
        Assert.Equal(440 + 400 * expected / 10, (c[0].X + c[2].X) / 2, 0.01f);
    }

    /// <summary>
    /// A maxLength of 0 sets no limit. The returned field has been through one frame but has no
    /// focus, so a test must tap it before typing.
    /// </summary>
    static (UiWorld, TextField) Field(int maxLength = 0)
    {
        var w = new UiWorld();
        var box = UiWorld.Box(w.Canvas.Entity, "name", Vector2.Zero, new(400, 60));
        box.Add(new Image());
        var label = UiRect.Of(box.Child("text")).Stretch().Entity.Add(new Label());
        var hint = UiRect.Of(box.Child("hint")).Stretch().Entity.Add(new Label { Text = "Your name" });
        var field = box.Add(new TextField { TextLabel = label, Placeholder = hint, MaxLength = maxLength });
        w.Frame();
        return (w, field);
    }

    /// <summary>
    /// Fed text reaches the field only when a frame runs.
    /// </summary>
    void Type(UiWorld w, string text)
    {
        w.Run.Input.FeedText(text);
        w.Frame();
    }

    /// <summary>
    /// Down and up go in separate frames, so each call is one complete press and leaves the key
    /// released for the next.
    /// </summary>
    void Press(UiWorld w, Key key)
    {
        w.Run.Input.FeedKey(key, true);
        w.Frame();
        w.Run.Input.FeedKey(key, false);
        w.Frame();
    }

    [Fact]
    public void A_text_field_takes_typing_at_the_caret_and_edits_with_the_keys()
    {
        var (w, field) = Field();
        // Typing before the tap must be lost, not saved up for when the field gains focus.
        Type(w, "ignored");
        Assert.Equal("", field.Text);
        Assert.True(field.Placeholder!.Enabled);

        w.Tap(UiWorld.At(0, 0));
        Assert.True(field.IsFocused);
        Type(w, "Tomatoe");
        Press(w, Key.Backspace);
        Assert.Equal("Tomato", field.Text);
        Assert.Equal("Tomato", field.TextLabel!.Text);
        Assert.False(field.Placeholder.Enabled);
        // Home and "Big " give "Big Tomato" with the caret after the space. End then Left puts it
        // before the last "o", which Delete removes. Right has nowhere to go at the end, so "!"
        // lands last.
        Press(w, Key.Home);
        Type(w, "Big ");
        Press(w, Key.End);
        Press(w, Key.Left);
        Press(w, Key.Delete);
        Press(w, Key.Right);
        Type(w, "!");
        Assert.Equal("Big Tomat!", field.Text);

        string? ended = null;
        field.OnEndEdit.AddListener(t => ended = t);
        Press(w, Key.Enter);
        Assert.Equal("Big Tomat!", ended);
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void A_text_field_stops_at_its_length_and_a_tap_elsewhere_ends_editing()
    {
        var (w, field) = Field(maxLength: 5);
        var changes = new List<string>();
        field.OnValueChanged.AddListener(changes.Add);
        w.Tap(UiWorld.At(0, 0));
        // Seven characters are cut to the five that fit, and the whole feed raises one change,
        // carrying the text already cut.
        Type(w, "Pumpkin");
        Assert.Equal("Pumpk", field.Text);
        Assert.Equal(["Pumpk"], changes);
        // 300 above the centre is well outside the 60 px high field.
        w.Tap(UiWorld.At(0, 300));
        Assert.False(field.IsFocused);
        Type(w, "x");
        Assert.Equal("Pumpk", field.Text);
    }

    [Fact]
    public void A_tap_flips_a_toggle_and_its_tick_shows_while_it_is_on()
    {
        var w = new UiWorld();
        var toggle = w.Add<Toggle>("sound", new(100, 0), new(80, 80));
        var tick = UiWorld.Box(toggle.Entity, "tick", Vector2.Zero, new(40, 40)).Add(new Image());
        toggle.Graphic = tick;
        var heard = new List<bool>();
        toggle.OnValueChanged.AddListener(heard.Add);
        w.Frame();
        Assert.False(tick.Enabled);

        w.Tap(UiWorld.At(100, 0));
        Assert.Equal((true, true), (toggle.IsOn, tick.Enabled));
        w.Tap(UiWorld.At(100, 0));
        Assert.Equal((false, false), (toggle.IsOn, tick.Enabled));
        // This follows two taps that were heard, so a third entry in the list could come only from
        // this call.
        toggle.SetIsOnWithoutNotify(true);
        Assert.Equal([true, false], heard);
    }

    [Fact]
    public void A_locked_canvas_group_disables_its_buttons()
    {
        var w = new UiWorld();
        var button = w.Add<Button>("buy", Vector2.Zero, new(100, 100));
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        var group = w.Canvas.Entity.Add(new CanvasGroup { Interactable = false });
        w.Frame();
        Assert.Equal(ControlState.Disabled, button.CurrentState);
        Assert.Equal(StateTints.Default.Disabled, button.TargetGraphic!.StateTint);
        w.Tap(UiWorld.At(0, 0));
        Assert.Equal(0, clicks);
        // The same tap now counts, so it was the group alone that blocked the first one.
        group.Interactable = true;
        w.Tap(UiWorld.At(0, 0));
        Assert.Equal(1, clicks);
    }

    /// <summary>Unlocks the button below it as its holder comes into sight, as a list refreshing its rows does.</summary>
    sealed class Unlocker : Behaviour
    {
        /// <summary>
        /// Must be set before the holder is shown, since OnEnable uses it without a null check.
        /// </summary>
        public Button? Button;

        protected internal override void OnEnable() => Button!.Interactable = true;
    }

    [Fact]
    public void A_button_unlocked_before_its_own_creation_keeps_its_picture()
    {
        var w = new UiWorld();
        var face = new Marrowgate.Engine.Drawing.Sprite { Name = "face", Size = new Vector2(1f, 1f) };
        // Built hidden, the holder's script first: shown, it wakes before the button below it has been created.
        var holder = new Entity("row");
        UiRect.Of(holder).SizeDelta = new(400, 100);
        holder.SetActive(false);
        var unlocker = holder.Add(new Unlocker());
        var e = UiWorld.Box(holder, "buy", Vector2.Zero, new(200, 80));
        var image = e.Add(new Image { Sprite = face });
        // No swap sprites are given, so a state change has nothing of its own to show and must
        // leave the image's sprite alone.
        unlocker.Button = e.Add(new Button { TargetGraphic = image, Display = StateDisplay.SpriteSwap });
        // The row joins the canvas hidden and a frame passes, so showing it below is what first
        // wakes the script and the button.
        w.Canvas.Entity.AddChild(holder);
        w.Frame();
        holder.SetActive(true);
        w.Frame();
        Assert.Same(face, image.Sprite);
    }
}
