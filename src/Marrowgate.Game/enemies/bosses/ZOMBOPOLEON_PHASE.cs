/*
 * Numbers the cannon's phases so that values 0 to 12 index Zombopoleon's clip tables; NO and ALL
 * lie outside.
 */
namespace Marrowgate.Game.enemies.bosses;

public enum ZOMBOPOLEON_PHASE
{
    NO = -1,
    RELOAD_START = 0,
    RELOAD_LOOP = 1,
    RELOAD_END = 2,
    SPECIAL_1 = 3,
    SPECIAL_2 = 4,
    ATTACK_MISS_START = 5,
    ATTACK_MISS_END = 6,
    ATTACK_1_START = 7,
    ATTACK_1_END = 8,
    ATTACK_2_START = 9,
    ATTACK_2_END = 10,
    DEATH = 11,
    RETIRE = 12,
    ALL = 13,
}
