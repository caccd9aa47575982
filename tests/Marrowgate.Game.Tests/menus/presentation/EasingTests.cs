/*
 * Checks the easing curves by their shared properties first and by single values after. Random
 * samples prove range and symmetry for whole families, and the reference table catches a curve
 * that is symmetric but wrong. F looks a curve up in Easing.Functions by its enum value, so the
 * order of Ease and the order of that table must agree. A new curve therefore has to be added at
 * the same place in both, and to FAMILIES if it has in, out and in-out forms.
 */
using CsCheck;
using Marrowgate.Game.menus.presentation;

namespace Marrowgate.Game.Tests.menus.presentation;

public sealed class EasingTests
{
    /// <summary>
    /// ALL is no curve but the count: its value equals the number of members before it, which the
    /// first test checks.
    /// </summary>
    static readonly Ease[] CURVES = [.. Enum.GetValues<Ease>().Where(e => e != Ease.ALL)];

    // Curve families with their in, out and in-out members; Linear stands alone.
    static readonly (Ease In, Ease Out, Ease InOut)[] FAMILIES =
    [
        (Ease.EaseInQuad, Ease.EaseOutQuad, Ease.EaseInOutQuad),
        (Ease.EaseInCubic, Ease.EaseOutCubic, Ease.EaseInOutCubic),
        (Ease.EaseInQuart, Ease.EaseOutQuart, Ease.EaseInOutQuart),
        (Ease.EaseInQuint, Ease.EaseOutQuint, Ease.EaseInOutQuint),
        (Ease.EaseInSine, Ease.EaseOutSine, Ease.EaseInOutSine),
        (Ease.EaseInExpo, Ease.EaseOutExpo, Ease.EaseInOutExpo),
        (Ease.EaseInCirc, Ease.EaseOutCirc, Ease.EaseInOutCirc),
        (Ease.EaseInElastic, Ease.EaseOutElastic, Ease.EaseInOutElastic),
        (Ease.EaseInBack, Ease.EaseOutBack, Ease.EaseInOutBack),
        (Ease.EaseInBounce, Ease.EaseOutBounce, Ease.EaseInOutBounce),
    ];

    /// <summary>
    /// Goes through the table and not through Easing.Evaluate, so a misplaced entry shows up here.
    /// </summary>
    static float F(Ease e, float t) => Easing.Functions[(int)e](t);

    /// <summary>
    /// Decided by name, which picks the in, out and in-out members of the Elastic and Back
    /// families.
    /// </summary>
    static bool Overshoots(Ease e) => e.ToString().Contains("Elastic", StringComparison.Ordinal) || e.ToString().Contains("Back", StringComparison.Ordinal);

    [Fact]
    public void The_table_holds_all_31_curves_and_the_pinned_ends_are_exact()
    {
        Assert.Equal(31, Easing.Functions.Length);
        Assert.Equal((int)Ease.ALL, CURVES.Length);
        // Compared without a tolerance: an exponential left to its formula would miss its end by
        // about 0.001, so these ends need values of their own.
        Assert.Equal(0f, Easing.EaseInExpo(0f));
        Assert.Equal(1f, Easing.EaseOutExpo(1f));
        Assert.Equal((0f, 1f), (Easing.EaseInOutExpo(0f), Easing.EaseInOutExpo(1f)));
        Assert.Equal((0f, 1f), (Easing.EaseInElastic(0f), Easing.EaseInElastic(1f)));
        Assert.Equal((0f, 1f), (Easing.EaseOutElastic(0f), Easing.EaseOutElastic(1f)));
        Assert.Equal((0f, 1f), (Easing.EaseInOutElastic(0f), Easing.EaseInOutElastic(1f)));
        Assert.Equal(1f, Easing.EaseOutBounce(1f), 1e-6f);
    }

    [Fact]
    public void Every_curve_starts_at_0_ends_at_1_and_only_the_springy_and_overshooting_ones_leave_0_to_1()
    {
        foreach (var e in CURVES)
        {
            Assert.True(MathF.Abs(F(e, 0f)) < 1e-5f, $"{e}(0) = {F(e, 0f)}");
            Assert.True(MathF.Abs(F(e, 1f) - 1f) < 1e-5f, $"{e}(1) = {F(e, 1f)}");
        }
        // Sample draws many random values of t and fails on any for which the function returns
        // false.
        Gen.Float[0f, 1f].Sample(t =>
        {
            // The slack of 1e-5 allows for float rounding; Elastic and Back are skipped because
            // they leave the range by design.
            foreach (var e in CURVES)
                if (!Overshoots(e) && (F(e, t) < -1e-5f || F(e, t) > 1f + 1e-5f)) return false;
            return true;
        });
    }

    [Fact]
    public void Each_out_curve_mirrors_its_in_curve_and_each_in_out_curve_is_symmetric_about_its_middle()
    {
        // Clear of the ends, where the exponential and springy curves are pinned and so jump by about 0.001.
        Gen.Float[0.01f, 0.99f].Sample(t =>
        {
            foreach (var (easeIn, easeOut, inOut) in FAMILIES)
            {
                // An out curve is its in curve turned half round. For Quad at 0.3, the in curve
                // gives 0.49 at 0.7, so the out curve gives 1 - 0.49 = 0.51.
                if (MathF.Abs(F(easeOut, t) - (1f - F(easeIn, 1f - t))) > 1e-4f) return false;
                // For Cubic, 0.0625 at 0.25 demands 0.9375 at 0.75.
                if (MathF.Abs(F(inOut, 1f - t) - (1f - F(inOut, t))) > 1e-4f) return false;
            }
            return true;
        });
        // The two halves of an in-out curve meet at the middle. Random samples would hardly hit
        // that point, so it is tested by itself and more tightly.
        foreach (var (_, _, inOut) in FAMILIES) Assert.Equal(0.5f, F(inOut, 0.5f), 1e-6f);
    }

    // Reference values worked out on their own, so a wrong constant or a swapped table entry shows.
    [Theory]
    [InlineData(Ease.EaseOutQuad, 0.3f, 0.51f)]
    [InlineData(Ease.EaseInOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.EaseInOutQuint, 0.25f, 0.015625f)]
    [InlineData(Ease.EaseInOutSine, 0.25f, 0.1464466f)]
    [InlineData(Ease.EaseOutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.EaseInOutCirc, 0.25f, 0.0669873f)]
    [InlineData(Ease.EaseInElastic, 0.5f, -0.015625f)]
    [InlineData(Ease.EaseOutElastic, 0.1f, 1.25f)]
    [InlineData(Ease.EaseInOutElastic, 0.25f, 0.0119694f)]
    [InlineData(Ease.EaseInOutElastic, 0.8f, 1.0039062f)]
    [InlineData(Ease.EaseInBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.EaseInOutBack, 0.2f, -0.0925557f)]
    [InlineData(Ease.EaseInOutBack, 0.9f, 1.0375186f)]
    [InlineData(Ease.EaseOutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.EaseOutBounce, 0.8f, 0.94f)]
    [InlineData(Ease.EaseOutBounce, 0.95f, 0.9845312f)]
    [InlineData(Ease.EaseInOutBounce, 0.3f, 0.045f)]
    public void Curves_answer_their_reference_values(Ease ease, float t, float expected)
    {
        // Both ways to a curve are tested, the table and Evaluate, as either could pick the wrong
        // one.
        Assert.Equal(expected, F(ease, t), 1e-5f);
        Assert.Equal(expected, Easing.Evaluate(ease, t), 1e-5f);
    }
}
