namespace Marrowgate.Game.services.ads;

/// <summary>
/// The advertising SDK as the game sees it: a start with the app key, answered by an event, and ad units made
/// from unit keys. Every event is raised on the frame loop.
/// </summary>
public interface IAdsSdk
{
    event Action? InitSuccess;
    event Action<string>? InitFailed;
    /// <summary>An impression was paid for: the ad unit and the revenue.</summary>
    event Action<string, double>? ImpressionDataReady;

    void SetMetaData(string key, string value);
    /// <summary>Checks that the SDK is wired into the build; the answer only goes to its own log.</summary>
    void ValidateIntegration();
    void Init(string appKey);
    void LaunchTestSuite();
    /// <summary>The application's pause, forwarded.</summary>
    void SetPause(bool paused);
    IRewardedAd CreateRewarded(string unitKey);
    IAdUnit CreateInterstitial(string unitKey);
}

/// <summary>What an ad unit tells about a loaded ad.</summary>
public sealed record AdInfo(string UnitKey, string Network);

/// <summary>An interstitial ad: it is loaded, tested for readiness and shown; it reports what happens to it.</summary>
public interface IAdUnit
{
    event Action<AdInfo>? Loaded;
    event Action<string>? LoadFailed;
    event Action<AdInfo>? Displayed;
    event Action<string>? DisplayFailed;
    event Action<AdInfo>? Closed;
    event Action<AdInfo>? Clicked;

    void Load();
    bool IsReady();
    void Show();
}

/// <summary>A rewarded ad: an ad unit that also pays, with an amount and the reward's name.</summary>
public interface IRewardedAd : IAdUnit
{
    event Action<int, string>? Rewarded;
}
