using System.Numerics;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.bonuses;

namespace Marrowgate.Game.enemies.allies;

// The frog's round: hop in, idle, and (when tapped) the tongue, the chewing, the prize and the hop away.
public partial class Frog
{
    const float SPIT_DEPTH = -7.3f;
    // Cell heights a second: the prize pops up out of the mouth before it floats down.
    const float SPIT_SPEED = 7.3f;

    protected override void LateStep()
    {
        if (GameLogic.isPause)
        {
            if (_currentAnimPos < 0f)
            {
                _currentAnimPos = _currentAnim >= 0 && anim?[animName[_currentAnim]] is { } s ? s.Time : 0f;
                if (anim is not null) anim.Speed = 0f;
            }
            return;
        }
        if (_currentAnimPos >= 0f)
        {
            if (anim is not null) anim.Speed = 1f;
            if (_currentAnim >= 0 && anim?[animName[_currentAnim]] is { } s) s.Time = _currentAnimPos;
            _currentAnimPos = -1f;
        }
        if (_phase == FROG_PHASE.NO) return;
        _time += Runtime.Time.Delta;
        if (_phase < FROG_PHASE.ALL && _time >= animLength[(int)_phase])
        {
            _time -= animLength[(int)_phase];
            NextPhase();
            if (IsDead) return;
        }
        Tongue();
    }

    /// <summary>Places a fresh frog on a free node, or goes on to its next phase.</summary>
    public void NextPhase()
    {
        FROG_PHASE next;
        switch (_phase)
        {
            case FROG_PHASE.NO:
                if (!Place()) return;
                next = FROG_PHASE.JUMP_START;
                break;
            case FROG_PHASE.JUMP_START:
                GameLogic.ViewEnemy(typeof(Frog));
                next = FROG_PHASE.IDLE_1;
                break;
            case FROG_PHASE.IDLE_1 or FROG_PHASE.IDLE_2 or FROG_PHASE.IDLE_3:
                next = --_visibleCount < 1
                    ? FROG_PHASE.JUMP_END
                    : FROG_PHASE.IDLE_1 + Math.Min((int)(6f * Runtime.Chance.Value), 2);
                break;
            case FROG_PHASE.SPECIAL_START:
                if (Meal() is { } caught) _target = caught.GetCollider().center;
                next = FROG_PHASE.SPECIAL_LOOP;
                break;
            case FROG_PHASE.SPECIAL_LOOP:
                Swallow();
                next = FROG_PHASE.SPECIAL_END;
                break;
            case FROG_PHASE.SPECIAL_END: next = FROG_PHASE.CHEW_LOOP; break;
            case FROG_PHASE.CHEW_LOOP when --_chewCount < 1:
                _chewCount = CONST.FROG_CHEW_COUNT;
                next = FROG_PHASE.SPIT_START;
                break;
            case FROG_PHASE.CHEW_LOOP: next = FROG_PHASE.CHEW_LOOP; break;
            case FROG_PHASE.SPIT_START:
                Spit();
                next = FROG_PHASE.SPIT_END;
                break;
            case FROG_PHASE.SPIT_END: next = FROG_PHASE.JUMP_END; break;
            case FROG_PHASE.JUMP_END:
                Runtime.Destroy(Entity);
                return;
            default: return;
        }
        _phase = next;
        Play(next);
        switch (next)
        {
            case FROG_PHASE.JUMP_START: PlaySound(FROG_SOUND.JUMP); break;
            case FROG_PHASE.CHEW_LOOP: PlaySound(FROG_SOUND.CHEW); break;
            case FROG_PHASE.SPIT_END: PlaySound(FROG_SOUND.SPLIT); break;
        }
    }

    // The meal while it still exists: the level's end can take it off the board under the tongue.
    BaseEnemy? Meal() => _targetEnemy is { } e && e ? e : null;

    void Swallow()
    {
        if (Meal() is { } eaten)
        {
            GameLogic.DeathEnemy(eaten.GetType(), eaten.pointsMul);
            Runtime.Destroy(eaten.Entity);
        }
        _targetEnemy = null;
    }

    void Spit()
    {
        if (bonusTemplate is null) return;
        var m = MouthPosition;
        var prize = Runtime.Spawn(bonusTemplate, Entity.Parent, new Vector3(m.X, m.Y, SPIT_DEPTH));
        prize.startSpeed = SPIT_SPEED * CellH;
    }

    Vector3 MouthPosition => mouth?.Position ?? Entity.Position;

    /// <summary>The tongue shoots out to the meal and back once over its clip, drawing the meal in on the way back.</summary>
    void Tongue()
    {
        if (tongue is null) return;
        if (_phase != FROG_PHASE.SPECIAL_LOOP)
        {
            tongue.LocalScale = Vector3.Zero;
            return;
        }
        var m = MouthPosition;
        var d = _target - new Vector2(m.X, m.Y);
        float c = Math.Clamp(_time / animLength[(int)FROG_PHASE.SPECIAL_LOOP], 0f, 1f);
        float k = c * (1f - c);
        // The tip reaches the meal at half time (4k = 1) and is back in the mouth at the end.
        float reach = 4f * k * d.Length();
        float unit = tongueLength * (tongue.Parent?.LossyScale.X ?? 1f);
        tongue.Position = m;
        tongue.LocalScale = new Vector3(unit > 0f ? reach / unit : 0f, 1f, 1f);
        tongue.Angle = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
        if (c <= 0.5f || Meal() is not { } caught) return;
        float g = caught.Entity.Position.Y - caught.GetCollider().center.Y;
        var tip = new Vector3(_target.X, _target.Y + g, 0f);
        caught.Entity.Position = 4f * k * tip + (1f - 4f * k) * m;
        caught.Entity.LocalScale = 4f * k * _targetEnemyScale;
    }
}
