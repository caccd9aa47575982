using Marrowgate.Game.battle.plants;

namespace Marrowgate.Game.enemies.birds;

/// <summary>The tap area on the sturdy bird.</summary>
public partial class SturdlyFellowClick : InputElementBase
{
    public BirdEnemy? bird;

    public override int priority => (int)PRIORITY.EMENY;
}
