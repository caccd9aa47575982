using System.Numerics;

namespace Marrowgate.Game.content.cuts;

/// <summary>
/// A value over the story's clock: keyed moments joined by eased segments, held before the first key and after
/// the last. A key's ease shapes the segment that arrives at it.
/// </summary>
public sealed class Keys
{
    public enum Ease { Smooth, Linear, In, Out, Back }

    readonly List<(float T, Vector3 V, Ease E)> _keys = [];

    public Keys(float t, Vector3 v) => _keys.Add((t, v, Ease.Smooth));

    public Keys(float t, float x, float y, float z = 0f) : this(t, new Vector3(x, y, z)) { }

    public Keys To(float t, Vector3 v, Ease ease = Ease.Smooth)
    {
        if (t < _keys[^1].T) throw new ArgumentException($"key at {t} s comes before the one at {_keys[^1].T} s", nameof(t));
        _keys.Add((t, v, ease));
        return this;
    }

    public Keys To(float t, float x, float y, float z = 0f, Ease ease = Ease.Smooth) => To(t, new Vector3(x, y, z), ease);

    /// <summary>Stays at the last value until then.</summary>
    public Keys Hold(float t) => To(t, _keys[^1].V, Ease.Linear);

    /// <summary>
    /// On from the last key along a thrown body's curve: straight across at an even pace, with the height of the
    /// arc over the line between the two points at its middle. A few short straight steps draw the curve.
    /// </summary>
    public Keys ArcTo(float t, Vector3 v, float height)
    {
        const int STEPS = 8;
        var (t0, v0, _) = _keys[^1];
        for (int i = 1; i <= STEPS; i++)
        {
            float u = i / (float)STEPS;
            var p = Vector3.Lerp(v0, v, u);
            p.Y += 4f * height * u * (1f - u);
            To(t0 + (t - t0) * u, p, Ease.Linear);
        }
        return this;
    }

    public float Start => _keys[0].T;
    public float End => _keys[^1].T;

    public Vector3 At(float t)
    {
        if (t <= _keys[0].T) return _keys[0].V;
        for (int i = 1; i < _keys.Count; i++)
        {
            var (t1, v1, e) = _keys[i];
            if (t > t1) continue;
            var (t0, v0, _) = _keys[i - 1];
            float u = t1 > t0 ? (t - t0) / (t1 - t0) : 1f;
            return Vector3.Lerp(v0, v1, Shape(e, u));
        }
        return _keys[^1].V;
    }

    static float Shape(Ease e, float u) => e switch
    {
        Ease.Linear => u,
        Ease.In => u * u * u,
        Ease.Out => 1f - (1f - u) * (1f - u) * (1f - u),
        // Runs past and settles: the pop of a comic word, a landing with a bounce.
        Ease.Back => 1f + 2.70158f * MathF.Pow(u - 1f, 3) + 1.70158f * MathF.Pow(u - 1f, 2),
        _ => u * u * (3f - 2f * u),
    };
}
