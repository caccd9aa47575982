using Marrowgate.Game.enemies;

namespace Marrowgate.Game.battle.ammo;

/// <summary>A sunflower seed: goes through its first enemy and may bounce once.</summary>
public partial class SunflowerAmmo : BaseAmmo
{
    internal BaseEnemy? _enemy;
    internal bool _second;
}
