using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Text;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.widgets;

namespace Marrowgate.Game.content.menus;

/// <summary>Small builders for the menus' pieces: a rectangle, a picture, an outlined text, a wooden button.</summary>
static class MenuKit
{
    public static readonly Color INK = Color.Hex("#5a3320");
    public static readonly Color CREAM = Color.Hex("#fff4d6");
    public static readonly Color GOLD = Color.Hex("#ffd24a");
    public static readonly Color DIM = new(0.05f, 0.03f, 0.02f, 0.6f);
    public static readonly Vector2 CENTRE = new(0.5f, 0.5f);

    public static Entity Rect(Entity parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var e = new Entity(name);
        var r = UiRect.Of(e);
        r.AnchorMin = r.AnchorMax = anchor;
        r.AnchoredPosition = position;
        r.SizeDelta = size;
        parent.AddChild(e);
        return e;
    }

    public static Entity Stretch(Entity parent, string name, float inset = 0f)
    {
        var e = new Entity(name);
        UiRect.Of(e).Stretch(inset);
        parent.AddChild(e);
        return e;
    }

    public static Image Picture(Entity e, Sprite? sprite, bool sliced = false, bool touch = false)
    {
        var image = touch ? new Image() : new ImageNoRaycast();
        image.Sprite = sprite;
        image.Type = sliced ? ImageMode.Sliced : ImageMode.Simple;
        image.PreserveAspect = !sliced;
        image.RaycastTarget = touch;
        return e.Add(image);
    }

    /// <summary>A text with a dark outline that shrinks to fit its box; bold when outlined, unless told otherwise.</summary>
    public static Label Text(Entity e, string text, float size, Color? color = null, float outline = 6f, TextAnchor anchor = TextAnchor.MiddleCenter, bool wrap = true, bool? bold = null)
    {
        return e.Add(new Label
        {
            Text = text,
            Style = new TextStyle
            {
                Size = size,
                Color = color ?? CREAM,
                OutlineWidth = outline,
                Bold = bold ?? outline > 0f,
                Anchor = anchor,
                Wrap = wrap,
                ShrinkToFit = true,
                MinSize = 12f,
            },
        });
    }

