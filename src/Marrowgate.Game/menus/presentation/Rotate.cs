using Marrowgate.Engine;

namespace Marrowgate.Game.menus.presentation;

/// <summary>
/// A twelve-position spinner. Every spinner feeds one shared clock; each whole second of it turns the shared step
/// back by one and the spinner that completed it jumps to that step, so spinners on screen tick together.
/// </summary>
public sealed class Rotate : Behaviour
{
    const int STEPS = 12;
    const float STEP_ANGLE = 360f / STEPS;

    sealed class Clock
    {
        public float _time;
        public int phase;
    }

    // Shared by every spinner of the run, and fresh for the next run.
    static readonly RunLocal<Clock> _clock = new(() => new Clock());

    public float speed = 1f;

    protected override void Step()
    {
        var clock = _clock.Value;
        clock._time += Runtime.Time.Delta * speed;
        if (clock._time < 1f) return;
        clock.phase = clock.phase == 0 ? STEPS - 1 : clock.phase - 1;
        Entity.Euler = new(0f, 0f, STEP_ANGLE * clock.phase);
        clock._time -= 1f;
    }
}
