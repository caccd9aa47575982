namespace Marrowgate.Engine.Ui;

public enum PressChange { Pressed, Released, PressedAndReleased, Unchanged }

/// <summary>One mouse button's record and what happened to it in this frame.</summary>
public sealed class MouseButtonRecord(PointerEventData data)
{
    public PressChange ButtonState { get; set; } = PressChange.Unchanged;
    public PointerEventData ButtonData { get; set; } = data;

    public bool PressedThisFrame() => ButtonState is PressChange.Pressed or PressChange.PressedAndReleased;
    public bool ReleasedThisFrame() => ButtonState is PressChange.Released or PressChange.PressedAndReleased;
}

/// <summary>The left, right and middle buttons' records of the mouse, made once and reused.</summary>
public sealed class MouseState
{
    readonly MouseButtonRecord?[] _buttons = new MouseButtonRecord?[3];

    public MouseButtonRecord? GetButtonState(int button) => _buttons[button];

    public void SetButtonState(int button, PressChange state, PointerEventData data)
    {
        var b = _buttons[button] ??= new MouseButtonRecord(data);
        b.ButtonState = state;
        b.ButtonData = data;
    }
}
