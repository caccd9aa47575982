/*
 * Shows the rewarded ad and carries its outcome back to the one caller held in _rewardCallback.
 * ShowRewardedVideo answers false at once when there is no ad or it is not ready; otherwise it
 * stores the callback and the SDK's events give the answer. A reward answers true, a failed
 * display answers false, and closing answers false only if nothing was paid. Closing also ends the
 * request and loads the next ad.
 */
namespace Marrowgate.Game.services.ads;

// The rewarded advert: shown when ready, it answers its caller true for each reward and false when it fails.
public sealed partial class MediationAds
{
    public void ShowRewardedVideo(Action<bool>? callback)
    {
        if (_rewardedAd is not { } ad)
        {
            TextDebug.AddDebug("Rewarded Ad not initialized");
            callback?.Invoke(false);
            return;
        }
        if (!ad.IsReady())
        {
            TextDebug.AddDebug("Rewarded Video Not Ready");
            // This caller is refused now, but the load lets a later request succeed.
            ad.Load();
            callback?.Invoke(false);
            return;
        }
        // Both fields are set before Show, because the ad can raise events from inside that call.
        _rewardCallback = callback;
        _rewardPaid = false;
        ad.Show();
    }

    void SubscribeRewarded(IRewardedAd ad)
    {
        ad.Loaded += RewardedOnAdLoaded;
        ad.LoadFailed += RewardedOnAdLoadFailed;
        ad.Displayed += RewardedOnAdDisplayed;
        ad.DisplayFailed += RewardedOnAdDisplayFailed;
        ad.Rewarded += RewardedOnAdRewarded;
        ad.Closed += RewardedOnAdClosed;
        ad.Clicked += RewardedOnAdClicked;
    }

    /// <summary>
    /// Keep in step with SubscribeRewarded, or a handler stays attached after OnDestroy.
    /// </summary>
    void UnsubscribeRewarded(IRewardedAd ad)
    {
        ad.Loaded -= RewardedOnAdLoaded;
        ad.LoadFailed -= RewardedOnAdLoadFailed;
        ad.Displayed -= RewardedOnAdDisplayed;
        ad.DisplayFailed -= RewardedOnAdDisplayFailed;
        ad.Rewarded -= RewardedOnAdRewarded;
        ad.Closed -= RewardedOnAdClosed;
        ad.Clicked -= RewardedOnAdClicked;
    }

    void RewardedOnAdLoaded(AdInfo info)
    {
        GameLog.Debug("ads: rewarded ad loaded from " + info.Network);
        TextDebug.AddDebug("Rewarded Ad Loaded");
    }

    void RewardedOnAdLoadFailed(string error)
    {
        GameLog.Debug("ads: rewarded ad failed to load: " + error);
        TextDebug.AddDebug("Rewarded Load Failed: " + error);
    }

    void RewardedOnAdDisplayed(AdInfo info)
    {
        GameLog.Debug("ads: rewarded ad shown");
        TextDebug.AddDebug("Rewarded Ad Displayed");
    }

    void RewardedOnAdDisplayFailed(string error)
    {
        GameLog.Debug("ads: rewarded ad failed to show: " + error);
        TextDebug.AddDebug("Rewarded Display Failed: " + error);
        var callback = _rewardCallback;
        // Cleared before the call, so a callback that asks for another advert does not have its
        // new request wiped.
        _rewardCallback = null;
        callback?.Invoke(false);
    }

    void RewardedOnAdRewarded(int amount, string name)
    {
        var count = amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        GameLog.Debug("ads: rewarded " + count + " " + name);
        TextDebug.AddDebug("Reward: " + count + " " + name);
        // The callback stays stored until the ad closes; this flag is what stops closing from
        // adding a false after the true.
        _rewardPaid = true;
        _rewardCallback?.Invoke(true);
    }

    void RewardedOnAdClosed(AdInfo info)
    {
        GameLog.Debug("ads: rewarded ad closed");
        TextDebug.AddDebug("Rewarded Ad Closed");
        // A caller left without any answer would wait for ever: the continue offer, for one, would strand its
        // level. An advert closed before it paid answers false, once.
        var callback = _rewardCallback;
        bool paid = _rewardPaid;
        // Copied and reset before answering, so a request made inside the callback keeps its own
        // state.
        _rewardCallback = null;
        _rewardPaid = false;
        if (!paid) callback?.Invoke(false);
        // A house ad drops its loaded state when shown, so without this load the next request
        // would find it not ready.
        _rewardedAd?.Load();
    }

    void RewardedOnAdClicked(AdInfo info) => GameLog.Debug("ads: rewarded ad clicked");
}
