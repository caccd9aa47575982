using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using static Marrowgate.Game.content.cuts.Keys;

namespace Marrowgate.Game.content.cuts;

/// <summary>
/// The King's raid, after the intro battle that nobody can win: the soldiers have broken into his court at night and
/// freed their two seed sacks from the cage his undead locked them in, when his horde comes on and his bomb blows
/// soldiers and sacks clean out of it, and they come down in the kitchen garden at dawn. They dust themselves off
/// and set out on the long road through the orchard and the frozen fields to his court, and halt face to face with
/// him.
/// </summary>
public static class IntroCut
{
    public const float LENGTH = 23.2f;
    const float FLOOR = -2.05f;

    public static readonly string[] SOUNDS =
    [
        "bosses/king_cry", "bosses/king_throw", "bosses/king_quake", "fx/big_explosion", "fx/bomb_whistle", "fx/sack_hit",
        "plants/pumpkin_land", "plants/drop_in", "plants/freed", "enemies/ambient_cackle", "enemies/ambient_groan", "map/walk",
    ];

    public static IReadOnlyList<string> Art() => CutStage.Own(
    [
        .. CutScene.UI, .. Cast.WEATHER, .. Cast.Backdrops(0, 1, 2, 3), .. Cast.Grounds, Cast.SACK, Cast.SACK_WORN, CutStage.SHADOW, CutStage.SHOCKWAVE, "things/boom_fire", "things/boom_dust",
        "things/status_slowed",
        .. Cast.Decorations((3, "brazier"), (3, "column"), (3, "banner"), (0, "scarecrow"), (0, "fence"), (0, "cabbage"),
            (0, "watering_can"), (1, "lantern"), (1, "crooked_sign"), (2, "pine"), (2, "milestone"), (3, "gargoyle")),
    ]);

    public static void Build(Scene scene)
    {
        // New recruits: a helmet each, as in the intro battle.
        var stage = CutScene.Build(scene, Color.Hex("#120a10"), LENGTH, SOUNDS);
        stage.Ranks = 1;
        var raid = stage.Set("The raid", shown: true);
        var garden = stage.Set("The garden");
        var orchard = stage.Set("The orchard");
        var fields = stage.Set("The fields");
        var court = stage.Set("The court");
        Raid(stage, raid);
        stage.Cut(10.5f, raid, garden);
        Landing(stage, garden);
        stage.Cut(16.4f, garden, orchard);
        // The troop comes in at the orchard's left and is still crossing it at the cut; in the fields, seen from
        // as near, so the three keep their size from land to land, it is already at the middle and pressing on. The landmarks stand where no soldier walks
        // in front of them, so none peeks over a helmet.
        Bruised(stage, Cast.Road(stage, orchard, 1, 16.4f, 18.1f, -1.9f, ("lantern", 1.4f), ("crooked_sign", 4.8f)));
        stage.Cut(18.1f, orchard, fields);
        Bruised(stage, Cast.Road(stage, fields, 2, 18.1f, 19.8f, 1.8f, ("pine", -4.4f), ("milestone", 6.2f)));
        stage.Cut(19.8f, fields, court);
        Court(stage, court);
        stage.Black(new Keys(0f, 1f, 0f).To(0.8f, 0f, 0f)
            .Hold(10.1f).To(10.5f, 1f, 0f).To(10.9f, 0f, 0f)
            .Hold(16.2f).To(16.4f, 0.7f, 0f, ease: Ease.Linear).To(16.65f, 0f, 0f)
            .Hold(17.95f).To(18.1f, 0.7f, 0f, ease: Ease.Linear).To(18.35f, 0f, 0f)
            .Hold(19.65f).To(19.8f, 0.7f, 0f, ease: Ease.Linear).To(20.05f, 0f, 0f));
        stage.Camera(new Keys(0f, -2.6f, -0.2f, 2.9f)
            .To(1.2f, -2.4f, -0.2f, 3.0f)
            // Wide as the King comes in, so both sides of the court are in the picture, sacks and all.
            .To(4.2f, 0.7f, 0.3f, 4.9f)
            .Hold(4.8f)
            .To(5.6f, 3.2f, 0.5f, 3.4f)
            // The camera pulls off him as his arm whips, and has the soldiers in the picture before the bomb lands.
            .Hold(6.1f)
            .To(7.6f, -2.2f, -0.1f, 4.2f)
            .Hold(8.1f)
            // Low enough that the horde keeps its boots in the picture.
            .To(9.0f, 2.6f, 0.4f, 3.3f)
            .To(10.5f, 3.0f, 0.35f, 3.2f)
            // The garden: high on the sky they fall from, down onto them as they land.
            .To(10.5f, 0f, 1.4f, 4.4f, Ease.Linear)
            .To(12.4f, -0.3f, -0.1f, 3.9f)
            .To(14.6f, 0.3f, -0.3f, 3.3f)
            // Then back, wide enough for the sacks left safe at home and the troop marching off along the road.
            .To(16.4f, 0.2f, -0.2f, 4.0f)
            // The road: the camera drifts, and the troop marches across each land.
            .To(16.4f, 0.2f, -0.2f, 3.9f, Ease.Linear).To(18.1f, 0.6f, -0.2f, 3.9f, Ease.Linear)
            .To(18.1f, 0.2f, -0.2f, 3.9f, Ease.Linear).To(19.8f, 0.9f, -0.2f, 3.9f, Ease.Linear)
            // The court: from the far gate, following the troop in, back to take in both sides.
            .To(19.8f, -3.0f, 0.2f, 4.2f, Ease.Linear)
            .To(21.4f, 0.2f, 0.4f, 4.6f)
            .To(23.2f, 0.4f, 0.4f, 4.4f));
    }

