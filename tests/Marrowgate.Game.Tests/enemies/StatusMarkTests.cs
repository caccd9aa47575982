using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Particles;
using Marrowgate.Game.enemies;
using Marrowgate.Game.enemies.walkers;
using Marrowgate.Game.Tests.stage;

namespace Marrowgate.Game.Tests.enemies;

/// <summary>A walker's marks of slowdown, freeze and poison are built when the effect first reaches it.</summary>
[Collection(BattleRuns.COLLECTION)]
public sealed class StatusMarkTests : IDisposable
{
    readonly EnemyWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Each_walker_builds_its_own_marks_once_and_they_lie_over_one_another_as_when_built_with_the_figure()
    {
        var a = EnemyWorld.Enter<Infantry>(ENEMY_TYPE.INFANTRY, 0);
        var b = EnemyWorld.Enter<Infantry>(ENEMY_TYPE.INFANTRY, 1);
        _world.Frames(1);
        Assert.Same(a.marks, b.marks);
        Assert.All([a, b], w => Assert.True(w.slowdownObject is null && w.freezeObject is null && w.poisonObject is null && w.freezeDestroyObject is null));

        // Poison before slowdown: the other way round from the order the marks always had.
        a.Poison(30f);
        Assert.True(a.Slowdown(30f));
        Assert.True(b.Slowdown(30f));
        var stars = a.slowdownObject!;
        Assert.True(a.Slowdown(40f));
        Assert.Same(stars, a.slowdownObject);
        Assert.Same(a.Entity, stars.Parent);
        Assert.Null(b.poisonObject);
        _world.Frames(3);

        // The stars turn their sheet through a look of their own: one walker's never moves another's.
        var starsA = stars.Get<SpriteRenderer>()!;
        var starsB = b.slowdownObject!.Get<SpriteRenderer>()!;
        Assert.NotSame(starsA, starsB);
        Assert.NotSame(starsA.SharedMaterial, starsB.SharedMaterial);
        Assert.True(a.poisonObject!.GetInChildren<ParticleEmitter>()!.IsPlaying);

        // The stars and the poison share a depth; the poison lies over the stars, as it did when both came with the figure.
        // Both are shown as one picture here, told apart by their tints, so only their order in the drawing counts.
        var fumes = a.poisonObject.Get<SpriteRenderer>()!;
        Assert.Equal(starsA.Entity.Position.Z + starsA.DepthBias, fumes.Entity.Position.Z + fumes.DepthBias);
        fumes.Sprite = starsA.Sprite;
        starsA.Color = new Color(1f, 1f, 1f, 0.51f);
        fumes.Color = new Color(1f, 1f, 1f, 0.53f);
        _world.Frames(1);
        var drawn = _world.Drawn.Vertices.ToArray();
        int First(float alpha) => Array.FindIndex(drawn, v => MathF.Abs(v.A - alpha) < 0.001f);
        Assert.InRange(First(0.51f), 0, drawn.Length);
        Assert.True(First(0.53f) > First(0.51f), "the poison is drawn under the stars");
    }

    [Fact]
    public void Ice_breaks_into_shards_when_the_freeze_wears_off()
    {
        var walker = EnemyWorld.Enter<Infantry>(ENEMY_TYPE.INFANTRY);
        _world.Frames(1);
        Assert.True(_world.Until(() => walker.phase is JUMP_ENEMY_PHASE.MOVE_IN_CELL or JUMP_ENEMY_PHASE.MOVE_TO_CELL, 5f));
        Assert.True(walker.Freeze(0.5f));
        Assert.Null(walker.freezeDestroyObject);
        Assert.True(_world.Until(() => walker._freezeTime <= 0f, 2f));
        Assert.False(walker.freezeObject!.ActiveSelf);
        _world.Frames(2);
        Assert.True(walker.freezeDestroyObject!.GetInChildren<ParticleEmitter>()!.ParticleCount > 0);
    }
}
