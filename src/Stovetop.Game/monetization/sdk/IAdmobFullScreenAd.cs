namespace Stovetop.Game.Monetization.Sdk;

/// <summary>
/// One loaded AdMob interstitial, rewarded or app-open ad. It is shown once and then replaced.
/// The notifications come on the network's threads.
/// </summary>
public interface IAdmobFullScreenAd
{
    event Action<AdValue>? OnAdPaid;
    event Action? OnAdFullScreenContentOpened;
    event Action? OnAdFullScreenContentClosed;
    event Action<AdmobError>? OnAdFullScreenContentFailed;

    bool CanShowAd();

    /// <summary>Shows the ad; a rewarded ad calls <paramref name="onUserEarnedReward"/> when it has been watched to the end.</summary>
    void Show(Action<AdmobReward>? onUserEarnedReward = null);

    void Destroy();
}
