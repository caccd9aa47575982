/*
 * Lets its bonus out only on a real activation; at the level's end it just shows the burst and
 * goes. Spend makes every later call do nothing.
 */
using System.Numerics;
using Marrowgate.Engine;

namespace Marrowgate.Game.battle.bonuses;

/// <summary>A box under a parachute that lets out a bonus.</summary>
public partial class Aerobox : AeroBase
{
    public const int BURST_EFFECT = 3;

    public Template<Bonus>? bonusTemplate;

    public override void Activate(bool real)
    {
        if (!Spend()) return;
        var p = Entity.Position;
        if (real && bonusTemplate is not null) Spawn(bonusTemplate, p + new Vector3(0f, 0f, 0.2f));
        if (Templates.fertelizerEffect is { Length: > BURST_EFFECT } effects) Spawn(effects[BURST_EFFECT], p);
        Runtime.Destroy(Drop);
    }
}
