/*
 * Drives the mission briefing in a simulated menu world, from picking a level on the map to
 * pressing Play. Each test starts from the Briefing helper, which opens the popup and returns it
 * with its world; the test then disposes the world. One test checks the texts and the scene that
 * Play loads, the other the refill dialog Play opens when no lives remain. Lives, medals, the
 * level number and the active menus are static state, so the second test sets its balances only
 * once the world exists.
 */
using Marrowgate.Game.battle;
using Marrowgate.Game.menus.briefing;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.map;
using Marrowgate.Game.progress;
using Marrowgate.Game.Tests.menus.map;
using Marrowgate.Game.Tests.menus.widgets;

namespace Marrowgate.Game.Tests.menus.briefing;

[Collection(MenuWorld.COLLECTION)]
public sealed class BriefingTests
{
    /// <summary>A rewarded advert that is ready or not, and that ends with or without its reward.</summary>
    sealed class Advert(bool ready, bool rewards) : IRewardedAdvert
    {
        public int Shown;
        public bool RewardIsReady => ready;

        public void TryShowRewarded(Action<bool> rewarded)
        {
            Shown++;
            // Reports the outcome before returning, so the reward is decided within the click that
            // asked for it.
            rewarded(rewards);
        }
    }

    static (MenuSceneWorld w, BriefingMenu briefing) Briefing(int level)
    {
        var w = new MenuSceneWorld();
        MenuSceneWorld.Win(level);
        // Thirty levels share a location: level 119 unlocks 1 to 3, while levels below 30 skip the
        // loop.
        for (int l = 1; l <= level / 30; l++) Upgrade.UnlockLocation(l);
        w.Open();
        w.Map.PlayLevel(level);
        w.Seconds(0.3);
        return (w, (BriefingMenu)BaseMenu.activePopupMenu!);
    }

    [Theory]
    [InlineData(0, "Mission 1", "02_back_0")]
    [InlineData(11, "Mission 12", "02_back_0")]
    [InlineData(119, "Mission 120", "02_back_3")]
    public void The_briefing_shows_the_levels_number_and_words_and_play_loads_its_location(int level, string caption, string scene)
    {
        var (w, briefing) = Briefing(level);
        using var _ = w;
        var page = Marrowgate.Game.texts.AllBriefing.Get(level).lectures[0];

        Assert.Equal(caption, briefing.caption!.Text);
        Assert.Equal(page.caption, briefing.missionCaption!.Text);
        Assert.Equal(page.text, briefing.missionDescription!.Text);
        Assert.Single(briefing.missionLecturers, MenuSceneWorld.Shown);
        Assert.Equal(level, GameLogic._levelLocationNumber);

        w.Click(briefing.Entity.Find("Play")!);
        Assert.True(w.Host.RunUntil(w.Run, () => w.Run.FindScene(scene) is not null, 1.0));
    }

    [Theory]
    [InlineData(2, false, false, 5, 0, true)]
    [InlineData(1, true, true, 1, 1, true)]
    [InlineData(1, true, false, 0, 1, false)]
    [InlineData(0, false, false, 0, 0, false)]
    public void Without_lives_the_dialog_refills_for_two_medals_else_an_advert_gives_one_back(int medals, bool advertReady, bool rewards, int lives, int medalsLeft, bool loads)
    {
        var (w, briefing) = Briefing(3);
        using var _ = w;
        while (Upgrade.GetLifes() > 0) Upgrade.SpendLife();
        // Adding the difference sets an exact balance whatever was held; a surplus gives a
        // negative amount.
        Upgrade.AddMedals(medals - Upgrade.GetMedals());
        var advert = new Advert(advertReady, rewards);
        briefing.advert = advert;

        w.Click(briefing.Entity.Find("Play")!);
        var dialog = Assert.IsType<WaitMenu>(BaseMenu.activePopupMenu);
        w.Seconds(0.3);
        w.Click(dialog.Entity.Find("Refill")!);
        w.Frame();

        Assert.Equal(lives, Upgrade.GetLifes());
        Assert.Equal(medalsLeft, Upgrade.GetMedals());
        // Both one-medal rows expect one showing, even where the reward is refused and lives stay
        // at 0.
        Assert.Equal(advertReady && medals < 2 ? 1 : 0, advert.Shown);
        Assert.Equal(loads, w.Host.RunUntil(w.Run, () => w.Run.FindScene("02_back_0") is not null, 0.5));
        // Nothing is ever left without a screen: a refused refill leaves the map, or the briefing, showing.
        if (!loads) Assert.NotNull(BaseMenu.activeMenu);
        // With neither medals nor an advert, as in the last row, the map itself must be the active
        // menu.
        if (!loads && !advertReady) Assert.IsType<LevelSelectMenu>(BaseMenu.activeMenu);
    }
}
