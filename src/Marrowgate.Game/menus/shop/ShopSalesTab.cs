/*
 * Fills the shop's sales rows from the live discounts and the saved progress. Refresh writes the
 * two fixed rows, gives each later row one entry of Discount.list or hides it, and ends by
 * restacking. Offer turns one discount into a caption, a percentage, a height and one or two
 * content lines, and Setup draws each of those lines as a layered plant or a single picture.
 */
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.battle;
using Marrowgate.Game.progress;
using Marrowgate.Game.progress.offers;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.menus.shop;

/// <summary>The sales tab: upgrade-all and the power-up pack while they sell, then one row per live offer.</summary>
public class ShopSalesTab : ShopTab
{
    public const int ROW_UPGRADE_ALL = 0, ROW_PACK = 1, FIRST_OFFER_ROW = 2;
    public const float OFFER_HEIGHT = 188f, OFFER_TWO_LINES_HEIGHT = 344f;

    public static readonly UPGRADE_ENTITY[] adapter = ShopPlantsTab.adapter;

    /// <summary>Upgrade-all, the pack, then the offer rows, which have plant pictures.</summary>
    public ShopPowerupsSlot?[] slots = new ShopPowerupsSlot?[FIRST_OFFER_ROW + CONST.DISCOUNT_MAX_COUNT];
    public Sprite?[] backIconSprites = [], frontIconSprites = [], powerupsSprites = [], coinsSprites = [];
    /// <summary>By rank picture.</summary>
    public Sprite?[] backPlantIconSprites = [], frontPlantIconSprites = [];
    /// <summary>By plant description.</summary>
    public Sprite?[] plantIconSprites = [];

    protected override IEnumerable<ShopPowerupsSlot?> Rows => slots;

    public override void Refresh()
    {
        if (Row(ROW_UPGRADE_ALL) is { } all)
        {
            Catalogue(all, SHOP_ITEM.UPGRADE_ALL);
            // The row is hidden here rather than locked: UpgradeAllOpen is false both before the
            // third mission is won and once every plant is at the top rank.
            all.Entity.SetActive(ShopPlantsTab.UpgradeAllOpen(out _));
        }
        if (Row(ROW_PACK) is { } pack)
        {
            Catalogue(pack, SHOP_ITEM.PACK);
            pack.Entity.SetActive(ShopPowerupsTab.IsOpen(ShopMenu.POWERUP_PACK));
        }
        var live = Discount.list;
        // Row i shows offer i - 2, so with one live offer row 2 is shown and the later ones are
        // hidden; offers beyond the last row are not shown.
        for (int i = FIRST_OFFER_ROW; i < slots.Length; i++)
        {
            if (Row(i) is not ShopPlantsSlot row) continue;
            int offer = i - FIRST_OFFER_ROW;
            row.Entity.SetActive(offer < live.Count);
            if (offer < live.Count) Offer(row, live[offer]);
        }
        // Has to come last: stacking skips hidden rows and adds up the heights that Offer has just
        // set.
        Foldout(-1);
    }

    /// <summary>The selection toggles, but every row keeps its own height.</summary>
    public override void Foldout(int index)
    {
        // A second touch on the same row clears the selection; -1 clears it whatever was selected,
        // since both branches then give -1.
        _selectedSlot = index == _selectedSlot ? -1 : index;
        StackRows();
    }

    ShopPowerupsSlot? Row(int i) => i < slots.Length && slots[i] is { } row && row ? row : null;

    static void Catalogue(ShopPowerupsSlot row, SHOP_ITEM item)
    {
        row.SetTexts(RowText(item));
        row.SetPrice(ShopDesc.list[(int)item]?.price ?? "");
    }

