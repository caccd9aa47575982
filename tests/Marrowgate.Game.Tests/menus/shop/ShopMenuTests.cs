/*
 * Exercises the shop's coin side through mouse clicks and the Back key: the opening tab,
 * purchases, locks, badges, folding and scrolling. The callback given to ShopWorld fills the
 * wallet and the save before the menus are built, and Open then shows the shop over a plain
 * screen. ShopWorld.Click runs extra frames after the press, so asserts can follow it directly.
 * Results are read both from the static Upgrade store and from the rows, since a purchase must
 * change the two together.
 */
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.shop;
using Marrowgate.Game.progress;
using Marrowgate.Game.Tests.menus.widgets;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.Tests.menus.shop;

[Collection(MenuWorld.COLLECTION)]
public sealed class ShopMenuTests
{
    /// <summary>
    /// A stored 0 makes a plant met and still at its first rank; without it the plant's row is
    /// locked. The loop includes PEPPER, the last plant.
    /// </summary>
    static void MeetPlants()
    {
        for (int e = 0; e <= (int)UPGRADE_ENTITY.PEPPER; e++) Upgrade.SetValue((UPGRADE_ENTITY)e, 0);
    }

    /// <summary>
    /// Plants are tried before power-ups: 2000 could buy either and opens the plants, 300 buys a
    /// power-up but no plant, and 100 buys neither, so the coins tab is the fallback.
    /// </summary>
    [Theory]
    [InlineData(2000, ShopMenu.TAB_PLANTS)]
    [InlineData(300, ShopMenu.TAB_POWERUPS)]
    [InlineData(100, ShopMenu.TAB_COINS)]
    public void The_shop_opens_on_the_first_tab_whose_goods_the_coins_can_buy(int coins, int tab)
    {
        using var w = new ShopWorld(() =>
        {
            MeetPlants();
            ShopWorld.Passed(16);
            Upgrade.OpenSpec(2);
            Upgrade.AddCoins(coins);
        }).Open();
        Assert.Equal(tab, w.Shop.openTab);
        Assert.True(ShopWorld.Shown(w.Shop.tabs[tab].list[0]));
        Assert.Same(w.Shop, BaseMenu.activePopupMenu);
    }

    [Fact]
    public void Buying_the_corns_second_rank_costs_5000_shows_its_row_and_then_offers_the_third()
    {
        using var w = new ShopWorld(() =>
        {
            MeetPlants();
            Upgrade.AddCoins(6000);
        }).Open();
        var corn = w.Shop.shopPlantsTab!.slots[5]!;
        Assert.Equal("5000", corn.price!.Text);
        w.Click(ShopWorld.BuyOf(corn));

        Assert.Equal(1000, Upgrade.GetCoins());
        // Stored ranks count from zero, so 1 is the second rank.
        Assert.Equal(1, Upgrade.GetValue(UPGRADE_ENTITY.CORN));
        var success = w.Shop.successMenu!;
        Assert.Same(success, BaseMenu.activePopupMenu);
        var bought = ShopMenu.RowText((int)SHOP_ITEM.CORN_1).Split('\n');
        Assert.Equal(bought[0], success.caption!.Text);
        Assert.Equal(bought[1], success.description!.Text);
        // The shop stays in sight under its dialog, and the OK goes back to the plants.
        Assert.True(ShopWorld.Shown(w.Shop.Entity));
        w.Click(success.okButton!.Entity);
        Assert.Same(w.Shop, BaseMenu.activePopupMenu);
        Assert.Equal(ShopMenu.TAB_PLANTS, w.Shop.openTab);
        // The same slot object is read again: the row is refreshed in place and now carries the
        // next rank's price and title.
        Assert.Equal("10500", corn.price.Text);
        Assert.Equal(ShopMenu.RowText((int)SHOP_ITEM.CORN_2).Split('\n')[0], corn.caption!.Text);
    }

