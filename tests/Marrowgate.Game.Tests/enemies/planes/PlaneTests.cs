/*
 * Flies the trooper planes and the carrot plane through short sky levels and checks their drops,
 * their pay, their falls and what can hurt them. Each test writes a schedule, gets its plane from
 * Arrive and steps the world until the plane changes phase or is gone. A destroyed plane tests
 * false, which serves as the end of most waits, so its position is read only while it lives.
 * Dropped troopers and boxes are found in the static lists JumpEnemy.all and CarrotBox.all.
 */
using System.Numerics;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.ammo;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.enemies;
using Marrowgate.Game.enemies.carrots;
using Marrowgate.Game.enemies.planes;
using Marrowgate.Game.enemies.walkers;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.enemies.planes;

/// <summary>The enemy planes, the carrot plane and the parachuted plant boxes as the player meets them.</summary>
[Collection(BattleRuns.COLLECTION)]
public sealed class PlaneTests
{
    /// <summary>
    /// Needs a schedule that brings in just one enemy of type T. For the planes T is PilotBase, so
    /// one test body can serve both PILOT and RED_BARON.
    /// </summary>
    static T Arrive<T>(BattleWorld world) where T : BaseEnemy
    {
        Assert.True(world.StepUntil(() => BaseEnemy.all.OfType<T>().Any(), 5f), "it comes in");
        world.Frames(1);
        return SkyLevel.Single<T>();
    }

    [Theory]
    [InlineData("PILOT", 6)]
    [InlineData("PILOT", 2)]
    [InlineData("RED_BARON", 3)]
    public void A_plane_drops_each_trooper_over_its_own_column_then_climbs_away_at_once(string kind, int troopers)
    {
        using var world = SkyLevel.Play($"DESCENT_PARAMETER\n{troopers} 1\nENEMY_APPEARANCE\n{kind} 0");
        var plane = Arrive<PilotBase>(world);
        var dropped = new List<JumpEnemy>();
        var columns = new List<int>();
        // NaN stands for "not yet". The drop position is overwritten by each new trooper and ends
        // as the last one; the escape position is taken once, at the first check that sees ESCAPE.
        float lastDropX = float.NaN, escapeX = float.NaN;
        Assert.True(world.StepUntil(() =>
        {
            foreach (var w in JumpEnemy.all)
                if (!dropped.Contains(w))
                {
                    dropped.Add(w);
                    // Noted at the first check that sees the trooper, before it can walk on to
                    // another column.
                    columns.Add(w.currentNode!.x);
                    lastDropX = plane.Entity.Position.X;
                }
            if (plane && plane.phase == PILOT_PHASE.ESCAPE && float.IsNaN(escapeX)) escapeX = plane.Entity.Position.X;
            return !plane;
        }, 60f), "the plane leaves the board");

        Assert.Equal(troopers, dropped.Count);
        Assert.All(dropped, w => Assert.IsType<Infantry>(w));
        // No column may repeat. Columns 4 to 9 are six, so in the row with six troopers each of
        // them must get exactly one.
        Assert.Equal(columns.Distinct().Count(), columns.Count);
        Assert.All(columns, c => Assert.InRange(c, 4, 9));
        // The climb starts as the last trooper's clip ends, well before the next drop window.
        float clip = plane.animLength[(int)PILOT_ANIM.ATTACK] * plane._speed * CONST.CELL_SIZE.X;
        // The plane flies left, so X shrinks and the difference is the distance flown since the
        // last drop. It may be at most what the plane covers during one attack clip, plus 0.05 for
        // frame steps.
        Assert.InRange(lastDropX - escapeX, 0f, clip + 0.05f);
        Assert.Empty(world.Errors);
    }

    [Theory]
    [InlineData("PILOT", 117)]
    [InlineData("RED_BARON", 170)]
    public void A_plane_shot_down_pays_its_kill_and_80_for_each_trooper_still_on_board_and_falls_unhittable(string kind, int kill)
    {
        using var world = SkyLevel.Play($"DESCENT_PARAMETER\n3 1\nENEMY_APPEARANCE\n{kind} 0");
        var plane = Arrive<PilotBase>(world);
        int points = GameLogic.levelPoints;
        plane.ApplyDamage(100f);
        // Three troopers are still on board, so a PILOT pays 117 + 240 = 357 and a RED_BARON 170 +
        // 240 = 410.
        Assert.Equal(points + kill + 3 * 80, GameLogic.levelPoints);
        Assert.Equal(PILOT_PHASE.DEATH_START, plane.phase);
        Assert.False(plane.CanCollide());
        Assert.False(plane.CanEat());
        float x = plane.Entity.Position.X, y = plane.Entity.Position.Y;
        world.Step(0.3f);
        Assert.True(plane.Entity.Position.X < x && plane.Entity.Position.Y < y, "it falls on forward");
        Assert.True(world.StepUntil(() => !plane, 10f));
        // The troopers that were paid for went down with the plane; none may drop during the fall.
        Assert.Empty(JumpEnemy.all);
    }

    [Fact]
    public void A_retiring_plane_drops_nothing_more_and_climbs_away_at_its_next_window()
    {
        using var world = SkyLevel.Play("DESCENT_PARAMETER\n6 1\nENEMY_APPEARANCE\nPILOT 0");
        var plane = Arrive<PilotBase>(world);
        Assert.True(world.StepUntil(() => JumpEnemy.all.Count == 1, 20f));
        int points = GameLogic.levelPoints;
        plane.StartRetire();
        // One of the six has already dropped, so five are paid for: 117 + 5 * 80 = 517.
        Assert.Equal(points + 117 + 5 * 80, GameLogic.levelPoints);
        Assert.True(world.StepUntil(() => plane.phase == PILOT_PHASE.ESCAPE, 10f));
        Assert.True(world.StepUntil(() => !plane, 10f));
        Assert.Single(JumpEnemy.all);
    }

