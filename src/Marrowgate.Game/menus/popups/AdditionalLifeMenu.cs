using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.menus.popups;

/// <summary>The continue offer after a loss, with its countdown.</summary>
public partial class AdditionalLifeMenu : BaseMenu
{
    public Image? timer;
    internal float _time;

    public override void SetActive(bool value)
    {
        base.SetActive(value);
        if (value) _time = 1f;
    }

    protected override void Step()
    {
        base.Step();
        if (_time > 0f)
        {
            _time -= Runtime.Time.Delta / CONST.ADDITIONAL_LIFE_TIME;
            if (_time <= 0f) Lose();
        }
        if (timer) timer!.FillAmount = 1f - _time;
    }

    public void Continue()
    {
        SetActive(false);
        ApplicationStatistics.ClickBuyContinue(GameLogic._levelLocationNumber);
        if (Upgrade.SpendMedals(1))
        {
            ApplicationStatistics.BoughtContinue("Shop", GameLogic._levelLocationNumber);
            GameLogic.ContinueAfterGameOver();
            return;
        }
        // Without a medal, and until adverts and the shop are on offer here, the offer can only end the level.
        GameLogic.GameOver(false);
    }

    public void Lose()
    {
        SetActive(false);
        GameLogic.UnPause();
        GameLogic.GameOver(false);
    }

    public void TryContinue(bool success)
    {
        if (success) GameLogic.ContinueAfterGameOver();
        else GameLogic.GameOver(false);
    }

    // Back cannot dismiss the offer: only a choice or the countdown ends it.
    public override void ClickBackButton() { }
}
