using Marrowgate.Game.progress;
using Marrowgate.Game.services;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.menus.shop;

/// <summary>
/// A list of coins or of medals: the packs of the stand-in store, then the catalogue rows from
/// <see cref="startIndex"/> on, such as the cache of coins or the medal for an advert.
/// </summary>
public class ShopCoinsTab : ShopTab
{
    public ShopPowerupsSlot?[] packSlots = [];
    public StandInStore.Pack[] packs = [];
    public ShopPowerupsSlot?[] slots = [];
    public int startIndex = (int)SHOP_ITEM.COINS_FREE;

    protected override IEnumerable<ShopPowerupsSlot?> Rows => packSlots.Concat(slots);

    public override void Refresh()
    {
        for (int i = 0; i < packSlots.Length; i++)
        {
            if (packSlots[i] is not { } row || !row || i >= packs.Length) continue;
            row.SetCaption(packs[i].Caption());
            row.SetDescription(0, "");
            row.SetPrice(LocalizedTexts.GetValue(TEXT_ID.FREE));
        }
        for (int i = 0; i < slots.Length; i++)
        {
            if (slots[i] is not { } row || !row) continue;
            var item = (SHOP_ITEM)(startIndex + i);
            var lines = RowText(item).Split('\n');
            row.SetCaption(lines[0]);
            row.SetDescription(0, lines.Length > 1 ? lines[1] : "");
            // The free rows are paid for by an advert.
            row.SetPrice(LocalizedTexts.GetValue(TEXT_ID.VIDEO));
            // Nothing here ever writes these two marks, so the social rows stay listed.
            bool done = item == SHOP_ITEM.COINS_FACEBOOK && Stored.HasKey("mgate_fb_like")
                || item == SHOP_ITEM.COINS_TWITTER && Stored.HasKey("mgate_tw_follow");
            row.Entity.SetActive(!done);
        }
        Foldout(-1);
    }

    public override void Foldout(int index)
    {
        _selectedSlot = index == _selectedSlot ? -1 : index;
        StackRows();
    }
}
