using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Text;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.popups;
using Marrowgate.Game.menus.widgets;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.content.battle;

// The dialogs the battle's screens ask their questions in: a plain question, the refill of lives, a notice, a shop
// proposal and the word of a purchase. Each comes back to the screen that opened it.
public sealed partial class HudTemplates
{
    const string RED = "ui/buttons#large_red", RED_PRESSED = "ui/buttons#large_red_pressed";
    const string BLUE = "ui/buttons#large_blue", BLUE_PRESSED = "ui/buttons#large_blue_pressed";
    static readonly Color GOLD_TEXT = Color.Hex("#ffd24a");

    static readonly string[] DIALOG_ART =
    [
        RED, RED_PRESSED, BLUE, BLUE_PRESSED, "ui/icons#check", "ui/icons#cross", "ui/icons#heart", "ui/icons#heart_tint",
        "ui/icons#medal", "ui/icons#coin", "ui/icons#shop", "ui/icons#settings", "ui/panels#ribbon", "ui/panels#inset",
    ];

    /// <summary>A dialog's caption on a ribbon across the panel's top.</summary>
    static Label Ribbon(Entity panel, ArtLibrary art, string text, float width)
    {
        var ribbon = Rect(panel, "Ribbon", new Vector2(0.5f, 1f), new Vector2(0f, -10f), new Vector2(width, 150f));
        Picture(ribbon, art.Get("ui/panels#ribbon"), sliced: true);
        return Text(Rect(ribbon, "Caption", new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(width - 300f, 112f)), text, 64f, GOLD_TEXT, outline: 8f);
    }

    /// <summary>A wide button with an icon and, when given, words; the face ends above the drop edge.</summary>
    static ButtonOnlyLeft IconButton(Entity parent, string name, Vector2 anchor, Vector2 at, Vector2 size, ArtLibrary art, string face,
        string pressed, string icon, Action onClick, string? words = null, float textSize = 52f)
    {
        var e = Rect(parent, name, anchor, at, size);
        var button = Button(e, art.Get(face), onClick, sliced: true, pressed: art.Get(pressed));
        float iconSize = size.Y * 0.58f;
        float iconX = words is null ? 0f : -size.X / 2f + 40f + iconSize / 2f;
        Picture(Rect(e, "Icon", new Vector2(0.5f, 0.5f), new Vector2(iconX, 6f), new Vector2(iconSize, iconSize)), art.Get(icon));
        if (words is not null)
            Text(Rect(e, "Text", new Vector2(0.5f, 0.5f), new Vector2(iconSize / 2f + 10f, 6f), new Vector2(size.X - iconSize - 70f, size.Y - 46f)), words, textSize, wrap: false);
        return button;
    }

    /// <summary>Confirm and cancel along the panel's foot; the cancel's place stays when no cancel is offered.</summary>
    static void YesNo(WaitMenu menu, Entity panel, ArtLibrary art, string yesIcon = "ui/icons#check", bool yesIsOk = true)
    {
        var yes = IconButton(panel, "Ok", new Vector2(0.5f, 0f), new Vector2(-210f, 110f), new Vector2(340f, 140f), art, GO, GO_PRESSED, yesIcon, menu.Confirm);
        if (yesIsOk) menu.okButton = yes;
        var cancel = IconButton(panel, "Cancel", new Vector2(0.5f, 0f), new Vector2(210f, 110f), new Vector2(340f, 140f), art, RED, RED_PRESSED, "ui/icons#cross", menu.ClickBackButton);
        var none = Rect(panel, "NoCancel", new Vector2(0.5f, 0f), new Vector2(210f, 110f), Vector2.Zero);
        menu.noButton = [cancel.Entity, none];
    }

    /// <summary>A question with a caption, a text, a picture at the left that may be shown, and OK and cancel.</summary>
    static WaitMenu Question(Entity root, ArtLibrary art, string name, string picture)
    {
        var (menu, panel) = Popup<WaitMenu>(root, art, name, new Vector2(1300f, 760f));
        menu.caption = Ribbon(panel, art, "", 1000f);
        var slot = Rect(panel, "Picture", new Vector2(0.5f, 0.5f), new Vector2(-420f, 30f), new Vector2(260f, 260f));
        menu.camoline = Picture(slot, art.Get("ui/panels#picture_slot"), sliced: true);
        Picture(Stretch(slot, "Icon", 46f), art.Get(picture));
        // Wide enough, at this size, for the lines the questions break by hand to stay whole beside the picture.
        var text = Rect(panel, "Description", new Vector2(0.5f, 0.5f), new Vector2(170f, 30f), new Vector2(820f, 300f));
        menu.description = Text(text, "", 46f, INK, outline: 0f);
        text.Add(new MakeRoom { picture = slot, beside = new Vector2(170f, 30f), besideWidth = 820f, alone = new Vector2(0f, 30f), aloneWidth = 1060f });
        YesNo(menu, panel, art);
        menu.Entity.SetActive(false);
        return menu;
    }

