using System.Numerics;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.ammo;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.bonuses;
using Marrowgate.Game.battle.plants;
using Marrowgate.Game.enemies;
using Marrowgate.Game.enemies.planes;
using Marrowgate.Game.progress;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.enemies.planes;

/// <summary>The plant boxes that come down on parachutes on a box level.</summary>
[Collection(BattleRuns.COLLECTION)]
public sealed class ParachuteBoxTests
{
    static AeroEnemy Arrive(BattleWorld world)
    {
        Assert.True(world.StepUntil(() => BaseEnemy.all.OfType<AeroEnemy>().Any(), 5f), "the box comes in");
        world.Frames(1);
        return SkyLevel.Single<AeroEnemy>();
    }

    [Theory]
    [InlineData("BOX_PEPPER", 0, 45, 25f)]
    [InlineData("BOX_PEPPER", 3, -90, 10f)]
    [InlineData("BOX_CORN", 5, 60, 25f)]
    [InlineData("BOX_SUNFLOWER", 0, -50, 17.5f)]
    public void A_box_shot_by_its_own_plant_earns_box_points_and_score_and_any_other_shot_costs_both(string kind, int ammo, int score, float boxPoints)
    {
        using var world = SkyLevel.Play($"BOX_POINTS\n100\nENEMY_APPEARANCE\n{kind} 0");
        var box = Arrive(world);
        GameLogic.AddBoxPoints(20f);
        int points = GameLogic.levelPoints;
        BaseAmmo.ammo = ammo;
        box.ApplyDamage(100f);
        Assert.Equal(points + score, GameLogic.levelPoints);
        Assert.Equal(boxPoints, GameLogic._this!._boxPoints);
        world.Frames(1);
        Assert.False(box);
    }

    // A bonus bomb is nobody's shot: a pea box in its blast is spoiled even when the last shot to land was a pea.
    [Fact]
    public void A_box_in_a_bonus_bombs_blast_is_spoiled_whichever_plant_shot_last()
    {
        using var world = SkyLevel.Play("BOX_POINTS\n100\nENEMY_APPEARANCE\nBOX_PEAS 0");
        var box = Arrive(world);
        GameLogic.AddBoxPoints(20f);
        int points = GameLogic.levelPoints;
        BaseAmmo.ammo = box._id;
        var bomb = Templates.aeroTemplates![0]!.Spawn(null, null).Entity.GetInChildren<Aerobomb>()!;
        bomb.Entity.Position = new Vector3(box.GetCollider().center, box.Entity.Position.Z);
        bomb.Activate(true);
        Assert.True(box.health <= 0f, "the blast reaches the box");
        Assert.Equal(points - 50, GameLogic.levelPoints);
        Assert.Equal(10f, GameLogic._this!._boxPoints);
    }

    [Fact]
    public void A_box_sinks_at_twice_its_pace_and_one_that_gets_away_costs_twice_its_score()
    {
        using var world = SkyLevel.Play("BOX_POINTS\n100\nENEMY_APPEARANCE\nBOX_TOMATO 0");
        var box = Arrive(world);
        float y = box.Entity.Position.Y;
        world.Step(1f);
        Assert.Equal(2f * box._speed * CONST.CELL_SIZE.Y, y - box.Entity.Position.Y, 0.05f);
        Assert.InRange(box.Entity.Position.X, PathClass.XToCellCenterX(4f) - 0.01f, PathClass.XToCellCenterX(9f) + 0.01f);

        int points = GameLogic.levelPoints;
        Assert.True(world.StepUntil(() => !box, 60f));
        Assert.Equal(points - 70, GameLogic.levelPoints);
        Assert.Empty(world.Errors);
    }

