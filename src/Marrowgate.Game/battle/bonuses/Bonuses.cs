/*
 * Runs the countdown to the next air drop, spawns it and keeps the tallies that limit a level.
 * StartLevel has to run first, as it arms the timer with the level's maxTime; Step then counts
 * down and calls Release, which picks bomb or crate and sets the next wait. GetBonusType makes a
 * separate roll among the other kinds. Both rolls go through GetChanses, which corrects the
 * level's weights by the sacks held and the coins already given.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Game.battle.level;
using Marrowgate.Game.battle.sacks;
using Marrowgate.Game.services;

namespace Marrowgate.Game.battle.bonuses;

/// <summary>The scheduler of air drops; its object is the parent of every drop.</summary>
public partial class Bonuses : Behaviour
{
    sealed class Kept
    {
        public Bonuses? This;
        public int Count, GoldCount, SilverCount;
        public bool CanShake;
    }

    static readonly RunLocal<Kept> _kept = new(() => new Kept());

    public const int AEROBOMB_DROP = 0;
    public const int CRATE_DROP = 1;
    // Drops are made off the board; they place themselves on their first frame.
    static readonly Vector3 OFF_BOARD = new(50f, 0f, 0f);

    public static Bonuses? _this => _kept.Value.This is { } b && b ? b : null;

    /// <summary>Drops released in this attempt.</summary>
    public static int count { get => _kept.Value.Count; set => _kept.Value.Count = value; }
    public static int goldCount { get => _kept.Value.GoldCount; set => _kept.Value.GoldCount = value; }
    public static int silverCount { get => _kept.Value.SilverCount; set => _kept.Value.SilverCount = value; }
    /// <summary>The earthquake power is ready.</summary>
    public static bool canShake { get => _kept.Value.CanShake; set => _kept.Value.CanShake = value; }

    /// <summary>
    /// Time left to the next drop; at zero or below the scheduler idles, since Step counts down
    /// only a positive value.
    /// </summary>
    internal float _aeroBonusTime;
    internal float _reloatTime;

    /// <summary>The reload bonus is running: plants skip their reload wait.</summary>
    public static bool isReload => _this is { _reloatTime: > 0f };

    public static void StartLevel()
    {
        if (_this is not { } b)
        {
            GameLog.Error("Bonuses NULL!");
            return;
        }
        // Release spawns drops under this object, so clearing its children removes those left from
        // the last attempt.
        foreach (var child in b.Entity.Children) b.Runtime.Destroy(child);
        b._aeroBonusTime = GameLogic.bonusChanses?.maxTime ?? 0f;
        count = goldCount = silverCount = 0;
        canShake = false;
        b._reloatTime = 0f;
    }

    public static void Reload()
    {
        if (_this is { } b) b._reloatTime = CONST.RELOAD_TIME;
    }

    /// <summary>The level's weights adjusted to the moment: no health for full sacks, no coins past their count.</summary>
    public static BonusChanses? GetChanses()
    {
        if (GameLogic.bonusChanses is not { } level) return null;
        // A copy, because the changes below and Normalize would otherwise alter the level's own
        // weights for later rolls.
        var c = new BonusChanses(level);
        int sacks = Fertilizer.GetCount();
        if (sacks == 6) c.health = 0f;
        else if (sacks < 3) c.health *= CONST.FERTILIZER_EXTRA_MUL;
        if (c.coinSilverCount > 0 && silverCount >= c.coinSilverCount) c.coinSilver = 0f;
        if (c.coinGoldCount > 0 && goldCount >= c.coinGoldCount) c.coinGold = 0f;
        if (canShake) c.earthquake = 0f;
        c.Normalize();
        return c;
    }

    public static BONUS_TYPE GetBonusType()
    {
        float r = Runtime.Current.Chance.Value;
        if (GetChanses() is { } c)
        {
            float sum = 0f;
            // The weights summed here come to 1 after Normalize, and the roll picks the slice it
            // falls in: with 0.2 for reload and 0.3 for the next kind, a roll of 0.4 passes 0.2
            // and stops at 0.5.
            for (var t = BONUS_TYPE.RELOAD; t < BONUS_TYPE.TOTAL; t++)
            {
                sum += c[t];
                // The weight is tested too, so that a roll of exactly 0 cannot pick a kind
                // GetChanses has barred.
                if (r > sum || c[t] <= 0f) continue;
                if (t == BONUS_TYPE.COIN_SILVER) silverCount++;
                if (t == BONUS_TYPE.COIN_GOLD) goldCount++;
                return t;
            }
        }
        GameLog.Debug("f#ck!");
        return BONUS_TYPE.COIN_SILVER;
    }

    /// <summary>A level made only of drops is won when its last counted drop, and every bonus it let out, is gone.</summary>
    internal static void CheckDropWin()
    {
        // A totalCount of 0 sets no limit on drops, so such a level is not won here.
        if (GameLogic.bonusChanses is not { totalCount: > 0 } level) return;
        if (AeroBase.all.Count > 0 || Bonus.all.Count > 0 || count < level.totalCount) return;
        GameLogic.DropsWin();
    }

    protected override void OnCreate() => _kept.Value.This = this;

    protected override void OnDestroy()
    {
        // Only the registered object clears the slot, so destroying an older one cannot unregister
        // its successor.
        if (ReferenceEquals(_kept.Value.This, this)) _kept.Value.This = null;
    }

    protected override void Step()
    {
        if (GameLogic.isPause || GameLogic.isEnd || GameLogic.bonusChanses is not { } level) return;
        if (level.totalCount > 0 && count >= level.totalCount) return;
        if (_aeroBonusTime > 0f)
        {
            _aeroBonusTime -= Runtime.Time.Delta;
            if (_aeroBonusTime <= 0f) Release();
        }
        if (_reloatTime > 0f) _reloatTime -= Runtime.Time.Delta;
    }

    void Release()
    {
        // Not null, as Step has just checked that the level has weights.
        var c = GetChanses()!;
        if (c.total > 0f && Templates.aeroTemplates is { } drops)
        {
            // Normalize has made aerobomb a share of all drops: a bomb weight of 1 against 3 for
            // the rest gives 0.25.
            int i = Runtime.Chance.Value < c.aerobomb ? AEROBOMB_DROP : CRATE_DROP;
            if (i < drops.Length && drops[i] is { } t)
            {
                Runtime.Spawn(t, Entity, OFF_BOARD);
                count++;
            }
        }
        else GameLog.Debug("no need bonus");
        // Set even when nothing was spawned, so the countdown goes on. A minTime of 5, a maxTime
        // of 10 and a roll of 0.5 give 7.5.
        _aeroBonusTime = c.minTime + (c.maxTime - c.minTime) * Runtime.Chance.Value;
    }
}
