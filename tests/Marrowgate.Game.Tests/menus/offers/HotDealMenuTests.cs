/*
 * Checks the hot deal popup and the shop's sales tab against offers that are already live when the
 * game starts. With writes the plant levels and the encoded offers into the save during the
 * world's set-up, and the game then reads them into Discount.list. Popup tests call Show with an
 * index into that list, the screen below and a callback for when the popup closes. Taking an offer
 * removes it from the list and raises the shop's success popup, which has to be confirmed before
 * the flow goes on.
 */
using System.Globalization;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.shop;
using Marrowgate.Game.progress;
using Marrowgate.Game.progress.offers;
using Marrowgate.Game.services;
using Marrowgate.Game.Tests.menus.shop;
using Marrowgate.Game.Tests.menus.widgets;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.Tests.menus.offers;

/// <summary>
/// The menus, the save and the offer list are static, so these tests share a collection, whose
/// tests xUnit does not run in parallel.
/// </summary>
[Collection(MenuWorld.COLLECTION)]
public sealed class HotDealMenuTests
{
    /// <summary>
    /// A game with live offers, written as a previous run left them, each ending after its minutes and half a second
    /// more, so the frame that draws the clock still shows the whole second.
    /// </summary>
    static ShopWorld With(params (string offer, double minutes)[] offers) => new(() =>
    {
        // These levels fit the offers used below: SUNFLOWER and PEAS at 1 can take a PLANT_2 step,
        // and TOMATO at 0 can take PLANT_1 and then PLANT_2.
        Upgrade.SetValue(UPGRADE_ENTITY.SUNFLOWER, 1);
        Upgrade.SetValue(UPGRADE_ENTITY.PEAS, 1);
        Upgrade.SetValue(UPGRADE_ENTITY.TOMATO, 0);
        for (int id = 0; id < 3; id++) Upgrade.OpenSpec(id);
        // Only the lower-case t is replaced by the end time in ticks. The match is case-sensitive,
        // so the capitals in TOMATO and True stay; an offer text must hold no other lower-case t.
        // Entries are joined by a bar.
        Stored.SetString(Discount.KEY, string.Join("|", offers.Select(o =>
            o.offer.Replace("t", ShopWorld.Ticks(GameClock.UtcNow + TimeSpan.FromMinutes(o.minutes) + TimeSpan.FromSeconds(0.5)), StringComparison.Ordinal))));
    });

    /// <summary>
    /// 59.5 minutes read as minutes and seconds, 59:30, while 125 minutes read as hours and
    /// minutes, 02:05.
    /// </summary>
    [Theory]
    [InlineData(59.5, "59:30")]
    [InlineData(125.0, "02:05")]
    [InlineData(0.25, "00:15")]
    public void The_clock_shows_minutes_and_seconds_under_an_hour_and_hours_and_minutes_from_one_on(double minutes, string shown)
    {
        using var w = With(("COINS;COINS,POUCH;t;True;True", minutes));
        w.Deal.Show(0, w.Screen, null);
        w.Frame();
        Assert.Equal(shown, w.Deal.timer!.Text);
        // Time runs out to nothing, never below it.
        w.Host.Clock.Advance(TimeSpan.FromMinutes(minutes + 5));
        w.Frame();
        Assert.Equal("00:00", w.Deal.timer.Text);
    }

    /// <summary>
    /// An offer of one part uses rows 0 and 2 in the lower window, and one of two parts uses rows
    /// 0, 1, 3 and 4 in the taller one. The last listed row holds the amount.
    /// </summary>
    [Theory]
    [InlineData("PARTIAL;PLANT_2,SUNFLOWER;t;True;False", 908f, new[] { 0, 2 }, TEXT_ID.HOT_DEALS_UPGRADE_3, "x1")]
    [InlineData("COMPLETE;PLANT_1,TOMATO;PLANT_2,TOMATO;t;True;False", 1120f, new[] { 0, 1, 3, 4 }, TEXT_ID.HOT_DEALS_UPGRADE_2, "x1")]
    [InlineData("PACK;PLANT_2,PEAS;POWER_UP,UNTOUCHABLE;t;True;False", 1120f, new[] { 0, 1, 3, 4 }, TEXT_ID.HOT_DEALS_UPGRADE_3, "x15")]
    [InlineData("COINS;COINS,POUCH;t;True;True", 908f, new[] { 0, 2 }, TEXT_ID.HOT_DEALS_MONEY_1, "x10500")]
    public void Each_kind_of_offer_shows_its_lines_and_what_it_includes(string offer, float height, int[] rows, TEXT_ID first, string last)
    {
        using var w = With((offer, 90));
        w.Deal.Show(0, w.Screen, null);
        w.Frame();
        Assert.Equal(height, w.Deal.window!.SizeDelta.Y);
        // All five rows are checked, so a row that is not listed must be hidden, not merely left
        // out of the comparison.
        for (int i = 0; i < 5; i++) Assert.Equal(rows.Contains(i), ShopWorld.Shown(w.Deal.slots[i].entity));
        Assert.Equal(LocalizedTexts.GetValue(first), w.Deal.slots[0].text!.Text);
        Assert.Equal(last, w.Deal.slots[rows[^1]].text!.Text);
        Assert.Equal("-" + Discount.list[0].value.ToString(CultureInfo.InvariantCulture) + "%", w.Deal.discountValue!.Text);
        Assert.Equal(LocalizedTexts.GetValue(TEXT_ID.HOT_DEALS_CAPTION), w.Deal.caption!.Text);
    }

