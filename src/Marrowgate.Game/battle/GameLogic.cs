using Marrowgate.Engine;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.battle.level;
using Marrowgate.Game.battle.plants;
using Marrowgate.Game.menus.hud;
using Marrowgate.Game.progress;
using Marrowgate.Game.services;

namespace Marrowgate.Game.battle;

// The controller of one running level: its phase, its content, the score and the attempt's counters.
public partial class GameLogic
{
    public const string MENU_SCENE = "Interface";
    public const string INTRO_CUT_SCENE = "04_intro";
    public const string WAS_INTRO_KEY = "was_intro";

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
    /// <summary>One shelf picture per location; the intro uses the last.</summary>
    public Sprite?[] shelfTextures = [];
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
    /// <summary>Where the music plays; on the controller's object.</summary>
    public AudioSource? music;

    /// <summary>A drop-only level whose last drop went while play was held; it is won as play resumes.</summary>
    internal bool _dropWinPending;
    internal int _attempt;

    internal static bool InIntro => _levelLocationNumber < 0;

    protected override void OnCreate()
    {
        _this = this;
        music ??= Get<AudioSource>();
        Runtime.FocusChanged += OnApplicationPause;
    }

    protected override void OnStart() => PreStartLevel(true);

    protected override void OnDestroy()
    {
        Runtime.FocusChanged -= OnApplicationPause;
        if (!ReferenceEquals(_kept.Value.This, this)) return;
        _this = null;
        Upgrade.tempUpgrade = UPGRADE_ENTITY.ALL;
        // The intro's index only lives for its battle; afterwards the menus see -1.
        if (_levelLocationNumber < -29) _levelLocationNumber %= 30;
    }

    void OnApplicationPause(bool focus)
    {
        if (_phase == GAME_PHASE.PLAY && !_showAdditionalLife && Alive(gameMenu)) gameMenu.Pause();
        GameLog.Debug("PAuse GL " + (!focus ? "True" : "False"));
    }

    public static void Pause()
    {
        if (_this is { _phase: GAME_PHASE.PLAY } g) g._phase = GAME_PHASE.PAUSE;
    }

    public static void UnPause()
    {
        if (_this is { _phase: GAME_PHASE.PAUSE } g) g._phase = GAME_PHASE.PLAY;
    }

    public static void TogglePause()
    {
        if (isPause) UnPause();
        else Pause();
    }

    public static void SetProgress(float value)
    {
        if (_this?.Menu is { } m) m.SetProgress(value);
    }

    public static void InitWaves(float[] waves)
    {
        if (_this?.Menu is { } m) m.InitWaves(waves);
    }

    public static void SetCarrotKillCount(bool kill)
    {
        if (_this?.Menu is { } m) m.SetCarrotKillCount(kill);
    }

    public static void SetEnableEarthQuake(bool value)
    {
        if (_this?.Menu is { earthQuakeButton: { } b }) b.SetActive(value);
    }

    public static void AfterUpgrade() => _this?.Plants?.AfterUpgrade();
    public static void TakeGadget(int index) => _this?.Plants?.TakeGadget(index);
    public static void Quake() => _this?.Plants?.Quake();
    public static void Annihilation() => _this?.Plants?.Annihilation();
    public static void Earthquake() => _this?.Plants?.Earthquake();
    public static bool CanAnnihilation() => _this?.Plants?.CanAnnihilation() ?? false;

    GameMenu? Menu => Alive(gameMenu) ? gameMenu : null;
    PlantControl? Plants => Alive(plants) ? plants : null;

    void PlayMusic(int index, bool loop)
    {
        if (music is null || index >= musics.Length) return;
        music.Stop();
        music.Clip = musics[index];
        music.Loop = loop;
        music.Play();
    }

    /// <summary>Loads a scene by name when the game has it; a missing one is logged rather than thrown mid-battle.</summary>
    internal void LoadScene(string name)
    {
        if (Runtime.SceneList.IndexOf(name) < 0)
        {
            GameLog.Error("no scene " + name);
            return;
        }
        Runtime.LoadScene(name);
    }
}
