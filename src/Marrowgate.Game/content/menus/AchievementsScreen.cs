/*
 * Builds the achievements screen as a tree of entities and hands its pieces to the game classes
 * that run it. Build lays the backdrop, the parchment and the clipped scrolling window, calls Row
 * for each achievement, and then Counter for the corner buttons. The slots Row returns go to the
 * AchievementsTab, while the AchievementsMenu receives the tab, the corner buttons and the clicks.
 * Art repeats the sprite names that Build, Row and Counter ask for, so a picture added to one
 * belongs in the other as well.
 */
using System.Globalization;
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Text;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.menus.achievements;
using Marrowgate.Game.progress;
using Marrowgate.Game.texts;
using static Marrowgate.Game.content.menus.ScreenParts;

namespace Marrowgate.Game.content.menus;

/// <summary>
/// The achievements list of the menu scene: a parchment with its ribbon, the rows in a scrolling window, the way
/// back, and the testers' counter in the corner.
/// </summary>
public static class AchievementsScreen
{
    /// <summary>
    /// The list window is 40 wider than a row, which leaves 20 free on either side of the centred
    /// rows.
    /// </summary>
    const float ROW_WIDTH = 1400f, CUE_BAND = 100f;
    /// <summary>
    /// Four row heights and five gaps: one gap for each row and one more to close the list.
    /// </summary>
    const float LIST_HEIGHT = 4f * (AchievementsTab.ROW_HEIGHT + AchievementsTab.GAP) + AchievementsTab.GAP;

    /// <summary>
    /// The sprite name comes from the enum member's own name, so renaming a member also changes the
    /// picture asked for. Invariant lowering keeps the result the same under every system language.
    /// </summary>
    static string Medal(int i) => "achievements/medals#" + ((ACHIEVEMENT)i).ToString().ToLowerInvariant();

    /// <summary>
    /// ALL serves as the count: the range runs from 0 to ALL - 1, so a new achievement must stand
    /// before it and needs a medal picture under its lowercase name.
    /// </summary>
    public static IReadOnlyList<string> Art =>
    [
        .. Enumerable.Range(0, (int)ACHIEVEMENT.ALL).Select(Medal), "achievements/list#fold_closed", "achievements/list#fold_open",
        "achievements/list#progress", "achievements/list#progress_rest", "ui/panels#parchment", "ui/panels#ribbon", "ui/panels#sheet", "menus/title",
        "ui/popups#shade", "ui/buttons#round", "ui/buttons#round_pressed", "ui/buttons#small", "ui/buttons#small_pressed",
        "ui/icons#back", "ui/icons#check", "ui/icons#medal", "hud/arrow",
    ];

