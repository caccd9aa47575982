namespace Marrowgate.Game.battle.ammo;

/// <summary>The friendly baron's heavier bomb.</summary>
public partial class RedBaronAmmo : PilotAmmoBase
{
}
