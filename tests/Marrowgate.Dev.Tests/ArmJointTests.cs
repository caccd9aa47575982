using Marrowgate.Dev;
using Marrowgate.Engine.Animation;
using SkiaSharp;

namespace Marrowgate.Dev.Tests;

/// <summary>
/// An arm that a clip flings, waves or lets fall stays on the body: some of its drawing overlaps the trunk's in every
/// frame of every clip, where an arm turning about a joint off the body would swing away and leave a gap.
/// </summary>
public sealed class ArmJointTests
{
    static string Assets() => Checkout.Assets;

    // Less than the round end of an arm laid on the body: a glove or a fingertip brushing the outline is not a shoulder.
    const int JOINED = 40;

    [Theory]
    [InlineData("carrot_box")]
    [InlineData("carrot_bomb")]
    public void Every_arm_joins_the_body_in_every_frame(string figure)
    {
        var model = RigModel.Load(Path.Combine(Assets(), "art", "figures", figure + ".svg"));
        var loose = new List<string>();
        foreach (var file in Directory.GetFiles(Path.Combine(Assets(), "clips", model.Build), "*.clip").Order(StringComparer.Ordinal))
        {
            var clip = ClipParser.Load(file);
            for (int f = 0; f <= 12; f++)
            {
                float t = clip.Length * f / 12;
                var body = Coverage(model, clip, t, "body");
                foreach (var arm in new[] { "arm_front", "arm_back" })
                {
                    var drawn = Coverage(model, clip, t, arm);
                    int shared = body.Zip(drawn).Count(p => p.First && p.Second);
                    if (shared < JOINED) loose.Add($"{Path.GetFileNameWithoutExtension(file)} {arm} at {t:0.000} s ({shared} px)");
                }
            }
        }
        Assert.True(loose.Count == 0, $"{figure}: arms off the body: {string.Join(", ", loose)}");
    }

    static bool[] Coverage(RigModel model, Clip clip, float t, string part)
    {
        const int PAD = 100;
        int w = (int)model.DocumentSize.X + 2 * PAD, h = (int)model.DocumentSize.Y + 2 * PAD;
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(PAD, PAD);
            FigurePose.Draw(canvas, model, clip, t, 0, name => name == part);
        }
        return [.. bitmap.GetPixelSpan().ToArray().Select(a => a >= 100)];
    }
}
