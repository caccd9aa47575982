namespace Marrowgate.Game.enemies.bosses;

/// <summary>The king, who throws at the sacks and shakes the plants.</summary>
public partial class KingBoss : DefaultBoss
{
}
