/*
 * Puts walkers on a running board and checks their path, hit box, deaths and effects by stepping
 * time and reading their state back. A test either loads a level script with Start or brings in
 * single walkers through Enter or Make, then advances with Frames, Seconds or Until before it
 * asserts. The order matters, since some state, such as the hit box or the stored clip position,
 * is only set by a frame that runs after the call that prompts it. Many checks read internal
 * fields like _freezeTime and _currentAnimPos directly, so renaming or repurposing those breaks
 * the tests even when play looks the same.
 */
using System.Numerics;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.Virel;
using Marrowgate.Game.enemies;
using Marrowgate.Game.enemies.walkers;

using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.enemies;

/// <summary>A walker as the player meets it: where it goes, when it can be hit, how it dies and what the effects do to it.</summary>
[Collection(BattleRuns.COLLECTION)]
public sealed class WalkerTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for every test case, so each case starts with its
    /// own world and Dispose ends it before the next begins.
    /// </summary>
    readonly EnemyWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Walkers_from_the_schedule_never_share_a_lane_twice_running_and_walk_the_shelves_to_a_sack()
    {
        _world.Start("ENEMY_APPEARANCE\nINFANTRY 0\nINFANTRY 0\nINFANTRY 0\nINFANTRY 0");
        _world.Frames(1);
        // The lane rule concerns neighbours in index order, so the walkers are sorted by index
        // instead of relying on the order of the shared list, which a death can change.
        var walkers = JumpEnemy.all.OrderBy(w => w.GetIndex()).ToList();
        Assert.Equal(4, walkers.Count);
        // Only direct neighbours are compared: lanes 0, 1, 0, 1 would pass, while 0, 0, 1, 2 would
        // fail on the first pair.
        for (int i = 1; i < walkers.Count; i++) Assert.NotEqual(walkers[i - 1].currentNode!.y, walkers[i].currentNode!.y);
        Assert.All(walkers, w => Assert.Equal(12, w.currentNode!.x));

        var first = walkers[0];
        var seen = new HashSet<Node>();
        // The condition also records: it notes the current node at each poll, skips moments when
        // the walker has none, and stops at column 2.
        bool arrived = _world.Until(() =>
        {
            if (first.currentNode is { } n) seen.Add(n);
            return first.currentNode is { x: 2 };
        }, 90f);
        Assert.True(arrived, "the walker reaches a sack's node");
        // Either end node is accepted, because the test does not fix which sack the walker picks.
        Assert.Contains(first.currentNode, new[] { Node.endNodes[0], Node.endNodes[1] });
        // Every node it stood on is a node of the board: it walked the shelves and jumped between them.
        Assert.All(seen, n => Assert.Contains(n, Node.all!));
        Assert.Empty(_world.Errors);
    }

    [Fact]
    public void A_walker_can_be_hit_only_once_its_box_is_measured_and_only_where_it_stands()
    {
        var walker = EnemyWorld.Enter<Infantry>(ENEMY_TYPE.INFANTRY);
        var shot = new Circle(Vector2.Zero, 0.2f);
        // No frame has run since the walker entered, so its box is still unmeasured and must not
        // be hit.
        Assert.False(walker.IsCollision(shot).isExist);
        // Whoever reads the box itself, a fire or the frog, finds nothing on the board either.
        Assert.False(Marrowgate.Game.battle.Virel.CollisionClass.GetIntersect(new Box(new(-5f, -4f), new(5f, 4f)), walker.GetCollider()).isExist);
        // This one frame measures the box; without it the hit below would miss as well.
        _world.Frames(1);
        Assert.True(walker.IsCollision(new Circle(EnemyWorld.Body(walker), 0.2f)).isExist);
        // The same small circle, moved up by two cell heights, must miss, so the box cannot simply
        // cover everything.
        Assert.False(walker.IsCollision(new Circle(EnemyWorld.Body(walker) + new Vector2(0f, 2f * CONST.CELL_SIZE.Y), 0.2f)).isExist);
    }

    [Fact]
    public void A_walker_struck_in_mid_stride_goes_down_from_where_its_legs_were()
    {
        var walker = EnemyWorld.Enter<Infantry>(ENEMY_TYPE.INFANTRY);
        var leg = walker.rig!.Bone("leg_front")!;
        // Waiting for more than 12 degrees of swing gives the test its force: a leg that snapped
        // from there to zero in one frame would turn further than the 8 degrees allowed below.
        Assert.True(_world.Until(() => walker.phase == JUMP_ENEMY_PHASE.MOVE_IN_CELL && MathF.Abs(leg.LocalAngle) > 12f, 10f), "the walker strides");
        walker.ApplyDamage(100f);
        float last = leg.LocalAngle, largest = 0f;
        for (int i = 0; i < 15; i++)
        {
            _world.Frames(1);
            // IEEERemainder brings the difference into the range -180 to 180, so a step from 359
            // to 1 degree counts as 2 and not as 358.
            largest = MathF.Max(largest, MathF.Abs(MathF.IEEERemainder(leg.LocalAngle - last, 360f)));
            last = leg.LocalAngle;
        }
        // Still being in the first death phase after 15 frames shows that the turns measured
        // belong to the going down and not to a later phase.
        Assert.Equal(JUMP_ENEMY_PHASE.DEATH_START, walker.phase);
        Assert.True(largest < 8f, $"the leg turns {largest:0} degrees in one frame as the walker goes down");
    }

    /// <summary>
    /// The cases fit a walker that starts with 2.5 health: 1.25 leaves exactly half and already
    /// shows damage, 1 leaves 1.5 and does not, and 2.5 kills, which keeps the intact skin.
    /// </summary>
    [Theory]
    [InlineData(1.25f, "damaged", false)]
    [InlineData(1f, "intact", false)]
    [InlineData(2.5f, "intact", true)]
    public void A_hit_down_to_half_health_shows_the_damaged_look_and_a_killing_hit_does_not(float damage, string skin, bool dies)
    {
        var walker = EnemyWorld.Enter<Infantry>(ENEMY_TYPE.INFANTRY);
        _world.Frames(1);
        walker.ApplyDamage(damage);
        Assert.Equal(skin, walker.rig!.Skin);
        // No frame runs between the blow and these checks, so skin and phase must change inside
        // ApplyDamage itself.
        Assert.Equal(dies, walker.phase == JUMP_ENEMY_PHASE.DEATH_START);
    }

    [Fact]
    public void A_killed_walker_falls_in_front_of_every_other_walker_and_is_gone()
    {
        var walker = EnemyWorld.Enter<Infantry>(ENEMY_TYPE.INFANTRY, 0);
        EnemyWorld.Enter<HeavyInfantry>(ENEMY_TYPE.HEAVY_INFANTRY, 2);
        _world.Frames(2);
        walker.ApplyDamage(2.5f);
        _world.Frames(1);
        // The dying walker entered first but must now be last in the list, and its Z must be below
        // that of the one in front of the list, which is the other walker.
        Assert.Same(walker, JumpEnemy.all[^1]);
        Assert.True(walker.Entity.Position.Z < JumpEnemy.all[0].Entity.Position.Z);
        Assert.False(walker.CanCollide());
        // The negated object reads as true once the walker is destroyed. The C# reference stays
        // usable, which is why the lists can still be searched for it below.
        Assert.True(_world.Until(() => !walker, 5f));
        Assert.DoesNotContain(walker, BaseEnemy.all);
        Assert.DoesNotContain(walker, JumpEnemy.all);
    }

    /// <summary>
    /// Both amounts are far beyond an infantryman's health, so surviving 9999 means that the blow
    /// was ignored, not that it was too weak. The limit itself, 10000, counts as deadly.
    /// </summary>
    [Theory]
    [InlineData(9999f, false)]
    [InlineData(10000f, true)]
    public void Once_the_level_has_ended_only_a_deadly_blow_still_counts(float damage, bool dies)
    {
        var walker = EnemyWorld.Enter<Infantry>(ENEMY_TYPE.INFANTRY);
        _world.Frames(1);
        // The phase is set by hand so that the walker is still alive on the board when the level
        // counts as ended.
        EnemyWorld.Logic._phase = GAME_PHASE.END_LEVEL;
        walker.ApplyDamage(damage);
        Assert.Equal(dies, walker.health <= 0f);
    }

    [Fact]
    public void Freeze_and_slowdown_exclude_each_other_and_the_longer_freeze_holds()
    {
        // The three walkers have separate parts: a is only frozen, b goes from slowed to frozen,
        // and c stays untouched until SlowdownAll.
        var a = EnemyWorld.Enter<Infantry>(ENEMY_TYPE.INFANTRY, 0);
        var b = EnemyWorld.Enter<Infantry>(ENEMY_TYPE.INFANTRY, 1);
        var c = EnemyWorld.Enter<Infantry>(ENEMY_TYPE.INFANTRY, 2);
        _world.Frames(1);
        Assert.True(a.Freeze(5f));
        // A shorter freeze is accepted but changes nothing, and times do not add up: 5 then 3
        // stays 5, and 8 after that gives 8, not 16.
        Assert.True(a.Freeze(3f));
        Assert.Equal(5f, a._freezeTime);
        Assert.True(a.Freeze(8f));
        Assert.Equal(8f, a._freezeTime);
        Assert.False(a.Slowdown(6f));

        Assert.True(b.Slowdown(6f));
        // The two effects are not equal: a freeze replaces a running slowdown and clears its
        // timer, while a slowdown on a frozen walker is refused.
        Assert.True(b.Freeze(2f));
        Assert.Equal(0f, b._slowdownTime);
        Assert.Equal(2f, b._freezeTime);

        // Of the three, the frozen ones refuse.
        Assert.Equal(1, BaseEnemy.SlowdownAll());
        // The count of one above has to be c, as a and b are both frozen.
        Assert.True(c._slowdownTime > 0f);
        Assert.True(b.freezeObject!.ActiveSelf);
        Assert.False(b.slowdownObject!.ActiveSelf);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 2f)]
    public void A_slowed_walker_takes_twice_as_long_over_its_step(bool slowed, float times)
    {
        var walker = EnemyWorld.Enter<Infantry>(ENEMY_TYPE.INFANTRY);
        if (slowed) Assert.True(walker.Slowdown(30f));
        // The length of the move clip is the expected duration of the step, so the test follows
        // the animation data instead of a fixed number.
        float step = walker.animLength[(int)JUMP_ENEMY_ANIM.MOVE];
        int frames = 0;
        // The walker must already be in this phase after Enter, or the count stays at zero. The
        // limit of 1000 frames, about 17 seconds, ends the loop for a stuck walker, and the 30
        // second slowdown outlasts it.
        while (walker.phase == JUMP_ENEMY_PHASE.MOVE_IN_CELL && frames < 1000) { _world.Frames(1); frames++; }
        // Frames are turned into seconds at 60 per second, with three frames of tolerance either
        // way. A clip of one second would have to take 57 to 63 frames, or 117 to 123 when slowed.
        Assert.InRange(frames / 60f, times * step - 0.05f, times * step + 0.05f);
    }

    [Fact]
    public void A_walker_frozen_in_mid_jump_freezes_when_it_walks_again_and_a_dying_one_refuses()
    {
        var walker = EnemyWorld.Enter<Infantry>(ENEMY_TYPE.INFANTRY);
        Assert.True(_world.Until(() => walker.phase == JUMP_ENEMY_PHASE.JUMP, 20f));
        // In a jump the freeze is accepted but held back: the call returns true while the timer
        // stays at zero until the walker is on its feet.
        Assert.True(walker.Freeze(3f));
        Assert.Equal(0f, walker._freezeTime);
        Assert.True(_world.Until(() => walker.phase is JUMP_ENEMY_PHASE.MOVE_IN_CELL or JUMP_ENEMY_PHASE.MOVE_TO_CELL, 3f));
        // The full three seconds start only on landing, so the jump uses up none of them; the
        // tolerance covers the frame in which the timer may already have run.
        Assert.Equal(3f, walker._freezeTime, 0.05f);
        _world.Frames(1);
        var x = walker.Entity.Position.X;
        _world.Seconds(1f);
        // One second lies well within the three of the freeze, so the position must match exactly.
        Assert.Equal(x, walker.Entity.Position.X);

        walker.ApplyDamage(10f);
        Assert.False(walker.Freeze(3f));
    }

    [Fact]
    public void Poison_eats_at_a_walker_until_it_runs_out()
    {
        var walker = EnemyWorld.Enter<Jackson>(ENEMY_TYPE.JACKSON);
        _world.Frames(1);
        BaseEnemy.PoisonAll();
        Assert.True(walker.poisonObject!.ActiveSelf);
        _world.Seconds(2f);
        // Poison takes its damage per second, so two seconds cost twice the constant from the 13
        // health the walker starts with.
        Assert.Equal(13f - 2f * CONST.EFFECT_POISON_DAMAGE, walker.health, 0.05f);
        // Together with the two seconds above this runs past the end of the poison, yet the total
        // loss below must stop at EFFECT_POISON_TIME seconds' worth.
        _world.Seconds(CONST.EFFECT_POISON_TIME);
        Assert.False(walker.poisonObject.ActiveSelf);
        Assert.Equal(13f - CONST.EFFECT_POISON_TIME * CONST.EFFECT_POISON_DAMAGE, walker.health, 0.05f);
    }

    [Fact]
    public void A_pause_holds_a_walker_and_its_clip_where_they_stood_and_play_goes_on_from_there()
    {
        var walker = EnemyWorld.Enter<Infantry>(ENEMY_TYPE.INFANTRY);
        _world.Frames(10);
        var at = walker.Entity.Position;
        float clock = walker._time;
        EnemyWorld.Pause(true);
        // The walker stores its clip position in a frame that runs during the pause, not in the
        // Pause call, so one frame has to pass before it is read.
        _world.Frames(1);
        float stored = walker._currentAnimPos;
        Assert.True(stored > 0f);
        _world.Frames(30);
        Assert.Equal(stored, walker._currentAnimPos);
        Assert.Equal(at, walker.Entity.Position);
        Assert.Equal(clock, walker._time);
        EnemyWorld.Pause(false);
        _world.Frames(1);
        // A value of -1 means that no position is stored; it must be back after resuming, or the
        // walker would still hold its old clip position.
        Assert.Equal(-1f, walker._currentAnimPos);
        Assert.NotEqual(at.X, walker.Entity.Position.X);
        var clip = walker.anim![JumpEnemy._animName[walker._currentAnim]]!;
        // The clip has to go on at the stored time or slightly after it; one restarted from the
        // beginning would fall below the range.
        Assert.InRange(clip.Time, stored - 0.001f, stored + 0.1f);
    }

    [Fact]
    public void A_burning_walker_stands_still_in_its_walk_while_the_flame_climbs_it_and_is_gone_a_second_later()
    {
        var walker = EnemyWorld.Enter<Jackson>(ENEMY_TYPE.JACKSON);
        _world.Seconds(1f);
        var phase = walker.phase;
        // The second argument makes this a death by fire: the walker keeps its phase and its walk
        // clip is stopped, instead of entering DEATH_START.
        walker.ApplyDamage(100f, true);
        // The effect is fetched now because it outlives the walker and is still examined after the
        // walker is gone.
        var flames = walker._burnFX!;
        var at = walker.Entity.Position;
        _world.Seconds(0.5f);
        Assert.Equal(phase, walker.phase);
        Assert.Equal(at, walker.Entity.Position);
        Assert.Equal(0f, walker.anim!["mov"]!.Speed);
        Assert.False(walker.CanCollide());
        var parts = walker.rig!.Entity.GetAllInChildren<Marrowgate.Engine.Drawing.SpriteRenderer>().Where(r => r.Visible).ToList();
        var feet = parts.MinBy(r => r.WorldMatrix.Translation.Y)!;
        var head = parts.MaxBy(r => r.WorldMatrix.Translation.Y)!;
        // Halfway through the burn the fade must run from the bottom up. A uniform fade would give
        // feet and head the same alpha and fail one of the two checks.
        Assert.True(feet.Color.A < 0.1f, "the feet are ash");
        Assert.True(head.Color.A > 0.9f, "the head still shows");
        // Half a second has passed already, so this limit puts the end of the walker at about one
        // second after the hit.
        Assert.True(_world.Until(() => !walker, 0.6f));
        Assert.True(flames.ParticleCount > 0, "the last embers still glow where it stood");
        Assert.True(_world.Until(() => !flames.Entity, 0.6f), "and then the flames leave the board");
    }

    [Fact]
    public void Walkers_set_alight_together_each_char_only_their_own_parts()
    {
        // A bomb rain lights a whole crowd in one frame: a gravedigger with the stone he carries, and two dancers.
        var digger = EnemyWorld.Enter<Gravedigger>(ENEMY_TYPE.GRAVEDIGGER, 0);
        var walkers = new JumpEnemy[] { digger, EnemyWorld.Enter<Jackson>(ENEMY_TYPE.JACKSON, 1), EnemyWorld.Enter<Jackson>(ENEMY_TYPE.JACKSON, 2) };
        _world.Seconds(1f);
        var stone = digger.plate!.Entity.GetAllInChildren<Marrowgate.Engine.Drawing.SpriteRenderer>(includeInactive: true);
        // The stone must really hang below the digger in the entity tree, and have sprites, or its
        // absence from the burning parts further down would prove nothing.
        Assert.Same(digger.Entity, digger.plate.Entity.Parent?.GetInParent<BaseEnemy>()?.Entity);
        Assert.NotEmpty(stone);
        foreach (var w in walkers) w.ApplyDamage(1000f, true);
        var parts = walkers.Select(w => w._burnParts!).ToList();
        // Counting distinct parts keeps one that is listed twice from making up for one that is
        // missing.
        for (int i = 0; i < walkers.Length; i++)
        {
            // Every part of the figure, and nothing of the stone or of a neighbour burning in the same frame.
            Assert.Equal(walkers[i].rig!.Model.Bones.Count(b => b.Part is not null), parts[i].Distinct().Count());
            Assert.All(parts[i], r => Assert.Same(walkers[i], r.Entity.GetInParent<BaseEnemy>()));
        }
        Assert.DoesNotContain(parts[0], stone.Contains);
        _world.Seconds(0.5f);
        // The lowest and highest part are looked up per walker, so a fade computed over the whole
        // crowd's height would show up here.
        foreach (var p in parts)
        {
            Assert.True(p.MinBy(r => r.WorldMatrix.Translation.Y)!.Color.A < 0.1f, "each one's feet are ash");
            Assert.True(p.MaxBy(r => r.WorldMatrix.Translation.Y)!.Color.A > 0.9f, "and each one's head still shows");
        }
    }

    [Fact]
    public void A_heavy_infantryman_plunders_a_sack_until_it_is_empty_and_then_goes_for_the_other()
    {
        _world.Start("ENEMY_APPEARANCE\nHEAVY_INFANTRY 0\nWAVE 1000\nWAVE 0");
        _world.Frames(1);
        // Single relies on the script holding just one enemy; adding another to it breaks this
        // line.
        var walker = (HeavyInfantry)JumpEnemy.all.Single();
        Assert.True(_world.Until(() => walker.phase == JUMP_ENEMY_PHASE.ATTACK_LOOP, 150f), "he reaches a sack and keeps hitting it");
        int first = walker._target;
        var sacks = Marrowgate.Game.battle.sacks.Fertilizer.all;
        Assert.True(_world.Until(() => walker.phase == JUMP_ENEMY_PHASE.CHANGE_START, 30f), "he leaves the empty sack");
        // Targets are numbered 0 and 1, so 1 - first is the other sack: 0 becomes 1 and 1 becomes
        // 0.
        Assert.Equal(1 - first, walker._target);
        Assert.Contains(sacks, f => f.GetHealth() == 0);
        Assert.Contains(sacks, f => f.GetHealth() > 0);
        Assert.True(_world.Until(() => walker.phase == JUMP_ENEMY_PHASE.ATTACK_LOOP, 5f), "and hits the other one");
    }

    [Fact]
    public void A_paratrooper_grows_in_as_it_drops_down_its_column_and_walks_on_from_the_first_node_it_meets()
    {
        // Make leaves the entry to the test, which then calls Appearance itself to choose the
        // descent.
        var walker = EnemyWorld.Make<Infantry>(ENEMY_TYPE.INFANTRY);
        walker.Appearance(true, 2);
        Assert.True(walker.IsDescent());
        Assert.Equal(0f, walker.Entity.LocalScale.Y);
        // Either half may be false: the paratrooper may count as able to collide as long as a shot
        // at its body finds nothing.
        Assert.False(walker.CanCollide() && walker.IsCollision(new Circle(EnemyWorld.Body(walker), 0.2f)).isExist);
        Assert.True(_world.Until(() => walker.phase == JUMP_ENEMY_PHASE.MOVE_IN_CELL, 10f), "it lands and walks");
        Assert.Same(EnemyWorld.NodeAt(6, 2), walker.currentNode);
        // The height scale starts at zero above and must have reached its full value by the time
        // it walks, so the growth may not outlast the drop.
        Assert.Equal(CONST.CHARACTER_SIZE_MULTIPLIER * walker.figureScale, walker.Entity.LocalScale.Y, 0.001f);
        Assert.False(walker.IsDescent());
    }
}
