using Marrowgate.Game.enemies.plates;

namespace Marrowgate.Game.enemies.walkers;

/// <summary>The gravedigger, who plants a tombstone on the shelf.</summary>
public partial class Gravedigger : JumpEnemy
{
    public PlateEnemy? plate;
    internal bool _isItem = true;
}
