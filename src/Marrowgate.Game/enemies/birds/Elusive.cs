namespace Marrowgate.Game.enemies.birds;

/// <summary>The quick dodging bird.</summary>
public partial class Elusive : BirdEnemy
{
}
