using Marrowgate.Game.battle;
using Marrowgate.Game.enemies.plates;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.enemies.walkers;

/// <summary>What both gravediggers share: the tombstone on the back, its clips, and the throw.</summary>
public abstract class PlateCarrier : JumpEnemy
{
    public PlateEnemy? plate;
    internal bool _isItem = true;

    public bool isCarrying => _isItem;

    // While carrying, the walk, jumps, attacks and deaths come from the set that shows the stone.
    protected override int MapClip(int clip) => _isItem ? CarryingClip(clip) : clip;

    protected static int CarryingClip(int clip) => clip switch
    {
        >= (int)JUMP_ENEMY_ANIM.MOVE and <= (int)JUMP_ENEMY_ANIM.JUMP_END => clip + 4,
        (int)JUMP_ENEMY_ANIM.ATTACK_START or (int)JUMP_ENEMY_ANIM.ATTACK_LOOP => clip + 2,
        (int)JUMP_ENEMY_ANIM.DEATH_START or (int)JUMP_ENEMY_ANIM.DEATH_LOOP => clip + 2,
        _ => clip,
    };

    protected void Init(float health, float pace)
    {
        _health = _healthMax = health;
        SetWalkPace((int)JUMP_ENEMY_ANIM.MOVE, pace);
        SetWalkPace((int)JUMP_ENEMY_ANIM.MOVE_2, pace);
    }

    public override bool StartSpecial()
    {
        if (!_isItem || plate is null || _nextNode is null) return false;
        float chance = _nextNode.x switch { 8 => 0.45f, 7 => 0.75f, 6 => 1f, _ => 0f };
        if (chance <= 0f || (chance < 1f && Runtime.Chance.Value >= chance) || !plate.Prepare()) return false;
        _isItem = false;
        SetPhase(JUMP_ENEMY_PHASE.SPECIAL_START, JUMP_ENEMY_ANIM.SPECIAL_START, _time);
        return true;
    }

    public override void StartSpecialEnd()
    {
        // The throw has no closing clip: the walker goes straight on, and the stone leaves his hands.
        _phase = JUMP_ENEMY_PHASE.SPECIAL_END;
        Arrive();
        if (plate is null || Entity.Parent is not { } parent) return;
        plate.Entity.SetParent(parent, keepWorld: true);
        plate.picture?.SetActive(true);
        plate.Throw();
    }

    public override void StartEscape()
    {
        _phase = JUMP_ENEMY_PHASE.ESCAPE_START;
        Play(JUMP_ENEMY_ANIM.JUMP_START, _time);
    }

    protected override void OnDestroy()
    {
        if (_freezeTime > 0f && _isEating) MGate_Progress.IncParam(ACHIEVEMENT.ICE_GRAVE);
        base.OnDestroy();
    }
}
