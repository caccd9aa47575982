using Marrowgate.Engine;

namespace Marrowgate.Game.enemies.planes;

/// <summary>A plant box coming down on a parachute: shoot the right ones for box points.</summary>
public partial class AeroEnemy : BaseEnemy
{
    /// <summary>The box id, 0 to 5.</summary>
    public int _id;
    /// <summary>The box under the parachute.</summary>
    public Entity? box;
}
