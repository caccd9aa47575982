using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Particles;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.battle.sacks;
using Marrowgate.Game.battle.Virel;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.enemies.plates;

/// <summary>A planted rocket: it stands pulsing for a while, then flies at a sack.</summary>
public partial class PyrotechnistRocket : BaseEnemy
{
    internal ROCKET_PHASE _phase = ROCKET_PHASE.NO;
    internal Vector3 _startScale;
    internal Node? node;
    internal int _y;
    internal int _target = 2;
    internal Vector3 _startFlyPosition, _endFlyPosition;
    public ParticleEmitter? stars;
    public ParticleEmitter? fire;
    public SoundClip? sound;
    /// <summary>The rocket's picture: hidden while it rides on its carrier's back, whose figure draws it.</summary>
    public Entity? picture;

    public ROCKET_PHASE phase => _phase;
    public int target => _target;

    public override void Init() => _health = _healthMax = CONST.PYROTECHNIST_ROCKET_HEALTH;

    protected override void OnCreate()
    {
        base.OnCreate();
        stars?.Stop();
        fire?.Stop();
        picture?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EnemyDepthSort.RemoveItem(this);
        ReleaseNode();
    }

    void ReleaseNode()
    {
        if (node is not null) node.isBusy = false;
        node = null;
    }

    /// <summary>Reserves a node for planting; the pyrotechnist has found it free.</summary>
    internal void Reserve(Node n)
    {
        node = n;
        n.isBusy = true;
    }

    /// <summary>Sets the planted rocket standing on row y.</summary>
    public void Stay(int y)
    {
        _time = 0f;
        _phase = ROCKET_PHASE.STAY;
        _startScale = Entity.LocalScale;
        _y = y;
        EnemyDepthSort.AddItem(this);
        stars?.Play();
    }

    public override void PhaseUpdate()
    {
        switch (_phase)
        {
            case ROCKET_PHASE.STAY when _retireStarted: Explode(); break;
            case ROCKET_PHASE.STAY when _time >= CONST.PYROTECHNIST_ROCKET_STAY_TIME: Fly(); break;
            case ROCKET_PHASE.STAY: Pulse(); break;
            case ROCKET_PHASE.FLY: FollowArc(); break;
        }
    }

    // Four and a half pulses between its own width and 1.4 times it.
    void Pulse() => Entity.LocalScale = _startScale with
    {
        X = _startScale.X * (1.2f - 0.2f * MathF.Cos(9f * MathF.PI * _time / CONST.PYROTECHNIST_ROCKET_STAY_TIME)),
    };

    /// <summary>Launches it at a sack that can still be hurt, or off the top of the board when none can.</summary>
    public void Fly()
    {
        _time = 0f;
        _phase = ROCKET_PHASE.FLY;
        Entity.LocalScale = _startScale;
        _startFlyPosition = Entity.Position;
        if (Fertilizer.CanAttack(0) && (Runtime.Chance.Value > 0.5f || !Fertilizer.CanAttack(1)))
        {
            _target = 0;
            _endFlyPosition = PathClass.XYToCellCenter(2, 3);
        }
        else if (Fertilizer.CanAttack(1))
        {
            _target = 1;
            _endFlyPosition = PathClass.XYToCellCenter(2, 5);
        }
        else _endFlyPosition = PathClass.XYToCellCenter(5, -2);
        ReleaseNode();
        stars?.Stop();
        fire?.Play();
        PlaySound(sound);
    }

    void FollowArc()
    {
        if (_time < CONST.PYROTECHNIST_ROCKET_FLY_TIME)
        {
            float k = MathF.Pow(Math.Clamp(_time / CONST.PYROTECHNIST_ROCKET_FLY_TIME, 0f, 1f), 3f);
            var xy = _startFlyPosition * (1f - k) + _endFlyPosition * k;
            Entity.Position = new Vector3(xy.X, xy.Y + 15f * CONST.CELL_SIZE.Y * k * (1f - k), Entity.Position.Z);
            // From a slight lean to head first down onto the sack.
            Entity.LocalAngle = 350f - (k * 180f + (1f - k) * 350f);
            return;
        }
        Runtime.Destroy(Entity);
        if (_target is 0 or 1)
        {
            Boom.Show(PathClass.XYToCellCenter(2, 2 * _target + 4), 2f * CONST.CELL_RADIUS, CONST.KAMIKAZE_WICK_DAMAGE, false, 0, false);
            Fertilizer.MakeDamage(_target);
        }
    }

    int Explode()
    {
        Runtime.Destroy(Entity);
        return Boom.Show(Entity.Position, CONST.PYROTECHNIST_ROCKET_DAMAGE_RADIUS * CONST.CELL_RADIUS, CONST.PYROTECHNIST_ROCKET_DAMAGE, true, 0, true);
    }

    public override Box _GetCollider()
    {
        if (_phase == ROCKET_PHASE.STAY) return FootBox(-0.25f, 0.25f, 0f, 1.25f);
        var p = new Vector2(Entity.Position.X, Entity.Position.Y);
        return new Box(p, p);
    }

    public override bool CanCollide() => base.CanCollide() && _phase == ROCKET_PHASE.STAY;

    public override bool CanEat() => base.CanEat() && _phase == ROCKET_PHASE.STAY;

    public override bool PumpkinCollide(Node n) =>
        _phase == ROCKET_PHASE.STAY && node is not null && Math.Abs(node.x - n.x) <= 1 && Math.Abs(node.y - n.y) <= 1;

    // A carried rocket is its carrier's to lose: blasts, fire and poison leave it be until it is planted.
    public override void ApplyDamage(float value, bool burn)
    {
        if (_phase != ROCKET_PHASE.NO) base.ApplyDamage(value, burn);
    }

    public override void Poison(float time)
    {
        if (_phase != ROCKET_PHASE.NO) base.Poison(time);
    }

    /// <summary>Shot down or crushed while it stands: it goes off where it is.</summary>
    public override void StartDeath(bool burn)
    {
        int kills = Explode();
        for (int i = 0; i < kills; i++) MGate_Progress.IncParam(ACHIEVEMENT.WICK);
        GameLogic.DeathEnemy(typeof(PyrotechnistRocket), pointsMul);
    }

    public override int GetY() => _y;
}
