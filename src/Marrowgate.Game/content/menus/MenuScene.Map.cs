using System.Globalization;
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.menus.map;
using Marrowgate.Game.menus.widgets;
using static Marrowgate.Game.content.menus.MenuKit;

namespace Marrowgate.Game.content.menus;

// The level map: the pieces of the road, its 120 buttons, the avatar, the bosses, the locks and the reveal.
public static partial class MenuScene
{
    const string ITEMS = "menus/map_items#";
    static readonly string[] BOSS_FACES = ["figures/captain#stance", "figures/dracula#stance", "figures/zombopoleon#stance", "figures/dyson#stance", "figures/king#stance"];

    /// <summary>By offer kind: what each offer button shows.</summary>
    static readonly string[] OFFER_ICONS =
        ["shop/ranks#front_2", "shop/ranks#front_2", "shop/packs#fertilizer", "shop/packs#powerups_pack", "shop/packs#coins_pot"];

    static readonly string[] MAP_ART =
    [
        ITEMS + "level", ITEMS + "level_pressed", ITEMS + "level_closed", ITEMS + "star_slot", ITEMS + "star", ITEMS + "avatar",
        ITEMS + "boss_frame", ITEMS + "balloon", ITEMS + "flag", .. BOSS_FACES, .. OFFER_ICONS,
    ];

    /// <summary>
    /// The pieces around the level the map will open on: the rest are drawn on workers as the view comes near them,
    /// so the map never holds all of its pictures at once without need.
    /// </summary>
    static IEnumerable<string> PieceArt()
    {
        int level = LevelSelectMenu.HighestOpen();
        int piece = (int)(MapLayout.LEVELS[Math.Clamp(level, 0, LevelSelectMenu.LEVEL_COUNT - 1)].X / MapLayout.PIECE);
        for (int i = Math.Max(0, piece - 3); i <= Math.Min(MapLayout.PIECES - 1, piece + 3); i++)
            yield return "menus/" + LocationMapNew.PieceName(i);
    }

    static LevelSelectMenu MapScreen(Entity root, Func<string, Sprite> art, ArtLibrary library)
    {
        var e = Stretch(root, "LevelSelectMenu");
        var menu = e.Add(new LevelSelectMenu());
        var scrollObject = Stretch(e, "Scroll");
        // Clear, yet it catches the drags that move the map.
        scrollObject.Add(new Image { Color = Color.Clear });
        var scroll = scrollObject.Add(new ScrollView { Horizontal = true, Vertical = false, ScrollBounds = ScrollBounds.Clamped });
        var content = new Entity("Content");
        var c = UiRect.Of(content);
        c.AnchorMin = c.AnchorMax = c.Pivot = Vector2.Zero;
        c.SizeDelta = new Vector2(MapLayout.WIDTH, MapLayout.HEIGHT);
        scrollObject.AddChild(content);
        scroll.Content = c;
        menu.mapScroll = scroll;

        menu.locationMapNew = Pieces(content, library);
        menu.flags = Markers(content, art);
        for (int i = 0; i < LevelSelectMenu.LEVEL_COUNT; i++) menu.buttons[i] = LevelButton(content, art, menu, i);
        for (int j = 0; j < BOSS_FACES.Length; j++) menu.bossAvatars[j] = BossAvatar(content, art, j);
        // The dark lies over a closed location's levels; its balloon over the dark.
        menu.locationLocks = Locks(content, art, menu);
        var avatar = Rect(content, "Avatar", Vector2.Zero, Vector2.Zero, new Vector2(150f, 190f));
        // The pin's point stands on the top of its level's plate, so the number stays in sight.
        UiRect.Of(avatar).Pivot = new Vector2(0.5f, -0.22f);
        Picture(avatar, art(ITEMS + "avatar"));
        menu.myAvatar = UiRect.Of(avatar);

        // The reveal opens the map, not the screen: the dark lies over the road and under the way home, the lives,
        // the counters and the shop, which stand in sight from the first frame. A clear sheet over all of them keeps
        // their touches back until the map is open and its first briefing is up.
        var hole = Stretch(e, "Hole");
        menu.hole = hole.Add(new HoleReveal { RaycastTarget = true });
        TopBar(e, art, menu);
        var block = Stretch(e, "LockInput");
        block.Add(new Image { Color = Color.Clear });
        block.SetActive(false);
        menu.lockInput = block;
        var shield = Stretch(e, "Hole Shield");
        shield.Add(new Image { Color = Color.Clear });
        shield.SetActive(false);
        menu.hole.shield = shield;
        hole.SetActive(false);
        menu.Entity.SetActive(false);
        return menu;
    }

