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

    /// <summary>The score multiplier handed to each new enemy.</summary>
    public static float pointsMul { get => _kept.Value.PointsMul; set => _kept.Value.PointsMul = value; }

    protected override void OnCreate() => _kept.Value.This = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_kept.Value.This, this)) _kept.Value.This = null;
    }

    public static void StartLevel() { }
    public static void StartWave() { }
    public static void CheckBossWin() { }
    public static void StartWin() { }
    public static void KillCarrot() { }
    public static void ReachCarrot() { }
    public static void ApplyDamageBoss(float value) { }
    /// <summary>The boss's health share; 0 without a spawner or a boss.</summary>
    public static float bossHealthPercent => 0f;
    /// <summary>The parent of floating texts, bubbles and explosions; none outside a battle.</summary>
    public static Entity? GetTransform() => _this?.Entity;
    public static void Untouchable() { }
    public static BaseEnemy? DescentEnemy(ENEMY_TYPE type) => null;
    public static int GetEnemyPoints(ENEMY_TYPE type) => 0;

    public BaseEnemy? NewEnemy(ENEMY_TYPE type, float speedScale) => NewEnemy(type, true, speedScale);
    public BaseEnemy? NewEnemy(ENEMY_TYPE type, bool notDescent, float speedScale) => null;
}
