using Marrowgate.Engine;

namespace Marrowgate.Game.services.ads;

/// <summary>
/// The advertising SDK of this game: no network stands behind it. Its adverts are the game's own full-screen card,
/// always at hand; its events come on the frame loop, the frame after what caused them, as a network's would.
/// </summary>
public sealed class HouseAds : Behaviour, IAdsSdk
{
    public const string NETWORK = "house";

    /// <summary>The card the adverts are shown on.</summary>
    public AdCard? card;
    readonly Queue<Action> _pending = new();
    bool _started;

    public event Action? InitSuccess;
    public event Action<string>? InitFailed;
    public event Action<string, double>? ImpressionDataReady;

    public void SetMetaData(string key, string value) => GameLog.Debug("ads: " + key + " = " + value);
    public void ValidateIntegration() => GameLog.Debug("ads: the house adverts need no integration");
    public void LaunchTestSuite() => GameLog.Debug("ads: the house adverts have no test suite");
    public void SetPause(bool paused) { }

    public void Init(string appKey)
    {
        _started = true;
        Later(() =>
        {
            if (card && card!.Ready) InitSuccess?.Invoke();
            else InitFailed?.Invoke("there is no card to show adverts on");
        });
    }

    public IRewardedAd CreateRewarded(string unitKey) => new Unit(this, unitKey, rewarded: true);
    public IAdUnit CreateInterstitial(string unitKey) => new Unit(this, unitKey, rewarded: false);

    internal void Later(Action action) => _pending.Enqueue(action);

    protected override void Step()
    {
        for (int n = _pending.Count; n > 0 && _started; n--) _pending.Dequeue()();
    }

    internal void Impression(string unitKey) => ImpressionDataReady?.Invoke(unitKey, 0.0);

    /// <summary>One placement: a rewarded one pays when its card has run its time.</summary>
    internal sealed class Unit(HouseAds owner, string unitKey, bool rewarded) : IRewardedAd
    {
        bool _loaded;
        readonly AdInfo _info = new(unitKey, NETWORK);

        public event Action<AdInfo>? Loaded;
        public event Action<string>? LoadFailed;
        public event Action<AdInfo>? Displayed;
        public event Action<string>? DisplayFailed;
        public event Action<AdInfo>? Closed;
        public event Action<AdInfo>? Clicked;
        public event Action<int, string>? Rewarded;

        public bool IsRewarded => rewarded;

        public void Load() => owner.Later(() =>
        {
            if (!owner.card) { LoadFailed?.Invoke("there is no card"); return; }
            _loaded = true;
            Loaded?.Invoke(_info);
        });

        public bool IsReady() => _loaded && owner.card && !owner.card!.Showing;

        public void Show()
        {
            if (!IsReady() || owner.card is not { } card)
            {
                owner.Later(() => DisplayFailed?.Invoke("the card is not ready"));
                return;
            }
            _loaded = false;
            card.Show(this);
            Displayed?.Invoke(_info);
            owner.Impression(unitKey);
        }

        internal void Pay() => Rewarded?.Invoke(1, "reward");
        internal void Close() => Closed?.Invoke(_info);
        internal void Click() => Clicked?.Invoke(_info);
    }
}
