using Marrowgate.Engine.Audio.Recipes;

namespace Marrowgate.Engine.Audio.Synthesis;

/// <summary>Renders one layer: oscillator, pitch bend, filter, distortion, amplitude, then its echo.</summary>
public static class LayerRenderer
{
    public const int SampleRate = SoundClip.SAMPLE_RATE;
    const float NO_NOTE_HZ = 220f;

    /// <summary>
    /// Adds the layer, held for <paramref name="gate"/> seconds at <paramref name="noteHz"/> (0: its own pitch),
    /// into interleaved <paramref name="into"/> from frame <paramref name="at"/>; what would run past the end is cut.
    /// </summary>
    public static void Render(LayerRecipe layer, float noteHz, float gate, float level, float[] into, int channels, int at, uint seed)
    {
        int total = into.Length / channels;
        if (at >= total) return;
        float hold = layer.Hold ?? gate;
        int frames = Math.Min((int)MathF.Ceiling(Envelopes.End(layer, hold) * SampleRate) + 1, total - at);
        if (frames <= 0) return;
        var mono = new float[frames];
        Voice(layer, layer.Pitch ?? (noteHz > 0f ? noteHz : NO_NOTE_HZ), hold, mono, seed);
        if (layer.EchoDelay > 0f && layer.EchoMix > 0f) Echo(layer, mono);
        float gain = layer.Gain * level;
        if (channels == 1)
        {
            for (int i = 0; i < frames; i++) into[at + i] += mono[i] * gain;
            return;
        }
        // Constant power, so a layer panned to one side is as loud as one in the middle.
        float angle = (layer.Pan + 1f) * MathF.PI / 4f;
        float left = MathF.Cos(angle) * MathF.Sqrt(2f) * gain, right = MathF.Sin(angle) * MathF.Sqrt(2f) * gain;
        for (int i = 0; i < frames; i++)
        {
            into[(at + i) * 2] += mono[i] * left;
            into[(at + i) * 2 + 1] += mono[i] * right;
        }
    }

    static void Voice(LayerRecipe layer, float hz, float gate, float[] into, uint seed)
    {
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
            float f = layer.Bend is { } bend ? hz * MathF.Pow(2f, Envelopes.At(bend, t) / 12f) : hz;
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
            into[i] = v * amp;
        }
    }

    static void Echo(LayerRecipe layer, float[] buffer)
    {
        int delay = Math.Max(1, (int)(layer.EchoDelay * SampleRate));
        var line = new float[delay];
        int pos = 0;
        for (int i = 0; i < buffer.Length; i++)
        {
            float wet = line[pos];
            line[pos] = buffer[i] + wet * layer.EchoFeedback;
            pos = pos + 1 == delay ? 0 : pos + 1;
            buffer[i] += wet * layer.EchoMix;
        }
    }
}
