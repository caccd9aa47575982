using Marrowgate.Engine.Audio.Recipes;

namespace Marrowgate.Engine.Audio.Synthesis;

/// <summary>Renders one layer: oscillator, pitch bend, filter, distortion, amplitude, then its echo.</summary>
public static class LayerRenderer
{
    public const int SampleRate = SoundClip.SAMPLE_RATE;
    const float NO_NOTE_HZ = 220f;

    /// <summary>
    /// Adds the layer's dry voice, held for <paramref name="gate"/> seconds at <paramref name="noteHz"/> (0: its own
    /// pitch), into <paramref name="mono"/> from frame <paramref name="at"/>; what would run past the end is cut.
    /// </summary>
    public static void AddVoice(LayerRecipe layer, float noteHz, float gate, float level, Span<float> mono, int at, uint seed)
    {
        if (at >= mono.Length) return;
        float hold = layer.Hold ?? gate;
        int frames = Math.Min(VoiceFrames(layer, gate), mono.Length - at);
        if (frames <= 0) return;
        Voice(layer, layer.Pitch ?? (noteHz > 0f ? noteHz : NO_NOTE_HZ), hold, level, mono.Slice(at, frames), seed);
    }

    /// <summary>
    /// Gives a layer's voices their echo, then adds them at the layer's gain and pan into interleaved
    /// <paramref name="into"/>. Every note of a layer shares one echo, as they would share one pedal.
    /// </summary>
    public static void Place(LayerRecipe layer, Span<float> mono, Span<float> into, int channels)
    {
        Echo(layer, mono);
        int frames = Math.Min(mono.Length, into.Length / channels);
        if (channels == 1)
        {
            for (int i = 0; i < frames; i++) into[i] += mono[i] * layer.Gain;
            return;
        }
        var (left, right) = PanGains(layer);
        for (int i = 0; i < frames; i++)
        {
            into[i * 2] += mono[i] * left;
            into[i * 2 + 1] += mono[i] * right;
        }
    }

    /// <summary>Constant power, so a layer panned to one side is as loud as one in the middle.</summary>
    public static (float Left, float Right) PanGains(LayerRecipe layer)
    {
        float angle = (layer.Pan + 1f) * MathF.PI / 4f;
        return (MathF.Cos(angle) * MathF.Sqrt(2f) * layer.Gain, MathF.Sin(angle) * MathF.Sqrt(2f) * layer.Gain);
    }

    static void Voice(LayerRecipe layer, float hz, float gate, float level, Span<float> into, uint seed)
    {
        // A bend of one point is a fixed detune, worked out once.
        if (layer.Bend is { Length: 1 } detune) hz *= MathF.Pow(2f, detune[0].Value / 12f);
        var bend = layer.Bend is { Length: > 1 } b ? b : null;
        var osc = new Oscillator(layer, seed);
        var filter = new Filter(layer.Filter, layer.Resonance);
        float drive = layer.Drive, driveNorm = drive > 0f ? 1f / MathF.Tanh(drive) : 1f;
        float quant = layer.CrushBits > 0 ? MathF.Pow(2f, layer.CrushBits - 1) : 0f;
        float holdEvery = layer.CrushRate > 0f ? SampleRate / layer.CrushRate : 1f, held = 0f, holdClock = holdEvery;
        for (int i = 0; i < into.Length; i++)
        {
            float t = i / (float)SampleRate;
            float amp = layer.Envelope is { } points ? Envelopes.At(points, t)
                : layer.Adsr is { } adsr ? Envelopes.At(adsr, gate, t)
                : t < gate ? 1f : 0f;
            float f = bend is null ? hz : hz * MathF.Pow(2f, Envelopes.At(bend, t) / 12f);
            float v = osc.Next(f, SampleRate, 0.3f + 0.7f * amp);
            if (layer.Filter != FilterKind.None)
                v = filter.Process(v, layer.Sweep is { } sweep ? Envelopes.At(sweep, t) : layer.Cutoff, SampleRate);
            if (drive > 0f) v = MathF.Tanh(v * drive) * driveNorm;
            if (quant > 0f || holdEvery > 1f)
            {
                // Sample and hold for the lower rate, then round to the fewer bits.
                if ((holdClock += 1f) >= holdEvery) { holdClock -= holdEvery; held = quant > 0f ? MathF.Round(v * quant) / quant : v; }
                v = held;
            }
            into[i] += v * amp * level;
        }
    }

    /// <summary>A feedback delay over the whole of a layer's voices.</summary>
    public static void Echo(LayerRecipe layer, Span<float> buffer) => EchoLine.For(layer)?.Run(buffer);

    /// <summary>How many frames from its start a voice held for <paramref name="gate"/> seconds writes.</summary>
    public static int VoiceFrames(LayerRecipe layer, float gate) =>
        (int)MathF.Ceiling(Envelopes.DryEnd(layer, layer.Hold ?? gate) * SampleRate) + 1;
}
