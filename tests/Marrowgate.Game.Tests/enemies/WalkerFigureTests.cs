using System.Numerics;
using Marrowgate.Engine.Animation;

namespace Marrowgate.Game.Tests.enemies;

/// <summary>
/// The walker figures and clips carry rules the enemy code leans on: which clips a kind has (a missing clip
/// changes what the kind does), the bones it finds by name, a load shown only while carried, and walks whose
/// planted feet keep still on the shelf.
/// </summary>
public class WalkerFigureTests
{
    static readonly string Assets = FindAssets();

    static string FindAssets()
    {
        var root = AppContext.BaseDirectory;
        while (root is not null && !Directory.Exists(Path.Combine(root, "assets", "clips"))) root = Path.GetDirectoryName(root);
        return Path.Combine(root ?? throw new DirectoryNotFoundException("assets"), "assets");
    }

    internal static RigModel Figure(string name) => RigModel.Parse(File.ReadAllText(Path.Combine(Assets, "art", "figures", name + ".svg")), name);

    internal static Dictionary<string, Clip> Clips(RigModel model) =>
        Directory.GetFiles(Path.Combine(Assets, "clips", model.Build), "*.clip").Select(ClipParser.Load).ToDictionary(c => c.Name, StringComparer.Ordinal);

    const string WALK = "mov jump_start jump jump_end";
    const string LOADED = "mov2 jump_start2 jump2 jump_end2 at2 at_loop2 death2 death_loop2";

    [Theory]
    [InlineData("infantry", WALK + " land_loop land_end at death death_loop", "at_loop", "head hat parachute")]
    [InlineData("heavy_infantry", WALK + " land_loop land_end at at_loop death death_loop", "", "head hat parachute")]
    [InlineData("kamikaze", WALK + " at death death_loop", "at_loop land_loop", "head wick fuse")]
    [InlineData("gravedigger", WALK + " " + LOADED + " spc_start at at_loop death death_loop", "", "head plate")]
    [InlineData("senior_gravedigger", WALK + " " + LOADED + " spc_start at at_loop death death_loop", "", "head plate plate_cracked")]
    [InlineData("pyrotechnist", WALK + " spc_start at at_loop death death_loop death2", "mov2", "head rocket rocket_fuse")]
    [InlineData("jackson", WALK + " mov2 spc_start at at_loop death death_loop", "jump2", "head")]
    [InlineData("carrot", WALK + " death death_loop", "at", "head")]
    [InlineData("carrot_bomb", WALK + " at", "", "head wick fuse")]
    [InlineData("carrot_box", WALK + " mov2 jump_start2 jump2 jump_end2 land_loop land_end death death_loop", "at", "head box box_gadget glow_1 glow_2 glow_3 parachute")]
    public void A_kind_has_its_clips_and_bones_and_lacks_the_clips_that_would_change_its_rules(string figure, string has, string lacks, string bones)
    {
        var model = Figure(figure);
        var clips = Clips(model);
        Assert.Equal(["intact", "damaged"], model.Skins);
        Assert.NotNull(model.HitBox);
        foreach (var name in has.Split(' ', StringSplitOptions.RemoveEmptyEntries)) Assert.True(clips.ContainsKey(name), $"{figure} lacks {name}");
        foreach (var name in lacks.Split(' ', StringSplitOptions.RemoveEmptyEntries)) Assert.False(clips.ContainsKey(name), $"{figure} has {name}");
        foreach (var name in bones.Split(' ')) Assert.True(model.IndexOf(name) >= 0, $"{figure} has no bone {name}");
        foreach (var name in new[] { "jump_start", "jump_end" }) Assert.Equal(0.25f, clips[name].Length, 3);
        foreach (var c in clips.Values.Where(c => c.Name.StartsWith("at", StringComparison.Ordinal))) Assert.Equal(1.2f, c.Length, 3);
    }

    // The carrying set of clips shows the load all the way through; every other walk, jump and attack hides it.
    [Theory]
    [InlineData("gravedigger", "plate", "2")]
    [InlineData("senior_gravedigger", "plate", "2")]
    [InlineData("carrot_box", "box", "2")]
    public void A_load_shows_only_while_it_is_carried(string figure, string bone, string carriedSuffix)
    {
        var model = Figure(figure);
        Assert.False(model.Bone(bone)!.RestVisible);
        foreach (var clip in Clips(model).Values)
        {
            if (clip.Name is "spc_start") continue;
            bool carried = clip.Name.EndsWith(carriedSuffix, StringComparison.Ordinal);
            var track = clip.Tracks.FirstOrDefault(t => t.Bone == bone && t.Channel == ClipChannel.Visible);
            for (float t = 0; t <= clip.Length; t += clip.Length / 8)
                Assert.True(carried == (track is not null && track.Sample(t) >= 0.5f), $"{clip.Name} at {t}: {bone} shown is {!carried}");
        }
    }

