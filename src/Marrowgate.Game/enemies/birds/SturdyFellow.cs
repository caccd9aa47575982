namespace Marrowgate.Game.enemies.birds;

/// <summary>The slow, tough bird that a tap can stun.</summary>
public partial class SturdyFellow : BirdEnemy
{
}
