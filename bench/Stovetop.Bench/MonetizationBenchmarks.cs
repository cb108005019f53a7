using BenchmarkDotNet.Attributes;
using Stovetop.Game.Analytics;
using Stovetop.Game.Analytics.Desktop;
using Stovetop.Game.Monetization;

namespace Stovetop.Bench;

/// <summary>
/// What the ads package costs the main thread: draining a frame's worth of SDK callbacks, and
/// sending one attribution event into the desktop event log (the disk write happens elsewhere).
/// </summary>
[MemoryDiagnoser]
public class MonetizationBenchmarks
{
    private readonly ThreadDispatcher _dispatcher = new();
    private readonly Action _noop = static () => { };
    private string _dir = null!;
    private DesktopAnalytics _analytics = null!;

    [GlobalSetup]
    public void Setup()
    {
        _dir = Path.Combine(Path.GetTempPath(), "stovetop-bench-" + Guid.NewGuid().ToString("N"));
        _analytics = new DesktopAnalytics(_dir, new JsonLinesLogOptions { QueueCapacity = 1 << 16 });
        PackageServices.Install(new PackageServiceSet { Attribution = _analytics.Attribution });
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _analytics.Dispose();
        PackageServices.Install(new PackageServiceSet());
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    [Benchmark]
    public void Drain64Callbacks()
    {
        for (var i = 0; i < 64; i++) _dispatcher.Post(_noop);
        _dispatcher.ExecuteEvents();
    }

    [Benchmark]
    public void StageStartedEvent() => DataLensEventsManager.ModeStartEvents("Part1");
}
