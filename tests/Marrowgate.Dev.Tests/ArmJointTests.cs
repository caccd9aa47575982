using Marrowgate.Dev;
using Marrowgate.Engine.Animation;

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
                var body = new PoseMask(model, clip, t, name => name == "body");
                foreach (var arm in new[] { "arm_front", "arm_back" })
                {
                    int shared = body.Shared(new PoseMask(model, clip, t, name => name == arm));
                    if (shared < JOINED) loose.Add($"{Path.GetFileNameWithoutExtension(file)} {arm} at {t:0.000} s ({shared} px)");
                }
            }
        }
        Assert.True(loose.Count == 0, $"{figure}: arms off the body: {string.Join(", ", loose)}");
    }
}
