/*
 * Plays the pause panel, the continue offer and the power-up purchase inside a running battle.
 * Each test builds an EndWorld, sets the lives, medals, coins or advert it needs, and then works
 * the popups by clicks and the back key. Results are read from static state: BaseMenu tells which
 * popup or screen is on top, GameLogic the phase of the level, and Upgrade what is left in the
 * save. That state is shared, so balances are brought to a known value before the popup opens.
 */
using Marrowgate.Game.battle;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.hud;
using Marrowgate.Game.menus.popups;
using Marrowgate.Game.progress;
using Marrowgate.Game.Tests.menus.end;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.menus.popups;

/// <summary>The battle's popups as the player meets them: pause and its ways out, the continue offer and the power-up purchase.</summary>
[Collection(BattleRuns.COLLECTION)]
public sealed class BattlePopupTests
{
    /// <summary>
    /// Five calls empty a full stock of lives; the refused restart below then expects a count of 0.
    /// </summary>
    static void SpendAllLives()
    {
        for (int i = 0; i < 5; i++) Upgrade.SpendLife();
    }

    /// <summary>
    /// With lives in hand the count still reads 5 after the restart. With none, 2 medals are enough
    /// for a refill to 5, while 0 medals leave the count at 0 and the level paused.
    /// </summary>
    [Theory]
    [InlineData(true, 0, true, 5)]
    [InlineData(false, 2, true, 5)]
    [InlineData(false, 0, false, 0)]
    public void Restarting_from_the_pause_panel_takes_a_life_or_a_refill(bool lives, int medals, bool restarted, int livesAfter)
    {
        using var w = new EndWorld();
        if (!lives) SpendAllLives();
        // Clears whatever medals the save starts with, so the row's number is the exact balance.
        Upgrade.SpendMedals(Upgrade.GetMedals());
        Upgrade.AddMedals(medals);
        int attempt = GameLogic.attempt;
        w.Click(w.Hud, "Pause");
        w.Click(w.Hud.pauseMenu, "Panel/Way 0");
        Assert.Same(w.Hud.pauseMenu.restartExitMenu, BaseMenu.activePopupMenu);
        w.Click(w.Hud.pauseMenu.restartExitMenu!, "Panel/Ok");
        // Confirming a restart without lives does not restart yet: the refill popup comes up first
        // and needs its own click.
        if (!lives)
        {
            Assert.Same(w.Hud.pauseMenu.healthMenu, BaseMenu.activePopupMenu);
            w.Click(w.Hud.pauseMenu.healthMenu!, "Panel/Refill");
        }
        // An accepted restart shows as exactly one more attempt. In the refused row the same
        // comparison must come out false.
        Assert.Equal(restarted, GameLogic.attempt == attempt + 1);
        Assert.Equal(livesAfter, Upgrade.GetLifes());
        // A refill the medals cannot pay for leaves the player on the pause panel, the level held.
        if (!restarted) Assert.Same(w.Hud.pauseMenu, BaseMenu.activePopupMenu);
        Assert.Equal(restarted ? GAME_PHASE.START_LEVEL : GAME_PHASE.PAUSE, GameLogic._this!._phase);
    }

    /// <summary>
    /// Index -31 stands for the intro and leads to screen 0; level 5 leads to screen 2, the map.
    /// </summary>
    [Theory]
    [InlineData(-31, 0)]
    [InlineData(5, 2)]
    public void Leaving_from_the_pause_panel_loads_the_menus_on_the_main_menu_after_the_intro_and_on_the_map_otherwise(int index, int menu)
    {
        using var w = new EndWorld(index);
        w.Click(w.Hud, "Pause");
        w.Click(w.Hud.pauseMenu, "Panel/Way 1");
        w.Click(w.Hud.pauseMenu.restartExitMenu!, "Panel/Ok");
        // The index is set before the menu scene loads, since that scene opens on the screen it
        // names.
        Assert.Equal(menu, MenuController.startMenuIndex);
        Assert.Equal(GameLogic.MENU_SCENE, w.Scene);
    }

    [Fact]
    public void The_pause_panel_tells_when_a_restart_costs_the_life_already_booked()
    {
        using var w = new EndWorld();
        // Runs half a second past the free time, so the life is already booked when the question
        // is asked. An earlier pause would not reach this case.
        w.Seconds(CONST.FREE_ROUND_TIME + 0.5f);
        w.Click(w.Hud, "Pause");
        w.Click(w.Hud.pauseMenu, "Panel/Way 0");
        var question = w.Hud.pauseMenu.restartExitMenu!;
        Assert.Contains("life", question.description!.Text, StringComparison.Ordinal);
        Assert.True(EndWorld.Shown(question.camoline!.Entity));
        // Cancelling steps back one popup to the pause panel, not into the battle.
        w.Click(question, "Panel/Cancel");
        Assert.Same(w.Hud.pauseMenu, BaseMenu.activePopupMenu);
    }

    public enum Way { Medal, AdvertWatched, AdvertClosedEarly, ShopWithMedal, ShopWithout }

