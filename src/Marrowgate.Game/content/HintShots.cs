using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.progress;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.content;

/// <summary>
/// The pictures of every hint card, of the plant lent for a level and of the speech bubbles, each over a running
/// battle.
/// </summary>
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
        yield return ("bubbles", Bubbles, SETTLE);
    }

    // Every bubble the language has, at once: the soldier's shout over the top plant, the bosses' lines spread
    // over the right of the board where bosses stand.
    static void Bubbles(Runtime run)
    {
        Battle(run);
        var plants = GameLogic._this!.plants.plants;
        var top = plants.FirstOrDefault(p => p is not null)?.Entity.Position ?? Vector3.Zero;
        BubleText.Create(top + Marrowgate.Game.battle.plants.BasePlant.BUBBLE_OFFSET, BubbleTexts.RELOAD, 60f);
        int lines = BubbleTexts.BossLines(Localization_MGate.language);
        // Two by two, so all four stay on a 4:3 screen, which shows less of the board's right-hand side.
        for (int i = 0; i < lines; i++)
            BubleText.Create(top + new Vector3(3.6f + 2.5f * (i % 2) + 0.7f * (i / 2), -0.3f - 1.9f * (i / 2), 0f), i, 60f);
    }

    static Marrowgate.Game.menus.hud.GameMenu Battle(Runtime run)
    {
        GameShots.OpenBattle(run, 3);
        GameShots.DropIn(run);
        run.Frame(1.0 / 60);
        return GameLogic._this!.gameMenu;
    }
}
