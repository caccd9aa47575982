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
