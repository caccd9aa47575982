/*
 * Flies along a parabola, tests its circle against enemies and deals its damage as splash only.
 * Init takes the damage from the tomato's upgrade and the two radii from constants.
 */
using System.Numerics;
using Marrowgate.Game.enemies;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.battle.ammo;

/// <summary>The tomato's lobbed shell, bursting where it lands.</summary>
public partial class TomatoAmmo : BaseAmmo
{
    public override void Init()
    {
        _damage = Damage.Of(UPGRADE_ENTITY.TOMATO, CONST.TOMATO_DAMAGE, CONST.TOMATO_DAMAGE_2, CONST.TOMATO_ADD_DAMAGE);
        _damageRadius = CONST.TOMATO_DAMAGE_RADIUS;
        _radius = CONST.TOMATO_AMMO_RADIUS;
    }

    public override void UpdatePosition(float time) => FollowParabola(time);

    public override void CheckCollision(Vector3 oldPosition, Vector3 newPosition) => IsCollisionCircleEnemy(CircleAt(newPosition));

    public override void Impact(BaseEnemy? enemy)
    {
        base.Impact(enemy);
        MakeSplashDamage(1, false);
        // An upgrade value of 2 or more adds the slowdown; 0 and 1 only damage.
        if (Upgrade.GetValue(UPGRADE_ENTITY.TOMATO) > 1) MakeSplashSlowdown();
        Runtime.Destroy(Entity);
    }
}
