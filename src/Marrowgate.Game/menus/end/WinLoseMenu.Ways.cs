using System.Globalization;
using Marrowgate.Game.battle;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.map;
using Marrowgate.Game.progress;
using Marrowgate.Game.services;
using Marrowgate.Game.services.ads;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.menus.end;

// The ways on from the result: the map (there is no straight step to the next level), a restart, the shop and the
// advert for coins. Each way may first offer the plant the level lent, or a shop item.
public partial class WinLoseMenu
{
    const string FINAL_CUT_SCENE = "05_final";
    const int TAB_PLANTS = 0, TAB_POWERUPS = 1, TAB_MEDALS = 3;
    const int SLOT_ADD_DAMAGE = 8;
    static readonly float[] POWERUP_SCROLL = [0.49f, 0.235f, 1.0f, 0.745f, 0f, 0f, 0f];
    static readonly float[] PLANT_SCROLL = [1.0f, 0.83f, 0.66f, 0.48f, 0.32f, 0.15f, 0f, 0f, 0f];

    /// <summary>The continue button and Back.</summary>
    public void NextLevel()
    {
        HideAndShow();
        if (TempUpgradeOffer() is var (plant, level, price))
        {
            tempUpgradeMenu!.Show((int)plant, level, price.ToString(CultureInfo.InvariantCulture), this, yes =>
            {
                GameLog.Debug("TempUpgrade " + (yes ? "True" : "False"));
                if (yes) BuyUpgrade(plant, price);
                else GoToMap();
            });
            return;
        }
        int item = PrepearShowOffer(true);
        if (item < 0) GoToMap();
        else Propose(item, TEXT_ID.SHOP_TIME_HEADER, TEXT_ID.SHOP_TIME_TEXT, GoToMap);
    }

    /// <summary>
    /// The plant this level lent at its top rank, for keeps: both ranks' prices from the first, the last one's from
    /// the second. A plant the player has never met has no price yet, and is not offered.
    /// </summary>
    internal (UPGRADE_ENTITY plant, int level, int price)? TempUpgradeOffer()
    {
        int e = Array.IndexOf(CONST.TEMP_UPGRADE_LEVEL, GameLogic._levelLocationNumber);
        if (e < 0 || !tempUpgradeMenu) return null;
        int level = Upgrade.GetValue((UPGRADE_ENTITY)e);
        if (level < 0 || level >= 2) return null;
        int price = 0;
        for (int l = level; l <= 1; l++) price += CONST.PRICE_PLANT[l * 8 + e];
        return ((UPGRADE_ENTITY)e, level, price);
    }

    /// <summary>The map button: a run of losses first proposes something that would help.</summary>
    public void OpenLevelSelect()
    {
        int item = PrepearShowOffer(false);
        if (item < 0)
        {
            GoToMap();
            return;
        }
        HideAndShow();
        Propose(item, TEXT_ID.HARD_POPUP_HEADER, TEXT_ID.HARD_POPUP_TEXT, GoToMap);
    }

    public void RestartLevel(bool win)
    {
        AdvertisementManager.TryShowInterstitial(true);
        int item = PrepearShowOffer(win);
        if (item < 0)
        {
            _RestartLevel(win);
            return;
        }
        HideAndShow();
        if (win) Propose(item, TEXT_ID.SHOP_TIME_HEADER, TEXT_ID.SHOP_TIME_TEXT, () => _RestartLevel(win));
        else Propose(item, TEXT_ID.HARD_POPUP_HEADER, TEXT_ID.HARD_POPUP_TEXT, () => _RestartLevel(win));
    }

    public void _RestartLevel(bool win)
    {
        if (Upgrade.GetLifes() > 0)
        {
            ApplicationStatistics.RestartLevel(win ? "Win" : "Lose", GameLogic._levelLocationNumber);
            GameLogic.PreStartLevel(false);
            base.ClickBackButton();
            return;
        }
        if (!healthMenu) return;
        healthMenu!.Show("", "", false, false, true, this, yes =>
        {
            if (!yes) return;
            if (Upgrade.SpendMedals(CONST.RECHARGE_PRICE))
            {
                Upgrade.SetMaxLifes();
                _RestartLevel(win);
            }
            else if (AdvertisementManager.RewardIsReady)
            {
                AdvertisementManager.TryShowRewarded(success =>
                {
                    if (!success) return;
                    Upgrade.UnSpendLife(1, false);
                    _RestartLevel(win);
                });
            }
            else OpenShop(TAB_MEDALS);
        });
    }

