/*
 * Brings birds into scripted levels and checks their flight, their dive onto a sack, the show of
 * the sturdy one and what each kind of death scores. Arrive steps the world until a bird is on the
 * board; tests then often set _specialNumber by hand to decide whether and when the show comes, so
 * that the flight is predictable. Scores are compared with GameLogic.levelPoints read just before
 * the event, and special feats are counted from the log lines the world collects. The bird's phase
 * drives nearly every wait, so the meaning of the phases matters more here than exact times.
 */
using System.Numerics;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.plants;
using Marrowgate.Game.battle.sacks;
using Marrowgate.Game.enemies;
using Marrowgate.Game.enemies.allies;
using Marrowgate.Game.enemies.birds;
using Marrowgate.Game.enemies.walkers;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.enemies.birds;

/// <summary>The birds as the player meets them: the level flight, the dive onto a sack, the show and its tap.</summary>
[Collection(BattleRuns.COLLECTION)]
public sealed class BirdTests
{
    static BirdEnemy Arrive(BattleWorld world)
    {
        Assert.True(world.StepUntil(() => BaseEnemy.all.OfType<BirdEnemy>().Any(), 5f), "the bird comes in");
        return SkyLevel.Single<BirdEnemy>();
    }

    /// <summary>
    /// Drains the sack by ordinary damage until it can no longer be attacked; the loop ends only
    /// because every strike lowers the sack's health.
    /// </summary>
    static void Empty(int sack)
    {
        while (Fertilizer.CanAttack(sack)) Fertilizer.MakeDamage(sack);
    }

