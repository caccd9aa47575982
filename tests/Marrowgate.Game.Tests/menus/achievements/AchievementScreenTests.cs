/*
 * Tests the window that steps through newly earned achievements at a level's end, and the list
 * with its folding rows, scroll arrow and hidden counters. Both run inside an EndWorld; the list
 * tests wrap it in ListWorld, which builds the list on a canvas of its own. They open the list and
 * run a frame before they look at it, and progress that a row should show is set before that.
 * Earned achievements are static state, so the shared collection keeps these tests from running
 * beside others in it.
 */
using Marrowgate.Engine;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle;
using Marrowgate.Game.content.menus;
using Marrowgate.Game.menus.achievements;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.widgets;
using Marrowgate.Game.progress;
using Marrowgate.Game.Tests.menus.end;
using Marrowgate.Game.Tests.menus.widgets;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.menus.achievements;

/// <summary>The window of new achievements at a level's end, and the list of them all.</summary>
[Collection(BattleRuns.COLLECTION)]
public sealed class AchievementScreenTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_new_achievement_takes_a_back_and_the_last_hands_on_the_level_s_own_result(bool win)
    {
        using var w = new EndWorld();
        w.End(win);
        // Whatever the end of the level opened is put away first, so the result found at the end
        // is the window's doing.
        BaseMenu.CloseOpened();
        MGate_Progress.newAchievements.AddRange([ACHIEVEMENT.TOMATO, ACHIEVEMENT.KING, ACHIEVEMENT.POISON]);
        w.Hud.ShowGotAchievement();
        var window = w.Hud.achievementsNewWindow;
        var seen = new List<string>();
        // The caption is read before each Back, as Back moves on. After two Backs the same window
        // must still be on show; the third leaves it for the result.
        for (int i = 0; i < 3; i++)
        {
            Assert.Same(window, BaseMenu.activePopupMenu);
            seen.Add(window.caption!.Text);
            w.Back();
        }
        Assert.Equal(["Fighter", "Last fight", "Poison"], seen);
        Assert.Same(w.Result, BaseMenu.activeMenu);
        // Panel 0 is the won one and panel 1 the lost one, and just one of them may show: the
        // detour must not change the outcome.
        Assert.Equal(win, EndWorld.Shown(w.Result.winOrLose[0]));
        Assert.Equal(!win, EndWorld.Shown(w.Result.winOrLose[1]));
    }

    /// <summary>
    /// Owns the EndWorld it runs in, so disposing the list's world ends the game under it.
    /// </summary>
    sealed class ListWorld : IDisposable
    {
        public readonly EndWorld World = new();
        public readonly AchievementsMenu Menu;

        public ListWorld()
        {
            var canvas = new Entity("Canvas");
            canvas.Add(new Canvas { SortOrder = 50 });
            canvas.Add(new CanvasScalerQV());
            Menu = AchievementsScreen.Build(canvas, World.Run.Service<Marrowgate.Engine.Art.ArtLibrary>());
            // The canvas is spawned only once the list is built on it, and a frame runs before a
            // test touches it.
            World.Run.Spawn(canvas);
            World.Frames(1);
        }

        /// <summary>
        /// Rows are found by the achievement's number, so the slots have to stay in the order of
        /// the enum.
        /// </summary>
        public AchievementsSlot Row(ACHIEVEMENT a) => Menu.achievementsTab!.slots[(int)a];
        public void Dispose() => World.Dispose();
    }

    [Fact]
    public void A_row_shows_the_task_and_how_far_it_has_come_until_it_is_done()
    {
        using var l = new ListWorld();
        // Progress is given in percent: 40 fills 0.4 of one bar and leaves 0.6 for its
        // counterpart. Without a number, as for the corn, the achievement is done.
        MGate_Progress.UnlockAchievement(ACHIEVEMENT.CUCUMBER, 40f);
        MGate_Progress.UnlockAchievement(ACHIEVEMENT.CORN);
        l.Menu.Open();
        l.World.Frames(1);
        var going = l.Row(ACHIEVEMENT.CUCUMBER);
        Assert.Equal(new Marrowgate.Engine.Drawing.Color(0.5f, 0.5f, 0.5f, 1f), going.icons[0]!.Color);
        Assert.Equal(0.4f, going.icons[1]!.FillAmount, 0.001f);
        Assert.Equal(0.6f, going.icons[2]!.FillAmount, 0.001f);
        // Icon 3 marks a finished row and the fill of icon 1 an unfinished one, so each is hidden
        // where the other shows.
        Assert.False(EndWorld.Shown(going.icons[3]!.Entity));
        Assert.Equal("Save bombardier Cucumber", going.description[0]!.Text);
        var done = l.Row(ACHIEVEMENT.CORN);
        Assert.Equal(Marrowgate.Engine.Drawing.Color.White, done.icons[0]!.Color);
        Assert.True(EndWorld.Shown(done.icons[3]!.Entity));
        Assert.False(EndWorld.Shown(done.icons[1]!.Entity));
        Assert.Equal("You saved cannoneer Corn", done.description[0]!.Text);
    }

    [Fact]
    public void Folding_out_a_row_makes_it_taller_and_moves_the_rows_below_and_folding_it_again_closes_it()
    {
        using var l = new ListWorld();
        l.Menu.Open();
        l.World.Frames(1);
        // Reads the position anew at each call, since folding moves the rows.
        float Y(ACHIEVEMENT a) => UiRect.Of(l.Row(a).Entity).AnchoredPosition.Y;
        float below = Y(ACHIEVEMENT.CUCUMBER);
        l.World.Click(l.Row(ACHIEVEMENT.PUMPKIN).Entity);
        Assert.Equal(AchievementsTab.OPEN_HEIGHT, UiRect.Of(l.Row(ACHIEVEMENT.PUMPKIN).Entity).SizeDelta.Y);
        // Y falls down the list, so the row below drops by just the height that the opened row
        // gained.
        Assert.Equal(below - (AchievementsTab.OPEN_HEIGHT - AchievementsTab.ROW_HEIGHT), Y(ACHIEVEMENT.CUCUMBER));
        l.World.Click(l.Row(ACHIEVEMENT.PUMPKIN).Entity);
        Assert.Equal(below, Y(ACHIEVEMENT.CUCUMBER));
    }

    [Fact]
    public void The_list_opens_with_four_whole_rows_and_the_arrow_below_them_shows_until_the_last_row()
    {
        using var l = new ListWorld();
        l.Menu.Open();
        l.World.Frames(1);
        var cue = l.Menu.Entity.GetInChildren<ScrollCue>(includeInactive: true)!;
        Assert.True(EndWorld.Shown(cue.cue));
        ListWindow.AssertWholeRowsAboveTheArrow(l.Menu.achievementsTab!.content!.Entity, 4);
        // Position 0 is the end of the list. The step back to 0.5 then proves the arrow returns
        // and is not hidden for good.
        cue.scroll!.VerticalNormalizedPosition = 0f;
        l.World.Frames(1);
        Assert.False(EndWorld.Shown(cue.cue));
        cue.scroll.VerticalNormalizedPosition = 0.5f;
        l.World.Frames(1);
        Assert.True(EndWorld.Shown(cue.cue));
    }

    [Fact]
    public void The_fifth_tap_in_the_corner_shows_the_testers_counters_which_count_up_in_three_digits()
    {
        using var l = new ListWorld();
        l.Menu.Open();
        l.World.Frames(1);
        // Button 0 is the corner that takes the taps; 1 and 2 are the counters it brings up. Four
        // taps must leave them hidden.
        var target = l.Menu.adsButtons[0]!;
        for (int i = 0; i < 4; i++) l.World.Click(target);
        Assert.False(EndWorld.Shown(l.Menu.adsButtons[1]));
        l.World.Click(target);
        Assert.True(EndWorld.Shown(l.Menu.adsButtons[1]) && EndWorld.Shown(l.Menu.adsButtons[2]));
        var counter = l.Menu.adsButtons[1]!;
        var text = counter.GetChild(0).Get<Label>()!;
        // The number stands on the label's second line. Starting from 009 tests the carry and the
        // leading zero at once, while the first line must stay as it is.
        text.Text = "1\n009";
        l.World.Click(counter);
        Assert.Equal("1\n010", text.Text);
    }
}
