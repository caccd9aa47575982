using Marrowgate.Engine.Audio.Recipes;

namespace Marrowgate.Engine.Audio.Synthesis;

/// <summary>
/// One oscillator. Saw and square have their corners rounded over one sample (polyBLEP) so high notes do not
/// fold back as whistles; noise comes from a seeded source, so a recipe renders the same every time.
/// </summary>
public struct Oscillator
{
    readonly Wave _wave;
    readonly float _width, _ratio, _index;
    double _phase, _modPhase;
    uint _seed;
    float _b0, _b1, _b2, _b3, _b4, _b5, _b6;

    public Oscillator(LayerRecipe layer, uint seed)
    {
        _wave = layer.Wave;
        _width = layer.Width;
        _ratio = layer.FmRatio;
        _index = layer.FmIndex;
        _seed = seed == 0 ? 0x9E3779B9u : seed;
    }

    /// <summary>The next sample at a frequency; <paramref name="brightness"/> scales the FM depth.</summary>
    public float Next(float hz, float sampleRate, float brightness)
    {
        float dt = hz / sampleRate;
        float p = (float)_phase;
        float v = _wave switch
        {
            Wave.Sine => MathF.Sin(p * MathF.Tau),
            Wave.Triangle => 1f - 4f * MathF.Abs(p - 0.5f),
            Wave.Saw => 2f * p - 1f - Blep(p, dt),
            Wave.Square => Square(p, dt),
            Wave.WhiteNoise => White(),
            Wave.PinkNoise => Pink(),
            Wave.Fm => Fm(p, dt, brightness),
            _ => 0f,
        };
        _phase += dt;
        _phase -= Math.Floor(_phase);
        return v;
    }

    float Square(float p, float dt)
    {
        float v = p < _width ? 1f : -1f;
        v += Blep(p, dt);
        float q = p - _width;
        if (q < 0f) q += 1f;
        return v - Blep(q, dt);
    }

    float Fm(float p, float dt, float brightness)
    {
        float mod = MathF.Sin((float)_modPhase * MathF.Tau);
        _modPhase += dt * _ratio;
        _modPhase -= Math.Floor(_modPhase);
        return MathF.Sin((p + _index * brightness * mod / MathF.Tau) * MathF.Tau);
    }

    static float Blep(float t, float dt)
    {
        if (dt <= 0f) return 0f;
        if (t < dt) { t /= dt; return t + t - t * t - 1f; }
        if (t > 1f - dt) { t = (t - 1f) / dt; return t * t + t + t + 1f; }
        return 0f;
    }

    float White()
    {
        _seed ^= _seed << 13;
        _seed ^= _seed >> 17;
        _seed ^= _seed << 5;
        return _seed / (float)uint.MaxValue * 2f - 1f;
    }

    float Pink()
    {
        // A sum of leaky integrators of white noise: near enough to -3 dB an octave across the hearing range.
        float w = White();
        _b0 = 0.99886f * _b0 + w * 0.0555179f;
        _b1 = 0.99332f * _b1 + w * 0.0750759f;
        _b2 = 0.96900f * _b2 + w * 0.1538520f;
        _b3 = 0.86650f * _b3 + w * 0.3104856f;
        _b4 = 0.55000f * _b4 + w * 0.5329522f;
        _b5 = -0.7616f * _b5 - w * 0.0168980f;
        float v = _b0 + _b1 + _b2 + _b3 + _b4 + _b5 + _b6 + w * 0.5362f;
        _b6 = w * 0.115926f;
        return v * 0.11f;
    }
}