    void Offer(ShopPlantsSlot row, Discount offer)
    {
        var slots = offer.slots;
        // The type's number is added to the first text id, so the caption ids must stand in the
        // order of Discount.TYPE.
        row.SetCaption(LocalizedTexts.GetValue(TEXT_ID.DISCOUNT_PARTIAL + (int)offer.type));
        row.SetDescription(2, "-" + offer.value.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%");
        // An offer is taken, not paid for.
        row.SetPrice(LocalizedTexts.GetValue(TEXT_ID.FREE));
        bool twoLines = offer.type is Discount.TYPE.COMPLETE or Discount.TYPE.GROUP or Discount.TYPE.PACK;
        row.Height = twoLines ? OFFER_TWO_LINES_HEIGHT : OFFER_HEIGHT;
        // Icons 4 to 7 belong to the second content line. One-line offers never call Setup for
        // that line, so it is hidden here; for two-line offers Setup runs afterwards and hides the
        // icons it does not need.
        for (int i = 4; i < 8; i++) row.Icon(i)?.Entity.SetActive(twoLines);
        row.SetDescriptionShown(1, twoLines);
        string upgrade2 = LocalizedTexts.GetValue(TEXT_ID.HOT_DEALS_UPGRADE_2), upgrade3 = LocalizedTexts.GetValue(TEXT_ID.HOT_DEALS_UPGRADE_3);
        switch (offer.type)
        {
            case Discount.TYPE.PARTIAL:
                Setup(row, 0, -1, -1, slots[0].description, 2, upgrade3);
                break;
            case Discount.TYPE.COMPLETE:
                Setup(row, 0, -1, -1, slots[0].description, 1, upgrade2);
                Setup(row, 1, -1, -1, slots[0].description, 2, upgrade3);
                break;
            case Discount.TYPE.GROUP:
                Setup(row, 0, -1, -1, slots[0].description, 2, upgrade3);
                Setup(row, 1, -1, -1, slots[1].description, 2, upgrade3);
                break;
            case Discount.TYPE.PACK:
                int k = slots[1].description;
                Setup(row, 0, -1, -1, slots[0].description, 2, upgrade3);
                // Text ids run down from HOT_DEALS_AIRSTRIKE as k rises: k = 2 takes the id two
                // before it, with powerupsSprites[2].
                Setup(row, 1, -1, k, -1, 0, LocalizedTexts.GetValue(TEXT_ID.HOT_DEALS_AIRSTRIKE - k));
                break;
            case Discount.TYPE.COINS:
                int c = slots[0].description;
                // The picture is one ahead of the number: c = 0 takes coinsSprites[1] with
                // HOT_DEALS_MONEY_1, c = 1 takes coinsSprites[2] with the next text.
                Setup(row, 0, c + 1, -1, -1, 0, LocalizedTexts.GetValue(TEXT_ID.HOT_DEALS_MONEY_1 + c));
                break;
        }
    }

    /// <summary>Fills one content line of an offer row: a plant in its rank's layers, or a coin or power-up picture.</summary>
    public void Setup(ShopPlantsSlot plantsSlot, int index, int coinIndex, int powerupIndex, int plantIndex, int plantValue, string description)
    {
        var single = plantsSlot.Icon(4 * index);
        var layers = new[] { plantsSlot.Icon(4 * index + 1), plantsSlot.Icon(4 * index + 2), plantsSlot.Icon(4 * index + 3) };
        bool plant = plantIndex >= 0;
        if (plant)
        {
            if (layers[0] is { } backLayer) backLayer.Sprite = At(backPlantIconSprites, plantValue);
            if (layers[1] is { } plantLayer) plantLayer.Sprite = At(plantIconSprites, plantIndex);
            if (layers[2] is { } frontLayer) frontLayer.Sprite = At(frontPlantIconSprites, plantValue);
        }
        foreach (var layer in layers) layer?.Entity.SetActive(plant);
        single?.Entity.SetActive(!plant);
        if (single is not null && coinIndex >= 0) single.Sprite = At(coinsSprites, coinIndex);
        if (single is not null && powerupIndex >= 0) single.Sprite = At(powerupsSprites, powerupIndex);
        // The offer texts break where the popup's narrow column needs it; on one line the break and its space are one.
        if (description.Length > 0) plantsSlot.SetDescription(index, description.Replace(" \n", " ", StringComparison.Ordinal).Replace("\n", " ", StringComparison.Ordinal));
    }
}
