/*
 * Checks that SoundClip measures peak and finiteness on the samples it is given, before cutting
 * them to full scale and turning NaN into silence.
 */
using Marrowgate.Engine.Audio;

namespace Marrowgate.Engine.Tests.Audio;

public sealed class SoundClipTests
{
    [Fact]
    public void A_stored_clip_is_cut_to_full_scale_yet_remembers_the_peak_and_the_broken_samples_it_was_rendered_with()
    {
        var clip = new SoundClip("fx/odd", [0.5f, 1.5f, float.NaN, -0.25f, -1.25f], 1);
        Assert.Equal((1.5f, false), (clip.Peak, clip.Finite));
        float[] expected = [0.5f, 1f, 0f, -0.25f, -1f];
        var stored = clip.Samples.ToArray();
        // Samples are kept at 16 bits, so each may be off by half a step.
        for (int i = 0; i < expected.Length; i++) Assert.Equal(expected[i], stored[i], 0.5f / short.MaxValue);

        var clean = new SoundClip("fx/clean", [0.1f, -0.3f], 1);
        Assert.Equal((0.3f, true), (clean.Peak, clean.Finite));
    }
}
