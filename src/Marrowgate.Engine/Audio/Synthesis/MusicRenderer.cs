using System.Collections.Concurrent;
using Marrowgate.Engine.Audio.Recipes;

namespace Marrowgate.Engine.Audio.Synthesis;

/// <summary>
/// Plays a tune's tracks into a clip. A looping tune is rendered with room for its last notes to ring, and that
/// ringing is folded back onto its start, so the loop sounds exactly as if it had been playing all along.
/// </summary>
public static class MusicRenderer
{
    /// <summary>Notes let go a little before the next step, so repeated notes are heard as separate.</summary>
    const float ARTICULATION = 0.9f;
    const float SILENCE = 1e-3f;
    /// <summary>
    /// Layers rendered at once; each holds a whole tune's worth of samples while it waits its turn. The battle's tune
    /// is rendered while its pictures are drawn on the other workers, so two layers at a time finish it about as soon
    /// as four, with two fewer tune-long buffers at the busiest moment of loading.
    /// </summary>
    const int MAX_LAYERS_AT_ONCE = 2;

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
        uint seed = SoundRenderer.Seed(music.Name);
        var parts = new List<(Track Track, LayerRecipe Layer, uint Seed)>();
        foreach (var track in music.Tracks)
            foreach (var layer in track.Instrument.Layers) parts.Add((track, layer, seed += 0x2545F49u));
        // Each layer of each track gathers its notes dry, then gets its echo once. A few layers render side by
        // side, and are summed strictly in order, so a tune renders the same every time. A layer's samples are a
        // whole tune long, and each goes back to be written over by a later layer once summed, so a tune holds only
        // as many as render at once.
        int window = Math.Clamp(Environment.ProcessorCount, 1, MAX_LAYERS_AT_ONCE);
        var made = new ConcurrentBag<NativeBuffer<float>>();
        var spare = new ConcurrentBag<NativeBuffer<float>>();
        var pending = new Queue<Task<NativeBuffer<float>>>();
        int next = 0;
        try
        {
            foreach (var part in parts)
            {
                while (next < parts.Count && pending.Count < window)
                {
                    var started = parts[next++];
                    pending.Enqueue(Task.Run(() => Voices(music, started.Track, started.Layer, Blank(spare, made, frames), started.Seed)));
                }
                var layer = pending.Dequeue().GetAwaiter().GetResult();
                Sum(layer.Span, part.Layer, buffer, channels);
                spare.Add(layer);
            }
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
        finally
        {
            // A layer still rendering writes into its samples until it ends.
            foreach (var task in pending) ((IAsyncResult)task).AsyncWaitHandle.WaitOne();
            foreach (var layer in made) layer.Dispose();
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

    static NativeBuffer<float> Blank(ConcurrentBag<NativeBuffer<float>> spare, ConcurrentBag<NativeBuffer<float>> made, int frames)
    {
        if (!spare.TryTake(out var mono))
        {
            mono = new NativeBuffer<float>(frames);
            made.Add(mono);
        }
        mono.Span.Clear();
        return mono;
    }

    static NativeBuffer<float> Voices(MusicRecipe music, Track track, LayerRecipe layer, NativeBuffer<float> samples, uint seed)
    {
        var mono = samples.Span;
        float step = music.StepSeconds;
        int offset = 0;
        foreach (var pattern in track.Patterns)
        {
            foreach (var note in pattern.Notes)
            {
                float start = (offset + note.Step) * step + layer.Start;
                float gate = note.Steps * step * ARTICULATION;
                // A chord is as loud as a single note, not three times louder.
                float level = track.Gain * note.Velocity / MathF.Sqrt(note.Pitches.Length);
                int at = (int)MathF.Round(start * SoundClip.SAMPLE_RATE);
                foreach (float hz in note.Pitches) LayerRenderer.AddVoice(layer, hz, gate, level, mono, at, seed += 0x9E3779B9u);
            }
            offset += pattern.Steps;
        }
        LayerRenderer.Echo(layer, mono);
        return samples;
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
