using Marrowgate.Game.battle;
using Marrowgate.Game.progress;
using Marrowgate.Game.services;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.menus.shop;

// The free items: coins, a medal and two power-up charges, each for a rewarded advert.
public partial class ShopMenu
{
    public void GetFreeCoins() => Free(GetRewardCoins);
    public void GetFreeMedal() => Free(GetRewardMedal);
    public void GetFreeUntouchable() => Free(GetRewardUntouchable);
    public void GetFreeFirsAid() => Free(GetRewardFirsAid);

    public void GetRewardCoins(bool success)
    {
        if (!Rewarded(success)) return;
        Upgrade.AddCoins(CONST.PRICE_VIDEO);
        Thanks(LocalizedTexts.GetValue(TEXT_ID.GOT_COINS));
    }

    public void GetRewardMedal(bool success)
    {
        if (!Rewarded(success)) return;
        Upgrade.AddMedals(1);
        Thanks(LocalizedTexts.GetValue(TEXT_ID.SUCCESS_HEADER));
    }

    public void GetRewardUntouchable(bool success)
    {
        if (!Rewarded(success)) return;
        Upgrade.AddSpec(1, 1);
        Thanks(LocalizedTexts.GetValue(TEXT_ID.SUCCESS_HEADER));
    }

    public void GetRewardFirsAid(bool success)
    {
        if (!Rewarded(success)) return;
        Upgrade.AddSpec(2, 1);
        Thanks(LocalizedTexts.GetValue(TEXT_ID.SUCCESS_HEADER));
    }

    void Free(Action<bool> reward)
    {
        if (!waitMenu) return;
        if (!ShopAdverts.InternetReachable)
        {
            Fail(TEXT_ID.FB_NO_INTERNET_MASSAGE);
            return;
        }
        Lun_ADV._waitmenu = waitMenu;
        ShowOver(waitMenu!, LocalizedTexts.GetValue(TEXT_ID.PROC_WAIT), LocalizedTexts.GetValue(TEXT_ID.PROC_REQUEST), true, false, false, null);
        if (ShopAdverts.RewardIsReady)
        {
            // The advert covers the whole game; the shop is back underneath it for when it closes.
            HideNotice(waitMenu!);
            ShopAdverts.TryShowRewarded(reward);
        }
        else Fail(TEXT_ID.ADS_NO_DATA);
    }

    static bool Rewarded(bool success)
    {
        TextDebug.AddDebug("End Video " + (success ? "True" : "False"));
        if (!success) TextDebug.AddDebug("reward false");
        return success;
    }

    // The dialog after a reward comes back to the shop, where the player was.
    void Thanks(string text)
    {
        if (this && waitMenu) ShowOver(waitMenu!, LocalizedTexts.GetValue(TEXT_ID.SUCCESS_HEADER), text, false, true, false, null);
    }

    void Fail(TEXT_ID text) =>
        ShowOver(waitMenu!, LocalizedTexts.GetValue(TEXT_ID.PROC_FAIL), LocalizedTexts.GetValue(text), false, true, false, null);

    /// <summary>The social rows lead nowhere here: without the internet the player is told so, with it nothing happens.</summary>
    public void LikeFB()
    {
        if (!ShopAdverts.InternetReachable && waitMenu) Fail(TEXT_ID.FB_NO_INTERNET_MASSAGE);
    }

    public void FollowTW() => LikeFB();

    /// <summary>Forgets every stored value. No control of the shop calls it; the developer panel may.</summary>
    public void ResetProgress()
    {
        Upgrade.Reset();
        Stored.DeleteAll();
        RefreshTabs();
    }
}
