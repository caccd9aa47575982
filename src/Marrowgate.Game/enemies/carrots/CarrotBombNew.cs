using Marrowgate.Game.enemies.walkers;

namespace Marrowgate.Game.enemies.carrots;

/// <summary>A carrot bomb walking backwards to blow up the boss.</summary>
public partial class CarrotBombNew : JumpEnemy
{
}
