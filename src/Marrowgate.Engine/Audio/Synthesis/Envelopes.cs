using Marrowgate.Engine.Audio.Recipes;

namespace Marrowgate.Engine.Audio.Synthesis;

/// <summary>The value of envelopes at a time.</summary>
public static class Envelopes
{
    /// <summary>Straight lines between points; the first value before them and the last after.</summary>
    public static float At(ReadOnlySpan<Point> points, float t)
    {
        if (points.Length == 0) return 0f;
        if (t <= points[0].Time) return points[0].Value;
        for (int i = 1; i < points.Length; i++)
        {
            var b = points[i];
            if (t >= b.Time) continue;
            var a = points[i - 1];
            float span = b.Time - a.Time;
            return span <= 0f ? b.Value : a.Value + (b.Value - a.Value) * (t - a.Time) / span;
        }
        return points[^1].Value;
    }

    /// <summary>An ADSR held for <paramref name="gate"/> seconds; the release falls from wherever the level was.</summary>
    public static float At(Adsr e, float gate, float t)
    {
        if (t < 0f) return 0f;
        if (t < gate) return Held(e, t);
        if (e.Release <= 0f) return 0f;
        float fall = 1f - (t - gate) / e.Release;
        return fall <= 0f ? 0f : Held(e, gate) * fall;
    }

    static float Held(Adsr e, float t)
    {
        if (t < e.Attack) return t / e.Attack;
        t -= e.Attack;
        if (t < e.Decay) return 1f - (1f - e.Sustain) * t / e.Decay;
        return e.Sustain;
    }

    /// <summary>When a layer has fallen silent for good after a gate of this length, echoes included.</summary>
    public static float End(LayerRecipe layer, float gate) => DryEnd(layer, gate) + layer.EchoTail;

    /// <summary>When a layer's own voice has fallen silent, before any echo.</summary>
    public static float DryEnd(LayerRecipe layer, float gate)
    {
        if (layer.Envelope is { Length: > 0 } points) return points[^1].Time;
        return gate + (layer.Adsr?.Release ?? 0f);
    }
}
