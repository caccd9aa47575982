using Marrowgate.Dev;
using Marrowgate.Engine.Animation;

namespace Marrowgate.Dev.Tests;

/// <summary>
/// A shot walker drops out of sight lying on its back or face: drawn as the sheets draw it, the body rests on
/// the shelf line through its whole death loop, neither hovering over it nor sunk into it, and the hat or load
/// it lost lies on the ground beside it instead of vanishing or hanging in the air.
/// </summary>
public sealed class FallenWalkerTests
{
    static string Assets() => Checkout.Assets;

    [Theory]
    [InlineData("infantry", "death_loop", "hat")]
    [InlineData("heavy_infantry", "death_loop", "hat")]
    [InlineData("gravedigger", "death_loop", "hat")]
    [InlineData("gravedigger", "death_loop2", "hat")]
    [InlineData("senior_gravedigger", "death_loop", "hat")]
    [InlineData("senior_gravedigger", "death_loop2", "hat")]
    [InlineData("jackson", "death_loop", null)]
    [InlineData("kamikaze", "death_loop", "bomb")]
    [InlineData("pyrotechnist", "death_loop", "hat")]
    [InlineData("carrot", "death_loop", null)]
    [InlineData("carrot_box", "death_loop", null)]
    [InlineData("gorilla", "death_loop", null)]
    [InlineData("gorilla_big", "death_loop", null)]
    [InlineData("dyson", "death_loop", "helmet")]
    [InlineData("dyson", "death_loop2", "helmet")]
    public void A_fallen_walker_lies_on_the_shelf_with_what_it_lost_beside_it(string figure, string clipName, string? lost)
    {
        var model = RigModel.Load(Path.Combine(Assets(), "art", "figures", figure + ".svg"));
        var clip = ClipParser.Load(Path.Combine(Assets(), "clips", model.Build, clipName + ".clip"));
        bool kept = lost is null || clip.Tracks.FirstOrDefault(k => k.Bone == lost && k.Channel == ClipChannel.Visible) is not { } shown || shown.Sample(0f) >= 0.5f;
        Assert.True(kept, $"{figure} {clipName}: its {lost} is gone");
        for (int f = 0; f < 4; f++)
        {
            float t = clip.Length * f / 4;
            // The trunk and legs alone: a hat, a load or a trailing headband lying on the ground must not hide a
            // corpse hovering over it.
            float body = LowestPoint(model, clip, t, IsBody);
            Assert.True(body is > -3f and < 3f, $"{figure} {clipName} at {t:0.00} s: its body rests {-body:0} px above the shelf");
            // Nor may a pack or a tool it lies on sink into the shelf under it.
            var (part, sunk) = model.Parts.Select(p => (p.Name, LowestPoint(model, clip, t, name => name == p.Name))).MaxBy(p => p.Item2);
            Assert.True(sunk < 3f, $"{figure} {clipName} at {t:0.00} s: its {part} sinks {sunk:0} px into the shelf");
            if (lost is null) continue;
            float fallen = LowestPoint(model, clip, t, name => name == lost);
            Assert.True(fallen is > -3f and < 3f, $"{figure} {clipName} at {t:0.00} s: its {lost} rests {-fallen:0} px above the shelf");
        }
    }

    [Theory]
    [InlineData("infantry", "death")]
    [InlineData("heavy_infantry", "death")]
    [InlineData("gravedigger", "death")]
    [InlineData("gravedigger", "death2")]
    [InlineData("senior_gravedigger", "death")]
    [InlineData("senior_gravedigger", "death2")]
    [InlineData("jackson", "death")]
    [InlineData("kamikaze", "death")]
    [InlineData("pyrotechnist", "death")]
    [InlineData("carrot", "death")]
    [InlineData("carrot_box", "death")]
    [InlineData("gorilla", "death2")]
    [InlineData("gorilla_big", "death2")]
    public void A_walker_falling_dead_sinks_no_part_into_the_shelf_on_the_way_down(string figure, string clipName)
    {
        var model = RigModel.Load(Path.Combine(Assets(), "art", "figures", figure + ".svg"));
        var clip = ClipParser.Load(Path.Combine(Assets(), "clips", model.Build, clipName + ".clip"));
        // Toppling about his heels, a walker must keep his feet on the shelf until his back comes down on it.
        var sunk = new List<string>();
        for (int f = 0; f <= 12; f++)
        {
            float t = clip.Length * f / 12;
            var (part, depth) = model.Parts.Select(p => (p.Name, LowestPoint(model, clip, t, name => name == p.Name))).MaxBy(p => p.Item2);
            if (depth >= 3f) sunk.Add($"its {part} {depth:0} px at {t:0.00} s");
        }
        Assert.True(sunk.Count == 0, $"{figure} {clipName} sinks {string.Join(", ", sunk)}");
    }

