using System.Numerics;
using Marrowgate.Engine.Input;
using SDL;

namespace Marrowgate.Desktop.Sdl;

/// <summary>
/// Turns SDL's pointer, key and touch events into the engine's raw input, in game pixels with the origin at the
/// lower left. The mouse is fed as the mouse; the UI treats its left button as the first finger.
/// </summary>
sealed class SdlInput(InputState input)
{
    // SDL names fingers with large numbers; the game wants small ones, reused once a finger lifts.
    readonly Dictionary<ulong, int> _fingers = [];

    public InputState State { get; set; } = input;

    public void MouseMove(Letterbox box, float pixelsPerPoint, float x, float y) =>
        State.FeedMouseMove(box.ToGame(x * pixelsPerPoint, y * pixelsPerPoint));

    public void MouseButton(Letterbox box, float pixelsPerPoint, byte sdlButton, bool down, float x, float y)
    {
        int button = ButtonOf(sdlButton);
        if (button < 0) return;
        State.FeedMouseButton(button, down, box.ToGame(x * pixelsPerPoint, y * pixelsPerPoint));
    }

    /// <summary>SDL's left, right and middle buttons as the engine's 0, 1 and 2; others are not used.</summary>
    public static int ButtonOf(byte sdlButton) => sdlButton switch
    {
        1 => 0,
        3 => 1,
        2 => 2,
        _ => -1,
    };

    public void Wheel(float x, float y) => State.FeedWheel(new Vector2(x, y));

    public void Text(string text)
    {
        if (text.Length > 0) State.FeedText(text);
    }

    public void Key(SDL_Scancode code, bool down, bool repeat)
    {
        if (repeat) return;
        if (KeyOf(code) is { } key) State.FeedKey(key, down);
    }

    public static Key? KeyOf(SDL_Scancode code) => code switch
    {
        SDL_Scancode.SDL_SCANCODE_ESCAPE or SDL_Scancode.SDL_SCANCODE_AC_BACK => Engine.Input.Key.Back,
        SDL_Scancode.SDL_SCANCODE_1 => Engine.Input.Key.Digit1,
        SDL_Scancode.SDL_SCANCODE_2 => Engine.Input.Key.Digit2,
        SDL_Scancode.SDL_SCANCODE_3 => Engine.Input.Key.Digit3,
        SDL_Scancode.SDL_SCANCODE_4 => Engine.Input.Key.Digit4,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Engine.Input.Key.Enter,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Engine.Input.Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_LEFT => Engine.Input.Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Engine.Input.Key.Right,
        SDL_Scancode.SDL_SCANCODE_HOME => Engine.Input.Key.Home,
        SDL_Scancode.SDL_SCANCODE_END => Engine.Input.Key.End,
        SDL_Scancode.SDL_SCANCODE_DELETE => Engine.Input.Key.Delete,
        _ => null,
    };

    /// <summary>A touch, with its position as a fraction of the window (as SDL gives it) mapped through the letterbox.</summary>
    public void Finger(Letterbox box, int outputWidth, int outputHeight, ulong sdlFinger, TouchPhase phase, float x, float y)
    {
        var at = box.ToGame(x * outputWidth, y * outputHeight);
        if (phase == TouchPhase.Began)
        {
            if (_fingers.ContainsKey(sdlFinger)) return;
            _fingers[sdlFinger] = FreeId();
        }
        if (!_fingers.TryGetValue(sdlFinger, out int id)) return;
        if (phase is TouchPhase.Ended or TouchPhase.Canceled) _fingers.Remove(sdlFinger);
        State.FeedFinger(id, phase, at);
    }

    /// <summary>Lets go of everything held, as when the window loses focus.</summary>
    public void ReleaseAll()
    {
        _fingers.Clear();
        State.ReleaseAll();
    }

    int FreeId()
    {
        for (int id = 0; ; id++)
            if (!_fingers.ContainsValue(id)) return id;
    }
}