    [Theory]
    [InlineData("infantry", "death", "death_loop")]
    [InlineData("heavy_infantry", "death", "death_loop")]
    [InlineData("kamikaze", "death", "death_loop")]
    [InlineData("gravedigger", "death", "death_loop")]
    [InlineData("gravedigger", "death2", "death_loop2")]
    [InlineData("senior_gravedigger", "death", "death_loop")]
    [InlineData("senior_gravedigger", "death2", "death_loop2")]
    [InlineData("pyrotechnist", "death", "death_loop")]
    [InlineData("jackson", "death", "death_loop")]
    [InlineData("heavy_infantry", "at", "at_loop")]
    [InlineData("gravedigger", "at", "at_loop")]
    [InlineData("gravedigger", "at2", "at_loop2")]
    [InlineData("senior_gravedigger", "at", "at_loop")]
    [InlineData("senior_gravedigger", "at2", "at_loop2")]
    [InlineData("pyrotechnist", "at", "at_loop")]
    [InlineData("jackson", "at", "at_loop")]
    public void A_loop_takes_up_the_pose_that_the_clip_before_it_ends_in(string figure, string first, string loop)
    {
        var model = Figure(figure);
        var clips = Clips(model);
        Clip a = clips[first], b = clips[loop];
        foreach (var (bone, channel) in a.Tracks.Concat(b.Tracks).Select(k => (k.Bone, k.Channel)).Distinct())
        {
            if (channel == ClipChannel.Cell) continue;
            // A channel that one clip leaves alone holds the rest pose there, and a part drawn hidden stays hidden.
            float rest = channel == ClipChannel.Visible ? (model.Bone(bone)!.RestVisible ? 1f : 0f) : ClipTrack.Rest(channel);
            float end = Sample(a, bone, channel, a.Length, rest), start = Sample(b, bone, channel, 0f, rest);
            float slack = channel switch { ClipChannel.X or ClipChannel.Y => 1.5f, ClipChannel.Angle => 3f, _ => 0.03f };
            // A swing may end a whole turn on from where the loop starts: the part is drawn the same.
            float gap = channel == ClipChannel.Angle ? MathF.Abs(MathF.IEEERemainder(end - start, 360f)) : MathF.Abs(end - start);
            Assert.True(gap <= slack, $"{figure}: {bone}.{ClipParser.Name(channel)} ends {first} at {end} and starts {loop} at {start}");
        }
    }

    static float Sample(Clip clip, string bone, ClipChannel channel, float t, float rest) =>
        clip.Tracks.FirstOrDefault(k => k.Bone == bone && k.Channel == channel) is { } track ? track.Sample(t) : rest;

    [Theory]
    [InlineData("infantry", "mov", -1)]
    [InlineData("heavy_infantry", "mov", -1)]
    [InlineData("kamikaze", "mov", -1)]
    [InlineData("gravedigger", "mov", -1)]
    [InlineData("gravedigger", "mov2", -1)]
    [InlineData("senior_gravedigger", "mov", -1)]
    [InlineData("senior_gravedigger", "mov2", -1)]
    [InlineData("pyrotechnist", "mov", -1)]
    [InlineData("jackson", "mov", -1)]
    [InlineData("jackson", "mov2", -1)]
    [InlineData("carrot", "mov", -1)]
    [InlineData("carrot_bomb", "mov", 1)]
    [InlineData("carrot_box", "mov", 1)]
    [InlineData("carrot_box", "mov2", 1)]
    [InlineData("dyson", "mov", -1, 0.6f)]
    [InlineData("dyson", "mov2", -1, 0.6f)]
    public void A_planted_foot_keeps_still_while_the_walker_covers_half_a_cell(string figure, string clipName, int direction, float scale = 0.8f)
    {
        // Half a cell is 0.50 to 0.54 of a cell radius, by the screen's shape, and a walker at 0.8 of the character
        // size is drawn a cell radius to 100 figure pixels; the clip is drawn for the middle of that.
        float TRAVEL = 52f * 0.8f / scale;
        var model = Figure(figure);
        var clip = Clips(model)[clipName];
        var planted = new Dictionary<string, float>(StringComparer.Ordinal);
        int plantedSamples = 0;
        for (int i = 0; i <= 64; i++)
        {
            float t = clip.Length * i / 64;
            foreach (var leg in new[] { "leg_front", "leg_back" })
            {
                var foot = FootOf(model, clip, leg, t);
                float groundX = foot.X + direction * TRAVEL * t / clip.Length;
                Assert.True(foot.Y > -1.5f, $"{figure} {clipName} at {t}: {leg} sinks {foot.Y} px into the shelf");
                if (foot.Y > 0.5f) { planted.Remove(leg); continue; }
                plantedSamples++;
                // Measured from where the foot first bore the walker, so a slip too small to see between two samples
                // still fails once it adds up over the stride.
                if (!planted.TryAdd(leg, groundX)) Assert.True(MathF.Abs(groundX - planted[leg]) < 2.5f, $"{figure} {clipName} at {t}: {leg} slides {groundX - planted[leg]} px");
                // A boot of its own lies flat while it bears the walker, so neither its toe nor its heel digs into the shelf.
                int boot = model.IndexOf(leg.Replace("leg_", "foot_", StringComparison.Ordinal));
                if (boot >= 0)
                {
                    var world = WorldOf(model, clip, boot, t);
                    float tilt = MathF.Atan2(world.M12, world.M11) * 180f / MathF.PI;
                    Assert.True(MathF.Abs(tilt) < 4f, $"{figure} {clipName} at {t}: the planted {leg} stands {tilt:0} degrees off the shelf");
                }
            }
        }
        Assert.True(plantedSamples > 64, "a walk keeps a foot on the shelf most of the time");
    }

