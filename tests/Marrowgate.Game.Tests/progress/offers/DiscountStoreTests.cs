/*
 * Checks how the offer list lives in storage and on the clock. Each test builds its own OfferGame,
 * puts offers in either as stored text through StartOn or by Discount.Add, then moves the clock
 * and looks at the static Discount.list. The time field has two meanings that the tests depend on:
 * a duration in ticks while an offer waits, and an absolute UTC expiry once StartNext has started
 * it. Ranks are set before StartOn, since that call restarts the game and reads the list.
 */
using Marrowgate.Game.progress;
using Marrowgate.Game.progress.offers;
using Marrowgate.Game.services;
using static Marrowgate.Game.Tests.progress.offers.OfferGame;

namespace Marrowgate.Game.Tests.progress.offers;

public sealed class DiscountStoreTests
{
    // "@" stands for the expiry, three hours from now.
    [Theory]
    [InlineData("COINS;COINS,POT;@;True;True", true, "COINS;COINS,POT;@;True;True")]
    [InlineData("PACK;PLANT_2,PEAS;POWER_UP,UNTOUCHABLE;@;True;False", false, "PACK;PLANT_2,PEAS;POWER_UP,UNTOUCHABLE;@;True;False")]
    [InlineData("GROUP;PLANT_2,SUNFLOWER;PLANT_2,PEPPER;@;True;False", false, "GROUP;PLANT_2,SUNFLOWER;PLANT_2,PEPPER;@;True;False")]
    [InlineData("COMPLETE;PLANT_1,CORN;PLANT_2,CORN;@;True", false, "COMPLETE;PLANT_1,CORN;PLANT_2,CORN;@;True;False")]
    public void A_stored_offer_reads_back_with_its_flags(string stored, bool fromWin, string written)
    {
        using var game = new OfferGame();
        // The plants raised by PLANT_2 alone start at rank 1 and the one with both PLANT_1 and
        // PLANT_2 at rank 0, so each stored offer still has something to raise when it is read.
        Upgrade.SetValue(UPGRADE_ENTITY.PEAS, 1);
        Upgrade.SetValue(UPGRADE_ENTITY.SUNFLOWER, 1);
        Upgrade.SetValue(UPGRADE_ENTITY.PEPPER, 1);
        Upgrade.SetValue(UPGRADE_ENTITY.CORN, 0);
        string t = Ticks(game.Now.AddHours(3));
        game.StartOn(stored.Replace("@", t, StringComparison.Ordinal));

        var offer = Assert.Single(Discount.list);
        Assert.True(offer.started);
        Assert.Equal(fromWin, offer.fromWin);
        Assert.Equal(game.Now.AddHours(3), offer.expired);
        // The COMPLETE case is stored without its last flag: a missing flag reads as false and is
        // written out in full, so the text gains ";False".
        Assert.Equal(written.Replace("@", t, StringComparison.Ordinal), offer.ToString());
    }

    /// <summary>
    /// Among the times, 3155378976000000000 is one tick past DateTime.MaxValue. The tick before it
    /// is a valid date but far too long as the duration of an offer not yet started, and so is
    /// 324000000001, one tick over nine hours. The last GROUP has one slot where two are needed,
    /// and the empty text leaves two separators side by side.
    /// </summary>
    [Theory]
    [InlineData("GIFT;COINS,POT;@;True;False")]
    [InlineData("NONE;@;True;False")]
    [InlineData("ALL;@;True;False")]
    [InlineData("coins;COINS,POT;@;True;False")]
    [InlineData("COINS;COINS,ALL;@;True;False")]
    [InlineData("COINS;COINS;@;True;False")]
    [InlineData("PARTIAL;POWER_UP,UNTOUCHABLE;@;True;False")]
    [InlineData("PARTIAL;PLANT_2,EGGPLANT;@;True;False")]
    [InlineData("COINS;COINS,POT;-5;True;False")]
    [InlineData("COINS;COINS,POT;99999999999999999999;True;False")]
    [InlineData("COINS;COINS,POT;3155378976000000000;True;False")]
    [InlineData("COINS;COINS,POT;3155378975999999999;False;False")]
    [InlineData("COINS;COINS,POT;324000000001;False;False")]
    [InlineData("COINS;COINS,POT;soon;True;False")]
    [InlineData("COINS;COINS,POT;@;yes;False")]
    [InlineData("COINS;COINS,POT;@;True;maybe")]
    [InlineData("COINS;COINS,POT;@")]
    [InlineData("GROUP;PLANT_2,TOMATO;@;True")]
    [InlineData("")]
    public void A_stored_offer_that_does_not_read_is_dropped_and_the_others_stay(string bad)
    {
        using var game = new OfferGame();
        Upgrade.SetValue(UPGRADE_ENTITY.TOMATO, 1);
        string t = Ticks(game.Now.AddHours(2));
        string first = "PARTIAL;PLANT_2,TOMATO;" + t + ";True;False";
        // With its clock not started, this offer stores six hours as plain ticks, not a date.
        string second = "COINS;COINS,CHEST;" + Ticks(new DateTime(TimeSpan.FromHours(6).Ticks)) + ";False;True";
        // The bad entry sits between two good ones, so a reader that stopped at it would lose the
        // second.
        game.StartOn(first + "|" + bad.Replace("@", t, StringComparison.Ordinal) + "|" + second);

        Assert.Equal([first, second], Live());
        Assert.Contains(game.Warnings, w => w.StartsWith("Discount: dropped a stored offer", StringComparison.Ordinal));
        // The clean list is what the next start reads.
        Assert.Equal(first + "|" + second, Stored.GetString(Discount.KEY));
    }

