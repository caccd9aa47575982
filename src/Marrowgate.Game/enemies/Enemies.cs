using Marrowgate.Engine;
using Marrowgate.Engine.Animation;
using Marrowgate.Engine.Audio;
using Marrowgate.Game.battle.ammo;
using Marrowgate.Game.battle.level;
using Marrowgate.Game.enemies.allies;

namespace Marrowgate.Game.enemies;

/// <summary>The spawner: releases the level's schedule, the friendly planes and the frog, and decides the early wins.</summary>
public partial class Enemies : Behaviour
{
    sealed class Kept
    {
        public Enemies? This;
        public bool GourmetEnd;
        public float PointsMul = 1f;
    }

    static readonly RunLocal<Kept> _kept = new(() => new Kept());

    /// <summary>Damage that still counts after the level has ended.</summary>
    public const float DEATH_DAMAGE = 10000f;

    public Template<Frog>? frogTemplate;
    public Template<FlyAmmo>? flyAmmoTemplate;
    internal float _time;
    internal float _timePilot, _timeBaron, _timeFrog;
    internal float _appearanceTime;
    internal int _currentAppearanceEnemy;
    internal int _currentAppearanceLoopEnemy;
    internal int _carrotKillCount;
    internal bool _isGoodPilot, _isGoodBaron, _isFrog;
    internal BaseEnemy? _boss;
    public float levelTime;

    public static Enemies? _this => _kept.Value.This is { } e && e ? e : null;

    /// <summary>Ambient enemy sounds 0 to 6, the untouchable power-up, the wave.</summary>
    public SoundClip[] sounds = [];
    internal bool _wasntFirstGoodPilot = true;
    public Template? secretBoxes;
    internal int _carrotCount;

    /// <summary>The main list ended on a box level and its end is decided.</summary>
    public static bool gourmetEnd { get => _kept.Value.GourmetEnd; set => _kept.Value.GourmetEnd = value; }

    internal EnemyAppearance? _currentEnemyAppearance;
    internal float _soundTime = 5f;
    public ClipPlayer? attack;
    internal AudioSource? _audioSource;

    /// <summary>The score multiplier handed to each new enemy.</summary>
    public static float pointsMul { get => _kept.Value.PointsMul; set => _kept.Value.PointsMul = value; }

    public BaseEnemy? boss => _boss;
    public int released => _currentAppearanceEnemy;

    protected override void OnCreate()
    {
        _kept.Value.This = this;
        _audioSource = Get<AudioSource>() ?? Entity.Add(new AudioSource { Spatial = false });
        // The schedule runs only once a level has started it.
        Enabled = false;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_kept.Value.This, this)) _kept.Value.This = null;
    }

    /// <summary>The boss's health share; 0 without a spawner or a boss.</summary>
    public static float bossHealthPercent => _this?._boss is { healthMax: > 0f } b && b ? b.health / b.healthMax : 0f;

    /// <summary>The parent of floating texts, bubbles and explosions; none outside a battle.</summary>
    public static Entity? GetTransform() => _this?.Entity;

    public static void Untouchable() => _this?.PlaySound(7);

    /// <summary>An enemy for a plane's drop; the plane places it.</summary>
    public static BaseEnemy? DescentEnemy(ENEMY_TYPE type) => _this?.NewEnemy(type, false, 1f);

    void PlaySound(int index)
    {
        if (_audioSource is null || index >= sounds.Length || sounds[index] is not { } clip) return;
        _audioSource.Stop();
        _audioSource.Clip = clip;
        _audioSource.Play();
    }
}
