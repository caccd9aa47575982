using Marrowgate.Engine.Audio;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.battle.Virel;

namespace Marrowgate.Game.enemies.walkers;

/// <summary>The runner with a fuse: he blows up at the sack, or earlier when his burning fuse is tapped.</summary>
public partial class Kamikaze : JumpEnemy
{
    public KamikazeWick? wick;
    public SoundClip? specSound;

    public override void Init()
    {
        base.Init();
        _health = _healthMax = CONST.KAMIKAZE_HEALTH;
        float moveSpeed = GameLogic.kamikazeParameter is { moveSpeed: > 0f } k ? k.moveSpeed : CONST.KAMIKAZE_MOVE_SPEED;
        SetWalkPace((int)JUMP_ENEMY_ANIM.MOVE, 2f * moveSpeed);
    }

    public override Box _GetCollider() => _phase == JUMP_ENEMY_PHASE.JUMP
        ? FootBox(-0.5f, 0.4f, 0.5f, 2.1f)
        : FootBox(-0.4f, 0.5f, 0f, 1.5f);

    /// <summary>The fuse can burn and be tapped only while he walks or jumps, and not while he burns.</summary>
    // A kamikaze in the frog's mouth is no longer anybody's to set off.
    // Nor one retiring: the win has paid for him already.
    public bool WickEnabled() => _phase >= JUMP_ENEMY_PHASE.MOVE_IN_CELL && _phase <= JUMP_ENEMY_PHASE.JUMP_END && _burnTime <= 0f && !_isEating && !_retireStarted;

    public void FireWick() => PlaySound(specSound);

    public override void StartDeath(bool burn)
    {
        base.StartDeath(burn);
        if (burn) wick?.Disable(1f);
    }

    public override void NextPhase(bool blend)
    {
        if (_phase == JUMP_ENEMY_PHASE.ATTACK_START)
        {
            Boom.Show(wick is { } w ? w.Entity.Position : Entity.Position, 2f * CONST.CELL_RADIUS, CONST.KAMIKAZE_WICK_DAMAGE, false, 0, false);
            Vanish();
        }
        base.NextPhase(blend);
        // The last jump onto a sack's node: the fuse dies down before he lands.
        if (_phase == JUMP_ENEMY_PHASE.JUMP_START && _nextNode is { x: 2 })
            wick?.Disable(animLength[(int)JUMP_ENEMY_ANIM.JUMP]);
    }
}