    /// <summary>Night at the King's court: the sacks are freed, the horde comes on, the King throws, and the soldiers fly.</summary>
    static void Raid(CutStage stage, Entity set)
    {
        stage.Backdrop(set, 3);
        Cast.Weather(stage, set, 3);
        Cast.Ground(stage, set, 3, FLOOR, width: 2.0f, lookY: 0.2f, distance: 3.6f);
        stage.Picture(set, "locations/3/deco_column", new Vector3(-8.2f, FLOOR + 0.05f, 1.5f), 1.1f);
        stage.Picture(set, "locations/3/deco_banner", new Vector3(0.4f, FLOOR + 0.05f, 1.2f), 1.0f);
        stage.Picture(set, "locations/3/deco_brazier", new Vector3(-1.0f, FLOOR, 0.4f), 1.0f);
        stage.Picture(set, "locations/3/deco_gargoyle", new Vector3(6.8f, FLOOR + 0.05f, 1.4f), 1.0f);

        // Why the soldiers are at the King's court at all: his undead carried the seed off and locked it in one of
        // his cages, the cage the rescues are fought over, and the troop has broken in for it. The lock bursts as
        // the story opens and the sacks jump for joy behind the open door; then the horde comes on. The empty cage
        // stays where it stands when the bomb blows the rest away.
        var sackA = stage.Picture(set, Cast.SACK, new Vector3(SACK_A, FLOOR, 0.22f), 1.2f);
        var sackB = stage.Picture(set, Cast.SACK, new Vector3(SACK_B, FLOOR, 0.24f), 1.2f);
        var cage = stage.Figure(set, "cage", new Vector3(CAGE_X, FLOOR, 0.2f), CAGE);
        stage.Clip(FREED, cage, "open", 0f);
        stage.Sound(FREED + 0.05f, "plants/freed");
        // A step apart, so each of the three reads on his own. Everyone in the court stands within a hair of the same
        // depth, so all their boots come down on the one walking line of the paving.
        var tomato = stage.Figure(set, "tomato", new Vector3(-3.3f, FLOOR, 0.1f), 0.8f, clip: "aim_loop");
        var sunflower = stage.Figure(set, "sunflower", new Vector3(-2.15f, FLOOR, 0.14f), 0.8f, clip: "idle");
        var pumpkin = stage.Figure(set, "pumpkin", new Vector3(-1.0f, FLOOR, 0.06f), 0.8f, clip: "idle");

        // The horde shuffles in from the right; the King strides in behind it.
        var walkers = new (string Kind, float X, float Z)[] { ("infantry", 0.2f, 0.12f), ("heavy_infantry", 1.4f, 0.08f), ("gravedigger", 2.6f, 0.16f), ("infantry", 6.0f, 0.18f) };
        foreach (var (kind, x, z) in walkers)
        {
            var w = stage.Figure(set, kind, new Vector3(x + 5.5f, FLOOR, z), Cast.WALKER, clip: "mov");
            w.Get<CutPose>()!.speed = 2.9f;
            stage.Path(w, new Keys(0f, x + 5.5f, FLOOR, z).To(5.0f, x, FLOOR, z, Ease.Linear).Hold(8.3f).To(10.5f, x - 0.6f, FLOOR, z, Ease.Linear));
            stage.Clip(5.0f, w, "at", 0.2f);
            stage.Clip(8.3f, w, "mov", 0.2f, 0.7f);
        }
        var king = stage.Figure(set, "king", new Vector3(9f, FLOOR, 0.2f), 1.25f, clip: "idle");
        stage.Path(king, new Keys(0f, 9f, FLOOR, 0.2f).Hold(1.0f).To(4.4f, 4.2f, FLOOR, 0.2f, Ease.Out));
        // His war cry bursts from his own mouth as he comes into sight, so the raid reads as his; the soldiers'
        // answering cry in the garden is theirs in the same way.
        stage.Sound(3.6f, "bosses/king_cry");
        stage.Word(set, 3.7f, "attack", new Vector3(2.1f, 1.15f, -0.3f), 0.8f, 1.3f, 8f);
        stage.Sound(2.2f, "enemies/ambient_groan", 0.8f);
        stage.Clip(2.0f, tomato, "at_start", 0.1f);
        stage.Clip(2.2f, tomato, "aim_loop", 0.1f);

        // The throw: wind-up, the bomb's long arc over the horde, and the blast among the plants.
        stage.Clip(5.3f, king, "attack_start", 0.15f);
        stage.Clip(5.75f, king, "attack_loop", 0.1f);
        // The arm whips forward and lets go of the very teapot bomb he held up, as he throws it in battle.
        stage.Clip(6.25f, king, "attack_end1a", 0.05f);
        stage.Clip(6.55f, king, "attack_end1b", 0f);
        // In battle his arm drops at once to fetch the next bomb; here it stays flung out after the bomb a moment,
        // so the throw reads, and only then comes down.
        stage.Bend(king, "arm_front", new Keys(0f, 0f, 0f).Hold(6.55f).To(6.67f, -55f, 0f).To(6.9f, -85f, 0f).Hold(7.0f).To(7.35f, 0f, 0f));
        stage.Sound(6.5f, "bosses/king_throw");
        stage.Sound(6.7f, "fx/bomb_whistle", 0.7f);
        var bomb = stage.Figure(set, "king_bullet", new Vector3(3.4f, 0.4f, -0.2f), 1.25f, clip: "spin");
        stage.Toss(bomb, 6.55f, 7.6f, new Vector3(3.4f, 0.4f, -0.2f), new Vector3(-2.4f, -1.5f, -0.2f), 2.2f);
        stage.Clip(7.05f, king, "idle", 0.2f);
        stage.Boom(set, 7.6f, "boom_fire", new Vector3(-2.4f, -1.0f, -0.4f), 2.4f, 0.8f);
        stage.Boom(set, 7.7f, "boom_dust", new Vector3(-3.6f, -1.6f, -0.3f), 1.8f, 0.8f);
        stage.Sound(7.6f, "fx/big_explosion");
        stage.Shake(7.6f, 0.7f, 0.22f);
        // The blast's ring runs out along the paving, through the soldiers' boots, as they go up.
        stage.Wave(set, 7.6f, new Vector3(-2.4f, FLOOR + 0.25f, -0.45f), 4.2f, 0.5f);
        stage.Word(set, 7.7f, "kaboom", new Vector3(-2.0f, 1.2f, -0.5f), 1.2f, 1.2f, 5f);

        // Everyone on the plants' side goes up and away to the left, turning over as they fly, low enough that the
        // camera keeps all five until they leave it by its left edge.
        Fly(stage, tomato, -3.3f, 0.1f, 7.62f, -10.5f, 2.4f, 720f);
        Fly(stage, sunflower, -2.15f, 0.14f, 7.64f, -9.5f, 2.9f, -360f);
        Fly(stage, pumpkin, -1.0f, 0.06f, 7.6f, -8.8f, 1.9f, 720f);
        Fly(stage, sackA, SACK_A, 0.22f, 7.7f, -11f, 1.5f, 360f, hop: FREED + 0.25f);
        Fly(stage, sackB, SACK_B, 0.24f, 7.68f, -10f, 2.2f, -360f, hop: FREED + 0.35f);

        // The King has the court and hops for joy as the camera swings onto him; he is down on the paving again,
        // squashing on his landing, as the boast bursts from him.
        stage.Clip(8.3f, king, "idle3", 0.2f);
        stage.Sound(8.6f, "enemies/ambient_cackle");
        stage.Sound(9.1f, "bosses/king_cry", 0.8f);
        // The boast bursts from his own open mouth as he lands.
        stage.Word(set, 9.0f, "godlike", new Vector3(2.5f, 0.95f, -0.3f), 0.8f, 1.2f, 6f);
        // In the battle's hop the sceptre swings behind his robe; here he brandishes it high at his back, so it is
        // plainly still in his fist as he gloats.
        static Keys Brandish(float angle) => new Keys(0f, 0f, 0f).Hold(8.6f).To(8.95f, angle, 0f).Hold(9.7f).To(10.1f, 0f, 0f);
        stage.Bend(king, "arm_back", Brandish(BRANDISH));
        // The sceptre itself stays upright in his fist, its whisk beside his crown.
        stage.Bend(king, "sceptre", Brandish(-1.6f * BRANDISH));
        stage.Clip(9.8f, king, "idle", 0.2f);
    }

