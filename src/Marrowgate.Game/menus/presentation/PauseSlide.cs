using System.Numerics;
using Marrowgate.Engine;

namespace Marrowgate.Game.menus.presentation;

/// <summary>Slides the pause panel in from the left over 0.3 s each time it is shown.</summary>
public sealed class PauseSlide : Behaviour
{
    const float DURATION = 0.3f;
    const float TRAVEL = 4.6f;

    float _time;

    protected override void OnEnable()
    {
        _time = DURATION;
        // Place it at once, so the first frame shown is already off to the left.
        Step();
    }

    protected override void Step()
    {
        _time = MathF.Max(0f, _time - Runtime.Time.Delta);
        Entity.LocalPosition = new Vector3(-TRAVEL * _time, 0f, 0f);
    }
}
