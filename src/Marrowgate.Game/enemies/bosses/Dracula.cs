namespace Marrowgate.Game.enemies.bosses;

/// <summary>The vampire, hurt only from behind.</summary>
public partial class Dracula : DefaultBoss
{
}
