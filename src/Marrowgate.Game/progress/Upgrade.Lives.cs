/*
 * Derives the life count and the countdown from one stored instant, so lives return as the clock
 * runs, with no save needed. Spending moves the instant later, giving lives back moves it earlier
 * but not before now, and each change is saved at once.
 */
using Marrowgate.Game.battle;
using Marrowgate.Game.services;

namespace Marrowgate.Game.progress;

// Lives are one instant: when all of them are full again. Each missing life is 40 minutes before it.
public static partial class Upgrade
{
    static readonly long LIFE_TICKS = TimeSpan.FromMinutes(CONST.ADD_LIFE_MINUTES_COUNT).Ticks;

    static double MinutesToFull() => TimeSpan.FromTicks(W._maxLifesTime - GameClock.UtcTicks).TotalMinutes;

    /// <summary>
    /// Rounding up keeps a partly restored life missing: at 40 minutes a life, 50 minutes to full
    /// is ceil(1.25) = 2 missing.
    /// </summary>
    public static int GetLifes() =>
        CONST.MAX_LIFE_COUNT - (int)Math.Clamp(Math.Ceiling(MinutesToFull() / CONST.ADD_LIFE_MINUTES_COUNT), 0, CONST.MAX_LIFE_COUNT);

    public static int GetNextSeconds()
    {
        float t = (float)MinutesToFull();
        // Beyond the full span there are no lives, and the first returns once only MAX_LIFE_COUNT
        // - 1 are missing. Otherwise the remainder is the wait: 50 minutes to full gives 10, or
        // 600 seconds.
        if (t > CONST.MAX_LIFE_COUNT * CONST.ADD_LIFE_MINUTES_COUNT) t -= CONST.ADD_LIFE_MINUTES_COUNT * (CONST.MAX_LIFE_COUNT - 1);
        else t %= CONST.ADD_LIFE_MINUTES_COUNT;
        return Math.Max(0, (int)MathF.Floor(t * 60f));
    }

    public static void SpendLife()
    {
        long now = GameClock.UtcTicks;
        // An instant already past is replaced by now, or time spent at full lives would pay for
        // the new loss.
        W._maxLifesTime = now <= W._maxLifesTime ? W._maxLifesTime + LIFE_TICKS : now + LIFE_TICKS;
        SaveValues();
    }

    public static void UnSpendLife(int count, bool fromVideo)
    {
        long now = GameClock.UtcTicks;
        if (now > W._maxLifesTime) W._maxLifesTime = now;
        else
        {
            W._maxLifesTime -= count * LIFE_TICKS;
            if (W._maxLifesTime < now) W._maxLifesTime = now;
        }
        SaveValues();
        if (fromVideo) ApplicationStatistics.RestoreLifes("Video");
    }

    public static void SetMaxLifes()
    {
        W._maxLifesTime = GameClock.UtcTicks;
        SaveValues();
        ApplicationStatistics.RestoreLifes("Coins");
    }
}
