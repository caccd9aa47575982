namespace Marrowgate.Engine.Ui;

public enum FramePressState { Pressed, Released, PressedAndReleased, NotChanged }

/// <summary>One mouse button's record and what happened to it in this frame.</summary>
public sealed class MouseButtonEventData(PointerEventData data)
{
    public FramePressState ButtonState { get; set; } = FramePressState.NotChanged;
    public PointerEventData ButtonData { get; set; } = data;

    public bool PressedThisFrame() => ButtonState is FramePressState.Pressed or FramePressState.PressedAndReleased;
    public bool ReleasedThisFrame() => ButtonState is FramePressState.Released or FramePressState.PressedAndReleased;
}

/// <summary>The left, right and middle buttons' records of the mouse, made once and reused.</summary>
public sealed class MouseState
{
    readonly MouseButtonEventData?[] _buttons = new MouseButtonEventData?[3];

    public MouseButtonEventData? GetButtonState(int button) => _buttons[button];

    public void SetButtonState(int button, FramePressState state, PointerEventData data)
    {
        var b = _buttons[button] ??= new MouseButtonEventData(data);
        b.ButtonState = state;
        b.ButtonData = data;
    }

    public bool AnyPressesThisFrame()
    {
        foreach (var b in _buttons) if (b is not null && b.PressedThisFrame()) return true;
        return false;
    }

    public bool AnyReleasesThisFrame()
    {
        foreach (var b in _buttons) if (b is not null && b.ReleasedThisFrame()) return true;
        return false;
    }
}
