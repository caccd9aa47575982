/*
 * Numbers bonus kinds from 0, so TOTAL counts them without AEROBOMB's -1.
 */
namespace Marrowgate.Game.battle;

public enum BONUS_TYPE
{
    AEROBOMB = -1,
    RELOAD = 0,
    HEALTH = 1,
    FROZE = 2,
    SLOW = 3,
    COIN_SILVER = 4,
    COIN_GOLD = 5,
    POISON = 6,
    EARTHQUAKE = 7,
    TOTAL = 8,
}
