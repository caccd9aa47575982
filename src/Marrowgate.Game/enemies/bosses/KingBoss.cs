/*
 * Drives the king as a state machine whose phase number also picks his clip. PhaseUpdate lets the
 * clip run its length, then NextPhase chooses what follows: idle loops lead to cries, jumps, a
 * quake or an aimed throw, and each returns to idle through WoundCheck. ApplyDamage can break in
 * with a wound or a spoiled throw, or leave a wound marked in _wasWounded for the next clip
 * change. On the intro FirstActivation hides and disables him, and enabling him again starts the
 * fall. Death only enters the last clips; GameOver(true) follows when they end.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Audio;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.battle.Virel;

namespace Marrowgate.Game.enemies.bosses;

/// <summary>The king: he cries, jumps, shakes the plants with a quake and throws bombs at the sacks; on the intro he drops from the sky.</summary>
public partial class KingBoss : DefaultBoss
{
    /// <summary>
    /// One entry per phase from 0 to 13, in enum order. The last "idle" serves FALL, so the idle
    /// clip's length is also the time his drop takes.
    /// </summary>
    public static readonly string[] _animName =
    [
        "idle", "idle2", "idle3", "idle4", "spc", "attack_start", "attack_loop", "attack_end1a", "attack_end1b", "attack_end2",
        "death_start", "death_end", "retire", "idle",
    ];
    /// <summary>His looks as he wears down: a step at each stage and at half health.</summary>
    public static readonly string[] SKINS = ["intact", "dented", "battered", "wrecked"];
    /// <summary>The rows he falls through on the intro before he lands on his place.</summary>
    const float FALL_ROWS = 20f;
    const float OUT_OF_SIGHT = 100f;
    const float LANDING_TOWARD_CAMERA = 0.33f;

    /// <summary>Cry, jump, wound, throw, miss, quake, death start, death end.</summary>
    public SoundClip[] sounds = [];
    internal KING_PHASE _phase = KING_PHASE.NO;
    public bool mustFall;
    /// <summary>The whistle of his drop from the sky.</summary>
    public SoundClip? fallSound;
    internal int _idleLoopCount, _specialCount, _aimCount, _deathLoopCount;
    public Entity? bulletPosition;
    public Template<KingBullet>? bulletTemplate;
    /// <summary>
    /// The number of thresholds in _percent already passed; PassStage moves it by one per hit at
    /// most.
    /// </summary>
    internal int _dmg;
    internal float[] _percent = [0.75f, 0.25f];
    internal bool _wasWounded;
    /// <summary>
    /// The health from which the loss towards a wound or a miss is measured. It stays 0 until the
    /// first hit, when ApplyDamage sets it to full health.
    /// </summary>
    internal float _prevHealth;
    int _skin;

    public KING_PHASE phase => _phase;
    public override string[] animName => _animName;

    /// <summary>
    /// A negative location number means the intro, which shortens his counts and lowers the loss
    /// that wounds him.
    /// </summary>
    static bool Intro => GameLogic.locationNumber < 0;

    public override void Init()
    {
        animLength = [.. _animName.Select(n => anim?.LengthOf(n) ?? 0f)];
        _idleLoopCount = NewIdleCount();
        _specialCount = Intro ? 1 : 3;
        _aimCount = Intro ? 2 : 4;
        _deathLoopCount = 2;
        // From NO this enters IDLE, so he has a clip running before the first PhaseUpdate.
        NextPhase();
    }

    static int NewIdleCount() => Intro ? (int)(3f * Marrowgate.Engine.Runtime.Current.Chance.Value) + 1 : (int)(4f * Marrowgate.Engine.Runtime.Current.Chance.Value) + 2;

    protected override void FirstActivation()
    {
        // The base has to place him first, since the offset below is added to his home position.
        base.FirstActivation();
        mustFall = Intro;
        if (!mustFall) return;
        // He waits out of sight, doing nothing, until the spawner calls him in at the end of the march.
        Entity.Position += new Vector3(0f, OUT_OF_SIGHT, 0f);
        Enabled = false;
    }

    protected override void OnEnable()
    {
        if (!mustFall) return;
        // Cleared at once, so enabling him again later does not replay the fall.
        mustFall = false;
        _time = 0f;
        Enter(KING_PHASE.FALL, 0f);
        PlaySound(fallSound);
    }

    void Sound(int i)
    {
        if (i < sounds.Length) PlaySound(sounds[i]);
    }

    void Enter(KING_PHASE phase, float time)
    {
        _phase = phase;
        PlayAnim((int)phase, time);
    }

    /// <summary>
    /// Cuts the running clip short. Without the reset of _time, the time already spent in the old
    /// clip would count towards the new one.
    /// </summary>
    void Restart(KING_PHASE phase, int sound)
    {
        _time = 0f;
        Enter(phase, 0f);
        Sound(sound);
    }

    public override void PhaseUpdate()
    {
        if (_phase is KING_PHASE.NO or KING_PHASE.ALL) return;
        float length = animLength[(int)_phase];
        if (_phase == KING_PHASE.FALL)
        {
            // A missing clip has length 0; the share is then 1, which avoids a division by zero
            // and puts him straight on his place.
            float share = length > 0f ? Math.Min(_time / length, 1f) : 1f;
            // The row runs from 4 - 20 = -16 at share 0, through -6 halfway, to 4 at share 1.
            Entity.Position = new Vector3(PathClass.XToCellCenterX(HOME_X), PathClass.YToCellBottomY(HOME_ROW - FALL_ROWS * (1f - share)), HOME_DEPTH);
        }
        if (_time < length) return;
        _time -= length;
        NextPhase();
    }

    /// <summary>A wound due since the last clip plays now; otherwise he idles.</summary>
    void WoundCheck()
    {
        if (_wasWounded)
        {
            _wasWounded = false;
            Enter(KING_PHASE.WOUND, _time);
            Sound(2);
        }
        else Enter(KING_PHASE.IDLE, _time);
    }

    void NextPhase()
    {
        switch (_phase)
        {
            case KING_PHASE.NO: Enter(KING_PHASE.IDLE, _time); break;
            case KING_PHASE.IDLE: Idled(); break;
            case KING_PHASE.CRY or KING_PHASE.JUMP or KING_PHASE.ATTACK_END or KING_PHASE.MISS: WoundCheck(); break;
            case KING_PHASE.WOUND:
                // The loss behind this wound is settled only when its clip ends, and counting
                // starts afresh from here.
                _prevHealth = _health;
                WoundCheck();
                break;
            case KING_PHASE.SPECIAL:
                // The quake comes at the end of the clip, so a king killed during it shakes
                // nothing.
                GameLogic.Quake();
                WoundCheck();
                break;
            case KING_PHASE.AIM_START:
                Enter(KING_PHASE.AIM_LOOP, _time);
                // Only the health lost from here on, while he is in AIM_LOOP, can spoil the throw.
                _prevHealth = _health;
                break;
            case KING_PHASE.AIM_LOOP:
                // A count of 4 holds the aim for four loops, and the intro's 2 for two.
                if (--_aimCount > 0) { Enter(KING_PHASE.AIM_LOOP, _time); break; }
                _aimCount = Intro ? 2 : 4;
                Enter(KING_PHASE.ATTACK_START, _time);
                break;
            case KING_PHASE.ATTACK_START:
                // The bomb leaves between the two attack clips; once ATTACK_START is reached a hit
                // can no longer turn the throw into a miss.
                Shot();
                Sound(3);
                Enter(KING_PHASE.ATTACK_END, _time);
                break;
            case KING_PHASE.DEATH_START:
                // Starting from 2, the clip plays twice: Death enters it once and this repeats it
                // once.
                if (--_deathLoopCount > 0) { Sound(6); Enter(KING_PHASE.DEATH_START, _time); break; }
                Enter(KING_PHASE.DEATH_END, _time);
                Sound(7);
                break;
            case KING_PHASE.DEATH_END or KING_PHASE.RETIRE:
                // ALL stops PhaseUpdate, so the win is reported once.
                _phase = KING_PHASE.ALL;
                GameLogic.GameOver(true);
                break;
            case KING_PHASE.FALL: Landed(); break;
            default: Runtime.Host.Log.Error("CRITICAL ERROR!!!!"); break;
        }
    }

    void Idled()
    {
        // A waiting wound goes first and leaves the idle count untouched.
        if (_wasWounded)
        {
            _wasWounded = false;
            Enter(KING_PHASE.WOUND, _time);
            Sound(2);
            return;
        }
        float r = Runtime.Chance.Value;
        if (--_idleLoopCount > 0) { Enter(KING_PHASE.IDLE, _time); return; }
        _idleLoopCount = NewIdleCount();
        // From 3, two shows are a cry or a jump and the third is a quake or a throw. The intro's 1
        // reaches 0 at once, so there each show is a quake or a throw.
        if (--_specialCount > 0)
        {
            if (r < 0.5f) { Enter(KING_PHASE.CRY, _time); Sound(0); }
            else { Enter(KING_PHASE.JUMP, _time); Sound(1); }
            return;
        }
        _specialCount = Intro ? 1 : 3;
        // A quake takes about four in ten of these turns, but only one in ten on the intro; the
        // rest are throws.
        if (r > (Intro ? 0.9f : 0.6f)) { Enter(KING_PHASE.SPECIAL, _time); Sound(5); }
        else Enter(KING_PHASE.AIM_START, _time);
    }

    void Landed()
    {
        CameraDebug.Shake();
        Enter(KING_PHASE.IDLE, _time);
        // Set before the dust spawns, because the dust copies this position.
        Entity.Position = HomePosition;
        if (Templates.fertelizerEffect is { Length: > 2 } effects && effects[2] is { } dust)
        {
            var e = Runtime.Spawn(dust, Entity);
            e.Position = Entity.Position;
            e.LocalPosition -= new Vector3(0f, 0f, LANDING_TOWARD_CAMERA);
        }
    }

    /// <summary>
    /// The box follows the pose, rising for the cry and the jump and widening for the wound, and
    /// BoxCentre moves with it.
    /// </summary>
    public override Box _GetCollider() => _phase switch
    {
        KING_PHASE.CRY => FootBox(-0.7f, 0.4f, 0f, 2.4f),
        KING_PHASE.JUMP => FootBox(-0.7f, 0.4f, 0f, 2.5f),
        KING_PHASE.WOUND => FootBox(-1.5f, 0.4f, 0f, 2.1f),
        _ => FootBox(-0.7f, 0.4f, 0f, 1.8f),
    };

    public override void ApplyDamage(float value, bool burn)
    {
        if (!Counts(value)) return;
        base.ApplyDamage(value, burn);
        // The base call has already run Death, and a wound or miss entered now would replace the
        // final clip.
        if (_health <= 0f) return;
        if (_prevHealth <= 0f) _prevHealth = _healthMax;
        // The loss adds up over several hits: with 100 health, two hits of 8 give 0.16 and pass
        // the usual 0.15, though neither would alone.
        float s = (_prevHealth - _health) / _healthMax;
        if (_phase == KING_PHASE.AIM_LOOP)
        {
            // A hard enough hit while he aims spoils the throw.
            if (s >= 0.05f)
            {
                Restart(KING_PHASE.MISS, 4);
                _prevHealth = _health;
            }
        }
        else if (s >= (Intro ? 0.05f : 0.15f))
        {
            if (_phase == KING_PHASE.IDLE) Restart(KING_PHASE.WOUND, 2);
            else _wasWounded = true;
        }
        if (PassStage(ref _dmg, _percent, _health / _healthMax)) ChangeState();
    }

    /// <summary>
    /// Reading the mark clears it, so a wound still waiting is then not played.
    /// </summary>
    public bool WasWounded()
    {
        bool was = _wasWounded;
        _wasWounded = false;
        return was;
    }

    public void Quake() => GameLogic.Quake();

    /// <summary>One step further worn, at each stage and at half health.</summary>
    public override void ChangeState()
    {
        // Stops at the last look, however often it is called.
        _skin = Math.Min(_skin + 1, SKINS.Length - 1);
        rig?.SetSkin(SKINS[_skin]);
    }

    public void Shot()
    {
        if (bulletTemplate is null) return;
        var from = bulletPosition ?? Entity;
        // Spawned beside the king, not under him, so the bomb does not move with his figure.
        var bullet = bulletTemplate.Spawn(Entity.Parent, from.Position);
        bullet.Entity.Euler = from.Euler;
        bullet.Shot();
    }

    public override void Death()
    {
        CameraDebug.Shake();
        bool dies = CONST.MUST_BOSS_DIE(BOSS_TYPE.KING, GameLogic.locationNumber, GameLogic.levelNumber);
        // The fall begins from the moment of the pose he was struck in.
        Enter(dies ? KING_PHASE.DEATH_START : KING_PHASE.RETIRE, _time);
        Sound(6);
    }
}
