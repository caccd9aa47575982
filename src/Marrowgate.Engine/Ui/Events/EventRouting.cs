namespace Marrowgate.Engine.Ui;

/// <summary>
/// Delivers a UI event to the behaviours of an object that handle it, or to the first object up the hierarchy
/// that has one. The calls are cached delegates, so sending an event does not allocate.
/// </summary>
public static class EventRouting
{
    public delegate void Call<in T>(T handler, BaseEventData data);

    public static readonly Call<IPointerEnterHandler> PointerEnter = static (h, d) => h.OnPointerEnter((PointerEventData)d);
    public static readonly Call<IPointerExitHandler> PointerExit = static (h, d) => h.OnPointerExit((PointerEventData)d);
    public static readonly Call<IPointerDownHandler> PointerDown = static (h, d) => h.OnPointerDown((PointerEventData)d);
    public static readonly Call<IPointerUpHandler> PointerUp = static (h, d) => h.OnPointerUp((PointerEventData)d);
    public static readonly Call<IPointerClickHandler> PointerClick = static (h, d) => h.OnPointerClick((PointerEventData)d);
    public static readonly Call<IInitializePotentialDragHandler> InitializePotentialDrag = static (h, d) => h.OnInitializePotentialDrag((PointerEventData)d);
    public static readonly Call<IBeginDragHandler> BeginDrag = static (h, d) => h.OnBeginDrag((PointerEventData)d);
    public static readonly Call<IDragHandler> Drag = static (h, d) => h.OnDrag((PointerEventData)d);
    public static readonly Call<IEndDragHandler> EndDrag = static (h, d) => h.OnEndDrag((PointerEventData)d);
    public static readonly Call<IDropHandler> Drop = static (h, d) => h.OnDrop((PointerEventData)d);
    public static readonly Call<IScrollHandler> Scroll = static (h, d) => h.OnScroll((PointerEventData)d);
    public static readonly Call<ISelectHandler> Select = static (h, d) => h.OnSelect(d);
    public static readonly Call<IDeselectHandler> Deselect = static (h, d) => h.OnDeselect(d);

    /// <summary>
    /// Sends the event to every handler on the object; answers whether there was one. A release or an end of
    /// drag may be sent to an object that has just been hidden (<paramref name="evenIfHidden"/>), so it can let go.
    /// </summary>
    public static bool Execute<T>(Entity? target, BaseEventData data, Call<T> call, bool evenIfHidden = false) where T : class, IEventHandler
    {
        if (target is null || target.IsDead) return false;
        bool handled = false;
        var behaviours = target.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            var b = behaviours[i];
            if (b is not T handler || !Receives(b, evenIfHidden)) continue;
            handled = true;
            try { call(handler, data); }
            catch (Exception ex) when (Runtime.CurrentOrNull is { } run)
            {
                // One faulty handler must not take the whole menu down; the log reports it.
                run.Host.Log.Exception(ex);
            }
        }
        return handled;
    }

    /// <summary>Sends the event to the first object from root upward that handles it; answers that object.</summary>
    public static Entity? ExecuteHierarchy<T>(Entity? root, BaseEventData data, Call<T> call) where T : class, IEventHandler
    {
        for (var e = root; e is not null; e = e.Parent)
            if (Execute(e, data, call)) return e;
        return null;
    }

    public static bool CanHandle<T>(Entity? e) where T : class, IEventHandler
    {
        if (e is null || e.IsDead) return false;
        var behaviours = e.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
            if (behaviours[i] is T && Receives(behaviours[i], false)) return true;
        return false;
    }

    /// <summary>The first object from root upward that would handle the event.</summary>
    public static Entity? GetEventHandler<T>(Entity? root) where T : class, IEventHandler
    {
        for (var e = root; e is not null; e = e.Parent)
            if (CanHandle<T>(e)) return e;
        return null;
    }

    static bool Receives(Behaviour b, bool evenIfHidden) =>
        !b.IsDead && (b.IsActiveAndEnabled || (evenIfHidden && b.Enabled && b.Entity.IsBorn));
}
