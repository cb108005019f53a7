using Stovetop.Engine.Content;
using Stovetop.Engine.Core;

namespace Stovetop.Game.Monetization;

/// <summary>
/// A scene button's rewarded ad: the scene binds what the reward does to <see cref="OnRewardComplete"/>,
/// and what an ad closed before its end means to <see cref="OnRewardSkipped"/>.
/// </summary>
public sealed class RewardedAdAdapter : Component
{
    public string PlacementName = "";
    public EventList OnRewardComplete = new();
    public EventList OnRewardSkipped = new();

    public void CallRewardedAd() => AdsManager.Instance?.ShowRewarded(Reward, PlacementName, Skipped);

    private void Reward()
    {
        // The ad may end after the scene that asked for it has been reloaded away.
        if (IsDestroyed || GameObject.IsDestroyed) return;
        OnRewardComplete.Invoke();
    }

    private void Skipped()
    {
        if (IsDestroyed || GameObject.IsDestroyed) return;
        OnRewardSkipped.Invoke();
    }
}
