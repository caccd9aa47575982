/*
 * Flies a cob in a straight line until its nose touches an enemy, then blasts the surroundings and
 * removes it. Only enemies are tested, so shelves do not stop it. The super flag decides two
 * things, the look chosen in Throw and the kind of blast chosen in Impact, so it has to be set
 * before the throw.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Particles;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.enemies;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.battle.ammo;

/// <summary>The corn's cob, with a wider and harder blast when super.</summary>
public partial class CornAmmo : BaseAmmo
{
    const float NOSE = 0.3f;
    const int HEAVY_IMPACT_EFFECT = 4;

    public bool isSuper;
    public Renderer? _renderer;
    public ParticleEmitter? _smoke;
    /// <summary>The glowing cob a super shot shows in place of the plain one.</summary>
    public Sprite? superLook;

    public override void Init()
    {
        _damage = Damage.Of(UPGRADE_ENTITY.CORN, CONST.CORN_DAMAGE, CONST.CORN_DAMAGE_2, CONST.CORN_ADD_DAMAGE);
        _damageRadius = CONST.CORN_DAMAGE_RADIUS;
        _radius = CONST.CORN_AMMO_RADIUS;
    }

    public override void Throw(Vector2 velocity)
    {
        base.Throw(velocity);
        if (!isSuper) return;
        if (_smoke is not null) _smoke.ColorOverLife = [(0f, new Color(0.5f, 0f, 0f, 1f)), (1f, new Color(0.5f, 0f, 0f, 0f))];
        if (_renderer is SpriteRenderer sprite && superLook is not null) sprite.Sprite = superLook;
    }

    public override void UpdatePosition(float time) => FollowLine(time);

    // The cob is long: its nose, ahead of its centre, is what strikes.
    public override void CheckCollision(Vector3 oldPosition, Vector3 newPosition)
    {
        // Normalizing a zero velocity would give NaN and spoil the circle; with a zero direction
        // the test falls back to the cob's centre.
        var along = _startVelocity.LengthSquared() > 0f ? Vector3.Normalize(_startVelocity) : Vector3.Zero;
        IsCollisionCircleEnemy(CircleAt(newPosition + along * NOSE * CONST.CHARACTER_SIZE_MULTIPLIER));
    }

    public override void Impact(BaseEnemy? enemy)
    {
        base.Impact(enemy);
        var at = Entity.Position;
        if (isSuper)
        {
            CameraDebug.Shake();
            // The pattern requires more than 4 entries before index 4 is read; a null array, a
            // short one or an empty slot just leaves the effect out.
            if (Templates.fertelizerEffect is { Length: > HEAVY_IMPACT_EFFECT } effects && effects[HEAVY_IMPACT_EFFECT] is { } heavy)
                Runtime.Spawn(heavy, Entity.Parent, at);
            // The super blast scales both the reach and the cob's damage by its own factors, where
            // the plain one uses _damageRadius and _damage as they are.
            Boom.MakeDamage(at, CONST.CORN_DAMAGE_RADIUS * CONST.CORN_SUPER_DAMAGE_RADIUS_COEF * CONST.CELL_RADIUS,
                _damage * CONST.CORN_SUPER_DAMAGE_COEF, true);
            ComicsText.Appearance(Flat(at), COMICS_TEXT.KABOOM);
        }
        else MakeSplashDamage(0, true);
        Runtime.Destroy(Entity);
    }
}
