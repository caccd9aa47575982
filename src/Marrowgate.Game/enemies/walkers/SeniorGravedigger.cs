using Marrowgate.Game.enemies.plates;

namespace Marrowgate.Game.enemies.walkers;

/// <summary>The senior gravedigger, whose tombstone is worth more when it breaks.</summary>
public partial class SeniorGravedigger : JumpEnemy
{
    public PlateEnemy? plate;
    internal bool _isItem = true;
}
