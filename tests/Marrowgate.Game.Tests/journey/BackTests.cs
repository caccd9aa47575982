using Marrowgate.Engine.Input;
using Marrowgate.Game.battle;
using Marrowgate.Game.menus.briefing;
using Marrowgate.Game.menus.end;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.hud;
using Marrowgate.Game.menus.main;
using Marrowgate.Game.menus.map;
using Marrowgate.Game.menus.popups;
using Marrowgate.Game.progress;
using Marrowgate.Game.progress.offers;
using Marrowgate.Game.services;
using Marrowgate.Game.Tests.menus.map;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.journey;

/// <summary>One press of Back does one thing on every screen and popup: it goes back one step, and only one.</summary>
[Collection(BattleRuns.COLLECTION)]
public sealed class BackTests
{
    static string Top => (BaseMenu.activePopupMenu ?? BaseMenu.activeMenu)?.Entity.Name ?? "nothing";

    static MainMenu Main => MenuController.GetMenu<MainMenu>()!;

    static LevelSelectMenu Map => MenuController.GetMenu<LevelSelectMenu>()!;

    static readonly Dictionary<string, (int screen, Action open)> MENUS = new()
    {
        ["title"] = (0, () => { }
        ),
        ["exit prompt"] = (0, () => Main.ExitPrompt()),
        ["info"] = (0, () => Main.OpenInfo()),
        ["achievements"] = (0, () => Main.OpenSocial()),
        ["title's shop"] = (0, () => Main.OpenShop()),
        ["credits"] = (1, () => { }
        ),
        ["map"] = (2, () => { }
        ),
        ["map's shop"] = (2, () => Map.OpenShop(0)),
        ["briefing"] = (2, () => Map.PlayLevel(0)),
        ["lives"] = (2, () => Map.ShowLifes()),
        ["location"] = (2, () => Map.OpenLocation(1)),
        ["no lives at the briefing"] = (2, () => { Map.PlayLevel(0); while (Upgrade.GetLifes() > 0) Upgrade.SpendLife(); Map.briefingMenu!._Play(); }
        ),
        ["loading"] = (2, () => Map.briefingMenu!.loadingMenu!.Open()),
        ["briefing's shop"] = (2, () =>
        {
            Map.PlayLevel(0);
            while (Upgrade.GetLifes() > 0) Upgrade.SpendLife();
            Upgrade.SpendMedals(Upgrade.GetMedals());
            Map.briefingMenu!._Play();
            Map.briefingMenu.healthMenu!.Confirm();
            Assert.IsType<Marrowgate.Game.menus.shop.ShopMenu>(BaseMenu.activePopupMenu);
        }
        ),
        ["walk"] = (2, () => { MenuSceneWorld.Win(1); LevelSelectMenu.needMove = true; Map.Setup(true); Assert.True(Map._time > 0f); }
        ),
        ["reveal"] = (2, () => { Marrowgate.Game.menus.logo.CameraHorFOV.needAnim = true; Map.Setup(true); Assert.True(Map.hole!.Entity.ActiveSelf); }
        ),
        ["offer"] = (2, () => { Assert.True(Discount.Add(false, 0)); Map.OpenHotDeal(0); }
        ),
        ["offer at the end of the walk"] = (2, () => { Assert.True(Discount.Add(false, 0)); Map.hotDealMenu!.Show(0, Map, () => Map.PlayLevel(0)); }
        ),
        ["offer's thanks"] = (2, () => { Assert.True(Discount.Add(false, 0)); Map.OpenHotDeal(0); Map.hotDealMenu!.Take(); }
        ),
    };

    [Theory]
    [InlineData("title", "ExitMenu")]
    [InlineData("exit prompt", "MainMenu")]
    [InlineData("info", "MainMenu")]
    [InlineData("achievements", "MainMenu")]
    [InlineData("title's shop", "MainMenu")]
    [InlineData("credits", "MainMenu")]
    [InlineData("map", "MainMenu")]
    [InlineData("map's shop", "LevelSelectMenu")]
    [InlineData("briefing", "LevelSelectMenu")]
    [InlineData("lives", "LevelSelectMenu")]
    [InlineData("location", "LevelSelectMenu")]
    [InlineData("no lives at the briefing", "BriefingMenu")]
    [InlineData("loading", "LoadingMenu")]
    // Sent to the medals by the refill, the player comes back to the map the briefing came from.
    [InlineData("briefing's shop", "LevelSelectMenu")]
    // Back leaves the map for the title even while the avatar walks or the map is being revealed.
    [InlineData("walk", "MainMenu")]
    [InlineData("reveal", "MainMenu")]
    [InlineData("offer", "LevelSelectMenu")]
    // The walk that ended on an offer goes on to its level's briefing once the offer is put away.
    [InlineData("offer at the end of the walk", "BriefingMenu")]
    // A taken offer has nothing left to show: its popup closes behind the thanks.
    [InlineData("offer's thanks", "LevelSelectMenu")]
    public void Back_in_the_menus_goes_one_step(string screen, string after)
    {
        using var world = new MenuSceneWorld();
        BaseMenu.Init();
        Stored.SetInt(GameLogic.WAS_INTRO_KEY, 1);
        var (start, open) = MENUS[screen];
        world.Open(start);
        open();
        world.Seconds(0.5);
        string before = Top;

        Press(world.Run, () => world.Frame());

        Assert.Equal(after, Top);
        // A second look a moment later finds the same: nothing went on to a further step.
        world.Seconds(1.5);
        Assert.Equal(after, Top);
        Assert.NotEqual("nothing", before);
        Assert.Empty(world.Errors);
    }

