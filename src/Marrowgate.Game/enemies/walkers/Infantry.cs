namespace Marrowgate.Game.enemies.walkers;

/// <summary>The foot soldier.</summary>
public partial class Infantry : JumpEnemy
{
}
