using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.content.battle;
using Marrowgate.Game.menus.briefing;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.main;
using Marrowgate.Game.menus.map;
using Marrowgate.Game.menus.widgets;
using Marrowgate.Game.texts;
using static Marrowgate.Game.content.menus.MenuKit;

namespace Marrowgate.Game.content.menus;

/// <summary>
/// The menu scene "Interface": one canvas whose menu controller holds the title screen, the credits after the last
/// cut scene and the level map, in that order, then the popups they open.
/// </summary>
public static partial class MenuScene
{
    public const string NAME = "Interface";
    /// <summary>The tune under the title, the map, the briefing and the shop.</summary>
    public const string THEME = "music/menu_theme";

    public static IReadOnlyList<string> Art() =>
        [.. KIT, .. MAIN_ART, .. AchievementsScreen.Art, .. MAP_ART, .. PieceArt(), .. BRIEFING_ART, .. DeskIcons.Art, .. ShopScreens.Art];

    public static void Build(Scene scene)
    {
        BaseMenu.Init();
        var run = scene.Runtime;
        var library = run.Service<ArtLibrary>();
        Func<string, Sprite> art = library.Get;
        var eye = scene.Add("Camera");
        eye.LocalPosition = new Vector3(0f, 0f, -10f);
        eye.Add(new Camera { OrthographicSize = 3.2f, Background = Color.Hex("#31424f") });

        var root = new Entity("Canvas");
        UiRect.Of(root);
        root.Add(new Canvas());
        root.Add(new CanvasScalerQV());
        var sounds = run.Service<SoundLibrary>();
        // The click and the tune render on a worker while the menus are laid out, never at the first tap.
        sounds.Prepare([HudTemplates.CLICK_SOUND, THEME]).Wait();
        // Every level is started from here, and the battle's tune takes a while to mix, with tens of megabytes of
        // samples in hand: it starts now, while the menus are read, not while a briefing draws the battle's art.
        _ = sounds.Prepare([BattleScene.MUSIC_LOOP]);
        root.Add(new AudioSource { Clip = sounds.Get(HudTemplates.CLICK_SOUND), Spatial = false });
        eye.Add(new AudioSource { Clip = sounds.Get(THEME), Spatial = false, Loop = true, Bus = Bus.Music, PlayOnEnable = true });

        var main = MainScreen(root, art);
        var credits = CreditsScreen(root, art, main);
        var map = MapScreen(root, art, library);
        var achievements = AchievementsScreen.Build(root, library);
        var loading = LoadingScreen(root);
        var briefing = BriefingPopup(root, art, library);
        var lives = LivesPopup(root, art);
        var location = LocationPopup(root, art);
        var exit = ExitPopup(root, art);
        var info = InfoPopup(root, art);
        var notice = NoticePopup(root, art);
        var shop = ShopScreens.Build(root, library);
        var deal = OfferPopup.Build(root, library, shop.successMenu);

        main.levelSelectMenu = map;
        main.loadingMenu = loading;
        main.exitMenu = exit;
        main.infoMenu = info;
        main.achievementsMenu = achievements;
        credits.levelSelectMenu = map;
        map.mainMenu = main;
        map.briefingMenu = briefing;
        map.healthMenu = lives;
        map.openLocationWindow = location;
        briefing.loadingMenu = loading;
        briefing.healthMenu = lives;
        main.shopMenu = shop;
        map.shopMenu = shop;
        map.hotDealMenu = deal;
        briefing.shopMenu = shop;
        root.Add(new MenuController());
        root.Add(new LevelErrorNotice { dialog = notice });
        scene.Add(root);
        run.Service<EventSystem>().Module = new SingleTouchInputModule();
    }

    static LoadingMenu LoadingScreen(Entity root)
    {
        var e = Stretch(root, "LoadingMenu");
        e.Add(new Image { Color = Color.Hex("#1d1712") });
        var menu = e.Add(new LoadingMenu());
        Text(Rect(e, "Text", CENTRE, new Vector2(0f, -40f), new Vector2(900f, 140f)), LocalizedTexts.GetValue(TEXT_ID.LOADING), 84f, GOLD, outline: 8f);
        return menu;
    }
}
