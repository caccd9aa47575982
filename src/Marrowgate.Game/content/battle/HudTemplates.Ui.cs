using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Text;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.menus.widgets;

namespace Marrowgate.Game.content.battle;

// Small builders for the HUD's pieces: a rectangle, a picture, an outlined text and a wooden button.
public sealed partial class HudTemplates
{
    static readonly Color INK = Color.Hex("#5a3320");
    static readonly Color CREAM = Color.Hex("#fff4d6");

    static Entity Rect(Entity parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var e = new Entity(name);
        var r = UiRect.Of(e);
        r.AnchorMin = r.AnchorMax = anchor;
        r.AnchoredPosition = position;
        r.SizeDelta = size;
        parent.AddChild(e);
        return e;
    }

    static Entity Stretch(Entity parent, string name, float inset = 0f)
    {
        var e = new Entity(name);
        UiRect.Of(e).Stretch(inset);
        parent.AddChild(e);
        return e;
    }

    static Image Picture(Entity e, Sprite? sprite, bool sliced = false, bool touch = false)
    {
        var image = touch ? new Image() : new ImageNoRaycast();
        image.Sprite = sprite;
        image.Type = sliced ? ImageMode.Sliced : ImageMode.Simple;
        image.PreserveAspect = !sliced;
        image.RaycastTarget = touch;
        return e.Add(image);
    }

    /// <summary>A cream text with a dark outline that shrinks to fit its box.</summary>
    static Label Text(Entity e, string text, float size, Color? color = null, float outline = 6f, TextAnchor anchor = TextAnchor.MiddleCenter, bool wrap = true)
    {
        return e.Add(new Label
        {
            Text = text,
            Style = new TextStyle
            {
                Size = size,
                Color = color ?? CREAM,
                OutlineWidth = outline,
                Bold = true,
                Anchor = anchor,
                Wrap = wrap,
                ShrinkToFit = true,
                MinSize = 12f,
            },
        });
    }

    /// <summary>A button that tints when it cannot be used, and shows its pressed picture while held when it has one.</summary>
    static ButtonOnlyLeft Button(Entity e, Sprite face, Action onClick, bool sliced = false, Sprite? pressed = null)
    {
        var image = new Image { Sprite = face, Type = sliced ? ImageMode.Sliced : ImageMode.Simple, PreserveAspect = !sliced };
        e.Add(image);
        var button = e.Add(new ButtonOnlyLeft { TargetGraphic = image });
        if (pressed is not null)
        {
            // The pressed picture has the face already sunk onto its edge, so the control itself stays put.
            button.Display = StateDisplay.SpriteSwap;
            button.Sprites = new StateSprites(null, pressed, null, null);
            button.PressedOffset = Vector2.Zero;
        }
        button.OnClick.AddListener(onClick);
        return button;
    }
}
