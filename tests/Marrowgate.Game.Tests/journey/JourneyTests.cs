using Marrowgate.Game.battle;
using Marrowgate.Game.content;
using Marrowgate.Game.content.battle;
using Marrowgate.Game.content.levels;
using Marrowgate.Game.menus.briefing;
using Marrowgate.Game.menus.end;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.main;
using Marrowgate.Game.menus.map;
using Marrowgate.Game.menus.popups;
using Marrowgate.Game.menus.shop;
using Marrowgate.Game.progress;
using Marrowgate.Game.services;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.journey;

[Collection(BattleRuns.COLLECTION)]
public sealed class JourneyTests
{
    static T Showing<T>() where T : BaseMenu => Assert.IsType<T>(JourneyWorld.Top);

    static bool Shows<T>() where T : BaseMenu => JourneyWorld.Top is T;

    [Fact]
    public void From_an_empty_save_a_player_reaches_every_way_of_the_game_by_pointer_and_Back_and_finds_it_kept_after_a_restart()
    {
        // The intro and the first level are won with one shot each; the second has nothing to fight with.
        var levels = LevelSource.Empty()
            .With(-31, BattleWorld.Fixture("win-tomato"))
            .With(0, BattleWorld.Fixture("win-tomato"))
            .With(1, BattleWorld.Fixture("loss"));
        using var game = new JourneyWorld(levels);

        // The logos give way to the title by themselves.
        Assert.True(game.Until(Shows<MainMenu>, 30), "the logos never gave way to the title");
        Assert.Equal(CONST.MAX_LIFE_COUNT, Upgrade.GetLifes());

        // A fresh save: Play goes straight into the intro level, at the King's court.
        game.Click("Play");
        Assert.True(game.Until(() => GameLogic._this is not null && !GameLogic.isStartingLevel, 10), "the intro never started");
        Assert.Equal(-31, GameLogic._levelLocationNumber);
        Assert.Equal("02_back_3", game.Run.Scenes[0].Name);

        // Won, it plays the intro's cut scene, and the map opens on its reveal, then the first briefing.
        Assert.True(game.Fight(() => game.Seen.Contains(SceneCatalog.INTRO_CUT), 120), "the intro was never won");
        // A cut scene that is not skipped ends by itself, however long it runs.
        Assert.True(game.Until(() => Shows<LevelSelectMenu>() || Shows<BriefingMenu>(), 180), "the cut scene never gave way to the map");
        Assert.True(MenuController.GetMenu<LevelSelectMenu>()!.hole!.Entity.ActiveInHierarchy || Shows<BriefingMenu>(), "no reveal");
        Assert.True(game.Until(Shows<BriefingMenu>, 5), "the reveal never opened the first briefing");
        var briefing = Showing<BriefingMenu>();
        Assert.Equal(0, briefing.number);
        game.Frames(3);
        Assert.True(briefing.IsTalking, "the lecturer does not talk while the text shows");

        // The first level, won: the result counts up, and its way on walks the avatar to the next level's briefing.
        game.Click("Play");
        Assert.True(game.Until(() => game.Run.FindScene(BattleScene.NAME) is not null && GameLogic._levelLocationNumber == 0, 10));
        Assert.True(game.Fight(Shows<WinLoseMenu>, 120), "the first level was never won");
        var result = Showing<WinLoseMenu>();
        Assert.True(result.winOrLose[0]!.ActiveInHierarchy, "the won panel does not show");
        Assert.True(MGate_Progress.GetLevelPoints(0, 0) > 0);
        Assert.Equal(CONST.MAX_LIFE_COUNT, Upgrade.GetLifes());
        game.Seconds(4);
        game.Click("Continue");
        if (game.Find("Cancel") is { } noThanks) game.Click(noThanks);
        Assert.True(game.Until(() => Shows<LevelSelectMenu>() && LevelSelectMenu.needMove, 10), "the way on did not lead to the walk");
        var map = MenuController.GetMenu<LevelSelectMenu>()!;
        Assert.True(game.Until(Shows<BriefingMenu>, 5), "the walk never opened the next briefing");
        Assert.Equal(1, Showing<BriefingMenu>().number);
        Assert.Same(map.buttons[1], map.currButton);

        // Back leaves the briefing for the map; the shop sells a coin pack, and Back closes it again.
        game.Back();
        Assert.Same(map, JourneyWorld.Top);
        int coins = Upgrade.GetCoins();
        game.Click("Shop");
        var shop = Showing<ShopMenu>();
        game.Click("Tab " + ShopMenu.TAB_COINS.ToString(System.Globalization.CultureInfo.InvariantCulture));
        game.Click("Pack 0/Buy");
        Assert.Equal(coins + StandInStore.COINS[0].coins, Upgrade.GetCoins());
        Assert.IsType<SuccessMenu>(JourneyWorld.Top);
        game.Click("Ok");
        Assert.Same(shop, JourneyWorld.Top);
        game.Back();
        Assert.Same(map, JourneyWorld.Top);
        coins = Upgrade.GetCoins();

        // The second level is lost: the continue offer takes a medal and the level goes on, until it is lost for good.
        game.Click("Level 2");
        game.Click("Play");
        Assert.True(game.Until(() => GameLogic._levelLocationNumber == 1 && GameLogic._this is not null && !GameLogic.isStartingLevel, 10));
        int medals = Upgrade.GetMedals();
        Assert.True(game.Wait(Shows<AdditionalLifeMenu>, 120), "the loss offered no continue");
        game.Click("Continue");
        Assert.Equal(medals - 1, Upgrade.GetMedals());
        Assert.False(GameLogic.isEnd);
        Assert.True(game.Wait(() => Shows<WinLoseMenu>() || Shows<AdditionalLifeMenu>(), 120), "the continued level never ended");
        if (Shows<AdditionalLifeMenu>()) game.Click("Lose");
        Assert.True(game.Until(Shows<WinLoseMenu>, 10));
        Assert.True(Showing<WinLoseMenu>().winOrLose[1]!.ActiveInHierarchy, "the lost panel does not show");

        // Lost again and again, until the lives run out: then a restart asks for the refill.
        while (Upgrade.GetLifes() > 0)
        {
            game.Seconds(2);
            game.Click("Restart");
            Assert.True(game.Until(() => !GameLogic.isStartingLevel && !GameLogic.isEnd, 10), "the restart never started");
            Assert.True(game.Wait(Shows<AdditionalLifeMenu>, 120), "the loss offered no continue");
            game.Click("Lose");
            Assert.True(game.Until(Shows<WinLoseMenu>, 10));
        }
        game.Seconds(2);
        game.Click("Restart");
        Assert.IsType<WaitMenu>(JourneyWorld.Top);
        Assert.Equal(0, Upgrade.GetLifes());
        game.Back();
        Assert.IsType<WinLoseMenu>(JourneyWorld.Top);
        medals = Upgrade.GetMedals();

        // Quit and start again: the intro, the won level, the coins, the medal and the empty lives were all kept.
        game.Restart();
        Assert.True(game.Until(Shows<MainMenu>, 30));
        Assert.Equal(1, Stored.GetInt(GameLogic.WAS_INTRO_KEY));
        Assert.True(MGate_Progress.GetLevelPoints(0, 0) > 0);
        Assert.Equal(coins, Upgrade.GetCoins());
        Assert.Equal(medals, Upgrade.GetMedals());
        Assert.Equal(0, Upgrade.GetLifes());
        // Play leads to the map at once, where the offer made when the lives ran out opens first; Back puts it away.
        game.Click("Play");
        Assert.IsType<Marrowgate.Game.menus.offers.HotDealMenu>(JourneyWorld.Top);
        game.Back();
        Assert.Same(MenuController.GetMenu<LevelSelectMenu>(), JourneyWorld.Top);
        Assert.Equal(1, GameLogic._levelLocationNumber);
        Assert.Empty(game.Errors);
    }
}
