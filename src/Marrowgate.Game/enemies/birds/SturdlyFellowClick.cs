/*
 * Passes a press on to its bird and claims it only when Click accepts, which needs the bird to be
 * in its show loop.
 */
using System.Numerics;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.plants;

namespace Marrowgate.Game.enemies.birds;

/// <summary>The tap area on the sturdy bird.</summary>
public partial class SturdlyFellowClick : InputElementBase
{
    public BirdEnemy? bird;

    public override int priority => (int)PRIORITY.EMENY;

    public override InputElementBase? Press(Vector2 position)
    {
        if (GameLogic.isPause || bird is null || !bird) return null;
        return bird.Click(position) ? this : null;
    }
}
