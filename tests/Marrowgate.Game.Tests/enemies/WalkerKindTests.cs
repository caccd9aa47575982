/*
 * Checks the special behaviour of single walker kinds and of the things they carry, without
 * running a schedule. EnemyWorld.Enter puts a walker on the board, while EnemyWorld.Make leaves
 * his appearance to the test. Tests then step time, often writing internal fields such as _time,
 * _phase or _spc to reach a rare state quickly, and look at phases, health, board nodes and
 * whether the object still exists. A destroyed walker, stone or rocket converts to false, which is
 * how the tests ask whether it is gone.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.sacks;
using Marrowgate.Game.battle.Virel;
using Marrowgate.Game.enemies;
using Marrowgate.Game.enemies.plates;
using Marrowgate.Game.enemies.walkers;
using Marrowgate.Game.progress;

using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.enemies;

/// <summary>What each walker kind does beyond walking: fuses, thrown tombstones, the shield, the rocket and the strut.</summary>
[Collection(BattleRuns.COLLECTION)]
public sealed class WalkerKindTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for every test case, so each one gets a fresh world
    /// and disposes of it afterwards.
    /// </summary>
    readonly EnemyWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Drops the depth, since presses and taps are given as points on the plane.
    /// </summary>
    static Vector2 At(Entity e) => new(e.Position.X, e.Position.Y);

    /// <summary>
    /// Half a second of burning is too short for a tap and a whole second is enough. The last row
    /// burns as long as the second but is refused because he is being eaten.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, false)]
    [InlineData(1f, false, true)]
    [InlineData(1f, true, false)]
    public void A_kamikaze_fuse_can_be_tapped_only_once_it_has_burned_for_a_moment_and_not_in_the_frogs_mouth(float burned, bool eaten, bool taken)
    {
        var kamikaze = EnemyWorld.Enter<Kamikaze>(ENEMY_TYPE.KAMIKAZE);
        var wick = kamikaze.wick!;
        _world.Frames(1);
        // The fuse counts down to zero, burns from there and goes on below zero; starting just
        // above it saves the usual wait.
        wick._time = 0.01f;
        Assert.True(_world.Until(() => wick.isBurning, 1f));
        _world.Seconds(burned);
        if (eaten) kamikaze.StartEat();
        var answer = wick.Press(At(wick.Entity));
        Assert.Equal(taken, answer is not null);
        _world.Frames(1);
        Assert.Equal(taken, !kamikaze);
        Assert.Empty(_world.Errors);
    }

    [Fact]
    public void A_kamikaze_fuse_put_out_before_it_burns_never_lights_again()
    {
        var kamikaze = EnemyWorld.Enter<Kamikaze>(ENEMY_TYPE.KAMIKAZE);
        var wick = kamikaze.wick!;
        _world.Frames(1);
        // Half a second is left when the fuse is disabled. Three seconds would run it out several
        // times over, so a fuse that merely paused for a short while would be caught.
        wick._time = 0.5f;
        wick.Disable(0.6f);
        _world.Seconds(3f);
        Assert.False(wick.isBurning);
        Assert.Null(wick.Press(At(wick.Entity)));
    }

    [Fact]
    public void A_gravedigger_throws_his_stone_onto_a_free_node_of_columns_4_or_5_where_it_lands_a_second_later()
    {
        var digger = EnemyWorld.Enter<Gravedigger>(ENEMY_TYPE.GRAVEDIGGER);
        var stone = digger.plate!;
        // Walkers come from the right, where the column numbers are higher, so a stone thrown from
        // columns 6 to 8 onto 4 or 5 lands ahead of him.
        Assert.True(_world.Until(() => stone.phase == PLATE_PHASE.THROW, 60f), "he throws by column 6");
        Assert.InRange(digger.nextNode!.x, 6, 8);
        Assert.False(digger.isCarrying);
        Assert.True(stone.picture!.ActiveSelf);
        // In flight the stone hangs from the spawner and no longer from its thrower, so it does
        // not move with him.
        Assert.Same(EnemyWorld.Spawner.Entity, stone.Entity.Parent);
        Assert.InRange(stone.node!.x, 4, 5);
        // The target node is taken at the throw, not at the landing, which keeps it from counting
        // as free while the stone is in the air.
        Assert.True(stone.node.isBusy);
        // The flight is sampled on both sides of its end: at 0.5 seconds the stone cannot be hit,
        // and at 1.05 it stands at the bottom of its cell and can.
        _world.Seconds(0.5f);
        Assert.False(stone.IsCollision(new Circle(EnemyWorld.Body(stone), 0.3f)).isExist);
        _world.Seconds(0.55f);
        Assert.Equal(PLATE_PHASE.STAY, stone.phase);
        Assert.Equal(1, PlateEnemy.GetCount());
        var foot = Marrowgate.Game.battle.board.PathClass.NodeToCellBottom(stone.node);
        Assert.Equal(foot.X, stone.Entity.Position.X, 0.01f);
        Assert.Equal(foot.Y, stone.Entity.Position.Y, 0.01f);
        Assert.True(stone.IsCollision(new Circle(EnemyWorld.Body(stone), 0.3f)).isExist);

        // A stone has 8 health, so this takes exactly all of it; the object goes with the next
        // frame.
        stone.ApplyDamage(8f);
        _world.Frames(1);
        Assert.False(stone);
        Assert.Empty(PlateEnemy.all);
    }

    [Fact]
    public void A_senior_gravedigger_takes_hits_on_his_stone_which_cracks_below_half_and_then_breaks()
    {
        var senior = EnemyWorld.Enter<SeniorGravedigger>(ENEMY_TYPE.SENIOR_GRAVEDIGGER);
        var stone = senior.plate!;
        _world.Frames(1);
        // The stone takes the damage in his place: 8 - 3 = 5 leaves it whole, 5 - 1.1 = 3.9 is
        // under the half of 4 and cracks it, and 3.9 more breaks it. His own 7.5 is untouched
        // until the next hit brings it to 6.5.
        senior.ApplyDamage(3f);
        Assert.Equal(7.5f, senior.health);
        Assert.Equal(5f, stone.health);
        Assert.False(senior._cracked);
        senior.ApplyDamage(1.1f);
        Assert.True(senior._cracked);
        senior.ApplyDamage(3.9f);
        Assert.False(senior.isCarrying);
        _world.Frames(1);
        Assert.False(stone);
        senior.ApplyDamage(1f);
        Assert.Equal(6.5f, senior.health);
    }

    [Fact]
    public void Poison_and_blasts_leave_a_carried_stone_or_rocket_alone()
    {
        var digger = EnemyWorld.Enter<Gravedigger>(ENEMY_TYPE.GRAVEDIGGER, 0);
        var pyro = EnemyWorld.Enter<Pyrotechnist>(ENEMY_TYPE.PYROTECHNIST, 2);
        _world.Frames(1);
        BaseEnemy.PoisonAll();
        // The second argument marks the damage as a blast, which a carried item ignores even at
        // 100. The digger's own health is read at the end to show that the poison did work on him.
        digger.plate!.ApplyDamage(100f, true);
        pyro.rocket!.ApplyDamage(100f, true);
        _world.Seconds(2f);
        Assert.Equal(8f, digger.plate.health);
        Assert.Equal(3f, pyro.rocket.health);
        Assert.True(digger.health < 7f);
    }

    [Fact]
    public void A_planted_rocket_stands_pulsing_for_six_seconds_then_flies_off_and_is_gone_two_seconds_later()
    {
        var pyro = EnemyWorld.Enter<Pyrotechnist>(ENEMY_TYPE.PYROTECHNIST);
        var rocket = pyro.rocket!;
        Assert.True(_world.Until(() => rocket.phase == ROCKET_PHASE.STAY, 90f), "he plants it by column 4");
        // The rocket stands one column to the right of the node he is heading for, in the same
        // row.
        Assert.Equal(pyro.nextNode!.x + 1, rocket.node!.x);
        Assert.Equal(pyro.nextNode.y, rocket.node.y);
        Assert.True(rocket.picture!.ActiveSelf);
        _world.Seconds(1f);
        Assert.True(rocket.Entity.LocalScale.X > rocket._startScale.X);
        Assert.True(rocket.IsCollision(new Circle(EnemyWorld.Body(rocket), 0.2f)).isExist);
        // With the second already waited this makes 6.05, just past the six of standing. Once the
        // rocket flies it gives up its node and can no longer be hit, and a further 2.05 seconds
        // cover the flight.
        _world.Seconds(5.05f);
        Assert.Equal(ROCKET_PHASE.FLY, rocket.phase);
        Assert.False(rocket.node is not null);
        Assert.False(rocket.IsCollision(new Circle(EnemyWorld.Body(rocket), 0.2f)).isExist);
        _world.Seconds(2.05f);
        Assert.False(rocket);
        Assert.Empty(_world.Errors);
    }

    [Fact]
    public void A_rocket_launched_while_only_the_lower_sack_has_seeds_flies_at_it_and_takes_one_hit()
    {
        var pyro = EnemyWorld.Enter<Pyrotechnist>(ENEMY_TYPE.PYROTECHNIST);
        var rocket = pyro.rocket!;
        Assert.True(_world.Until(() => rocket.phase == ROCKET_PHASE.STAY, 90f));
        while (Fertilizer.CanAttack(0)) Fertilizer.MakeDamage(0);
        // The loop above has emptied sack 0, so exactly one sack with seeds is left, and Single
        // would throw if that were not so. It is also why the launched rocket must pick target 1.
        var lower = Fertilizer.all.Single(f => f.GetHealth() > 0);
        float seeds = lower.GetHealth();
        Assert.True(_world.Until(() => rocket.phase == ROCKET_PHASE.FLY, 7f));
        Assert.Equal(1, rocket.target);
        Assert.True(_world.Until(() => !rocket, 2.5f));
        Assert.True(lower.GetHealth() < seeds);
        Assert.False(GameLogic.isEnd);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_standing_rocket_goes_off_where_it_is_when_shot_down_or_when_the_level_is_won(bool shot)
    {
        var pyro = EnemyWorld.Enter<Pyrotechnist>(ENEMY_TYPE.PYROTECHNIST);
        var rocket = pyro.rocket!;
        Assert.True(_world.Until(() => rocket.phase == ROCKET_PHASE.STAY, 90f));
        // Kept before the rocket goes off, because a rocket can drop its own node reference while
        // the test still has to see that the node was freed.
        var node = rocket.node!;
        // The 3 damage equals a rocket's full health. Both ways must destroy it on the spot and
        // leave its node free for others.
        if (shot) rocket.ApplyDamage(3f);
        else Enemies.StartWin();
        _world.Frames(2);
        Assert.False(rocket);
        Assert.False(node.isBusy);
    }

    [Fact]
    public void An_infantryman_at_a_sack_throws_his_grenade_once_and_is_gone()
    {
        var walker = EnemyWorld.Enter<Infantry>(ENEMY_TYPE.INFANTRY);
        var sacks = Marrowgate.Game.battle.sacks.Fertilizer.all;
        // The sum over the sacks makes it unimportant which one he reaches; his single grenade
        // lowers it by 1.
        int before = sacks.Sum(f => f.GetHealth());
        Assert.True(_world.Until(() => walker.phase == JUMP_ENEMY_PHASE.ATTACK_START, 150f), "he reaches a sack");
        Assert.True(_world.Until(() => !walker, 3f));
        _world.Frames(1);
        Assert.Equal(before - 1, sacks.Sum(f => f.GetHealth()));
    }

    [Fact]
    public void Tapping_a_burning_pyrotechnist_fuse_sets_the_rocket_off_in_his_hands()
    {
        var pyro = EnemyWorld.Enter<Pyrotechnist>(ENEMY_TYPE.PYROTECHNIST);
        _world.Frames(1);
        pyro.MustFire();
        Assert.True(_world.Until(() => pyro.WickEnabled(), 3f));
        // The pyrotechnist's fuse sits on his first item bone, unlike the kamikaze's, which is a
        // field of the walker. It takes taps once MustFire has led to WickEnabled.
        var wick = pyro.itemBones[0].Get<PyrotechnistWick>()!;
        Assert.NotNull(wick.Press(At(wick.Entity)));
        Assert.Equal(JUMP_ENEMY_PHASE.DEATH_SPECIAL, pyro.phase);
        Assert.False(pyro.WickEnabled());
        Assert.True(_world.Until(() => !pyro, 5f));
        Assert.Empty(_world.Errors);
    }

    [Fact]
    public void A_pyrotechnists_fuse_takes_no_tap_while_the_frog_eats_him()
    {
        var pyro = EnemyWorld.Enter<Pyrotechnist>(ENEMY_TYPE.PYROTECHNIST);
        _world.Frames(1);
        pyro.MustFire();
        Assert.True(_world.Until(() => pyro.WickEnabled(), 3f));
        // The fuse is already burning and would take a tap, so being eaten is the one thing that
        // can make Press answer null here.
        pyro.StartEat();
        var wick = pyro.itemBones[0].Get<PyrotechnistWick>()!;
        Assert.Null(wick.Press(At(wick.Entity)));
        Assert.NotEqual(JUMP_ENEMY_PHASE.DEATH_SPECIAL, pyro.phase);
    }

    /// <summary>
    /// The two rows lie on either side of the limit: 6.5 damage does not yet bring him below half,
    /// 6.6 does.
    /// </summary>
    [Theory]
    [InlineData(6.5f, false)]
    [InlineData(6.6f, true)]
    public void Jackson_struts_fast_once_wounded_below_half(float damage, bool struts)
    {
        var jackson = EnemyWorld.Enter<Jackson>(ENEMY_TYPE.JACKSON);
        _world.Frames(1);
        jackson.ApplyDamage(damage);
        bool special = _world.Until(() => jackson.phase == JUMP_ENEMY_PHASE.SPECIAL_START, 8f);
        Assert.Equal(struts, special);
        if (!struts) return;
        Assert.True(_world.Until(() => jackson.phase is JUMP_ENEMY_PHASE.MOVE_IN_CELL, 5f));
        Assert.True(jackson.anim!.IsPlaying("mov2"));
        // The strut is faster because its walking clip has a shorter length than the ordinary one.
        Assert.True(jackson.animLength[(int)JUMP_ENEMY_ANIM.MOVE_2] < jackson.animLength[(int)JUMP_ENEMY_ANIM.MOVE]);
    }

    [Theory]
    [InlineData("infantryman shot while he lands", ACHIEVEMENT.DESCENT, 1)]
    [InlineData("infantryman shot while he throws", ACHIEVEMENT.INFANTRY_GRENADE, 1)]
    [InlineData("infantryman shot while he walks", ACHIEVEMENT.DESCENT, 0)]
    [InlineData("infantryman shot while he walks", ACHIEVEMENT.INFANTRY_GRENADE, 0)]
    [InlineData("jackson shot after his strut", ACHIEVEMENT.FAST_JACKSON, 1)]
    [InlineData("jackson shot before his strut", ACHIEVEMENT.FAST_JACKSON, 0)]
    [InlineData("jackson swallowed", ACHIEVEMENT.THRILLER, 1)]
    [InlineData("frozen gravedigger swallowed", ACHIEVEMENT.ICE_GRAVE, 1)]
    [InlineData("gravedigger swallowed", ACHIEVEMENT.ICE_GRAVE, 0)]
    public void Each_walker_feat_counts_its_achievement_once(string feat, ACHIEVEMENT achievement, int count)
    {
        // The achievement counters outlast a single battle, so they are cleared first; otherwise
        // the count read at the end could include another case's feat.
        MGate_Progress.ResetParamAll();
        // The wording of the feat steers the set-up: its ending and key words choose the walker
        // kind, the way he appears, the state forced on him and how he dies. Changing a text in
        // the rows above can therefore change what is tested.
        bool lands = feat.EndsWith("lands", StringComparison.Ordinal);
        var type = feat.Contains("jackson", StringComparison.Ordinal) ? ENEMY_TYPE.JACKSON
            : feat.Contains("gravedigger", StringComparison.Ordinal) ? ENEMY_TYPE.GRAVEDIGGER : ENEMY_TYPE.INFANTRY;
        var walker = EnemyWorld.Make<JumpEnemy>(type);
        // A paratrooper comes down the column of drop slot 2; the others walk in from the right.
        walker.Appearance(lands, 2);
        _world.Frames(1);
        // Forces the throwing phase at once instead of letting him walk all the way to a sack.
        if (feat.EndsWith("throws", StringComparison.Ordinal)) walker._phase = JUMP_ENEMY_PHASE.ATTACK_START;
        if (feat.Contains("after his strut", StringComparison.Ordinal)) ((Jackson)walker)._spc = true;
        if (feat.StartsWith("frozen", StringComparison.Ordinal)) Assert.True(walker.Freeze(5f));
        if (feat.EndsWith("swallowed", StringComparison.Ordinal))
        {
            // Swallowing is played as the frog does it to the walker, first marked as eaten and
            // then destroyed, with no damage dealt; the other feats end in a deadly hit.
            walker.StartEat();
            _world.Run.Destroy(walker.Entity);
        }
        else walker.ApplyDamage(100f);
        _world.Frames(1);
        Assert.Equal(count, MGate_Progress._achievements![(int)achievement].levelParam);
    }

    [Fact]
    public void Standing_items_are_drawn_by_row_and_newer_fliers_in_front()
    {
        var stones = Enumerable.Range(0, 3).Select(_ => EnemyWorld.Make<Gravedigger>(ENEMY_TYPE.GRAVEDIGGER).plate!).ToArray();
        int[] rows = [4, 2, 4];
        for (int i = 0; i < 3; i++)
        {
            // These stones were never thrown, so their rows are set by hand before sorting.
            stones[i]._y = rows[i];
            EnemyDepthSort.AddItem(stones[i]);
        }
        // Lower depth is nearer the viewer. Row 2 gets 0.7, behind both stones of row 4, and of
        // those the one added later gets 0.5 against 0.6 and lies in front.
        Assert.Equal(0.7f, stones[1].Entity.Position.Z, 0.001f);
        Assert.Equal(0.6f, stones[0].Entity.Position.Z, 0.001f);
        Assert.Equal(0.5f, stones[2].Entity.Position.Z, 0.001f);

        var first = _world.Scene.Add("bird");
        var second = _world.Scene.Add("bird");
        EnemyDepthSort.AddFly(first);
        EnemyDepthSort.AddFly(second);
        Assert.Equal(first.Position.Z - 0.1f, second.Position.Z, 0.001f);
    }

    [Fact]
    public void A_mouse_tap_on_a_burning_fuse_blows_the_kamikaze_up_and_one_on_the_pyrotechnist_sets_his_rocket_off()
    {
        var kamikaze = EnemyWorld.Enter<Kamikaze>(ENEMY_TYPE.KAMIKAZE, 0);
        var pyro = EnemyWorld.Enter<Pyrotechnist>(ENEMY_TYPE.PYROTECHNIST, 2);
        // Both walk on until they are well on the screen.
        Assert.True(_world.Until(() => EnemyWorld.Body(kamikaze).X < 4.5f && EnemyWorld.Body(pyro).X < 4.5f, 30f));
        kamikaze.wick!._time = 0.01f;
        // Waits until the fuse has burned for more than a second, past the moment during which a
        // tap is refused.
        Assert.True(_world.Until(() => kamikaze.wick.time < -1f, 3f));
        // Goes through the world's mouse input rather than calling Press directly, so the fuse has
        // to be found at its place on the screen.
        _world.Tap(At(kamikaze.wick.Entity));
        Assert.False(kamikaze);
        pyro.MustFire();
        Assert.True(_world.Until(() => pyro.WickEnabled(), 3f));
        _world.Tap(At(pyro.itemBones[0]));
        Assert.Equal(JUMP_ENEMY_PHASE.DEATH_SPECIAL, pyro.phase);
        Assert.Empty(_world.Errors);
    }
}
