/*
 * Numbers the king's phases: 0 to 13 index KingBoss's clip names and lengths, while -1 and 14 have
 * no clip.
 */
namespace Marrowgate.Game.enemies.bosses;

public enum KING_PHASE
{
    NO = -1,
    IDLE = 0,
    CRY = 1,
    JUMP = 2,
    WOUND = 3,
    SPECIAL = 4,
    AIM_START = 5,
    AIM_LOOP = 6,
    ATTACK_START = 7,
    ATTACK_END = 8,
    MISS = 9,
    DEATH_START = 10,
    DEATH_END = 11,
    RETIRE = 12,
    FALL = 13,
    ALL = 14,
}
