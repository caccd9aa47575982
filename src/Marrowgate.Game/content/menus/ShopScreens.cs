using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Text;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.menus.shop;
using Marrowgate.Game.menus.widgets;
using Marrowgate.Game.texts;
using static Marrowgate.Game.content.menus.ShopKit;

namespace Marrowgate.Game.content.menus;

/// <summary>
/// The shop as a scene builds it: a full-screen popup over whatever opened it, with a ribbon, the two counters, six
/// tabs and a scrolling list under each, then its success and wait dialogs. Any canvas that holds a menu controller
/// can take it; the battle's also takes the fifth mission's hint.
/// </summary>
public static partial class ShopScreens
{
    // The panel's margins on the 1280-high canvas: the ribbon and the counters sit above it.
    const float MARGIN = 46f, PANEL_TOP = 262f, PANEL_BOTTOM = 34f, TAB_WIDTH = 228f, TAB_HEIGHT = 108f;
    const float CANVAS_HEIGHT = 1280f, BODY_TOP = 50f, BODY_BOTTOM = 40f;

    // The list window holds four closed rows whole, with the list's closing gap; what the body has left below it is
    // the scroll arrow's band, so the arrow never covers a row and no row runs under the panel's rim.
    const float CUE_BAND = CANVAS_HEIGHT - PANEL_TOP - PANEL_BOTTOM - BODY_TOP - BODY_BOTTOM - (4f * (ShopTab.ROW_HEIGHT + ShopTab.ROW_GAP) + ShopTab.ROW_GAP);

    /// <summary>Adds the shop and its dialogs to <paramref name="root"/>, after what is there.</summary>
    public static ShopMenu Build(Entity root, ArtLibrary library, bool withHint = false)
    {
        Func<string, Sprite> art = library.Get;
        var e = Stretch(root, "ShopMenu");
        e.Add(new Image { Sprite = art(SHADE) });
        var shop = e.Add(new ShopMenu { popup = true });
        // The tabs stand on a wooden board across the panel's top, so what lies under the shop (the title's name,
        // the map's road) does not show between and beside them.
        var rail = Rect(e, "Tab Board", TOP, new Vector2(0f, -(PANEL_TOP - 128f + 84f)), new Vector2(0f, 168f));
        var r = UiRect.Of(rail);
        r.AnchorMin = new Vector2(0f, 1f);
        r.AnchorMax = Vector2.One;
        r.SizeDelta = new Vector2(-2f * MARGIN, 168f);
        Picture(rail, art("ui/panels#board"), sliced: true);
        var panel = Inset(e, "Panel", MARGIN, MARGIN, PANEL_TOP, PANEL_BOTTOM);
        shop.popupScale.Add(Picture(panel, art(PANEL), sliced: true, touch: true));
        Header(shop, e, art);
        var body = Inset(panel, "Body", 40f, 40f, BODY_TOP, BODY_BOTTOM);
        var tabRow = Rect(panel, "Tabs", TOP_LEFT, Vector2.Zero, Vector2.Zero);
        shop.tabSprites = [art("ui/panels#tab"), art("ui/panels#tab_active")];

        shop.shopPlantsTab = Tab(shop, body, tabRow, art, ShopMenu.TAB_PLANTS, "shop/rows#sprout", scroll: 0, PlantsTab);
        shop.shopPowerupsTab = Tab(shop, body, tabRow, art, ShopMenu.TAB_POWERUPS, "ui/powerups#first_aid", scroll: 1, PowerupsTab);
        shop.shopCoinsTab = Tab(shop, body, tabRow, art, ShopMenu.TAB_COINS, "ui/icons#coin", -1, (s, c, a) => PacksTab(s, c, a, medals: false));
        shop.shopMedalsTab = Tab(shop, body, tabRow, art, ShopMenu.TAB_MEDALS, "ui/icons#medal", -1, (s, c, a) => PacksTab(s, c, a, medals: true));
        shop.shopFreeItemTab = Tab(shop, body, tabRow, art, ShopMenu.TAB_FREE, "ui/icons#advert", -1, FreeTab);
        shop.shopSalesTab = Tab(shop, body, tabRow, art, ShopMenu.TAB_SALES, "shop/rows#sale", -1, SalesTab);
        shop.powerupCount = TabBadge(shop, ShopMenu.TAB_POWERUPS, art);
        shop.upgradeCount = TabBadge(shop, ShopMenu.TAB_PLANTS, art);
        shop.saleCount = TabBadge(shop, ShopMenu.TAB_SALES, art);
        if (withHint) shop.hint = Hint(body, art);

        shop.successMenu = SuccessDialog(root, art);
        shop.waitMenu = WaitDialog(root, art);
        shop.shopFreeItemTab!.waitMenu = shop.waitMenu;
        e.SetActive(false);
        return shop;
    }

