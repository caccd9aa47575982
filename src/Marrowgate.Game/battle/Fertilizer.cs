// Stand-in until the real class lands.
using Marrowgate.Engine;

namespace Marrowgate.Game.battle;

public class Fertilizer : Behaviour
{
    public static int GetCount() => 0;
}
