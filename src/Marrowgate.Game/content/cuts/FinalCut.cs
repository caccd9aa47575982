using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using static Marrowgate.Game.content.cuts.Keys;

namespace Marrowgate.Game.content.cuts;

/// <summary>
/// The King's defeat, after the last battle: in his own court he stamps and rages, the soldiers' volleys knock him
/// about until the pumpkin leaps on him and he topples, and his guards run for it. Then home in the kitchen garden, the
/// two seed sacks stand safe, and the whole army cheers round them as the seeds sprout.
/// </summary>
public static class FinalCut
{
    public const float LENGTH = 21f;
    const float FLOOR = -2.05f;

    /// <summary>
    /// How far back the fallen King lies: behind every soldier and his fleeing guards, but in front of the court's
    /// floor, so that his boots and the crown that tumbles off him lie on it in sight.
    /// </summary>
    const float KING_Z = 0.22f;

    /// <summary>How far back the King stands: everyone in the court is within a hair of one depth, on one walking line.</summary>
    const float KING_STANDS = 0.12f;

    /// <summary>
    /// Where the pumpkin's blow knocks him back to: far enough from the soldiers that his crown, which comes to rest
    /// beyond his boots, lies on the open floor in front of the pumpkin instead of behind him.
    /// </summary>
    const float KING_X = 5.1f;

    public static readonly string[] SOUNDS =
    [
        "bosses/king_cry", "bosses/king_quake", "bosses/king_wound", "bosses/king_death_start", "bosses/king_death_end",
        "bosses/king_fall", "plants/tomato_throw", "plants/sunflower_shot", "plants/peas_volley", "plants/corn_shot",
        "fx/tomato_splat", "fx/seed_hit", "fx/explosion", "fx/sack_heal", "plants/freed", "enemies/ambient_howl",
        "plants/drop_in", "ui/star_3", "plants/pepper_throw", "fx/pepper_fire", "plants/pumpkin_jump", "plants/pumpkin_land", "map/walk",
    ];

    public static IReadOnlyList<string> Art() => CutStage.Own(
    [
        .. CutScene.UI, EndCard.RIBBON, CutStage.SHADOW, .. Cast.WEATHER, .. Cast.Backdrops(0, 3), .. Cast.Grounds, Cast.SACK, SPROUT, BLOOM, HOSE, PATCH_CHECK, PATCH_BLUE, "things/boom_tomato", "things/boom_dust", "things/boom_fire",
        "things/projectiles#tomato", "things/projectiles#pepper", "things/projectiles#seed", "things/projectiles#pea", "things/corn_cob#cob",
        .. Cast.Decorations((3, "brazier"), (3, "urn"), (0, "scarecrow"), (0, "sign"),
            (0, "pot"), (0, "cabbage"), (0, "fence")),
    ]);

    const string SPROUT = "cuts/ground#sprout", BLOOM = "cuts/ground#bloom";
    const string HOSE = "cuts/props#hose", PATCH_CHECK = "cuts/props#patch_check", PATCH_BLUE = "cuts/props#patch_blue";

    /// <summary>The seedling's tip above its foot, in the picture's own units: where its flower opens.</summary>
    const float SPROUT_TIP = 0.56f;

    /// <summary>How high over a sack's foot the seed shows at its open mouth, in the sack's drawing pixels (y down).</summary>
    const float MOUTH = -132f;

    /// <summary>How much taller the seedlings grow on as the army cheers them.</summary>
    const float CROP = 1.4f;

