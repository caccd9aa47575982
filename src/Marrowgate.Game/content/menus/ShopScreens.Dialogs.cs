/*
 * Builds the shop's two popups from one generic frame. Dialog makes the shade, panel, caption,
 * description and buttons, and hands back the menu with its panel. SuccessDialog and WaitDialog
 * then each add a picture slot to that panel and fill in the menu fields that belong to their own
 * kind.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.presentation;
using Marrowgate.Game.menus.shop;
using static Marrowgate.Game.content.menus.ShopKit;

namespace Marrowgate.Game.content.menus;

// The shop's two dialogs: the success after a purchase, and the general one for waiting, failing and thanking.
public static partial class ShopScreens
{
    static readonly Vector2 DIALOG = new(1180f, 820f);

    /// <summary>
    /// The type parameter picks the menu component, so every dialog shares the WaitMenu fields set
    /// here. The caption and description start empty. The panel is returned beside the menu because
    /// the callers still have to hang their picture on it.
    /// </summary>
    static (T menu, Entity panel) Dialog<T>(Entity root, Func<string, Sprite> art, string name) where T : WaitMenu, new()
    {
        var e = Stretch(root, name);
        e.Add(new Image { Sprite = art(SHADE) });
        var menu = e.Add(new T { popup = true });
        var panel = Rect(e, "Panel", CENTRE, Vector2.Zero, DIALOG);
        menu.popupScale.Add(Picture(panel, art(PANEL), sliced: true, touch: true));
        menu.caption = Text(Rect(panel, "Caption", TOP, new Vector2(0f, -120f), new Vector2(940f, 110f)), "", 78f, GOLD, outline: 8f);
        // The words stand under the caption, the picture under them: a dialog without one keeps its words in place.
        menu.description = Text(Rect(panel, "Description", CENTRE, new Vector2(0f, 150f), new Vector2(960f, 140f)), "", 50f, INK, outline: 0f);
        var ok = Rect(panel, "Ok", new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(340f, 140f));
        menu.okButton = Kit(ok, art, "large_green", menu.Confirm);
        Picture(Rect(ok, "Icon", CENTRE, new Vector2(0f, 8f), new Vector2(90f, 90f)), art("ui/icons#check"));
        var cancel = Rect(panel, "Cancel", new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(340f, 140f));
        Kit(cancel, art, "large_red", menu.ClickBackButton);
        Picture(Rect(cancel, "Icon", CENTRE, new Vector2(0f, 8f), new Vector2(90f, 90f)), art("ui/icons#cross"));
        // Two entries in a fixed order: the visible cancel button, then an empty entity of zero
        // size at the same place.
        menu.noButton = [cancel, Rect(panel, "NoCancel", new Vector2(0.5f, 0f), new Vector2(0f, 110f), Vector2.Zero)];
        // Built hidden; the callers go on adding children and setting fields while it is inactive.
        e.SetActive(false);
        return (menu, panel);
    }

    static Entity Well(Entity panel, Func<string, Sprite> art)
    {
        var well = Rect(panel, "Picture", CENTRE, new Vector2(0f, -70f), new Vector2(250f, 250f));
        Picture(well, art("ui/panels#picture_slot"), sliced: true);
        return well;
    }

    static SuccessMenu SuccessDialog(Entity root, Func<string, Sprite> art)
    {
        var (menu, panel) = Dialog<SuccessMenu>(root, art, "SuccessMenu");
        var well = Well(panel, art);
        menu.coinsIcon = Picture(Stretch(well, "Item", 40f), null);
        // In drawing order: medallion, plant, badge. The medallion is inset 36 in the 250 well,
        // which leaves 178; PortraitInset(178) is 21.36, so the plant is inset 57.36 and comes out
        // about 135 wide, 0.76 of the medallion.
        menu.plantIcons = [Picture(Stretch(well, "Rank", 36f), null), Picture(Stretch(well, "Plant", 36f + PortraitInset(250f - 2f * 36f)), null), Picture(Stretch(well, "Badge", 36f), null)];
        menu.powerupsSprites = [.. POWERUP_PICTURES.Select(art)];
        menu.coinsSprites = [.. COIN_PICTURES.Select(art)];
        menu.medalsSprites = [.. MEDAL_PICTURES.Select(art)];
        menu.backPlantIconSprites = [.. RANK_BACKS.Select(art)];
        menu.frontPlantIconSprites = [.. RANK_FRONTS.Select(art)];
        menu.plantIconSprites = [.. PLANT_PICTURES.Select(art)];
        return menu;
    }

    static WaitMenu WaitDialog(Entity root, Func<string, Sprite> art)
    {
        var (menu, panel) = Dialog<WaitMenu>(root, art, "ShopWaitMenu");
        var well = Well(panel, art);
        // While a request is under way, the clock ticks round.
        var clock = Stretch(well, "Clock", 50f);
        Picture(clock, art("shop/rows#clock"));
        clock.Add(new Rotate());
        // This is the slot's own image, which Well put on the entity itself, not the clock above
        // it.
        menu.camoline = well.Get<Image>();
        return menu;
    }
}
