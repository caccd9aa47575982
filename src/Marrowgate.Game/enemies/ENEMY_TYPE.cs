namespace Marrowgate.Game.enemies;

/// <summary>The kind of one schedule entry; its value is also the enemy template slot, with a few exceptions.</summary>
public enum ENEMY_TYPE
{
    UNKNOWN = 0,
    INFANTRY = 1,
    HEAVY_INFANTRY = 2,
    KAMIKAZE = 3,
    PILOT = 4,
    CARROT = 5,
    WAVE = 6,
    GRAVEDIGGER = 7,
    RED_BARON = 8,
    PILOT_GOOD = 9,
    RED_BARON_GOOD = 10,
    INTELLIGENT = 11,
    ELUSIVE = 12,
    STURDY_FELLOW = 13,
    PYROTECHNIST = 14,
    SENIOR_GRAVEDIGGER = 15,
    CARROT_BOMB = 16,
    JACKSON = 17,
    GORILLA = 19,
    GORILLA_BIG = 20,
    BOX_PEPPER = 21,
    BOX_CUCUMBER = 22,
    BOX_TOMATO = 23,
    BOX_SUNFLOWER = 24,
    BOX_PEAS = 25,
    BOX_CORN = 26,
    CARROT_BOMBER_COIN = 27,
    CARROT_BOMBER_GADGET = 28,
}
