/*
 * Loads, shows and reloads the three full-screen AdMob formats, and reports what each ad earns.
 * Initialize must run first: it fetches the SDK, and its ready callback starts one load per format
 * and then sets isInitialized, which the Has methods and ShowAppOpen require. Each format follows
 * the same circle: a request drops the held ad, the loaded handler stores the new one and wires
 * its events, and closing it requests the next. SDK callbacks pass through Post before they touch
 * the ad fields and showing flags.
 */
using Stovetop.Game.Analytics;
using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Monetization;

/// <summary>
/// The AdMob network behind the ads manager: the banner (with one collapsible banner per run),
/// interstitial, rewarded and app-open ads. Full-screen ads are loaded one at a time and replaced
/// after every use; a failed load is not retried here, the next show attempt asks again. The SDK
/// calls back on its own threads; game state is only touched from the main thread.
/// </summary>
public sealed partial class AdNetworkAdmob : AdNetworkBase
{
    /// <summary>
    /// Null until a load succeeds and again from the moment a new request starts. A held ad may
    /// still be unable to show, so CanShowAd is asked as well.
    /// </summary>
    [NonSerialized] public IAdmobFullScreenAd? interstitialAd;
    [NonSerialized] public IAdmobFullScreenAd? rewardedAd;
    [NonSerialized] public IAdmobFullScreenAd? appOpenAd;

    [NonSerialized] public bool m_IsShowingAppOpenAd;
    [NonSerialized] public bool LoadingAppOpen;
    /// <summary>
    /// One-shot wish: the next app-open ad that loads is shown at once. A failed load leaves it set
    /// for the following load.
    /// </summary>
    [NonSerialized] public bool ShowAppOpenOnLoad;

    /// <summary>
    /// Unit and format of the latest request. The loaded handlers copy them to a local, so a later
    /// request cannot change what an earlier ad's payment is reported under.
    /// </summary>
    [NonSerialized] public AdImpressionData interImp;
    [NonSerialized] public AdImpressionData rewardedImp;
    [NonSerialized] public AdImpressionData appOpenImp;

    [NonSerialized] public string interAdUnitId = "";
    [NonSerialized] public string rewardAdUnitId = "";

    /// <summary>
    /// Null before Initialize and in a build without AdMob; the request methods return early on it.
    /// </summary>
    private IAdmobSdk? _sdk;

    public IAdmobSdk? Sdk => _sdk;

    public override void Initialize()
    {
        DebugAds.Log(DebugTag.Admob, "Initializing...");
        _sdk = PackageServices.Current.AdmobSdk;
        if (_sdk == null)
        {
            DebugAds.LogError(DebugTag.Admob, "No AdMob network in this build; its ads stay off");
            return;
        }
        _sdk.SetRequestConfiguration(new AdmobRequestConfiguration(false, false));
        _sdk.SetiOSAppPauseOnBackground(true);
        // With this off, events arrive on the SDK's threads, which is why the handlers here go
        // through Post.
        _sdk.RaiseAdEventsOnMainThread = false;
        _sdk.Initialize(() => Post(OnSdkReady));
        _sdk.DestroyMainThreadRelay();
    }

    private void OnSdkReady()
    {
        // These loads work before isInitialized is set because the request methods check only
        // _sdk.
        RequestRewarded();
        RequestInterstitial();
        RequestAppOpen();
        DebugAds.Log(DebugTag.Admob, "Successfully initialized");
        isInitialized = true;
    }

    /// <summary>The unit a load uses: the published sample unit in test mode, else the ads manager's.</summary>
    private string UnitFor(AnalyticsManager.AdFormatX format, string configured)
    {
        var m = Manager;
        if (m is not { TestAds: true }) return configured;
        // Test mode has one exception: with UseAdmobAppopen off, app-open keeps its configured
        // unit, and if that is empty RequestAppOpen loads nothing. A rewarded load in test mode
        // gets "test-admob-rewarded" even when its configured unit is empty.
        if (format == AnalyticsManager.AdFormatX.AppOpen && !m.RemoteSettings.UseAdmobAppopen) return configured;
        return AdConstants.GetAdmobTestID(format);
    }

