/*
 * Tests the mixer by playing synthetic clips and checking either the samples from Render or the
 * voice state after Advance, which moves time without producing sound. Constant clips make the
 * expected sums plain arithmetic, while ramps show which frame was read. The tests cover volumes
 * and buses, pitch and pan, the limiter, stopping, timing, stealing of voices, allocation and odd
 * arguments.
 */
using Marrowgate.Engine.Audio;

namespace Marrowgate.Engine.Tests.Audio;

public sealed class MixerTests
{
    /// <summary>
    /// Mono; the default 4410 frames last a tenth of a second.
    /// </summary>
    static SoundClip Constant(float level, int frames = 4410) => new("constant", Enumerable.Repeat(level, frames).ToArray(), 1);

    static float[] Render(Mixer mixer, int frames = 256)
    {
        // Output is interleaved stereo: frame f has its left sample at f * 2 and its right at f *
        // 2 + 1.
        var out_ = new float[frames * 2];
        mixer.Render(out_);
        return out_;
    }

    [Fact]
    public void With_no_voices_the_mixer_renders_silence()
    {
        var mixer = new Mixer();
        // The block starts out full of 0.5, so a mixer that added to it or left it alone would be
        // caught.
        var block = Enumerable.Repeat(0.5f, 512).ToArray();
        mixer.Render(block);
        Assert.All(block, s => Assert.Equal(0f, s));
    }

    [Fact]
    public void Two_voices_sum_and_the_buses_and_master_scale_them()
    {
        var mixer = new Mixer();
        mixer.Play(Constant(0.2f));
        mixer.Play(Constant(0.3f), volume: 0.5f);
        // Clips are stored at 16 bits: each voice may be off by half a step.
        const float step = 1f / short.MaxValue;
        // 0.2 + 0.3 * 0.5 = 0.35.
        Assert.All(Render(mixer), s => Assert.Equal(0.35f, s, step));

        var quieter = new Mixer { MasterVolume = 0.5f, MusicVolume = 0.4f };
        quieter.Play(Constant(0.4f));
        quieter.Play(Constant(0.4f), bus: Bus.Music);
        // The effect gives 0.5 * 0.4 = 0.2; the music is scaled by its bus as well, to 0.08, for
        // 0.28 in all.
        Assert.All(Render(quieter), s => Assert.Equal(0.5f * 0.4f + 0.5f * 0.4f * 0.4f, s, step));
    }

    [Fact]
    public void A_pitched_voice_reads_its_clip_faster_and_pans_with_constant_power()
    {
        var ramp = new SoundClip("ramp", Enumerable.Range(0, 1000).Select(i => i / 1000f).ToArray(), 1);
        var mixer = new Mixer();
        mixer.Play(ramp, pitch: 2f, pan: 1f);
        var block = Render(mixer, 100);
        for (int f = 0; f < 100; f++)
        {
            Assert.Equal(0f, block[f * 2], 1e-5f);
            // At pitch 2, output frame f reads clip frame 2f. Panned hard right, the left side is
            // silent and the right gains the square root of 2, which keeps the total power of a
            // centred voice: frame 50 gives 0.1 * 1.414 = 0.141.
            Assert.Equal(2 * f / 1000f * MathF.Sqrt(2f), block[f * 2 + 1], 1e-4f);
        }
    }

    [Fact]
    public void Loud_overlaps_are_bent_under_the_ceiling_and_quiet_ones_pass_untouched()
    {
        var mixer = new Mixer();
        for (int i = 0; i < 4; i++) mixer.Play(Constant(0.9f));
        // The plain sum would be 3.6, far over the ceiling.
        Assert.All(Render(mixer), s => Assert.InRange(s, Mixer.LIMITER_KNEE, Mixer.LIMITER_CEILING));
        Assert.Equal(0.5f, Mixer.Limit(0.5f));
        Assert.Equal(-0.5f, Mixer.Limit(-0.5f));
        // The curve keeps rising, so loud and louder stay apart, and never crosses the ceiling.
        Assert.True(Mixer.Limit(1f) < Mixer.Limit(2f) && Mixer.Limit(100f) < Mixer.LIMITER_CEILING);
        Assert.Equal(-Mixer.Limit(1.5f), Mixer.Limit(-1.5f));
    }

    [Fact]
    public void A_stopped_voice_glides_out_instead_of_clicking()
    {
        var mixer = new Mixer();
        var id = mixer.Play(Constant(0.8f, 44100));
        // The voice has to be sounding at its full level before the stop, or there would be no
        // glide to measure.
        Render(mixer);
        mixer.Stop(id);
        var block = Render(mixer, 2048);
        float biggestStep = 0f;
        // Starting from the level the first block held lets the step between the two blocks count
        // too; a hard cut would show as 0.8.
        float last = 0.8f;
        for (int f = 0; f < 2048; f++) { biggestStep = MathF.Max(biggestStep, MathF.Abs(block[f * 2] - last)); last = block[f * 2]; }
        Assert.True(biggestStep < 0.01f, $"stopping stepped by {biggestStep}");
        Assert.Equal(0f, block[^1], 1e-3f);
        Assert.False(mixer.IsPlaying(id));
    }

