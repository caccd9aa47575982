using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.menus.framework;

/// <summary>The offer of a plant's next rank for this level, free in battle or for a price after it.</summary>
public partial class TempUpgradeMenu : WaitMenu
{
    public Image?[] plantIcon = new Image?[3];
    /// <summary>Indexed by UPGRADE_ENTITY.</summary>
    public Sprite[] plantSprites = [];

    public void Show(int index, int value, string price, BaseMenu? backMenu, Action<bool>? callback)
    {
        for (int i = 0; i < plantIcon.Length; i++)
        {
            if (plantIcon[i] is not { } icon || !icon) continue;
            if (index >= 0 && index < plantSprites.Length) icon.Sprite = plantSprites[index];
            bool shown = i == 0 ? value != 0 : value == 0;
            icon.Entity.Parent?.SetActive(shown);
        }
        bool priced = price.Length > 0;
        Show("", price, priced, !priced, priced, backMenu, callback);
    }
}
