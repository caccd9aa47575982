using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.main;
using Marrowgate.Game.menus.widgets;
using Marrowgate.Game.services;
using Marrowgate.Game.texts;
using static Marrowgate.Game.content.menus.MenuKit;

namespace Marrowgate.Game.content.menus;

// The title screen, the credits after the last cut scene, and the question whether to leave.
public static partial class MenuScene
{
    const string TITLE_PICTURE = "menus/title";

    static readonly string[] HEROES = ["figures/sunflower", "figures/peas", "figures/pepper", "figures/tomato"];
    static readonly string[] MAIN_ART = [TITLE_PICTURE, .. HEROES];

    static MainMenu MainScreen(Entity root, Func<string, Sprite> art)
    {
        var e = Stretch(root, "MainMenu");
        var menu = e.Add(new MainMenu());
        // The title picture covers the screen at any width: it is drawn for the widest and centred.
        var back = Rect(e, "Title Picture", CENTRE, Vector2.Zero, new Vector2(2880f, 1280f));
        Picture(back, art(TITLE_PICTURE));
        var heroes = Rect(e, "Heroes", new Vector2(0.5f, 0f), new Vector2(0f, 330f), new Vector2(1400f, 420f));
        // The four first heroes stand two by two either side of the way in, close to Play and with their feet above
        // the corner buttons, so even a 4:3 screen, where the buttons reach in under them, shows every one whole.
        float[] xs = [-610f, -400f, 400f, 610f];
        for (int i = 0; i < HEROES.Length; i++)
            Picture(Rect(heroes, HEROES[i], CENTRE, new Vector2(xs[i], i is 0 or 3 ? 14f : -4f), new Vector2(270f, 270f)), art(HEROES[i]));

        var title = Rect(e, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -260f), new Vector2(1500f, 300f));
        // Gold as the look has it: deep at the foot, bright halfway up and lit almost white along the top.
        var lettering = Text(title, MarrowgateGame.TITLE, 230f, Color.Hex("#fff8d0"), outline: 16f, wrap: false).Style;
        lettering.ColorMiddle = GOLD;
        lettering.ColorBelow = Color.Hex("#ec8a0c");

        var play = Labelled(e, art, "Play", "large_green", new Vector2(0.5f, 0f), new Vector2(0f, 180f), new Vector2(520f, 200f),
            LocalizedTexts.GetValue(TEXT_ID.PLAY_BUTTON), menu.Play);
        // Where Play stands, and that it was pressed, go to the debug log for a driver of the real window.
        play.Entity.Add(new ReportScreenRect { What = "title: button at" });
        play.OnClick.AddListener(() => GameLog.Debug("title: button pressed"));

        var sound = Rect(e, "Sound", new Vector2(0f, 0f), new Vector2(120f, 120f), new Vector2(150f, 162f));
        var face = sound.Add(new Image { Sprite = art("ui/buttons#round"), PreserveAspect = true });
        // The switch's "on" picture lies over the "off" one, so the off glyph shows once it is hidden.
        var off = Rect(sound, "Off", CENTRE, new Vector2(0f, 6f), new Vector2(86f, 86f));
        Picture(off, art("ui/icons#sound_off"));
        var on = Picture(Rect(sound, "On", CENTRE, new Vector2(0f, 6f), new Vector2(86f, 86f)), art("ui/icons#sound"));
        var toggle = sound.Add(new ToggleOnlyLeft { TargetGraphic = face, Graphic = on });
        toggle.OnValueChanged.AddListener(menu.ToggleSound);
        toggle.OnValueChanged.AddListener(isOn => off.SetActive(!isOn));
        menu.toggleSoundButton = toggle;

