namespace Marrowgate.Game.enemies.walkers;

// How slowdown, freeze and poison act on a walker: only on its walk, and only in the phases that allow them.
public partial class JumpEnemy
{
    public override float GetCoef() => _phase is JUMP_ENEMY_PHASE.MOVE_IN_CELL or JUMP_ENEMY_PHASE.MOVE_TO_CELL
        ? _slowdownTime > 0f ? 0.5f : _freezeTime > 0f ? 0f : 1f
        : 1f;

    public override bool Slowdown(float time) => _phase < JUMP_ENEMY_PHASE.CHANGE_START && base.Slowdown(time);

    public override void Poison(float time)
    {
        if (_phase < JUMP_ENEMY_PHASE.ESCAPE_START) base.Poison(time);
    }

    public override bool Freeze(float time)
    {
        if (_phase > JUMP_ENEMY_PHASE.SPECIAL_END) return false;
        if (_phase is JUMP_ENEMY_PHASE.MOVE_IN_CELL or JUMP_ENEMY_PHASE.MOVE_TO_CELL) return base.Freeze(time);
        // Landing, jumping or in its special: the ice waits for the next walk.
        if (time <= 0f || marks?.freeze is null) return false;
        _mustSetFreezeEffectTime = MathF.Max(_mustSetFreezeEffectTime, time);
        return true;
    }

    public override void SetSlowdownEffect()
    {
        RememberClipSpeeds(WALKS);
        base.SetSlowdownEffect();
        ScaleClipSpeeds(WALKS, 0.5f);
    }

    public override void SetFreezeEffect()
    {
        RememberClipSpeeds(WALKS);
        base.SetFreezeEffect();
        ScaleClipSpeeds(WALKS, 0f);
    }

    public override void SetDefaultEffect()
    {
        base.SetDefaultEffect();
        ScaleClipSpeeds(WALKS, 1f);
    }

    static readonly int[] WALKS = [(int)JUMP_ENEMY_ANIM.MOVE, (int)JUMP_ENEMY_ANIM.MOVE_2];
}
