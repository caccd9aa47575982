using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Text;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.menus.widgets;

namespace Marrowgate.Game.content.menus;

/// <summary>The pieces the shop and the offer popup are built of: rectangles, bands, pictures, outlined texts, buttons.</summary>
static class ShopKit
{
    public static readonly Color INK = MenuKit.INK, CREAM = MenuKit.CREAM, GOLD = MenuKit.GOLD;
    public static readonly Color GREY = Color.Hex("#6e655a");
    public static readonly Vector2 CENTRE = new(0.5f, 0.5f), TOP_LEFT = new(0f, 1f), TOP_RIGHT = new(1f, 1f), TOP = new(0.5f, 1f);

    public static Entity Rect(Entity parent, string name, Vector2 anchor, Vector2 position, Vector2 size) =>
        MenuKit.Rect(parent, name, anchor, position, size);

    public static Entity Stretch(Entity parent, string name, float inset = 0f) => MenuKit.Stretch(parent, name, inset);

    /// <summary>Fills its parent but for the given margins.</summary>
    public static Entity Inset(Entity parent, string name, float left, float right, float top, float bottom)
    {
        var e = new Entity(name);
        var r = UiRect.Of(e);
        r.AnchorMin = Vector2.Zero;
        r.AnchorMax = Vector2.One;
        r.SizeDelta = new Vector2(-(left + right), -(top + bottom));
        r.AnchoredPosition = new Vector2((left - right) / 2f, (bottom - top) / 2f);
        parent.AddChild(e);
        return e;
    }

    /// <summary>A strip across its parent, <paramref name="top"/> below the parent's top, with margins at both sides.</summary>
    public static Entity Band(Entity parent, string name, float left, float right, float top, float height)
    {
        var e = new Entity(name);
        var r = UiRect.Of(e);
        r.AnchorMin = new Vector2(0f, 1f);
        r.AnchorMax = new Vector2(1f, 1f);
        r.Pivot = new Vector2(0.5f, 1f);
        r.SizeDelta = new Vector2(-(left + right), height);
        r.AnchoredPosition = new Vector2((left - right) / 2f, -top);
        parent.AddChild(e);
        return e;
    }

    public static Image Picture(Entity e, Sprite? sprite, bool sliced = false, bool touch = false) =>
        MenuKit.Picture(e, sprite, sliced, touch);

    /// <summary>A text that shrinks to fit its box; outlined when it stands on wood or colour, plain ink on parchment.</summary>
    public static Label Text(Entity e, string text, float size, Color? color = null, float outline = 6f, TextAnchor anchor = TextAnchor.MiddleCenter, bool wrap = true) =>
        MenuKit.Text(e, text, size, color, outline, anchor, wrap);

    /// <summary>A button that shows its pressed picture while held and is greyed while it cannot be used.</summary>
    public static ButtonOnlyLeft Button(Entity e, Sprite face, Action onClick, Sprite? pressed = null, bool sliced = true, Sprite? disabled = null) =>
        MenuKit.Button(e, face, onClick, sliced, pressed, disabled);

    /// <summary>A button of the kit, such as "small_green", in its three states.</summary>
    public static ButtonOnlyLeft Kit(Entity e, Func<string, Sprite> art, string kind, Action onClick) =>
        Button(e, art("ui/buttons#" + kind), onClick, art("ui/buttons#" + kind + "_pressed"), disabled: art("ui/buttons#" + kind + "_disabled"));
}
