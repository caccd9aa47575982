namespace Marrowgate.Engine;

public sealed partial class Runtime
{
    /// <summary>Births an object built whole: every behaviour of the tree is created first, then hooks run.</summary>
    // The lists births gather their behaviours in, kept for the next: hooks may spawn more, so one birth can run
    // inside another, and each takes a list of its own.
    readonly Stack<List<Behaviour>> _birthLists = new();

    internal void Birth(Entity root)
    {
        var born = _birthLists.TryPop(out var kept) ? kept : [];
        MarkBorn(root, born);
        foreach (var b in born) Birth(b, alreadyRegistered: true);
        born.Clear();
        _birthLists.Push(born);
    }

    void MarkBorn(Entity e, List<Behaviour> born)
    {
        e.IsBorn = true;
        foreach (var b in e.Behaviours) { Register(b); born.Add(b); }
        foreach (var c in e.ChildList) MarkBorn(c, born);
    }

    void Register(Behaviour b)
    {
        if (b.Registered) return;
        b.Registered = true;
        b.Order = NextOrder();
        b.Steps = StepsOf(b.GetType());
        _behaviours.Add(b);
        if ((b.Steps & StepKinds.Step) != 0) _stepping.Add(b);
        if ((b.Steps & StepKinds.Late) != 0) _lateStepping.Add(b);
        if ((b.Steps & StepKinds.Fixed) != 0) _fixedStepping.Add(b);
    }

    /// <summary>A place in creation order for a part made later, which draws as if it had been made now.</summary>
    internal long ReserveOrder() => NextOrder();

    // Places lie this far apart, so a part born later into a kept place has room for a picture, an emitter and its
    // particles in the order they are made; one with more simply draws as if made when it was born. The room is
    // small because the sort reads 32 bits of the order, and every behaviour made spends a whole place.
    const long PLACE_ROOM = 4;
    long _placeNext, _placeEnd;

    long NextOrder()
    {
        if (_placeNext < _placeEnd) return _placeNext++;
        return _order += PLACE_ROOM;
    }

    /// <summary>Keeps a place in the drawing order now, for a part that is only built when first needed.</summary>
    public DrawPlace KeepPlace() => new(NextOrder());

    /// <summary>Adds a child built later, so that among pictures of one depth it draws where the place was kept.</summary>
    public void AddChild(Entity parent, Entity child, DrawPlace place)
    {
        (long next, long end) = (_placeNext, _placeEnd);
        (_placeNext, _placeEnd) = place.Order > 0 ? (place.Order + 1, place.Order + PLACE_ROOM) : (0, 0);
        try { parent.AddChild(child); }
        finally { (_placeNext, _placeEnd) = (next, end); }
    }

    internal void Birth(Behaviour b, bool alreadyRegistered = false)
    {
        if (!alreadyRegistered) Register(b);
        if (b.IsDead || !b.Entity.ActiveInHierarchy) return;
        Create(b);
    }

    void Create(Behaviour b)
    {
        if (!b.Created)
        {
            b.Created = true;
            b.ActivePass = _pass;
            b.OnCreate();
            if (b.IsDead) return;
        }
        if (b.Enabled && b.Entity.ActiveInHierarchy)
        {
            b.ActivePass = _pass;
            b.OnEnable();
            if (!b.Started) _pendingStart.Add(b);
        }
    }

    internal void OnActiveChanged(Entity e, bool active)
    {
        if (!active) Routines.StopAllOn(e);
        // What its hooks add is born by the adding, and is not met again here.
        var behaviours = e.Behaviours;
        for (int i = 0, count = behaviours.Count; i < count && i < behaviours.Count; i++)
        {
            var b = behaviours[i];
            if (b.IsDead) continue;
            if (active) Create(b);
            else if (b.Created && b.Enabled) b.OnDisable();
        }
        foreach (var c in e.ChildList)
            if (c.ActiveSelf) OnActiveChanged(c, active);
    }

    internal void OnEnabledChanged(Behaviour b, bool enabled)
    {
        if (enabled) Create(b);
        else if (b.Created) b.OnDisable();
    }

    /// <summary>Destroys at the end of the frame; the object keeps working until then.</summary>
    public void Destroy(EngineObject? o)
    {
        if (o is null || o.IsDead) return;
        if (!_destroyQueue.Contains(o)) _destroyQueue.Add(o);
    }

    /// <summary>Destroys now; for objects that must vanish before the frame goes on.</summary>
    public void DestroyImmediate(EngineObject? o)
    {
        if (o is null || o.IsDead) return;
        switch (o)
        {
            case Entity e: Kill(e, detach: true); break;
            case Behaviour b: Kill(b); b.Entity.RemoveBehaviour(b); break;
        }
    }

    void FlushDestroyed()
    {
        for (int i = 0; i < _destroyQueue.Count; i++) DestroyImmediate(_destroyQueue[i]);
        _destroyQueue.Clear();
    }

    void Kill(Entity e, bool detach)
    {
        if (e.IsDead) return;
        bool active = e.ActiveInHierarchy;
        var behaviours = e.Behaviours;
        for (int i = 0, count = behaviours.Count; i < count && i < behaviours.Count; i++) Kill(behaviours[i], active);
        foreach (var c in e.ChildList) Kill(c, detach: false);
        e.IsDead = true;
        if (detach) e.DetachForDestroy();
    }

    void Kill(Behaviour b) => Kill(b, b.Entity.ActiveInHierarchy);

    void Kill(Behaviour b, bool active)
    {
        if (b.IsDead) return;
        if (b.Created && active && b.Enabled) b.OnDisable();
        if (b.Created) b.OnDestroy();
        b.IsDead = true;
        _compactBehaviours = true;
    }

    static readonly Dictionary<Type, StepKinds> _stepKinds = [];

    static StepKinds StepsOf(Type t)
    {
        lock (_stepKinds)
        {
            if (_stepKinds.TryGetValue(t, out var k)) return k;
            k = StepKinds.None;
            if (Overrides(t, nameof(Behaviour.Step))) k |= StepKinds.Step;
            if (Overrides(t, nameof(Behaviour.LateStep))) k |= StepKinds.Late;
            if (Overrides(t, nameof(Behaviour.FixedStep))) k |= StepKinds.Fixed;
            return _stepKinds[t] = k;
        }
    }

    static bool Overrides(Type t, string method) =>
        t.GetMethod(method, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Public)
            ?.DeclaringType != typeof(Behaviour);
}
