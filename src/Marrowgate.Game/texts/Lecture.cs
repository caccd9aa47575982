namespace Marrowgate.Game.texts;

/// <summary>One page of a briefing: the icon on the desk, the mission caption and the lecturer's words.</summary>
public sealed class Lecture
{
    public readonly DESK_OBJECT deskObject = DESK_OBJECT.NO;
    public readonly LocalizedText _caption;
    public readonly LocalizedText _text;

    public Lecture(DESK_OBJECT deskObject, LocalizedText caption, LocalizedText text)
    {
        this.deskObject = deskObject;
        _caption = caption;
        _text = text;
    }

    /// <summary>A page written once for every language alike.</summary>
    public Lecture(DESK_OBJECT deskObject, string caption, string text)
        : this(deskObject, Everywhere(caption), Everywhere(text)) { }

    public string caption => _caption.Value;

    public string text => _text.Value;

    static LocalizedText Everywhere(string s) => new(s, s, s, s, s, s, s, s, s);
}
