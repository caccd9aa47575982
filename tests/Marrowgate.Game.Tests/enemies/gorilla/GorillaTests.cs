/*
 * Follows one gorilla at a time through a sky level: riding in on its vine, letting go, striking a
 * sack and leaving, or being killed, retired or caught on the way. Arrive waits for it to come in,
 * and the tests then step the world until its phase or target changes. Sacks, points, kills and
 * the current ammo are static state, so tests note the values before they act and compare
 * afterwards. The vine is a separate object that outlives its tie to the gorilla, which is why
 * tests keep their own reference to it.
 */
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.ammo;
using Marrowgate.Game.battle.plants;
using Marrowgate.Game.battle.sacks;
using Marrowgate.Game.enemies;
using Marrowgate.Game.enemies.allies;
using Marrowgate.Game.enemies.gorilla;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.enemies.gorilla;

/// <summary>The gorillas on their vines as the player meets them: the ride, the one strike, the hop away and the fall.</summary>
[Collection(BattleRuns.COLLECTION)]
public sealed class GorillaTests
{
    static GorillaEnemy Arrive(BattleWorld world)
    {
        Assert.True(world.StepUntil(() => BaseEnemy.all.OfType<GorillaEnemy>().Any(), 5f), "the gorilla comes in");
        return SkyLevel.Single<GorillaEnemy>();
    }

    /// <summary>
    /// The rows fit 4 loops for GORILLA and 3 for GORILLA_BIG, divided by the pace and brought to a
    /// whole number: 4 / 0.8 gives 5, and 3 / 2 = 1.5 gives 2. The zero, negative and NaN rows
    /// expect the same count as pace 1.
    /// </summary>
    [Theory]
    [InlineData("GORILLA", "1", 4)]
    [InlineData("GORILLA_BIG", "1", 3)]
    [InlineData("GORILLA", "2", 2)]
    [InlineData("GORILLA_BIG", "2", 2)]
    [InlineData("GORILLA", "4", 1)]
    [InlineData("GORILLA_BIG", "4", 1)]
    [InlineData("GORILLA", "0.8", 5)]
    [InlineData("GORILLA", "0", 4)]
    [InlineData("GORILLA_BIG", "-2", 3)]
    [InlineData("GORILLA", "NaN", 4)]
    public void The_vine_ride_lasts_a_number_of_loops_set_by_the_schedules_pace(string kind, string pace, int loops)
    {
        using var world = SkyLevel.Play($"ENEMY_APPEARANCE\n{kind} 0 0 False {pace}");
        var ape = Arrive(world);
        Assert.Equal(loops, ape.moveLoops);
        float ride = 0f;
        Assert.True(world.StepUntil(() =>
        {
            // The wait condition doubles as a clock: each check that still finds MOVE adds one
            // frame. The sum can be off by a frame or so at either end, which the 0.05 tolerance
            // below absorbs.
            if (ape.phase == GORILLA_PHASE.MOVE) ride += (float)BattleWorld.FRAME;
            return ape.phase != GORILLA_PHASE.MOVE;
        }, 30f));
        Assert.Equal(loops * ape.animLength[(int)GORILLA_PHASE.MOVE], ride, 0.05f);
    }

