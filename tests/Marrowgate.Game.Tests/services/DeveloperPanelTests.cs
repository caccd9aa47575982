/*
 * Checks the developer panel through real clicks, in the menus with DeveloperWorld and in a level
 * with BattleWorld. Its buttons are judged by their effects: level bests and coins in Stored and
 * Upgrade, the scene and active menu after a reload, and the phase of GameLogic. One test without
 * the panel covers the dialog that follows a paid video. The panel starts closed, so a test has to
 * press Open before it can reach the other controls.
 */
using Marrowgate.Engine;
using Marrowgate.Game.battle;
using Marrowgate.Game.content.menus;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.main;
using Marrowgate.Game.menus.map;
using Marrowgate.Game.progress;
using Marrowgate.Game.services;
using Marrowgate.Game.Tests.menus.widgets;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.services;

/// <summary>
/// The menus and the battle keep their state in statics such as BaseMenu.activeMenu and
/// GameLogic._this. Sharing one xUnit collection keeps these tests from running in parallel with
/// others in it and overwriting that state.
/// </summary>
[Collection(MenuWorld.COLLECTION)]
public sealed class DeveloperPanelTests
{
    static string PointsKey(int location, int level) => MGate_Progress.PointsKey(location, level);

    /// <summary>
    /// Counts the levels whose stored best is at least the mark, so a higher best counts too and a
    /// missing key reads as 0. Levels run 30 to a location: k = 31 is location 1, level 1.
    /// </summary>
    static int Marked()
    {
        int marked = 0;
        for (int k = 0; k < DebugService.LEVELS; k++)
            if (Stored.GetInt(PointsKey(k / 30, k % 30), 0) >= DebugService.POINTS) marked++;
        return marked;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_developers_run_has_the_panel_and_the_on_screen_log(bool developer)
    {
        using var w = new DeveloperWorld(developer).Menu();
        Assert.Equal(developer, w.Panel is not null);
        Assert.Equal(developer, TextDebug.Instance is not null);
        // Without a developer there is no panel to open, so the null checks above are the whole
        // test.
        if (!developer) return;
        // Closed at first: only its opening button shows, and the log has heard the adverts start.
        Assert.False(w.Panel!.IsOpen);
        Assert.True(w.Control("Open").ActiveInHierarchy);
        Assert.Contains("Gaming Services has been successfully initialized.", TextDebug.Instance!.Lines);
        w.Click(w.Control("Open"));
        Assert.True(w.Panel.IsOpen);
        w.Click(w.Control("Close"));
        Assert.False(w.Panel.IsOpen);
    }

    /// <summary>
    /// A number out of range is clamped, 500 to 120 and -4 to 0, and still reloads the menus even
    /// when it marks nothing. Text that is not a number does neither.
    /// </summary>
    [Theory]
    [InlineData("31", 31, true)]
    [InlineData("1", 1, true)]
    [InlineData("0", 0, true)]
    [InlineData("500", 120, true)]
    [InlineData("-4", 0, true)]
    [InlineData("ab", 0, false)]
    [InlineData("", 0, false)]
    public void Unlock_to_marks_the_first_levels_in_map_order_and_loads_the_menus_on_the_title(string typed, int marked, bool reloads)
    {
        // Opened from the map, the panel's reload still starts where the menus always start.
        using var w = new DeveloperWorld().Menu(screen: 2);
        var before = w.Scene;
        w.UnlockTo(typed);
        Assert.Equal(marked, Marked());
        if (marked > 0)
        {
            // In map order: the last one marked is the newest, and the one after it is untouched.
            int last = marked - 1;
            // For 31 the last marked index is 30, which is location 1, level 0; the next, 31, is
            // location 1, level 1 and must have no key at all.
            Assert.Equal(DebugService.POINTS, Stored.GetInt(PointsKey(last / 30, last % 30), 0));
            if (marked < 120) Assert.False(Stored.HasKey(PointsKey(marked / 30, marked % 30)));
        }
        // The reload takes effect over the following frames, so the scene is compared only after
        // they have run.
        w.Frame(3);
        // A reload shows as a new scene object. Without one the menu stays on the map where the
        // test opened it, with LevelSelectMenu active.
        Assert.Equal(reloads, !ReferenceEquals(before, w.Scene));
        Assert.IsType(reloads ? typeof(MainMenu) : typeof(LevelSelectMenu), BaseMenu.activeMenu);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void Unlock_to_31_marks_the_whole_first_location_and_the_first_level_of_the_second()
    {
        using var w = new DeveloperWorld().Menu();
        w.UnlockTo("31");
        for (int level = 0; level < 30; level++) Assert.Equal(DebugService.POINTS, MGate_Progress.GetLevelPoints(0, level));
        Assert.Equal(DebugService.POINTS, MGate_Progress.GetLevelPoints(1, 0));
        Assert.False(MGate_Progress.WasPlayed(1, 1));
        // The total is kept in step with the bests: 31 levels that had nothing add 31 times the
        // mark.
        Assert.Equal(31 * DebugService.POINTS, MGate_Progress.GetPoints());
    }

    [Fact]
    public void Unlock_all_raises_only_the_bests_that_were_lower_and_counts_one_sack_hit_for_each()
    {
        using var w = new DeveloperWorld().Menu();
        // A best above the mark stays; a lower one is raised, and the total grows by the difference alone.
        GameLogic.SetLevelLocationNumber(0, 0);
        // AddPoints credits the level selected just before it. That call takes the level first and
        // the location second, the reverse of GetLevelPoints.
        MGate_Progress.AddPoints(50_000);
        GameLogic.SetLevelLocationNumber(1, 0);
        MGate_Progress.AddPoints(100);
        w.Click(w.Control("Open"));
        w.Click(w.Control("Unlock All"));

        Assert.Equal(120, Marked());
        Assert.Equal(50_000, MGate_Progress.GetLevelPoints(0, 0));
        Assert.Equal(DebugService.POINTS, MGate_Progress.GetLevelPoints(0, 1));
        // Level 0 keeps its 50,000. Level 1 had 100 and gains only the rest up to the mark, so it
        // and the 118 untouched levels come to 119 marks.
        Assert.Equal(50_000 + 119 * DebugService.POINTS, MGate_Progress.GetPoints());
        // The default of -1 tells a missing count from a stored one. The first level, whose best
        // was not raised, has a count of one as well.
        Assert.Equal(1, Stored.GetInt("mgate_3_29_bags", -1));
        Assert.Equal(1, Stored.GetInt("mgate_0_00_bags", -1));
        Assert.True(MGate_Progress.GetStarCount() > 0);
    }

    [Fact]
    public void Coins_are_added_and_clearing_the_save_forgets_what_is_stored_but_not_the_wallet_in_memory()
    {
        using var w = new DeveloperWorld().Menu();
        int coins = Upgrade.GetCoins();
        w.Click(w.Control("Open"));
        w.Click(w.Control("Add Coins"));
        Assert.Equal(coins + DebugService.COINS, Upgrade.GetCoins());
        // Read from storage as well as from Upgrade, because the button must save the new sum and
        // not only change it in memory.
        Assert.Equal(coins + DebugService.COINS, Stored.GetInt("coins", -1));

        Stored.SetInt(PointsKey(0, 0), 40_000);
        w.Click(w.Control("Clear Prefs"));
        Assert.False(Stored.HasKey("coins"));
        Assert.False(MGate_Progress.WasPlayed(0, 0));
        // Upgrade holds its own copy of the wallet, which clearing the store does not touch.
        Assert.Equal(coins + DebugService.COINS, Upgrade.GetCoins());
        // The file itself is read to show that the clearing was written out; a file that does not
        // exist counts as empty text.
        Assert.DoesNotContain("\"coins\"", w.Host.Storage.Read("prefs.json") ?? "", StringComparison.Ordinal);
    }

    [Fact]
    public void A_paid_video_shows_its_coins_in_the_waiting_dialog_with_only_OK_which_closes_it()
    {
        using var w = new DeveloperWorld(developer: false).Menu();
        var dialog = w.Scene.Find("ShopMenu")!.Get<Game.menus.shop.ShopMenu>()!.waitMenu!;
        // The reward code shows its result in this static dialog, so it is set before the reward
        // is asked for. The log check at the end confirms that it was found.
        Lun_ADV._waitmenu = dialog;
        int coins = Upgrade.GetCoins();
        Lun_ADV.GetRewardCoins();
        w.Frame(20);

        Assert.Equal(coins + Lun_ADV.REWARD_COINS, Upgrade.GetCoins());
        Assert.True(dialog.Entity.ActiveInHierarchy);
        Assert.Equal(Game.texts.LocalizedTexts.GetValue(Game.texts.TEXT_ID.SUCCESS_HEADER), dialog.caption!.Text);
        Assert.Equal(Game.texts.LocalizedTexts.GetValue(Game.texts.TEXT_ID.GOT_COINS), dialog.description!.Text);
        // The dialog is shared with the waiting state, so the No button and the camoline have to
        // be hidden, leaving OK as the way out.
        Assert.False(dialog.noButton[0]!.ActiveSelf);
        Assert.False(dialog.camoline!.Entity.ActiveSelf);
        w.Click(dialog.okButton!.Entity);
        Assert.False(dialog.Entity.ActiveInHierarchy);
        Assert.DoesNotContain("No wait menu", w.Lines);
    }

    [Fact]
    public void In_the_menus_there_is_no_level_to_win_or_lose()
    {
        using var w = new DeveloperWorld().Menu();
        w.Click(w.Control("Open"));
        // Both buttons are present on the panel but cannot be pressed while no battle is running.
        Assert.False(w.Control("Win").Get<Engine.Ui.Button>()!.Interactable);
        Assert.False(w.Control("Lose").Get<Engine.Ui.Button>()!.Interactable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void In_a_battle_win_ends_the_level_and_lose_first_brings_the_continue_offer(bool win)
    {
        using var w = new BattleWorld("PLANTS\nTOMATO\nENEMY_APPEARANCE\nINFANTRY 1", index: 45);
        var panel = DeveloperPanel.Place(w.Battle);
        w.Step(1f);
        // After one second the level may still be in its opening, so it is started by hand; win
        // and lose are tried in the PLAY phase.
        if (GameLogic.isStartingLevel) GameLogic.StartLevel();
        Assert.Equal(GAME_PHASE.PLAY, GameLogic._this!._phase);
        w.TapControl(panel.Entity.Find("Open")!);
        w.TapControl(panel.Entity.Find(win ? "Win" : "Lose")!);

        var g = GameLogic._this!;
        // Either button also closes the panel, so it does not cover what comes next.
        Assert.False(panel.IsOpen);
        if (win)
        {
            Assert.Equal(GAME_PHASE.END_LEVEL, g._phase);
            Assert.True(g._win);
        }
        else
        {
            // A loss is offered a continue before it counts, as any loss is.
            Assert.Equal(GAME_PHASE.PLAY, g._phase);
            Assert.True(g._showAdditionalLife);
        }
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void Digits_typed_into_the_panel_stay_in_its_field_and_pick_a_plant_only_once_it_is_closed()
    {
        // Three plants are needed so that digits 2 and 3 would each pick another plant if they
        // reached the battle.
        using var w = new BattleWorld("PLANTS\nTOMATO PEAS CORN\nENEMY_APPEARANCE\nINFANTRY 30", index: 45);
        var panel = DeveloperPanel.Place(w.Battle);
        w.Step(1f);
        if (GameLogic.isStartingLevel) GameLogic.StartLevel();
        var control = GameLogic._this!.plants;
        Assert.Equal(0, control.activePlant);
        w.TapControl(panel.Entity.Find("Open")!);
        // Tapping the field gives it the focus, so the text that follows goes into it.
        w.TapControl(panel.Entity.Find("Levels")!);

        PressDigit(w, Engine.Input.Key.Digit2, "2");
        PressDigit(w, Engine.Input.Key.Digit3, "3");
        Assert.Equal("23", panel._InputField!.Text);
        // Both digits reached the field, and neither key changed the plant in hand.
        Assert.Equal(0, control.activePlant);

        w.TapControl(panel.Entity.Find("Close")!);
        PressDigit(w, Engine.Input.Key.Digit3, "3");
        // Digit 3 picks the third plant, index 2. The field still reads 23, so once closed it
        // takes no more text.
        Assert.Equal(2, control.activePlant);
        Assert.Equal("23", panel._InputField.Text);
        Assert.Empty(w.Errors);
    }

    /// <summary>A digit key as the keyboard gives it: the key going down with its text, then up.</summary>
    static void PressDigit(BattleWorld w, Engine.Input.Key key, string text)
    {
        w.Run.Input.FeedKey(key, true);
        w.Run.Input.FeedText(text);
        // The key stays down for a frame so the game can see the press, and its release gets a
        // frame of its own, so that pressing the same digit again later counts as a new press.
        w.Frames(1);
        w.Run.Input.FeedKey(key, false);
        w.Frames(1);
    }
}
