using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Text;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.content.battle;
using Marrowgate.Game.menus.widgets;
using Marrowgate.Game.services;
using static Marrowgate.Game.content.menus.ScreenParts;

namespace Marrowgate.Game.content.menus;

/// <summary>
/// What a developer's run adds to the game: the on-screen log over every scene, and in the menus and the battle a
/// small button at the left edge that opens the developer panel.
/// </summary>
public static class DeveloperPanel
{
    const string PANEL = "ui/panels#parchment", RIBBON = "ui/panels#ribbon", INSET = "ui/panels#inset";
    const string ROUND = "ui/buttons#round", GEAR = "ui/icons#settings", CLOSE = "ui/controls#close";
    static readonly string[] KINDS = ["large", "large_green", "large_red", "large_blue"];

    /// <summary>The log lies over every screen and the advert card and catches nothing; the panel lies over the log.</summary>
    const int PANEL_ORDER = 1050, LOG_ORDER = 1020;
    static readonly Vector2 BUTTON = new(420f, 130f);

    public static IReadOnlyList<string> Art =>
    [
        PANEL, RIBBON, INSET, ROUND, ROUND + "_pressed", GEAR, CLOSE, CLOSE + "_pressed",
        .. KINDS.SelectMany(k => new[] { "ui/buttons#" + k, "ui/buttons#" + k + "_pressed", "ui/buttons#" + k + "_disabled" }),
    ];

    /// <summary>Every scene of a list with the on-screen log made first, and the panel placed in the menus and the battle.</summary>
    public static SceneList Everywhere(SceneList scenes)
    {
        var list = new SceneList();
        foreach (var entry in scenes.Entries)
        {
            var build = entry.Build;
            var preload = entry.Preload;
            bool placed = string.Equals(entry.Name, MenuScene.NAME, StringComparison.Ordinal)
                || string.Equals(entry.Name, BattleScene.NAME, StringComparison.Ordinal);
            list.Add(entry.Name, scene =>
            {
                // The log comes before the service object, so it hears the adverts start.
                EnsureLog(scene.Runtime);
                build(scene);
                if (placed) Place(scene);
            }, () => [.. preload?.Invoke() ?? [], .. Art]);
        }
        return list;
    }

    /// <summary>The on-screen log of the run, made and kept the first time it is asked for.</summary>
    public static TextDebug EnsureLog(Runtime run)
    {
        if (TextDebug.Instance is { } live && live) return live;
        var e = new Entity("Developer Log");
        UiRect.Of(e);
        e.Add(new Canvas { SortOrder = LOG_ORDER });
        e.Add(new CanvasScalerQV());
        var lines = Rect(e, "Lines", new Vector2(0f, 0f), Vector2.Zero, Vector2.Zero);
        var r = UiRect.Of(lines);
        r.AnchorMin = new Vector2(0f, 0.1f);
        r.AnchorMax = new Vector2(0.5f, 0.9f);
        r.SizeDelta = new Vector2(-140f, 0f);
        r.AnchoredPosition = new Vector2(90f, 0f);
        var label = lines.Add(new Label
        {
            Text = "",
            RaycastTarget = false,
            Style = new TextStyle
            {
                Size = 27f,
                Color = new Color(1f, 0.96f, 0.84f, 0.9f),
                OutlineWidth = 4f,
                Anchor = TextAnchor.LowerLeft,
                // A long line wraps inside the left half rather than running on under the panel on a 4:3 screen.
                Wrap = true,
                ShrinkToFit = false,
            },
        });
        var log = e.Add(new TextDebug { _text = label });
        run.Keep(e);
        return log;
    }

    /// <summary>Puts the panel into a scene, closed, with its opening button shown.</summary>
    public static DebugService Place(Scene scene)
    {
        var panel = Build(scene.Runtime.Service<ArtLibrary>().Get);
        scene.Add(panel.Entity);
        return panel;
    }