    [Theory]
    [InlineData("GORILLA", false)]
    [InlineData("GORILLA_BIG", true)]
    public void A_gorilla_lets_go_of_its_vine_strikes_one_sack_once_and_hops_away_for_good(string kind, bool shows)
    {
        using var world = SkyLevel.Play("ENEMY_APPEARANCE\n" + kind + " 0");
        var ape = Arrive(world);
        Assert.Equal(shows, ape.isBig);
        // Taken while the gorilla still holds it, because ape.liana is null after the release and
        // the vine could no longer be followed.
        var vine = ape.liana!;
        int sacks = Fertilizer.GetCount(), kills = GameLogic.killEnemyCount;
        bool showed = false;
        Assert.True(world.StepUntil(() =>
        {
            // Gathered in both waits, since the show lasts only a while and may come before or
            // after the jump; the result is judged once the gorilla is gone.
            showed |= ape.phase == GORILLA_PHASE.SPECIAL_LOOP;
            return ape.phase == GORILLA_PHASE.JUMP_START;
        }, 30f));
        Assert.Null(ape.liana);
        Assert.True(vine.Enabled);
        Assert.NotSame(ape.Entity, vine.Entity.Parent);

        Assert.True(world.StepUntil(() =>
        {
            showed |= ape.phase == GORILLA_PHASE.SPECIAL_LOOP;
            // Targets 0 and 1 are the sacks; 2 means it is on its way out.
            return ape.target == 2;
        }, 30f), "it strikes and turns to leave");
        Assert.False(vine, "the vine is gone soon after it is let go");
        Assert.Equal(sacks - 1, Fertilizer.GetCount());
        Assert.False(ape.CanCollide());
        Assert.True(world.StepUntil(() => !ape, 5f));
        Assert.Equal(shows, showed);
        // Counted again after it has gone, so a second strike during the exit would show; the kill
        // count must not move either, as leaving is no kill.
        Assert.Equal(sacks - 1, Fertilizer.GetCount());
        Assert.Equal(kills, GameLogic.killEnemyCount);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void With_only_the_lower_sack_standing_the_gorilla_hops_down_to_it_first()
    {
        using var world = SkyLevel.Play("ENEMY_APPEARANCE\nGORILLA 0");
        var ape = Arrive(world);
        while (Fertilizer.CanAttack(0)) Fertilizer.MakeDamage(0);
        // Read only after the upper sack is used up, so the loss of one measured below is the
        // gorilla's own strike.
        int lower = Fertilizer.all[1].GetHealth();
        Assert.True(world.StepUntil(() => ape.phase == GORILLA_PHASE.CHANGE, 30f));
        Assert.Equal(1, ape.target);
        Assert.True(world.StepUntil(() => ape.target == 2, 10f));
        Assert.Equal(lower - 1, Fertilizer.all[1].GetHealth());
    }

    [Theory]
    [InlineData(55, 1)]
    [InlineData(3, 0)]
    public void A_gorilla_killed_on_its_vine_drops_straight_down_and_the_vine_flies_off(int ammo, int cuts)
    {
        using var world = SkyLevel.Play("ENEMY_APPEARANCE\nGORILLA 0");
        var ape = Arrive(world);
        world.Step(0.5f);
        var vine = ape.liana!;
        int points = GameLogic.levelPoints;
        // ApplyDamage is not told what hit, so the ammo has to be set before the blow. It decides
        // the log: 55 must give one CUT_LIANE line, 3 none.
        BaseAmmo.ammo = ammo;
        ape.ApplyDamage(100f);
        Assert.Equal(points + 275, GameLogic.levelPoints);
        Assert.Equal(GORILLA_PHASE.DEATH_START_2, ape.phase);
        Assert.True(ape.anim!.IsPlaying("death2"));
        Assert.True(vine.Enabled);
        Assert.Equal(cuts, world.Lines.Count(l => l.StartsWith("Fake CUT_LIANE", StringComparison.Ordinal)));
        float x = ape.Entity.Position.X, y = ape.Entity.Position.Y;
        world.Step(0.3f);
        // An unchanged X with a falling Y is what makes the drop straight.
        Assert.Equal(x, ape.Entity.Position.X, 0.001f);
        Assert.True(ape.Entity.Position.Y < y);
        Assert.False(ape.CanCollide());
        Assert.True(world.StepUntil(() => !ape && !vine, 5f));
    }

    [Fact]
    public void A_retired_gorilla_is_paid_for_at_once_and_leaves_at_its_next_decision_without_striking()
    {
        using var world = SkyLevel.Play("ENEMY_APPEARANCE\nGORILLA_BIG 0");
        var ape = Arrive(world);
        world.Step(0.5f);
        int points = GameLogic.levelPoints, sacks = Fertilizer.GetCount();
        ape.StartRetire();
        Assert.Equal(points + 358, GameLogic.levelPoints);
        Assert.True(world.StepUntil(() => !ape, 30f));
        Assert.Equal(sacks, Fertilizer.GetCount());
        // The 358 points came with StartRetire; the same total after it has left shows that the
        // exit pays nothing more.
        Assert.Equal(points + 358, GameLogic.levelPoints);
    }

    [Fact]
    public void A_gorilla_caught_by_the_frog_lets_go_of_its_vine_at_once()
    {
        using var world = SkyLevel.Play("FROG\n0.1 0.1 1\nENEMY_APPEARANCE\nWAVE 1\nGORILLA 0");
        var ape = Arrive(world);
        // Relies on the order of FROG_PHASE: any phase from IDLE_1 on counts as the frog being in
        // place.
        Assert.True(world.StepUntil(() => InputElementBase.all.OfType<Frog>().Any(f => f.phase >= FROG_PHASE.IDLE_1), 5f));
        world.Frames(1);
        var vine = ape.liana!;
        Assert.True(InputElementBase.all.OfType<Frog>().Single().StartSpecial());
        // No frame is stepped after StartSpecial, so the vine must be let go within that call.
        Assert.Null(ape.liana);
        Assert.True(vine.Enabled);
        Assert.False(ape.CanEat());
        Assert.True(world.StepUntil(() => !ape && !vine, 10f));
    }
}