        var exit = Round(e, art, "Exit", new Vector2(1f, 0f), new Vector2(-120f, 120f), "close", menu.ExitPrompt, kind: "round_red");
        menu.exitButton = exit.Entity;
        // The shop, the achievements and the info page wait in the right corner, beside the way out.
        var shop = Round(e, art, "Shop", new Vector2(1f, 0f), new Vector2(-300f, 120f), "shop", menu.OpenShop);
        menu.shopCount = Badge(shop.Entity, art);
        Round(e, art, "Achievements", new Vector2(1f, 0f), new Vector2(-480f, 120f), "star_full", menu.OpenSocial);
        var info = Rect(e, "Info", new Vector2(0f, 0f), new Vector2(300f, 120f), new Vector2(150f, 162f));
        Button(info, art("ui/buttons#round"), menu.OpenInfo, pressed: art("ui/buttons#round_pressed"));
        Text(Rect(info, "Mark", CENTRE, new Vector2(0f, 8f), new Vector2(90f, 100f)), "?", 92f, outline: 7f);
        menu.Entity.SetActive(false);
        return menu;
    }

    static CreditsMenu CreditsScreen(Entity root, Func<string, Sprite> art, MainMenu main)
    {
        var e = Stretch(root, "CreditsMenu");
        var menu = e.Add(new CreditsMenu { backMenu = main });
        Picture(Rect(e, "Title Picture", CENTRE, Vector2.Zero, new Vector2(2880f, 1280f)), art(TITLE_PICTURE));
        var panel = Rect(e, "Panel", CENTRE, new Vector2(0f, 20f), new Vector2(1400f, 1000f));
        Picture(panel, art("ui/panels#parchment"), sliced: true, touch: true);
        Text(Rect(panel, "Caption", new Vector2(0.5f, 1f), new Vector2(0f, -140f), new Vector2(1000f, 140f)), LocalizedTexts.GetValue(TEXT_ID.CREDITS_HEADER), 96f, GOLD, outline: 9f);
        Text(Rect(panel, "Text", CENTRE, new Vector2(0f, 20f), new Vector2(1300f, 600f)), LocalizedTexts.GetValue(TEXT_ID.CREDITS_TEXT), 44f, INK, outline: 0f);
        Round(panel, art, "Map", new Vector2(0.5f, 0f), new Vector2(0f, 120f), "play", menu.OpenMap, kind: "round_green");
        Round(e, art, "Back", new Vector2(0f, 1f), new Vector2(120f, -120f), "back", menu.ClickBackButton);
        menu.Entity.SetActive(false);
        return menu;
    }

    static InfoMenu InfoPopup(Entity root, Func<string, Sprite> art)
    {
        var (menu, panel) = Popup<InfoMenu>(root, art, "InfoMenu", new Vector2(1640f, 1000f));
        var ribbon = Rect(panel, "Ribbon", new Vector2(0.5f, 1f), new Vector2(0f, -10f), new Vector2(900f, 170f));
        Picture(ribbon, art("ui/panels#ribbon"), sliced: true);
        Text(Rect(ribbon, "Caption", CENTRE, new Vector2(0f, 14f), new Vector2(640f, 100f)), InfoTexts.HEADER.Value, 72f, outline: 8f, wrap: false);
        var sheet = Rect(panel, "Sheet", CENTRE, new Vector2(0f, -40f), new Vector2(1520f, 700f));
        Picture(sheet, art("ui/panels#sheet"), sliced: true);
        Text(Rect(sheet, "Text", CENTRE, Vector2.Zero, new Vector2(1440f, 620f)), InfoTexts.TEXT.Value, 50f, INK, outline: 0f, wrap: false);
        Close(panel, art, menu);
        menu.Entity.SetActive(false);
        return menu;
    }

    static ExitMenu ExitPopup(Entity root, Func<string, Sprite> art)
    {
        var (menu, panel) = Popup<ExitMenu>(root, art, "ExitMenu", new Vector2(1100f, 640f));
        Text(Rect(panel, "Caption", new Vector2(0.5f, 1f), new Vector2(0f, -130f), new Vector2(860f, 120f)), LocalizedTexts.GetValue(TEXT_ID.POPUP_EXIT_HEADER), 84f, GOLD, outline: 8f);
        Text(Rect(panel, "Text", CENTRE, new Vector2(0f, 30f), new Vector2(860f, 180f)), LocalizedTexts.GetValue(TEXT_ID.POPUP_EXIT_TEXT), 52f, INK, outline: 0f);
        Labelled(panel, art, "Quit", "large_red", new Vector2(0.5f, 0f), new Vector2(-220f, 120f), new Vector2(380f, 150f), "OK", menu.Quit);
        Labelled(panel, art, "Stay", "large_green", new Vector2(0.5f, 0f), new Vector2(220f, 120f), new Vector2(380f, 150f), LocalizedTexts.GetValue(TEXT_ID.CANCEL), menu.ClickBackButton);
        menu.Entity.SetActive(false);
        return menu;
    }
}
