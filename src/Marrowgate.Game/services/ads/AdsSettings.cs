namespace Marrowgate.Game.services.ads;

/// <summary>The advert keys and the interstitial interval, as the build's settings give them.</summary>
public sealed class AdsSettings
{
    public string InterstitialKey = "";
    public string RewardInterstitialKey = "";
    public string AndroidKey = "";
    public string IosKey = "";
    /// <summary>Seconds at least between two interstitials shown with the timer; the developer panel may change it.</summary>
    public float InterstitialTimer;

    public string GetAppKey => AndroidKey;

    public static AdsSettings From(AdvertSettings s) => new()
    {
        InterstitialKey = s.InterstitialUnitKey,
        RewardInterstitialKey = s.RewardedUnitKey,
        AndroidKey = s.AndroidAppKey,
        IosKey = s.IosAppKey,
        InterstitialTimer = s.InterstitialIntervalSeconds,
    };
}
