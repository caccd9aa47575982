/*
 * Counts purchases for the shop and sale badges from ranks, charges, prices and live offers. The
 * shop counts weigh each row separately against the full coin amount, so a count of 3 does not
 * mean all three can be paid for together. GetShopEnabledCount adds the plant and power-up counts,
 * while GetSaleCount takes no coin amount.
 */
using Marrowgate.Game.battle;
using Marrowgate.Game.progress.offers;

namespace Marrowgate.Game.progress;

// How many shop rows a coin amount can buy now, for the badges of the menus.
public static partial class Upgrade
{
    const int PLANT_KINDS = 7;

    static bool AnyPlantBelowTop()
    {
        for (int i = 0; i < PLANT_KINDS; i++) if (GetValue((UPGRADE_ENTITY)i) < 2) return true;
        return false;
    }

    public static int GetShopEnabledPlantCount(int coins)
    {
        int count = 0;
        for (int i = 0; i < PLANT_KINDS; i++)
        {
            int level = GetValue((UPGRADE_ENTITY)i);
            // Prices lie in rows of 8 by rank: corn (2) at rank 1 costs entry 8 + 2 = 10. A plant
            // at rank -1 or 2 adds nothing.
            if (level is 0 or 1 && coins >= CONST.PRICE_PLANT[level * 8 + i]) count++;
        }
        if (!IsAddDamage() && coins >= CONST.PRICE_PLANT[15]) count++;
        if (MGate_Progress.GetLevelPoints(0, 2) > 0 && coins >= CONST.PRICE_PLANT[7] && AnyPlantBelowTop()) count++;
        return count;
    }

    public static int GetShopEnabledSpecCount(int coins)
    {
        int count = 0;
        // Two prices per power-up, last power-up first: k = 0 and 1 test spec 2, k = 4 and 5 test
        // spec 0. A negative charge count rules out both.
        for (int k = 0; k < 6; k++)
            if (coins >= CONST.PRICE_SPEC[k] && GetSpec(2 - k / 2) >= 0) count++;
        if (coins >= CONST.PRICE_SPEC[6] && GetSpec(0) >= 0 && GetSpec(1) >= 0 && GetSpec(2) >= 0) count++;
        return count;
    }

    public static int GetShopEnabledCount(int coins) => GetShopEnabledPlantCount(coins) + GetShopEnabledSpecCount(coins);

    public static int GetSaleCount()
    {
        int count = Discount.list?.Count ?? 0;
        if (PlayedOrPlaying(16) && PlayedOrPlaying(12) && PlayedOrPlaying(23)) count++;
        if (MGate_Progress.GetLevelPoints(0, 2) > 0 && AnyPlantBelowTop()) count++;
        return count;
    }

    static bool PlayedOrPlaying(int level) => MGate_Progress.GetLevelPoints(0, level) > 0 || GameLogic._levelLocationNumber == level;
}
