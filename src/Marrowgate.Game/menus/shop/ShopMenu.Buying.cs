using System.Globalization;
using Marrowgate.Game.battle;
using Marrowgate.Game.progress;
using Marrowgate.Game.progress.offers;
using Marrowgate.Game.services;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.menus.shop;

// Spending coins on ranks and charges, and taking the offers, which cost nothing.
public partial class ShopMenu
{
    public const int SLOT_UPGRADE_ALL = 7, SLOT_ADD_DAMAGE = 8, POWERUP_PACK = 6;

    // A tap short of coins buys nothing and leaves the shop as it was.
    public void BuyPlant(int value) => _BuyPlant(value);

    public void BuyPowerup(int value) => _BuyPowerup(value);

    /// <summary>Buys plant slot 0-8; answers whether the coins were paid.</summary>
    public bool _BuyPlant(int value)
    {
        GameLog.Debug("_BuyPlant  " + value.ToString(CultureInfo.InvariantCulture) + "   ++++++++++++++++++++++++++++++++++++++++++++++++++");
        int row, tab;
        if (value is >= 0 and < SLOT_UPGRADE_ALL)
        {
            var entity = ShopPlantsTab.adapter[value];
            int level = Upgrade.GetValue(entity);
            // Only a plant met and not yet at the top has a next rank, and a price for it.
            if (level is not (0 or 1)) return false;
            if (!Upgrade.SpendCoins(CONST.PRICE_PLANT[8 * level + (int)entity])) return false;
            Upgrade.SetValue(entity, level + 1);
            if (shopPlantsTab) shopPlantsTab!.Refresh();
            row = 2 * value + (level > 0 ? 1 : 0);
            tab = TAB_PLANTS;
        }
        else if (value is SLOT_UPGRADE_ALL or SLOT_ADD_DAMAGE)
        {
            if (!Upgrade.SpendCoins(CONST.PRICE_PLANT[8 * value - 49])) return false;
            GameLog.Debug("CONST.PRICE_PLANT   ++++++++++++++++++++++++++++++++++++++++++++++++++");
            if (value == SLOT_ADD_DAMAGE)
            {
                Upgrade.AddDamage();
                if (shopPlantsTab) shopPlantsTab!.Refresh();
            }
            else
            {
                for (int e = 0; e <= (int)UPGRADE_ENTITY.PEPPER; e++) Upgrade.SetValue((UPGRADE_ENTITY)e, 2);
                if (shopSalesTab) shopSalesTab!.Refresh();
            }
            row = value + 19;
            tab = value == SLOT_UPGRADE_ALL ? TAB_SALES : TAB_PLANTS;
        }
        else return false;
        var lines = RowText(row).Split('\n');
        Succeed(lines[0], lines.Length > 1 ? lines[1] : "", SuccessMenu.SUCCESS_TYPE.PLANTS, value, tab);
        GameLogic.AfterUpgrade();
        return true;
    }

    /// <summary>Buys power-up slot 0-6; answers whether the coins were paid.</summary>
    public bool _BuyPowerup(int value)
    {
        if (value is < 0 or > POWERUP_PACK) return false;
        if (!Upgrade.SpendCoins(CONST.PRICE_SPEC[value])) return false;
        for (int id = 0; id < 3; id++) Upgrade.AddSpec(id, CONST.POWERUP_ADD_COUNT[value + 7 * id]);
        var lines = RowText((int)SHOP_ITEM.FIRS_AID + value).Split('\n');
        Succeed(lines[0], lines.Length > 1 ? lines[1] : "", SuccessMenu.SUCCESS_TYPE.POWERUPS, value,
            value == POWERUP_PACK ? TAB_SALES : TAB_POWERUPS);
        return true;
    }

    /// <summary>Takes the live offer at <paramref name="index"/>: its contents are granted at no price.</summary>
    public void TakeOffer(int index)
    {
        if (index < 0 || index >= Discount.list.Count) return;
        Discount.Use(index);
        GameLogic.AfterUpgrade();
        RefreshTabs();
        var lines = LocalizedTexts.GetValue(TEXT_ID.DISCOUNT_CONGRATULATIONS).Split('\n');
        Succeed(lines[0], lines.Length > 1 ? lines[1] : "", SuccessMenu.SUCCESS_TYPE.UNKNOWN, 0, TAB_SALES);
    }

    /// <summary>A coin or medal pack of the coins and medals tabs, granted by the stand-in store.</summary>
    public void BuyPack(StandInStore.Pack pack)
    {
        StandInStore.Buy(pack);
        RefreshTabs();
        var (type, value, tab) = pack.medals > 0
            ? (SuccessMenu.SUCCESS_TYPE.MEDALS, pack.picture, TAB_MEDALS)
            : (SuccessMenu.SUCCESS_TYPE.COINS, pack.picture, TAB_COINS);
        Succeed(LocalizedTexts.GetValue(TEXT_ID.SUCCESS_HEADER), pack.Caption(), type, value, tab);
    }

    void Succeed(string caption, string description, SuccessMenu.SUCCESS_TYPE type, int value, int tab)
    {
        if (!successMenu) return;
        _covered = ReferenceEquals(activePopupMenu, this) || _covered;
        successMenu!.Show(caption, description, this, type, value, _ => OpenTab(tab));
    }

    /// <summary>The current language's text of a catalogue row.</summary>
    public static string RowText(int row) =>
        ShopDesc.list[row] is { } desc ? desc.description[(int)Localization_MGate.language] : "";
}
