using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.menus.shop;

/// <summary>A row with plant pictures: back, plant and front layers, and a sold-out mark.</summary>
public class ShopPlantsSlot : ShopPowerupsSlot
{
    public Image?[] icons = [];
    public Image? soldOut;

    public Image? Icon(int i) => i < icons.Length && icons[i] is { } icon && icon ? icon : null;

    public void SetSoldOut(bool shown)
    {
        if (soldOut) soldOut!.Entity.SetActive(shown);
        // A row sold out is closed too, but it shows its stamp where a locked row shows the padlock.
        if (shown && lockMark) lockMark!.SetActive(false);
    }
}
