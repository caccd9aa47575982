using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.enemies;
using Marrowgate.Game.enemies.bosses;
using Marrowgate.Game.enemies.walkers;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.enemies.bosses;

/// <summary>The walkers enter through the boss's cell: they pass behind him and his cage, and what flies passes in front.</summary>
[Collection(BattleRuns.COLLECTION)]
public sealed class BossLayerTests
{
    /// <summary>The depth each picture is sorted by: nearer is smaller.</summary>
    static IEnumerable<float> Depths(Entity e) =>
        e.GetAllInChildren<Renderer>(includeInactive: true).Select(r => r.Entity.Position.Z + r.DepthBias);

    [Theory]
    [InlineData("FROGGY")]
    [InlineData("TOMATO")]
    [InlineData("KING")]
    [InlineData("ZOMBOPOLEON")]
    public void Every_walker_on_the_board_is_drawn_behind_the_boss_and_every_bird_in_front(string boss)
    {
        using var world = new ChiefWorld("ENEMY_APPEARANCE\nGRAVEDIGGER 0\nINFANTRY 0\nHEAVY_INFANTRY 0\nINFANTRY 0\nINTELLIGENT 0\nWAVE 1000\nBOSS_TYPE\n" + boss);
        Assert.True(world.Until(() => JumpEnemy.all.Count >= 4 && EnemyDepthSort._flyEnemies.Count >= 1, 20f));
        world.Frames(2);
        var chief = Assert.IsAssignableFrom<DefaultBoss>(ChiefWorld.Spawner.boss);
        // He keeps his place in the board's depths; only his pictures are drawn nearer.
        Assert.Equal(DefaultBoss.HomePosition, chief.Entity.Position);
        float farthest = Depths(chief.Entity).Max(), nearest = Depths(chief.Entity).Min();
        float walkers = JumpEnemy.all.SelectMany(w => Depths(w.Entity)).Min();
        float flyers = EnemyDepthSort._flyEnemies.SelectMany(Depths).Max();
        Assert.True(farthest < walkers, $"a walker at {walkers} is drawn over the boss at {farthest}");
        Assert.True(nearest > flyers, $"the boss at {nearest} is drawn over a flyer at {flyers}");
        if (chief is BossPlant cage) Assert.True(Depths(cage.prisoner!).Max() < walkers);
        Assert.Empty(world.Errors);
    }
}