    [Fact]
    public void A_restart_brings_back_exactly_the_live_offers()
    {
        using var game = new OfferGame();
        // A plant at rank 1 gives a second thing to offer besides coins; without it the second Add
        // would find nothing that fits.
        Upgrade.SetValue(UPGRADE_ENTITY.SUNFLOWER, 1);
        Assert.True(Discount.Add(false, 0));
        Discount.StartNext();
        // Moving the loss time to now reopens the daily window, which the first Add had closed for
        // 24 hours.
        Discount.loseTime = game.Now;
        Assert.True(Discount.Add(false, 0));
        string[] before = Live();
        Assert.Equal(2, before.Length);
        Assert.True(Discount.list[0].started);
        Assert.False(Discount.list[1].started);

        game.Restart();
        Assert.Equal(before, Live());
        // StartNext had set the flag; an offer brought back from storage is not announced as new
        // again.
        Assert.False(Discount.isNew);

        // Past the first offer's end, the next start no longer brings it back; the one waiting for its clock stays.
        game.Pass(TimeSpan.FromHours(9));
        game.Restart();
        Assert.Equal([before[1]], Live());
    }

    [Fact]
    public void An_offer_runs_on_the_wall_clock_from_its_start_and_ends_at_its_expiry()
    {
        using var game = new OfferGame();
        var changes = new List<int>();
        Discount.onChange += list => changes.Add(list.Length);
        Assert.True(Discount.Add(false, 0));
        Assert.Equal([1], changes);
        var offer = Discount.list[0];
        // Read before StartNext, while the field still holds the duration; afterwards it holds the
        // end time.
        var duration = TimeSpan.FromTicks(offer.expired.Ticks);

        // Hours pass before the map shows: they are not the offer's.
        game.Pass(TimeSpan.FromHours(30));
        Discount.RemoveUnavailable();
        Assert.Single(Discount.list);

        Discount.StartNext();
        Assert.True(Discount.isNew);
        Assert.Equal(game.Now + duration, offer.expired);
        game.Pass(duration);
        // The expiry itself still belongs to the offer: at exactly that moment it stays, and one
        // second later it goes.
        Discount.RemoveUnavailable();
        Assert.Single(Discount.list);

        game.Pass(TimeSpan.FromSeconds(1));
        Discount.RemoveUnavailable();
        Assert.Empty(Discount.list);
        // Only adding and removing raise onChange. Starting the clock and the two clean-ups that
        // removed nothing added no entry.
        Assert.Equal([1, 0], changes);
        Assert.False(Discount.isNew);
        // An empty list deletes the key instead of storing empty text.
        Assert.False(Stored.HasKey(Discount.KEY));
    }

    [Fact]
    public void A_complete_offer_ends_once_the_plant_is_bought_in_the_shop_and_its_clock_has_started()
    {
        using var game = new OfferGame();
        Upgrade.SetValue(UPGRADE_ENTITY.PUMPKIN, 0);
        game.StartOn("COMPLETE;PLANT_1,PUMPKIN;PLANT_2,PUMPKIN;" + Ticks(new DateTime(TimeSpan.FromHours(4).Ticks)) + ";False;True");
        Assert.Single(Discount.list);

        Upgrade.SetValue(UPGRADE_ENTITY.PUMPKIN, 1);
        Assert.False(Discount.list[0].IsAvailable());
        Discount.RemoveUnavailable();
        // The offer can no longer be used, yet the clean-up passes over it because its clock has
        // not started. The same call after StartNext removes it.
        Assert.Single(Discount.list);

        Discount.StartNext();
        Discount.RemoveUnavailable();
        Assert.Empty(Discount.list);
    }
}
