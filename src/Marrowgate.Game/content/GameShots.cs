using Marrowgate.Engine;
using Marrowgate.Game.battle;
using Marrowgate.Game.content.back;
using Marrowgate.Game.menus.framework;

namespace Marrowgate.Game.content;

/// <summary>The battles the picture tool takes: each location's first level, the intro and a low-floored board, after the drop-in.</summary>
public static class GameShots
{
    /// <summary>Long enough for three plants to drop in and the first walkers to come on.</summary>
    public const int BATTLE_FRAMES = 300;

    public static readonly (string Name, int Index)[] BATTLES =
    [
        ("battle-0-00", 0), ("battle-0-04", 4), ("battle-1-00", 30), ("battle-2-00", 60), ("battle-3-00", 90), ("battle-intro", -31),
        // A board with a full lower floor: the shelves of row 6 sit on the screen's lower edge, never below it.
        ("battle-3-11", 101),
    ];

    /// <summary>
    /// Plays on until the last plant has dropped in and the battle has started itself; a start forced earlier
    /// would freeze the top plant in mid-air on the picture.
    /// </summary>
    public static void DropIn(Runtime run)
    {
        for (int i = 0; i < DROP_IN_FRAMES && GameLogic._this is not { Phase: GAME_PHASE.PLAY }; i++) run.Frame(1.0 / 60);
        if (GameLogic._this is not { Phase: GAME_PHASE.PLAY }) GameLogic.StartLevel();
    }

    /// <summary>Far more than three plants take to drop in.</summary>
    const int DROP_IN_FRAMES = 600;

    public static void OpenBattle(Runtime run, int index)
    {
        BaseMenu.Init();
        GameLogic._levelLocationNumber = index;
        run.LoadSceneNow(BackgroundScene.Name(index < 0 ? BackgroundScene.INTRO_LOCATION : index / 30));
        // The battle's art is drawn on workers while the background shows; the picture waits for the battle.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (run.FindScene(BackScale.BATTLE_SCENE) is null && waited.Elapsed.TotalSeconds < 60)
        {
            run.Frame(1.0 / 60);
            Thread.Sleep(5);
        }
    }
}
