/*
 * Runs a real battle and checks what a pause, a lost focus and a restart do to the things in play.
 * Busy brings the battle to a known moment, then each test acts through GameLogic or the window
 * and reads the static lists, such as AeroBase.all and Boom.all. Those lists are shared by
 * whatever battle is running, so each test disposes its world.
 */
using System.Numerics;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.bonuses;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.battle;

/// <summary>The real battle held by a pause and started over in place, with drops, bonuses and effects about.</summary>
[Collection(BattleRuns.COLLECTION)]
public sealed class PauseAndRestartTests
{
    // Crates of gold coins every second and walkers that take their time.
    const string BUSY = "PLANTS\nTOMATO\nBONUS_CHANCES\n0 0 0 0 0 0 1 1 1\nENEMY_APPEARANCE\nINFANTRY 100";

    static BattleWorld Busy()
    {
        var w = new BattleWorld(BUSY, index: 5);
        // Waits at most eight seconds for the first drop to sink below height 2, and fails here if
        // none does, so that callers may use AeroBase.all[0] at once.
        Assert.True(w.StepUntil(() => AeroBase.all.Count > 0 && AeroBase.all[0].Entity.Position.Y < 2f, 8f));
        return w;
    }

    [Fact]
    public void A_pause_holds_the_drops_and_the_blasts_and_play_takes_them_on_from_there()
    {
        using var w = Busy();
        var drop = AeroBase.all[0];
        Boom.Show(Vector3.Zero, 1f, 0f, false, 0, false);
        GameLogic.Pause();
        var at = drop.Entity.Position;
        // Two seconds held must not end the blast, while the single second of play below is enough
        // to end it.
        w.Step(2f);
        Assert.Equal(at, drop.Entity.Position);
        Assert.NotEmpty(Boom.all);
        GameLogic.UnPause();
        w.Step(1f);
        Assert.True(drop.Entity.Position.Y < at.Y);
        Assert.Empty(Boom.all);
    }

    [Fact]
    public void Losing_the_window_pauses_play_through_the_hud()
    {
        using var w = Busy();
        w.Run.SetFocus(false);
        w.Frames(1);
        Assert.Equal(GAME_PHASE.PAUSE, GameLogic._this!._phase);
        Assert.Contains("PAuse GL True", w.Lines);
    }

    [Fact]
    public void A_restart_leaves_nothing_of_the_last_attempt_on_the_board()
    {
        using var w = Busy();
        // Tapping the drop where it hangs is what puts a bonus on the board, which the restart
        // must then clear.
        w.Tap(new Vector2(AeroBase.all[0].Entity.Position.X, AeroBase.all[0].Entity.Position.Y));
        Assert.NotEmpty(Bonus.all);
        GameLogic.TakeBonus(BONUS_TYPE.COIN_GOLD);
        // Takes the score away from 18000, so that finding 18000 after the restart proves a reset.
        GameLogic.AddPoints(-5000, "TEST");
        BubleText.Create(Vector3.Zero, 4, 5f);
        PointText.Create(Vector3.Zero, "60");
        ComicsText.Appearance(Vector2.Zero, COMICS_TEXT.POW);
        Boom.Show(Vector3.Zero, 1f, 0f, false, 0, false);
        GameLogic.Pause();
        GameLogic.PreStartLevel(false);
        w.Frames(1);
        Assert.Empty(AeroBase.all);
        Assert.Empty(Bonus.all);
        Assert.Empty(Boom.all);
        Assert.Null(BubleText.active);
        Assert.Equal((18000, 0, 0), (GameLogic.levelPoints, GameLogic.bonusCoins, Bonuses.count));
        Assert.Empty(w.Errors);
    }
}
