// Stand-in until the real class lands.
using Marrowgate.Game.enemies;

namespace Marrowgate.Game.battle;

public partial class GameLogic
{
    public static BOSS_TYPE bossType => BOSS_TYPE.NONE;
}
