using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Text;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.content.menus;
using Marrowgate.Game.menus.widgets;

namespace Marrowgate.Game.content.battle;

// The HUD's pieces come from the menus' kit: a rectangle, a picture, an outlined text and a wooden button.
public sealed partial class HudTemplates
{
    static readonly Color INK = MenuKit.INK;
    static readonly Color CREAM = MenuKit.CREAM;

    static Entity Rect(Entity parent, string name, Vector2 anchor, Vector2 position, Vector2 size) =>
        MenuKit.Rect(parent, name, anchor, position, size);

    static Entity Stretch(Entity parent, string name, float inset = 0f) => MenuKit.Stretch(parent, name, inset);

    static Image Picture(Entity e, Sprite? sprite, bool sliced = false, bool touch = false) => MenuKit.Picture(e, sprite, sliced, touch);

    /// <summary>A cream text with a dark outline that shrinks to fit its box; the HUD's texts are bold even without one.</summary>
    static Label Text(Entity e, string text, float size, Color? color = null, float outline = 6f, TextAnchor anchor = TextAnchor.MiddleCenter, bool wrap = true) =>
        MenuKit.Text(e, text, size, color, outline, anchor, wrap, bold: true);

    /// <summary>A button that shows its pressed picture while held when it has one.</summary>
    static ButtonOnlyLeft Button(Entity e, Sprite face, Action onClick, bool sliced = false, Sprite? pressed = null) =>
        MenuKit.Button(e, face, onClick, sliced, pressed);
}