    /// <summary>How far the King swings his sceptre arm out from his robe as he gloats, in degrees.</summary>
    const float BRANDISH = 40f;

    /// <summary>
    /// Where the King's cage stands, how large, and when its lock bursts; and the two sacks inside it, side by side
    /// in the wide part of the cage, which leans to the right of its foot.
    /// </summary>
    const float CAGE_X = -5.38f, CAGE = 1.8f, FREED = 1.0f, SACK_A = -5.25f, SACK_B = -4.65f;

    static void Fly(CutStage stage, Entity e, float x, float z, float t, float toX, float toY, float spin, float hop = 0f)
    {
        var keys = new Keys(0f, x, FLOOR, z);
        // A sack set free jumps once on the spot, a moment after the lock goes.
        if (hop > 0f) keys = keys.Hold(hop).To(hop + 0.18f, x, FLOOR + 0.35f, z, Ease.Out).To(hop + 0.36f, x, FLOOR, z, Ease.In);
        stage.Path(e, keys.Hold(t).To(t + 0.55f, (x + toX) / 2f, toY, z, Ease.Out).To(t + 1.2f, toX, toY - 1.5f, z, Ease.In));
        stage.Turn(e, new Keys(0f, 0f, 0f).Hold(t).To(t + 1.2f, spin, 0f, ease: Ease.Linear));
    }