    [Fact]
    public void A_slowdown_halves_a_planes_flight_and_killing_it_slowed_counts()
    {
        using var world = SkyLevel.Play("ENEMY_APPEARANCE\nRED_BARON 0");
        var plane = Arrive<PilotBase>(world);
        float x0 = plane.Entity.Position.X;
        world.Step(0.5f);
        float normal = x0 - plane.Entity.Position.X;
        Assert.True(plane.Slowdown(CONST.EFFECT_SLOWDOWN_TIME));
        float x1 = plane.Entity.Position.X;
        world.Step(0.5f);
        // Both stretches last half a second, so the distances compare directly; the band of 45 to
        // 55 percent leaves room for frame steps.
        Assert.InRange(x1 - plane.Entity.Position.X, 0.45f * normal, 0.55f * normal);
        plane.ApplyDamage(100f);
        Assert.Equal(1, world.Lines.Count(l => l.StartsWith("Fake PILOT_SLOW", StringComparison.Ordinal)));
        // Once shot down, the plane must refuse the same slowdown that it took above.
        Assert.False(plane.Slowdown(CONST.EFFECT_SLOWDOWN_TIME));
    }

    [Theory]
    [InlineData("RED_BARON", true)]
    [InlineData("PILOT", false)]
    public void Only_a_falling_baron_goes_off_on_the_walker_it_falls_on(string kind, bool explodes)
    {
        using var world = SkyLevel.Play($"DESCENT_PARAMETER\n1 1\nENEMY_APPEARANCE\nINFANTRY 0\n{kind} 0");
        var plane = Arrive<PilotBase>(world);
        // A trooper from the plane would still be descending, so this filter picks the scheduled
        // walker.
        var walker = JumpEnemy.all.Single(w => !w.IsDescent());
        world.Frames(2);
        // Shot down right over the walker's head.
        float r = CONST.CELL_RADIUS;
        // Set slightly to the right as well as above, because a falling plane keeps drifting left
        // and so comes down onto the walker.
        plane.Entity.Position = walker.Entity.Position + new Vector3(0.2f * r, 0.6f * r, 0f);
        plane.ApplyDamage(100f);
        // The baron is gone in its blast on the spot; the small plane falls through and off the board.
        Assert.True(world.StepUntil(() => !plane, explodes ? 0.2f : 5f));
        Assert.Equal(explodes, walker.health <= 0f);
    }

    [Fact]
    public void The_carrot_plane_flies_in_from_the_left_and_nothing_but_poison_can_bring_it_down()
    {
        using var world = SkyLevel.Play("ENEMY_APPEARANCE\nCARROT_BOMBER_COIN 0");
        var bomber = Arrive<CarrotBomber>(world);
        Assert.True(bomber.Entity.Position.X < PathClass.XToCellCenterX(0f));
        Assert.True(bomber.Entity.LocalScale.X < 0f, "it faces right");
        world.Frames(2);
        var at = bomber.Entity.Position;
        // Even a circle centred on its own collider must miss, and the blast of 100 below must
        // leave its health at 5.
        Assert.False(bomber.IsCollision(new Marrowgate.Game.battle.Virel.Circle(bomber.GetCollider().center, 0.5f)).isExist);
        Boom.MakeDamage(at, CONST.CELL_RADIUS, 100f, false);
        Assert.Equal(5f, bomber.health);
        Assert.False(bomber.CanEat());

        // Worn down by an earlier poison: the last of it brings the plane down.
        bomber._health = 0.5f;
        bomber.Poison(100f);
        // Poison works over time, so the death is waited for rather than checked at once.
        Assert.True(world.StepUntil(() => bomber.phase == PILOT_PHASE.DEATH_START, 20f), "the poison wears it down");
        float x = bomber.Entity.Position.X;
        world.Step(0.3f);
        // The mirror of the other planes, which drift left as they fall.
        Assert.True(bomber.Entity.Position.X > x, "it falls on to the right");
        Assert.True(world.StepUntil(() => !bomber, 10f));
    }

    [Theory]
    [InlineData("CARROT_BOMBER_COIN", CARROT_BOX_TYPE.COINS)]
    [InlineData("CARROT_BOMBER_GADGET", CARROT_BOX_TYPE.GADGET)]
    public void The_carrot_plane_drops_its_one_box_over_column_8_or_9_and_flies_off_to_the_right(string kind, CARROT_BOX_TYPE type)
    {
        using var world = SkyLevel.Play("ENEMY_APPEARANCE\n" + kind + " 0");
        var bomber = Arrive<CarrotBomber>(world);
        Assert.True(world.StepUntil(() => CarrotBox.all.Count > 0, 15f), "the box drops");
        var box = Assert.Single(CarrotBox.all);
        Assert.Equal(type, box.boxType);
        Assert.InRange(box.currentNode!.x, 8, 9);
        Assert.True(box.IsDescent());
        Assert.True(world.StepUntil(() => !bomber, 15f));
        // Checked again once the plane has gone, since a second box could have dropped after the
        // first was seen.
        Assert.Single(CarrotBox.all);
        Assert.Empty(world.Errors);
    }
}
