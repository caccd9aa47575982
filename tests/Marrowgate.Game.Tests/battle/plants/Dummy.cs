using System.Numerics;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.Virel;
using Marrowgate.Game.enemies;

namespace Marrowgate.Game.Tests.battle.plants;

/// <summary>An enemy that stands still with a box one cell radius wide and tall above its foot, and counts what it takes.</summary>
sealed class Dummy : BaseEnemy
{
    public float health0 = 100f;
    public float taken;
    public int hits, burns;
    public float poisoned, slowed;

    public override void Init() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        _health = _healthMax = health0;
        Box();
    }

    void Box()
    {
        float r = CONST.CELL_RADIUS;
        var p = new Vector2(Entity.Position.X, Entity.Position.Y);
        _collider = new Box(p - new Vector2(0.5f * r, 0f), p + new Vector2(0.5f * r, r));
    }

    public void MoveTo(Vector2 at)
    {
        Entity.Position = new Vector3(at, 0f);
        Box();
    }

    public override bool CanCollide() => true;
    public override IntersectResult IsCollision(Circle circle) => CollisionClass.GetIntersect(circle, _collider);
    public override IntersectResult IsCollision(Segment segment) => CollisionClass.GetIntersect(segment, _collider);

    public override void ApplyDamage(float value, bool burn)
    {
        taken += value;
        hits++;
        if (burn) burns++;
    }

    public override void Poison(float time) => poisoned = time;
    public override bool Slowdown(float time)
    {
        slowed = time;
        return true;
    }
}
