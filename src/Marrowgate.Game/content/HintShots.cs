using Marrowgate.Engine;
using Marrowgate.Game.battle;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.content;

/// <summary>The pictures of every hint card, and of the plant lent for a level, each over a running battle.</summary>
public static class HintShots
{
    const int CARDS = 16, SETTLE = 30;

    public static IEnumerable<(string Name, Action<Runtime> Setup, int Frames)> All()
    {
        for (int i = 0; i < CARDS; i++)
        {
            int card = i;
            yield return ("hint-" + card.ToString("00", System.Globalization.CultureInfo.InvariantCulture), run => Battle(run).SetHint(card), SETTLE);
        }
        yield return ("hint-loan", run =>
        {
            var hud = Battle(run);
            Upgrade.SetValue(UPGRADE_ENTITY.CORN, 0);
            hud.ShowTempUpgrade((int)UPGRADE_ENTITY.CORN, 0);
        }, SETTLE);
    }

    static Marrowgate.Game.menus.hud.GameMenu Battle(Runtime run)
    {
        GameShots.OpenBattle(run, 3);
        for (int i = 0; i < 90; i++) run.Frame(1.0 / 60);
        GameLogic.StartLevel();
        run.Frame(1.0 / 60);
        return GameLogic._this!.gameMenu;
    }
}
