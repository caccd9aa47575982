/*
 * Each step places the vine from its start position and elapsed time, so the frame rate does not
 * bend its path; the clock stands still during a pause, and the entity is destroyed just after
 * LIFE seconds.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Game.battle;

namespace Marrowgate.Game.enemies.gorilla;

/// <summary>The gorilla's vine: held until let go, then whipped up and away for a moment.</summary>
public partial class Liana : Behaviour
{
    const float LIFE = 1.2f;

    internal Vector3 _startPosition;
    internal float _time;
    public bool isBig;

    protected override void LateStep()
    {
        if (GameLogic.isPause) return;
        if (_startPosition == Vector3.Zero) _startPosition = Entity.Position;
        _time += Runtime.Time.Delta;
        float t = _time;
        float r = CONST.CELL_RADIUS;
        // Squared time speeds up the climb: 1.25 radii at 0.5 s, 7.2 at 1.2 s.
        if (isBig) Entity.Position = _startPosition + new Vector3(0f, 5f * r * t * t, 0f);
        else
        {
            Entity.Position = _startPosition + new Vector3(-5f * r * t, 5f * r * t, 0f);
            Entity.LocalAngle -= 60f * Runtime.Time.Delta;
        }
        if (t > LIFE) Runtime.Destroy(Entity);
    }
}
