using Marrowgate.Game.services.ads;

namespace Marrowgate.Game.menus.briefing;

/// <summary>The run's advert front, as the screens see a rewarded advert.</summary>
public sealed class AdvertFront : IRewardedAdvert
{
    public static readonly AdvertFront Instance = new();

    public bool RewardIsReady => AdvertisementManager.RewardIsReady;

    public void TryShowRewarded(Action<bool> rewarded) => AdvertisementManager.TryShowRewarded(rewarded);
}
