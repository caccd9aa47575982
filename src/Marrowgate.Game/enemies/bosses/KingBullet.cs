namespace Marrowgate.Game.enemies.bosses;

/// <summary>What the king throws at a sack.</summary>
public partial class KingBullet : BaseEnemy
{
}