    [Fact]
    public void A_voice_is_kept_in_time_without_a_device_and_a_looped_one_goes_round()
    {
        var mixer = new Mixer();
        var clip = Constant(0.1f, 44100 / 2);
        var once = mixer.Play(clip);
        var looped = mixer.Play(clip, loop: true);
        var fast = mixer.Play(clip, pitch: 2f);
        mixer.Advance(0.3);
        // At pitch 2 the half-second clip is over after 0.25 seconds, so only the fast voice has
        // ended by 0.3.
        Assert.Equal((true, true, false), (mixer.IsPlaying(once), mixer.IsPlaying(looped), mixer.IsPlaying(fast)));
        Assert.Equal(0.3, mixer.TimeOf(once), 1e-9);
        mixer.Advance(0.3);
        Assert.False(mixer.IsPlaying(once));
        Assert.True(mixer.IsPlaying(looped));
        // After 0.6 seconds in all, the looped voice is 0.1 into its second round.
        Assert.Equal(0.1, mixer.TimeOf(looped), 1e-9);
    }

    [Fact]
    public void When_every_voice_is_busy_the_oldest_effect_gives_way_and_music_is_spared()
    {
        var mixer = new Mixer();
        var clip = Constant(0.01f);
        var music = mixer.Play(clip, bus: Bus.Music, loop: true);
        var oldest = mixer.Play(clip, loop: true);
        // Counting starts at 2 because the music and the oldest effect already hold two voices;
        // the loop takes the rest, so the next Play has to evict one.
        for (int i = 2; i < Mixer.MAX_VOICES; i++) mixer.Play(clip, loop: true);
        var newest = mixer.Play(clip);
        Assert.Equal((true, false, true), (mixer.IsPlaying(music), mixer.IsPlaying(oldest), mixer.IsPlaying(newest)));
        // The slot is reused, yet the old id reports as not playing, so an id must tell apart
        // successive voices in one slot.
        Assert.Equal(oldest.Slot, newest.Slot);
    }

    [Fact]
    public void Mixing_and_keeping_voices_in_time_allocate_nothing()
    {
        var mixer = new Mixer();
        var clip = Constant(0.1f, 44100);
        var block = new float[1024];
        var ids = new VoiceId[8];
        for (int i = 0; i < ids.Length; i++) ids[i] = mixer.Play(clip, loop: true, pitch: 1f + i * 0.1f);
        mixer.Render(block);
        mixer.Advance(0.016);
        void Frames()
        {
            for (int frame = 0; frame < 50; frame++)
            {
                foreach (var id in ids) mixer.Set(id, 0.5f + frame * 0.01f, 0.1f, 1f);
                // Stopping and replacing one of the eight voices in each frame puts Stop and Play
                // under the allocation check along with Set, Advance and Render.
                mixer.Stop(ids[frame % ids.Length]);
                ids[frame % ids.Length] = mixer.Play(clip, loop: true);
                mixer.Advance(0.016);
                mixer.Render(block);
            }
        }

        // A first round lets the runtime finish compiling and initialising what the frames touch.
        Frames();
        Assert.Equal(0, Allocations.Quietest(Frames));
    }

    [Theory]
    [InlineData(-1f, 0.0)]
    [InlineData(0f, 0.0)]
    [InlineData(float.NaN, 0.0)]
    [InlineData(1000f, 0.0)]
    [InlineData(1f, 5.0)]
    [InlineData(1f, -2.0)]
    [InlineData(1f, double.PositiveInfinity)]
    public void Odd_pitches_and_places_from_game_code_still_play(float pitch, double from)
    {
        var mixer = new Mixer();
        var ramp = new SoundClip("ramp", Enumerable.Range(0, 4410).Select(i => i / 4410f).ToArray(), 1);
        var id = mixer.Play(ramp, pitch: pitch, loop: true, from: from);
        // Seeking to three times the start tries the same kind of odd place on a live voice, for
        // example 15 seconds into a clip of 0.1.
        mixer.Seek(id, from * 3);
        var block = Render(mixer, 4096);
        // The ramp stays between 0 and 1, so a sample outside that range, or NaN, means the clip
        // was read at a bad position.
        Assert.All(block, s => Assert.InRange(s, 0f, 1f));
        Assert.InRange(mixer.TimeOf(id), 0, ramp.Length);
    }
}
