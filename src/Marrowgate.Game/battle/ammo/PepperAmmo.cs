using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Game.enemies;

namespace Marrowgate.Game.battle.ammo;

/// <summary>The pepper's lobbed shell; where it lands it leaves a fire.</summary>
public partial class PepperAmmo : BaseAmmo
{
    public Template<Fire>? fire;

    public override void Init()
    {
        _damage = CONST.PEPPER_DAMAGE;
        _radius = CONST.PEPPER_AMMO_RADIUS;
    }

    public override void UpdatePosition(float time) => FollowParabola(time);

    public override void CheckCollision(Vector3 oldPosition, Vector3 newPosition) => IsCollisionCircleEnemy(CircleAt(newPosition));

    // The shell itself hurts nobody: the fire it leaves does the burning.
    public override void Impact(BaseEnemy? enemy)
    {
        base.Impact(enemy);
        Runtime.Destroy(Entity);
        if (fire is not null) fire.Spawn(Entity.Parent, Entity.Position).ammoId = ammoId;
    }
}
