using System.Numerics;
using Marrowgate.Engine.Audio;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.enemies.gorilla;

/// <summary>The gorilla swinging in on a vine; it pays its own points.</summary>
public partial class GorillaEnemy : BaseEnemy
{
    public static readonly string[] _animName =
        ["mov", "jump_start", "jump_end", "change", "spc_start", "spc_loop", "at_start", "at_end", "death", "death2", "death_loop"];

    const int SHOW_LOOPS = 5;

    internal GORILLA_PHASE _phase = GORILLA_PHASE.NO;
    public Liana? liana;
    internal bool _isBig;
    internal Vector3 _startPosition;
    /// <summary>The sack it goes for, 0 or 1; 2 once it is leaving.</summary>
    internal int _target;
    internal int _moveLoopCount, _moveLoopTotalCount;
    internal int _specialLoopCount;
    public SoundClip? jumpEndSound;
    public SoundClip? specSound;

    public bool isBig => _isBig;
    public GORILLA_PHASE phase => _phase;
    public int target => _target;
    public int moveLoops => _moveLoopTotalCount;

    public override string[] animName => _animName;

    static float CellH => CONST.CELL_SIZE.Y;

    int Points => _isBig ? 358 : 275;
    string Reason => _isBig ? "KILL BIG GORILLA" : "KILL GORILLA";

    public override void Init()
    {
        animLength = new float[_animName.Length];
        for (int i = 0; i < animLength.Length; i++) animLength[i] = anim?.LengthOf(_animName[i]) ?? 0f;
        // Only the big one drums its chest, and that alone tells the two apart.
        _isBig = animLength[(int)GORILLA_PHASE.SPECIAL_START] > 0f;
        _health = _healthMax = _isBig ? 10f : 9f;
        int mov = (int)GORILLA_PHASE.MOVE;
        if (animLength[mov] > 0f)
        {
            float real = animLength[mov];
            animLength[mov] = real / CONST.OTHER_SPEED_MUL[MGate_Progress.complexity + 2];
            if (anim?[_animName[mov]] is { } state) state.Speed = real / animLength[mov];
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EnemyDepthSort.RemoveFly(Entity);
    }

    public override void Appearance()
    {
        Entity.LocalScale *= CONST.CHARACTER_SIZE_MULTIPLIER;
        // Off the board until the first frame of the ride puts it on the vine.
        Entity.Position = new Vector3(20f, 0f, Entity.Position.Z);
        EnemyDepthSort.AddFly(Entity);
        StartMove();
    }

    public virtual void StartMove()
    {
        _phase = GORILLA_PHASE.MOVE;
        _time = 0f;
        int n = (int)Math.Round((_isBig ? 3f : 4f) / speedScale, MidpointRounding.ToEven);
        _moveLoopCount = _moveLoopTotalCount = Math.Max(1, n);
        Play(GORILLA_PHASE.MOVE, 0f);
    }

    void Play(GORILLA_PHASE phase, float time) => PlayAnim((int)phase, time);

    void Enter(GORILLA_PHASE phase)
    {
        _phase = phase;
        Play(phase, _time);
    }

    /// <summary>The vine goes its own way: out from under the gorilla and off with a jerk.</summary>
    void LetGoOfVine()
    {
        if (liana is null) return;
        if (liana)
        {
            liana.Entity.SetParent(Entity.Parent, keepWorld: true);
            liana.Enabled = true;
        }
        liana = null;
    }

    static Vector3 At(float column, float row, float depth)
    {
        var p = PathClass.XYToCellBottom(column, row);
        return new Vector3(p.X, p.Y, depth);
    }

    void SetAt(Vector3 p)
    {
        Entity.Position = p;
        _startPosition = p;
    }
}
