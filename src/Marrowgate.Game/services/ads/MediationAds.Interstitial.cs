/*
 * Loads, shows and reloads the interstitial that OnInitSuccess makes and subscribes. A show
 * request passes three gates in turn: the ad exists, it is ready and, if asked with the timer, the
 * interval has run. Closing the ad or failing to show it leads back to LoadInterstitial, which
 * keeps the next one coming. The timer it tests is advanced by Step in the class's main part.
 */
using System.Globalization;

namespace Marrowgate.Game.services.ads;

// The interstitial: shown between levels, no sooner than the interval after the last one when asked with the timer.
public sealed partial class MediationAds
{
    const float RELOAD_AFTER_FAILURE = 1f;

    public void LoadInterstitial()
    {
        // Null until the SDK has reported its start; a request before then does nothing.
        if (_interstitialAd is not { } ad) return;
        ad.Load();
        TextDebug.AddDebug("Loading Interstitial");
    }

    public void ShowInterstitial(bool withTimer)
    {
        if (_interstitialAd is not { } ad)
        {
            TextDebug.AddDebug("Interstitial not initialized");
            return;
        }
        bool ready = ad.IsReady();
        TextDebug.AddDebug("Interstitial Ready = " + (ready ? "True" : "False"));
        if (!ready)
        {
            // The request is not queued: it only starts a load, and the caller must ask again.
            LoadInterstitial();
            return;
        }
        // With an interval of 60 and 45 seconds counted, the log says 15 and nothing is shown; at
        // exactly 60 it passes. The count starts at 0, so the first timed advert waits too.
        if (withTimer && _interstitialTimer < _adsSettings.InterstitialTimer)
        {
            float left = _adsSettings.InterstitialTimer - _interstitialTimer;
            TextDebug.AddDebug("Timer: show after " + left.ToString(CultureInfo.InvariantCulture) + "s");
            return;
        }
        // Untimed shows restart the count as well, so they push back the next timed one.
        _interstitialTimer = 0f;
        ad.Show();
    }

    void SubscribeInterstitial(IAdUnit ad)
    {
        ad.Loaded += InterstitialOnAdLoaded;
        ad.LoadFailed += InterstitialOnAdLoadFailed;
        ad.Displayed += InterstitialOnAdDisplayed;
        ad.DisplayFailed += InterstitialOnAdDisplayFailed;
        ad.Closed += InterstitialOnAdClosed;
        ad.Clicked += InterstitialOnAdClicked;
    }

    /// <summary>
    /// Must mirror SubscribeInterstitial: OnDestroy relies on it to stop the ad calling a destroyed
    /// object.
    /// </summary>
    void UnsubscribeInterstitial(IAdUnit ad)
    {
        ad.Loaded -= InterstitialOnAdLoaded;
        ad.LoadFailed -= InterstitialOnAdLoadFailed;
        ad.Displayed -= InterstitialOnAdDisplayed;
        ad.DisplayFailed -= InterstitialOnAdDisplayFailed;
        ad.Closed -= InterstitialOnAdClosed;
        ad.Clicked -= InterstitialOnAdClicked;
    }

    void InterstitialOnAdLoaded(AdInfo info)
    {
        GameLog.Debug("ads: interstitial loaded from " + info.Network);
        TextDebug.AddDebug("Interstitial Is Ready");
    }

    void InterstitialOnAdLoadFailed(string error)
    {
        GameLog.Debug("ads: interstitial failed to load: " + error);
        TextDebug.AddDebug("Interstitial Load Failed: " + error);
    }

    void InterstitialOnAdDisplayed(AdInfo info) => GameLog.Debug("ads: interstitial shown");

    void InterstitialOnAdDisplayFailed(string error)
    {
        GameLog.Debug("ads: interstitial failed to show: " + error);
        TextDebug.AddDebug("Interstitial Display Failed: " + error);
        // The retry goes through Invoke with a delay instead of loading at once inside the failure
        // handler.
        Invoke(LoadInterstitial, RELOAD_AFTER_FAILURE);
    }

    void InterstitialOnAdClosed(AdInfo info)
    {
        GameLog.Debug("ads: interstitial closed");
        LoadInterstitial();
    }

    void InterstitialOnAdClicked(AdInfo info) => GameLog.Debug("ads: interstitial clicked");
}
