/*
 * Follows single plants through aiming, firing, reloading and upgrading in a running battle. The
 * tests tap the board through SoldierWorld, step frames or wait for a phase, then read the plant's
 * phase, ammo, clips and projectiles. Projectiles are found under the control's entity and told
 * apart by entity, so a set of those already seen turns a per-frame search into a list of shots.
 * Tests of rank set the Upgrade value and restart the level, and must fetch the plant again
 * afterwards because the restart replaces it.
 */
using System.Numerics;
using Marrowgate.Engine.Animation;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.ammo;
using Marrowgate.Game.battle.plants;
using Marrowgate.Game.progress;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.battle.plants;

[Collection(BattleRuns.COLLECTION)]
public class PlantTests
{
    static List<T> Shots<T>(SoldierWorld w) where T : BaseAmmo => w.Control.Entity.GetAllInChildren<T>();

    // Projectiles start at the mouth; one far from the plant would burst inside its own sacks or behind it.
    [Theory]
    [InlineData(PLANT_TYPE.SUNFLOWER_AG)]
    [InlineData(PLANT_TYPE.PEAS)]
    [InlineData(PLANT_TYPE.TOMATO)]
    [InlineData(PLANT_TYPE.CUCUMBER)]
    [InlineData(PLANT_TYPE.CORN)]
    [InlineData(PLANT_TYPE.PEPPER)]
    [InlineData(PLANT_TYPE.PUMPKIN)]
    [InlineData(PLANT_TYPE.EGGPLANT)]
    public void The_mouth_stays_well_within_a_cell_radius_of_the_plant_in_every_pose(PLANT_TYPE type)
    {
        using var w = new SoldierWorld();
        w.Start(type);
        var plant = w.Plant(0);
        var clips = plant.Get<ClipPlayer>()!;
        Assert.NotNull(plant.mouth);
        // Holds the largest distance over all clips and poses; the one check after the loops
        // therefore covers every pose.
        float worst = 0f;
        foreach (var name in clips.Clips)
        {
            clips.Play(name);
            var clip = clips[name]!;
            for (int i = 0; i <= 10; i++)
            {
                // Eleven poses are sampled, from the start to the end of the clip in tenths of its
                // length. The frame that follows is needed for the pose to reach the figure before
                // the mouth is measured.
                clip.Time = clip.Length * i / 10f;
                w.Frames(1);
                worst = MathF.Max(worst, Vector3.Distance(plant.mouth!.Position with { Z = 0f }, plant.Entity.Position with { Z = 0f }));
            }
        }
        // The lower bound matters too: a mouth left at the plant's own origin would give a
        // distance near zero and fail.
        Assert.InRange(worst, 0.05f * CONST.CELL_RADIUS, 0.9f * CONST.CELL_RADIUS);
    }

    [Fact]
    public void A_sunflower_burst_fires_five_seeds_a_period_apart_and_three_bursts_empty_it_into_a_reload()
    {
        using var w = new SoldierWorld();
        w.Start(PLANT_TYPE.SUNFLOWER_AG);
        var plant = w.Plant(0);
        var seen = new HashSet<Marrowgate.Engine.Entity>();
        var times = new List<double>();
        for (int burst = 0; burst < 3; burst++)
        {
            w.Tap(w.Cell(9f, 2f));
            // At most two seconds are stepped for each burst. Leaving at IDLE means the next tap
            // finds the plant ready, and the last burst leaves at RELOAD_START instead.
            for (int i = 0; i < 120; i++)
            {
                w.Frames(1);
                foreach (var seed in Shots<SunflowerAmmo>(w)) if (seen.Add(seed.Entity)) times.Add(w.Run.Time.Now);
                if (plant.phase is PLANT_PHASE.IDLE or PLANT_PHASE.RELOAD_START) break;
            }
        }
        Assert.Equal(15, times.Count);
        // Only the first burst is timed, five seeds giving four gaps, because the pause between
        // two bursts is not a period.
        Assert.All(times.Take(5).Zip(times.Skip(1).Take(4)), p => Assert.Equal(CONST.SUNFLOWER_PERIOD, p.Second - p.First, 0.02));
        Assert.Equal(PLANT_PHASE.RELOAD_START, plant.phase);
        // The reload is 0.3 s to start, four loops of 0.35 s and 0.3 s to end, 2.0 s in all; the
        // last 0.1 is margin.
        w.Seconds(0.3f + 4 * 0.35f + 0.3f + 0.1f);
        Assert.Equal(PLANT_PHASE.IDLE, plant.phase);
        Assert.Equal(3, plant.ammoLeft);
    }

