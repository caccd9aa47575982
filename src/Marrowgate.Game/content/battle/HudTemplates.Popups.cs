using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Text;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.hud;
using Marrowgate.Game.menus.popups;
using Marrowgate.Game.menus.widgets;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.content.battle;

// The popups the HUD opens itself: the hint card, the temporary upgrade and the pause panel.
public sealed partial class HudTemplates
{
    /// <summary>A popup that dims the battle and stops touches from reaching it, with a parchment panel.</summary>
    static (T menu, Entity panel) Popup<T>(Entity root, ArtLibrary art, string name, Vector2 size, string back = PANEL) where T : BaseMenu, new()
    {
        var e = Stretch(root, name);
        e.Add(new Image { Sprite = art.Get(SHADE) });
        var menu = e.Add(new T { popup = true });
        var panel = Rect(e, "Panel", new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        menu.popupScale.Add(Picture(panel, art.Get(back), sliced: true, touch: true));
        return (menu, panel);
    }

    static HintMenu HintPopup(Entity root, ArtLibrary art)
    {
        var (menu, panel) = Popup<HintMenu>(root, art, "HintMenu", new Vector2(1440f, 800f));
        menu.atlas = name => HINT_PICTURES.TryGetValue(name, out var picture) ? art.Get(picture) : null;
        // One frame serves every card; a card is its picture, with its caption and words beside it. The picture
        // takes the panel's height, so its cast stands as large as the words beside it allow.
        // The words start well clear of the frame's rim, so a long caption shrinks before it touches the gilt.
        var framed = Rect(panel, "Picture", new Vector2(0f, 0.5f), new Vector2(376f, 30f), new Vector2(640f, 640f));
        Picture(framed, art.Get("hud/picture_frame"), sliced: true);
        for (int i = 0; i < menu.hintList.Length; i++)
        {
            var card = Stretch(framed, "Hint " + i.ToString(System.Globalization.CultureInfo.InvariantCulture), 52f);
            // The picture fills the frame's whole window, under the pinned frame's rim; the words keep the card's inset.
            // The bonuses card is not on the hud's list of cards and is given its picture here.
            Picture(Stretch(card, "Picture", -22f), i == 9 ? art.Get(HINT_PICTURES["hint_bonuses"]) : null);
            var caption = Rect(card, "Caption", new Vector2(1f, 1f), new Vector2(418f, -50f), new Vector2(612f, 110f));
            Text(caption, "", 76f, Color.Hex("#ffd24a"), outline: 8f);
            caption.Add(new HintTextLabel { index = i, part = HINT_PART.CAPTION });
            var text = Rect(card, "Text", new Vector2(1f, 1f), new Vector2(418f, -240f), new Vector2(612f, 240f));
            // The cards break their own lines; they only shrink when a font runs wide.
            Text(text, "", 50f, INK, outline: 0f, wrap: false);
            text.Add(new HintTextLabel { index = i, part = HINT_PART.TEXT });
            card.SetActive(false);
            menu.hintList[i] = card;
        }
        // The card's pinned frame lies over the picture, whose edges show through its open middle.
        Picture(Rect(panel, "Frame", new Vector2(0f, 0.5f), new Vector2(376f, 30f), new Vector2(660f, 660f)), art.Get("ui/panels#hint_card"), sliced: true);
        menu.noButton = DialogButtons(menu, panel, art, TEXT_ID.CONTINUE_GAME, new Vector2(-240f, 90f), go: true);
        menu.noButton[0]?.Add(new ReportScreenRect { What = "hint: continue at" });
        menu.Entity.SetActive(false);
        return menu;
    }

    static TempUpgradeMenu TempUpgradePopup(Entity root, ArtLibrary art)
    {
        // Tall enough to hide the result's stars behind it after the level.
        var (menu, panel) = Popup<TempUpgradeMenu>(root, art, "TempUpgradeMenu", new Vector2(1100f, 760f));
        var title = Rect(panel, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -110f), new Vector2(900f, 110f));
        Text(title, LocalizedTexts.GetValue(TEXT_ID.TEMP_CAPTION), 76f, Color.Hex("#ffd24a"), outline: 8f);
        var body = Rect(panel, "Body", new Vector2(0.5f, 0f), new Vector2(0f, 220f), new Vector2(900f, 110f));
        Text(body, LocalizedTexts.GetValue(TEXT_ID.TEMP_DESCRIPTION_SHOW), 46f, INK, outline: 0f, wrap: false);
        menu.plantSprites = [.. PLANT_PICTURES.Select(art.Get)];
        menu.topRankSprites = [.. TOP_RANK_PICTURES.Select(art.Get)];
        // One large plant for a later rank; for the first step the plant before and after, side by side. The same
        // plant twice says nothing by itself: each stands on its rank's medallion, as in the shop, wearing that
        // rank's kit, and an arrow leads from the plant as it is to the plant at the top rank.
        Vector2[] at = [new(0f, 70f), new(-170f, 70f), new(170f, 70f)];
        int[] rank = [2, 0, 2];
        for (int i = 0; i < 3; i++)
        {
            var holder = Rect(panel, "Plant " + i.ToString(System.Globalization.CultureInfo.InvariantCulture),
                new Vector2(0.5f, 0.5f), at[i], new Vector2(240f, 240f));
            Picture(holder, art.Get("ui/panels#picture_slot"), sliced: true);
            Picture(Stretch(holder, "Rank", 20f), art.Get(menus.ShopScreens.RANK_BACKS[rank[i]]));
            // The portrait is framed by what the plant draws; it stands inside the ring as it does in the shop.
            float inside = 200f * menus.ShopScreens.PORTRAIT;
            menu.plantIcon[i] = Picture(Rect(holder, "Icon", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(inside, inside)), null);
            Picture(Stretch(holder, "Badge", 20f), art.Get(menus.ShopScreens.RANK_FRONTS[rank[i]]));
            if (i == 2)
            {
                var arrow = Rect(holder, "Arrow", new Vector2(0f, 0.5f), new Vector2(-50f, 0f), new Vector2(90f, 90f));
                Picture(arrow, art.Get("hud/arrow"));
                // The arrow is drawn pointing up; here it points on to the upgraded plant.
                arrow.Euler = new Vector3(0f, 0f, -90f);
            }
        }
        var description = Rect(panel, "Price", new Vector2(0.5f, 0f), new Vector2(0f, 160f), new Vector2(600f, 60f));
        menu.description = Text(description, "", 44f, INK, outline: 0f);
        var ok = Rect(panel, "Ok", new Vector2(0.5f, 0f), new Vector2(0f, 90f), new Vector2(380f, 130f));
        menu.okButton = Button(ok, art.Get(GO), menu.Confirm, sliced: true, pressed: art.Get(GO_PRESSED));
        Text(Rect(ok, "Text", new Vector2(0.5f, 0.5f), new Vector2(0f, 6f), new Vector2(320f, 80f)),
            LocalizedTexts.GetValue(TEXT_ID.CONTINUE_GAME), 52f);
        // After the level the cancel button stands beside the price, clear of the frame's gold corner.
        menu.noButton = DialogButtons(menu, panel, art, TEXT_ID.CANCEL, new Vector2(-340f, 90f));
        menu.Entity.SetActive(false);
        return menu;
    }

