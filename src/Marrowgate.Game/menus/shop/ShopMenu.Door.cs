using Marrowgate.Game.menus.framework;

namespace Marrowgate.Game.menus.shop;

// How the battle's screens, which find the shop by itself, send the player to one of its rows.
public partial class ShopMenu : IShopDoor
{
    public void FoldOutPlant(int slot, float scroll) => FoldOut(shopPlantsTab, 0, slot, scroll);

    public void FoldOutPowerup(int slot, float scroll) => FoldOut(shopPowerupsTab, 1, slot, scroll);

    void FoldOut(ShopTab? tab, int list, int slot, float scroll)
    {
        if (tab is null || !tab) return;
        // Folding out the row already open would close it.
        if (tab.selectedSlot != slot) tab.Foldout(slot);
        if (list < scrollLists.Length && scrollLists[list] is { } view && view) view.VerticalNormalizedPosition = scroll;
    }
}
