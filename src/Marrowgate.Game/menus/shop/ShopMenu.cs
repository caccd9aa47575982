using System.Globalization;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.menus.shop;

/// <summary>
/// The tabbed shop, one in each scene: plant ranks, power-up charges, coins, medals, free items for an advert, and the
/// live sales. It is a popup, so whatever opened it stays beneath and comes back when it closes.
/// </summary>
public partial class ShopMenu : CurrencyMenu
{
    public const int TAB_PLANTS = 0, TAB_POWERUPS = 1, TAB_COINS = 2, TAB_MEDALS = 3, TAB_FREE = 4, TAB_SALES = 5, TAB_COUNT = 6;

    /// <summary>The objects that make up one tab.</summary>
    public sealed class TabList
    {
        public List<Entity?> list = [];
    }

    public TabList[] tabs = [.. Enumerable.Range(0, TAB_COUNT).Select(_ => new TabList())];
    /// <summary>The scroll lists of the plants and the power-ups tabs.</summary>
    public ScrollView?[] scrollLists = new ScrollView?[2];
    /// <summary>The tab buttons' pictures, which show which tab is open.</summary>
    public Image?[] tabButtons = new Image?[TAB_COUNT];
    /// <summary>[0] a tab at rest, [1] the open one.</summary>
    public Sprite?[] tabSprites = new Sprite?[2];
    public WaitMenu? waitMenu;
    public SuccessMenu? successMenu;
    public Label? powerupCount, upgradeCount, saleCount;
    public ShopPlantsTab? shopPlantsTab;
    public ShopPowerupsTab? shopPowerupsTab;
    public ShopCoinsTab? shopCoinsTab, shopMedalsTab;
    public ShopFreeItemTab? shopFreeItemTab;
    public ShopSalesTab? shopSalesTab;
    /// <summary>The shop hint of the fifth mission; only the battle's shop has one.</summary>
    public Entity? hint;
    public Button? salesTabButton;
    int _openTab = -1;

    /// <summary>The tab on show, or -1 before the first.</summary>
    public int openTab => _openTab;

    public override void SetActive(bool value)
    {
        if (CoverChange(value)) return;
        base.SetActive(value);
        if (value && hint)
        {
            hint!.SetActive(GameLogic._levelLocationNumber == 4 && Upgrade.GetValue(UPGRADE_ENTITY.SUNFLOWER) <= 0
                && GameLogic.isEnd && !GameLogic.isLose);
        }
        else OpenTab(DefaultTab());
        if (value) SetupSalesTabButton();
    }

    /// <summary>The plants when the coins buy one, else the power-ups when they buy one, else the coins.</summary>
    public static int DefaultTab()
    {
        int coins = Upgrade.GetCoins();
        if (Upgrade.GetShopEnabledPlantCount(coins) > 0) return TAB_PLANTS;
        if (Upgrade.GetShopEnabledSpecCount(coins) > 0) return TAB_POWERUPS;
        return TAB_COINS;
    }

    public void OpenTab(int index)
    {
        for (int t = 0; t < tabs.Length; t++)
        {
            if (t == index) continue;
            foreach (var part in tabs[t].list)
                if (part) part!.SetActive(false);
        }
        if (index >= 0 && index < tabs.Length)
        {
            foreach (var part in tabs[index].list)
                if (part) part!.SetActive(true);
        }
        _openTab = index;
        for (int t = 0; t < tabButtons.Length; t++)
            if (tabButtons[t] is { } face && face && tabSprites.Length > 1) face.Sprite = tabSprites[t == index ? 1 : 0];
    }

    public override void OnChangeCoins(int coins)
    {
        base.OnChangeCoins(coins);
        Badge(powerupCount, Upgrade.GetShopEnabledSpecCount(coins));
        Badge(upgradeCount, Upgrade.GetShopEnabledPlantCount(coins));
    }

    public void SetupSalesTabButton()
    {
        int n = Upgrade.GetSaleCount();
        Badge(saleCount, n);
        if (salesTabButton) salesTabButton!.Interactable = n > 0;
    }

    // A badge is its text's holder: shown with the count while there is something to count.
    static void Badge(Label? count, int n)
    {
        if (!count) return;
        count!.Text = n.ToString(CultureInfo.InvariantCulture);
        count.Entity.Parent?.SetActive(n > 0);
    }

    /// <summary>Refreshes every tab that is built, as after a purchase that may change more than one.</summary>
    public void RefreshTabs()
    {
        if (shopPlantsTab) shopPlantsTab!.Refresh();
        if (shopPowerupsTab) shopPowerupsTab!.Refresh();
        if (shopCoinsTab) shopCoinsTab!.Refresh();
        if (shopMedalsTab) shopMedalsTab!.Refresh();
        if (shopFreeItemTab) shopFreeItemTab!.Refresh();
        if (shopSalesTab) shopSalesTab!.Refresh();
        OnChangeCoins(Upgrade.GetCoins());
        SetupSalesTabButton();
    }
}
