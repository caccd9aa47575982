/*
 * Sets the bomb's damage and blast radius, then leaves fall, collision and burst to PilotAmmoBase.
 */
namespace Marrowgate.Game.battle.ammo;

/// <summary>The friendly baron's heavier bomb.</summary>
public partial class RedBaronAmmo : PilotAmmoBase
{
    public override void Init()
    {
        _damage = CONST.RED_BARON_AMMO_DAMAGE;
        _damageRadius = CONST.RED_BARON_AMMO_DAMAGE_RADIUS;
        base.Init();
    }
}