    [Fact]
    public void The_pack_of_untouchables_is_named_as_such_although_its_text_row_is_filed_under_first_aid()
    {
        // Slot 1 carries the second part of the offer, here the power-up.
        using var w = With(("PACK;PLANT_2,PEAS;POWER_UP,UNTOUCHABLE;t;True;False", 90));
        w.Deal.Show(0, w.Screen, null);
        Assert.StartsWith("Untouchable", w.Deal.slots[1].text!.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void Taking_an_offer_in_its_popup_grants_it_for_nothing_and_thanks_the_player()
    {
        int closed = 0;
        // Two offers are live and the second is taken, so a popup that ignored its index would
        // grant the wrong one and leave the wrong one in the list.
        using var w = With(("COINS;COINS,POUCH;t;True;True", 90), ("PARTIAL;PLANT_2,SUNFLOWER;t;True;False", 90));
        int coins = Upgrade.GetCoins();
        w.Deal.Show(1, w.Screen, () => closed++);
        w.Frames(20);
        Assert.Equal("-48%", w.Deal.discountValue!.Text);
        w.Click(w.Deal.Entity.Find("Window/Take")!);

        // SUNFLOWER goes from the 1 set in With to 2, and the coins stay as they were.
        Assert.Equal(2, Upgrade.GetValue(UPGRADE_ENTITY.SUNFLOWER));
        Assert.Equal(coins, Upgrade.GetCoins());
        Assert.Equal(["COINS"], Discount.list.Select(o => o.type.ToString()));
        var success = w.Shop.successMenu!;
        Assert.Same(success, BaseMenu.activePopupMenu);
        // The popup counts as closed once the thanks are read, so a walk waiting on it goes on after them.
        Assert.Equal(0, closed);
        w.Click(success.okButton!.Entity);
        Assert.Equal(1, closed);
        Assert.Null(BaseMenu.activePopupMenu);
        Assert.Same(w.Screen, BaseMenu.activeMenu);
    }

    [Fact]
    public void Back_closes_the_popup_after_its_callback_and_takes_nothing()
    {
        int closed = 0;
        using var w = With(("COINS;COINS,POUCH;t;True;True", 90));
        w.Deal.Show(0, w.Screen, () => closed++);
        w.Frames(20);
        w.Back();
        // The callback runs on the way out by Back as well, exactly once, and the offer stays
        // live.
        Assert.Equal(1, closed);
        Assert.Null(BaseMenu.activePopupMenu);
        Assert.Single(Discount.list);
        // A second press acts on the screen below, not on the closed popup again.
        w.Back();
        Assert.Equal(1, closed);
    }

    [Fact]
    public void The_sales_tab_lists_each_live_offer_and_its_button_takes_it()
    {
        using var w = With(("COINS;COINS,POUCH;t;True;True", 90), ("COMPLETE;PLANT_1,TOMATO;PLANT_2,TOMATO;t;True;False", 200));
        w.Open();
        Assert.Equal("2", w.Shop.saleCount!.Text);
        w.Tab(ShopMenu.TAB_SALES);
        var rows = w.Shop.shopSalesTab!.slots;
        // In this tab the offers start at row 2, in the order they were stored.
        var pouch = (ShopPlantsSlot)rows[2]!;
        var tomato = (ShopPlantsSlot)rows[3]!;
        Assert.Equal("-53%", pouch.description[2]!.Text);
        Assert.Equal(188f, pouch.Height);
        Assert.Equal(344f, tomato.Height);
        // The second offer starts below the first one's height of 188 and a gap of 8, and
        // positions run negative downwards, which gives -196.
        Assert.Equal(-(188f + 8f), tomato.Top);
        int coins = Upgrade.GetCoins();
        // The coins are granted at the click, before the success popup is confirmed.
        w.Click(ShopWorld.BuyOf(pouch));
        Assert.Equal(coins + 10500, Upgrade.GetCoins());
        w.Click(w.Shop.successMenu!.okButton!.Entity);
        Assert.Equal(ShopMenu.TAB_SALES, w.Shop.openTab);
        // The tomato's offer moves up into the first offer row.
        Assert.Equal("-19%", pouch.description[2]!.Text);
        // Rows are refilled in place: the variable pouch now shows the tomato's discount, and the
        // row the tomato left is switched off.
        Assert.False(rows[3]!.Entity.ActiveSelf);
        Assert.Equal("1", w.Shop.saleCount.Text);
    }
}
