using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.Virel;
using Marrowgate.Game.enemies.walkers;

namespace Marrowgate.Game.enemies.carrots;

/// <summary>A friendly carrot walking to the left edge; killing it costs points, and too many killed lose the level.</summary>
public partial class Carrot : JumpEnemy
{
    /// <summary>Hits this heavy are the level's own finishing blows, which spare the carrots.</summary>
    const float IGNORED_DAMAGE = 5000f;
    const int CARROT_HINT = 12;

    public override void Init()
    {
        base.Init();
        _health = _healthMax = CONST.CARROT_HEALTH;
        SetClipLength((int)JUMP_ENEMY_ANIM.MOVE, CarrotPace());
    }

    /// <summary>Carrots keep one pace whatever the difficulty: a walk clip of half a cell, varied a little.</summary>
    internal static float CarrotPace() =>
        (1f + CONST.JUMP_ENEMY_SPEED_DISPERSION * Marrowgate.Engine.Runtime.Current.Chance.Range(-1f, 1f)) / CONST.CARROT_MOVE_SPEED;

    public override Box _GetCollider() => FootBox(-0.2f, 0.4f, 0f, 1.2f);

    public override bool PumpkinCollide(Node node) => false;

    public override bool CanEat() => false;

    public override bool CanAttack() => false;

    public override void ApplyDamage(float value, bool burn)
    {
        if (value >= IGNORED_DAMAGE) return;
        base.ApplyDamage(value, burn);
    }

    public override void StartDeath(bool burn)
    {
        Enemies.KillCarrot();
        base.StartDeath(burn);
    }

    // A carrot walks on when the level is won: it has nowhere to retreat to.
    public override void StartRetire() { }

    public override void NextPhase(bool blend)
    {
        bool falling = _phase == JUMP_ENEMY_PHASE.DEATH_START;
        base.NextPhase(blend);
        if (falling && _phase == JUMP_ENEMY_PHASE.DEATH_LOOP && GameLogic.levelLocationNumber == CONST.TUTORIAL_CARROT_LEVEL_NUMBER)
            GameLogic.SetHint(CARROT_HINT);
    }
}
