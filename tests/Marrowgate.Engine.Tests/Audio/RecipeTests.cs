/*
 * Checks the sound and music recipe language from text to samples. The parser tests feed short
 * recipes to RecipeParser and compare the parsed fields, or the file and line that a
 * RecipeException names. Note names are tried on their own through Notes, and the last test takes
 * a whole recipe through SoundLibrary.Render to look at the finished samples. The tests share
 * nothing but the GoodSound text, so they can run in any order.
 */
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Audio.Recipes;
using Marrowgate.Engine.Audio.Synthesis;

namespace Marrowgate.Engine.Tests.Audio;

public sealed class RecipeTests
{
    /// <summary>
    /// Holds one of each shaping line, so a line kind added to the parser needs a line here and an
    /// assertion in the test below. The raw string drops the indentation of its closing quotes, so
    /// each line reaches the parser from its first letter.
    /// </summary>
    const string GoodSound = """
        # a knock
        length 0.2
        gain 0.8
        layer knock
        wave square 0.3
        pitch C#4
        bend 0:12 0.02:0
        adsr 0.001 0.05 0.4 0.1
        bandpass 900 2
        sweep 0:2000 0.1:400
        echo 0.03 0.3 0.2
        start 0.01
        """;

    [Fact]
    public void A_recipe_reads_every_shaping_line_of_a_layer()
    {
        var sound = RecipeParser.ParseSound(GoodSound, "sounds/knock.sound");
        Assert.Equal(0.2f, sound.Length);
        Assert.Equal(0.8f, sound.Gain);
        var layer = Assert.Single(sound.Layers);
        Assert.Equal((Wave.Square, 0.3f), (layer.Wave, layer.Width));
        // C# is one semitone above C4: 261.63 × 2^(1/12) = 277.18 Hz.
        Assert.Equal(277.18f, layer.Pitch!.Value, 0.01f);
        // A point is written time:value, so 0:12 is twelve at time zero, falling to none at 0.02.
        Assert.Equal([new Point(0f, 12f), new Point(0.02f, 0f)], layer.Bend!);
        Assert.Equal(new Adsr(0.001f, 0.05f, 0.4f, 0.1f), layer.Adsr);
        Assert.Equal((FilterKind.BandPass, 900f, 2f), (layer.Filter, layer.Cutoff, layer.Resonance));
        Assert.Equal((0.03f, 0.3f, 0.2f, 0.01f), (layer.EchoDelay, layer.EchoFeedback, layer.EchoMix, layer.Start));
    }