    [Theory]
    [InlineData("ELUSIVE")]
    [InlineData("INTELLIGENT")]
    [InlineData("STURDY_FELLOW")]
    public void A_bird_flies_whole_loops_until_past_the_sacks_side_then_dives_and_takes_one_unit_from_a_sack_uncounted(string kind)
    {
        using var world = SkyLevel.Play("ENEMY_APPEARANCE\n" + kind + " 0");
        var bird = Arrive(world);
        // With -1 the show does not interrupt the flight, which leaves only the loops and the dive
        // to be measured.
        bird._specialNumber = -1;
        int sacks = Fertilizer.GetCount();
        float diveX = float.NaN;
        float lastX = bird.Entity.Position.X;
        int kills = GameLogic.killEnemyCount;
        Assert.True(world.StepUntil(() =>
        {
            // NaN stands for a dive not seen yet, so the position is stored once. It is the
            // position of the previous poll, since in this one the bird has already begun to dive.
            if (float.IsNaN(diveX) && bird.phase == BIRD_ENEMY_PHASE.ATTACK_START) diveX = lastX;
            lastX = bird.Entity.Position.X;
            return bird.phase == BIRD_ENEMY_PHASE.DEATH;
        }, 90f), "the bird strikes");

        // The dive starts at the end of the first loop begun over the sacks' side, never in the middle of one.
        float line = PathClass.XToCellCenterX(4.5f);
        // The length of one loop on the board: clip seconds times speed in cells per second times
        // cell width.
        float loop = bird.animLength[(int)BIRD_ENEMY_PHASE.MOVE] * bird._speed * CONST.CELL_SIZE.X;
        // Birds fly left, so smaller x is further on. A loop that ends just before the line is
        // followed by one more whole loop, which is why the dive may start up to one loop length
        // past it.
        Assert.InRange(diveX, line - loop - 0.05f, line);
        Assert.Equal(sacks - 1, Fertilizer.GetCount());
        Assert.True(world.StepUntil(() => !bird, 3f), "the bird dies in its strike");
        // A bird that dies by its own strike is no kill of the player's, so the count must not
        // move.
        Assert.Equal(kills, GameLogic.killEnemyCount);
        Assert.Empty(world.Errors);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void With_one_sack_left_the_dive_always_strikes_that_one(int emptied, int struck)
    {
        using var world = SkyLevel.Play("ENEMY_APPEARANCE\nINTELLIGENT 0");
        var bird = Arrive(world);
        // The sack is emptied while the bird is still in level flight, so the target must suit the
        // sacks as they are at the dive.
        Empty(emptied);
        int before = Fertilizer.all[struck].GetHealth();
        Assert.True(world.StepUntil(() => !bird, 60f));
        Assert.Equal(before - 1, Fertilizer.all[struck].GetHealth());
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Only_a_bird_killed_in_its_dive_counts_a_nosedive(bool diving, int nosedives)
    {
        using var world = SkyLevel.Play("ENEMY_APPEARANCE\nINTELLIGENT 0");
        var bird = Arrive(world);
        // Both the start and the loop of the dive count as diving; in the other case the bird is
        // shot right after it comes in.
        if (diving) Assert.True(world.StepUntil(() => bird.phase == BIRD_ENEMY_PHASE.ATTACK_LOOP || bird.phase == BIRD_ENEMY_PHASE.ATTACK_START, 60f));
        int points = GameLogic.levelPoints;
        bird.ApplyDamage(100f);
        Assert.Equal(BIRD_ENEMY_PHASE.DEATH, bird.phase);
        Assert.False(bird.CanCollide());
        // The kill pays 178 points in both cases; the nosedive is seen only in the log and adds
        // nothing to the score.
        Assert.Equal(points + 178, GameLogic.levelPoints);
        Assert.Equal(nosedives, world.Lines.Count(l => l.StartsWith("Fake NOSEDIVE", StringComparison.Ordinal)));
        Assert.True(world.StepUntil(() => !bird, 5f));
    }

    [Fact]
    public void A_slowdown_halves_the_level_flight_and_the_dive_ends_a_poison_but_goes_at_full_pace()
    {
        using var world = SkyLevel.Play("ENEMY_APPEARANCE\nSTURDY_FELLOW 0");
        var bird = Arrive(world);
        bird._specialNumber = -1;
        world.Frames(2);
        float x0 = bird.Entity.Position.X;
        world.Step(0.5f);
        // The bird flies towards smaller x, so the earlier position minus the later one gives a
        // positive distance.
        float normal = x0 - bird.Entity.Position.X;
        Assert.True(bird.Slowdown(CONST.EFFECT_SLOWDOWN_TIME));
        bird.Poison(100f);
        float x1 = bird.Entity.Position.X;
        world.Step(0.5f);
        // Both distances cover half a second, so about half the distance means half the speed.
        Assert.InRange(x1 - bird.Entity.Position.X, 0.45f * normal, 0.55f * normal);

        Assert.True(world.StepUntil(() => bird.phase == BIRD_ENEMY_PHASE.ATTACK_START, 90f));
        Assert.False(bird.poisonObject!.ActiveSelf);
        // A coefficient of 1 is full pace: the dive is not slowed, and a poison given during it
        // does not take hold either.
        Assert.Equal(1f, bird.GetCoef());
        bird.Poison(100f);
        Assert.False(bird.poisonObject.ActiveSelf);
    }

    static Vector2 Middle(BirdEnemy bird) => bird.GetCollider().center;

    [Fact]
    public void A_tap_on_the_sturdy_bird_counts_only_in_its_show_and_pays_its_kill_and_fifty_more()
    {
        using var world = SkyLevel.Play("ENEMY_APPEARANCE\nSTURDY_FELLOW 0");
        var bird = Arrive(world);
        bird._specialNumber = 1;
        world.Frames(2);
        // The same point is tapped again during the show and taken there, so this refusal is due
        // to the phase and not to the aim.
        Assert.Null(SkyLevel.Tap(world, Middle(bird)));
        Assert.True(world.StepUntil(() => bird.phase == BIRD_ENEMY_PHASE.SPECIAL_LOOP, 20f), "the show begins");
        float x = bird.Entity.Position.X;
        world.Step(0.2f);
        Assert.Equal(x, bird.Entity.Position.X);
        // Two cell radii above the middle is a miss even during the show.
        Assert.Null(SkyLevel.Tap(world, Middle(bird) + new Vector2(0f, 2f * CONST.CELL_RADIUS)));

        int points = GameLogic.levelPoints;
        Assert.IsType<SturdlyFellowClick>(SkyLevel.Tap(world, Middle(bird)));
        // The 268 for the kill and the 50 for the tap are paid at once, 318 together, while the
        // bird is still on the board.
        Assert.Equal(points + 268 + 50, GameLogic.levelPoints);
        Assert.Equal(BIRD_ENEMY_PHASE.PREPEAR_FALL, bird.phase);
        Assert.False(bird.CanCollide());
        Assert.True(world.StepUntil(() => !bird, 10f), "the stunned bird falls off the board");
        // The total is still 318 after the fall, so the death at its end must not pay the kill a
        // second time.
        Assert.Equal(points + 318, GameLogic.levelPoints);
    }

    [Theory]
    [InlineData("ELUSIVE")]
    [InlineData("INTELLIGENT")]
    public void A_bird_without_a_show_clip_never_stops_and_can_never_be_tapped(string kind)
    {
        using var world = SkyLevel.Play("ENEMY_APPEARANCE\n" + kind + " 0");
        var bird = Arrive(world);
        // A set number would let the sturdy bird begin its show; these kinds have no clip for it
        // and must fly on regardless.
        bird._specialNumber = 0;
        Assert.True(world.StepUntil(() =>
        {
            Assert.NotEqual(BIRD_ENEMY_PHASE.SPECIAL_START, bird.phase);
            // Click is called directly, so the refusal comes from the bird itself and not from the
            // way a tap is routed. As part of the condition it is checked throughout the flight.
            Assert.False(bird.Click(Middle(bird)));
            return bird.phase == BIRD_ENEMY_PHASE.ATTACK_START;
        }, 60f));
    }

    // A bird already shot down sinks on where it was: the win has nothing to send off.
    [Theory]
    [InlineData(false, BIRD_ENEMY_PHASE.START_FALL)]
    [InlineData(true, BIRD_ENEMY_PHASE.DEATH)]
    public void A_won_level_drops_a_flying_bird_along_its_fall_for_no_score(bool shotDown, BIRD_ENEMY_PHASE after)
    {
        using var world = SkyLevel.Play("ENEMY_APPEARANCE\nELUSIVE 0");
        var bird = Arrive(world);
        world.Frames(3);
        if (shotDown) bird.ApplyDamage(100f);
        // The points are read after the possible shot, so its pay is already included and only
        // something added by the retreat would show.
        int points = GameLogic.levelPoints;
        bird.StartRetire();
        Assert.Equal(after, bird.phase);
        Assert.Equal(points, GameLogic.levelPoints);
        Assert.True(world.StepUntil(() => !bird, 10f));
        Assert.Equal(points, GameLogic.levelPoints);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_sturdy_bird_swallowed_while_slowed_counts_the_quick_slow(bool slowed, int counted)
    {
        using var world = SkyLevel.Play("FROG\n0.1 0.1 1\nENEMY_APPEARANCE\nWAVE 1\nSTURDY_FELLOW 0");
        var bird = Arrive(world);
        bird._specialNumber = -1;
        Assert.True(world.StepUntil(() => InputElementBase.all.OfType<Frog>().Any(f => f.phase >= FROG_PHASE.IDLE_1), 5f));
        // The slowdown is long enough to be still running when the frog swallows the bird, at most
        // ten seconds later.
        if (slowed) Assert.True(bird.Slowdown(100f));
        // StartSpecial returns true only with something to eat, and the bird is the one enemy in
        // the script, so it must be the meal.
        Assert.True(InputElementBase.all.OfType<Frog>().Single().StartSpecial());
        Assert.True(world.StepUntil(() => !bird, 10f), "the frog swallows it");
        Assert.Equal(counted, world.Lines.Count(l => l.StartsWith("Fake SLOW_QUICK", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_tapped_sturdy_bird_crushes_the_walker_it_falls_on_and_the_kill_counts_as_pride()
    {
        using var world = SkyLevel.Play("ENEMY_APPEARANCE\nINFANTRY 0\nSTURDY_FELLOW 0");
        var bird = Arrive(world);
        var walker = JumpEnemy.all.Single();
        bird._specialNumber = 0;
        Assert.True(world.StepUntil(() => bird.phase == BIRD_ENEMY_PHASE.SPECIAL_LOOP, 20f));
        // The show is put on right over the walker's head.
        bird.Entity.Position = walker.Entity.Position + new Vector3(-0.3f * CONST.CELL_RADIUS, 0.6f * CONST.CELL_RADIUS, 0f);
        // A frame has to pass after the move so that the tap below, aimed at the collider's
        // middle, meets the bird at its new place.
        world.Frames(1);
        Assert.NotNull(SkyLevel.Tap(world, Middle(bird)));
        Assert.True(world.StepUntil(() => bird.phase == BIRD_ENEMY_PHASE.DEATH || !bird, 5f));
        // The wait also ends if the bird has merely vanished, so the phase is checked on its own:
        // it must have died from hitting the walker.
        Assert.Equal(BIRD_ENEMY_PHASE.DEATH, bird.phase);
        Assert.True(walker.health <= 0f);
        Assert.Equal(1, world.Lines.Count(l => l.StartsWith("Fake PRIDE", StringComparison.Ordinal)));
    }
}
