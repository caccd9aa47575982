/*
 * Supplies the curves that Functions lists beside the plain ones, all stateless. Elastic and back
 * curves leave the range 0 to 1 on their way, so a caller must accept values outside it. Their
 * in-out forms scale the halves themselves instead of using InOut, because each half needs its own
 * period or overshoot.
 */
namespace Marrowgate.Game.menus.presentation;

// The curves with character: exponential, springy, overshooting and bouncing.
public static partial class Easing
{
    const float BACK = 1.70158f;
    /// <summary>
    /// Halving the height would halve the overshoot; the larger factor keeps it near 0.1, the same
    /// as BACK gives at full height.
    /// </summary>
    const float BACK_IN_OUT = BACK * 1.525f;
    const float ELASTIC_PERIOD = 0.3f;
    const float ELASTIC_PERIOD_IN_OUT = 0.45f;

    // The exponential and springy curves only approach their ends, so the ends are pinned.
    public static float EaseInExpo(float t) => t == 0f ? 0f : MathF.Pow(2f, 10f * (t - 1f));
    public static float EaseOutExpo(float t) => t == 1f ? 1f : 1f - MathF.Pow(2f, -10f * t);
    public static float EaseInOutExpo(float t) => t == 0f ? 0f : t == 1f ? 1f : InOut(t, EaseInExpo, EaseOutExpo);

    public static float EaseInElastic(float t) => ElasticIn(t, ELASTIC_PERIOD);
    public static float EaseOutElastic(float t) => ElasticOut(t, ELASTIC_PERIOD);
    public static float EaseInOutElastic(float t) =>
        t == 0f ? 0f : t == 1f ? 1f
        : t < 0.5f ? ElasticIn(2f * t, ELASTIC_PERIOD_IN_OUT) * 0.5f
        : 0.5f + ElasticOut(2f * t - 1f, ELASTIC_PERIOD_IN_OUT) * 0.5f;

    /// <summary>
    /// The quarter-period shift puts the sine at -1 when u is 0, so the swing grows into exactly 1
    /// at the end.
    /// </summary>
    static float ElasticIn(float t, float period)
    {
        if (t == 0f) return 0f;
        if (t == 1f) return 1f;
        float u = t - 1f;
        return -MathF.Pow(2f, 10f * u) * MathF.Sin(2f * MathF.PI * (u / period - 0.25f));
    }

    static float ElasticOut(float t, float period)
    {
        if (t == 0f) return 0f;
        if (t == 1f) return 1f;
        return MathF.Pow(2f, -10f * t) * MathF.Sin(2f * MathF.PI * (t / period - 0.25f)) + 1f;
    }

    public static float EaseInBack(float t) => BackIn(t, BACK);
    public static float EaseOutBack(float t) => BackOut(t, BACK);
    public static float EaseInOutBack(float t) =>
        t < 0.5f ? BackIn(2f * t, BACK_IN_OUT) * 0.5f : 0.5f + BackOut(2f * t - 1f, BACK_IN_OUT) * 0.5f;

    /// <summary>
    /// Negative until t reaches s / (s + 1), about 0.63 for BACK, with its lowest point near -0.1
    /// at t = 0.42.
    /// </summary>
    static float BackIn(float t, float s) => t * t * ((s + 1f) * t - s);

    static float BackOut(float t, float s)
    {
        float u = t - 1f;
        return u * u * ((s + 1f) * u + s) + 1f;
    }

    public static float EaseOutBounce(float t)
    {
        // K is W squared, so the first arc reaches 1 at t = 1 / W. Each later arc is centred on
        // its shift and its added floor brings both edges back to 1: the second gives 0.25 + 0.75.
        const float K = 7.5625f, W = 2.75f;
        if (t < 1f / W) return K * t * t;
        if (t < 2f / W) { t -= 1.5f / W; return K * t * t + 0.75f; }
        if (t < 2.5f / W) { t -= 2.25f / W; return K * t * t + 0.9375f; }
        t -= 2.625f / W;
        return K * t * t + 0.984375f;
    }

    public static float EaseInBounce(float t) => 1f - EaseOutBounce(1f - t);
    public static float EaseInOutBounce(float t) => InOut(t, EaseInBounce, EaseOutBounce);
}