    // The walker stands still on the shelf through a landing from the sky, the crouch before a hop, the landing
    // after it and its blows at a sack, and the walk hands over to them in mid-stride: a boot that moved there
    // would skate or jump on the shelf. Only the bomber skips off his feet in glee as he strikes, and Jackson
    // dances his special.
    [Theory]
    [InlineData("infantry", "")]
    [InlineData("heavy_infantry", "")]
    [InlineData("kamikaze", "")]
    [InlineData("gravedigger", "")]
    [InlineData("gravedigger", "2")]
    [InlineData("senior_gravedigger", "")]
    [InlineData("senior_gravedigger", "2")]
    [InlineData("pyrotechnist", "")]
    [InlineData("jackson", "")]
    public void A_walker_hops_lands_and_strikes_with_its_boots_where_the_stride_set_them(string figure, string set)
    {
        var model = Figure(figure);
        var clips = Clips(model);
        var walk = clips["mov" + set];
        foreach (var leg in new[] { "leg_front", "leg_back" })
        {
            var stride = FootOf(model, walk, leg, 0f);
            int boot = model.IndexOf(leg.Replace("leg_", "foot_", StringComparison.Ordinal));
            foreach (var name in new[] { "land_end", "jump_start", "jump_end", "at", "at_loop" })
            {
                if (!clips.TryGetValue(name + set, out var clip) || (figure, name) is ("kamikaze", "at")) continue;
                for (int i = 0; i <= 32; i++)
                {
                    float t = clip.Length * i / 32;
                    var foot = FootOf(model, clip, leg, t);
                    Assert.True(Vector2.Distance(foot, stride) < 1.5f, $"{figure} {clip.Name} at {t}: {leg} stands at {foot}, the stride at {stride}");
                    var world = WorldOf(model, clip, boot, t);
                    float tilt = MathF.Atan2(world.M12, world.M11) * 180f / MathF.PI;
                    Assert.True(MathF.Abs(tilt) < 4f, $"{figure} {clip.Name} at {t}: the {leg} boot stands {tilt:0} degrees off the shelf");
                }
            }
            // A special may hop in the middle, but it steps in from the stride and back out into it.
            if (set == "" && clips.TryGetValue("spc_start", out var special) && figure != "jackson")
                foreach (float t in new[] { 0f, special.Length })
                    Assert.True(Vector2.Distance(FootOf(model, special, leg, t), stride) < 1.5f, $"{figure} spc_start at {t}: {leg} leaves the stride");
        }
    }

    // Where the point under a leg's hip, at the sole, lies when the clip poses the figure at time t (y up, from the foot point).
    static Vector2 FootOf(RigModel model, Clip clip, string leg, float t)
    {
        int index = model.IndexOf(leg);
        var rest = WorldOf(model, null, index, 0f);
        var sole = new Vector2(0f, -rest.M32);
        return Vector2.Transform(sole, WorldOf(model, clip, index, t));
    }

    internal static Matrix3x2 WorldOf(RigModel model, Clip? clip, int bone, float t)
    {
        var b = model.Bones[bone];
        float x = 0, y = 0, angle = 0, sx = 1, sy = 1;
        if (clip is not null)
            foreach (var track in clip.Tracks.Where(k => k.Bone == b.Name))
            {
                float v = track.Sample(t);
                switch (track.Channel)
                {
                    case ClipChannel.X: x = v; break;
                    case ClipChannel.Y: y = v; break;
                    case ClipChannel.Angle: angle = v; break;
                    case ClipChannel.ScaleX: sx = v; break;
                    case ClipChannel.ScaleY: sy = v; break;
                }
            }
        var local = Matrix3x2.CreateScale(sx, sy) * Matrix3x2.CreateRotation((b.RestAngle + angle) * MathF.PI / 180f)
            * Matrix3x2.CreateTranslation(b.RestPosition.X + x, b.RestPosition.Y + y);
        return b.Parent < 0 ? local : local * WorldOf(model, clip, b.Parent, t);
    }
}