    /// <summary>The screen on a canvas, hidden; its Back returns to the menu that opened it.</summary>
    public static AchievementsMenu Build(Entity canvas, ArtLibrary art)
    {
        var e = Stretch(canvas, "AchievementsMenu");
        // The title screen's garden stands behind the list, dimmed, as it does behind the credits and the shop: the
        // screen takes the title's place, so without it the list would hang on the bare dark of the canvas.
        Picture(Rect(e, "Title Picture", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(2880f, 1280f)), art.Get("menus/title"));
        Stretch(e, "Shade").Add(new Image { Sprite = art.Get("ui/popups#shade") });
        var tab = e.Add(new AchievementsTab());
        // Made early because the back button and the counter bind its methods, but added to the
        // entity only once its fields are filled.
        var menu = new AchievementsMenu { achievementsTab = tab };
        var panel = Rect(e, "Panel", new Vector2(0.5f, 0.5f), new Vector2(0f, -80f), new Vector2(1560f, 1040f));
        Picture(panel, art.Get("ui/panels#parchment"), sliced: true, touch: true);
        var ribbon = Rect(panel, "Ribbon", new Vector2(0.5f, 1f), new Vector2(0f, 40f), new Vector2(1000f, 170f));
        Picture(ribbon, art.Get("ui/panels#ribbon"), sliced: true);
        Text(Rect(ribbon, "Caption", new Vector2(0.5f, 0.5f), new Vector2(0f, 12f), new Vector2(680f, 136f)),
            LocalizedTexts.GetValue(TEXT_ID.ACHIEV_HEADER), 76f, GOLD, outline: 9f);

        // The window holds four closed rows whole and ends above the panel's rim, leaving the scroll arrow its band.
        var window = Rect(panel, "List", new Vector2(0.5f, 0.5f), new Vector2(0f, 14f), new Vector2(ROW_WIDTH + 40f, LIST_HEIGHT));
        // Wholly transparent, and the mask below is told not to show it, so the window clips the
        // rows without painting over the parchment.
        window.Add(new Image { Color = new Color(1f, 1f, 1f, 0f) });
        window.Add(new Mask { ShowMaskGraphic = false });
        var content = new Entity("Content");
        var c = UiRect.Of(content);
        // Anchored along the window's top edge with the pivot there too: a zero width delta means
        // the full window width, and a change of height extends the content downwards while its
        // top stays put.
        c.AnchorMin = new Vector2(0f, 1f);
        c.AnchorMax = new Vector2(1f, 1f);
        c.Pivot = new Vector2(0.5f, 1f);
        c.SizeDelta = new Vector2(0f, 100f);
        window.AddChild(content);
        var scroll = window.Add(new ScrollView { Content = c, ScrollBounds = ScrollBounds.Elastic });
        tab.content = c;
        // The order matters: closed at 0, open at 1.
        tab.foldoutSprites = [art.Get("achievements/list#fold_closed"), art.Get("achievements/list#fold_open")];
        // Slots stand in enum order, so slots[i] belongs to achievement i. Row also attaches each
        // row to the content as it goes, but sets no position.
        tab.slots = [.. Enumerable.Range(0, (int)ACHIEVEMENT.ALL).Select(i => Row(content, art, (ACHIEVEMENT)i))];
        MenuKit.ScrollCue(window, scroll, art.Get("hud/arrow"), CUE_BAND);

        var back = Rect(e, "Back", new Vector2(0f, 1f), new Vector2(110f, -110f), new Vector2(150f, 162f));
        Button(back, art.Get("ui/buttons#round"), menu.ClickBackButton, pressed: art.Get("ui/buttons#round_pressed"));
        Picture(Rect(back, "Icon", new Vector2(0.5f, 0.5f), new Vector2(0f, 6f), new Vector2(90f, 90f)), art.Get("ui/icons#back"));
        Counter(e, menu, art);
        e.Add(menu);
        e.SetActive(false);
        return menu;
    }

