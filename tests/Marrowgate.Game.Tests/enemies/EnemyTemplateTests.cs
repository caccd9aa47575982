/*
 * Makes enemies through the real spawner and checks what their templates supply: clips, effect
 * marks, and the tombstone or rocket a carrier brings along. Clip checks go through the walker's
 * animLength table, indexed by the clip's position in JumpEnemy._animName. The last test compares
 * the drawn throw with the thrown tombstone, using the figure helpers of WalkerFigureTests.
 */
using Marrowgate.Game.enemies;
using Marrowgate.Game.enemies.plates;
using Marrowgate.Game.enemies.walkers;

using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.enemies;

/// <summary>The real templates carry what the rules lean on: which clips each kind has, its effect marks and its load.</summary>
[Collection(BattleRuns.COLLECTION)]
public sealed class EnemyTemplateTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each row gets its own battle
    /// and Dispose ends it.
    /// </summary>
    readonly EnemyWorld _world = new();

    public void Dispose() => _world.Dispose();

    const string LANDING = "land_loop land_end";
    /// <summary>
    /// Names are parted by single blanks, since the test splits the list on them. Each must be
    /// spelt as in JumpEnemy._animName, or the lookup gives -1 and the test fails on the index.
    /// </summary>
    const string CARRYING = "mov2 jump_start2 jump2 jump_end2 at2 at_loop2 death2 death_loop2";

    [Theory]
    [InlineData(ENEMY_TYPE.INFANTRY, typeof(Infantry), LANDING + " at", "at_loop")]
    [InlineData(ENEMY_TYPE.HEAVY_INFANTRY, typeof(HeavyInfantry), LANDING + " at at_loop", "")]
    [InlineData(ENEMY_TYPE.KAMIKAZE, typeof(Kamikaze), "at", "at_loop")]
    [InlineData(ENEMY_TYPE.GRAVEDIGGER, typeof(Gravedigger), CARRYING + " spc_start", "")]
    [InlineData(ENEMY_TYPE.SENIOR_GRAVEDIGGER, typeof(SeniorGravedigger), CARRYING + " spc_start", "")]
    [InlineData(ENEMY_TYPE.JACKSON, typeof(Jackson), "mov2 spc_start at_loop", "")]
    [InlineData(ENEMY_TYPE.PYROTECHNIST, typeof(Pyrotechnist), "death2 spc_start at_loop", "")]
    public void Each_walker_kind_has_the_clips_its_rules_need_and_carries_its_effect_marks(ENEMY_TYPE type, Type kind, string has, string lacks)
    {
        var walker = EnemyWorld.Make<JumpEnemy>(type);
        Assert.IsType(kind, walker);
        // The first five clips are needed by all the kinds listed; the row adds its own to them.
        foreach (var clip in ("mov jump_start jump jump_end death " + has).Split(' '))
            Assert.True(walker.animLength[Array.IndexOf(JumpEnemy._animName, clip)] > 0f, $"{type} lacks {clip}");
        // An empty list must give no entries at all: a plain split would yield one empty name,
        // which has no index in the table.
        foreach (var clip in lacks.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Assert.Equal(0f, walker.animLength[Array.IndexOf(JumpEnemy._animName, clip)]);
        // Every jump lasts the same whatever its clip.
        Assert.Equal(0.6f, walker.animLength[(int)JUMP_ENEMY_ANIM.JUMP]);
        // The marks wait unbuilt until the effects reach the walker, and the effects take it all the same.
        Assert.NotNull(walker.marks);
        Assert.Null(walker.slowdownObject);
        Assert.True(walker.Slowdown(1f));
        Assert.True(walker.Freeze(1f));
        walker.Poison(1f);
        Assert.True(walker._poisonTime > 0f);
        Assert.True(walker.slowdownObject!.ActiveSelf);
        Assert.True(walker.poisonObject!.ActiveSelf);
    }

    [Fact]
    public void A_carried_tombstone_or_rocket_is_a_live_enemy_with_only_its_picture_hidden()
    {
        var digger = EnemyWorld.Make<Gravedigger>(ENEMY_TYPE.GRAVEDIGGER);
        var pyro = EnemyWorld.Make<Pyrotechnist>(ENEMY_TYPE.PYROTECHNIST);
        // The load and its picture are checked apart: the load stays active and registered but
        // cannot collide, and only the picture is switched off.
        foreach (var (load, picture) in new (BaseEnemy, Marrowgate.Engine.Entity?)[] { (digger.plate!, digger.plate!.picture), (pyro.rocket!, pyro.rocket!.picture) })
        {
            Assert.True(load.Entity.ActiveInHierarchy);
            Assert.True(load.IsActiveAndEnabled);
            Assert.False(picture!.ActiveSelf);
            Assert.Contains(load, BaseEnemy.all);
            Assert.False(load.CanCollide());
        }
        Assert.Contains(digger.plate, PlateEnemy.all);
    }

    // The thrown stone takes over from the one in his hands on the frame the throw clip ends: it must appear
    // where the drawn one was let go, upright and the same size, or it jumps.
    [Theory]
    [InlineData(ENEMY_TYPE.GRAVEDIGGER, "gravedigger")]
    [InlineData(ENEMY_TYPE.SENIOR_GRAVEDIGGER, "senior_gravedigger")]
    public void A_thrown_tombstone_leaves_his_hands_where_the_throw_clip_lets_go_of_it(ENEMY_TYPE type, string figure)
    {
        var digger = EnemyWorld.Make<PlateCarrier>(type);
        var model = WalkerFigureTests.Figure(figure);
        var throwClip = WalkerFigureTests.Clips(model)["spc_start"];
        int plate = model.IndexOf("plate");
        // The pose of the plate bone at the very end of the throw clip, the moment of the
        // handover.
        var world = WalkerFigureTests.WorldOf(model, throwClip, plate, throwClip.Length);
        var drawn = model.Bones[plate].Part!.Bounds;
        // The bounds count y downwards and the figure's space upwards, so the negated bottom is
        // the foot of the drawn stone, taken at its middle.
        var released = System.Numerics.Vector2.Transform(new System.Numerics.Vector2(drawn.MidX, -drawn.Bottom), world);
        var thrown = WalkerFigureTests.Figure("tombstone");
        int stone = thrown.IndexOf("stone");
        var standing = thrown.Bones[stone].Part!.Bounds;
        // The same foot point on the thrown tombstone, with no clip applied, so that both stones
        // are compared at the same spot.
        var foot = System.Numerics.Vector2.Transform(new System.Numerics.Vector2(standing.MidX, -standing.Bottom), WalkerFigureTests.WorldOf(thrown, null, stone, 0f));
        // The entity's local position is multiplied by 100 to bring it into drawing units before
        // the foot is added. An offset of 0.5 becomes 50, and the allowed distance of 4 is 0.04 in
        // local units.
        var expected = new System.Numerics.Vector2(digger.plate!.Entity.LocalPosition.X, digger.plate.Entity.LocalPosition.Y) * 100f + foot;
        Assert.True(System.Numerics.Vector2.Distance(released, expected) < 4f, $"{figure} lets go of the stone at {released}, the thrown one starts at {expected}");
        // The first row of the matrix gives the turn of the stone in degrees; up to 3 either way
        // passes as upright.
        Assert.InRange(MathF.Atan2(world.M12, world.M11) * 180f / MathF.PI, -3f, 3f);
        // With so little turn, M11 is practically the horizontal scale, so this compares the width
        // in his hands with the width once thrown.
        Assert.InRange(drawn.Width * world.M11 / standing.Width, 0.9f, 1.1f);
    }
}