    public static void Build(Scene scene)
    {
        // Veterans of the whole road, in all their kit.
        var stage = CutScene.Build(scene, Color.Hex("#1a0f0c"), LENGTH, SOUNDS);
        stage.Ranks = 2;
        var court = stage.Set("The last stand", shown: true);
        var home = stage.Set("Home");
        Defeat(stage, court);
        stage.Cut(11.8f, court, home);
        Home(stage, home);
        stage.Black(new Keys(0f, 1f, 0f).To(0.8f, 0f, 0f).Hold(11.4f).To(11.8f, 1f, 0f).To(12.3f, 0f, 0f));
        // The opening takes in both sides of the court, the whole squad and the King, before closing on the soldiers.
        stage.Camera(new Keys(0f, 0.4f, 0.6f, 4.8f)
            .To(2.0f, 0.3f, 0.5f, 4.7f)
            // On the soldiers as they open fire, wide enough that the King's guards stay in the picture behind him.
            .To(3.0f, 0f, -0.1f, 4.6f)
            .Hold(3.6f)
            // The pepper at the back of the squad keeps his whole body in the picture.
            .To(4.4f, 0.1f, 0.1f, 4.6f)
            .Hold(6.6f)
            .To(7.6f, 2.4f, 0.2f, 3.2f)
            .To(8.6f, 2.5f, 0.1f, 3.9f)
            .Hold(9.2f)
            // Back over the whole squad, the pepper at its tail too, and the King at their feet.
            .To(10.6f, 0.5f, 0.3f, 5.0f)
            .To(11.8f, 0.5f, 0.4f, 5.2f)
            // Home: the sacks with all six of the squad round them from the first frame, then up into the morning sky.
            .To(11.8f, -0.1f, -0.7f, 3.4f, Ease.Linear)
            .To(15.0f, 0f, -0.5f, 3.6f)
            .Hold(16.4f)
            // Up far enough that the flowers stand clear under the closing card.
            .To(18.6f, 0f, 0.4f, 4.4f)
            .To(21f, 0f, 1.5f, 4.8f));
    }

    /// <summary>Where the guards and the pumpkin stand in the court.</summary>
    const float GUARDS = 5.5f, PUMPKIN = 0f;

    /// <summary>
    /// How far back the guards stand, and how far apart: a hair in front of where their King falls, so that as they
    /// turn and run they are seen to flee over his body, not hidden behind it.
    /// </summary>
    const float GUARD_Z = 0.15f, GUARD_STEP = 1.0f;

    /// <summary>Where the corn stands, a full pace behind the pumpkin so that neither hides the other.</summary>
    const float CORN = -1.2f;

    /// <summary>
    /// Where the rest of the squad stands, left of the corn, a step apart by how broad each is: the pepper's tanks
    /// and the tomato's leaves need the room. The pumpkin is in the front rank, a hair nearer than the rest.
    /// </summary>
    const float SUNFLOWER = -2.15f, TOMATO = -3.35f, PEAS = -4.7f, PEPPER = -6.0f, PUMPKIN_Z = 0.04f;

    /// <summary>Where the King stands to rage at them, clear of the pumpkin at the squad's head.</summary>
    const float KING_AT = 2.5f;

    /// <summary>Where the pumpkin's boots come down on the reeling King: on top of his crown.</summary>
    static readonly Vector2 HEAD = new(2.4f, 1.5f);

    /// <summary>When the soldiers set off past the fallen King, and their pace in units a second.</summary>
    const float ONWARD = 10.6f, PACE = 1.5f;

    /// <summary>How much further than the battle's fall the King tips over, in degrees, and how far he sinks with it.</summary>
    const float LIE = -14f, SINK = 0.3f;

    /// <summary>
    /// How far the crown and the sceptre are let down again after his extra tip lifts them, along their own axes in his
    /// drawing's pixels: the sceptre lies along the floor, so its way down is along its length.
    /// </summary>
    const float CROWN_DROP = 45f, SCEPTRE_DROP = -45f;

    /// <summary>How far he rises onto his hem's back corner as he starts to topple, in his drawing's pixels.</summary>
    const float ROCK = 14f;

    /// <summary>How far his bawling mouth is raised into his face as he reels and falls, in his drawing's pixels.</summary>
    const float WAIL_UP = 20f;

    /// <summary>How far the whisk jerks away from the pumpkin as he lands, in degrees.</summary>
    const float RECOIL = -30f;

