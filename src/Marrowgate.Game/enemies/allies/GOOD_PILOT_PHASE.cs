namespace Marrowgate.Game.enemies.allies;

public enum GOOD_PILOT_PHASE
{
    NO = -1,
    MOVE = 0,
    ATTACK = 1,
    ESCAPE = 2,
}

/// <summary>The friendly planes' clips; the climb away plays the flight clip.</summary>
public enum GOOD_PILOT_ANIM
{
    MOVE = 0,
    ATTACK = 1,
}
