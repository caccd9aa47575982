using Marrowgate.Game.battle.bonuses;
using Marrowgate.Game.battle.sacks;
using Marrowgate.Game.enemies;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.progress;
using Marrowgate.Game.progress.offers;
using Marrowgate.Game.services;

namespace Marrowgate.Game.battle;

// The end of a level: the one place where a win or a loss is booked, and the continue after a loss.
public partial class GameLogic
{
    public static void GameOver(bool win)
    {
        if (_this is not { _phase: GAME_PHASE.PLAY } g) return;
        // Only the offer's outcome may end a level while it stands open.
        if (win && g._showAdditionalLife) return;
        BaseMenu.CloseOpened();
        GameLog.Debug("GameOver " + (win ? "True" : "False"));
        if (!win && !g._showAdditionalLife && bossType != BOSS_TYPE.DYSON && !InIntro)
        {
            g._showAdditionalLife = true;
            g.Menu?.ShowAdditionalLife();
            return;
        }
        g._showAdditionalLife = false;
        if (!InIntro) MGate_Progress.EndLevel(win, g._levelPoints);
        Upgrade.tempUpgrade = UPGRADE_ENTITY.ALL;
        AfterUpgrade();
        g.PlayMusic(win ? 1 : 2, loop: false);
        if (win) g.BookWin();
        else g.BookLoss();
        g.BookStatistics(win);
        GameLog.Debug("You " + (win ? "win" : "lose") + "!");
        g.BookLife(win);
        g._phase = GAME_PHASE.END_LEVEL;
        g._time = win || InIntro ? 0f : CONST.END_LEVEL_DELAY;
        g._win = win;
    }

    void BookWin()
    {
        // The intro has no place in the coin tables: its win pays nothing, counts no sack, and fades out to the
        // cut scene like a loss.
        if (InIntro)
        {
            Plants?.Lose();
            FadeOut();
            return;
        }
        int n = _levelLocationNumber;
        bool first = _levelPoints > 0 && MGate_Progress.GetLevelPoints() < 1;
        AfterLevel.walkToNewLevel = first;
        if (first) Discount.Add(true, locationNumber);
        int perSack = first ? CONST.COINS_FERTILIZER[n] : CONST.COINS_FERTILIZER_ANOTHER[n];
        int s = Fertilizer.GetCount();
        int levelBonus = first ? CONST.COINS_LEVEL[n] : CONST.COINS_LEVEL_ANOTHER[n];
        // The upgrade lesson after this level needs the Sunflower's first upgrade to be affordable.
        if (n == CONST.TUTORIAL_UPGRADE_LEVEL_NUMBER && Upgrade.GetValue(UPGRADE_ENTITY.SUNFLOWER) <= 0 && Upgrade.GetCoins() < CONST.PRICE_PLANT[0])
            Upgrade.AddCoins(CONST.PRICE_PLANT[0] - Upgrade.GetCoins());
        AddPoints(CONST.FERTILIZER_POINTS * Fertilizer.GetCount(), "FERTILIZER");
        Plants?.Victory(perSack);
        AfterLevel.winsInRow += 1;
        AfterLevel.lossesInRow = 0;
        bool newHigh = MGate_Progress.AddPoints(_levelPoints);
        int coins = _coinsCoins + perSack * s + levelBonus;
        if (Upgrade.doubleCoins) coins *= 2;
        Menu?.PrepareGameOver(_levelPoints, coins, newHigh);
        Upgrade.AddCoins(coins);
    }

    void BookLoss()
    {
        Plants?.Lose();
        if (InIntro)
        {
            FadeOut();
            return;
        }
        Menu?.PrepareGameOver(0, 0, false);
        AfterLevel.lossesInRow += 1;
        // With no life left before this loss books its own, the player gets an offer.
        if (Upgrade.GetLifes() <= 0) Discount.Add(false, locationNumber);
    }

    // The intro ends in black: the picture is switched on clear, and the end of the level darkens it.
    void FadeOut()
    {
        if (!Alive(fade)) return;
        fade.Entity.SetActive(true);
        fade.Color = new(0f, 0f, 0f, 0f);
    }

    void BookStatistics(bool win)
    {
        if (InIntro)
        {
            ApplicationStatistics.ZeroEnd(_killEnemyCount, _tomatoShot, _cornShot);
            return;
        }
        ApplicationStatistics.WinLoseLevel(win, _levelLocationNumber, MGate_Progress.GetLevelPoints(3, 29) > 0, 6 - Fertilizer.GetCount(),
            MGate_Progress.GetLevelStars(locationNumber, levelNumber), MGate_Progress.GetLocationStars(locationNumber), MGate_Progress.GetStarCount());
        MGate_Progress.SaveComplexityStatistic(win, Fertilizer.deathFertilizerCount);
    }

    // A level costs one life when it is lost; a life booked after the free seconds comes back with a win.
    void BookLife(bool win)
    {
        if (InIntro) return;
        if (_lifeSpent)
        {
            if (!win) return;
            Upgrade.UnSpendLife(1, false);
            GameLog.Debug("UnSpendLife");
            return;
        }
        _lifeSpent = true;
        if (!win) Upgrade.SpendLife();
        GameLog.Debug("SpendLife");
    }

    // A win that comes while play is held would be dropped, and a drop-only level could then never end:
    // it is kept for the moment play resumes.
    internal static void DropsWin()
    {
        if (_this is not { } g) return;
        if (g._phase == GAME_PHASE.PAUSE) g._dropWinPending = true;
        else GameOver(true);
    }

    public static void ContinueAfterGameOver()
    {
        if (_this is not { } g) return;
        g.Menu?.Open();
        int gained = CONST.ADDITIONAL_LIFE_ALL ? Fertilizer.RestoreAllHealth() : Fertilizer.RestoreHealth();
        AddPoints(gained * CONST.FIRST_AID_POINTS, "RESTORE HEALTH");
        g._showAdditionalLife = false;
        if (Enemies.gourmetEnd) Enemies.StartWave();
        Enemies.CheckBossWin();
        // The last drop of a drop-only level may have gone while the offer stood open; that win was held back.
        Bonuses.CheckDropWin();
    }

    public static void ForceLose()
    {
        if (_this is not { } g) return;
        g._showAdditionalLife = true;
        GameOver(false);
    }
}
