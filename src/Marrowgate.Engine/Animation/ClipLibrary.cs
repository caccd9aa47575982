using System.Globalization;
using Marrowgate.Engine.Art;

namespace Marrowgate.Engine.Animation;

/// <summary>
/// The clips of every build, read from assets/clips/BUILD on first use and kept for the run. A file that does
/// not read is reported once, by file and line, and its clip is missing. A build named "BUILD/KIND" plays the clips
/// of BUILD with those in its own folder in their place: kinds that share a rig keep one copy of the clips they play
/// alike, and each draws only its own idle or cheer.
/// </summary>
public sealed class ClipLibrary : IRunAware
{
    readonly Dictionary<string, Dictionary<string, Clip>> _builds = new(StringComparer.Ordinal);
    readonly Dictionary<string, ClipSet> _sets = new(StringComparer.Ordinal);
    Logging.Log? _log;

    /// <summary>The folder holding clips/; the art library's root unless set.</summary>
    public string? Root { get; set; }

    public void Attach(Runtime run) => _log = run.Host.Log;

    public IReadOnlyDictionary<string, Clip> Build(string build)
    {
        if (_builds.TryGetValue(build, out var clips)) return clips;
        clips = new Dictionary<string, Clip>(StringComparer.Ordinal);
        _builds[build] = clips;
        foreach (var file in FilesOf(Root ?? ArtLibrary.AssetsRoot, build))
        {
            try
            {
                var clip = ClipParser.Load(file);
                clips[clip.Name] = clip;
            }
            catch (ClipFormatException e) { _log?.Error(e.Message); }
        }
        return clips;
    }

    /// <summary>
    /// The clip files a build plays, by clip name: a kind's own file ("gunner/corn/idle.clip") stands in the place of
    /// its build's file of that name ("gunner/idle.clip").
    /// </summary>
    public static IEnumerable<string> FilesOf(string assetsRoot, string build)
    {
        if (build.Length == 0) return [];
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal);
        var dir = Path.Combine(assetsRoot, "clips");
        foreach (var folder in build.Split('/'))
        {
            dir = Path.Combine(dir, folder);
            if (!Directory.Exists(dir)) break;
            foreach (var file in Directory.GetFiles(dir, "*.clip")) files[Path.GetFileNameWithoutExtension(file)] = file;
        }
        return files.Values;
    }

    /// <summary>The build's clips in file order, one set shared by every player of the build.</summary>
    public ClipSet Set(string build)
    {
        if (!_sets.TryGetValue(build, out var set)) _sets[build] = set = new ClipSet(Build(build).Values);
        return set;
    }

    public Clip? Get(string build, string name) => Build(build).TryGetValue(name, out var c) ? c : null;

    /// <summary>Adds a clip made in code (a menu's slide, a test's fixture) to a build.</summary>
    public void Add(string build, Clip clip)
    {
        ((Dictionary<string, Clip>)Build(build))[clip.Name] = clip;
        // Players already made keep the set they were given; the next ones get the new clip.
        _sets.Remove(build);
    }

    /// <summary>Every fault of every clip file, as "file:line: message".</summary>
    public static IEnumerable<string> Lint(string assetsRoot)
    {
        var dir = Path.Combine(assetsRoot, "clips");
        if (!Directory.Exists(dir)) yield break;
        foreach (var file in Directory.GetFiles(dir, "*.clip", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            Clip clip;
            string? error = null;
            try { clip = ClipParser.Load(file); }
            catch (ClipFormatException e) { error = e.Message; clip = null!; }
            if (error is not null) { yield return error; continue; }
            foreach (var fault in Faults(clip)) yield return fault;
        }
    }

    /// <summary>What reads but plays badly: a loop whose end does not meet its start jumps at every wrap.</summary>
    public static IEnumerable<string> Faults(Clip clip)
    {
        if (!clip.Loop) yield break;
        foreach (var t in clip.Tracks)
        {
            float start = t.Sample(0f), end = t.Sample(clip.Length);
            float gap = end - start;
            // A part that turns a whole number of times round is back where it began: a spin loops without a seam.
            if (t.Channel == ClipChannel.Angle) gap -= 360f * MathF.Round(gap / 360f);
            if (MathF.Abs(gap) > 1e-3f)
                yield return string.Create(CultureInfo.InvariantCulture,
                    $"{clip.File}:{t.Line}: {t.Bone}.{ClipParser.Name(t.Channel)} ends at {end} but starts at {start}: the loop jumps");
        }
    }
}
