/*
 * Plays the built-in advert card over a running battle in an EndWorld with its house adverts on.
 * The rewarded tests lose the battle, press Continue and so reach the card through
 * ContinueForAnAdvert; the interstitial tests ask AdvertisementManager directly. They then let
 * time pass, close the card by its button or by Back, and check the battle's round time, the
 * extra-life state and the active menu.
 */
using Marrowgate.Game.battle;
using Marrowgate.Game.content.battle;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.progress;
using Marrowgate.Game.services.ads;
using Marrowgate.Game.Tests.menus.end;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.services.ads;

/// <summary>The game's own advert card over a real battle: the game stands still under it, and it pays when watched.</summary>
[Collection(BattleRuns.COLLECTION)]
public sealed class HouseCardTests
{
    /// <summary>
    /// Leaves a lost battle with the rewarded card showing. The caller takes over the world and
    /// must dispose it.
    /// </summary>
    static (EndWorld w, AdCard card) ContinueForAnAdvert()
    {
        var w = new EndWorld(house: true);
        // With the medals gone, Continue cannot be paid for with them and has to go through an
        // advert.
        Upgrade.SpendMedals(Upgrade.GetMedals());
        w.Frames(3);
        Assert.True(AdvertisementManager.RewardIsReady);
        GameLogic.GameOver(false);
        w.Click(w.Hud.additionalLifeMenu, "Panel/Continue");
        // The card lives in the kept scene, outside the battle's own. Inactive children are
        // searched too, and First throws if there is no card.
        var card = w.Run.KeptScene.Roots.Select(r => r.GetInChildren<AdCard>(includeInactive: true)).First(c => c is not null)!;
        Assert.True(card.Showing);
        return (w, card);
    }

    [Fact]
    public void A_rewarded_card_watched_to_its_end_pays_and_the_game_under_it_stood_still()
    {
        var (w, card) = ContinueForAnAdvert();
        using var _ = w;
        float round = GameLogic._this!._roundTime;
        // The two waits straddle the reward moment: 0.2 s short of it nothing is paid and the
        // round time has not moved, then 0.4 s more ends 0.2 s past it.
        w.Seconds(AdCard.REWARD_TIME - 0.2f);
        Assert.Equal(round, GameLogic._this._roundTime);
        Assert.True(GameLogic._this._showAdditionalLife);
        w.Seconds(0.4f);
        // Paid: the level goes on, but the card stays until the player closes it.
        Assert.False(GameLogic._this._showAdditionalLife);
        Assert.True(card.Showing);
        w.Click(card.close!.Entity);
        Assert.False(card.Showing);
        w.Frames(2);
        Assert.True(GameLogic._this._roundTime > round);
        Assert.Same(w.Hud, BaseMenu.activeMenu);
    }

    [Fact]
    public void A_rewarded_card_closed_sooner_pays_nothing_and_the_level_is_lost()
    {
        var (w, card) = ContinueForAnAdvert();
        using var _ = w;
        w.Seconds(2f);
        w.Back();
        Assert.False(card.Showing);
        // The card is gone at once, but the loss is checked only after the battle has had frames
        // to act on the unpaid answer.
        w.Frames(2);
        Assert.True(GameLogic.isEnd && GameLogic.isLose);
    }

    [Fact]
    public void An_interstitial_card_can_be_closed_at_once()
    {
        using var w = new EndWorld(house: true);
        w.Frames(3);
        // Puts the timer far beyond the interval, so the timed request below is not held back.
        AdvertisementManager.Instance!._mediationAds!._interstitialTimer = 1e6f;
        AdvertisementManager.TryShowInterstitial(true);
        var card = w.Run.KeptScene.Roots.Select(r => r.GetInChildren<AdCard>(includeInactive: true)).First(c => c is not null)!;
        Assert.True(card.Showing);
        Assert.False(EndWorld.Shown(card.counting));
        w.Click(card.close!.Entity);
        Assert.False(card.Showing);
        w.Frames(1);
        // After the close nothing may still hold the run, or the battle would stay frozen.
        Assert.Null(w.Run.Holder);
    }

    [Fact]
    public void The_back_that_closes_a_card_is_the_card_s_alone()
    {
        using var w = new EndWorld(house: true);
        w.End(win: true);
        Assert.Same(w.Result, BaseMenu.activeMenu);
        AdvertisementManager.TryShowInterstitial(false);
        var card = w.Run.KeptScene.Roots.Select(r => r.GetInChildren<AdCard>(includeInactive: true)).First(c => c is not null)!;
        Assert.True(card.Showing);
        w.Back();
        Assert.False(card.Showing);
        // Extra frames give a Back that leaked through time to act. The result menu must still be
        // active, with no popup opened and the battle still the last scene.
        w.Frames(2);
        Assert.Same(w.Result, BaseMenu.activeMenu);
        Assert.Null(BaseMenu.activePopupMenu);
        Assert.Equal(BattleScene.NAME, w.Run.Scenes[^1].Name);
    }
}
