namespace Marrowgate.Engine;

/// <summary>
/// The game's scene list: each scene is a builder that lays out its objects, and may name the art that must be
/// ready before it is built, so loading can prepare that on worker threads.
/// </summary>
public sealed class SceneList
{
    readonly List<SceneEntry> _entries = [];

    public sealed record SceneEntry(string Name, Action<Scene> Build, Func<IReadOnlyList<string>>? Preload);

    public IReadOnlyList<SceneEntry> Entries => _entries;

    public SceneList Add(string name, Action<Scene> build, Func<IReadOnlyList<string>>? preload = null)
    {
        _entries.Add(new SceneEntry(name, build, preload));
        return this;
    }

    /// <summary>Position in the list of a scene name, ignoring case; -1 when unknown.</summary>
    public int IndexOf(string name) => _entries.FindIndex(e => string.Equals(e.Name, name, StringComparison.OrdinalIgnoreCase));
}

/// <summary>An asynchronous scene load; the scene is built on the frame loop once its art is ready.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(SceneList.SceneEntry entry, int index, bool additive)
    {
        Entry = entry;
        Index = index;
        Additive = additive;
    }

    internal SceneList.SceneEntry Entry { get; }
    internal Task? Preparing { get; set; }
    public int Index { get; }
    public string Name => Entry.Name;
    public bool Additive { get; }
    public bool IsDone { get; internal set; }
    public Scene? Scene { get; internal set; }
    public float Progress => IsDone ? 1f : Preparing is { IsCompleted: false } ? 0.5f : 0.9f;
    /// <summary>While false the load waits, ready, without building the scene.</summary>
    public bool AllowActivation { get; set; } = true;
    public event Action<SceneLoad>? Completed;

    internal void Complete(Scene scene)
    {
        Scene = scene;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
