using System.Numerics;
using Marrowgate.Engine.Animation;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.ammo;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.plants;
using Marrowgate.Game.enemies;
using Marrowgate.Game.enemies.allies;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.enemies.allies;

/// <summary>The friendly planes: across the top row, one bomb for one tap, then home.</summary>
[Collection(BattleRuns.COLLECTION)]
public sealed class FriendlyPlaneTests
{
    // A walker a wave away keeps the level going while the planes fly.
    const string LEVEL = "ENEMY_APPEARANCE\nWAVE 100\nINFANTRY 0\nGOOD_PILOT_PARAMETER\n";

    static GoodPilotBase Arrive(BattleWorld world)
    {
        Assert.True(world.StepUntil(() => Enemies.GetTransform()!.GetAllInChildren<GoodPilotBase>().Count > 0, 5f), "a plane comes in");
        world.Frames(1);
        return Enemies.GetTransform()!.GetAllInChildren<GoodPilotBase>().Single();
    }

    static Vector2 Body(GoodPilotBase plane) => plane.GetBox().center;

    [Theory]
    [InlineData("5 5 0 0", typeof(PilotGood), typeof(PilotAmmo))]
    [InlineData("0 0 5 5", typeof(RedBaronGood), typeof(RedBaronAmmo))]
    public void The_first_plane_comes_from_the_left_and_a_tap_drops_its_one_bomb_for_75_points(string times, Type kind, Type bombKind)
    {
        using var world = SkyLevel.Play(LEVEL + times);
        // The plane comes at once, the baron after a first wait that the test does not sit through.
        Enemies._this!._timeBaron = -1f;
        var plane = Arrive(world);
        Assert.IsType(kind, plane);
        Assert.Equal(-1f, plane.side);
        Assert.True(plane.Entity.Position.X < PathClass.XToCellCenterX(0f));
        float x = plane.Entity.Position.X;
        world.Step(0.5f);
        Assert.True(plane.Entity.Position.X > x, "it flies right");
        Assert.DoesNotContain(plane, BaseEnemy.all.Cast<object>());

        int points = GameLogic.levelPoints;
        Assert.IsType<GoodPilotClick>(SkyLevel.Tap(world, Body(plane)));
        Assert.Equal(points - 75, GameLogic.levelPoints);
        var bomb = Assert.Single(Enemies.GetTransform()!.GetAllInChildren<PilotAmmoBase>());
        Assert.IsType(bombKind, bomb);
        Assert.True(bomb.isPilot);
        Assert.Equal(GOOD_PILOT_PHASE.ATTACK, plane.phase);

        // The tap target went with the bomb: a second tap is the plants' again.
        Assert.Null(SkyLevel.Tap(world, Body(plane)));
        Assert.True(world.StepUntil(() => plane.phase == GOOD_PILOT_PHASE.ESCAPE, 5f));
        float y = plane.Entity.Position.Y;
        world.Step(0.3f);
        Assert.True(plane.Entity.Position.Y > y, "it climbs away");
        Assert.True(world.StepUntil(() => !plane, 10f));
        Assert.Empty(world.Errors);
    }

    // The box each plane's drawing marks is the one a tap on it reaches, at the size and the facing it flies in: the
    // sheets show it and the plane is drawn within it.
    [Theory]
    [InlineData("5 5 0 0", typeof(PilotGood))]
    [InlineData("0 0 5 5", typeof(RedBaronGood))]
    public void A_planes_drawing_marks_the_box_a_tap_on_it_reaches(string times, Type kind)
    {
        using var world = SkyLevel.Play(LEVEL + times);
        Enemies._this!._timeBaron = -1f;
        var plane = Arrive(world);
        Assert.IsType(kind, plane);
        DrawnBoxTests.AssertDrawnBoxIs(plane.Entity, plane.GetBox(), kind.Name);
    }

    [Fact]
    public void A_plane_never_tapped_crosses_the_board_and_is_gone_and_stands_still_in_a_pause()
    {
        using var world = SkyLevel.Play(LEVEL + "30 30 0 0");
        var plane = Arrive(world);
        GameLogic.Pause();
        var at = plane.Entity.Position;
        world.Step(0.5f);
        Assert.Equal(at, plane.Entity.Position);
        Assert.Null(SkyLevel.Tap(world, Body(plane)));
        GameLogic.UnPause();
        Assert.True(world.StepUntil(() => !plane, 20f));
        Assert.Equal(GOOD_PILOT_PHASE.MOVE, plane.phase);
        Assert.Empty(InputElementBase.all.OfType<GoodPilotClick>());
    }
}
