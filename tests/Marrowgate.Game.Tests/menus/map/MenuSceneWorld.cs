using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.content;
using Marrowgate.Game.content.levels;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.map;
using Marrowgate.Game.progress;
using Marrowgate.Game.services;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.menus.map;

/// <summary>The real menu scene in a headless run at 1280x720, with a save set up first and clicks by the mouse.</summary>
sealed class MenuSceneWorld : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly Runtime Run;
    public readonly List<string> Errors = [];

    public MenuSceneWorld(int width = 1280, int height = 720, string? locale = null)
    {
        BattleWorld.UseRepoAssets();
        Host = new HeadlessHost(width, height);
        if (locale is not null) Host.Device.SystemLocale = locale;
        Host.Log.Line += (kind, line) => { if (kind == Engine.Logging.LogLevel.Error) Errors.Add(line); };
        // Every level is a plain one, so a level started from the menus stays in its battle.
        var levels = LevelSource.Empty();
        for (int i = 0; i < 120; i++) levels = levels.With(i, "PLANTS\nTOMATO");
        Run = new Runtime(Host.Host, SceneCatalog.Build(levels));
    }

    /// <summary>Marks levels as won: with three stars, or with points that earn none.</summary>
    public static void Win(IEnumerable<int> levels, bool threeStars = true)
    {
        foreach (int i in levels)
            Stored.SetInt(MGate_Progress.PointsKey(i / 30, i % 30), threeStars ? 1_000_000 : 1);
    }

    public static void Win(int count, bool threeStars = true) => Win(Enumerable.Range(0, count), threeStars);

    /// <summary>Opens the menu scene on one of its screens and lets it settle a frame.</summary>
    public MenuSceneWorld Open(int screen = 2)
    {
        MenuController.startMenuIndex = screen;
        Run.LoadSceneNow(SceneCatalog.MENU);
        Frame();
        return this;
    }

    public LevelSelectMenu Map => MenuController.GetMenu<LevelSelectMenu>()!;

    public void Frame(double delta = 1.0 / 60) => Host.Run(Run, 1, delta);

    public void Seconds(double seconds)
    {
        int frames = (int)Math.Round(seconds * 60);
        for (int i = 0; i < frames; i++) Frame();
    }

    /// <summary>Presses and releases the mouse over the middle of an object, as a player would.</summary>
    public void Click(Entity target) => Pointer.Click(Run, Pointer.Centre(target), () => Frame());

    public static bool Shown(Entity? e) => e is not null && e.ActiveInHierarchy;

    /// <summary>The stars a button shows: -1 while it is closed.</summary>
    public static int StarsShown(LevelButtonNew button) =>
        !button.back!.Interactable ? -1 : button.stars.Count(s => Shown(s!.Entity));

    public void Dispose() => Run.Dispose();
}
