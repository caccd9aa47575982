/*
 * Runs the slowdown, freeze and poison timers, plays the enemy's sounds and applies effects to the
 * whole list of enemies. Slowdown, Freeze and Poison set a timer and show a mark built on first
 * use; LateStep then passes frame time to UpdateEffect, which counts down and clears. Slowdown and
 * freeze exclude each other, while poison runs beside either and hurts through ApplyDamage. The
 * timers stand still during a pause, because LateStep returns before reaching UpdateEffect.
 */
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Particles;
using Marrowgate.Game.battle;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.enemies;

// The three timed effects, the sounds, and the batch calls of the bonuses and power-ups.
public partial class BaseEnemy
{
    internal ParticleEmitter? FreezeEmitter => freezeObject?.GetInChildren<ParticleEmitter>(true);

    ParticleEmitter? PoisonEmitter => poisonEmitter ??= poisonObject?.GetInChildren<ParticleEmitter>(true);

    public virtual void UpdateEffect(float deltaTime)
    {
        if (_slowdownTime > 0f)
        {
            _slowdownTime -= deltaTime;
            if (_slowdownTime <= 0f) SetDefaultEffect();
        }
        else if (_freezeTime > 0f)
        {
            _freezeTime -= deltaTime;
            if (_freezeTime <= 0f)
            {
                // The shards play only when a freeze runs out; death or a repeated freeze calls
                // SetDefaultEffect without them.
                IceBurstMark()?.GetInChildren<ParticleEmitter>(true)?.Play();
                SetDefaultEffect();
            }
        }
        if (_poisonTime > 0f)
        {
            _poisonTime -= deltaTime;
            if (_poisonTime <= 0f) UnsetPoisonEffect();
            // StartDeath reads this flag inside ApplyDamage and, when it is set, keeps the run of
            // poison kills. Requiring health above zero first stops an enemy already dead from
            // being counted again.
            poisonAch = _health > 0f;
            ApplyDamage(deltaTime * CONST.EFFECT_POISON_DAMAGE, false);
            if (poisonAch && _health <= 0f) MGate_Progress.IncParam(ACHIEVEMENT.POISON);
            poisonAch = false;
        }
    }

    public virtual bool Slowdown(float time)
    {
        // A frozen enemy refuses slowdown, and a kind without a builder for the mark is immune.
        if (time <= 0f || marks?.slowdown is null || _freezeTime > 0f) return false;
        if (_slowdownTime <= 0f)
        {
            _slowdownTime = time;
            SetSlowdownEffect();
        }
        else _slowdownTime = MathF.Max(_slowdownTime, time);
        return true;
    }

    public virtual void SetSlowdownEffect() => SlowdownMark()?.SetActive(true);

    public virtual bool Freeze(float time)
    {
        if (time <= 0f || marks?.freeze is null) return false;
        // SetDefaultEffect zeroes the freeze timer, so the old value is saved first: with 4
        // seconds left, a 3-second freeze leaves 4.
        float old = _freezeTime;
        SetDefaultEffect();
        _freezeTime = MathF.Max(old, time);
        SetFreezeEffect();
        return true;
    }

    public virtual void SetFreezeEffect()
    {
        FreezeMark()?.SetActive(true);
        FreezeEmitter?.Play();
    }

    public virtual void Poison(float time)
    {
        Runtime.Host.Log.Debug("poison");
        if (time <= 0f || marks?.poison is null) return;
        if (_poisonTime <= 0f)
        {
            _poisonTime = time;
            SetPoisonEffect();
        }
        else _poisonTime = MathF.Max(_poisonTime, time);
    }

    public virtual void SetPoisonEffect()
    {
        // The mark must be built first, since PoisonEmitter searches inside poisonObject.
        PoisonMark()?.SetActive(true);
        PoisonEmitter?.Play();
    }

    public virtual void UnsetPoisonEffect()
    {
        // Tests the field instead of calling PoisonMark, so an enemy that dies unpoisoned builds
        // no mark.
        if (poisonObject is not null)
        {
            PoisonEmitter?.Stop();
            poisonObject.SetActive(false);
        }
        _poisonTime = 0f;
    }

    /// <summary>Ends slowdown and freeze; poison runs on.</summary>
    public virtual void SetDefaultEffect()
    {
        _slowdownTime = 0f;
        slowdownObject?.SetActive(false);
        _freezeTime = 0f;
        if (FreezeEmitter is { } ice) { ice.Stop(); ice.Clear(); }
        freezeObject?.SetActive(false);
    }

    /// <summary>The row used for depth ordering.</summary>
    public virtual int GetY() => 0;

    /// <summary>Whether the frog may eat this enemy.</summary>
    public virtual bool CanEat() => !_isEating && _health >= 0f;

    public virtual void StartEat() => _isEating = true;

    public void PlaySound(ENEMY_SOUND sound)
    {
        switch (sound)
        {
            case ENEMY_SOUND.DEATH: PlaySound(deathSound); break;
            case ENEMY_SOUND.ATTACK: PlaySound(attackSound); break;
        }
    }

    public void PlaySound(SoundClip? clip)
    {
        // One source serves both sounds, so a death cuts off an attack; a missing clip leaves the
        // current sound playing.
        if (_audioSource is null || clip is null) return;
        _audioSource.Stop();
        _audioSource.Clip = clip;
        _audioSource.Play();
    }

    // The speeds the moving clips were built with, kept from the first slowdown or freeze so that the
    // default effect can put them back however often the effects come and go.
    internal float[]? _animSpeed;

    protected void RememberClipSpeeds(int[] clips)
    {
        // Only the first call records, since later speeds may already be scaled.
        if (_animSpeed is not null || anim is null) return;
        _animSpeed = new float[clips.Length];
        for (int i = 0; i < clips.Length; i++) _animSpeed[i] = anim[animName[clips[i]]]?.Speed ?? 1f;
    }

    protected void ScaleClipSpeeds(int[] clips, float factor)
    {
        // Scaling starts from the remembered speed, so repeats do not compound: 1.2 at factor 0.5
        // gives 0.6, and factor 1 restores 1.2. Speeds are kept by position, so pass the same
        // clips in the same order as to RememberClipSpeeds.
        if (_animSpeed is null || anim is null) return;
        for (int i = 0; i < clips.Length; i++)
            if (anim[animName[clips[i]]] is { } state) state.Speed = _animSpeed[i] * factor;
    }

    // An enemy that stops to eat holds its clip where it stands.
    protected void HoldCurrentClip()
    {
        if (anim is not null && _currentAnim >= 0 && anim[animName[_currentAnim]] is { } state) state.Speed = 0f;
    }

    /// <summary>The slowdown bonus and power-up; answers how many enemies took it.</summary>
    public static int SlowdownAll()
    {
        int n = 0;
        // Enemies already slowed count too, because Slowdown also answers true when it only
        // extends or keeps the timer.
        foreach (var e in all) if (e.Slowdown(CONST.EFFECT_SLOWDOWN_TIME)) n++;
        return n;
    }

    public static int FreezeAll()
    {
        int n = 0;
        foreach (var e in all) if (e.Freeze(CONST.EFFECT_FREEZE_TIME)) n++;
        return n;
    }

    public static void PoisonAll()
    {
        foreach (var e in all) e.Poison(CONST.EFFECT_POISON_TIME);
    }
}