    static void Header(ShopMenu shop, Entity e, Func<string, Sprite> art)
    {
        // The ribbon takes the middle, the coins the left and the medals the right, by the close button.
        var ribbon = Rect(e, "Title", TOP, new Vector2(0f, -84f), new Vector2(600f, 140f));
        Picture(ribbon, art("ui/panels#ribbon"), sliced: true);
        Text(Rect(ribbon, "Text", CENTRE, new Vector2(0f, 14f), new Vector2(380f, 84f)), LocalizedTexts.GetValue(TEXT_ID.SHOP_HEADER), 72f, outline: 8f);
        shop.coinsCount = Counter(e, art, "Coins", TOP_LEFT, new Vector2(MARGIN + 150f, -84f), "ui/icons#coin");
        shop.medalsCount = Counter(e, art, "Medals", TOP_RIGHT, new Vector2(-MARGIN - 300f, -84f), "ui/icons#medal");
        var close = Rect(e, "Close", TOP_RIGHT, new Vector2(-MARGIN - 66f, -84f), new Vector2(124f, 135f));
        Button(close, art("ui/controls#close"), shop.ClickBackButton, art("ui/controls#close_pressed"), sliced: false);
    }

    static Label Counter(Entity parent, Func<string, Sprite> art, string name, Vector2 anchor, Vector2 at, string icon)
    {
        var plate = Rect(parent, name, anchor, at, new Vector2(300f, 100f));
        Picture(plate, art("ui/panels#plate"), sliced: true);
        Picture(Rect(plate, "Icon", new Vector2(0f, 0.5f), new Vector2(50f, 2f), new Vector2(80f, 80f)), art(icon));
        return Text(Rect(plate, "Count", CENTRE, new Vector2(40f, 2f), new Vector2(190f, 70f)), "0", 56f);
    }

