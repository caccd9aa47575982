/*
 * Plays the level map headlessly and checks which levels are open, the avatar's walk after a win,
 * location locks, bosses, scrolling and the ways in and out. A test stores its wins and unlocks
 * first, sets LevelSelectMenu.needMove if a walk is wanted, and only then opens the map, which
 * reads that state as it appears. After that it steps simulated seconds and reads the map's
 * fields. Level indexes start at 0 and a location holds thirty levels, so index 30 is the first of
 * location 1, the orchard.
 */
using System.Numerics;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle;
using Marrowgate.Game.menus.briefing;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.main;
using Marrowgate.Game.menus.map;
using Marrowgate.Game.progress;
using Marrowgate.Game.Tests.menus.widgets;
using static Marrowgate.Game.Tests.menus.map.MenuSceneWorld;

namespace Marrowgate.Game.Tests.menus.map;

[Collection(MenuWorld.COLLECTION)]
public sealed class LevelMapTests
{
    /// <summary>
    /// Turns an anchored rect into a point on its parent: the anchor's share of the parent's size
    /// plus the offset. With no parent rect only the offset counts. The overload below reads a
    /// button's own position, so the avatar and a button can be compared directly.
    /// </summary>
    static Vector2 At(UiRect r) => r.AnchorMin * (r.ParentRect?.Size ?? Vector2.Zero) + r.AnchoredPosition;

    static Vector2 At(LevelButtonNew b) => new(b.position.X, b.position.Y);

    static void Near(Vector2 expected, Vector2 actual) => Assert.InRange(Vector2.Distance(expected, actual), 0f, 1f);

