/*
 * Checks the rules of the two fertilizer sacks: how hits empty them, how first aid refills them,
 * and what follows when they run out. Most tests let ControlWorld start a level, strike a sack by
 * index through the static Fertilizer calls, then read back health, score or phase. Sack 0 is the
 * upper one and sack 1 the lower, and a full sack holds three units. The restart and bomb rain
 * tests play a BattleWorld instead. Fertilizer and GameLogic are reached statically, so a world
 * has to be started before they are called.
 */
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.sacks;
using Marrowgate.Game.progress;
using Marrowgate.Game.services;

namespace Marrowgate.Game.Tests.battle.sacks;

public sealed class SackTests
{
    const string PLAIN = "PLANTS\nTOMATO\nENEMY_APPEARANCE\nINFANTRY 1";

    static ControlWorld Playing(int upperHits, int lowerHits)
    {
        var w = new ControlWorld().Level(0, 5, PLAIN).Start(0, 5);
        for (int i = 0; i < upperHits; i++) Fertilizer.MakeDamage(0);
        for (int i = 0; i < lowerHits; i++) Fertilizer.MakeDamage(1);
        return w;
    }

    /// <summary>
    /// From three units each, hits of 3 and 1 leave 0 and 2. The lower sack takes the one unit it
    /// lacks and the upper takes one, so two are gained and they end at 1 and 3. With hits of 3 and
    /// 0 the lower is full, so both units go to the upper.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 2, 2, 3)]
    [InlineData(2, 2, 2, 2, 2)]
    [InlineData(1, 0, 1, 3, 3)]
    [InlineData(3, 1, 2, 1, 3)]
    public void A_first_aid_gives_each_sack_a_unit_and_two_while_the_other_is_full(int upperHits, int lowerHits, int gained, int upper, int lower)
    {
        using var w = Playing(upperHits, lowerHits);
        Assert.True(Fertilizer.CanRestore());
        Assert.Equal(gained, Fertilizer.RestoreHealth());
        // RestoreHealth returns the number of units at once, but they take time to fall, so health
        // is read only after both can have landed.
        w.Seconds(2.1f);
        Assert.Equal((upper, lower), (ControlWorld.Sack(0)._health, ControlWorld.Sack(1)._health));
        Assert.False(ControlWorld.Sack(0).bonus!.ActiveSelf);
    }

    [Fact]
    public void Full_sacks_take_no_first_aid_and_each_hit_costs_a_thousand_points()
    {
        using var w = Playing(0, 0);
        Assert.Equal(6, Fertilizer.GetCount());
        Assert.False(Fertilizer.CanRestore());
        Fertilizer.MakeDamage(1);
        Fertilizer.MakeDamage(1);
        // The level's 18000 points less two hits of 1000.
        Assert.Equal(16000, GameLogic.levelPoints);
        Assert.Equal(2, Fertilizer.deathFertilizerCount);
    }

    [Fact]
    public void A_hit_on_an_empty_sack_cancels_the_unit_it_was_owed_but_not_the_one_falling()
    {
        using var w = Playing(3, 1);
        Fertilizer.RestoreHealth();
        Assert.True(Fertilizer.MakeDamage(0));
        Assert.Equal(0, ControlWorld.Sack(0)._restoreTo);
        // Only the four hits of the setup cost points; the one on the empty sack is free.
        Assert.Equal(18000 - 4000, GameLogic.levelPoints);
        w.Seconds(1.1f);
        Assert.Equal(1, ControlWorld.Sack(0)._health);
        w.Seconds(1.1f);
        Assert.Equal(1, ControlWorld.Sack(0)._health);
    }

    [Fact]
    public void A_sack_emptied_while_a_unit_falls_onto_the_other_does_not_lose_the_level()
    {
        // The sacks hold 0 and 1, and first aid then sends a unit to each. The two hits empty the
        // lower one, but the unit still falling onto the upper holds back the offer of an
        // additional life.
        using var w = Playing(3, 2);
        Fertilizer.RestoreHealth();
        Fertilizer.MakeDamage(1);
        Fertilizer.MakeDamage(1);
        Assert.False(w.Logic._showAdditionalLife);
        w.Seconds(2.5f);
        for (int i = 0; i < 3; i++) Fertilizer.MakeDamage(0);
        for (int i = 0; i < 3; i++) Fertilizer.MakeDamage(1);
        Assert.True(w.Logic._showAdditionalLife);
    }

