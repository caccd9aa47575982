namespace Marrowgate.Game.battle.plants;

/// <summary>The sunflower gunner: bursts of five seeds along the aim.</summary>
public partial class SunflowerAG : BasePlant
{
}
