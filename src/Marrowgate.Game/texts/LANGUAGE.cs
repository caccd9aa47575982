namespace Marrowgate.Game.texts;

/// <summary>The languages of the game, also the column order of every ten-language text.</summary>
public enum LANGUAGE
{
    UNKNOWN = -1,
    ENGLISH = 0,
    GERMAN = 1,
    FRENCH = 2,
    SPANISH = 3,
    ITALIAN = 4,
    RUSSIAN = 5,
    CHINESE = 6,
    KOREAN = 7,
    JAPANESE = 8,
    CHINESE_2 = 9,
    ALL = 10,
}
