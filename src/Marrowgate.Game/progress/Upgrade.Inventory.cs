using Marrowgate.Game.battle;
using Marrowgate.Game.services;

namespace Marrowgate.Game.progress;

// Plant ranks, power-up charges and the two flags.
public static partial class Upgrade
{
    // The intro level is always played with every plant at its top rank and with the damage bonus.
    static bool InIntro => GameLogic._levelLocationNumber < -29;

    public static int GetValue(UPGRADE_ENTITY index) =>
        index == W.tempUpgrade || InIntro ? 2 : W._values[(int)index];

    public static void SetValue(UPGRADE_ENTITY index, int value)
    {
        W._values[(int)index] = value;
        int top = 0;
        for (int i = 0; i <= (int)UPGRADE_ENTITY.PEPPER; i++) if (GetValue((UPGRADE_ENTITY)i) > 1) top++;
        MGate_Progress.UnlockAchievement(ACHIEVEMENT.POLKAN, top * 100f / 6f);
        SaveValues();
    }

    public static int GetSpec(int id) => W._specCount[id];

    public static void AddSpec(int id, int value)
    {
        GameLog.Debug(string.Format(System.Globalization.CultureInfo.InvariantCulture, "AddSpec id {0} value {1}", id, value));
        // A power-up not yet available holds -1; charges granted to it count from 0, or a bought charge would be lost.
        if (W._specCount[id] < 0 && value > 0) W._specCount[id] = value;
        else if (W._specCount[id] >= 0 || value < 0) W._specCount[id] += value;
        SaveValues();
    }

    /// <summary>Makes a power-up never yet available available with no charges; one already available stays as it is.</summary>
    public static void OpenSpec(int id)
    {
        if (W._specCount[id] >= 0) return;
        W._specCount[id] = 0;
        SaveValues();
    }

    public static bool UseSpec(int id)
    {
        if (W._specCount[id] <= 0) return false;
        W._specCount[id]--;
        SaveValues();
        ApplicationStatistics.UseSpec(id, GameLogic._levelLocationNumber);
        return true;
    }

    public static void AddDamage()
    {
        W._addDamage = true;
        SaveValues();
    }

    public static bool IsAddDamage() => W._addDamage || (InIntro && GameLogic.inGame);

    public static bool doubleCoins
    {
        get => W._doubleCoins;
        set
        {
            W._doubleCoins = value;
            SaveValues();
        }
    }
}
