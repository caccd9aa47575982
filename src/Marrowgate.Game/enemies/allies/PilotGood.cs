namespace Marrowgate.Game.enemies.allies;

/// <summary>The friendly plane.</summary>
public partial class PilotGood : GoodPilotBase
{
}