    /// <summary>Dawn in the kitchen garden: sacks and soldiers drop out of the sky, and get up again.</summary>
    static void Landing(CutStage stage, Entity set)
    {
        stage.Backdrop(set, 0);
        Cast.Ground(stage, set, 0, FLOOR);
        // Set on the floor as the landing's camera sees it.
        const float LOOK = -0.2f, DISTANCE = 3.6f;
        // Out past the guards, so his head never peeks over a helmet.
        stage.Picture(set, "locations/0/deco_scarecrow", new Vector3(-7.6f, Cast.Foot(FLOOR, 1.8f, LOOK, DISTANCE), 1.8f), 1.1f);
        stage.Picture(set, "locations/0/deco_fence", new Vector3(4.6f, Cast.Foot(FLOOR, 1.0f, LOOK, DISTANCE), 1.0f), 1.1f);
        stage.Picture(set, "locations/0/deco_cabbage", new Vector3(-3.9f, Cast.Foot(FLOOR, 0.5f, LOOK, DISTANCE), 0.5f), 1f);
        // In front of the ground, so well clear of the road the troop marches off along.
        stage.Picture(set, "locations/0/deco_watering_can", new Vector3(-4.75f, Cast.Foot(FLOOR, -0.3f, LOOK, DISTANCE), -0.3f), 1f);

        // The garden's own guard, the two who stayed at home: they keep the sacks when the three set off again,
        // so the road is a march on the King and not a flight from home.
        var guards = new[] { stage.Figure(set, "peas", new Vector3(GUARD_PEAS, FLOOR, 0.12f), 0.8f, clip: "idle"),
            stage.Figure(set, "corn", new Vector3(GUARD_CORN, FLOOR, 0.08f), 0.8f, clip: "idle") };

        // Same z for the three, a hair apart: set farther forward, a soldier's boots would sink below his neighbours'.
        var sackA = stage.Picture(set, Cast.SACK_WORN, new Vector3(-1.7f, 8f, 0.2f), 1.2f);
        var sackB = stage.Picture(set, Cast.SACK, new Vector3(-0.9f, 8f, 0.25f), 1.2f);
        var tomato = stage.Figure(set, "tomato", new Vector3(0f, 8f, 0f), 0.8f, clip: "idle");
        var sunflower = stage.Figure(set, "sunflower", new Vector3(1.2f, 8f, 0.03f), 0.8f, clip: "idle");
        var pumpkin = stage.Figure(set, "pumpkin", new Vector3(2.45f, 8f, -0.03f), 0.8f, clip: "idle");
        stage.Skin(10.5f, tomato, BRUISED);
        Drop(stage, set, sackA, -1.7f, 0.2f, 11.2f, 360f, "fx/sack_hit", dust: false);
        Drop(stage, set, sackB, -0.9f, 0.25f, 11.4f, -360f, "fx/sack_hit", dust: false);
        Drop(stage, set, tomato, 0f, 0f, 11.75f, 720f, "plants/drop_in", dizzy: true, leave: LEAVE);
        Drop(stage, set, sunflower, 1.2f, 0.03f, 12.0f, -360f, "plants/drop_in", dizzy: true, leave: LEAVE - 0.1f);
        // The pumpkin, the heaviest, turns over just once, so he comes down head first in the middle of his fall.
        Drop(stage, set, pumpkin, 2.45f, -0.03f, 12.25f, 360f, "plants/pumpkin_land", dizzy: true, leave: LEAVE - 0.2f);
        // The first soldier down hits the turf head first, and the word bursts from the dust at his side.
        stage.Word(set, 11.75f, "pow", new Vector3(-0.55f, -0.5f, -0.3f), 0.7f, 0.55f, -8f);
        // Each lands in a daze, stars wheeling round his head until he finds his feet; the word rises over the three.
        foreach (var (e, t) in new[] { (tomato, 11.75f), (sunflower, 12.0f), (pumpkin, 12.25f) })
            stage.Daze(e, t + 0.05f, t + 1.45f);
        stage.Word(set, 12.35f, "stun", new Vector3(1.3f, 0.15f, -0.3f), 0.7f, 1.0f, 7f);

        // Bruised but whole, and both sacks with them: they square up to the road and cheer.
        stage.Clip(13.3f, tomato, "at_start", 0.1f);
        stage.Clip(13.45f, tomato, "aim_loop", 0.1f);
        stage.Clip(13.9f, tomato, "victory", 0.15f);
        stage.Clip(13.95f, sunflower, "victory", 0.15f);
        stage.Clip(14.0f, pumpkin, "victory", 0.15f);
        foreach (var (g, i) in guards.Select((g, i) => (g, i))) stage.Clip(14.05f + 0.1f * i, g, "victory", 0.15f);
        stage.Sound(13.95f, "plants/freed");
        // The cry is theirs: it bursts just over the three heads, not up in the sky.
        stage.Word(set, 14.0f, "attack", new Vector3(0.6f, 0.0f, -0.3f), 0.85f, 1.1f, 4f, leafy: true);

        // The sacks stay at home in the guards' keeping: the three march off down the road without them, and the
        // camera keeps the guards, the sacks and the three in the picture as they go.
        foreach (var (e, i) in new[] { tomato, sunflower, pumpkin }.Select((e, i) => (e, i)))
            stage.Clip(LEAVE - 0.1f * i, e, "march", 0.15f, MARCH / (1.44f * 0.8f));
        stage.Sound(14.9f, "map/walk", 0.7f);
    }

