using System.Globalization;
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.menus.end;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.progress;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.content.battle;

// The end-of-level screen: a parchment with the mission's ribbon, the stars, the points and coins and the new-best
// stamp when won, the torn sack when lost, and the ways on along its foot.
public sealed partial class HudTemplates
{
    const string STAR_SLOT = "results/results#star_slot", STAR = "results/results#star", STAMP = "results/results#stamp";
    const string DOUBLE_COINS = "results/results#double_coins", SPARK = "results/results#spark";
    static readonly string[] RESULT_ART =
    [
        STAR_SLOT, STAR, STAMP, DOUBLE_COINS, SPARK, "ui/popups#rays", "ui/icons#home", "ui/icons#restart", "ui/icons#play",
        "ui/icons#advert", "ui/controls#badge", "ui/panels#plate", "things/seed_sack#sack_torn", "hud/arrow",
    ];
    /// <summary>Over the shop button at the foot of the result: where the shop hint's arrow bobs.</summary>
    static readonly Vector2 SHOP_HINT_SPOT = new(-375f, 262f);
    static readonly string[] RESULT_SOUNDS = ["ui/star_1", "ui/star_2", "ui/star_3", "ui/stamp", "ui/coin_tick", "ui/achievement"];

    /// <summary>What a proposal shows, by shop item: the plant for its ranks, the pack for power-ups.</summary>
    static string ProposalPicture(int item) => item switch
    {
        < 14 => PROPOSAL_PLANTS[item / 2],
        < 20 => PACK_PICTURES[item - 14],
        (int)SHOP_ITEM.PACK => "ui/powerups#annihilation_x3",
        (int)SHOP_ITEM.ADD_DAMAGE => BOMB_ICON,
        _ => PROPOSAL_PLANTS[0],
    };

    static readonly string[] PROPOSAL_PLANTS =
        [.. new[] { "sunflower", "tomato", "pumpkin", "peas", "cucumber", "corn", "pepper" }.Select(p => menus.ShopScreens.Portrait("figures/" + p))];

    static WinLoseMenu ResultScreen(Entity root, ArtLibrary art, SoundLibrary? sounds, BaseMenu loading)
    {
        var e = Stretch(root, "WinLoseMenu");
        e.Add(new Image { Sprite = art.Get(SHADE) });
        var menu = e.Add(new WinLoseMenu());
        menu.loadingMenu = loading;
        var backing = Rect(e, "Panel", new Vector2(0.5f, 0.5f), new Vector2(0f, -40f), new Vector2(WinLoseMenu.PANEL_WIDTH, 1000f));
        Picture(backing, art.Get(PANEL), sliced: true, touch: true);
        var ribbon = Rect(backing, "Ribbon", new Vector2(0.5f, 1f), new Vector2(0f, 30f), new Vector2(1000f, 170f));
        Picture(ribbon, art.Get("ui/panels#ribbon"), sliced: true);
        menu.caption = Text(Rect(ribbon, "Caption", new Vector2(0.5f, 0.5f), new Vector2(0f, 12f), new Vector2(680f, 136f)), "", 76f, GOLD_TEXT, outline: 9f);

        var won = Stretch(backing, "Won");
        WonPanel(menu, won, art, sounds);
        var lost = Stretch(backing, "Lost");
        LostPanel(menu, lost, art);
        var foot = Stretch(backing, "Ways");
        Ways(menu, foot, won, lost, art);
        menu.winOrLose = [won, lost, backing, foot];
        foot.SetActive(false);
        e.SetActive(false);
        return menu;
    }

