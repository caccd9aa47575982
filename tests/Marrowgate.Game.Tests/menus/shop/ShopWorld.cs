using System.Globalization;
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Engine.Input;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle;
using Marrowgate.Game.content.menus;
using Marrowgate.Game.menus.briefing;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.offers;
using Marrowgate.Game.menus.shop;
using Marrowgate.Game.menus.widgets;
using Marrowgate.Game.services;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.menus.shop;

/// <summary>
/// The real shop and offer popup on a menu canvas in a headless run at 1280x720, over a plain screen that opened them,
/// with a scripted advert front; clicked with the mouse and left with the Back key.
/// </summary>
sealed class ShopWorld : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly Runtime Run;
    public readonly Opener Screen;
    public readonly ShopMenu Shop;
    public readonly HotDealMenu Deal;
    public readonly ScriptedAdverts Adverts = new();

    /// <summary>The screen the shop opens over, as the map or the main menu would be.</summary>
    public sealed class Opener : BaseMenu;

    /// <summary>An advert front whose readiness and outcome the test chooses; it holds the callback until told.</summary>
    public sealed class ScriptedAdverts : IRewardedAdvert
    {
        public bool Ready = true;
        public Action<bool>? Showing;

        public bool RewardIsReady => Ready;

        public void TryShowRewarded(Action<bool> callback) => Showing = callback;

        public void Finish(bool rewarded)
        {
            var callback = Showing;
            Showing = null;
            callback?.Invoke(rewarded);
        }
    }

    /// <param name="save">Sets up the wallet and the save before the menus are made.</param>
    public ShopWorld(Action? save = null, int level = -1, int width = 1280, int height = 720)
    {
        BattleWorld.UseRepoAssets();
        Host = new HeadlessHost(width, height);
        Run = new Runtime(Host.Host, new SceneList().Add("Interface", _ => { }));
        Run.LoadSceneNow("Interface");
        Run.Service<EventSystem>().Module = new SingleTouchInputModule();
        GameLogic._levelLocationNumber = level;
        save?.Invoke();
        ShopAdverts.front = Adverts;
        var canvas = new Entity("Canvas");
        UiRect.Of(canvas);
        canvas.Add(new Canvas());
        canvas.Add(new CanvasScalerQV());
        var screen = new Entity("Map");
        UiRect.Of(screen).Stretch();
        canvas.AddChild(screen);
        Screen = screen.Add(new Opener());
        var library = Run.Service<ArtLibrary>();
        Shop = ShopScreens.Build(canvas, library);
        Deal = OfferPopup.Build(canvas, library, Shop.successMenu);
        canvas.Add(new MenuController());
        Run.Spawn(canvas);
        Frame();
    }

    /// <summary>Opens the shop over the screen, as the map does, and lets its pop-in finish.</summary>
    public ShopWorld Open()
    {
        Shop.OpenWithBack(Screen);
        Frames(20);
        return this;
    }

    public void Frame(double delta = 1.0 / 60) => Host.Run(Run, 1, delta);

    public void Frames(int n)
    {
        for (int i = 0; i < n; i++) Frame();
    }

    /// <summary>Presses and releases the mouse over the middle of an object, as a player would, scrolling its list to it first.</summary>
    public void Click(Entity target)
    {
        Assert.True(target.ActiveInHierarchy, target.Name + " is not on show");
        ScrollTo(target);
        Pointer.Click(Run, Pointer.Centre(target), () => Frame());
        // The shop's buttons answer with a short show; a player waits for it.
        Frames(19);
    }

    // Drags the list that holds the target, as a finger would, until the target is inside the list's window.
    void ScrollTo(Entity target)
    {
        if (target.GetInParent<Mask>() is not { } mask) return;
        for (int drags = 0; drags < 12; drags++)
        {
            var window = Pointer.Centre(mask.Entity);
            float below = window.Y - Pointer.Centre(target).Y;
            float half = UiRect.Of(mask.Entity).Size.Y * target.GetInParent<Canvas>()!.RootCanvas.ScaleFactor / 2f - 60f;
            if (Math.Abs(below) < half) break;
            float step = Math.Clamp(below, -half, half);
            Run.Input.FeedMouseMove(window);
            Frame();
            Run.Input.FeedMouseButton(0, true, window);
            Frame();
            for (int i = 1; i <= 10; i++)
            {
                Run.Input.FeedMouseMove(window + new Vector2(0f, step * i / 10f));
                Frame();
            }
            // Held still before letting go, so the list stops where it was dragged to.
            Frames(10);
            Run.Input.FeedMouseButton(0, false, window + new Vector2(0f, step));
            Frames(40);
        }
    }

    public void Back()
    {
        Run.Input.FeedKey(Key.Back, true);
        Frame();
        Run.Input.FeedKey(Key.Back, false);
        Frames(20);
    }

    public void Tab(int index) => Click(Shop.tabButtons[index]!.Entity);

    /// <summary>The button of a row: "Buy" on every row that sells or gives something.</summary>
    public static Entity BuyOf(ShopCoinsSlot row) => row.Entity.FindChild("Buy")!;

    public static void Passed(params int[] levels)
    {
        foreach (int level in levels) Stored.SetInt("points_0_" + level.ToString(CultureInfo.InvariantCulture), 1000);
    }

    public static string Ticks(DateTime at) => at.Ticks.ToString(CultureInfo.InvariantCulture);

    public static bool Shown(Entity? e) => e is not null && e.ActiveInHierarchy;

    public void Dispose() => Run.Dispose();
}
