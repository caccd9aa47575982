using Marrowgate.Engine.Audio.Recipes;

namespace Marrowgate.Engine.Audio.Synthesis;

/// <summary>
/// A resonant state-variable filter in its trapezoidal form: it stays stable while the cutoff sweeps fast,
/// which the squelches and whooshes lean on.
/// </summary>
public struct Filter(FilterKind kind, float resonance)
{
    float _ic1, _ic2;
    float _cutoff = -1f, _a1, _a2, _a3;

    public float Process(float x, float cutoff, float sampleRate)
    {
        if (kind == FilterKind.None) return x;
        float k = 1f / resonance;
        if (cutoff != _cutoff)
        {
            // Only a sweeping cutoff pays for the tangent on every sample.
            _cutoff = cutoff;
            float g = MathF.Tan(MathF.PI * Math.Clamp(cutoff, 10f, sampleRate * 0.45f) / sampleRate);
            _a1 = 1f / (1f + g * (g + k));
            _a2 = g * _a1;
            _a3 = g * _a2;
        }
        float a1 = _a1, a2 = _a2, a3 = _a3;
        float v3 = x - _ic2;
        float v1 = a1 * _ic1 + a2 * v3;
        float v2 = _ic2 + a2 * _ic1 + a3 * v3;
        _ic1 = 2f * v1 - _ic1;
        _ic2 = 2f * v2 - _ic2;
        return kind switch
        {
            FilterKind.LowPass => v2,
            FilterKind.BandPass => v1 * k,
            FilterKind.HighPass => x - k * v1 - v2,
            _ => x,
        };
    }
}
