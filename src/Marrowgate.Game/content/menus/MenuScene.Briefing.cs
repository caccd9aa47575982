using System.Globalization;
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Animation;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Text;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.menus.briefing;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.texts;
using static Marrowgate.Game.content.menus.MenuKit;

namespace Marrowgate.Game.content.menus;

// The briefing before a level, and the dialogs of the map: no lives left, a location to open, a level that failed.
public static partial class MenuScene
{
    /// <summary>The lecturers' figures by their number: peas, pepper, sunflower, frog, eggplant, carrot.</summary>
    static readonly string[] LECTURERS = ["lecturer_peas", "lecturer_pepper", "lecturer_sunflower", "lecturer_frog", "lecturer_eggplant", "lecturer_carrot"];

    /// <summary>Canvas pixels per figure unit: a lecturer stands about as tall as the desk is wide.</summary>
    const float LECTURER_SCALE = 300f;

    /// <summary>
    /// The frog and the small carrot are drawn smaller than the plants; at these sizes all stand level. The
    /// sunflower's petals spread wider than any other head, so it stands a little smaller to keep to its desk.
    /// </summary>
    static readonly float[] LECTURER_SIZES = [1f, 1f, 0.82f, 1.2f, 1f, 1.4f];

    /// <summary>How far each lecturer's boots stand below the desk's top edge, in figure units: the desk hides the legs.</summary>
    static readonly float[] LECTURER_DEPTHS = [0.15f, 0.2f, 0.15f, 0.1333f, 0.1731f, 0.1208f];

    const string DESK = "briefing/desk#desk";

    /// <summary>Where the desk's top edge lies on the stage.</summary>
    const float DESK_TOP = 250f;

    static readonly string[] BRIEFING_ART = [DESK];

    static BriefingMenu BriefingPopup(Entity root, Func<string, Sprite> art, ArtLibrary library)
    {
        var (menu, panel) = Popup<BriefingMenu>(root, art, "BriefingMenu", new Vector2(1640f, 960f));
        var ribbon = Rect(panel, "Ribbon", new Vector2(0.5f, 1f), new Vector2(0f, -10f), new Vector2(820f, 170f));
        Picture(ribbon, art("ui/panels#ribbon"), sliced: true);
        menu.caption = Text(Rect(ribbon, "Caption", CENTRE, new Vector2(0f, 14f), new Vector2(560f, 100f)), "", 76f, outline: 8f, wrap: false);

        // The lecturer stands behind the desk, with the mission's icon lying on it.
        var stage = Rect(panel, "Lecture", new Vector2(0f, 0.5f), new Vector2(380f, -30f), new Vector2(560f, 640f));
        var lecturers = new Entity?[LECTURERS.Length];
        var talkers = new ClipPlayer?[LECTURERS.Length];
        for (int i = 0; i < LECTURERS.Length; i++)
        {
            // The figure stands with its boots below the desk's top edge, so the desk hides its legs.
            float feet = DESK_TOP - LECTURER_DEPTHS[i] * LECTURER_SCALE * LECTURER_SIZES[i];
            var holder = Rect(stage, "Lecturer " + i.ToString(CultureInfo.InvariantCulture), new Vector2(0.5f, 0f), new Vector2(-90f, feet), new Vector2(480f, 500f));
            UiRect.Of(holder).Pivot = new Vector2(0.5f, 0f);
            var figure = RigBuilder.Build(library, LECTURERS[i]);
            holder.AddChild(figure);
            holder.Add(new RigImage { Figure = figure, Scale = LECTURER_SCALE * LECTURER_SIZES[i] });
            talkers[i] = figure.Get<ClipPlayer>();
            holder.SetActive(false);
            lecturers[i] = holder;
        }
        menu.lecturerClips = talkers;
        menu.missionLecturers = lecturers;
        // The desk picture's pivot is the middle of its top edge: it stands there, in front of the lecturer.
        var deskArt = art(DESK);
        var desk = Rect(stage, "Desk", new Vector2(0.5f, 0f), new Vector2(0f, DESK_TOP), new Vector2(532f, 281f));
        UiRect.Of(desk).Pivot = deskArt.Pivot;
        Picture(desk, deskArt);
        // The icon is what the mission is about: big enough to read from across the room.
        var icon = Rect(stage, "Icon", new Vector2(0.5f, 0f), new Vector2(168f, DESK_TOP + 104f), new Vector2(224f, 224f));
        menu.missionIcon = Picture(icon, null);
        menu.load = DeskIcons.Loader(art);

        var sheet = Rect(panel, "Sheet", new Vector2(1f, 0.5f), new Vector2(-500f, 20f), new Vector2(860f, 620f));
        Picture(sheet, art("ui/panels#sheet"), sliced: true);
        // Tall enough for the captions that carry a break to show both lines at full size; a one-line caption sits
        // at the foot of that room, next to its words, not up against the sheet's top edge.
        menu.missionCaption = Text(Rect(sheet, "Caption", new Vector2(0.5f, 1f), new Vector2(0f, -96f), new Vector2(760f, 150f)), "", 60f, GOLD, outline: 7f,
            anchor: TextAnchor.LowerCenter);
        // The words stand in the sheet below the caption, as large as its width allows, and in the middle of that
        // room, so a short text leaves no bare half of parchment under it; every text opens with an empty line, the
        // gap under the caption. The longest shrinks to fit.
        menu.missionDescription = Text(Rect(sheet, "Text", CENTRE, new Vector2(0f, -24f), new Vector2(800f, 400f)), "", 54f, INK, outline: 0f,
            wrap: false);

        var play = Labelled(panel, art, "Play", "large_green", new Vector2(1f, 0f), new Vector2(-500f, 40f), new Vector2(460f, 170f), LocalizedTexts.GetValue(TEXT_ID.PLAY_BUTTON), menu.Play);
        play.Entity.Add(new ReportScreenRect { What = "briefing: play at" });
        Close(panel, art, menu);
        Lives(panel, art, new Vector2(0f, 0f), new Vector2(390f, 62f));
        menu.Entity.SetActive(false);
        return menu;
    }

