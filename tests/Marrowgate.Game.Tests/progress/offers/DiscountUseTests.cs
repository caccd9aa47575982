/*
 * Checks what taking an offer gives the player and that it gives it only once. An offer is taken
 * by its index through Discount.Use or on the object itself, and either way it must be in the live
 * Discount.list to grant anything. The tests compare the wallet, plant ranks and power-up charges
 * held by Upgrade before and after.
 */
using Marrowgate.Game.progress;
using Marrowgate.Game.progress.offers;
using static Marrowgate.Game.Tests.progress.offers.OfferGame;

namespace Marrowgate.Game.Tests.progress.offers;

public sealed class DiscountUseTests
{
    // Slots as stored; each plant in them starts at the rank the offer raises it from.
    [Theory]
    [InlineData("COINS;COINS,POUCH", 53, 10500, -1, 0)]
    [InlineData("COINS;COINS,POT", 29, 28000, -1, 0)]
    [InlineData("COINS;COINS,CHEST", 36, 62500, -1, 0)]
    [InlineData("PARTIAL;PLANT_2,PEAS", 48, 0, -1, 0)]
    [InlineData("COMPLETE;PLANT_1,CORN;PLANT_2,CORN", 36, 0, -1, 0)]
    [InlineData("GROUP;PLANT_2,SUNFLOWER;PLANT_2,PUMPKIN", 25, 0, -1, 0)]
    [InlineData("PACK;PLANT_2,PEAS;POWER_UP,UNTOUCHABLE", 20, 0, 1, 15)]
    [InlineData("PACK;PLANT_2,TOMATO;POWER_UP,ANNIHILATION", 24, 0, 0, 9)]
    [InlineData("PACK;PLANT_2,PEPPER;POWER_UP,FIRS_AID", 29, 0, 2, 11)]
    public void Taking_an_offer_grants_its_contents_once(string slots, int percent, int coins, int powerUp, int charges)
    {
        using var game = new OfferGame();
        // A throwaway copy, parsed only to learn which plants the slots name; it is never put in
        // the live list, so its time of one tick does not matter.
        var offer = new Discount(slots + ";1;True;False");
        foreach (var slot in offer.slots)
            if (slot.type is Discount.SLOT_TYPE.PLANT_1 or Discount.SLOT_TYPE.PLANT_2)
                Upgrade.SetValue(Entity(slot), offer.type == Discount.TYPE.COMPLETE ? 0 : 1);
        // The real offer starts after the ranks are set, because the restart reads it against
        // them.
        game.StartOn(slots + ";" + Ticks(game.Now.AddHours(1)) + ";True;False");
        offer = Assert.Single(Discount.list);
        Assert.Equal(percent, offer.value);
        int coinsBefore = Upgrade.GetCoins();

        Discount.Use(0);
        Assert.Equal(coinsBefore + coins, Upgrade.GetCoins());
        // Both kinds end at rank 2: a COMPLETE offer lifts its plant from 0 through two slots, the
        // others from 1 through one.
        foreach (var slot in offer.slots)
            if (slot.type is Discount.SLOT_TYPE.PLANT_1 or Discount.SLOT_TYPE.PLANT_2) Assert.Equal(2, Upgrade.GetValue(Entity(slot)));
        // The power-up was not yet available: the pack's charges count from nothing.
        if (powerUp >= 0) Assert.Equal(charges, Upgrade.GetSpec(powerUp));
        Assert.Empty(Discount.list);

        // The kept object has left the list and index 0 no longer exists, so neither call may pay
        // again.
        offer.Use();
        Discount.Use(0);
        Assert.Equal(coinsBefore + coins, Upgrade.GetCoins());
        if (powerUp >= 0) Assert.Equal(charges, Upgrade.GetSpec(powerUp));
    }

    /// <summary>
    /// A plant slot's description is an index into this table, not the entity's own value.
    /// </summary>
    static UPGRADE_ENTITY Entity(Discount.Slot slot) => Discount.SLOT_PLANT_DESCRIPTION_to_UPGRADE_ENTITY[slot.description];

    [Fact]
    public void An_offer_taken_before_its_clock_starts_does_not_come_back_on_the_map()
    {
        using var game = new OfferGame();
        Assert.True(Discount.Add(false, 0));
        var offer = Discount.list[0];
        Assert.False(offer.started);
        offer.Use();
        // The wallet starts at zero and the first location allows only the pouch, so the sum is
        // exactly 10500.
        Assert.Equal(10500, Upgrade.GetCoins());
        Assert.Empty(Discount.list);

        Discount.StartNext();
        Discount.RemoveUnavailable();
        Assert.Empty(Discount.list);
        Assert.False(Discount.isNew);
        Discount.Use(0);
        Assert.Equal(10500, Upgrade.GetCoins());
    }

    [Fact]
    public void An_offer_that_is_not_live_grants_nothing()
    {
        using var game = new OfferGame();
        // Built directly and never added to the list, so it has valid contents and time but is not
        // live.
        var stray = new Discount(Discount.TYPE.COINS, [new(Discount.SLOT_TYPE.COINS, 2)], game.Now.AddHours(1));
        stray.Use();
        // With the list empty, an index below zero and one past the end must both be ignored
        // without an exception.
        Discount.Use(-1);
        Discount.Use(5);
        Assert.Equal(0, Upgrade.GetCoins());
    }
}
