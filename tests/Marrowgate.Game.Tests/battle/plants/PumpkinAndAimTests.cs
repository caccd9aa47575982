/*
 * Checks where the pumpkin lands and when it comes home, how the aim lines of the other plants are
 * drawn, and that a restart clears the board. The pumpkin tests press or tap the board and read
 * its target, position and phase. The aim tests write the plant's private phase and aim point and
 * call ShowAim, then read the dots back out of the mesh, four vertices to a dot. The levels come
 * from SoldierWorld, with shelves at rows 2, 4 and 6.
 */
using System.Numerics;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.ammo;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.plants;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.battle.plants;

[Collection(BattleRuns.COLLECTION)]
public class PumpkinAndAimTests
{
    // The pumpkin picks the nearest shelf cell of columns 2 to 11 to the touch, so one beyond the board lands on 11.
    [Theory]
    [InlineData(6.2f, 1.6f, 6, 2)]
    [InlineData(14f, 4f, 11, 4)]
    [InlineData(5f, 6.8f, 5, 6)]
    public void The_pumpkin_targets_the_nearest_shelf_cell_within_columns_two_to_eleven(float column, float row, int x, int y)
    {
        using var w = new SoldierWorld();
        w.Start(PLANT_TYPE.PUMPKIN);
        var pumpkin = (Pumpkin)w.Plant(0);
        w.Control.Press(w.Cell(column, row));
        Assert.Equal(PathClass.XToCellCenterX(x), pumpkin.targetPosition.X, 0.001f);
        // The landing point is 0.15 of a cell below the cell's centre. A touch at row 6.8 gives
        // row 6, the lowest shelf, and one at column 14 is held to 11.
        Assert.Equal(PathClass.YToCellCenterY(y) - 0.15f * CONST.CELL_SIZE.Y, pumpkin.targetPosition.Y, 0.001f);
        Assert.True(pumpkin.arrow!.Entity.ActiveSelf);
    }

    // It waits on its cell for eight bounces unless a walker meets it there; either way it comes home to reload.
    [Theory]
    [InlineData(true, 0f, 1.6f)]
    [InlineData(false, 2.5f, 4f)]
    public void The_pumpkin_crushes_at_once_where_a_walker_stands_else_after_eight_bounces(bool walker, float min, float max)
    {
        using var w = new SoldierWorld();
        w.Start(PLANT_TYPE.PUMPKIN);
        var pumpkin = (Pumpkin)w.Plant(0);
        var home = pumpkin.Entity.Position;
        // The dummy stands there in both cases; crushedAt alone decides whether it answers the
        // pumpkin, and it compares only the node's x and y.
        var dummy = w.Enemy(w.Cell(4f, 2.5f));
        if (walker) dummy.crushedAt = new Node(4, 2, Shelf.all![0]);
        w.Tap(w.Cell(4f, 2f));
        Assert.True(w.Until(() => pumpkin.phase == PLANT_PHASE.ATTACK, 3f));
        Assert.NotEqual(home, pumpkin.Entity.Position);
        // The clock starts when ATTACK begins, with the pumpkin already away from home, so the
        // flight is not part of the measured wait.
        double landed = w.Run.Time.Now;
        Assert.True(w.Until(() => pumpkin.phase == PLANT_PHASE.RELOAD_START, 5f));
        Assert.InRange(w.Run.Time.Now - landed, min, max);
        w.Frames(1);
        Assert.Equal(home, pumpkin.Entity.Position);
        Assert.False(pumpkin.arrow!.Entity.ActiveSelf);
    }

    /// <summary>
    /// Redraws the line for the plant's present phase and aim, then counts its dots.
    /// </summary>
    static int Dots(BasePlant plant)
    {
        plant.ShowAim();
        return plant.aimLine!.Mesh!.Vertices.Length / 4;
    }

