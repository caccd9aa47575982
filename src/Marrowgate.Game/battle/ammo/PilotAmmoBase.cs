namespace Marrowgate.Game.battle.ammo;

/// <summary>A falling bomb; a friendly plane's own bombs are marked as such.</summary>
public partial class PilotAmmoBase : BaseAmmo
{
    public bool isPilot;
}