    static LocationMapNew Pieces(Entity content, ArtLibrary library)
    {
        var holder = Stretch(content, "Map");
        var map = holder.Add(new LocationMapNew { load = name => library.Get("menus/" + name), prepare = name => library.Prepare(["menus/" + name]) });
        map.mapMaterials = new Image?[MapLayout.PIECES];
        map.mapTransforms = new Entity?[MapLayout.PIECES];
        for (int i = 0; i < MapLayout.PIECES; i++)
        {
            // Each piece runs two pixels under its neighbours, so no hairline of the backdrop shows between them.
            var piece = Rect(holder, "Piece " + i.ToString("00", CultureInfo.InvariantCulture), Vector2.Zero, new Vector2(i * MapLayout.PIECE - 2f, 0f), new Vector2(MapLayout.PIECE + 4f, MapLayout.HEIGHT));
            UiRect.Of(piece).Pivot = Vector2.Zero;
            var image = piece.Add(new ImageNoRaycast { RaycastTarget = false });
            map.mapMaterials[i] = image;
            map.mapTransforms[i] = piece;
        }
        return map;
    }

    static Vector2 Anchor(int level) => MapLayout.LEVELS[level].At / new Vector2(MapLayout.WIDTH, MapLayout.HEIGHT);

    static LevelButtonNew LevelButton(Entity content, Func<string, Sprite> art, LevelSelectMenu menu, int index)
    {
        var stop = MapLayout.LEVELS[index];
        var e = Rect(content, "Level " + (index + 1).ToString(CultureInfo.InvariantCulture), Anchor(index), Vector2.Zero, new Vector2(150f, 150f));
        var button = e.Add(new LevelButtonNew { index = index });
        var face = new Image { Sprite = art(ITEMS + "level"), PreserveAspect = true };
        e.Add(face);
        var press = e.Add(new ButtonOnlyLeft { TargetGraphic = face });
        press.Display = StateDisplay.SpriteSwap;
        press.Sprites = new StateSprites(null, art(ITEMS + "level_pressed"), null, art(ITEMS + "level_closed"));
        press.PressedOffset = Vector2.Zero;
        press.OnClick.AddListener(() => menu.PlayLevel(index));
        button.back = press;
        if (index == 0) e.Add(new ReportScreenRect { What = "map: level 1 at" });
        // Three digits shrink to sit inside the badge's rim; one or two keep the full height.
        button.number = Text(Rect(e, "Number", CENTRE, new Vector2(0f, 6f), new Vector2(80f, 80f)), (index + 1).ToString(CultureInfo.InvariantCulture), 64f, outline: 7f, wrap: false);
        for (int k = 0; k < 3; k++)
        {
            var slot = Rect(e, "Star " + k.ToString(CultureInfo.InvariantCulture), CENTRE, new Vector2((k - 1) * 52f, k == 1 ? -80f : -68f), new Vector2(60f, 60f));
            Picture(slot, art(ITEMS + "star_slot"));
            button.stars[k] = Picture(Stretch(slot, "Star"), art(ITEMS + "star"));
        }
        var at = new Vector3(stop.At, 0f);
        var along = new Vector3(stop.Along, 0f) * MapLayout.TANGENT;
        button.inTangent = at - along;
        button.outTangent = at + along;
        return button;
    }

    static UiRect BossAvatar(Entity content, Func<string, Sprite> art, int j)
    {
        var e = Rect(content, "Boss " + j.ToString(CultureInfo.InvariantCulture), Vector2.Zero, Vector2.Zero, new Vector2(190f, 190f));
        var r = UiRect.Of(e);
        // The boss stands on his level, on the road itself, so his level reads as the boss's stop on the way; he is
        // drawn over its plate, and touches go through him to it.
        r.Pivot = new Vector2(0.5f, 0.4f);
        Picture(e, art(ITEMS + "boss_frame"));
        // Framed by what he draws, he stands inside the ring: plume, boots and all.
        Picture(Rect(e, "Face", CENTRE, new Vector2(0f, 8f), new Vector2(124f, 124f)), art(BOSS_FACES[j]));
        return r;
    }

