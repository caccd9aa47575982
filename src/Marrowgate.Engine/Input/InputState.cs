using System.Numerics;

namespace Marrowgate.Engine.Input;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>One finger, in screen pixels with the origin at the lower left (y up).</summary>
public struct Touch
{
    public int FingerId;
    public Vector2 Position;
    public Vector2 DeltaPosition;
    public TouchPhase Phase;
}

/// <summary>Something that takes the keyboard while it is being typed into.</summary>
public interface IKeyboardOwner
{
    /// <summary>False once it is no longer typed into, even if it went without saying so (a scene unloaded under it).</summary>
    bool Typing { get; }
}

public enum Key { Back, Digit1, Digit2, Digit3, Digit4, Enter, Backspace, Left, Right, Home, End, Delete, Count }

/// <summary>
/// The input of the current frame. The host feeds raw events between frames; the frame loop turns them into
/// the state game code reads (pressed this frame, held, released this frame).
/// </summary>
public sealed class InputState
{
    readonly List<Touch> _touches = [];
    readonly Dictionary<int, Touch> _fingers = [];
    readonly bool[] _keyHeld = new bool[(int)Key.Count];
    readonly bool[] _keyDown = new bool[(int)Key.Count];
    readonly bool[] _keyUp = new bool[(int)Key.Count];
    readonly bool[] _mouseHeld = new bool[3];
    readonly bool[] _mouseDown = new bool[3];
    readonly bool[] _mouseUp = new bool[3];
    readonly Queue<RawEvent> _queue = new();
    readonly System.Text.StringBuilder _text = new();

    enum RawKind { MouseMove, MouseButton, Wheel, Key, Text, Finger }

    readonly record struct RawEvent(RawKind Kind, int Id, bool Down, Vector2 At, string? Text, TouchPhase Phase);

    public Vector2 MousePosition { get; private set; }
    public Vector2 MouseDelta { get; private set; }
    public Vector2 Wheel { get; private set; }
    public bool MousePresent { get; set; } = true;
    public bool TouchSupported { get; set; }
    public Vector3 Acceleration { get; set; }
    public string TextTyped { get; private set; } = "";
    public IReadOnlyList<Touch> Touches => _touches;
    public int TouchCount => _touches.Count;
    public Touch GetTouch(int i) => _touches[i];

    public bool MouseButton(int button) => _mouseHeld[button];
    public bool MouseButtonDown(int button) => _mouseDown[button];
    public bool MouseButtonUp(int button) => _mouseUp[button];
    public bool KeyDown(Key key) => _keyDown[(int)key];
    public bool KeyHeld(Key key) => _keyHeld[(int)key];
    public bool KeyUp(Key key) => _keyUp[(int)key];

    /// <summary>The text field being typed into, if any: it takes the keys for itself.</summary>
    public IKeyboardOwner? KeyboardOwner { get; set; }

    /// <summary>A key pressed this frame for a game shortcut: none while a text field is being typed into.</summary>
    public bool ShortcutDown(Key key) => KeyboardOwner is not { Typing: true } && _keyDown[(int)key];

    // Raw events from the host, in screen pixels with y up. Thread: frame loop.
    public void FeedMouseMove(Vector2 at) => _queue.Enqueue(new(RawKind.MouseMove, 0, false, at, null, default));
    public void FeedMouseButton(int button, bool down, Vector2 at) => _queue.Enqueue(new(RawKind.MouseButton, button, down, at, null, default));
    public void FeedWheel(Vector2 delta) => _queue.Enqueue(new(RawKind.Wheel, 0, false, delta, null, default));
    public void FeedKey(Key key, bool down) => _queue.Enqueue(new(RawKind.Key, (int)key, down, default, null, default));
    public void FeedText(string text) => _queue.Enqueue(new(RawKind.Text, 0, false, default, text, default));
    public void FeedFinger(int id, TouchPhase phase, Vector2 at) => _queue.Enqueue(new(RawKind.Finger, id, false, at, null, phase));

