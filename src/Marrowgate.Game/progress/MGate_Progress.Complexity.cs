using Marrowgate.Game.battle;
using Marrowgate.Game.battle.utilities;
using Marrowgate.Game.services;

namespace Marrowgate.Game.progress;

// The adaptive difficulty. A level that keeps beating the player eases off; clean wins on the levels before a
// new one make it harder, one step per level start.
public static partial class MGate_Progress
{
    const string COMPLEXITY_KEY = "mgate_complexity";

    /// <summary>The difficulty stored at the end of the last level, or being played now.</summary>
    internal static int _complexity => S._complexity;

    /// <summary>The difficulty in force: the levels kept out of it are always played at 0.</summary>
    public static int complexity => IsIgnored(GameLogic._levelLocationNumber) ? 0 : S._complexity;

    static bool IsIgnored(int levelIndex) => Array.IndexOf(CONST.COMPLEXITY_IGNORE_LEVELS, levelIndex) >= 0;

    // The enemy tables are read at complexity + 2, so a stored value beyond the range would read past them.
    static int StoredComplexity() => Math.Clamp(Stored.GetInt(COMPLEXITY_KEY, 0), CONST.MIN_COMPLEXITY, CONST.MAX_COMPLEXITY);

    static string CounterPrefix(int levelIndex) =>
        "mgate_" + (levelIndex / 30).ToStringMy("0") + "_" + (levelIndex % 30).ToStringMy("00") + "_";

    static int Losses(int levelIndex) => Stored.GetInt(CounterPrefix(levelIndex) + "lose", 0);

    static int SackHits(int levelIndex) => Stored.GetInt(CounterPrefix(levelIndex) + "bags", 0);

    static int PreviousCounted(int levelIndex)
    {
        do levelIndex--;
        while (IsIgnored(levelIndex));
        return levelIndex;
    }

    public static void CalculateComplexity()
    {
        var s = S;
        s._complexity = StoredComplexity();
        int index = GameLogic._levelLocationNumber;
        // Early levels teach the game, and a level already won is replayed at the difficulty it had.
        if (index < CONST.COMPLEXITY_START_LEVEL || GetLevelPoints() > 0) return;

        int b = Losses(index);
        int p1 = PreviousCounted(index), p2 = PreviousCounted(p1);
        int c = Losses(p1), d = SackHits(p1), e = Losses(p2), f = SackHits(p2);

        if (b is 2 or 4) Lower(s);
        else if (b != 0 || c != 0) { }
        else if (d + f > CONST.LOCATION_BAGS[GameLogic.locationNumber]) Lower(s);
        else if (e > 0 || s._complexity > 1) { }
        else s._complexity++;
    }

    static void Lower(State s) => s._complexity = Math.Max(CONST.MIN_COMPLEXITY, s._complexity - 1);

    public static void SaveComplexityStatistic(bool win, int bags)
    {
        string prefix = CounterPrefix(GameLogic._levelLocationNumber);
        if (win) Stored.SetInt(prefix + "bags", bags);
        else Stored.SetInt(prefix + "lose", Stored.GetInt(prefix + "lose", 0) + 1);
        Stored.SetInt(COMPLEXITY_KEY, S._complexity);
        Stored.Save();
    }
}
