namespace Marrowgate.Game.enemies.planes;

/// <summary>The small enemy plane.</summary>
public partial class Pilot : PilotBase
{
}