    [Theory]
    [InlineData("infantry", "death", "hat")]
    [InlineData("heavy_infantry", "death", "hat")]
    [InlineData("gravedigger", "death", "hat")]
    [InlineData("gravedigger", "death2", "hat")]
    [InlineData("senior_gravedigger", "death", "hat")]
    [InlineData("senior_gravedigger", "death2", "hat")]
    [InlineData("jackson", "death", null)]
    [InlineData("kamikaze", "death", "bomb")]
    [InlineData("pyrotechnist", "death", "hat")]
    [InlineData("carrot", "death", null)]
    [InlineData("carrot_box", "death", null)]
    [InlineData("infantry", "jump_end", null)]
    [InlineData("gravedigger", "jump_end2", null)]
    [InlineData("senior_gravedigger", "jump_end2", null)]
    [InlineData("kamikaze", "jump_end", null)]
    [InlineData("jackson", "jump_end", null)]
    public void A_walker_going_over_or_landing_keeps_a_boot_or_his_back_on_the_shelf(string figure, string clipName, string? lost)
    {
        var model = RigModel.Load(Path.Combine(Assets(), "art", "figures", figure + ".svg"));
        var clip = ClipParser.Load(Path.Combine(Assets(), "clips", model.Build, clipName + ".clip"));
        // Tipping over his boots or squashing into a landing, he rests on the shelf at every moment: a body that
        // hangs tilted over it, held up by nothing, reads as a cut-out lifted off the board. Once a dead walker's
        // back is down, in the last part of the clip, he may bounce.
        float until = clipName.StartsWith("death", StringComparison.Ordinal) ? 0.8f : 1f;
        var hovering = new List<string>();
        for (int f = 0; f <= 24 * until; f++)
        {
            float t = clip.Length * f / 24;
            float low = LowestPoint(model, clip, t, name => name != lost);
            if (low < -3f) hovering.Add($"{-low:0} px at {t:0.000} s");
        }
        Assert.True(hovering.Count == 0, $"{figure} {clipName} hangs over the shelf: {string.Join(", ", hovering)}");
    }

    [Theory]
    [InlineData("infantry", "death", "hat")]
    [InlineData("heavy_infantry", "death", "hat")]
    [InlineData("gravedigger", "death", "hat")]
    [InlineData("gravedigger", "death2", "hat")]
    [InlineData("senior_gravedigger", "death", "hat")]
    [InlineData("senior_gravedigger", "death2", "hat")]
    [InlineData("pyrotechnist", "death", "hat")]
    [InlineData("kamikaze", "death", "bomb")]
    [InlineData("dyson", "death", "helmet")]
    [InlineData("dyson", "death2", "helmet")]
    public void What_a_falling_walker_loses_comes_down_with_him_and_stays_down(string figure, string clipName, string lost)
    {
        var model = RigModel.Load(Path.Combine(Assets(), "art", "figures", figure + ".svg"));
        var clip = ClipParser.Load(Path.Combine(Assets(), "clips", model.Build, clipName + ".clip"));
        // A hat knocked high into the air hangs there for frames while its owner falls away under it; one that
        // has landed and then rises again rides the bounce of a body it no longer sits on.
        const float HOP = 24f;
        float worn = LowestPoint(model, clip, 0f, name => name == lost);
        bool landed = false;
        for (int f = 0; f <= 24; f++)
        {
            float t = clip.Length * f / 24;
            float low = LowestPoint(model, clip, t, name => name == lost);
            Assert.True(low >= worn - HOP, $"{figure} {clipName} at {t:0.00} s: its {lost} flies {worn - low:0} px above where it sat");
            if (landed) Assert.True(low > -3f, $"{figure} {clipName} at {t:0.00} s: its {lost} lifts {-low:0} px off the shelf it landed on");
            landed |= low > -3f;
        }
        Assert.True(landed, $"{figure} {clipName}: its {lost} never reaches the shelf");
    }

    static bool IsBody(string bone) => bone == "body" || bone.StartsWith("leg_", StringComparison.Ordinal) || bone.StartsWith("foot_", StringComparison.Ordinal);

    // How far below the foot point the lowest drawn pixel lies (positive: into the shelf), in figure pixels.
    static float LowestPoint(RigModel model, Clip clip, float t, Predicate<string> drawn)
    {
        int y = new PoseMask(model, clip, t, drawn).LowestRow();
        return y < 0 ? float.NegativeInfinity : y - PoseMask.PAD - model.Foot.Y;
    }
}
