namespace Marrowgate.Game.battle.ammo;

/// <summary>A rock of the earthquake rain.</summary>
public partial class RockAmmo : BaseAmmo
{
}
