using Marrowgate.Game.progress;
using Marrowgate.Game.progress.offers;
using Marrowgate.Game.services;
using static Marrowgate.Game.progress.offers.Discount;

namespace Marrowgate.Game.Tests.progress.offers;

public sealed class DiscountAddTests
{
    [Fact]
    public void Every_fourteenth_first_completion_makes_an_offer_and_none_count_while_two_are_live()
    {
        using var game = new OfferGame();
        for (int i = 1; i < 14; i++) Assert.False(Discount.Add(true, 0));
        Assert.Equal(13, Discount.winCount);
        Assert.Empty(Discount.list);

        Assert.True(Discount.Add(true, 0));
        Assert.Equal(0, Discount.winCount);
        // Nothing met yet in the first location: only coins can be offered, and only a pouch there.
        var offer = Assert.Single(Discount.list);
        Assert.Equal("COINS;COINS,POUCH", offer.ToString()[..17]);
        Assert.False(offer.started);
        Assert.True(offer.fromWin);

        Upgrade.SetValue(UPGRADE_ENTITY.TOMATO, 1);
        for (int i = 0; i < 14; i++) Discount.Add(true, 0);
        Assert.Equal(2, Discount.list.Count);
        Assert.Equal("PARTIAL;PLANT_2,TOMATO", Discount.list[1].ToString()[..22]);

        Assert.False(Discount.Add(true, 0));
        Assert.Equal(0, Discount.winCount);
    }

    [Fact]
    public void A_loss_with_no_lives_makes_an_offer_at_most_once_a_day()
    {
        using var game = new OfferGame();
        Assert.False(Stored.HasKey("DiscountLoseTime"));
        Assert.True(Discount.Add(false, 0));
        Assert.Single(Discount.list);
        Assert.Equal(game.Now.AddHours(24), Discount.loseTime);

        game.Pass(TimeSpan.FromHours(23));
        Assert.False(Discount.Add(false, 0));

        // A day on, it is time again; with the coin offer still live and no plant met nothing fits, yet the
        // next day's window is started all the same.
        game.Pass(TimeSpan.FromHours(1));
        Assert.True(Discount.Add(false, 0));
        Assert.Single(Discount.list);
        Assert.Equal(game.Now.AddHours(24), Discount.loseTime);
    }

    [Theory]
    [InlineData("yesterday")]
    [InlineData("-1")]
    [InlineData("99999999999999999999")]
    public void A_stored_loss_time_that_does_not_read_counts_as_missing(string stored)
    {
        using var game = new OfferGame();
        Stored.SetString("DiscountLoseTime", stored);
        Assert.True(Discount.Add(false, 1));
        Assert.Single(Discount.list);
        Assert.Equal(game.Now.AddHours(24), Discount.loseTime);
        Assert.Contains(game.Warnings, w => w.Contains(stored, StringComparison.Ordinal));
    }

    static readonly (int Min, int Max)[] Hours = [(1, 2), (3, 5), (6, 9), (3, 5), (5, 8)];

    /// <summary>
    /// Offers drawn over many seeds and clock readings keep the rules: only a fitting kind, plants of the location
    /// at the rank the offer raises them from and not already on offer, two different plants in a group, a power-up
    /// the player has, a coin pack the location allows, and a whole number of half hours in the kind's range.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Drawn_offers_keep_the_rules(int location)
    {
        var seen = new HashSet<TYPE>();
        for (int seed = 0; seed < 60; seed++)
        {
            using var game = new OfferGame(seed);
            game.Pass(TimeSpan.FromTicks(seed * 7919));
            // Plants 0-6 at ranks -1, 0, 1 or 2 by the seed; Pumpkin and Peas stay on offer in a live group.
            int[] level = [.. Enumerable.Range(0, 7).Select(p => (seed / (p + 1) + p) % 4 - 1)];
            for (int p = 0; p < 7; p++) Upgrade.SetValue(SLOT_PLANT_DESCRIPTION_to_UPGRADE_ENTITY[p], level[p]);
            if (seed % 3 > 0) Upgrade.AddSpec(seed % 3, 1);
            if (seed % 2 == 0)
                game.StartOn("GROUP;PLANT_2,PUMPKIN;PLANT_2,PEAS;" + OfferGame.Ticks(new DateTime(TimeSpan.FromHours(7).Ticks)) + ";False;False");
            int before = Discount.list.Count;

            Assert.True(Discount.Add(false, location));
            Assert.Equal(before + 1, Discount.list.Count);
            var offer = Discount.list[^1];
            seen.Add(offer.type);
            bool Fits(int p, int rank) => (location switch { 0 => p <= 2, 1 => p is >= 3 and <= 5, _ => true })
                && level[p] == rank && (before == 0 || p is not (2 or 3));

            var slots = offer.slots;
            switch (offer.type)
            {
                case TYPE.PARTIAL:
                    Assert.True(Fits(slots[0].description, 1));
                    break;
                case TYPE.COMPLETE:
                    Assert.Equal(slots[0].description, slots[1].description);
                    Assert.True(Fits(slots[0].description, 0));
                    break;
                case TYPE.GROUP:
                    Assert.NotEqual(slots[0].description, slots[1].description);
                    Assert.True(Fits(slots[0].description, 1) && Fits(slots[1].description, 1));
                    break;
                case TYPE.PACK:
                    Assert.True(Fits(slots[0].description, 1));
                    Assert.True(Upgrade.GetSpec(slots[1].description) >= 0);
                    break;
                default:
                    Assert.Equal(TYPE.COINS, offer.type);
                    Assert.InRange(slots[0].description, 0, Math.Min(location, 2));
                    break;
            }
            var hours = TimeSpan.FromTicks(offer.expired.Ticks).TotalHours;
            Assert.InRange(hours, Hours[(int)offer.type].Min, Hours[(int)offer.type].Max);
            Assert.Equal(Math.Round(hours * 2), hours * 2);
        }
        // Every kind came up at least once, so every rule above was tried.
        Assert.Equal(5, seen.Count);
    }

    [Theory]
    [InlineData(1.0f, 1.0)]
    [InlineData(1.25f, 1.0)]
    [InlineData(1.75f, 2.0)]
    [InlineData(1.6f, 1.5)]
    [InlineData(3.25f, 3.0)]
    [InlineData(3.75f, 4.0)]
    [InlineData(8.9f, 9.0)]
    public void A_drawn_duration_becomes_whole_half_hours_with_halves_to_even(float drawn, double hours) =>
        Assert.Equal(TimeSpan.FromHours(hours), Duration(drawn));

    [Fact]
    public void Drawing_takes_only_flagged_indexes_and_leaves_the_unfilled_front_at_minus_one()
    {
        using var game = new OfferGame();
        bool[] flags = [false, true, false, true, false];
        var two = GetRandomIndexes(flags, 2);
        Assert.Equal([1, 3], two.Order());
        Assert.Equal([-1, -1, 3], GetRandomIndexes([false, false, false, true], 3));
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], ShuffleIndexes(7).Order());
    }

    [Fact]
    public void The_later_locations_offer_every_size_of_coin_pack()
    {
        using var game = new OfferGame();
        var packs = new HashSet<int>();
        for (int i = 0; i < 40; i++)
        {
            Discount.loseTime = game.Now;
            Assert.True(Discount.Add(false, 2));
            packs.Add(Assert.Single(Discount.list).slots[0].description);
            Discount.list[0].Use();
            game.Pass(TimeSpan.FromTicks(4099));
        }
        Assert.Equal([0, 1, 2], packs.Order());
    }
}
