using System.Numerics;
using Marrowgate.Game.battle.plants;

namespace Marrowgate.Game.enemies.walkers;

/// <summary>The pyrotechnist's fuse; a tap on it while it burns sets off the rocket.</summary>
public partial class PyrotechnistWick : InputElementBase
{
    public Pyrotechnist? pyrotechnist;

    public override int priority => (int)PRIORITY.EMENY;

    public bool HitTest(Vector2 point) => false;
}
