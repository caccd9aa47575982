/*
 * Opens locations and saves each unlock at once. CheckUnlock opens whatever the star count
 * reaches; UnlockNextLocation opens one without checking stars or coins, so its caller must have
 * settled the price.
 */
using Marrowgate.Game.battle;

namespace Marrowgate.Game.progress;

// Location 0 is always open; the others open for stars or for coins.
public static partial class Upgrade
{
    public static bool WasLocationUnlocked(int locationNumber) => locationNumber < 1 || W._unlockedLocation[locationNumber];

    public static void UnlockLocation(int locationNumber)
    {
        W._unlockedLocation[locationNumber] = true;
        SaveValues();
    }

    public static void CheckUnlock()
    {
        for (int n = 3; n >= 1; n--)
        {
            if (WasLocationUnlocked(n) || MGate_Progress.GetStarCount() < CONST.LOCATION_START_PRICE[n]) continue;
            UnlockLocation(n);
            ApplicationStatistics.OpenLocation("Stars", n);
        }
    }

    public static int UnlockNextLocation(bool forStars)
    {
        int n = 1;
        // Searches down for the highest location whose predecessor is open: with only 0 and 1 open
        // it picks 2. Once 2 is open it gives 3, even if 3 is open already.
        for (int candidate = 3; candidate >= 1; candidate--)
            if (WasLocationUnlocked(candidate - 1)) { n = candidate; break; }
        UnlockLocation(n);
        ApplicationStatistics.OpenLocation(forStars ? "Stars" : "Coins", n);
        return n;
    }
}
