using System.Globalization;
using System.Numerics;
using Marrowgate.Engine;
using static Marrowgate.Game.content.cuts.Keys;

namespace Marrowgate.Game.content.cuts;

/// <summary>The pieces both stories are staged with: the lands, their ground, the sacks, and the plants' march.</summary>
public static class Cast
{
    public const string SACK = "things/seed_sack#sack_full";
    /// <summary>The undead are drawn smaller in their boxes than the plants; this brings them up to a soldier's height.</summary>
    public const float WALKER = 1.2f;

    static readonly string[] GROUNDS = ["garden", "orchard", "frost", "court"];

    public static readonly string[] WEATHER = ["locations/2/moving_snow", "locations/3/moving_embers"];

    public static IEnumerable<string> Grounds => GROUNDS.Select(g => "cuts/ground#" + g);

    public static IEnumerable<string> Backdrops(params int[] locations) =>
        locations.Select(l => $"locations/{l.ToString(CultureInfo.InvariantCulture)}/background#scenery");

    public static IEnumerable<string> Decorations(params (int Location, string Name)[] decorations) =>
        decorations.Select(d => $"locations/{d.Location.ToString(CultureInfo.InvariantCulture)}/deco_{d.Name}");

    /// <summary>
    /// The height a thing at depth z stands at so that, seen from a camera looking at height lookY from its distance,
    /// it stands on the land. The world is flat: a prop set back at the soldiers' own height would hang above the
    /// grass, and one brought forward would sink into the soil. In front of the ground its foot meets the soldiers'
    /// walking line; behind it, the top of the grass, a little lower so the grass takes its foot.
    /// </summary>
    public static float Foot(float floor, float z, float lookY, float distance)
    {
        const float SOLDIERS = 0.1f, GRASS = 0.25f, TUCK = 0.05f;
        if (z <= GROUND_Z) return lookY + (floor - lookY) * (z + distance) / (SOLDIERS + distance);
        return lookY + (floor + GRASS - lookY) * (z + distance) / (GROUND_Z + distance) - TUCK;
    }

    /// <summary>How far behind the action the ground's picture stands.</summary>
    const float GROUND_Z = 0.35f;

    /// <summary>
    /// The land's ground, its walking line on the floor, a little behind the figures. Given the camera a shot mostly
    /// looks from, the ground is let down until its walking line meets the soldiers' own: the court's paving has a
    /// narrow top, and boots set on the floor in front of it would stand on the bricks' face instead.
    /// </summary>
    public static Entity Ground(CutStage stage, Entity set, int location, float floor, float width = 1.6f, float lookY = 0f, float distance = 0f)
    {
        float y = distance > 0f ? Foot(floor, GROUND_Z, lookY, distance) : floor;
        return stage.Picture(set, "cuts/ground#" + GROUNDS[location], new Vector3(0f, y, GROUND_Z), width);
    }

    /// <summary>What falls or rises over a land, in front of its scenery: snow on the fields, embers over the court.</summary>
    public static void Weather(CutStage stage, Entity set, int location)
    {
        if (location is not (2 or 3)) return;
        const float Z = 2.5f, SCALE = 1.5f;
        bool rises = location == 3;
        var layer = new Entity(rises ? "Embers" : "Snow") { LocalPosition = new Vector3(0f, 0f, Z) };
        set.AddChild(layer);
        string picture = rises ? "locations/3/moving_embers" : "locations/2/moving_snow";
        // The layer stands back from the action, so its copies are drawn larger by that depth.
        var first = stage.Picture(layer, picture, Vector3.Zero, SCALE * CutStage.Depth(Z));
        float height = first.LocalScale.Y * stage.Size(picture).Y;
        var second = stage.Picture(layer, picture, Vector3.Zero, SCALE * CutStage.Depth(Z));
        second.LocalPosition = new Vector3(0f, rises ? -height : height, 0f);
        layer.Add(new back.Drift { Velocity = new Vector2(0f, rises ? 0.5f : -0.6f), Length = height, Sway = 0.2f });
    }

    /// <summary>
    /// The troop of the road, left to right: the last is in the lead. It is the order they leave the garden in, and
    /// they keep it all the way to the King's court.
    /// </summary>
    public static readonly (string Figure, float X, float Z)[] TROOP = [("tomato", -3.4f, 0f), ("sunflower", -2.2f, 0.05f), ("pumpkin", -0.95f, -0.03f)];

    /// <summary>
    /// One land on the road: the three soldiers march through it left to right, each out of step with the others,
    /// from <paramref name="start"/> units right of their places past two of its landmarks, at the pace they left the
    /// garden at. The camera does not keep pace, so the troop is seen to cover ground. Gives back the soldiers, by figure.
    /// </summary>
    public static List<(string Figure, Entity Entity)> Road(CutStage stage, Entity set, int location, float t0, float t1,
        float start, params (string Name, float X)[] landmarks)
    {
        var troop = new List<(string Figure, Entity Entity)>();
        const float FLOOR = -2.05f, SPEED = 1.6f;
        stage.Backdrop(set, location, x: 0.8f);
        Weather(stage, set, location);
        Ground(stage, set, location, FLOOR, width: 2.0f);
        foreach (var (name, x) in landmarks)
            stage.Picture(set, $"locations/{location.ToString(CultureInfo.InvariantCulture)}/deco_{name}", new Vector3(x, FLOOR + 0.05f, 0.9f), 1.1f);
        foreach (var ((figure, x, z), i) in TROOP.Select((f, i) => (f, i)))
        {
            var e = stage.Figure(set, figure, new Vector3(x + start, FLOOR, z), 0.8f, clip: "march");
            troop.Add((figure, e));
            stage.Shadow(e);
            // The march clip strides 1.44 of the figure's units a second; played at the pace of the path, the planted boot keeps up with the ground.
            var pose = e.Get<CutPose>()!;
            pose.speed = SPEED / (1.44f * 0.8f);
            pose.phase = 0.37f * i % 1f;
            stage.Path(e, new Keys(t0, x + start, FLOOR, z).To(t1, x + start + SPEED * (t1 - t0), FLOOR, z, Ease.Linear));
        }
        stage.Sound(t0 + 0.1f, "map/walk", 0.7f);
        return troop;
    }
}
