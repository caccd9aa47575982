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
        PoseMask a = Mask(small), b = Mask(big);
        int dx = (int)MathF.Round(big.Foot.X - small.Foot.X), dy = (int)MathF.Round(big.Foot.Y - small.Foot.Y);
        double both = 0, either = 0;
        for (int y = 0; y < a.Height; y++)
            for (int x = 0; x < a.Width; x++)
            {
                int bx = x + dx, by = y + dy;
                bool inA = a[x, y], inB = bx >= 0 && bx < b.Width && by >= 0 && by < b.Height && b[bx, by];
                if (inA && inB) both++;
                if (inA || inB) either++;
            }
        Assert.True(both / either < 0.7, $"{clipName} at {time} s: the two apes' outlines share {both / either:P0} of their ground");
    }
}
