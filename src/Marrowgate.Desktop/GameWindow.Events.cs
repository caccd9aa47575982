/*
 * Turns the window's SDL events into game input, focus changes, screen refits and the signal to
 * stop. The frame loop calls Pump before each frame, and it empties the queue, so the frame runs
 * with all the input that came before it. Mouse and finger positions are handed on with the
 * letterbox held in _screen.Box, which the resize events renew. Losing focus also lets go of held
 * input and flushes the save.
 */
using Marrowgate.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Marrowgate.Desktop;

sealed unsafe partial class GameWindow
{
    /// <summary>Hands the events that came since the last frame to the game; false once the window is closed.</summary>
    bool Pump()
    {
        SDL_Event e;
        bool open = true;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                case SDL_EventType.SDL_EVENT_TERMINATING:
                    // The loop goes on to the end of the queue, so events behind the close are
                    // still handled; nothing sets this back to true.
                    open = false;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                case SDL_EventType.SDL_EVENT_WILL_ENTER_BACKGROUND:
                    LoseFocus();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                case SDL_EventType.SDL_EVENT_DID_ENTER_FOREGROUND:
                    Run.SetFocus(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                case SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN:
                case SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                    // Events later in the same queue are already mapped through the new fit.
                    _screen.Refit();
                    _log.Debug($"window: fitted at scale {_screen.Box.Scale} from ({_screen.Box.OffsetX}, {_screen.Box.OffsetY})");
                    break;
                // Mouse events that SDL makes from touches are skipped here and for the buttons:
                // the touch also arrives as finger events and would count twice.
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION when e.motion.which != SDL_TOUCH_MOUSEID:
                    _input.MouseMove(_screen.Box, _screen.PixelsPerPoint, e.motion.x, e.motion.y);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.which != SDL_TOUCH_MOUSEID:
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.which != SDL_TOUCH_MOUSEID:
                    _input.MouseButton(_screen.Box, _screen.PixelsPerPoint, e.button.button, e.button.down, e.button.x, e.button.y);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    // SDL negates both axes when the direction is flipped, so a y of -1 becomes 1
                    // again here.
                    float flip = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1f : 1f;
                    _input.Wheel(e.wheel.x * flip, e.wheel.y * flip);
                    break;
                // Must stand before the general key case, or the press would go to the game.
                // Repeats are ignored, since holding the key would otherwise switch back and
                // forth.
                case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.scancode == SDL_Scancode.SDL_SCANCODE_F11:
                    if (!e.key.repeat) _log.Debug(_screen.ToggleFullscreen() ? "window: full screen" : "window: in a window");
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN:
                case SDL_EventType.SDL_EVENT_KEY_UP:
                    _input.Key(e.key.scancode, e.key.down, e.key.repeat);
                    break;
                case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                    _input.Text(e.text.GetText() ?? "");
                    break;
                case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                case SDL_EventType.SDL_EVENT_FINGER_UP:
                case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                    Finger(e.tfinger, e.Type);
                    break;
                case SDL_EventType.SDL_EVENT_SENSOR_UPDATE:
                    Run.Input.Acceleration = _device.Acceleration;
                    break;
            }
        }
        return open;
    }

    /// <summary>
    /// SDL gives a finger's place as fractions of the window, so the window's size in pixels goes
    /// along: 0.5 across 1920 pixels means pixel 960. Pump sends four event types here, which
    /// leaves motion for the default phase.
    /// </summary>
    void Finger(SDL_TouchFingerEvent f, SDL_EventType type)
    {
        var phase = type switch
        {
            SDL_EventType.SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
            SDL_EventType.SDL_EVENT_FINGER_UP => TouchPhase.Ended,
            SDL_EventType.SDL_EVENT_FINGER_CANCELED => TouchPhase.Canceled,
            _ => TouchPhase.Moved,
        };
        int w, h;
        SDL_GetWindowSizeInPixels(_screen.Window, &w, &h);
        _input.Finger(_screen.Box, w, h, (ulong)f.fingerID, phase, f.x, f.y);
    }

    /// <summary>
    /// Two kinds of event lead here and may follow one another; the focus check keeps the second
    /// from flushing again. Held keys and buttons are released because their up events may go to
    /// another window.
    /// </summary>
    void LoseFocus()
    {
        if (!Run.HasFocus) return;
        _input.ReleaseAll();
        Run.SetFocus(false);
        FlushKept("losing focus");
    }
}
