/*
 * Checks the title screen: its music, where Play leads and what the Back key does. Each test opens
 * the menu scene on screen 0 in a MenuSceneWorld, with saved progress written beforehand, then
 * clicks or presses keys and reads the static BaseMenu slots for the active menu and popup.
 */
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Input;
using Marrowgate.Game.battle;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.main;
using Marrowgate.Game.menus.map;
using Marrowgate.Game.services;
using Marrowgate.Game.Tests.menus.map;
using Marrowgate.Game.Tests.menus.widgets;

namespace Marrowgate.Game.Tests.menus.main;

[Collection(MenuWorld.COLLECTION)]
public sealed class MainMenuTests
{
    /// <summary>
    /// Feeds a whole key stroke with a frame for each half. The release matters: without it, a
    /// second call would find the key still down instead of newly pressed.
    /// </summary>
    static void Back(MenuSceneWorld w)
    {
        w.Run.Input.FeedKey(Key.Back, true);
        w.Frame();
        w.Run.Input.FeedKey(Key.Back, false);
        w.Frame();
    }

    [Fact]
    public void The_menus_tune_loops_under_the_title_and_ends_when_the_intro_battle_loads()
    {
        using var w = new MenuSceneWorld();
        w.Open(screen: 0);
        var tune = w.Run.ActiveScene!.Find("Camera")!.Get<AudioSource>()!;
        Assert.True(tune.IsPlaying);
        Assert.True(tune.Loop);
        Assert.Equal(Bus.Music, tune.Bus);

        w.Click(w.Run.ActiveScene!.Find("Play")!);
        Assert.True(w.Host.RunUntil(w.Run, () => w.Run.FindScene("02_back_3") is not null, 1.0));
        // The source is held from before the load, so this checks that the old tune itself went
        // silent.
        Assert.False(tune.IsPlaying);
    }

    /// <summary>
    /// Either sign of earlier play, the stored intro flag or a win on the first level, is enough to
    /// skip the intro and go to the map.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void Play_starts_the_intro_on_a_fresh_save_and_opens_the_map_after_it(bool introPlayed, bool firstLevelWon, bool intro)
    {
        using var w = new MenuSceneWorld();
        if (introPlayed) Stored.SetInt(GameLogic.WAS_INTRO_KEY, 1);
        if (firstLevelWon) MenuSceneWorld.Win(1);
        w.Open(screen: 0);
        w.Click(w.Run.ActiveScene!.Find("Play")!);

        if (intro)
        {
            // The level number is set by the click itself, before the battle scene has loaded.
            Assert.Equal(-31, GameLogic._levelLocationNumber);
            Assert.True(w.Host.RunUntil(w.Run, () => w.Run.FindScene("02_back_3") is not null, 1.0));
        }
        else Assert.IsType<LevelSelectMenu>(BaseMenu.activeMenu);
    }

    [Fact]
    public void Back_on_the_title_asks_whether_to_leave_and_Back_again_stays()
    {
        using var w = new MenuSceneWorld();
        w.Open(screen: 0);
        Back(w);
        Assert.IsType<ExitMenu>(BaseMenu.activePopupMenu);
        Back(w);
        Assert.Null(BaseMenu.activePopupMenu);
        Assert.IsType<MainMenu>(BaseMenu.activeMenu);
    }

    [Fact]
    public void Back_over_another_popup_on_the_title_closes_that_popup_and_asks_nothing()
    {
        using var w = new MenuSceneWorld();
        w.Open(screen: 0);
        var title = (MainMenu)BaseMenu.activeMenu!;
        var map = MenuController.GetMenu<LevelSelectMenu>()!;
        // The map's health popup is shown with the title as its menu. Back must go to this popup
        // alone; if the title handled the same key press too, the exit question would be left
        // open.
        map.healthMenu!.Show("", "", false, false, true, title, null);
        Back(w);
        Assert.Null(BaseMenu.activePopupMenu);
        Assert.Same(title, BaseMenu.activeMenu);
        Assert.False(map.healthMenu.Entity.ActiveSelf);
    }
}