    static Flags Markers(Entity content, Func<string, Sprite> art)
    {
        var holder = Stretch(content, "Flags");
        var flags = holder.Add(new Flags { load = DeskIcons.Loader(art) });
        var firsts = DeskIcons.FirstLevels();
        for (int icon = 0; icon < Game.texts.Briefing.TEXTURE_NAMES.Length; icon++)
        {
            var marker = Rect(holder, "Marker " + Game.texts.Briefing.TEXTURE_NAMES[icon], Vector2.Zero, new Vector2(0f, 0f), new Vector2(120f, 160f));
            // The pole's foot is the marker's point.
            UiRect.Of(marker).Pivot = FLAG_FOOT;
            Picture(marker, art(ITEMS + "flag"));
            marker.SetActive(false);
            if (!firsts.TryGetValue(icon, out int level)) continue;
            UiRect.Of(marker).AnchorMin = UiRect.Of(marker).AnchorMax = Anchor(level);
            UiRect.Of(marker).AnchoredPosition = FlagFoot(level);
            var column = (level / 30) switch { 0 => flags.location1, 1 => flags.location2, 2 => flags.location3, _ => flags.location4 };
            column[level % 30] = marker;
        }
        // The icon sits in the pennant's round window, 46 right of the pole and 96 above its foot.
        var shown = Rect(content, "Marker Icon", Vector2.Zero, Vector2.Zero, new Vector2(64f, 64f));
        UiRect.Of(shown).Pivot = new Vector2((32f - 46f) / 64f, (32f - 96f) / 64f);
        flags.iconMaterial = Picture(shown, null);
        shown.SetActive(false);
        return flags;
    }

    /// <summary>Where in the flag's picture its pole meets the ground.</summary>
    static readonly Vector2 FLAG_FOOT = new(16f / 120f, 8f / 160f);

    /// <summary>
    /// The flag is planted on the road's upper verge a little ahead of its level: off the road, clear of the avatar
    /// and a boss above the plate and of the stars below it, with the pennant flying away from the plate.
    /// </summary>
    static Vector2 FlagFoot(int level)
    {
        const float AHEAD = 120f, VERGE = 108f;
        var along = MapLayout.LEVELS[level].Along;
        var up = new Vector2(-along.Y, along.X);
        return along * AHEAD + up * VERGE;
    }

    static LevelSelectMenu.LocationLock?[] Locks(Entity content, Func<string, Sprite> art, LevelSelectMenu menu)
    {
        var locks = new LevelSelectMenu.LocationLock?[4];
        var shades = new RawImage[4];
        for (int l = 1; l < 4; l++) shades[l] = Shade(content, l);
        for (int l = 1; l < 4; l++)
        {
            int location = l;
            var shade = shades[l];

            // The balloon hovers over the location's first level; the unlock button hangs from it and goes with it.
            var mooring = Rect(content, "Lock " + l.ToString(CultureInfo.InvariantCulture), Anchor(l * 30), new Vector2(0f, 120f), new Vector2(10f, 10f));
            var balloon = Rect(mooring, "Balloon", CENTRE, Vector2.Zero, new Vector2(360f, 560f));
            UiRect.Of(balloon).Pivot = new Vector2(0.5f, 0f);
            Picture(balloon, art(ITEMS + "balloon"));
            // The stars wanted are a plate hanging on the ropes under the basket: its top is where the ropes end,
            // 176 above the picture's foot, a little below the basket's floor, and the price hangs under the plate.
            // Silk, lock, count and price each have their own height, so none covers another.
            var stars = Rect(balloon, "Stars", new Vector2(0.5f, 0f), new Vector2(0f, 138f), new Vector2(270f, 76f));
            Picture(stars, art("ui/panels#plate"), sliced: true);
            Picture(Rect(stars, "Star", new Vector2(0f, 0.5f), new Vector2(40f, 0f), new Vector2(64f, 64f)), art("ui/icons#star_full"));
            var label = Text(Rect(stars, "Count", CENTRE, new Vector2(38f, 0f), new Vector2(164f, 64f)), "", 50f, outline: 6f);
            var unlock = Rect(balloon, "Unlock", new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(220f, 96f));
            Button(unlock, art("ui/buttons#small_green"), () => menu.OpenLocation(location), sliced: true, pressed: art("ui/buttons#small_green_pressed"));
            Picture(Rect(unlock, "Coin", new Vector2(0f, 0.5f), new Vector2(48f, 5f), new Vector2(52f, 52f)), art("ui/icons#coin"));
            Text(Rect(unlock, "Price", CENTRE, new Vector2(26f, 5f), new Vector2(136f, 56f)),
                Game.battle.CONST.PRICE_SPEC[LevelSelectMenu.LOCATION_PRICE_INDEX].ToString(CultureInfo.InvariantCulture), 46f);
            locks[l] = new LevelSelectMenu.LocationLock { starLabels = label, unlockButton = unlock, baloon = UiRect.Of(balloon), dark = shade };
        }
        return locks;
    }

