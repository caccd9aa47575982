using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Input;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.menus.widgets;

public sealed partial class SingleTouchInputModule
{
    /// <summary>
    /// One finger's press and release. Besides a real release, the press ends when the object it pressed or
    /// drags has been hidden: a button that vanishes under the finger lets go and never clicks.
    /// </summary>
    void ProcessTouchPress(PointerEventData pointerEvent, bool pressed, bool released)
    {
        var root = pointerEvent.PointerCurrentRaycast.Entity;
        if (pressed)
        {
            pointerEvent.EligibleForClick = true;
            pointerEvent.Delta = Vector2.Zero;
            pointerEvent.Dragging = false;
            pointerEvent.UseDragThreshold = true;
            pointerEvent.PressPosition = pointerEvent.Position;
            pointerEvent.PointerPressRaycast = pointerEvent.PointerCurrentRaycast;
            DeselectIfSelectionChanged(root, pointerEvent);
            if (!ReferenceEquals(pointerEvent.PointerEnter, root))
            {
                HandlePointerExitAndEnter(pointerEvent, root);
                pointerEvent.PointerEnter = root;
            }
            var newPressed = EventRouting.ExecuteHierarchy(root, pointerEvent, EventRouting.PointerDown)
                ?? EventRouting.GetEventHandler<IPointerClickHandler>(root);
            // Double taps are counted on unscaled time, so a paused game still sees them.
            double now = Run.Time.RealTime;
            if (ReferenceEquals(newPressed, pointerEvent.LastPress))
                pointerEvent.ClickCount = now - pointerEvent.ClickTime < CLICK_INTERVAL ? pointerEvent.ClickCount + 1 : 1;
            else pointerEvent.ClickCount = 1;
            pointerEvent.PointerPress = newPressed;
            pointerEvent.RawPointerPress = root;
            pointerEvent.ClickTime = now;
            pointerEvent.PointerDrag = EventRouting.GetEventHandler<IDragHandler>(root);
            if (pointerEvent.PointerDrag is not null)
                EventRouting.Execute(pointerEvent.PointerDrag, pointerEvent, EventRouting.InitializePotentialDrag);
        }

        bool forced = IsGone(pointerEvent.PointerDrag) || IsGone(pointerEvent.PointerPress);
        if (!released && !forced) return;

        EventRouting.Execute(pointerEvent.PointerPress, pointerEvent, EventRouting.PointerUp, evenIfHidden: true);
        // A tap that nothing under the finger clicks on is still a tap: it drops nothing, even on a drag surface.
        var clickHandler = EventRouting.GetEventHandler<IPointerClickHandler>(root);
        if (ReferenceEquals(pointerEvent.PointerPress, clickHandler) && pointerEvent.EligibleForClick)
            EventRouting.Execute(pointerEvent.PointerPress, pointerEvent, EventRouting.PointerClick);
        else if (pointerEvent.PointerDrag is not null)
            EventRouting.ExecuteHierarchy(root, pointerEvent, EventRouting.Drop);
        pointerEvent.EligibleForClick = false;
        pointerEvent.PointerPress = null;
        pointerEvent.RawPointerPress = null;
        pointerEvent.Dragging = false;
        if (pointerEvent.PointerDrag is not null)
            EventRouting.Execute(pointerEvent.PointerDrag, pointerEvent, EventRouting.EndDrag, evenIfHidden: true);
        pointerEvent.PointerDrag = null;
        HandlePointerExitAndEnter(pointerEvent, null);
    }
}
