using Marrowgate.Engine;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.progress;
using Marrowgate.Game.services.ads;

namespace Marrowgate.Game.menus.popups;

/// <summary>The continue offer after a loss: three seconds to go on for a medal, an advert or a visit to the shop.</summary>
public partial class AdditionalLifeMenu : BaseMenu
{
    public Image? timer;
    public BaseMenu? shopMenu;
    /// <summary>What going on will cost, shown on the button: a medal, else an advert, else a visit to the shop.</summary>
    public Entity? medalPrice, advertPrice, shopPrice;
    internal float _time;

    public override void SetActive(bool value)
    {
        base.SetActive(value);
        if (!value) return;
        _time = 1f;
        bool medal = Upgrade.GetMedals() >= 1;
        bool advert = !medal && AdvertisementManager.RewardIsReady;
        medalPrice?.SetActive(medal);
        advertPrice?.SetActive(advert);
        shopPrice?.SetActive(!medal && !advert);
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
        if (AdvertisementManager.RewardIsReady)
        {
            AdvertisementManager.TryShowRewarded(TryContinue);
            return;
        }
        // Without a shop to earn a medal in, the offer can only end the level.
        if (!shopMenu) shopMenu = ShopDoor.Find();
        if (!shopMenu)
        {
            GameLogic.GameOver(false);
            return;
        }
        GameLogic.Pause();
        void Back()
        {
            shopMenu!.OnBackButtonClick.RemoveListener(Back);
            GameLogic.UnPause();
            if (Upgrade.SpendMedals(1)) GameLogic.ContinueAfterGameOver();
            else GameLogic.GameOver(false);
        }
        shopMenu!.OnBackButtonClick.AddListener(Back);
        shopMenu.Open();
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