    // Two tomato boxes meet a goal of ten: lobbed at with tomatoes they win the level at the second, and let go
    // they leave the goal unmet when the schedule is spent, which loses it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_box_goal_is_met_by_shooting_the_boxes_with_their_own_plant_and_missed_by_letting_them_go(bool shoot)
    {
        using var world = SkyLevel.Play("BOX_POINTS\n10\nENEMY_APPEARANCE\nBOX_TOMATO 0\nBOX_TOMATO 8");
        int shot = shoot ? Lob(world, () => GameLogic.isEnd, 120f) : 0;
        if (!shoot) Assert.True(world.StepUntil(() => GameLogic.isEnd, 120f));
        Assert.Equal(shoot, !GameLogic.isLose);
        Assert.Equal(shoot ? 10f : 0f, GameLogic.currentBoxPoints);
        Assert.True(shoot == shot > 0);
        Assert.Empty(world.Errors);
    }

    // A continue after a missed goal sends the box again; a restart in place, with one of two boxes taken, counts
    // the goal afresh. Either way the boxes of the new attempt, lobbed at with their own plant, win the level.
    [Theory]
    [InlineData("continue", 5f, "BOX_TOMATO 0")]
    [InlineData("restart", 10f, "BOX_TOMATO 8\nBOX_TOMATO 0")]
    public void A_box_level_goes_on_after_a_continue_or_a_restart_and_its_goal_still_wins(string attempt, float goal, string boxes)
    {
        using var world = SkyLevel.Play(FormattableString.Invariant($"BOX_POINTS\n{goal}\nENEMY_APPEARANCE\n{boxes}"));
        if (attempt == "continue")
        {
            Assert.True(world.StepUntil(() => GameLogic._this!._showAdditionalLife, 60f), "the missed goal offers a continue");
            // A medal pays for going on.
            Upgrade.AddMedals(1);
            GameLogic._this!.gameMenu.additionalLifeMenu.Continue();
        }
        else
        {
            Assert.True(world.StepUntil(() => BaseEnemy.all.OfType<AeroEnemy>().Any(), 5f), "the box comes in");
            Lob(world, () => GameLogic.currentBoxPoints > 0f, 30f);
            Assert.Equal(5f, GameLogic.currentBoxPoints);
            Assert.False(GameLogic.isEnd);
            // The restart of the pause menu: the plants drop in again before play resumes.
            GameLogic.PreStartLevel(false);
            Assert.True(world.StepUntil(() => !GameLogic.isStartingLevel, 5f), "the plants drop in again");
            Assert.Equal(0f, GameLogic.currentBoxPoints);
        }
        Assert.False(GameLogic.isEnd);
        Assert.True(world.StepUntil(() => BaseEnemy.all.OfType<AeroEnemy>().Any(), 10f), "the box comes again");
        Assert.True(Lob(world, () => GameLogic.isEnd, 60f) > 0);
        Assert.True(GameLogic.isEnd && !GameLogic.isLose);
        Assert.Equal(goal, GameLogic.currentBoxPoints);
        Assert.Empty(world.Errors);
    }

    /// <summary>Lobs tomatoes by touch at the boxes in sight, the nearest first so that it does not shield the
    /// others, until the condition holds; answers how many times it fired.</summary>
    static int Lob(BattleWorld world, Func<bool> until, float seconds)
    {
        int shot = 0;
        Assert.True(world.StepUntil(() =>
        {
            var plant = GameLogic._this!.plants.active;
            if (plant is { phase: PLANT_PHASE.IDLE }
                && BaseEnemy.all.OfType<AeroEnemy>().Where(b => b.wasView).MinBy(b => b.GetCollider().center.X) is { } box)
            {
                var at = box.GetCollider().center;
                var from = new Vector2(plant.Entity.Position.X, plant.Entity.Position.Y);
                // A box sinks steadily: the lob is led by as far as it falls while the tomato is thrown and flies.
                at.Y -= 2f * box._speed * CONST.CELL_SIZE.Y * (THROW_TIME + Vector2.Distance(from, at) / LOB_SPEED);
                world.Tap(at);
                shot++;
            }
            return until();
        }, seconds));
        return shot;
    }

    const float THROW_TIME = 0.55f, LOB_SPEED = 13f;
}
