namespace Marrowgate.Game.battle.ammo;

/// <summary>The friendly plane's bomb, also the annihilation bomb.</summary>
public partial class PilotAmmo : PilotAmmoBase
{
    public override void Init()
    {
        _damage = CONST.PILOT_AMMO_DAMAGE;
        _damageRadius = CONST.PILOT_AMMO_DAMAGE_RADIUS;
        base.Init();
    }
}
