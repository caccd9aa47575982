/*
 * Runs a walker that changes once, for good, when hurt. Arrive calls StartSpecial, which sets _spc
 * if his health has fallen below a share of its maximum; when that clip ends, StartSpecialEnd
 * resumes the interrupted arrival. From then on _spc makes MapClip swap the walk clip and
 * StartMoveToCell prefer nodes on his own shelf.
 */
using System.Numerics;
using Marrowgate.Engine.Audio;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.battle.Virel;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.enemies.walkers;

/// <summary>The dancer: once wounded he does his show, then struts on fast and keeps to his shelf.</summary>
public partial class Jackson : JumpEnemy
{
    internal bool _spc;
    public SoundClip? specSound;

    public bool didSpecial => _spc;

    public override void Init()
    {
        base.Init();
        _health = _healthMax = CONST.JACKSON_HEALTH;
        SetWalkPace((int)JUMP_ENEMY_ANIM.MOVE, CONST.JACKSON_MOVE_SPEED);
        // With no random spread and a multiplier of 1, this walk clip lasts 1 / 1.25 = 0.8
        // seconds.
        SetWalkPace((int)JUMP_ENEMY_ANIM.MOVE_2, 1.25f);
    }

    public override Box _GetCollider() => FootBox(-0.4f, 0.2f, 0f, 1.4f);

    protected override int MapClip(int clip) => _spc && clip == (int)JUMP_ENEMY_ANIM.MOVE ? (int)JUMP_ENEMY_ANIM.MOVE_2 : clip;

    public override bool StartSpecial()
    {
        if (_spc || _health >= _healthMax * CONST.JACKSON_HEALTH_SPECIAL) return false;
        _spc = true;
        SetPhase(JUMP_ENEMY_PHASE.SPECIAL_START, JUMP_ENEMY_ANIM.SPECIAL_START, _time);
        // His dance starts and ends on both feet, wherever the stride had them.
        anim?.EaseFromHere(POSE_EASE);
        PlaySound(specSound);
        return true;
    }

    public override void StartSpecialEnd()
    {
        // Arrive goes on to the walk at once, so the SPECIAL_END clip is not played; with _spc
        // set, StartSpecial refuses and cannot loop.
        _phase = JUMP_ENEMY_PHASE.SPECIAL_END;
        Arrive();
        anim?.EaseFromHere(POSE_EASE);
        ComicsText.Appearance(_collider.center + new Vector2(0f, CONST.CELL_RADIUS), COMICS_TEXT.FLASH);
    }

    public override void StartMoveToCell(Node node)
    {
        if (_spc && _currentNode is { } here)
        {
            // The node passed in is used only when neither sack's list has one on this shelf.
            var hops = here.shelfNodes[_target];
            if (hops.Count == 0 && _target is 0 or 1) hops = here.shelfNodes[1 - _target];
            var level = hops.LastOrDefault(n => ReferenceEquals(n.shelf, here.shelf));
            if (level is not null)
            {
                _nextNode = level;
                SetPhase(JUMP_ENEMY_PHASE.MOVE_TO_CELL, JUMP_ENEMY_ANIM.MOVE, _time);
                return;
            }
        }
        base.StartMoveToCell(node);
    }

    public override void ApplyDamage(float value, bool burn)
    {
        // Read before the base call, so a hit on a dead body does not count again.
        bool alive = _health > 0f;
        base.ApplyDamage(value, burn);
        if (alive && _health <= 0f && _spc) MGate_Progress.IncParam(ACHIEVEMENT.FAST_JACKSON);
    }

    protected override void OnDestroy()
    {
        if (_isEating) MGate_Progress.IncParam(ACHIEVEMENT.THRILLER);
        base.OnDestroy();
    }
}
