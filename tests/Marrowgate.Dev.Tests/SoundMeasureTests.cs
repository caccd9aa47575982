/*
 * Feeds SoundMeasure with synthetic 1 kHz tones whose right answers are known beforehand, and
 * checks its loudness reading, its clipping flag and the faults it words. Tone() makes the
 * samples; leaving out its fade or lowering its ceiling plants the defect a test looks for.
 */
using Marrowgate.Dev;
using Marrowgate.Engine.Audio;

namespace Marrowgate.Dev.Tests;

public sealed class SoundMeasureTests
{
    const int RATE = SoundClip.SAMPLE_RATE;

    // Half a second of 1 kHz at the given level, faded over 5 ms at each edge unless told otherwise.
    static float[] Tone(float level, bool fade = true, float clipAt = 2f)
    {
        // Half a second at 1 kHz is 500 whole cycles, which is what lets an unfaded tone loop
        // cleanly.
        var s = new float[RATE / 2];
        int edge = fade ? RATE / 200 : 0;
        for (int i = 0; i < s.Length; i++)
        {
            float env = edge == 0 ? 1f : Math.Min(1f, Math.Min(i, s.Length - 1 - i) / (float)edge);
            float v = level * env * MathF.Sin(2 * MathF.PI * 1000f * (i + 0.25f) / RATE);
            s[i] = Math.Clamp(v, -clipAt, clipAt);
        }
        return s;
    }

    /// <summary>
    /// A sine peaking at 0.5 is 6 dB below full scale and its RMS another 3 dB lower, hence -9; a
    /// tenth of the amplitude takes off 20 dB more.
    /// </summary>
    [Theory]
    [InlineData(0.5f, -9.0)]
    [InlineData(0.05f, -29.0)]
    public void A_tone_reads_as_loud_as_the_loudness_scale_says(float level, double lufs)
    {
        var m = SoundMeasure.Of(new SoundClip("fx/tone", Tone(level), 1));
        Assert.InRange(m.Loudness, lufs - 0.5, lufs + 0.5);
        Assert.Empty(m.Faults());
    }

    [Fact]
    public void Clicks_at_the_edges_and_flattened_peaks_are_named()
    {
        var abrupt = SoundMeasure.Of(new SoundClip("fx/abrupt", Tone(0.8f, fade: false), 1));
        Assert.Contains(abrupt.Faults(), f => f.StartsWith("starts with a step", StringComparison.Ordinal));
        Assert.Contains(abrupt.Faults(), f => f.StartsWith("ends with a step", StringComparison.Ordinal));
        // The peaks are flattened at 0.6, well below full scale, so clipping must be recognised by
        // more than samples reaching 1.
        var cut = SoundMeasure.Of(new SoundClip("fx/cut", Tone(0.9f, clipAt: 0.6f), 1));
        Assert.True(cut.Clips);
    }

    [Fact]
    public void A_loop_is_judged_at_its_seam_not_at_its_edges()
    {
        // Whole cycles join without a step; cutting the last quarter off one leaves a jump where it wraps.
        var whole = Tone(0.8f, fade: false);
        Assert.DoesNotContain(SoundMeasure.Of(new SoundClip("music/whole", whole, 1, loops: true)).Faults(), f => f.Contains("loops", StringComparison.Ordinal));
        var broken = whole[..^11];
        Assert.Contains(SoundMeasure.Of(new SoundClip("music/broken", broken, 1, loops: true)).Faults(), f => f.Contains("loops", StringComparison.Ordinal));
    }
}