    // A burst is paid for once as it leaves and paid back once if any of it strikes home.
    [Theory]
    [InlineData(PLANT_TYPE.SUNFLOWER_AG, true, 0)]
    [InlineData(PLANT_TYPE.SUNFLOWER_AG, false, -15)]
    [InlineData(PLANT_TYPE.PEAS, true, 0)]
    [InlineData(PLANT_TYPE.PEAS, false, -20)]
    [InlineData(PLANT_TYPE.CORN, false, -200)]
    public void A_burst_costs_its_points_once_and_a_hit_refunds_them_once(PLANT_TYPE type, bool hit, int change)
    {
        using var w = new SoldierWorld();
        w.Start(type);
        // The enemy stands at column 6, short of the aim point at column 8, so the burst meets it
        // on the way.
        if (hit) w.Enemy(w.Cell(6f, 3f) - new Vector2(0f, 0.3f));
        w.Frames(1);
        int before = GameLogic._this!._levelPoints;
        w.Tap(w.Cell(8f, 3f));
        // The wait lets the whole burst fly out before the points are read. A sunflower that hits
        // ends where it began, 15 paid and 15 returned; were two seeds each to return 15, the
        // total would stand 15 too high.
        w.Seconds(2.5f);
        Assert.Equal(before + change, GameLogic._this._levelPoints);
    }

    // The first levels say to wait every time the plant runs dry; later ones only answer an impatient release, once a reload.
    [Theory]
    [InlineData(4, 15f, 15f)]
    [InlineData(12, 0f, 2.5f)]
    public void A_plant_out_of_shots_asks_for_patience_in_a_bubble(int index, float atOnce, float onRelease)
    {
        using var w = new SoldierWorld { Index = index };
        w.Start(PLANT_TYPE.CORN);
        var corn = w.Plant(0);
        w.Tap(w.Cell(8f, 3f));
        Assert.True(w.Until(() => corn.phase == PLANT_PHASE.RELOAD_START, 3f));
        // The bubble is told apart by its _maxTime, with 0 standing for no bubble. Level index 4
        // shows one of 15 s as soon as the reload begins, index 12 shows nothing yet.
        Assert.Equal(atOnce, corn._buble ? corn._buble!._maxTime : 0f);
        w.Seconds(0.5f);
        var first = corn._buble;
        w.Tap(w.Cell(8f, 3f));
        Assert.Equal(onRelease, corn._buble ? corn._buble!._maxTime : 0f);
        var shown = corn._buble;
        w.Tap(w.Cell(8f, 3f));
        // A second impatient release in the same reload must leave the same bubble object in place
        // and not open another.
        Assert.Same(shown, corn._buble);
        // In the early level the bubble from the start of the reload is still up, so the releases
        // must not have replaced it either.
        if (index <= 4) Assert.Same(first, shown);
    }

    [Fact]
    public void A_release_during_the_wind_up_fires_as_soon_as_the_aim_is_held()
    {
        using var w = new SoldierWorld();
        w.Start(PLANT_TYPE.CUCUMBER);
        w.Control.Press(w.Cell(8f, 3f));
        w.Frames(2);
        Assert.Equal(PLANT_PHASE.AIM_START, w.Plant(0).phase);
        // The release arrives before the aim is held. It must be remembered and acted on when the
        // wind-up ends, so that a quick tap still fires.
        w.Control.Release(w.Cell(8f, 3f), Vector2.Zero);
        w.Seconds(0.15f);
        Assert.Equal(PLANT_PHASE.ATTACK, w.Plant(0).phase);
    }

    // An aim point too close or behind the plant is refused and the last good one stays.
    [Theory]
    [InlineData(8f, 3f, true)]
    [InlineData(1.3f, 2f, false)]
    [InlineData(-1f, 2f, false)]
    [InlineData(1.8f, 1.2f, false)]
    public void Only_an_aim_point_ahead_of_the_plant_and_two_radii_away_is_taken(float column, float row, bool taken)
    {
        using var w = new SoldierWorld();
        w.Start(PLANT_TYPE.CUCUMBER);
        var plant = w.Plant(0);
        // Aim is called on the plant itself, past PlantControl's choice between selecting and
        // aiming. This first point is a good one and is what a refused second point must leave
        // standing.
        plant.Aim(w.Cell(6f, 2f));
        plant.Aim(w.Cell(column, row));
        Assert.Equal(taken ? w.Cell(column, row) : w.Cell(6f, 2f), plant.aimPosition);
    }

