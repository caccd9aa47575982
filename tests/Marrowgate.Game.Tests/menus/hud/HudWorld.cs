using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle;
using Marrowgate.Game.content.battle;
using Marrowgate.Game.menus.hud;
using Marrowgate.Game.menus.widgets;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.menus.hud;

/// <summary>The battle's real HUD canvas in a headless run at 1280x720, clicked with the mouse.</summary>
sealed class HudWorld
{
    public readonly HeadlessHost Host;
    public readonly Runtime Run;
    public readonly GameMenu Hud;
    public readonly Entity Canvas;

    public HudWorld(int level = 3)
    {
        BattleWorld.UseRepoAssets();
        Host = new HeadlessHost(1280, 720);
        Run = new Runtime(Host.Host, new SceneList().Add("02_game", _ => { }));
        Run.LoadSceneNow("02_game");
        Run.Service<EventSystem>().Module = new SingleTouchInputModule();
        GameLogic._levelLocationNumber = level;
        Canvas = Run.Spawn(HudTemplates.BuildCanvas(Run.Service<ArtLibrary>(), null));
        Hud = Canvas.GetInChildren<GameMenu>(includeInactive: true)!;
        Frame();
    }

    public void Frame(double delta = 1.0 / 60) => Host.Run(Run, 1, delta);

    public void Frames(int n, double delta = 1.0 / 60)
    {
        for (int i = 0; i < n; i++) Frame(delta);
    }

    /// <summary>Presses and releases the mouse over the middle of an object, as a player would.</summary>
    public void Click(Entity target) => Pointer.Click(Run, Pointer.Centre(target), () => Frame());

    /// <summary>Marks the levels that open the three power-ups as passed.</summary>
    public static void PassPowerupLevels()
    {
        foreach (int level in new[] { 12, 16, 23 }) Marrowgate.Game.services.Stored.SetInt(Marrowgate.Game.progress.MGate_Progress.PointsKey(0, level), 1000);
    }

    /// <summary>Whether an object is drawn: it and every holder above it are shown.</summary>
    public static bool Shown(Entity? e) => e is not null && e.ActiveInHierarchy;
}
