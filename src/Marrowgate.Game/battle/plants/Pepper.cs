namespace Marrowgate.Game.battle.plants;

/// <summary>The pepper: a lobbed pepper that sets the shelf on fire.</summary>
public partial class Pepper : BasePlant
{
}
