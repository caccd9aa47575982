/*
 * Runs a walking enemy who carries a rocket on a timed fuse and either plants it on the board or
 * dies holding it. LateStep counts _wickTime down, lights the fuse below zero and re-arms it when
 * the burn runs out. _isItem tells the other methods whether he still has the rocket. Planting
 * takes two steps in order: StartSpecial reserves a node, then StartSpecialEnd puts the rocket
 * there. A tap on the burning fuse leads to StartSpecialDeath instead, and NextPhase sets off the
 * blast when that clip is over.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Particles;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.battle.Virel;
using Marrowgate.Game.enemies.plates;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.enemies.walkers;

/// <summary>The pyrotechnist, who plants a rocket; a tap on its burning fuse sets it off in his hands.</summary>
public partial class Pyrotechnist : JumpEnemy
{
    internal bool _isItem = true;
    public PyrotechnistRocket? rocket;
    /// <summary>The carried rocket's bones; the first marks the fuse and the blast centre.</summary>
    public Entity[] itemBones = [];
    public ParticleEmitter? wick;
    public ParticleEmitter? fire;
    /// <summary>
    /// Seconds until the fuse lights; negative while it burns, down to -PYROTECHNIST_WICK_TIME.
    /// </summary>
    internal float _wickTime;
    public SpriteRenderer? rocketRenderer;
    /// <summary>Fuse lit, special death, planting.</summary>
    public SoundClip[] spec_sounds = [];
    /// <summary>
    /// Chosen in StartSpecial and read in StartSpecialEnd, when the rocket is set down.
    /// </summary>
    Node? _plantNode;

    public bool isCarrying => _isItem;
    public float wickTime => _wickTime;

    public override void Init()
    {
        base.Init();
        _health = _healthMax = CONST.PYROTECHNIST_HEALTH;
        SetWalkPace((int)JUMP_ENEMY_ANIM.MOVE, CONST.PYROTECHNIST_MOVE_SPEED);
        ArmWick();
    }

    /// <summary>
    /// Picks a new wait between the two limits, at the start and again after each burn that ends
    /// untapped.
    /// </summary>
    void ArmWick() => _wickTime = CONST.PYROTECHNIST_WICK_TIME_MIN
        + (CONST.PYROTECHNIST_WICK_TIME_MAX - CONST.PYROTECHNIST_WICK_TIME_MIN) * Runtime.Chance.Value;

    public override Box _GetCollider() => FootBox(-0.5f, 0.4f, 0f, _isItem ? 1.5f : 1.3f);

    // A pyrotechnist in the frog's mouth is no longer anybody's to set off.
    // Nor one retiring: the win has paid for him and his rocket already.
    public bool WickEnabled() => _wickTime < 0f && _phase < JUMP_ENEMY_PHASE.SPECIAL_START && _burnTime <= 0f && !_isEating && !_retireStarted;

    /// <summary>The first sighting's hint: the fuse lights in 1.5 s.</summary>
    public void MustFire()
    {
        if (_wickTime >= 0f) _wickTime = 1.5f;
    }

    void Sound(int index)
    {
        if (index < spec_sounds.Length) PlaySound(spec_sounds[index]);
    }

    protected override void LateStep()
    {
        wick?.Stop();
        base.LateStep();
        // _isItem is already false while he plants, so this return must come before the bones are
        // shrunk, or the rocket would vanish from his hands in mid-clip.
        if (_phase == JUMP_ENEMY_PHASE.SPECIAL_START) return;
        if (!_isItem)
        {
            foreach (var bone in itemBones) bone.LocalScale = Vector3.Zero;
            return;
        }
        // The countdown stands still here, so a fuse interrupted by a pause goes on from the same
        // point.
        if (GameLogic.isPause || _phase > JUMP_ENEMY_PHASE.JUMP_END || _phase == JUMP_ENEMY_PHASE.NO || _health <= 0f) return;
        float old = _wickTime;
        _wickTime -= Runtime.Time.Delta;
        if (_wickTime <= -CONST.PYROTECHNIST_WICK_TIME) { ArmWick(); return; }
        if (_wickTime > 0f) return;
        // True only in the frame that crosses zero, so the sound plays once per burn.
        if (old > 0f) Sound(0);
        // u runs from 0 to 1 over the burn, and a rises from 0 to 0.5 at the middle and falls
        // back. At u = 0.5 the bone is 1.5 times its size and the colour is (0.75, 0.25, 0.25).
        float u = -_wickTime / CONST.PYROTECHNIST_WICK_TIME;
        float a = 2f * u * (1f - u);
        if (itemBones.Length > 0) itemBones[0].LocalScale *= 1f + a;
        if (rocketRenderer is not null) rocketRenderer.Color = new Color((1f + a) / 2f, (1f - a) / 2f, (1f - a) / 2f, 1f);
        if (wick is not null && Runtime.Chance.Value < 0.05f)
        {
            if (itemBones.Length > 0) wick.Entity.Position = itemBones[0].Position;
            wick.Emit(1);
        }
    }

    public override bool StartSpecial()
    {
        // He won't plant while the fuse burns.
        if (!_isItem || _wickTime < 0f || rocket is null || _nextNode is not { } n) return false;
        var right = Node.all?.Find(m => m.x == n.x + 1 && m.y == n.y);
        if (right is null || right.isBusy || n.x < 4 || n.x > 8) return false;
        // The chance grows as x falls: 1/5 at x = 8, 1/2 at x = 5, and a limit of 1 at x = 4.
        if (Runtime.Chance.Value >= 1f / (n.x - 3)) return false;
        _plantNode = right;
        rocket.Reserve(right);
        _isItem = false;
        SetPhase(JUMP_ENEMY_PHASE.SPECIAL_START, JUMP_ENEMY_ANIM.SPECIAL_START, _time);
        Sound(2);
        return true;
    }

    public override void StartSpecialEnd()
    {
        _phase = JUMP_ENEMY_PHASE.SPECIAL_END;
        Arrive();
        if (rocket is null || Entity.Parent is not { } parent) return;
        rocket.Entity.SetParent(parent, keepWorld: true);
        var stand = _plantNode is null ? rocket.Entity.Position : PathClass.NodeToCellBottom(_plantNode);
        // Only X and Y come from the cell; the rocket keeps its own depth.
        rocket.Entity.Position = stand with { Z = rocket.Entity.Position.Z };
        rocket.Entity.LocalAngle = 0f;
        rocket.picture?.SetActive(true);
        rocket.Stay(_plantNode?.y ?? GetY());
    }

    public override void StartEscape()
    {
        _phase = JUMP_ENEMY_PHASE.ESCAPE_START;
        Play(JUMP_ENEMY_ANIM.JUMP_START, _time);
    }

    public override void StartDeath(bool burn)
    {
        base.StartDeath(burn);
        // A rocket still carried counts as a second kill; clearing _isItem afterwards keeps a
        // repeated call from counting it again.
        if (_isItem) GameLogic.DeathEnemy(typeof(PyrotechnistRocket), pointsMul);
        _isItem = false;
    }

    /// <summary>His burning fuse was tapped: the rocket goes off in his hands.</summary>
    public void StartSpecialDeath()
    {
        _time = 0f;
        _phase = JUMP_ENEMY_PHASE.DEATH_SPECIAL;
        // He is as good as gone: nothing else may kill him and report him again.
        _health = 0f;
        PlayAnim((int)JUMP_ENEMY_ANIM.DEATH_2, 0f);
        fire?.Play();
        SetDefaultEffect();
        UnsetPoisonEffect();
        Sound(1);
        // Both are reported here because this path doesn't go through StartDeath. _isItem stays
        // true, so the rocket remains visible until the blast.
        GameLogic.DeathEnemy(typeof(Pyrotechnist), pointsMul);
        GameLogic.DeathEnemy(typeof(PyrotechnistRocket), pointsMul);
    }

    public override void NextPhase(bool blend)
    {
        if (_phase != JUMP_ENEMY_PHASE.DEATH_SPECIAL) { base.NextPhase(blend); return; }
        // The blast point is read before Vanish takes him away.
        var at = itemBones.Length > 0 ? itemBones[0].Position : Entity.Position;
        _isItem = false;
        Vanish();
        int kills = Boom.Show(at, CONST.PYROTECHNIST_ROCKET_DAMAGE_RADIUS * CONST.CELL_RADIUS, CONST.PYROTECHNIST_ROCKET_DAMAGE, true, 0, true);
        for (int i = 0; i < kills; i++) MGate_Progress.IncParam(ACHIEVEMENT.FIREWORK);
    }
}
