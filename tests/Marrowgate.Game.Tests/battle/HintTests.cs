/*
 * Checks when a battle shows its teaching hints and when it lends an upgrade. Each test starts a
 * ControlWorld battle on the level concerned, then calls the GameLogic hint methods directly, as
 * if an enemy had been sighted or a fuse lit. The hint methods return whether a hint is shown, and
 * the controller remembers what has been spent, so the order and number of calls matter. The loan
 * depends on battle time instead, which passes only by running frames.
 */
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.bonuses;
using Marrowgate.Game.enemies.carrots;
using Marrowgate.Game.enemies.walkers;
using Marrowgate.Game.progress;
using Marrowgate.Game.services;

namespace Marrowgate.Game.Tests.battle;

public sealed class HintTests
{
    const string PLAIN = "PLANTS\nTOMATO\nENEMY_APPEARANCE\nINFANTRY 1";

    static ControlWorld Playing(int index)
    {
        // The index is split by thirty, so 41 is level 11 of location 1. Any negative index stands
        // for the intro, whose text comes from Intro and not from the level table.
        int location = index < 0 ? -1 : index / 30, level = index < 0 ? -1 : index % 30;
        return new ControlWorld().Level(location, level, PLAIN).Intro(PLAIN).Start(location, level);
    }

    [Theory]
    [InlineData(0, null, true)]
    [InlineData(3, null, false)]
    [InlineData(3, typeof(Carrot), true)]
    [InlineData(12, null, false)]
    [InlineData(18, typeof(Bonus), false)]
    [InlineData(18, typeof(Parachute), true)]
    [InlineData(41, typeof(Pyrotechnist), true)]
    [InlineData(-31, null, true)]
    [InlineData(5, null, false)]
    public void A_first_sighting_teaches_the_kind_its_level_introduces_once(int index, Type? kind, bool shown)
    {
        using var w = Playing(index);
        // The type must suit the level: on 18 a Parachute shows the hint and a plain Bonus does
        // not. The second call is refused in every row, because a hint shown once is spent.
        Assert.Equal(shown, GameLogic.ViewEnemy(kind));
        Assert.False(GameLogic.ViewEnemy(kind));
    }

    [Fact]
    public void The_pumpkin_lesson_opens_its_level_and_leaves_the_first_sight_hint_free()
    {
        using var w = Playing(6);
        Assert.False(GameLogic.ViewEnemy(null));
        // The lesson is counted in the number while the flag stays down, so the flag is still free
        // for a first sighting.
        Assert.False(w.Logic.wasShowFirstEnemy);
        Assert.Equal(1, w.Logic.wasShowFirstEnemyNumber);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_annihilation_lesson_waits_for_the_twenty_second_enemy_and_is_spent_even_after_a_win(bool won)
    {
        using var w = new ControlWorld().Level(0, 23, PLAIN);
        // A stored score marks the level as already won, so it must be written before the battle
        // starts.
        if (won) Stored.SetInt("points_0_23", 9000);
        w.Start(0, 23);
        for (int i = 0; i < 21; i++) GameLogic.ViewEnemyMagic();
        Assert.False(w.Logic.wasShowFirstEnemy);
        GameLogic.ViewEnemyMagic();
        Assert.True(w.Logic.wasShowFirstEnemy);
        Assert.False(GameLogic.ViewEnemy(typeof(Infantry)));
    }

    [Fact]
    public void The_first_fuse_level_repeats_its_hint_until_a_fuse_blows_a_kamikaze_up()
    {
        using var w = Playing(11);
        Assert.True(GameLogic.KamikazeHint(false));
        Assert.True(GameLogic.KamikazeHint(false));
        // The call that reports a blown-up kamikaze shows nothing itself and silences the hint
        // from then on.
        Assert.False(GameLogic.KamikazeHint(true));
        Assert.False(GameLogic.KamikazeHint(false));
    }

    [Fact]
    public void The_second_fuse_level_shows_its_hint_at_the_first_lit_fuse_only()
    {
        using var w = Playing(13);
        Assert.True(GameLogic.KamikazeHint(false));
        Assert.False(GameLogic.KamikazeHint(false));
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_loan_of_an_upgrade_comes_fifteen_seconds_in_to_a_plant_not_at_its_top(int rank, bool offered)
    {
        using var w = new ControlWorld().Level(0, 27, PLAIN);
        // Rank -1 leaves the upgrade unset. A plant at rank 2 gets no loan, and ALL is what
        // tempUpgrade holds while nothing is lent.
        if (rank >= 0) Upgrade.SetValue(UPGRADE_ENTITY.SUNFLOWER, rank);
        w.Start(0, 27);
        w.Seconds(14.9f);
        Assert.Equal(UPGRADE_ENTITY.ALL, Upgrade.tempUpgrade);
        w.Seconds(0.2f);
        Assert.Equal(offered ? UPGRADE_ENTITY.SUNFLOWER : UPGRADE_ENTITY.ALL, Upgrade.tempUpgrade);
        GameLogic.GameOver(true);
        Assert.Equal(UPGRADE_ENTITY.ALL, Upgrade.tempUpgrade);
    }

    [Fact]
    public void No_loan_opens_over_the_continue_offer_it_waits_for_the_answer()
    {
        using var w = new ControlWorld().Level(0, 27, PLAIN).Start(0, 27);
        // The loss at 14 s opens the continue offer, and the three seconds behind it carry the
        // clock past 15. The loan is held back until the answer, then comes within one frame.
        w.Seconds(14f);
        GameLogic.GameOver(false);
        w.Seconds(3f);
        Assert.Equal(UPGRADE_ENTITY.ALL, Upgrade.tempUpgrade);
        GameLogic.ContinueAfterGameOver();
        w.Frames(1);
        Assert.Equal(UPGRADE_ENTITY.SUNFLOWER, Upgrade.tempUpgrade);
    }
}
