using Marrowgate.Game.battle;
using Marrowgate.Game.battle.Virel;
using Marrowgate.Game.enemies.plates;

namespace Marrowgate.Game.enemies.walkers;

/// <summary>The gravedigger, who throws a tombstone onto the shelves.</summary>
public partial class Gravedigger : PlateCarrier
{
    public override void Init()
    {
        base.Init();
        Init(CONST.GRAVEDIGGER_HEALTH, CONST.GRAVEDIGGER_MOVE_SPEED);
    }

    public override Box _GetCollider() => _isItem
        ? FootBox(-0.5f, 0.4f, 0f, 1.8f)
        : _phase == JUMP_ENEMY_PHASE.JUMP ? FootBox(-0.5f, 0.4f, 0.3f, 1.6f) : FootBox(-0.5f, 0.4f, 0f, 1.3f);

    public override void StartDeath(bool burn)
    {
        // Burnt, the stone burns with him and scores nothing.
        if (burn) _isItem = false;
        base.StartDeath(burn);
        if (_isItem) GameLogic.DeathEnemy(typeof(PlateEnemy), pointsMul);
    }
}
