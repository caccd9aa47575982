using Marrowgate.Engine.Audio.Recipes;

namespace Marrowgate.Engine.Audio.Synthesis;

/// <summary>
/// Plays a tune's tracks into a clip. A looping tune is rendered with room for its last notes to ring, and that
/// ringing is folded back onto its start, so the loop sounds exactly as if it had been playing all along.
/// </summary>
public static class MusicRenderer
{
    const float SILENCE = 1e-3f;
    /// <summary>
    /// Layers rendered at once. A tune is mostly rendered while little else is (the battle's while the menus are
    /// read), and its mixing buffer of tens of megabytes is held until it is done, so it takes the workers it can.
    /// </summary>
    const int MAX_LAYERS_AT_ONCE = 4;
    /// <summary>
    /// How much of the tune every layer renders before all are summed. Each layer holds a piece and the ring of its
    /// longest note, a few seconds, where a whole tune's worth of samples per layer came to tens of megabytes at the
    /// busiest moment of loading a battle.
    /// </summary>
    const int PIECE_FRAMES = SoundClip.SAMPLE_RATE / 2;

    public static SoundClip Render(MusicRecipe music)
    {
        int channels = music.Stereo ? 2 : 1;
        int loopFrames = (int)MathF.Round(music.Length * SoundClip.SAMPLE_RATE);
        int tailFrames = (int)MathF.Ceiling(Tail(music) * SoundClip.SAMPLE_RATE);
        int frames = loopFrames + tailFrames;
        // Tens of megabytes of floats live only while the tune is mixed: the clip keeps 16-bit samples.
        using var mixed = new NativeBuffer<float>(frames * channels);
        var buffer = mixed.Span;
        buffer.Clear();
        Mix(music, buffer, channels, frames);
        if (!music.Loop)
        {
            var rung = buffer[..(Rung(buffer, channels, loopFrames) * channels)];
            SoundRenderer.Finish(rung, channels, SoundRenderer.EDGE_FADE, SoundRenderer.EDGE_FADE, SoundRenderer.HOUSE_PEAK * music.Gain);
            return new SoundClip(music.Name, rung, channels);
        }
        // The ringing folds onto the start in place, and needs no second buffer as long as the tune.
        var loop = buffer[..(loopFrames * channels)];
        for (int i = loop.Length; i < buffer.Length; i++) loop[i % loop.Length] += buffer[i];
        SoundRenderer.Finish(loop, channels, 0f, 0f, SoundRenderer.HOUSE_PEAK * music.Gain, loops: true);
        return new SoundClip(music.Name, loop, channels, loops: true);
    }

    /// <summary>
    /// Each layer of each track gathers its notes dry and gets its echo, a piece of the tune at a time. The layers of
    /// a piece render side by side and are summed strictly in order, so a tune renders the same every time; their
    /// samples are given back before the clip is made.
    /// </summary>
    static void Mix(MusicRecipe music, Span<float> buffer, int channels, int frames)
    {
        uint seed = SoundRenderer.Seed(music.Name);
        var layers = new List<TuneLayer>();
        try
        {
            foreach (var track in music.Tracks)
                foreach (var layer in track.Instrument.Layers) layers.Add(new TuneLayer(music, track, layer, seed += 0x2545F49u, frames, PIECE_FRAMES));
            var workers = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount, 1, MAX_LAYERS_AT_ONCE) };
            for (int from = 0; from < frames; from += PIECE_FRAMES)
            {
                int to = Math.Min(frames, from + PIECE_FRAMES);
                Parallel.For(0, layers.Count, workers, i => layers[i].Render(from, to));
                var piece = buffer.Slice(from * channels, (to - from) * channels);
                foreach (var layer in layers) Sum(layer.Piece, layer.Layer, piece, channels);
            }
        }
        finally
        {
            foreach (var layer in layers) layer.Dispose();
        }
    }

    static void Sum(ReadOnlySpan<float> mono, LayerRecipe layer, Span<float> buffer, int channels)
    {
        if (channels == 1)
        {
            for (int i = 0; i < mono.Length; i++) buffer[i] += mono[i] * layer.Gain;
            return;
        }
        var (left, right) = LayerRenderer.PanGains(layer);
        for (int i = 0; i < mono.Length; i++)
        {
            buffer[i * 2] += mono[i] * left;
            buffer[i * 2 + 1] += mono[i] * right;
        }
    }

    /// <summary>The longest any note can ring past its step: held envelopes, releases and echoes.</summary>
    static float Tail(MusicRecipe music)
    {
        float longestGate = 0f;
        foreach (var track in music.Tracks)
            foreach (var pattern in track.Patterns)
                foreach (var note in pattern.Notes) longestGate = MathF.Max(longestGate, note.Steps * music.StepSeconds);
        float tail = 0f;
        foreach (var inst in music.Instruments.Values)
            foreach (var layer in inst.Layers) tail = MathF.Max(tail, layer.Start + Envelopes.End(layer, layer.Hold ?? longestGate));
        return tail;
    }

    /// <summary>The frames a jingle keeps: its ring-out is cut where it has fallen silent, the tune itself is kept whole.</summary>
    static int Rung(ReadOnlySpan<float> buffer, int channels, int minFrames)
    {
        float loudest = 0f;
        foreach (float s in buffer) loudest = MathF.Max(loudest, MathF.Abs(s));
        int last = buffer.Length - 1;
        while (last >= minFrames * channels && MathF.Abs(buffer[last]) < SILENCE * loudest) last--;
        return last / channels + 1;
    }
}
