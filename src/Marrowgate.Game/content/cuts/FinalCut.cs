using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using static Marrowgate.Game.content.cuts.Keys;

namespace Marrowgate.Game.content.cuts;

/// <summary>
/// The King's defeat, after the last battle: in his own court he stamps and rages, the soldiers' volleys knock him
/// about until he topples and his crown rolls away, and his horde runs for it. Then home in the kitchen garden, the
/// two seed sacks stand safe, and the whole army cheers round them as the seeds sprout.
/// </summary>
public static class FinalCut
{
    public const float LENGTH = 21f;
    const float FLOOR = -2.05f;

    /// <summary>
    /// Where the fallen King's feet come to rest, measured on the picture: lying, his lowest point is his cape, and
    /// this lays it on the court's floor as the closing camera sees it.
    /// </summary>
    const float KING_DOWN = FLOOR - 0.25f;

    public static readonly string[] SOUNDS =
    [
        "bosses/king_cry", "bosses/king_quake", "bosses/king_wound", "bosses/king_death_start", "bosses/king_death_end",
        "bosses/king_fall", "plants/tomato_throw", "plants/sunflower_shot", "plants/peas_volley", "plants/corn_shot",
        "fx/tomato_splat", "fx/seed_hit", "fx/explosion", "fx/sack_heal", "plants/freed", "enemies/ambient_howl",
        "plants/drop_in", "ui/star_3",
    ];

    public static IReadOnlyList<string> Art() =>
    [
        .. CutScene.UI, EndCard.RIBBON, .. Cast.WEATHER, .. Cast.Backdrops(0, 3), .. Cast.Grounds, Cast.SACK, SPROUT, BLOOM, "things/boom_tomato", "things/boom_dust", "things/boom_fire",
        "things/projectiles#tomato", "things/projectiles#seed", "things/projectiles#pea", "things/corn_cob#cob",
        .. Cast.Decorations((3, "brazier"), (3, "column"), (3, "urn"), (3, "weapon_rack"), (0, "scarecrow"), (0, "sign"),
            (0, "pot"), (0, "cabbage"), (0, "fence")),
    ];

    const string SPROUT = "cuts/ground#sprout", BLOOM = "cuts/ground#bloom";

