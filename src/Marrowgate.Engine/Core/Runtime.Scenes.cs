namespace Marrowgate.Engine;

public sealed partial class Runtime
{
    readonly List<Scene> _scenes = [];
    readonly List<SceneLoad> _loads = [];

    public IReadOnlyList<Scene> Scenes => _scenes;
    public Scene? ActiveScene => _scenes.Count > 0 ? _scenes[0] : null;

    /// <summary>Starts loading a scene by name (ignoring case) or position; it is built at the end of a later frame.</summary>
    public SceneLoad LoadScene(string name, bool additive = false)
    {
        int index = SceneList.IndexOf(name);
        if (index < 0) throw new ArgumentException($"no scene named '{name}'", nameof(name));
        return LoadScene(index, additive);
    }

    public SceneLoad LoadScene(int index, bool additive = false)
    {
        var entry = SceneList.Entries[index];
        var load = new SceneLoad(entry, index, additive);
        if (entry.Preload is { } preload && Host.Preparer is { } preparer) load.Preparing = preparer.Prepare(preload());
        _loads.Add(load);
        return load;
    }

    /// <summary>Builds a scene now; used for the first scene and by tests.</summary>
    public Scene LoadSceneNow(string name, bool additive = false)
    {
        var load = LoadScene(name, additive);
        load.Preparing?.Wait();
        _loads.Remove(load);
        return Activate(load);
    }

    public void UnloadScene(Scene scene) => Unload(scene);

    bool Unload(Scene scene)
    {
        foreach (var root in scene.Roots.ToArray()) DestroyImmediate(root);
        scene.IsLoaded = false;
        _scenes.Remove(scene);
        return scene.RunUnloaded();
    }

    public Scene? FindScene(string name) => _scenes.Find(s => string.Equals(s.Name, name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Builds every scene whose load may complete now; answers whether any was built.</summary>
    bool AdvanceSceneLoads()
    {
        bool built = false;
        // Loads complete in the order they were asked for, each once its art is ready.
        while (_loads.Count > 0 && Holder is null)
        {
            var load = _loads[0];
            if (!load.AllowActivation || load.Preparing is { IsCompleted: false }) break;
            _loads.RemoveAt(0);
            Activate(load);
            built = true;
        }
        return built;
    }

    Scene Activate(SceneLoad load)
    {
        if (!load.Additive)
        {
            bool letGo = false;
            foreach (var s in _scenes.ToArray()) letGo |= Unload(s);
            // The scenes gone may have let go of pictures this one had prepared (a battle's figures, when the next
            // battle shows them too): what it needs is prepared again, which costs nothing for what is still there.
            if (letGo && load.Entry.Preload is { } preload && Host.Preparer is { } preparer) preparer.Prepare(preload()).Wait();
        }
        var scene = new Scene(this, load.Name, load.Index);
        _scenes.Add(scene);
        IsBuildingScene = true;
        try
        {
            load.Entry.Build(scene);
            scene.IsLoaded = true;
            foreach (var root in scene.Roots.ToArray())
            {
                if (root.KeptAcrossLoads) { KeptScene.Add(root); continue; }
                if (!root.IsBorn) Birth(root);
            }
        }
        finally
        {
            IsBuildingScene = false;
        }
        load.Complete(scene);
        if (Host.TidiesAfterLoads && !load.Additive) Tidy();
        return scene;
    }

    // Loading parses files and draws pictures that are all garbage once the scene stands, and a collector that has
    // moved them to its oldest generation would keep their room, tens of megabytes, through the whole scene. One
    // compacting collection at this loading moment, before the first frame, gives it back, and so does a trim of the
    // native heap the drawing threads used.
    static void Tidy()
    {
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    /// <summary>Whether a scene is being built and born: a loading moment, not a frame of play.</summary>
    public bool IsBuildingScene { get; private set; }

    /// <summary>Puts an object in the scene that survives loads, born at once.</summary>
    public Entity Keep(Entity root)
    {
        root.KeepAcrossLoads();
        KeptScene.Add(root);
        return root;
    }

    /// <summary>Every root of every loaded scene, kept ones last.</summary>
    public IEnumerable<Entity> AllRoots()
    {
        foreach (var s in _scenes) foreach (var r in s.Roots) yield return r;
        foreach (var r in KeptScene.Roots) yield return r;
    }
}