    /// <summary>The close button in a panel's upper right corner: Back for its popup.</summary>
    static void Close(Entity panel, Func<string, Sprite> art, BaseMenu menu)
    {
        var close = Rect(panel, "Close", new Vector2(1f, 1f), new Vector2(-40f, -40f), new Vector2(110f, 120f));
        Button(close, art("ui/controls#close"), menu.ClickBackButton, pressed: art("ui/controls#close_pressed"));
    }

    static WaitMenu LivesPopup(Entity root, Func<string, Sprite> art)
    {
        var (menu, panel) = Popup<WaitMenu>(root, art, "HealthMenu", new Vector2(1200f, 720f));
        Text(Rect(panel, "Caption", new Vector2(0.5f, 1f), new Vector2(0f, -130f), new Vector2(940f, 120f)), LocalizedTexts.GetValue(TEXT_ID.BUY_LIFE_CAPTION), 80f, GOLD, outline: 8f);
        Picture(Rect(panel, "Heart", CENTRE, new Vector2(-380f, 20f), new Vector2(190f, 190f)), art("ui/icons#heart"));
        Text(Rect(panel, "Text", CENTRE, new Vector2(110f, 20f), new Vector2(700f, 240f)), LocalizedTexts.GetValue(TEXT_ID.BUY_LIFE_TEXT), 46f, INK, outline: 0f);
        var ok = Rect(panel, "Refill", new Vector2(0.5f, 0f), new Vector2(-220f, 120f), new Vector2(380f, 150f));
        Button(ok, art("ui/buttons#large_green"), menu.Confirm, sliced: true, pressed: art("ui/buttons#large_green_pressed"));
        Picture(Rect(ok, "Medal", new Vector2(0.5f, 0.5f), new Vector2(-60f, 8f), new Vector2(84f, 84f)), art("ui/icons#medal"));
        Text(Rect(ok, "Price", CENTRE, new Vector2(40f, 8f), new Vector2(120f, 80f)), "2", 64f);
        menu.noButton = CancelSlot(panel, art, menu, new Vector2(220f, 120f));
        Close(panel, art, menu);
        menu.Entity.SetActive(false);
        return menu;
    }

