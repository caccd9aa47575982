/*
 * Plays battles to their end and checks what a win, a loss or a continue does to phase, lives,
 * coins and stored score. LevelEndTests covers the start of a level and the life it costs;
 * BookingTests covers the payment and the way out. Levels, stored scores and wallets are set up
 * before Start, then the sacks are hit and GameOver is called directly. A loss on an ordinary
 * level first opens a continue offer, so booking it takes a second GameOver(false) or ForceLose.
 */
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.sacks;
using Marrowgate.Game.menus.end;
using Marrowgate.Game.menus.map;
using Marrowgate.Game.progress;
using Marrowgate.Game.services;

namespace Marrowgate.Game.Tests.battle;

public sealed class LevelEndTests
{
    const string PLAIN = "PLANTS\nTOMATO\nENEMY_APPEARANCE\nINFANTRY 1";
    /// <summary>
    /// A level of this boss gets no continue offer, so a single GameOver(false) books the loss.
    /// </summary>
    const string DYSON = "PLANTS\nTOMATO\nBOSS_TYPE\nDYSON";

    static ControlWorld Playing(int location, int level, string text = PLAIN)
    {
        var w = new ControlWorld().Level(location, level, text);
        return w.Start(location, level);
    }

    [Fact]
    public void A_level_starts_with_its_score_its_sacks_and_the_fog_it_asks_for()
    {
        using var w = new ControlWorld().Level(0, 5, PLAIN + "\nFOG\n2");
        // Without play the battle stays in its starting phase, which counts as paused, until
        // StartLevel is called.
        w.Start(0, 5, play: false);
        Assert.Equal(GAME_PHASE.START_LEVEL, w.Logic._phase);
        Assert.True(GameLogic.isPause);
        GameLogic.StartLevel();
        Assert.False(GameLogic.isPause);
        Assert.Equal(18000, GameLogic.levelPoints);
        // The count is the health of both sacks together, three each.
        Assert.Equal(6, Fertilizer.GetCount());
        Assert.True(w.Logic.fog.Entity.ActiveSelf);
        Assert.Empty(w.Errors);
    }

    [Theory]
    [InlineData(8f, true, 5)]
    [InlineData(12f, true, 5)]
    [InlineData(8f, false, 4)]
    [InlineData(12f, false, 4)]
    public void Only_a_loss_costs_a_life(float seconds, bool win, int livesLeft)
    {
        using var w = Playing(0, 5, DYSON);
        // The two times lie on either side of the ten free seconds. After ten seconds of play a
        // life is already taken, so the win at 12 s must give it back, and the loss at 8 s must
        // still cost one.
        w.Seconds(seconds);
        GameLogic.GameOver(win);
        w.Seconds(30f);
        Assert.Equal(livesLeft, Upgrade.GetLifes());
    }

    [Fact]
    public void Time_paused_does_not_count_toward_the_free_seconds()
    {
        using var w = Playing(0, 5);
        w.Seconds(5f);
        GameLogic.Pause();
        w.Seconds(20f);
        Assert.False(GameLogic.lifeSpent);
        GameLogic.UnPause();
        // Played time is 5 + 5.1 = 10.1 s, just past the free ten. The 20 s of pause would have
        // passed the limit long before.
        w.Seconds(5.1f);
        Assert.True(GameLogic.lifeSpent);
        Assert.Equal(4, Upgrade.GetLifes());
    }
}

public sealed class BookingTests
{
    const string PLAIN = "PLANTS\nTOMATO\nENEMY_APPEARANCE\nINFANTRY 1";

