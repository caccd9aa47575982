using Marrowgate.Game.enemies.walkers;

namespace Marrowgate.Game.enemies.carrots;

/// <summary>A friendly carrot walking to the left edge; killing it costs points.</summary>
public partial class Carrot : JumpEnemy
{
}
