using Marrowgate.Engine;

namespace Marrowgate.Game.menus.presentation;

/// <summary>
/// Gives every clip of its object a random speed and a random starting point when created, so a crowd of the
/// same figure never moves in step.
/// </summary>
public sealed class AnimationRandom : Behaviour
{
    public float minSpeed = 0.5f;
    public float maxSpeed = 2f;
    public float phaseOffset;
    public float minPhaseOffset = -0.5f;
    public float maxPhaseOffset = 0.5f;

    protected override void OnCreate()
    {
        var chance = Runtime.Chance;
        if (Entity.Get<IClipSpeeds>() is { } player)
        {
            foreach (var clip in player.Clips)
            {
                clip.Speed = chance.Range(minSpeed, maxSpeed);
                clip.Time = Phase(chance) * clip.Length;
            }
        }
        if (Entity.Get<IAnimatorSpeed>() is { } animator)
        {
            animator.Speed = chance.Range(minSpeed, maxSpeed);
            animator.Advance(Phase(chance) * animator.CurrentClipLength);
        }
    }

    float Phase(Chance chance)
    {
        float p = phaseOffset + chance.Range(minPhaseOffset, maxPhaseOffset);
        return p - MathF.Floor(p);
    }
}
