using Marrowgate.Game.enemies;

namespace Marrowgate.Game.battle.ammo;

/// <summary>A pea of the fan: goes through its first enemy and may bounce once.</summary>
public partial class PeasAmmo : BaseAmmo
{
    internal BaseEnemy? _enemy;
    internal bool _second;
}