    /// <summary>The cancel button at the panel's lower right, and the empty place that stands in for it.</summary>
    static Entity?[] DialogButtons(WaitMenu menu, Entity panel, ArtLibrary art, TEXT_ID caption, Vector2 at, bool go = false)
    {
        var cancel = Rect(panel, "Cancel", new Vector2(1f, 0f), at, new Vector2(380f, 130f));
        Button(cancel, art.Get(go ? GO : STOP), menu.ClickBackButton, sliced: true, pressed: art.Get(go ? GO_PRESSED : STOP_PRESSED));
        Text(Rect(cancel, "Text", new Vector2(0.5f, 0.5f), new Vector2(0f, 6f), new Vector2(320f, 80f)), LocalizedTexts.GetValue(caption), 52f);
        var none = Rect(panel, "NoCancel", new Vector2(1f, 0f), at, Vector2.Zero);
        return [cancel, none];
    }

    static PauseMenu PausePopup(Entity root, ArtLibrary art)
    {
        var (menu, panel) = Popup<PauseMenu>(root, art, "PauseMenu", new Vector2(900f, 600f), BOARD);
        var title = Rect(panel, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -130f), new Vector2(700f, 120f));
        Text(title, LocalizedTexts.GetValue(TEXT_ID.PAUSE), 90f, Color.Hex("#ffd24a"), outline: 9f);
        var mission = Rect(panel, "Mission", new Vector2(0.5f, 1f), new Vector2(0f, -240f), new Vector2(700f, 80f));
        menu.mission = Text(mission, "", 54f);
        var resume = Rect(panel, "Resume", new Vector2(0.5f, 0f), new Vector2(0f, 130f), new Vector2(440f, 150f));
        Button(resume, art.Get(GO), menu.Resume, sliced: true, pressed: art.Get(GO_PRESSED));
        Text(Rect(resume, "Text", new Vector2(0.5f, 0.5f), new Vector2(0f, 6f), new Vector2(380f, 90f)),
            LocalizedTexts.GetValue(TEXT_ID.CONTINUE_GAME), 58f);
        menu.Entity.SetActive(false);
        return menu;
    }

    /// <summary>The continue offer: the patched heart in its countdown ring, a way on and a way out.</summary>
    static AdditionalLifeMenu ContinuePopup(Entity root, ArtLibrary art)
    {
        var (menu, panel) = Popup<AdditionalLifeMenu>(root, art, "AdditionalLifeMenu", new Vector2(900f, 720f));
        var title = Rect(panel, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -110f), new Vector2(700f, 110f));
        Text(title, LocalizedTexts.GetValue(TEXT_ID.LIFE_LOST), 70f, Color.Hex("#ffd24a"), outline: 8f);
        var ring = Rect(panel, "Timer", new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(300f, 300f));
        Picture(ring, art.Get("ui/popups#timer_back"));
        menu.timer = Picture(Stretch(ring, "Fill"), art.Get("ui/popups#timer_ring"));
        menu.timer.Type = ImageMode.Filled;
        menu.timer.FillShape = FillShape.Radial360;
        menu.timer.FillOrigin = 2;
        menu.timer.FillAmount = 0f;
        Picture(Rect(ring, "Heart", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(170f, 170f)), art.Get("ui/popups#continue_heart"));
        var go = Rect(panel, "Continue", new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(440f, 140f));
        Button(go, art.Get(GO), menu.Continue, sliced: true, pressed: art.Get(GO_PRESSED));
        Text(Rect(go, "Text", new Vector2(0.5f, 0.5f), new Vector2(0f, 6f), new Vector2(380f, 90f)),
            LocalizedTexts.GetValue(TEXT_ID.CONTINUE_GAME), 58f);
        var close = Rect(panel, "Lose", new Vector2(1f, 1f), new Vector2(-40f, -40f), new Vector2(100f, 108f));
        Button(close, art.Get("ui/controls#close"), menu.Lose, pressed: art.Get("ui/controls#close_pressed"));
        menu.Entity.SetActive(false);
        return menu;
    }
}