    /// <summary>The tomato took the blast's worst: from his landing on, every land shows him cracked and plastered.</summary>
    static void Bruised(CutStage stage, IEnumerable<(string Figure, Entity Entity)> troop)
    {
        foreach (var (figure, e) in troop)
            if (figure == "tomato") stage.Skin(0f, e, BRUISED);
    }

    const string BRUISED = "damaged";

    /// <summary>When the troop sets off from the garden, the cut to the road, and its pace in units a second.</summary>
    const float LEAVE = 14.8f, ROAD = 16.4f, MARCH = 1.6f;

    /// <summary>Where the garden's two guards stand, beside the sacks on the side away from the road.</summary>
    const float GUARD_PEAS = -2.75f, GUARD_CORN = -3.85f;

    /// <summary>How long a body is in the garden's sky, and how far right of where it lands it comes in.</summary>
    const float FLIGHT = 1.1f, FROM_RIGHT = 4.5f, FROM_HIGH = 5.2f;

    /// <summary>
    /// One body blown home: in from the right, the way the blast sent it off, tumbling down a long arc out of the
    /// sky and onto the turf, where the landing squashes it and throws up dust.
    /// </summary>
    static void Drop(CutStage stage, Entity set, Entity e, float x, float z, float t, float spin, string sound, bool dizzy = false, float leave = 0f, bool dust = true)
    {
        var fall = new Keys(0f, x + FROM_RIGHT, FROM_HIGH, z).Hold(t - FLIGHT).ArcTo(t, new Vector3(x, FLOOR, z), 0.8f);
        // A soldier that sets off marches out along the garden's floor until the cut.
        if (leave > 0f) fall = fall.Hold(leave).To(ROAD, x + MARCH * (ROAD - leave), FLOOR, z, Ease.Linear);
        stage.Path(e, fall);
        var turn = new Keys(0f, 0f, 0f).Hold(t - FLIGHT).To(t, spin, 0f, ease: Ease.Linear);
        // A soldier that lands on his head reels a while before he finds his feet.
        if (dizzy)
            turn = turn.Hold(t + 0.35f).To(t + 0.6f, spin + 10f, 0f).To(t + 0.9f, spin - 8f, 0f)
                .To(t + 1.2f, spin + 6f, 0f).To(t + 1.45f, spin, 0f);
        stage.Turn(e, turn);
        // The landing squashes, and springs back up.
        stage.Grow(e, new Keys(0f, 1f, 1f).Hold(t).To(t + 0.08f, 1.25f, 0.7f, ease: Ease.Out).To(t + 0.35f, 1f, 1f, ease: Ease.Back));
        // A soldier throws up turf behind him; a sack only thumps down, so nothing seems to spill from it.
        if (dust) stage.Boom(set, t, "boom_dust", new Vector3(x, FLOOR + 0.2f, z + 0.05f), 0.8f, 0.6f);
        if (dizzy) stage.Shake(t, 0.25f, 0.06f);
        stage.Sound(t, sound);
    }