    static void Defeat(CutStage stage, Entity set)
    {
        stage.Backdrop(set, 3);
        Cast.Weather(stage, set, 3);
        Cast.Ground(stage, set, 3, FLOOR, width: 2.0f, lookY: 0.3f, distance: 4.4f);
        stage.Picture(set, "locations/3/deco_urn", new Vector3(5.9f, FLOOR, 0.6f), 1.0f);
        // Behind where the King comes to lie, so that he falls in front of the fire, never into it.
        stage.Picture(set, "locations/3/deco_brazier", new Vector3(KING_X - 0.6f, FLOOR + 0.05f, 1.2f), 1.0f);

        var king = stage.Figure(set, "king", new Vector3(KING_AT, FLOOR, KING_STANDS), 1.3f, clip: "idle");
        stage.Skin(0f, king, "battered");
        var guards = new List<Entity>();
        for (int i = 0; i < 2; i++)
        {
            // Far enough back that their swinging tools stay out of the soldiers' shots.
            var w = stage.Figure(set, i == 0 ? "infantry" : "gravedigger", new Vector3(GUARDS + GUARD_STEP * i, FLOOR, GUARD_Z + 0.02f * i), Cast.WALKER, clip: "at");
            w.Get<CutPose>()!.speed = 0.9f + 0.2f * i;
            guards.Add(w);
        }
        // One line, each a clear step from the next, so every kind of soldier reads on his own.
        var tomato = stage.Figure(set, "tomato", new Vector3(TOMATO, FLOOR, 0.06f), 0.8f, clip: "idle");
        var sunflower = stage.Figure(set, "sunflower", new Vector3(SUNFLOWER, FLOOR, 0.09f), 0.8f, clip: "idle");
        var peas = stage.Figure(set, "peas", new Vector3(PEAS, FLOOR, 0.1f), 0.8f, clip: "idle");
        var corn = stage.Figure(set, "corn", new Vector3(CORN, FLOOR, 0.05f), 0.8f, clip: "idle");
        // The pumpkin of the raid is back for his revenge, in the front rank, and the pepper brings up the rear.
        var pumpkin = stage.Figure(set, "pumpkin", new Vector3(PUMPKIN, FLOOR, PUMPKIN_Z), 0.8f, clip: "idle");
        var pepper = stage.Figure(set, "pepper", new Vector3(PEPPER, FLOOR, 0.12f), 0.8f, clip: "idle");

        // The royal stamp shakes the court.
        stage.Clip(0.4f, king, "spc", 0.15f);
        stage.Sound(0.5f, "bosses/king_cry");
        stage.Sound(1.3f, "bosses/king_quake");
        stage.Shake(1.3f, 0.6f, 0.2f);
        // The dust puffs up on both sides of his hem, where his stamping boots come down, and the word bursts
        // between him and the squad, over their heads, where the quake is aimed.
        foreach (float side in new[] { -1f, 1f })
            stage.Boom(set, 1.3f, "boom_dust", new Vector3(KING_AT + 1.25f * side, FLOOR + 0.4f, 0f), 1.0f, 0.7f);
        stage.Word(set, 1.35f, "rocks", new Vector3(-0.6f, 0.3f, -0.4f), 1.0f, 1.0f, -5f);
        stage.Clip(1.8f, king, "idle", 0.2f);

        // The soldiers answer: a tomato on a high arc, a burst of seeds, a volley of peas, a cob.
        stage.Clip(2.9f, tomato, "at_start", 0.05f);
        stage.Clip(3.05f, tomato, "at", 0f);
        stage.Clip(3.45f, tomato, "at_end", 0f);
        stage.Clip(3.7f, tomato, "idle", 0.2f);
        stage.Sound(3.4f, "plants/tomato_throw");
        stage.Throw(set, "things/projectiles#tomato", 3.4f, 4.3f, new Vector3(TOMATO + 0.3f, -0.6f, -0.1f), new Vector3(KING_AT + 0.5f, 0.3f, -0.1f), 1.8f, 1.25f, 720f);
        stage.Clip(3.0f, sunflower, "at", 0.1f);
        for (int i = 0; i < 4; i++)
        {
            float t = 3.2f + 0.16f * i;
            stage.Sound(t, "plants/sunflower_shot", 0.7f);
            stage.Throw(set, "things/projectiles#seed", t, t + 0.5f, new Vector3(SUNFLOWER + 0.5f, -1.2f, -0.1f), new Vector3(KING_AT + 0.2f, -0.4f + 0.15f * i, -0.1f), 0.25f, 0.9f, 0f);
        }
        stage.Clip(3.9f, sunflower, "idle", 0.2f);
        stage.Boom(set, 4.3f, "boom_tomato", new Vector3(KING_AT + 0.5f, 0.4f, -0.3f), 1.6f, 0.6f);
        stage.Sound(4.3f, "fx/tomato_splat");
        stage.Sound(3.75f, "fx/seed_hit", 0.8f);
        // Every blow has its own word: this one is the King's disgust at a face full of tomato.
        stage.Word(set, 4.35f, "poison", new Vector3(KING_AT + 1.2f, 1.0f, -0.4f), 0.8f, 0.9f, -8f);
        stage.Skin(4.3f, king, "wrecked");
        stage.Sound(4.45f, "bosses/king_wound");
        stage.Clip(4.5f, king, "idle2", 0.15f);

        // The pepper's firebomb bursts on his robe.
        stage.Clip(4.6f, pepper, "at", 0.1f);
        stage.Sound(4.7f, "plants/pepper_throw");
        stage.Throw(set, "things/projectiles#pepper", 4.7f, 5.35f, new Vector3(PEPPER + 0.3f, -0.9f, -0.1f), new Vector3(KING_AT - 0.3f, -0.9f, -0.1f), 1.6f, 1.1f, 540f);
        stage.Boom(set, 5.35f, "boom_fire", new Vector3(KING_AT - 0.3f, -0.8f, -0.3f), 1.2f, 0.6f);
        stage.Sound(5.35f, "fx/pepper_fire");
        stage.Clip(5.3f, pepper, "idle", 0.2f);

        stage.Clip(5.3f, peas, "at", 0.1f);
        stage.Sound(5.4f, "plants/peas_volley");
        for (int i = 0; i < 5; i++)
        {
            float t = 5.4f + 0.09f * i;
            stage.Throw(set, "things/projectiles#pea", t, t + 0.55f, new Vector3(PEAS + 0.4f, -1.1f, -0.1f), new Vector3(KING_AT, -0.2f + 0.2f * i, -0.1f), 0.35f, 0.9f, 0f);
        }
        stage.Clip(6.1f, peas, "idle", 0.2f);
        stage.Clip(5.8f, corn, "at", 0.1f);
        stage.Sound(5.9f, "plants/corn_shot");
        // The peas rattle on his belly with no word of their own, saving the thud for his fall; the cob rings off his crown.
        stage.Throw(set, "things/corn_cob#cob", 5.9f, 6.6f, new Vector3(CORN + 0.3f, -1.0f, -0.1f), new Vector3(KING_AT - 0.2f, 1.45f, -0.1f), 0.9f, 1.4f, 0f);
        stage.Clip(6.6f, corn, "idle", 0.2f);
        // The cob bounces off the crown and drops behind him, so the ring has a cause a player sees.
        stage.Throw(set, "things/corn_cob#cob", 6.6f, 7.4f, new Vector3(KING_AT - 0.2f, 1.45f, -0.1f), new Vector3(KING_AT - 1.5f, FLOOR + 0.15f, -0.1f), 1.1f, 1.4f, -540f);
        stage.Boom(set, 6.6f, "boom_fire", new Vector3(KING_AT - 0.2f, 1.45f, -0.3f), 1.1f, 0.6f);
        stage.Sound(6.6f, "fx/explosion");
        stage.Word(set, 6.65f, "clink", new Vector3(KING_AT + 0.5f, 2.05f, -0.4f), 0.8f, 0.9f, 7f);
        stage.Shake(6.6f, 0.4f, 0.12f);

        // He wobbles, and goes over; the crown rolls away.
        stage.Clip(7.2f, king, "death_start", 0.1f);
        stage.Sound(7.2f, "bosses/king_death_start");
        // As he reels, the pumpkin leaps on him and comes down with all his weight, and over the King goes; the
        // pumpkin bounces back to his place, seeing stars.
        stage.Clip(7.1f, pumpkin, "at_start", 0.05f);
        stage.Clip(7.25f, pumpkin, "aim_loop", 0f, 0.1f / 0.55f);
        stage.Sound(7.25f, "plants/pumpkin_jump");
        stage.Clip(7.8f, pumpkin, "at", 0f);
        stage.Sound(7.8f, "plants/pumpkin_land");
        stage.Clip(7.95f, pumpkin, "at_end", 0f);
        stage.Word(set, 7.85f, "pow", new Vector3(KING_AT - 1.4f, 2.0f, -0.4f), 0.75f, 0.6f, -8f);
        stage.Clip(8.2f, pumpkin, "aim_loop", 0f, 0.1f / 0.3f);
        stage.Clip(8.5f, pumpkin, "rel_start", 0f);
        stage.Clip(8.8f, pumpkin, "idle", 0.2f);
        stage.Path(pumpkin, new Keys(0f, PUMPKIN, FLOOR, PUMPKIN_Z).Hold(7.25f).ArcTo(7.8f, new Vector3(HEAD.X, HEAD.Y, PUMPKIN_Z), 0.9f)
            .Hold(8.2f).ArcTo(8.5f, new Vector3(PUMPKIN, FLOOR, PUMPKIN_Z), 0.5f)
            .Hold(ONWARD).To(11.8f, PUMPKIN + PACE * (11.8f - ONWARD), FLOOR, PUMPKIN_Z, Ease.Linear));
        stage.Clip(8.0f, king, "death_end", 0.05f);
        // He goes over backwards, knocked away from the soldiers; growing as he goes back keeps him his size.
        stage.Path(king, new Keys(0f, KING_AT, FLOOR, KING_STANDS).Hold(8.0f).To(8.7f, KING_X, FLOOR - SINK, KING_Z, Ease.In));
        float farther = CutStage.Depth(KING_Z) / CutStage.Depth(KING_STANDS);
        stage.Grow(king, new Keys(0f, 1f, 1f).Hold(8.0f).To(8.7f, farther, farther, ease: Ease.In));
        // His robe is broad at the hem and narrow at the shoulders, so lying as the battle lays him he rests on the
        // hem alone; tipped a little further and down, his whole back lies on the paving.
        stage.Turn(king, new Keys(0f, 0f, 0f).Hold(8.3f).To(8.7f, LIE, 0f, ease: Ease.In));
        // The battle's fall turns him about his foot, and his broad hem's back corner would dip into the paving as he
        // starts to go; here he rocks back onto that corner instead, until he lies flat.
        stage.Bend(king, "stance", new Keys(0f, 0f, 0f).Hold(8.0f).To(8.3f, 0f, 0f, -ROCK).To(8.7f, 0f, 0f, 0f, Ease.In));
        // The crown has already rolled off him by then; it is turned back and let down again, so it still lies on
        // the floor as it came to rest.
        stage.Bend(king, "crown", new Keys(0f, 0f, 0f).Hold(8.3f).To(8.7f, -LIE, 0f, CROWN_DROP, Ease.In));
        // Down on the paving the crown comes to rest by the whisk's head; it is laid over the whisk there, so the
        // crown a player has watched tumble off is not lost behind the sceptre's wires.
        if (king.Get<Engine.Animation.Rig>() is { } rig && rig.Bone("crown")?.Get<Renderer>() is { } crown
            && rig.Bone("sceptre")?.Get<Renderer>() is { } whisk)
            stage.Director.At(8.5f, () => crown.DepthBias = whisk.DepthBias - Engine.Animation.RigBuilder.DEPTH_STEP / 2f);
        // As the pumpkin comes down on his head, the whisk jerks out and away from him, so the blow is plainly the
        // pumpkin's and nothing of the King crosses the soldier who lands it.
        stage.Bend(king, "sceptre", new Keys(0f, 0f, 0f).Hold(7.7f).To(7.85f, RECOIL, 0f, 0f, Ease.Out).Hold(8.35f)
            .To(8.7f, -LIE, SCEPTRE_DROP, 0f, Ease.In));
        // His bawling mouth hangs at his chin as the battle plays it, where his long beard is under it; the volleys
        // have cropped that beard, so here it is raised under his nose, and his face stays one face as he goes over.
        stage.Bend(king, "wail", new Keys(0f, 0f, 0f).Hold(7.2f).To(7.3f, 0f, 0f, -WAIL_UP));
        Legs(stage, king);
        stage.Sound(8.45f, "bosses/king_fall");
        stage.Shake(8.5f, 0.6f, 0.22f);
        // The dust goes up behind his fleeing guards, so they are seen to run out of it.
        stage.Boom(set, 8.55f, "boom_dust", new Vector3(KING_X + 1.2f, -1.6f, KING_Z - 0.03f), 2.2f, 0.8f);
        stage.Sound(8.9f, "bosses/king_death_end");
        // Nothing blows up here: the word is the thud of a heavy king hitting his own floor.
        stage.Word(set, 8.6f, "smashed", new Vector3(KING_AT + 0.6f, 1.2f, -0.5f), 1.15f, 1.2f, 6f);

        // His guards run for it, and the soldiers cheer.
        foreach (var (w, i) in guards.Select((w, i) => (w, i)))
        {
            float x = GUARDS + GUARD_STEP * i;
            // A jump of fright as their King hits the floor, then they turn tail and run at full pelt.
            float z = GUARD_Z + 0.02f * i, start = 8.85f + 0.15f * i;
            stage.Grow(w, new Keys(0f, 1f, 1f).Hold(start).To(start + 0.1f, -1f, 1f, ease: Ease.Linear));
            stage.Clip(start, w, "mov", 0.1f, 3.0f);
            stage.Path(w, new Keys(0f, x, FLOOR, z).Hold(8.55f).To(8.7f, x, FLOOR + 0.35f, z, Ease.Out).To(8.85f, x, FLOOR, z, Ease.In)
                .Hold(start).To(start + 2.2f, x + 6f, FLOOR, z, Ease.Linear));
        }
        stage.Sound(9.2f, "enemies/ambient_howl", 0.7f);
        foreach (var (plant, i) in new[] { pepper, peas, tomato, sunflower, corn, pumpkin }.Select((p, i) => (p, i)))
        {
            stage.Clip(9.4f + 0.12f * i, plant, "victory", 0.15f);
            // Then they march on past his body, the way home; the march strides 1.44 of a figure's units a second.
            stage.Clip(ONWARD, plant, "march", 0.15f, PACE / (1.44f * 0.8f));
            if (plant == pumpkin) continue;
            var at = plant.LocalPosition;
            stage.Path(plant, new Keys(0f, at).Hold(ONWARD).To(11.8f, at.X + PACE * (11.8f - ONWARD), at.Y, at.Z, Ease.Linear));
        }
        stage.Sound(9.5f, "plants/freed");
        stage.Sound(ONWARD + 0.1f, "map/walk", 0.7f);
    }

