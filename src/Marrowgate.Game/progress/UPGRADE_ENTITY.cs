/*
 * Numbers the stored upgrade slots; member names also form their preference keys.
 */
namespace Marrowgate.Game.progress;

public enum UPGRADE_ENTITY
{
    SUNFLOWER = 0,
    TOMATO = 1,
    CORN = 2,
    PEAS = 3,
    CUCUMBER = 4,
    PUMPKIN = 5,
    PEPPER = 6,
    FERTILIZER = 7,
    ALL = 8,
}
