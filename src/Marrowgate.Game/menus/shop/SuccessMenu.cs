/*
 * Shows a finished purchase as words and one picture. Show hands the words to the longer overload,
 * then picks the picture by type and value: a plant built from three layers, or a single sprite in
 * coinsIcon. The two forms exclude each other, and Coin and Plants keep to that by hiding one when
 * they show the other.
 */
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.menus.shop;

/// <summary>The dialog that ends every purchase, with a picture of what was bought.</summary>
public partial class SuccessMenu : WaitMenu
{
    public enum SUCCESS_TYPE
    {
        UNKNOWN = -1,
        PLANTS = 0,
        POWERUPS = 1,
        COINS = 2,
        MEDALS = 3,
    }

    public Image? coinsIcon;
    /// <summary>Back, plant and front.</summary>
    public Image?[] plantIcons = new Image?[3];
    public Sprite?[] powerupsSprites = [], coinsSprites = [], medalsSprites = [];
    /// <summary>By upgrade level.</summary>
    public Sprite?[] backPlantIconSprites = [], frontPlantIconSprites = [];
    /// <summary>By shop slot; 7 and 8 are the upgrade-all and the damage-bonus pictures.</summary>
    public Sprite?[] plantIconSprites = [];

    public void Show(string caption, string description, BaseMenu? backMenu, SUCCESS_TYPE type, int value, Action<bool>? callback)
    {
        Show(caption, description, false, true, false, backMenu, callback);
        switch (type)
        {
            // Slots 0 to 6 are plants and index the adapter; 7 and 8 fall to the next case and use
            // the single picture, so this guarded case must stand first.
            case SUCCESS_TYPE.PLANTS when value is >= 0 and <= 6:
                // The rank is read now, so the picture shows the new one only if the purchase is
                // already recorded. Clamping turns the negative level of an unmet plant into 0.
                int level = Math.Clamp(Upgrade.GetValue(ShopPlantsTab.adapter[value]), 0, 2);
                Plants(true);
                SetSprite(plantIcons[0], At(backPlantIconSprites, level));
                SetSprite(plantIcons[1], At(plantIconSprites, value));
                SetSprite(plantIcons[2], At(frontPlantIconSprites, level));
                break;
            case SUCCESS_TYPE.PLANTS:
                Coin(At(plantIconSprites, value));
                break;
            case SUCCESS_TYPE.POWERUPS:
                Coin(At(powerupsSprites, value));
                break;
            case SUCCESS_TYPE.COINS:
                Coin(At(coinsSprites, value));
                break;
            case SUCCESS_TYPE.MEDALS:
                Coin(At(medalsSprites, value));
                break;
            default:
                // Only the words: the dialog's picture well stays empty.
                Plants(false);
                if (coinsIcon) coinsIcon!.Entity.SetActive(false);
                break;
        }
    }

    void Coin(Sprite? sprite)
    {
        Plants(false);
        if (!coinsIcon) return;
        coinsIcon!.Entity.SetActive(true);
        coinsIcon.Sprite = sprite;
    }

    void Plants(bool shown)
    {
        foreach (var icon in plantIcons)
            if (icon) icon!.Entity.SetActive(shown);
        // Plants(false) leaves coinsIcon alone, so Coin can show it next and the default case has
        // to hide it itself.
        if (shown && coinsIcon) coinsIcon!.Entity.SetActive(false);
    }

    static void SetSprite(Image? image, Sprite? sprite)
    {
        if (image) image!.Sprite = sprite;
    }

    /// <summary>
    /// An index outside the array gives null, so the image is left without a sprite instead of the
    /// lookup throwing.
    /// </summary>
    static Sprite? At(Sprite?[] sprites, int i) => i >= 0 && i < sprites.Length ? sprites[i] : null;
}
