/*
 * Orders a walker's states for range tests: the descent, freeze, poison, eating and collision
 * checks compare phases by number, so moving one changes them.
 */
namespace Marrowgate.Game.enemies.walkers;

public enum JUMP_ENEMY_PHASE
{
    NO = -1,
    LAND_START = 0,
    LAND_LOOP = 1,
    LAND_END = 2,
    MOVE_IN_CELL = 3,
    MOVE_TO_CELL = 4,
    JUMP_START = 5,
    JUMP = 6,
    JUMP_END = 7,
    SPECIAL_START = 8,
    SPECIAL_END = 9,
    CHANGE_START = 10,
    CHANGE = 11,
    CHANGE_END = 12,
    ATTACK_START = 13,
    ATTACK_LOOP = 14,
    ESCAPE_START = 15,
    ESCAPE = 16,
    DEATH_START = 17,
    DEATH_LOOP = 18,
    DEATH_SPECIAL = 19,
}
