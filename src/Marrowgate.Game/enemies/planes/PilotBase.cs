using System.Numerics;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.level;
using Marrowgate.Game.battle.Virel;
using Marrowgate.Game.enemies.walkers;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.enemies.planes;

/// <summary>An enemy plane that drops troopers over the board.</summary>
public partial class PilotBase : BaseEnemy
{
    public static readonly string[] _animName = ["mov", "at", "death", "death_loop"];

    internal PILOT_PHASE _phase = PILOT_PHASE.NO;
    internal int d_num = 6;
    internal bool[] descentPosition = new bool[6];
    internal float _speed;
    public bool wasView;
    internal int _descentCount;
    internal Vector3 _startEscapePosition, _startEscapeVelocity;
    internal Vector3 _startDeathPosition, _startDeathVelocity;
    internal float[]? _animSpeed;
    float _infantryChance;

    public override string[] animName => _animName;
    public PILOT_PHASE phase => _phase;
    public int descentCount => _descentCount;

    static float CellW => CONST.CELL_SIZE.X;
    static float CellH => CONST.CELL_SIZE.Y;

    public override void Init()
    {
        animLength = new float[_animName.Length];
        for (int i = 0; i < animLength.Length; i++) animLength[i] = anim?[_animName[i]]?.Length ?? 0f;
        var row = GameLogic.descentParameter ?? new DescentParameter();
        // The small plane reads the pilot's half of the row; every other plane the baron's.
        (_descentCount, _infantryChance) = GetType() == typeof(Pilot)
            ? (row.countPilot, row.infantryChansePilot)
            : (row.countBaron, row.infantryChanseBaron);
        _descentCount = Math.Clamp(_descentCount, 0, descentPosition.Length);
        for (int i = 0; i < _descentCount; i++)
        {
            int slot;
            do slot = Runtime.Chance.Range(0, descentPosition.Length); while (descentPosition[slot]);
            descentPosition[slot] = true;
        }
    }

    /// <summary>The kind's health and its speed, varied a little per plane.</summary>
    protected void SetKind(float health, float factor)
    {
        _health = _healthMax = health;
        float r = Runtime.Chance.Value;
        _speed = (1f + 0.2f * (2f * r - 1f)) * factor * CONST.FLY_SPEED_MUL[MGate_Progress.complexity + 2];
    }

    protected override void OnStart() => _speed *= speedScale;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EnemyDepthSort.RemoveFly(Entity);
    }

    public override void Appearance()
    {
        Entity.Position = new Vector3(PathClass.XToCellCenterX(12f), PathClass.YToCellBottomY(0f), 0.05f);
        Entity.LocalScale *= CONST.CHARACTER_SIZE_MULTIPLIER;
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
        var before = Entity.Position;
        Entity.Position -= new Vector3(_speed * Runtime.Time.Delta * CellW * GetCoef(), 0f, 0f);
        SetRotation(Entity.Position - before);
        float x = Entity.Position.X;
        if (x < PathClass.XToCellCenterX(-2f))
        {
            Runtime.Destroy(Entity);
            return;
        }
        if (d_num > 0 && x > PathClass.XToCellCenterX(d_num + 2.25f) && x < PathClass.XToCellCenterX(d_num + 3.25f))
        {
            if (_retireStarted) StartEscape();
            else Drop();
        }
        if (!wasView && x < PathClass.XToCellCenterX(11f))
        {
            wasView = true;
            GameLogic.ViewEnemy(GetType());
        }
    }

    void Drop()
    {
        d_num--;
        if (!descentPosition[d_num]) return;
        var type = Runtime.Chance.Value < _infantryChance ? ENEMY_TYPE.INFANTRY : ENEMY_TYPE.HEAVY_INFANTRY;
        if (Enemies.DescentEnemy(type) is JumpEnemy trooper) trooper.Appearance(true, d_num);
        _time = 0f;
        PlayAnim((int)PILOT_ANIM.ATTACK, 0f);
        _phase = PILOT_PHASE.DESCENT;
        _descentCount--;
    }

    /// <summary>Turns the plane along the frame's motion; flying right it keeps its angle.</summary>
    protected void SetRotation(Vector3 motion)
    {
        if (motion.X > 0f) return;
        Entity.LocalAngle = MathF.Atan2(-motion.Y, -motion.X) * 180f / MathF.PI;
    }

    public virtual IntersectResult IsCollisionCircleEnemy(Circle circle)
    {
        foreach (var walker in JumpEnemy.all)
        {
            if (!walker || walker.IsDescent()) continue;
            var hit = walker.IsCollision(circle);
            if (hit.isExist) return hit;
        }
        foreach (var plate in plates.PlateEnemy.all)
        {
            if (!plate) continue;
            var hit = plate.IsCollision(circle);
            if (hit.isExist && plate.CanCollide()) return hit;
        }
        return IntersectResult.noExist;
    }
}
