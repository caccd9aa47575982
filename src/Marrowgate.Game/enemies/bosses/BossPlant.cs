using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Game.enemies.bosses;

/// <summary>A cage with a prisoner plant (or the frog) that cracks as it is hit.</summary>
public partial class BossPlant : DefaultBoss
{
    public Material? cageMat;
    public Template? effect;
    public Entity? cage;
    internal Behaviour? _plant;
}
