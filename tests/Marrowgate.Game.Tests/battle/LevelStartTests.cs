/*
 * Checks how an attempt at a level begins: from text that cannot be read, over again from a pause,
 * and with no level started. ControlWorld holds level text by location and index, Start runs it,
 * and the static GameLogic members then act on that running level.
 */
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.sacks;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.Tests.battle;

public sealed class LevelStartTests
{
    [Theory]
    [InlineData("PLANTS\nTOMATO\nSHELF_POSITIONS\n3 x 4", "line 4")]
    [InlineData("", "no level text for location 0 level 7")]
    public void A_level_that_cannot_be_read_goes_back_to_the_menus_with_its_reason_and_costs_no_life(string text, string reason)
    {
        using var w = new ControlWorld().Level(0, 7, text);
        w.Start(0, 7);
        Assert.Equal(GameLogic.MENU_SCENE, w.SceneName);
        Assert.Contains(reason, GameLogic.levelError);
        Assert.Contains(w.Errors, e => e.Contains(reason, StringComparison.Ordinal));
        w.Seconds(15f);
        Assert.Equal(5, Upgrade.GetLifes());
    }

    [Fact]
    public void A_restart_in_place_starts_the_attempt_afresh()
    {
        using var w = new ControlWorld().Level(0, 5, "PLANTS\nTOMATO\nENEMY_APPEARANCE\nINFANTRY 1");
        w.Start(0, 5);
        w.Seconds(12f);
        // Damage and a coin first move the attempt off its opening values; otherwise the checks
        // below would pass even if nothing were reset.
        Fertilizer.MakeDamage(0);
        GameLogic.TakeBonus(BONUS_TYPE.COIN_SILVER);
        GameLogic.Pause();
        GameLogic.PreStartLevel(false);
        w.Frames(1);
        Assert.Equal(GAME_PHASE.START_LEVEL, w.Logic._phase);
        GameLogic.StartLevel();
        Assert.Equal(18000, GameLogic.levelPoints);
        Assert.Equal(0, GameLogic.bonusCoins);
        Assert.False(GameLogic.lifeSpent);
        Assert.Equal(0, w.Logic._roundTime);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void Without_a_controller_every_command_does_nothing()
    {
        // Neither Level nor Start is called, so the static members are used with no controller
        // behind them.
        using var w = new ControlWorld();
        GameLogic.AddPoints(100, "TEST");
        GameLogic.GameOver(true);
        GameLogic.TakeBonus(BONUS_TYPE.HEALTH);
        GameLogic.SetHint(1);
        Assert.False(GameLogic.ViewEnemy(null));
        Assert.False(GameLogic.CanAnnihilation());
        Assert.Equal(0.1f, GameLogic.dysonSpeed);
        Assert.Null(GameLogic.enemyAppearances);
        Assert.Null(Templates.fertilizerTemplate);
        Assert.Empty(w.Errors);
    }
}
