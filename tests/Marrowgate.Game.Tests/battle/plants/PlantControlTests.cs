/*
 * Plays touches, gadgets and the board-wide attacks against a running battle and checks how
 * PlantControl answers them. Each test opens a SoldierWorld with the plants it names, steps it
 * frame by frame and reads phases, ammo counts and the projectiles under the control's entity.
 * Start returns once the plants have landed; Begin returns while they still drop, for the tests of
 * the drop-in and of a level without plants. Touches go straight to PlantControl, except in the
 * mouse test, which sends them through BattleWorld.
 */
using System.Numerics;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.ammo;
using Marrowgate.Game.battle.bonuses;
using Marrowgate.Game.battle.plants;
using Marrowgate.Game.content.battle;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.battle.plants;

/// <summary>
/// The tests read and write static state such as GameLogic._this, Bonuses.canShake and
/// BaseAmmo.ammo, so the battle tests share one xUnit collection, whose classes do not run in
/// parallel with each other.
/// </summary>
[Collection(BattleRuns.COLLECTION)]
public class PlantControlTests
{
    static List<T> Shots<T>(SoldierWorld w) where T : BaseAmmo => w.Control.Entity.GetAllInChildren<T>();

    [Fact]
    public void A_tomato_aimed_at_a_walker_lobs_its_shot_onto_it()
    {
        using var w = new SoldierWorld();
        w.Start(PLANT_TYPE.TOMATO);
        var target = w.Cell(7f, 2f);
        // The foot goes 0.3 below the aim point because the hit box rises from the foot; the lob
        // then comes down inside the box and not on its lower edge.
        w.Enemy(target - new Vector2(0f, 0.3f));
        w.Tap(target);
        Assert.True(w.Until(() => Shots<TomatoAmmo>(w).Count == 1, 2f));
        Assert.True(w.Until(() => Shots<TomatoAmmo>(w).Count == 0, 3f));
        Assert.Equal(PlantTemplates.TOMATO_ID, BaseAmmo.ammo);
        Assert.Empty(w.Battle.Errors);
    }

    [Fact]
    public void The_mouse_on_the_real_board_selects_a_plant_aims_the_selected_one_and_fires_on_release()
    {
        using var w = new SoldierWorld();
        w.Start(PLANT_TYPE.TOMATO, PLANT_TYPE.CUCUMBER);
        // This press lands on the second plant and must only select it; the next one, at column 6,
        // must then aim that plant and not the first.
        w.Battle.Tap(w.Plant(1).Entity.Position.AsVector2());
        Assert.Equal(1, w.Control.activePlant);
        w.Battle.Press(6f, 4f);
        w.Battle.Drag(9f, 4f);
        w.Seconds(0.2f);
        Assert.Equal(PLANT_PHASE.AIM_LOOP, w.Plant(1).phase);
        Assert.Equal(w.Cell(9f, 4f).X, w.Plant(1).aimPosition.X, 0.01f);
        w.Battle.Release(9f, 4f);
        Assert.True(w.Until(() => Shots<CucumberAmmo>(w).Count == 1, 1f));
        var dart = Shots<CucumberAmmo>(w)[0];
        // The dart flies level, since plant and aim point share row 4, so after five frames it
        // must still be within 0.3 of that row.
        w.Frames(5);
        Assert.Equal(w.Cell(9f, 4f).Y, dart.Entity.Position.Y, 0.3f);
        Assert.Equal(2, w.Plant(0).ammoLeft);
    }

    // Where the finger lands decides: another plant is chosen, the active plant's own ground is a selection, and
    // only the board ahead of it aims. Neither selection fires on release.
    [Theory]
    [InlineData(0.5f, 4f, 1, false)]
    [InlineData(0.5f, 2f, 0, false)]
    [InlineData(1.2f, 2f, 0, false)]
    [InlineData(6f, 3f, 0, true)]
    public void A_press_selects_or_aims_by_where_it_lands(float column, float row, int active, bool fires)
    {
        using var w = new SoldierWorld();
        w.Start(PLANT_TYPE.TOMATO, PLANT_TYPE.CUCUMBER);
        w.Tap(w.Cell(column, row));
        // A second and a half is long enough for a shot to leave, so an unchanged count of 2
        // proves that the release fired nothing. In the last case the tomato goes from 2 to 1.
        w.Seconds(1.5f);
        Assert.Equal(active, w.Control.activePlant);
        Assert.Equal(fires ? 1 : 2, w.Plant(0).ammoLeft);
        Assert.Equal(2, w.Plant(1).ammoLeft);
    }