    [Theory]
    [InlineData(0, 16, false, 4)]
    [InlineData(0, 16, true, 6)]
    [InlineData(-1, -1, false, 4)]
    [InlineData(0, 15, false, 6)]
    public void The_first_aid_lesson_and_the_intro_start_with_two_units_a_sack(int location, int level, bool won, int count)
    {
        using var w = new ControlWorld().Level(location, level, PLAIN).Intro(PLAIN);
        // The points have to be stored before Start, because the starting count depends on whether
        // the level was already won.
        if (won) Stored.SetInt(MGate_Progress.PointsKey(location, level), 9000);
        w.Start(location, level);
        Assert.Equal(count, Fertilizer.GetCount());
    }

    [Fact]
    public void The_intros_fourth_hit_loses_it_without_an_offer()
    {
        // The intro gives two units a sack, so two hits on each empty both, and the phase goes to
        // END_LEVEL.
        using var w = new ControlWorld().Intro(PLAIN).StartIntro();
        for (int i = 0; i < 2; i++) Fertilizer.MakeDamage(0);
        for (int i = 0; i < 2; i++) Fertilizer.MakeDamage(1);
        Assert.Equal(GAME_PHASE.END_LEVEL, w.Logic._phase);
        Assert.False(Fertilizer.CanAttack(0));
    }
}

public sealed class SackCountTests
{
    [Fact]
    public void The_count_is_what_the_sacks_still_on_the_board_hold()
    {
        using var w = new ControlWorld().Level(0, 5, "PLANTS\nTOMATO\nENEMY_APPEARANCE\nINFANTRY 1").Start(0, 5);
        Fertilizer.MakeDamage(1);
        w.Run.Destroy(ControlWorld.Sack(0).Entity);
        w.Frames(1);
        // The hit left the lower sack 2 of its 3 units, and the destroyed upper one no longer
        // counts. That also leaves room for just one restored unit.
        Assert.Equal(2, Fertilizer.GetCount());
        Assert.True(Fertilizer.CanRestore());
        Assert.False(Fertilizer.CanAttack(1));
        Assert.Equal(1, Fertilizer.RestoreHealth());
    }
}

[Collection(Marrowgate.Game.Tests.stage.BattleRuns.COLLECTION)]
public sealed class SackRestartTests
{
    [Fact]
    public void A_restart_sets_fresh_sacks_down_and_the_last_attempts_are_nobodys_target_in_the_same_frame()
    {
        using var w = new Marrowgate.Game.Tests.stage.BattleWorld("PLANTS\nTOMATO\nENEMY_APPEARANCE\nINFANTRY 100", index: 5);
        w.Step(1f);
        Fertilizer.MakeDamage(0);
        Fertilizer.MakeDamage(0);
        var old = Fertilizer.all[0];
        // The checks before the next frame matter: the list must already hold only the new sacks,
        // or an enemy acting in this frame could pick an old one.
        GameLogic.PreStartLevel(false);
        Assert.Equal(2, Fertilizer.all.Count);
        Assert.DoesNotContain(old, Fertilizer.all);
        Assert.Equal(6, Fertilizer.GetCount());
        w.Frames(1);
        Assert.True(old.IsDead);
        Assert.Equal(2, Fertilizer.all.Count);
    }
}

[Collection(Marrowgate.Game.Tests.stage.BattleRuns.COLLECTION)]
public sealed class IntroSackTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void In_the_intro_every_second_hit_calls_the_bomb_rain_down(int hits, bool raining)
    {
        // Index -31 plays the intro, hence four units. Annihilation is refused while the bombs
        // rain, which is how the test sees the rain.
        using var w = new Marrowgate.Game.Tests.stage.BattleWorld("PLANTS\nTOMATO\nENEMY_APPEARANCE\nINFANTRY 100", index: -31);
        Assert.Equal(4, Fertilizer.GetCount());
        for (int i = 0; i < hits; i++) Fertilizer.MakeDamage(0);
        Assert.Equal(!raining, GameLogic.CanAnnihilation());
    }
}
