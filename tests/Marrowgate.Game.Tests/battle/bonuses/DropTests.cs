/*
 * Runs the falling drops of a battle, from the weights that choose them to the win they can bring,
 * mostly in a `ControlWorld` whose level text is set by `Level` before `Start` loads the same pair
 * of numbers. Time moves only through `Seconds` and `Frames`, and the tests then read the static
 * state of `AeroBase`, `Bonus`, `Bonuses` and `GameLogic`. Taps call `Press` directly at the
 * drop's own place, bypassing the pointer.
 */
using System.Numerics;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.bonuses;
using Marrowgate.Game.battle.sacks;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.Tests.battle.bonuses;

public sealed class DropTests
{
    // Bombs only, one a second from the first second, three in all.
    const string THREE_BOMBS = "PLANTS\nTOMATO\nBONUS_CHANCES\n1 0 0 0 0 0 0 1 1 3";

    static Vector2 At(AeroBase payload) => new(payload.Entity.Position.X, payload.Entity.Position.Y);

    /// <summary>
    /// Needs a payload in the air, since the index throws on an empty list. `Press` hands back the
    /// object that took the tap, so `Same` proves the payload itself was hit.
    /// </summary>
    static void TapFirstPayload(ControlWorld w)
    {
        var payload = AeroBase.all[0];
        Assert.Same(payload, payload.Press(At(payload)));
    }

    /// <summary>
    /// Parsing leaves bomb 1/3 and the other two 1/2 each. Unhurt sacks take health out: (1/3) /
    /// (1/3 + 1/2) = 0.4. Once a sack is hurt health counts again: (1/3) / (1/3 + 1) = 0.25, and
    /// three hits on one sack do not change that.
    /// </summary>
    [Theory]
    [InlineData(0, 1f / 3f)]
    [InlineData(1, 0.25f)]
    [InlineData(3, 0.25f)]
    public void The_bomb_share_is_weighed_against_what_the_sacks_need(int hits, float bombShare)
    {
        using var w = new ControlWorld().Level(0, 5, "PLANTS\nTOMATO\nBONUS_CHANCES\n1 1 1 0 0 0 0 5 9").Start(0, 5);
        Assert.Equal(1f / 3f, GameLogic.bonusChanses!.aerobomb, 5);
        for (int i = 0; i < hits; i++) Fertilizer.MakeDamage(1);
        Assert.Equal(hits == 0 ? 0.4f : bombShare, Bonuses.GetChanses()!.aerobomb, 5);
    }

    [Fact]
    public void Sacks_low_on_health_double_the_health_weight_and_full_ones_draw_none()
    {
        using var w = new ControlWorld().Level(0, 5, "PLANTS\nTOMATO\nBONUS_CHANCES\n0 1 1 0 0 0 0 5 9").Start(0, 5);
        Assert.Equal(0f, Bonuses.GetChanses()!.health);
        // Four hits spread over two sacks are enough to double health: 2 / (1 + 2) = 2/3.
        for (int i = 0; i < 4; i++) Fertilizer.MakeDamage(i % 2);
        Assert.Equal(2f / 3f, Bonuses.GetChanses()!.health, 5);
    }

    /// <summary>
    /// The enemy section matters: a drop-only level would lose its coin caps. The last field caps
    /// gold at one, while the zero before it leaves silver unlimited, so 40 draws give 1 gold and
    /// 39 silver.
    /// </summary>
    [Fact]
    public void A_gold_coin_capped_at_one_comes_once_an_attempt()
    {
        using var w = new ControlWorld().Level(0, 5, "PLANTS\nTOMATO\nENEMY_APPEARANCE\nINFANTRY 1\nBONUS_CHANCES\n0 0 0 0 0 1 1 5 9 0 0 1").Start(0, 5);
        var drawn = Enumerable.Range(0, 40).Select(_ => Bonuses.GetBonusType()).ToList();
        Assert.Equal(1, drawn.Count(t => t == BONUS_TYPE.COIN_GOLD));
        Assert.Equal(39, drawn.Count(t => t == BONUS_TYPE.COIN_SILVER));
    }