    /// <summary>
    /// The power-up in slot 3 costs 499, so 498 is a single coin short, the closest case that must
    /// still fail.
    /// </summary>
    [Theory]
    [InlineData(ShopMenu.TAB_PLANTS, 6, 5999)]
    [InlineData(ShopMenu.TAB_POWERUPS, 3, 498)]
    public void A_tap_short_of_coins_buys_nothing_and_changes_nothing(int tab, int slot, int coins)
    {
        using var w = new ShopWorld(() =>
        {
            MeetPlants();
            ShopWorld.Passed(12);
            Upgrade.AddCoins(coins);
        }).Open();
        w.Tab(tab);
        ShopCoinsSlot row = tab == ShopMenu.TAB_PLANTS ? w.Shop.shopPlantsTab!.slots[slot]! : w.Shop.shopPowerupsTab!.slots[slot]!;
        string price = row.price!.Text;
        int charges = Upgrade.GetSpec(1);
        w.Click(ShopWorld.BuyOf(row));

        Assert.Equal(coins, Upgrade.GetCoins());
        Assert.Equal(0, Upgrade.GetValue(UPGRADE_ENTITY.PEPPER));
        // Both stores are checked in both cases, so a tap on one tab cannot quietly change the
        // other's goods.
        Assert.Equal(charges, Upgrade.GetSpec(1));
        // No dialog comes up, and the shop stays on the same tab and row.
        Assert.Same(w.Shop, BaseMenu.activePopupMenu);
        Assert.False(ShopWorld.Shown(w.Shop.waitMenu!.Entity));
        Assert.False(ShopWorld.Shown(w.Shop.successMenu!.Entity));
        Assert.Equal(tab, w.Shop.openTab);
        Assert.Equal(price, row.price.Text);
    }

    [Fact]
    public void Upgrade_all_raises_every_plant_even_unmet_ones_and_leaves_the_sales_without_it()
    {
        using var w = new ShopWorld(() =>
        {
            Upgrade.SetValue(UPGRADE_ENTITY.SUNFLOWER, 1);
            // Missions are stored from zero, so 2 is the third mission, the one that upgrade-all
            // waits for.
            ShopWorld.Passed(2);
            Upgrade.AddCoins(70000);
        }).Open();
        w.Tab(ShopMenu.TAB_SALES);
        var all = w.Shop.shopSalesTab!.slots[0]!;
        Assert.True(ShopWorld.Shown(all.Entity));
        w.Click(ShopWorld.BuyOf(all));
        w.Click(w.Shop.successMenu!.okButton!.Entity);

        // The sunflower started at 1 and the others had no rank at all, yet they all end at 2, the
        // top.
        for (int e = 0; e <= (int)UPGRADE_ENTITY.PEPPER; e++) Assert.Equal(2, Upgrade.GetValue((UPGRADE_ENTITY)e));
        // 70000 - 7500 means that 62500 was paid.
        Assert.Equal(7500, Upgrade.GetCoins());
        Assert.Equal(ShopMenu.TAB_SALES, w.Shop.openTab);
        // With nothing left to raise, the row is hidden from the sales, while the plant's own row
        // stays and shows its sold-out stamp.
        Assert.False(all.Entity.ActiveSelf);
        var sunflower = w.Shop.shopPlantsTab!.slots[0]!;
        Assert.True(sunflower.soldOut!.Entity.ActiveSelf);
        Assert.False(sunflower.lockMark!.ActiveSelf);
    }

