/*
 * Numbers GorillaEnemy's phases to index its clip tables; its hit tests also compare their order.
 */
namespace Marrowgate.Game.enemies.gorilla;

public enum GORILLA_PHASE
{
    NO = -1,
    MOVE = 0,
    JUMP_START = 1,
    JUMP_END = 2,
    CHANGE = 3,
    SPECIAL_START = 4,
    SPECIAL_LOOP = 5,
    ATTACK_START = 6,
    ATTACK_END = 7,
    DEATH_START = 8,
    DEATH_START_2 = 9,
    DEATH_LOOP = 10,
    ALL = 11,
}
