using Stovetop.Game.Analytics;
using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Monetization;

/// <summary>
/// The AppLovin MAX network behind the ads manager: interstitial, rewarded and app-open ads, the
/// banner and the MREC. The SDK calls back on its own threads; everything that touches game state
/// is posted to the main thread. Only a few single stores happen on the SDK thread: the app-open
/// deadline on a click, the app-open showing flag, the retry flags, and the Firebase impression.
/// </summary>
public sealed partial class AdNetworkAppLovin : AdNetworkBase
{
    public const float InterstitialRetrySeconds = 2f;
    public const float RewardedRetrySeconds = 1f;
    public const float RewardedFirstLoadSeconds = 5f;

    [NonSerialized] public string BannerID = "";
    [NonSerialized] public string MrecID = "";
    [NonSerialized] public string InterstitialID = "";
    [NonSerialized] public string RewardedID = "";
    [NonSerialized] public string AppopenID = "";

    [NonSerialized] public volatile bool reqInterstitialOnFail = true;
    [NonSerialized] public volatile bool reqRewardedOnFail = true;

    [NonSerialized] public volatile bool ShowAppOpenOnLoad;
    [NonSerialized] public volatile bool m_IsShowingAppOpenAd;

    /// <summary>Cached tablet test: -1 not asked yet, 0 no, 1 yes.</summary>
    [NonSerialized] public int isTablet = -1;

    private IMaxSdk? _sdk;

    /// <summary>The SDK this adapter drives, once <see cref="Initialize"/> has found one.</summary>
    public IMaxSdk? Sdk => _sdk;

    public override void Initialize()
    {
        DebugAds.Log(DebugTag.Applovin, "Initializing...");
        _sdk = PackageServices.Current.MaxSdk;
        if (_sdk == null)
        {
            DebugAds.LogError(DebugTag.Applovin, "No MAX network in this build; its ads stay off");
            return;
        }
        var manager = Manager;
        if (manager is { TestAds: true } && manager.GetAdvertisingID() is { Length: > 0 } id)
            _sdk.SetTestDeviceAdvertisingIds([id]);
        _sdk.OnSdkInitializedEvent += OnSdkInitialized;
        AssignAdUnits();
        _sdk.SetInvokeEventsOnMainThread(false);
        _sdk.SetVerboseLogging(AdConstants.UseLogs);
        _sdk.InitializeSdk();
    }

    public void AssignAdUnits()
    {
        DebugAds.PlainLog("AssignAdUnits");
        var m = Manager;
        if (m == null) return;
        RewardedID = m.MaxRewarded;
        InterstitialID = m.MaxInterstitial;
        AppopenID = m.MaxAppopen;
        BannerID = m.MaxBanner;
        MrecID = m.MaxMrec;
    }

    public bool IsTablet()
    {
        if (isTablet < 0) isTablet = _sdk?.IsTablet() == true ? 1 : 0;
        return isTablet == 1;
    }

    // SDK thread: nothing here touches the game; the start-up continues on the main thread.
    private void OnSdkInitialized() => Post(OnSdkReady);

    private void OnSdkReady()
    {
        isInitialized = true;
        ConsentManager.GatherConsent();
        ConsentManager.SendToMax();
        FirebaseAnalyticsX.UpdateConsentStatus();
        if (RewardedID.Length > 0) InitializeRewardedAds();
        if (InterstitialID.Length > 0) InitializeInterstitialAds();
        if (BannerID.Length > 0) InitializeBannerAds();
        if (MrecID.Length > 0) InitializeMrecAds();
        if (AppopenID.Length > 0) InitializeAppOpenAds();
        var manager = Manager;
        if (manager != null) manager.invoker.Add(manager.InitializeAdmob, 0.5f);
        DebugAds.Log(DebugTag.Applovin, "Successfully initialized");
    }

    // ---- interstitial ----

    private void InitializeInterstitialAds()
    {
        var events = _sdk!.Interstitial;
        events.OnAdHiddenEvent += (_, _) => Post(OnInterstitialHidden);
        events.OnAdLoadFailedEvent += OnInterstitialLoadFailed;
        events.OnAdDisplayFailedEvent += (_, _, _) => Post(() => m_IsShowingFullScreen = false);
        events.OnAdRevenuePaidEvent += (_, info) => OnRevenuePaid(info, AnalyticsManager.AdFormatX.Interstitial);
        RequestInterstitial();
    }

    public override bool HasInterstitial(bool doRequest)
    {
        if (!isInitialized || InterstitialID.Length == 0 || _sdk == null) return false;
        if (_sdk.IsInterstitialReady(InterstitialID))
        {
            reqInterstitialOnFail = true;
            return true;
        }
        if (doRequest) RequestInterstitial();
        return false;
    }

    public void ShowInterstitial()
    {
        if (_sdk == null) return;
        m_IsShowingFullScreen = true;
        _sdk.ShowInterstitial(InterstitialID);
    }

    public void RequestInterstitial()
    {
        if (_sdk != null && InterstitialID.Length > 0) _sdk.LoadInterstitial(InterstitialID);
    }

