using Marrowgate.Engine;

namespace Marrowgate.Game.battle.effects;

/// <summary>A small effect that goes by itself once it has played: a puff, a burst of chips, a sound.</summary>
public sealed class Lifetime : Behaviour
{
    public float seconds = 1f;
    float _time;

    // Small effects pause with the level, like the explosions they go with.
    protected override void Step()
    {
        if (GameLogic.isPause && GameLogic.inGame) return;
        _time += Runtime.Time.Delta;
        if (_time >= seconds) Runtime.Destroy(Entity);
    }
}
