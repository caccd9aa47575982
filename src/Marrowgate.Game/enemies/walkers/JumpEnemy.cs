using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Particles;
using Marrowgate.Game.battle.board;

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

    public static readonly string[] _animName =
    [
        "land_loop", "land_end", "mov", "jump_start", "jump", "jump_end", "mov2", "jump_start2", "jump2", "jump_end2",
        "spc_start", "spc_end", "at", "at_loop", "at2", "at_loop2", "death", "death_loop", "death2", "death_loop2",
    ];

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
    internal float[]? _animSpeed;
    internal float _mustSetFreezeEffectTime;

    public override string[] animName => _animName;

    public virtual void NextPhase(bool blend) { }
    public virtual bool CanAttack() => false;
    public virtual void StartMoveToCell(Node node) { }
    public virtual bool StartSpecial() => false;
    public virtual void StartSpecialEnd() { }
    public virtual void ChangeTarget(int target) { }
    public virtual void StartEscape() { }

    /// <summary>Enters down column position + 4 when descending, else at entry node position.</summary>
    public void Appearance(bool descent, int position) { }
    public bool IsDescent() => false;
    public bool IsOnShelf(Shelf shelf) => false;

    public static void Add(JumpEnemy enemy) => Add(enemy, true);
    public static void Add(JumpEnemy enemy, bool front) { }
    public static void Remove(JumpEnemy enemy) => all.Remove(enemy);
    public static void Resort(bool front) { }
    public static void Sort() { }
}
