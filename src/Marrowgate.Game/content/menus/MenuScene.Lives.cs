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
        float width = CONST.MAX_LIFE_COUNT * HEART + 240f;
        var plate = Rect(parent, "Lives", anchor, at, new Vector2(width, 96f));
        if (onClick is null) Picture(plate, art("ui/panels#plate"), sliced: true);
        else Button(plate, art("ui/panels#plate"), onClick, sliced: true);
        var bar = plate.Add(new HealthBar());
        for (int i = 0; i < CONST.MAX_LIFE_COUNT; i++)
        {
            var heart = Rect(plate, "Heart " + i.ToString(CultureInfo.InvariantCulture), new Vector2(0f, 0.5f), new Vector2(84f + (i + 0.5f) * HEART, 2f), new Vector2(HEART, HEART));
            bar.hearts[i] = Picture(heart, art("ui/icons#heart"));
        }
        // The clock reads MAX while every life is there.
        bar.timer = Text(Rect(plate, "Timer", new Vector2(1f, 0.5f), new Vector2(-90f, 2f), new Vector2(150f, 64f)), "MAX", 44f, outline: 6f, wrap: false);
        return bar;
    }
}
