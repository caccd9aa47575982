using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using static Marrowgate.Game.content.cuts.Keys;

namespace Marrowgate.Game.content.cuts;

/// <summary>
/// The King's raid, after the intro battle that nobody can win, told in pictures: at night the soldiers steal into
/// his court, where his undead keep their two seed sacks caged under guard, break the cage open and lift the sacks
/// out. The guards turn, the King strides in reaching for the sacks, and his bomb blows soldiers and sacks clean out
/// of the court; the same two sacks come down after the soldiers in the kitchen garden at dawn. The soldiers pat them,
/// safe at home, glare down the road at his castle on the horizon, and set out along it through the orchard and the
/// frozen fields to his court, and halt face to face with him.
/// </summary>
public static class IntroCut
{
    public const float LENGTH = 24.0f;
    /// <summary>When the raid cuts to the garden.</summary>
    const float RAID = 10.9f;
    const float FLOOR = -2.05f;

    public static readonly string[] SOUNDS =
    [
        "bosses/king_cry", "bosses/king_throw", "bosses/king_quake", "fx/big_explosion", "fx/bomb_whistle", "fx/sack_hit",
        "plants/pumpkin_land", "plants/drop_in", "plants/freed", "enemies/ambient_cackle", "enemies/ambient_groan", "map/walk",
    ];

