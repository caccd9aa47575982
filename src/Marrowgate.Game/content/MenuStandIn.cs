using Marrowgate.Engine;
using Marrowgate.Game.battle;
using Marrowgate.Game.content.back;
using Marrowgate.Game.content.levels;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.content;

/// <summary>
/// Stands in for the menu scene until it is built: it works out the screen's grid as the first menu would, and
/// goes straight on to the battle of the highest open level. Every way back to the menus thus leads to the next battle.
/// </summary>
public sealed class MenuStandIn : Behaviour
{
    public LevelSource levels = LevelSource.Empty();

    protected override void OnStart()
    {
        int index = HighestOpen(levels);
        GameLogic._levelLocationNumber = index;
        Runtime.LoadScene(BackgroundScene.Name(index < 0 ? BackgroundScene.INTRO_LOCATION : index / LevelSource.LEVELS));
    }

    /// <summary>The first level not yet won, in the order they open; the last one once all are won, the intro without any.</summary>
    public static int HighestOpen(LevelSource levels)
    {
        int last = LevelSource.INTRO;
        foreach (int index in levels.Regular())
        {
            last = index;
            if (MGate_Progress.GetLevelPoints(index / LevelSource.LEVELS, index % LevelSource.LEVELS) <= 0) return index;
        }
        return last;
    }
}
