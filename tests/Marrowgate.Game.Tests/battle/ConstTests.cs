/*
 * Pins the battle constants: the grid cell derived from the screen, the levels on which bosses die
 * or retire, and sample entries of the price and health tables. The grid values are filled in by
 * BaseMenu.Init, which needs a current run and its screen, so each grid test makes a run and calls
 * Init before reading them. The boss and table checks need no run.
 */
using Marrowgate.Engine;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Game.battle;
using Marrowgate.Game.enemies;
using Marrowgate.Game.menus.framework;

namespace Marrowgate.Game.Tests.battle;

public sealed class ConstTests
{
    [Theory]
    [InlineData(1920, 1080, 160, 135)]
    [InlineData(1024, 768, 80, 80)]
    [InlineData(2048, 1536, 160, 160)]
    [InlineData(1280, 800, 106, 100)]
    [InlineData(1080, 1920, 160, 135)]
    [InlineData(1350, 1000, 105, 104)]
    public void The_grid_follows_the_screen_sides_in_whole_pixels(int width, int height, int cellX, int cellY)
    {
        var host = new HeadlessHost(width, height);
        using var run = new Runtime(host.Host, new SceneList());
        Assert.Equal(80f, CONST.MAX_ANGLE);
        BaseMenu.Init();
        // The shorter screen side spans 6.4 world units. At 1080 px a cell of 160 x 135 px is
        // about 0.948 x 0.8 units, its radius the mean, 0.874, and the multiplier 0.874 / 0.8 =
        // 1.0926.
        float pixel = 6.4f / Math.Min(width, height);
        Assert.Equal(cellX * pixel, CONST.CELL_SIZE.X, 5);
        Assert.Equal(cellY * pixel, CONST.CELL_SIZE.Y, 5);
        Assert.Equal((CONST.CELL_SIZE.X + CONST.CELL_SIZE.Y) / 2f, CONST.CELL_RADIUS, 6);
        Assert.Equal(CONST.CELL_RADIUS / 0.8f, CONST.CHARACTER_SIZE_MULTIPLIER, 6);

        var before = CONST.CELL_SIZE;
        // A second Init in the same run keeps the cell size, even though the screen has changed.
        host.Screen.Width = 640;
        BaseMenu.Init();
        Assert.Equal(before, CONST.CELL_SIZE);
    }

    [Fact]
    public void A_full_hd_screen_gives_the_worked_example()
    {
        using var run = new Runtime(new HeadlessHost(1920, 1080).Host, new SceneList());
        BaseMenu.Init();
        Assert.Equal(1.778f, BaseMenu.ratio, 3);
        Assert.Equal(0.874f, CONST.CELL_RADIUS, 3);
        Assert.Equal(1.0926f, CONST.CHARACTER_SIZE_MULTIPLIER, 4);
    }

    [Theory]
    [InlineData(BOSS_TYPE.NONE, 2, 29, true, false)]
    [InlineData(BOSS_TYPE.NONE, 3, 5, false, true)]
    [InlineData(BOSS_TYPE.DYSON, 3, 29, false, false)]
    [InlineData(BOSS_TYPE.DYSON, 3, 14, true, false)]
    [InlineData(BOSS_TYPE.DYSON, 2, 24, false, true)]
    [InlineData(BOSS_TYPE.KING, 3, 19, false, true)]
    [InlineData(BOSS_TYPE.DEFAULT, 0, 29, true, false)]
    [InlineData(BOSS_TYPE.DRACULA, 0, 29, false, false)]
    public void Bosses_die_or_retire_on_their_levels(BOSS_TYPE boss, int location, int level, bool dies, bool retires)
    {
        // The answer depends on boss, location and level together: DYSON retires at (2, 24), dies
        // at (3, 14) and does neither at (3, 29).
        Assert.Equal(dies, CONST.MUST_BOSS_DIE(boss, location, level));
        Assert.Equal(retires, CONST.MUST_BOSS_RETIRE(boss, location, level));
    }

    [Fact]
    public void Tables_hold_their_documented_values()
    {
        Assert.Equal(190f, CONST.BOSS_HEALTH(BOSS_TYPE.SECRET));
        Assert.Equal(110f, CONST.BOSS_HEALTH(BOSS_TYPE.FROGGY));
        // With thirty levels to a location, entries 30, 60 and 90 are the first levels of
        // locations 1, 2 and 3.
        Assert.Equal([360, 330, 300, 350, 375, 400], new[] { 0, 10, 20, 30, 60, 90 }.Select(i => CONST.COINS_LEVEL[i]));
        Assert.Equal(10, CONST.COINS_LEVEL_ANOTHER[9]);
        Assert.Equal(14, CONST.COINS_LEVEL_ANOTHER[19]);
        Assert.Equal(15, CONST.COINS_LEVEL_ANOTHER[29]);
        Assert.Equal(20, CONST.COINS_LEVEL_ANOTHER[119]);
        Assert.Equal(35868, CONST.STAR_PRICE[0, 29, 2]);
        Assert.Equal(17126, CONST.STAR_PRICE[2, 0, 0]);
        Assert.Equal(300, CONST.STAR_PRICE[3, 17, 2]);
    }
}
