/*
 * Spawns bosses and special enemies from the real templates and checks the clips, clip lengths and
 * placement that their behaviour depends on. Each test opens a ChiefWorld first, since the
 * templates and the spawner are reached through static members of the running battle. Quiet
 * schedules keep the level from ending or sending its own enemies while a test looks.
 */
using Marrowgate.Game.battle;
using Marrowgate.Game.enemies;
using Marrowgate.Game.enemies.bosses;
using Marrowgate.Game.enemies.carrots;
using Marrowgate.Game.enemies.walkers;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.enemies;

/// <summary>The bosses' and carrots' templates carry every clip their rules play, and the box pile is scenery.</summary>
[Collection(BattleRuns.COLLECTION)]
public sealed class ChiefTemplateTests
{
    [Theory]
    [InlineData(1, typeof(Captain))]
    [InlineData(2, typeof(BossPlant))]
    [InlineData(3, typeof(Zombopoleon))]
    [InlineData(4, typeof(KingBoss))]
    [InlineData(5, typeof(Dracula))]
    public void Every_boss_has_every_clip_of_its_table(int slot, Type kind)
    {
        // The level names no boss, so the one spawned from the slot is the one under test. A
        // missing clip is reported by name, and the lengths are checked as well because the rules
        // time themselves by them.
        using var world = new ChiefWorld(EnemyWorld.QUIET);
        var boss = Templates.bossTemplates![slot]!.Spawn(Enemies.GetTransform());
        Assert.IsType(kind, boss);
        Assert.All(boss.animName, clip => Assert.True(boss.anim!.Has(clip), $"{kind.Name} lacks {clip}"));
        Assert.All(boss.animLength, length => Assert.True(length > 0f));
    }

    [Fact]
    public void Dyson_and_the_box_carrot_have_the_clips_without_which_their_rules_would_end_the_level_wrongly()
    {
        using var world = new ChiefWorld(EnemyWorld.QUIET);
        var dyson = Assert.IsType<Dyson>(Enemies.DescentEnemy((ENEMY_TYPE)18));
        // Without his attack loop a sack would end his attack and his escape would win; without the loop of his fall, his death would not.
        foreach (var clip in new[] { "idle", "spc", "at", "at_loop", "death", "death_loop" }) Assert.True(dyson.anim!.Has(clip), clip);
        // His move clip is timed from the speed setting: its length in seconds is one divided by
        // dysonSpeed, so the two must change together.
        Assert.Equal(1f / GameLogic.dysonSpeed, dyson.animLength[(int)JUMP_ENEMY_ANIM.MOVE], 3);
        Assert.True(dyson.Slowdown(1f));

        var carrier = Assert.IsType<CarrotBox>(Enemies.DescentEnemy((ENEMY_TYPE)9));
        // These are looked up by enum position in the length table, where a length of zero would
        // mean that the clip is missing.
        foreach (var clip in new[] { JUMP_ENEMY_ANIM.LAND_LOOP, JUMP_ENEMY_ANIM.LAND_END, JUMP_ENEMY_ANIM.MOVE_2, JUMP_ENEMY_ANIM.JUMP_START_2, JUMP_ENEMY_ANIM.JUMP_2, JUMP_ENEMY_ANIM.JUMP_END_2 })
            Assert.True(carrier.animLength[(int)clip] > 0f, clip.ToString());
        Assert.Equal(0.6666667f, carrier.animLength[(int)JUMP_ENEMY_ANIM.MOVE_2], 4);
        Assert.Equal(5, Templates.bubleTexts!.Length);
    }

    [Fact]
    public void The_box_pile_stands_at_the_bosses_place_and_is_no_enemy()
    {
        using var world = new ChiefWorld("ENEMY_APPEARANCE\nWAVE 1000\nBOSS_TYPE\nSECRET");
        var pile = Enemies.GetTransform()!.FindChild("box pile");
        Assert.NotNull(pile);
        Assert.Equal(DefaultBoss.HomePosition, pile.Position);
        // Two separate checks: nothing is registered among the live enemies, and the pile carries
        // no enemy component in its children either. The wave far off in the schedule keeps the
        // list empty.
        Assert.Empty(BaseEnemy.all);
        Assert.Null(pile.GetInChildren<BaseEnemy>(true));
    }
}
