using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Text;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.menus.widgets;

namespace Marrowgate.Game.content.menus;

/// <summary>The pieces screens are laid out with: a rectangle, a picture, an outlined text and a button of the ui kit.</summary>
static class ScreenParts
{
    public static readonly Color INK = MenuKit.INK, CREAM = MenuKit.CREAM, GOLD = MenuKit.GOLD;

    public static Entity Rect(Entity parent, string name, Vector2 anchor, Vector2 position, Vector2 size) =>
        MenuKit.Rect(parent, name, anchor, position, size);

    public static Entity Stretch(Entity parent, string name, float inset = 0f) => MenuKit.Stretch(parent, name, inset);

    public static Image Picture(Entity e, Sprite? sprite, bool sliced = false, bool touch = false) =>
        MenuKit.Picture(e, sprite, sliced, touch);

    /// <summary>A text that shrinks to fit its box: cream and outlined by default, ink on parchment with no outline.</summary>
    public static Label Text(Entity e, string text, float size, Color? color = null, float outline = 6f,
        TextAnchor anchor = TextAnchor.MiddleCenter, bool wrap = true, bool bold = true) =>
        MenuKit.Text(e, text, size, color, outline, anchor, wrap, bold);

    /// <summary>A button of the kit: its pressed picture, when it has one, has the face sunk onto its edge.</summary>
    public static ButtonOnlyLeft Button(Entity e, Sprite face, Action onClick, bool sliced = false, Sprite? pressed = null, Sprite? disabled = null) =>
        MenuKit.Button(e, face, onClick, sliced, pressed, disabled);

    /// <summary>A button with a label centred on its face, which ends above the button's drop edge.</summary>
    public static (ButtonOnlyLeft button, Label label) LabelledButton(Entity parent, string name, Vector2 anchor, Vector2 at, Vector2 size,
        Sprite face, Sprite? pressed, Action onClick, string text, float textSize = 54f, Sprite? icon = null)
    {
        var e = Rect(parent, name, anchor, at, size);
        var button = Button(e, face, onClick, sliced: true, pressed: pressed);
        float left = icon is null ? 0f : size.Y * 0.62f;
        if (icon is not null)
            Picture(Rect(e, "Icon", new Vector2(0f, 0.5f), new Vector2(size.Y * 0.45f, 6f), new Vector2(size.Y * 0.56f, size.Y * 0.56f)), icon);
        var box = Rect(e, "Text", new Vector2(0.5f, 0.5f), new Vector2(left / 2f, 6f), new Vector2(size.X - 50f - left, size.Y - 44f));
        return (button, Text(box, text, textSize));
    }
}
