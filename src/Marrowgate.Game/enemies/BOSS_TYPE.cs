/*
 * Numbers the bosses by kind, with each value written out and 0 for none.
 */
namespace Marrowgate.Game.enemies;

public enum BOSS_TYPE
{
    NONE = 0,
    DEFAULT = 1,
    TOMATO = 2,
    CORN = 3,
    EGGPLANT = 4,
    ZOMBOPOLEON = 5,
    DYSON = 6,
    KING = 7,
    PUMPKIN = 8,
    CUCUMBER = 9,
    PEPPER = 10,
    PEAS = 11,
    FROGGY = 12,
    DRACULA = 13,
    SECRET = 14,
}