    /// <summary>
    /// Makes one row and the slot that refers to its parts. What a closed row shows is anchored to
    /// the top edge, so it keeps its place when the row grows taller; the progress note hangs from
    /// the bottom edge instead.
    /// </summary>
    static AchievementsSlot Row(Entity content, ArtLibrary art, ACHIEVEMENT index)
    {
        var row = new Entity("Row " + ((int)index).ToString(CultureInfo.InvariantCulture));
        var r = UiRect.Of(row);
        r.AnchorMin = r.AnchorMax = new Vector2(0.5f, 1f);
        r.Pivot = new Vector2(0.5f, 1f);
        r.SizeDelta = new Vector2(ROW_WIDTH, AchievementsTab.ROW_HEIGHT);
        content.AddChild(row);
        var slot = row.Add(new AchievementsSlot { index = index });
        var back = new Image { Sprite = art.Get("ui/panels#sheet"), Type = ImageMode.Sliced };
        row.Add(back);
        slot.back = back;
        // The whole sheet is the click target for folding, with no button states displayed.
        var fold = row.Add(new Marrowgate.Game.menus.widgets.ButtonOnlyLeft { TargetGraphic = back, Display = StateDisplay.None });
        fold.OnClick.AddListener(slot.Foldout);

        var medal = Rect(row, "Medal", new Vector2(0f, 1f), new Vector2(100f, -94f), new Vector2(164f, 171f));
        var picture = Picture(medal, art.Get(Medal((int)index)));
        var done = Picture(Rect(medal, "Done", new Vector2(1f, 0f), new Vector2(-10f, 22f), new Vector2(70f, 70f)), art.Get("ui/icons#check"));
        slot.caption = Text(Rect(row, "Caption", new Vector2(0f, 1f), new Vector2(560f, -50f), new Vector2(700f, 76f)), "", 50f, GOLD, outline: 7f, anchor: TextAnchor.MiddleLeft);
        var first = Text(Rect(row, "Line 1", new Vector2(0f, 1f), new Vector2(600f, -114f), new Vector2(780f, 60f)), "", 38f, INK, outline: 0f, anchor: TextAnchor.MiddleLeft, bold: false);
        // The second line has an entity of its own so that it can be switched off without the
        // first.
        var secondHolder = Rect(row, "More", new Vector2(0f, 1f), new Vector2(600f, -172f), new Vector2(780f, 60f));
        var second = Text(secondHolder, "", 38f, INK, outline: 0f, anchor: TextAnchor.MiddleLeft, bold: false);
        slot.description = [first, second];

        var bar = Rect(row, "Bar", new Vector2(1f, 1f), new Vector2(-260f, -94f), new Vector2(320f, 44f));
        var fill = Picture(bar, art.Get("achievements/list#progress"));
        fill.Type = ImageMode.Filled;
        fill.FillShape = FillShape.Horizontal;
        fill.FillOrigin = 0;
        // Fills from the opposite end to the bar above: amounts of 0.3 and 0.7, for example, meet
        // without overlapping.
        var rest = Picture(Stretch(bar, "Rest"), art.Get("achievements/list#progress_rest"));
        rest.Type = ImageMode.Filled;
        rest.FillShape = FillShape.Horizontal;
        rest.FillOrigin = 1;
        // Read by position: medal, filled part, remaining part, done mark.
        slot.icons = [picture, fill, rest, done];
        slot.foldout = Picture(Rect(row, "Fold", new Vector2(1f, 1f), new Vector2(-60f, -94f), new Vector2(70f, 70f)), null);

        // What shows only folded out: the task's second line, and a note of how far it has come. The share buttons
        // of the last two places lead nowhere in this game and stay hidden.
        var share = Rect(row, "Shared", new Vector2(1f, 0f), new Vector2(-200f, 60f), Vector2.Zero);
        share.AddChild(new Entity("Mark"));
        var twitter = Rect(row, "Posted", new Vector2(1f, 0f), new Vector2(-100f, 60f), Vector2.Zero);
        twitter.AddChild(new Entity("Mark"));
        var open = Rect(row, "Open", new Vector2(1f, 0f), new Vector2(-260f, 62f), new Vector2(320f, 70f));
        slot.progressText = Text(open, "", 48f, GOLD, outline: 6f);
        slot.toDisable = [secondHolder, open, share, twitter];
        return slot;
    }

    /// <summary>The testers' counter: a medal in the corner that, tapped five times, shows two counting buttons.</summary>
    static void Counter(Entity e, AchievementsMenu menu, ArtLibrary art)
    {
        var target = Rect(e, "Counter", new Vector2(1f, 0f), new Vector2(-80f, 80f), new Vector2(100f, 100f));
        var face = target.Add(new Image { Sprite = art.Get("ui/icons#medal"), PreserveAspect = true, Color = new Color(1f, 1f, 1f, 0.35f) });
        target.Add(new Marrowgate.Game.menus.widgets.ButtonOnlyLeft { TargetGraphic = face }).OnClick.AddListener(menu.ShowAds);
        var buttons = new Entity?[3];
        buttons[0] = target;
        for (int i = 0; i < 2; i++)
        {
            // Each handler needs its own copy: a for loop's variable is shared by its lambdas, so
            // both buttons would otherwise pass 2, its value after the loop.
            int n = i;
            var b = Rect(e, "Count " + i.ToString(CultureInfo.InvariantCulture), new Vector2(1f, 0f), new Vector2(-330f + i * 200f, 80f), new Vector2(190f, 100f));
            var text = new Entity("Text");
            UiRect.Of(text).Stretch(8f);
            b.AddChild(text);
            // Labels count from 1 but the argument from 0: the button marked 1 calls ShowAds(0).
            Text(text, (i + 1).ToString(CultureInfo.InvariantCulture) + "\n000", 34f);
            Button(b, art.Get("ui/buttons#small"), () => menu.ShowAds(n), sliced: true, pressed: art.Get("ui/buttons#small_pressed"));
            b.SetActive(false);
            // Place 0 is the medal, so button i goes to i + 1.
            buttons[i + 1] = b;
        }
        menu.adsButtons = buttons;
    }
}
