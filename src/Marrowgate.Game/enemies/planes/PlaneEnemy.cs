using System.Numerics;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.battle.Virel;

namespace Marrowgate.Game.enemies.planes;

/// <summary>
/// What the enemy planes and the carrot plane share: their clips, their phases and the flight that only level flight
/// and a drop let anything slow or poison.
/// </summary>
public abstract partial class PlaneEnemy : BaseEnemy
{
    public static readonly string[] _animName = ["mov", "at", "death", "death_loop"];

    internal PILOT_PHASE _phase = PILOT_PHASE.NO;
    internal bool[] descentPosition = new bool[6];
    internal float _speed;
    public bool wasView;
    internal int _descentCount;
    internal Vector3 _startEscapePosition, _startEscapeVelocity;
    internal Vector3 _startDeathPosition, _startDeathVelocity;

    public override string[] animName => _animName;
    public PILOT_PHASE phase => _phase;
    public int descentCount => _descentCount;

    protected static float CellW => CONST.CELL_SIZE.X;
    protected static float CellH => CONST.CELL_SIZE.Y;

    /// <summary>Measures the clips the template has; a missing one has no length.</summary>
    protected void MeasureClips()
    {
        animLength = new float[_animName.Length];
        for (int i = 0; i < animLength.Length; i++) animLength[i] = anim?.LengthOf(_animName[i]) ?? 0f;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EnemyDepthSort.RemoveFly(Entity);
    }

    public void StartMove()
    {
        _phase = PILOT_PHASE.MOVE;
        _time = 0f;
        PlayAnim((int)PILOT_ANIM.MOVE, 0f);
    }

    public override void PhaseUpdate()
    {
        switch (_phase)
        {
            case PILOT_PHASE.MOVE or PILOT_PHASE.DESCENT: Fly(); break;
            case PILOT_PHASE.ESCAPE: Climb(); break;
            case PILOT_PHASE.DEATH_START or PILOT_PHASE.DEATH_LOOP: Fall(); break;
        }
    }

    protected abstract void Fly();

    /// <summary>Once the drop's clip is over the plane flies on, or, with nothing left to drop, climbs away.</summary>
    protected bool DropEnded()
    {
        if (_phase != PILOT_PHASE.DESCENT || _time <= animLength[(int)PILOT_ANIM.ATTACK]) return false;
        if (_descentCount <= 0)
        {
            StartEscape();
            return true;
        }
        StartMove();
        return false;
    }

    /// <summary>Starts the climb away, ever faster, in the direction the plane flies.</summary>
    protected void StartEscape()
    {
        _startEscapePosition = Entity.Position;
        _startEscapeVelocity = new Vector3(Heading * 1.5f * _speed * CellW, 0f, 0f);
        _time = 0f;
        PlayAnim((int)PILOT_ANIM.MOVE, 0f);
        _phase = PILOT_PHASE.ESCAPE;
    }

    /// <summary>−1 for the planes that fly left, +1 for the one that flies right.</summary>
    protected abstract float Heading { get; }

    /// <summary>Whether a climbing plane is past the side of the board it flies to.</summary>
    protected virtual bool PastTheEdge(float x) => false;

    void Climb()
    {
        float t = _time;
        var before = Entity.Position;
        Entity.Position = _startEscapePosition + _startEscapeVelocity * t - 0.05f * CONST.GRAVITY * CellH * t * t;
        SetRotation(Entity.Position - before);
        if (Entity.Position.Y >= PathClass.YToCellCenterY(-2f) || PastTheEdge(Entity.Position.X)) Runtime.Destroy(Entity);
    }

    /// <summary>Starts the fall, carried on in the direction of flight.</summary>
    protected void StartFall()
    {
        _startDeathPosition = Entity.Position;
        _startDeathVelocity = new Vector3(Heading * _speed * CellW, 0f, 0f);
        _time = 0f;
        _phase = PILOT_PHASE.DEATH_START;
        PlayAnim((int)PILOT_ANIM.DEATH_START, 0f);
    }

    void Fall()
    {
        if (_phase == PILOT_PHASE.DEATH_START && _time > animLength[(int)PILOT_ANIM.DEATH_START])
        {
            _phase = PILOT_PHASE.DEATH_LOOP;
            PlayAnim((int)PILOT_ANIM.DEATH_LOOP, 0f);
        }
        float t = _time;
        var before = Entity.Position;
        Entity.Position = _startDeathPosition + _startDeathVelocity * t + 0.125f * CONST.GRAVITY * CellH * t * t;
        SetRotation(Entity.Position - before);
        var p = Entity.Position;
        if (p.Y <= PathClass.YToCellCenterY(9f))
        {
            Runtime.Destroy(Entity);
            return;
        }
        float r = CONST.CELL_RADIUS;
        if (!IsCollisionCircleEnemy(new Circle(new Vector2(p.X - 0.2f * r, p.Y), 0.4f * r)).isExist) return;
        Boom.Show(p, 1.3f * r, 5.1f, true, 0, true);
        CameraDebug.Shake();
        Runtime.Destroy(Entity);
    }

    /// <summary>Turns the plane along the frame's motion; flying right it keeps its angle.</summary>
    protected void SetRotation(Vector3 motion)
    {
        if (motion.X > 0f) return;
        Entity.LocalAngle = MathF.Atan2(-motion.Y, -motion.X) * 180f / MathF.PI;
    }

    /// <summary>What a falling plane crashes into; most fall through everything.</summary>
    public virtual IntersectResult IsCollisionCircleEnemy(Circle circle) => IntersectResult.noExist;
}
