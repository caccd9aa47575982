using Marrowgate.Engine;
using Marrowgate.Engine.Particles;

namespace Marrowgate.Game.battle.effects;

/// <summary>A small effect that goes by itself once it has played: a puff, a burst of chips, a sound.</summary>
public sealed class Lifetime : Behaviour
{
    public float seconds = 1f;
    /// <summary>Whether a pause holds it; what carries no news of the fight may play out behind a pause.</summary>
    public bool holds = true;
    float _time;
    bool _held;

    // Small effects pause with the level, like the explosions they go with, their bits held in the air; what does not
    // hold (a landing's dust) settles even then.
    protected override void Step()
    {
        bool hold = holds && GameLogic.isPause && GameLogic.inGame;
        if (hold != _held)
        {
            _held = hold;
            if (Get<ParticleEmitter>() is { } bits)
            {
                if (hold) bits.Pause();
                else bits.Play();
            }
        }
        if (hold) return;
        _time += Runtime.Time.Delta;
        if (_time >= seconds) Runtime.Destroy(Entity);
    }
}
