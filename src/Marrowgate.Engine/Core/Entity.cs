using System.Numerics;

namespace Marrowgate.Engine;

/// <summary>
/// One object of the world tree: a transform, children and behaviours. Built whole first, then born into a
/// scene, which is when its creation hooks run.
/// </summary>
public sealed partial class Entity : EngineObject
{
    // Made with the first child: most objects of a figure are leaves, and a walker spawned mid-battle has dozens.
    List<Entity>? _children;
    static readonly List<Entity> NO_CHILDREN = [];
    // Sized to what it holds, with no list around it: most objects of a figure carry one behaviour or none.
    Behaviour[] _behaviours = [];
    int _behaviourCount;
    Entity? _parent;
    bool _activeSelf = true;

    public Entity(string name = "Entity") => Name = name;

    public string Name { get; set; }
    public Scene? Scene { get; internal set; }
    public bool IsBorn { get; internal set; }
    public bool KeptAcrossLoads { get; private set; }

    public Entity? Parent => _parent;
    public IReadOnlyList<Entity> Children => ChildList;
    public EntityBehaviours Behaviours => new(this);
    internal int BehaviourCount => _behaviourCount;
    internal Behaviour BehaviourAt(int index) =>
        (uint)index < (uint)_behaviourCount ? _behaviours[index] : throw new ArgumentOutOfRangeException(nameof(index));
    // The list itself, for the frame loop's walks: a foreach over the read-only view boxes its enumerator.
    internal List<Entity> ChildList => _children ?? NO_CHILDREN;
    public int ChildCount => ChildList.Count;
    public Entity GetChild(int index) => ChildList[index];
    public int SiblingIndex => _parent?.ChildList.IndexOf(this) ?? Scene?.IndexOfRoot(this) ?? 0;

    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy => _activeSelf && (_parent is null || _parent.ActiveInHierarchy);

    public Runtime? Runtime => Scene?.Runtime;

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        bool wasActive = ActiveInHierarchy;
        _activeSelf = active;
        bool isActive = ActiveInHierarchy;
        if (IsBorn && wasActive != isActive) Runtime?.OnActiveChanged(this, isActive);
    }

    /// <summary>Marks the root of this object as surviving scene loads.</summary>
    public void KeepAcrossLoads()
    {
        var root = this;
        while (root._parent is not null) root = root._parent;
        root.KeptAcrossLoads = true;
    }

    public T Add<T>(T behaviour) where T : Behaviour
    {
        if (behaviour.Entity is not null) throw new InvalidOperationException("a behaviour belongs to one object");
        behaviour.Entity = this;
        if (_behaviourCount == _behaviours.Length) Array.Resize(ref _behaviours, Math.Max(1, _behaviourCount * 2));
        _behaviours[_behaviourCount++] = behaviour;
        if (IsBorn) Runtime!.Birth(behaviour);
        return behaviour;
    }

    public T Add<T>() where T : Behaviour, new() => Add(new T());

    public Entity AddChild(Entity child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>A new child object, born at once when this object is.</summary>
    public Entity Child(string name) => AddChild(new Entity(name));

    public void SetParent(Entity? parent, bool keepWorld = false)
    {
        if (ReferenceEquals(parent, _parent)) return;
        Matrix4x4 world = WorldMatrix;
        bool wasActive = ActiveInHierarchy;
        if (_parent is not null) _parent.ChildList.Remove(this);
        else Scene?.RemoveRoot(this);
        _parent = parent;
        if (parent is not null)
        {
            (parent._children ??= []).Add(this);
            if (parent.Scene is not null && Scene != parent.Scene) MoveToScene(parent.Scene);
        }
        else Scene?.AddRoot(this);
        if (keepWorld) SetWorldMatrix(world);
        MarkDirty();
        if (parent is not null && parent.IsBorn && !IsBorn) parent.Runtime!.Birth(this);
        else if (IsBorn && wasActive != ActiveInHierarchy) Runtime?.OnActiveChanged(this, ActiveInHierarchy);
    }

    internal void MoveToScene(Scene scene)
    {
        Scene = scene;
        foreach (var c in ChildList) c.MoveToScene(scene);
    }

    public void SetSiblingIndex(int index)
    {
        if (_parent is null) { Scene?.MoveRoot(this, index); return; }
        var siblings = _parent.ChildList;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public T? Get<T>() where T : class
    {
        for (int i = 0; i < _behaviourCount; i++) if (_behaviours[i] is T t) return t;
        return null;
    }

    public bool TryGet<T>(out T behaviour) where T : class
    {
        behaviour = Get<T>()!;
        return behaviour is not null;
    }

    public void GetAll<T>(List<T> into) where T : class
    {
        for (int i = 0; i < _behaviourCount; i++) if (_behaviours[i] is T t) into.Add(t);
    }

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        if (Get<T>() is { } own) return own;
        foreach (var c in ChildList) if (c.GetInChildren<T>(includeInactive) is { } t) return t;
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? into = null) where T : class
    {
        into ??= [];
        if (!includeInactive && !ActiveInHierarchy) return into;
        GetAll(into);
        foreach (var c in ChildList) c.GetAllInChildren(includeInactive, into);
        return into;
    }

    public T? GetInParent<T>() where T : class
    {
        for (var e = this; e is not null; e = e._parent) if (e.Get<T>() is { } t) return t;
        return null;
    }

    /// <summary>The first descendant with this name, searched depth first; a path "a/b" walks names.</summary>
    public Entity? Find(string nameOrPath)
    {
        int slash = nameOrPath.IndexOf('/', StringComparison.Ordinal);
        if (slash >= 0)
        {
            var first = FindChild(nameOrPath[..slash]);
            return first?.Find(nameOrPath[(slash + 1)..]);
        }
        foreach (var c in ChildList)
        {
            if (c.Name == nameOrPath) return c;
            if (c.Find(nameOrPath) is { } deep) return deep;
        }
        return null;
    }

    public Entity? FindChild(string name)
    {
        foreach (var c in ChildList) if (c.Name == name) return c;
        return null;
    }

    /// <summary>Makes room for this many behaviours in all, so an object built knowing its count grows no list.</summary>
    internal void ReserveBehaviours(int count)
    {
        if (count > _behaviours.Length) Array.Resize(ref _behaviours, count);
    }

    /// <summary>Moves a behaviour onto another object of the same tree, keeping its hooks, its place and its registrations.</summary>
    internal void MoveBehaviour(Behaviour b, Entity to)
    {
        RemoveBehaviour(b);
        if (to._behaviourCount == to._behaviours.Length) Array.Resize(ref to._behaviours, Math.Max(1, to._behaviourCount * 2));
        to._behaviours[to._behaviourCount++] = b;
        b.Entity = to;
    }

    internal void RemoveBehaviour(Behaviour b)
    {
        int at = Array.IndexOf(_behaviours, b, 0, _behaviourCount);
        if (at < 0) return;
        Array.Copy(_behaviours, at + 1, _behaviours, at, _behaviourCount - at - 1);
        _behaviours[--_behaviourCount] = null!;
    }

    internal void DetachForDestroy()
    {
        if (_parent is not null) { _parent.ChildList.Remove(this); _parent = null; }
        else Scene?.RemoveRoot(this);
    }

    public override string ToString() => Name;
}