    /// <summary>A notice: a caption, its words and OK; the cancel shows only when asked for.</summary>
    static WaitMenu Notice(Entity root, ArtLibrary art, string name)
    {
        var (menu, panel) = Popup<WaitMenu>(root, art, name, new Vector2(1200f, 680f));
        menu.caption = Ribbon(panel, art, "", 940f);
        var slot = Rect(panel, "Picture", new Vector2(0.5f, 0.5f), new Vector2(-390f, 20f), new Vector2(240f, 240f));
        menu.camoline = Picture(slot, art.Get("ui/panels#picture_slot"), sliced: true);
        Picture(Stretch(slot, "Icon", 40f), null);
        var text = Rect(panel, "Description", new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), new Vector2(980f, 260f));
        menu.description = Text(text, "", 52f, INK, outline: 0f);
        text.Add(new MakeRoom { picture = slot, beside = new Vector2(130f, 20f), besideWidth = 720f, alone = new Vector2(0f, 20f), aloneWidth = 980f });
        YesNo(menu, panel, art);
        menu.Entity.SetActive(false);
        return menu;
    }

    /// <summary>The no-lives dialog: five spent hearts, the refill for medals, and a way out.</summary>
    static WaitMenu LivesRefill(Entity root, ArtLibrary art)
    {
        var (menu, panel) = Popup<WaitMenu>(root, art, "HealthMenu", new Vector2(1300f, 800f));
        Ribbon(panel, art, LocalizedTexts.GetValue(TEXT_ID.BUY_LIFE_CAPTION), 1000f);
        for (int i = 0; i < 5; i++)
        {
            var heart = Rect(panel, "Heart " + i.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(0.5f, 1f),
                new Vector2((i - 2) * 150f, -250f), new Vector2(130f, 130f));
            Picture(heart, art.Get("ui/icons#heart_tint")).Color = Color.Hex("#8fa3b8");
        }
        Text(Rect(panel, "Text", new Vector2(0.5f, 0.5f), new Vector2(0f, -10f), new Vector2(1060f, 200f)),
            LocalizedTexts.GetValue(TEXT_ID.BUY_LIFE_TEXT), 50f, INK, outline: 0f);
        IconButton(panel, "Refill", new Vector2(0.5f, 0f), new Vector2(-210f, 110f), new Vector2(340f, 140f), art, GO, GO_PRESSED,
            "ui/icons#medal", menu.Confirm, CONST_RECHARGE, 64f);
        var cancel = IconButton(panel, "Cancel", new Vector2(0.5f, 0f), new Vector2(210f, 110f), new Vector2(340f, 140f), art, RED, RED_PRESSED, "ui/icons#cross", menu.ClickBackButton);
        menu.noButton = [cancel.Entity, Rect(panel, "NoCancel", new Vector2(0.5f, 0f), new Vector2(210f, 110f), Vector2.Zero)];
        menu.Entity.SetActive(false);
        return menu;
    }

    static readonly string CONST_RECHARGE = Marrowgate.Game.battle.CONST.RECHARGE_PRICE.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The loading screen: the battle goes dark behind the word and a turning cog.</summary>
    static LoadingMenu LoadingScreen(Entity root, ArtLibrary art)
    {
        var e = Stretch(root, "LoadingMenu");
        e.Add(new Image { Color = new Color(0.12f, 0.08f, 0.06f, 0.55f) });
        Picture(Stretch(e, "Shade"), art.Get(SHADE), sliced: true);
        var menu = e.Add(new LoadingMenu());
        var cog = Rect(e, "Cog", new Vector2(0.5f, 0.5f), new Vector2(0f, 80f), new Vector2(180f, 180f));
        Picture(cog, art.Get("ui/icons#settings"));
        cog.Add(new Marrowgate.Game.menus.presentation.Rotate { speed = 12f });
        Text(Rect(e, "Text", new Vector2(0.5f, 0.5f), new Vector2(0f, -100f), new Vector2(900f, 140f)), LocalizedTexts.GetValue(TEXT_ID.LOADING), 80f);
        e.SetActive(false);
        return menu;
    }
}