    [Theory]
    [InlineData("length 0.2\nlayer a\nwave sine\nwobble 3", 4, "unknown layer line 'wobble'")]
    [InlineData("length 0.2\n\n# note\nlayer a\nwave kazoo", 5, "unknown wave 'kazoo'")]
    [InlineData("length 0.2\nlayer a\npitch H4", 3, "pitch 'H4'")]
    [InlineData("length 0.2\nlayer a\nenv 0:0 0.1:1 0.05:0", 3, "goes back in time")]
    [InlineData("length 0.2\nlayer a\nadsr 0.01 0.1 1.5 0.1", 3, "sustain 1.5 is outside 0..1")]
    [InlineData("length abc\nlayer a", 1, "length 'abc' is not a number")]
    [InlineData("layer a\nwave sine", 1, "the sound has no length")]
    [InlineData("length 0.2\nlayer a\nstart 0.5", 2, "starts after the sound ends")]
    [InlineData("length 0.2\ngain 0.5\nlayer a\nlowpass 5 1", 4, "cutoff 5 is outside")]
    public void A_bad_sound_line_is_named_by_file_and_line(string text, int line, string fault)
    {
        var e = Assert.Throws<RecipeException>(() => RecipeParser.ParseSound(text, "sounds/bad.sound"));
        Assert.StartsWith($"sounds/bad.sound:{line}: ", e.Message, StringComparison.Ordinal);
        Assert.Contains(fault, e.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("tempo 120\ninstrument a\nwave sine\npattern p C4 . Q4\ntrack a p", 4, "'Q4' in pattern 'p' is not a note")]
    [InlineData("instrument a\nwave sine\npattern p . -\ntrack a p", 3, "holds no note")]
    [InlineData("instrument a\nwave sine\npattern p C4\ntrack b p", 4, "unknown instrument 'b'")]
    [InlineData("instrument a\nwave sine\npattern p C4\ntrack a p q", 4, "unknown pattern 'q'")]
    [InlineData("loop maybe", 1, "loop is yes or no")]
    [InlineData("instrument a\nwave sine\npattern p\ntrack a p", 1, "no steps")]
    [InlineData("instrument a\nwave sine\nsparkle", 3, "unknown instrument line 'sparkle'")]
    public void A_bad_music_line_is_named_by_file_and_line(string text, int line, string fault)
    {
        var e = Assert.Throws<RecipeException>(() => RecipeParser.ParseMusic(text, "sounds/music/bad.music"));
        Assert.StartsWith($"sounds/music/bad.music:{line}: ", e.Message, StringComparison.Ordinal);
        Assert.Contains(fault, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Patterns_hold_notes_make_chords_and_repeat_in_tracks()
    {
        var music = RecipeParser.ParseMusic("""
            tempo 120
            instrument keys
            wave triangle
            pattern a C4 - - . C4+E4+G4 | x
            pattern a X .
            track keys 0.5 a*3
            """, "sounds/music/t.music");
        var pattern = music.Patterns["a"];
        // The two lines for pattern a join into one: six steps, then two. The bar sign takes no
        // step, a dash lengthens the note before it and a dot is a rest, so the first C4 lasts
        // steps 0 to 2 and the chord falls on step 4 with three pitches.
        Assert.Equal(8, pattern.Steps);
        Assert.Equal([(0, 3, 1), (4, 1, 3), (5, 1, 1), (6, 1, 1)], pattern.Notes.Select(n => (n.Step, n.Steps, n.Pitches.Length)));
        Assert.Equal(3, music.Tracks[0].Patterns.Count);
        Assert.Equal(0.5f, music.Tracks[0].Gain);
        // a*3 plays eight steps three times, 24 in all. At tempo 120 a beat lasts 0.5 s and a step
        // is a quarter of it, 0.125 s, which makes 3 s.
        Assert.Equal(24 * 0.125f, music.Length, 1e-4f);
    }

    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("A5", 880f)]
    [InlineData("C4", 261.63f)]
    [InlineData("Eb3", 155.56f)]
    [InlineData("F#2", 92.5f)]
    public void Note_names_give_their_pitch(string note, float hz)
    {
        // Pitches count in equal semitones from A4 = 440 Hz: C4 lies nine below, 440 × 2^(-9/12) =
        // 261.63, and Eb3 eighteen below, 155.56.
        Assert.True(Notes.TryParse(note, out float got));
        Assert.Equal(hz, got, 0.01f);
    }

    [Fact]
    public void A_rendered_sound_keeps_under_its_peak_and_starts_and_ends_on_silence()
    {
        // A square driven hard, at a loud layer gain, with no fade given: the house peak and edge fades still hold.
        var clip = SoundLibrary.Render("length 0.1\ngain 0.5\nlayer a\nwave square\npitch 300\ndrive 8\ngain 4", "sounds/loud.sound");
        // The sound's own gain of 0.5 scales the house peak, while the layer's gain of 4 and its
        // drive leave the final peak unchanged.
        Assert.Equal(SoundRenderer.HOUSE_PEAK * 0.5f, clip.Peak, 1e-4f);
        // Stored at 16 bits, a sample may round up by half a step.
        Assert.All(clip.Samples.ToArray(), s => Assert.InRange(MathF.Abs(s), 0f, SoundRenderer.HOUSE_PEAK * 0.5f + 0.5f / short.MaxValue));
        Assert.Equal(0f, clip.Samples[0]);
        Assert.Equal(0f, clip.Samples[^1], 1e-6f);
        // Within the 5 ms fade the level only creeps up: the first millisecond stays quiet.
        Assert.All(clip.Samples.ToArray()[..44], s => Assert.InRange(MathF.Abs(s), 0f, 0.05f));
    }
}
