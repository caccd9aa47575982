using Marrowgate.Engine.Audio.Recipes;

namespace Marrowgate.Engine.Audio.Synthesis;

/// <summary>Turns a sound recipe into a clip: its layers mixed, faded at the edges and brought to the house peak.</summary>
public static class SoundRenderer
{
    /// <summary>Every sound peaks here at full gain, leaving the mixer's limiter headroom for overlaps.</summary>
    public const float HOUSE_PEAK = 0.9f;
    /// <summary>Edges left undefined by a recipe fade over this long, so nothing clicks at a start or end.</summary>
    public const float EDGE_FADE = 0.005f;

    public static SoundClip Render(SoundRecipe recipe)
    {
        int channels = recipe.Stereo ? 2 : 1;
        int frames = (int)MathF.Ceiling(recipe.Length * SoundClip.SAMPLE_RATE);
        // The floats are the clip's only for a moment: it keeps 16-bit samples.
        using var mixed = new NativeBuffer<float>(frames * channels);
        using var voice = new NativeBuffer<float>(frames);
        var buffer = mixed.Span;
        var mono = voice.Span;
        buffer.Clear();
        uint seed = Seed(recipe.Name);
        foreach (var layer in recipe.Layers)
        {
            float gate = recipe.Length - layer.Start - (layer.Adsr?.Release ?? 0f);
            int at = (int)(layer.Start * SoundClip.SAMPLE_RATE);
            mono.Clear();
            LayerRenderer.AddVoice(layer, 0f, MathF.Max(0f, gate), 1f, mono, at, seed += 0x51ED27u);
            LayerRenderer.Place(layer, mono, buffer, channels);
        }
        Finish(buffer, channels, recipe.FadeIn ?? EDGE_FADE, recipe.FadeOut ?? EDGE_FADE, HOUSE_PEAK * recipe.Gain);
        return new SoundClip(recipe.Name, buffer, channels);
    }

    /// <summary>
    /// Blocks any offset, fades the edges and scales the loudest sample to <paramref name="peak"/>. A looping
    /// buffer is filtered as a ring, so its end still leads into its start.
    /// </summary>
    public static void Finish(Span<float> buffer, int channels, float fadeIn, float fadeOut, float peak, bool loops = false)
    {
        int frames = buffer.Length / channels;
        if (frames == 0) return;
        for (int c = 0; c < channels; c++) BlockOffset(buffer, channels, c, loops);
        Fade(buffer, channels, fadeIn, fadeOut);
        float loudest = 0f;
        foreach (float s in buffer) loudest = MathF.Max(loudest, MathF.Abs(s));
        if (loudest <= 0f) return;
        float scale = Math.Min(peak, 0.98f) / loudest;
        for (int i = 0; i < buffer.Length; i++) buffer[i] *= scale;
    }

    /// <summary>A gentle high-pass near 20 Hz: it takes out the offset that drive and pink noise leave behind.</summary>
    static void BlockOffset(Span<float> buffer, int channels, int channel, bool loops)
    {
        const float pole = 0.997f;
        float lastIn = 0f, lastOut = 0f;
        if (loops)
        {
            // One silent lap settles the filter on the loop's own end, so the written lap has no seam.
            for (int i = channel; i < buffer.Length; i += channels)
            {
                lastOut = buffer[i] - lastIn + pole * lastOut;
                lastIn = buffer[i];
            }
        }
        for (int i = channel; i < buffer.Length; i += channels)
        {
            float x = buffer[i];
            lastOut = x - lastIn + pole * lastOut;
            lastIn = x;
            buffer[i] = lastOut;
        }
    }

    static void Fade(Span<float> buffer, int channels, float fadeIn, float fadeOut)
    {
        int frames = buffer.Length / channels;
        int inFrames = Math.Min(frames, (int)(fadeIn * SoundClip.SAMPLE_RATE));
        int outFrames = Math.Min(frames, (int)(fadeOut * SoundClip.SAMPLE_RATE));
        // The first and last samples land on exactly zero.
        for (int f = 0; f < inFrames; f++)
            for (int c = 0; c < channels; c++) buffer[f * channels + c] *= Smooth(f / (float)inFrames);
        for (int f = 0; f < outFrames; f++)
            for (int c = 0; c < channels; c++) buffer[(frames - 1 - f) * channels + c] *= Smooth(f / (float)outFrames);
    }

    static float Smooth(float x) => x * x * (3f - 2f * x);

    /// <summary>A seed from the name, so a sound renders the same on every machine and every run.</summary>
    internal static uint Seed(string name)
    {
        uint h = 2166136261u;
        foreach (char ch in name) h = (h ^ ch) * 16777619u;
        return h == 0 ? 1u : h;
    }
}
