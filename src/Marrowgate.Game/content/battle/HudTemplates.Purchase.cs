/*
 * Builds the power-up purchase popup as a hidden tree of entities and hands its menu back to the
 * caller. The shared popup helper makes the shade, the menu and the panel; the rest is hung on
 * that panel, and the labels and icons that change are stored on the menu. Captions, descriptions,
 * icons and coin prices start blank here, so they need filling before the popup is shown. Taps go
 * back to the menu through its buy and back handlers.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.menus.popups;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.content.battle;

// The power-up purchase: three cards, the single and the triple pack for coins and one charge for an advert.
public sealed partial class HudTemplates
{
    const string SLOT_CARD = "ui/panels#slot_card";

    /// <summary>The packs in the order of the power-up items: first aid, untouchable, annihilation, single then triple.</summary>
    static readonly string[] PACK_PICTURES =
    [
        "ui/powerups#first_aid_x1", "ui/powerups#first_aid_x3", "ui/powerups#untouchable_x1", "ui/powerups#untouchable_x3",
        "ui/powerups#annihilation_x1", "ui/powerups#annihilation_x3",
    ];

    static BuyPowerupMenu BuyPowerupPopup(Entity root, ArtLibrary art)
    {
        var (menu, panel) = Popup<BuyPowerupMenu>(root, art, "BuyPowerupMenu", new Vector2(1560f, 900f));
        Ribbon(panel, art, LocalizedTexts.GetValue(TEXT_ID.CHARGES_POPUP_HEADER), 1100f);
        // The sprites keep the list's order, two to a power-up: the triple annihilation pack is at
        // 2 * 2 + 1 = 5. ProposalPicture indexes the same list by shop item less 14, so a reorder
        // changes both screens.
        menu.powerupSprites = [.. PACK_PICTURES.Select(art.Get)];

        var wallet = Rect(panel, "Coins", new Vector2(0f, 1f), new Vector2(250f, -178f), new Vector2(300f, 92f));
        Picture(wallet, art.Get("ui/panels#plate"), sliced: true);
        Picture(Rect(wallet, "Icon", new Vector2(0f, 0.5f), new Vector2(46f, 0f), new Vector2(70f, 70f)), art.Get("ui/icons#coin"));
        menu.coinsCount = Text(Rect(wallet, "Count", new Vector2(0.5f, 0.5f), new Vector2(40f, 2f), new Vector2(190f, 64f)), "0", 50f);

        int[] values = [0, 1, BuyPowerupMenu.ADVERT];
        for (int i = 0; i < 3; i++)
        {
            // The click handler needs its own copy for each turn; capturing the loop's counter
            // would leave all three cards reading its final value, 3.
            int value = values[i];
            // Centres fall at -460, 0 and 460, which leaves 40 between cards 420 wide.
            var card = Rect(panel, "Slot " + i.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(0.5f, 0.5f),
                new Vector2((i - 1) * 460f, -60f), new Vector2(420f, 540f));
            Button(card, art.Get(SLOT_CARD), () => menu.Buy(value), sliced: true);
            // The slots come with the menu and are only filled in here, so it must already hold
            // three.
            var slot = menu.slots[i];
            slot.icon = Picture(Rect(card, "Icon", new Vector2(0.5f, 1f), new Vector2(0f, -140f), new Vector2(200f, 200f)), null);
            slot.caption = Text(Rect(card, "Caption", new Vector2(0.5f, 1f), new Vector2(0f, -280f), new Vector2(360f, 70f)), "", 44f, INK, outline: 0f);
            slot.description = Text(Rect(card, "Description", new Vector2(0.5f, 1f), new Vector2(0f, -370f), new Vector2(360f, 100f)), "", 34f, INK, outline: 0f);
            // The price sits on the card's wooden band; the advert card shows what it costs instead: a film.
            var band = Rect(card, "Band", new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(360f, 70f));
            // The advert card gets no price label, so its slot's price stays as the menu made it.
            if (value == BuyPowerupMenu.ADVERT)
            {
                Picture(Rect(band, "Advert", new Vector2(0.5f, 0.5f), new Vector2(-110f, 0f), new Vector2(84f, 84f)), art.Get("ui/icons#advert"));
                Text(Rect(band, "Free", new Vector2(0.5f, 0.5f), new Vector2(44f, 2f), new Vector2(230f, 70f)), LocalizedTexts.GetValue(TEXT_ID.FREE), 44f);
            }
            else
            {
                Picture(Rect(band, "Coin", new Vector2(0.5f, 0.5f), new Vector2(-110f, 0f), new Vector2(72f, 72f)), art.Get("ui/icons#coin"));
                slot.price = Text(Rect(band, "Price", new Vector2(0.5f, 0.5f), new Vector2(44f, 2f), new Vector2(230f, 64f)), "", 50f);
            }
        }
        var close = Rect(panel, "Close", new Vector2(1f, 1f), new Vector2(-50f, -50f), new Vector2(110f, 120f));
        Button(close, art.Get("ui/controls#close"), menu.ClickBackButton, pressed: art.Get("ui/controls#close_pressed"));
        menu.Entity.SetActive(false);
        return menu;
    }
}
