using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Engine.Logging;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.content;
using Marrowgate.Game.content.levels;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.services;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.services;

/// <summary>The real game of a developer's run (or a player's) in a headless run, clicked with the mouse.</summary>
sealed class DeveloperWorld : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly Runtime Run;
    public readonly List<string> Lines = [], Errors = [];

    public DeveloperWorld(bool developer = true)
    {
        var log = Log.Quiet();
        log.Line += (kind, line) =>
        {
            Lines.Add(line);
            if (kind == LogLevel.Error) Errors.Add(line);
        };
        BattleWorld.UseRepoAssets();
        Host = new HeadlessHost(1280, 720, new MemoryStorage(), log);
        var levels = LevelSource.Empty();
        for (int i = 0; i < 120; i++) levels = levels.With(i, "PLANTS\nTOMATO");
        Run = new Runtime(Host.Host, SceneCatalog.Build(levels, developer));
    }

    /// <summary>The menu scene on one of its screens, settled for a frame.</summary>
    public DeveloperWorld Menu(int screen = 2)
    {
        MenuController.startMenuIndex = screen;
        Run.LoadSceneNow(SceneCatalog.MENU);
        Frame();
        return this;
    }

    public Scene Scene => Run.FindScene(SceneCatalog.MENU) ?? throw new InvalidOperationException("no menu scene");

    public DebugService? Panel => Run.FindScene(SceneCatalog.MENU)?.Find("Developer")?.Get<DebugService>();

    public Entity Control(string name) => Panel!.Entity.Find(name) ?? throw new InvalidOperationException("no control " + name);

    public void Frame(int n = 1) => Host.Run(Run, n);

    /// <summary>Presses and releases the mouse over the middle of a control, as a player would.</summary>
    public void Click(Entity target)
        => Pointer.Click(Run, Pointer.Centre(target), () => Frame());

    /// <summary>Opens the panel by its button, types a count into its field and presses "Unlock to".</summary>
    public void UnlockTo(string typed)
    {
        Click(Control("Open"));
        Click(Control("Levels"));
        Run.Input.FeedText(typed);
        Frame();
        Click(Control("Unlock To"));
    }

    public void Dispose() => Run.Dispose();
}
