using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Platform;
using Stovetop.Game.Analytics;
using Stovetop.Game.Analytics.Sdk;
using Stovetop.Game.Monetization.Sdk;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Monetization;

/// <summary>
/// The heart of the ads package: one long-lived object, made in the splash scene and kept across
/// every scene load. It starts the outside services once the player has accepted the privacy
/// policy (Firebase, then MAX, then AdMob, then the attribution service), serves the five ad
/// formats from the two networks, paces the full-screen ones and, at the end of every frame, runs
/// the package's delayed calls, its main-thread queue and the connectivity poll, in that order.
/// All of its operations are for the main thread.
/// </summary>
public sealed partial class AdsManager : Component, IAdsManagerHooks, IAdsStartup
{
    public const string Version = "4.3.1 Production";
    public const string Release_Date = "January 15, 2025";
    public const string InitializingLine = "Initializing RIRovudovazevi v" + Version;

    /// <summary>MAX is not started on devices with less memory than this, when the remote switch says so.</summary>
    public const long LowMemoryMegabytes = 2048;

    public bool ShowAppopenOnLoad = true;

    /// <summary>Test mode: AdMob loads its published sample units and MAX treats this machine as a test device.</summary>
    public bool TestAds;

    public AdNetworkAdmob? Admob;
    public AdNetworkAppLovin? Applovin;
    public InternetPanelManager? InternetPanel;

    public string AdjustToken = "";
    public AdjustEnvironment environment = AdjustEnvironment.Sandbox;

    public string BannerID = "";
    public string InterstitialID = "";
    public string RewardedID = "";
    public string AppOpenID = "";

    public string MaxBanner = "";
    public string MaxMrec = "";
    public string MaxInterstitial = "";
    public string MaxRewarded = "";
    public string MaxAppopen = "";

    public string PrivacyPolicy = "";

    /// <summary>The built-in remote record, registered as the default of "AdsSettings" at start.</summary>
    public AdsRemoteSettings DefaultAdsSettings = new();

    [NonSerialized] public bool Initialized;
    [NonSerialized] public bool flag;
    [NonSerialized] public bool UseAdmobCollapsible;
    [NonSerialized] public bool UseAdmobAppopen;
    [NonSerialized] public bool UseAdmobSDK;

    /// <summary>The reward of the rewarded ad now being shown.</summary>
    [NonSerialized] public Action? OnRewardComplete;

    /// <summary>Runs when the rewarded ad being shown closes before it granted its reward (closed early).</summary>
    [NonSerialized] public Action? OnRewardSkipped;

    [NonSerialized] public float InterstitialTimer;
    [NonSerialized] public float InterstitialTimer1;
    [NonSerialized] public float RewardedTimer;

    /// <summary>Written from ad threads too (a banner click); a single aligned store.</summary>
    [NonSerialized] public float AppOpenTimer = 3f;

    public int NextAppOpenDelay = 5;

    private ForegroundWatch? _foreground;
    private Action? _endOfFrame;
    private bool _started;

    /// <summary>The one live manager, or null before the splash scene has made it.</summary>
    public static AdsManager? Instance { get; private set; }

    /// <summary>The remote ad settings in use (parsed on first read, replaced after each fetch).</summary>
    public AdsRemoteSettings RemoteSettings
    {
        get => RemoteSettingsCache.RemoteSettings;
        set => RemoteSettingsCache.RemoteSettings = value;
    }

    public CheckInternetOverTime InternetChecker { get; private set; } = new();

    /// <summary>The queue the ad networks' notifications are brought back through; drained at the end of every frame.</summary>
    public ThreadDispatcher Dispatcher { get; } = PackageServices.Current.MainThread ?? ThreadDispatcher.Shared;

    /// <summary>The package's real-time delayed calls (start-up timings).</summary>
    public MethodInvoker invoker { get; private set; } = MethodInvoker.Shared;

    /// <summary>Game-clock seconds: stands still while the game is paused, minimised or covered by a full-screen ad.</summary>
    public float GameClock => Host.Time.Time;

    /// <summary>Unscaled seconds since start.</summary>
    public float RealClock => Host.Time.RealTime;

    protected override void Awake()
    {
        if (Instance != null && Instance != this && !Instance.IsDestroyed)
        {
            // The splash scene loaded again: the first manager, with its timers, stays the one.
            Destroy(GameObject);
            return;
        }
        Instance = this;
        Host.Scenes.DontDestroyOnLoad(GameObject);
        Admob ??= GetComponent<AdNetworkAdmob>();
        Applovin ??= GetComponent<AdNetworkAppLovin>();
        InternetPanel ??= GetComponent<InternetPanelManager>();
        // The no-internet panel comes from the content and pauses the game's sound through the mixer.
        if (InternetPanel != null && InternetPanel.LoadResource == null)
            InternetPanel.LoadResource = path => Host.Services.TryGet<ContentResources>()?.Load<GameObject>(path);
        if (Host.Services.TryGet<IAudioPause>() == null) Host.Services.Set<IAudioPause>(new MixerAudioPause(Host));
        PackageServices.Update(s => s with { Ads = this });
        // The splash starts the services through this once the player has accepted the policy.
        Host.Services.Set<IAdsStartup>(this);
        _endOfFrame = OnEndOfFrame;
        Host.AddEndOfFrame(_endOfFrame);
        var app = Host.Services.TryGet<IAppServices>();
        if (app != null)
        {
            _foreground = new ForegroundWatch(app, Host.Time, () => FullScreenAdShowing);
            _foreground.ReturnedToForeground += ShowAppOpen;
        }
    }

