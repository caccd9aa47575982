using Marrowgate.Engine.Animation;

namespace Marrowgate.Dev.Tests;

/// <summary>
/// The two gorillas come on in the same levels and a player must tell them apart at a glance, by their shapes
/// rather than their colours: laid over each other at their foot points, standing on a shelf and riding the vine,
/// their outlines cover much less than the same ground. Two apes drawn from one body pass this at about 80 %.
/// </summary>
public sealed class ApeShapeTests
{
    static RigModel Figure(string name) => RigModel.Load(Path.Combine(Checkout.Assets, "art", "figures", name + ".svg"));

    [Theory]
    [InlineData("change", 0f)]
    [InlineData("mov", 0f)]
    [InlineData("mov", 0.5f)]
    public void The_two_apes_differ_in_outline(string clipName, float time)
    {
        RigModel small = Figure("gorilla"), big = Figure("gorilla_big");
        PoseMask Mask(RigModel model) =>
            new(model, ClipParser.Load(Path.Combine(Checkout.Assets, "clips", model.Build, clipName + ".clip")), time, _ => true);
        double shared = Mask(small).Likeness(Mask(big));
        Assert.True(shared < 0.7, $"{clipName} at {time} s: the two apes' outlines share {shared:P0} of their ground");
    }
}
