using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.enemies;
using Marrowgate.Game.menus.achievements;
using Marrowgate.Game.menus.end;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.popups;

namespace Marrowgate.Game.menus.hud;

/// <summary>The battle HUD: progress bar, carrot checks, power-up buttons, and the way to the battle's popups.</summary>
public partial class GameMenu : BaseMenu
{
    public PauseMenu pauseMenu = null!;
    public WinLoseMenu winLoseMenu = null!;
    public HintMenu hintMenu = null!;
    public BuyPowerupMenu buyPowerupMenu = null!;
    public AdditionalLifeMenu additionalLifeMenu = null!;
    public AchievementsNewWindow achievementsNewWindow = null!;
    public TempUpgradeMenu tempUpgradeMenu = null!;
    public Template? toolbarWave;
    /// <summary>The progress, then one minus it.</summary>
    public Slider?[] sliders = new Slider?[2];
    public Image[] progressIcons = [];
    public Sprite[] progressIconSprites = [];
    internal List<Entity> _waves = [];
    internal float _progressTarget = 1f, _progressCurrent = 1f;
    public Image? carrotCheck;
    /// <summary>Carrot killed, carrot home.</summary>
    public Sprite[] carrotCheckSprites = [];
    internal List<Image> _carrotChecks = [];
    internal int _killCarrotNumber;
    /// <summary>Indexed by power-up id.</summary>
    public PowerupButton[] powerupButton = [];
    public Entity? powerupHintBack;
    public Entity? earthQuakeButton;

    public void SetBoss(BOSS_TYPE value) { }
    public void InitWaves(float[] waves) { }
    public void SetProgress(float value) { }
    public void SetCarrotKillCount(bool kill) { }
    public void SetHint(int index) { }
    /// <summary>The power-up tutorial for button index; a negative index ends it.</summary>
    public void SetPowerupHint(int index) { }
    public void ShowTempUpgrade(int index, int value) { }
    public void ShowAdditionalLife() { }
    public void ShowGotAchievement() { }
    /// <summary>Hands the result to the end-of-level screen; no points means a loss.</summary>
    public void PrepareGameOver(int points, int coins, bool newHighScore) { }
    public void GameOver(bool win) { }
    public void Pause() { }
    public void UsePowerup(int value) { }
    public void EarthQuake() { }
}
