using Marrowgate.Game.texts;

namespace Marrowgate.Game.progress;

/// <summary>
/// The picture and the texts of one achievement, and the catalogue of all 32 in <see cref="list"/>. Each text has
/// five lines: the title, the task on two lines and what the player reads once it is earned, on two lines.
/// </summary>
public sealed partial class AchievementDesc
{
    public readonly int iconIndex;
    /// <summary>One text per language, in <see cref="LANGUAGE"/> order.</summary>
    public readonly string[] description;

    public AchievementDesc(int iconIndex, string english, string german, string french, string spanish, string italian,
        string russian, string chinese, string korean, string japanese, string chinese2)
    {
        this.iconIndex = iconIndex;
        description = [english, german, french, spanish, italian, russian, chinese, korean, japanese, chinese2];
    }

    /// <summary>Simplified Chinese takes the Chinese column.</summary>
    public AchievementDesc(int iconIndex, string english, string german, string french, string spanish, string italian,
        string russian, string chinese, string korean, string japanese)
        : this(iconIndex, english, german, french, spanish, italian, russian, chinese, korean, japanese, chinese) { }

    /// <summary>The four Asian columns take the English text.</summary>
    public AchievementDesc(int iconIndex, string english, string german, string french, string spanish, string italian, string russian)
        : this(iconIndex, english, german, french, spanish, italian, russian, english, english, english, english) { }

    /// <summary>The text in the language of this run.</summary>
    public string Text => description[(int)Localization_MGate.language];

    /// <summary>By <see cref="ACHIEVEMENT"/>.</summary>
    public static readonly AchievementDesc[] list = [.. Bosses, .. Feats, .. Hunts];
}
