using System.Globalization;
using System.Numerics;

namespace Marrowgate.Engine.Ui;

/// <summary>What every UI event carries: the event system and whether a handler has used it.</summary>
public class BaseEventData(EventSystem eventSystem)
{
    public EventSystem EventSystem { get; } = eventSystem;
    public bool Used { get; private set; }

    public void Use() => Used = true;
    public virtual void Reset() => Used = false;
}

/// <summary>
/// One pointer (a finger, or a mouse button) as the input module tracks it from frame to frame. Positions are
/// screen pixels with the origin at the lower left, y up. <see cref="Button"/> 0 is the primary button.
/// </summary>
public sealed class PointerEventData(EventSystem eventSystem) : BaseEventData(eventSystem)
{
    Entity? _press;

    public int PointerId { get; set; }
    public int Button { get; set; }
    public Vector2 Position { get; set; }
    public Vector2 Delta { get; set; }
    public Vector2 PressPosition { get; set; }
    public Vector2 ScrollDelta { get; set; }
    public int ClickCount { get; set; }
    /// <summary>Unscaled seconds of the last press.</summary>
    public double ClickTime { get; set; }
    public bool EligibleForClick { get; set; }
    public bool Dragging { get; set; }
    public bool UseDragThreshold { get; set; } = true;

    public Entity? PointerEnter { get; set; }
    public Entity? RawPointerPress { get; set; }
    public Entity? PointerDrag { get; set; }
    public UiHit PointerCurrentRaycast { get; set; }
    public UiHit PointerPressRaycast { get; set; }

    /// <summary>Every object the pointer is inside, innermost first.</summary>
    public List<Entity> Hovered { get; } = [];

    /// <summary>The object that took the press; setting a new one remembers the old as <see cref="LastPress"/>.</summary>
    public Entity? PointerPress
    {
        get => _press;
        set
        {
            if (ReferenceEquals(_press, value)) return;
            LastPress = _press;
            _press = value;
        }
    }

    /// <summary>The press target before the current one, for counting double taps.</summary>
    public Entity? LastPress { get; private set; }

    public bool IsPointerMoving => Delta.LengthSquared() > 0f;

    /// <summary>One line: the pointer, where it is and what it is over, pressing and dragging.</summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"pointer {PointerId} button {Button} at {Position} moved {Delta}, over {PointerEnter?.Name ?? "-"}, pressing {PointerPress?.Name ?? "-"}, dragging {PointerDrag?.Name ?? "-"}{(Dragging ? " (moving)" : "")}, clicks {ClickCount}");
}

/// <summary>One hit of a pointer against the UI, in the order the hits were found (topmost first).</summary>
public readonly record struct UiHit(Entity? Entity, UiElement? Element, Canvas? Canvas, Vector2 ScreenPosition, int Depth, int SortOrder)
{
    public bool IsValid => Entity is not null;

    public override string ToString() => Entity is null ? "(none)" : string.Create(CultureInfo.InvariantCulture, $"{Entity.Name} on {Canvas?.Entity.Name} depth {Depth} order {SortOrder}");
}
