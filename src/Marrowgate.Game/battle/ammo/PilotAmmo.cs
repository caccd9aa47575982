namespace Marrowgate.Game.battle.ammo;

/// <summary>The friendly plane's bomb, also the annihilation bomb.</summary>
public partial class PilotAmmo : PilotAmmoBase
{
}