    /// <summary>How far his shoes come out from under the robe as he goes over, in his drawing's pixels.</summary>
    const float SHINS = 72f;

    /// <summary>
    /// On his feet the King's robe hides all of his legs but the toes. On his back his legs stick up out of the hem,
    /// striped hose and curled shoes, so he reads as a fallen king rather than an emptied robe.
    /// </summary>
    static void Legs(CutStage stage, Entity king)
    {
        if (king.Get<Engine.Animation.Rig>() is not { } rig) return;
        // Kicked up off the floor, the far leg higher, so both shoes stand clear of the crown that lies by them.
        foreach (var (bone, x, kick) in new[] { ("leg_back", 0f, -55f), ("leg_front", 2f, -75f) })
        {
            if (rig.Bone(bone) is not { } leg || leg.Get<Renderer>() is not { } shoe) continue;
            // Behind the shoe and the robe alike: the hem covers the hose's top, the shoe its foot.
            stage.Lay(leg, HOSE, new Vector2(x, 4f), shoe.DepthBias + Engine.Animation.RigBuilder.DEPTH_STEP / 2f);
            stage.Bend(king, bone, new Keys(0f, 0f, 0f).Hold(8.3f).To(8.5f, kick, 0f, 0.25f * SHINS).To(8.75f, kick, 0f, SHINS));
        }
    }

