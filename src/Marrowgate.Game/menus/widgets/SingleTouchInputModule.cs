using System.Numerics;
using System.Text;
using Marrowgate.Engine;
using Marrowgate.Engine.Input;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.menus.widgets;

/// <summary>
/// The input module of every menu: touches (or the mouse standing in for one finger) become pointer events.
/// Fingers are numbered so only the first one down is the primary button, and a press whose object has been
/// hidden under the finger is released at once.
/// </summary>
public sealed partial class SingleTouchInputModule : PointerInputModule
{
    Vector2 m_LastMousePosition;
    Vector2 m_MousePosition;
    readonly MouseState m_MouseState = new();

    public override void UpdateModule()
    {
        m_LastMousePosition = m_MousePosition;
        m_MousePosition = Input.MousePosition;
    }

    public override bool IsModuleSupported() => true;

    public bool UseFakeInput() => !(Input.TouchSupported || Device.TouchSupported);

    public override bool ShouldActivateModule()
    {
        if (!base.ShouldActivateModule()) return false;
        if (UseFakeInput())
            return (m_MousePosition - m_LastMousePosition).LengthSquared() > 0f || Input.MouseButtonDown(0);
        if (Input.TouchCount > 0)
        {
            for (int i = 0; i < Input.TouchCount; i++)
                if (Input.GetTouch(i).Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary) return true;
            return false;
        }
        // No finger is down at all: whatever is still held is let go.
        foreach (var record in Records.Values) ProcessTouchPress(record, false, true);
        Records.Clear();
        return false;
    }

    public override void Process()
    {
        if (UseFakeInput()) FakeTouches();
        else ProcessTouchEvents();
    }

    void FakeTouches()
    {
        var left = GetMousePointerEventData(0).GetButtonState(0)!;
        var data = left.ButtonData;
        if (left.PressedThisFrame()) data.Delta = Vector2.Zero;
        ProcessTouchPress(data, left.PressedThisFrame(), left.ReleasedThisFrame());
        if (Input.MouseButton(0))
        {
            ProcessMove(data);
            ProcessDrag(data);
        }
    }

    void ProcessTouchEvents()
    {
        for (int i = 0; i < Input.TouchCount; i++)
        {
            var data = GetTouchPointerEventData(Input.GetTouch(i), out bool pressed, out bool released);
            ProcessTouchPress(data, pressed, released);
            if (released) RemovePointerData(data);
            else
            {
                ProcessMove(data);
                ProcessDrag(data);
            }
        }
    }

    /// <summary>
    /// A new finger's button is one past the highest button held, so the first finger is the primary button
    /// and another finger held with it is not; once every finger is up, the next one is primary again.
    /// </summary>
    protected override bool GetPointerData(int id, out PointerEventData data, bool create)
    {
        int button = 0;
        foreach (var r in Records.Values) button = Math.Max(button, r.Button + 1);
        if (Records.TryGetValue(id, out data!)) return false;
        if (!create) return false;
        data = new PointerEventData(EventSystem) { PointerId = id, Button = button };
        Records[id] = data;
        return true;
    }

    public override void DeactivateModule()
    {
        base.DeactivateModule();
        ClearSelection();
    }

    public override string ToString()
    {
        var sb = new StringBuilder(UseFakeInput() ? "Input: Faked" : "Input: Touch");
        if (UseFakeInput())
        {
            if (GetLastPointerEventData(MOUSE_LEFT_ID) is { } mouse) sb.Append('\n').Append(mouse);
        }
        else
            foreach (var record in Records.Values) sb.Append('\n').Append(record);
        return sb.ToString();
    }
}
