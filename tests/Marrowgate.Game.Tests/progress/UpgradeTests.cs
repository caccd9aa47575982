/*
 * Checks Upgrade, the static store of coins, medals, lives, plant ranks, power-up charges and
 * opened locations, together with the shop badge counts drawn from them. Its methods work on the
 * current run, so each test first makes a Game, which joins a headless host, a save in memory and
 * a Runtime. Restart starts a new run on the same save to show what was stored, and Pass moves the
 * wall clock on which lives depend. A test that plants values through Services must flush them
 * before Restart, or they are lost.
 */
using Marrowgate.Engine;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Game.progress;
using Marrowgate.Game.services;

namespace Marrowgate.Game.Tests.progress;

public sealed class UpgradeTests
{
    /// <summary>
    /// Owns the current run and replaces it on Restart, while the host with its storage and clock
    /// stays the same for the whole test.
    /// </summary>
    sealed class Game : IDisposable
    {
        public readonly HeadlessHost Host;
        Runtime _run;

        public Game(MemoryStorage? storage = null)
        {
            Host = new HeadlessHost(storage: storage ?? new MemoryStorage());
            _run = new Runtime(Host.Host, new SceneList());
        }

        public MemoryStorage Storage => (MemoryStorage)Host.Storage;

        /// <summary>Quits and starts the game again on the same save and clock.</summary>
        public void Restart()
        {
            // The time is read before the old run ends and put back after the new one has started,
            // so a restart costs no time and the countdown of lives can be compared to the second.
            var now = Host.Clock.UtcNow;
            _run.Dispose();
            _run = new Runtime(Host.Host, new SceneList());
            Host.Clock.UtcNow = now;
        }

        /// <summary>
        /// A negative span moves the clock back, which the test of lives uses.
        /// </summary>
        public void Pass(TimeSpan time) => Host.Clock.Advance(time);

        public void Dispose() => _run.Dispose();
    }

    [Fact]
    public void A_fresh_install_stores_the_defaults_with_their_digest()
    {
        using var game = new Game();
        Assert.Equal(5, Upgrade.GetLifes());
        Assert.Equal(0, Upgrade.GetNextSeconds());
        var disk = new Marrowgate.Engine.Storage.Prefs(game.Storage, Marrowgate.Engine.Logging.Log.Quiet());
        // The fallback differs from the expected value throughout, so a key that was never written
        // fails instead of passing as its default.
        Assert.Equal(-1, disk.GetInt("spec_0", 99));
        Assert.Equal(0, disk.GetInt("coins", 99));
        Assert.Equal(2, disk.GetInt("medals", 99));
        Assert.Equal("0", disk.GetString("maxLifesTime", "?"));
        Assert.Equal(-1, disk.GetInt("upgrade_CORN", 99));
        Assert.Equal(-1, disk.GetInt("upgrade_FERTILIZER", 99));
        Assert.Equal(0, disk.GetInt("add_damage", 99));
        Assert.Equal(0, disk.GetInt("location_unlocked_3", 99));
        // The digest covers 20 values joined by bars in a fixed order; another order or another
        // default gives a different digest.
        Assert.Equal(Upgrade.Digest("-1|-1|-1|0|2|0|-1|-1|-1|-1|-1|-1|-1|-1|0|0|0|0|0|0"), disk.GetString("hash"));
    }

    /// <summary>
    /// Fetched anew at each call, because every Restart brings a new run with its own Prefs.
    /// </summary>
    static Marrowgate.Engine.Storage.Prefs Services() => Runtime.Current.Service<Marrowgate.Engine.Storage.Prefs>();