    [Fact]
    public void A_drop_only_level_makes_its_drops_and_is_won_when_the_last_is_gone()
    {
        using var w = new ControlWorld().Level(0, 5, THREE_BOMBS).Start(0, 5);
        for (int i = 0; i < 3; i++)
        {
            // Slightly more than the one-second interval, so one new bomb is up and the next is
            // not yet due.
            w.Seconds(1.02f);
            Assert.Single(AeroBase.all);
            TapFirstPayload(w);
            // The win is noticed in a frame step, not in the tap itself.
            w.Frames(1);
            Assert.Equal(i < 2 ? GAME_PHASE.PLAY : GAME_PHASE.END_LEVEL, w.Logic._phase);
        }
        Assert.Equal(3, Bonuses.count);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void A_drop_only_win_that_falls_into_a_pause_is_taken_when_play_resumes()
    {
        using var w = new ControlWorld().Level(0, 5, THREE_BOMBS).Start(0, 5);
        for (int i = 0; i < 3; i++)
        {
            w.Seconds(1.02f);
            TapFirstPayload(w);
        }
        // No frame runs between the last tap and the pause, so the win is still unnoticed here and
        // must survive the wait.
        GameLogic.Pause();
        w.Seconds(1f);
        Assert.Equal(GAME_PHASE.PAUSE, w.Logic._phase);
        GameLogic.UnPause();
        w.Frames(1);
        Assert.Equal(GAME_PHASE.END_LEVEL, w.Logic._phase);
    }

    [Fact]
    public void A_drop_only_level_whose_last_drop_goes_under_the_continue_offer_is_won_by_the_continue()
    {
        using var w = new ControlWorld().Level(0, 5, "PLANTS\nTOMATO\nBONUS_CHANCES\n1 0 0 0 0 0 0 1 1 1").Start(0, 5);
        w.Seconds(1.02f);
        // Three hits on each of two sacks bring up the continue offer; with it up, the phase stays
        // PLAY even after the last bomb is gone.
        for (int i = 0; i < 6; i++) Fertilizer.MakeDamage(i % 2);
        Assert.True(w.Logic._showAdditionalLife);
        TapFirstPayload(w);
        w.Frames(1);
        Assert.Equal(GAME_PHASE.PLAY, w.Logic._phase);
        GameLogic.ContinueAfterGameOver();
        w.Frames(1);
        Assert.Equal(GAME_PHASE.END_LEVEL, w.Logic._phase);
        Assert.False(GameLogic.isLose);
    }

    [Fact]
    public void A_crate_lets_out_a_bonus_that_a_tap_takes_and_a_falling_catch_counts()
    {
        using var w = new ControlWorld().Level(0, 5, "PLANTS\nTOMATO\nBONUS_CHANCES\n0 0 0 0 0 0 1 1 1").Start(0, 5);
        w.Seconds(1.02f);
        w.Seconds(0.5f);
        TapFirstPayload(w);
        w.Frames(2);
        var bonus = Assert.Single(Bonus.all);
        Assert.Equal(BONUS_TYPE.COIN_GOLD, bonus.type);
        var p = bonus.Entity.Position;
        // The coins and the achievement are booked within the press, but the bonus leaves the list
        // only in the next frame.
        Assert.Same(bonus, bonus.Press(new Vector2(p.X, p.Y)));
        Assert.Equal(CONST.COINS_GOLD, GameLogic.bonusCoins);
        Assert.Equal(1, MGate_Progress._achievements![(int)ACHIEVEMENT.BONUS].levelParam);
        w.Frames(1);
        Assert.Empty(Bonus.all);
    }

    /// <summary>
    /// The fade is not one straight slope: 0.595 gives 0.4, yet the later 0.6375 is back at 0.7.
    /// From 1 on it stays at 0, so a frame that overshoots the end shows nothing.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.51f, 1f)]
    [InlineData(0.595f, 0.4f)]
    [InlineData(0.6375f, 0.7f)]
    [InlineData(0.903f, 0.2f)]
    [InlineData(1f, 0f)]
    [InlineData(1.2f, 0f)]
    public void A_bonus_blinks_deeper_toward_the_end_of_its_life(float life, float alpha) =>
        Assert.Equal(alpha, Bonus.getFlastValue(life), 4);

    [Fact]
    public void What_is_in_the_air_bursts_to_no_effect_when_the_level_ends()
    {
        using var w = new ControlWorld().Level(0, 5, "PLANTS\nTOMATO\nBONUS_CHANCES\n0 0 0 0 0 0 1 1 1").Start(0, 5);
        // The crate is due at one second, so at 1.5 it is still falling when the level ends, and
        // its burst must not leave a bonus behind.
        w.Seconds(1.5f);
        Assert.Single(AeroBase.all);
        GameLogic.GameOver(true);
        w.Frames(2);
        Assert.Empty(AeroBase.all);
        Assert.Empty(Bonus.all);
    }
}
