using System.Numerics;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.plants;

namespace Marrowgate.Game.enemies.walkers;

/// <summary>The pyrotechnist's fuse; a tap on it while it burns sets off the rocket in his hands.</summary>
public partial class PyrotechnistWick : InputElementBase
{
    public Pyrotechnist? pyrotechnist;

    public override int priority => (int)PRIORITY.EMENY;

    /// <summary>Only a burning fuse takes touches; otherwise they go through to the plants.</summary>
    public override bool CanProcess => base.CanProcess && pyrotechnist is { } p && p.WickEnabled();

    public bool HitTest(Vector2 point)
    {
        if (GameLogic.isPause) return false;
        var c = Entity.Position;
        return Vector2.DistanceSquared(new Vector2(c.X, c.Y), point) <= CONST.KAMIKAZE_WICK_RADIUS * CONST.CELL_RADIUS;
    }

    public override InputElementBase? Press(Vector2 position)
    {
        if (pyrotechnist is null || !HitTest(position) || !pyrotechnist.WickEnabled()) return null;
        GameLogic.AddPoints(50, "PYROTECHNIST CLICK");
        pyrotechnist.StartSpecialDeath();
        return this;
    }
}