    /// <summary>
    /// With seven won, indexes 0 to 7 are open, which makes eight, and the avatar stands on 7. The
    /// 35 case also needs location 1 unlocked, since its current level lies past the first thirty.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(7, 7, 8)]
    [InlineData(35, 35, 36)]
    public void The_map_opens_every_level_after_a_won_one_and_the_avatar_stands_on_the_last(int won, int current, int open)
    {
        using var w = new MenuSceneWorld();
        Win(won);
        if (won >= 30) Upgrade.UnlockLocation(1);
        w.Open();

        Assert.Equal(current, GameLogic._levelLocationNumber);
        Assert.Equal(open, w.Map.buttons.Count(b => b!.back!.Interactable));
        Assert.Equal(At(w.Map.buttons[current]!), At(w.Map.myAvatar!));
        // With nothing won, Math.Max keeps the index at 0 instead of -1, and the first level then
        // shows no stars.
        Assert.Equal(won > 0 ? 3 : 0, StarsShown(w.Map.buttons[Math.Max(won - 1, 0)]!));
        Assert.Equal(0, StarsShown(w.Map.buttons[current]!));
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void After_a_first_win_the_avatar_walks_to_the_new_level_with_touches_blocked_and_its_briefing_opens()
    {
        using var w = new MenuSceneWorld();
        Win(5);
        // A static flag that asks the map to play the walk when it opens, so it has to be set
        // before Open. The map clears it once the walk is over.
        LevelSelectMenu.needMove = true;
        w.Open();
        var map = w.Map;

        Near(At(map.buttons[4]!), At(map.myAvatar!));
        // StarsShown gives -1 for a level that is not open yet and 0 for an open one without
        // stars; the new level goes from one to the other during the walk.
        Assert.Equal(-1, StarsShown(map.buttons[5]!));
        w.Seconds(1.0);
        Assert.True(Shown(map.lockInput));
        // The stars are checked as a range, since part of them may still be on the way in at this
        // moment.
        Assert.InRange(StarsShown(map.buttons[4]!), 1, 3);
        Assert.Null(BaseMenu.activePopupMenu);

        w.Seconds(1.8);
        Assert.Equal(At(map.buttons[5]!), At(map.myAvatar!));
        Assert.Equal(0, StarsShown(map.buttons[5]!));
        Assert.False(Shown(map.lockInput));
        Assert.False(LevelSelectMenu.needMove);
        var briefing = Assert.IsType<BriefingMenu>(BaseMenu.activePopupMenu);
        // The briefing's number is the zero-based index and its caption counts from one, so 5
        // reads as Mission 6.
        Assert.Equal(5, briefing.number);
        Assert.Equal("Mission 6", briefing.caption!.Text);
    }

    [Fact]
    public void Winning_the_last_garden_level_short_of_stars_leaves_the_orchard_locked_and_the_walk_ends_without_a_briefing()
    {
        using var w = new MenuSceneWorld();
        Win(30, threeStars: false);
        LevelSelectMenu.needMove = true;
        w.Open();
        var map = w.Map;
        var orchard = map.locationLocks[1]!;

        // The current level is already 30 although its location is locked; the avatar stays on 29,
        // as the last checks show.
        Assert.Equal(30, GameLogic._levelLocationNumber);
        Assert.Equal("0/60", orchard.starLabels!.Text);
        Assert.True(Shown(orchard.unlockButton));
        Assert.True(Shown(orchard.baloon!.Entity));

        w.Seconds(0.78);
        // The walk is over within 0.78 seconds, far sooner than the full walk of nearly three,
        // because there is no open level to go to.
        Assert.Equal(0f, map._time);
        Assert.False(LevelSelectMenu.needMove);
        Assert.Null(BaseMenu.activePopupMenu);
        Assert.Equal(-1, StarsShown(map.buttons[30]!));
        Assert.Equal(At(map.buttons[29]!), At(map.myAvatar!));
        Assert.False(Upgrade.WasLocationUnlocked(1));
    }

    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 2 })]
    [InlineData(new[] { 3 })]
    public void Reaching_the_price_opens_the_current_levels_own_location_and_its_balloon_flies_off(int[] oddlyOpen)
    {
        using var w = new MenuSceneWorld();
        // 29 three-star levels are 87 stars; stored flags that open a later location first must not stop the orchard opening.
        Win(30);
        foreach (int l in oddlyOpen) Upgrade.UnlockLocation(l);
        w.Open();
        var map = w.Map;
        var orchard = map.locationLocks[1]!;

        // Opening the map is enough to unlock the orchard; no button is pressed.
        Assert.True(Upgrade.WasLocationUnlocked(1));
        Assert.Same(orchard.baloon, map._openBaloon);
        w.Seconds(1.5);
        // The balloon is caught in mid-flight here and has reached its end height of 1300 by 2.9
        // seconds. The briefing follows that flight.
        Assert.InRange(orchard.baloon!.AnchoredPosition.Y, 1f, 1300f);
        w.Seconds(1.4);
        Assert.Equal(1300f, orchard.baloon.AnchoredPosition.Y, 1f);
        Assert.False(Shown(orchard.dark!.Entity));
        Assert.IsType<BriefingMenu>(BaseMenu.activePopupMenu);
        Assert.Equal(30, ((BriefingMenu)BaseMenu.activePopupMenu!).number);

        // Shown again, the open orchard has no balloon, and its unlock button has gone with it.
        map.SetActive(false);
        map.SetActive(true);
        Assert.False(Shown(orchard.baloon.Entity));
        Assert.False(Shown(orchard.unlockButton));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void The_next_level_that_brings_something_new_has_a_marker_with_its_icon(int won)
    {
        using var w = new MenuSceneWorld();
        Win(won);
        w.Open();
        var flags = w.Map.flags!;
        // Looks from the first unwon level up to the last of the 120 for the first one with a
        // flag. Only that flag may be showing, even though later levels have flags too.
        int marked = Enumerable.Range(won, 120 - won).First(k => flags[k] is not null);

        Assert.True(Shown(flags[marked]));
        Assert.Single(flags.Entity.Children, MenuSceneWorld.Shown);
        Assert.True(Shown(flags.iconMaterial!.Entity));
        Assert.NotNull(flags.iconMaterial.Sprite);
    }

    [Fact]
    public void A_boss_beaten_for_the_last_time_swells_and_vanishes_early_in_the_walk()
    {
        using var w = new MenuSceneWorld();
        Win(30);
        Upgrade.UnlockLocation(1);
        LevelSelectMenu.needMove = true;
        w.Open();
        var map = w.Map;
        var captain = map.bossAvatars[0]!;

        Assert.Same(captain, map._bossMove);
        // A target of -1 means the boss has no further place to wait, so he vanishes instead of
        // walking.
        Assert.Equal(-1, map._bossMoveTo);
        w.Seconds(0.275);
        // He swells to one and a half times his size at about 0.28 seconds and is down to nothing
        // by 0.78; his entity is hidden by the end of the walk.
        Assert.Equal(1.5f, captain.Entity.LocalScale.X, 0.05f);
        w.Seconds(0.5);
        Assert.Equal(0f, captain.Entity.LocalScale.X);
        w.Seconds(2.1);
        Assert.False(Shown(captain.Entity));
    }

    [Fact]
    public void A_wounded_boss_walks_on_to_where_he_waits_next()
    {
        using var w = new MenuSceneWorld();
        Win(10);
        LevelSelectMenu.needMove = true;
        w.Open();
        var captain = w.Map.bossAvatars[0]!;

        // The captain's next stop is the level at index 19, so his anchor must match that button's
        // when the walk ends.
        Assert.Equal(19, w.Map._bossMoveTo);
        w.Seconds(2.9);
        Assert.True(Shown(captain.Entity));
        Assert.Equal(UiRect.Of(w.Map.buttons[19]!.Entity).AnchorMin, captain.AnchorMin);
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(40, 0.327f)]
    [InlineData(119, 1f)]
    public void The_view_scrolls_to_the_current_level_within_the_map(int won, float scroll)
    {
        using var w = new MenuSceneWorld();
        Win(won);
        // Integer division gives the number of finished locations: 40 wins unlock location 1, and
        // 119 unlock 1, 2 and 3.
        for (int l = 1; l <= won / 30; l++) Upgrade.UnlockLocation(l);
        w.Open();
        w.Seconds(0.1);

        Assert.Equal(scroll, w.Map.mapScroll!.NormalizedPosition.X, 0.02f);
        var map = w.Map.locationMapNew!;
        for (int i = 0; i < map.mapTransforms.Length; i++)
        {
            // A map piece is active only while it lies within PIECE_RANGE of the view, and an
            // active piece must have its picture. Checking the far pieces as well shows that they
            // are switched off.
            bool near = MathF.Abs(map.position + LocationMapNew.PieceX(i)) < LocationMapNew.PIECE_RANGE;
            Assert.Equal(near, map.mapTransforms[i]!.ActiveSelf);
            if (near) Assert.NotNull(map.mapMaterials[i]!.Sprite);
        }
    }

    /// <summary>
    /// The price is 5000 coins: 6000 leaves 1000, while 4999 is one short and is left whole. Stars
    /// are kept at 0 of 60 so that coins are the only way in.
    /// </summary>
    [Theory]
    [InlineData(6000, true)]
    [InlineData(4999, false)]
    public void Coins_buy_the_next_location_from_its_lock(int coins, bool opened)
    {
        using var w = new MenuSceneWorld();
        Win(30, threeStars: false);
        Upgrade.AddCoins(coins);
        w.Open();
        w.Click(w.Map.locationLocks[1]!.unlockButton!);
        var dialog = Assert.IsType<WaitMenu>(BaseMenu.activePopupMenu);
        Assert.Equal("0/60", dialog.description!.Text);
        w.Seconds(0.3);

        w.Click(dialog.okButton!.Entity);
        Assert.Equal(opened, Upgrade.WasLocationUnlocked(1));
        Assert.Equal(opened ? coins - 5000 : coins, Upgrade.GetCoins());
        Assert.Same(w.Map, BaseMenu.activeMenu);
    }

    /// <summary>
    /// The map stays the menu beneath the shop, so its coin and medal counters would otherwise show
    /// together with the shop.
    /// </summary>
    [Fact]
    public void The_shop_over_the_map_hides_the_maps_own_counters_until_it_closes()
    {
        using var w = new MenuSceneWorld();
        Win(12);
        w.Open();
        var coins = w.Map.coinsCount!.Entity;
        w.Click(w.Map.Entity.Find("Shop")!);
        w.Seconds(0.5);
        Assert.False(Shown(coins));
        Assert.False(Shown(w.Map.medalsCount!.Entity));

        w.Click(w.Map.shopMenu!.Entity.Find("Close")!);
        w.Frame();
        Assert.True(Shown(coins));
        Assert.Same(w.Map, BaseMenu.activeMenu);
    }

    [Fact]
    public void Back_on_the_map_goes_to_the_title_and_play_there_comes_back()
    {
        using var w = new MenuSceneWorld();
        Win(3);
        w.Open();
        w.Run.Input.FeedKey(Engine.Input.Key.Back, true);
        w.Frame();
        w.Run.Input.FeedKey(Engine.Input.Key.Back, false);
        w.Frame();
        var title = Assert.IsType<MainMenu>(BaseMenu.activeMenu);

        // Play is called directly here, so this checks the way back to the same map object and the
        // kept level, not the button.
        title.Play();
        Assert.Same(w.Map, BaseMenu.activeMenu);
        Assert.Equal(3, GameLogic._levelLocationNumber);
    }

    /// <summary>
    /// Starts from the intro's cut scene and lets it run up to thirty seconds until it loads the
    /// menu by itself, so the hand-over between the scenes is tested too.
    /// </summary>
    [Fact]
    public void After_the_intro_the_map_opens_with_the_reveal_and_then_the_first_briefing()
    {
        using var w = new MenuSceneWorld();
        w.Run.LoadSceneNow(Marrowgate.Game.content.SceneCatalog.INTRO_CUT);
        Assert.True(w.Host.RunUntil(w.Run, () => w.Run.ActiveScene?.Name == Marrowgate.Game.content.SceneCatalog.MENU, 30.0));
        w.Frame();
        var map = Assert.IsType<LevelSelectMenu>(BaseMenu.activeMenu);
        Assert.True(Shown(map.hole!.Entity));

        // The way home is in sight over the dark, yet pressing it while the map opens leaves the map where it is.
        w.Click(map.Entity.Find("Back")!);
        Assert.Same(map, BaseMenu.activeMenu);
        Assert.True(Shown(map.hole.Entity));

        w.Seconds(1.2);
        Assert.False(Shown(map.hole.Entity));
        Assert.Equal(1f, map.hole.cutoff);
        // The static flag that asks for the reveal must be down afterwards, or the next opening of
        // the map could play it again.
        Assert.False(Marrowgate.Game.menus.logo.CameraHorFOV.needAnim);
        Assert.Equal(0, Assert.IsType<BriefingMenu>(BaseMenu.activePopupMenu).number);
    }
}