    // Sack hits leave the upper and lower sack at these healths before the win.
    [Theory]
    [InlineData(0, 0, false, 0, 0, false, 6 * 10 + 360 + 20)]
    [InlineData(0, 0, false, 0, 0, true, (6 * 10 + 360 + 20) * 2)]
    [InlineData(0, 12, true, 1, 3, false, 2 * 3 + 14 + 20)]
    [InlineData(1, 5, false, 0, 0, false, 6 * 25 + 350 + 20)]
    public void A_win_pays_the_sacks_the_level_and_the_coins_picked_up(int location, int level, bool replay, int upperHits, int lowerHits, bool doubled, int coins)
    {
        using var w = new ControlWorld().Level(location, level, PLAIN);
        // An earlier score makes this win a replay, which pays less for each point of sack health
        // and takes its level coins from a smaller table. In the replay row the hits leave 2 + 0
        // health, so it pays 2 * 3 + 14, plus 20 for the gold coin.
        if (replay) Stored.SetInt(MGate_Progress.PointsKey(location, level), 5000);
        Upgrade.doubleCoins = doubled;
        w.Start(location, level);
        for (int i = 0; i < upperHits; i++) Fertilizer.MakeDamage(0);
        for (int i = 0; i < lowerHits; i++) Fertilizer.MakeDamage(1);
        GameLogic.TakeBonus(BONUS_TYPE.COIN_GOLD);
        // The wallet is read after the coin is picked up, yet the expected sum includes its 20:
        // picked-up coins reach the wallet only when the win is booked, and are doubled with the
        // rest.
        int before = Upgrade.GetCoins();
        GameLogic.GameOver(true);
        Assert.Equal(coins, Upgrade.GetCoins() - before);
        Assert.Equal(!replay, LevelSelectMenu.needMove);
    }

    [Fact]
    public void A_first_win_stores_the_score_with_the_sack_bonus_and_counts_the_win()
    {
        using var w = new ControlWorld().Level(0, 3, PLAIN);
        w.Start(0, 3);
        Fertilizer.MakeDamage(1);
        GameLogic.GameOver(true);
        // The hit costs 1000 points and each of the five health points left adds 1000, which makes
        // 22000.
        Assert.Equal(18000 - 1000 + 5 * 1000, MGate_Progress.GetLevelPoints(0, 3));
        Assert.Equal(1, WinLoseMenu.winCount);
        Assert.Equal(0, WinLoseMenu.loseCount);
    }

    [Theory]
    [InlineData(500, 2000 + 6 * 10 + 360)]
    [InlineData(2500, 2500 + 6 * 10 + 360)]
    public void The_upgrade_lesson_level_tops_the_wallet_up_to_the_first_upgrade(int wallet, int after)
    {
        using var w = new ControlWorld().Level(0, 4, PLAIN);
        // A wallet of 500 is raised to 2000 and one of 2500 is left alone; the ordinary pay of 60
        // + 360 comes on top.
        Upgrade.AddCoins(wallet);
        w.Start(0, 4);
        GameLogic.GameOver(true);
        Assert.Equal(after, Upgrade.GetCoins());
    }

    [Fact]
    public void A_win_with_its_score_driven_to_nothing_pays_as_a_replay()
    {
        using var w = new ControlWorld().Level(0, 0, PLAIN);
        w.Start(0, 0);
        // The score stops at zero and does not go negative. Three hits then empty the upper sack,
        // so the replay rate pays 3 * 2 for the lower one and 5 for the level.
        GameLogic.AddPoints(-30000, "TEST");
        Assert.Equal(0, GameLogic.levelPoints);
        Fertilizer.MakeDamage(0);
        Fertilizer.MakeDamage(0);
        Fertilizer.MakeDamage(0);
        GameLogic.GameOver(true);
        Assert.False(LevelSelectMenu.needMove);
        Assert.Equal(3 * 2 + 5, Upgrade.GetCoins());
    }

    [Fact]
    public void A_loss_offers_a_continue_first_and_again_after_a_continue()
    {
        using var w = new ControlWorld().Level(0, 5, PLAIN);
        w.Start(0, 5);
        GameLogic.GameOver(false);
        Assert.True(w.Logic._showAdditionalLife);
        Assert.Equal(GAME_PHASE.PLAY, w.Logic._phase);
        // While the offer is open a win is ignored and the phase stays in play. A second loss
        // counts as refusing the offer and books the level, as the last steps show.
        GameLogic.GameOver(true);
        Assert.Equal(GAME_PHASE.PLAY, w.Logic._phase);
        GameLogic.ContinueAfterGameOver();
        Assert.False(w.Logic._showAdditionalLife);
        GameLogic.GameOver(false);
        Assert.True(w.Logic._showAdditionalLife);
        GameLogic.GameOver(false);
        Assert.Equal(GAME_PHASE.END_LEVEL, w.Logic._phase);
        Assert.Equal(1, WinLoseMenu.loseCount);
    }

