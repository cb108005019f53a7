namespace Stovetop.Game.Monetization.Sdk;

/// <summary>
/// The AdMob banner view: it loads one request and then refreshes itself. A collapsible request
/// opens large and can be collapsed by the player (the "closed" notification). The notifications
/// come on the network's threads.
/// </summary>
public interface IAdmobBannerView
{
    event Action? OnBannerAdLoaded;
    event Action<AdmobError>? OnBannerAdLoadFailed;
    event Action? OnAdClicked;
    event Action<AdValue>? OnAdPaid;
    event Action? OnAdFullScreenContentClosed;

    void LoadAd(AdmobRequest request);

    /// <summary>Whether the ad now in the view is a collapsible one.</summary>
    bool IsCollapsible();

    void Show();
    void Hide();
    void Destroy();
    void SetPosition(Stovetop.Game.Monetization.AdmobAdPosition position);
}
