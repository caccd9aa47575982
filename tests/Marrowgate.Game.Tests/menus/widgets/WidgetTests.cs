/*
 * Checks the menu widgets on a headless canvas: scaling and orientation, tabs, localized labels,
 * size fitting, touch catching, sliced borders and the hide animation. A test puts a widget on an
 * object, adds that object to the canvas or scene, and reads the result back. Layout, picking and
 * drawing need a frame first, while tabs, labels and animation switches are checked without one.
 * Sized and Switches are small doubles that feed a widget its preferred size or record the
 * switches it sets.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Hosting;
using Marrowgate.Engine.Input;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.menus.widgets;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.Tests.menus.widgets;

[Collection(MenuWorld.COLLECTION)]
public sealed class WidgetTests
{
    /// <summary>
    /// The scale is the screen height over 1280, so 720 gives 0.5625 and 1280 gives 1.
    /// </summary>
    [Theory]
    [InlineData(720, 0.5625f)]
    [InlineData(1280, 1f)]
    public void The_menu_canvas_scales_to_the_screen_height_and_the_screen_follows_the_landscape_side(int height, float scale)
    {
        // The width follows the height to keep the shape of 1280 by 720; whole number division
        // makes it 2275 for a height of 1280.
        var w = new MenuWorld(1280 * height / 720, height);
        var scaler = w.Canvas.Entity.Add(new CanvasScalerQV());
        w.Host.Device.Orientation = DeviceOrientation.LandscapeRight;
        w.Frame();
        Assert.Equal(scale, CanvasScalerQV.scaleFactor);
        Assert.Equal(scale, w.Canvas.ScaleFactor);
        Assert.Equal(DeviceOrientation.LandscapeRight, ScreenOrientation.Current);
        // Held upright, the screen stays on its last landscape side.
        w.Host.Device.Orientation = DeviceOrientation.Portrait;
        w.Frame();
        Assert.Equal(DeviceOrientation.LandscapeRight, ScreenOrientation.Current);

        // Canvas pixels are laid out for 1280 high: a box at the top edge lands at the top of the screen.
        var top = new Entity("top");
        var r = UiRect.Of(top);
        // Anchors and pivot both sit at the middle of the top edge, so the box hangs down from it
        // whatever the scale.
        r.AnchorMin = r.AnchorMax = new(0.5f, 1);
        r.Pivot = new(0.5f, 1);
        r.SizeDelta = new(100, 128);
        top.Add(new Image());
        w.Canvas.Entity.AddChild(top);
        w.Frame();
        // The point lies 5% below the top. At height 720 the box is 128 * 0.5625 = 72 pixels tall
        // and covers 648 to 720, and the point is at 684.
        Assert.Equal("top", w.Run.Service<EventSystem>().Pick(new(w.Host.Screen.Width / 2f, height - height * 0.05f))?.Name);

        // Turning the scaler off puts the canvas back to 1 with no frame in between. Only the 720
        // case shows a change, as the other is at 1 already.
        scaler.Enabled = false;
        Assert.Equal(1f, w.Canvas.ScaleFactor);
    }

    [Fact]
    public void Tabs_show_their_default_page_each_time_they_are_enabled()
    {
        var w = new MenuWorld();
        var root = new Entity("shop tabs");
        UiRect.Of(root);
        var tabs = new TabsQV { defaultIndex = 1 };
        // Page and button belong together by their index in the two lists. Both lists are filled
        // before the tabs join the canvas, so the first enabling finds them complete.
        for (int i = 0; i < 3; i++)
        {
            var page = root.Child("page" + i);
            UiRect.Of(page);
            tabs.list.Add(page);
            var button = root.Child("tab" + i);
            UiRect.Of(button);
            tabs.butttonList.Add(button.Add(new Button()));
        }
        root.Add(tabs);
        w.Canvas.Entity.AddChild(root);
        (bool, bool, bool) Pages() => (tabs.list[0].ActiveSelf, tabs.list[1].ActiveSelf, tabs.list[2].ActiveSelf);
        (bool, bool, bool) Usable() => (tabs.butttonList[0].Interactable, tabs.butttonList[1].Interactable, tabs.butttonList[2].Interactable);

        Assert.Equal((false, true, false), Pages());
        // The button of the page on show cannot be pressed; the other two can.
        Assert.Equal((true, false, true), Usable());
        tabs.Select(2);
        Assert.Equal((false, false, true), Pages());
        // Hiding and showing the root enables the tabs anew, which drops the choice of page 2 for
        // the default page 1.
        root.SetActive(false);
        root.SetActive(true);
        Assert.Equal((false, true, false), Pages());
        Assert.Equal((true, false, true), Usable());
        // Without the reset, the page chosen last outlives the same hiding and showing.
        tabs.resetWhenEnabled = false;
        tabs.Select(0);
        root.SetActive(false);
        root.SetActive(true);
        Assert.Equal((true, false, false), Pages());
    }

    [Theory]
    [InlineData(TEXT_ID.NO, "PLAY")]
    [InlineData(TEXT_ID.SHOP_HEADER, null)]
    public void A_localized_text_fills_its_label_once_unless_its_id_is_unset(TEXT_ID id, string? expected)
    {
        var w = new MenuWorld();
        var e = new Entity("caption");
        UiRect.Of(e);
        e.Add(new Label { Text = "PLAY" });
        e.Add(new LocalizedUIText { textId = id });
        w.Canvas.Entity.AddChild(e);
        // A null expectation stands for whatever the text table holds for the id, so the wording
        // can change without breaking the test. With the unset id the label keeps its own PLAY.
        Assert.Equal(expected ?? LocalizedTexts.GetValue(id), e.Get<Label>()!.Text);
        Assert.NotEqual("", e.Get<Label>()!.Text);
    }

    /// <summary>A stand-in for a picture or text: it offers the layout only the preferred size it is given.</summary>
    sealed class Sized : Behaviour, ILayoutSource
    {
        public float PreferredWidth { get; set; } = -1;
        public float PreferredHeight { get; set; } = -1;
        public float MinWidth => -1;
        public float MinHeight => -1;
        public int LayoutPriority => 1;
        public void MeasureHorizontal() { }
        public void MeasureVertical() { }
    }

    [Fact]
    public void A_fitter_with_a_target_gives_the_target_its_own_preferred_size()
    {
        var w = new MenuWorld();
        var frame = new Entity("frame");
        var frameRect = UiRect.Of(frame);
        w.Canvas.Entity.AddChild(frame);
        var text = new Entity("text");
        UiRect.Of(text).SizeDelta = new(10, 10);
        text.Add(new Sized { PreferredWidth = 260, PreferredHeight = 90 });
        // The fitter measures its own object but resizes the frame, so the frame must take the
        // preferred 260 by 90 and not the text's own 10 by 10.
        var fitter = text.Add(new ContentSizeFitterWithTarget { targetRectTransform = frameRect });
        w.Canvas.Entity.AddChild(text);
        w.Frame();
        Assert.Equal(new Vector2(260, 90), frameRect.Size);
        text.Get<Sized>()!.PreferredWidth = 300;
        // The new width is a bare property that tells nobody of the change, so the fitter has to
        // be marked before the next frame.
        fitter.SetDirty();
        w.Frame();
        Assert.Equal(new Vector2(300, 90), frameRect.Size);
    }

    [Fact]
    public void Pictures_that_never_catch_touches_let_them_through_and_an_invisible_one_catches_them()
    {
        var w = new MenuWorld();
        var back = w.Add<Probe>("back", Vector2.Zero, new(400, 400));
        // The decor and the cloud come after the probe among the canvas's children and cover its
        // centre, so the pick below finds the probe only if both let it through.
        UiRect.Of(w.Canvas.Entity.Child("decor")).SizeDelta = new(200, 200);
        w.Canvas.Entity.FindChild("decor")!.Add(new ImageNoRaycast());
        UiRect.Of(w.Canvas.Entity.Child("cloud")).SizeDelta = new(200, 200);
        w.Canvas.Entity.FindChild("cloud")!.Add(new RawImageNoRaycast());
        w.Frame();
        Assert.Equal("back", w.Run.Service<EventSystem>().Pick(MenuWorld.At(0, 0))?.Name);

        var catcher = w.Canvas.Entity.Child("catcher");
        UiRect.Of(catcher).SizeDelta = new(100, 100);
        var invisible = catcher.Add(new ImageInvisible());
        w.Frame();
        Assert.Equal(0f, invisible.Color.A);
        // Full transparency does not stop the catcher from being picked, ahead of everything under
        // it.
        Assert.Equal("catcher", w.Run.Service<EventSystem>().Pick(MenuWorld.At(0, 0))?.Name);
        // Picking only asks what lies at a point; it sends no pointer events, so the probe has
        // logged nothing.
        Assert.Empty(back.Log);
    }

    [Fact]
    public void An_image_with_half_the_pixels_per_unit_draws_its_borders_twice_as_large()
    {
        var w = new MenuWorld();
        // A 64 pixel texture over 0.64 units makes 100 pixels per unit, so a border of 0.1 is 10
        // pixels wide at a multiplier of 1.
        var sprite = new Sprite { Name = "panel", Texture = new Texture(64, 64, null), Size = new(0.64f, 0.64f), Border = new(0.1f, 0.1f, 0.1f, 0.1f) };
        var e = new Entity("panel");
        UiRect.Of(e).SizeDelta = new(200, 200);
        var image = e.Add(new ImagePPU { Sprite = sprite, Type = ImageMode.Sliced });
        w.Canvas.Entity.AddChild(e);
        w.Frame();
        // Sorted without repeats, the first x is the panel's left edge and the second is where its
        // left border ends. A panel 200 wide centred on 640 starts at 540.
        float Inner() => w.Host.Screen.Last!.Vertices.ToArray().Select(v => v.X).Distinct().Order().ElementAt(1);
        Assert.Equal(540f + 20f, Inner());
        // Until here the multiplier was left as it comes, which doubled the border to 20; at 1 it
        // is drawn at its plain 10.
        image.pixelsPerUnitMul = 1f;
        w.Frame();
        Assert.Equal(540f + 10f, Inner());
    }

    sealed class Switches : Behaviour, IBoolParameters
    {
        public readonly Dictionary<string, bool> Values = [];
        /// <summary>
        /// A switch never written reads as false, so the first toggle turns it on.
        /// </summary>
        public bool GetBool(string name) => Values.GetValueOrDefault(name);
        public void SetBool(string name, bool value) => Values[name] = value;
    }

    [Fact]
    public void A_control_animation_flips_the_hidden_switch_and_does_nothing_without_an_animator()
    {
        var w = new MenuWorld();
        var panel = new Entity("panel");
        var animator = panel.Add(new Switches());
        var control = panel.Add(new ControlAnimation());
        w.Scene.Add(panel);
        control.Toggle();
        Assert.True(animator.Values["isHidden"]);
        control.Toggle();
        Assert.False(animator.Values["isHidden"]);
        control.SetValue(true);
        Assert.True(animator.Values["isHidden"]);

        var bare = new Entity("bare");
        var lone = bare.Add(new ControlAnimation());
        w.Scene.Add(bare);
        // There is nothing to assert here: the test passes if neither call throws on an object
        // without switches.
        lone.Toggle();
        lone.SetValue(false);
    }
}