    /// <summary>A tab: its button on the row above the panel and a scrolling list in the panel, shown together.</summary>
    static T Tab<T>(ShopMenu shop, Entity body, Entity tabRow, Func<string, Sprite> art, int index, string icon, int scroll,
        Func<ShopMenu, Entity, Func<string, Sprite>, T> fill) where T : ShopTab
    {
        var tabEntity = Rect(tabRow, "Tab " + index.ToString(System.Globalization.CultureInfo.InvariantCulture),
            TOP_LEFT, new Vector2(56f + TAB_WIDTH / 2f + index * (TAB_WIDTH + 12f), TAB_HEIGHT / 2f - 14f), new Vector2(TAB_WIDTH, TAB_HEIGHT));
        var face = new Image { Sprite = art("ui/panels#tab"), Type = ImageMode.Sliced };
        tabEntity.Add(face);
        var button = tabEntity.Add(new ButtonOnlyLeft { TargetGraphic = face });
        int tab = index;
        button.OnClick.AddListener(() =>
        {
            shop.ClickButton();
            shop.OpenTab(tab);
        });
        shop.tabButtons[index] = face;
        Picture(Rect(tabEntity, "Icon", CENTRE, new Vector2(0f, 4f), new Vector2(84f, 84f)), art(icon));
        if (index == ShopMenu.TAB_SALES) shop.salesTabButton = button;

        var view = Stretch(body, "List " + index.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // The rows scroll in a window that ends above the panel's rim, with the scroll arrow in the band below it.
        var window = Inset(view, "Rows", 0f, 0f, 0f, CUE_BAND);
        window.Add(new Image { Color = new Color(0f, 0f, 0f, 0f) });
        window.Add(new Mask { ShowMaskGraphic = false });
        var content = UiRect.Of(new Entity("Content"));
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = new Vector2(1f, 1f);
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = new Vector2(0f, 1000f);
        window.AddChild(content.Entity);
        var scrollView = window.Add(new ScrollView { Content = content, Horizontal = false, ScrollBounds = ScrollBounds.Elastic });
        MenuKit.ScrollCue(window, scrollView, art("hud/arrow"), CUE_BAND);
        if (scroll >= 0) shop.scrollLists[scroll] = scrollView;
        var t = fill(shop, content.Entity, art);
        t.content = content;
        shop.tabs[index].list.Add(view);
        view.SetActive(false);
        return t;
    }

    static Label TabBadge(ShopMenu shop, int index, Func<string, Sprite> art)
    {
        var tab = shop.tabButtons[index]!.Entity;
        // The badge keeps inside its tab's right edge, clear of the next tab.
        var badge = Rect(tab, "Badge", TOP_RIGHT, new Vector2(-46f, -20f), new Vector2(80f, 76f));
        Picture(badge, art("ui/controls#badge"), sliced: true);
        var count = Text(Stretch(badge, "Count", 12f), "0", 44f, outline: 5f);
        badge.SetActive(false);
        return count;
    }

    // The fifth mission teaches the first upgrade: an arrow over the Sunflower's row, pointing at its button.
    static Entity Hint(Entity body, Func<string, Sprite> art)
    {
        var hint = Rect(body, "Hint", TOP_RIGHT, new Vector2(-PRICE_RIGHT - BUY_SIZE.X / 2f - 90f, -ShopTab.ROW_HEIGHT / 2f), new Vector2(120f, 150f));
        Picture(hint, art("hud/arrow"));
        // The arrow is drawn pointing down; turned a quarter, it points at the button on its right.
        hint.LocalAngle = 90f;
        hint.SetActive(false);
        return hint;
    }

    public const string PANEL = "ui/panels#parchment", SHADE = "ui/popups#shade";

    /// <summary>Every picture the shop, its dialogs and the offer popup draw.</summary>
    public static IReadOnlyList<string> Art =>
    [
        PANEL, SHADE, "ui/panels#board", "ui/panels#ribbon", "ui/panels#plate", "ui/panels#tab", "ui/panels#tab_active", "ui/panels#picture_slot",
        "ui/panels#inset", "ui/controls#close", "ui/controls#close_pressed", "ui/controls#badge", "ui/icons#coin", "ui/icons#medal",
        "ui/icons#advert", "ui/icons#check", "ui/icons#cross", "ui/icons#lock", "hud/arrow", "ui/powerups#first_aid",
        .. Kinds("small_green"), .. Kinds("large_blue"), .. Kinds("large_green"), .. Kinds("large_red"),
        "shop/rows#row", "shop/rows#row_locked", "shop/rows#row_gold", "shop/rows#sold_out", "shop/rows#fold_closed",
        "shop/rows#fold_open", "shop/rows#sale", "shop/rows#sprout", "shop/rows#burst", "shop/rows#clock",
        .. RANK_BACKS, .. RANK_FRONTS, .. PLANT_PICTURES, .. POWERUP_PICTURES, .. PACK_PICTURES, .. POWERUP_ICONS,
        .. COIN_PICTURES, .. MEDAL_PICTURES, .. BANNERS, "shop/packs#fertilizer", "shop/packs#artifact",
    ];

    static string[] Kinds(string kind) => ["ui/buttons#" + kind, "ui/buttons#" + kind + "_pressed", "ui/buttons#" + kind + "_disabled"];
}