    static void WonPanel(WinLoseMenu menu, Entity won, ArtLibrary art, SoundLibrary? sounds)
    {
        Vector2[] at = [new(-330f, -250f), new(0f, -220f), new(330f, -250f)];
        float[] size = [230f, 280f, 230f];
        for (int i = 0; i < 3; i++)
        {
            var holder = Rect(won, "Star " + i.ToString(CultureInfo.InvariantCulture), new Vector2(0.5f, 1f), at[i], new Vector2(size[i], size[i] * 210f / 220f));
            holder.Euler = new Vector3(0f, 0f, (1 - i) * 10f);
            Picture(holder, art.Get(STAR_SLOT));
            var star = Picture(Stretch(holder, "Fill"), art.Get(STAR));
            star.Type = ImageMode.Filled;
            star.FillShape = FillShape.Horizontal;
            star.FillOrigin = 0;
            star.FillAmount = 0f;
            menu.stars[i] = star;
            menu.starFXs[i] = Burst(holder, art, sounds?.Get(RESULT_SOUNDS[i]));
        }

        // The points and coins stand a little right of the middle, leaving the new-best stamp and its light room
        // inside the card's frame on their left.
        var points = Rect(won, "Points", new Vector2(0.5f, 1f), new Vector2(-30f, -500f), new Vector2(640f, 110f));
        Picture(points, art.Get("ui/panels#inset"), sliced: true);
        Text(Rect(points, "Label", new Vector2(0f, 0.5f), new Vector2(150f, 0f), new Vector2(260f, 80f)), LocalizedTexts.GetValue(TEXT_ID.SCORE), 48f, INK, outline: 0f);
        menu.pointsCount = Text(Rect(points, "Count", new Vector2(1f, 0.5f), new Vector2(-170f, 0f), new Vector2(300f, 86f)), "0", 66f);

        var coins = Rect(won, "Coins", new Vector2(0.5f, 1f), new Vector2(-30f, -640f), new Vector2(640f, 110f));
        Picture(coins, art.Get("ui/panels#plate"), sliced: true);
        Picture(Rect(coins, "Icon", new Vector2(0f, 0.5f), new Vector2(55f, 0f), new Vector2(84f, 84f)), art.Get("ui/icons#coin"));
        menu.coinsCount = Text(Rect(coins, "Count", new Vector2(0.5f, 0.5f), new Vector2(40f, 2f), new Vector2(440f, 80f)), "0", 64f);

        // The double-coins badge lands beside the coins while they wait at half.
        var badge = Rect(won, "DoubleCoins", new Vector2(0.5f, 1f), new Vector2(440f, -640f), new Vector2(260f, 170f));
        Picture(badge, art.Get(DOUBLE_COINS));
        Text(Rect(badge, "Times", new Vector2(0.5f, 0.5f), new Vector2(60f, 4f), new Vector2(120f, 80f)), "x2", 66f);
        menu.doubleCoinsAnim = badge.Add(new UiClip { clip = "double", fromScale = 0.2f, length = 0.4f, fromTurn = -20f });
        badge.SetActive(false);

        // A new best: the stamp slams down left of the points, and the light behind it comes on as it lands.
        var stamp = Rect(won, "Stamp", new Vector2(0.5f, 1f), new Vector2(-500f, -560f), new Vector2(240f, 240f));
        var glow = Picture(Rect(stamp, "Glow", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(380f, 380f)), art.Get("ui/popups#rays"));
        menu.newHighScore = glow;
        Picture(Stretch(stamp, "Face"), art.Get(STAMP));
        menu.stampAnim = stamp.Add(new UiClip { clip = "stamp", fromScale = 2.6f, length = 0.33f, fromTurn = 30f, restTurn = 12f });
        if (sounds is not null) menu.stampAnim.sound = stamp.Add(new AudioSource { Clip = sounds.Get("ui/stamp"), Spatial = false });
        stamp.SetActive(false);
    }

    /// <summary>The sparks round a star, each a picture that the burst throws outwards.</summary>
    static StarBurst Burst(Entity holder, ArtLibrary art, SoundClip? sound)
    {
        var burst = holder.Add(new StarBurst { reach = 170f });
        var sparks = new Image[8];
        for (int i = 0; i < sparks.Length; i++)
        {
            var spark = Rect(holder, "Spark " + i.ToString(CultureInfo.InvariantCulture), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(70f, 70f));
            sparks[i] = Picture(spark, art.Get(SPARK));
            spark.SetActive(false);
        }
        burst.sparks = sparks;
        if (sound is not null) burst.sound = holder.Add(new AudioSource { Clip = sound, Spatial = false });
        return burst;
    }

    static void LostPanel(WinLoseMenu menu, Entity lost, ArtLibrary art)
    {
        Text(Rect(lost, "Caption", new Vector2(0.5f, 1f), new Vector2(0f, -200f), new Vector2(1000f, 170f)),
            LocalizedTexts.GetValue(TEXT_ID.LOSER_CAPTION), 96f, Color.Hex("#ff6e58"), outline: 10f);
        Picture(Rect(lost, "Sack", new Vector2(0.5f, 0.5f), new Vector2(-380f, 40f), new Vector2(300f, 300f)), art.Get("things/seed_sack#sack_torn"));
        Text(Rect(lost, "Text", new Vector2(0.5f, 0.5f), new Vector2(140f, 40f), new Vector2(700f, 260f)),
            LocalizedTexts.GetValue(TEXT_ID.LOSER_TEXT), 50f, INK, outline: 0f);
    }

