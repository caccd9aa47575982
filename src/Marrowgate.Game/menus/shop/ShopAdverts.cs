using Marrowgate.Engine;
using Marrowgate.Game.menus.briefing;
using Marrowgate.Game.services.ads;

namespace Marrowgate.Game.menus.shop;

/// <summary>
/// The rewarded adverts the shop plays its free items through: the game's advert front, unless another front is set
/// in its place (a test scripts one).
/// </summary>
public static class ShopAdverts
{
    sealed class Holder
    {
        public IRewardedAdvert? Front;
    }

    static readonly RunLocal<Holder> _holder = new(() => new Holder());

    public static IRewardedAdvert? front { get => _holder.Value.Front; set => _holder.Value.Front = value; }

    public static bool RewardIsReady => front?.RewardIsReady ?? AdvertisementManager.RewardIsReady;

    public static void TryShowRewarded(Action<bool> callback)
    {
        if (front is { } scripted) scripted.TryShowRewarded(callback);
        else AdvertisementManager.TryShowRewarded(callback);
    }

    public static bool InternetReachable => front is null ? AdvertisementManager.InternetConnect : Runtime.Current.Host.Device.InternetReachable;
}