    /// <summary>The dark over location l, from the river at its border to the next one (the last runs off the map's end).</summary>
    static LockShade Shade(Entity content, int l)
    {
        const float FEATHER = 240f, BANK = 56f, MARGIN = 140f;
        float start = MapLayout.RIVER_AT[l - 1] - MARGIN;
        float end = l < MapLayout.RIVER_AT.Length ? MapLayout.RIVER_AT[l] + MARGIN : MapLayout.WIDTH + FEATHER + MARGIN;
        var dark = Rect(content, "Dark " + l.ToString(CultureInfo.InvariantCulture), Vector2.Zero, new Vector2(start, 0f), new Vector2(end - start, MapLayout.HEIGHT));
        UiRect.Of(dark).Pivot = Vector2.Zero;
        var course = MapLayout.RIVER_COURSE;
        var west = new Vector2[course.Length];
        var east = new Vector2[course.Length];
        for (int i = 0; i < course.Length; i++)
        {
            // The pieces draw y down; the rectangle counts from its bottom.
            float y = MapLayout.HEIGHT - course[i].Y;
            west[i] = new Vector2(MapLayout.RIVER_AT[l - 1] + course[i].X - start, y);
            east[i] = new Vector2(l < MapLayout.RIVER_AT.Length ? MapLayout.RIVER_AT[l] + course[i].X - start : end - start - BANK, y);
        }
        return dark.Add(new LockShade { Color = new Color(0.08f, 0.06f, 0.12f, 0.62f), RaycastTarget = false, west = west, east = east, feather = FEATHER, bank = BANK });
    }

    static void TopBar(Entity screen, Func<string, Sprite> art, LevelSelectMenu menu)
    {
        // The way home and the counters stand along the top, where the shop's own header goes: they share one holder
        // so the map can take them away while the shop is over it.
        var bars = Stretch(screen, "Bars");
        menu.topBars = bars;
        Round(bars, art, "Back", new Vector2(0f, 1f), new Vector2(110f, -100f), "home", menu.ClickBackButton);
        // The plate offers the refill only while a life is missing: with all of them there is nothing to fill.
        menu.health = Lives(bars, art, new Vector2(0f, 1f), new Vector2(480f, -80f), () =>
        {
            if (Game.progress.Upgrade.GetLifes() < Game.battle.CONST.MAX_LIFE_COUNT) menu.ShowLifes();
        });
        var shop = Round(screen, art, "Shop", new Vector2(1f, 0f), new Vector2(-120f, 120f), "shop", () => menu.OpenShop(Game.menus.shop.ShopMenu.DefaultTab()));
        menu.shopCount = Badge(shop.Entity, art);
        // The live offers stand under the way home, newest last; each opens its own.
        for (int k = 0; k < menu.buttonIcons.Length; k++)
        {
            int index = k;
            var offer = Rect(screen, "Offer " + k.ToString(CultureInfo.InvariantCulture), new Vector2(0f, 1f), new Vector2(110f, -290f - k * 190f), new Vector2(150f, 162f));
            Button(offer, art("ui/buttons#round_green"), () => menu.OpenHotDeal(index), pressed: art("ui/buttons#round_green_pressed"));
            menu.buttonIcons[k] = Picture(Rect(offer, "Icon", CENTRE, new Vector2(0f, 8f), new Vector2(104f, 104f)), null);
            offer.SetActive(false);
        }
        menu.buttonIconSprites = [.. OFFER_ICONS.Select(art)];
        menu.coinsCount = Counter(bars, art, "Coins", new Vector2(1f, 1f), new Vector2(-560f, -80f), "coin");
        menu.medalsCount = Counter(bars, art, "Medals", new Vector2(1f, 1f), new Vector2(-200f, -80f), "medal");
    }
}
