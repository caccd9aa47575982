/*
 * Runs the count as a chain of clips: PhaseUpdate waits until the current clip's length has
 * passed, then NextPhase picks the next one. Idle loops lead to random shows and back, while a
 * death or retire clip leads to GameLogic.GameOver(true). Damage comes in only through
 * ApplyDamageBoss, which may cut an idle short with a hurt cry or, through the base, call Death.
 * The phase number is also the index of the clip and its length.
 */
using Marrowgate.Engine;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Particles;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.Virel;

namespace Marrowgate.Game.enemies.bosses;

public enum DRACULA_PHASE
{
    NO = -1,
    IDLE = 0,
    IDLE_1 = 1,
    IDLE_2 = 2,
    IDLE_3 = 3,
    IDLE_4 = 4,
    DEATH = 5,
    DEATH_END = 6,
    RETIRE = 7,
    ALL = 8,
}

/// <summary>The count whom no plant can hurt: only the carrot bombs that reach him wear him down.</summary>
public partial class Dracula : DefaultBoss
{
    /// <summary>
    /// Indexed by phase from 0 to 7, so DEATH_END (6) plays "escape"; a change of order here needs
    /// the same change in the enum.
    /// </summary>
    public static readonly string[] _animName = ["idle", "idle1", "idle2", "idle3", "idle4", "death", "escape", "retire"];
    /// <summary>A clip he lacks still takes this long, so his phases never spin.</summary>
    const float MISSING_CLIP = 0.5f;

    /// <summary>Idle shows 0, 1 and 3; 2 is his hurt cry.</summary>
    public SoundClip[] sounds = [];
    internal DRACULA_PHASE _phase = DRACULA_PHASE.NO;
    internal int _idleLoopCount;
    public Template<ParticleEmitter>? fx;
    internal ParticleEmitter? _fx;
    internal int _dmg;
    internal float[] _percent = [0.75f, 0.5f, 0.25f];

    public DRACULA_PHASE phase => _phase;
    public override string[] animName => _animName;

    public override void Init()
    {
        animLength = [.. _animName.Select(n => anim?.LengthOf(n) is > 0f and var l ? l : MISSING_CLIP)];
        _idleLoopCount = (int)(6f * Runtime.Chance.Value) + 6;
        NextPhase();
    }

    void Sound(int i)
    {
        if (i < sounds.Length) PlaySound(sounds[i]);
    }

    void Enter(DRACULA_PHASE phase, float time)
    {
        _phase = phase;
        PlayAnim((int)phase, time);
    }

    public override void PhaseUpdate()
    {
        // NO (-1) and ALL (8) lie outside animLength's eight entries, so this must come before the
        // lookup.
        if (_phase is DRACULA_PHASE.NO or DRACULA_PHASE.ALL) return;
        float length = animLength[(int)_phase];
        if (_time < length) return;
        // The overshoot carries into the next clip: 1.3 seconds into a clip of 1.2 starts the next
        // at 0.1.
        _time -= length;
        NextPhase();
    }

    void NextPhase()
    {
        switch (_phase)
        {
            case DRACULA_PHASE.NO or DRACULA_PHASE.IDLE_1 or DRACULA_PHASE.IDLE_2 or DRACULA_PHASE.IDLE_3 or DRACULA_PHASE.IDLE_4:
                Enter(DRACULA_PHASE.IDLE, _time);
                break;
            case DRACULA_PHASE.IDLE: Idled(); break;
            case DRACULA_PHASE.DEATH:
                Enter(DRACULA_PHASE.DEATH_END, _time);
                if (fx is not null)
                {
                    _fx = fx.Spawn(Entity);
                    _fx.Entity.LocalPosition = System.Numerics.Vector3.Zero;
                }
                break;
            case DRACULA_PHASE.DEATH_END or DRACULA_PHASE.RETIRE:
                _phase = DRACULA_PHASE.ALL;
                GameLogic.GameOver(true);
                break;
            default: Runtime.Host.Log.Error("CRITICAL ERROR!!!!"); break;
        }
    }

    void Idled()
    {
        float r = Runtime.Chance.Value;
        // A count of 6 gives six idle clips in all before a show, as the one already playing is
        // counted.
        if (--_idleLoopCount > 0) { Enter(DRACULA_PHASE.IDLE, _time); return; }
        _idleLoopCount = (int)(6f * Runtime.Chance.Value) + 6;
        if (r < 0.33f) { Enter(DRACULA_PHASE.IDLE_1, _time); Sound(0); }
        else if (r < 0.66f) { Enter(DRACULA_PHASE.IDLE_2, _time); Sound(1); }
        else { Enter(DRACULA_PHASE.IDLE_4, _time); Sound(3); }
    }

    public override Box _GetCollider() => FootBox(-0.7f, 0.4f, 0f, 1.8f);

    // Shots, blasts and fire reach him and change nothing.
    public override void ApplyDamage(float value, bool burn) { }

    public override void ApplyDamageBoss(float value)
    {
        if (!Counts(value)) return;
        // Calls the base directly, because this class's own ApplyDamage is empty and would drop
        // the hit.
        base.ApplyDamage(value, false);
        // A fatal hit has already run Death inside the base call, so leaving here keeps the cry
        // from replacing the death clip.
        if (_health <= 0f || !PassStage(ref _dmg, _percent, _health / _healthMax)) return;
        // The stage is already counted by now, so a cry that falls due during another clip is
        // skipped, not postponed.
        if (_phase != DRACULA_PHASE.IDLE) return;
        _time = 0f;
        Enter(DRACULA_PHASE.IDLE_3, 0f);
        Sound(2);
    }

    /// <summary>
    /// Replaces the base's immediate GameOver: the win waits until NextPhase has played out DEATH
    /// and DEATH_END, or RETIRE alone.
    /// </summary>
    public override void Death()
    {
        Runtime.Host.Log.Debug("Dracula Death");
        bool dies = CONST.MUST_BOSS_DIE(BOSS_TYPE.DRACULA, GameLogic.locationNumber, GameLogic.levelNumber);
        _time = 0f;
        Enter(dies ? DRACULA_PHASE.DEATH : DRACULA_PHASE.RETIRE, 0f);
    }
}