    [Fact]
    public void A_restart_brings_back_exactly_what_was_stored()
    {
        using var game = new Game();
        Upgrade.AddCoins(1234);
        Upgrade.SpendMedals(1);
        Upgrade.SetValue(UPGRADE_ENTITY.TOMATO, 2);
        Upgrade.AddSpec(1, 3);
        Upgrade.AddDamage();
        Upgrade.UnlockLocation(2);
        Upgrade.SpendLife();
        // Read before the restart and compared exactly afterwards, which works because Restart
        // keeps the clock.
        int seconds = Upgrade.GetNextSeconds();
        game.Restart();
        Assert.Equal(1234, Upgrade.GetCoins());
        Assert.Equal(1, Upgrade.GetMedals());
        Assert.Equal(2, Upgrade.GetValue(UPGRADE_ENTITY.TOMATO));
        Assert.Equal(-1, Upgrade.GetValue(UPGRADE_ENTITY.CORN));
        Assert.Equal(3, Upgrade.GetSpec(1));
        Assert.Equal(-1, Upgrade.GetSpec(0));
        Assert.True(Upgrade.IsAddDamage());
        Assert.True(Upgrade.WasLocationUnlocked(2));
        Assert.False(Upgrade.WasLocationUnlocked(1));
        Assert.Equal(4, Upgrade.GetLifes());
        Assert.Equal(seconds, Upgrade.GetNextSeconds());
    }

    [Fact]
    public void Lives_are_spent_and_return_over_the_wall_clock_also_after_it_jumps_back()
    {
        using var game = new Game();
        // Each life spent puts the moment of full lives 40 minutes further off, here 200 minutes.
        // Two seconds later the next life is 39:58 away.
        for (int i = 0; i < 5; i++) Upgrade.SpendLife();
        game.Pass(TimeSpan.FromSeconds(2));
        Assert.Equal(0, Upgrade.GetLifes());
        Assert.InRange(Upgrade.GetNextSeconds(), 39 * 60, 40 * 60 - 1);
        // Spending at 0 lives still adds 40 minutes, so the next life is now 79:58 away although
        // the count stays 0.
        Upgrade.SpendLife();
        Assert.Equal(0, Upgrade.GetLifes());
        Assert.InRange(Upgrade.GetNextSeconds(), 79 * 60, 80 * 60 - 1);

        // Of the 240 minutes about 159 remain. They fill four lives in part or whole, which leaves
        // one.
        game.Pass(TimeSpan.FromMinutes(81));
        Assert.Equal(1, Upgrade.GetLifes());
        // Going back leaves about 659 minutes, more than five lives' worth, and the count stops at
        // 0. The 660 minutes passed below go beyond that, so lives are full again.
        game.Pass(TimeSpan.FromMinutes(-500));
        Assert.Equal(0, Upgrade.GetLifes());
        Assert.True(Upgrade.GetNextSeconds() > 0);
        game.Pass(TimeSpan.FromMinutes(500 + 160));
        Assert.Equal(5, Upgrade.GetLifes());
        Assert.Equal(0, Upgrade.GetNextSeconds());
    }

    /// <summary>
    /// Lives are 5 less the remaining minutes divided by 40 and rounded up, but not below 0: 40.0
    /// gives 4, 40.1 gives 3, and 230 would give -1 and is held at 0.
    /// </summary>
    [Theory]
    [InlineData(0.0, 5)]
    [InlineData(0.5, 4)]
    [InlineData(40.0, 4)]
    [InlineData(40.1, 3)]
    [InlineData(160.1, 0)]
    [InlineData(230.0, 0)]
    public void Lives_count_the_minutes_until_all_are_full(double minutes, int lives)
    {
        using var game = new Game();
        Upgrade.SetMaxLifes();
        // Spends enough lives to pass the wanted time, then lets the surplus elapse. For 40.1 that
        // is 2 lives or 80 minutes, less 39.9.
        int spend = (int)Math.Ceiling(minutes / 40);
        for (int i = 0; i < spend; i++) Upgrade.SpendLife();
        game.Pass(TimeSpan.FromMinutes(spend * 40 - minutes));
        Assert.Equal(lives, Upgrade.GetLifes());
    }

