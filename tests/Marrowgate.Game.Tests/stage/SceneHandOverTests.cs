using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Game.battle;
using Marrowgate.Game.content;
using Marrowgate.Game.content.back;
using Marrowgate.Game.content.battle;
using Marrowgate.Game.content.levels;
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

        Assert.Equal([background, BattleScene.NAME], world.Run.Scenes.Select(s => s.Name));
        var back = world.Run.Scenes[0].Find("Back")!;
        Assert.Equal(new Vector3(CONST.CELL_SIZE.X / 0.8f, CONST.CELL_SIZE.Y / 0.8f, 1f), back.LocalScale);
        // The waiting camera has gone: the battle's own camera is the only one, where the board expects it.
        var cameras = world.Run.AllRoots().SelectMany(r => r.GetAllInChildren<Camera>()).ToList();
        var eye = Assert.Single(cameras);
        Assert.Equal(new Vector3(0f, 0f, -10f), eye.Entity.LocalPosition);
        Assert.Equal(BattleWorld.Fixture("win-tomato"), index < 0 ? GameLogic._this!.allLevels.introLevel : GameLogic._this!.allLevels[index / 30]![index % 30]);
        Assert.NotNull(Templates._this);
        Assert.Empty(world.Errors);
    }

    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 0 }, 1)]
    [InlineData(new[] { 0, 1 }, 2)]
    [InlineData(new[] { 0, 1, 2 }, 2)]
    public void The_menu_leads_on_to_the_first_level_not_yet_won(int[] won, int expected)
    {
        var host = new HeadlessHost();
        var levels = LevelSource.Empty().With(0, "PLANTS\nTOMATO").With(1, "PLANTS\nTOMATO").With(2, "PLANTS\nTOMATO");
        using var run = new Runtime(host.Host, SceneCatalog.Build(levels));
        foreach (int level in won) Stored.SetInt("points_0_" + level.ToString(System.Globalization.CultureInfo.InvariantCulture), 1000);

        run.LoadSceneNow(SceneCatalog.MENU);
        Assert.True(host.RunUntil(run, () => run.FindScene(BattleScene.NAME) is not null, 1.0));

        Assert.Equal(expected, GameLogic._levelLocationNumber);
        Assert.Equal(BackgroundScene.Name(0), run.Scenes[0].Name);
    }

    [Theory]
    [InlineData(-31, "intro.txt")]
    [InlineData(0, "0-00.txt")]
    [InlineData(29, "0-29.txt")]
    [InlineData(47, "1-17.txt")]
    [InlineData(119, "3-29.txt")]
    public void Level_texts_are_named_by_location_and_level(int index, string file) => Assert.Equal(file, LevelSource.FileName(index));
}
