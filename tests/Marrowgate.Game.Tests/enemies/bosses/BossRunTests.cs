/*
 * Drives whole boss levels through ChiefWorld and checks which boss object the spawner holds, and
 * in what state, after the attempt is interrupted. The two theories wound the boss, then either
 * continue or restart, and finish by killing him to show that the win still follows. Spawner,
 * GameLogic and BaseEnemy.all are static, so the shared collection keeps these tests from running
 * in parallel with others in it.
 */
using Marrowgate.Game.battle;
using Marrowgate.Game.enemies;
using Marrowgate.Game.enemies.bosses;
using Marrowgate.Game.Tests.stage;
using static Marrowgate.Game.Tests.enemies.bosses.PlantBossTests;

namespace Marrowgate.Game.Tests.enemies.bosses;

/// <summary>A boss across the attempts of one level: after a continue, after a restart in place, and the intro's falling king.</summary>
[Collection(BattleRuns.COLLECTION)]
public sealed class BossRunTests
{
    /// <summary>
    /// Level 10 of location 1 (10 + 30 x 1), so neither a ninth level nor a last one, where a
    /// boss's end differs.
    /// </summary>
    const int PLAIN = 40;

    [Theory]
    [InlineData("CORN")]
    [InlineData("DEFAULT")]
    [InlineData("DRACULA")]
    [InlineData("ZOMBOPOLEON")]
    [InlineData("KING")]
    public void After_a_continue_the_same_boss_fights_on_and_breaking_him_still_wins(string type)
    {
        using var world = new ChiefWorld(ChiefWorld.BossLevel(type), PLAIN);
        world.Frames(2);
        var boss = Assert.IsAssignableFrom<DefaultBoss>(ChiefWorld.Spawner.boss);
        float full = boss.healthMax;
        // Damage goes in directly because Dracula ignores a plant blast; 0.4 of full health leaves
        // the 0.6 checked after the continue.
        boss.ApplyDamageBoss(0.4f * full);

        GameLogic.GameOver(false);
        Assert.False(GameLogic.isEnd);
        GameLogic.ContinueAfterGameOver();
        world.Frames(2);
        Assert.Same(boss, ChiefWorld.Spawner.boss);
        Assert.Equal(0.6f * full, boss.health, 3);
        boss.ApplyDamageBoss(boss.health);
        // A cage wins at once, but the others play out their end first, hence the wait.
        Assert.True(world.Until(() => ChiefWorld.Won, 10f));
        Assert.Empty(world.Errors);
    }

    [Theory]
    [InlineData("CORN")]
    [InlineData("DEFAULT")]
    [InlineData("DRACULA")]
    [InlineData("ZOMBOPOLEON")]
    [InlineData("KING")]
    public void A_restart_in_place_brings_a_fresh_boss_and_beating_him_wins(string type)
    {
        using var world = new ChiefWorld(ChiefWorld.BossLevel(type), PLAIN);
        world.Frames(2);
        var first = ChiefWorld.Spawner.boss!;
        Blast(first, 0.6f * first.healthMax);

        world.Restart();
        world.Frames(1);
        var boss = Assert.IsAssignableFrom<DefaultBoss>(ChiefWorld.Spawner.boss);
        Assert.NotSame(first, boss);
        // The reference is still non-null, so false comes from its bool conversion: the old boss
        // is gone from the game.
        Assert.False(first);
        Assert.Equal(boss.healthMax, boss.health);
        Assert.Equal(0, boss._dmg_);
        // A leftover in this static list would make two.
        Assert.Single(BaseEnemy.all, e => e is DefaultBoss);

        boss.ApplyDamageBoss(boss.health);
        Assert.True(world.Until(() => ChiefWorld.Won, 10f));
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void On_the_intro_the_king_waits_out_of_sight_until_the_march_is_over_then_drops_onto_his_place()
    {
        using var world = new ChiefWorld("PLANTS\nTOMATO CORN NONE\nENEMY_APPEARANCE\nINFANTRY 6\nBOSS_TYPE\nKING", -31);
        world.Frames(1);
        var king = Assert.IsType<KingBoss>(ChiefWorld.Spawner.boss);
        Assert.False(king.Enabled);
        Assert.True(king.Entity.Position.Y > DefaultBoss.HomePosition.Y + 50f);

        Assert.True(world.Until(() => king.Enabled, 10f));
        Assert.Equal(KING_PHASE.FALL, king.phase);
        float fall = king.animLength[(int)KING_PHASE.FALL];
        world.Seconds(0.5f * fall);
        Assert.InRange(king.Entity.Position.Y, DefaultBoss.HomePosition.Y + 1f, DefaultBoss.HomePosition.Y + 100f);
        // Half the fall has already passed, so a full clip length leaves half to spare.
        Assert.True(world.Until(() => king.phase != KING_PHASE.FALL, fall));
        Assert.Equal(KING_PHASE.IDLE, king.phase);
        Assert.Equal(DefaultBoss.HomePosition, king.Entity.Position);
        Assert.Empty(world.Errors);
    }
}
