/*
 * Maps progress to eased progress through pure functions, picked by Ease value in Evaluate or
 * called by name. Most in-out curves are put together by InOut from their own in and out halves.
 * Nothing clamps t, so callers keep it within 0 to 1.
 */
namespace Marrowgate.Game.menus.presentation;

/// <summary>
/// Easing curves of t in [0, 1] from 0 to 1. An in-out curve runs the in-curve over the first half and the
/// out-curve over the second, each at double speed and half height.
/// </summary>
public static partial class Easing
{
    /// <summary>Every curve, indexed by <see cref="Ease"/>.</summary>
    public static readonly Func<float, float>[] Functions =
    [
        Linear,
        EaseInQuad, EaseOutQuad, EaseInOutQuad,
        EaseInCubic, EaseOutCubic, EaseInOutCubic,
        EaseInQuart, EaseOutQuart, EaseInOutQuart,
        EaseInQuint, EaseOutQuint, EaseInOutQuint,
        EaseInSine, EaseOutSine, EaseInOutSine,
        EaseInExpo, EaseOutExpo, EaseInOutExpo,
        EaseInCirc, EaseOutCirc, EaseInOutCirc,
        EaseInElastic, EaseOutElastic, EaseInOutElastic,
        EaseInBack, EaseOutBack, EaseInOutBack,
        EaseInBounce, EaseOutBounce, EaseInOutBounce,
    ];

    /// <summary>
    /// The enum value is the array index, so Ease and Functions must keep the same order; a value
    /// outside the table throws.
    /// </summary>
    public static float Evaluate(Ease ease, float t) => Functions[(int)ease](t);

    /// <summary>
    /// The halves meet at 0.5 only if easeIn(1) is 1 and easeOut(0) is 0. With the quad pair, t =
    /// 0.25 gives 0.25 * 0.5 = 0.125 and t = 0.75 gives 0.5 + 0.75 * 0.5 = 0.875.
    /// </summary>
    static float InOut(float t, Func<float, float> easeIn, Func<float, float> easeOut) =>
        t < 0.5f ? easeIn(2f * t) * 0.5f : 0.5f + easeOut(2f * t - 1f) * 0.5f;

    public static float Linear(float t) => t;

    public static float EaseInQuad(float t) => t * t;
    public static float EaseOutQuad(float t) => -t * (t - 2f);
    public static float EaseInOutQuad(float t) => InOut(t, EaseInQuad, EaseOutQuad);

    public static float EaseInCubic(float t) => t * t * t;
    public static float EaseOutCubic(float t)
    {
        // u runs from -1 to 0 and its cube stays negative, so adding 1 climbs from 0 to 1; t = 0.5
        // gives 0.875.
        float u = t - 1f;
        return u * u * u + 1f;
    }
    public static float EaseInOutCubic(float t) => InOut(t, EaseInCubic, EaseOutCubic);

    public static float EaseInQuart(float t) => t * t * t * t;
    public static float EaseOutQuart(float t)
    {
        float u = t - 1f;
        // An even power loses the sign of u, so it is subtracted from 1 here, where the cubic and
        // quint add theirs.
        return -(u * u * u * u - 1f);
    }
    public static float EaseInOutQuart(float t) => InOut(t, EaseInQuart, EaseOutQuart);

    public static float EaseInQuint(float t) => t * t * t * t * t;
    public static float EaseOutQuint(float t)
    {
        float u = t - 1f;
        return u * u * u * u * u + 1f;
    }
    public static float EaseInOutQuint(float t) => InOut(t, EaseInQuint, EaseOutQuint);

    public static float EaseInSine(float t) => 1f - MathF.Cos(t * MathF.PI / 2f);
    public static float EaseOutSine(float t) => MathF.Sin(t * MathF.PI / 2f);
    /// <summary>
    /// Equals what InOut would make of the two sine halves, in one cosine without a branch.
    /// </summary>
    public static float EaseInOutSine(float t) => -(MathF.Cos(MathF.PI * t) - 1f) / 2f;

    /// <summary>
    /// Past t = 1 the root's argument turns negative and the result is NaN, so even a slight
    /// overrun matters here.
    /// </summary>
    public static float EaseInCirc(float t) => 1f - MathF.Sqrt(1f - t * t);
    public static float EaseOutCirc(float t)
    {
        float u = t - 1f;
        return MathF.Sqrt(1f - u * u);
    }
    public static float EaseInOutCirc(float t) => InOut(t, EaseInCirc, EaseOutCirc);
}
