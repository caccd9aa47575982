/*
 * Checks how MGate_Progress keeps the best score of a level, the running total and the stars that
 * follow from the scores. AddPoints books to the level held in GameLogic._levelLocationNumber, so
 * Level or Intro must be called before it, while SetPlayed, WasPlayed and the star queries are
 * given location and level. Tests that care about saving read game.Disk, a fresh Prefs over the
 * same storage, or call Restart, which keeps only flushed values.
 */
using Marrowgate.Game.progress;
using Marrowgate.Game.services;
using static Marrowgate.Game.Tests.progress.ProgressGame;

namespace Marrowgate.Game.Tests.progress;

public sealed class ProgressResultsTests
{
    [Fact]
    public void A_started_and_lost_level_exists_with_no_points_and_no_stars_after_a_restart()
    {
        using var game = new ProgressGame();
        Assert.False(MGate_Progress.WasPlayed(1, 4));
        // Only flushed values outlive the restart below, so the entry has to reach the disk
        // without any score being booked.
        MGate_Progress.SetPlayed(1, 4);
        game.Restart();
        Assert.True(MGate_Progress.WasPlayed(1, 4));
        Assert.Equal(0, MGate_Progress.GetLevelPoints(1, 4));
        Assert.Equal(0, MGate_Progress.GetLevelStars(1, 4));
        Assert.False(MGate_Progress.WasPlayed(1, 5));
    }

    [Fact]
    public void Starting_a_won_level_again_keeps_its_best_score()
    {
        using var game = new ProgressGame();
        Level(0, 3);
        MGate_Progress.SetPlayed(0, 3);
        MGate_Progress.AddPoints(21000);
        // A second start must not put the stored 21000 back to the 0 that a first start leaves.
        MGate_Progress.SetPlayed(0, 3);
        Assert.Equal(21000, MGate_Progress.GetLevelPoints(0, 3));
    }

    [Fact]
    public void Only_a_better_score_is_booked_and_the_total_grows_by_the_difference_yet_every_booking_flushes()
    {
        using var game = new ProgressGame();
        Level(0, 5);
        Assert.True(MGate_Progress.AddPoints(20000));
        Level(1, 2);
        Assert.True(MGate_Progress.AddPoints(15000));
        // The better score replaces 15000 and adds only the difference: 20000 + 15000 + 4000 =
        // 39000.
        Assert.True(MGate_Progress.AddPoints(19000));
        Assert.Equal(39000, MGate_Progress.GetPoints());

        // Leaves an unsaved value in memory. Both bookings below are refused, the second because
        // an equal score is not better, yet IsDirty is false afterwards, so a refused booking
        // flushes too.
        Stored.SetInt("unrelated", 1);
        Assert.False(MGate_Progress.AddPoints(18000));
        Assert.False(MGate_Progress.AddPoints(19000));
        Assert.False(Memory.IsDirty);
        var disk = game.Disk;
        Assert.Equal(39000, disk.GetInt("points"));
        Assert.Equal(19000, disk.GetInt("points_1_2"));
        Assert.Equal(20000, disk.GetInt("points_0_5"));
        Assert.Equal(19000, MGate_Progress.GetLevelPoints());
    }

    [Fact]
    public void A_won_intro_is_stored_under_location_and_level_minus_one_and_counts_in_the_total()
    {
        using var game = new ProgressGame();
        // Intro sets -31, which is level -1 plus 30 times location -1, hence the key points_-1_-1.
        Intro();
        Assert.True(MGate_Progress.AddPoints(9000));
        Assert.Equal(9000, game.Disk.GetInt("points_-1_-1"));
        Assert.Equal(9000, MGate_Progress.GetPoints());
        Assert.Equal(0, MGate_Progress.GetLevelStars(-1, -1));
        Assert.Equal(0, MGate_Progress.GetStarCount());
    }

    /// <summary>
    /// A threshold belongs to the higher star count: at location 0, level 0, 18159 points give no
    /// star and 18160 give one.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 18159, 0)]
    [InlineData(0, 0, 18160, 1)]
    [InlineData(0, 0, 20239, 1)]
    [InlineData(0, 0, 22240, 3)]
    [InlineData(0, 7, 19923, 2)]
    [InlineData(0, 28, 38745, 2)]
    [InlineData(1, 19, 42481, 3)]
    [InlineData(2, 27, 50022, 2)]
    [InlineData(2, 27, 50023, 3)]
    [InlineData(3, 11, 99, 0)]
    [InlineData(3, 11, 300, 3)]
    public void Stars_follow_the_best_score(int location, int level, int points, int stars)
    {
        using var game = new ProgressGame();
        Level(location, level);
        MGate_Progress.AddPoints(points);
        Assert.Equal(stars, MGate_Progress.GetLevelStars(location, level));
    }

    [Fact]
    public void Stars_add_up_per_location_and_over_the_game()
    {
        using var game = new ProgressGame();
        Level(0, 0);
        MGate_Progress.AddPoints(22240);
        Level(0, 1);
        MGate_Progress.AddPoints(18820);
        Level(3, 29);
        MGate_Progress.AddPoints(200);
        // Level 0 brings 3 stars and level 1 brings 1. With the 2 from location 3, the game total
        // is 6.
        Assert.Equal(4, MGate_Progress.GetLocationStars(0));
        Assert.Equal(2, MGate_Progress.GetLocationStars(3));
        Assert.Equal(0, MGate_Progress.GetLocationStars(1));
        Assert.Equal(6, MGate_Progress.GetStarCount());
    }
}
