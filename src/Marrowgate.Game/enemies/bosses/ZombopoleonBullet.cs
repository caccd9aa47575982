namespace Marrowgate.Game.enemies.bosses;

/// <summary>A cannon ball of the general.</summary>
public partial class ZombopoleonBullet : BaseEnemy
{
}
