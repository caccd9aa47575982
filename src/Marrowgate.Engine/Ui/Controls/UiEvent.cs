namespace Marrowgate.Engine.Ui;

/// <summary>A list of callbacks a control calls, such as a button's click. Calling does not allocate.</summary>
public sealed class UiEvent
{
    readonly List<Action> _listeners = [];

    public void AddListener(Action a) => _listeners.Add(a);
    public void RemoveListener(Action a) => _listeners.Remove(a);

    public void Invoke()
    {
        // A listener may remove itself, so the count is read afresh each time round.
        for (int i = 0; i < _listeners.Count; i++) _listeners[i]();
    }
}

/// <summary>Callbacks with a value: a toggle's state, a slider's value, a text field's text.</summary>
public sealed class UiEvent<T>
{
    readonly List<Action<T>> _listeners = [];

    public void AddListener(Action<T> a) => _listeners.Add(a);
    public void RemoveListener(Action<T> a) => _listeners.Remove(a);

    public void Invoke(T value)
    {
        for (int i = 0; i < _listeners.Count; i++) _listeners[i](value);
    }
}
