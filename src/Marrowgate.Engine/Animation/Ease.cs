namespace Marrowgate.Engine.Animation;

/// <summary>How a key moves on to the next one.</summary>
public enum Ease { Linear, Step, In, Out, InOut, Back, BackIn }

public static class Easing
{
    // The usual overshoot: about ten per cent past the target before settling.
    const float BACK = 1.70158f;

    public static float Apply(Ease ease, float t) => ease switch
    {
        Ease.Step => 0f,
        Ease.In => t * t,
        Ease.Out => 1f - (1f - t) * (1f - t),
        Ease.InOut => t * t * (3f - 2f * t),
        Ease.Back => 1f + (BACK + 1f) * Cube(t - 1f) + BACK * (t - 1f) * (t - 1f),
        Ease.BackIn => (BACK + 1f) * Cube(t) - BACK * t * t,
        _ => t,
    };

    static float Cube(float x) => x * x * x;

    public static bool TryParse(string word, out Ease ease)
    {
        ease = word switch
        {
            "linear" => Ease.Linear,
            "step" => Ease.Step,
            "in" => Ease.In,
            "out" => Ease.Out,
            "in-out" => Ease.InOut,
            "back" => Ease.Back,
            "back-in" => Ease.BackIn,
            _ => (Ease)(-1),
        };
        return ease >= 0;
    }
}
