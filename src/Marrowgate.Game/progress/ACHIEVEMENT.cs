namespace Marrowgate.Game.progress;

/// <summary>The 32 achievements; the value also indexes every achievement table.</summary>
public enum ACHIEVEMENT
{
    NO = -1,
    TOMATO = 0,
    PUMPKIN = 1,
    CUCUMBER = 2,
    CORN = 3,
    CAPTAIN = 4,
    ZOMBOPOLEON = 5,
    DYSON = 6,
    KING = 7,
    DRACULA = 8,
    BONUS = 9,
    PEAS_AMMO = 10,
    EARTHQUAKE = 11,
    RED_PUMPKIN = 12,
    HEALTH = 13,
    INFANTRY_GRENADE = 14,
    PILOT_SLOW = 15,
    GODLIKE = 16,
    LAST_HERO = 17,
    INVINCIBLE = 18,
    FAST_JACKSON = 19,
    CUT_LIANE = 20,
    DESCENT = 21,
    NOSEDIVE = 22,
    POISON = 23,
    CEMETERY = 24,
    THRILLER = 25,
    FIREWORK = 26,
    ICE_GRAVE = 27,
    SLOW_QUICK = 28,
    PRIDE = 29,
    WICK = 30,
    POLKAN = 31,
    ALL = 32,
}

/// <summary>How an achievement is earned: at once, by a count within one level, or by a count across levels.</summary>
public enum ACHIEVEMENT_TYPE
{
    INSTANT = 0,
    LEVEL = 1,
    GAME = 2,
}
