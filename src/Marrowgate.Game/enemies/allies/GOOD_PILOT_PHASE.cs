namespace Marrowgate.Game.enemies.allies;

public enum GOOD_PILOT_PHASE
{
    NO = -1,
    MOVE = 0,
    ATTACK = 1,
    ESCAPE = 2,
}