    public void GoToMap()
    {
        loadingMenu?.Open();
        AdvertisementManager.TryShowInterstitial(true);
        int n = GameLogic.locationNumber * 30 + GameLogic.levelNumber;
        if (n < LAST_LEVEL || GameLogic.isLose)
        {
            if (n > LAST_LEVEL - 1) LevelSelectMenu.needMove = false;
            MenuController.startMenuIndex = 2;
            Runtime.LoadScene(GameLogic.MENU_SCENE);
            return;
        }
        LevelSelectMenu.needMove = false;
        Runtime.LoadScene(FINAL_CUT_SCENE);
    }

    /// <summary>Opens the shop over this screen on the row of a proposed item.</summary>
    BaseMenu? Shop => shopMenu ? shopMenu : shopMenu = ShopDoor.Find();

    public void OpenShopOffer(int item)
    {
        if (!Shop) return;
        shopMenu!.OpenWithBack(this);
        if (shopMenu is not IShopDoor door) return;
        if (item is >= (int)SHOP_ITEM.FIRS_AID and <= (int)SHOP_ITEM.PACK)
        {
            door.OpenTab(TAB_POWERUPS);
            door.FoldOutPowerup(item - (int)SHOP_ITEM.FIRS_AID, POWERUP_SCROLL[item - (int)SHOP_ITEM.FIRS_AID]);
            return;
        }
        int slot = item == (int)SHOP_ITEM.ADD_DAMAGE ? SLOT_ADD_DAMAGE : item / 2;
        door.OpenTab(TAB_PLANTS);
        door.FoldOutPlant(slot, PLANT_SCROLL[slot]);
    }

    /// <summary>The shop button; after the fifth mission it opens on the Sunflower, which the hint points at.</summary>
    public void OpenShop()
    {
        if (!Shop) return;
        shopMenu!.OpenWithBack(this);
        if (ShopHintDue && shopMenu is IShopDoor door)
        {
            door.OpenTab(TAB_PLANTS);
            door.FoldOutPlant(0, 1f);
        }
    }

    void OpenShop(int tab)
    {
        if (!Shop) return;
        shopMenu!.OpenWithBack(this);
        if (shopMenu is IShopDoor door) door.OpenTab(tab);
    }

    public void FreeCoins()
    {
        Lun_ADV._waitmenu = waitMenu;
        if (AdvertisementManager.RewardIsReady)
        {
            AdvertisementManager.TryShowRewarded(GetRewardCoins);
            return;
        }
        // Online with no advert to give, the player is told there is none, not that the internet is gone.
        var why = AdvertisementManager.InternetConnect ? TEXT_ID.ADS_NO_DATA : TEXT_ID.FB_NO_INTERNET_MASSAGE;
        waitMenu?.Show(LocalizedTexts.GetValue(TEXT_ID.PROC_FAIL), LocalizedTexts.GetValue(why), false, true, false, this, _ => { });
    }

    public void GetRewardCoins(bool success)
    {
        TextDebug.AddDebug("End Video " + (success ? "True" : "False"));
        if (!success)
        {
            TextDebug.AddDebug("reward false");
            return;
        }
        Upgrade.AddCoins(CONST.PRICE_VIDEO);
        _coins += CONST.PRICE_VIDEO;
        if (coinsCount) coinsCount!.Text = _coins.ToString(CultureInfo.InvariantCulture);
        if (Lun_ADV._waitmenu is { } dialog)
            dialog.Show(LocalizedTexts.GetValue(TEXT_ID.SUCCESS_HEADER), LocalizedTexts.GetValue(TEXT_ID.GOT_COINS), false, true, false, this, _ => { });
    }

    /// <summary>Pays for the lent plant's top rank; short of coins, the offer comes again.</summary>
    public void BuyUpgrade(UPGRADE_ENTITY value, int price)
    {
        if (_BuyUpgrade(value, price)) return;
        var level = Upgrade.GetValue(value);
        tempUpgradeMenu?.Show((int)value, level, price.ToString(CultureInfo.InvariantCulture), this, yes =>
        {
            if (yes) BuyUpgrade(value, price);
            else GoToMap();
        });
    }

    public bool _BuyUpgrade(UPGRADE_ENTITY value, int price)
    {
        if (!Upgrade.SpendCoins(price)) return false;
        Upgrade.SetValue(value, 2);
        int slot = Array.IndexOf(SHOP_ORDER, value);
        var lines = (ShopDesc.list[2 * slot + 1]?.description[(int)Localization_MGate.language] ?? "").Split('\n');
        if (successMenu) successMenu!.Show(lines[0], lines.Length > 1 ? lines[1] : "", this, shop.SuccessMenu.SUCCESS_TYPE.PLANTS, slot, _ => GoToMap());
        else GoToMap();
        GameLogic.AfterUpgrade();
        return true;
    }
}
