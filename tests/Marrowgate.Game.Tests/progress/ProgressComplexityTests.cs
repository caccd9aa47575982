using Marrowgate.Game.battle;
using Marrowgate.Game.progress;
using Marrowgate.Game.services;
using static Marrowgate.Game.Tests.progress.ProgressGame;

namespace Marrowgate.Game.Tests.progress;

public sealed class ProgressComplexityTests
{
    static string Counter(int index, string what) =>
        "mgate_" + (index / 30).ToString(System.Globalization.CultureInfo.InvariantCulture) + "_"
        + (index % 30).ToString("00", System.Globalization.CultureInfo.InvariantCulture) + "_" + what;

    /// <summary>counters: "index:losses:sackHits" separated by spaces.</summary>
    [Theory]
    [InlineData(14, 0, "", 1)]                          // clean predecessors raise it
    [InlineData(14, 0, "13:3:9 12:3:9", 1)]             // 13 and 12 are kept out of the difficulty: 11 and 10 decide
    [InlineData(14, 0, "11:1:0", 0)]                    // a loss on the level before holds it
    [InlineData(14, 1, "10:1:0", 1)]                    // a loss two levels back holds it too
    [InlineData(10, 0, "9:0:1 8:0:1", 1)]               // 10 looks at 9 and 8; two hits are within location 0's allowance
    [InlineData(10, 1, "9:0:2 8:0:1", 0)]               // three hits are more than it allows
    [InlineData(10, 0, "9:0:2 8:0:1", 0)]               // and never below 0
    [InlineData(35, 1, "34:0:2 33:0:1", 2)]             // location 1 allows three
    [InlineData(14, 2, "", 2)]                          // never above 2
    [InlineData(14, 1, "14:2:0", 0)]                    // the second loss of this level eases it
    [InlineData(14, 0, "14:2:0", 0)]
    [InlineData(14, 2, "14:3:0", 2)]                    // the third changes nothing
    [InlineData(14, 2, "14:4:0", 1)]                    // the fourth eases it again
    [InlineData(14, 2, "14:5:0 11:0:9", 2)]             // later losses change nothing, whatever came before
    [InlineData(14, 2, "14:1:0 11:0:9", 2)]
    [InlineData(9, 1, "9:2:0", 1)]                      // the first levels keep the stored value
    [InlineData(14, 5, "", 2)]                          // a stored value out of range is clamped
    [InlineData(14, -3, "", 1)]
    public void The_difficulty_at_a_level_start_follows_the_losses_and_sack_hits_before_it(int index, int stored, string counters, int expected)
    {
        using var game = new ProgressGame();
        var values = new List<(string, int)> { ("mgate_complexity", stored) };
        foreach (var c in counters.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            int[] n = [.. c.Split(':').Select(x => int.Parse(x, System.Globalization.CultureInfo.InvariantCulture))];
            values.Add((Counter(n[0], "lose"), n[1]));
            values.Add((Counter(n[0], "bags"), n[2]));
        }
        game.RestartWith([.. values]);
        GameLogic._levelLocationNumber = index;
        MGate_Progress.CalculateComplexity();
        Assert.Equal(expected, MGate_Progress.complexity);
    }

    [Fact]
    public void A_level_already_won_is_replayed_at_the_stored_difficulty()
    {
        using var game = new ProgressGame();
        game.RestartWith(("mgate_complexity", 1), ("points_0_15", 25000));
        Level(0, 15);
        MGate_Progress.CalculateComplexity();
        Assert.Equal(1, MGate_Progress.complexity);
    }

    [Fact]
    public void A_level_lost_again_and_again_eases_after_the_second_and_the_fourth_loss_and_a_restart_keeps_it()
    {
        using var game = new ProgressGame();
        game.RestartWith(("mgate_complexity", 2));
        Level(0, 17);
        var seen = new List<int>();
        for (int attempt = 0; attempt < 6; attempt++)
        {
            MGate_Progress.CalculateComplexity();
            seen.Add(MGate_Progress.complexity);
            MGate_Progress.SaveComplexityStatistic(false, 3);
            game.Restart();
            Level(0, 17);
        }
        Assert.Equal([2, 2, 1, 1, 0, 0], seen);
        Assert.Equal(6, Stored.GetInt(Counter(17, "lose")));
        Assert.Equal(0, Stored.GetInt("mgate_complexity", -1));
    }

    [Fact]
    public void A_level_kept_out_of_the_difficulty_is_played_at_0_yet_stores_the_difficulty_held()
    {
        using var game = new ProgressGame();
        game.RestartWith(("mgate_complexity", 2));
        Level(0, 12);
        MGate_Progress.CalculateComplexity();
        Assert.Equal(0, MGate_Progress.complexity);
        MGate_Progress.SaveComplexityStatistic(true, 4);
        var disk = game.Disk;
        Assert.Equal(2, disk.GetInt("mgate_complexity"));
        Assert.Equal(4, disk.GetInt("mgate_0_12_bags"));
        Level(0, 14);
        Assert.Equal(2, MGate_Progress.complexity);
    }

    [Fact]
    public void A_win_stores_the_sack_hits_of_that_attempt_and_a_loss_counts_up_under_padded_keys()
    {
        using var game = new ProgressGame();
        Level(1, 5);
        MGate_Progress.SaveComplexityStatistic(false, 2);
        MGate_Progress.SaveComplexityStatistic(true, 5);
        MGate_Progress.SaveComplexityStatistic(true, 1);
        var disk = game.Disk;
        Assert.Equal(1, disk.GetInt("mgate_1_05_lose"));
        Assert.Equal(1, disk.GetInt("mgate_1_05_bags"));
        Assert.Equal(0, disk.GetInt("mgate_complexity", -1));
    }
}
