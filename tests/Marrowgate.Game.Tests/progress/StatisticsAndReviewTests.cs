/*
 * Checks the review prompt counter in Review_MGate and the event reports of ApplicationStatistics,
 * mostly by what they write to the log. Where log lines are compared, the listener is attached
 * before the Runtime starts, and the static calls then act on that current run. Every test has a
 * new host, so steps and counts begin at their defaults.
 */
using Marrowgate.Engine;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Engine.Logging;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.Tests.progress;

public sealed class StatisticsAndReviewTests
{
    [Fact]
    public void Each_leave_advances_the_rate_step_by_one_with_one_warning_and_shows_nothing()
    {
        var warnings = new List<string>();
        var log = new Log(null, null);
        // Keeps warnings only, so the comparison below shows exactly one per leave, whatever else
        // is logged.
        log.Line += (level, line) => { if (level == LogLevel.Warning) warnings.Add(line); };
        var host = new HeadlessHost(log: log);
        using var run = new Runtime(host.Host, new SceneList());
        Assert.Equal(1, Review_MGate._step);
        Review_MGate.Leave(4);
        Review_MGate.Leave(4);
        // The step starts at 1 and each leave adds 1, so two leaves give 3.
        Assert.Equal(3, Review_MGate._step);
        Assert.Equal(["Review_MGate SHOW", "Review_MGate SHOW"], warnings);
        Assert.True(Review_MGate.MustShow(4));
        // Reads through a new Prefs over the host's storage, so the step must have been flushed
        // and not just held in memory.
        Assert.Equal(3, new Marrowgate.Engine.Storage.Prefs(host.Storage, Log.Quiet()).GetInt("MGate_Reviw"));
    }

    [Fact]
    public void The_first_statistics_event_makes_one_kept_object_that_later_events_reuse()
    {
        var host = new HeadlessHost();
        using var run = new Runtime(host.Host, new SceneList());
        ApplicationStatistics.ZeroStart("MainMenu");
        var first = ApplicationStatistics.Instance;
        ApplicationStatistics.OpenLocation("Coins", 1);
        Assert.Same(first, ApplicationStatistics.Instance);
        // The kept scene holds a single root of that name, so the second event added no object of
        // its own.
        Assert.Single(run.KeptScene.Roots, r => r.Name == nameof(ApplicationStatistics));
    }

    /// <summary>
    /// Each row holds a call that is not yet made, because no Runtime exists while the rows are
    /// built. Level and location arguments count from 0 but are reported from 1: UseSpec(2, 4)
    /// gives lvl=5 and OpenLocation with 2 gives number=3.
    /// </summary>
    public static TheoryData<Action, string> Events => new()
    {
        { () => ApplicationStatistics.ZeroStart("Restart"), "Statistics LevelZero_Start: Count=Uniq, Reason=Restart" },
        { () => ApplicationStatistics.WinLoseLevel(true, 12, false, 3, 2, 40, 90), "Statistics Win_level: count=0, countPerSession=0" },
        { () => ApplicationStatistics.UseSpec(2, 4), "Statistics Bonus_use_First_Aid: lvl=5, count=0, countPerSession=0" },
        { () => ApplicationStatistics.BoughtContinue("Popup", 0), "Statistics Bought_game_continue: from=Shop, lvl=1, count=0, countPerSession=0" },
        { () => ApplicationStatistics.OpenLocation("Stars", 2), "Statistics Open_location: method=Stars, number=3, count=0, countPerSession=0" },
        { () => ApplicationStatistics.RestoreLifes("Coins"), "Statistics Restore_lifes: method=Coins, lvl=1, count=0, countPerSession=0" },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void Events_carry_their_own_parameters_and_the_stored_counts(Action report, string line)
    {
        var lines = new List<string>();
        var log = new Log(TextWriter.Null, null);
        log.Line += (_, l) => lines.Add(l);
        using var run = new Runtime(new HeadlessHost(log: log).Host, new SceneList());
        report();
        // Looks for the line among all those logged, since starting the run may log others.
        Assert.Contains(line, lines);
    }
}
