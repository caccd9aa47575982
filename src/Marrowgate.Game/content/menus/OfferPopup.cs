using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.menus.offers;
using Marrowgate.Game.menus.shop;
using Marrowgate.Game.progress.offers;
using Marrowgate.Game.texts;
using static Marrowgate.Game.content.menus.ShopKit;

namespace Marrowgate.Game.content.menus;

/// <summary>
/// The popup of one offer as the level map opens it: the banner of its kind with the discount, the clock, one or
/// two lines of what it holds, what it includes, and the button that takes it.
/// </summary>
public static class OfferPopup
{
    public static HotDealMenu Build(Entity root, ArtLibrary library, SuccessMenu? success)
    {
        Func<string, Sprite> art = library.Get;
        var e = Stretch(root, "HotDealMenu");
        e.Add(new Image { Sprite = art(ShopScreens.SHADE) });
        var menu = e.Add(new HotDealMenu { popup = true, successMenu = success });
        var window = Rect(e, "Window", CENTRE, new Vector2(0f, -30f), HotDealMenu.TWO_LINES);
        menu.window = UiRect.Of(window);
        menu.popupScale.Add(Picture(window, art(ShopScreens.PANEL), sliced: true, touch: true));

        var banner = Rect(window, "Banner", TOP, new Vector2(0f, 10f), new Vector2(1040f, 200f));
        menu.banner = Picture(banner, null, sliced: true);
        menu.caption = Text(Rect(banner, "Caption", CENTRE, new Vector2(0f, 18f), new Vector2(640f, 100f)), "", 76f, outline: 8f);
        // The discount bursts from the top left corner; the close button keeps the top right, as on every panel.
        var burst = Rect(window, "Discount", TOP_LEFT, new Vector2(70f, -60f), new Vector2(230f, 230f));
        Picture(burst, art("shop/rows#burst"));
        menu.discountValue = Text(Stretch(burst, "Value", 46f), "", 64f, outline: 7f, wrap: false);
        var clock = Rect(window, "Timer", TOP, new Vector2(0f, -170f), new Vector2(420f, 100f));
        Picture(Rect(clock, "Clock", new Vector2(0f, 0.5f), new Vector2(50f, 0f), new Vector2(90f, 90f)), art("shop/rows#clock"));
        menu.timer = Text(Rect(clock, "Time", CENTRE, new Vector2(50f, 0f), new Vector2(300f, 90f)), "00:00", 66f, GOLD, outline: 7f);

        // The lines: big pictures with words, counted from the top.
        for (int i = 0; i < 2; i++) menu.slots[i] = Line(window, art, "Line " + i.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(-200f, -330f - i * 210f), 190f, 60f, true);
        // What it includes: small pictures with their counts, above the button.
        var include = Rect(window, "Includes", new Vector2(0.5f, 0f), new Vector2(-420f, 330f), new Vector2(300f, 80f));
        Text(include, LocalizedTexts.GetValue(TEXT_ID.DISCOUNT_INCLUDE), 48f, ShopKit.INK, outline: 0f);
        for (int i = 2; i < 5; i++)
            menu.slots[i] = Line(window, art, "Item " + i.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(-150f + (i - 2) * 300f, 330f), 120f, 52f, false);

        var take = Rect(window, "Take", new Vector2(0.5f, 0f), new Vector2(0f, 120f), new Vector2(460f, 150f));
        Kit(take, art, "large_green", menu.Take);
        Picture(Rect(take, "Icon", new Vector2(0f, 0.5f), new Vector2(80f, 8f), new Vector2(84f, 84f)), art("ui/icons#check"));
        Text(Rect(take, "Text", CENTRE, new Vector2(40f, 8f), new Vector2(300f, 90f)), LocalizedTexts.GetValue(TEXT_ID.FREE), 60f);
        var close = Rect(window, "Close", TOP_RIGHT, new Vector2(-46f, -60f), new Vector2(120f, 130f));
        Button(close, art("ui/controls#close"), menu.ClickBackButton, art("ui/controls#close_pressed"), sliced: false);

        menu.powerupsSprites = [.. ShopScreens.POWERUP_ICONS.Select(art)];
        menu.coinsSprites = [.. ShopScreens.COIN_PICTURES.Select(art)];
        menu.backPlantIconSprites = [.. ShopScreens.RANK_BACKS.Select(art)];
        menu.frontPlantIconSprites = [.. ShopScreens.RANK_FRONTS.Select(art)];
        menu.plantIconSprites = [.. ShopScreens.PLANT_PICTURES.Take(7).Select(art)];
        menu.bannerSprites = [.. ShopScreens.BANNERS.Select(art)];
        e.SetActive(false);
        return menu;
    }

    // A row anchored to the window's top (a line) or bottom (an included item): the picture in layers and a text.
    static HotDealMenu.Slot Line(Entity window, Func<string, Sprite> art, string name, Vector2 at, float size, float textSize, bool top)
    {
        var e = Rect(window, name, top ? TOP : new Vector2(0.5f, 0f), at, new Vector2(size, size));
        var slot = new HotDealMenu.Slot
        {
            entity = e,
            single = Picture(Stretch(e, "Single"), null),
            back = Picture(Stretch(e, "Rank"), null),
            plant = Picture(Stretch(e, "Plant", ShopScreens.PortraitInset(size)), null),
            front = Picture(Stretch(e, "Badge"), null),
        };
        var text = top
            ? Rect(e, "Text", new Vector2(1f, 0.5f), new Vector2(260f, 0f), new Vector2(480f, size))
            // Wide enough for the coins' five figures at full size; it reaches right, short of the next picture.
            : Rect(e, "Text", new Vector2(1f, 0.5f), new Vector2(110f, 0f), new Vector2(210f, 80f));
        slot.text = Text(text, "", textSize, top ? ShopKit.INK : GOLD, outline: top ? 0f : 6f, top ? Engine.Text.TextAnchor.MiddleLeft : Engine.Text.TextAnchor.MiddleLeft);
        e.SetActive(false);
        return slot;
    }
}
