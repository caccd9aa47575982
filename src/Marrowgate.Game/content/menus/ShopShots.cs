using System.Globalization;
using Marrowgate.Engine;
using Marrowgate.Game.battle;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.main;
using Marrowgate.Game.menus.offers;
using Marrowgate.Game.menus.shop;
using Marrowgate.Game.progress;
using Marrowgate.Game.progress.offers;
using Marrowgate.Game.services;

namespace Marrowgate.Game.content.menus;

/// <summary>The shop's pictures for the picture tool: every tab, its dialogs, and the popup of each kind of offer.</summary>
public static class ShopShots
{
    public static readonly (string Name, Action<Runtime> Setup)[] SHOTS =
    [
        ("shop-plants", run => Tab(run, ShopMenu.TAB_PLANTS, fold: 1)),
        ("shop-powerups", run => Tab(run, ShopMenu.TAB_POWERUPS, fold: 2)),
        ("shop-coins", run => Tab(run, ShopMenu.TAB_COINS)),
        ("shop-medals", run => Tab(run, ShopMenu.TAB_MEDALS)),
        ("shop-free", run => Tab(run, ShopMenu.TAB_FREE)),
        ("shop-sales", run => Tab(run, ShopMenu.TAB_SALES)),
        ("shop-success", run => Open(run).shop.BuyPlant(0)),
        ("shop-no-coins", run =>
        {
            var shop = Open(run).shop;
            Upgrade.SpendCoins(Upgrade.GetCoins());
            shop.BuyPlant(1);
        }),
        ("shop-no-internet", run => Open(run).shop.GetFreeMedal()),
        ("offer-partial", run => Offer(run, 0)),
        ("offer-complete", run => Offer(run, 1)),
        ("offer-group", run => Offer(run, 2)),
        ("offer-pack", run => Offer(run, 3)),
        ("offer-coins", run => Offer(run, 4)),
    ];

    static void Tab(Runtime run, int tab, int fold = -1)
    {
        var (shop, _) = Open(run);
        shop.OpenTab(tab);
        if (fold < 0) return;
        if (tab == ShopMenu.TAB_PLANTS) shop.shopPlantsTab!.Foldout(fold);
        else shop.shopPowerupsTab!.Foldout(fold);
    }

    static void Offer(Runtime run, int index)
    {
        var (shop, deal) = Stage(run);
        deal.Show(index, shop, null);
    }

    // The shop as a player opens it from the title screen.
    static (ShopMenu shop, HotDealMenu deal) Open(Runtime run)
    {
        var staged = Stage(run);
        MenuController.GetMenu<MainMenu>()!.OpenShop();
        return staged;
    }

    // A save part way into the game: some plants met and raised, the first power-ups open, five offers live.
    static void Save()
    {
        Upgrade.AddCoins(12500);
        Upgrade.SetValue(UPGRADE_ENTITY.SUNFLOWER, 1);
        Upgrade.SetValue(UPGRADE_ENTITY.TOMATO, 0);
        Upgrade.SetValue(UPGRADE_ENTITY.PUMPKIN, 0);
        Upgrade.SetValue(UPGRADE_ENTITY.PEAS, 1);
        foreach (int level in new[] { 0, 1, 2, 12 }) Stored.SetInt("points_0_" + level.ToString(CultureInfo.InvariantCulture), 900);
        Upgrade.OpenSpec(1);
        string t = (GameClock.UtcNow + TimeSpan.FromMinutes(95)).Ticks.ToString(CultureInfo.InvariantCulture);
        // The offer store reads the save on its first use, so the offers are written before anything asks for them.
        Stored.SetString(Discount.KEY, string.Join("|",
            "PARTIAL;PLANT_2,SUNFLOWER;" + t + ";True;True",
            "COMPLETE;PLANT_1,TOMATO;PLANT_2,TOMATO;" + t + ";True;False",
            "GROUP;PLANT_2,SUNFLOWER;PLANT_2,PEAS;" + t + ";True;True",
            "PACK;PLANT_2,PEAS;POWER_UP,UNTOUCHABLE;" + t + ";True;False",
            "COINS;COINS,POT;" + t + ";True;True"));
    }

    // The menus on their title screen over that save; the offer popups stand in the same scene as the shop.
    static (ShopMenu shop, HotDealMenu deal) Stage(Runtime run)
    {
        BaseMenu.Init();
        Save();
        Stored.SetInt(GameLogic.WAS_INTRO_KEY, 1);
        MenuController.startMenuIndex = 0;
        run.LoadSceneNow(MenuScene.NAME);
        return (MenuController.GetMenu<ShopMenu>()!, MenuController.GetMenu<HotDealMenu>()!);
    }
}
