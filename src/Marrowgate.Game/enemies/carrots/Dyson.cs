using Marrowgate.Engine.Audio;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.battle.Virel;
using Marrowgate.Game.enemies.walkers;

namespace Marrowgate.Game.enemies.carrots;

/// <summary>The walking boss: slow and heavy, he stops to show off after every step; his death or retreat wins the level.</summary>
public partial class Dyson : JumpEnemy
{
    /// <summary>Landing, special.</summary>
    public SoundClip[] sounds = [];

    public static new readonly string[] _animName =
    [
        "NO", "idle", "mov", "jump_start", "jump", "jump_end", "mov2", "jump_start2", "jump2", "jump_end2",
        "spc", "NO", "at", "at_loop", "at2", "at_loop2", "death", "death_loop", "death2", "death_loop2",
    ];

    const float LANDING_SHAKE = 1.5f;

    internal int _idleCount;
    bool _specialDone;
    bool _dead;

    public override string[] animName => _animName;
    public int idleCount => _idleCount;

    public override void Init()
    {
        base.Init();
        for (int i = 0; i < animLength.Length; i++) animLength[i] = anim?.LengthOf(_animName[i]) ?? 0f;
        // His own table names his clips; the jumps keep the walkers' common time.
        SetClipLength((int)JUMP_ENEMY_ANIM.JUMP, JUMP_TIME);
        SetClipLength((int)JUMP_ENEMY_ANIM.JUMP_2, JUMP_TIME);
        _health = _healthMax = GameLogic.GetBossHealth(BOSS_TYPE.DYSON);
        SetClipLength((int)JUMP_ENEMY_ANIM.MOVE, 1f / GameLogic.dysonSpeed);
    }

    void Sound(int i)
    {
        if (i < sounds.Length) PlaySound(sounds[i]);
    }

    public override Box _GetCollider() => FootBox(-0.5f, 0.3f, 0f, 2f);

    // He is far too big for the frog.
    public override bool CanEat() => false;

    public override void NextPhase(bool blend)
    {
        switch (_phase)
        {
            case JUMP_ENEMY_PHASE.JUMP:
                Sound(0);
                CameraDebug.Shake(LANDING_SHAKE);
                base.NextPhase(blend);
                break;
            case JUMP_ENEMY_PHASE.JUMP_END when !_retireStarted && !AttacksOnLanding():
                _currentNode = _nextNode;
                _idleCount = CONST.DYSON_IDLE_COUNT;
                SetPhase(JUMP_ENEMY_PHASE.LAND_END, JUMP_ENEMY_ANIM.LAND_END, _time);
                break;
            case JUMP_ENEMY_PHASE.LAND_END when --_idleCount > 0:
                SetPhase(JUMP_ENEMY_PHASE.LAND_END, JUMP_ENEMY_ANIM.LAND_END, _time);
                break;
            case JUMP_ENEMY_PHASE.MOVE_TO_CELL: _specialDone = false; base.NextPhase(blend); break;
            default: base.NextPhase(blend); break;
        }
    }

    /// <summary>A jump onto a sack's end node ends in his attack, as any walker's does.</summary>
    bool AttacksOnLanding() => CanAttack() && (ReferenceEquals(_nextNode, Node.endNodes[0]) || ReferenceEquals(_nextNode, Node.endNodes[1]));

    // Every walk step ends in his show; the arrival after it walks on.
    public override bool StartSpecial()
    {
        if (_specialDone) return false;
        _specialDone = true;
        SetPhase(JUMP_ENEMY_PHASE.SPECIAL_START, JUMP_ENEMY_ANIM.SPECIAL_START, _time);
        Sound(1);
        return true;
    }

    public override void StartSpecialEnd()
    {
        _phase = JUMP_ENEMY_PHASE.SPECIAL_END;
        Arrive();
    }

    public override void StartDeath(bool burn)
    {
        if (CONST.MUST_BOSS_DIE(BOSS_TYPE.DYSON, GameLogic.locationNumber, GameLogic.levelNumber))
        {
            _dead = true;
            base.StartDeath(false);
        }
        else Retreat();
        Enemies.StartWin();
    }

    void Retreat()
    {
        _retireStarted = true;
        _idleCount = 0;
        int move = (int)JUMP_ENEMY_ANIM.MOVE;
        if (anim?[_animName[move]] is not { } walk) return;
        if (_currentAnim == move && animLength[move] > 0f) _time = _time / animLength[move] * walk.Length;
        // He hurries off at the pace the figure was drawn for.
        animLength[move] = walk.Length;
        walk.Speed = 1f;
    }

    // A Dyson killed for good has already been reported; the win's retirement must not pay for him twice.
    public override void StartRetire()
    {
        if (!_dead) base.StartRetire();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_phase is JUMP_ENEMY_PHASE.ESCAPE or JUMP_ENEMY_PHASE.DEATH_LOOP) GameLogic.GameOver(true);
    }
}
