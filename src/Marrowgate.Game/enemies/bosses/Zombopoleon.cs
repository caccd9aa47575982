/*
 * Runs the cannon boss as a chain of clips. PhaseUpdate waits out the length of the current clip,
 * NextPhase chooses what follows, and Enter sets the phase and starts the clip with the same
 * index. Each reload ends in Reloaded, which picks a show seven times running and a real shot the
 * eighth time. Damage runs beside this chain and changes only the skin, until Death switches the
 * chain to its last clip, whose end reports the game over.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Particles;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.battle.Virel;

namespace Marrowgate.Game.enemies.bosses;

/// <summary>The cannon: it reloads, shows off seven times, and then fires a ball at a sack.</summary>
public partial class Zombopoleon : DefaultBoss
{
    public static readonly string[] _animName =
    [
        "idle_start", "idle_loop", "idle_end", "idle2", "idle4", "idle3_start", "idle3_end", "at_start", "at_end", "at2_start", "at2_end",
        "death", "retire",
    ];
    public static readonly string[] SKINS = ["intact", "dented", "battered", "wrecked"];
    /// <summary>
    /// One more than the number of shows, because Reloaded decrements the counter before testing
    /// it: 8 drops to 7 and on to 1 for seven shows, then 0 fires.
    /// </summary>
    const int SHOWS = 8;

    /// <summary>First show, short shot, second show.</summary>
    public SoundClip[] sounds = [];
    internal bool _charged;
    internal ZOMBOPOLEON_PHASE _phase = ZOMBOPOLEON_PHASE.NO;
    public Entity? ball;
    public ParticleEmitter? stars;
    internal int _reloadLoopCount, _specialCount;
    public AudioSource? boomSound;
    public ParticleEmitter? boomFx;
    public Template<ZombopoleonBullet>? bullet;
    internal int _dmg;
    internal float[] _percent = [0.75f, 0.25f];
    int _skin;

    public ZOMBOPOLEON_PHASE phase => _phase;
    public bool charged => _charged;
    public override string[] animName => _animName;

    /// <summary>
    /// Clip lengths must be filled before NextPhase, since the phases are timed by them; with no
    /// anim they are all 0. Starting from NO, NextPhase enters RELOAD_START.
    /// </summary>
    public override void Init()
    {
        animLength = [.. _animName.Select(n => anim?.LengthOf(n) ?? 0f)];
        _reloadLoopCount = NewReloadCount();
        _specialCount = SHOWS;
        NextPhase();
    }

    /// <summary>
    /// The cast drops the fraction, so a roll of 0.5 gives 2 + 8 = 10, and RELOAD_LOOP then plays
    /// ten times.
    /// </summary>
    static int NewReloadCount() => (int)(5f * Marrowgate.Engine.Runtime.Current.Chance.Value) + 8;

    void Sound(int i)
    {
        if (i < sounds.Length) PlaySound(sounds[i]);
    }

    void Enter(ZOMBOPOLEON_PHASE phase, float time)
    {
        _phase = phase;
        PlayAnim((int)phase, time);
    }

    bool Has(ZOMBOPOLEON_PHASE phase) => animLength[(int)phase] > 0f;

    protected override void LateStep()
    {
        base.LateStep();
        // The loaded ball sits inside the barrel, out of sight.
        if (_charged && ball is not null) ball.LocalScale = Vector3.Zero;
    }

    public override void PhaseUpdate()
    {
        // NO is -1 and ALL is 13, both outside the 13 entries of animLength, so they must return
        // before the lookup.
        if (_phase is ZOMBOPOLEON_PHASE.NO or ZOMBOPOLEON_PHASE.ALL) return;
        float length = animLength[(int)_phase];
        if (_time < length) return;
        // The overshoot is kept and handed to the next clip: at 0.53 in a clip of 0.5, the next
        // one starts at 0.03.
        _time -= length;
        NextPhase();
    }

    void NextPhase()
    {
        // Stars last for one phase only. Reloaded starts them after this stop, so the order
        // matters.
        stars?.Stop();
        switch (_phase)
        {
            case ZOMBOPOLEON_PHASE.NO or ZOMBOPOLEON_PHASE.SPECIAL_1 or ZOMBOPOLEON_PHASE.SPECIAL_2: Enter(ZOMBOPOLEON_PHASE.RELOAD_START, _time); break;
            case ZOMBOPOLEON_PHASE.RELOAD_START:
                Enter(ZOMBOPOLEON_PHASE.RELOAD_LOOP, _time);
                // Stays set through the shows and the next reload; only the end of a short or real
                // shot clears it.
                _charged = true;
                break;
            case ZOMBOPOLEON_PHASE.RELOAD_LOOP:
                if (--_reloadLoopCount > 0) { Enter(ZOMBOPOLEON_PHASE.RELOAD_LOOP, _time); break; }
                _reloadLoopCount = NewReloadCount();
                Enter(ZOMBOPOLEON_PHASE.RELOAD_END, _time);
                break;
            case ZOMBOPOLEON_PHASE.RELOAD_END: Reloaded(); break;
            case ZOMBOPOLEON_PHASE.ATTACK_MISS_START: Miss(); break;
            case ZOMBOPOLEON_PHASE.ATTACK_MISS_END:
                _charged = false;
                Enter(ZOMBOPOLEON_PHASE.SPECIAL_2, _time);
                Sound(2);
                break;
            case ZOMBOPOLEON_PHASE.ATTACK_1_START:
                Shot();
                Enter(ZOMBOPOLEON_PHASE.ATTACK_1_END, _time);
                break;
            case ZOMBOPOLEON_PHASE.ATTACK_2_START:
                Shot();
                Enter(ZOMBOPOLEON_PHASE.ATTACK_2_END, _time);
                break;
            case ZOMBOPOLEON_PHASE.ATTACK_1_END or ZOMBOPOLEON_PHASE.ATTACK_2_END:
                Enter(ZOMBOPOLEON_PHASE.RELOAD_START, _time);
                _charged = false;
                break;
            case ZOMBOPOLEON_PHASE.DEATH or ZOMBOPOLEON_PHASE.RETIRE:
                // Moving to ALL makes PhaseUpdate return early from now on, so the game over is
                // reported once.
                _phase = ZOMBOPOLEON_PHASE.ALL;
                GameLogic.GameOver(true);
                break;
            default: Runtime.Host.Log.Error("CRITICAL ERROR!!!!"); break;
        }
    }

    /// <summary>
    /// One roll serves both choices. While shows remain it splits about evenly between two specials
    /// and the short shot; otherwise it picks one of two attacks, which both end in Shot and differ
    /// in clips and stars.
    /// </summary>
    void Reloaded()
    {
        float r = Runtime.Chance.Value;
        if (--_specialCount > 0)
        {
            if (r < 0.3333f) { Enter(ZOMBOPOLEON_PHASE.SPECIAL_1, _time); Sound(0); }
            else if (r < 0.6666f) { Enter(ZOMBOPOLEON_PHASE.SPECIAL_2, _time); Sound(2); }
            else
            {
                Enter(ZOMBOPOLEON_PHASE.ATTACK_MISS_START, _time);
                stars?.Play();
                Sound(1);
            }
            return;
        }
        _specialCount = SHOWS;
        if (r < 0.5f)
        {
            Enter(ZOMBOPOLEON_PHASE.ATTACK_1_START, _time);
            stars?.Play();
        }
        else Enter(ZOMBOPOLEON_PHASE.ATTACK_2_START, _time);
    }

    Vector3 Muzzle => (boomFx?.Entity ?? Entity).Position;

    /// <summary>The real shot: the bang, the flash and a ball at a sack.</summary>
    public void Shot()
    {
        boomSound?.Play();
        boomFx?.Play();
        // Without a template the bang and flash still play and the phases go on, but no ball
        // flies.
        if (bullet is null) return;
        bullet.Spawn(Entity.Parent, Muzzle).Shot();
    }

    /// <summary>The short shot: the ball drops out of the barrel in front of the cannon.</summary>
    public void Miss()
    {
        // With no clip for the end of the short shot, it goes straight back to reloading and skips
        // the special that would follow.
        Enter(Has(ZOMBOPOLEON_PHASE.ATTACK_MISS_END) ? ZOMBOPOLEON_PHASE.ATTACK_MISS_END : ZOMBOPOLEON_PHASE.RELOAD_START, _time);
        // Fall picks no target, so this ball drops for a second and vanishes without landing on a
        // sack.
        bullet?.Spawn(Entity.Parent, Muzzle).Fall();
    }

    public void StartReload() => Enter(ZOMBOPOLEON_PHASE.RELOAD_START, _time);

    public void ReloadLoop()
    {
        _charged = true;
        Enter(ZOMBOPOLEON_PHASE.RELOAD_LOOP, _time);
    }

    public override Box _GetCollider() => FootBox(-1f, 0.2f, 0f, 2f);

    /// <summary>
    /// The health share is taken after the base call has applied the hit, and PassStage checks it
    /// against the marks 0.75 and 0.25. A killing hit leaves no health and so skips the skin
    /// change.
    /// </summary>
    public override void ApplyDamage(float value, bool burn)
    {
        if (!Counts(value)) return;
        base.ApplyDamage(value, burn);
        if (_health > 0f && PassStage(ref _dmg, _percent, _health / _healthMax)) ChangeState();
    }

    public override void ChangeState()
    {
        // Stops at index 3, the last skin, however often it is called.
        _skin = Math.Min(_skin + 1, SKINS.Length - 1);
        rig?.SetSkin(SKINS[_skin]);
    }

    /// <summary>
    /// The location and level decide between dying and retiring; either way NextPhase calls
    /// GameOver(true) once that clip has run out.
    /// </summary>
    public override void Death()
    {
        CameraDebug.Shake();
        bool dies = CONST.MUST_BOSS_DIE(BOSS_TYPE.ZOMBOPOLEON, GameLogic.locationNumber, GameLogic.levelNumber);
        Enter(dies ? ZOMBOPOLEON_PHASE.DEATH : ZOMBOPOLEON_PHASE.RETIRE, _time);
    }
}
