using Marrowgate.Game.battle;
using Marrowgate.Game.battle.Virel;

namespace Marrowgate.Game.enemies.walkers;

/// <summary>The armoured foot soldier: slower to kill, and he stays at the sack until it is empty.</summary>
public partial class HeavyInfantry : JumpEnemy
{
    public override void Init()
    {
        base.Init();
        _health = _healthMax = CONST.HEAVY_INFANTRY_HEALTH;
        SetWalkPace((int)JUMP_ENEMY_ANIM.MOVE, CONST.HEAVY_INFANTRY_MOVE_SPEED);
    }

    public override Box _GetCollider() => FootBox(-0.5f, 0.4f, 0f, _phase == JUMP_ENEMY_PHASE.JUMP ? 1.5f : 1.3f);
}