    [Fact]
    public void A_pumpkin_aims_wherever_the_board_is_touched_off_the_plants()
    {
        using var w = new SoldierWorld();
        w.Start(PLANT_TYPE.PUMPKIN);
        var pumpkin = (Pumpkin)w.Plant(0);
        // At this same point a tomato is only selected, as the test above shows. The press alone
        // must set the target, so there is no release here.
        w.Control.Press(w.Cell(1.2f, 2f));
        Assert.NotEqual(Vector3.Zero, pumpkin.targetPosition);
    }

    /// <summary>
    /// Claims a touch by returning itself from Press, and counts how often it was asked.
    /// </summary>
    sealed class Catcher : InputElementBase
    {
        public int presses;

        public override InputElementBase? Press(Vector2 position)
        {
            presses++;
            return this;
        }
    }

    [Fact]
    public void A_tappable_element_takes_the_touch_before_any_plant()
    {
        using var w = new SoldierWorld();
        w.Start(PLANT_TYPE.TOMATO, PLANT_TYPE.CUCUMBER);
        var catcher = new Marrowgate.Engine.Entity("Crate").Add(new Catcher());
        w.Scene.Add(catcher.Entity);
        // The press is on the second plant and the release out on the board, so a touch leaking
        // through would show either as a changed selection or as a shot from the first plant.
        w.Tap(w.Plant(1).Entity.Position.AsVector2(), w.Cell(8f, 3f));
        w.Seconds(1.5f);
        Assert.Equal(1, catcher.presses);
        Assert.Equal(0, w.Control.activePlant);
        Assert.Equal(PLANT_PHASE.IDLE, w.Plant(0).phase);
        Assert.Equal(2, w.Plant(0).ammoLeft);
    }

    [Fact]
    public void The_plants_drop_in_from_the_lowest_slot_half_a_second_each_and_touches_wait()
    {
        using var w = new SoldierWorld();
        // Begin is used because Start would wait until the drop-in is over.
        w.Begin(PLANT_TYPE.TOMATO, PLANT_TYPE.PEAS, PLANT_TYPE.CORN);
        var home = Enumerable.Range(0, 3).Select(i => PlantControl.Home(i)).ToArray();
        w.Seconds(0.3f);
        // A press and release in the middle of the drop-in must not cut it short.
        w.Control.Press(w.Cell(6f, 3f));
        w.Control.Release(w.Cell(6f, 3f), Vector2.Zero);
        // Now 0.6 s have passed: slot 2 landed at 0.5, slot 1 is on its way down and slot 0 still
        // hangs more than seven cells above its home. One more second passes the 1.5 s that three
        // plants need.
        w.Seconds(0.3f);
        Assert.Equal(home[2], w.Plant(2).Entity.Position);
        Assert.True(w.Plant(1).Entity.Position.Y > home[1].Y);
        Assert.True(w.Plant(0).Entity.Position.Y > home[0].Y + 7f * Marrowgate.Game.battle.CONST.CELL_SIZE.Y);
        w.Seconds(1.0f);
        Assert.Equal(home[0], w.Plant(0).Entity.Position);
        // A negative _newActivePlant marks the end of the drop-in; SoldierWorld waits for the same
        // sign before it lets a test play.
        Assert.Equal(-1, w.Control._newActivePlant);
        Assert.True(w.Control.arrow.ActiveSelf);
    }

    [Fact]
    public void A_level_without_plants_starts_at_once_with_no_arrow_and_a_gadget_for_an_empty_slot_is_lost()
    {
        using var w = new SoldierWorld();
        w.Begin();
        w.Frames(1);
        Assert.Equal(-1, w.Control._newActivePlant);
        Assert.False(w.Control.arrow.ActiveSelf);
        // Slot 1 exists but is empty and slot 7 is beyond the three slots. These calls have no
        // assertions of their own: the test passes when none of them throws and the frames after
        // them run through.
        w.Control.TakeGadget(1);
        w.Control.TakeGadget(7);
        w.Control.Press(w.Cell(6f, 3f));
        w.Control.Release(w.Cell(6f, 3f), Vector2.Zero);
        w.Control.Quake();
        w.Frames(40);
    }

    [Fact]
    public void Moving_the_finger_while_the_plant_reloads_shows_the_marker_which_fades_after_the_release()
    {
        using var w = new SoldierWorld();
        w.Start(PLANT_TYPE.CORN);
        w.Tap(w.Cell(8f, 3f));
        // Two seconds after the tap the corn has fired and is in the middle of its reload, the
        // state in which a moving finger brings up the marker.
        w.Seconds(2f);
        Assert.Equal(PLANT_PHASE.RELOAD_LOOP, w.Plant(0).phase);
        w.Control.Press(w.Cell(8f, 3f));
        w.Control.Move(w.Cell(8f, 4f));
        w.Frames(10);
        var marker = w.Control.noCursor;
        Assert.True(marker.ActiveSelf);
        Assert.Equal(w.Cell(8f, 4f), marker.Position.AsVector2());
        w.Control.Release(w.Cell(8f, 4f), Vector2.Zero);
        // The marker must outlive the release by a quarter of a second and be gone about 0.55 s
        // after it.
        w.Seconds(0.25f);
        Assert.True(marker.ActiveSelf);
        w.Seconds(0.3f);
        Assert.False(marker.ActiveSelf);
    }

