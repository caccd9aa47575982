using Marrowgate.Engine;
using Marrowgate.Engine.Animation;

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
        // An animator drives its clip player, so it takes the speed and the start point in its place.
        if (Get<Animator>() is { } animator)
        {
            animator.Speed = chance.Range(minSpeed, maxSpeed);
            // A graph that has not begun has no current clip yet: enter its first state, then move it on.
            animator.Update(0f);
            animator.Update(Phase(chance) * animator.CurrentClipLength);
            return;
        }
        if (Get<ClipPlayer>() is not { } player) return;
        foreach (var name in player.Clips)
        {
            if (player[name] is not { } clip) continue;
            clip.Speed = chance.Range(minSpeed, maxSpeed);
            clip.Time = Phase(chance) * clip.Length;
        }
    }

    float Phase(Chance chance)
    {
        float p = phaseOffset + chance.Range(minPhaseOffset, maxPhaseOffset);
        return p - MathF.Floor(p);
    }
}
