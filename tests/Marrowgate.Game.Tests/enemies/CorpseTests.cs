using System.Numerics;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.plants;
using Marrowgate.Game.enemies;
using Marrowgate.Game.enemies.allies;
using Marrowgate.Game.enemies.walkers;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.enemies;

/// <summary>What is left of a killed enemy while it goes: nothing more to win from it.</summary>
[Collection(BattleRuns.COLLECTION)]
public sealed class CorpseTests
{
    [Fact]
    public void A_walker_burnt_to_nothing_at_all_is_no_meal_for_the_frog_and_counts_one_kill()
    {
        using var world = SkyLevel.Play("ENEMY_APPEARANCE\nWAVE 100\nINFANTRY 0\nFROG\n0.2 0.2 1");
        Assert.True(world.StepUntil(() => InputElementBase.all.OfType<Frog>().Any(f => f.phase >= FROG_PHASE.IDLE_1), 5f), "the frog hops in");
        var frog = InputElementBase.all.OfType<Frog>().Single();
        var walker = (Infantry)Enemies._this!.NewEnemy(ENEMY_TYPE.INFANTRY, 1f)!;
        float r = CONST.CELL_RADIUS;
        var mouth = frog.mouth!.Position;
        walker.Entity.Position = new Vector3(mouth.X + 1.5f * r, mouth.Y - 0.5f * r, 0f);
        world.Frames(1);
        int kills = GameLogic.killEnemyCount;
        // Five blows of a half take the infantryman's two and a half to exactly nothing, the last one burning.
        for (int i = 0; i < 4; i++) walker.ApplyDamage(0.5f);
        walker.ApplyDamage(0.5f, true);
        Assert.Equal(0f, walker.health);
        Assert.Equal(kills + 1, GameLogic.killEnemyCount);
        var belly = new Vector2(frog.Entity.Position.X, frog.Entity.Position.Y + 0.5f * CONST.CELL_SIZE.Y);
        Assert.Null(SkyLevel.Tap(world, belly));
        Assert.Null(frog.meal);
        Assert.True(world.StepUntil(() => !walker, 2f), "the flames take him");
        Assert.Equal(kills + 1, GameLogic.killEnemyCount);
        Assert.Empty(world.Errors);
    }
}
