using Marrowgate.Engine.Audio;

namespace Marrowgate.Engine.Tests.Audio;

public sealed class MusicLoopTests
{
    // The last pad chord and the echoing lead are still sounding when the loop comes round: a render that
    // simply cut them off would jump at the loop point. The voices are smooth waves, so a jump stands out.
    const string Tune = """
        tempo 140
        instrument pad
        wave saw
        lowpass 1200 1
        adsr 0.05 0.2 0.7 0.6
        instrument lead
        wave triangle
        adsr 0.005 0.1 0.6 0.2
        echo 0.21 0.5 0.4
        instrument kick
        wave sine
        pitch 55
        bend 0:24 0.03:0
        env 0:0 0.002:1 0.2:0
        pattern chords C3+E3+G3 - - - - - - - A2+C3+E3 - - - - - - -
        pattern tune   E5 . G5 . C6 - . . A5 . G5 . E5 - - G5
        pattern four   X . . . x . . . X . . . x . . .
        track pad chords
        track lead tune
        track kick four
        """;

    static SoundClip Render(string tune) => SoundLibrary.Render(tune, "sounds/music/loop.music", "loop");

    [Fact]
    public void A_looped_tune_joins_its_end_to_its_start_without_a_seam()
    {
        var clip = Render(Tune);
        Assert.True(clip.Loops);
        Assert.Equal(16 * 60.0 / 140 / 4, clip.Length, 1e-3);
        for (int c = 0; c < clip.Channels; c++)
        {
            var steps = new List<float>();
            for (int f = 1; f < clip.Frames; f++)
                steps.Add(MathF.Abs(clip.Samples[f * clip.Channels + c] - clip.Samples[(f - 1) * clip.Channels + c]));
            steps.Sort();
            float typical = steps[(int)(steps.Count * 0.99)];
            float seam = MathF.Abs(clip.Samples[c] - clip.Samples[(clip.Frames - 1) * clip.Channels + c]);
            Assert.True(seam <= typical, $"channel {c}: the loop point steps {seam}, typical steps are up to {typical}");
        }
    }

    [Fact]
    public void The_start_of_a_loop_carries_the_ring_of_its_end()
    {
        // A single long note on the last step: its release can only be heard at the start of the next lap.
        var clip = Render("""
            tempo 120
            mono
            instrument bell
            wave sine
            adsr 0.001 0.01 1 0.5
            pattern p . . . . . . . C5
            track bell p
            """);
        float early = 0f, late = 0f;
        for (int i = 0; i < 2000; i++) early = MathF.Max(early, MathF.Abs(clip.Samples[i]));
        for (int i = 25000; i < 35000; i++) late = MathF.Max(late, MathF.Abs(clip.Samples[i]));
        Assert.True(early > 0.3f, $"the ring is heard at the start ({early})");
        Assert.True(late < 1e-3f, $"and silence in the middle ({late})");
    }

    [Fact]
    public void A_jingle_rings_out_past_its_last_step_and_ends_on_silence()
    {
        var clip = Render(Tune.Replace("tempo 140", "tempo 140\nloop no", StringComparison.Ordinal));
        Assert.False(clip.Loops);
        Assert.True(clip.Length > 16 * 60.0 / 140 / 4 + 0.2);
        Assert.Equal(0f, clip.Samples[^1], 1e-6f);
        Assert.Equal(0f, clip.Samples[0]);
    }

    [Fact]
    public void A_layer_rendered_after_many_others_holds_nothing_of_theirs()
    {
        // More tracks than render at once, so later layers are written where earlier ones were: the first note,
        // heard twice, would ring louder than the same note on the last track.
        var clip = Render("""
            tempo 120
            mono
            instrument bell
            wave sine
            adsr 0.001 0.01 1 0.05
            pattern first C5 . . . . . . .
            pattern rest . . . . . . . .
            pattern last . . . . C5 . . .
            track bell first
            track bell rest
            track bell rest
            track bell rest
            track bell rest
            track bell rest
            track bell last
            """);
        float Loudest(int from, int to)
        {
            float most = 0f;
            for (int i = from; i < to; i++) most = MathF.Max(most, MathF.Abs(clip.Samples[i]));
            return most;
        }
        float first = Loudest(0, SoundClip.SAMPLE_RATE / 4), last = Loudest(SoundClip.SAMPLE_RATE / 2, SoundClip.SAMPLE_RATE * 3 / 4);
        Assert.True(first > 0.3f, $"the first note is heard ({first})");
        Assert.Equal(1f, first / last, 0.02f);
    }

    [Fact]
    public void A_long_note_and_its_echo_run_on_smoothly_however_the_tune_is_mixed()
    {
        // One sine held for seconds, echoing all the while: a tune is mixed a little at a time, and a note or echo
        // lost or doubled where two stretches meet would jump far more than a 440 Hz sine ever steps.
        var clip = Render("""
            tempo 60
            mono
            instrument tone
            wave sine
            adsr 0.05 0.1 0.8 0.3
            echo 0.13 0.4 0.3
            pattern p A4 - - - - - - - - - - - . . . .
            track tone p
            """);
        Assert.True(clip.Length > 3.9);
        float largest = 0f;
        int at = 0;
        for (int i = 1; i < clip.Frames; i++)
        {
            float step = MathF.Abs(clip.Samples[i] - clip.Samples[i - 1]);
            if (step > largest) (largest, at) = (step, i);
        }
        float sine = 2f * MathF.PI * 440f / SoundClip.SAMPLE_RATE;
        Assert.True(largest < sine * 1.2f, $"the tune steps {largest} at frame {at}, a sine at full scale at most {sine}");
    }
}
