using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.battle.sacks;

namespace Marrowgate.Game.enemies.bosses;

/// <summary>What the king's bomb and the cannon's ball share: the sack they pick, the arc onto it and the blast there.</summary>
static class BossBullet
{
    /// <summary>Bullets fly in front of everything on the board.</summary>
    public const float DEPTH = -7f;
    const float BLAST_RADIUS = 2f;
    const float BLAST_DAMAGE = 4.1f;

    /// <summary>The only sack that can be attacked, else either with even chance.</summary>
    public static int ChooseTarget()
    {
        bool a = Fertilizer.CanAttack(0), b = Fertilizer.CanAttack(1);
        if (a && !b) return 0;
        if (b && !a) return 1;
        return Runtime.Current.Chance.Value < 0.5f ? 0 : 1;
    }

    /// <summary>A point of the throw at share t: a lob that rises higher for the lower sack.</summary>
    public static Vector3 Arc(Vector3 start, int target, float t)
    {
        var end = PathClass.XYToCellBottom(2, 2 * target + 4);
        float lift = CONST.CELL_SIZE.Y * (2 * target + 1);
        var p = (1f - t) * start + t * end + new Vector3(0f, t * (1f - t) * lift, 0f);
        return p with { Z = start.Z };
    }

    /// <summary>The landing: the sack takes its hit, if it still can, and the blast shows either way.</summary>
    public static void Land(Vector3 at, int target)
    {
        Fertilizer.MakeDamage(target);
        Boom.Show(at, BLAST_RADIUS * CONST.CELL_RADIUS, BLAST_DAMAGE, false, 0, false);
    }
}
