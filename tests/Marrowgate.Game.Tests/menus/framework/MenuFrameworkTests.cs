/*
 * Checks the rules shared by the game's menus: which one a scene starts on, how screens and popups
 * replace each other, what Back does, how a popup grows in, and how dialogs and balance displays
 * behave. The Menus fixture builds four bare menus under one MenuController on a test canvas and
 * runs a frame so that the controller can open the starting one. Tests then open menus, press Back
 * or step frames, and compare what is switched on with the static BaseMenu.activeMenu and
 * activePopupMenu. Dialog adds a WaitMenu to the same fixture.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Input;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.widgets;
using Marrowgate.Game.progress;
using Marrowgate.Game.Tests.menus.widgets;

namespace Marrowgate.Game.Tests.menus.framework;

/// <summary>
/// The open menus and the start index are static, so tests that touch them share one collection,
/// which xUnit does not run in parallel with itself.
/// </summary>
[Collection(MenuWorld.COLLECTION)]
public sealed class MenuFrameworkTests
{
    /// <summary>
    /// Adds nothing to BaseMenu, so what the tests see is the base behaviour alone.
    /// </summary>
    sealed class Screen : BaseMenu;

    /// <summary>A scene's menus under one controller: two screens, then two popups.</summary>
    sealed class Menus
    {
        public readonly MenuWorld World = new();
        public readonly Screen First, Second, Popup, OtherPopup;

        public Menus(int startMenuIndex = -1)
        {
            // The index is static and is used up when the controller starts, so it has to be set
            // before the frame at the end of this constructor. It counts the menus in the order
            // they are added below: 0 is first, 1 second, 2 popup, 3 other popup.
            MenuController.startMenuIndex = startMenuIndex;
            var root = new Entity("Menus");
            UiRect.Of(root).Stretch();
            First = Menu(root, "first", false);
            Second = Menu(root, "second", false);
            Popup = Menu(root, "popup", true);
            OtherPopup = Menu(root, "other popup", true);
            // The controller is added once the four menus are in place, and the tree joins the
            // canvas only when complete, so no menu is missing when the controller starts.
            root.Add(new MenuController());
            World.Canvas.Entity.AddChild(root);
            World.Frame();
        }

        static Screen Menu(Entity root, string name, bool popup)
        {
            var e = new Entity(name);
            UiRect.Of(e).Stretch();
            var panel = new Entity("panel");
            UiRect.Of(panel).SizeDelta = new Vector2(200, 100);
            // The popup flag is set before the menu is attached, so it already holds when the menu
            // begins its life. The panel's image goes into popupScale, the list of parts that grow
            // when a popup opens.
            var menu = e.Add(new Screen { popup = popup });
            menu.popupScale.Add(panel.Add(new Image()));
            e.AddChild(panel);
            root.AddChild(e);
            return menu;
        }

        /// <summary>
        /// Press and release each get a frame, so that a second call counts as a new press and not
        /// as a key still held.
        /// </summary>
        public void Back()
        {
            World.Run.Input.FeedKey(Key.Back, true);
            World.Frame();
            World.Run.Input.FeedKey(Key.Back, false);
            World.Frame();
        }

        /// <summary>
        /// Names come in the fixed order of the array, not in the order of opening, so expected
        /// strings always list screens before popups.
        /// </summary>
        public string Shown() => string.Join(", ", new[] { First, Second, Popup, OtherPopup }.Where(m => m.Entity.ActiveSelf).Select(m => m.Name));
    }

    [Theory]
    [InlineData(-1, "first")]
    [InlineData(2, "popup")]
    [InlineData(1, "second")]
    public void A_scene_starts_on_the_menu_it_was_handed_and_the_next_one_starts_on_the_first(int startMenuIndex, string shown)
    {
        var menus = new Menus(startMenuIndex);
        Assert.Equal(shown, menus.Shown());
        // The index must be back at -1, or the next scene would also start on the menu meant for
        // this one.
        Assert.Equal(-1, MenuController.startMenuIndex);
        // A popup and a screen are remembered in different static fields, so the field to compare
        // depends on which kind was opened.
        Assert.Equal(shown, menus.Popup.Entity.ActiveSelf ? BaseMenu.activePopupMenu?.Name : BaseMenu.activeMenu?.Name);
    }

    [Fact]
    public void One_popup_replaces_another_over_the_same_screen_and_opening_a_screen_closes_both()
    {
        var menus = new Menus();
        // The popup lies over the first screen, which stays visible. Opening the other popup swaps
        // only the popup; opening the second screen then clears the first screen and the popup
        // together.
        menus.Popup.OpenWithBack(menus.First);
        menus.OtherPopup.Open();
        Assert.Equal("first, other popup", menus.Shown());
        Assert.Same(menus.OtherPopup, BaseMenu.activePopupMenu);
        menus.Second.Open();
        Assert.Equal("second", menus.Shown());
        Assert.Null(BaseMenu.activePopupMenu);
    }

    [Fact]
    public void Back_closes_only_the_popup_on_top_and_returns_to_the_menu_it_came_from()
    {
        var menus = new Menus();
        // Two ways back are set up for the second screen: the lasting backMenu, which is the first
        // screen, and the one remembered by OpenWithBack, which is the second screen itself. That
        // makes it visible which of them a Back has used.
        menus.Second.backMenu = menus.First;
        menus.Second.OpenWithBack(menus.Second);
        menus.Popup.OpenWithBack(menus.Second);
        int backs = 0;
        menus.Popup.OnBackButtonClick.AddListener(() => backs++);

        // The screen steps first and is not on top, so one press closes the popup alone.
        menus.Back();
        Assert.Equal("second", menus.Shown());
        Assert.Equal(1, backs);

        // The remembered way back is used once; after it the screen's own back menu applies.
        menus.Second.ClickBackButton();
        Assert.Equal("second", menus.Shown());
        menus.Back();
        Assert.Equal("first", menus.Shown());
        // The first screen has no way back, so this press closes it and leaves nothing shown.
        menus.Back();
        Assert.Equal("", menus.Shown());
    }

    /// <summary>
    /// Each frame lasts 0.05 s, so five frames make the quarter second. At four frames, 0.2 s, the
    /// scale is about a tenth too large; from five on it must be exactly full size and stay there.
    /// </summary>
    [Theory]
    [InlineData(1, 0.497f)]
    [InlineData(2, 0.846f)]
    [InlineData(4, 1.097f)]
    [InlineData(5, 1f)]
    [InlineData(8, 1f)]
    public void A_popup_pops_in_from_nothing_a_little_past_full_size_in_a_quarter_second(int frames, float scale)
    {
        var menus = new Menus();
        menus.Popup.Open();
        menus.OtherPopup.Open();
        // Opening again restarts the pop-in from nothing.
        menus.Popup.Open();
        // Checked before any frame has run: opening alone must set the scale to zero, or the popup
        // would flash at its old size.
        Assert.Equal(0f, menus.Popup.popupScale[0].Entity.LocalScale.X);
        for (int i = 0; i < frames; i++) menus.World.Frame(0.05);
        Assert.Equal(scale, menus.Popup.popupScale[0].Entity.LocalScale.X, 0.002f);
    }

    [Fact]
    public void A_destroyed_menu_is_no_longer_the_one_on_top()
    {
        var menus = new Menus();
        menus.Popup.Open();
        menus.World.Run.Destroy(menus.Popup.Entity);
        menus.World.Run.Destroy(menus.First.Entity);
        // The destroyed menus are looked at only after a frame, which gives the removal time to
        // take effect. Both static fields must then be empty, and the second screen must open
        // without stumbling over the dead one.
        menus.World.Frame();
        Assert.Null(BaseMenu.activePopupMenu);
        Assert.Null(BaseMenu.activeMenu);
        menus.Second.Open();
        Assert.Same(menus.Second, BaseMenu.activeMenu);
    }

    /// <summary>A dialog with an OK button, a cancel button and the stand-in shown when there is no cancel.</summary>
    static (Menus menus, WaitMenu dialog) Dialog()
    {
        var menus = new Menus();
        var e = new Entity("dialog");
        UiRect.Of(e).Stretch();
        var dialog = e.Add(new WaitMenu { popup = true });
        var caption = new Entity("caption");
        dialog.caption = caption.Add(new Label());
        e.AddChild(caption);
        var ok = new Entity("ok");
        ok.Add(new Image());
        dialog.okButton = ok.Add(new ButtonOnlyLeft());
        e.AddChild(ok);
        // The order matters: slot 0 is the cancel button and slot 1 what stands in its place, and
        // Show is expected to switch on exactly one of them.
        dialog.noButton = [e.Child("cancel"), e.Child("no cancel")];
        menus.World.Canvas.Entity.AddChild(e);
        // The dialog is switched off after it is attached, so it appears only when a test calls
        // Show.
        dialog.SetActive(false);
        return (menus, dialog);
    }

    /// <summary>
    /// Back answers no as long as the dialog has at least one button. With neither OK nor cancel it
    /// is a wait notice: Back leaves it open and gives no answer. Confirm closes it with a yes in
    /// each row, even without buttons. The answers are joined into one string, so a second call of
    /// the callback would show as an extra word.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, "", "False")]
    [InlineData(false, true, false, "", "False")]
    [InlineData(true, false, false, "", "False")]
    [InlineData(false, false, false, "dialog", "")]
    [InlineData(true, false, true, "", "True")]
    [InlineData(false, false, true, "", "True")]
    public void A_dialog_answers_yes_to_confirm_no_to_back_and_a_wait_notice_ignores_back(bool ok, bool cancel, bool confirm, string left, string answers)
    {
        var (menus, dialog) = Dialog();
        var said = new List<bool>();
        dialog.Show("Sure?", "", false, ok, cancel, menus.First, said.Add);
        Assert.Equal("Sure?", dialog.caption!.Text);
        Assert.Equal(cancel, dialog.noButton[0]!.ActiveSelf);
        Assert.Equal(!cancel, dialog.noButton[1]!.ActiveSelf);
        if (confirm) dialog.Confirm();
        else menus.Back();
        Assert.Equal(left, BaseMenu.activePopupMenu?.Name ?? "");
        Assert.Equal(answers, string.Join(",", said));
        Assert.True(menus.First.Entity.ActiveSelf);
    }

    [Fact]
    public void Confirming_a_dialog_without_a_callback_only_closes_it()
    {
        var (menus, dialog) = Dialog();
        var said = new List<bool>();
        dialog.Show("", "", false, true, true, null, said.Add);
        // The second Show passes no callback and must drop the one from the first. If the old one
        // were kept, Confirm would add an answer to the list and the last checks would fail.
        dialog.Show("", "", false, true, true, null, null);
        dialog.Confirm();
        Assert.Null(BaseMenu.activePopupMenu);
        Assert.Empty(said);
        Assert.Equal("first", menus.Shown());
    }

    sealed class Wallet : CurrencyMenu;

    [Fact]
    public void A_wallet_screen_shows_the_balance_and_follows_it_until_it_is_gone()
    {
        var menus = new Menus();
        var e = new Entity("wallet");
        var screen = e.Add(new Wallet());
        screen.coinsCount = e.Child("coins").Add(new Label());
        screen.medalsCount = e.Child("medals").Add(new Label());
        // The coins are added before the wallet joins the canvas, so the 250 can only appear if
        // the screen reads the balance when it starts, not just when it changes.
        Upgrade.AddCoins(250);
        menus.World.Canvas.Entity.AddChild(e);
        menus.World.Frame();
        Assert.Equal("250", screen.coinsCount.Text);
        Assert.Equal(Upgrade.GetMedals().ToString(System.Globalization.CultureInfo.InvariantCulture), screen.medalsCount.Text);
        Upgrade.AddCoins(1000);
        Upgrade.AddMedals(3);
        // No frame runs between the change and this check, so the labels have to be updated by the
        // change itself and not by a later poll.
        Assert.Equal("1250", screen.coinsCount.Text);
        Assert.Equal((Upgrade.GetMedals()).ToString(System.Globalization.CultureInfo.InvariantCulture), screen.medalsCount.Text);
        menus.World.Run.Destroy(e);
        menus.World.Frame();
        // The balance is now 1251, but the label of the destroyed screen must keep its last text,
        // which shows that it has stopped listening.
        Upgrade.AddCoins(1);
        Assert.Equal("1250", screen.coinsCount.Text);
    }
}
