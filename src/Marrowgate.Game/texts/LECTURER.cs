namespace Marrowgate.Game.texts;

/// <summary>Who presents a briefing; the value picks one of the six figures behind the briefing desk.</summary>
public enum LECTURER
{
    NO = -1,
    PEAS = 0,
    PEPPER = 1,
    SUNLOWER = 2,
    FROG = 3,
    EGGPLANT = 4,
    CARROT = 5,
    TOTAL = 6,
}