    private void OnInterstitialHidden()
    {
        m_IsShowingFullScreen = false;
        RequestInterstitial();
    }

    // SDK thread: the retry flag is read and cleared here, the retry itself waits on the game clock.
    private void OnInterstitialLoadFailed(string unit, MaxErrorInfo error)
    {
        if (!reqInterstitialOnFail) return;
        reqInterstitialOnFail = false;
        Post(() => Invoke(nameof(RequestInterstitial), InterstitialRetrySeconds));
    }

    // ---- rewarded ----

    private void InitializeRewardedAds()
    {
        var events = _sdk!.Rewarded;
        events.OnAdHiddenEvent += (_, _) => Post(OnRewardedHidden);
        events.OnAdLoadFailedEvent += OnRewardedLoadFailed;
        events.OnAdRevenuePaidEvent += (_, info) => OnRevenuePaid(info, AnalyticsManager.AdFormatX.Rewarded);
        events.OnAdReceivedRewardEvent += (_, _, _) => Post(GrantReward);
        // A rewarded ad that cannot be displayed still grants its reward: the player pressed for it.
        events.OnAdDisplayFailedEvent += (_, _, _) => Post(() =>
        {
            m_IsShowingFullScreen = false;
            GrantReward();
        });
        Manager?.invoker.Add(RequestRewardedAd, RewardedFirstLoadSeconds);
    }

    public override bool HasRewarded(bool doRequest)
    {
        if (!isInitialized || RewardedID.Length == 0 || _sdk == null) return false;
        if (_sdk.IsRewardedAdReady(RewardedID))
        {
            reqRewardedOnFail = true;
            return true;
        }
        if (doRequest) RequestRewardedAd();
        return false;
    }

    public void ShowRewardedAd()
    {
        if (_sdk == null) return;
        m_IsShowingFullScreen = true;
        _sdk.ShowRewardedAd(RewardedID);
    }

    public void RequestRewardedAd()
    {
        if (_sdk != null && RewardedID.Length > 0) _sdk.LoadRewardedAd(RewardedID);
    }

    private void OnRewardedHidden()
    {
        m_IsShowingFullScreen = false;
        Manager?.RewardedClosed();
        RequestRewardedAd();
    }

    private void OnRewardedLoadFailed(string unit, MaxErrorInfo error)
    {
        if (!reqRewardedOnFail) return;
        reqRewardedOnFail = false;
        Post(() => Invoke(nameof(RequestRewardedAd), RewardedRetrySeconds));
    }

    private void GrantReward() => Manager?.InvokeReward();

    // ---- app open ----

    private void InitializeAppOpenAds()
    {
        var events = _sdk!.AppOpen;
        events.OnAdLoadedEvent += OnAppOpenLoadedAutoShow;
        events.OnAdHiddenEvent += (_, _) => Post(OnAppOpenHidden);
        events.OnAdDisplayedEvent += (_, _) => m_IsShowingAppOpenAd = true;
        events.OnAdDisplayFailedEvent += (_, _, _) => Post(() => m_IsShowingFullScreen = false);
        events.OnAdRevenuePaidEvent += (_, info) => OnRevenuePaid(info, AnalyticsManager.AdFormatX.AppOpen);
        _sdk.LoadAppOpenAd(AppopenID);
    }

    public void ShowAppOpen()
    {
        if (!isInitialized || _sdk == null || AppopenID.Length == 0 || m_IsShowingAppOpenAd) return;
        if (_sdk.IsAppOpenAdReady(AppopenID))
        {
            Manager?.HideAllBanners();
            m_IsShowingFullScreen = true;
            _sdk.ShowAppOpenAd(AppopenID);
        }
        else
        {
            _sdk.LoadAppOpenAd(AppopenID);
        }
    }

    // SDK thread: the first loaded app-open ad is shown at once, but only once per run, and never
    // over AdMob's collapsible banner while it is being fetched.
    private void OnAppOpenLoadedAutoShow(string unit, MaxAdInfo info)
    {
        if (!ShowAppOpenOnLoad) return;
        ShowAppOpenOnLoad = false;
        _sdk!.AppOpen.OnAdLoadedEvent -= OnAppOpenLoadedAutoShow;
        var admob = Manager?.Admob;
        if (admob != null && admob.IsLoadingCollapsible) return;
        Post(ShowAppOpen);
    }

    private void OnAppOpenHidden()
    {
        _sdk?.LoadAppOpenAd(AppopenID);
        m_IsShowingAppOpenAd = false;
        m_IsShowingFullScreen = false;
        Manager?.ResumeAllBanners();
    }

    // ---- revenue ----

    // SDK thread: the Firebase impression goes from here, the revenue reports from the main thread.
    private void OnRevenuePaid(MaxAdInfo info, AnalyticsManager.AdFormatX format)
    {
        FirebaseAnalyticsX.SendRevenueApplovin(info, format);
        Post(() => AnalyticsManager.ReportRevenue_Applovin(info, format));
    }

    /// <summary>A click on the banner or MREC: coming back from the advertiser's page shows no app-open ad.</summary>
    private void OnAdViewClicked() => Manager?.ExtendAppOpenTime();
}
