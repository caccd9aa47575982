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

    public static SoundClip Render(MusicRecipe music)
    {
        int channels = music.Stereo ? 2 : 1;
        int loopFrames = (int)MathF.Round(music.Length * SoundClip.SAMPLE_RATE);
        int tailFrames = (int)MathF.Ceiling(Tail(music) * SoundClip.SAMPLE_RATE);
        var buffer = new float[(loopFrames + tailFrames) * channels];
        uint seed = SoundRenderer.Seed(music.Name);
        float step = music.StepSeconds;
        foreach (var track in music.Tracks)
        {
            int offset = 0;
            foreach (var pattern in track.Patterns)
            {
                foreach (var note in pattern.Notes)
                {
                    float start = (offset + note.Step) * step;
                    float gate = note.Steps * step * ARTICULATION;
                    // A chord is as loud as a single note, not three times louder.
                    float level = track.Gain * note.Velocity / MathF.Sqrt(note.Pitches.Length);
                    foreach (float hz in note.Pitches)
                        foreach (var layer in track.Instrument.Layers)
                        {
                            int at = (int)MathF.Round((start + layer.Start) * SoundClip.SAMPLE_RATE);
                            LayerRenderer.Render(layer, hz, gate, level, buffer, channels, at, seed += 0x2545F49u);
                        }
                }
                offset += pattern.Steps;
            }
        }
        if (!music.Loop)
        {
            var rung = Trim(buffer, channels, loopFrames);
            SoundRenderer.Finish(rung, channels, SoundRenderer.EDGE_FADE, SoundRenderer.EDGE_FADE, SoundRenderer.HOUSE_PEAK * music.Gain);
            return new SoundClip(music.Name, rung, channels);
        }
        var loop = new float[loopFrames * channels];
        for (int i = 0; i < buffer.Length; i++) loop[i % loop.Length] += buffer[i];
        SoundRenderer.Finish(loop, channels, 0f, 0f, SoundRenderer.HOUSE_PEAK * music.Gain, loops: true);
        return new SoundClip(music.Name, loop, channels, loops: true);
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

    /// <summary>Cuts a jingle's ring-out where it has fallen silent, keeping at least the tune itself.</summary>
    static float[] Trim(float[] buffer, int channels, int minFrames)
    {
        float loudest = 0f;
        foreach (float s in buffer) loudest = MathF.Max(loudest, MathF.Abs(s));
        int last = buffer.Length - 1;
        while (last >= minFrames * channels && MathF.Abs(buffer[last]) < SILENCE * loudest) last--;
        int frames = last / channels + 1;
        return buffer[..(frames * channels)];
    }
}