    private static AdmobRequest NewRequest() => new AdmobRequest().AddExtra("npa", ConsentManager.AdmobNpa);

    // ---- interstitial ----

    public override bool HasInterstitial(bool doRequest)
    {
        if (!isInitialized) return false;
        if (interstitialAd != null && interstitialAd.CanShowAd()) return true;
        // The load finishes later, so this call still answers false and the new ad serves a later
        // attempt.
        if (doRequest) RequestInterstitial();
        return false;
    }

    public void RequestInterstitial()
    {
        if (_sdk == null) return;
        interAdUnitId = UnitFor(AnalyticsManager.AdFormatX.Interstitial, Manager?.InterstitialID ?? "");
        // Leaving before the Destroy below keeps an ad already held when there is no unit to
        // replace it with.
        if (interAdUnitId.Length == 0) return;
        interstitialAd?.Destroy();
        interstitialAd = null;
        interImp = new AdImpressionData(interAdUnitId, AnalyticsManager.AdFormatX.Interstitial);
        _sdk.LoadInterstitialAd(interAdUnitId, NewRequest(), (ad, error) => Post(() => OnInterstitialLoaded(ad, error)));
    }

    private void OnInterstitialLoaded(IAdmobFullScreenAd? ad, AdmobError? error)
    {
        if (error != null || ad == null)
        {
            DebugAds.LogError(DebugTag.Admob, "Interstitial failed to load: " + (error?.Message ?? "no ad"));
            return;
        }
        // Two overlapping requests can both deliver; the earlier ad is destroyed here so that only
        // one is held.
        interstitialAd?.Destroy();
        interstitialAd = ad;
        var imp = interImp;
        ad.OnAdPaid += value => OnPaid(value, imp);
        ad.OnAdFullScreenContentClosed += () => Post(() =>
        {
            m_IsShowingFullScreen = false;
            RequestInterstitial();
        });
        ad.OnAdFullScreenContentFailed += _ => Post(() => m_IsShowingFullScreen = false);
    }

    /// <summary>
    /// Checks only for null, so ask HasInterstitial first to know that the ad can show.
    /// </summary>
    public void ShowInterstitial()
    {
        if (interstitialAd == null) return;
        m_IsShowingFullScreen = true;
        interstitialAd.Show();
    }

    // ---- rewarded ----

    public override bool HasRewarded(bool doRequest)
    {
        if (!isInitialized) return false;
        if (rewardedAd != null && rewardedAd.CanShowAd()) return true;
        if (doRequest) RequestRewarded();
        return false;
    }

    public void RequestRewarded()
    {
        if (_sdk == null) return;
        rewardAdUnitId = UnitFor(AnalyticsManager.AdFormatX.Rewarded, Manager?.RewardedID ?? "");
        if (rewardAdUnitId.Length == 0) return;
        rewardedAd?.Destroy();
        rewardedAd = null;
        rewardedImp = new AdImpressionData(rewardAdUnitId, AnalyticsManager.AdFormatX.Rewarded);
        _sdk.LoadRewardedAd(rewardAdUnitId, NewRequest(), (ad, error) => Post(() => OnRewardedLoaded(ad, error)));
    }

    private void OnRewardedLoaded(IAdmobFullScreenAd? ad, AdmobError? error)
    {
        if (error != null || ad == null)
        {
            DebugAds.LogError(DebugTag.Admob, "Rewarded ad failed to load: " + (error?.Message ?? "no ad"));
            return;
        }
        rewardedAd?.Destroy();
        rewardedAd = ad;
        var imp = rewardedImp;
        ad.OnAdPaid += value => OnPaid(value, imp);
        ad.OnAdFullScreenContentClosed += () => Post(() =>
        {
            m_IsShowingFullScreen = false;
            Manager?.RewardedClosed();
            RequestRewarded();
        });
        ad.OnAdFullScreenContentFailed += _ => Post(() => m_IsShowingFullScreen = false);
    }

