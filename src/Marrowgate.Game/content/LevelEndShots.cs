using Marrowgate.Engine;
using Marrowgate.Game.battle;
using Marrowgate.Game.content.menus;
using Marrowgate.Game.menus.end;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.hud;
using Marrowgate.Game.menus.popups;
using Marrowgate.Game.progress;
using Marrowgate.Game.services.ads;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.content;

/// <summary>
/// The pictures of what closes and follows a level, each over a running battle: the pause panel and its questions,
/// the continue offer, the power-up purchase, the new achievement, the result screen won and lost, a proposal, the
/// loading screen and the advert card.
/// </summary>
public static class LevelEndShots
{
    /// <summary>Long enough for a popup's pop-in to settle.</summary>
    const int SETTLE = 30;

    public static IEnumerable<(string Name, Action<Runtime> Setup, int Frames)> All()
    {
        yield return ("pause", run => Hud(run, 3).Pause(), SETTLE);
        yield return ("pause-restart", run =>
        {
            var hud = Hud(run, 3);
            hud.Pause();
            hud.pauseMenu.Restart();
        }, SETTLE);
        yield return ("pause-exit-life", run =>
        {
            var hud = Hud(run, 3, seconds: 11f);
            hud.Pause();
            hud.pauseMenu.OpenLevelSelect();
        }, SETTLE);
        yield return ("pause-no-lives", run =>
        {
            var hud = Hud(run, 3);
            for (int i = 0; i < 5; i++) Upgrade.SpendLife();
            hud.Pause();
            hud.pauseMenu._Restart();
        }, SETTLE);
        yield return ("continue-offer", run => Hud(run, 3).ShowAdditionalLife(), SETTLE);
        yield return ("buy-powerup", run =>
        {
            var hud = Hud(run, 3);
            Upgrade.AddCoins(640);
            GameLogic.Pause();
            hud.buyPowerupMenu.Show(PowerupButton.UNTOUCHABLE, hud, null);
        }, SETTLE);
        yield return ("new-achievement", run =>
        {
            var hud = Hud(run, 3);
            MGate_Progress.newAchievements.Add(ACHIEVEMENT.ZOMBOPOLEON);
            BaseMenu.CloseOpened();
            hud.achievementsNewWindow.Show(hud);
        }, SETTLE);
        yield return ("result-counting", run => Result(run, 25, points: 23800, coins: 460, best: true, doubleCoins: true), 70);
        yield return ("result-won", run => Result(run, 25, points: 23800, coins: 460, best: true, doubleCoins: true), 280);
        // The fifth mission won before any rank is bought: an arrow points the player to the shop.
        yield return ("result-shop-hint", run =>
            Result(run, 4, points: 30000, coins: 300, best: false, doubleCoins: false, over: () => Upgrade.SetValue(UPGRADE_ENTITY.SUNFLOWER, 0)), 280);
        yield return ("result-lost", run => Result(run, 25, points: 0, coins: 0, best: false, doubleCoins: false), SETTLE);
        yield return ("result-proposal", run =>
        {
            Losing();
            WinLose(run, 40, points: 0).OpenLevelSelect();
        }, SETTLE);
        yield return ("result-temp-upgrade", run =>
        {
            var screen = WinLose(run, 38, points: 24000);
            Upgrade.tempUpgrade = UPGRADE_ENTITY.ALL;
            Upgrade.SetValue(UPGRADE_ENTITY.CUCUMBER, 0);
            screen.NextLevel();
        }, SETTLE);
        yield return ("result-temp-upgrade-bought", run =>
        {
            var screen = WinLose(run, 38, points: 24000);
            Upgrade.SetValue(UPGRADE_ENTITY.CUCUMBER, 0);
            Upgrade.AddCoins(20000);
            screen._BuyUpgrade(UPGRADE_ENTITY.CUCUMBER, CONST.PRICE_PLANT[4] + CONST.PRICE_PLANT[12]);
        }, SETTLE);
        yield return ("loading", run =>
        {
            Hud(run, 3);
            BaseMenu.CloseOpened();
            MenuOf<LoadingMenu>()?.Open();
        }, 10);
        yield return ("achievements", run => Achievements(run, folded: -1), 20);
        yield return ("achievements-folded", run => Achievements(run, folded: 2), 20);
        yield return ("advert-rewarded", run => Advert(run, rewarded: true), 60);
        yield return ("advert-paid", run => Advert(run, rewarded: true), 340);
        yield return ("advert-interstitial", run => Advert(run, rewarded: false), 20);
    }

