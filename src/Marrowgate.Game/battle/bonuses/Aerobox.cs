using Marrowgate.Engine;

namespace Marrowgate.Game.battle.bonuses;

/// <summary>A box under a parachute that lets out a bonus.</summary>
public partial class Aerobox : AeroBase
{
    public Template<Bonus>? bonusTemplate;
}
