namespace Marrowgate.Game.enemies.birds;

/// <summary>The fastest, frailest bird.</summary>
public partial class Intelligent : BirdEnemy
{
}
