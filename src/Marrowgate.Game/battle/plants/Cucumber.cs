namespace Marrowgate.Game.battle.plants;

/// <summary>The cucumber: a straight shot that poisons around its burst.</summary>
public partial class Cucumber : BasePlant
{
}
