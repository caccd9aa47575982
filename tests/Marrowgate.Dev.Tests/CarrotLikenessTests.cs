using Marrowgate.Engine.Animation;

namespace Marrowgate.Dev.Tests;

/// <summary>
/// The carrots do different jobs on the board, and the player tells them apart by their builds: the little escort,
/// the tall, lean bomb carrier, the stout box porter and the tutor in his mortarboard. Stood on one foot point and
/// facing the same way, no two trunks at rest (with the headgear and kit drawn on them) may cover mostly the same
/// ground.
/// </summary>
public sealed class CarrotLikenessTests
{
    static readonly string[] Carrots = ["carrot", "carrot_bomb", "carrot_box", "lecturer_carrot"];

    // The share of two trunks' union that both cover. One trunk drawn again under other kit shares seven tenths of it
    // or more; trunks of their own stay below.
    const double MOST = 0.7;

    [Fact]
    public void No_two_carrots_share_a_trunk()
    {
        var trunks = Carrots.ToDictionary(c => c, Trunk);
        var alike = new List<string>();
        for (int i = 0; i < Carrots.Length; i++)
            for (int j = i + 1; j < Carrots.Length; j++)
            {
                var (a, b) = (trunks[Carrots[i]], trunks[Carrots[j]]);
                // One may face the other way: the closer of the two matches counts.
                double shared = Math.Max(a.Likeness(b), a.Likeness(b, mirrored: true));
                if (shared >= MOST) alike.Add($"{Carrots[i]} and {Carrots[j]} share {shared:P0}");
            }
        Assert.True(alike.Count == 0, string.Join(", ", alike));
    }

    // The trunk at rest, with the headgear and kit drawn on it.
    static PoseMask Trunk(string figure)
    {
        var model = RigModel.Load(Path.Combine(Checkout.Assets, "art", "figures", figure + ".svg"));
        return new PoseMask(model, null, 0f, bone => bone == "body");
    }
}
