using System.Collections;

namespace Marrowgate.Engine;

/// <summary>
/// A piece of behaviour on an object. The hooks run in the order of a frame: created (also when disabled),
/// enabled, first frame, then every frame the step and the late step, until disabled or destroyed.
/// </summary>
public abstract class Behaviour : EngineObject
{
    bool _enabled = true;
    internal bool Created, Started, Registered;
    internal int ActivePass = -1;
    internal long Order;

    public Entity Entity { get; internal set; } = null!;
    public string Name => Entity.Name;
    public Runtime Runtime => Entity.Runtime ?? throw new InvalidOperationException($"{GetType().Name} on '{Entity.Name}' is not in a running world");

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (Entity is { IsBorn: true } e && e.ActiveInHierarchy) Runtime.OnEnabledChanged(this, value);
        }
    }

    /// <summary>Enabled on an object that is active in the world.</summary>
    public bool IsActiveAndEnabled => _enabled && Entity is { IsBorn: true } e && e.ActiveInHierarchy && !IsDead;

    protected internal virtual void OnCreate() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnStart() { }
    protected internal virtual void Step() { }
    protected internal virtual void FixedStep() { }
    protected internal virtual void LateStep() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>Overridden steps are the only ones the frame loop calls.</summary>
    internal StepKinds Steps { get; set; }

    public T? Get<T>() where T : class => Entity.Get<T>();

    public Routine StartRoutine(IEnumerator routine) => Runtime.Routines.Start(this, routine);

    /// <summary>Calls an action after a delay in seconds of frame time, keyed by the action's method name.</summary>
    public void Invoke(Action action, float delay) => Runtime.Routines.Invoke(this, action, delay, 0f);

    public bool IsInvoking(Action action) => Runtime.Routines.IsInvoking(this, action.Method.Name);
    public bool IsInvoking() => Runtime.Routines.IsInvoking(this, null);
    public void CancelInvoke(Action action) => Runtime.Routines.CancelInvoke(this, action.Method.Name);
    public void CancelInvoke() => Runtime.Routines.CancelInvoke(this, null);
}

[Flags]
internal enum StepKinds { None = 0, Step = 1, Late = 2, Fixed = 4 }
