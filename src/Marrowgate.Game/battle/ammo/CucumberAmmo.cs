/*
 * Flies straight with its picture unturned until its circle touches an enemy, then splashes damage
 * and poison over everything in the blast radius and removes itself. The upgrade rank read at
 * impact decides how strong the aftermath is.
 */
using System.Numerics;
using Marrowgate.Game.enemies;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.battle.ammo;

/// <summary>The cucumber's straight shot, poisoning around its burst.</summary>
public partial class CucumberAmmo : BaseAmmo
{
    public override void Init()
    {
        _damage = Damage.Of(UPGRADE_ENTITY.CUCUMBER, CONST.CUCUMBER_DAMAGE, CONST.CUCUMBER_DAMAGE_2, CONST.CUCUMBER_ADD_DAMAGE);
        _damageRadius = CONST.CUCUMBER_DAMAGE_RADIUS;
        _radius = CONST.CUCUMBER_AMMO_RADIUS;
    }

    public override void SetRotation(Vector2 velocity) { }

    public override void UpdatePosition(float time) => FollowLine(time);

    public override void CheckCollision(Vector3 oldPosition, Vector3 newPosition) => IsCollisionCircleEnemy(CircleAt(newPosition));

    public override void Impact(BaseEnemy? enemy)
    {
        base.Impact(enemy);
        // Rank 0 passes the plain poison value, rank 1 multiplies it by CUCUMBER_POISON_TIME_MUL,
        // and rank 2 or more also slows the enemies in the blast.
        int rank = Upgrade.GetValue(UPGRADE_ENTITY.CUCUMBER);
        MakeSplashDamage(-1, false);
        MakeSplashPoison(rank <= 0 ? CONST.EFFECT_POISON_AMMO_TIME : CONST.EFFECT_POISON_AMMO_TIME * CONST.CUCUMBER_POISON_TIME_MUL);
        if (rank > 1) MakeSplashSlowdown();
        Effect(Entity.Position);
        Runtime.Destroy(Entity);
    }
}
