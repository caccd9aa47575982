/*
 * Turns an offer into rows of pictures and text when Show loads one into the popup. Rows hides the
 * whole set, then the offer's type picks the window size and the rows to fill. Plant and Single
 * both go through Open, which wakes a row and sets its text, and Layer, which sets one picture.
 * With one line, row 0 names the offer and row 2 its content; with two, rows 0 and 1 pair with 3
 * and 4.
 */
using System.Globalization;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle;
using Marrowgate.Game.progress.offers;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.menus.offers;

// What each kind of offer shows: its one or two lines, and the list of what it includes.
public partial class HotDealMenu
{
    void Rows(Discount offer)
    {
        var s = offer.slots;
        string upgrade2 = LocalizedTexts.GetValue(TEXT_ID.HOT_DEALS_UPGRADE_2), upgrade3 = LocalizedTexts.GetValue(TEXT_ID.HOT_DEALS_UPGRADE_3);
        // Layouts use different rows: after a two-line offer, rows 1, 3 and 4 would stay visible
        // under a one-line one.
        for (int i = 0; i < slots.Length; i++) slots[i].entity?.SetActive(false);
        switch (offer.type)
        {
            case Discount.TYPE.PARTIAL:
                Size(ONE_LINE);
                Plant(0, s[0].description, 2, upgrade3);
                Plant(2, s[0].description, 2, "x1");
                break;
            case Discount.TYPE.COMPLETE:
                Size(TWO_LINES);
                Plant(0, s[0].description, 1, upgrade2);
                Plant(1, s[0].description, 2, upgrade3);
                Plant(3, s[0].description, 1, "x1");
                Plant(4, s[0].description, 2, "x1");
                break;
            case Discount.TYPE.GROUP:
                Size(TWO_LINES);
                Plant(0, s[0].description, 2, upgrade3);
                Plant(1, s[1].description, 2, upgrade3);
                Plant(3, s[0].description, 2, "x1");
                Plant(4, s[1].description, 2, "x1");
                break;
            case Discount.TYPE.PACK:
                Size(TWO_LINES);
                // One index picks picture, text and count. It must lie inside the count table,
                // which is read directly, while At answers a bad index with no picture.
                int k = s[1].description;
                Plant(0, s[0].description, 2, upgrade3);
                // The text rows of the three packs are filed under each other's names; counting down lands on the right one.
                Single(1, At(powerupsSprites, k), LocalizedTexts.GetValue(TEXT_ID.HOT_DEALS_AIRSTRIKE - k));
                Plant(3, s[0].description, 2, "x1");
                Single(4, At(powerupsSprites, k), "x" + CONST.DISCOUNT_PACK_POWERUP_COUNT[k].ToString(CultureInfo.InvariantCulture));
                break;
            case Discount.TYPE.COINS:
                Size(ONE_LINE);
                // Texts count from this value, pictures and amounts from one higher: 0 takes the
                // first money text, coinsSprites[1] and PRICE_COINS[1].
                int c = s[0].description;
                Single(0, At(coinsSprites, c + 1), LocalizedTexts.GetValue(TEXT_ID.HOT_DEALS_MONEY_1 + c));
                Single(2, At(coinsSprites, c + 1), "x" + CONST.PRICE_COINS[c + 1].ToString(CultureInfo.InvariantCulture));
                break;
        }
    }

    void Size(System.Numerics.Vector2 size)
    {
        if (window) window!.SizeDelta = size;
    }

    void Plant(int row, int plant, int rank, string text)
    {
        var slot = Open(row, text);
        if (slot is null) return;
        Layer(slot.back, At(backPlantIconSprites, rank));
        Layer(slot.plant, At(plantIconSprites, plant));
        Layer(slot.front, At(frontPlantIconSprites, rank));
        // The row may have held a single picture for an earlier offer, which would show along with
        // the plant.
        slot.single?.Entity.SetActive(false);
    }

    void Single(int row, Engine.Drawing.Sprite? sprite, string text)
    {
        var slot = Open(row, text);
        if (slot is null) return;
        foreach (var layer in new[] { slot.back, slot.plant, slot.front }) layer?.Entity.SetActive(false);
        Layer(slot.single, sprite);
    }

    Slot? Open(int row, string text)
    {
        if (row >= slots.Length) return null;
        var slot = slots[row];
        slot.entity?.SetActive(true);
        if (slot.text) slot.text!.Text = text;
        return slot;
    }

    /// <summary>
    /// A null sprite is assigned too, so a missing picture replaces the earlier offer's instead of
    /// leaving it.
    /// </summary>
    static void Layer(Image? image, Engine.Drawing.Sprite? sprite)
    {
        if (!image) return;
        image!.Entity.SetActive(true);
        image.Sprite = sprite;
    }
}
