namespace Marrowgate.Game.texts;

/// <summary>The second plant listening to a briefing. Kept with every briefing, though no screen shows it yet.</summary>
public enum LISTENER_2
{
    NO = -1,
    CORN = 0,
    CUCUMBER = 1,
    PEPPER = 2,
    TOMATO = 3,
    TOTAL = 4,
}
