using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Particles;
using Marrowgate.Game.battle.plants;
using Marrowgate.Game.battle.Virel;
using Marrowgate.Game.enemies;

namespace Marrowgate.Game.battle.ammo;

/// <summary>A projectile: thrown once, it follows its path and bursts on what it meets.</summary>
public partial class BaseAmmo : Behaviour
{
    sealed class Kept
    {
        public int Ammo = -1;
    }

    static readonly RunLocal<Kept> _kept = new(() => new Kept());

    /// <summary>The kind of the projectile whose impact ran last.</summary>
    public static int ammo
    {
        get => _kept.Value.Ammo;
        set => _kept.Value.Ammo = value;
    }

    internal Entity _transform = null!;
    internal float _damage;
    internal float _damageRadius;
    internal float _radius;
    internal float _time;
    internal Vector3 _startPosition;
    internal Vector3 _startVelocity;
    public Template<ParticleEmitter>? effect;
    public Template? _objParticleEffect;
    public int ammoId = -1;
    public int wave = -1;
    public BasePlant? plant;

    public virtual void Init() { }
    public virtual void SetRotation(Vector2 velocity) { }
    public virtual void Throw(Vector2 velocity) { }
    public virtual void UpdatePosition(float time) { }
    public virtual void CheckCollision(Vector3 oldPosition, Vector3 newPosition) { }
    public virtual void CheckCollision(Vector3 oldPosition, Vector3 newPosition, float time) { }
    public virtual void Impact(BaseEnemy? enemy) { }

    public IntersectResult IsCollisionPointEnemy(Segment segment) => IntersectResult.noExist;
    public IntersectResult IsCollisionPointEnemy(Segment segment, bool allEnemies, BaseEnemy? excludeEnemy) => IntersectResult.noExist;
    public IntersectResult IsCollisionCircleEnemy(Circle circle) => IntersectResult.noExist;
    public IntersectResult IsCollisionPointShelf(Segment segment) => IntersectResult.noExist;
    public IntersectResult IsCollisionCircleShelf(Circle circle) => IntersectResult.noExist;

    /// <summary>A blast at the projectile; answers the kills. A negative explosion id shows none.</summary>
    public int MakeSplashDamage(int boomId, bool burn) => 0;
    public int MakeSplashDamage(bool burn) => 0;
    public void MakeSplashSlowdown() { }
    public void MakeSplashPoison() { }
    public void MakeSplashPoison(float mul) { }
    public void MakeSplashFreeze() { }
    public void MakeDamage(BaseEnemy enemy) { }
    public void Effect(Vector3 position) { }
}
