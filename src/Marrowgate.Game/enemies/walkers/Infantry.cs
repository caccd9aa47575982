using Marrowgate.Game.battle;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.battle.Virel;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.enemies.walkers;

/// <summary>The foot soldier: at a sack he throws his grenade and goes up with it.</summary>
public partial class Infantry : JumpEnemy
{
    public override void Init()
    {
        base.Init();
        _health = _healthMax = CONST.INFANTRY_HEALTH;
        SetWalkPace((int)JUMP_ENEMY_ANIM.MOVE, CONST.INFANTRY_MOVE_SPEED);
    }

    public override Box _GetCollider() => FootBox(-0.4f, 0.4f, 0f, 1f);

    public override void ApplyDamage(float value, bool burn)
    {
        var before = _phase;
        bool alive = _health > 0f;
        base.ApplyDamage(value, burn);
        if (!alive || _health > 0f) return;
        if (before is JUMP_ENEMY_PHASE.LAND_START or JUMP_ENEMY_PHASE.LAND_LOOP or JUMP_ENEMY_PHASE.LAND_END)
            MGate_Progress.IncParam(ACHIEVEMENT.DESCENT);
        else if (before == JUMP_ENEMY_PHASE.ATTACK_START)
            MGate_Progress.IncParam(ACHIEVEMENT.INFANTRY_GRENADE);
    }

    public override void NextPhase(bool blend)
    {
        if (_phase == JUMP_ENEMY_PHASE.ATTACK_START)
        {
            // The grenade blast is for show: it hurts no enemy, only the sack through the walker's own hit.
            Boom.Show(Entity.Position, 2f * CONST.CELL_RADIUS, CONST.KAMIKAZE_WICK_DAMAGE, false, 0, false);
            Vanish();
        }
        base.NextPhase(blend);
    }
}
