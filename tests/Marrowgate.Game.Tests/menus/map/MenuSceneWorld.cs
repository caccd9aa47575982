using System.Globalization;
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.content;
using Marrowgate.Game.content.levels;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.map;
using Marrowgate.Game.services;

namespace Marrowgate.Game.Tests.menus.map;

/// <summary>The real menu scene in a headless run at 1280x720, with a save set up first and clicks by the mouse.</summary>
sealed class MenuSceneWorld : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly Runtime Run;
    public readonly List<string> Errors = [];

    public MenuSceneWorld(int width = 1280, int height = 720, string? locale = null)
    {
        ArtLibrary.AssetsRoot = FindAssets();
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
            Stored.SetInt("points_" + (i / 30).ToString(CultureInfo.InvariantCulture) + "_" + (i % 30).ToString(CultureInfo.InvariantCulture), threeStars ? 1_000_000 : 1);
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
    public void Click(Entity target)
    {
        var at = ScreenOf(target);
        Run.Input.FeedMouseMove(at);
        Frame();
        Run.Input.FeedMouseButton(0, true, at);
        Frame();
        Run.Input.FeedMouseButton(0, false, at);
        Frame();
    }

    public Vector2 ScreenOf(Entity target)
    {
        Span<Vector2> c = stackalloc Vector2[4];
        var rect = UiRect.Of(target);
        rect.GetCanvasCorners(c);
        return (c[0] + c[2]) / 2f * rect.Canvas!.ScaleFactor;
    }

    public static bool Shown(Entity? e) => e is not null && e.ActiveInHierarchy;

    /// <summary>The stars a button shows: -1 while it is closed.</summary>
    public static int StarsShown(LevelButtonNew button) =>
        !button.back!.Interactable ? -1 : button.stars.Count(s => Shown(s!.Entity));

    static string FindAssets()
    {
        var root = AppContext.BaseDirectory;
        while (root is not null && !Directory.Exists(Path.Combine(root, "assets", "art"))) root = Path.GetDirectoryName(root);
        return Path.Combine(root ?? throw new DirectoryNotFoundException("assets"), "assets");
    }

    public void Dispose() => Run.Dispose();
}
