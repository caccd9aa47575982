using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.menus.achievements;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.hud;
using Marrowgate.Game.menus.popups;
using Marrowgate.Game.menus.widgets;
using Marrowgate.Game.progress;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.content.battle;

// What closes a level and what leads out of it: the pause panel's ways out, the power-up purchase, the new
// achievements, the result screen and the dialogs they share. The screens come before the popups, so that one Back
// never reaches a screen in the same frame as the popup over it.
public sealed partial class HudTemplates
{
    static IEnumerable<string> LevelEndArt =>
        [.. DIALOG_ART, .. RESULT_ART, .. PACK_PICTURES, .. PROPOSAL_PLANTS, .. ACHIEVEMENT_MEDALS, SLOT_CARD, "ui/panels#plate",
            "ui/icons#sound", "ui/icons#sound_off", "ui/icons#advert", "ui/icons#back", BOMB_ICON];

    static IEnumerable<string> LevelEndSounds => RESULT_SOUNDS;

    /// <summary>The medals by achievement.</summary>
    static readonly string[] ACHIEVEMENT_MEDALS = [.. Enumerable.Range(0, (int)ACHIEVEMENT.ALL).Select(i => "achievements/medals#" + ((ACHIEVEMENT)i).ToString().ToLowerInvariant())];

    static void LevelEnd(Entity root, GameMenu hud, ArtLibrary art, SoundLibrary? sounds)
    {
        var loading = LoadingScreen(root, art);
        var result = ResultScreen(root, art, sounds, loading);
        // Right after the HUD: drawn under every popup, and stepped before them.
        loading.Entity.SetSiblingIndex(1);
        result.Entity.SetSiblingIndex(2);
        var question = Question(root, art, "RestartExitMenu", "ui/icons#heart");
        var health = LivesRefill(root, art);
        var notice = Notice(root, art, "WaitMenu");
        var proposal = Proposal(root, art);
        hud.buyPowerupMenu = BuyPowerupPopup(root, art);
        hud.achievementsNewWindow = NewAchievementsPopup(root, art, sounds);
        hud.winLoseMenu = result;

        result.healthMenu = health;
        result.waitMenu = notice;
        result.proposalMenu = proposal;
        result.tempUpgradeMenu = hud.tempUpgradeMenu;
        result.proposalSprites = [.. Enumerable.Range(0, (int)SHOP_ITEM.ALL).Select(i => art.Get(ProposalPicture(i)))];
        PauseWays(hud.pauseMenu, art, question, health, loading);
        ContinuePrice(hud.additionalLifeMenu, art);
        PricedTempUpgrade(hud, art);
    }

    /// <summary>The pause panel grows a row of ways: restart, the map, the shop with its badge, and the sound switch.</summary>
    static void PauseWays(PauseMenu menu, ArtLibrary art, WaitMenu question, WaitMenu health, LoadingMenu loading)
    {
        menu.restartExitMenu = question;
        menu.healthMenu = health;
        menu.loadingMenu = loading;
        if (menu.Entity.FindChild("Panel") is not { } panel) return;
        UiRect.Of(panel).SizeDelta = new Vector2(1080f, 780f);
        (string icon, Action click)[] ways = [("ui/icons#restart", menu.Restart), ("ui/icons#home", menu.OpenLevelSelect), ("ui/icons#shop", menu.OpenShop)];
        for (int i = 0; i < ways.Length; i++)
        {
            var way = Rect(panel, "Way " + i.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(0.5f, 0.5f),
                new Vector2(-330f + i * 220f, 10f), new Vector2(160f, 172f));
            Button(way, art.Get(ROUND), ways[i].click, pressed: art.Get(ROUND_PRESSED));
            Picture(Rect(way, "Icon", new Vector2(0.5f, 0.5f), new Vector2(0f, 6f), new Vector2(96f, 96f)), art.Get(ways[i].icon));
            if (i == 2) menu.shopCount = Badge(way, art);
        }
        var sound = Rect(panel, "Sound", new Vector2(0.5f, 0.5f), new Vector2(330f, 10f), new Vector2(160f, 172f));
        var face = sound.Add(new Image { Sprite = art.Get(ROUND) });
        var off = Picture(Rect(sound, "Off", new Vector2(0.5f, 0.5f), new Vector2(0f, 6f), new Vector2(96f, 96f)), art.Get("ui/icons#sound_off"));
        var on = Picture(Rect(sound, "On", new Vector2(0.5f, 0.5f), new Vector2(0f, 6f), new Vector2(96f, 96f)), art.Get("ui/icons#sound"));
        var toggle = sound.Add(new ToggleOnlyLeft { TargetGraphic = face, Graphic = on });
        toggle.SetIsOnWithoutNotify(true);
        toggle.OnValueChanged.AddListener(menu.ToggleSound);
        sound.Add(new ToggleSwap { toggle = toggle, off = off.Entity });
        menu.toggleSoundButton = toggle;
    }

