/*
 * Names the level phases; GameOver acts only during PLAY, and booking a result sets END_LEVEL.
 */
namespace Marrowgate.Game.battle;

public enum GAME_PHASE
{
    MENU = 0,
    START_LEVEL = 1,
    PLAY = 2,
    PAUSE = 3,
    END_LEVEL = 4,
}
