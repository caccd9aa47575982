namespace Marrowgate.Game.enemies.allies;

/// <summary>The friendly baron, with the heavier bomb.</summary>
public partial class RedBaronGood : GoodPilotBase
{
}