    [Theory]
    [InlineData(Way.Medal, true)]
    [InlineData(Way.AdvertWatched, true)]
    [InlineData(Way.AdvertClosedEarly, false)]
    [InlineData(Way.ShopWithMedal, true)]
    [InlineData(Way.ShopWithout, false)]
    public void The_continue_offer_goes_on_for_a_medal_an_advert_or_a_visit_to_the_shop(Way way, bool continued)
    {
        using var w = new EndWorld();
        // With no medals and no advert ready the offer falls back to the shop, so both are set for
        // each way before GameOver brings the offer up.
        Upgrade.SpendMedals(Upgrade.GetMedals());
        if (way == Way.Medal) Upgrade.AddMedals(1);
        w.Ads.Rewarded.Ready = way is Way.AdvertWatched or Way.AdvertClosedEarly;
        GameLogic.GameOver(false);
        w.Frames(2);
        var offer = w.Hud.additionalLifeMenu;
        // The button tells what going on will cost before it is pressed.
        var price = way switch { Way.Medal => offer.medalPrice, Way.AdvertWatched or Way.AdvertClosedEarly => offer.advertPrice, _ => offer.shopPrice };
        Assert.True(EndWorld.Shown(price));
        w.Click(offer, "Panel/Continue");
        switch (way)
        {
            // The reward is paid first and the advert closed after it. A close without a payment
            // is the case of a player who left early.
            case Way.AdvertWatched:
                w.Ads.Rewarded.Pay();
                w.Ads.Rewarded.Close();
                break;
            case Way.AdvertClosedEarly:
                w.Ads.Rewarded.Close();
                break;
            // The level is held while the shop is open. The medal arrives during the visit, and
            // coming back with or without one decides whether the level goes on.
            case Way.ShopWithMedal or Way.ShopWithout:
                Assert.Same(w.Shop, BaseMenu.activeMenu);
                Assert.True(GameLogic.isPause);
                if (way == Way.ShopWithMedal) Upgrade.AddMedals(1);
                w.Back();
                break;
        }
        w.Frames(2);
        // A refused offer must leave the level both ended and lost; an accepted one must not.
        Assert.Equal(!continued, GameLogic.isEnd && GameLogic.isLose);
        Assert.False(GameLogic._this!._showAdditionalLife);
        if (continued) Assert.Same(w.Hud, BaseMenu.activeMenu);
        // Holds for each way: a medal given at the start or in the shop has been spent on going
        // on, and the others never had one.
        Assert.Equal(0, Upgrade.GetMedals());
    }

    [Fact]
    public void Back_cannot_dismiss_the_continue_offer_and_its_countdown_ends_the_level_after_three_seconds()
    {
        using var w = new EndWorld();
        GameLogic.GameOver(false);
        w.Frames(2);
        w.Back();
        Assert.True(EndWorld.Shown(w.Hud.additionalLifeMenu.Entity));
        // Stops 0.3 seconds short of the limit, where the level must still be in play. The next
        // 0.4 seconds carry it past the limit, so the end is pinned from both sides.
        w.Seconds(CONST.ADDITIONAL_LIFE_TIME - 0.3f);
        Assert.Equal(GAME_PHASE.PLAY, GameLogic._this!._phase);
        w.Seconds(0.4f);
        Assert.True(GameLogic.isEnd && GameLogic.isLose);
    }

    public enum Pay { Triple, TripleShort, Advert, Back }

    /// <summary>
    /// The triple pack gives 3 charges and one is used at once, leaving 2. The advert gives one,
    /// which is used, leaving 0. Going back buys nothing.
    /// </summary>
    [Theory]
    [InlineData(Pay.Triple, 2, false)]
    [InlineData(Pay.TripleShort, 0, true)]
    [InlineData(Pay.Advert, 0, false)]
    [InlineData(Pay.Back, 0, false)]
    public void A_power_up_with_no_charge_is_bought_and_used_at_once_or_the_offer_waits(Pay pay, int chargesAfter, bool stillOffered)
    {
        using var w = new EndWorld();
        Upgrade.OpenSpec(PowerupButton.UNTOUCHABLE);
        // 498 is one coin short of the 499 that slot 1 asks, so the click must change nothing and
        // leave the offer standing.
        Upgrade.AddCoins(pay == Pay.TripleShort ? 498 : 499);
        w.Ads.Rewarded.Ready = true;
        var button = w.Hud.powerupButton[PowerupButton.UNTOUCHABLE];
        // Clears the button's extra count as well, so that using the power-up opens the purchase
        // offer.
        button._extra = 0;
        w.Hud.UsePowerup(PowerupButton.UNTOUCHABLE);
        var offer = w.Hud.buyPowerupMenu;
        Assert.Same(offer, BaseMenu.activePopupMenu);
        Assert.Equal("499", offer.slots[1].price!.Text);
        switch (pay)
        {
            case Pay.Triple or Pay.TripleShort: w.Click(offer, "Panel/Slot 1"); break;
            case Pay.Advert:
                w.Click(offer, "Panel/Slot 2");
                w.Ads.Rewarded.Pay();
                w.Ads.Rewarded.Close();
                break;
            case Pay.Back: w.Back(); break;
        }
        w.Frames(2);
        Assert.Equal(chargesAfter, Upgrade.GetSpec(PowerupButton.UNTOUCHABLE));
        Assert.Equal(stillOffered, EndWorld.Shown(offer.Entity));
        // The battle is held exactly as long as the offer is on screen.
        Assert.Equal(stillOffered, GameLogic.isPause);
        // Bought or earned, the power-up went off at once: its run is on.
        Assert.Equal(pay is Pay.Triple or Pay.Advert, button._lockTime > 0f);
    }
}
