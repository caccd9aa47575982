using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Particles;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.effects;

namespace Marrowgate.Game.enemies.walkers;

/// <summary>A walker: lands or enters, walks and jumps along the shelves to a sack, and attacks it.</summary>
public partial class JumpEnemy : BaseEnemy
{
    sealed class Kept
    {
        public readonly List<JumpEnemy> All = [];
        public int PrevStartPosition = 255;
        public int PrevBackStartPosition;
    }

    static readonly RunLocal<Kept> _kept = new(() => new Kept());

    /// <summary>The walkers in drawing order.</summary>
    public static new List<JumpEnemy> all => _kept.Value.All;

    public int priority;
    /// <summary>The figure's own size on the walker's scale: the character size is for a figure of 0.8 cell radii a unit.</summary>
    public float figureScale = 1f;

    public static readonly string[] _animName =
    [
        "land_loop", "land_end", "mov", "jump_start", "jump", "jump_end", "mov2", "jump_start2", "jump2", "jump_end2",
        "spc_start", "spc_end", "at", "at_loop", "at2", "at_loop2", "death", "death_loop", "death2", "death_loop2",
    ];

    /// <summary>Every jump takes the same time, whatever its clip was drawn for, so arcs of all kinds look alike.</summary>
    protected const float JUMP_TIME = 0.6f;

    internal JUMP_ENEMY_PHASE _phase = JUMP_ENEMY_PHASE.NO;
    internal bool _back;

    /// <summary>The lane last used by a front walker; kept for the whole run.</summary>
    public static int _prevStartPosition { get => _kept.Value.PrevStartPosition; set => _kept.Value.PrevStartPosition = value; }
    public static int _prevBackStartPosition { get => _kept.Value.PrevBackStartPosition; set => _kept.Value.PrevBackStartPosition = value; }

    internal Node? _currentNode, _nextNode;
    internal int _target;
    internal Vector3 _startDeathPosition, _startDeathVelocity;
    internal float _burnTime;
    internal Material? _burnMat;
    internal ParticleEmitter? _burnFX;
    internal float _mustSetFreezeEffectTime;

    public override string[] animName => _animName;
    public JUMP_ENEMY_PHASE phase => _phase;
    public Node? currentNode => _currentNode;
    public Node? nextNode => _nextNode;

    public override void Init()
    {
        animLength = new float[(int)JUMP_ENEMY_ANIM.ALL];
        for (int i = 0; i < animLength.Length; i++)
            animLength[i] = anim?.LengthOf(_animName[i]) ?? 0f;
        SetClipLength((int)JUMP_ENEMY_ANIM.JUMP, JUMP_TIME);
        SetClipLength((int)JUMP_ENEMY_ANIM.JUMP_2, JUMP_TIME);
        _target = Runtime.Chance.Value < 0.5f ? 0 : 1;
    }

    /// <summary>Makes a clip last the given seconds by its play speed; a clip the figure lacks stays missing.</summary>
    protected void SetClipLength(int clip, float seconds)
    {
        if (animLength[clip] <= 0f || seconds <= 0f) return;
        animLength[clip] = seconds;
        if (anim?[_animName[clip]] is { } state) state.Speed = state.Length / seconds;
    }

    /// <summary>The kind's walk pace: a walk clip of half a cell at pace v, varied a little per walker.</summary>
    protected void SetWalkPace(int clip, float pace)
    {
        float r = Runtime.Chance.Range(-1f, 1f);
        float mul = CONST.JUMP_SPEED_MUL[progress.MGate_Progress.complexity + 2];
        SetClipLength(clip, (1f + CONST.JUMP_ENEMY_SPEED_DISPERSION * r) / pace / mul);
    }

