namespace Marrowgate.Game.enemies.planes;

public enum PILOT_PHASE
{
    NO = -1,
    MOVE = 0,
    DESCENT = 1,
    DEATH_START = 2,
    DEATH_LOOP = 3,
    ESCAPE = 4,
}

/// <summary>The planes' clips, also the carrot bomber's.</summary>
public enum PILOT_ANIM
{
    MOVE = 0,
    ATTACK = 1,
    DEATH_START = 2,
    DEATH_LOOP = 3,
}