    [Fact]
    public void The_pack_adds_five_charges_of_each_power_up_and_reopens_the_sales()
    {
        using var w = new ShopWorld(() =>
        {
            // The pack needs all three power-up missions passed, or its row could not be bought.
            ShopWorld.Passed(12, 16, 23);
            for (int id = 0; id < 3; id++) Upgrade.OpenSpec(id);
            Upgrade.AddCoins(3000);
        }).Open();
        w.Tab(ShopMenu.TAB_SALES);
        w.Click(ShopWorld.BuyOf(w.Shop.shopSalesTab!.slots[1]!));
        w.Click(w.Shop.successMenu!.okButton!.Entity);
        for (int id = 0; id < 3; id++) Assert.Equal(5, Upgrade.GetSpec(id));
        // The pack takes 2999 of the 3000 coins.
        Assert.Equal(1, Upgrade.GetCoins());
        Assert.Equal(ShopMenu.TAB_SALES, w.Shop.openTab);
    }

    [Fact]
    public void Power_ups_open_with_their_missions_and_the_pack_waits_for_all_three()
    {
        using var w = new ShopWorld(() =>
        {
            ShopWorld.Passed(12);
            Upgrade.AddCoins(5000);
        }).Open();
        w.Tab(ShopMenu.TAB_POWERUPS);
        // A slot's index is not its place in the list: index 2 is drawn at the top.
        var rows = w.Shop.shopPowerupsTab!.slots;
        Assert.True(rows[2]!.buyButton!.Interactable);
        Assert.True(rows[3]!.buyButton!.Interactable);
        Assert.False(rows[0]!.buyButton!.Entity.ActiveSelf);
        Assert.True(rows[0]!.lockMark!.ActiveSelf);
        Assert.False(rows[2]!.lockMark!.ActiveSelf);
        // The label counts missions from one, so stored level 16 is shown as 17.
        Assert.Equal(LocalizedTexts.GetValue(TEXT_ID.AVAILABLE_FROM).Replace("#", "17", StringComparison.Ordinal), rows[0]!.description[0]!.Text);
        Assert.False(rows[6]!.button!.Interactable);
        // Untouchable stands first in the list.
        Assert.Equal(0f, rows[2]!.Top);
        w.Click(ShopWorld.BuyOf(rows[3]!));
        // One purchase of this row gives three charges for 499 coins.
        Assert.Equal(3, Upgrade.GetSpec(1));
        Assert.Equal(5000 - 499, Upgrade.GetCoins());
    }

    [Fact]
    public void A_plant_not_yet_met_is_locked_with_its_mission_and_not_sold_out()
    {
        // MeetPlants is left out on purpose, and the wallet is full, so a disabled row can only
        // come from the lock and not from a lack of coins.
        using var w = new ShopWorld(() => Upgrade.AddCoins(50000)).Open();
        w.Tab(ShopMenu.TAB_PLANTS);
        var peas = w.Shop.shopPlantsTab!.slots[3]!;
        Assert.Equal(LocalizedTexts.GetValue(TEXT_ID.AVAILABLE_FROM).Replace("#", "32", StringComparison.Ordinal), peas.description[0]!.Text);
        Assert.False(peas.button!.Interactable);
        Assert.False(peas.soldOut!.Entity.ActiveSelf);
        Assert.True(peas.lockMark!.ActiveSelf);
        // Upgrade-all waits for the third mission: locked, with the padlock and no sold-out stamp.
        var all = w.Shop.shopPlantsTab.slots[7]!;
        Assert.False(all.button!.Interactable);
        Assert.False(all.soldOut!.Entity.ActiveSelf);
        Assert.True(all.lockMark!.ActiveSelf);
    }

