/*
 * Holds the shipped sound files to the house rules and tests how SoundLibrary lints, prepares and
 * serves them. Each test finds the assets folder by walking up from the test binaries, so the
 * tests must run from inside the source tree. The lint test also writes a small tree of its own in
 * a temporary folder, to see exact fault lines.
 */
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Audio.Synthesis;

namespace Marrowgate.Engine.Tests.Audio;

public sealed class SoundAssetTests
{
    /// <summary>
    /// The folder holding the solution file marks the top of the tree; reaching the drive root
    /// without finding it throws.
    /// </summary>
    static string AssetsRoot()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d is not null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Marrowgate.slnx"))) return Path.Combine(d.FullName, "assets");
        throw new DirectoryNotFoundException("the source tree is not above the test binaries");
    }

    /// <summary>
    /// Gives one test case per name found on disk, so a new sound is covered without touching this
    /// class.
    /// </summary>
    public static TheoryData<string> Sounds() => [.. SoundLibrary.Names(Path.Combine(AssetsRoot(), "sounds"))];

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Every_sound_renders_under_the_house_peak_and_begins_and_ends_on_silence(string name)
    {
        var clip = SoundLibrary.Load(Path.Combine(AssetsRoot(), "sounds"), name);
        Assert.InRange(clip.Peak, 0.3f, SoundRenderer.HOUSE_PEAK + 1e-6f);
        // A looping clip runs on into its own beginning, so silence at the edges is not asked of
        // it.
        if (clip.Loops) return;
        for (int c = 0; c < clip.Channels; c++)
        {
            // Channels are interleaved: in stereo the first frame is samples 0 and 1, the last
            // frame ^2 and ^1.
            Assert.Equal(0f, clip.Samples[c], 1e-6f);
            Assert.Equal(0f, clip.Samples[^(c + 1)], 1e-6f);
        }
    }

    [Fact]
    public void The_first_sounds_are_all_there_and_the_jingle_is_short()
    {
        // Assert.Subset takes the larger set first, so extra sounds on disk are allowed but none
        // of these six may be missing.
        Assert.Subset(SoundLibrary.Names(Path.Combine(AssetsRoot(), "sounds")).ToHashSet(),
            new HashSet<string> { "ui/click", "ui/back", "ui/toggle", "plants/tomato_throw", "fx/pop", "music/win_jingle" });
        var jingle = SoundLibrary.Load(Path.Combine(AssetsRoot(), "sounds"), "music/win_jingle");
        Assert.InRange(jingle.Length, 2.0, 3.0);
    }

    [Fact]
    public void The_shipped_sounds_lint_clean_and_a_broken_one_is_named_by_file_and_line()
    {
        // Lint takes the assets folder itself, where Names and Load take the sounds folder inside
        // it.
        Assert.Empty(SoundLibrary.Lint(AssetsRoot()));

        var root = Directory.CreateTempSubdirectory("lint").FullName;
        Directory.CreateDirectory(Path.Combine(root, "sounds", "ui"));
        File.WriteAllText(Path.Combine(root, "sounds", "ui", "good.sound"), "length 0.1\nlayer a\nwave sine\n");
        File.WriteAllText(Path.Combine(root, "sounds", "ui", "bad.sound"), "length 0.1\nlayer a\nwave sine\nfilter 300\n");
        File.WriteAllText(Path.Combine(root, "sounds", "ui", "quiet.sound"), "length 0.1\nlayer a\ngain 0\n");
        // With no tempo line, four steps last 0.5 s, the length that the expected fault quotes.
        File.WriteAllText(Path.Combine(root, "sounds", "ui", "short.music"), "instrument a\nwave sine\npattern p C4 E4 G4 -\ntrack a p\n");
        Assert.Equal([
            "sounds/ui/bad.sound:4: unknown layer line 'filter'",
            "sounds/ui/quiet.sound:1: is silent",
            "sounds/ui/short.music:1: loops after 0.5 s; a tune runs at least 45 s before it repeats",
        ], SoundLibrary.Lint(root));
        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public async Task A_library_renders_prepared_sounds_off_the_frame_and_warns_about_one_it_was_not_given()
    {
        var log = new Logging.Log(null, null);
        var warnings = new List<string>();
        log.Line += (level, line) => { if (level == Logging.LogLevel.Warning) warnings.Add(line); };
        using var run = new Runtime(new Hosting.Headless.HeadlessHost(log: log).Host, new SceneList());
        var library = run.Service<SoundLibrary>();
        library.Root = Path.Combine(AssetsRoot(), "sounds");
        await library.Prepare(["ui/click", "fx/pop"]);
        Assert.True(library.IsReady("ui/click"));
        Assert.Same(library.Get("ui/click"), library.Get("ui/click"));
        Assert.Empty(warnings);
        // This one was not prepared, so it is still rendered on request, at the price of one
        // warning.
        Assert.True(library.Get("ui/back").Length > 0.1);
        Assert.Single(warnings);
        // An unknown name does not throw: it gives a silent clip and logs one error.
        Assert.Equal(0, library.Get("ui/nothing_here").Peak);
        Assert.Single(log.Errors);
    }
}
