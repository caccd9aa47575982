namespace Marrowgate.Game.enemies.walkers;

/// <summary>The armoured foot soldier.</summary>
public partial class HeavyInfantry : JumpEnemy
{
}
