/*
 * Redraws the hearts, the timer text and three groups of entities on every step from the life
 * count that Upgrade reports, keeping no count of its own.
 */
using System.Globalization;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.menus.hud;

/// <summary>The lives: a heart for each, and the time until the next one comes back.</summary>
public sealed class HealthBar : Behaviour
{
    public static readonly Color FULL = new(255f / 255f, 59f / 255f, 59f / 255f);
    public static readonly Color EMPTY = new(47f / 255f, 94f / 255f, 121f / 255f);

    public Image?[] hearts = new Image?[CONST.MAX_LIFE_COUNT];
    public Label? timer;
    public List<Entity> noLifes = [], isLifes = [], showTimers = [];

    protected override void Step()
    {
        int lives = Upgrade.GetLifes();
        // Stops at the shorter of the maximum and the array. With 2 lives, hearts 0 and 1 turn
        // FULL and the rest EMPTY.
        for (int i = 0; i < CONST.MAX_LIFE_COUNT && i < hearts.Length; i++)
            if (hearts[i] is { } heart && heart) heart.Color = i < lives ? FULL : EMPTY;
        bool counting = lives < CONST.MAX_LIFE_COUNT;
        // The added second keeps the countdown from reading 00:00 while a life is still due: 59
        // left shows 01:00, and 0 left shows 00:01.
        if (timer) timer!.Text = counting ? Clock(Upgrade.GetNextSeconds() + 1) : "MAX";
        foreach (var e in showTimers) if (e) e.SetActive(counting);
        foreach (var e in noLifes) if (e) e.SetActive(lives < 1);
        foreach (var e in isLifes) if (e) e.SetActive(lives > 0);
    }

    /// <summary>Minutes and seconds as two digits each.</summary>
    public static string Clock(int seconds) =>
        (seconds / 60).ToString("00", CultureInfo.InvariantCulture) + ":" + (seconds % 60).ToString("00", CultureInfo.InvariantCulture);
}
