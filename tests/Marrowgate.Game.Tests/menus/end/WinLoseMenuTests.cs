/*
 * Checks the end-of-level screen by playing it inside a real battle built by EndWorld. A test sets
 * up saved progress, ends the level, then reads the screen's phase, texts and pictures or clicks
 * its buttons and follows where the game goes. Tests about the count-up go through Show, which
 * puts chosen points and coins on the screen; tests about the ways on let the battle's own result
 * stand. Progress, the open menus and the win count are static, so values the level needs at load
 * go in through the world's before callback, and the battle collection keeps these tests from
 * running beside each other.
 */
using System.Drawing;
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle;
using Marrowgate.Game.menus.end;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.popups;
using Marrowgate.Game.progress;
using Marrowgate.Game.services;
using Marrowgate.Game.Tests.stage;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.Tests.menus.end;

/// <summary>The end-of-level screen in a real battle: the count-up, and every way on from it.</summary>
[Collection(BattleRuns.COLLECTION)]
public sealed class WinLoseMenuTests
{
    // Level 6 of the first location: one star at 16949 points, two at 21134, three at 25226.
    const int S0 = 16949, S1 = 21134, S2 = 25226;

    /// <summary>Ends the level, then shows the screen again for the result the test chooses.</summary>
    static void Show(EndWorld w, int points, int coins, bool best = false)
    {
        // The level is first ended by the game's own path, so the battle is really over and its
        // delay has passed. That result is then closed, because the screen has to be set up and
        // opened again with the test's numbers. Zero points stand for a loss in both calls.
        w.End(win: points > 0);
        BaseMenu.CloseOpened();
        w.Result.Setup(points, coins, best);
        w.Hud.GameOver(points > 0);
    }

    /// <summary>
    /// Fills are rounded to three decimals so that they can be compared exactly with the values in
    /// the test data.
    /// </summary>
    static float[] Fills(WinLoseMenu menu) => [.. menu.stars.Select(s => MathF.Round(s!.FillAmount, 3))];

    /// <summary>
    /// The rows cover a full score, one point short of the second star, and barely past the first.
    /// In the last, (21134 - 16949) / 20 is 209 points, about 0.05 of the way to the second star,
    /// yet 0.15 is expected. In the middle one the share is nearly 1, yet 0.85 is expected, so a
    /// star not yet won never looks whole and a started one is visible.
    /// </summary>
    [Theory]
    [InlineData(S2, 1.95f, 1f, 1f, 1f)]
    [InlineData(S1 - 1, 1.2f, 1f, 0.85f, 0f)]
    [InlineData(S0 + (S1 - S0) / 20, 0.63f, 1f, 0.15f, 0f)]
    public void The_points_count_up_through_the_stars_and_a_star_nearly_won_stops_short(int points, float seconds, float first, float second, float third)
    {
        using var w = new EndWorld();
        Show(w, points, 120);
        var screen = w.Result;
        // The end of the count is bracketed: 0.1 s before the expected time it must still be
        // running, and 0.1 s after it must be over. For 1.95 s that means looks at 1.85 s and 2.05
        // s.
        w.Seconds(seconds - 0.1f);
        Assert.Equal(WinLoseMenu.WIN_LOSE_PHASE.COINS_START, screen._phase);
        w.Seconds(0.2f);
        Assert.Equal(WinLoseMenu.WIN_LOSE_PHASE.END, screen._phase);
        Assert.Equal(points.ToString(System.Globalization.CultureInfo.InvariantCulture), screen.pointsCount!.Text);
        Assert.Equal("120", screen.coinsCount!.Text);
        Assert.Equal([first, second, third], Fills(screen));
    }

    /// <summary>A control's centre on the canvas, and its height and the way up there.</summary>
    static (Vector2 Centre, float Height, Vector2 Up) Box(Entity e)
    {
        // Corners 0 and 2 are opposite, so their mean is the centre, and the edge from corner 0 to
        // corner 1 gives both the height and the up direction. Working from the edge keeps the
        // result right for a control that is turned.
        Span<Vector2> c = stackalloc Vector2[4];
        UiRect.Of(e).GetCanvasCorners(c);
        var up = c[1] - c[0];
        return ((c[0] + c[2]) / 2f, up.Length(), Vector2.Normalize(up));
    }

