// Stand-in until the real class lands.
using Marrowgate.Engine;

namespace Marrowgate.Game.enemies;

public class PlateEnemy : Behaviour
{
    public static int GetCount() => 0;
}