    static WaitMenu LocationPopup(Entity root, Func<string, Sprite> art)
    {
        var (menu, panel) = Popup<WaitMenu>(root, art, "OpenLocationMenu", new Vector2(1200f, 760f));
        menu.caption = Text(Rect(panel, "Caption", new Vector2(0.5f, 1f), new Vector2(0f, -130f), new Vector2(940f, 120f)), "", 80f, GOLD, outline: 8f);
        Text(Rect(panel, "Label", CENTRE, new Vector2(0f, 110f), new Vector2(940f, 90f)), LocalizedTexts.GetValue(TEXT_ID.OPEN_LOCATION_LABEL), 46f, INK, outline: 0f);
        var stars = Rect(panel, "Stars", CENTRE, new Vector2(0f, 10f), new Vector2(420f, 110f));
        Picture(Rect(stars, "Star", new Vector2(0f, 0.5f), new Vector2(50f, 0f), new Vector2(96f, 96f)), art("ui/icons#star_full"));
        menu.description = Text(Rect(stars, "Count", CENTRE, new Vector2(50f, 0f), new Vector2(300f, 90f)), "", 64f, outline: 7f);
        Text(Rect(panel, "Or", CENTRE, new Vector2(0f, -80f), new Vector2(940f, 70f)), LocalizedTexts.GetValue(TEXT_ID.OPEN_LOCATION_OR), 42f, INK, outline: 0f);
        var ok = Rect(panel, "Buy", new Vector2(0.5f, 0f), new Vector2(-220f, 120f), new Vector2(380f, 150f));
        menu.okButton = Button(ok, art("ui/buttons#large_green"), menu.Confirm, sliced: true, pressed: art("ui/buttons#large_green_pressed"));
        Picture(Rect(ok, "Coin", new Vector2(0.5f, 0.5f), new Vector2(-100f, 8f), new Vector2(76f, 76f)), art("ui/icons#coin"));
        Text(Rect(ok, "Price", CENTRE, new Vector2(36f, 8f), new Vector2(200f, 80f)),
            Game.battle.CONST.PRICE_SPEC[Game.menus.map.LevelSelectMenu.LOCATION_PRICE_INDEX].ToString(CultureInfo.InvariantCulture), 58f);
        menu.noButton = CancelSlot(panel, art, menu, new Vector2(220f, 120f));
        menu.Entity.SetActive(false);
        return menu;
    }

    static WaitMenu NoticePopup(Entity root, Func<string, Sprite> art)
    {
        var (menu, panel) = Popup<WaitMenu>(root, art, "NoticeMenu", new Vector2(1300f, 760f));
        menu.caption = Text(Rect(panel, "Caption", new Vector2(0.5f, 1f), new Vector2(0f, -130f), new Vector2(1040f, 120f)), "", 80f, GOLD, outline: 8f);
        menu.description = Text(Rect(panel, "Text", CENTRE, new Vector2(0f, 20f), new Vector2(1080f, 320f)), "", 44f, INK, outline: 0f);
        var ok = Rect(panel, "OK", new Vector2(0.5f, 0f), new Vector2(0f, 120f), new Vector2(380f, 150f));
        menu.okButton = Button(ok, art("ui/buttons#large_green"), menu.Confirm, sliced: true, pressed: art("ui/buttons#large_green_pressed"));
        Text(Rect(ok, "Text", CENTRE, new Vector2(0f, 8f), new Vector2(300f, 90f)), "OK", 64f);
        menu.noButton = [null, null];
        menu.Entity.SetActive(false);
        return menu;
    }

    static Entity?[] CancelSlot(Entity panel, Func<string, Sprite> art, WaitMenu menu, Vector2 at)
    {
        var cancel = Labelled(panel, art, "Cancel", "large_red", new Vector2(0.5f, 0f), at, new Vector2(380f, 150f), LocalizedTexts.GetValue(TEXT_ID.CANCEL), menu.ClickBackButton);
        var none = Rect(panel, "NoCancel", new Vector2(0.5f, 0f), at, Vector2.Zero);
        return [cancel.Entity, none];
    }
}