    /// <summary>A button that shows its pressed picture while held, and its disabled one, when it has one, while it cannot be used.</summary>
    public static ButtonOnlyLeft Button(Entity e, Sprite face, Action onClick, bool sliced = false, Sprite? pressed = null, Sprite? disabled = null)
    {
        var image = new Image { Sprite = face, Type = sliced ? ImageMode.Sliced : ImageMode.Simple, PreserveAspect = !sliced };
        e.Add(image);
        var button = e.Add(new ButtonOnlyLeft { TargetGraphic = image });
        if (pressed is not null)
        {
            // The pressed picture has the face already sunk onto its edge, so the control itself stays put.
            button.Display = StateDisplay.SpriteSwap;
            button.Sprites = new StateSprites(null, pressed, null, disabled);
            button.PressedOffset = Vector2.Zero;
        }
        button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>A wooden, green or red button of the kit with its label centred on the face.</summary>
    public static ButtonOnlyLeft Labelled(Entity parent, Func<string, Sprite> art, string name, string kind, Vector2 anchor, Vector2 at, Vector2 size, string label, Action onClick)
    {
        var e = Rect(parent, name, anchor, at, size);
        var button = Button(e, art("ui/buttons#" + kind), onClick, sliced: true, pressed: art("ui/buttons#" + kind + "_pressed"));
        Text(Rect(e, "Text", CENTRE, new Vector2(0f, 6f), size - new Vector2(60f, 50f)), label, size.Y * 0.42f);
        return button;
    }

    /// <summary>A round wooden button with a cream glyph.</summary>
    public static ButtonOnlyLeft Round(Entity parent, Func<string, Sprite> art, string name, Vector2 anchor, Vector2 at, string icon, Action onClick, string kind = "round")
    {
        var e = Rect(parent, name, anchor, at, new Vector2(150f, 162f));
        var button = Button(e, art("ui/buttons#" + kind), onClick, pressed: art("ui/buttons#" + kind + "_pressed"));
        Picture(Rect(e, "Icon", CENTRE, new Vector2(0f, 6f), new Vector2(86f, 86f)), art("ui/icons#" + icon));
        return button;
    }

    /// <summary>A popup that dims what is under it and keeps touches from reaching it, with a parchment panel.</summary>
    public static (T menu, Entity panel) Popup<T>(Entity root, Func<string, Sprite> art, string name, Vector2 size) where T : BaseMenu, new()
    {
        var e = Stretch(root, name);
        e.Add(new Image { Color = DIM });
        var menu = e.Add(new T { popup = true });
        var panel = Rect(e, "Panel", CENTRE, Vector2.Zero, size);
        menu.popupScale.Add(Picture(panel, art("ui/panels#parchment"), sliced: true, touch: true));
        return (menu, panel);
    }

    /// <summary>The counter of a currency: the icon in the plate's socket and the number beside it.</summary>
    public static Label Counter(Entity parent, Func<string, Sprite> art, string name, Vector2 anchor, Vector2 at, string icon)
    {
        var plate = Rect(parent, name, anchor, at, new Vector2(330f, 100f));
        Picture(plate, art("ui/panels#plate"), sliced: true);
        Picture(Rect(plate, "Icon", new Vector2(0f, 0.5f), new Vector2(50f, 2f), new Vector2(78f, 78f)), art("ui/icons#" + icon));
        return Text(Rect(plate, "Count", CENTRE, new Vector2(40f, 2f), new Vector2(220f, 70f)), "0", 56f);
    }

    /// <summary>The red number badge on a button's upper right, hidden until there is something to count; the text's holder is the badge.</summary>
    public static Label Badge(Entity button, Func<string, Sprite> art)
    {
        var badge = Rect(button, "Badge", new Vector2(1f, 1f), new Vector2(-14f, -18f), new Vector2(76f, 72f));
        Picture(badge, art("ui/controls#badge"), sliced: true);
        var count = Text(Rect(badge, "Count", CENTRE, new Vector2(0f, 3f), new Vector2(56f, 48f)), "0", 40f);
        badge.SetActive(false);
        return count;
    }

    /// <summary>The parchment's colour at a panel's lower edge, where a list's fade ends.</summary>
    public static readonly Color PAPER = Color.Hex("#ecd6a6");

    /// <summary>
    /// Lays the sign that a list goes on at its window's lower edge: the rows fade into the parchment over the edge,
    /// and a small arrow in the free band of <paramref name="band"/> under the window points down, until the list is
    /// scrolled to its end. The arrow has that band to itself, so it never lies over a row's text. Touches go through
    /// both to the list.
    /// </summary>
    public static void ScrollCue(Entity window, ScrollView scroll, Sprite arrow, float band)
    {
        const float FADE = 72f, SEAM = 3f;
        // The cue stands in the window's own place but beside it, not in it, so the window's mask leaves the arrow below.
        var cue = new Entity("Scroll Cue");
        var c = UiRect.Of(cue);
        var w = UiRect.Of(window);
        c.AnchorMin = w.AnchorMin;
        c.AnchorMax = w.AnchorMax;
        c.Pivot = w.Pivot;
        c.AnchoredPosition = w.AnchoredPosition;
        c.SizeDelta = w.SizeDelta;
        window.Parent!.AddChild(cue);
        var fade = new Entity("Fade");
        var f = UiRect.Of(fade);
        f.AnchorMin = Vector2.Zero;
        f.AnchorMax = new Vector2(1f, 0f);
        f.Pivot = new Vector2(0.5f, 0f);
        // The strip runs a little past the window's edge, so no line of a row cut there shows through at the seam.
        f.AnchoredPosition = new Vector2(0f, -SEAM);
        f.SizeDelta = new Vector2(0f, FADE + SEAM);
        cue.AddChild(fade);
        fade.Add(new FadeStrip { Color = PAPER, RaycastTarget = false });
        // The arrow stands in the band's middle, turned to point down the list.
        float height = MathF.Min(80f, band - 16f);
        var pointer = Rect(cue, "Arrow", new Vector2(0.5f, 0f), new Vector2(0f, -band / 2f), new Vector2(height * 0.8f, height));
        Picture(pointer, arrow);
        pointer.LocalAngle = 180f;
        window.Add(new ScrollCue { scroll = scroll, cue = cue });
    }

    public static readonly string[] KIT =
    [
        "ui/panels#parchment", "ui/panels#plate", "ui/panels#ribbon", "ui/panels#inset", "ui/panels#picture_slot", "ui/panels#sheet",
        "ui/buttons#large", "ui/buttons#large_pressed", "ui/buttons#large_green", "ui/buttons#large_green_pressed",
        "ui/buttons#large_red", "ui/buttons#large_red_pressed", "ui/buttons#large_blue", "ui/buttons#large_blue_pressed",
        "ui/buttons#round", "ui/buttons#round_pressed", "ui/buttons#round_green", "ui/buttons#round_green_pressed",
        "ui/buttons#round_red", "ui/buttons#round_red_pressed", "ui/buttons#small_green", "ui/buttons#small_green_pressed",
        "ui/controls#badge", "ui/controls#close", "ui/controls#close_pressed", "ui/controls#toggle_on", "ui/controls#toggle_off",
        "ui/icons#coin", "ui/icons#medal", "ui/icons#heart", "ui/icons#heart_tint", "ui/icons#heart_hollow", "ui/icons#star_full", "ui/icons#star_empty", "ui/icons#lock",
        "ui/icons#sound", "ui/icons#sound_off", "ui/icons#back", "ui/icons#home", "ui/icons#play", "ui/icons#close", "ui/icons#shop",
        "ui/icons#check", "ui/icons#cross",
    ];
}
