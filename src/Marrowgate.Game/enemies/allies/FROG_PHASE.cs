/*
 * Numbers the frog's sounds and its phases, whose values from 0 also index the animation name and
 * length arrays.
 */
namespace Marrowgate.Game.enemies.allies;

public enum FROG_PHASE
{
    NO = -1,
    JUMP_START = 0,
    IDLE_1 = 1,
    IDLE_2 = 2,
    IDLE_3 = 3,
    SPECIAL_START = 4,
    SPECIAL_LOOP = 5,
    SPECIAL_END = 6,
    CHEW_LOOP = 7,
    SPIT_START = 8,
    SPIT_END = 9,
    JUMP_END = 10,
    VICTORY = 11,
    ALL = 12,
}

public enum FROG_SOUND
{
    JUMP = 0,
    ATTACK = 1,
    CHEW = 2,
    SPLIT = 3,
}
