/*
 * Scenes are followed as they hand over to one another: a background opens with the battle over
 * it, the map leads through a briefing into a battle, and an unreadable level returns to the map.
 * The first path uses BattleWorld, while the others drive a Runtime on a HeadlessHost with a small
 * LevelSource of their own and click through Press. What passes between scenes is largely static
 * state, such as the level number and the menu's start index, so it is set before the scene that
 * reads it is loaded.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Game.battle;
using Marrowgate.Game.content;
using Marrowgate.Game.content.back;
using Marrowgate.Game.content.battle;
using Marrowgate.Game.content.levels;
using Marrowgate.Game.menus.briefing;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.map;
using Marrowgate.Game.progress;
using Marrowgate.Game.services;

namespace Marrowgate.Game.Tests.stage;

[Collection(BattleRuns.COLLECTION)]
public sealed class SceneHandOverTests
{
    [Theory]
    [InlineData(0, 1280, 720, "02_back_0")]
    [InlineData(35, 1024, 768, "02_back_1")]
    [InlineData(61, 2400, 1080, "02_back_2")]
    [InlineData(90, 1280, 720, "02_back_3")]
    [InlineData(-31, 1280, 720, "02_back_3")]
    public void A_level_opens_in_its_locations_background_with_the_battle_laid_over_it(int index, int width, int height, string background)
    {
        using var world = new BattleWorld(BattleWorld.Fixture("win-tomato"), index, width: width, height: height);

        // The order matters: the background is loaded first and stays at index 0, where the next
        // line looks for its "Back" entity.
        Assert.Equal([background, BattleScene.NAME], world.Run.Scenes.Select(s => s.Name));
        var back = world.Run.Scenes[0].Find("Back")!;
        // Dividing by 0.8 makes the background 1.25 times the cell size in each direction,
        // whatever the screen size of the row.
        Assert.Equal(new Vector3(CONST.CELL_SIZE.X / 0.8f, CONST.CELL_SIZE.Y / 0.8f, 1f), back.LocalScale);
        // The waiting camera has gone: the battle's own camera is the only one, where the board expects it.
        var cameras = world.Run.AllRoots().SelectMany(r => r.GetAllInChildren<Camera>()).ToList();
        var eye = Assert.Single(cameras);
        Assert.Equal(new Vector3(0f, 0f, -10f), eye.Entity.LocalPosition);
        // Index 35 is read as location 1, level 5, and 61 as location 2, level 1; a negative index
        // is compared with the intro level instead.
        Assert.Equal(BattleWorld.Fixture("win-tomato"), index < 0 ? GameLogic._this!.allLevels.introLevel : GameLogic._this!.allLevels[index / 30]![index % 30]);
        Assert.NotNull(Templates._this);
        Assert.Empty(world.Errors);
    }

    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 0 }, 1)]
    [InlineData(new[] { 0, 1 }, 2)]
    public void The_maps_current_level_goes_through_its_briefing_into_the_battle(int[] won, int expected)
    {
        BattleWorld.UseRepoAssets();
        var host = new HeadlessHost();
        var levels = LevelSource.Empty().With(0, "PLANTS\nTOMATO").With(1, "PLANTS\nTOMATO").With(2, "PLANTS\nTOMATO");
        using var run = new Runtime(host.Host, SceneCatalog.Build(levels));
        // A stored score marks a level as won, and it is written before the menu loads so that the
        // map opens with it. With levels 0 and 1 won, the button pressed below is 2.
        foreach (int level in won) Stored.SetInt("points_0_" + level.ToString(System.Globalization.CultureInfo.InvariantCulture), 1000);
        MenuController.startMenuIndex = 2;
        run.LoadSceneNow(SceneCatalog.MENU);
        host.Run(run, 1);

        var map = MenuController.GetMenu<LevelSelectMenu>()!;
        Press(host, run, map.buttons[expected]!.Entity);
        var briefing = Assert.IsType<BriefingMenu>(BaseMenu.activePopupMenu);
        host.Run(run, 20);
        Press(host, run, briefing.Entity.Find("Play")!);
        Assert.True(host.RunUntil(run, () => run.FindScene(BattleScene.NAME) is not null, 2.0));

        // The number of the pressed button must reach the battle unchanged, and all three rows lie
        // in location 0, so its background is expected.
        Assert.Equal(expected, GameLogic._levelLocationNumber);
        Assert.Equal(BackgroundScene.Name(expected < 0 ? 3 : 0), run.Scenes[0].Name);
    }

    [Fact]
    public void A_level_that_cannot_be_read_comes_back_to_the_map_with_its_line_and_OK_leaves_the_player_on_the_map()
    {
        BattleWorld.UseRepoAssets();
        var host = new HeadlessHost();
        var errors = new List<string>();
        host.Log.Line += (kind, line) => { if (kind == Marrowgate.Engine.Logging.LogLevel.Error) errors.Add(line); };
        var levels = LevelSource.Empty().With(0, "PLANTS\nTOMATO\nBOX_POINTS\n12 // a comment is no number").With(1, BattleWorld.Fixture("win-tomato"));
        using var run = new Runtime(host.Host, SceneCatalog.Build(levels));
        // Remembered before the attempt, since a level that never started must not cost a life.
        int lives = Upgrade.GetLifes();

        BaseMenu.Init();
        // The background is loaded directly, without map or briefing, so the level to read has to
        // be named here first.
        GameLogic._levelLocationNumber = 0;
        run.LoadSceneNow(BackgroundScene.Name(0));
        // Both conditions are needed, as the menu scene can be active before its dialog is up.
        Assert.True(host.RunUntil(run, () => run.ActiveScene?.Name == SceneCatalog.MENU && BaseMenu.activePopupMenu is WaitMenu, 3.0));

        var dialog = (WaitMenu)BaseMenu.activePopupMenu!;
        Assert.Contains("line 4", dialog.description!.Text, StringComparison.Ordinal);
        Assert.Contains(errors, e => e.Contains("line 4", StringComparison.Ordinal));
        Assert.Equal(lives, Upgrade.GetLifes());
        Assert.IsType<LevelSelectMenu>(BaseMenu.activeMenu);

        host.Run(run, 20);
        Press(host, run, dialog.okButton!.Entity);
        Assert.Null(BaseMenu.activePopupMenu);
        Assert.IsType<LevelSelectMenu>(BaseMenu.activeMenu);
        Assert.Equal(SceneCatalog.MENU, run.ActiveScene?.Name);
    }

    /// <summary>
    /// The pointer moves to the control first, then the button goes down and up with a frame after
    /// each, so the game handles the press and the release in separate frames.
    /// </summary>
    static void Press(HeadlessHost host, Runtime run, Entity control)
    {
        var at = Pointer.Centre(control);
        run.Input.FeedMouseMove(at);
        run.Input.FeedMouseButton(0, true, at);
        host.Run(run, 1);
        run.Input.FeedMouseButton(0, false, at);
        host.Run(run, 1);
    }

    /// <summary>
    /// The name is the location, a dash and the level in two digits: 47 / 30 = 1 and 47 % 30 = 17
    /// give "1-17.txt". The negative index names the intro.
    /// </summary>
    [Theory]
    [InlineData(-31, "intro.txt")]
    [InlineData(0, "0-00.txt")]
    [InlineData(29, "0-29.txt")]
    [InlineData(47, "1-17.txt")]
    [InlineData(119, "3-29.txt")]
    public void Level_texts_are_named_by_location_and_level(int index, string file) => Assert.Equal(file, LevelSource.FileName(index));
}
