/*
 * Tells CarrotBox.Reach whether a delivered box pays a gadget or coins.
 */
namespace Marrowgate.Game.enemies.carrots;

public enum CARROT_BOX_TYPE
{
    NO = -1,
    COINS = 0,
    GADGET = 1,
}
