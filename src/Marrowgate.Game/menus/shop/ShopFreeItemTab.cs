using Marrowgate.Game.menus.framework;
using Marrowgate.Game.progress;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.menus.shop;

/// <summary>The free items: coins, a medal, an untouchable and a first-aid charge, each for an advert.</summary>
public class ShopFreeItemTab : ShopTab
{
    static readonly SHOP_ITEM[] ITEMS = [SHOP_ITEM.COINS_FREE, SHOP_ITEM.ONE_MEDAL, SHOP_ITEM.UNTOUCHABLE, SHOP_ITEM.FIRS_AID];

    public ShopPowerupsSlot?[] slots = new ShopPowerupsSlot?[4];
    public int startIndex = (int)SHOP_ITEM.COINS_FREE;
    public WaitMenu? waitMenu;

    protected override IEnumerable<ShopPowerupsSlot?> Rows => slots;

    public override void Refresh()
    {
        var bonus = RowText(SHOP_ITEM.GET_FREE_BONUS).Split('\n');
        for (int i = 0; i < slots.Length; i++)
        {
            if (slots[i] is not { } row || !row) continue;
            var item = i < ITEMS.Length ? ITEMS[i] : (SHOP_ITEM)(startIndex + i);
            var lines = RowText(item).Split('\n');
            row.SetCaption(lines[0]);
            // The two power-ups say what they are, then that one comes free.
            string line = i < 2 ? (lines.Length > 1 ? lines[1] : "") : (bonus.Length > 1 ? bonus[1] : "");
            row.SetDescription(0, line);
            row.SetPrice(LocalizedTexts.GetValue(TEXT_ID.VIDEO));
        }
        Foldout(-1);
    }

    public override void Foldout(int index)
    {
        _selectedSlot = index == _selectedSlot ? -1 : index;
        StackRows();
    }
}
