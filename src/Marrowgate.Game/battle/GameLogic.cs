using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.battle.level;
using Marrowgate.Game.battle.plants;
using Marrowgate.Game.enemies;
using Marrowgate.Game.menus.hud;

namespace Marrowgate.Game.battle;

// The controller of one running level: its phase, its content, the score and the attempt's counters.
public partial class GameLogic
{
    public PlantControl plants = null!;
    public AllLevels allLevels = null!;
    public GameLevel? curentLevel;
    internal float _time;
    internal float _roundTime;
    internal int _hintNumber = 1;
    internal int _tomatoSecondHint = 1;
    internal int _killEnemyCount;
    internal bool _tomatoShot, _cornShot;
    public FogAnim fog = null!;
    public Texture[] shelfTextures = [];
    public Material shelfMaterial = null!;
    internal float _boxPoints;
    internal bool _showAdditionalLife;
    internal int _levelPoints;
    internal int _coinsCoins;
    internal bool wasShowFirstEnemy;
    internal int wasShowFirstEnemyNumber;
    public GameMenu gameMenu = null!;
    public Image fade = null!;
    /// <summary>The level loop, the win jingle and the loss jingle.</summary>
    public SoundClip[] musics = [];

    protected override void OnCreate() => _this = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_kept.Value.This, this)) _this = null;
    }

    /// <summary>A fresh model of a level, read from its text; the intro for a negative level.</summary>
    public static GameLevel GetLevel(int locationNumber, int levelNumber) => new();

    public static void PreStartLevel(bool fromMainMenu) { }
    public static void StartLevel() { }

    public static void Pause() { }
    public static void UnPause() { }
    public static void TogglePause() { }

    public static void AddPoints(int value, string reason) { }
    public static void AddBoxPoints(float value) { }

    /// <summary>A kill report; the enemy is named by its exact class.</summary>
    public static void DeathEnemy(Type enemyType, float pointsMul) { }
    public static void DeKillEnemy(int value) { }
    public static void TakeBonus(BONUS_TYPE type) { }

    public static void SetProgress(float value) { }
    public static void InitWaves(float[] waves) { }
    public static void SetCarrotKillCount(bool kill) { }
    public static void SetEnableEarthQuake(bool value) { }

    public static void AfterUpgrade() { }
    public static void TakeGadget(int index) { }
    public static void Quake() { }
    public static void Annihilation() { }
    public static void Earthquake() { }
    public static bool CanAnnihilation() => false;
}