    [Fact]
    public void After_the_fifth_mission_won_without_a_sunflower_rank_the_full_width_result_points_its_arrow_at_the_shop()
    {
        // Indexes start at zero, so 4 is the fifth mission. The sunflower rank is set before the
        // battle loads.
        using var w = new EndWorld(index: 4, before: () => Upgrade.SetValue(UPGRADE_ENTITY.SUNFLOWER, 0));
        Show(w, 30000, 100);
        w.Frames(2);
        var screen = w.Result;
        for (int i = 0; i < 3; i++) Assert.Equal(WinLoseMenu.PANEL_WIDTH, UiRect.Of(screen.winOrLose[i]!).Size.X, 0.5f);
        Assert.True(EndWorld.Shown(screen.winOrLose[3]));
        Assert.True(EndWorld.Shown(screen.hint));

        // The arrow stands just over the shop button, in line with it, whatever the hint's own frame.
        var arrow = Box(screen.hint!.GetChild(0));
        // The distance between the centres is measured along the button's own up direction, and
        // half of each height is taken off to leave the gap between the edges. With heights of 60
        // and 100 and centres 100 apart, the gap would be 20. A negative gap would mean that the
        // arrow overlaps the button.
        var shop = Box(screen.winOrLose[3]!.Find("Shop")!);
        Assert.Equal(shop.Centre.X, arrow.Centre.X, 4f);
        float above = Vector2.Dot(arrow.Centre - shop.Centre, shop.Up) - (arrow.Height + shop.Height) / 2f;
        Assert.InRange(above, 0f, 40f);
    }

    [Fact]
    public void A_loss_shows_the_lost_panel_at_once_with_whole_stars_and_no_bonus()
    {
        using var w = new EndWorld();
        // Double coins is switched on to show that a loss hides the badge even when the bonus is
        // owned.
        Upgrade.doubleCoins = true;
        Show(w, 0, 0);
        w.Frames(2);
        var screen = w.Result;
        // Two frames are far too few for any count-up, so reaching END here shows that a loss
        // skips it.
        Assert.Equal(WinLoseMenu.WIN_LOSE_PHASE.END, screen._phase);
        Assert.True(EndWorld.Shown(screen.winOrLose[1]));
        Assert.False(EndWorld.Shown(screen.winOrLose[0]));
        Assert.False(EndWorld.Shown(screen.doubleCoinsAnim!.Entity));
        Assert.Equal([0f, 0f, 0f], Fills(screen));
    }

    [Fact]
    public void With_double_coins_the_coins_wait_at_half_while_the_badge_lands_then_run_on_to_the_whole()
    {
        using var w = new EndWorld();
        Upgrade.doubleCoins = true;
        // With 200 coins the half-way stop is 100. The looks come at 0.8 s and 1.5 s, both inside
        // the wait, and at 2.8 s, when the second half has been counted.
        Show(w, S0, 200);
        var screen = w.Result;
        w.Seconds(0.8f);
        Assert.Equal("100", screen.coinsCount!.Text);
        Assert.True(EndWorld.Shown(screen.doubleCoinsAnim!.Entity));
        w.Seconds(0.7f);
        Assert.Equal("100", screen.coinsCount.Text);
        w.Seconds(1.3f);
        Assert.Equal("200", screen.coinsCount.Text);
        Assert.Equal(WinLoseMenu.WIN_LOSE_PHASE.END, screen._phase);
    }

    [Fact]
    public void A_new_best_lands_as_a_stamp_whose_light_comes_on_as_it_lands()
    {
        using var w = new EndWorld();
        Show(w, S2, 50, best: true);
        var screen = w.Result;
        // At 2 s the count is over and the stamp is on its way, visible but with its light fully
        // transparent. By 2.4 s it has landed, and the light must be fully opaque.
        w.Seconds(2f);
        Assert.Equal(WinLoseMenu.WIN_LOSE_PHASE.STAMP_START, screen._phase);
        Assert.True(EndWorld.Shown(screen.stampAnim!.Entity));
        Assert.Equal(0f, screen.newHighScore!.Color.A);
        w.Seconds(0.4f);
        Assert.Equal(WinLoseMenu.WIN_LOSE_PHASE.END, screen._phase);
        Assert.Equal(1f, screen.newHighScore.Color.A);
    }

