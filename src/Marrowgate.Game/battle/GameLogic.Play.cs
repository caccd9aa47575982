using Marrowgate.Engine.Drawing;
using Marrowgate.Game.enemies;
using Marrowgate.Game.progress;
using Marrowgate.Game.services;

namespace Marrowgate.Game.battle;

// The controller's frame: the clock of play, the life it books, the timed hints and the way out of an ended level.
public partial class GameLogic
{
    protected override void Step()
    {
        switch (_phase)
        {
            case GAME_PHASE.PLAY: PlayStep(); break;
            case GAME_PHASE.END_LEVEL: EndStep(); break;
        }
    }

    void PlayStep()
    {
        if (_dropWinPending)
        {
            _dropWinPending = false;
            GameOver(true);
            return;
        }
        _roundTime += Runtime.Time.Delta;
        BookLifeOfRound();
        ReleaseHint();
        TomatoHint();
        OfferTempUpgrade();
    }

    void BookLifeOfRound()
    {
        if (_lifeSpent || _roundTime < CONST.FREE_ROUND_TIME) return;
        _lifeSpent = true;
        if (!InIntro) Upgrade.SpendLife();
        GameLog.Debug("SpendLife");
    }

    void ReleaseHint()
    {
        if (_roundTime > CONST.SECOND_TUTORIAL_TIME * _hintNumber && _levelLocationNumber == CONST.TUTORIAL_RELEASE_LEVEL_NUMBER
            && Enemies.bossHealthPercent >= 1f - CONST.SECOND_TUTORIAL_HEALTH * _hintNumber)
        {
            _hintNumber++;
            SetHint(13);
        }
    }

    void TomatoHint()
    {
        if (_tomatoSecondHint >= 1 && _roundTime > CONST.TOMATO_TUTORIAL_TIME * _tomatoSecondHint
            && _levelLocationNumber == CONST.TUTORIAL_TOMATO_LEVEL_NUMBER)
        {
            SetHint(1);
            _tomatoSecondHint++;
        }
    }

    void OfferTempUpgrade()
    {
        // The offer waits while the continue offer is open: two popups at once would leave the level stuck.
        if (_showAdditionalLife || _roundTime <= CONST.TEMP_UPGRADE_TIME || Upgrade.tempUpgrade != UPGRADE_ENTITY.ALL) return;
        int e = Array.IndexOf(CONST.TEMP_UPGRADE_LEVEL, _levelLocationNumber);
        if (e < 0 || Upgrade.GetValue((UPGRADE_ENTITY)e) > 1) return;
        // Read the rank first: once the plant is on loan, the wallet reports it at the top rank.
        int v = Upgrade.GetValue((UPGRADE_ENTITY)e);
        Upgrade.tempUpgrade = (UPGRADE_ENTITY)e;
        Menu?.ShowTempUpgrade(e, v);
        AfterUpgrade();
    }

    void EndStep()
    {
        _time += Runtime.Time.Delta;
        if (InIntro && Alive(fade)) fade.Color = new Color(0f, 0f, 0f, _time * 0.25f);
        if (_time <= CONST.END_LEVEL_DELAY) return;
        _phase = GAME_PHASE.MENU;
        if (InIntro)
        {
            Stored.SetInt(WAS_INTRO_KEY, 1);
            LoadScene(INTRO_CUT_SCENE);
            return;
        }
        if (MGate_Progress.newAchievements.Count > 0) Menu?.ShowGotAchievement();
        else Menu?.GameOver(_win);
    }
}