    /// <summary>The buttons along the foot: map, shop and free coins for both results, then restart, and continue after a win.</summary>
    static void Ways(WinLoseMenu menu, Entity foot, Entity won, Entity lost, ArtLibrary art)
    {
        // The row runs from 620 left of the middle to 620 right of it, with 20 between buttons, so both ends keep
        // the same margin inside the card's wooden frame.
        var map = Rect(foot, "Map", new Vector2(0.5f, 0f), new Vector2(-545f, 120f), new Vector2(150f, 162f));
        Button(map, art.Get(ROUND), menu.OpenLevelSelect, pressed: art.Get(ROUND_PRESSED));
        Picture(Rect(map, "Icon", new Vector2(0.5f, 0.5f), new Vector2(0f, 6f), new Vector2(90f, 90f)), art.Get("ui/icons#home"));

        var shop = Rect(foot, "Shop", new Vector2(0.5f, 0f), new Vector2(-375f, 120f), new Vector2(150f, 162f));
        Button(shop, art.Get(ROUND), menu.OpenShop, pressed: art.Get(ROUND_PRESSED));
        Picture(Rect(shop, "Icon", new Vector2(0.5f, 0.5f), new Vector2(0f, 6f), new Vector2(94f, 94f)), art.Get("ui/icons#shop"));
        menu.shopCount = Badge(shop, art);

        // After the fifth mission the shop is pointed out, an arrow bobbing over its button. The screen moves the
        // arrow to its place within the hint as it starts, so the hint stands that far from the spot over the button.
        var hint = Rect(foot, "ShopHint", new Vector2(0.5f, 0f), SHOP_HINT_SPOT - WinLoseMenu.HINT_ARROW, new Vector2(120f, 140f));
        var arrow = Rect(hint, "Arrow", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(96f, 112f));
        Picture(arrow, art.Get("hud/arrow")).Entity.Euler = new Vector3(0f, 0f, 180f);
        hint.SetActive(false);
        menu.hint = hint;

        // The free coins fit between the shop and the restart that a win adds beside them.
        var free = Rect(foot, "FreeCoins", new Vector2(0.5f, 0f), new Vector2(-130f, 120f), new Vector2(300f, 150f));
        Button(free, art.Get(BLUE), menu.FreeCoins, sliced: true, pressed: art.Get(BLUE_PRESSED));
        // The film, the sum and the coin each keep a gap to the next, in a button no wider than the row allows.
        Picture(Rect(free, "Advert", new Vector2(0f, 0.5f), new Vector2(54f, 6f), new Vector2(64f, 64f)), art.Get("ui/icons#advert"));
        Picture(Rect(free, "Coin", new Vector2(1f, 0.5f), new Vector2(-44f, 6f), new Vector2(54f, 54f)), art.Get("ui/icons#coin"));
        Text(Rect(free, "Text", new Vector2(0.5f, 0.5f), new Vector2(8f, 6f), new Vector2(110f, 70f)),
            "+" + Marrowgate.Game.battle.CONST.PRICE_VIDEO.ToString(CultureInfo.InvariantCulture), 44f);

        var again = Rect(won, "Restart", new Vector2(0.5f, 0f), new Vector2(115f, 120f), new Vector2(150f, 162f));
        Button(again, art.Get(ROUND), () => menu.RestartLevel(true), pressed: art.Get(ROUND_PRESSED));
        Picture(Rect(again, "Icon", new Vector2(0.5f, 0.5f), new Vector2(0f, 6f), new Vector2(90f, 90f)), art.Get("ui/icons#restart"));
        IconButton(won, "Continue", new Vector2(0.5f, 0f), new Vector2(415f, 120f), new Vector2(410f, 156f), art, GO, GO_PRESSED, "ui/icons#play",
            menu.NextLevel, LocalizedTexts.GetValue(TEXT_ID.CONTINUE_GAME), 54f);
        IconButton(lost, "Restart", new Vector2(0.5f, 0f), new Vector2(330f, 120f), new Vector2(560f, 156f), art, GO, GO_PRESSED, "ui/icons#restart",
            () => menu.RestartLevel(false), LocalizedTexts.GetValue(TEXT_ID.POPUP_RESTART_HEADER), 48f);
    }

    /// <summary>The red number badge on a button's upper right; the text's holder is the badge.</summary>
    static Label Badge(Entity button, ArtLibrary art)
    {
        var badge = Rect(button, "Badge", new Vector2(1f, 1f), new Vector2(-14f, -18f), new Vector2(76f, 72f));
        Picture(badge, art.Get("ui/controls#badge"), sliced: true);
        var count = Text(Rect(badge, "Count", new Vector2(0.5f, 0.5f), new Vector2(0f, 3f), new Vector2(56f, 48f)), "0", 40f);
        badge.SetActive(false);
        return count;
    }

    /// <summary>The proposal: the item's picture in its frame, the words with its name, the shop and a cancel.</summary>
    static WaitMenu Proposal(Entity root, ArtLibrary art)
    {
        var (menu, panel) = Popup<WaitMenu>(root, art, "ProposalMenu", new Vector2(1300f, 780f));
        menu.caption = Ribbon(panel, art, "", 1000f);
        var frame = Rect(panel, "Picture", new Vector2(0.5f, 0.5f), new Vector2(-400f, 40f), new Vector2(300f, 300f));
        Picture(frame, art.Get("ui/panels#picture_slot"), sliced: true);
        menu.camoline = Picture(Stretch(frame, "Item", 40f), null);
        menu.description = Text(Rect(panel, "Description", new Vector2(0.5f, 0.5f), new Vector2(150f, 40f), new Vector2(800f, 320f)), "", 48f, INK, outline: 0f);
        YesNo(menu, panel, art, yesIcon: "ui/icons#shop");
        menu.Entity.SetActive(false);
        return menu;
    }
}
