/*
 * Decides by phase which effects reach a plane and how they show. A slowdown halves both the
 * flight, through GetCoef in Fly, and the two flight clips; once the plane falls or climbs away,
 * GetCoef returns 1 again.
 */
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.Virel;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.enemies.planes;

// Damage, slowdown and poison only in level flight and while dropping, and the hit box.
public partial class PlaneEnemy
{
    static readonly int[] FLIGHT_CLIPS = [(int)PILOT_ANIM.MOVE, (int)PILOT_ANIM.ATTACK];

    protected bool InFlight => _phase is PILOT_PHASE.MOVE or PILOT_PHASE.DESCENT;

    public override float GetCoef() => _slowdownTime > 0f && InFlight ? 0.5f : 1f;

    public override void ApplyDamage(float value, bool burn)
    {
        // After the level ends, only damage of at least DEATH_DAMAGE still counts.
        if (_health <= 0f || _isEating || (GameLogic.isEnd && value < Enemies.DEATH_DAMAGE)) return;
        // Read before the damage lands, so the achievement goes by the plane's state when hit.
        bool slowed = _slowdownTime > 0f;
        base.ApplyDamage(value, burn);
        if (slowed && _health <= 0f) MGate_Progress.IncParam(ACHIEVEMENT.PILOT_SLOW);
    }

    public override bool Slowdown(float time) => InFlight && base.Slowdown(time);

    public override void Poison(float time)
    {
        if (InFlight) base.Poison(time);
    }

    public override void SetSlowdownEffect()
    {
        // Speeds are remembered before they are halved, so the order matters.
        RememberClipSpeeds(FLIGHT_CLIPS);
        base.SetSlowdownEffect();
        ScaleClipSpeeds(FLIGHT_CLIPS, 0.5f);
    }

    public override void SetDefaultEffect()
    {
        base.SetDefaultEffect();
        ScaleClipSpeeds(FLIGHT_CLIPS, 1f);
    }

    public override void StartEat()
    {
        base.StartEat();
        HoldCurrentClip();
    }

    /// <summary>
    /// Out of level flight the box loses width on its right side and sits lower.
    /// </summary>
    public override Box _GetCollider() => InFlight ? FootBox(-0.6f, 0.6f, -0.2f, 0.9f) : FootBox(-0.6f, 0.2f, -0.4f, 0.7f);
}