    [Fact]
    public void A_pause_freezes_the_phase_and_the_clip_and_play_resumes_where_it_stood()
    {
        using var w = new SoldierWorld();
        w.Start(PLANT_TYPE.CORN);
        var plant = w.Plant(0);
        w.Tap(w.Cell(8f, 3f));
        w.Seconds(0.7f);
        var phase = plant.phase;
        float time = plant._time;
        // The clip is looked up by the phase, since _animName is indexed by the phase's number.
        var clip = plant.Get<ClipPlayer>()![BasePlant._animName[(int)phase]]!;
        GameLogic.Pause();
        // The clip time is read two frames into the pause, when the clip should already stand
        // still, so it can be held to 0.001. The plant's time was read before the pause and is
        // allowed 0.05, three frames.
        w.Frames(2);
        float clipTime = clip.Time;
        w.Seconds(3f);
        Assert.Equal(phase, plant.phase);
        Assert.Equal(time, plant._time, 0.05f);
        Assert.Equal(clipTime, clip.Time, 0.001f);
        GameLogic.UnPause();
        // Six seconds cover what is left of the attack and the whole reload, so a plant that
        // stayed frozen would not reach IDLE.
        w.Seconds(6f);
        Assert.Equal(PLANT_PHASE.IDLE, plant.phase);
    }

    // The clip lays the figure back at rest every frame; a paused plant must still look where it aimed.
    [Theory]
    [InlineData(PLANT_TYPE.SUNFLOWER_AG)]
    [InlineData(PLANT_TYPE.TOMATO)]
    public void A_paused_plant_keeps_its_head_turned_to_the_aim(PLANT_TYPE type)
    {
        using var w = new SoldierWorld();
        w.Start(type);
        var plant = w.Plant(0);
        var head = plant.head_!;
        float rest = head.LocalAngle;
        // The aim goes to row 0, above the plant's own row, to force a visible turn of the head.
        w.Control.Press(w.Cell(9f, 0f));
        Assert.True(w.Until(() => plant.phase == PLANT_PHASE.AIM_LOOP, 2f));
        w.Frames(2);
        float aimed = head.LocalAngle;
        // Without this the test could pass on a head that never moved. A turn of more than 2 is
        // also well clear of the 0.5 allowed below, so a head fallen back to rest cannot be taken
        // for an aimed one.
        Assert.True(MathF.Abs(aimed - rest) > 2f, "the head turns toward an aim up the board");
        GameLogic.Pause();
        w.Frames(3);
        Assert.Equal(aimed, head.LocalAngle, 0.5f);
        GameLogic.UnPause();
        w.Frames(2);
        Assert.Equal(aimed, head.LocalAngle, 0.5f);
    }

    [Fact]
    public void A_gadget_refills_the_plant_even_mid_reload_and_a_fourth_does_nothing()
    {
        using var w = new SoldierWorld();
        w.Start(PLANT_TYPE.TOMATO);
        var plant = w.Plant(0);
        // Two shots are all a tomato holds, so the second tap leaves it reloading when the gadgets
        // arrive.
        for (int i = 0; i < 2; i++)
        {
            w.Tap(w.Cell(8f, 3f));
            w.Seconds(1.2f);
        }
        Assert.Equal(PLANT_PHASE.RELOAD_LOOP, plant.phase);
        int loops = plant.param.reloadLoopCount;
        for (int i = 0; i < 4; i++) w.Control.TakeGadget(0);
        w.Frames(1);
        Assert.Equal(3, plant.GetGadgetLevel());
        Assert.Equal(CONST.TOMATO_AMMO_COUNT + 1, plant.ammoLeft);
        // Each of the three gadgets that count takes one loop off the reload; a fourth that
        // counted would make it loops - 4.
        Assert.Equal(loops - 3, plant.param.reloadLoopCount);
        // The shots are refilled at once, yet the reload under way is not broken off.
        Assert.Equal(PLANT_PHASE.RELOAD_LOOP, plant.phase);
        Assert.NotNull(plant.glow);
        Assert.Single(plant.Entity.Children, c => c.Name == "glow_3");
    }

