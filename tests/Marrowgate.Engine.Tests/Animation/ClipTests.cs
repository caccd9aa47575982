/*
 * Checks the clip text format, from parsing through sampling to linting. Clips are parsed from
 * inline text, through Fixtures.Clip or straight through ClipParser, and read as plain data with
 * no player or world involved. A bad line ends parsing with an exception, while Faults takes a
 * clip that has parsed and returns messages about loops that do not join. The last test lints the
 * shipped assets, so it needs an assets/clips folder somewhere above the test binaries.
 */
using Marrowgate.Engine.Animation;

namespace Marrowgate.Engine.Tests.Animation;

public sealed class ClipTests
{
    static float At(string keys, float time) => Fixtures.Clip("length 2\nbody.y " + keys).Tracks[0].Sample(time);

    /// <summary>
    /// An ease belongs to the stretch from its key to the next. Halfway from 0 to 10, in gives t
    /// squared, 0.25, so 2.5, and out gives 1 - (1 - t) squared, 0.75, so 7.5. The in-out cases fit
    /// 3t² - 2t³: at t = 0.25 that is 0.15625, so 1.5625.
    /// </summary>
    [Theory]
    [InlineData("0 0 | 1 10", 0.5f, 5f)]
    [InlineData("0 0 step | 1 10", 0.99f, 0f)]
    [InlineData("0 0 step | 1 10", 1f, 10f)]
    [InlineData("0 0 in | 1 10", 0.5f, 2.5f)]
    [InlineData("0 0 out | 1 10", 0.5f, 7.5f)]
    [InlineData("0 0 in-out | 1 10", 0.25f, 1.5625f)]
    [InlineData("0 0 in-out | 1 10", 0.5f, 5f)]
    [InlineData("0.5 4 | 1 10", 0.1f, 4f)]
    [InlineData("0 0 | 1 10", 1.7f, 10f)]
    [InlineData("0 0 | 1 10 | 2 0", 1.5f, 5f)]
    public void A_key_eases_its_way_to_the_next_and_the_ends_hold(string keys, float time, float expected) =>
        Assert.Equal(expected, At(keys, time), 3);

    [Fact]
    public void Back_overshoots_its_target_then_arrives_and_back_in_pulls_away_first()
    {
        float peak = Enumerable.Range(1, 99).Max(i => At("0 0 back | 1 10", i / 100f));
        // The peak, sampled at hundredths between the keys, must pass the target of 10 by 5 to 15
        // percent.
        Assert.InRange(peak, 10.5f, 11.5f);
        Assert.Equal(10f, At("0 0 back | 1 10", 1f), 3);
        Assert.True(At("0 0 back-in | 1 10", 0.2f) < 0f);
    }

    [Fact]
    public void A_clip_reads_its_length_mode_events_and_tracks()
    {
        var clip = Fixtures.Clip("# a comment\nlength 0.25\nonce\nevent 0.05 release  # the shot\nsling.angle 0 38 out | 0.05 -42 back | 0.25 0\nhead.visible 0 1 | 0.1 0\n");
        Assert.Equal(0.25f, clip.Length);
        Assert.False(clip.Loop);
        Assert.Equal(new ClipEvent(0.05f, "release", 4), clip.Events[0]);
        Assert.Equal(ClipChannel.Angle, clip.Tracks[0].Channel);
        Assert.Equal(Ease.Back, clip.Tracks[0].Keys[1].Ease);
        // Visibility always steps, whatever the key says.
        Assert.Equal(1f, clip.Tracks[1].Sample(0.09f));
    }

    [Theory]
    [InlineData("loop\nbody.y 0 0 | 1 1", 1, "no length")]
    [InlineData("length 1\nbody.y 0 0 | x 1", 2, "'x' is not a number")]
    [InlineData("length 1\nbody.wobble 0 0", 2, "unknown channel 'wobble'")]
    [InlineData("length 1\n\nbody.y 0 0 bounce | 1 1", 3, "unknown ease 'bounce'")]
    [InlineData("length 1\nbody.y 0 0 | 0.5 1 | 0.4 2", 2, "key times must rise")]
    [InlineData("length 1\nbody.y 0 0 | 2 1", 2, "after the length")]
    [InlineData("length 1\nbody.y 0 0\nbody.y 0 1", 3, "keyed twice")]
    [InlineData("length 1\nevent 3 boom", 2, "outside the clip")]
    [InlineData("length 0", 1, "above zero")]
    [InlineData("length 1\nspin", 2, "not a statement")]
    [InlineData("length 1\nbody.y 0", 2, "TIME VALUE")]
    public void A_bad_line_gives_one_error_naming_file_and_line(string text, int line, string message)
    {
        var e = Assert.Throws<ClipFormatException>(() => ClipParser.Parse(text, "plant/idle.clip"));
        Assert.StartsWith($"plant/idle.clip:{line}: ", e.Message, StringComparison.Ordinal);
        Assert.Contains(message, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Lint_flags_a_loop_whose_end_does_not_meet_its_start()
    {
        var joins = Fixtures.Clip("length 1\nloop\nbody.y 0 0 in-out | 0.5 3 in-out | 1 0\nbody.angle 0 0 | 1 -360\n");
        // The last body.y key, at 0.5, holds 3 to the end, so the loop jumps back to 0. A full
        // turn counts as meeting the start, so -360 passes above while 180 fails here.
        var jumps = Fixtures.Clip("length 1\nloop\nbody.y 0 0 | 0.5 3\nbody.x 0 0 | 1 0\nbody.angle 0 0 | 1 180\n", "bob");
        Assert.Empty(ClipLibrary.Faults(joins));
        Assert.Equal(["bob.clip:3: body.y ends at 3 but starts at 0: the loop jumps", "bob.clip:5: body.angle ends at 180 but starts at 0: the loop jumps"], ClipLibrary.Faults(jumps));
    }

    [Fact]
    public void The_shipped_clips_and_figures_lint_clean()
    {
        var root = AppContext.BaseDirectory;
        while (root is not null && !Directory.Exists(Path.Combine(root, "assets", "clips"))) root = Path.GetDirectoryName(root);
        // The walk up ends with null when no parent is left, so a missing assets folder fails
        // here.
        Assert.NotNull(root);
        var assets = Path.Combine(root, "assets");
        Assert.Empty(ClipLibrary.Lint(assets));
        Assert.Empty(RigBuilder.Lint(assets));
    }
}
