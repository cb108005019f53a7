namespace Stovetop.Game.Monetization.Sdk;

/// <summary>
/// The Google Mobile Ads (AdMob) SDK as the package uses it. Calls are made on the main thread;
/// load results and notifications come on the network's own threads.
/// </summary>
public interface IAdmobSdk
{
    void SetRequestConfiguration(AdmobRequestConfiguration configuration);

    void SetiOSAppPauseOnBackground(bool pause);

    /// <summary>False keeps the notifications on the network's threads (the package moves them itself).</summary>
    bool RaiseAdEventsOnMainThread { get; set; }

    /// <summary>Starts the SDK; <paramref name="onReady"/> runs once, on the network's thread.</summary>
    void Initialize(Action onReady);

    /// <summary>Removes the SDK's own main-thread relay object, when it made one.</summary>
    void DestroyMainThreadRelay();

    /// <summary>The screen's width in the network's units, for a full-width banner.</summary>
    int ScreenWidth { get; }

    AdmobAdSize GetCurrentOrientationAnchoredAdaptiveBannerAdSizeWithWidth(int width);

    IAdmobBannerView CreateBannerView(string adUnit, AdmobAdSize size, Stovetop.Game.Monetization.AdmobAdPosition position);

    void LoadInterstitialAd(string adUnit, AdmobRequest request, Action<IAdmobFullScreenAd?, AdmobError?> onLoaded);

    void LoadRewardedAd(string adUnit, AdmobRequest request, Action<IAdmobFullScreenAd?, AdmobError?> onLoaded);

    void LoadAppOpenAd(string adUnit, AdmobRequest request, Action<IAdmobFullScreenAd?, AdmobError?> onLoaded);
}
