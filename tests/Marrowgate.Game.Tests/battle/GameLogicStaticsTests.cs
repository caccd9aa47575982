/*
 * Checks the GameLogic statics that work with only a run and no battle scene: the packed level
 * number and the state questions.
 */
using Marrowgate.Engine;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Game.battle;

namespace Marrowgate.Game.Tests.battle;

public sealed class GameLogicStaticsTests
{
    [Theory]
    [InlineData(0, 0, 0, 0, 0)]
    [InlineData(29, 0, 29, 29, 0)]
    [InlineData(0, 1, 30, 0, 1)]
    [InlineData(14, 3, 104, 14, 3)]
    [InlineData(29, 3, 119, 29, 3)]
    [InlineData(-1, -1, -31, -1, -1)]
    public void The_level_index_is_level_plus_thirty_times_location_split_by_truncation(int level, int location, int index, int levelBack, int locationBack)
    {
        // Level 14 of location 3 packs to 14 + 30 * 3 = 104. The intro's (-1, -1) packs to -31,
        // and division and remainder that truncate toward zero give -1 and -1 back.
        var host = new HeadlessHost();
        using var run = new Runtime(host.Host, new SceneList());
        GameLogic.SetLevelLocationNumber(level, location);
        Assert.Equal(index, GameLogic.levelLocationNumber);
        Assert.Equal(index, GameLogic._levelLocationNumber);
        Assert.Equal(levelBack, GameLogic.levelNumber);
        Assert.Equal(locationBack, GameLogic.locationNumber);
    }

    [Fact]
    public void Without_a_controller_the_questions_get_neutral_answers()
    {
        var host = new HeadlessHost();
        using var run = new Runtime(host.Host, new SceneList());
        // With no controller the game counts as paused and still starting, but the level number is
        // kept: 5 + 30 = 35.
        GameLogic.SetLevelLocationNumber(5, 1);
        Assert.False(GameLogic.inGame);
        Assert.True(GameLogic.isPause);
        Assert.True(GameLogic.isStartingLevel);
        Assert.False(GameLogic.isEnd);
        Assert.False(GameLogic.isLose);
        Assert.False(GameLogic.lifeSpent);
        Assert.Equal(35, GameLogic.levelLocationNumber);
    }
}
