using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.bonuses;
using Marrowgate.Game.battle.level;
using Marrowgate.Game.battle.sacks;
using Marrowgate.Game.enemies;
using Marrowgate.Game.enemies.carrots;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.progress;
using Marrowgate.Game.services;

namespace Marrowgate.Game.battle;

// Starting a level, the first time in the scene and at every restart in place.
public partial class GameLogic
{
    /// <summary>A fresh model of a level, read from its text; the intro for a negative level.</summary>
    public static GameLevel GetLevel(int locationNumber, int levelNumber)
    {
        var g = _this ?? throw new InvalidOperationException("no level is running");
        var text = levelNumber < 0 ? g.allLevels.introLevel : g.allLevels.Text(locationNumber, levelNumber);
        if (string.IsNullOrEmpty(text)) throw new FileNotFoundException("no level text for " + LevelName(locationNumber, levelNumber));
        var level = GameLevel.Parse(text);
        GameLog.Debug(level.ToString());
        return level;
    }

    public static void PreStartLevel(bool fromMainMenu)
    {
        var g = _this ?? throw new InvalidOperationException("no level is running");
        g._attempt++;
        Upgrade.tempUpgrade = UPGRADE_ENTITY.ALL;
        MGate_Progress.ResetParamAll();
        MGate_Progress.SetPlayed(locationNumber, levelNumber);
        if (!g.ReadLevel()) return;
        CarrotBox.Reset();
        BaseMenu.CloseOpened();
        MGate_Progress.CalculateComplexity();
        g.SetShelfTexture();
        g.Plants?.StartLevel(g.curentLevel!.plants);
        g.curentLevel!.bonusChanses.Normalize();
        PathClass.Generate(g.curentLevel);
        UnPause();
        Enemies.StartLevel();
        Bonuses.StartLevel();
        Fertilizer.Init();
        g.Menu?.SetBoss(bossType);
        g._coinsCoins = 0;
        g._showAdditionalLife = false;
        g._boxPoints = 0f;
        g._time = 0f;
        g._roundTime = 0f;
        g._phase = GAME_PHASE.START_LEVEL;
        g._levelPoints = CONST.START_VALUE;
        g._lifeSpent = false;
        g._dropWinPending = false;
        if (Alive(g.fog)) g.fog.Show(g.curentLevel.fog);
        g._hintNumber = 1;
        g._tomatoSecondHint = 1;
        ApplicationStatistics.StartLevel();
        g._killEnemyCount = 0;
        g._tomatoShot = false;
        g._cornShot = false;
        if (InIntro) ApplicationStatistics.ZeroStart(fromMainMenu ? "MainMenu" : "Restart");
        SetEnableEarthQuake(false);
        g.PlayMusic(0, loop: true);
    }

    /// <summary>Counts the starts of the level in this scene: what an earlier attempt left is told apart by it.</summary>
    public static int attempt => _this?._attempt ?? 0;

    /// <summary>Play begins once the plants have dropped in.</summary>
    public static void StartLevel()
    {
        var g = _this ?? throw new InvalidOperationException("no level is running");
        g._phase = GAME_PHASE.PLAY;
        // A driver of the real window waits for this line to know that a battle is under way.
        GameLog.Debug("battle: level " + _levelLocationNumber.ToString(System.Globalization.CultureInfo.InvariantCulture) + " begins");
        g.Menu?.Open();
        g.wasShowFirstEnemy = false;
        g.wasShowFirstEnemyNumber = 0;
    }

    // A level text that cannot be read sends the player back to the menus with the reason, and the
    // attempt never starts, so it costs no life.
    bool ReadLevel()
    {
        try
        {
            curentLevel = GetLevel(locationNumber, levelNumber);
            levelError = null;
            return true;
        }
        catch (Exception e) when (e is LevelFormatException or FileNotFoundException)
        {
            GameLog.Error(LevelName(locationNumber, levelNumber) + ": " + e.Message);
            levelError = e.Message;
            curentLevel = null;
            _phase = GAME_PHASE.MENU;
            MenuController.startMenuIndex = 2;
            LoadScene(MENU_SCENE);
            return false;
        }
    }

    static string LevelName(int location, int level) => level < 0
        ? "the intro"
        : "location " + location.ToString(System.Globalization.CultureInfo.InvariantCulture) + " level " + level.ToString(System.Globalization.CultureInfo.InvariantCulture);

    void SetShelfTexture()
    {
        if (shelfMaterial is null || shelfTextures.Length == 0) return;
        int i = InIntro ? 3 : locationNumber;
        if (i >= 0 && i < shelfTextures.Length) shelfMaterial.Texture = shelfTextures[i];
    }
}