    /// <summary>The panel, not yet born: the opening button, and the parchment with the actions.</summary>
    public static DebugService Build(Func<string, Sprite> art)
    {
        var root = new Entity("Developer");
        UiRect.Of(root);
        root.Add(new Canvas { SortOrder = PANEL_ORDER });
        root.Add(new CanvasScalerQV());

        var open = Rect(root, "Open", new Vector2(0f, 0.5f), new Vector2(62f, 0f), new Vector2(104f, 112f));
        var opener = Button(open, art(ROUND), () => { }, pressed: art(ROUND + "_pressed"));
        open.Add(new ReportScreenRect { What = "developer: panel at" });
        Picture(Rect(open, "Icon", MenuKit.CENTRE, new Vector2(0f, 4f), new Vector2(60f, 60f)), art(GEAR));

        var ui = Stretch(root, "Panel");
        ui.Add(new Image { Color = MenuKit.DIM });
        var sheet = Rect(ui, "Sheet", MenuKit.CENTRE, new Vector2(0f, -20f), new Vector2(1100f, 640f));
        Picture(sheet, art(PANEL), sliced: true, touch: true);
        var ribbon = Rect(sheet, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -10f), new Vector2(760f, 170f));
        Picture(ribbon, art(RIBBON), sliced: true);
        Text(Rect(ribbon, "Text", MenuKit.CENTRE, new Vector2(0f, 14f), new Vector2(520f, 90f)), "Developer", 72f, MenuKit.GOLD, outline: 8f);
        var close = Rect(sheet, "Close", new Vector2(1f, 1f), new Vector2(-40f, -40f), new Vector2(110f, 120f));
        var closer = Button(close, art(CLOSE), () => { }, pressed: art(CLOSE + "_pressed"));

        var panel = root.Add(new DebugService
        {
            enableDebug = true,
            enableButton = opener,
            closeButton = closer,
            debugUI = ui,
            addCoinsButton = Action(sheet, art, "Add Coins", "large", -230f, 110f, "+5000 coins"),
            clearPrefsButton = Action(sheet, art, "Clear Prefs", "large", 230f, 110f, "Clear save"),
            winButton = Reported(Action(sheet, art, "Win", "large_green", -230f, -40f, "Win"), "developer: win at"),
            loseButton = Action(sheet, art, "Lose", "large_red", 230f, -40f, "Lose"),
            unlockAllButton = Action(sheet, art, "Unlock All", "large_blue", -230f, -190f, "Unlock all"),
        });
        // The count and its button share the right-hand column: a pocket for three digits, then the button.
        panel._InputField = Field(sheet, art, new Vector2(85f, -185f), new Vector2(130f, 116f));
        panel.unlockTo = Action(sheet, art, "Unlock To", "large_blue", 302f, -190f, "Unlock to", width: 276f);
        return panel;
    }

    // The window checks find the buttons they press in the debug log.
    static ButtonOnlyLeft Reported(ButtonOnlyLeft button, string what)
    {
        button.Entity.Add(new ReportScreenRect { What = what });
        return button;
    }

    static ButtonOnlyLeft Action(Entity sheet, Func<string, Sprite> art, string name, string kind, float x, float y, string label, float width = 0f)
    {
        var size = width > 0f ? new Vector2(width, BUTTON.Y) : BUTTON;
        var e = Rect(sheet, name, MenuKit.CENTRE, new Vector2(x, y), size);
        var button = Button(e, art("ui/buttons#" + kind), () => { }, sliced: true, pressed: art("ui/buttons#" + kind + "_pressed"),
            disabled: art("ui/buttons#" + kind + "_disabled"));
        Text(Rect(e, "Text", MenuKit.CENTRE, new Vector2(0f, 6f), size - new Vector2(50f, 50f)), label, 52f, wrap: false);
        return button;
    }

    /// <summary>A pocket in the parchment that takes a number of at most three digits.</summary>
    static TextField Field(Entity sheet, Func<string, Sprite> art, Vector2 at, Vector2 size)
    {
        var e = Rect(sheet, "Levels", MenuKit.CENTRE, at, size);
        var back = Picture(e, art(INSET), sliced: true, touch: true);
        var text = Text(Rect(e, "Text", MenuKit.CENTRE, Vector2.Zero, size - new Vector2(24f, 24f)), "", 60f, MenuKit.INK, outline: 0f, wrap: false);
        var hint = Text(Rect(e, "Hint", MenuKit.CENTRE, Vector2.Zero, size - new Vector2(24f, 24f)), "N", 60f, MenuKit.INK with { A = 0.4f }, outline: 0f);
        return e.Add(new TextField { TargetGraphic = back, TextLabel = text, Placeholder = hint, MaxLength = 3, CaretColor = MenuKit.INK });
    }
}