    static GameMenu Hud(Runtime run, int index, float seconds = 1f)
    {
        GameShots.OpenBattle(run, index);
        GameShots.DropIn(run);
        for (int i = 0; i < (int)(seconds * 60); i++) run.Frame(1.0 / 60);
        return GameLogic._this!.gameMenu;
    }

    static T? MenuOf<T>() where T : BaseMenu => MenuController.GetMenu<T>();

    static WinLoseMenu WinLose(Runtime run, int index, int points)
    {
        var hud = Hud(run, index);
        BaseMenu.CloseOpened();
        hud.winLoseMenu.Setup(points, points > 0 ? 300 : 0, false);
        hud.winLoseMenu.OpenWithBack(hud);
        return hud.winLoseMenu;
    }

    /// <summary>The result over a level being played, or, given <paramref name="over"/>, over one ended as a won one ends.</summary>
    static void Result(Runtime run, int index, int points, int coins, bool best, bool doubleCoins, Action? over = null)
    {
        var hud = Hud(run, index);
        if (over is not null && GameLogic._this is { } game)
        {
            game._phase = GAME_PHASE.END_LEVEL;
            game._win = true;
            over();
        }
        Upgrade.doubleCoins = doubleCoins;
        BaseMenu.CloseOpened();
        hud.winLoseMenu.Setup(points, coins, best);
        hud.winLoseMenu.OpenWithBack(hud);
    }

    // A player with a few wins behind them and a run of losses, to whom the shop has something to propose.
    static void Losing()
    {
        for (int level = 0; level <= 12; level++) MGate_Progress.SetPlayed(0, level);
        Marrowgate.Game.services.Stored.SetInt("points_0_10", 20000);
        WinLoseMenu.loseCount = 2;
    }

    /// <summary>The list screen as the title opens it, with a few achievements earned and one on its way.</summary>
    static void Achievements(Runtime run, int folded)
    {
        BaseMenu.Init();
        MGate_Progress.UnlockAchievement(ACHIEVEMENT.TOMATO);
        MGate_Progress.UnlockAchievement(ACHIEVEMENT.PUMPKIN);
        MGate_Progress.UnlockAchievement(ACHIEVEMENT.CUCUMBER, 40f);
        Marrowgate.Game.services.Stored.SetInt(GameLogic.WAS_INTRO_KEY, 1);
        MenuController.startMenuIndex = 0;
        run.LoadSceneNow(MenuScene.NAME);
        MenuOf<Marrowgate.Game.menus.main.MainMenu>()!.OpenSocial();
        if (folded >= 0 && MenuOf<Marrowgate.Game.menus.achievements.AchievementsMenu>() is { achievementsTab: { } tab }) tab.Foldout(folded);
    }

    static void Advert(Runtime run, bool rewarded)
    {
        Hud(run, 3);
        if (AdvertisementManager.Instance is not { _mediationAds: { } ads }) return;
        // The shots see no internet, so the card is shown straight from the SDK rather than through the gate.
        for (int i = 0; i < 3; i++) run.Frame(1.0 / 60);
        if (rewarded) ads.ShowRewardedVideo(null);
        else
        {
            ads._interstitialTimer = float.MaxValue / 2f;
            ads.ShowInterstitial(false);
        }
    }
}
