using Marrowgate.Engine;

namespace Marrowgate.Game.menus.shop;

/// <summary>What the shop needs of the rewarded adverts: whether one is ready, and showing it with a result.</summary>
public interface IRewardedAdverts
{
    bool RewardIsReady { get; }

    /// <summary>Shows the advert; the callback hears true for a reward and false for none.</summary>
    void TryShowRewarded(Action<bool> callback);
}

/// <summary>The advert front the shop plays its free items through; with none set, no advert is ever ready.</summary>
public static class ShopAdverts
{
    sealed class Holder
    {
        public IRewardedAdverts? Front;
    }

    static readonly RunLocal<Holder> _holder = new(() => new Holder());

    public static IRewardedAdverts? front { get => _holder.Value.Front; set => _holder.Value.Front = value; }

    public static bool RewardIsReady => front?.RewardIsReady ?? false;

    public static bool InternetReachable => Runtime.Current.Host.Device.InternetReachable;
}
