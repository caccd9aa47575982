using System.Collections.Concurrent;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Audio.Recipes;
using Marrowgate.Engine.Audio.Synthesis;

namespace Marrowgate.Engine.Audio;

/// <summary>
/// The game's sounds: recipes under the assets' sounds folder ("ui/click" for sounds/ui/click.sound, or a
/// .music tune), rendered on worker threads before a scene needs them. A sound asked for before it was
/// prepared is rendered on the spot, with a warning, since that stalls the frame.
/// </summary>
public sealed partial class SoundLibrary : IRunAware
{
    public const string SOUND_EXTENSION = ".sound";
    public const string MUSIC_EXTENSION = ".music";
    /// <summary>What a broken recipe plays in its place: a moment of quiet.</summary>
    const float MISSING_LENGTH = 0.05f;

    readonly ConcurrentDictionary<string, Task<SoundClip>> _clips = new(StringComparer.Ordinal);
    // A recipe renders to the same samples every time, so a process renders each file once, whatever its runs.
    static readonly ConcurrentDictionary<string, Lazy<SoundClip?>> _rendered = new(StringComparer.Ordinal);
    string? _root;
    Logging.Log? _log;

    /// <summary>The folder holding the recipes; the assets' sounds folder unless set.</summary>
    public string Root
    {
        get => _root ?? Path.Combine(ArtLibrary.AssetsRoot, "sounds");
        set => _root = value;
    }

    public void Attach(Runtime run) => _log = run.Host.Log;

    /// <summary>Renders the named sounds on worker threads; completes when every one has its samples.</summary>
    public Task Prepare(IEnumerable<string> names)
    {
        var tasks = new List<Task>();
        foreach (var name in names) tasks.Add(_clips.GetOrAdd(name, n => Task.Run(() => LoadOrQuiet(n))));
        return Task.WhenAll(tasks);
    }

    public bool IsReady(string name) => _clips.TryGetValue(name, out var t) && t.IsCompleted;

    /// <summary>
    /// Lets go of sounds that only a scene now gone made (a battle's boss, the story's tune): they are rendered again
    /// if a later scene prepares them, and a voice still playing one keeps it until it ends.
    /// </summary>
    public void Release(IEnumerable<string> names)
    {
        string root = Root;
        foreach (var name in names)
        {
            _clips.TryRemove(name, out _);
            _rendered.TryRemove(Path.Combine(root, name), out _);
        }
    }

    public SoundClip Get(string name)
    {
        if (_clips.TryGetValue(name, out var task)) return task.GetAwaiter().GetResult();
        _log?.Warning($"sound '{name}' was not prepared; rendering it now");
        var clip = LoadOrQuiet(name);
        _clips.TryAdd(name, Task.FromResult(clip));
        return clip;
    }

    SoundClip LoadOrQuiet(string name)
    {
        string root = Root;
        var once = _rendered.GetOrAdd(Path.Combine(root, name), _ => new Lazy<SoundClip?>(() => TryLoad(root, name)));
        if (once.Value is { } clip) return clip;
        // A fault is told to every run that asks for the sound.
        _rendered.TryRemove(new KeyValuePair<string, Lazy<SoundClip?>>(Path.Combine(root, name), once));
        try
        {
            return Load(root, name);
        }
        catch (Exception e) when (e is RecipeException or IOException)
        {
            _log?.Error($"sound '{name}': {e.Message}");
            return new SoundClip(name, new float[(int)(MISSING_LENGTH * SoundClip.SAMPLE_RATE)], 1);
        }
    }

    static SoundClip? TryLoad(string root, string name)
    {
        try
        {
            return Load(root, name);
        }
        catch (Exception e) when (e is RecipeException or IOException)
        {
            return null;
        }
    }

    /// <summary>Reads and renders one recipe by name from a sounds folder.</summary>
    public static SoundClip Load(string soundsRoot, string name)
    {
        foreach (var ext in (ReadOnlySpan<string>)[SOUND_EXTENSION, MUSIC_EXTENSION])
        {
            var path = Path.Combine(soundsRoot, name + ext);
            if (File.Exists(path)) return Render(File.ReadAllText(path), "sounds/" + name + ext, name);
        }
        throw new IOException($"no recipe sounds/{name}{SOUND_EXTENSION} or {MUSIC_EXTENSION}");
    }

    /// <summary>Renders recipe text; the file name says whether it is a sound or a tune and names faults.</summary>
    public static SoundClip Render(string text, string file, string? name = null)
    {
        bool music = file.EndsWith(MUSIC_EXTENSION, StringComparison.Ordinal);
        if (music)
        {
            var recipe = RecipeParser.ParseMusic(text, file);
            if (name is not null) recipe.Name = name;
            return MusicRenderer.Render(recipe);
        }
        var sound = RecipeParser.ParseSound(text, file);
        if (name is not null) sound.Name = name;
        return SoundRenderer.Render(sound);
    }

    /// <summary>Every recipe name under a sounds folder, "ui/click" style, in a stable order.</summary>
    public static IReadOnlyList<string> Names(string soundsRoot)
    {
        if (!Directory.Exists(soundsRoot)) return [];
        var names = new List<string>();
        foreach (var path in Directory.EnumerateFiles(soundsRoot, "*", SearchOption.AllDirectories))
        {
            var ext = Path.GetExtension(path);
            if (ext is not (SOUND_EXTENSION or MUSIC_EXTENSION)) continue;
            var rel = Path.GetRelativePath(soundsRoot, path).Replace('\\', '/');
            names.Add(rel[..^ext.Length]);
        }
        names.Sort(StringComparer.Ordinal);
        return names;
    }
}
