using Stovetop.Engine.Core;

namespace Stovetop.Game.Monetization.Sim;

/// <summary>
/// The two simulated ad networks of a desktop run, each on a thread of its own, drawing into one
/// board. Install them into the package's services and attach the overlay to the window's host;
/// dispose at exit to stop their threads.
/// </summary>
public sealed class SimulatedAds : IDisposable
{
    private readonly SimThreadScheduler _maxThread;
    private readonly SimThreadScheduler _admobThread;

    public SimulatedAds(SimAdsSettings settings)
    {
        Settings = settings;
        _maxThread = new SimThreadScheduler("MAX network", e => DebugAds.LogException(DebugTag.Applovin, e));
        _admobThread = new SimThreadScheduler("AdMob network", e => DebugAds.LogException(DebugTag.Admob, e));
        var seed = settings.Seed;
        Max = new SimMaxSdk(new SimNetwork("MAX", settings.Max, seed, _maxThread, Board));
        Admob = new SimAdmobSdk(new SimNetwork("AdMob", settings.Admob, seed == 0 ? 0 : seed + 1, _admobThread, Board));
    }

    public SimAdsSettings Settings { get; }

    public TestAdBoard Board { get; } = new();

    public SimMaxSdk Max { get; }

    public SimAdmobSdk Admob { get; }

    /// <summary>The networks with the settings of the content's <c>ads.yaml</c> and the data directory's copy.</summary>
    public static SimulatedAds Load(string? contentDirectory, string? dataDirectory, Action<string> warn) =>
        new(SimAdsSettingsFile.Load(contentDirectory, dataDirectory, warn));

    public PackageServiceSet Install(PackageServiceSet services) => services with { MaxSdk = Max, AdmobSdk = Admob };

    /// <summary>Draws the networks' ads in the host's window from now on.</summary>
    public TestAdOverlay AttachOverlay(GameHost host) => TestAdOverlay.Create(host, Board);

    public void Dispose()
    {
        _maxThread.Dispose();
        _admobThread.Dispose();
    }
}
