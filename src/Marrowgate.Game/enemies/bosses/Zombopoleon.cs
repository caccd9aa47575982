namespace Marrowgate.Game.enemies.bosses;

/// <summary>The general with a cannon.</summary>
public partial class Zombopoleon : DefaultBoss
{
}
