using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Game.enemies.bosses;

/// <summary>
/// Draws a standing boss and all he holds (the cage and its prisoner, the bursts he wears) in front of the walkers
/// that enter the board through his cell, yet behind everything that flies. A walker's head no longer hides his face
/// or the prisoner's; the boss keeps his own depth, and only his pictures are drawn nearer.
/// </summary>
public sealed class BossLayer : Behaviour
{
    /// <summary>
    /// From the boss's place to a little behind the first flyer, so that a prisoner's own parts, set a little nearer
    /// than his cage, stay behind the flyers too; forty walkers at once still fit in the band between.
    /// </summary>
    public const float LIFT = -4.5f;

    readonly List<Renderer> _found = [];
    readonly HashSet<Renderer> _lifted = [];

    protected override void OnStart() => Lift();

    // A prisoner or a burst spawned under him joins his layer by the next picture.
    protected override void LateStep() => Lift();

    void Lift()
    {
        _found.Clear();
        Entity.GetAllInChildren(includeInactive: true, into: _found);
        foreach (var r in _found)
            if (_lifted.Add(r)) r.DepthBias += LIFT;
    }
}
