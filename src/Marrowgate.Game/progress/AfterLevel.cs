using Marrowgate.Engine;
using Marrowgate.Game.services;

namespace Marrowgate.Game.progress;

/// <summary>
/// What a booked result leaves for the screens that follow it: the runs of wins and losses that the result screen's
/// proposals count, and the map's walk to a newly opened level. The battle writes here and the menus read, so the
/// battle needs to know no menu.
/// </summary>
public static class AfterLevel
{
    const string WINS_KEY = "_WinCount_", LOSSES_KEY = "_LoseCount_";

    sealed class Kept
    {
        public bool WalkToNewLevel;
    }

    static readonly RunLocal<Kept> _kept = new(() => new Kept());

    /// <summary>Wins in a row, kept in the save.</summary>
    public static int winsInRow
    {
        get => Stored.GetInt(WINS_KEY);
        set => Stored.SetInt(WINS_KEY, Math.Max(value, 0));
    }

    /// <summary>Losses in a row, kept in the save.</summary>
    public static int lossesInRow
    {
        get => Stored.GetInt(LOSSES_KEY);
        set => Stored.SetInt(LOSSES_KEY, Math.Max(value, 0));
    }

    /// <summary>The avatar walks to the newly opened level when the map next shows; forgotten with the run.</summary>
    public static bool walkToNewLevel
    {
        get => _kept.Value.WalkToNewLevel;
        set => _kept.Value.WalkToNewLevel = value;
    }
}
