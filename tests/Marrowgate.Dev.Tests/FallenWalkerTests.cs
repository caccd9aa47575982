using Marrowgate.Dev;
using Marrowgate.Engine.Animation;
using SkiaSharp;

namespace Marrowgate.Dev.Tests;

/// <summary>
/// A shot walker drops out of sight lying on its back or face: drawn as the sheets draw it, the body rests on
/// the shelf line through its whole death loop, neither hovering over it nor sunk into it, and the hat it lost
/// lies beside it instead of vanishing.
/// </summary>
public sealed class FallenWalkerTests
{
    static string Assets()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d is not null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Marrowgate.slnx"))) return Path.Combine(d.FullName, "assets");
        throw new DirectoryNotFoundException("the source tree is not above the test binaries");
    }

    [Theory]
    [InlineData("infantry", "death_loop")]
    [InlineData("heavy_infantry", "death_loop")]
    [InlineData("gravedigger", "death_loop")]
    [InlineData("gravedigger", "death_loop2")]
    [InlineData("senior_gravedigger", "death_loop")]
    [InlineData("senior_gravedigger", "death_loop2")]
    [InlineData("jackson", "death_loop")]
    [InlineData("kamikaze", "death_loop")]
    [InlineData("pyrotechnist", "death_loop")]
    [InlineData("carrot", "death_loop")]
    [InlineData("carrot_box", "death_loop")]
    [InlineData("gorilla", "death_loop")]
    [InlineData("gorilla_big", "death_loop")]
    public void A_fallen_walker_lies_on_the_shelf_with_its_hat_beside_it(string figure, string clipName)
    {
        var model = RigModel.Load(Path.Combine(Assets(), "art", "figures", figure + ".svg"));
        var clip = ClipParser.Load(Path.Combine(Assets(), "clips", model.Build, clipName + ".clip"));
        bool hatShown = clip.Tracks.FirstOrDefault(k => k.Bone == "hat" && k.Channel == ClipChannel.Visible) is not { } hat || hat.Sample(0f) >= 0.5f;
        Assert.True(hatShown, $"{figure} {clipName}: the hat is gone");
        for (int f = 0; f < 4; f++)
        {
            float t = clip.Length * f / 4;
            // The body alone: a hat or a load lying on the ground must not hide a corpse hovering over it.
            float body = LowestPoint(model, clip, t, IsBody);
            Assert.True(body is > -3f and < 3f, $"{figure} {clipName} at {t:0.00} s: its body rests {-body:0} px above the shelf");
            if (model.IndexOf("hat") < 0) continue;
            float brim = LowestPoint(model, clip, t, name => name == "hat");
            Assert.True(brim is > -3f and < 3f, $"{figure} {clipName} at {t:0.00} s: its hat rests {-brim:0} px above the shelf");
        }
    }

    static bool IsBody(string bone) => bone is "body" or "head" || bone.StartsWith("arm_", StringComparison.Ordinal) || bone.StartsWith("leg_", StringComparison.Ordinal);

    // How far below the foot point the lowest drawn pixel lies (positive: into the shelf), in figure pixels.
    static float LowestPoint(RigModel model, Clip clip, float t, Predicate<string> drawn)
    {
        const int PAD = 100;
        int w = (int)model.DocumentSize.X + 2 * PAD, h = (int)model.DocumentSize.Y + 2 * PAD;
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(PAD, PAD);
            FigurePose.Draw(canvas, model, clip, t, 0, drawn);
        }
        for (int y = h - 1; y >= 0; y--)
            for (int x = 0; x < w; x++)
                if (bitmap.GetPixel(x, y).Alpha >= 100) return y - PAD - model.Foot.Y;
        return float.NegativeInfinity;
    }
}
