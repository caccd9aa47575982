namespace Marrowgate.Engine;

/// <summary>A loaded scene: its root objects in order.</summary>
public sealed class Scene
{
    readonly List<Entity> _roots = [];

    internal Scene(Runtime runtime, string name, int index)
    {
        Runtime = runtime;
        Name = name;
        Index = index;
    }

    public Runtime Runtime { get; }
    public string Name { get; }
    public int Index { get; }
    public bool IsLoaded { get; internal set; }
    public IReadOnlyList<Entity> Roots => _roots;

    readonly List<Action> _whenUnloaded = [];

    /// <summary>Something to do once the scene is gone: letting go of what only it showed.</summary>
    public void WhenUnloaded(Action action) => _whenUnloaded.Add(action);

    /// <summary>Runs what was asked for the scene's going; answers whether there was anything.</summary>
    internal bool RunUnloaded()
    {
        foreach (var action in _whenUnloaded) action();
        bool any = _whenUnloaded.Count > 0;
        _whenUnloaded.Clear();
        return any;
    }

    /// <summary>Adds a root object; once the scene is loaded it is born at once.</summary>
    public Entity Add(Entity root)
    {
        if (root.Parent is not null) root.SetParent(null);
        // Moving a root (into the kept scene, say) takes it out of its old scene, or unloading that would destroy it.
        if (root.Scene is { } old && old != this) old.RemoveRoot(root);
        root.MoveToScene(this);
        if (!_roots.Contains(root)) _roots.Add(root);
        if (IsLoaded && !root.IsBorn) Runtime.Birth(root);
        return root;
    }

    public Entity Add(string name) => Add(new Entity(name));

    public Entity? Find(string name)
    {
        foreach (var r in _roots)
        {
            if (r.Name == name) return r;
            if (r.Find(name) is { } e) return e;
        }
        return null;
    }

    internal int IndexOfRoot(Entity e) => _roots.IndexOf(e);
    internal void AddRoot(Entity e) { if (!_roots.Contains(e)) _roots.Add(e); }
    internal void RemoveRoot(Entity e) => _roots.Remove(e);

    internal void MoveRoot(Entity e, int index)
    {
        _roots.Remove(e);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), e);
    }

    public override string ToString() => Name;
}
