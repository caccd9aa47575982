using System.Numerics;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.enemies.carrots;
using Marrowgate.Game.enemies.walkers;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.enemies.planes;

/// <summary>A friendly carrot plane flying right, dropping a carrot box.</summary>
public partial class CarrotBomber : BaseEnemy
{
    public static readonly string[] _animName = PilotBase._animName;
    const int CARROT_BOX_SLOT = 9;
    const float SPEED = 1.75f;

    internal PILOT_PHASE _phase = PILOT_PHASE.NO;
    internal int d_num = -1;
    internal bool[] descentPosition = new bool[6];
    internal float _speed;
    public bool wasView;
    internal int _descentCount;
    public CARROT_BOX_TYPE boxType = CARROT_BOX_TYPE.NO;
    internal Vector3 _startEscapePosition, _startEscapeVelocity;
    internal Vector3 _startDeathPosition, _startDeathVelocity;
    internal float[]? _animSpeed;

    public override string[] animName => _animName;
    public PILOT_PHASE phase => _phase;

    static float CellW => CONST.CELL_SIZE.X;
    static float CellH => CONST.CELL_SIZE.Y;

    public override void Init()
    {
        animLength = new float[_animName.Length];
        for (int i = 0; i < animLength.Length; i++) animLength[i] = anim?[_animName[i]]?.Length ?? 0f;
        // One box, dropped over column 8 or 9, where the carrot lands clear of the sacks' side.
        int slot;
        do slot = Runtime.Chance.Range(0, descentPosition.Length); while (slot is not (4 or 5));
        descentPosition[slot] = true;
        _descentCount = 1;
        _health = _healthMax = 5f;
        _speed = SPEED;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EnemyDepthSort.RemoveFly(Entity);
    }

    public override void Appearance()
    {
        Entity.Position = new Vector3(PathClass.XToCellCenterX(-1f), PathClass.YToCellBottomY(0f), 0.05f);
        var s = Entity.LocalScale * CONST.CHARACTER_SIZE_MULTIPLIER;
        Entity.LocalScale = new Vector3(-s.X, s.Y, s.Z);
        StartMove();
        EnemyDepthSort.AddFly(Entity);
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

    void Fly()
    {
        if (_phase == PILOT_PHASE.DESCENT && _time > animLength[(int)PILOT_ANIM.ATTACK])
        {
            if (_descentCount <= 0)
            {
                StartEscape();
                return;
            }
            StartMove();
        }
        Entity.Position += new Vector3(_speed * Runtime.Time.Delta * CellW * GetCoef(), 0f, 0f);
        float x = Entity.Position.X;
        if (x > PathClass.XToCellCenterX(13f))
        {
            Runtime.Destroy(Entity);
            return;
        }
        if (d_num <= 4 && x > PathClass.XToCellCenterX(d_num + 4.25f) && x < PathClass.XToCellCenterX(d_num + 5.25f)) Drop();
        if (!wasView && x < PathClass.XToCellCenterX(11f))
        {
            wasView = true;
            GameLogic.ViewEnemy(GetType());
        }
    }

    // The carrots are ours: a won level still gets its box.
    void Drop()
    {
        d_num++;
        if (!descentPosition[d_num]) return;
        if (Enemies.DescentEnemy((ENEMY_TYPE)CARROT_BOX_SLOT) is JumpEnemy carrier)
        {
            carrier.Appearance(true, d_num);
            if (carrier is CarrotBox box) box.boxType = boxType;
            rig?.SetSkin("empty");
        }
        _time = 0f;
        PlayAnim((int)PILOT_ANIM.ATTACK, 0f);
        _phase = PILOT_PHASE.DESCENT;
        _descentCount--;
    }

    void StartEscape()
    {
        _startEscapePosition = Entity.Position;
        _startEscapeVelocity = new Vector3(1.5f * _speed * CellW, 0f, 0f);
        _time = 0f;
        PlayAnim((int)PILOT_ANIM.MOVE, 0f);
        _phase = PILOT_PHASE.ESCAPE;
    }

    void Climb()
    {
        float t = _time;
        Entity.Position = _startEscapePosition + _startEscapeVelocity * t - 0.05f * CONST.GRAVITY * CellH * t * t;
        if (Entity.Position.Y >= PathClass.YToCellCenterY(-2f) || Entity.Position.X > PathClass.XToCellCenterX(13f)) Runtime.Destroy(Entity);
    }

    public override void StartDeath(bool burn)
    {
        base.StartDeath(false);
        _startDeathPosition = Entity.Position;
        _startDeathVelocity = new Vector3(_speed * CellW, 0f, 0f);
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
        Entity.Position = _startDeathPosition + _startDeathVelocity * t + 0.125f * CONST.GRAVITY * CellH * t * t;
        if (Entity.Position.Y <= PathClass.YToCellCenterY(9f)) Runtime.Destroy(Entity);
    }
}
