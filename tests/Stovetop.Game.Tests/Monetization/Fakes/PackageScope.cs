using Stovetop.Engine.Core;
using Stovetop.Engine.Platform;
using Stovetop.Game.Analytics;
using Stovetop.Game.Monetization;
using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Tests.Monetization.Fakes;

/// <summary>
/// Installs recording fakes behind the package's process-wide classes and puts every process-wide
/// value back to its start state, before and after a test. Tests that use it run one at a time
/// (the "Package statics" collection).
/// </summary>
public sealed class PackageScope : IDisposable
{
    public PackageScope(Func<PackageServiceSet, PackageServiceSet>? configure = null)
    {
        ResetStatics();
        Host = new GameHost(Log) { Prefs = Prefs };
        Dispatcher = new ThreadDispatcher();
        var set = new PackageServiceSet
        {
            Clock = Host.Time,
            Logger = Log,
            PlatformLog = Log,
            Prefs = Prefs,
            Toasts = Device,
            Network = Device,
            Device = Device,
            NetworkSettings = Device,
            Attribution = Analytics,
            AppMetrica = Analytics,
            FirebaseAnalytics = Analytics,
            MaxConsent = Max,
            Ads = Ads,
            MainThread = Dispatcher,
        };
        PackageServices.Install(configure?.Invoke(set) ?? set);
        Host.Services.Set<IAudioPause>(Device);
    }

    public GameHost Host { get; }

    public RecordingLogger Log { get; } = new();

    public MemoryPreferences Prefs { get; } = new();

    public FakeDevice Device { get; } = new();

    public RecordingAnalytics Analytics { get; } = new();

    public FakeMaxConsent Max { get; } = new();

    public FakeAdsHooks Ads { get; } = new();

    /// <summary>Where the service continuations of this test run.</summary>
    public ThreadDispatcher Dispatcher { get; }

    /// <summary>Drains the continuation queue until <paramref name="done"/> holds; fails after a few seconds.</summary>
    public void PumpUntil(Func<bool> done, int timeoutMs = 10_000)
    {
        var ok = SpinWait.SpinUntil(() =>
        {
            Dispatcher.ExecuteEvents();
            return done();
        }, timeoutMs);
        Assert.True(ok, "the awaited work did not finish in time");
    }

    public void Dispose()
    {
        ResetStatics();
        PackageServices.Install(new PackageServiceSet());
    }

    private static void ResetStatics()
    {
        DataLensEventsManager.ResetCounters();
        AnalyticsManager.PlacementName = "none";
        FirebaseRemote.Reset();
        FirebaseInitializer.hasInitialized = false;
        RemoteSettingsCache.Drop();
        AvoidAppOpen.flag = true;
        ThreadDispatcher.Shared.ExecuteEvents();
        MethodInvoker.Shared.Clear();
    }
}