    protected override void OnStart()
    {
        foreach (int clip in (ReadOnlySpan<int>)[(int)JUMP_ENEMY_ANIM.MOVE, (int)JUMP_ENEMY_ANIM.MOVE_2])
        {
            if (animLength[clip] <= 0f || speedScale <= 0f) continue;
            animLength[clip] /= speedScale;
            if (anim?[_animName[clip]] is { } state) state.Speed *= speedScale;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Remove(this);
        if (_burnFX is { } flames && flames)
        {
            // The flames stay behind on the board; once the last ember has burnt out they go too, instead of
            // lingering empty and being stepped and drawn for the rest of the level.
            flames.Stop();
            flames.Entity.Add(new Lifetime { seconds = flames.Lifetime.Y });
        }
    }

    /// <summary>Whether the figure has this clip (after the kind's own mapping).</summary>
    protected bool HasClip(JUMP_ENEMY_ANIM clip) => MapClip((int)clip) is var c && c >= 0 && c < animLength.Length && animLength[c] > 0f;

    /// <summary>The clip actually played for a requested one; carriers swap in their loaded set.</summary>
    protected virtual int MapClip(int clip) => clip;

    public override float PlayAnim(int clip, float time, bool blend) => base.PlayAnim(MapClip(clip), time, blend);

    protected float Play(JUMP_ENEMY_ANIM clip, float time) => PlayAnim((int)clip, time);

    protected void SetPhase(JUMP_ENEMY_PHASE phase, JUMP_ENEMY_ANIM clip, float time)
    {
        _phase = phase;
        Play(clip, time);
    }

    /// <summary>A node outside the graph: a descent column, the step off the left edge, the dying marker.</summary>
    protected static Node TempNode(int x, int y, Shelf? shelf = null) => new(x, y, shelf!);

    /// <summary>Enters: the spawner's lane choice.</summary>
    public override void Appearance()
    {
        int position;
        if (_back)
        {
            position = 1 - _prevBackStartPosition;
            _prevBackStartPosition = position;
        }
        else
        {
            if (_prevStartPosition == 255) _prevStartPosition = Runtime.Chance.Range(0, 3);
            // Either of the two lanes other than the last one, so no two walkers in a row share a lane.
            position = (_prevStartPosition + 1 + Runtime.Chance.Range(0, 2)) % 3;
            _prevStartPosition = position;
        }
        Appearance(false, position);
    }

    /// <summary>Enters down column position + 4 when descending, else at entry node position.</summary>
    public void Appearance(bool descent, int position)
    {
        _time = 0f;
        SetSize(1f);
        Entity.Position = new Vector3(20f, 0f, 0f);
        if (descent)
        {
            _currentNode = TempNode(position + 4, 0);
            _nextNode = TempNode(position + 4, 1);
            Entity.LocalScale = Vector3.Zero;
            SetPhase(JUMP_ENEMY_PHASE.LAND_START, JUMP_ENEMY_ANIM.LAND_LOOP, _time);
        }
        else
        {
            var entry = Node.startNodes[_back ? position + 3 : position];
            if (entry is null)
            {
                Runtime.Host.Log.Error("NO START NODE: " + position.ToString(System.Globalization.CultureInfo.InvariantCulture));
                Runtime.Destroy(Entity);
                return;
            }
            StartMoveInCell(entry);
        }
        Add(this);
    }

    /// <summary>The walker at a share of its full size, facing the way it faces now.</summary>
    protected void SetSize(float share)
    {
        float m = CONST.CHARACTER_SIZE_MULTIPLIER * figureScale * share;
        float facing = Entity.LocalScale.X < 0f ? -1f : 1f;
        Entity.LocalScale = new Vector3(facing * m, m, m);
    }

    public bool IsDescent() => _phase < JUMP_ENEMY_PHASE.MOVE_IN_CELL;

    public bool IsOnShelf(Shelf shelf) => _phase switch
    {
        JUMP_ENEMY_PHASE.MOVE_IN_CELL or JUMP_ENEMY_PHASE.MOVE_TO_CELL or JUMP_ENEMY_PHASE.JUMP_START
            or JUMP_ENEMY_PHASE.SPECIAL_START or JUMP_ENEMY_PHASE.SPECIAL_END => ReferenceEquals(_currentNode?.shelf, shelf),
        JUMP_ENEMY_PHASE.JUMP_END => ReferenceEquals(_nextNode?.shelf, shelf),
        _ => false,
    };

    public override bool PumpkinCollide(Node n)
    {
        var node = _phase switch
        {
            JUMP_ENEMY_PHASE.MOVE_IN_CELL or JUMP_ENEMY_PHASE.MOVE_TO_CELL or JUMP_ENEMY_PHASE.JUMP_START or JUMP_ENEMY_PHASE.SPECIAL_START
                or JUMP_ENEMY_PHASE.SPECIAL_END or JUMP_ENEMY_PHASE.ATTACK_START or JUMP_ENEMY_PHASE.ATTACK_LOOP => _currentNode,
            JUMP_ENEMY_PHASE.JUMP_END => _nextNode,
            _ => null,
        };
        return node is not null && Math.Abs(node.x - n.x) <= 1 && Math.Abs(node.y - n.y) <= 1;
    }

    // A burning body is already dead: shots pass through it rather than being spent on it.
    public override bool CanCollide() =>
        !_isEating && _burnTime <= 0f && _phase <= JUMP_ENEMY_PHASE.ATTACK_LOOP && _phase != JUMP_ENEMY_PHASE.NO && (_nextNode is null || _nextNode.x >= 0);

    // Only the living: a blow that leaves exactly nothing has already reported the kill, and a body burning away
    // in its walk would be counted a second time in the frog's mouth.
    public override bool CanEat() => !_isEating && _health > 0f && _phase < JUMP_ENEMY_PHASE.ATTACK_START;

    public override void StartEat()
    {
        _isEating = true;
        HoldCurrentClip();
    }

    public override int GetY() => _currentNode?.y ?? 0;

    /// <summary>Removes the walker at the end of the frame.</summary>
    protected void Vanish() => Runtime.Destroy(Entity);
}