    /// <summary>The seedling's tip above its foot, in the picture's own units: where its flower opens.</summary>
    const float SPROUT_TIP = 0.56f;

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
        stage.Camera(new Keys(0f, 2.6f, 0.5f, 3.2f)
            .To(2.0f, 2.2f, 0.4f, 3.0f)
            .To(3.0f, -1.6f, -0.2f, 3.6f)
            .Hold(3.6f)
            .To(4.4f, 0.9f, 0.1f, 4.2f)
            .Hold(6.6f)
            .To(7.6f, 1.9f, 0.2f, 3.2f)
            .To(8.6f, 2.6f, 0.0f, 3.4f)
            .Hold(9.2f)
            .To(10.6f, 0.9f, 0.3f, 5.0f)
            .To(11.8f, 0.9f, 0.4f, 5.2f)
            // Home: close on the sacks first, then back to take in everyone, and up into the morning sky.
            .To(11.8f, -0.1f, -0.9f, 2.6f, Ease.Linear)
            .To(15.0f, 0f, -0.5f, 3.2f)
            .Hold(16.4f)
            .To(18.6f, 0f, 0.2f, 4.4f)
            .To(21f, 0f, 1.0f, 4.8f));
    }

    static void Defeat(CutStage stage, Entity set)
    {
        stage.Backdrop(set, 3);
        Cast.Weather(stage, set, 3);
        Cast.Ground(stage, set, 3, FLOOR, width: 2.0f);
        stage.Picture(set, "locations/3/deco_column", new Vector3(-6.2f, FLOOR + 0.05f, 1.5f), 1.1f);
        stage.Picture(set, "locations/3/deco_weapon_rack", new Vector3(-0.6f, FLOOR + 0.05f, 1.1f), 1.0f);
        stage.Picture(set, "locations/3/deco_urn", new Vector3(5.9f, FLOOR, 0.6f), 1.0f);
        // Behind where the King comes to lie, so that he falls in front of the fire, never into it.
        stage.Picture(set, "locations/3/deco_brazier", new Vector3(0.7f, FLOOR + 0.05f, 1.2f), 1.0f);

        var king = stage.Figure(set, "king", new Vector3(2.0f, FLOOR, 0.1f), 1.3f, clip: "idle");
        stage.Skin(0f, king, "battered");
        var guards = new List<Entity>();
        for (int i = 0; i < 2; i++)
        {
            var w = stage.Figure(set, i == 0 ? "infantry" : "gravedigger", new Vector3(5.2f + 1.2f * i, FLOOR, 0.25f + 0.1f * i), Cast.WALKER, clip: "at");
            w.Get<CutPose>()!.speed = 0.9f + 0.2f * i;
            guards.Add(w);
        }
        var tomato = stage.Figure(set, "tomato", new Vector3(-3.3f, FLOOR, 0f), 0.8f, clip: "idle");
        var sunflower = stage.Figure(set, "sunflower", new Vector3(-2.3f, FLOOR, 0.1f), 0.8f, clip: "idle");
        var peas = stage.Figure(set, "peas", new Vector3(-4.3f, FLOOR, 0.15f), 0.8f, clip: "idle");
        var corn = stage.Figure(set, "corn", new Vector3(-1.3f, FLOOR, -0.05f), 0.8f, clip: "idle");

        // The royal stamp shakes the court.
        stage.Clip(0.4f, king, "spc", 0.15f);
        stage.Sound(0.5f, "bosses/king_cry");
        stage.Sound(1.3f, "bosses/king_quake");
        stage.Shake(1.3f, 0.6f, 0.2f);
        // The word stands on the floor at his stamping boot, where the court shakes.
        stage.Word(set, 1.35f, "rocks", new Vector3(0.3f, -0.75f, -0.3f), 0.9f, 1.0f, -5f);
        stage.Clip(1.8f, king, "idle", 0.2f);

        // The soldiers answer: a tomato on a high arc, a burst of seeds, a volley of peas, a cob.
        stage.Clip(2.9f, tomato, "at_start", 0.05f);
        stage.Clip(3.05f, tomato, "at", 0f);
        stage.Clip(3.45f, tomato, "at_end", 0f);
        stage.Clip(3.7f, tomato, "idle", 0.2f);
        stage.Sound(3.4f, "plants/tomato_throw");
        stage.Throw(set, "things/projectiles#tomato", 3.4f, 4.3f, new Vector3(-3.0f, -0.6f, -0.1f), new Vector3(2.5f, 0.3f, -0.1f), 1.8f, 0.8f, 720f);
        stage.Clip(3.0f, sunflower, "at", 0.1f);
        for (int i = 0; i < 4; i++)
        {
            float t = 3.2f + 0.16f * i;
            stage.Sound(t, "plants/sunflower_shot", 0.7f);
            stage.Throw(set, "things/projectiles#seed", t, t + 0.5f, new Vector3(-1.8f, -1.2f, -0.1f), new Vector3(2.2f, -0.4f + 0.15f * i, -0.1f), 0.25f, 0.9f, 0f);
        }
        stage.Clip(3.9f, sunflower, "idle", 0.2f);
        stage.Boom(set, 4.3f, "boom_tomato", new Vector3(2.5f, 0.4f, -0.3f), 1.6f, 0.6f);
        stage.Sound(4.3f, "fx/tomato_splat");
        stage.Sound(3.75f, "fx/seed_hit", 0.8f);
        stage.Word(set, 4.35f, "pow", new Vector3(3.2f, 1.0f, -0.4f), 0.8f, 0.9f, -8f);
        stage.Skin(4.3f, king, "wrecked");
        stage.Sound(4.45f, "bosses/king_wound");
        stage.Clip(4.5f, king, "idle2", 0.15f);

        stage.Clip(5.3f, peas, "at", 0.1f);
        stage.Sound(5.4f, "plants/peas_volley");
        for (int i = 0; i < 5; i++)
        {
            float t = 5.4f + 0.09f * i;
            stage.Throw(set, "things/projectiles#pea", t, t + 0.55f, new Vector3(-3.9f, -1.1f, -0.1f), new Vector3(2.0f, -0.2f + 0.2f * i, -0.1f), 0.35f, 0.9f, 0f);
        }
        stage.Clip(6.1f, peas, "idle", 0.2f);
        stage.Clip(5.8f, corn, "at", 0.1f);
        stage.Sound(5.9f, "plants/corn_shot");
        // Each word sits on what it names: the peas slam into his belly, then the cob rings off his crown.
        stage.Word(set, 5.95f, "smashed", new Vector3(2.3f, -0.1f, -0.5f), 0.85f, 0.6f, -5f);
        stage.Throw(set, "things/corn_cob#cob", 5.9f, 6.6f, new Vector3(-1.0f, -1.0f, -0.1f), new Vector3(1.8f, 1.45f, -0.1f), 0.9f, 0.7f, 0f);
        stage.Clip(6.6f, corn, "idle", 0.2f);
        stage.Boom(set, 6.6f, "boom_fire", new Vector3(1.8f, 1.45f, -0.3f), 1.1f, 0.6f);
        stage.Sound(6.6f, "fx/explosion");
        stage.Word(set, 6.65f, "clink", new Vector3(2.5f, 2.05f, -0.4f), 0.8f, 0.9f, 7f);
        stage.Shake(6.6f, 0.4f, 0.12f);

        // He wobbles, and goes over; the crown rolls away.
        stage.Clip(7.2f, king, "death_start", 0.1f);
        stage.Sound(7.2f, "bosses/king_death_start");
        stage.Clip(8.0f, king, "death_end", 0.05f);
        // He goes over backwards onto the far side of the court's floor, which hides his cape; growing as he goes
        // back keeps him his size.
        stage.Path(king, new Keys(0f, 2.0f, FLOOR, 0.1f).Hold(8.0f).To(8.7f, 2.1f, KING_DOWN, 0.7f, Ease.In));
        float farther = CutStage.Depth(0.7f) / CutStage.Depth(0.1f);
        stage.Grow(king, new Keys(0f, 1f, 1f).Hold(8.0f).To(8.7f, farther, farther, ease: Ease.In));
        stage.Sound(8.45f, "bosses/king_fall");
        stage.Shake(8.5f, 0.6f, 0.22f);
        stage.Boom(set, 8.55f, "boom_dust", new Vector3(3.3f, -1.6f, -0.3f), 2.2f, 0.8f);
        stage.Sound(8.9f, "bosses/king_death_end");
        // Nothing blows up here: the word is the thud of a heavy king hitting his own floor.
        stage.Word(set, 8.6f, "smashed", new Vector3(2.6f, 1.2f, -0.5f), 1.15f, 1.2f, 6f);

        // His guards run for it, and the soldiers cheer.
        foreach (var (w, i) in guards.Select((w, i) => (w, i)))
        {
            float x = 5.2f + 1.2f * i;
            stage.Grow(w, new Keys(0f, 1f, 1f).Hold(8.9f + 0.2f * i).To(9.0f + 0.2f * i, -1f, 1f, ease: Ease.Linear));
            stage.Clip(8.9f + 0.2f * i, w, "mov", 0.1f, 4.5f);
            stage.Path(w, new Keys(0f, x, FLOOR, 0.25f + 0.1f * i).Hold(9.0f + 0.2f * i).To(11.8f, x + 5.5f, FLOOR, 0.25f + 0.1f * i, Ease.In));
        }
        stage.Sound(9.2f, "enemies/ambient_howl", 0.7f);
        foreach (var (plant, i) in new[] { peas, tomato, sunflower, corn }.Select((p, i) => (p, i)))
            stage.Clip(9.4f + 0.12f * i, plant, "victory", 0.15f);
        stage.Sound(9.5f, "plants/freed");
    }

    static void Home(CutStage stage, Entity set)
    {
        stage.Backdrop(set, 0);
        Cast.Ground(stage, set, 0, FLOOR);
        // Set on the floor as the homecoming's camera mostly sees it.
        const float LOOK = -0.3f, DISTANCE = 3.4f;
        stage.Picture(set, "locations/0/deco_scarecrow", new Vector3(-8.6f, Cast.Foot(FLOOR, 1.8f, LOOK, DISTANCE), 1.8f), 1.1f);
        stage.Picture(set, "locations/0/deco_sign", new Vector3(5.2f, Cast.Foot(FLOOR, 1.4f, LOOK, DISTANCE), 1.4f), 1.0f);
        stage.Picture(set, "locations/0/deco_fence", new Vector3(-3.4f, Cast.Foot(FLOOR, 1.0f, LOOK, DISTANCE), 1.0f), 1.0f);
        stage.Picture(set, "locations/0/deco_pot", new Vector3(3.9f, Cast.Foot(FLOOR, 0.4f, LOOK, DISTANCE), 0.4f), 1.0f);
        stage.Picture(set, "locations/0/deco_cabbage", new Vector3(-4.4f, Cast.Foot(FLOOR, 0.2f, LOOK, DISTANCE), 0.2f), 1.0f);

        var sackA = stage.Picture(set, Cast.SACK, new Vector3(-0.5f, FLOOR, 0.2f), 1.3f);
        var sackB = stage.Picture(set, Cast.SACK, new Vector3(0.5f, FLOOR, 0.25f), 1.3f);
        // The sacks swell a little with pride, once each, as the seeds sprout.
        stage.Grow(sackA, new Keys(0f, 1f, 1f).Hold(14.3f).To(14.5f, 0.92f, 1.12f, ease: Ease.Out).To(14.9f, 1f, 1f, ease: Ease.Back));
        stage.Grow(sackB, new Keys(0f, 1f, 1f).Hold(14.45f).To(14.65f, 0.92f, 1.12f, ease: Ease.Out).To(15.05f, 1f, 1f, ease: Ease.Back));
        // The seeds take: seedlings push up out of the turf round the sacks, one after another, all of them behind
        // the sacks and the soldiers, so no stem crosses in front of anyone.
        var sprouts = new (float X, float Z, float Scale)[] { (-1.05f, 0.33f, 2.0f), (0f, 0.3f, 1.7f), (1.05f, 0.33f, 2.0f), (-1.3f, 0.3f, 1.3f), (1.3f, 0.3f, 1.4f) };
        foreach (var ((x, z, scale), i) in sprouts.Select((s, i) => (s, i)))
        {
            var sprout = stage.Picture(set, SPROUT, new Vector3(x, Cast.Foot(FLOOR, z, LOOK, DISTANCE), z), scale);
            float t = 14.35f + 0.12f * i;
            stage.Grow(sprout, new Keys(0f, 0f, 0f).Hold(t).To(t + 0.3f, 1.15f, 1.2f, ease: Ease.Out).To(t + 0.5f, 1f, 1f, ease: Ease.Back));
            // A beat later each seedling opens a marrow flower on its tip: the harvest the whole road was for.
            var at = sprout.LocalPosition + new Vector3(0f, SPROUT_TIP * sprout.LocalScale.Y, -0.01f);
            var bloom = stage.Picture(set, BLOOM, at, scale);
            float b = 15.3f + 0.14f * i;
            stage.Grow(bloom, new Keys(0f, 0f, 0f).Hold(b).To(b + 0.25f, 1.25f, 1.25f, ease: Ease.Out).To(b + 0.45f, 1f, 1f, ease: Ease.Back));
        }
        stage.Sound(14.4f, "fx/sack_heal");
        stage.Word(set, 14.5f, "seeds", new Vector3(0f, 0.3f, -0.3f), 0.85f, 1.6f, -4f);

        // The army: two on each side of the sacks, far enough apart that no leaf crosses a neighbour, then the rest
        // come marching in and everyone cheers.
        var cheer = new (string Figure, float X, float Z, bool Mirrored)[]
        {
            ("tomato", -1.75f, 0f, false), ("sunflower", 1.75f, 0.05f, true), ("peas", -2.95f, 0.1f, false), ("corn", 2.95f, 0.1f, true),
        };
        var army = new List<Entity>();
        foreach (var (figure, x, z, mirrored) in cheer)
            army.Add(stage.Figure(set, figure, new Vector3(x, FLOOR, z), 0.8f, mirrored, "idle"));
        var late = new (string Figure, float X, float Z)[] { ("pumpkin", -4.1f, -0.05f), ("pepper", 4.1f, -0.05f) };
        foreach (var (figure, x, z) in late)
        {
            bool right = x > 0f;
            var e = stage.Figure(set, figure, new Vector3(x * 2.2f, FLOOR, z), 0.8f, right, "march");
            e.Get<CutPose>()!.speed = 1.9f;
            stage.Path(e, new Keys(0f, x * 2.2f, FLOOR, z).Hold(15.6f).To(17.2f, x, FLOOR, z, Ease.Linear));
            stage.Clip(17.2f, e, "victory", 0.15f);
            army.Add(e);
        }
        stage.Sound(15.7f, "plants/drop_in", 0.6f);
        foreach (var (e, i) in army.Take(4).Select((e, i) => (e, i)))
            stage.Clip(15.0f + 0.15f * i, e, "victory", 0.15f);
        stage.Sound(15.1f, "plants/freed");
        stage.Sound(17.3f, "ui/star_3", 0.8f);
        // "Mighty!" is the King's own boast; the road's end has its card instead, over the morning sky.
        EndCard.Show(stage, 18.4f);
    }
}
