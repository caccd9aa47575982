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

    static T Get<T>() where T : BaseMenu => MenuController.GetMenu<T>()!;

    [Theory]
    [MemberData(nameof(Names))]
    public void The_menu_scene_sets_every_reference_its_controls_use(string reference)
    {
        using var world = new MenuSceneWorld();
        world.Open(0);

        Assert.NotNull(REFERENCES[reference]());
    }

    public static TheoryData<string> Names() => [.. REFERENCES.Keys];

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

        world.Seconds(8.5);
        Assert.False(briefing.IsTalking);
        Assert.Empty(world.Errors);
    }
}
