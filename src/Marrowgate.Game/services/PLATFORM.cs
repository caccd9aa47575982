/*
 * Numbers the store variants that MGate_Platform compares to decide which settings to expose.
 */
namespace Marrowgate.Game.services;

public enum PLATFORM
{
    UNKNOWN = -1,
    AndroidPlayMarket = 0,
    AndroidChina = 1,
    AndroidAlternative = 2,
    AndroidAmazone = 3,
    iOS = 4,
    Metro = 5,
    Mac = 6,
    Mac_NoShop = 7,
    Win = 8,
    WindowsPhone = 9,
}
