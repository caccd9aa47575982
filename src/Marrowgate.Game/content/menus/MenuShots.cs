using Marrowgate.Engine;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.main;
using Marrowgate.Game.menus.map;
using Marrowgate.Game.services;

namespace Marrowgate.Game.content.menus;

/// <summary>The pictures the picture tool takes of the way into a level: the logos, the title, the map and its popups.</summary>
public static class MenuShots
{
    public static IEnumerable<(string Name, Action<Runtime> Setup, int Frames)> All()
    {
        yield return ("logo-studio", run => run.LoadSceneNow(LogoScene.NAME), 90);
        yield return ("logo-game", run => run.LoadSceneNow(LogoScene.NAME), 245);
        yield return ("main-menu", run => Menu(run, 0, 0), 30);
        yield return ("map-first-level", run => Menu(run, 2, 0), 30);
        yield return ("map-garden", run => Menu(run, 2, 12), 30);
        yield return ("map-offers", run => { Offers(); Menu(run, 2, 12); BaseMenu.activePopupMenu?.SetActive(false); }, 30);
        yield return ("map-walk", run => { Menu(run, 2, 17, walk: true); }, 80);
        yield return ("map-lock", run => Menu(run, 2, 30, stars: 1), 90);
        yield return ("map-orchard", run => Menu(run, 2, 44), 30);
        yield return ("map-frozen", run => Menu(run, 2, 75), 30);
        yield return ("map-court", run => Menu(run, 2, 118), 30);
        yield return ("map-reveal", run => { Game.menus.logo.CameraHorFOV.needAnim = true; Menu(run, 2, 0); }, 40);
        yield return ("briefing", run => { Menu(run, 2, 7); MenuController.GetMenu<LevelSelectMenu>()!.PlayLevel(7); }, 40);
        yield return ("briefing-boss", run => { Menu(run, 2, 29); MenuController.GetMenu<LevelSelectMenu>()!.PlayLevel(29); }, 40);
        // The shop over the map, as a player opens it from the basket: the map's own bars must not show through.
        yield return ("map-shop", run => { Menu(run, 2, 12); MenuController.GetMenu<LevelSelectMenu>()!.OpenShop(Game.menus.shop.ShopMenu.TAB_PLANTS); }, 40);
        yield return ("lives", run => { Menu(run, 2, 5); MenuController.GetMenu<LevelSelectMenu>()!.ShowLifes(); }, 40);
        // Every life spent: the hearts turn blue-grey, the socket holds a spent heart and the clock counts to the next.
        yield return ("map-lives-out", run =>
        {
            Menu(run, 2, 5);
            while (Game.progress.Upgrade.GetLifes() > 0) Game.progress.Upgrade.SpendLife();
        }, 30);
        yield return ("open-location", run => { Menu(run, 2, 30, stars: 1); MenuController.GetMenu<LevelSelectMenu>()!.OpenLocation(1); }, 40);
        yield return ("info", run => { Menu(run, 0, 0); MenuController.GetMenu<MainMenu>()!.OpenInfo(); }, 40);
        yield return ("title-achievements", run => { Menu(run, 0, 3); MenuController.GetMenu<MainMenu>()!.OpenSocial(); }, 30);
        yield return ("exit", run => { Menu(run, 0, 0); MenuController.GetMenu<MainMenu>()!.ExitPrompt(); }, 40);
        yield return ("map-level-error", run =>
        {
            // The notice shows what the level reader really says of a broken line, not a made-up reason.
            try { Game.battle.level.GameLevel.Parse("PLANTS\nTOMATO\nFROG\n1 2 x"); }
            catch (Game.battle.level.LevelFormatException e) { Game.battle.GameLogic.levelError = e.Message; }
            Menu(run, 2, 12);
        }, 40);
        yield return ("credits", run => Menu(run, 1, 119), 30);
    }

    /// <summary>Live offers: the coins of a loss, and whatever enough wins in a row bring; the map opens on its buttons.</summary>
    static void Offers()
    {
        BaseMenu.Init();
        Game.progress.offers.Discount.Add(false, 0);
        for (int i = 0; i < Game.battle.CONST.DISCOUNT_TRIGGER_UNIQUE_WIN; i++) Game.progress.offers.Discount.Add(true, 0);
    }

    /// <summary>The menus on one of their screens, with the levels before <paramref name="won"/> won.</summary>
    static void Menu(Runtime run, int screen, int won, bool walk = false, int stars = 3)
    {
        BaseMenu.Init();
        for (int i = 0; i < won; i++)
        {
            int location = i / 30, level = i % 30;
            // Points well over any star price, or just enough to count as won for fewer stars.
            int points = stars == 3 ? 1_000_000 : 1;
            Stored.SetInt(Game.progress.MGate_Progress.PointsKey(location, level), points);
        }
        Stored.SetInt(Game.battle.GameLogic.WAS_INTRO_KEY, 1);
        if (won >= 30 && stars == 3)
            for (int l = 1; l <= Math.Min(3, won / 30); l++) Game.progress.Upgrade.UnlockLocation(l);
        LevelSelectMenu.needMove = walk;
        MenuController.startMenuIndex = screen;
        run.LoadSceneNow(MenuScene.NAME);
    }
}
