using Stovetop.Engine.Core;

namespace Stovetop.Game.Monetization.Sim;

/// <summary>
/// The two simulated ad networks of a desktop run, each on a thread of its own, drawing into one
/// board. Install them into the package's services and attach the overlay to the window's host;
/// dispose at exit to stop their threads.
/// </summary>
public sealed class SimulatedAds : IDisposable
{
    private readonly ISimScheduler _maxThread;
    private readonly ISimScheduler _admobThread;
    private Action? _step;
    private GameHost? _steppedHost;

    /// <param name="lockstep">
    /// The networks' time follows the game's frames (<see cref="KeepStepWith"/>) instead of the wall
    /// clock: for headless runs, which go as fast as they can.
    /// </param>
    public SimulatedAds(SimAdsSettings settings, bool lockstep = false)
    {
        Settings = settings;
        _maxThread = Thread("MAX network", e => DebugAds.LogException(DebugTag.Applovin, e), lockstep);
        _admobThread = Thread("AdMob network", e => DebugAds.LogException(DebugTag.Admob, e), lockstep);
        var seed = settings.Seed;
        Max = new SimMaxSdk(new SimNetwork("MAX", settings.Max, seed, _maxThread, Board));
        Admob = new SimAdmobSdk(new SimNetwork("AdMob", settings.Admob, seed == 0 ? 0 : seed + 1, _admobThread, Board));
    }

    public SimAdsSettings Settings { get; }

    public TestAdBoard Board { get; } = new();

    public SimMaxSdk Max { get; }

    public SimAdmobSdk Admob { get; }

    /// <summary>The networks with the settings of the content's <c>ads.yaml</c> and the data directory's copy.</summary>
    /// <remarks>Lockstep networks decide with a fixed seed unless the settings name one, so a headless run repeats itself.</remarks>
    public static SimulatedAds Load(string? contentDirectory, string? dataDirectory, Action<string> warn, bool lockstep = false)
    {
        var settings = SimAdsSettingsFile.Load(contentDirectory, dataDirectory, warn);
        if (lockstep && settings.Seed == 0) settings = settings with { Seed = LockstepSeed };
        return new SimulatedAds(settings, lockstep);
    }

    public const int LockstepSeed = 1;

    public PackageServiceSet Install(PackageServiceSet services) => services with { MaxSdk = Max, AdmobSdk = Admob };

    /// <summary>
    /// Draws the networks' ads in the host's window from now on. <paramref name="unattended"/> (a headless
    /// run, where nobody presses anything) closes each full-screen ad once it has run its length and
    /// collapses an opened collapsible banner after a moment.
    /// </summary>
    public TestAdOverlay AttachOverlay(GameHost host, bool unattended = false)
    {
        var overlay = TestAdOverlay.Create(host, Board);
        overlay.Unattended = unattended;
        return overlay;
    }

    /// <summary>Lockstep networks: their time moves with each frame of <paramref name="host"/>, before its pointer events.</summary>
    public void KeepStepWith(GameHost host)
    {
        if (_steppedHost != null && _step != null) _steppedHost.RemovePhase(FramePhase.Input, _step);
        _steppedHost = host;
        _step = () =>
        {
            var dt = host.Time.UnscaledDeltaTime;
            (_maxThread as SimLockstepScheduler)?.Advance(dt);
            (_admobThread as SimLockstepScheduler)?.Advance(dt);
        };
        host.AddPhase(FramePhase.Input, _step);
    }

    public void Dispose()
    {
        if (_steppedHost != null && _step != null) _steppedHost.RemovePhase(FramePhase.Input, _step);
        (_maxThread as IDisposable)?.Dispose();
        (_admobThread as IDisposable)?.Dispose();
    }

    private static ISimScheduler Thread(string name, Action<Exception> onError, bool lockstep) =>
        lockstep ? new SimLockstepScheduler(name, onError) : new SimThreadScheduler(name, onError);
}
