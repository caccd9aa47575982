using Marrowgate.Engine;
using Marrowgate.Game.content.back;
using Marrowgate.Game.content.battle;
using Marrowgate.Game.content.cuts;
using Marrowgate.Game.content.levels;
using Marrowgate.Game.content.menus;

namespace Marrowgate.Game.content;

/// <summary>Every scene of the game with its builder; the first is where a run starts, and makes the service object.</summary>
public static class SceneCatalog
{
    public const string MENU = MenuScene.NAME, INTRO_CUT = "04_intro", FINAL_CUT = "05_final";

    public static SceneList Build(bool developer = false) => Build(LevelSource.FromAssets(), developer);

    /// <summary>
    /// The scene list with the battles reading their level texts from the given source; a developer's run adds the
    /// on-screen log and the developer panel.
    /// </summary>
    public static SceneList Build(LevelSource levels, bool developer = false)
    {
        var list = new SceneList()
            .Add(LogoScene.NAME, LogoScene.Build, LogoScene.Art)
            .Add(MENU, MenuScene.Build, MenuScene.Art);
        for (int location = 0; location < LevelSource.LOCATIONS; location++)
        {
            int l = location;
            list.Add(BackgroundScene.Name(l), scene => BackgroundScene.Build(scene, l), () => BackgroundScene.Art(l));
        }
        var game = menus.ServiceObject.Everywhere(list
            .Add(BattleScene.NAME, scene => BattleScene.Build(scene, levels), () => BattleScene.Art(levels))
            .Add(INTRO_CUT, IntroCut.Build, IntroCut.Art)
            .Add(FINAL_CUT, FinalCut.Build, FinalCut.Art));
        return developer ? menus.DeveloperPanel.Everywhere(game) : game;
    }
}
