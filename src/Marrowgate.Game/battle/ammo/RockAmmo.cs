/*
 * Flies in a straight line and tests its circle against enemies. Init sets the base figures and
 * Throw scales the collision radius by launch speed, so Init has to come first. Impact deals
 * splash damage, slows what the splash reaches and removes the rock.
 */
using System.Numerics;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.enemies;

namespace Marrowgate.Game.battle.ammo;

/// <summary>A rock of the earthquake rain.</summary>
public partial class RockAmmo : BaseAmmo
{
    const float DRAWN_RADIUS = 0.3f;
    const int RUBBLE = 3;

    public override void Init()
    {
        _damage = CONST.EARTHQUAKE_DAMAGE;
        _damageRadius = CONST.EARTHQUAKE_DAMAGE_RADIUS;
        _radius = CONST.EARTHQUAKE_RADIUS;
    }

    // A faster rock is a bigger one, and hits wider.
    public override void Throw(Vector2 velocity)
    {
        // The factor is positive for a downward throw: 1 at EARTHQUAKE_VELOCITY, 2 at twice that,
        // which doubles drawn size and _radius but not _damageRadius.
        float s = -velocity.Y / CONST.EARTHQUAKE_VELOCITY;
        Entity.LocalScale *= s * CONST.EARTHQUAKE_RADIUS / DRAWN_RADIUS;
        _radius *= s;
        base.Throw(velocity);
        Entity.LocalEuler = new Vector3(0f, 0f, 240f + 60f * Runtime.Chance.Value);
    }

    public override void SetRotation(Vector2 velocity) { }

    public override void UpdatePosition(float time) => FollowLine(time);

    public override void CheckCollision(Vector3 oldPosition, Vector3 newPosition) => IsCollisionCircleEnemy(CircleAt(newPosition));

    public override void Impact(BaseEnemy? enemy)
    {
        base.Impact(enemy);
        MakeSplashDamage(RUBBLE, false);
        MakeSplashSlowdown();
        Runtime.Destroy(Entity);
        ComicsText.Appearance(Flat(Entity.Position), COMICS_TEXT.POW);
    }
}
