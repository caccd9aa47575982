/*
 * Flies a projectile along a path worked out from its launch state and looks for hits on the
 * stretch covered in each frame. Init in a subclass fills in damage and radii, and Throw then
 * records start, velocity and a zeroed clock. From there Step advances the clock, lets
 * UpdatePosition place the projectile, and either drops it off the board or hands the old and new
 * positions to CheckCollision. Overrides of that method call the scans over enemies or shelves,
 * which call Impact on a hit; Impact overrides deal the damage, splash and effects and end the
 * flight.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Particles;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.battle.plants;
using Marrowgate.Game.battle.Virel;
using Marrowgate.Game.enemies;

namespace Marrowgate.Game.battle.ammo;

/// <summary>A projectile: thrown once, it follows its path and bursts on what it meets.</summary>
public partial class BaseAmmo : Behaviour
{
    /// <summary>
    /// A class rather than a struct, so that the setter of ammo can write into the object that
    /// _kept.Value returns.
    /// </summary>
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

    /// <summary>Projectiles fly in front of the shelves and their walkers.</summary>
    public const float DEPTH = -7f;
    const float EFFECT_LIFETIME = 2f;

    internal Entity _transform = null!;
    internal float _damage;
    /// <summary>
    /// A multiple of CONST.CELL_RADIUS, not world units; MakeSplashDamage and InBlast multiply it
    /// out.
    /// </summary>
    internal float _damageRadius;
    /// <summary>
    /// Also a multiple of CONST.CELL_RADIUS, multiplied out in CircleAt.
    /// </summary>
    internal float _radius;
    /// <summary>
    /// Seconds flown since Throw, pauses excluded. Positions are computed from the start values and
    /// this clock, so changing course in flight means setting start, velocity and clock together,
    /// as Bounce.Off does.
    /// </summary>
    internal float _time;
    internal Vector3 _startPosition;
    internal Vector3 _startVelocity;
    public Template<ParticleEmitter>? effect;
    public Template? _objParticleEffect;
    public int ammoId = -1;
    public int wave = -1;
    public BasePlant? plant;

    public float damage => _damage;

    /// <summary>
    /// The scale is multiplied, not set, so a second run would enlarge the picture again. Init
    /// comes last and finds the entity already scaled.
    /// </summary>
    protected override void OnCreate()
    {
        _transform = Entity;
        Entity.LocalScale *= CONST.CHARACTER_SIZE_MULTIPLIER;
        Init();
    }

    public virtual void Init() { }

    /// <summary>Turns the picture along its velocity.</summary>
    public virtual void SetRotation(Vector2 velocity) =>
        Entity.LocalEuler = new Vector3(0f, 0f, MathF.Atan2(velocity.Y, velocity.X) * 180f / MathF.PI);

    /// <summary>
    /// Reads the launch point from the entity, so the caller must place it first; only its depth is
    /// replaced. Resetting the clock lets the same projectile be thrown again.
    /// </summary>
    public virtual void Throw(Vector2 velocity)
    {
        _time = 0f;
        var p = Entity.Position;
        _startPosition = new Vector3(p.X, p.Y, DEPTH);
        _startVelocity = new Vector3(velocity.X, velocity.Y, 0f);
        Entity.Position = _startPosition;
        SetRotation(velocity);
    }

    /// <summary>
    /// Position is updated before the bounds test, and the bounds test comes before the collision
    /// test, so a projectile that leaves the board in this frame hits nothing on that last stretch.
    /// Only the sides and low Y are bounded: a high arc may rise out of view and come down again.
    /// </summary>
    protected override void Step()
    {
        if (GameLogic.isPause) return;
        _time += Runtime.Time.Delta;
        var old = Entity.Position;
        UpdatePosition(_time);
        var now = Entity.Position;
        if (now.X < PathClass.XToCellCenterX(-1f) || now.X > PathClass.XToCellCenterX(13f) || now.Y < PathClass.YToCellCenterY(9f))
        {
            LeaveBoard();
            return;
        }
        CheckCollision(old, now, _time);
    }

    /// <summary>Off the board a projectile is gone; a pea goes back to its plant's pool.</summary>
    protected virtual void LeaveBoard() => Runtime.Destroy(Entity);

    /// <summary>Places the projectile where its path is after a flight of time seconds.</summary>
    public virtual void UpdatePosition(float time) { }

    public virtual void CheckCollision(Vector3 oldPosition, Vector3 newPosition) { }

    /// <summary>
    /// Step calls this form. Unless overridden it drops the time and forwards to the two-argument
    /// form, so a subclass overrides whichever it needs.
    /// </summary>
    public virtual void CheckCollision(Vector3 oldPosition, Vector3 newPosition, float time) => CheckCollision(oldPosition, newPosition);

    /// <summary>
    /// Overrides call this first, so that ammo already names this kind while their damage is being
    /// dealt. A shelf hit arrives as null and is not reported to the plant.
    /// </summary>
    public virtual void Impact(BaseEnemy? enemy)
    {
        ammo = ammoId;
        if (enemy is not null && plant) plant!.ImpactAmmo(wave);
    }

    protected void FollowLine(float time) => Entity.Position = PathClass.CalculatePositionLine(_startPosition, _startVelocity, time);

    protected void FollowParabola(float time) => Entity.Position = PathClass.CalculatePositionParabola(_startPosition, _startVelocity, time);

    protected static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    protected Circle CircleAt(Vector3 position) => new(Flat(position), _radius * CONST.CELL_RADIUS);

    public IntersectResult IsCollisionPointEnemy(Segment segment) => IsCollisionPointEnemy(segment, false, null);

    /// <summary>
    /// The first enemy in list order is hit, not the nearest along the segment. The excluded enemy
    /// lets a pea fly on out of the one it has just struck.
    /// </summary>
    public IntersectResult IsCollisionPointEnemy(Segment segment, bool allEnemies, BaseEnemy? excludeEnemy)
    {
        var result = IntersectResult.noExist;
        var enemies = BaseEnemy.all;
        // Enemies born by this very hit join the list behind the scan and wait for the next frame.
        int count = enemies.Count;
        // The second bound covers a list that shrinks during Impact: with 5 enemies at the start
        // and 3 left after a hit, the loop ends at index 3 instead of reading past the end.
        for (int i = 0; i < count && i < enemies.Count; i++)
        {
            var enemy = enemies[i];
            if (excludeEnemy is not null && ReferenceEquals(enemy, excludeEnemy)) continue;
            result = enemy.IsCollision(segment);
            if (!result.isExist) continue;
            Impact(enemy);
            if (!allEnemies) break;
        }
        return result;
    }

    /// <summary>
    /// Strikes at most one enemy, the first in list order that the circle touches.
    /// </summary>
    public IntersectResult IsCollisionCircleEnemy(Circle circle)
    {
        var result = IntersectResult.noExist;
        var enemies = BaseEnemy.all;
        int count = enemies.Count;
        for (int i = 0; i < count && i < enemies.Count; i++)
        {
            result = enemies[i].IsCollision(circle);
            if (!result.isExist) continue;
            Impact(enemies[i]);
            break;
        }
        return result;
    }

    /// <summary>
    /// A missing shelf list counts as empty. The loop breaks right after Impact, so the enumeration
    /// is not resumed once the impact has had its effects.
    /// </summary>
    public IntersectResult IsCollisionPointShelf(Segment segment)
    {
        var result = IntersectResult.noExist;
        foreach (var shelf in Shelf.all ?? [])
        {
            result = shelf.IsCollision(segment);
            if (!result.isExist) continue;
            Impact(null);
            break;
        }
        return result;
    }

    public IntersectResult IsCollisionCircleShelf(Circle circle)
    {
        var result = IntersectResult.noExist;
        foreach (var shelf in Shelf.all ?? [])
        {
            result = shelf.IsCollision(circle);
            if (!result.isExist) continue;
            Impact(null);
            break;
        }
        return result;
    }

    /// <summary>A blast at the projectile; answers the kills. A negative explosion id shows none.</summary>
    public int MakeSplashDamage(int boomId, bool burn) =>
        Boom.Show(Entity.Position, _damageRadius * CONST.CELL_RADIUS, _damage, true, boomId, burn);

    public int MakeSplashDamage(bool burn) => MakeSplashDamage(0, burn);

    public void MakeSplashSlowdown()
    {
        foreach (var enemy in InBlast(carriedToo: true)) enemy.Slowdown(CONST.EFFECT_SLOWDOWN_AMMO_TIME);
    }

    public void MakeSplashPoison() => MakeSplashPoison(1f);

    public void MakeSplashPoison(float mul)
    {
        // A tombstone or rocket still in its carrier's arms is no target yet; the poison would outlive its throw.
        foreach (var enemy in InBlast(carriedToo: false)) enemy.Poison(mul);
    }

    public void MakeSplashFreeze()
    {
        foreach (var enemy in InBlast(carriedToo: true)) enemy.Freeze(CONST.EFFECT_FREEZE_AMMO_TIME);
    }

    public void MakeDamage(BaseEnemy enemy) => enemy.ApplyDamage(_damage);

    /// <summary>The impact's particles beside the projectile, cleared away after two seconds of play, like every small effect.</summary>
    public void Effect(Vector3 position)
    {
        // The untyped template wins when both are set; with neither, the impact shows no
        // particles.
        Template? template = _objParticleEffect ?? effect?.Untyped;
        if (template is null) return;
        var made = Runtime.Spawn(template, Entity.Parent, position);
        made.Add(new Lifetime { seconds = EFFECT_LIFETIME });
    }

    /// <summary>
    /// Collects the targets into a new list before any effect is applied, so callers can change
    /// enemies without disturbing the scan of BaseEnemy.all. A collider that merely touches the
    /// circle counts, even with its centre outside.
    /// </summary>
    List<BaseEnemy> InBlast(bool carriedToo)
    {
        var circle = new Circle(Flat(Entity.Position), _damageRadius * CONST.CELL_RADIUS);
        var hit = new List<BaseEnemy>();
        foreach (var enemy in BaseEnemy.all)
        {
            if (!carriedToo && Carried.Is(enemy)) continue;
            if (CollisionClass.GetIntersect(circle, enemy.GetCollider()).isExist) hit.Add(enemy);
        }
        return hit;
    }
}