    /// <summary>The continue button tells what going on costs: a medal, an advert or the shop, by an icon before its word.</summary>
    static void ContinuePrice(AdditionalLifeMenu menu, ArtLibrary art)
    {
        if (menu.Entity.Find("Panel/Continue") is not { } button) return;
        if (button.FindChild("Text") is { } text)
        {
            var r = UiRect.Of(text);
            r.AnchoredPosition = new Vector2(46f, 6f);
            r.SizeDelta = new Vector2(300f, 90f);
        }
        Entity Icon(string name, string picture)
        {
            var icon = Rect(button, name, new Vector2(0f, 0.5f), new Vector2(78f, 6f), new Vector2(80f, 80f));
            Picture(icon, art.Get(picture));
            icon.SetActive(false);
            return icon;
        }
        menu.medalPrice = Icon("Medal", "ui/icons#medal");
        menu.advertPrice = Icon("Advert", "ui/icons#advert");
        menu.shopPrice = Icon("Shop", "ui/icons#shop");
    }

    /// <summary>
    /// The temporary upgrade offered again after its level, for keeps: a buy button with the price in place of the
    /// battle's go-on button.
    /// </summary>
    static void PricedTempUpgrade(GameMenu hud, ArtLibrary art)
    {
        var menu = hud.tempUpgradeMenu;
        if (menu.Entity.FindChild("Panel") is not { } panel || menu.description is not { } price) return;
        var buy = Rect(panel, "Buy", new Vector2(0.5f, 0f), new Vector2(-210f, 90f), new Vector2(400f, 140f));
        var face = Button(buy, art.Get(GO), menu.Confirm, sliced: true, pressed: art.Get(GO_PRESSED));
        menu.camoline = (Image)face.TargetGraphic!;
        Picture(Rect(buy, "Coin", new Vector2(0f, 0.5f), new Vector2(70f, 6f), new Vector2(76f, 76f)), art.Get("ui/icons#coin"));
        price.Entity.SetParent(buy);
        var r = UiRect.Of(price.Entity);
        r.AnchorMin = r.AnchorMax = new Vector2(0.5f, 0.5f);
        r.AnchoredPosition = new Vector2(36f, 6f);
        r.SizeDelta = new Vector2(260f, 80f);
        price.Style.Color = CREAM;
        price.Style.OutlineWidth = 6f;
        // Each offer has its own words over its button: the battle's loan, or the purchase after it.
        if (panel.FindChild("Body") is { } body && menu.okButton is { } ok)
        {
            body.SetParent(ok.Entity);
            Over(body, 900f);
        }
        var words = Rect(buy, "Body", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        Text(words, LocalizedTexts.GetValue(TEXT_ID.TEMP_DESCRIPTION_BUY), 46f, INK, outline: 0f, wrap: false);
        Over(words, 900f);
        UiRect.Of(words).AnchoredPosition = new Vector2(210f, 130f);
        buy.SetActive(false);
    }

    /// <summary>Lays a text out centred over its button.</summary>
    static void Over(Entity text, float width)
    {
        var r = UiRect.Of(text);
        r.AnchorMin = r.AnchorMax = new Vector2(0.5f, 0.5f);
        r.AnchoredPosition = new Vector2(0f, 130f);
        r.SizeDelta = new Vector2(width, 110f);
    }

    /// <summary>The window of a new achievement: its medal before a turning burst of light, its title and what was done.</summary>
    static AchievementsNewWindow NewAchievementsPopup(Entity root, ArtLibrary art, SoundLibrary? sounds)
    {
        var (menu, panel) = Popup<AchievementsNewWindow>(root, art, "AchievementsNewWindow", new Vector2(1200f, 820f));
        Ribbon(panel, art, LocalizedTexts.GetValue(TEXT_ID.ACHIEV_POPUP_HEADER), 1000f);
        menu.achievementSprites = [.. ACHIEVEMENT_MEDALS.Select(art.Get)];
        var rays = Rect(panel, "Rays", new Vector2(0.5f, 1f), new Vector2(0f, -290f), new Vector2(460f, 460f));
        Picture(rays, art.Get("ui/popups#rays"));
        rays.Add(new Marrowgate.Game.menus.presentation.Rotate { speed = 3f });
        menu.icon = Picture(Rect(panel, "Medal", new Vector2(0.5f, 1f), new Vector2(0f, -290f), new Vector2(260f, 270f)), null);
        menu.caption = Text(Rect(panel, "Caption", new Vector2(0.5f, 0.5f), new Vector2(0f, -90f), new Vector2(960f, 116f)), "", 66f, GOLD_TEXT, outline: 8f);
        menu.description = Text(Rect(panel, "Description", new Vector2(0.5f, 0.5f), new Vector2(0f, -210f), new Vector2(980f, 140f)), "", 46f, INK, outline: 0f);
        IconButton(panel, "Ok", new Vector2(0.5f, 0f), new Vector2(0f, 100f), new Vector2(340f, 140f), art, GO, GO_PRESSED, "ui/icons#check", menu.ClickBackButton);
        if (sounds is not null) menu.Entity.Add(new AudioSource { Clip = sounds.Get("ui/achievement"), Spatial = false, PlayOnEnable = true });
        menu.Entity.SetActive(false);
        return menu;
    }
}
