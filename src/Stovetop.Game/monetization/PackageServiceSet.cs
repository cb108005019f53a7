using Stovetop.Engine.Core;
using Stovetop.Engine.Platform;
using Stovetop.Game.Analytics.Sdk;
using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Monetization;

/// <summary>
/// The services behind the package's static classes: the stand-ins for the platform SDKs and the
/// device helpers. Anything left unset is skipped by its callers, so a run without one of them
/// (a test, a headless run) simply reports nothing there.
/// </summary>
public sealed record PackageServiceSet
{
    /// <summary>The clocks of the running game; the analytics stage time reads its real time.</summary>
    public GameClock? Clock { get; init; }

    public IPackageLogger? Logger { get; init; }

    /// <summary>The plain game log, for the start-up lines that carry no tag.</summary>
    public ILog? PlatformLog { get; init; }

    public IPreferences? Prefs { get; init; }

    public IToastService? Toasts { get; init; }

    public INetworkReachability? Network { get; init; }

    public IDeviceInfo? Device { get; init; }

    public INetworkSettings? NetworkSettings { get; init; }

    public IAttributionService? Attribution { get; init; }

    public IAppMetricaService? AppMetrica { get; init; }

    public IFirebaseAnalyticsService? FirebaseAnalytics { get; init; }

    /// <summary>The store's in-app review; unset, a review attempt ends as if there were no store.</summary>
    public IStoreReviewService? StoreReview { get; init; }

    public IFirebaseApp? FirebaseApp { get; init; }

    public IRemoteConfigService? RemoteConfig { get; init; }

    public IMaxConsentService? MaxConsent { get; init; }

    /// <summary>The MAX ad network; unset, the MAX adapter never starts.</summary>
    public IMaxSdk? MaxSdk { get; init; }

    /// <summary>The AdMob ad network; unset, the AdMob adapter never starts.</summary>
    public IAdmobSdk? AdmobSdk { get; init; }

    /// <summary>Where service continuations run; unset, the process-wide dispatcher.</summary>
    public ThreadDispatcher? MainThread { get; init; }

    /// <summary>The live ads manager, once it has started.</summary>
    public IAdsManagerHooks? Ads { get; init; }
}