    public static IReadOnlyList<string> Art() => CutStage.Own(
    [
        .. CutScene.UI, .. Cast.WEATHER, .. Cast.Backdrops(0, 1, 2, 3), .. Cast.Grounds, Cast.SACK, CASTLE, CutStage.SHADOW, CutStage.SHOCKWAVE, "things/boom_fire", "things/boom_dust",
        "things/status_slowed",
        .. Cast.Decorations((3, "brazier"), (3, "column"), (3, "banner"), (0, "scarecrow"), (0, "fence"), (0, "cabbage"),
            (0, "watering_can"), (1, "lantern"), (1, "crooked_sign"), (2, "pine"), (2, "milestone")),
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
        stage.Cut(RAID, raid, garden);
        Landing(stage, garden);
        stage.Cut(ROAD, garden, orchard);
        // The troop comes in at the orchard's left and is still crossing it at the cut; in the fields, seen from
        // as near, so the three keep their size from land to land, it is already at the middle and pressing on. The landmarks stand where no soldier walks
        // in front of them, so none peeks over a helmet.
        Bruised(stage, Cast.Road(stage, orchard, 1, ROAD, FIELDS, -1.9f, ("lantern", 1.4f), ("crooked_sign", 4.8f)));
        stage.Cut(FIELDS, orchard, fields);
        Bruised(stage, Cast.Road(stage, fields, 2, FIELDS, COURT, 1.8f, ("pine", -4.4f), ("milestone", 6.2f)));
        stage.Cut(COURT, fields, court);
        Court(stage, court);
        stage.Black(new Keys(0f, 1f, 0f).To(0.8f, 0f, 0f)
            .Hold(RAID - 0.4f).To(RAID, 1f, 0f).To(RAID + 0.4f, 0f, 0f)
            .Hold(ROAD - 0.2f).To(ROAD, 0.7f, 0f, ease: Ease.Linear).To(ROAD + 0.25f, 0f, 0f)
            .Hold(FIELDS - 0.15f).To(FIELDS, 0.7f, 0f, ease: Ease.Linear).To(FIELDS + 0.25f, 0f, 0f)
            .Hold(COURT - 0.15f).To(COURT, 0.7f, 0f, ease: Ease.Linear).To(COURT + 0.25f, 0f, 0f));
        stage.Camera(new Keys(0f, -3.4f, -0.2f, 3.3f)
            // On the cage and its guards as the troop steals in out of the dark.
            .To(2.6f, -3.0f, -0.3f, 3.2f)
            .Hold(HORDE)
            // Wide as the King comes in, so both sides of the court are in the picture, sacks and all, as he
            // reaches for them.
            .To(REACH, -1.6f, 0.2f, 4.5f)
            .Hold(THROW - 0.2f)
            .To(THROW + 0.5f, 1.4f, 0.3f, 3.6f)
            // The camera pulls off him as his arm whips, and has the soldiers and sacks in the picture before the
            // bomb lands.
            .Hold(THROW + 0.8f)
            .To(BLAST, -3.8f, 0.1f, 4.4f)
            // After the flyers a moment, then round onto the King.
            .To(GLOAT - 0.1f, -5.0f, 0.4f, 4.6f)
            // Low enough that the horde keeps its boots in the picture.
            .To(GLOAT + 0.8f, 2.6f, 0.4f, 3.3f)
            .To(RAID, 3.0f, 0.35f, 3.2f)
            // The garden: high on the sky they fall from, down onto them as they land.
            .To(RAID, 0f, 1.4f, 4.4f, Ease.Linear)
            .To(RAID + 1.9f, -0.3f, -0.1f, 3.9f)
            .To(PAT, -0.6f, -0.3f, 3.3f)
            .Hold(GLARE - 0.2f)
            // Round after their glare, far enough to take in the castle on the hills at the end of the road.
            .To(GLARE + 0.8f, 3.4f, 0.1f, 4.3f)
            .Hold(LEAVE)
            // Then back, wide enough for the sacks left safe at home and the troop marching off along the road.
            .To(ROAD, 0.6f, -0.2f, 4.1f)
            // The road: the camera drifts, and the troop marches across each land.
            .To(ROAD, 0.2f, -0.2f, 3.9f, Ease.Linear).To(FIELDS, 0.6f, -0.2f, 3.9f, Ease.Linear)
            .To(FIELDS, 0.2f, -0.2f, 3.9f, Ease.Linear).To(COURT, 0.9f, -0.2f, 3.9f, Ease.Linear)
            // The court: from the far gate, following the troop in, back to take in both sides.
            .To(COURT, -3.0f, 0.2f, 4.2f, Ease.Linear)
            .To(COURT + 1.6f, 0.2f, 0.4f, 4.6f)
            .To(LENGTH, 0.4f, 0.4f, 4.4f));
    }

    /// <summary>
    /// Night at the King's court: the troop steals in past his guards, breaks open the cage his undead locked the
    /// seed sacks in and lifts them out; the guards turn, the King strides in reaching for the sacks, throws, and
    /// soldiers and sacks fly.
    /// </summary>
    static void Raid(CutStage stage, Entity set)
    {
        stage.Backdrop(set, 3);
        Cast.Weather(stage, set, 3);
        Cast.Ground(stage, set, 3, FLOOR, width: 2.0f, lookY: 0.2f, distance: 3.6f);
        stage.Picture(set, "locations/3/deco_column", new Vector3(-10.4f, FLOOR + 0.05f, 1.5f), 1.1f);
        stage.Picture(set, "locations/3/deco_banner", new Vector3(3.6f, FLOOR + 0.05f, 1.2f), 1.0f);
        stage.Picture(set, "locations/3/deco_brazier", new Vector3(6.5f, FLOOR, 0.4f), 1.0f);

        // Why the sacks are in a cage: the undead carried the seed off and keep it under lock and guard in the
        // King's court. The cage's door faces the way the troop steals in; the two sacks sit behind its bars.
        var sackA = stage.Picture(set, Cast.SACK, new Vector3(SACK_A, FLOOR, 0.22f), 1.2f);
        var sackB = stage.Picture(set, Cast.SACK, new Vector3(SACK_B, FLOOR, 0.24f), 1.2f);
        var cage = stage.Figure(set, "cage", new Vector3(CAGE_X, FLOOR, 0.2f), CAGE, mirrored: true);
        // The guards stand their watch with their backs to the cage, looking out to where their King will come from.
        var guards = new[] { stage.Figure(set, "infantry", new Vector3(GUARD_A, FLOOR, 0.12f), Cast.WALKER, mirrored: true, clip: "mov"),
            stage.Figure(set, "gravedigger", new Vector3(GUARD_B, FLOOR, 0.16f), Cast.WALKER, mirrored: true, clip: "mov") };
        foreach (var (g, i) in guards.Select((g, i) => (g, i)))
        {
            // Stock still on watch, one foot a little ahead: their walk held on one frame.
            var pose = g.Get<CutPose>()!;
            pose.speed = 0f;
            pose.phase = 0.1f + 0.4f * i;
            Face(stage, g, mirrored: true, until: TURN + 0.12f * i);
            stage.Clip(TURN + 0.12f * i, g, "at", 0.15f, 0.9f + 0.2f * i);
        }
        stage.Sound(TURN, "enemies/ambient_groan", 0.9f);

        // The troop steals in from the dark at the left, the pumpkin in the lead, and halts at the cage's door.
        var troop = new List<(Entity Entity, Keys Path)>();
        foreach (var ((figure, _, _), i) in Cast.TROOP.Select((f, i) => (f, i)))
        {
            float to = STAND + SPACING * i, from = to - SNEAK;
            var e = stage.Figure(set, figure, new Vector3(from, FLOOR, 0.1f + 0.02f * i), 0.8f, clip: "march");
            var pose = e.Get<CutPose>()!;
            pose.speed = MARCH / (1.44f * 0.8f);
            pose.phase = 0.37f * i % 1f;
            // All at the one pace the clip strides at, so each planted boot keeps up with the paving.
            float halt = IN + SNEAK / MARCH;
            stage.Clip(halt, e, "idle", 0.15f);
            troop.Add((e, new Keys(0f, from, FLOOR, e.LocalPosition.Z).Hold(IN).To(halt, to, FLOOR, e.LocalPosition.Z, Ease.Linear)));
        }
        stage.Sound(IN + 0.1f, "map/walk", 0.6f);
        var (tomato, sunflower, pumpkin) = (troop[0].Entity, troop[1].Entity, troop[2].Entity);

        // The pumpkin bursts the lock, and lifts the sacks out one after the other, bending into the cage from the
        // hips with his boots planted on the paving.
        // The lock bursts under a blow a player sees: he rears back with his leaf raised high over his head, and
        // brings it down on the padlock as the cage flies open.
        stage.Bend(pumpkin, "body", new Keys(0f, 0f, 0f).Hold(PRISE).To(PRISE + 0.2f, 8f, 0f, ease: Ease.Out).To(BLOW, -14f, 0f, ease: Ease.In)
            .To(FREED, -5f, 0f).Hold(LIFT).To(LIFT + 0.2f, -12f, 0f).To(LIFT + 0.45f, 5f, 0f)
            .To(LIFT + 0.7f, -12f, 0f).To(LIFT + 0.95f, 5f, 0f).To(LIFT + 1.1f, 0f, 0f));
        // The padlock hangs high on the door, so he hops up to it for the blow and drops back onto his boots.
        var (_, pumpkinPath) = troop[2];
        var stand = pumpkinPath.At(PRISE);
        pumpkinPath.To(PRISE + 0.22f, stand.X + HOP.X * 0.7f, FLOOR + HOP.Y, stand.Z, Ease.Out)
            .To(BLOW, stand.X + HOP.X, FLOOR + HOP.Y * 0.9f, stand.Z, Ease.In)
            .To(FREED + 0.2f, stand.X, FLOOR, stand.Z, Ease.In);
        // After the blow the same leaf swings each sack up and over the troop as he lets it go.
        stage.Bend(pumpkin, "leaf_front", new Keys(0f, 0f, 0f).Hold(PRISE).To(PRISE + 0.22f, SWING, 0f, ease: Ease.Out)
            .To(BLOW, -SWING / 3f, 0f, ease: Ease.In).Hold(BLOW + 0.15f).To(LIFT, 0f, 0f)
            .Hold(LIFT + 0.25f).To(LIFT + 0.45f, SWING * 0.7f, 0f, ease: Ease.Out).To(LIFT + 0.7f, 0f, 0f)
            .To(LIFT + 0.95f, SWING * 0.7f, 0f, ease: Ease.Out).To(LIFT + 1.2f, 0f, 0f));
        stage.Clip(BLOW, cage, "open", 0f);
        stage.Sound(FREED, "fx/sack_hit", 0.6f);
        stage.Word(set, FREED + 0.02f, "clink", new Vector3(CAGE_X - 1.1f, 0.05f, -0.3f), 0.6f, 0.6f, 8f);
        stage.Sound(LIFT + 0.4f, "plants/freed");
        // Each sack comes up off the cage's floor, out through the door, and over the troop's heads to set down
        // behind the tomato, where the soldiers stand between it and the court.
        var liftA = Lift(stage, SACK_A, 0.22f, LIFT, BEHIND_A);
        var liftB = Lift(stage, SACK_B, 0.24f, LIFT + 0.5f, BEHIND_B);
        stage.Clip(TURN + 0.5f, tomato, "at_start", 0.1f);
        stage.Clip(TURN + 0.65f, tomato, "aim_loop", 0.1f);

        // The King sweeps in from the right at the head of his horde, which shuffles in behind him.
        var walkers = new (string Kind, float X, float Z)[] { ("heavy_infantry", 5.6f, 0.08f), ("infantry", 7.4f, 0.18f) };
        foreach (var (kind, x, z) in walkers)
        {
            var w = stage.Figure(set, kind, new Vector3(x + 5.5f, FLOOR, z), Cast.WALKER, clip: "mov");
            w.Get<CutPose>()!.speed = 2.9f;
            stage.Path(w, new Keys(0f, x + 5.5f, FLOOR, z).Hold(HORDE).To(HORDE + 4f, x, FLOOR, z, Ease.Linear).Hold(GLOAT).To(GLOAT + 2.2f, x - 0.6f, FLOOR, z, Ease.Linear));
            stage.Clip(HORDE + 4f, w, "at", 0.2f);
            stage.Clip(GLOAT, w, "mov", 0.2f, 0.7f);
        }
        var king = stage.Figure(set, "king", new Vector3(KING_FROM, FLOOR, 0.2f), 1.25f, clip: "idle");
        // His robe sweeps the paving, and he slows to a stand across the court from the troop.
        stage.Path(king, new Keys(0f, KING_FROM, FLOOR, 0.2f).Hold(HORDE).To(HORDE + 2.2f, KING_X, FLOOR, 0.2f, Ease.Out));
        stage.Sound(HORDE + 1.2f, "bosses/king_cry");
        stage.Word(set, HORDE + 1.3f, "attack", new Vector3(KING_X - 2.1f, 1.15f, -0.3f), 0.8f, 1.2f, 8f);

        // What he is after: he reaches out for the sacks over the open cage, his sceptre raised and tipped toward them.
        stage.Bend(king, "arm_front", new Keys(0f, 0f, 0f).Hold(REACH).To(REACH + 0.35f, -80f, 0f).Hold(REACH + 1.1f).To(REACH + 1.35f, 0f, 0f)
            .Hold(THROW + 0.45f).To(THROW + 0.57f, -55f, 0f).To(THROW + 0.8f, -85f, 0f).Hold(THROW + 0.9f).To(THROW + 1.25f, 0f, 0f));
        stage.Bend(king, "arm_back", new Keys(0f, 0f, 0f).Hold(REACH).To(REACH + 0.35f, POINT_ARM, 0f).Hold(REACH + 1.1f).To(REACH + 1.4f, 0f, 0f)
            .Hold(GLOAT + 0.3f).To(GLOAT + 0.65f, BRANDISH, 0f).Hold(GLOAT + 1.4f).To(GLOAT + 1.8f, 0f, 0f));
        stage.Bend(king, "sceptre", new Keys(0f, 0f, 0f).Hold(REACH).To(REACH + 0.35f, POINT_SCEPTRE, 0f).Hold(REACH + 1.1f).To(REACH + 1.4f, 0f, 0f)
            .Hold(GLOAT + 0.3f).To(GLOAT + 0.65f, -1.6f * BRANDISH, 0f).Hold(GLOAT + 1.4f).To(GLOAT + 1.8f, 0f, 0f));

        // The throw: wind-up, the bomb's long arc over the cage, and the blast among the plants and their sacks.
        stage.Clip(THROW - 0.45f, king, "attack_start", 0.15f);
        stage.Clip(THROW, king, "attack_loop", 0.1f);
        // The arm whips forward and lets go of the very teapot bomb he held up, as he throws it in battle.
        stage.Clip(THROW + 0.5f, king, "attack_end1a", 0.05f);
        stage.Clip(THROW + 0.8f, king, "attack_end1b", 0f);
        stage.Sound(THROW + 0.75f, "bosses/king_throw");
        stage.Sound(THROW + 0.95f, "fx/bomb_whistle", 0.7f);
        var hand = new Vector3(KING_X - 0.8f, 0.4f, -0.2f);
        var bomb = stage.Figure(set, "king_bullet", hand, 1.25f, clip: "spin");
        stage.Toss(bomb, THROW + 0.8f, BLAST, hand, new Vector3(BLAST_X, -1.5f, -0.2f), 2.2f);
        stage.Clip(THROW + 1.3f, king, "idle", 0.2f);
        stage.Boom(set, BLAST, "boom_fire", new Vector3(BLAST_X, -1.0f, -0.4f), 2.4f, 0.8f);
        stage.Boom(set, BLAST + 0.1f, "boom_dust", new Vector3(BLAST_X - 1.2f, -1.6f, -0.3f), 1.8f, 0.8f);
        stage.Sound(BLAST, "fx/big_explosion");
        stage.Shake(BLAST, 0.7f, 0.22f);
        // The blast's ring runs out along the paving, through the soldiers' boots, as they go up.
        stage.Wave(set, BLAST, new Vector3(BLAST_X, FLOOR + 0.25f, -0.45f), 4.2f, 0.5f);
        stage.Word(set, BLAST + 0.1f, "kaboom", new Vector3(BLAST_X + 0.6f, 1.2f, -0.5f), 1.2f, 1.2f, 5f);

        // Soldiers and both sacks go up and away to the left, turning over as they fly, high and slow enough that
        // the camera sees the very sacks they freed whole and tumbling until they leave it by its left edge.
        Fly(stage, tomato, troop[0].Path, new Keys(0f, 0f, 0f), BLAST + 0.02f, -12.5f, 2.4f, 720f);
        Fly(stage, sunflower, troop[1].Path, new Keys(0f, 0f, 0f), BLAST + 0.04f, -12f, 2.9f, -360f);
        Fly(stage, pumpkin, troop[2].Path, new Keys(0f, 0f, 0f), BLAST, -11.4f, 1.9f, 720f);
        // The sacks, lighter, go up higher and tumble slower, so they are seen whole on their way.
        Fly(stage, sackA, liftA.Path, liftA.Turn, BLAST + 0.1f, -12.2f, 2.2f, 360f, 1.7f);
        Fly(stage, sackB, liftB.Path, liftB.Turn, BLAST + 0.08f, -11.6f, 1.4f, -360f, 1.6f);

        // The King has the court and hops for joy as the camera swings onto him; he is down on the paving again,
        // squashing on his landing, as the boast bursts from him.
        stage.Clip(GLOAT, king, "idle3", 0.2f);
        stage.Sound(GLOAT + 0.3f, "enemies/ambient_cackle");
        stage.Sound(GLOAT + 0.8f, "bosses/king_cry", 0.8f);
        stage.Word(set, GLOAT + 0.7f, "godlike", new Vector3(KING_X - 1.7f, 0.95f, -0.3f), 0.8f, 1.1f, 6f);
        stage.Clip(GLOAT + 1.5f, king, "idle", 0.2f);
    }

    /// <summary>
    /// When the troop comes in, the pumpkin prises the lock, the lock bursts, he lifts the first sack, the guards
    /// turn, the horde and its King come on, he reaches for the sacks, throws, the bomb lands, and he gloats.
    /// </summary>
    const float IN = 0.3f, PRISE = 2.55f, BLOW = FREED - 0.08f, FREED = 3.0f, LIFT = 3.25f, TURN = 3.55f, HORDE = 3.6f, REACH = 5.4f,
        THROW = 6.9f, BLAST = 8.3f, GLOAT = 9.0f;

    /// <summary>How far forward and up the pumpkin hops to bring his blow down on the padlock, in world units.</summary>
    static readonly Vector2 HOP = new(0.45f, 1.0f);

    /// <summary>How far a lifted sack rocks back as it is swung over the troop, in degrees.</summary>
    const float SWAY = 25f;

    /// <summary>How high the pumpkin raises his leaf over his head before he brings it down on the lock, in degrees.</summary>
    const float SWING = 110f;

    /// <summary>How far the King swings his sceptre arm out from his robe as he gloats, in degrees.</summary>
    const float BRANDISH = 40f;

    /// <summary>How he raises his sceptre arm and tips the sceptre toward the sacks as he reaches for them, in degrees.</summary>
    const float POINT_ARM = 40f, POINT_SCEPTRE = -40f;

    /// <summary>Where the King comes from and halts, where his guards stand, and where his bomb comes down.</summary>
    const float KING_FROM = 10f, KING_X = 3.4f, GUARD_A = 0.0f, GUARD_B = 1.3f, BLAST_X = -3.6f;

    /// <summary>
    /// Where the King's cage stands, how large, its door on the troop's side; the two sacks inside it, side by
    /// side in the wide part of the cage; and where each is set down once lifted out, behind the troop.
    /// </summary>
    const float CAGE_X = -1.4f, CAGE = 1.8f, SACK_A = -1.53f, SACK_B = -2.13f, BEHIND_A = -6.85f, BEHIND_B = -7.5f;

    /// <summary>Where the troop's last man halts by the cage, and how far in from the dark they steal.</summary>
    const float STAND = -5.9f, SNEAK = 3.6f;

    /// <summary>A figure faces as it was set, or turned about from one moment until another.</summary>
    static void Face(CutStage stage, Entity e, bool mirrored, float until, float back = float.MaxValue)
    {
        // After any squash of the same frame, so that keeps its size and only the side changes.
        stage.Director.Every(t =>
        {
            bool turned = t >= until && t < back;
            float sign = turned == mirrored ? 1f : -1f;
            e.LocalScale = new Vector3(sign * MathF.Abs(e.LocalScale.X), e.LocalScale.Y, 1f);
        });
    }

    /// <summary>A sack lifted off the cage's floor, out through its door, and over the troop to a spot behind it.</summary>
    static (Keys Path, Keys Turn) Lift(CutStage stage, float x, float z, float t, float to)
    {
        const float DOOR = -0.75f;
        var keys = new Keys(0f, x, FLOOR, z).Hold(t).To(t + 0.2f, x, FLOOR + 0.25f, z, Ease.Out)
            .To(t + 0.4f, CAGE_X + DOOR, FLOOR + 0.35f, z).ArcTo(t + 1.1f, new Vector3(to, FLOOR, z), 1.8f);
        stage.Sound(t + 1.1f, "fx/sack_hit", 0.7f);
        // Swung over upright, only rocking on its way, so the seed at its mouth shows and it reads as the sack lifted out.
        return (keys, new Keys(0f, 0f, 0f).Hold(t + 0.4f).To(t + 0.75f, SWAY, 0f).To(t + 1.1f, 0f, 0f));
    }

    /// <summary>
    /// Carries on from where a body stands on the floor at the blast: up and away to the left, turning over as it
    /// flies, and out of the picture by the camera's left edge.
    /// </summary>
    static void Fly(CutStage stage, Entity e, Keys path, Keys turn, float t, float toX, float toY, float spin, float seconds = 1.2f)
    {
        var at = path.At(t);
        stage.Path(e, path.Hold(t).To(t + 0.46f * seconds, (at.X + toX) / 2f, toY, at.Z, Ease.Out).To(t + seconds, toX, toY - 1.5f, at.Z, Ease.In));
        float from = turn.At(t).X;
        stage.Turn(e, turn.Hold(t).To(t + seconds, from + spin, 0f, ease: Ease.Linear));
    }

    /// <summary>
    /// Dawn in the kitchen garden: the soldiers drop out of the sky, the very sacks they freed tumble down after
    /// them, and the soldiers pat them, safe at home; then they glare down the road at the King's castle on the
    /// horizon, and set off for it.
    /// </summary>
    static void Landing(CutStage stage, Entity set)
    {
        stage.Backdrop(set, 0);
        // Far off at the end of the road, on the hills to the right: where the troop is bound when it sets off.
        stage.Picture(set, CASTLE, new Vector3(CASTLE_X, CASTLE_Y, 7.5f), 1.3f);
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
        // The sacks are the two from the cage, as whole as they went up, and they come down after the soldiers, as
        // they flew after them out of the court.
        var sackA = stage.Picture(set, Cast.SACK, new Vector3(-1.7f, 8f, 0.2f), 1.2f);
        var sackB = stage.Picture(set, Cast.SACK, new Vector3(-0.9f, 8f, 0.25f), 1.2f);
        var tomato = stage.Figure(set, "tomato", new Vector3(0f, 8f, 0f), 0.8f, clip: "idle");
        var sunflower = stage.Figure(set, "sunflower", new Vector3(1.2f, 8f, 0.03f), 0.8f, clip: "idle");
        var pumpkin = stage.Figure(set, "pumpkin", new Vector3(2.45f, 8f, -0.03f), 0.8f, clip: "idle");
        stage.Skin(RAID, tomato, BRUISED);
        float down = RAID + 0.8f;
        // The tomato pats the nearer sack twice, leaning over to it; it gives under his leaf each time.
        float[] pats = [PAT, PAT + 0.35f];
        Drop(stage, set, tomato, 0f, 0f, down, 720f, "plants/drop_in", dizzy: true, leave: LEAVE);
        Drop(stage, set, sunflower, 1.2f, 0.03f, down + 0.25f, -360f, "plants/drop_in", dizzy: true, leave: LEAVE - 0.1f);
        // The pumpkin, the heaviest, turns over just once, so he comes down head first in the middle of his fall.
        Drop(stage, set, pumpkin, 2.45f, -0.03f, down + 0.5f, 360f, "plants/pumpkin_land", dizzy: true, leave: LEAVE - 0.2f);
        Drop(stage, set, sackB, -0.9f, 0.25f, down + 0.85f, -360f, "fx/sack_hit", dust: false, pats: pats);
        Drop(stage, set, sackA, -1.7f, 0.2f, down + 1.1f, 360f, "fx/sack_hit", dust: false);
        // The first soldier down hits the turf head first, and the word bursts from the dust at his side.
        stage.Word(set, down, "pow", new Vector3(-0.55f, -0.5f, -0.3f), 0.7f, 0.55f, -8f);
        // Each lands in a daze, stars wheeling round his head until he finds his feet; the word rises over the three.
        foreach (var (e, t) in new[] { (tomato, down), (sunflower, down + 0.25f), (pumpkin, down + 0.5f) })
            stage.Daze(e, t + 0.05f, t + 1.45f);
        stage.Word(set, down + 0.6f, "stun", new Vector3(1.3f, 0.15f, -0.3f), 0.7f, 1.0f, 7f);

        // Back on his feet, the tomato turns round to the sacks and pats the nearer one; the others cheer them home.
        Face(stage, tomato, mirrored: false, until: PAT - 0.25f, back: GLARE);
        foreach (float t in pats)
        {
            // He bends over it from the hips, his boots planted, and his hand comes down on its shoulder.
            stage.Bend(tomato, "body", new Keys(0f, 0f, 0f).Hold(t - 0.2f).To(t, -10f, 0f).To(t + 0.15f, -3f, 0f).To(t + 0.3f, 0f, 0f));
            stage.Bend(tomato, "forearm", new Keys(0f, 0f, 0f).Hold(t - 0.15f).To(t, -35f, 0f).To(t + 0.15f, 0f, 0f));
            stage.Sound(t, "fx/sack_hit", 0.35f);
        }
        stage.Clip(PAT + 0.1f, sunflower, "victory", 0.15f);
        stage.Clip(PAT + 0.15f, pumpkin, "victory", 0.15f);
        foreach (var (g, i) in guards.Select((g, i) => (g, i))) stage.Clip(PAT + 0.2f + 0.1f * i, g, "victory", 0.15f);
        stage.Sound(PAT + 0.1f, "plants/freed");

        // Then all three glare off down the road at the castle on the hills where the King sits, squaring up to it
        // one after the other, and their cry bursts just over the three heads.
        foreach (var (e, i) in new[] { tomato, sunflower, pumpkin }.Select((e, i) => (e, i)))
        {
            stage.Clip(GLARE + 0.1f + 0.12f * i, e, "at_start", 0.1f);
            stage.Clip(GLARE + 0.25f + 0.12f * i, e, "aim_loop", 0.1f);
        }
        stage.Sound(GLARE + 0.7f, "plants/freed");
        stage.Word(set, GLARE + 0.7f, "attack", new Vector3(0.9f, 0.0f, -0.3f), 0.85f, 1.0f, 4f, leafy: true);

        // The sacks stay at home in the guards' keeping: the three march off down the road without them, and the
        // camera keeps the guards, the sacks and the three in the picture as they go.
        foreach (var (e, i) in new[] { tomato, sunflower, pumpkin }.Select((e, i) => (e, i)))
            stage.Clip(LEAVE - 0.1f * i, e, "march", 0.15f, MARCH / (1.44f * 0.8f));
        stage.Sound(LEAVE + 0.1f, "map/walk", 0.7f);
    }

    /// <summary>The King's castle as the garden sees it, far off on the hills, and where it stands.</summary>
    const string CASTLE = "cuts/props#castle";
    const float CASTLE_X = 18.8f, CASTLE_Y = 0.6f;

    /// <summary>The tomato took the blast's worst: from his landing on, every land shows him cracked and plastered.</summary>
    static void Bruised(CutStage stage, IEnumerable<(string Figure, Entity Entity)> troop)
    {
        foreach (var (figure, e) in troop)
            if (figure == "tomato") stage.Skin(0f, e, BRUISED);
    }

    const string BRUISED = "damaged";

    /// <summary>When the troop sets off from the garden, the cut to the road, and its pace in units a second.</summary>
    const float LEAVE = 15.6f, ROAD = 17.2f, MARCH = 1.6f;

    /// <summary>When the tomato pats the first sack, and when the three turn to glare down the road.</summary>
    const float PAT = 13.55f, GLARE = 14.4f;

    /// <summary>When the troop crosses from the orchard into the fields, and from the fields into the court.</summary>
    const float FIELDS = ROAD + 1.7f, COURT = FIELDS + 1.7f;

    /// <summary>Where the garden's two guards stand, beside the sacks on the side away from the road.</summary>
    const float GUARD_PEAS = -2.75f, GUARD_CORN = -3.85f;

    /// <summary>How long a body is in the garden's sky, and how far right of where it lands it comes in.</summary>
    const float FLIGHT = 1.1f, FROM_RIGHT = 4.5f, FROM_HIGH = 5.2f;

    /// <summary>
    /// One body blown home: in from the right, the way the blast sent it off, tumbling down a long arc out of the
    /// sky and onto the turf, where the landing squashes it and throws up dust.
    /// </summary>
    static void Drop(CutStage stage, Entity set, Entity e, float x, float z, float t, float spin, string sound, bool dizzy = false,
        float leave = 0f, bool dust = true, float[]? pats = null)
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
        // The landing squashes, and springs back up; a sack patted gives a little under each pat.
        var grow = new Keys(0f, 1f, 1f).Hold(t).To(t + 0.08f, 1.25f, 0.7f, ease: Ease.Out).To(t + 0.35f, 1f, 1f, ease: Ease.Back);
        foreach (float at in pats ?? []) grow = grow.Hold(at).To(at + 0.06f, 1.08f, 0.88f, ease: Ease.Out).To(at + 0.25f, 1f, 1f, ease: Ease.Back);
        stage.Grow(e, grow);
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
            stage.Path(e, new Keys(0f, from, FLOOR, z).Hold(COURT).To(COURT + 1.4f + 0.1f * i, to, FLOOR, z, Ease.Out));
            stage.Clip(COURT + 1.4f + 0.1f * i, e, figure == "tomato" ? "aim_loop" : "idle", 0.2f);
        }
        stage.Clip(COURT + 1.0f, king, "idle3", 0.2f);
        stage.Sound(COURT + 1.1f, "bosses/king_cry");
        stage.Sound(COURT + 1.5f, "enemies/ambient_cackle", 0.8f);
        stage.Clip(COURT + 1.7f, king, "spc", 0.15f);
        stage.Sound(COURT + 2.3f, "bosses/king_quake");
        stage.Shake(COURT + 2.3f, 0.6f, 0.18f);
        // The word stands on the court's floor between them, where the stamp shakes it.
        stage.Word(set, COURT + 2.3f, "rocks", new Vector3(0.2f, -1.25f, -0.3f), 1.0f, 0.9f, -4f);
    }
}