    /// <summary>Where the troop's last man halts in the court, and how far apart the three stand.</summary>
    const float HALT = -4.2f, SPACING = 1.4f;

    /// <summary>The end of the road: the King's court, and the King, hopping and stamping at the troop come for him.</summary>
    static void Court(CutStage stage, Entity set)
    {
        stage.Backdrop(set, 3);
        Cast.Weather(stage, set, 3);
        Cast.Ground(stage, set, 3, FLOOR, width: 2.0f, lookY: 0.35f, distance: 4.4f);
        // The broken column stands well out to the left, so no stump of it rises between two helmets.
        stage.Picture(set, "locations/3/deco_column", new Vector3(-8.0f, FLOOR + 0.05f, 1.5f), 1.1f);
        stage.Picture(set, "locations/3/deco_brazier", new Vector3(0.2f, FLOOR, 0.5f), 1.0f);
        stage.Picture(set, "locations/3/deco_banner", new Vector3(4.9f, FLOOR + 0.05f, 1.2f), 1.0f);
        var king = stage.Figure(set, "king", new Vector3(2.5f, FLOOR, 0.1f), 1.3f, clip: "idle");
        for (int i = 0; i < 3; i++)
        {
            var w = stage.Figure(set, i == 1 ? "heavy_infantry" : "infantry", new Vector3(5.0f + 1.1f * i, FLOOR, 0.14f + 0.03f * i), Cast.WALKER, clip: "at");
            w.Get<CutPose>()!.speed = 0.8f + 0.15f * i;
        }
        // The troop marches in at the gate and halts face to face with him; he stamps, and the court shakes.
        foreach (var ((figure, _, road), i) in Cast.TROOP.Select((f, i) => (f, i)))
        {
            // A little back from the road's depth, onto the paving's walking line, with the King and his guards.
            float z = road + 0.08f;
            // Halted a long pace apart, so each of the three stands clear of his neighbours.
            float to = HALT + SPACING * i, from = to - 3.6f;
            var e = stage.Figure(set, figure, new Vector3(from, FLOOR, z), 0.8f, clip: "march");
            stage.Shadow(e);
            Bruised(stage, [(figure, e)]);
            var pose = e.Get<CutPose>()!;
            pose.speed = 0.9f / (1.44f * 0.8f);
            pose.phase = 0.37f * i % 1f;
            stage.Path(e, new Keys(0f, from, FLOOR, z).Hold(19.8f).To(21.2f + 0.1f * i, to, FLOOR, z, Ease.Out));
            stage.Clip(21.2f + 0.1f * i, e, figure == "tomato" ? "aim_loop" : "idle", 0.2f);
        }
        stage.Clip(20.8f, king, "idle3", 0.2f);
        stage.Sound(20.9f, "bosses/king_cry");
        stage.Sound(21.3f, "enemies/ambient_cackle", 0.8f);
        stage.Clip(21.5f, king, "spc", 0.15f);
        stage.Sound(22.1f, "bosses/king_quake");
        stage.Shake(22.1f, 0.6f, 0.18f);
        // The word stands on the court's floor between them, where the stamp shakes it.
        stage.Word(set, 22.1f, "rocks", new Vector3(0.2f, -1.25f, -0.3f), 1.0f, 0.9f, -4f);
    }
}
