using Marrowgate.Engine;

namespace Marrowgate.Game.battle;

/// <summary>The level texts: the intro and thirty levels for each of the four locations; an empty text is a level not made yet.</summary>
public partial class AllLevels : Behaviour
{
    public string introLevel = "";
    public string[] location1 = [];
    public string[] location2 = [];
    public string[] location3 = [];
    public string[] location4 = [];

    public string[]? this[int location] => location switch
    {
        0 => location1,
        1 => location2,
        2 => location3,
        3 => location4,
        _ => null,
    };

    /// <summary>A level's text, or null when the game has none for it yet.</summary>
    public string? Text(int location, int level) =>
        this[location] is { } texts && level >= 0 && level < texts.Length && !string.IsNullOrEmpty(texts[level]) ? texts[level] : null;
}