    /// <summary>Forgets everything held, as when focus is lost.</summary>
    public void ReleaseAll()
    {
        for (int b = 0; b < 3; b++) if (_mouseHeld[b]) FeedMouseButton(b, false, MousePosition);
        foreach (var id in _fingers.Keys.ToArray()) FeedFinger(id, TouchPhase.Canceled, _fingers[id].Position);
        for (int k = 0; k < _keyHeld.Length; k++) if (_keyHeld[k]) FeedKey((Key)k, false);
    }

    /// <summary>Turns the queued events into this frame's state. A press and release in one frame both count.</summary>
    internal void BeginFrame()
    {
        Array.Clear(_keyDown);
        Array.Clear(_keyUp);
        Array.Clear(_mouseDown);
        Array.Clear(_mouseUp);
        _text.Clear();
        var lastMouse = MousePosition;
        Wheel = Vector2.Zero;

        // Fingers that ended last frame leave; the rest stand still unless they move.
        _touches.Clear();
        foreach (var id in _fingers.Keys.ToArray())
        {
            var t = _fingers[id];
            if (t.Phase is TouchPhase.Ended or TouchPhase.Canceled) { _fingers.Remove(id); continue; }
            t.Phase = TouchPhase.Stationary;
            t.DeltaPosition = Vector2.Zero;
            _fingers[id] = t;
        }

        int deferred = 0;
        while (_queue.Count > deferred)
        {
            var e = _queue.Dequeue();
            // A button that goes down and up again waits for the next frame to let its release be seen apart.
            if (e.Kind == RawKind.MouseButton && !e.Down && _mouseDown[e.Id]) { _queue.Enqueue(e); deferred++; continue; }
            if (e.Kind == RawKind.Finger && e.Phase is TouchPhase.Ended or TouchPhase.Canceled && _fingers.TryGetValue(e.Id, out var began) && began.Phase == TouchPhase.Began) { _queue.Enqueue(e); deferred++; continue; }
            if (deferred > 0) { _queue.Enqueue(e); deferred++; continue; }
            Apply(e);
        }
        MouseDelta = MousePosition - lastMouse;
        TextTyped = _text.ToString();
        foreach (var t in _fingers.Values) _touches.Add(t);
        _touches.Sort((a, b) => a.FingerId.CompareTo(b.FingerId));
    }

    void Apply(RawEvent e)
    {
        switch (e.Kind)
        {
            case RawKind.MouseMove: MousePosition = e.At; break;
            case RawKind.MouseButton:
                MousePosition = e.At;
                if (e.Down) { if (!_mouseHeld[e.Id]) _mouseDown[e.Id] = true; _mouseHeld[e.Id] = true; }
                else if (_mouseHeld[e.Id]) { _mouseHeld[e.Id] = false; _mouseUp[e.Id] = true; }
                break;
            case RawKind.Wheel: Wheel += e.At; break;
            case RawKind.Key:
                if (e.Down) { if (!_keyHeld[e.Id]) _keyDown[e.Id] = true; _keyHeld[e.Id] = true; }
                else if (_keyHeld[e.Id]) { _keyHeld[e.Id] = false; _keyUp[e.Id] = true; }
                break;
            case RawKind.Text: _text.Append(e.Text); break;
            case RawKind.Finger:
                if (e.Phase == TouchPhase.Began)
                    _fingers[e.Id] = new Touch { FingerId = e.Id, Position = e.At, Phase = TouchPhase.Began };
                else if (_fingers.TryGetValue(e.Id, out var t))
                {
                    t.DeltaPosition += e.At - t.Position;
                    t.Position = e.At;
                    if (e.Phase is TouchPhase.Ended or TouchPhase.Canceled) t.Phase = e.Phase;
                    else if (t.Phase != TouchPhase.Began) t.Phase = TouchPhase.Moved;
                    _fingers[e.Id] = t;
                }
                break;
        }
    }
}
