/*
 * Checks the menu scene as it is built: that the references its controls follow are filled, and
 * how the map's lives plate and the briefing's lecturer behave. Each test makes its own
 * MenuSceneWorld, opens a screen by number and only then reads menus through Get, which asks the
 * static MenuController. The menus and the lives are static state too, so the shared collection
 * keeps these tests from running beside others in it.
 */
using Marrowgate.Game.menus.briefing;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.main;
using Marrowgate.Game.menus.map;
using Marrowgate.Game.Tests.menus.map;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.journey;

/// <summary>Every way the menus offer leads somewhere: no control of the menu scene calls into an empty reference.</summary>
[Collection(BattleRuns.COLLECTION)]
public sealed class WiringTests
{
    /// <summary>
    /// Lookups are kept as functions because this table is already read while the cases are listed,
    /// before any world exists. A new row becomes a test case by itself.
    /// </summary>
    static readonly Dictionary<string, Func<object?>> REFERENCES = new()
    {
        ["title's shop"] = () => Get<MainMenu>().shopMenu,
        ["title's shop badge"] = () => Get<MainMenu>().shopCount,
        ["title's info"] = () => Get<MainMenu>().infoMenu,
        ["title's achievements"] = () => Get<MainMenu>().achievementsMenu,
        ["title's exit"] = () => Get<MainMenu>().exitMenu,
        ["title's loading"] = () => Get<MainMenu>().loadingMenu,
        ["map's shop"] = () => Get<LevelSelectMenu>().shopMenu,
        ["map's shop badge"] = () => Get<LevelSelectMenu>().shopCount,
        ["map's offer popup"] = () => Get<LevelSelectMenu>().hotDealMenu,
        ["map's first offer button"] = () => Get<LevelSelectMenu>().buttonIcons[0],
        ["map's second offer button"] = () => Get<LevelSelectMenu>().buttonIcons[1],
        ["map's lives"] = () => Get<LevelSelectMenu>().health,
        ["map's refill"] = () => Get<LevelSelectMenu>().healthMenu,
        ["map's location dialog"] = () => Get<LevelSelectMenu>().openLocationWindow,
        ["briefing's shop"] = () => Get<LevelSelectMenu>().briefingMenu!.shopMenu,
        ["briefing's refill"] = () => Get<LevelSelectMenu>().briefingMenu!.healthMenu,
        ["briefing's loading"] = () => Get<LevelSelectMenu>().briefingMenu!.loadingMenu,
        ["briefing's lives"] = () => Get<LevelSelectMenu>().briefingMenu!.Entity.GetAllInChildren<Marrowgate.Game.menus.hud.HealthBar>(true).FirstOrDefault(),
        ["credits' map"] = () => Get<CreditsMenu>().levelSelectMenu,
    };

    /// <summary>
    /// The "!" only quiets the compiler: a menu that is not found comes back as null and fails
    /// where a row reads its member.
    /// </summary>
    static T Get<T>() where T : BaseMenu => MenuController.GetMenu<T>()!;

    [Theory]
    [MemberData(nameof(Names))]
    public void The_menu_scene_sets_every_reference_its_controls_use(string reference)
    {
        using var world = new MenuSceneWorld();
        // The title is enough for the map's and the credits' rows too, as Get must also find menus
        // that are not on show.
        world.Open(0);

        Assert.NotNull(REFERENCES[reference]());
    }

    /// <summary>
    /// Only the names are handed to the theory, so a failing case is reported by its reference.
    /// </summary>
    public static TheoryData<string> Names() => [.. REFERENCES.Keys];

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, true)]
    [InlineData(5, false)]
    public void The_maps_lives_offer_the_refill_only_while_a_life_is_missing(int lives, bool offered)
    {
        // Lives can only be spent here, so the row of 5 counts on a new world starting with all
        // five.
        using var world = new MenuSceneWorld();
        world.Open(2);
        while (Marrowgate.Game.progress.Upgrade.GetLifes() > lives) Marrowgate.Game.progress.Upgrade.SpendLife();
        var map = Get<LevelSelectMenu>();

        world.Click(map.health!.Entity);

        // True only when the popup on show is the map's own refill; no popup at all counts as not
        // offered.
        Assert.Equal(offered, BaseMenu.activePopupMenu is { } shown && ReferenceEquals(shown, map.healthMenu));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(5, true)]
    public void The_lives_plate_shows_a_heart_in_its_socket_and_one_red_heart_a_life(int lives, bool heartInSocket)
    {
        using var world = new MenuSceneWorld();
        world.Open(2);
        while (Marrowgate.Game.progress.Upgrade.GetLifes() > lives) Marrowgate.Game.progress.Upgrade.SpendLife();
        // The lives were spent without the plate being told, so it gets a few frames to follow.
        world.Seconds(0.1);
        var bar = Get<LevelSelectMenu>().health!;

        // Single also fails if the socket has more or fewer than one entity for either state.
        Assert.Equal(heartInSocket, bar.isLifes.Single().ActiveInHierarchy);
        Assert.Equal(!heartInSocket, bar.noLifes.Single().ActiveInHierarchy);
        // The hidden one of the two needs its picture as well, since the next change of lives
        // brings it up.
        Assert.All(bar.isLifes.Concat(bar.noLifes), e => Assert.NotNull(e.Get<Marrowgate.Engine.Ui.Image>()!.Sprite));
        Assert.Equal(lives, bar.hearts.Count(h => h!.Color == Marrowgate.Game.menus.hud.HealthBar.FULL));
    }

    [Fact]
    public void Each_lecturer_talks_while_the_text_is_read_and_then_waits()
    {
        using var world = new MenuSceneWorld();
        world.Open(2);
        var map = Get<LevelSelectMenu>();
        map.PlayLevel(0);
        var briefing = Assert.IsType<BriefingMenu>(BaseMenu.activePopupMenu);
        world.Seconds(0.5);
        Assert.True(briefing.IsTalking);
        Assert.Single(briefing.missionLecturers, l => l!.ActiveSelf);

        // With the half second above, this looks nine seconds after the briefing was opened.
        world.Seconds(8.5);
        Assert.False(briefing.IsTalking);
        Assert.Empty(world.Errors);
    }
}