    [Fact]
    public void Giving_a_life_back_at_full_keeps_lives_full()
    {
        using var game = new Game();
        // Nothing is owed at full, so the gift neither raises the count above 5 nor is saved up:
        // two lives spent and one returned give 4.
        Upgrade.UnSpendLife(1, false);
        Assert.Equal(5, Upgrade.GetLifes());
        Upgrade.SpendLife();
        Upgrade.SpendLife();
        Upgrade.UnSpendLife(1, false);
        Assert.Equal(4, Upgrade.GetLifes());
    }

    [Fact]
    public void Balances_pay_only_what_they_hold_and_announce_changes()
    {
        using var game = new Game();
        var seen = new List<int>();
        Upgrade.onChangeCoins += seen.Add;
        // Adding nothing raises no event and leaves nothing unsaved.
        Upgrade.AddCoins(0);
        Assert.Empty(seen);
        Assert.False(Services().IsDirty);
        Upgrade.AddCoins(300);
        // A refused payment raises no event either. Each event carries the new balance, hence 300
        // and then 0.
        Assert.False(Upgrade.SpendCoins(301));
        Assert.True(Upgrade.SpendCoins(300));
        Assert.Equal([300, 0], seen);
    }

    [Fact]
    public void A_balance_changed_behind_its_guard_is_zeroed_but_a_tampered_save_loads_as_stored()
    {
        using var game = new Game();
        Upgrade.AddCoins(500);
        // Changes the balance in memory without its guard, and the next read returns 0.
        Upgrade.TamperForTest(coins: true, 99999);
        Assert.Equal(0, Upgrade.GetCoins());

        // Writes the coins alone and leaves the stored hash as it was; the next run still takes
        // 7777.
        Services().SetInt("coins", 7777);
        Services().Flush();
        game.Restart();
        Assert.Equal(7777, Upgrade.GetCoins());
    }

    [Fact]
    public void Stored_plant_ranks_out_of_range_are_clamped()
    {
        using var game = new Game();
        // Uses Upgrade once before planting, so that setting up a new save does not come after the
        // planted ranks.
        _ = Upgrade.GetCoins();
        Services().SetInt("upgrade_PEAS", 9);
        Services().SetInt("upgrade_CORN", -5);
        Services().Flush();
        game.Restart();
        // Ranks run from -1 to 2, so 9 loads as 2 and -5 as -1.
        Assert.Equal(2, Upgrade.GetValue(UPGRADE_ENTITY.PEAS));
        Assert.Equal(-1, Upgrade.GetValue(UPGRADE_ENTITY.CORN));
    }

    /// <summary>
    /// A count of -1 means the power-up is not available yet. A grant then starts from 0, so 3
    /// charges give 3 and not 2, while a grant of 0 leaves it at -1. A negative grant takes charges
    /// away.
    /// </summary>
    [Theory]
    [InlineData(-1, 3, 3)]
    [InlineData(-1, 1, 1)]
    [InlineData(-1, 0, -1)]
    [InlineData(0, 3, 3)]
    [InlineData(2, -1, 1)]
    public void Charges_granted_to_an_unavailable_power_up_count_from_zero(int start, int grant, int after)
    {
        using var game = new Game();
        // A new save starts at -1, so granting one charge and using it is the way to 0, from where
        // the wanted start is added.
        if (start >= 0)
        {
            Upgrade.AddSpec(0, 1);
            Upgrade.UseSpec(0);
            Upgrade.AddSpec(0, start);
        }
        Upgrade.AddSpec(0, grant);
        Assert.Equal(after, Upgrade.GetSpec(0));
    }

    /// <summary>
    /// Opening turns -1 into 0 and leaves 0 and 4 as they are, also after a restart.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(4, 4)]
    public void Opening_a_power_up_gives_no_charge_and_takes_none(int start, int after)
    {
        using var game = new Game();
        if (start >= 0)
        {
            Upgrade.AddSpec(1, 1);
            Upgrade.UseSpec(1);
            Upgrade.AddSpec(1, start);
        }
        Upgrade.OpenSpec(1);
        Assert.Equal(after, Upgrade.GetSpec(1));
        game.Restart();
        Assert.Equal(after, Upgrade.GetSpec(1));
    }

