namespace Marrowgate.Game.menus.framework;

/// <summary>What the screens that send the player to the shop ask of it beyond opening: which tab and which row.</summary>
public interface IShopDoor
{
    void OpenTab(int index);
    /// <summary>The plants tab with one row folded out, its list scrolled to a position (1 the top, 0 the bottom).</summary>
    void FoldOutPlant(int slot, float scroll);
    /// <summary>The power-ups tab with one row folded out, its list scrolled to a position.</summary>
    void FoldOutPowerup(int slot, float scroll);
}

/// <summary>Finds the scene's shop for a screen that was not given one.</summary>
public static class ShopDoor
{
    /// <summary>The first menu of the scene that opens as the shop, or none.</summary>
    public static BaseMenu? Find()
    {
        foreach (var menu in MenuController._list)
            if (menu is IShopDoor && menu) return menu;
        return null;
    }
}
