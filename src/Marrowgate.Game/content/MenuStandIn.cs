using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Text;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle;
using Marrowgate.Game.content.back;
using Marrowgate.Game.content.levels;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.widgets;
using Marrowgate.Game.progress;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.content;

/// <summary>
/// Stands in for the menu scene until it is built: it works out the screen's grid as the first menu would, and
/// goes straight on to the battle of the highest open level. Every way back to the menus thus leads to the next
/// battle. A level that could not be read comes back here with its reason, shown in the general dialog; its OK
/// goes on to the level after it, so a broken text never loops.
/// </summary>
public sealed class MenuStandIn : Behaviour
{
    public LevelSource levels = LevelSource.Empty();
    public WaitMenu? dialog;

    public static IReadOnlyList<string> Art => ["ui/panel_parchment", "ui/button_wood"];

    protected override void OnStart()
    {
        // The menu this scene was asked to open is the menu scene's to show; left set, the next battle's HUD would
        // open on it.
        MenuController.startMenuIndex = -1;
        if (GameLogic.levelError is { } error && dialog is not null)
        {
            int broken = GameLogic._levelLocationNumber;
            GameLogic.levelError = null;
            dialog.Show(LocalizedTexts.GetValue(TEXT_ID.PROC_FAIL), error, camoline: false, okButton: true, noButton: false, null,
                _ => Battle(After(levels, broken)));
            return;
        }
        Battle(HighestOpen(levels));
    }

    void Battle(int index)
    {
        GameLogic._levelLocationNumber = index;
        Runtime.LoadScene(BackgroundScene.Name(index < 0 ? BackgroundScene.INTRO_LOCATION : index / LevelSource.LEVELS));
    }

    /// <summary>The first level not yet won, in the order they open; the last one once all are won, the intro without any.</summary>
    public static int HighestOpen(LevelSource levels)
    {
        int last = LevelSource.INTRO;
        foreach (int index in levels.Regular())
        {
            last = index;
            if (MGate_Progress.GetLevelPoints(index / LevelSource.LEVELS, index % LevelSource.LEVELS) <= 0) return index;
        }
        return last;
    }

    /// <summary>The level that follows one in the order they open; the intro when none does.</summary>
    public static int After(LevelSource levels, int index)
    {
        foreach (int next in levels.Regular())
            if (next > index) return next;
        return index < 0 ? levels.Regular().FirstOrDefault(LevelSource.INTRO) : LevelSource.INTRO;
    }

    /// <summary>The menu scene's stand-in: the dialog, hidden, over a plain backdrop.</summary>
    public static void Build(Scene scene, LevelSource levels)
    {
        BaseMenu.Init();
        var run = scene.Runtime;
        var art = run.Service<ArtLibrary>();
        var eye = scene.Add("Camera");
        eye.LocalPosition = new Vector3(0f, 0f, -10f);
        eye.Add(new Camera { OrthographicSize = 3.2f, Background = Color.Hex("#31424f") });
        var root = new Entity("Canvas");
        root.Add(new Canvas());
        root.Add(new CanvasScalerQV());
        var dialog = Dialog(art, root);
        scene.Add(root);
        scene.Add("Menu").Add(new MenuStandIn { levels = levels, dialog = dialog });
        run.Service<EventSystem>().Module = new SingleTouchInputModule();
    }

    static WaitMenu Dialog(ArtLibrary art, Entity canvas)
    {
        var panel = Rect(canvas, "Dialog", Vector2.Zero, new Vector2(1400f, 800f));
        panel.Add(new Image { Sprite = art.Get("ui/panel_parchment"), Type = ImageMode.Sliced });
        var menu = panel.Add(new WaitMenu { popup = true });
        var caption = Rect(panel, "Caption", new Vector2(0f, 260f), new Vector2(1100f, 140f));
        menu.caption = caption.Add(new Label { Style = new TextStyle { Size = 96f, Color = Color.Hex("#ffd24a"), OutlineWidth = 9f, Bold = true } });
        var text = Rect(panel, "Description", new Vector2(0f, 20f), new Vector2(1180f, 300f));
        menu.description = text.Add(new Label { Style = new TextStyle { Size = 56f, Color = Color.Hex("#5a3320") } });
        var ok = Rect(panel, "OK", new Vector2(0f, -260f), new Vector2(420f, 170f));
        var face = ok.Add(new Image { Sprite = art.Get("ui/button_wood"), Type = ImageMode.Sliced });
        menu.okButton = ok.Add(new ButtonOnlyLeft { TargetGraphic = face });
        menu.okButton.OnClick.AddListener(menu.Confirm);
        var label = Rect(ok, "Caption", new Vector2(0f, 10f), new Vector2(340f, 110f));
        label.Add(new Label { Text = "OK", Style = new TextStyle { Size = 72f, Color = Color.White, OutlineWidth = 7f, Bold = true } });
        panel.SetActive(false);
        return menu;
    }

    static Entity Rect(Entity parent, string name, Vector2 at, Vector2 size)
    {
        var e = new Entity(name);
        var r = UiRect.Of(e);
        r.AnchorMin = r.AnchorMax = new Vector2(0.5f, 0.5f);
        r.AnchoredPosition = at;
        r.SizeDelta = size;
        parent.AddChild(e);
        return e;
    }
}