    [Fact]
    public void A_result_after_a_new_best_starts_with_the_light_out_and_a_screen_without_the_light_still_takes_a_best()
    {
        using var w = new EndWorld();
        Show(w, S2, 50, best: true);
        var screen = w.Result;
        // Waiting 2.5 s carries the screen past the stamp, so the light is really on before the
        // next Setup has to put it out.
        w.Seconds(2.5f);
        Assert.Equal(1f, screen.newHighScore!.Color.A);
        screen.Setup(S0, 50, newHighScore: false);
        Assert.Equal(0f, screen.newHighScore.Color.A);
        // With the light's field empty, Setup must still run through and return to the first phase
        // instead of failing on the null.
        screen.newHighScore = null;
        screen.Setup(S2, 50, newHighScore: true);
        Assert.Equal(WinLoseMenu.WIN_LOSE_PHASE.COINS_START, screen._phase);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void After_three_wins_in_a_row_going_on_proposes_what_helps_next_and_the_count_starts_again(int tomato, bool proposed)
    {
        // Two wins are already counted, so the win below is the third. The next level, index 6,
        // lists only the tomato, which makes the tomato's rank decide the outcome: at rank 0 it is
        // proposed, at rank 1 there is nothing to propose and the game leaves for the menu.
        using var w = new EndWorld(5, before: () =>
        {
            WinLoseMenu.winCount = 2;
            Stored.SetInt("points_0_10", 20000);
            Upgrade.SetValue(UPGRADE_ENTITY.TOMATO, tomato);
        }, more: (6, "PLANTS\nTOMATO NONE NONE"));
        w.End(win: true);
        Assert.Same(w.Result, BaseMenu.activeMenu);
        var proposal = w.Result.proposalMenu!;
        w.Click(w.Result, "Panel/Won/Continue");
        // The count must be back at zero in both rows, whether or not a proposal came of it.
        Assert.Equal(0, WinLoseMenu.winCount);
        Assert.Equal(proposed, EndWorld.Shown(proposal.Entity));
        if (proposed)
        {
            Assert.Same(w.Result.proposalSprites[(int)SHOP_ITEM.TOMATO_1], proposal.camoline!.Sprite);
            w.Click(proposal, "Panel/Ok");
            Assert.Same(w.Shop, BaseMenu.activeMenu);
            Assert.Equal(["tab 0", "plant 1"], w.Shop.Asked);
            w.Back();
            Assert.Same(w.Result, BaseMenu.activeMenu);
        }
        else Assert.Equal(GameLogic.MENU_SCENE, w.Scene);
    }

    [Fact]
    public void One_back_on_the_result_screen_does_one_thing()
    {
        using var w = new EndWorld(5, before: () =>
        {
            WinLoseMenu.winCount = 2;
            Stored.SetInt("points_0_10", 20000);
            Upgrade.SetValue(UPGRADE_ENTITY.TOMATO, 0);
        }, more: (6, "PLANTS\nTOMATO NONE NONE"));
        // The setup is the one that brings up a proposal. The first press must act like Continue
        // and stop at the proposal; if the same press also reached the popup or the screen again,
        // the game would already have left. Only the second press goes to the menu.
        w.End(win: true);
        w.Back();
        Assert.Same(w.Result.proposalMenu, BaseMenu.activePopupMenu);
        Assert.Same(w.Result, BaseMenu.activeMenu);
        w.Back();
        Assert.Equal(GameLogic.MENU_SCENE, w.Scene);
    }

    [Theory]
    [InlineData(0, 15500, 2)]
    [InlineData(0, 100, 0)]
    [InlineData(1, 10500, 2)]
    public void After_its_level_the_lent_plant_is_offered_for_keeps_at_the_price_of_the_ranks_it_lacks(int corn, int coins, int cornAfter)
    {
        // The level text is the default one with only a tomato, so the corn offer depends on index
        // 75 and on the stored rank. Rank 0 is written on purpose: a plant with no stored rank
        // gets no offer, as a later test shows.
        using var w = new EndWorld(75, before: () => Upgrade.SetValue(UPGRADE_ENTITY.CORN, corn));
        w.End(win: true);
        // The purse is emptied first, because the win may have added to it. The balance is then
        // exactly the row's number, which the last check relies on.
        Upgrade.SpendCoins(Upgrade.GetCoins());
        Upgrade.AddCoins(coins);
        w.Click(w.Result, "Panel/Won/Continue");
        var offer = w.Result.tempUpgradeMenu!;
        Assert.Same(offer, BaseMenu.activePopupMenu);
        // From rank 0 both missing ranks are paid for at once; from rank 1 only the second is.
        // Either way the purchase ends at rank 2.
        int price = corn == 0 ? CONST.PRICE_PLANT[2] + CONST.PRICE_PLANT[10] : CONST.PRICE_PLANT[10];
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), offer.description!.Text);
        w.Click(offer, "Panel/Buy");
        Assert.Equal(cornAfter, Upgrade.GetValue(UPGRADE_ENTITY.CORN));
        if (cornAfter == 2)
        {
            var caption = ShopDesc.list[(int)SHOP_ITEM.CORN_2]!.description[0].Split('\n')[0];
            Assert.Equal(caption, w.Result.successMenu!.caption!.Text);
            // The thanks show the plant bought, at its new rank.
            Assert.All(w.Result.successMenu.plantIcons, icon => Assert.True(icon!.Entity.ActiveInHierarchy && icon.Sprite is not null));
            Assert.Equal(coins - price, Upgrade.GetCoins());
        }
        // Short of coins, the offer simply comes again.
        else Assert.Same(offer, BaseMenu.activePopupMenu);
    }

    [Fact]
    public void The_offer_for_keeps_has_its_price_and_its_cancel_side_by_side_inside_the_frame()
    {
        using var w = new EndWorld(75, before: () => Upgrade.SetValue(UPGRADE_ENTITY.CORN, 0));
        w.End(win: true);
        w.Click(w.Result, "Panel/Won/Continue");
        var offer = w.Result.tempUpgradeMenu!;
        // Half a second lets the popup finish growing, so the boxes are measured at full size.
        w.Frames(30);
        var panel = Bounds(offer.Entity.Find("Panel")!);
        var buy = Bounds(offer.Entity.Find("Panel/Buy")!);
        var cancel = Bounds(offer.noButton[0]!);
        Assert.True(offer.noButton[0]!.ActiveInHierarchy);
        // The frame's rim and gold corners take the card's sides; the buttons may stand on its lower rim.
        var inside = RectangleF.Inflate(panel, -60f, 0f);
        Assert.True(inside.Contains(buy), $"the price {buy} runs over the frame {inside}");
        Assert.True(inside.Contains(cancel), $"the cancel {cancel} runs over the frame {inside}");
        Assert.False(buy.IntersectsWith(cancel));
    }

    static RectangleF Bounds(Entity e)
    {
        // Taking the smaller and larger of two opposite corners gives a positive width and height
        // whichever way the axes run. This fits upright boxes only; Box handles turned ones.
        Span<Vector2> c = stackalloc Vector2[4];
        UiRect.Of(e).GetCanvasCorners(c);
        float left = MathF.Min(c[0].X, c[2].X), right = MathF.Max(c[0].X, c[2].X);
        float top = MathF.Min(c[0].Y, c[2].Y), bottom = MathF.Max(c[0].Y, c[2].Y);
        return new RectangleF(left, top, right - left, bottom - top);
    }

    [Fact]
    public void A_plant_never_met_is_not_offered_after_its_level()
    {
        using var w = new EndWorld(75);
        w.End(win: true);
        var offer = w.Result.tempUpgradeMenu!;
        w.Back();
        // The check passes both when there is no live offer menu and when there is one that is
        // switched off. A single Back must then lead straight to the menu scene.
        Assert.False(offer && offer.Entity.ActiveSelf);
        Assert.Equal(GameLogic.MENU_SCENE, w.Scene);
    }

    public enum Refill { Medals, Advert, Shop }

    [Theory]
    [InlineData(Refill.Medals, 5)]
    [InlineData(Refill.Advert, 1)]
    [InlineData(Refill.Shop, 0)]
    public void Restarting_without_a_life_asks_for_medals_then_an_advert_then_the_shop(Refill way, int lives)
    {
        using var w = new EndWorld();
        // Four lives go here and the loss below leaves none, which is asserted before Restart is
        // pressed. Medals are cleared too, so each row opens only its own way to refill: two
        // medals, a ready advert, or neither.
        for (int i = 0; i < 4; i++) Upgrade.SpendLife();
        Upgrade.SpendMedals(Upgrade.GetMedals());
        if (way == Refill.Medals) Upgrade.AddMedals(2);
        w.Ads.Rewarded.Ready = way == Refill.Advert;
        w.End(win: false);
        Assert.Equal(0, Upgrade.GetLifes());
        // The attempt number is read after the loss, so a rise of one can only come from the
        // restart. Medals and the advert restart the level by themselves once a life is there; the
        // shop way only opens tab 3 and leaves the attempt as it was.
        int attempt = GameLogic.attempt;
        w.Click(w.Result, "Panel/Lost/Restart");
        w.Click(w.Result.healthMenu!, "Panel/Refill");
        if (way == Refill.Advert)
        {
            // The reward is paid before the advert closes, and the refill must hold once both have
            // happened.
            w.Ads.Rewarded.Pay();
            w.Ads.Rewarded.Close();
        }
        Assert.Equal(lives, Upgrade.GetLifes());
        Assert.Equal(way != Refill.Shop, GameLogic.attempt == attempt + 1);
        if (way == Refill.Shop) Assert.Equal(["tab 3"], w.Shop.Asked);
    }

    [Theory]
    [InlineData(true, "05_final")]
    [InlineData(false, "Interface")]
    public void The_last_level_won_leads_to_the_final_cut_scene_and_lost_back_to_the_map(bool win, string scene)
    {
        // Index 119 is the last level. Back is the way on after either result, and the cut scene
        // and the menu are empty scenes here, so the scene's name tells where the game went.
        using var w = new EndWorld(119);
        w.End(win);
        w.Back();
        Assert.Equal(scene, w.Scene);
    }

    [Theory]
    [InlineData(true, true, 200, TEXT_ID.GOT_COINS)]
    [InlineData(false, true, 0, TEXT_ID.ADS_NO_DATA)]
    [InlineData(false, false, 0, TEXT_ID.FB_NO_INTERNET_MASSAGE)]
    public void Free_coins_come_for_an_advert_and_the_player_is_told_why_there_is_none(bool ready, bool online, int gained, TEXT_ID told)
    {
        using var w = new EndWorld();
        w.End(win: true);
        // The balance is read after the win, so the level's own coins do not count towards the 200
        // expected from the advert.
        int before = Upgrade.GetCoins();
        w.Ads.Rewarded.Ready = ready;
        w.Host.Device.InternetReachable = online;
        w.Click(w.Result, "Panel/Ways/FreeCoins");
        // Without a ready advert there is nothing to pay or close, and the notice must come from
        // the click alone. Its text depends on the connection: online means no advert was found,
        // offline means no internet.
        if (ready)
        {
            w.Ads.Rewarded.Pay();
            w.Ads.Rewarded.Close();
        }
        Assert.Equal(before + gained, Upgrade.GetCoins());
        var notice = w.Result.waitMenu!;
        Assert.Same(notice, BaseMenu.activePopupMenu);
        Assert.Equal(LocalizedTexts.GetValue(ready ? TEXT_ID.SUCCESS_HEADER : TEXT_ID.PROC_FAIL), notice.caption!.Text);
        Assert.Equal(LocalizedTexts.GetValue(told), notice.description!.Text);
        w.Click(notice, "Panel/Ok");
        Assert.Same(w.Result, BaseMenu.activeMenu);
        Assert.Null(BaseMenu.activePopupMenu);
    }
}
