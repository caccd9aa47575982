using Marrowgate.Engine.Drawing;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.menus.shop;

/// <summary>The plants tab: the next rank of each of the seven plants, then upgrade-all and the damage bonus.</summary>
public class ShopPlantsTab : ShopTab
{
    /// <summary>The wallet's kind of each shop slot; the table is its own inverse.</summary>
    public static readonly UPGRADE_ENTITY[] adapter =
    [
        UPGRADE_ENTITY.SUNFLOWER, UPGRADE_ENTITY.TOMATO, UPGRADE_ENTITY.PUMPKIN, UPGRADE_ENTITY.PEAS,
        UPGRADE_ENTITY.CUCUMBER, UPGRADE_ENTITY.CORN, UPGRADE_ENTITY.PEPPER,
    ];

    /// <summary>The mission named while a plant has not been met.</summary>
    public static readonly string[] MISSION = ["1", "3", "7", "32", "36", "39", "62"];

    public ShopPlantsSlot?[] slots = new ShopPlantsSlot?[9];
    /// <summary>By upgrade level 0-2.</summary>
    public Sprite?[] backIconSprites = [], frontIconSprites = [];

    protected override IEnumerable<ShopPowerupsSlot?> Rows => slots;

    public override void Refresh()
    {
        for (int s = 0; s < adapter.Length && s < slots.Length; s++)
        {
            if (slots[s] is not { } row || !row) continue;
            int level = Upgrade.GetValue(adapter[s]);
            var item = (SHOP_ITEM)(level <= 0 ? 2 * s : 2 * s + 1);
            row.SetTexts(RowText(item));
            row.SetPrice(ShopDesc.list[(int)item]?.price ?? "");
            if (level < 0) row.SetDescription(0, AvailableFrom(MISSION[s]));
            int rank = Math.Max(level, 0);
            if (row.Icon(0) is { } backIcon) backIcon.Sprite = At(backIconSprites, rank);
            if (row.Icon(1) is { } frontIcon) frontIcon.Sprite = At(frontIconSprites, rank);
            row.SetOpen(level is 0 or 1, backSprites);
            // A plant not yet met is locked, not sold out.
            row.SetSoldOut(level > 1);
        }
        Extra(ShopMenu.SLOT_UPGRADE_ALL, SHOP_ITEM.UPGRADE_ALL, UpgradeAllOpen(out bool allTop), allTop);
        bool owned = Upgrade.IsAddDamage();
        Extra(ShopMenu.SLOT_ADD_DAMAGE, SHOP_ITEM.ADD_DAMAGE, !owned, owned);
        _selectedSlot = -1;
        Foldout(-1);
    }

    /// <summary>Upgrade-all opens once the third mission is won, and sells while any plant is below the top rank.</summary>
    public static bool UpgradeAllOpen(out bool allTop)
    {
        allTop = true;
        for (int e = 0; e < adapter.Length; e++) if (Upgrade.GetValue((UPGRADE_ENTITY)e) < 2) allTop = false;
        if (MGate_Progress.GetLevelPoints(0, 2) <= 0)
        {
            allTop = false;
            return false;
        }
        return !allTop;
    }

    void Extra(int slot, SHOP_ITEM item, bool open, bool soldOut)
    {
        if (slot >= slots.Length || slots[slot] is not { } row || !row) return;
        row.SetTexts(RowText(item));
        row.SetPrice(ShopDesc.list[(int)item]?.price ?? "");
        row.SetOpen(open, backSprites);
        row.SetSoldOut(soldOut);
    }

    protected override void Fold(ShopPowerupsSlot row, bool selected)
    {
        row.SetDescriptionShown(1, selected);
        row.SetDescriptionShown(2, selected);
        if (row.toDisable.Length > 0 && row.toDisable[0] is { } extra && extra) extra.SetActive(selected);
    }
}
