using Marrowgate.Engine.Drawing;
using Marrowgate.Game.battle;
using Marrowgate.Game.enemies;
using Marrowgate.Game.enemies.carrots;
using Marrowgate.Game.enemies.walkers;
using Marrowgate.Game.Tests.stage;
using static Marrowgate.Game.Tests.enemies.bosses.PlantBossTests;

namespace Marrowgate.Game.Tests.enemies.carrots;

/// <summary>The carrots on the player's side as a level plays them: escorted home, lost, and fetching boxes from the pile.</summary>
[Collection(BattleRuns.COLLECTION)]
public sealed class CarrotTests
{
    /// <summary>A level of the second location with no lesson to show, so no hint holds the play.</summary>
    const int PLAIN = 40;
    const string PILE_LEVEL = "PLANTS\nTOMATO PEAS CORN\nENEMY_APPEARANCE\nWAVE 1000\nBOSS_TYPE\nSECRET";

    static string CarrotLevel(int allowance, int carrots) =>
        $"CARROT_PARAMETER\n{allowance}\nENEMY_APPEARANCE\n" + string.Concat(Enumerable.Repeat("CARROT 3\n", carrots));

    static List<Carrot> Carrots => [.. JumpEnemy.all.OfType<Carrot>()];

    [Fact]
    public void Carrots_escorted_to_the_left_edge_pay_for_each_arrival_and_the_last_one_home_wins_the_level()
    {
        using var world = new ChiefWorld(CarrotLevel(2, 2), PLAIN);
        int points = GameLogic.levelPoints;
        Assert.True(world.Until(() => Carrots.Count == 2, 10f));
        Assert.All(Carrots, c => Assert.False(c.CanEat()));
        Assert.True(world.Until(() => ChiefWorld.Won, 90f));
        // The win adds its own reckoning on top of the arrivals.
        Assert.True(GameLogic.levelPoints - points >= 2 * CONST.CARROT_REACH_POINTS);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void A_restart_in_place_gives_back_the_whole_allowance_and_the_carrots_home_still_win()
    {
        using var world = new ChiefWorld(CarrotLevel(2, 2), PLAIN);
        Assert.True(world.Until(() => Carrots.Count == 2, 10f));
        Blast(Carrots[0], 100f);
        Assert.Equal(1, ChiefWorld.Spawner._carrotKillCount);

        world.Restart();
        Assert.Equal(2, ChiefWorld.Spawner._carrotKillCount);
        Assert.True(world.Until(() => Carrots.Count == 2, 10f));
        world.Seconds(1f);
        Blast(Carrots[0], 100f);
        Assert.False(ChiefWorld.Lost);
        Assert.True(world.Until(() => ChiefWorld.Won, 90f));
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void A_carrot_home_on_a_level_without_a_carrot_count_earns_its_points_but_ends_nothing()
    {
        using var world = new ChiefWorld("ENEMY_APPEARANCE\nCARROT 0\nINFANTRY 1000", PLAIN);
        Assert.True(world.Until(() => Carrots.Count == 1, 10f));
        var carrot = Carrots[0];
        int points = GameLogic.levelPoints;
        Assert.True(world.Until(() => !carrot, 90f));
        Assert.Equal(CONST.CARROT_REACH_POINTS, GameLogic.levelPoints - points);
        Assert.False(GameLogic.isEnd);
        Assert.Empty(world.Errors);
    }

    // Each killed carrot uses up one of the level's allowance; the last of it loses the level outright.
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(2, 1, false)]
    [InlineData(2, 2, true)]
    public void Killed_carrots_count_against_the_allowance_and_spending_it_loses_the_level(int allowance, int killed, bool lost)
    {
        using var world = new ChiefWorld(CarrotLevel(allowance, 3), PLAIN);
        Assert.True(world.Until(() => Carrots.Count == 3, 10f));
        world.Seconds(1f);
        int points = GameLogic.levelPoints;
        foreach (var carrot in Carrots.Take(killed)) Blast(carrot, 100f);
        Assert.Equal(lost, ChiefWorld.Lost);
        if (!lost)
        {
            Assert.Equal(CONST.CARROT_DEATH_POINTS * killed, points - GameLogic.levelPoints);
            // The others still walk home, and the level is won when the last of them is in.
            Assert.True(world.Until(() => ChiefWorld.Won, 90f));
        }
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void A_box_carrot_dropped_by_the_bomber_fetches_a_gadget_from_the_pile_and_carries_it_home_to_a_plant()
    {
        using var world = new ChiefWorld(PILE_LEVEL.Replace("WAVE 1000", "CARROT_BOMBER_GADGET 0\nWAVE 1000", StringComparison.Ordinal), PLAIN);
        Assert.True(world.Until(() => CarrotBox.all.Count == 1, 15f));
        var carrier = CarrotBox.all[0];
        Assert.Equal(CARROT_BOX_TYPE.GADGET, carrier.boxType);
        Assert.True(world.Until(() => carrier.carrying, 30f));
        world.Frames(1);
        Assert.True(carrier.Entity.LocalScale.X < 0f);
        Assert.True(carrier.glows[0].Get<SpriteRenderer>()!.Visible);
        Assert.True(carrier.boxGadget!.Visible);
        int slot = carrier.target;

        Assert.True(world.Until(() => CarrotBox.takenBox.Count == 1, 40f));
        Assert.Equal([CARROT_BOX_TYPE.GADGET], CarrotBox.takenBox);
        Assert.Equal(1, CarrotBox.gadgetLevels[slot]);
        Assert.Equal(1, CarrotBox.gadgetLevels.Sum());
        Assert.Empty(world.Errors);
    }

    // With two slots ahead the pile sends the box to the one behind; the slots of the pile stand in another order
    // than the plants, so slot 2 arms the first plant.
    [Theory]
    [InlineData(new[] { 1, 1, 0 }, 2, 0)]
    [InlineData(new[] { 1, 0, 1 }, 1, 2)]
    [InlineData(new[] { 0, 1, 1 }, 0, 1)]
    public void A_gadget_carried_home_arms_the_plant_of_its_slot(int[] levels, int slot, int plant)
    {
        using var world = new ChiefWorld(PILE_LEVEL.Replace("WAVE 1000", "CARROT_BOMBER_GADGET 0\nWAVE 1000", StringComparison.Ordinal), PLAIN);
        levels.CopyTo(CarrotBox.gadgetLevels, 0);
        var plants = GameLogic._this!.plants._plants;
        Assert.All(plants, p => Assert.Equal(0, p!.GetGadgetLevel()));
        Assert.True(world.Until(() => CarrotBox.all is [{ carrying: true }], 45f));
        Assert.Equal(slot, CarrotBox.all[0].target);

        Assert.True(world.Until(() => CarrotBox.takenBox.Count == 1, 45f));
        Assert.Equal(levels[slot] + 1, CarrotBox.gadgetLevels[slot]);
        Assert.Equal([.. Enumerable.Range(0, 3).Select(i => i == plant ? 1 : 0)], plants.Select(p => p!.GetGadgetLevel()));
        Assert.Empty(world.Errors);
    }

    // The pile evens the plants out: a box goes to a slot behind the best-kitted one, and once all three are at the
    // top, boxes bring coins instead.
    [Theory]
    [InlineData(new[] { 0, 0, 0 }, new[] { 0, 1, 2 }, 1, CARROT_BOX_TYPE.GADGET)]
    [InlineData(new[] { 1, 0, 0 }, new[] { 1, 2 }, 1, CARROT_BOX_TYPE.GADGET)]
    [InlineData(new[] { 0, 2, 0 }, new[] { 0, 2 }, 2, CARROT_BOX_TYPE.GADGET)]
    [InlineData(new[] { 1, 1, 0 }, new[] { 2 }, 1, CARROT_BOX_TYPE.GADGET)]
    [InlineData(new[] { 2, 1, 2 }, new[] { 1 }, 2, CARROT_BOX_TYPE.GADGET)]
    [InlineData(new[] { 2, 2, 2 }, new[] { 0, 1, 2 }, 3, CARROT_BOX_TYPE.GADGET)]
    [InlineData(new[] { 3, 3, 3 }, new[] { 0, 1, 2 }, 0, CARROT_BOX_TYPE.COINS)]
    public void The_pile_sends_each_gadget_to_a_slot_behind_and_full_kits_get_coins(int[] levels, int[] slots, int rank, CARROT_BOX_TYPE box)
    {
        using var world = new ChiefWorld(PILE_LEVEL, PLAIN);
        var carrier = (CarrotBox)Enemies.DescentEnemy((ENEMY_TYPE)9)!;
        carrier.boxType = CARROT_BOX_TYPE.GADGET;
        levels.CopyTo(CarrotBox.gadgetLevels, 0);
        Assert.Equal(rank, carrier.SelectTargeet());
        Assert.Contains(carrier.target, slots);
        Assert.Equal(box, carrier.boxType);
    }

    [Fact]
    public void A_restart_in_place_forgets_the_boxes_delivered_in_the_last_attempt()
    {
        using var world = new ChiefWorld(PILE_LEVEL, PLAIN);
        CarrotBox.gadgetLevels[1] = 2;
        CarrotBox.takenBox.Add(CARROT_BOX_TYPE.GADGET);
        world.Restart();
        Assert.Empty(CarrotBox.takenBox);
        Assert.Equal([0, 0, 0], CarrotBox.gadgetLevels);
    }
}
