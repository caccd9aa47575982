/*
 * Drifts a bomb sideways on a gentle wave until a tap inside its cell-sized area turns the drift
 * into a dive. Press starts the dive by setting its clock, and Step reads that clock to choose the
 * path and to decide whether enemies are tested at all. The first enemy touched takes the damage
 * and the bomb is removed, as it is when it falls below the floor.
 */
using System.Numerics;
using Marrowgate.Game.battle.plants;
using Marrowgate.Game.battle.Virel;
using Marrowgate.Game.enemies;

namespace Marrowgate.Game.battle.ammo;

/// <summary>A flying bomb that a tap sets off.</summary>
public partial class FlyAmmo : InputElementBase
{
    static readonly Vector3 START = new(-5.2f, 2.8f, -0.05f);
    const float DRIFT = 0.5f;
    const float HIT_RADIUS = 0.5f;
    const float DAMAGE = 1f;
    const float FLOOR = -4.5f;

    /// <summary>
    /// A negative _diveTime means still drifting; from zero up it is the seconds spent diving.
    /// </summary>
    float _speed, _wobbleRate, _wobblePhase, _time, _diveTime = -1f;
    /// <summary>
    /// The height the wave swings around, and after a tap the height the dive falls from.
    /// </summary>
    float _baseY;

    public Marrowgate.Engine.Template<Marrowgate.Engine.Particles.ParticleEmitter>? effect;

    protected override void OnStart() => StartMove();

    public void StartMove()
    {
        var chance = Runtime.Chance;
        // With chance values from 0 to 1 the speed lies between 0.45 and 0.55 units a second.
        _speed = DRIFT * (0.9f + 0.2f * chance.Value);
        _wobbleRate = 0.7f + 0.6f * chance.Value;
        _wobblePhase = MathF.PI * chance.Value;
        _time = 0f;
        _diveTime = -1f;
        _baseY = START.Y;
        Entity.Position = START;
    }

    public override InputElementBase? Press(Vector2 position)
    {
        // A bomb already diving refuses the press, so a second tap cannot restart its fall.
        if (!CanProcess || _diveTime >= 0f) return null;
        var p = Entity.Position;
        if (MathF.Abs(position.X - p.X) > CONST.CELL_SIZE.X / 2f || MathF.Abs(position.Y - p.Y) > CONST.CELL_SIZE.Y / 2f) return null;
        _diveTime = 0f;
        // Taking the current height as the base makes the dive begin where the wave left off,
        // without a jump.
        _baseY = p.Y;
        return this;
    }

    protected override void Step()
    {
        if (GameLogic.isPause) return;
        float dt = Runtime.Time.Delta;
        _time += dt;
        var old = Entity.Position;
        float x = old.X + _speed * dt, y;
        if (_diveTime < 0f) y = _baseY + 0.25f * CONST.CELL_SIZE.Y * MathF.Sin(_time * _wobbleRate + _wobblePhase);
        else
        {
            _diveTime += dt;
            // The fall speeds up with time: half a unit after 0.5 seconds, two units after one,
            // while the sideways drift goes on.
            y = _baseY - 2f * _diveTime * _diveTime;
        }
        Entity.Position = new Vector3(x, y, old.Z);
        var way = new Vector2(x - old.X, y - old.Y);
        if (way.LengthSquared() > 0f) Entity.LocalEuler = new Vector3(0f, 0f, MathF.Atan2(way.Y, way.X) * 180f / MathF.PI);
        if (y < FLOOR)
        {
            Runtime.Destroy(Entity);
            return;
        }
        if (_diveTime < 0f) return;
        var circle = new Circle(new Vector2(x, y), HIT_RADIUS);
        // The method returns right after the hit, so the list is not enumerated further once
        // damage may have changed it.
        foreach (var enemy in BaseEnemy.all)
        {
            if (!enemy.IsCollision(circle).isExist) continue;
            enemy.ApplyDamage(DAMAGE);
            if (effect is not null) effect.Spawn(Entity.Parent, Entity.Position);
            Runtime.Destroy(Entity);
            return;
        }
    }
}
