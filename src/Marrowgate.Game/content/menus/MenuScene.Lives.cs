using System.Globalization;
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.battle;
using Marrowgate.Game.menus.hud;
using static Marrowgate.Game.content.menus.MenuKit;

namespace Marrowgate.Game.content.menus;

// The lives on the map and at the briefing: a heart for each, and the time until the next one comes back.
public static partial class MenuScene
{
    const float HEART = 58f;

    /// <summary>The lives on a plate; with a handler the plate is a button (the map's refill).</summary>
    static HealthBar Lives(Entity parent, Func<string, Sprite> art, Vector2 anchor, Vector2 at, Action? onClick = null)
    {
        float width = CONST.MAX_LIFE_COUNT * HEART + 252f;
        var plate = Rect(parent, "Lives", anchor, at, new Vector2(width, 96f));
        if (onClick is null) Picture(plate, art("ui/panels#plate"), sliced: true);
        else Button(plate, art("ui/panels#plate"), onClick, sliced: true);
        var bar = plate.Add(new HealthBar());
        // The socket holds the counter's emblem like the coins' and medals': a heart while a life is left, a spent one without.
        var socket = Rect(plate, "Socket", new Vector2(0f, 0.5f), new Vector2(50f, 2f), new Vector2(78f, 78f));
        var some = Picture(Rect(socket, "Lives Left", CENTRE, Vector2.Zero, new Vector2(78f, 78f)), art("ui/icons#heart"));
        var none = Picture(Rect(socket, "No Lives", CENTRE, Vector2.Zero, new Vector2(78f, 78f)), art("ui/icons#heart_tint"));
        none.Color = HealthBar.EMPTY;
        bar.isLifes.Add(some.Entity);
        bar.noLifes.Add(none.Entity);
        for (int i = 0; i < CONST.MAX_LIFE_COUNT; i++)
        {
            var place = new Vector2(96f + (i + 0.5f) * HEART, 2f);
            // A pale hollow behind each heart: a spent one, blue-grey on the dark plate, still shows where a life will come back.
            Picture(Rect(plate, "Hollow " + i.ToString(CultureInfo.InvariantCulture), new Vector2(0f, 0.5f), place, new Vector2(HEART + 14f, HEART + 14f)), art("ui/icons#heart_hollow"));
            var heart = Rect(plate, "Heart " + i.ToString(CultureInfo.InvariantCulture), new Vector2(0f, 0.5f), place, new Vector2(HEART, HEART));
            // The pale heart takes the bar's tint: red while the life is there, blue-grey once spent.
            bar.hearts[i] = Picture(heart, art("ui/icons#heart_tint"));
        }
        // The clock reads MAX while every life is there.
        bar.timer = Text(Rect(plate, "Timer", new Vector2(1f, 0.5f), new Vector2(-90f, 2f), new Vector2(150f, 64f)), "MAX", 44f, outline: 6f, wrap: false);
        return bar;
    }
}