    // The field kit is the lowest rank's: the rank's own headgear takes its place, and the two never show at once.
    [Theory]
    [InlineData(PLANT_TYPE.TOMATO, UPGRADE_ENTITY.TOMATO, 0, true)]
    [InlineData(PLANT_TYPE.TOMATO, UPGRADE_ENTITY.TOMATO, 1, false)]
    [InlineData(PLANT_TYPE.PUMPKIN, UPGRADE_ENTITY.PUMPKIN, 2, false)]
    public void The_field_kit_is_worn_only_until_the_rank_headgear_goes_on(PLANT_TYPE type, UPGRADE_ENTITY entity, int rank, bool plain)
    {
        using var w = new SoldierWorld();
        w.Start(type);
        Upgrade.SetValue(entity, rank);
        // The rank is changed on a level already running, and the restart then builds plants that
        // wear it.
        w.Restart();
        var plant = w.Plant(0);
        w.Frames(2);
        var kit = plant.fieldKit?.Get<Marrowgate.Engine.Drawing.SpriteRenderer>();
        var headgear = plant.upgrade[0].Get<Marrowgate.Engine.Drawing.SpriteRenderer>();
        // The kit must exist at every rank: a higher rank hides it and does not remove it, so the
        // test compares visibility.
        Assert.NotNull(kit);
        Assert.NotNull(headgear);
        Assert.Equal(plain, kit.Visible);
        Assert.Equal(!plain, headgear.Visible);
    }

    // The third cob of a top-rank corn is super, and the count starts over after it.
    [Theory]
    [InlineData(2, new[] { false, false, true, false, false, true })]
    [InlineData(1, new[] { false, false, false, false, false, false })]
    public void Every_third_cob_of_a_top_rank_corn_is_super(int rank, bool[] super)
    {
        using var w = new SoldierWorld();
        w.Start(PLANT_TYPE.CORN);
        Upgrade.SetValue(UPGRADE_ENTITY.CORN, rank);
        w.Restart();
        var corn = (Corn)w.Plant(0);
        var seen = new List<bool>();
        var cobs = new HashSet<Marrowgate.Engine.Entity>();
        for (int shot = 0; shot < super.Length; shot++)
        {
            // The corn reloads between its cobs, so each tap has to wait for IDLE or it would fire
            // nothing.
            w.Until(() => corn.phase == PLANT_PHASE.IDLE, 10f);
            // Before the third shot the plant already shows the super cob, while it still stands
            // idle.
            if (shot == 2 && rank == 2) Assert.True(corn.showsSuperCob);
            w.Tap(w.Cell(8f, 3f));
            w.Until(() => Shots<CornAmmo>(w).Any(c => !cobs.Contains(c.Entity)), 3f);
            foreach (var cob in Shots<CornAmmo>(w)) if (cobs.Add(cob.Entity)) seen.Add(cob.isSuper);
        }
        // Six shots make two full rounds of three, which proves that the count starts over and
        // does not stay super after the third.
        Assert.Equal(super, seen);
    }

    [Fact]
    public void A_peas_volley_reuses_its_five_peas_and_one_off_the_board_waits_in_the_pool()
    {
        using var w = new SoldierWorld();
        w.Start(PLANT_TYPE.PEAS);
        var peas = (Peas)w.Plant(0);
        w.Tap(w.Cell(9f, 3f));
        // The slots of ammos fill as the peas leave, so waiting until none is null means the whole
        // volley is out.
        w.Until(() => peas.ammos.All(p => p is not null), 2f);
        // The copy keeps the first five references, so a slot given a new pea later would show up
        // as a difference.
        var first = peas.ammos.ToArray();
        w.Seconds(1.5f);
        Assert.All(first, p => Assert.False(p!.Entity.ActiveSelf));
        w.Until(() => peas.phase == PLANT_PHASE.IDLE, 3f);
        w.Tap(w.Cell(9f, 3f));
        // The second volley must wake these same objects. If new peas were made, the wait would
        // run out and the comparison below would fail.
        w.Until(() => first.All(p => p!.Entity.ActiveSelf), 2f);
        Assert.Equal(first, peas.ammos);
        Assert.Equal(5, Shots<PeasAmmo>(w).Count);
    }
}
