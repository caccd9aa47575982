using Marrowgate.Engine.Hosting;
using Marrowgate.Engine.Input;

namespace Marrowgate.Engine.Ui;

/// <summary>
/// Turns the frame's input into UI events. The event system updates it every frame, asks whether it wants to
/// be active, and has it process the frame.
/// </summary>
public abstract class InputModule
{
    protected readonly List<UiHit> HitCache = [];

    public EventSystem EventSystem { get; private set; } = null!;
    protected Runtime Run => EventSystem.Runtime;
    protected InputState Input => Run.Input;
    protected IDevice Device => Run.Host.Device;

    public bool Enabled { get; set; } = true;

    internal void Bind(EventSystem eventSystem) => EventSystem = eventSystem;

    public virtual void UpdateModule() { }
    public virtual bool IsModuleSupported() => true;
    public virtual bool ShouldActivateModule() => Enabled;
    public virtual void ActivateModule() { }
    public virtual void DeactivateModule() { }
    public abstract void Process();

    public virtual bool IsPointerOverUi(int pointerId) => false;

    protected static UiHit FindFirstRaycast(List<UiHit> results)
    {
        foreach (var r in results) if (r.IsValid) return r;
        return default;
    }

    /// <summary>The nearest object that is an ancestor of (or is) both, or null.</summary>
    protected static Entity? FindCommonRoot(Entity? a, Entity? b)
    {
        for (var x = a; x is not null; x = x.Parent)
            for (var y = b; y is not null; y = y.Parent)
                if (ReferenceEquals(x, y)) return x;
        return null;
    }

    /// <summary>
    /// Moves a pointer's hover to a new object: exit is sent to the objects it leaves, up to the first one it
    /// shares with the new object, and enter to those it comes into.
    /// </summary>
    protected void HandlePointerExitAndEnter(PointerEventData data, Entity? newEnter)
    {
        if (newEnter is null || data.PointerEnter is null)
        {
            for (int i = 0; i < data.Hovered.Count; i++)
                EventRouting.Execute(data.Hovered[i], data, EventRouting.PointerExit, evenIfHidden: true);
            data.Hovered.Clear();
            if (newEnter is null)
            {
                data.PointerEnter = null;
                return;
            }
        }
        if (ReferenceEquals(data.PointerEnter, newEnter)) return;

        var common = FindCommonRoot(data.PointerEnter, newEnter);
        for (var t = data.PointerEnter; t is not null && !ReferenceEquals(t, common); t = t.Parent)
        {
            EventRouting.Execute(t, data, EventRouting.PointerExit, evenIfHidden: true);
            data.Hovered.Remove(t);
        }
        data.PointerEnter = newEnter;
        for (var t = newEnter; t is not null && !ReferenceEquals(t, common); t = t.Parent)
        {
            EventRouting.Execute(t, data, EventRouting.PointerEnter);
            data.Hovered.Add(t);
        }
    }
}
