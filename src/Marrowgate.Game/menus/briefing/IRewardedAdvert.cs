namespace Marrowgate.Game.menus.briefing;

/// <summary>The rewarded advert as the screens see it: whether one is ready, and showing it with its outcome.</summary>
public interface IRewardedAdvert
{
    bool RewardIsReady { get; }

    /// <summary>Shows the advert; the callback hears whether it earned its reward, on the frame loop.</summary>
    void TryShowRewarded(Action<bool> rewarded);
}
