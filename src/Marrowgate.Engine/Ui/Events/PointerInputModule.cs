using System.Globalization;
using System.Numerics;
using System.Text;
using Marrowgate.Engine.Input;

namespace Marrowgate.Engine.Ui;

/// <summary>
/// Base of modules driven by pointers: a record per pointer id kept from press to release, the mouse's
/// three buttons, hover tracking and drag processing. Subclasses decide how presses and releases are read.
/// </summary>
public abstract class PointerInputModule : InputModule
{
    public const int MOUSE_LEFT_ID = -1;
    public const int MOUSE_RIGHT_ID = -2;
    public const int MOUSE_MIDDLE_ID = -3;

    /// <summary>Two presses on one target closer than this, in unscaled seconds, count as a double tap.</summary>
    public const double CLICK_INTERVAL = 0.3;

    protected readonly Dictionary<int, PointerEventData> Records = [];
    readonly MouseState _mouseState = new();

    /// <summary>The record of a pointer id; made (button 0) when asked to create. Answers whether it is new.</summary>
    protected virtual bool GetPointerData(int id, out PointerEventData data, bool create)
    {
        if (Records.TryGetValue(id, out data!) || !create) return false;
        data = new PointerEventData(EventSystem) { PointerId = id };
        Records[id] = data;
        return true;
    }

    protected void RemovePointerData(PointerEventData data) => Records.Remove(data.PointerId);

    protected PointerEventData? GetLastPointerEventData(int id) => Records.GetValueOrDefault(id);

    public override bool IsPointerOverUi(int pointerId) =>
        GetLastPointerEventData(pointerId) is { PointerEnter: not null } || (pointerId < 0 && GetLastPointerEventData(MOUSE_LEFT_ID) is { PointerEnter: not null });

    /// <summary>
    /// The record of a touch with whether it went down and whether it came up this frame; its raycast is the
    /// first UI hit under the finger.
    /// </summary>
    protected virtual PointerEventData GetTouchPointerEventData(Touch input, out bool pressed, out bool released)
    {
        bool created = GetPointerData(input.FingerId, out var data, true);
        data.Reset();
        pressed = created || input.Phase == TouchPhase.Began;
        released = input.Phase is TouchPhase.Ended or TouchPhase.Canceled;
        if (created) data.Position = input.Position;
        data.Delta = pressed ? Vector2.Zero : input.Position - data.Position;
        data.Position = input.Position;
        HitCache.Clear();
        EventSystem.RaycastAll(data.Position, HitCache);
        data.PointerCurrentRaycast = FindFirstRaycast(HitCache);
        HitCache.Clear();
        return data;
    }

    /// <summary>What a later record of the mouse shares with the first: where it is and what is under it.</summary>
    protected static void CopyFromTo(PointerEventData from, PointerEventData to)
    {
        to.Position = from.Position;
        to.Delta = from.Delta;
        to.ScrollDelta = from.ScrollDelta;
        to.PointerCurrentRaycast = from.PointerCurrentRaycast;
        to.PointerEnter = from.PointerEnter;
    }

    static PressChange StateOf(InputState input, int button)
    {
        bool down = input.MouseButtonDown(button), up = input.MouseButtonUp(button);
        return down && up ? PressChange.PressedAndReleased : down ? PressChange.Pressed : up ? PressChange.Released : PressChange.Unchanged;
    }

    /// <summary>The mouse: one record raycast at the mouse for the left button, copied to the right and middle ones.</summary>
    protected virtual MouseState GetMousePointerEventData(int id = 0)
    {
        bool created = GetPointerData(MOUSE_LEFT_ID, out var left, true);
        left.Reset();
        if (created) left.Position = Input.MousePosition;
        var pos = Input.MousePosition;
        left.Delta = pos - left.Position;
        left.Position = pos;
        left.ScrollDelta = Input.Wheel;
        left.Button = 0;
        HitCache.Clear();
        EventSystem.RaycastAll(pos, HitCache);
        left.PointerCurrentRaycast = FindFirstRaycast(HitCache);
        HitCache.Clear();

        GetPointerData(MOUSE_RIGHT_ID, out var right, true);
        right.Reset();
        CopyFromTo(left, right);
        right.Button = 1;
        GetPointerData(MOUSE_MIDDLE_ID, out var middle, true);
        middle.Reset();
        CopyFromTo(left, middle);
        middle.Button = 2;

        _mouseState.SetButtonState(0, StateOf(Input, 0), left);
        _mouseState.SetButtonState(1, StateOf(Input, 1), right);
        _mouseState.SetButtonState(2, StateOf(Input, 2), middle);
        return _mouseState;
    }

    protected virtual void ProcessMove(PointerEventData data) => HandlePointerExitAndEnter(data, data.PointerCurrentRaycast.Entity);

    protected static bool ShouldStartDrag(Vector2 pressPos, Vector2 currentPos, float threshold, bool useDragThreshold) =>
        !useDragThreshold || (pressPos - currentPos).LengthSquared() >= threshold * threshold;

    /// <summary>
    /// Starts a drag once the pointer has moved far enough from the press, then keeps it going. A drag takes
    /// over from the press: the pressed object is released without a click.
    /// </summary>
    protected virtual void ProcessDrag(PointerEventData data)
    {
        if (!data.IsPointerMoving || data.PointerDrag is null) return;
        if (!data.Dragging && ShouldStartDrag(data.PressPosition, data.Position, EventSystem.DragThreshold, data.UseDragThreshold))
        {
            EventRouting.Execute(data.PointerDrag, data, EventRouting.BeginDrag);
            data.Dragging = true;
        }
        if (!data.Dragging) return;
        if (!ReferenceEquals(data.PointerPress, data.PointerDrag))
        {
            EventRouting.Execute(data.PointerPress, data, EventRouting.PointerUp, evenIfHidden: true);
            data.EligibleForClick = false;
            data.PointerPress = null;
            data.RawPointerPress = null;
        }
        EventRouting.Execute(data.PointerDrag, data, EventRouting.Drag);
    }

    protected void ClearSelection()
    {
        foreach (var data in Records.Values) HandlePointerExitAndEnter(data, null);
        Records.Clear();
        EventSystem.SetSelected(null);
    }

    /// <summary>A press on something that cannot be selected clears the selection.</summary>
    protected void DeselectIfSelectionChanged(Entity? currentOverGo, BaseEventData data)
    {
        var selectable = EventRouting.GetEventHandler<ISelectHandler>(currentOverGo);
        if (!ReferenceEquals(selectable, EventSystem.Selected)) EventSystem.SetSelected(null, data);
    }

    /// <summary>Whether an object is gone from view: hidden, disabled on the way up, or destroyed.</summary>
    protected static bool IsGone(Entity? e) => e is not null && (e.IsDead || !e.ActiveInHierarchy);

    public override string ToString()
    {
        var sb = new StringBuilder(GetType().Name).Append('\n');
        foreach (var (id, data) in Records) sb.Append(CultureInfo.InvariantCulture, $"{id}: {data}\n");
        return sb.ToString();
    }
}
