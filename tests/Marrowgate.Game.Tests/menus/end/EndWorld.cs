using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Engine.Input;
using Marrowgate.Engine.Logging;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle;
using Marrowgate.Game.content;
using Marrowgate.Game.content.back;
using Marrowgate.Game.content.battle;
using Marrowgate.Game.content.levels;
using Marrowgate.Game.content.menus;
using Marrowgate.Game.menus.end;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.hud;
using Marrowgate.Game.Tests.services.ads;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.menus.end;

/// <summary>
/// A fresh game in the battle of one level, with the scripted adverts already started and a stand-in shop on the
/// HUD's canvas. The mouse is the finger and Escape is Back, as in the window.
/// </summary>
sealed class EndWorld : IDisposable
{
    public const double FRAME = 1.0 / 60;
    public readonly HeadlessHost Host;
    public readonly Runtime Run;
    public readonly ScriptedAds Ads = new();
    public readonly ScriptedCore Core = new();
    public readonly List<string> Errors = [], Lines = [];
    public readonly TestShop Shop;

    public const string LEVEL = "PLANTS\nTOMATO NONE NONE\nSHELF_POSITIONS\n4 2 6\n4 4 6\n4 6 6\nENEMY_APPEARANCE\nINFANTRY 100";

    public EndWorld(int index = 5, string? level = null, Action? before = null, bool house = false, params (int index, string text)[] more)
    {
        var log = Log.Quiet();
        log.Line += (kind, line) =>
        {
            Lines.Add(line);
            if (kind == LogLevel.Error) Errors.Add(line);
        };
        Host = new HeadlessHost(1280, 720, new MemoryStorage(), log);
        ArtLibrary.AssetsRoot = Path.Combine(BattleWorld.Repo, "assets");
        var levels = LevelSource.Empty().With(index, level ?? LEVEL);
        foreach (var (i, text) in more) levels.With(i, text);
        Run = new Runtime(Host.Host, Scenes(levels), 3);
        ServiceObject.Ensure(Run, house ? null : Ads, Core);
        Core.Complete();
        BaseMenu.Init();
        before?.Invoke();
        GameLogic._levelLocationNumber = index;
        Run.LoadSceneNow(BackgroundScene.Name(index < 0 ? BackgroundScene.INTRO_LOCATION : index / LevelSource.LEVELS));
        if (!Host.RunUntil(Run, () => Run.FindScene(BattleScene.NAME) is not null, 1.0, FRAME))
            throw new InvalidOperationException("the battle scene did not load");
        Frames(1);
        // The SDK was started on the service object's first frame; it answers now.
        if (!house) Ads.Started();
        Shop = TestShop.On(Hud);
        GameLogic.StartLevel();
        Frames(2);
    }

    /// <summary>The game's scenes, with the menus and the cut scenes left empty so that a test sees the game leave.</summary>
    static SceneList Scenes(LevelSource levels)
    {
        var list = new SceneList();
        string[] empty = [SceneCatalog.MENU, SceneCatalog.INTRO_CUT, SceneCatalog.FINAL_CUT];
        foreach (var entry in SceneCatalog.Build(levels).Entries)
            list.Add(entry.Name, empty.Contains(entry.Name) ? _ => { } : entry.Build, entry.Preload);
        return list;
    }

    public GameMenu Hud => GameLogic._this!.gameMenu;
    public WinLoseMenu Result => Hud.winLoseMenu;
    public string Scene => Run.ActiveScene?.Name ?? "";

    public void Frames(int n) => Host.Run(Run, n, FRAME);
    public void Seconds(float s) => Frames(Math.Max(1, (int)MathF.Round(s * 60f)));

    /// <summary>Presses and lets go over the middle of an object, as a player would.</summary>
    public void Click(Entity target)
    {
        // A player waits for a popup to finish growing before pressing on it.
        Host.RunUntil(Run, () => BaseMenu.activePopupMenu is not { _popupTime: > 0f }, 1.0, FRAME);
        Pointer.Click(Run, Pointer.Centre(target), () => Frames(1));
    }

    /// <summary>Clicks a button found by its path under a menu.</summary>
    public void Click(BaseMenu menu, string path) =>
        Click(menu.Entity.Find(path) ?? throw new InvalidOperationException("no " + path + " on " + menu.Entity.Name));

    public void Back()
    {
        Run.Input.FeedKey(Key.Back, true);
        Frames(1);
        Run.Input.FeedKey(Key.Back, false);
        Frames(1);
    }

    /// <summary>Ends the level as its sacks or its schedule would, and waits out the end of the level.</summary>
    public void End(bool win)
    {
        if (!win) GameLogic.ForceLose();
        else GameLogic.GameOver(true);
        Seconds(CONST.END_LEVEL_DELAY + 0.5f);
    }

    public static bool Shown(Entity? e) => e is not null && e.ActiveInHierarchy;

    public void Dispose() => Run.Dispose();
}

/// <summary>The shop as the battle's screens see it: a screen that opens over them, and its Back.</summary>
sealed class TestShop : BaseMenu, IShopDoor
{
    public readonly List<string> Asked = [];

    public void OpenTab(int index) => Asked.Add("tab " + index.ToString(System.Globalization.CultureInfo.InvariantCulture));
    public void FoldOutPlant(int slot, float scroll) => Asked.Add("plant " + slot.ToString(System.Globalization.CultureInfo.InvariantCulture));
    public void FoldOutPowerup(int slot, float scroll) => Asked.Add("powerup " + slot.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public static TestShop On(GameMenu hud)
    {
        var e = new Entity("Shop");
        UiRect.Of(e).Stretch();
        var shop = e.Add(new TestShop());
        e.SetActive(false);
        hud.Entity.Parent!.AddChild(e);
        hud.pauseMenu.shopMenu = shop;
        hud.additionalLifeMenu.shopMenu = shop;
        hud.winLoseMenu.shopMenu = shop;
        return shop;
    }
}
