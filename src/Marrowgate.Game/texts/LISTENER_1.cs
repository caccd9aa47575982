namespace Marrowgate.Game.texts;

/// <summary>The first plant listening to a briefing. Kept with every briefing, though no screen shows it yet.</summary>
public enum LISTENER_1
{
    NO = -1,
    CORN = 0,
    CUCUMBER = 1,
    EGGPLANT = 2,
    PEPPER = 3,
    PUMPKIN = 4,
    TOMATO = 5,
    TOTAL = 6,
}