    [Theory]
    [InlineData("PLANTS\nTOMATO\nBOSS_TYPE\nDYSON", false)]
    [InlineData(PLAIN, true)]
    public void A_loss_on_a_dyson_level_or_a_forced_one_books_at_once(string text, bool forced)
    {
        using var w = new ControlWorld().Level(0, 5, text);
        w.Start(0, 5);
        if (forced) GameLogic.ForceLose();
        else GameLogic.GameOver(false);
        Assert.Equal(GAME_PHASE.END_LEVEL, w.Logic._phase);
        Assert.True(GameLogic.isLose);
        // A loss leaves for the menu on the next frame, unlike a win, which waits about four
        // seconds.
        w.Frames(1);
        Assert.Equal(GAME_PHASE.MENU, w.Logic._phase);
    }

    [Fact]
    public void A_continue_gives_the_sacks_first_aid_for_points()
    {
        using var w = new ControlWorld().Level(0, 5, PLAIN);
        w.Start(0, 5);
        // Emptying both sacks brings on the loss by itself, with no call to GameOver. The six hits
        // cost 6000 points and the continue gives 2000 back, leaving 14000; each sack regains one
        // health about a second later.
        for (int i = 0; i < 3; i++) Fertilizer.MakeDamage(0);
        for (int i = 0; i < 3; i++) Fertilizer.MakeDamage(1);
        Assert.True(w.Logic._showAdditionalLife);
        GameLogic.ContinueAfterGameOver();
        Assert.Equal(18000 - 6000 + 2000, GameLogic.levelPoints);
        w.Seconds(1.1f);
        Assert.Equal((1, 1), (ControlWorld.Sack(0)._health, ControlWorld.Sack(1)._health));
    }

    [Fact]
    public void A_won_level_ends_four_seconds_later_and_a_second_end_books_nothing()
    {
        using var w = new ControlWorld().Level(0, 5, PLAIN);
        w.Start(0, 5);
        GameLogic.GameOver(true);
        // Coins are read after the first booking, so a repeated win or a late loss that booked
        // again would show.
        int coins = Upgrade.GetCoins();
        GameLogic.GameOver(true);
        GameLogic.GameOver(false);
        Assert.Equal(coins, Upgrade.GetCoins());
        w.Seconds(3.9f);
        Assert.Equal(GAME_PHASE.END_LEVEL, w.Logic._phase);
        w.Seconds(0.2f);
        Assert.Equal(GAME_PHASE.MENU, w.Logic._phase);
        Assert.Equal(1, WinLoseMenu.winCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_intro_books_nothing_either_way_and_fades_to_its_cut_scene(bool win)
    {
        using var w = new ControlWorld().Intro(PLAIN);
        w.StartIntro();
        // Twelve seconds is past the free ten, yet the intro takes no life.
        w.Seconds(12f);
        Assert.Equal(5, Upgrade.GetLifes());
        GameLogic.GameOver(win);
        Assert.Equal(GAME_PHASE.END_LEVEL, w.Logic._phase);
        Assert.Equal(0, Upgrade.GetCoins());
        w.Seconds(3f);
        Assert.Equal(BackScale.BATTLE_SCENE, w.SceneName);
        w.Seconds(1.2f);
        Assert.Equal(GameLogic.INTRO_CUT_SCENE, w.SceneName);
        Assert.Equal(1, Stored.GetInt(GameLogic.WAS_INTRO_KEY));
        // Leaving the intro sets the packed number to -1, which is not the -31 that the intro
        // itself is played under.
        Assert.Equal(-1, GameLogic.levelLocationNumber);
        Assert.Equal(5, Upgrade.GetLifes());
        Assert.Equal(0, WinLoseMenu.winCount + WinLoseMenu.loseCount);
        Assert.Empty(w.Errors);
    }
}
