/*
 * Builds the rows of the shop's lists and the tabs that own them. Each tab method adds its tab
 * component to the content's parent, makes its rows under the content with Row, then adds pictures
 * and a buy button and stores the rows in the tab's arrays, where position decides which item a
 * row stands for. Button actions call the ShopMenu with that position, or with the pack or offer
 * itself. Row has to run first, because the other helpers hang their parts on the row it returns.
 * The picture tables at the end are indexed by the same slot numbers, so their order must match.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Text;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.menus.shop;
using Marrowgate.Game.progress.offers;
using static Marrowgate.Game.content.menus.ShopKit;

namespace Marrowgate.Game.content.menus;

// One row of a list: its strip, the picture at the left, the caption and lines, and the button at the right.
public static partial class ShopScreens
{
    /// <summary>
    /// PRICE_RIGHT is the distance from the row's right edge at which the button, lock and sold-out
    /// mark are placed. TEXT_RIGHT comes to 2 * 200 + 40 = 440, the margin that keeps the texts
    /// clear of the button and the fold arrow.
    /// </summary>
    const float ICON_SIZE = 164f, TEXT_LEFT = 212f, PRICE_RIGHT = 200f, TEXT_RIGHT = 2f * PRICE_RIGHT + 40f;
    static readonly Vector2 BUY_SIZE = new(340f, 124f);

    /// <summary>A plant's portrait against its medallion: inside the ring, with the badge over its lower corner.</summary>
    public const float PORTRAIT = 0.76f;

    /// <summary>How far in from a medallion of this size its plant's portrait stands on every side.</summary>
    public static float PortraitInset(float medallion) => medallion * (1f - PORTRAIT) / 2f;

    /// <summary>
    /// Decides only how a buy button looks, its face and its icon; what a press does is the action
    /// passed along with it.
    /// </summary>
    enum Pay { Coins, Advert, Free }

    /// <summary>
    /// Makes the parts that the rows have in common and leaves the texts empty. Every row is made
    /// at the top of the content, so its place in the list is not settled here; the index is only
    /// stored on the row. The helpers below rely on the back, caption and entity that this sets up.
    /// </summary>
    static T Row<T>(Entity content, Func<string, Sprite> art, string name, int index, float height, int lines, string back = "shop/rows#row")
        where T : ShopPowerupsSlot, new()
    {
        var e = Band(content, name, 0f, 0f, 0f, height);
        var row = e.Add(new T { index = index });
        row.back = Picture(e, art(back), sliced: true, touch: true);
        // Measured from ROW_HEIGHT and not from the height given, so in a taller row the lock
        // stays level with the button and picture near the top.
        var padlock = Rect(e, "Lock", TOP_RIGHT, new Vector2(-PRICE_RIGHT, -ShopTab.ROW_HEIGHT / 2f), new Vector2(96f, 96f));
        Picture(padlock, art("ui/icons#lock"));
        padlock.SetActive(false);
        row.lockMark = padlock;
        row.caption = Text(Band(e, "Caption", TEXT_LEFT, TEXT_RIGHT, 20f, 70f), "", 54f, GOLD, outline: 7f, TextAnchor.MiddleLeft, wrap: false);
        // With zero lines the array is empty and the loop below does nothing; OfferRow asks for
        // that and puts in its own array.
        row.description = new Label?[lines];
        for (int i = 0; i < lines; i++)
        {
            // The first line stands under the caption; the others fill the part a fold-out opens.
            float top = i == 0 ? 96f : 126f + i * 60f;
            row.description[i] = Text(Band(e, "Line " + i.ToString(System.Globalization.CultureInfo.InvariantCulture), TEXT_LEFT + (i == 0 ? 0f : 20f), TEXT_RIGHT, top, 56f),
                "", 40f, INK, outline: 0f, TextAnchor.MiddleLeft, wrap: false);
        }
        return row;
    }

    /// <summary>
    /// The position depends on ICON_SIZE and not on the size given, so pictures of different sizes
    /// share one point, 106 from the left. That is what lets a smaller portrait sit in the middle
    /// of its medallion.
    /// </summary>
    static Image RowPicture(Entity row, string name, Sprite? sprite, float size = ICON_SIZE)
    {
        var holder = Rect(row, name, TOP_LEFT, new Vector2(24f + ICON_SIZE / 2f, -ShopTab.ROW_HEIGHT / 2f), new Vector2(size, size));
        return Picture(holder, sprite);
    }

    /// <summary>The row's button at its right: a price in coins, an advert, or free.</summary>
    static Entity BuyButton(ShopPowerupsSlot row, Func<string, Sprite> art, Pay pay, Action onClick)
    {
        // Returned so that a tab can list the whole button, icon and price included, among the
        // things it disables.
        var e = Rect(row.Entity, "Buy", TOP_RIGHT, new Vector2(-PRICE_RIGHT, -ShopTab.ROW_HEIGHT / 2f), BUY_SIZE);
        // Only an advert gets the blue face; coins and free share the green one and differ by
        // icon.
        row.buyButton = Kit(e, art, pay == Pay.Advert ? "large_blue" : "small_green", onClick);
        string icon = pay switch { Pay.Coins => "ui/icons#coin", Pay.Advert => "ui/icons#advert", _ => "ui/icons#check" };
        Picture(Rect(e, "Icon", new Vector2(0f, 0.5f), new Vector2(62f, 6f), new Vector2(70f, 70f)), art(icon));
        row.price = Text(Rect(e, "Price", CENTRE, new Vector2(36f, 8f), new Vector2(220f, 74f)), "", 48f, outline: 6f);
        return e;
    }

    /// <summary>
    /// Makes the whole strip a button that folds the row, with no change of look when pressed.
    /// Needs the row's back picture, so it comes after Row. The arrow only shows the state and
    /// starts closed; it has no listener of its own.
    /// </summary>
    static void Foldable(ShopPowerupsSlot row, Func<string, Sprite> art)
    {
        var control = row.Entity.Add(new Marrowgate.Game.menus.widgets.ButtonOnlyLeft { TargetGraphic = row.back, Display = StateDisplay.None });
        control.OnClick.AddListener(row.Foldout);
        row.button = control;
        var arrow = Rect(row.Entity, "Fold", TOP_RIGHT, new Vector2(-2f * PRICE_RIGHT - 10f, -ShopTab.ROW_HEIGHT / 2f), new Vector2(76f, 76f));
        row.foldout = Picture(arrow, art("shop/rows#fold_closed"));
    }

    /// <summary>
    /// The entity starts inactive while the caller gets its image, so showing the mark means
    /// activating the image's entity, not just enabling the image.
    /// </summary>
    static Image SoldOut(Entity row, Func<string, Sprite> art)
    {
        var mark = Rect(row, "SoldOut", TOP_RIGHT, new Vector2(-PRICE_RIGHT, -ShopTab.ROW_HEIGHT / 2f), new Vector2(150f, 150f));
        var image = Picture(mark, art("shop/rows#sold_out"));
        mark.SetActive(false);
        return image;
    }

    /// <summary>
    /// One row for each plant slot, followed by the two extra items in PLANT_PICTURES. That table
    /// has nine entries, so the tab can't have more slots than that without an index error here.
    /// </summary>
    static ShopPlantsTab PlantsTab(ShopMenu shop, Entity content, Func<string, Sprite> art)
    {
        var tab = content.Parent!.Add(new ShopPlantsTab());
        tab.backSprites = [art("shop/rows#row"), art("shop/rows#row_locked")];
        tab.foldoutSprites = [art("shop/rows#fold_closed"), art("shop/rows#fold_open")];
        tab.backIconSprites = [.. RANK_BACKS.Select(art)];
        tab.frontIconSprites = [.. RANK_FRONTS.Select(art)];
        for (int s = 0; s < tab.slots.Length; s++)
        {
            // Three lines: the first is always under the caption, the other two stand at 186 and
            // 246 and are 56 high, so they fit the pocket below, which spans 172 to 314.
            var row = Row<ShopPlantsSlot>(content, art, "Plant " + s.ToString(System.Globalization.CultureInfo.InvariantCulture), s, ShopTab.ROW_HEIGHT, 3);
            // The fold-out's lines stand on a pocket of their own.
            var inset = Band(row.Entity, "Details", TEXT_LEFT - 12f, TEXT_RIGHT - 30f, 172f, 142f);
            Picture(inset, art("ui/panels#inset"), sliced: true);
            // Row has already made the texts, and later siblings draw over earlier ones; moved to
            // the front of the order, the pocket lies beneath them.
            inset.SetSiblingIndex(0);
            bool plant = s < 7;
            if (plant)
            {
                var back = RowPicture(row.Entity, "Rank", null);
                var picture = RowPicture(row.Entity, "Plant", art(PLANT_PICTURES[s]), ICON_SIZE * PORTRAIT);
                var front = RowPicture(row.Entity, "Badge", null);
                // The array order is back, front, plant, which differs from the order of creation
                // above. Creation puts the badge last so that it draws over the plant; keep both
                // orders as they are.
                row.icons = [back, front, picture];
            }
            else row.icons = [null, null, RowPicture(row.Entity, "Picture", art(PLANT_PICTURES[s]))];
            // A for loop has one variable shared by all its lambdas. Without this copy each button
            // would buy the slot number the loop ended on.
            int slot = s;
            var buy = BuyButton(row, art, Pay.Coins, () => shop.BuyPlant(slot));
            row.toDisable = [inset, buy];
            Foldable(row, art);
            row.soldOut = SoldOut(row.Entity, art);
            tab.slots[s] = row;
        }
        return tab;
    }

    /// <summary>
    /// Like PlantsTab but with a single picture per row and one fold-out line. POWERUP_PICTURES has
    /// seven entries, the last being the pack, which limits the number of slots.
    /// </summary>
    static ShopPowerupsTab PowerupsTab(ShopMenu shop, Entity content, Func<string, Sprite> art)
    {
        var tab = content.Parent!.Add(new ShopPowerupsTab());
        tab.backSprites = [art("shop/rows#row"), art("shop/rows#row_locked")];
        tab.foldoutSprites = [art("shop/rows#fold_closed"), art("shop/rows#fold_open")];
        for (int v = 0; v < tab.slots.Length; v++)
        {
            var row = Row<ShopPowerupsSlot>(content, art, "Powerup " + v.ToString(System.Globalization.CultureInfo.InvariantCulture), v, ShopTab.ROW_HEIGHT, 2);
            RowPicture(row.Entity, "Picture", art(POWERUP_PICTURES[v]));
            // Copied for the lambda, as the loop variable is shared between rounds.
            int slot = v;
            row.toDisable = [BuyButton(row, art, Pay.Coins, () => shop.BuyPowerup(slot))];
            Foldable(row, art);
            tab.slots[v] = row;
        }
        return tab;
    }

    /// <summary>
    /// Serves both currencies: the flag picks the packs, their pictures, the start index and the
    /// advert reward. Paid packs go in packSlots, while slots holds only the free row.
    /// </summary>
    static ShopCoinsTab PacksTab(ShopMenu shop, Entity content, Func<string, Sprite> art, bool medals)
    {
        var tab = content.Parent!.Add(new ShopCoinsTab());
        tab.packs = medals ? StandInStore.MEDALS : StandInStore.COINS;
        tab.packSlots = new ShopPowerupsSlot?[tab.packs.Length];
        for (int i = 0; i < tab.packs.Length; i++)
        {
            // Declared inside the loop, so each button's lambda keeps its own pack.
            var pack = tab.packs[i];
            var row = Row<ShopPowerupsSlot>(content, art, "Pack " + i.ToString(System.Globalization.CultureInfo.InvariantCulture), i, ShopTab.ROW_HEIGHT, 1);
            // Lowers the caption by 34, so its top goes from 20 to 54.
            UiRect.Of(row.caption!.Entity).AnchoredPosition += new Vector2(0f, -34f);
            RowPicture(row.Entity, "Picture", art(medals ? MEDAL_PICTURES[pack.picture] : COIN_PICTURES[pack.picture]));
            // Pay.Free only gives the green face with a check instead of a coin; the press still
            // goes through BuyPack.
            BuyButton(row, art, Pay.Free, () => shop.BuyPack(pack));
            tab.packSlots[i] = row;
        }
        tab.startIndex = (int)(medals ? Marrowgate.Game.progress.SHOP_ITEM.ONE_MEDAL : Marrowgate.Game.progress.SHOP_ITEM.COINS_FREE);
        // Its index is the number of packs, one past the last pack's row.
        var free = Row<ShopPowerupsSlot>(content, art, "Free", tab.packs.Length, ShopTab.ROW_HEIGHT, 1);
        RowPicture(free.Entity, "Picture", art(medals ? "ui/icons#medal" : COIN_PICTURES[0]));
        BuyButton(free, art, Pay.Advert, medals ? shop.GetFreeMedal : shop.GetFreeCoins);
        tab.slots = [free];
        return tab;
    }

    /// <summary>
    /// The pictures and actions are parallel lists of four, matched by slot: coins, medal,
    /// untouchable, first aid. A new slot needs an entry in both at the same position.
    /// </summary>
    static ShopFreeItemTab FreeTab(ShopMenu shop, Entity content, Func<string, Sprite> art)
    {
        var tab = content.Parent!.Add(new ShopFreeItemTab());
        string[] pictures = [COIN_PICTURES[0], "ui/icons#medal", "ui/powerups#untouchable_x1", "ui/powerups#first_aid_x1"];
        Action[] take = [shop.GetFreeCoins, shop.GetFreeMedal, shop.GetFreeUntouchable, shop.GetFreeFirsAid];
        for (int i = 0; i < tab.slots.Length; i++)
        {
            var row = Row<ShopPowerupsSlot>(content, art, "Free " + i.ToString(System.Globalization.CultureInfo.InvariantCulture), i, ShopTab.ROW_HEIGHT, 1);
            RowPicture(row.Entity, "Picture", art(pictures[i]));
            BuyButton(row, art, Pay.Advert, take[i]);
            tab.slots[i] = row;
        }
        return tab;
    }

    /// <summary>
    /// Two fixed rows, upgrade-all and the power-up pack, are stored at their ROW_ constants, and
    /// the offers fill the slots from FIRST_OFFER_ROW on. The number of offer rows follows from the
    /// length of the slots array.
    /// </summary>
    static ShopSalesTab SalesTab(ShopMenu shop, Entity content, Func<string, Sprite> art)
    {
        var tab = content.Parent!.Add(new ShopSalesTab());
        tab.backPlantIconSprites = [.. RANK_BACKS.Select(art)];
        tab.frontPlantIconSprites = [.. RANK_FRONTS.Select(art)];
        // Only the seven plants; the table's last two entries are not plants.
        tab.plantIconSprites = [.. PLANT_PICTURES.Take(7).Select(art)];
        tab.powerupsSprites = [.. POWERUP_ICONS.Select(art)];
        tab.coinsSprites = [.. COIN_PICTURES.Select(art)];

        var all = Row<ShopPowerupsSlot>(content, art, "UpgradeAll", ShopSalesTab.ROW_UPGRADE_ALL, ShopTab.ROW_OPEN_HEIGHT, 3);
        RowPicture(all.Entity, "Picture", art("shop/packs#fertilizer"));
        BuyButton(all, art, Pay.Coins, () => shop.BuyPlant(ShopMenu.SLOT_UPGRADE_ALL));
        var pack = Row<ShopPowerupsSlot>(content, art, "Pack", ShopSalesTab.ROW_PACK, ShopTab.ROW_OPEN_HEIGHT, 4);
        RowPicture(pack.Entity, "Picture", art(POWERUP_PICTURES[ShopMenu.POWERUP_PACK]));
        BuyButton(pack, art, Pay.Coins, () => shop.BuyPowerup(ShopMenu.POWERUP_PACK));
        tab.slots[ShopSalesTab.ROW_UPGRADE_ALL] = all;
        tab.slots[ShopSalesTab.ROW_PACK] = pack;
        // The offer number counts from zero, apart from the row index. OfferRow's lambda captures
        // its own parameter, so no copy is needed here.
        for (int k = 0; k < tab.slots.Length - ShopSalesTab.FIRST_OFFER_ROW; k++) tab.slots[ShopSalesTab.FIRST_OFFER_ROW + k] = OfferRow(shop, content, art, k);
        return tab;
    }

    /// <summary>A live offer: its kind, one or two lines of what it holds, the discount on a burst, and the button to take it.</summary>
    static ShopPlantsSlot OfferRow(ShopMenu shop, Entity content, Func<string, Sprite> art, int offer)
    {
        int index = ShopSalesTab.FIRST_OFFER_ROW + offer;
        var row = Row<ShopPlantsSlot>(content, art, "Offer " + offer.ToString(System.Globalization.CultureInfo.InvariantCulture), index, ShopSalesTab.OFFER_TWO_LINES_HEIGHT, 0, "shop/rows#row_gold");
        // Works out again what Band would give for margins of 30 and 440: the centre moves by (30
        // - 440) / 2 = -205 and the width is the parent's less 470. There is no picture beside the
        // caption, so it can start further left.
        UiRect.Of(row.caption!.Entity).AnchoredPosition = new Vector2((30f - TEXT_RIGHT) / 2f, -20f);
        UiRect.Of(row.caption.Entity).SizeDelta = new Vector2(-(30f + TEXT_RIGHT), 70f);
        var icons = new List<Image?>();
        var lines = new List<Label?>();
        for (int line = 0; line < 2; line++)
        {
            // A one-line offer fits the plain row's height; the second line needs the taller one.
            float y = -134f - line * 140f;
            string n = line.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var single = Picture(Rect(row.Entity, "Single " + n, TOP_LEFT, new Vector2(110f, y), new Vector2(104f, 104f)), null);
            var back = Picture(Rect(row.Entity, "Rank " + n, TOP_LEFT, new Vector2(110f, y), new Vector2(104f, 104f)), null);
            var plant = Picture(Rect(row.Entity, "Plant " + n, TOP_LEFT, new Vector2(110f, y), new Vector2(104f * PORTRAIT, 104f * PORTRAIT)), null);
            var front = Picture(Rect(row.Entity, "Badge " + n, TOP_LEFT, new Vector2(110f, y), new Vector2(104f, 104f)), null);
            // Four images a line, in the order single, medallion, plant, badge, so an image's
            // index is line * 4 plus its place: the second line's plant is 6. They overlap at one
            // point and start without a sprite.
            icons.AddRange([single, back, plant, front]);
            // The top is taken from the pictures' centre: for y = -134 the band starts at 94 and
            // is 80 high, so its middle is at 134 again. The second line gives 234 and 274.
            lines.Add(Text(Band(row.Entity, "Line " + n, 190f, TEXT_RIGHT, -y - 40f, 80f), "", 44f, INK, outline: 0f, TextAnchor.MiddleLeft, wrap: false));
        }
        var burst = Rect(row.Entity, "Discount", TOP_RIGHT, new Vector2(-2f * PRICE_RIGHT - 60f, -96f), new Vector2(170f, 170f));
        Picture(burst, art("shop/rows#burst"));
        // Added after both lines, so the discount is the description's entry 2.
        lines.Add(Text(Stretch(burst, "Value", 34f), "", 48f, outline: 6f, wrap: false));
        row.icons = [.. icons];
        row.description = [.. lines];
        BuyButton(row, art, Pay.Free, () => shop.TakeOffer(offer));
        return row;
    }

    /// <summary>The rank's medallion and badge behind and before a plant, by upgrade level.</summary>
    public static readonly string[] RANK_BACKS = ["shop/ranks#back_0", "shop/ranks#back_1", "shop/ranks#back_2"];
    public static readonly string[] RANK_FRONTS = ["shop/ranks#front_0", "shop/ranks#front_1", "shop/ranks#front_2"];

    /// <summary>
    /// By shop slot: the seven plants in the shop's order, each framed by what it draws so it sits whole and centred
    /// in its medallion, then upgrade-all and the damage bonus.
    /// </summary>
    public static readonly string[] PLANT_PICTURES =
    [
        .. new[] { "sunflower", "tomato", "pumpkin", "peas", "cucumber", "corn", "pepper" }.Select(p => Portrait("figures/" + p)),
        "shop/packs#fertilizer", "shop/packs#artifact",
    ];

    /// <summary>A figure's picture (with its skin and kit, if any) cropped to what it draws, for a portrait.</summary>
    public static string Portrait(string figure) => figure + "#" + Marrowgate.Engine.Art.ArtLibrary.INK;

    /// <summary>By power-up slot: one and three charges of first aid, untouchable and airstrike, then the pack.</summary>
    public static readonly string[] POWERUP_PICTURES =
    [
        "ui/powerups#first_aid_x1", "ui/powerups#first_aid_x3", "ui/powerups#untouchable_x1", "ui/powerups#untouchable_x3",
        "ui/powerups#annihilation_x1", "ui/powerups#annihilation_x3", "shop/packs#powerups_pack",
    ];

    /// <summary>By power-up id: the packs an offer holds.</summary>
    public static readonly string[] POWERUP_ICONS = ["ui/powerups#annihilation_x3", "ui/powerups#untouchable_x3", "ui/powerups#first_aid_x3"];

    /// <summary>A few coins, then the pouch, the pot and the chest.</summary>
    public static readonly string[] COIN_PICTURES = ["shop/packs#coins_few", "shop/packs#coins_pouch", "shop/packs#coins_pot", "shop/packs#coins_chest"];
    /// <summary>
    /// Indexed by a medal pack's picture number in PacksTab, so that number must be 0 to 2.
    /// </summary>
    public static readonly string[] MEDAL_PICTURES = ["shop/packs#medals_few", "shop/packs#medals_bag", "shop/packs#medals_chest"];
    static readonly string[] PACK_PICTURES = ["shop/packs#powerups_pack"];

    /// <summary>By offer kind.</summary>
    public static readonly string[] BANNERS =
    [
        "shop/offers#banner_partial", "shop/offers#banner_complete", "shop/offers#banner_group", "shop/offers#banner_pack", "shop/offers#banner_coins",
    ];
}
