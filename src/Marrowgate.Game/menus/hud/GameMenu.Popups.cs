using Marrowgate.Game.battle;

namespace Marrowgate.Game.menus.hud;

// The level's popups, opened over the HUD for the level controller.
public partial class GameMenu
{
    /// <summary>
    /// While the continue offer stands nothing else may open: a hint over it would pause the level under the
    /// countdown and strand it.
    /// </summary>
    public bool continueOffered =>
        (additionalLifeMenu && additionalLifeMenu.Entity.ActiveSelf) || GameLogic._this is { _showAdditionalLife: true };

    /// <summary>Once the level is over, a late hint or offer would cover the result screen and steal its Back.</summary>
    bool closed => continueOffered || GameLogic.isEnd;

    public void SetHint(int index)
    {
        if (closed || !hintMenu) return;
        GameLogic.Pause();
        hintMenu.Show(index, this, _ => GameLogic.UnPause());
    }

    public void ShowTempUpgrade(int index, int value)
    {
        if (closed || !tempUpgradeMenu) return;
        GameLogic.Pause();
        tempUpgradeMenu.Show(index, value, "", this, _ => GameLogic.UnPause());
    }

    public void ShowAdditionalLife()
    {
        HidePowerupTutorial();
        if (additionalLifeMenu) additionalLifeMenu.OpenWithBack(this);
    }

    public void ShowGotAchievement()
    {
        if (achievementsNewWindow) achievementsNewWindow.Show(this);
        // A window that cannot show the news must not hold up the end of the level: the result opens at once.
        if (!achievementsNewWindow || !achievementsNewWindow.Entity.ActiveSelf) GameOver(GameLogic._this is { _win: true });
    }

    public void PrepareGameOver(int points, int coins, bool newHighScore)
    {
        if (winLoseMenu) winLoseMenu.Setup(points, coins, newHighScore);
    }

    public void GameOver(bool win)
    {
        services.GameLog.Debug("GameOver " + (win ? "True" : "False"));
        if (winLoseMenu) winLoseMenu.OpenWithBack(this);
        if (!win) return;
        foreach (var button in powerupButton)
            if (button) button.WinLevel();
    }

    public void Pause()
    {
        if (powerupTutorialShown) return;
        GameLogic.Pause();
        if (pauseMenu) pauseMenu.OpenWithBack(this);
    }
}
