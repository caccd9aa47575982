/*
 * Checks the score and box points of a running level. Each test starts the same plain level, feeds
 * GameLogic a kill or some points, and reads the totals back; the score opens at 18000, so
 * expected values build on that.
 */
using Marrowgate.Game.battle;
using Marrowgate.Game.enemies.bosses;
using Marrowgate.Game.enemies.carrots;
using Marrowgate.Game.enemies.gorilla;
using Marrowgate.Game.enemies.walkers;

namespace Marrowgate.Game.Tests.battle;

public sealed class ScoreTests
{
    const string PLAIN = "PLANTS\nTOMATO\nENEMY_APPEARANCE\nINFANTRY 1";

    /// <summary>A kind of its own that only borrows a listed kind's ways.</summary>
    sealed class Recruit : Infantry;

    /// <summary>
    /// Worth goes by the exact type: Recruit derives from Infantry yet pays 0, not 80, and a type
    /// that is no enemy also pays 0 but still counts as a kill. A carrot costs points, leaving
    /// 17900.
    /// </summary>
    [Theory]
    [InlineData(typeof(Infantry), 80)]
    [InlineData(typeof(Jackson), 387)]
    [InlineData(typeof(Captain), 4000)]
    [InlineData(typeof(Carrot), -100)]
    [InlineData(typeof(GorillaEnemy), 0)]
    [InlineData(typeof(Recruit), 0)]
    [InlineData(typeof(ScoreTests), 0)]
    public void Every_kill_counts_and_pays_what_its_own_kind_is_worth(Type kind, int points)
    {
        using var w = new ControlWorld().Level(0, 5, PLAIN).Start(0, 5);
        GameLogic.DeathEnemy(kind, 2f);
        Assert.Equal(18000 + points, GameLogic.levelPoints);
        Assert.Equal(1, GameLogic.killEnemyCount);
        Assert.Contains("DeathEnemy " + kind.Name, w.Debug);
    }

    /// <summary>
    /// 18000 - 30000 would be -12000, and the score stops at 0 instead.
    /// </summary>
    [Theory]
    [InlineData(-30000, 0)]
    [InlineData(0, 18000)]
    [InlineData(250, 18250)]
    public void The_score_never_falls_below_nothing(int added, int score)
    {
        using var w = new ControlWorld().Level(0, 5, PLAIN).Start(0, 5);
        GameLogic.AddPoints(added, "TEST");
        Assert.Equal(score, GameLogic.levelPoints);
    }

    /// <summary>
    /// With a goal of 10, 4 + 6 wins by just reaching it and 4 + 5 falls short. Without a goal,
    /// even 45 points leave the level in play.
    /// </summary>
    [Theory]
    [InlineData("\nBOX_POINTS\n10", new[] { 4f, 6f }, true)]
    [InlineData("\nBOX_POINTS\n10", new[] { 4f, 5f }, false)]
    [InlineData("\nBOX_POINTS\n10", new[] { -3f, 9f }, false)]
    [InlineData("", new[] { 45f }, false)]
    public void Box_points_win_the_level_when_they_reach_its_goal(string goal, float[] added, bool won)
    {
        using var w = new ControlWorld().Level(0, 5, PLAIN + goal).Start(0, 5);
        foreach (var p in added) GameLogic.AddBoxPoints(p);
        Assert.Equal(won ? GAME_PHASE.END_LEVEL : GAME_PHASE.PLAY, w.Logic._phase);
        Assert.True(GameLogic.currentBoxPoints >= 0f);
    }
}
