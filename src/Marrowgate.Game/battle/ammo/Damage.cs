using Marrowgate.Game.progress;

namespace Marrowgate.Game.battle.ammo;

/// <summary>A projectile's damage: the stronger value from the second rank on, and the bought bonus on top.</summary>
public static class Damage
{
    public static float Of(UPGRADE_ENTITY entity, float rankOne, float stronger, float bonus) =>
        (Upgrade.GetValue(entity) >= 1 ? stronger : rankOne) + (Upgrade.IsAddDamage() ? bonus : 0f);
}