    [Fact]
    public void The_earthquake_needs_its_bonus_and_rains_six_rocks_a_fifth_of_a_second_apart()
    {
        using var w = new SoldierWorld();
        w.Start(PLANT_TYPE.TOMATO);
        w.Control.Earthquake();
        w.Frames(3);
        Assert.Empty(Shots<RockAmmo>(w));
        Bonuses.canShake = true;
        // The second call comes while the first is pending and must add nothing; a second run
        // would spoil the count of six or the even spacing.
        w.Control.Earthquake();
        w.Control.Earthquake();
        var fell = new List<double>();
        var seen = new HashSet<Marrowgate.Engine.Entity>();
        for (int i = 0; i < 120; i++)
        {
            w.Frames(1);
            // A rock stays in the list for as long as it exists, so seen lets each entity record
            // its time only once, in the frame it first appears.
            foreach (var rock in Shots<RockAmmo>(w)) if (seen.Add(rock.Entity)) fell.Add(w.Run.Time.Now);
        }
        Assert.Equal(6, fell.Count);
        // The tolerance of 0.02 s is a little over one frame, the finest step at which a rock can
        // be noticed.
        Assert.All(fell.Zip(fell.Skip(1)), p => Assert.Equal(0.2, p.Second - p.First, 0.02));
        Assert.False(Bonuses.canShake);
        Bonuses.canShake = false;
        w.Control.Earthquake();
        w.Frames(1);
        Assert.Equal(-1, w.Control._earthquakeCount);
    }

    [Fact]
    public void The_annihilation_drops_nine_bombs_from_column_two_to_ten_and_cannot_be_doubled()
    {
        using var w = new SoldierWorld();
        w.Start(PLANT_TYPE.TOMATO);
        var columns = new List<float>();
        Assert.True(w.Control.CanAnnihilation());
        w.Control.Annihilation();
        for (int i = 0; i < 300 && columns.Count < 9; i++)
        {
            // Half a second in, another call is made; if it started a run of its own, the columns
            // would no longer match the plain sequence 2 to 10.
            if (i == 30) w.Control.Annihilation();
            // The bombs are noted before the frame, so those found after it that are not in the
            // set are the new ones, in the order they drop.
            var before = Shots<PilotAmmo>(w).Select(b => b.Entity).ToHashSet();
            w.Frames(1);
            foreach (var bomb in Shots<PilotAmmo>(w)) if (!before.Contains(bomb.Entity)) columns.Add(bomb._startPosition.X);
        }
        Assert.Equal(Enumerable.Range(2, 9).Select(c => Marrowgate.Game.battle.board.PathClass.XToCellCenterX(c)), columns);
        w.Seconds(0.6f);
        Assert.True(w.Control.CanAnnihilation());
    }

    [Fact]
    public void The_kings_quake_fires_a_pending_aim_and_knocks_every_plant_into_a_reload()
    {
        using var w = new SoldierWorld();
        w.Start(PLANT_TYPE.SUNFLOWER_AG, PLANT_TYPE.PEAS);
        w.Control.Press(w.Cell(8f, 3f));
        // One frame after the press the aim is pending and unreleased, which is what the quake
        // must turn into a shot.
        w.Frames(1);
        w.Control.Quake();
        Assert.True(w.Control.stones[0].ActiveSelf && w.Control.stones[1].ActiveSelf);
        // Slot 2 has no plant, so no stone falls there.
        Assert.False(w.Control.stones[2].ActiveSelf);
        // The aim cannot be taken up again while the stones fall.
        w.Control.Press(w.Cell(8f, 3f));
        w.Control.Release(w.Cell(8f, 3f), Vector2.Zero);
        w.Seconds(0.5f);
        Assert.All(w.Control.stones, s => Assert.False(s.ActiveSelf));
        // The ranges lean on the declared order of PLANT_PHASE. The sunflower may still be in its
        // attack, while the peas, with no aim pending, must already be reloading.
        Assert.InRange(w.Plant(0).phase, PLANT_PHASE.ATTACK, PLANT_PHASE.RELOAD_END);
        Assert.InRange(w.Plant(1).phase, PLANT_PHASE.RELOAD_START, PLANT_PHASE.RELOAD_END);
        Assert.Equal(2, w.Plant(0).ammoLeft);
    }
}

static class VectorExtensions
{
    /// <summary>
    /// Drops the depth, so that an entity's position can serve as a touch or be compared with a
    /// board point.
    /// </summary>
    public static Vector2 AsVector2(this Vector3 v) => new(v.X, v.Y);
}