    static readonly Dictionary<string, Action<BattleWorld>> BATTLE = new()
    {
        ["battle"] = _ => { },
        ["pause"] = _ => Hud.Pause(),
        ["restart question"] = w => { Hud.Pause(); w.Step(0.5f); Hud.pauseMenu.Restart(); },
        ["exit question"] = w => { Hud.Pause(); w.Step(0.5f); Hud.pauseMenu.OpenLevelSelect(); },
        ["pause's shop"] = w => { Hud.Pause(); w.Step(0.5f); Hud.pauseMenu.OpenShop(); },
        ["power-up purchase"] = _ => Hud.UsePowerup(0),
        ["continue offer"] = _ => GameLogic.GameOver(false),
        ["hint"] = _ => Hud.SetHint(0),
        ["lent plant"] = _ => Hud.ShowTempUpgrade(0, 0),
        ["result"] = w => End(w, 0, "WinLoseMenu"),
        ["new achievement"] = w => End(w, 1, "AchievementsNewWindow"),
        ["two new achievements"] = w => End(w, 2, "AchievementsNewWindow"),
        ["result with a proposal due"] = w => { ProposalDue(); End(w, 0, "WinLoseMenu"); },
        ["proposal"] = w => { ProposalDue(); End(w, 0, "WinLoseMenu"); Result.NextLevel(); },
        ["result's shop"] = w => { End(w, 0, "WinLoseMenu"); Result.OpenShop(); },
        ["result's refill"] = w => { End(w, 0, "WinLoseMenu"); while (Upgrade.GetLifes() > 0) Upgrade.SpendLife(); Result.RestartLevel(true); },
    };

    static WinLoseMenu Result => MenuController.GetMenu<WinLoseMenu>()!;

    // A run of wins past the tenth level has the result propose a shop item on the way out.
    static void ProposalDue()
    {
        Stored.SetInt("points_0_10", 1);
        WinLoseMenu.winCount = 5;
    }

    // Wins the level with some achievements just earned, and waits for the first screen of its end.
    static void End(BattleWorld world, int achievements, string shown)
    {
        for (int i = 0; i < achievements; i++) MGate_Progress.newAchievements.Add((ACHIEVEMENT)i);
        GameLogic.GameOver(true);
        Assert.True(world.StepUntil(() => Top == shown, 10f));
    }

    static GameMenu Hud => MenuController.GetMenu<GameMenu>()!;

    [Theory]
    [InlineData("battle", "PauseMenu")]
    [InlineData("pause", "GameMenu")]
    [InlineData("restart question", "PauseMenu")]
    [InlineData("exit question", "PauseMenu")]
    [InlineData("pause's shop", "PauseMenu")]
    [InlineData("power-up purchase", "GameMenu")]
    [InlineData("hint", "GameMenu")]
    [InlineData("lent plant", "GameMenu")]
    // The result's Back is its continue button: on to the map, or first to a proposal that Back declines.
    [InlineData("result", "LevelSelectMenu")]
    [InlineData("result with a proposal due", "ProposalMenu")]
    [InlineData("proposal", "LevelSelectMenu")]
    [InlineData("result's shop", "WinLoseMenu")]
    [InlineData("result's refill", "WinLoseMenu")]
    [InlineData("new achievement", "WinLoseMenu")]
    [InlineData("two new achievements", "AchievementsNewWindow")]
    // The offer cannot be put away: its countdown or a choice ends it.
    [InlineData("continue offer", "AdditionalLifeMenu")]
    public void Back_in_the_battle_goes_one_step(string screen, string after)
    {
        using var world = new BattleWorld(BattleWorld.Fixture("busy"), index: 12);
        Assert.True(world.StepUntil(() => !GameLogic.isStartingLevel, 5f));
        BATTLE[screen](world);
        world.Step(0.5f);

        Press(world.Run, () => world.Frames(1));

        Assert.Equal(after, Top);
        world.Step(0.5f);
        Assert.Equal(after, Top);
        // Back to the battle is back to a battle that goes on.
        if (after == "GameMenu") Assert.False(GameLogic.isPause);
        Assert.Empty(world.Errors);
    }

    static void Press(Marrowgate.Engine.Runtime run, Action frame)
    {
        run.Input.FeedKey(Key.Back, true);
        frame();
        run.Input.FeedKey(Key.Back, false);
        frame();
    }
}
