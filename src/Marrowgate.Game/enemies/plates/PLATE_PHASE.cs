/*
 * Stages of a tombstone: carried, in its throw arc, then standing.
 */
namespace Marrowgate.Game.enemies.plates;

public enum PLATE_PHASE
{
    NO = -1,
    THROW = 0,
    STAY = 1,
}
