/*
 * Adapts the shared damage, slowdown, poison and eating rules to the bird's phase. Fly multiplies
 * its step by GetCoef, so a slowed bird covers half the distance while its flight clips run at
 * half speed. The range checks lean on the order of the enum: from ATTACK_START on, poison and
 * eating are refused, and from DEATH on, collisions too.
 */
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.Virel;
using Marrowgate.Game.progress;
using Marrowgate.Game.services;

namespace Marrowgate.Game.enemies.birds;

// Damage, the slowdown that only slows level flight, the poison refused from the dive on, and the hit box.
public partial class BirdEnemy
{
    static readonly int[] FLIGHT_CLIPS = [(int)BIRD_ENEMY_PHASE.MOVE, (int)BIRD_ENEMY_PHASE.MOVE_2];

    public override float GetCoef() => _slowdownTime > 0f && _phase == BIRD_ENEMY_PHASE.MOVE ? 0.5f : 1f;

    public override void ApplyDamage(float value, bool burn)
    {
        // Once the game has ended, only damage of at least DEATH_DAMAGE still counts.
        if (_health <= 0f || _isEating || (GameLogic.isEnd && value < Enemies.DEATH_DAMAGE)) return;
        // Read before the damage is applied, because StartDeath moves the phase to DEATH and the
        // dive could no longer be told.
        bool diving = _phase is BIRD_ENEMY_PHASE.ATTACK_START or BIRD_ENEMY_PHASE.ATTACK_LOOP;
        base.ApplyDamage(value, burn);
        if (diving && _health <= 0f) MGate_Progress.IncParam(ACHIEVEMENT.NOSEDIVE);
    }

    public override void SetSlowdownEffect()
    {
        RememberClipSpeeds(FLIGHT_CLIPS);
        base.SetSlowdownEffect();
        ScaleClipSpeeds(FLIGHT_CLIPS, 0.5f);
    }

    public override void SetDefaultEffect()
    {
        base.SetDefaultEffect();
        ScaleClipSpeeds(FLIGHT_CLIPS, 1f);
    }

    public override void Poison(float time)
    {
        if (_phase >= BIRD_ENEMY_PHASE.ATTACK_START) return;
        GameLog.Debug("Poison");
        base.Poison(time);
    }

    public override bool CanCollide() => !_isEating && _phase < BIRD_ENEMY_PHASE.DEATH;

    public override bool CanEat() => !_isEating && _health >= 0f && _phase < BIRD_ENEMY_PHASE.ATTACK_START;

    public override void StartEat()
    {
        base.StartEat();
        HoldCurrentClip();
    }

    /// <summary>
    /// The show has the largest box, which is also the one Click tests a tap against.
    /// </summary>
    public override Box _GetCollider() => _phase switch
    {
        BIRD_ENEMY_PHASE.SPECIAL_START or BIRD_ENEMY_PHASE.SPECIAL_LOOP => FootBox(-0.8f, 0.8f, -0.4f, 0.8f),
        BIRD_ENEMY_PHASE.PREPEAR_FALL or BIRD_ENEMY_PHASE.START_FALL or BIRD_ENEMY_PHASE.FALL => FootBox(-0.4f, 0.3f, -0.4f, 0.4f),
        _ => FootBox(-0.5f, 0.5f, -0.2f, 0.4f),
    };
}
