/*
 * Flies straight and damages the enemy it hits directly, without splash. _second decides what an
 * impact does next: true destroys the seed, false bounces it and sets the flag.
 */
using System.Numerics;
using Marrowgate.Game.battle.Virel;
using Marrowgate.Game.enemies;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.battle.ammo;

/// <summary>A sunflower seed: goes through its first enemy and may bounce once.</summary>
public partial class SunflowerAmmo : BaseAmmo
{
    internal BaseEnemy? _enemy;
    internal bool _second;

    public override void Init()
    {
        _damage = Damage.Of(UPGRADE_ENTITY.SUNFLOWER, CONST.SUNFLOWER_DAMAGE, CONST.SUNFLOWER_DAMAGE_2, CONST.SUNFLOWER_ADD_DAMAGE);
        // Only a top-rank seed glances off its first enemy.
        _second = Upgrade.GetValue(UPGRADE_ENTITY.SUNFLOWER) < 2;
    }

    public override void UpdatePosition(float time) => FollowLine(time);

    /// <summary>
    /// Tests the whole path of the step, so a fast seed cannot jump over an enemy between two
    /// positions. _enemy is null until the first bounce.
    /// </summary>
    public override void CheckCollision(Vector3 oldPosition, Vector3 newPosition) =>
        IsCollisionPointEnemy(new Segment(Flat(oldPosition), Flat(newPosition)), false, _enemy);

    public override void Impact(BaseEnemy? enemy)
    {
        base.Impact(enemy);
        enemy?.ApplyDamage(_damage);
        Effect(Entity.Position);
        if (_second)
        {
            Runtime.Destroy(Entity);
            return;
        }
        _enemy = enemy;
        // Must be set, or the seed would bounce again at its next impact.
        _second = true;
        Bounce.Off(this);
    }
}
