using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Animation;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.Virel;
using Marrowgate.Game.enemies;
using Marrowgate.Game.enemies.birds;
using Marrowgate.Game.enemies.bosses;
using Marrowgate.Game.enemies.gorilla;
using Marrowgate.Game.enemies.planes;
using Marrowgate.Game.enemies.walkers;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.enemies;

/// <summary>
/// The box a figure's drawing marks is the one the game tests shots against, at the size the figure stands in
/// play: the sheets show it, the art is fitted to it, and a figure redrawn or rescaled must carry it along. What a
/// figure wears for an effect is placed by its drawing too.
/// </summary>
[Collection(BattleRuns.COLLECTION)]
public sealed class DrawnBoxTests
{
    // The moment each kind is caught at: walking (a gravedigger still carrying), a boss at home, a flier on its way
    // in, an ape roaring on its shelf.
    [Theory]
    [InlineData("INFANTRY 0", "NONE", "Infantry")]
    [InlineData("HEAVY_INFANTRY 0", "NONE", "HeavyInfantry")]
    [InlineData("KAMIKAZE 0", "NONE", "Kamikaze")]
    [InlineData("GRAVEDIGGER 0", "NONE", "Gravedigger")]
    [InlineData("SENIOR_GRAVEDIGGER 0", "NONE", "SeniorGravedigger")]
    [InlineData("JACKSON 0", "NONE", "Jackson")]
    [InlineData("PYROTECHNIST 0", "NONE", "Pyrotechnist")]
    [InlineData("CARROT 0", "NONE", "Carrot")]
    [InlineData("CARROT_BOMB 0", "NONE", "CarrotBombNew")]
    [InlineData("INTELLIGENT 0", "NONE", "Intelligent")]
    [InlineData("ELUSIVE 0", "NONE", "Elusive")]
    [InlineData("STURDY_FELLOW 0", "NONE", "SturdyFellow")]
    [InlineData("GORILLA 0", "NONE", "GorillaEnemy")]
    [InlineData("GORILLA_BIG 0", "NONE", "GorillaEnemy")]
    [InlineData("PILOT 0", "NONE", "Pilot")]
    [InlineData("RED_BARON 0", "NONE", "RedBaron")]
    [InlineData("CARROT_BOMBER_COIN 0", "NONE", "CarrotBomber")]
    [InlineData("WAVE 0", "DEFAULT", "Captain")]
    [InlineData("WAVE 0", "ZOMBOPOLEON", "Zombopoleon")]
    [InlineData("WAVE 0", "KING", "KingBoss")]
    [InlineData("WAVE 0", "DRACULA", "Dracula")]
    [InlineData("WAVE 0", "DYSON", "Dyson")]
    [InlineData("WAVE 0", "TOMATO", "BossPlant")]
    [InlineData("WAVE 0", "FROGGY", "BossPlant")]
    public void A_figure_marks_the_box_the_game_hits_it_in(string entry, string boss, string kind)
    {
        using var world = new ChiefWorld($"ENEMY_APPEARANCE\n{entry}\nWAVE 1000\nBOSS_TYPE\n{boss}");
        var enemy = Catch(world, kind);
        world.Frames(1);
        AssertDrawnBoxIs(enemy.Entity, enemy.GetCollider(), kind);
    }

    /// <summary>
    /// The box an entity's drawing marks, at the entity's size and facing in the world, lies on the given one within
    /// a fiftieth of a cell.
    /// </summary>
    internal static void AssertDrawnBoxIs(Entity entity, Box box, string kind)
    {
        var drawn = entity.Get<Rig>()!.HitBox;
        var scale = entity.LossyScale;
        var foot = entity.Position;
        float x0 = foot.X + drawn.Left * MathF.Abs(scale.X), x1 = foot.X + drawn.Right * MathF.Abs(scale.X);
        if (scale.X < 0f) (x0, x1) = (2f * foot.X - x1, 2f * foot.X - x0);
        float y0 = foot.Y + drawn.Top * scale.Y, y1 = foot.Y + drawn.Bottom * scale.Y;
        float tolerance = 0.02f * CONST.CELL_RADIUS;
        string said = $"{kind}: drawn x {x0:0.00}..{x1:0.00} y {y0:0.00}..{y1:0.00}, " +
            $"in play x {box.start.X:0.00}..{box.end.X:0.00} y {box.start.Y:0.00}..{box.end.Y:0.00}";
        Assert.True(MathF.Abs(x0 - box.start.X) < tolerance && MathF.Abs(x1 - box.end.X) < tolerance, said);
        Assert.True(MathF.Abs(y0 - box.start.Y) < tolerance && MathF.Abs(y1 - box.end.Y) < tolerance, said);
    }

    // A slowed figure's stars wheel over its head, not across its face, whatever its size.
    [Theory]
    [InlineData("INFANTRY 0", "NONE", "Infantry")]
    [InlineData("KAMIKAZE 0", "NONE", "Kamikaze")]
    [InlineData("WAVE 0", "DYSON", "Dyson")]
    [InlineData("GORILLA 0", "NONE", "GorillaEnemy")]
    [InlineData("GORILLA_BIG 0", "NONE", "GorillaEnemy")]
    [InlineData("STURDY_FELLOW 0", "NONE", "SturdyFellow")]
    public void A_slowed_figures_stars_wheel_over_its_head(string entry, string boss, string kind)
    {
        using var world = new ChiefWorld($"ENEMY_APPEARANCE\n{entry}\nWAVE 1000\nBOSS_TYPE\n{boss}");
        var enemy = Catch(world, kind);
        Assert.True(enemy.Slowdown(5f));
        world.Frames(1);
        var head = enemy.Entity.Get<Rig>()!.Bone("head")!;
        float top = head.Position.Y + 0.3f * CONST.CELL_RADIUS;
        Assert.True(enemy.slowdownObject!.Position.Y > top, $"{kind}: the stars at {enemy.slowdownObject.Position.Y:0.00}, the head at {head.Position.Y:0.00}");
    }

    static BaseEnemy Catch(ChiefWorld world, string kind)
    {
        BaseEnemy? enemy = null;
        Assert.True(world.Until(() => (enemy = BaseEnemy.all.FirstOrDefault(e => e.GetType().Name == kind && Caught(e))) is not null, 20f), $"no {kind} came");
        return enemy!;
    }

    static bool Caught(BaseEnemy e) => e switch
    {
        JumpEnemy w => w.phase is JUMP_ENEMY_PHASE.MOVE_IN_CELL or JUMP_ENEMY_PHASE.MOVE_TO_CELL && w.Entity.LossyScale.Y >= w.figureScale * CONST.CHARACTER_SIZE_MULTIPLIER * 0.999f,
        BirdEnemy b => b.phase == BIRD_ENEMY_PHASE.MOVE,
        PlaneEnemy p => p.phase is PILOT_PHASE.MOVE or PILOT_PHASE.DESCENT,
        GorillaEnemy g => g.phase is GORILLA_PHASE.SPECIAL_START or GORILLA_PHASE.SPECIAL_LOOP or GORILLA_PHASE.ATTACK_START,
        DefaultBoss boss => boss.health > 0f && boss.Entity.Position == DefaultBoss.HomePosition,
        _ => false,
    };
}
