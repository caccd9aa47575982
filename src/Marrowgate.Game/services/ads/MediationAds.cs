using System.Globalization;
using Marrowgate.Engine;

namespace Marrowgate.Game.services.ads;

/// <summary>
/// The game's side of the advertising SDK: it starts the SDK, owns the rewarded and the interstitial ad, keeps the
/// one pending reward callback and times the interstitials.
/// </summary>
public sealed partial class MediationAds : Behaviour
{
    public AdsSettings _adsSettings = new();
    public IAdsSdk? sdk;
    /// <summary>Switches the SDK's test mode on.</summary>
    public bool _testSdk;
    internal string _appKey = "";
    internal IRewardedAd? _rewardedAd;
    internal IAdUnit? _interstitialAd;
    internal Action<bool>? _rewardCallback;
    /// <summary>Whether the rewarded ad on screen has paid; one closed unpaid still owes its caller an answer.</summary>
    internal bool _rewardPaid;
    /// <summary>Seconds since the last interstitial was shown.</summary>
    internal float _interstitialTimer;
    bool _started;

    public bool IsRewardedVideoAvailable => _rewardedAd is { } ad && ad.IsReady();

    protected override void OnCreate() => Runtime.FocusChanged += OnApplicationFocus;

    protected override void OnStart()
    {
        if (_started || sdk is null) return;
        _started = true;
        _appKey = _adsSettings.AndroidKey;
        // The key identifies the build to the network; it stays out of every log.
        GameLog.Debug("ads: starting the advertising SDK");
        TextDebug.AddDebug("Starting adverts");
        if (_testSdk) sdk.SetMetaData("test_sdk", "enable");
        sdk.ValidateIntegration();
        sdk.InitSuccess += OnInitSuccess;
        sdk.InitFailed += OnInitFailed;
        sdk.ImpressionDataReady += ImpressionDataReadyEvent;
        sdk.Init(_appKey);
    }

    protected override void Step() => _interstitialTimer += Runtime.Time.Delta;

    public void SetAdsTime(float time) => _adsSettings.InterstitialTimer = time;

    void OnInitSuccess()
    {
        TextDebug.AddDebug("Adverts started");
        GameLog.Debug("ads: the advertising SDK started");
        if (sdk is null) return;
        if (_testSdk)
        {
            TextDebug.AddDebug("LaunchTest");
            sdk.LaunchTestSuite();
        }
        _rewardedAd = sdk.CreateRewarded(_adsSettings.RewardInterstitialKey);
        SubscribeRewarded(_rewardedAd);
        _rewardedAd.Load();
        GameLog.Debug("ads: rewarded ad made");
        _interstitialAd = sdk.CreateInterstitial(_adsSettings.InterstitialKey);
        SubscribeInterstitial(_interstitialAd);
        GameLog.Debug("ads: interstitial ad made");
        LoadInterstitial();
    }

    void OnInitFailed(string error)
    {
        GameLog.Error("ads: the advertising SDK did not start: " + error);
        TextDebug.AddDebug("Adverts did not start: " + error);
    }

    void ImpressionDataReadyEvent(string unit, double revenue) =>
        GameLog.Debug("ads: impression of " + unit + ", revenue " + revenue.ToString(CultureInfo.InvariantCulture));

    void OnApplicationFocus(bool focus)
    {
        GameLog.Debug("ads: paused " + (!focus ? "True" : "False"));
        sdk?.SetPause(!focus);
    }

    protected override void OnDestroy()
    {
        Runtime.FocusChanged -= OnApplicationFocus;
        if (sdk is not null)
        {
            sdk.InitSuccess -= OnInitSuccess;
            sdk.InitFailed -= OnInitFailed;
            sdk.ImpressionDataReady -= ImpressionDataReadyEvent;
        }
        if (_rewardedAd is not null) UnsubscribeRewarded(_rewardedAd);
        if (_interstitialAd is not null) UnsubscribeInterstitial(_interstitialAd);
    }
}