    // An aim with no direction, or a lob with no launch that reaches it, draws nothing rather than looping for ever.
    [Theory]
    [InlineData(PLANT_TYPE.CUCUMBER, 0f, false)]
    [InlineData(PLANT_TYPE.CORN, 0f, false)]
    [InlineData(PLANT_TYPE.TOMATO, -1f, false)]
    [InlineData(PLANT_TYPE.PEPPER, 0f, false)]
    [InlineData(PLANT_TYPE.CUCUMBER, 4f, true)]
    [InlineData(PLANT_TYPE.TOMATO, 4f, true)]
    public void The_aim_line_is_drawn_only_along_a_path_that_exists(PLANT_TYPE type, float ahead, bool drawn)
    {
        using var w = new SoldierWorld();
        w.Start(type);
        var plant = w.Plant(0);
        var mouth = plant.mouth!.Position;
        plant._phase = PLANT_PHASE.AIM_LOOP;
        // The fields are written directly because Aim refuses points too near or behind and they
        // would never reach ShowAim. With 0 ahead the aim lies on the mouth itself, and -1 puts it
        // behind.
        plant._aimPosition = new Vector2(mouth.X + ahead, mouth.Y);
        Assert.Equal(drawn, Dots(plant) > 3);
        plant._phase = PLANT_PHASE.IDLE;
        // Outside the aiming phase the line must be emptied, even though the aim point is still
        // set.
        Assert.Equal(0, Dots(plant));
    }

    [Fact]
    public void A_lob_line_runs_through_the_aim_point_in_dots_about_half_a_unit_apart()
    {
        using var w = new SoldierWorld();
        w.Start(PLANT_TYPE.TOMATO);
        var plant = w.Plant(0);
        plant._phase = PLANT_PHASE.AIM_LOOP;
        plant._aimPosition = w.Cell(7f, 3f);
        plant.ShowAim();
        var line = plant.aimLine!;
        var dots = Enumerable.Range(0, line.Mesh!.Vertices.Length / 4)
            .Select(i => line.Entity.TransformPoint((line.Mesh.Vertices[4 * i] + line.Mesh.Vertices[4 * i + 2]) / 2f))
            .Select(p => new Vector2(p.X, p.Y)).ToList();
        Assert.All(dots.Zip(dots.Skip(1)), p => Assert.InRange(Vector2.Distance(p.First, p.Second), 0.4f, 0.5f));
        var mouth = plant.mouth!.Position;
        Assert.InRange(Vector2.Distance(dots[0], new Vector2(mouth.X, mouth.Y)), 0.03f, 0.06f);
        // Dots are at most 0.5 apart, so a curve that passes through the aim point has one within
        // about 0.25 of it.
        Assert.Contains(dots, d => Vector2.Distance(d, plant.aimPosition) < 0.25f);
        // Y falls as the row number grows, so the second half says that no dot lies below row 8.
        Assert.All(dots, d => Assert.True(d.X <= PathClass.XToCellCenterX(12f) && d.Y >= PathClass.YToCellCenterY(8f)));
    }

    [Fact]
    public void A_restart_in_place_leaves_nothing_of_the_last_attempt()
    {
        using var w = new SoldierWorld();
        w.Start(PLANT_TYPE.TOMATO, PLANT_TYPE.PEAS);
        var old = w.Plant(0);
        w.Control.Press(w.Cell(1.5f, 4f));
        w.Tap(w.Cell(9f, 4f));
        w.Seconds(0.5f);
        w.Control.Annihilation();
        w.Control.Quake();
        w.Seconds(0.3f);
        // Makes sure there are projectiles in the air; without them the empty list after the
        // restart would prove nothing.
        Assert.NotEmpty(w.Control.Entity.GetAllInChildren<BaseAmmo>());
        w.Restart();
        // A destroyed component converts to false, so this says that the old plant is gone and not
        // reused.
        Assert.False(old);
        Assert.Empty(w.Control.Entity.GetAllInChildren<BaseAmmo>());
        Assert.True(w.Control.CanAnnihilation());
        Assert.All(w.Control.stones, s => Assert.False(s.ActiveSelf));
        Assert.Equal(0, w.Control.activePlant);
        Assert.Equal(PLANT_PHASE.IDLE, w.Plant(1).phase);
        Assert.Equal(2, w.Plant(0).ammoLeft);
    }
}
