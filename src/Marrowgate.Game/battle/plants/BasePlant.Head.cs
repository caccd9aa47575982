namespace Marrowgate.Game.battle.plants;

// Head turning: the head follows the aim while the plant aims and fires, easing in and out.
public partial class BasePlant
{
    /// <summary>How far a head may turn from its pose, in degrees either way.</summary>
    const float MAX_HEAD_TURN = 35f;

    /// <summary>Adds a turn of factor times the aim's angle to the head's posed angle.</summary>
    protected void TurnHead(float factor)
    {
        if (head_ is null) return;
        var m = MouthPosition;
        float a = MathF.Atan2(_aimPosition.Y - m.Y, _aimPosition.X - m.X) * 180f / MathF.PI;
        float turn = Math.Clamp(factor * a, -MAX_HEAD_TURN, MAX_HEAD_TURN);
        float start = param.phaseLength[(int)PLANT_PHASE.AIM_START], end = param.phaseLength[(int)PLANT_PHASE.ATTACK_END];
        float k = _phase switch
        {
            PLANT_PHASE.AIM_START => start > 0f ? Math.Clamp(_time / start, 0f, 1f) : 1f,
            PLANT_PHASE.AIM_LOOP or PLANT_PHASE.ATTACK or PLANT_PHASE.ATTACK_LOOP => 1f,
            PLANT_PHASE.ATTACK_END => end > 0f ? 1f - Math.Clamp(_time / end, 0f, 1f) : 0f,
            _ => 0f,
        };
        if (k > 0f) head_.LocalAngle += turn * k;
    }
}
