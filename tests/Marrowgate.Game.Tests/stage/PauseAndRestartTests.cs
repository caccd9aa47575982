/*
 * Battles on the "busy" fixture are interrupted by a pause or a restart at chosen moments, and
 * their state is compared before and after. MainRoadTests.PlayOn brings a battle to the wanted
 * moment, ShootAtTheNearest puts a shot in the air, and Back pauses as the key does. Snapshots
 * come from the static enemy list, the live components of the runtime and the current GameLogic,
 * so they must be taken after the pause has taken hold.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Input;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.ammo;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.plants;
using Marrowgate.Game.battle.sacks;
using Marrowgate.Game.enemies;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.hud;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.Tests.stage;

[Collection(BattleRuns.COLLECTION)]
public sealed class PauseAndRestartTests
{
    static GameLogic Game => GameLogic._this!;

    /// <summary>
    /// Positions are values, so a list taken earlier does not follow the objects. Walkers come
    /// first and shots after them, and comparing two lists also notices one that appeared or
    /// vanished.
    /// </summary>
    static List<Vector3> Moving() =>
    [
        .. BaseEnemy.all.Where(e => e).Select(e => e.Entity.Position),
        .. Live<BaseAmmo>().Select(a => a.Entity.Position),
    ];

    /// <summary>
    /// Searches the whole tree of every root and leaves out components that are destroyed, inactive
    /// or disabled, so a shot merely switched off does not count as live.
    /// </summary>
    static List<T> Live<T>() where T : Behaviour =>
        [.. Runtime.Current.AllRoots().SelectMany(r => r.GetAllInChildren<T>()).Where(b => b && b.IsActiveAndEnabled)];

    /// <summary>A lobbed tomato at the walker nearest the sacks, still in the air when this returns.</summary>
    static void ShootAtTheNearest(BattleWorld world)
    {
        // Needs the tomato in slot 0 and at least one walker on the board: First throws on an
        // empty list.
        var tomato = Game.plants._plants[0]!;
        world.Tap(new Vector2(tomato.Entity.Position.X, tomato.Entity.Position.Y + 0.3f * CONST.CELL_RADIUS));
        var target = BaseEnemy.all.Select(e => e.GetCollider().center).OrderBy(c => c.X).First();
        world.Press(target);
        world.Drag(target + new Vector2(0.05f, 0f));
        world.Release(target + new Vector2(0.05f, 0f));
        Assert.True(world.StepUntil(() => Live<BaseAmmo>().Count > 0, 2f), $"the tomato was never thrown: {tomato.phase} {target} {tomato.Entity.Position} {Game._phase} {Marrowgate.Game.menus.framework.BaseMenu.activePopupMenu?.GetType().Name} {Game.plants._activePlant}");
    }

    /// <summary>
    /// The key is held for one frame and let go for another, so the game sees both the press and
    /// the release. Two frames of game time pass meanwhile.
    /// </summary>
    static void Back(BattleWorld world)
    {
        world.Run.Input.FeedKey(Key.Back, true);
        world.Frames(1);
        world.Run.Input.FeedKey(Key.Back, false);
        world.Frames(1);
    }

    [Fact]
    public void Back_pauses_walkers_and_shots_where_they_are_and_play_goes_on_from_there()
    {
        using var world = new BattleWorld(BattleWorld.Fixture("busy"), index: 5);
        // Two walkers that can be hit must be out, one of them left of column 10, so that there is
        // something to aim at and something moving to hold.
        Assert.True(MainRoadTests.PlayOn(world, () => BaseEnemy.all.Count(e => e.GetCollider().size != Vector2.Zero) >= 2
            && BaseEnemy.all.Any(e => e.GetCollider().center.X < PathClass.XToCellCenterX(10f)), 30f));
        ShootAtTheNearest(world);

        Back(world);
        Assert.True(GameLogic.isPause);
        // Taken after Back, because the frames it runs may still move things before the pause
        // holds.
        var held = Moving();
        float roundTime = Game._roundTime;
        world.Step(3f);

        Assert.Equal(held, Moving());
        Assert.Equal(roundTime, Game._roundTime);

        GameLogic.UnPause();
        world.Step(0.5f);
        // One changed position, or one object more or fewer, is enough to pass.
        Assert.NotEqual(held, Moving());
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void A_pause_holds_the_reload_the_schedule_the_freeze_and_the_power_up_clock_and_play_runs_them_on()
    {
        using var world = new BattleWorld(BattleWorld.Fixture("busy"), index: 5);
        Assert.True(MainRoadTests.PlayOn(world, () => BaseEnemy.all.Count(e => e.GetCollider().size != Vector2.Zero) >= 2
            && BaseEnemy.all.Any(e => e.GetCollider().center.X < PathClass.XToCellCenterX(10f)), 30f));
        ShootAtTheNearest(world);
        Upgrade.AddSpec(PowerupButton.UNTOUCHABLE, 1);
        Game.gameMenu!.UsePowerup(PowerupButton.UNTOUCHABLE);
        var button = Game.gameMenu.powerupButton[PowerupButton.UNTOUCHABLE];
        var tomato = Game.plants._plants[0]!;
        // Without a frozen walker the later check on the freeze would have nothing to measure.
        Assert.Contains(BaseEnemy.all, e => e._freezeTime > 0f);

        Back(world);
        (PLANT_PHASE, float, int, int, int, float, float) Clocks() => (tomato._phase, tomato._time, tomato.ammoLeft, Enemies._this!.released,
            BaseEnemy.all.Count, BaseEnemy.all.Max(e => e._freezeTime + e._slowdownTime), button._lockTime);
        // The tuple holds, in order, the plant's phase, phase time and ammo, the number of enemies
        // released, the number on the board, the longest freeze plus slowdown, and the button's
        // lock time. Max throws on an empty board, so a walker must be present at each call.
        var held = Clocks();
        world.Step(3f);

        Assert.Equal(held, Clocks());
        GameLogic.UnPause();
        world.Step(1f);
        var after = Clocks();
        Assert.True(after.Item7 < held.Item7, "the power-up's countdown stood still after the pause");
        // The longest freeze belongs to whichever walker has it, so it compares only while the
        // same walkers are there; a changed count is accepted instead.
        Assert.True(after.Item6 < held.Item6 || after.Item5 != held.Item5, "the freeze stood still after the pause");
        // Either a new phase or a new time shows that the plant's reload runs again.
        Assert.NotEqual((held.Item1, held.Item2), (after.Item1, after.Item2));
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void A_restart_over_the_continue_offer_with_a_power_up_running_starts_clean()
    {
        using var world = new BattleWorld(BattleWorld.Fixture("busy"), index: 5);
        Assert.True(MainRoadTests.PlayOn(world, () => BaseEnemy.all.Count(e => e.GetCollider().size != Vector2.Zero) >= 2, 30f));
        Upgrade.AddSpec(PowerupButton.UNTOUCHABLE, 1);
        Game.gameMenu!.UsePowerup(PowerupButton.UNTOUCHABLE);
        GameLogic.GameOver(false);
        Assert.True(Game._showAdditionalLife);
        Assert.NotNull(BaseMenu.activePopupMenu);

        // The restart is called with both the popup open and the power-up counting down, so the
        // checks below cover what each of them could leave behind.
        GameLogic.PreStartLevel(false);
        world.Frames(1);

        Assert.Null(BaseMenu.activePopupMenu);
        Assert.False(Game._showAdditionalLife);
        Assert.All(Game.gameMenu.powerupButton, b => Assert.Equal(0f, b._lockTime));
        // Assert.All passes on an empty list, so the new attempt must first send a walker before
        // its freeze can be checked.
        Assert.True(MainRoadTests.PlayOn(world, () => BaseEnemy.all.Count > 0, 30f));
        Assert.All(BaseEnemy.all, e => Assert.Equal(0f, e._freezeTime + e._slowdownTime));
        // A loss now offers the continue again: the last attempt's offer is not counted against this one.
        GameLogic.GameOver(false);
        Assert.True(Game._showAdditionalLife);
        Assert.False(GameLogic.isEnd);
        Assert.Empty(world.Errors);
    }

    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(6f, false)]
    [InlineData(6f, true)]
    [InlineData(60f, false)]
    public void A_restart_in_place_at_any_moment_leaves_nothing_of_the_last_attempt(float after, bool paused)
    {
        using var world = new BattleWorld(BattleWorld.Fixture("busy"), index: 5);
        MainRoadTests.PlayOn(world, () => world.Run.Time.Now >= after, after + 1f);
        // A shot is added only where none is flying, a walker exists to aim at and play is
        // running, since ShootAtTheNearest fails without these.
        if (Live<BaseAmmo>().Count == 0 && BaseEnemy.all.Count > 0 && !GameLogic.isPause && !GameLogic.isEnd) ShootAtTheNearest(world);
        // Pausing comes after the shot, which would not leave the plant in a paused battle.
        if (paused) GameLogic.Pause();
        // Counted before the restart and compared after it, so a board that loses its pieces or
        // builds them twice is noticed.
        int shelves = PathClass._container!.ChildCount;

        GameLogic.PreStartLevel(false);
        world.Frames(1);

        Assert.Empty(BaseEnemy.all);
        Assert.Empty(Live<BaseAmmo>());
        Assert.True(GameLogic.isStartingLevel);
        Assert.Equal(CONST.START_VALUE, Game._levelPoints);
        Assert.Equal(0, Game._killEnemyCount);
        // Both sacks must be full again, whatever was eaten before the restart.
        Assert.Equal(2 * (int)CONST.FERTILIZER_HEALTH, Fertilizer.GetCount());
        Assert.Equal(shelves, PathClass._container!.ChildCount);
        // And the level plays again from its start, to its end.
        MainRoadTests.PlayToTheEnd(world);
        // The replay may be won or lost here; only reaching an end is required.
        Assert.True(GameLogic.isEnd);
        Assert.Empty(world.Errors);
    }
}
