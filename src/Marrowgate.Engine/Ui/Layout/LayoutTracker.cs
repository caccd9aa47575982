namespace Marrowgate.Engine.Ui;

/// <summary>
/// The record a layout controller keeps of which rectangle values it drives, so it can hand them back when it
/// is turned off. Clearing releases them all.
/// </summary>
public sealed record LayoutTracker
{
    readonly List<(Behaviour Driver, UiRect Rect, DrivenValues Properties)> _entries = [];

    public int Count => _entries.Count;

    public void Add(Behaviour driver, UiRect rect, DrivenValues properties)
    {
        _entries.Add((driver, rect, properties));
        rect.Driven |= properties;
    }

    public void Clear()
    {
        foreach (var e in _entries) e.Rect.Driven &= ~e.Properties;
        _entries.Clear();
    }
}
