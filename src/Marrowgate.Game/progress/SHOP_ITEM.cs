namespace Marrowgate.Game.progress;

/// <summary>
/// The rows of the shop catalogue. The numbers are fixed: the menus compute rows by arithmetic on them
/// (a plant's second row follows its first, a power-up's triple pack follows its single charge). The gaps are rows
/// that the shop no longer sells.
/// </summary>
public enum SHOP_ITEM
{
    UNKNOWN = -1,
    SUNFLOWER_1 = 0,
    SUNFLOWER_2 = 1,
    TOMATO_1 = 2,
    TOMATO_2 = 3,
    PUMPKIN_1 = 4,
    PUMPKIN_2 = 5,
    PEAS_1 = 6,
    PEAS_2 = 7,
    CUCUMBER_1 = 8,
    CUCUMBER_2 = 9,
    CORN_1 = 10,
    CORN_2 = 11,
    PEPPER_1 = 12,
    PEPPER_2 = 13,
    FIRS_AID = 14,
    FIRS_AIDx3 = 15,
    UNTOUCHABLE = 16,
    UNTOUCHABLEx3 = 17,
    TOTAL_ANNIHILATION = 18,
    TOTAL_ANNIHILATIONx3 = 19,
    PACK = 20,
    UPGRADE_ALL = 26,
    ADD_DAMAGE = 27,
    COINS_FREE = 28,
    COINS_FACEBOOK = 29,
    COINS_TWITTER = 30,
    ONE_MEDAL = 36,
    GET_FREE_BONUS = 37,
    ALL = 38,
}