    [Fact]
    public void Badges_count_a_price_equal_to_the_balance_as_affordable()
    {
        using var game = new Game();
        Upgrade.SetValue(UPGRADE_ENTITY.SUNFLOWER, 0);
        Assert.Equal(1, Upgrade.GetShopEnabledPlantCount(2000));
        Assert.Equal(0, Upgrade.GetShopEnabledPlantCount(1999));
        // No sum buys a charge while every power-up is at -1, so unavailable ones are not counted.
        Assert.Equal(0, Upgrade.GetShopEnabledSpecCount(100000));
        Upgrade.AddSpec(2, 1);
        // With power-up 2 available, 275 pays for its single charge and 699 for the set of three
        // as well. The cheaper rows of the other two power-ups stay out because those are still at
        // -1.
        Assert.Equal(1, Upgrade.GetShopEnabledSpecCount(275));
        Assert.Equal(2, Upgrade.GetShopEnabledSpecCount(699));
    }

    /// <summary>
    /// Levels count from 0 in these keys. The pack needs levels 12, 16 and 23, so it is not counted
    /// after the first two, and 23 has no score when it completes the set.
    /// </summary>
    [Fact]
    public void The_sales_tab_counts_the_pack_once_its_three_levels_are_reached_and_the_upgrade_all_while_a_plant_is_below_the_top()
    {
        using var game = new Game();
        Assert.Equal(0, Upgrade.GetSaleCount());
        // Level 3 won: the upgrade-all row shows, also for the kinds never met.
        Stored.SetInt(MGate_Progress.PointsKey(0, 2), 20000);
        Assert.Equal(1, Upgrade.GetSaleCount());
        Stored.SetInt(MGate_Progress.PointsKey(0, 16), 20000);
        Stored.SetInt(MGate_Progress.PointsKey(0, 12), 20000);
        Assert.Equal(1, Upgrade.GetSaleCount());
        // The third of the pack's levels counts while it is being played.
        Marrowgate.Game.battle.GameLogic._levelLocationNumber = 23;
        Assert.Equal(2, Upgrade.GetSaleCount());
        // With all seven plants at the top rank the upgrade-all row drops out, and only the pack
        // is left.
        for (var plant = UPGRADE_ENTITY.SUNFLOWER; plant <= UPGRADE_ENTITY.PEPPER; plant++) Upgrade.SetValue(plant, 2);
        Assert.Equal(1, Upgrade.GetSaleCount());
    }

    /// <summary>
    /// The result is the number of the location opened. It goes up from 1 to 3 whichever flag is
    /// passed, and a further call gives 3 again.
    /// </summary>
    [Fact]
    public void Opening_the_next_location_with_all_open_opens_the_last_again()
    {
        using var game = new Game();
        Assert.Equal(1, Upgrade.UnlockNextLocation(true));
        Assert.Equal(2, Upgrade.UnlockNextLocation(false));
        Assert.Equal(3, Upgrade.UnlockNextLocation(true));
        Assert.Equal(3, Upgrade.UnlockNextLocation(true));
    }

    [Fact]
    public void The_intro_plays_every_plant_at_top_rank()
    {
        using var game = new Game();
        // -31 marks the intro. The top rank applies only while it is the current level and is not
        // stored, so the pepper is back at -1 on level 0.
        Marrowgate.Game.battle.GameLogic._levelLocationNumber = -31;
        Assert.Equal(2, Upgrade.GetValue(UPGRADE_ENTITY.PEPPER));
        Marrowgate.Game.battle.GameLogic._levelLocationNumber = 0;
        Assert.Equal(-1, Upgrade.GetValue(UPGRADE_ENTITY.PEPPER));
        // Lends the top rank to this one kind without a stored upgrade.
        Upgrade.tempUpgrade = UPGRADE_ENTITY.PEPPER;
        Assert.Equal(2, Upgrade.GetValue(UPGRADE_ENTITY.PEPPER));
    }
}
