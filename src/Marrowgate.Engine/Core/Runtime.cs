using Marrowgate.Engine.Hosting;

namespace Marrowgate.Engine;

/// <summary>
/// One run of the game: the world, its scenes and the frame loop. A fresh run in the same process is a new
/// Runtime; statics of the game that belong to a run live in <see cref="RunLocal{T}"/> and start afresh with it.
/// </summary>
public sealed partial class Runtime : IDisposable
{
    // Per flow of execution, so tests may run whole games side by side; a game has one.
    static readonly AsyncLocal<Runtime?> _current = new();
    static int _generation;

    readonly List<Behaviour> _behaviours = [];
    // Those with a step of each kind, in creation order too: most behaviours (every drawn part of a figure) step
    // not at all, and a pass need not look at them.
    readonly List<Behaviour> _stepping = [], _lateStepping = [], _fixedStepping = [];
    readonly List<Behaviour> _pendingStart = [];
    readonly List<EngineObject> _destroyQueue = [];
    readonly Dictionary<Type, object> _services = [];
    readonly List<(FramePhase Phase, IFrameSystem System)> _systems = [];
    int _pass;
    long _order;
    bool _compactBehaviours;

    public Runtime(Host host, SceneList scenes, int seed = 0)
    {
        Host = host;
        SceneList = scenes;
        Chance = new Chance(seed);
        Routines = new Routines(this);
        Generation = Interlocked.Increment(ref _generation);
        _current.Value = this;
        KeptScene = new Scene(this, "kept", -1) { IsLoaded = true };
    }

    /// <summary>The run in progress; the game's static stores belong to it.</summary>
    public static Runtime Current => _current.Value ?? throw new InvalidOperationException("no run in progress");
    public static Runtime? CurrentOrNull => _current.Value;

    public int Generation { get; }
    static int _localSlots;

    /// <summary>The values of the game's run statics, one slot per holder.</summary>
    internal object?[] Locals { get; private set; } = new object?[64];

    internal static int NewLocalSlot() => Interlocked.Increment(ref _localSlots) - 1;

    internal void SetLocal(int slot, object value)
    {
        if (slot >= Locals.Length)
        {
            var grown = Locals;
            Array.Resize(ref grown, Math.Max(slot + 1, grown.Length * 2));
            Locals = grown;
        }
        Locals[slot] = value;
    }
    public Host Host { get; }
    public SceneList SceneList { get; }
    public FrameTime Time { get; } = new();
    public Chance Chance { get; }
    public Routines Routines { get; }
    public Input.InputState Input { get; } = new();
    public bool IsQuitting { get; private set; }
    public int LiveBehaviourCount => _behaviours.Count;

    /// <summary>Objects kept across scene loads live here.</summary>
    public Scene KeptScene { get; }

    /// <summary>A subsystem of this run (drawing, sound, ui ...), made on first use.</summary>
    public T Service<T>() where T : class, new()
    {
        if (_services.TryGetValue(typeof(T), out var s)) return (T)s;
        var made = new T();
        _services[typeof(T)] = made;
        if (made is IRunAware aware) aware.Attach(this);
        return made;
    }

    public bool HasService<T>() where T : class => _services.ContainsKey(typeof(T));

    public void AddSystem(FramePhase phase, IFrameSystem system) => _systems.Add((phase, system));

    /// <summary>One frame, in the fixed order every behaviour relies on.</summary>
    public void Frame(double realDelta)
    {
        int ticks = Time.Begin(realDelta);
        LetGo();
        Input.BeginFrame();
        RunSystems(FramePhase.Input);
        RunStarts();
        for (int t = 0; t < ticks; t++)
        {
            Time.Tick();
            Pass(StepKinds.Fixed);
        }
        Pass(StepKinds.Step);
        RunStarts();
        RunSystems(FramePhase.Animate);
        Pass(StepKinds.Late);
        Routines.Run();
        RunSystems(FramePhase.AfterScripts);
        FlushDestroyed();
        // A scene built now starts before it is drawn: its first frame shows it as its objects have set it up.
        if (AdvanceSceneLoads()) RunStarts();
        RunSystems(FramePhase.Draw);
    }

    void RunSystems(FramePhase phase)
    {
        // A system may be made while the systems run (the mixer, at a menu's first click): it joins this sweep.
        for (int i = 0; i < _systems.Count; i++)
        {
            var (p, s) = _systems[i];
            if (p == phase) s.Run(this, phase);
        }
    }

    void RunStarts()
    {
        // Starting one may make more; they start in this same sweep.
        for (int i = 0; i < _pendingStart.Count; i++)
        {
            var b = _pendingStart[i];
            if (b.Started || b.IsDead || !b.IsActiveAndEnabled) continue;
            b.Started = true;
            b.OnStart();
        }
        _pendingStart.RemoveAll(b => b.Started || b.IsDead);
    }

    void Pass(StepKinds kind)
    {
        int pass = ++_pass;
        var behaviours = kind switch { StepKinds.Step => _stepping, StepKinds.Late => _lateStepping, _ => _fixedStepping };
        int count = behaviours.Count;
        for (int i = 0; i < count; i++)
        {
            var b = behaviours[i];
            if ((b.Steps & kind) == 0 || b.IsDead || !b.Started || b.ActivePass == pass) continue;
            if (!b.Enabled || !b.Entity.ActiveInHierarchy || StandsStill(b.Entity)) continue;
            switch (kind)
            {
                case StepKinds.Step: b.Step(); break;
                case StepKinds.Late: b.LateStep(); break;
                case StepKinds.Fixed: b.FixedStep(); break;
            }
        }
        if (_compactBehaviours)
        {
            _behaviours.RemoveAll(b => b.IsDead);
            _stepping.RemoveAll(b => b.IsDead);
            _lateStepping.RemoveAll(b => b.IsDead);
            _fixedStepping.RemoveAll(b => b.IsDead);
            _compactBehaviours = false;
        }
    }

    public void Quit()
    {
        IsQuitting = true;
        Host.Device.Quit();
    }

    public void Dispose()
    {
        IsQuitting = true;
        foreach (var s in _services.Values) (s as IDisposable)?.Dispose();
        if (ReferenceEquals(_current.Value, this)) _current.Value = null;
    }
}

public enum FramePhase { Input, Animate, AfterScripts, Draw }

/// <summary>An engine subsystem that takes part in the frame at a fixed phase.</summary>
public interface IFrameSystem
{
    void Run(Runtime run, FramePhase phase);
}

/// <summary>A service that wants to know its run when it is made.</summary>
public interface IRunAware
{
    void Attach(Runtime run);
}
