using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.shop;
using Marrowgate.Game.progress;
using Marrowgate.Game.Tests.menus.widgets;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.Tests.menus.shop;

/// <summary>
/// The wallet, the active popup and the advert front are static, so tests that touch them share a
/// collection and do not run in parallel.
/// </summary>
[Collection(MenuWorld.COLLECTION)]
public sealed class ShopFreeItemsTests
{
    /// <summary>What the player has of coins, medals, untouchable and first aid.</summary>
    static int[] Holdings() => [Upgrade.GetCoins(), Upgrade.GetMedals(), Upgrade.GetSpec(1), Upgrade.GetSpec(2)];

    /// <summary>
    /// The caption is the success header for all four rows; just the text below it differs, and the
    /// coins row has its own.
    /// </summary>
    [Theory]
    [InlineData(0, 200, 0, 0, 0, TEXT_ID.GOT_COINS)]
    [InlineData(1, 0, 1, 0, 0, TEXT_ID.SUCCESS_HEADER)]
    [InlineData(2, 0, 0, 1, 0, TEXT_ID.SUCCESS_HEADER)]
    [InlineData(3, 0, 0, 0, 1, TEXT_ID.SUCCESS_HEADER)]
    public void A_watched_advert_pays_its_row_and_thanks_the_player_over_the_shop(int row, int coins, int medals, int untouchable, int firstAid, TEXT_ID thanks)
    {
        using var w = new ShopWorld(() =>
        {
            Upgrade.OpenSpec(1);
            Upgrade.OpenSpec(2);
        }).Open();
        // Read after the shop is open, so the setup above does not count as a gain.
        var before = Holdings();
        w.Tab(ShopMenu.TAB_FREE);
        w.Click(ShopWorld.BuyOf(w.Shop.shopFreeItemTab!.slots[row]!));
        Assert.NotNull(w.Adverts.Showing);
        // While the advert plays the shop waits beneath it, and nothing is paid yet.
        Assert.Same(w.Shop, BaseMenu.activePopupMenu);
        Assert.Equal(before, Holdings());
        w.Adverts.Finish(true);
        w.Frames(20);
        // Zip pairs by position, so this order must match the one in Holdings.
        int[] gain = [coins, medals, untouchable, firstAid];
        Assert.Equal(before.Zip(gain, (a, b) => a + b), Holdings());
        var dialog = w.Shop.waitMenu!;
        Assert.Same(dialog, BaseMenu.activePopupMenu);
        Assert.Equal(LocalizedTexts.GetValue(TEXT_ID.SUCCESS_HEADER), dialog.caption!.Text);
        Assert.Equal(LocalizedTexts.GetValue(thanks), dialog.description!.Text);
        w.Click(dialog.okButton!.Entity);
        Assert.Same(w.Shop, BaseMenu.activePopupMenu);
        Assert.Equal(ShopMenu.TAB_FREE, w.Shop.openTab);
    }

    [Fact]
    public void An_advert_closed_before_its_reward_pays_nothing_and_leaves_the_shop_as_it_was()
    {
        using var w = new ShopWorld().Open();
        w.Tab(ShopMenu.TAB_MEDALS);
        var medal = w.Shop.shopMedalsTab!.slots[0]!;
        // Row texts hold the title and the description, parted by a line break; matching the title
        // proves that slot 0 is the single medal before it is clicked.
        Assert.Equal(ShopMenu.RowText((int)SHOP_ITEM.ONE_MEDAL).Split('\n')[0], medal.caption!.Text);
        w.Click(ShopWorld.BuyOf(medal));
        int medals = Upgrade.GetMedals();
        w.Adverts.Finish(false);
        w.Frame();
        Assert.Equal(medals, Upgrade.GetMedals());
        Assert.Same(w.Shop, BaseMenu.activePopupMenu);
        Assert.Equal(ShopMenu.TAB_MEDALS, w.Shop.openTab);
    }

    /// <summary>
    /// Each case takes away one condition and keeps the other, so the reason shown can be traced to
    /// it.
    /// </summary>
    [Theory]
    [InlineData(false, true, TEXT_ID.FB_NO_INTERNET_MASSAGE)]
    [InlineData(true, false, TEXT_ID.ADS_NO_DATA)]
    public void Without_the_internet_or_an_advert_the_player_is_told_and_OK_goes_back_to_the_shop(bool online, bool ready, TEXT_ID reason)
    {
        using var w = new ShopWorld().Open();
        // Changed after the shop has opened, so the test also needs the shop to look at the state
        // later than that, not just while opening.
        w.Host.Device.InternetReachable = online;
        w.Adverts.Ready = ready;
        w.Tab(ShopMenu.TAB_COINS);
        w.Click(ShopWorld.BuyOf(w.Shop.shopCoinsTab!.slots[0]!));
        var dialog = w.Shop.waitMenu!;
        // An empty Showing means the advert front was not asked to play at all.
        Assert.Null(w.Adverts.Showing);
        Assert.Equal(LocalizedTexts.GetValue(TEXT_ID.PROC_FAIL), dialog.caption!.Text);
        Assert.Equal(LocalizedTexts.GetValue(reason), dialog.description!.Text);
        Assert.True(ShopWorld.Shown(w.Shop.Entity));
        w.Click(dialog.okButton!.Entity);
        Assert.Same(w.Shop, BaseMenu.activePopupMenu);
        Assert.Equal(ShopMenu.TAB_COINS, w.Shop.openTab);
    }

    /// <summary>
    /// The zero in each case checks that a pack of one currency leaves the other untouched.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 28000, 0)]
    [InlineData(true, 2, 0, 40)]
    public void A_pack_of_the_stand_in_store_is_granted_with_no_payment(bool medals, int pack, int coins, int medalsGained)
    {
        using var w = new ShopWorld().Open();
        int coinsBefore = Upgrade.GetCoins(), medalsBefore = Upgrade.GetMedals();
        w.Tab(medals ? ShopMenu.TAB_MEDALS : ShopMenu.TAB_COINS);
        var tab = medals ? w.Shop.shopMedalsTab! : w.Shop.shopCoinsTab!;
        w.Click(ShopWorld.BuyOf(tab.packSlots[pack]!));
        Assert.Equal(coinsBefore + coins, Upgrade.GetCoins());
        Assert.Equal(medalsBefore + medalsGained, Upgrade.GetMedals());
        Assert.Same(w.Shop.successMenu, BaseMenu.activePopupMenu);
        // packSlots and packs run in parallel, so one index gives both the row clicked and the
        // pack whose caption is expected.
        Assert.Equal(tab.packs[pack].Caption(), w.Shop.successMenu!.description!.Text);
        Assert.Equal(w.Shop.coinsCount!.Text, Upgrade.GetCoins().ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
