/*
 * Runs each pointer through one sequence: fetch its record, already raycast against the UI, then
 * handle press and release, then hover where it applies, then drag. ProcessPress comes first
 * because it sets the press position and drag target that ProcessDrag reads. The class holds no
 * state itself; what must last between frames, such as the pressed object, click count and hovered
 * objects, lives in the base class's records.
 */
using System.Numerics;

namespace Marrowgate.Engine.Ui;

/// <summary>
/// The event system's module until a game sets its own: touches when there are any, otherwise the mouse with
/// its three buttons and the wheel. Every finger is a primary button here.
/// </summary>
public sealed class DefaultPointerModule : PointerInputModule
{
    public override void Process()
    {
        if (Input.TouchCount > 0) ProcessTouches();
        else if (Input.MousePresent) ProcessMouse();
    }

    void ProcessTouches()
    {
        for (int i = 0; i < Input.TouchCount; i++)
        {
            var data = GetTouchPointerEventData(Input.GetTouch(i), out bool pressed, out bool released);
            ProcessPress(data, pressed, released, touch: true);
            // ProcessPress has already sent the exits for a lifted finger, so a move here would
            // enter the object again. Dropping the record makes the next touch with this id count
            // as new.
            if (released) RemovePointerData(data);
            else
            {
                ProcessMove(data);
                ProcessDrag(data);
            }
        }
    }

    void ProcessMouse()
    {
        var mouse = GetMousePointerEventData();
        var left = mouse.GetButtonState(0)!;
        ProcessPress(left.ButtonData, left.PressedThisFrame(), left.ReleasedThisFrame(), touch: false);
        ProcessMove(left.ButtonData);
        ProcessDrag(left.ButtonData);
        for (int b = 1; b < 3; b++)
        {
            var s = mouse.GetButtonState(b)!;
            ProcessPress(s.ButtonData, s.PressedThisFrame(), s.ReleasedThisFrame(), touch: false);
            ProcessDrag(s.ButtonData);
        }
        var data = left.ButtonData;
        if (data.ScrollDelta != Vector2.Zero)
            EventRouting.ExecuteHierarchy(data.PointerCurrentRaycast.Entity, data, EventRouting.Scroll);
    }

    void ProcessPress(PointerEventData data, bool pressed, bool released, bool touch)
    {
        var current = data.PointerCurrentRaycast.Entity;
        if (pressed)
        {
            data.EligibleForClick = true;
            data.Delta = Vector2.Zero;
            data.Dragging = false;
            data.UseDragThreshold = true;
            data.PressPosition = data.Position;
            data.PointerPressRaycast = data.PointerCurrentRaycast;
            // Done before PointerDown goes out, so an object that selects itself in its handler
            // stays selected.
            DeselectIfSelectionChanged(current, data);
            if (touch && !ReferenceEquals(data.PointerEnter, current))
            {
                HandlePointerExitAndEnter(data, current);
                data.PointerEnter = current;
            }
            var pressedOn = EventRouting.ExecuteHierarchy(current, data, EventRouting.PointerDown)
                ?? EventRouting.GetEventHandler<IPointerClickHandler>(current);
            double now = Run.Time.RealTime;
            // Must run before PointerPress is set, since that setter overwrites LastPress. Presses
            // on one target at 1.0, 1.2 and 1.6 seconds count 1, 2 and 1, as the last gap exceeds
            // 0.3.
            data.ClickCount = ReferenceEquals(pressedOn, data.LastPress) && now - data.ClickTime < CLICK_INTERVAL ? data.ClickCount + 1 : 1;
            data.ClickTime = now;
            data.PointerPress = pressedOn;
            data.RawPointerPress = current;
            data.PointerDrag = EventRouting.GetEventHandler<IDragHandler>(current);
            if (data.PointerDrag is not null) EventRouting.Execute(data.PointerDrag, data, EventRouting.InitializePotentialDrag);
        }

        // A press also ends without a release when its press or drag target is hidden or
        // destroyed; a null target does not count as gone.
        if (!released && !IsGone(data.PointerPress) && !IsGone(data.PointerDrag)) return;
        EventRouting.Execute(data.PointerPress, data, EventRouting.PointerUp, evenIfHidden: true);
        // A click needs press and release to resolve to one handler, so pressing a button's label
        // and releasing on its icon still clicks. ProcessDrag clears EligibleForClick when a drag
        // takes over from another object.
        var clickHandler = EventRouting.GetEventHandler<IPointerClickHandler>(current);
        if (data.PointerPress is not null && ReferenceEquals(data.PointerPress, clickHandler) && data.EligibleForClick)
            EventRouting.Execute(data.PointerPress, data, EventRouting.PointerClick);
        else if (data.PointerDrag is not null && data.Dragging)
            EventRouting.ExecuteHierarchy(current, data, EventRouting.Drop);
        data.EligibleForClick = false;
        data.PointerPress = null;
        data.RawPointerPress = null;
        if (data.PointerDrag is not null && data.Dragging) EventRouting.Execute(data.PointerDrag, data, EventRouting.EndDrag, evenIfHidden: true);
        data.Dragging = false;
        data.PointerDrag = null;
        if (touch) HandlePointerExitAndEnter(data, null);
        else if (!ReferenceEquals(current, data.PointerEnter))
        {
            HandlePointerExitAndEnter(data, null);
            HandlePointerExitAndEnter(data, current);
        }
    }
}
