/*
 * Stands in for the advertising SDK and the services start, so that tests decide when each event
 * happens. The code under test subscribes to the events and calls the interface methods, which
 * mostly just record; the test then calls the extra methods such as Started, Pay, Close or
 * Complete to raise the matching event or finish the task. Nothing here happens by itself or on a
 * timer.
 */
using Marrowgate.Game.services.ads;

namespace Marrowgate.Game.Tests.services.ads;

/// <summary>An advertising SDK that does what the test says: it starts when told, and its ads load, pay and close on cue.</summary>
sealed class ScriptedAds : IAdsSdk
{
    /// <summary>
    /// Made up front and handed out by the Create methods, so a test holds the same objects as the
    /// front and can read their counters at any time.
    /// </summary>
    public readonly ScriptedUnit Rewarded = new("rewarded"), Interstitial = new("interstitial");
    public string? AppKey;

    public event Action? InitSuccess;
    public event Action<string>? InitFailed;
    public event Action<string, double>? ImpressionDataReady;

    public void SetMetaData(string key, string value) { }
    public void ValidateIntegration() { }
    /// <summary>
    /// Only keeps the key; success is reported when the test calls Started.
    /// </summary>
    public void Init(string appKey) => AppKey = appKey;
    public void LaunchTestSuite() { }
    public void SetPause(bool paused) { }
    public IRewardedAd CreateRewarded(string unitKey) => Rewarded;
    public IAdUnit CreateInterstitial(string unitKey) => Interstitial;

    /// <summary>The SDK answers its start; both ads are then made and loading, and come ready.</summary>
    public void Started(bool ready = true)
    {
        // Handlers run inside this call, so units created and loaded in answer to it exist before
        // they are marked ready below.
        InitSuccess?.Invoke();
        if (!ready) return;
        Rewarded.Ready = Interstitial.Ready = true;
    }

    public void Failed(string error) => InitFailed?.Invoke(error);
    public void Impression() => ImpressionDataReady?.Invoke("rewarded", 0.01);
}

sealed class ScriptedUnit(string name) : IRewardedAd
{
    readonly AdInfo _info = new(name, "scripted");
    public bool Ready;
    public int Shown, Loads;

    public event Action<AdInfo>? Loaded;
    public event Action<string>? LoadFailed;
    public event Action<AdInfo>? Displayed;
    public event Action<string>? DisplayFailed;
    public event Action<AdInfo>? Closed;
    public event Action<AdInfo>? Clicked;
    public event Action<int, string>? Rewarded;

    /// <summary>
    /// Counts the request but neither makes the advert ready nor raises Loaded; LoadedAgain does
    /// both.
    /// </summary>
    public void Load() => Loads++;
    public bool IsReady() => Ready;

    public void Show()
    {
        Shown++;
        // One load serves one show. Cleared before the event, so a handler that asks IsReady
        // already sees the advert as used.
        Ready = false;
        Displayed?.Invoke(_info);
    }

    /// <summary>
    /// Paying does not close: a test raises both events itself, in the order it wants to try.
    /// </summary>
    public void Pay() => Rewarded?.Invoke(1, "reward");
    public void Close() => Closed?.Invoke(_info);
    public void FailDisplay(string error) => DisplayFailed?.Invoke(error);
    public void LoadedAgain()
    {
        Ready = true;
        Loaded?.Invoke(_info);
    }
    public void FailLoad(string error) => LoadFailed?.Invoke(error);
    public void Click() => Clicked?.Invoke(_info);
}

/// <summary>A gaming-services core whose start completes when the test says, on the test's thread.</summary>
sealed class ScriptedCore : IServicesCore
{
    /// <summary>
    /// Created without the option for asynchronous continuations, so code waiting on the start can
    /// go on inside Complete or Fail.
    /// </summary>
    readonly TaskCompletionSource _start = new();
    public bool Uninitialized { get; private set; } = true;

    public Task Initialize(string environment)
    {
        // Changes as soon as a start is asked for, while the returned task may still be pending.
        Uninitialized = false;
        return _start.Task;
    }

    /// <summary>
    /// The first outcome stands: a later Complete or Fail is ignored without throwing.
    /// </summary>
    public void Complete() => _start.TrySetResult();
    public void Fail(string message) => _start.TrySetException(new InvalidOperationException(message));
}
