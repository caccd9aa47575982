/*
 * Plays Dyson's boss level and pins the rhythm of his walk, the two ways he is beaten and what a
 * restart leaves behind. Each test opens its own ChiefWorld, polls Find through world.Until until
 * he has come in, then moves him on by time or by Blast and reads his phase. Enemies, spawner and
 * win flag are reached through static members, and a reference taken before a restart stays on the
 * old Dyson, so he has to be fetched anew.
 */
using Marrowgate.Game.enemies;
using Marrowgate.Game.enemies.carrots;
using Marrowgate.Game.enemies.walkers;
using Marrowgate.Game.progress;
using Marrowgate.Game.Tests.stage;
using static Marrowgate.Game.Tests.enemies.bosses.PlantBossTests;

namespace Marrowgate.Game.Tests.enemies.carrots;

/// <summary>The walking boss as his levels meet him: his shows and landings on the way, and his fall or retreat that wins.</summary>
[Collection(BattleRuns.COLLECTION)]
public sealed class DysonTests
{
    const string LEVEL = "ENEMY_APPEARANCE\nWAVE 0\nBOSS_TYPE\nDYSON";

    static Dyson? Find() => JumpEnemy.all.OfType<Dyson>().FirstOrDefault();

    [Fact]
    public void Dyson_walks_in_after_the_schedule_shows_off_after_every_step_and_stands_six_idles_after_every_landing()
    {
        using var world = new ChiefWorld(LEVEL, 95);
        Assert.True(world.Until(() => Find() is not null, 5f));
        var dyson = Find()!;
        Assert.Equal(145f, dyson.health);
        Assert.False(dyson.CanEat());
        Assert.Same(dyson, ChiefWorld.Spawner.boss);

        Assert.True(world.Until(() => dyson.phase == JUMP_ENEMY_PHASE.MOVE_TO_CELL, 20f));
        // Leaving the step is a wait of its own, so the phase read next is the one that directly
        // follows MOVE_TO_CELL.
        Assert.True(world.Until(() => dyson.phase != JUMP_ENEMY_PHASE.MOVE_TO_CELL, 20f));
        Assert.Equal(JUMP_ENEMY_PHASE.SPECIAL_START, dyson.phase);
        Assert.True(dyson.anim!.IsPlaying("spc"));

        Assert.True(world.Until(() => dyson.phase == JUMP_ENEMY_PHASE.LAND_END, 60f));
        float idle = dyson.animLength[(int)JUMP_ENEMY_ANIM.LAND_END];
        // Brackets the stand: after 5.5 idle lengths he must still be in LAND_END and after 6.5 he
        // must have left it, so the change falls near six with half a clip of slack either side.
        world.Seconds(5.5f * idle);
        Assert.Equal(JUMP_ENEMY_PHASE.LAND_END, dyson.phase);
        Assert.True(dyson.anim.IsPlaying("idle"));
        world.Seconds(idle);
        Assert.Equal(JUMP_ENEMY_PHASE.MOVE_IN_CELL, dyson.phase);
        Assert.Empty(world.Errors);
    }

    // Location 3's level 14 is where he is killed for good; on its level 5 he only retreats.
    [Theory]
    [InlineData(104, JUMP_ENEMY_PHASE.DEATH_START, ACHIEVEMENT.DYSON)]
    [InlineData(95, JUMP_ENEMY_PHASE.MOVE_IN_CELL, ACHIEVEMENT.NO)]
    public void Beaten_Dyson_falls_or_turns_back_and_the_level_is_won_when_he_is_gone(int index, JUMP_ENEMY_PHASE after, ACHIEVEMENT earned)
    {
        using var world = new ChiefWorld(LEVEL, index);
        Assert.True(world.Until(() => Find() is { phase: JUMP_ENEMY_PHASE.MOVE_IN_CELL }, 5f));
        var dyson = Find()!;
        world.Seconds(1f);

        Blast(dyson, 1000f);

        Assert.Equal(after, dyson.phase);
        Assert.Equal(after != JUMP_ENEMY_PHASE.DEATH_START, dyson.isRetiring);
        // The blow alone must not win the level; by the time the win comes, his object must
        // already test false.
        Assert.False(ChiefWorld.Won);
        Assert.True(world.Until(() => ChiefWorld.Won, 30f));
        Assert.False(dyson);
        EarnedForTheBoss(earned);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void After_a_restart_in_place_a_fresh_Dyson_walks_in_again_and_beating_him_wins()
    {
        using var world = new ChiefWorld(LEVEL, 104);
        Assert.True(world.Until(() => Find() is not null, 5f));
        var first = Find()!;
        // The wound gives the later health check its point: carried over the restart, it would
        // leave health short of healthMax.
        Blast(first, 50f);

        world.Restart();
        Assert.True(world.Until(() => Find() is { } d && d != first, 5f));
        var dyson = Find()!;
        Assert.False(first);
        Assert.Equal(dyson.healthMax, dyson.health);
        Assert.True(world.Until(() => dyson.phase == JUMP_ENEMY_PHASE.MOVE_IN_CELL, 5f));
        Blast(dyson, 1000f);
        Assert.True(world.Until(() => ChiefWorld.Won, 30f));
        Assert.Empty(world.Errors);
    }
}
