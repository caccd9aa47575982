/*
 * Complete battles are played with simulated touches, and the outcome is read from GameLogic's
 * static state and its current instance. PlayToTheEnd selects the level's plant, then shoots again
 * and again at the nearest walker until the level ends or the time runs out; PlayOn only lets time
 * pass until a condition holds. Both put hint popups away through PutAwayHint, and other test
 * classes of this namespace use them too. Each world must stay undisposed while its state is read.
 */
using System.Numerics;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.plants;
using Marrowgate.Game.battle.sacks;
using Marrowgate.Game.enemies;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.popups;

namespace Marrowgate.Game.Tests.stage;

/// <summary>Whole levels played through the board as a player plays them: select, aim, let go.</summary>
[Collection(BattleRuns.COLLECTION)]
public sealed class MainRoadTests
{
    static GameLogic Game => GameLogic._this!;

    static PlantControl Plants => Game.plants;

    /// <summary>Shoots at the walker nearest the sacks with the one plant of the level until the level ends.</summary>
    internal static void PlayToTheEnd(BattleWorld world, float seconds = 120f)
    {
        Assert.True(world.StepUntil(() => !GameLogic.isStartingLevel, 5f), "the plants never dropped in");
        // The first filled slot is taken as the level's only plant. With no plant FindIndex gives
        // -1 and the next line throws.
        int slot = Array.FindIndex(Plants._plants, p => p is not null);
        var plant = Plants._plants[slot]!;
        var at = new Vector2(plant.Entity.Position.X, plant.Entity.Position.Y);
        world.Tap(at + new Vector2(0f, 0.3f * CONST.CELL_RADIUS));
        double end = world.Run.Time.Now + seconds;
        while (!GameLogic.isEnd && world.Run.Time.Now < end)
        {
            // Walkers without health or with an empty collider are passed over, as are those
            // within 1.5 cell radii of the plant or beyond the right limit. With none left
            // FirstOrDefault gives the zero vector, which the check below reads as no target.
            var target = BaseEnemy.all.Where(e => e && e.health > 0f && e.GetCollider().size != Vector2.Zero)
                .Select(e => e.GetCollider().center).Where(c => c.X - at.X > 1.5f * CONST.CELL_RADIUS && c.X < PathClassRight)
                .OrderBy(c => c.X).FirstOrDefault();
            // A hint comes before aiming, since the level stands still behind it; the loop then
            // looks for its target afresh.
            if (PutAwayHint(world)) continue;
            if (target == default || plant.phase != PLANT_PHASE.IDLE)
            {
                world.Step(0.1f);
                continue;
            }
            // The Pumpkin's leap is a long one: it aims where the walker will be when it lands.
            if (plant is Pumpkin) target.X -= 2f * CONST.CELL_SIZE.X;
            world.Press(target);
            // The small drag makes the touch an aim with a release rather than a tap in place.
            world.Drag(target + new Vector2(0.05f, 0f));
            world.Release(target + new Vector2(0.05f, 0f));
            world.Step(0.2f);
        }
    }

    /// <summary>A first-sight hint stops the level until it is put away, as a player does with its cross.</summary>
    static bool PutAwayHint(BattleWorld world)
    {
        if (BaseMenu.activePopupMenu is not HintMenu hint || hint.noButton[0] is not { } cross) return false;
        world.TapControl(cross);
        return true;
    }

    /// <summary>Plays on, putting hints away, until the condition holds or the time is up.</summary>
    internal static bool PlayOn(BattleWorld world, Func<bool> condition, float seconds)
    {
        double end = world.Run.Time.Now + seconds;
        // The condition is asked before the clock, so one that comes true in the very last step
        // still counts as met.
        while (!condition())
        {
            if (world.Run.Time.Now >= end) return false;
            if (!PutAwayHint(world)) world.Step(0.1f);
        }
        return true;
    }

    /// <summary>
    /// The right limit for targets, at column 11.5, keeps the player from shooting at walkers
    /// further out.
    /// </summary>
    static float PathClassRight => Marrowgate.Game.battle.board.PathClass.XToCellCenterX(11.5f);

    [Theory]
    [InlineData("win-tomato")]
    [InlineData("win-peas")]
    [InlineData("win-pumpkin")]
    [InlineData("win-cucumber")]
    [InlineData("win-pepper")]
    [InlineData("win-corn")]
    [InlineData("win-sunflower")]
    public void Each_plant_shoots_its_walker_down_through_the_board_and_wins_the_level(string level)
    {
        using var world = new BattleWorld(BattleWorld.Fixture(level));

        PlayToTheEnd(world);

        Assert.True(GameLogic.isEnd, $"the level did not end: {Game._phase} at {world.Run.Time.Now}, {BaseEnemy.all.Count} enemies, popup {BaseMenu.activePopupMenu?.GetType().Name}");
        Assert.False(GameLogic.isLose);
        Assert.Equal(1, Game._killEnemyCount);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void Walkers_left_alone_empty_both_sacks_and_the_level_is_lost()
    {
        using var world = new BattleWorld(BattleWorld.Fixture("loss"));

        Assert.True(PlayOn(world, () => Fertilizer.GetCount() == 0, 180f), $"the sacks were never emptied: {Game._phase}, {Fertilizer.GetCount()}, {BaseEnemy.all.Count}, {BaseMenu.activePopupMenu?.GetType().Name}");
        world.Step(1f);

        // A lost level may first offer to continue, and isLose need not be set yet, so either
        // state counts.
        Assert.True(Game._showAdditionalLife || GameLogic.isLose, "the loss was not taken");
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void The_same_seed_and_the_same_touches_give_the_same_score()
    {
        // The score is read before the using declaration disposes the world, so each call plays a
        // fresh battle with seed 5. Only the two results are compared, and no fixed score is
        // expected.
        int Score()
        {
            using var world = new BattleWorld(BattleWorld.Fixture("win-peas"), seed: 5);
            PlayToTheEnd(world);
            return Game._levelPoints;
        }

        Assert.Equal(Score(), Score());
    }
}
