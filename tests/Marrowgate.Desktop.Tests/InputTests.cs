/*
 * Feeds window events into SdlInput and checks what the runtime's input reports once a frame has
 * run. Each test pushes events, calls Frame, then reads keys, mouse or touches, so the order of
 * events and frames is part of what is tested. The headless host drives the frames, and xUnit
 * builds a fresh instance for each test, so no held key or finger carries over.
 */
using System.Numerics;
using Marrowgate.Desktop.Sdl;
using Marrowgate.Engine;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Engine.Input;
using SDL;

namespace Marrowgate.Desktop.Tests;

/// <summary>SDL's events as the game reads them after a frame, through a letterboxed 1280x720 screen.</summary>
public sealed class InputTests : IDisposable
{
    readonly HeadlessHost _host = new();
    readonly Runtime _run;
    readonly SdlInput _input;
    // A 1500x600 window: scale 0.8333, bars of 216 pixels left and right.
    readonly Letterbox _box = Letterbox.Fit(1280, 720, 1500, 600);

    public InputTests()
    {
        _run = new Runtime(_host.Host, new SceneList().Add("Empty", _ => { }));
        _run.LoadSceneNow("Empty");
        _input = new SdlInput(_run.Input);
    }

    /// <summary>
    /// Pushed events are read only after this runs, and one-frame states such as KeyDown last until
    /// the next call.
    /// </summary>
    void Frame() => _host.Run(_run, 1);

    [Fact]
    public void Fingers_get_small_ids_that_are_reused_and_positions_through_the_letterbox()
    {
        _input.Finger(_box, 1500, 600, 9001, TouchPhase.Began, 0.5f, 0.5f);
        // Finger positions are fractions of the window with y down: 216/1500 is the left edge of
        // the picture and 1 is its bottom, which gives (0, 0) in the game.
        _input.Finger(_box, 1500, 600, 77, TouchPhase.Began, 216f / 1500, 1f);
        Frame();
        var touches = _run.Input.Touches;
        Assert.Equal([0, 1], touches.Select(t => t.FingerId));
        // Pixel 750 maps to (750 - 216) / 0.8333 = 640.8, so the tolerance of 1 covers the rounded
        // bar.
        Assert.True(Vector2.Distance(new Vector2(640, 360), touches[0].Position) < 1f);
        // The lower-left corner of the picture is the game's origin.
        Assert.True(Vector2.Distance(Vector2.Zero, touches[1].Position) < 1f);

        _input.Finger(_box, 1500, 600, 9001, TouchPhase.Ended, 0.5f, 0.5f);
        // The first frame reports the finger as ended and the second drops it, which frees id 0.
        Frame();
        Frame();
        _input.Finger(_box, 1500, 600, 5, TouchPhase.Began, 0.5f, 0.25f);
        // This finger never began, so its move must not add a third touch.
        _input.Finger(_box, 1500, 600, 123456, TouchPhase.Moved, 0.1f, 0.1f);
        Frame();
        Assert.Equal([(0, TouchPhase.Began), (1, TouchPhase.Stationary)], _run.Input.Touches.Select(t => (t.FingerId, t.Phase)));
    }

    [Fact]
    public void The_left_button_is_button_0_and_lands_in_game_pixels_with_y_up()
    {
        // SDL numbers the right button 3 and the left 1, which become 1 and 0. Button 4 must not
        // show up as button 2.
        _input.MouseButton(_box, 1f, 3, true, 750, 300);
        _input.MouseButton(_box, 1f, 1, true, 750, 0);
        _input.MouseButton(_box, 1f, 4, true, 750, 0);
        Frame();
        Assert.True(_run.Input.MouseButtonDown(0));
        Assert.True(_run.Input.MouseButtonDown(1));
        Assert.False(_run.Input.MouseButton(2));
        // The last event was at window y 0, the top edge, which is 720 with y up.
        Assert.Equal(720f, _run.Input.MousePosition.Y, 0.5f);
        Assert.Equal(640.8f, _run.Input.MousePosition.X, 0.5f);
    }

    [Fact]
    public void Focus_lost_lets_go_of_everything_held()
    {
        _input.Key(SDL_Scancode.SDL_SCANCODE_ESCAPE, true, false);
        _input.Key(SDL_Scancode.SDL_SCANCODE_3, true, false);
        _input.Key(SDL_Scancode.SDL_SCANCODE_F1, true, false);
        _input.MouseButton(_box, 1f, 1, true, 750, 300);
        _input.Finger(_box, 1500, 600, 1, TouchPhase.Began, 0.5f, 0.5f);
        Frame();
        Assert.True(_run.Input.KeyDown(Key.Back));
        Assert.True(_run.Input.KeyHeld(Key.Digit3));
        // A held key repeating is still one press.
        _input.Key(SDL_Scancode.SDL_SCANCODE_3, true, true);
        Frame();
        Assert.False(_run.Input.KeyDown(Key.Digit3));

        // Letting go shows after the next frame: keys and buttons report a release, while the
        // finger is canceled rather than ended.
        _input.ReleaseAll();
        Frame();
        Assert.True(_run.Input.KeyUp(Key.Back));
        Assert.False(_run.Input.KeyHeld(Key.Digit3));
        Assert.True(_run.Input.MouseButtonUp(0));
        Assert.Equal(TouchPhase.Canceled, Assert.Single(_run.Input.Touches).Phase);
        // A finger that comes down after the focus returns starts again from id 0.
        Frame();
        _input.Finger(_box, 1500, 600, 2, TouchPhase.Began, 0.5f, 0.5f);
        Frame();
        Assert.Equal(0, Assert.Single(_run.Input.Touches).FingerId);
    }

    public void Dispose() => _run.Dispose();
}
