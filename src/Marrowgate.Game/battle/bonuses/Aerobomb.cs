namespace Marrowgate.Game.battle.bonuses;

/// <summary>A bomb under a parachute.</summary>
public partial class Aerobomb : AeroBase
{
}
