using Stovetop.Engine.Resources;
using Stovetop.Engine.Core;
using Stovetop.Engine.Platform;
using Stovetop.Game.Analytics.Desktop;
using Stovetop.Game.Monetization.Sdk;
using Stovetop.Game.Monetization.Sim;

namespace Stovetop.Game.Monetization.Desktop;

/// <summary>
/// Everything that stands in for the platform SDKs in a desktop run, built from the data directory
/// and the settings, ready to install into <see cref="PackageServices"/>. Dispose at exit so the
/// analytics logs reach the disk.
/// </summary>
public sealed class DesktopPackage : IDisposable
{
    private DesktopPackage(PackageServiceSet services, DesktopAnalytics analytics, DesktopRemoteConfig remoteConfig,
        DesktopConsentProvider consent, DesktopStoreReview review)
    {
        Services = services;
        Analytics = analytics;
        RemoteConfig = remoteConfig;
        Consent = consent;
        Review = review;
    }

    public PackageServiceSet Services { get; private set; }

    /// <summary>The simulated ad networks (with the window's host only).</summary>
    public SimulatedAds? Ads { get; private set; }

    public DesktopAnalytics Analytics { get; }

    public DesktopRemoteConfig RemoteConfig { get; }

    /// <summary>The consent flow; the window's privacy-choices dialog listens to its requests.</summary>
    public DesktopConsentProvider Consent { get; }

    /// <summary>The store's in-app review; the window's review sheet listens to its launches.</summary>
    public DesktopStoreReview Review { get; }

    /// <summary>
    /// Builds the set for a running game: its clocks, log, preferences and application toasts, and
    /// the simulated ad networks with the settings of the content's <c>ads.yaml</c> and the data
    /// directory's copy. A window run draws their ads with <see cref="AttachAdOverlay"/>; without it
    /// (headless) full-screen ads play out unseen.
    /// </summary>
    public static DesktopPackage Create(string dataDirectory, DesktopSdkSettings settings, GameHost host)
    {
        var app = host.Services.TryGet<IAppServices>();
        var package = Create(dataDirectory, settings, host.Time, host.Log, host.Prefs, app == null ? null : new AppToasts(app));
        var ads = SimulatedAds.Load(host.Services.TryGet<ContentRoot>()?.Directory, dataDirectory,
            line => host.Log.Warn("ad networks: " + line));
        package.Ads = ads;
        package.Services = ads.Install(package.Services);
        return package;
    }

    public static DesktopPackage Create(string dataDirectory, DesktopSdkSettings settings, GameClock clock, ILog log,
        IPreferences prefs, IToastService? toasts)
    {
        var logger = new DesktopPackageLogger(log);
        void Firebase(string line) => logger.LogError(DebugAds.Format(DebugTag.Firebase, line));
        var analytics = new DesktopAnalytics(dataDirectory, new JsonLinesLogOptions
        {
            MaxFileBytes = settings.AnalyticsLogMaxBytes,
            QueueCapacity = settings.AnalyticsQueueCapacity,
        });
        var remote = new DesktopRemoteConfig(new RemoteConfigOptions
        {
            DataDirectory = dataDirectory,
            Url = settings.ParseRemoteConfigUrl(Firebase),
            Timeout = TimeSpan.FromSeconds(Math.Clamp(settings.RemoteConfigTimeoutSeconds, 0.1, 60)),
            Check = AdsRemoteSettings.CheckDocument,
        }, Firebase);
        var consent = new DesktopConsentProvider(settings.ConsentGeography, settings.ConsentPurposes, dataDirectory,
            line => logger.LogError(DebugAds.Format(DebugTag.Applovin, line)));
        var review = new DesktopStoreReview(settings.StoreReviewFailure);
        var services = new PackageServiceSet
        {
            Clock = clock,
            Logger = logger,
            PlatformLog = log,
            Prefs = prefs,
            Toasts = toasts,
            Network = new DesktopNetworkReachability(),
            Device = new DesktopDeviceInfo(dataDirectory),
            NetworkSettings = new DesktopNetworkSettings(),
            Attribution = analytics.Attribution,
            AppMetrica = analytics.AppMetrica,
            FirebaseAnalytics = analytics.Firebase,
            StoreReview = review,
            FirebaseApp = new DesktopFirebaseApp(remote),
            RemoteConfig = remote,
            MaxConsent = consent,
        };
        return new DesktopPackage(services, analytics, remote, consent, review);
    }

    public void Install() => PackageServices.Install(Services);

    /// <summary>Draws the simulated networks' test ads in the window, over every scene.</summary>
    public void AttachAdOverlay(GameHost host) => Ads?.AttachOverlay(host);

    /// <summary>
    /// Puts the platform's own screens into the window: the privacy choices (opened from the settings
    /// screen's privacy button) and the store's review sheet. They belong to no scene and stay across loads.
    /// </summary>
    public GameObject AddDialogs(GameHost host)
    {
        var dialogs = host.CreateObject("PlatformDialogs");
        host.Scenes.DontDestroyOnLoad(dialogs);
        dialogs.AddComponent<PrivacyChoicesDialog>().Attach(Consent);
        dialogs.AddComponent<PrivacyChoicesView>();
        dialogs.AddComponent<StoreReviewDialog>().Attach(Review);
        return dialogs;
    }

    public void Dispose()
    {
        Ads?.Dispose();
        Analytics.Dispose();
        RemoteConfig.Dispose();
    }
}