    static void Home(CutStage stage, Entity set)
    {
        stage.Backdrop(set, 0);
        Cast.Ground(stage, set, 0, FLOOR);
        // Set on the floor as the homecoming's camera mostly sees it.
        const float LOOK = -0.3f, DISTANCE = 3.4f;
        // Out beyond the army's left end, so no part of him peeks out between two soldiers; he comes into the
        // picture as the camera draws back.
        stage.Picture(set, "locations/0/deco_scarecrow", new Vector3(-8.4f, Cast.Foot(FLOOR, 1.8f, LOOK, DISTANCE), 1.8f), 1.1f);
        stage.Picture(set, "locations/0/deco_sign", new Vector3(5.2f, Cast.Foot(FLOOR, 1.4f, LOOK, DISTANCE), 1.4f), 1.0f);
        stage.Picture(set, "locations/0/deco_fence", new Vector3(-3.4f, Cast.Foot(FLOOR, 1.0f, LOOK, DISTANCE), 1.0f), 1.0f);
        stage.Picture(set, "locations/0/deco_pot", new Vector3(3.9f, Cast.Foot(FLOOR, 0.4f, LOOK, DISTANCE), 0.4f), 1.0f);
        stage.Picture(set, "locations/0/deco_cabbage", new Vector3(-4.4f, Cast.Foot(FLOOR, 0.2f, LOOK, DISTANCE), 0.2f), 1.0f);

        var sackA = stage.Picture(set, Cast.SACK, new Vector3(-0.5f, FLOOR, 0.2f), 1.3f);
        var sackB = stage.Picture(set, Cast.SACK, new Vector3(0.5f, FLOOR, 0.25f), 1.3f);
        // The raid left them torn and spilling; at home they stand mended, the tears under stitched patches.
        stage.Lay(sackA, PATCH_CHECK, new Vector2(-23.5f, -26f), turn: 6f);
        stage.Lay(sackA, PATCH_BLUE, new Vector2(20.5f, -84f), turn: -8f);
        stage.Lay(sackB, PATCH_BLUE, new Vector2(19f, -28f), turn: 10f);
        // The sacks swell a little with pride, once each, as the seeds sprout.
        stage.Grow(sackA, new Keys(0f, 1f, 1f).Hold(14.3f).To(14.5f, 0.92f, 1.12f, ease: Ease.Out).To(14.9f, 1f, 1f, ease: Ease.Back));
        stage.Grow(sackB, new Keys(0f, 1f, 1f).Hold(14.45f).To(14.65f, 0.92f, 1.12f, ease: Ease.Out).To(15.05f, 1f, 1f, ease: Ease.Back));
        // The seeds take: seedlings push up out of the seed at each sack's open mouth, one after another, from
        // behind its rim; then each opens a marrow flower on its tip, the harvest the whole road was for; and as the
        // army cheers they grow on, taller and fuller, into a crop.
        var sprouts = new (Entity Sack, float X, float Turn, float Scale)[]
        {
            (sackA, -8f, 16f, 1.25f), (sackB, 0f, -4f, 1.5f), (sackA, 6f, -10f, 1.5f), (sackB, -9f, 14f, 1.2f), (sackB, 8f, -18f, 1.25f),
        };
        foreach (var ((sack, x, turn, scale), i) in sprouts.Select((s, i) => (s, i)))
        {
            var sprout = stage.Lay(sack, SPROUT, new Vector2(x, MOUTH), bias: 0.001f, turn: turn);
            sprout.LocalScale = new Vector3(scale, scale, 1f);
            float t = 14.35f + 0.12f * i, more = 16.5f + 0.15f * i;
            stage.Grow(sprout, new Keys(0f, 0f, 0f).Hold(t).To(t + 0.3f, 1.15f, 1.2f, ease: Ease.Out).To(t + 0.5f, 1f, 1f, ease: Ease.Back)
                .Hold(more).To(more + 0.6f, CROP, CROP, ease: Ease.Out));
            var bloom = stage.Lay(sprout, BLOOM, new Vector2(0f, -SPROUT_TIP * 100f), bias: 0.0005f);
            float b = 15.3f + 0.14f * i;
            stage.Grow(bloom, new Keys(0f, 0f, 0f).Hold(b).To(b + 0.25f, 1.25f, 1.25f, ease: Ease.Out).To(b + 0.45f, 1f, 1f, ease: Ease.Back));
        }
        stage.Sound(14.4f, "fx/sack_heal");
        // High over the sack mouths, so the flowers that open under it while it stands are not hidden by it.
        stage.Word(set, 14.5f, "seeds", new Vector3(0f, 0.8f, -0.3f), 0.85f, 1.6f, -4f);

        // The army, the six of the last stand: three on each side of the sacks, far enough apart that no leaf
        // crosses a neighbour or the seedlings, cheering from the middle outwards.
        var cheer = new (string Figure, float X, float Z, bool Mirrored)[]
        {
            ("tomato", -1.95f, 0f, false), ("sunflower", 1.95f, 0.05f, true), ("peas", -3.15f, 0.1f, false), ("corn", 3.15f, 0.1f, true),
            ("pumpkin", -4.35f, -0.05f, false), ("pepper", 4.35f, -0.05f, true),
        };
        foreach (var ((figure, x, z, mirrored), i) in cheer.Select((c, i) => (c, i)))
        {
            var e = stage.Figure(set, figure, new Vector3(x, FLOOR, z), 0.8f, mirrored, "idle");
            stage.Clip(15.0f + 0.15f * i, e, "victory", 0.15f);
        }
        stage.Sound(15.7f, "plants/drop_in", 0.6f);
        stage.Sound(15.1f, "plants/freed");
        stage.Sound(17.3f, "ui/star_3", 0.8f);
        // "Mighty!" is the King's own boast; the road's end has its card instead, over the morning sky.
        EndCard.Show(stage, 18.4f);
    }
}