    [Fact]
    public void Folding_out_a_row_opens_its_lines_and_pushes_the_rows_below_it_down()
    {
        using var w = new ShopWorld(() => MeetPlants()).Open();
        w.Tab(ShopMenu.TAB_PLANTS);
        var tab = w.Shop.shopPlantsTab!;
        w.Click(tab.slots[1]!.Entity.FindChild("Fold")!);
        Assert.Equal(1, tab.selectedSlot);
        // A folded row is 188 high and an open one 332, with a gap of 8 between rows.
        Assert.Equal(332f, tab.slots[1]!.Height);
        Assert.True(ShopWorld.Shown(tab.slots[1]!.description[2]!.Entity));
        // Tops run downwards as negative numbers: rows 0 and 1 with their gaps take 196 + 340, so
        // row 2 starts at -536.
        Assert.Equal(-(188f + 8f + 332f + 8f), tab.slots[2]!.Top);
        // Eight folded rows, the open one and a closing margin of 8 make 1568 + 340 + 8 = 1916.
        Assert.Equal(8 * (188f + 8f) + 332f + 8f + 8f, tab.content!.SizeDelta.Y);
        // The same row again folds it back.
        w.Click(tab.slots[1]!.Entity.FindChild("Fold")!);
        // -1 stands for no open row.
        Assert.Equal(-1, tab.selectedSlot);
        Assert.False(ShopWorld.Shown(tab.slots[1]!.description[2]!.Entity));
    }

    [Fact]
    public void The_badges_count_what_the_coins_buy_and_the_sales_tab_opens_only_with_something_on_sale()
    {
        using var w = new ShopWorld(() =>
        {
            MeetPlants();
            ShopWorld.Passed(12);
            Upgrade.OpenSpec(1);
            Upgrade.AddCoins(2250);
        }).Open();
        // Sunflower and Tomato; one and three untouchable charges.
        Assert.Equal("2", w.Shop.upgradeCount!.Text);
        Assert.Equal("2", w.Shop.powerupCount!.Text);
        Assert.True(ShopWorld.Shown(w.Shop.powerupCount.Entity));
        Assert.False(ShopWorld.Shown(w.Shop.saleCount!.Entity));
        // Neither sale is open: upgrade-all lacks the third mission and the pack lacks two of its
        // three, so the tab cannot be pressed.
        Assert.False(w.Shop.salesTabButton!.Interactable);
        // The coins are spent behind the shop's back, so the badge can only vanish if the shop
        // notices the new wallet by the next frame.
        Upgrade.SpendCoins(2250);
        w.Frame();
        Assert.False(ShopWorld.Shown(w.Shop.upgradeCount.Entity));
    }

    [Fact]
    public void Back_leaves_the_shop_for_the_screen_that_opened_it_and_one_press_does_one_thing()
    {
        using var w = new ShopWorld(() =>
        {
            MeetPlants();
            Upgrade.AddCoins(5000);
        }).Open();
        w.Click(ShopWorld.BuyOf(w.Shop.shopPlantsTab!.slots[0]!));
        Assert.Same(w.Shop.successMenu, BaseMenu.activePopupMenu);
        // The first press closes just the dialog; the shop must still be there for the second one
        // to close.
        w.Back();
        Assert.Same(w.Shop, BaseMenu.activePopupMenu);
        Assert.True(ShopWorld.Shown(w.Shop.Entity));
        w.Back();
        Assert.Null(BaseMenu.activePopupMenu);
        Assert.False(ShopWorld.Shown(w.Shop.Entity));
        Assert.Same(w.Screen, BaseMenu.activeMenu);
    }

    [Theory]
    [InlineData(ShopMenu.TAB_PLANTS)]
    [InlineData(ShopMenu.TAB_POWERUPS)]
    [InlineData(ShopMenu.TAB_FREE)]
    public void A_list_opens_with_four_whole_rows_and_its_scroll_arrow_below_them(int index)
    {
        using var w = new ShopWorld(() =>
        {
            MeetPlants();
            // These missions unlock the power-ups and their pack, so the list is measured with its
            // rows open for sale.
            ShopWorld.Passed(12, 16, 23);
        }).Open();
        w.Tab(index);
        ShopTab tab = index switch
        {
            ShopMenu.TAB_PLANTS => w.Shop.shopPlantsTab!,
            ShopMenu.TAB_POWERUPS => w.Shop.shopPowerupsTab!,
            _ => w.Shop.shopFreeItemTab!,
        };
        ListWindow.AssertWholeRowsAboveTheArrow(tab.content!.Entity, 4);
    }
}
