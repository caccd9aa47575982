namespace Marrowgate.Game.battle.plants;

/// <summary>The tomato: one lobbed tomato that bursts where it lands.</summary>
public partial class Tomato : BasePlant
{
}
