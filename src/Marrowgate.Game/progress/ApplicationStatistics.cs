/*
 * Turns play events into lines of the debug log. The public methods name an event and its
 * parameters; most pass through Counted, which adds two fixed fields, and then Report, which
 * writes the line only while debug output is on. The one state kept is a per-run tally of special
 * uses, cleared by StartLevel and raised by UseSpec.
 */
using System.Globalization;
using Marrowgate.Game.battle.utilities;
using Marrowgate.Game.services;

namespace Marrowgate.Game.progress;

/// <summary>
/// Where play events are reported. Nothing is recorded, sent or read back: the events exist so that a
/// statistics service could be attached without touching their callers.
/// </summary>
public sealed class ApplicationStatistics : Singleton<ApplicationStatistics>
{
    /// <summary>
    /// Indexed by the same id as the tally, so both must keep the same length and order.
    /// </summary>
    static readonly string[] _specNames = ["Airstrike", "Untouchable", "First_Aid"];
    static readonly Marrowgate.Engine.RunLocal<int[]> _specCountHolder = new(() => new int[3]);

    static int[] _specCount => _specCountHolder.Value;

    /// <summary>
    /// Callers count levels and locations from zero, the log from one: 0 becomes "1".
    /// </summary>
    static string Lvl(int number) => (number + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Instance is touched before the debug check, so that happens even when nothing is logged; the
    /// text is joined only after it.
    /// </summary>
    static void Report(string name, params (string Key, string Value)[] parameters)
    {
        _ = Instance;
        if (!GameLog.DebugOn) return;
        var text = string.Join(", ", parameters.Select(p => p.Key + "=" + p.Value));
        GameLog.Debug("Statistics " + name + (text.Length > 0 ? ": " + text : ""));
    }

    /// <summary>
    /// The caller's parameters come first, then both counts, which are the constant "0".
    /// </summary>
    static void Counted(string name, params (string Key, string Value)[] parameters) =>
        Report(name, [.. parameters, ("count", "0"), ("countPerSession", "0")]);

    public static void StartLevel() => Array.Clear(_specCount);

    public static void ZeroStart(string reason) => Report("LevelZero_Start", ("Count", "Uniq"), ("Reason", reason));

    public static void ZeroEnd(int killEnemyCount, bool tomatoShot, bool cornShot) { }

    public static void WinLoseLevel(bool win, int number, bool passAll, int fertelizerCount, int starForLevel, int starForLocation, int starTotal) =>
        Counted(win ? "Win_level" : "Lose_level");

    /// <summary>
    /// The id must be 0 to 2; any other throws at the tally, before anything is logged. Id 2 at
    /// level 4 logs "Statistics Bonus_use_First_Aid: lvl=5, count=0, countPerSession=0".
    /// </summary>
    public static void UseSpec(int id, int level)
    {
        _specCount[id]++;
        Counted("Bonus_use_" + _specNames[id], ("lvl", Lvl(level)));
    }

    public static void ClickBuyContinue(int number) => Counted("Click_buy_game_continue", ("lvl", Lvl(number)));

    public static void BoughtContinue(string from, int number) => Counted("Bought_game_continue", ("from", "Shop"), ("lvl", Lvl(number)));

    public static void OpenLocation(string reason, int number) =>
        Counted("Open_location", ("method", reason), ("number", Lvl(number)));

    public static void RestoreLifes(string reason) => Counted("Restore_lifes", ("method", reason), ("lvl", "1"));

    public static void RestartLevel(string reason, int number) => Counted("Restart_level", ("method", reason), ("lvl", Lvl(number)));

    // Events no screen reports yet.
    public static void OpenOfferWall() => _ = Instance;
    public static void OpenNotEnought() => _ = Instance;
    public static void NoMoreLives() => _ = Instance;
    public static void ClickBuyUpgrade() => _ = Instance;
    public static void BoughtUpgrade() => _ = Instance;
    public static void FirstBuy() => _ = Instance;
    public static void ClickBuyBonus() => _ = Instance;
    public static void BoughtBonus() => _ = Instance;
    public static void ToggleSound() => _ = Instance;
    public static void GoToShop() => _ = Instance;
    public static void WinLevel() => _ = Instance;
    public static void LoseLevel() => _ = Instance;
    /// <summary>
    /// A constant, independent of the wins reported through WinLoseLevel.
    /// </summary>
    public static int GetWinCount() => 0;
    public static int GetLoseCount() => 0;
    public static int GetMaxLevel() => 0;
}
