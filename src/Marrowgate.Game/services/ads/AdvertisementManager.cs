using Marrowgate.Engine;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.services.ads;

/// <summary>
/// The one advert front every screen calls. Nothing passes its gate unless the internet is reachable and the
/// gaming-services start has completed; behind a closed gate a call does nothing, and calls nothing back.
/// </summary>
public sealed class AdvertisementManager : Behaviour
{
    const float OFFLINE_CHECK_INTERVAL = 0.5f;

    sealed class Kept
    {
        public AdvertisementManager? Instance;
    }

    static readonly RunLocal<Kept> _kept = new(() => new Kept());

    /// <summary>The live front: the first one made in this run.</summary>
    public static AdvertisementManager? Instance => _kept.Value.Instance is { } m && m ? m : null;

    public GamingServices? _gamingServices;
    public MediationAds? _mediationAds;
    /// <summary>Shown exactly while the internet cannot be reached.</summary>
    public Entity? _imageIndicator;
    /// <summary>The developer's field for the interstitial interval.</summary>
    public TextField? _fieldTime;
    internal bool _connect = true;
    internal float _timerCheck;

    protected override void OnCreate()
    {
        // A scene that brings the service object again brings a copy; the first one serves the whole run.
        if (Instance is not null)
        {
            Runtime.Destroy(Entity);
            return;
        }
        _kept.Value.Instance = this;
        Entity.KeepAcrossLoads();
    }

    protected override void Step()
    {
        if (_connect) return;
        _timerCheck += Runtime.Time.Delta;
        if (_timerCheck <= OFFLINE_CHECK_INTERVAL) return;
        _timerCheck = 0f;
        CheckInternet();
    }

    void CheckInternet()
    {
        _connect = Runtime.Host.Device.InternetReachable;
        if (_imageIndicator is { } indicator && indicator) indicator.SetActive(!_connect);
    }

    public bool InitCheck()
    {
        CheckInternet();
        if (!_connect)
        {
            TextDebug.AddDebug("connect False");
            return false;
        }
        if (_gamingServices is not { Initialized: true })
        {
            TextDebug.AddDebug("gamingServices False");
            return false;
        }
        return true;
    }

    MediationAds? Ads => _mediationAds is { } ads && ads ? ads : null;

    /// <summary>Whether a rewarded advert can be shown now.</summary>
    public static bool RewardIsReady => Instance is { } m && m.InitCheck() && m.Ads is { IsRewardedVideoAvailable: true };

    /// <summary>Shows a rewarded advert; the callback hears true for a reward and false for none.</summary>
    public static void TryShowRewarded(Action<bool>? callback)
    {
        if (Instance is { } m && m.InitCheck()) m.Ads?.ShowRewardedVideo(callback);
    }

    public static void TryShowInterstitial(bool withTimer)
    {
        if (Instance is { } m && m.InitCheck()) m.Ads?.ShowInterstitial(withTimer);
    }

    public static void LoadInterstitial()
    {
        if (Instance is { } m && m.InitCheck()) m.Ads?.LoadInterstitial();
    }

    public static bool InternetConnect
    {
        get
        {
            if (Instance is not { } m) return Runtime.Current.Host.Device.InternetReachable;
            m.CheckInternet();
            return m._connect;
        }
    }

    /// <summary>Takes the interstitial interval from the developer's field; text that is no number gives 0.</summary>
    public void SetTimeAds()
    {
        if (_fieldTime is not { } field || !field || Ads is not { } ads) return;
        ads.SetAdsTime(battle.level.Parser.ParseValue(field.Text));
    }
}

/// <summary>Shows an interstitial without the timer, for a control or a clip that asks for one.</summary>
public sealed class AdsInterShow : Behaviour
{
    public void ShowInter() => AdvertisementManager.TryShowInterstitial(false);
}