    public void ShowRewardedAd()
    {
        if (rewardedAd == null) return;
        m_IsShowingFullScreen = true;
        // The reward comes from this callback, separately from the close handler, which reports
        // RewardedClosed and loads the next ad.
        rewardedAd.Show(_ => Post(() => Manager?.InvokeReward()));
    }

    // ---- app open ----

    public void RequestAppOpen()
    {
        if (_sdk == null) return;
        var unit = UnitFor(AnalyticsManager.AdFormatX.AppOpen, Manager?.AppOpenID ?? "");
        if (unit.Length == 0) return;
        // Set only once a unit is known; otherwise an empty unit would leave it true with no
        // callback to clear it, and ShowAppOpen would never request again.
        LoadingAppOpen = true;
        appOpenImp = new AdImpressionData(unit, AnalyticsManager.AdFormatX.AppOpen);
        appOpenAd?.Destroy();
        appOpenAd = null;
        _sdk.LoadAppOpenAd(unit, NewRequest(), (ad, error) => Post(() => OnAppOpenLoaded(ad, error)));
    }

    private void OnAppOpenLoaded(IAdmobFullScreenAd? ad, AdmobError? error)
    {
        LoadingAppOpen = false;
        if (error != null || ad == null)
        {
            DebugAds.LogError(DebugTag.Admob, "App-open ad failed to load: " + (error?.Message ?? "no ad"));
            DestroyAppOpen();
            return;
        }
        appOpenAd = ad;
        var imp = appOpenImp;
        ad.OnAdFullScreenContentOpened += () => Post(() => m_IsShowingAppOpenAd = true);
        ad.OnAdFullScreenContentClosed += () => Post(OnAppOpenClosed);
        // A failed show drops the ad and leaves the banners as they are.
        ad.OnAdFullScreenContentFailed += _ => Post(DestroyAppOpen);
        ad.OnAdPaid += value => OnPaid(value, imp);
        if (!ShowAppOpenOnLoad) return;
        ShowAppOpenOnLoad = false;
        // While the collapsible banner holds its slot the show is dropped, not postponed, since
        // the wish is already cleared; ShowAppOpen would hide that banner. The ad stays loaded for
        // a later call.
        if (!IsLoadingCollapsible) ShowAppOpen();
    }

    /// <summary>
    /// Shows a ready ad, or starts a load if none is pending. An ad loaded from here waits for
    /// another call unless ShowAppOpenOnLoad is set.
    /// </summary>
    public void ShowAppOpen()
    {
        if (!isInitialized || m_IsShowingAppOpenAd) return;
        if (appOpenAd != null && appOpenAd.CanShowAd())
        {
            Manager?.HideAllBanners();
            m_IsShowingFullScreen = true;
            appOpenAd.Show();
        }
        else if (!LoadingAppOpen)
        {
            RequestAppOpen();
        }
    }

    private void OnAppOpenClosed()
    {
        DestroyAppOpen();
        RequestAppOpen();
        Manager?.ResumeAllBanners();
    }

    /// <summary>
    /// Shared ending for a closed ad, a failed show and a failed load. It works with no ad held and
    /// leaves LoadingAppOpen alone.
    /// </summary>
    public void DestroyAppOpen()
    {
        m_IsShowingAppOpenAd = false;
        m_IsShowingFullScreen = false;
        appOpenAd?.Destroy();
        appOpenAd = null;
    }

    // ---- revenue ----

    // Network thread: the Firebase impression goes from here, the revenue reports from the main thread.
    private void OnPaid(AdValue value, AdImpressionData data)
    {
        FirebaseAnalyticsX.SendRevenueAdmob(value, data);
        Post(() => AnalyticsManager.ReportRevenue_Admob(value, data));
    }
}
