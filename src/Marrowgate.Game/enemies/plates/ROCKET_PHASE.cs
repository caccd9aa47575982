/*
 * Gives a plate's rocket state, with NO below the real ones.
 */
namespace Marrowgate.Game.enemies.plates;

public enum ROCKET_PHASE
{
    NO = -1,
    STAY = 0,
    FLY = 1,
}
