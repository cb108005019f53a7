namespace Stovetop.Game.Monetization.Sdk;

/// <summary>
/// The AppLovin MAX SDK as the package uses it: start-up, the three full-screen formats by ad
/// unit, and the two ad views (banner and MREC) that refresh themselves. Calls are made on the
/// main thread; every notification comes on the network's own threads.
/// </summary>
public interface IMaxSdk
{
    /// <summary>The SDK has started; raised once, on the network's thread.</summary>
    event Action? OnSdkInitializedEvent;

    MaxAdEvents Interstitial { get; }
    MaxAdEvents Rewarded { get; }
    MaxAdEvents AppOpen { get; }
    MaxAdEvents Banner { get; }
    MaxAdEvents MRec { get; }

    void SetTestDeviceAdvertisingIds(IReadOnlyList<string> advertisingIds);

    /// <summary>False keeps the notifications on the network's threads (the package moves them itself).</summary>
    void SetInvokeEventsOnMainThread(bool onMainThread);

    void SetVerboseLogging(bool verbose);

    void InitializeSdk();

    bool IsTablet();

    void LoadInterstitial(string adUnit);
    bool IsInterstitialReady(string adUnit);
    void ShowInterstitial(string adUnit);

    void LoadRewardedAd(string adUnit);
    bool IsRewardedAdReady(string adUnit);
    void ShowRewardedAd(string adUnit);

    void LoadAppOpenAd(string adUnit);
    bool IsAppOpenAdReady(string adUnit);
    void ShowAppOpenAd(string adUnit);

    void CreateBanner(string adUnit, MaxAdViewPosition position);
    void SetBannerWidth(string adUnit, float width);
    void SetBannerExtraParameter(string adUnit, string key, string value);
    void StartBannerAutoRefresh(string adUnit);
    void ShowBanner(string adUnit);
    void HideBanner(string adUnit);
    void DestroyBanner(string adUnit);
    void UpdateBannerPosition(string adUnit, MaxAdViewPosition position);

    void CreateMRec(string adUnit, float x, float y);
    void SetMRecExtraParameter(string adUnit, string key, string value);
    void StartMRecAutoRefresh(string adUnit);
    void ShowMRec(string adUnit);
    void HideMRec(string adUnit);
    void DestroyMRec(string adUnit);
    void UpdateMRecPosition(string adUnit, float x, float y);
    void UpdateMRecPosition(string adUnit, MaxAdViewPosition position);
}
