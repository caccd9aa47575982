/*
 * Plays levels in which a frog appears and checks how long it stays, which taps it takes, which
 * enemy it picks and when the kill is counted. Each test opens its own world, lets Arrive step it
 * until the frog idles, and places enemies with Bait at distances measured from the frog's mouth.
 * The meal is then started by a tap or directly by StartSpecial, and StepUntil follows the frog's
 * phases to the end. After placing enemies the tests run a frame before they ask the frog to eat.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.bonuses;
using Marrowgate.Game.battle.plants;
using Marrowgate.Game.enemies;
using Marrowgate.Game.enemies.allies;
using Marrowgate.Game.enemies.carrots;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.enemies.allies;

/// <summary>The frog: it sits on a shelf for a few idle clips and, tapped, eats one enemy and spits out a prize.</summary>
[Collection(BattleRuns.COLLECTION)]
public sealed class FrogTests
{
    // A walker a wave away keeps the level going while the frog sits.
    const string LEVEL = "ENEMY_APPEARANCE\nWAVE 100\nINFANTRY 0\nFROG\n0.2 0.2 1";

    /// <summary>
    /// The comparison relies on the order of the enum: phases before IDLE_1 count as still
    /// arriving. Single then fails if more than one frog is present.
    /// </summary>
    static Frog Arrive(BattleWorld world)
    {
        Assert.True(world.StepUntil(() => InputElementBase.all.OfType<Frog>().Any(f => f.phase >= FROG_PHASE.IDLE_1), 5f), "the frog hops in");
        return InputElementBase.all.OfType<Frog>().Single();
    }

    /// <summary>
    /// The entity's position is its lower end here, so the middle for tapping lies half a cell
    /// height above it.
    /// </summary>
    static Vector2 Belly(Frog frog) => new(frog.Entity.Position.X, frog.Entity.Position.Y + 0.5f * CONST.CELL_SIZE.Y);

    static Vector2 Mouth(Frog frog) => new(frog.mouth!.Position.X, frog.mouth.Position.Y);

    /// <summary>A plain enemy standing so that the middle of its box is this many cell radii right of the frog's mouth.</summary>
    static BaseEnemy Bait(BattleWorld world, Frog frog, float radii)
    {
        float r = CONST.CELL_RADIUS;
        var m = Mouth(frog);
        var bait = new Entity("Bait").Add(new BaseEnemy());
        // Only x carries the distance, so radii 2 puts the enemy at the mouth's x plus two cell
        // radii, while y is lowered by half a radius whatever the distance.
        world.Run.Spawn(bait.Entity, Enemies.GetTransform(), new Vector3(m.X + radii * r, m.Y - 0.5f * r, 0f));
        return bait;
    }

    [Fact]
    public void A_frog_never_tapped_sits_on_a_free_lower_shelf_node_for_five_idle_clips_and_leaves_it_free()
    {
        using var world = SkyLevel.Play(LEVEL);
        var frog = Arrive(world);
        // The node is kept now because it is checked again after the frog has been destroyed.
        var node = frog.node!;
        Assert.True(node.isBusy);
        Assert.InRange(node.y, 5, 6);
        Assert.InRange(node.x, 3, 10);
        float idling = 0f;
        Assert.True(world.StepUntil(() =>
        {
            // One frame's time is added per call, so the sum is right only as long as StepUntil
            // evaluates the condition once a frame.
            if (frog.phase is FROG_PHASE.IDLE_1 or FROG_PHASE.IDLE_2 or FROG_PHASE.IDLE_3) idling += (float)BattleWorld.FRAME;
            return frog.phase == FROG_PHASE.JUMP_END;
        }, 60f));
        // Five idle clips, whichever of the three they were.
        float shortest = new[] { 1, 2, 3 }.Min(i => frog.animLength[i]), longest = new[] { 1, 2, 3 }.Max(i => frog.animLength[i]);
        // Which clips play is not fixed, only that there are five, so the total lies between five
        // of the shortest and five of the longest. Clips of 1 and 2 seconds would allow 5 to 10
        // seconds, plus the tolerance.
        Assert.InRange(idling, 5f * shortest - 0.1f, 5f * longest + 0.1f);
        Assert.Equal(0, frog._visibleCount);
        Assert.True(world.StepUntil(() => !frog, 5f));
        Assert.False(node.isBusy);
        Assert.Equal(0, Frog.Count);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void A_tap_on_the_frog_is_taken_only_near_its_middle_and_only_with_something_to_eat()
    {
        using var world = SkyLevel.Play(LEVEL);
        var frog = Arrive(world);
        Assert.Null(SkyLevel.Tap(world, Belly(frog)));
        Assert.True(frog.phase is FROG_PHASE.IDLE_1 or FROG_PHASE.IDLE_2 or FROG_PHASE.IDLE_3);

        var bait = Bait(world, frog, 1f);
        world.Frames(1);
        // With food now present, the same sideways offset decides: 0.6 is refused and 0.5 is
        // taken, so the edge of the tap area lies between them.
        Assert.Null(SkyLevel.Tap(world, Belly(frog) + new Vector2(0.6f, 0f)));
        Assert.Same(frog, SkyLevel.Tap(world, Belly(frog) + new Vector2(0.5f, 0f)));
        Assert.Same(bait, frog.meal);
        Assert.False(bait.CanCollide());
        // A second tap is refused because the frog is already busy with its meal.
        Assert.Null(SkyLevel.Tap(world, Belly(frog)));
    }

    [Theory]
    [InlineData(new[] { 1.5f, 0.5f, 3f }, 2)]
    [InlineData(new[] { 3f, 1.5f, 0.5f }, 2)]
    [InlineData(new[] { 0.5f, 1.5f }, 1)]
    public void The_tongue_goes_for_the_farthest_within_reach_until_one_out_of_reach_and_then_for_nearer_ones(float[] radii, int eaten)
    {
        // The order of the baits matters. With 0.5, 1.5 the farther one wins. With 1.5, 0.5, 3 the
        // last is out of reach and still becomes the pick. With 3, 1.5, 0.5 the first turns the
        // search towards nearer ones, which ends at 0.5.
        using var world = SkyLevel.Play(LEVEL);
        var frog = Arrive(world);
        var baits = radii.Select(r => Bait(world, frog, r)).ToList();
        world.Frames(1);
        Assert.True(frog.StartSpecial());
        Assert.Same(baits[eaten], frog.meal);
    }

    [Fact]
    public void The_meal_is_drawn_in_and_counted_as_a_kill_only_when_it_reaches_the_mouth_then_a_prize_is_spat_out()
    {
        using var world = SkyLevel.Play(LEVEL);
        var frog = Arrive(world);
        var bait = Bait(world, frog, 2.5f);
        world.Frames(1);
        int kills = GameLogic.killEnemyCount, prizes = Bonus.all.Count;
        Assert.Same(frog, SkyLevel.Tap(world, Belly(frog)));
        // The tongue is out by now, yet the count must be unchanged; it rises only once the bait
        // is gone.
        Assert.True(world.StepUntil(() => frog.phase == FROG_PHASE.SPECIAL_LOOP, 3f));
        Assert.Equal(kills, GameLogic.killEnemyCount);
        Assert.True(world.StepUntil(() => !bait, 3f));
        Assert.Equal(kills + 1, GameLogic.killEnemyCount);
        Assert.DoesNotContain(bait, BaseEnemy.all);
        Assert.True(world.StepUntil(() => Bonus.all.Count > prizes, 10f), "it spits out a prize");
        Assert.True(world.StepUntil(() => !frog, 10f), "and hops away");
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void The_frog_never_swallows_the_walking_boss_who_must_walk_off_to_end_his_level()
    {
        using var world = SkyLevel.Play(LEVEL);
        var frog = Arrive(world);
        var boss = new Entity("Dyson").Add(new Dyson());
        world.Run.Spawn(boss.Entity, Enemies.GetTransform(), new Vector3(Mouth(frog).X + CONST.CELL_RADIUS, Mouth(frog).Y, 0f));
        world.Frames(1);
        // The boss stands one cell radius from the mouth, a distance at which a plain enemy is
        // taken, so the refusal is due to what he is.
        Assert.Null(SkyLevel.Tap(world, Belly(frog)));
        var bait = Bait(world, frog, 4f);
        world.Frames(1);
        // The bait is four times as far away as the boss and is still chosen, so the boss is
        // passed over and does not block the search.
        Assert.True(frog.StartSpecial());
        Assert.Same(bait, frog.meal);
    }

    [Fact]
    public void An_enemy_sent_off_by_the_win_is_no_meal_since_it_was_paid_for_as_it_left()
    {
        using var world = SkyLevel.Play(LEVEL);
        var frog = Arrive(world);
        var bait = Bait(world, frog, 1f);
        world.Frames(1);
        bait.StartRetire();
        // The count is read after StartRetire, so whatever the leaving itself added is already in
        // it and only a second count would show.
        int kills = GameLogic.killEnemyCount;
        Assert.Null(SkyLevel.Tap(world, Belly(frog)));
        Assert.Null(frog.meal);
        Assert.Equal(kills, GameLogic.killEnemyCount);
    }

    [Fact]
    public void A_frog_whose_meal_vanishes_under_its_tongue_goes_on_without_it()
    {
        using var world = SkyLevel.Play(LEVEL);
        var frog = Arrive(world);
        var bait = Bait(world, frog, 2f);
        world.Frames(1);
        int kills = GameLogic.killEnemyCount;
        Assert.True(frog.StartSpecial());
        Assert.True(world.StepUntil(() => frog.phase == FROG_PHASE.SPECIAL_LOOP, 3f));
        // The bait is destroyed from outside while the tongue is out, so it does not reach the
        // mouth and the kill count must stay as it was.
        world.Run.Destroy(bait.Entity);
        Assert.True(world.StepUntil(() => !frog, 15f), "the frog finishes its round and leaves");
        Assert.Equal(kills, GameLogic.killEnemyCount);
        Assert.Empty(world.Errors);
    }
}