    protected override void Start()
    {
        if (Instance != this || _started) return;
        _started = true;
        FirebaseRemote.AddOrUpdateValue(AdsRemoteSettings.RemoteKey, DefaultAdsSettings.ToJson());
        SetAppOpenAutoShow(ShowAppopenOnLoad);
    }

    protected override void OnDestroy()
    {
        if (Instance != this) return;
        Instance = null;
        if (_endOfFrame != null) GameObject.Host?.RemovePhase(FramePhase.EndOfFrame, _endOfFrame);
        _foreground?.Dispose();
        PackageServices.Update(s => s.Ads == this ? s with { Ads = null } : s);
        RemoteSettingsCache.Drop();
    }

    /// <summary>True while either network has a full-screen ad on screen.</summary>
    public bool FullScreenAdShowing =>
        (Applovin != null && Applovin.m_IsShowingFullScreen) || (Admob != null && Admob.m_IsShowingFullScreen);

    /// <summary>Starts the outside services; only the first call does anything.</summary>
    public void Initialize()
    {
        if (Initialized) return;
        DebugAds.PlainLog(InitializingLine);
        Initialized = true;
        InternetPanel?.Initialize(InternetChecker);
        FirebaseInitializer.Initialize(InitializeMax);
        // Firebase may never answer (offline, blocked): MAX starts anyway.
        invoker.Add(InitializeMax, 10f);
    }

    public void InitializeMax()
    {
        if (flag) return;
        flag = true;
        var memory = PackageServices.Current.Device?.SystemMemoryMegabytes;
        if (RemoteSettings.DisableMaxOn2GBDevices && memory is { } mb && mb < LowMemoryMegabytes)
        {
            ConsentManager.SetCnsent();
            FirebaseAnalyticsX.UpdateConsentStatus();
            InitializeAdmob();
            DebugAds.LogWarning(DebugTag.Applovin, "Failed to initialize MAX because of 2GB device!");
            return;
        }
        OnMaxBannerLoaded = HandOverToMaxBanner;
        OnMaxBannerFailed = HandOverToAdmobBanner;
        Applovin?.Initialize();
    }

    /// <summary>Starts AdMob with the formats the remote switches give it; called once MAX is ready (or instead of MAX).</summary>
    public void InitializeAdmob()
    {
        var remote = RemoteSettings;
        UseAdmobCollapsible = remote.UseAdmobCollapsible;
        UseAdmobAppopen = remote.UseAdmobAppopen;
        UseAdmobSDK = remote.UseAdmobSDK;
        if (UseAdmobAppopen) MaxAppopen = "";
        else AppOpenID = "";
        if (!UseAdmobSDK)
        {
            InterstitialID = "";
            RewardedID = "";
            if (!UseAdmobCollapsible) BannerID = "";
        }
        if (UseAdmobCollapsible || UseAdmobAppopen || UseAdmobSDK) Admob?.Initialize();
        invoker.Add(InitializeAdjust, 2f);
    }

    public void InitializeAdjust()
    {
        DebugAds.Log(DebugTag.Adjust, "Initiazling...");
        var level = AdConstants.UseLogs ? AdjustLogLevel.Verbose : AdjustLogLevel.Suppress;
        PackageServices.Current.Attribution?.InitSdk(new AdjustConfig(AdjustToken, environment, level));
        SetAdjustCosent();
    }

    /// <summary>Hands the stored consent to the attribution service (again whenever the player changes it).</summary>
    public void SetAdjustCosent() => ConsentManager.SendToAttribution();

    public void ShowInternetPanel(bool value) => InternetPanel?.Hide(!value);

    public void SetInternetCallback(Action<bool>? onStatusChange) => InternetChecker.SetCallback(onStatusChange);

    /// <summary>The machine's advertising id, or null when it cannot be had.</summary>
    public string? GetAdvertisingID()
    {
        try
        {
            return PackageServices.Current.Device?.GetAdvertisingId();
        }
        catch (Exception e)
        {
            DebugAds.LogException(DebugTag.Applovin, e);
            return null;
        }
    }

    public void VisitPrivacyPolicy()
    {
        AppOpenTimer = GameClock + NextAppOpenDelay;
        if (string.IsNullOrEmpty(PrivacyPolicy))
        {
            MobileToast.Show("PrivacyPolicy is missing!", false);
            return;
        }
        // Where no browser can be opened, the player gets the address to copy instead of nothing.
        if (!AddressDialog.OpenOrShow(Host, AddressDialog.PolicyTitle, PrivacyPolicy))
            DebugAds.LogError(DebugTag.Applovin, "The privacy policy could not be opened");
    }

    /// <summary>After all other work of the frame: delayed calls, then the main-thread queue, then the connectivity poll.</summary>
    private void OnEndOfFrame()
    {
        var dt = Host.Time.UnscaledDeltaTime;
        invoker.ExecuteDelayedActions(dt);
        Dispatcher.ExecuteEvents();
        // Work posted through the process-wide entry point when this run has its own queue.
        if (Dispatcher != ThreadDispatcher.Shared) ThreadDispatcher.Shared.ExecuteEvents();
        InternetChecker.CheckInternet(dt);
        _foreground?.Observe();
    }
}
