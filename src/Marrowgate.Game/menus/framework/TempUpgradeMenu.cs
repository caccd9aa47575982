using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.menus.framework;

/// <summary>The offer of a plant's next rank for this level, free in battle or for a price after it.</summary>
public partial class TempUpgradeMenu : WaitMenu
{
    public Image?[] plantIcon = new Image?[3];
    /// <summary>Indexed by UPGRADE_ENTITY: the plant as it is, and in the top rank's kit.</summary>
    public Sprite[] plantSprites = [], topRankSprites = [];

    public void Show(int index, int value, string price, BaseMenu? backMenu, Action<bool>? callback)
    {
        for (int i = 0; i < plantIcon.Length; i++)
        {
            if (plantIcon[i] is not { } icon || !icon) continue;
            // The second place shows the plant before the loan; the others show it at the top rank.
            var sprites = i == 1 || topRankSprites.Length == 0 ? plantSprites : topRankSprites;
            if (index >= 0 && index < sprites.Length) icon.Sprite = sprites[index];
            bool shown = i == 0 ? value != 0 : value == 0;
            icon.Entity.Parent?.SetActive(shown);
        }
        bool priced = price.Length > 0;
        Show("", price, priced, !priced, priced, backMenu, callback);
    }
}
