using Marrowgate.Engine;
using Marrowgate.Game.services;

namespace Marrowgate.Game.content.menus;

/// <summary>The pictures of a developer's run: the panel open over the map and over a battle, with the log beside it.</summary>
public static class DeveloperShots
{
    public static IEnumerable<(string Name, Action<Runtime> Setup, int Frames)> All()
    {
        yield return ("developer-panel", run => Open(run, () => MenuShots.All().First(s => s.Name == "map-garden").Setup(run), MenuScene.NAME), 40);
        yield return ("developer-battle", run => Open(run, () => GameShots.OpenBattle(run, 4), battle.BattleScene.NAME), GameShots.BATTLE_FRAMES);
    }

    static void Open(Runtime run, Action load, string scene)
    {
        run.Host.Preparer?.Prepare(DeveloperPanel.Art).Wait();
        DeveloperPanel.EnsureLog(run);
        load();
        var panel = DeveloperPanel.Place(run.FindScene(scene) ?? throw new InvalidOperationException("no scene " + scene));
        panel.Open();
        panel._InputField!.Text = "31";
    }
}
