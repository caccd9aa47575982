using Marrowgate.Game.enemies;
using Marrowgate.Game.enemies.plates;

namespace Marrowgate.Game.battle.ammo;

/// <summary>Tombstones and rockets ride in their carriers' arms, registered but not yet on the board.</summary>
public static class Carried
{
    public static bool Is(BaseEnemy enemy) => enemy switch
    {
        PlateEnemy plate => plate._phase == PLATE_PHASE.NO,
        PyrotechnistRocket rocket => rocket._phase == ROCKET_PHASE.NO,
        _ => false,
    };
}
