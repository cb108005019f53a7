/*
 * Full-screen ads are kept as a loading and a ready flag per ad unit, guarded by _lock. A load
 * sets the first flag, a callback on the network's scheduler later settles both, and a show uses
 * the readiness up. The three formats run through the same Load, IsReady and Show, differing in
 * the events, format name and reward flag they pass. Initialization has to complete before a load
 * can succeed. Events are raised outside the lock, so handlers can call back in.
 */
using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Monetization.Sim;

/// <summary>
/// A stand-in for the MAX SDK on the desktop: full-screen ads by unit that load with the network's
/// fill rate and latency and are drawn as test ads, and a banner and MREC that refresh themselves.
/// Every notification comes from the network's own thread.
/// </summary>
public sealed partial class SimMaxSdk : IMaxSdk
{
    private readonly object _lock = new();
    private readonly SimNetwork _network;
    private readonly Dictionary<string, FullScreenUnit> _units = new(StringComparer.Ordinal);
    private volatile bool _initialized;

    public SimMaxSdk(SimNetwork network) => _network = network;

    public event Action? OnSdkInitializedEvent;

    public MaxAdEvents Interstitial { get; } = new();
    public MaxAdEvents Rewarded { get; } = new();
    public MaxAdEvents AppOpen { get; } = new();
    public MaxAdEvents Banner { get; } = new();
    public MaxAdEvents MRec { get; } = new();

    public IReadOnlyList<string> TestDevices { get; private set; } = [];

    public bool IsInitialized => _initialized;

    public void SetTestDeviceAdvertisingIds(IReadOnlyList<string> advertisingIds) => TestDevices = advertisingIds.ToList();

    // The simulated network always reports from its own thread.
    public void SetInvokeEventsOnMainThread(bool onMainThread) { }

    public void SetVerboseLogging(bool verbose) { }

    public void InitializeSdk()
    {
        // With NeverReady set no event follows, and each load keeps failing with -5601.
        if (_network.Settings.NeverReady) return;
        _network.Scheduler.After(_network.Settings.InitSeconds, () =>
        {
            // Two calls made before the delay ends queue two callbacks; the second stops here, so
            // the event is raised once. The flag is set before the event so that a handler can
            // start loading at once.
            if (_initialized) return;
            _initialized = true;
            OnSdkInitializedEvent?.Invoke();
        });
    }

    public bool IsTablet() => _network.Settings.Tablet;

    public void LoadInterstitial(string adUnit) => Load(adUnit, Interstitial);
    public bool IsInterstitialReady(string adUnit) => IsReady(adUnit);
    public void ShowInterstitial(string adUnit) => Show(adUnit, Interstitial, "Interstitial", rewarded: false);

    public void LoadRewardedAd(string adUnit) => Load(adUnit, Rewarded);
    public bool IsRewardedAdReady(string adUnit) => IsReady(adUnit);
    public void ShowRewardedAd(string adUnit) => Show(adUnit, Rewarded, "Rewarded", rewarded: true);

    public void LoadAppOpenAd(string adUnit) => Load(adUnit, AppOpen);
    public bool IsAppOpenAdReady(string adUnit) => IsReady(adUnit);
    public void ShowAppOpenAd(string adUnit) => Show(adUnit, AppOpen, "App open", rewarded: false);

    private MaxAdInfo Info(string unit, double revenue) => new(unit, _network.Settings.NetworkName, revenue);

    private void Load(string unit, MaxAdEvents events)
    {
        if (!_initialized)
        {
            // The failure goes through the scheduler, not straight back to the caller, so it
            // arrives as other load results do.
            _network.Scheduler.After(0, () => events.RaiseLoadFailed(unit, new MaxErrorInfo(-5601, "SDK not initialized")));
            return;
        }
        lock (_lock)
        {
            var state = Unit(unit);
            // A load while one is running or an ad is ready is dropped without an event of its
            // own.
            if (state.Loading || state.Ready) return;
            state.Loading = true;
        }
        _network.Scheduler.After(_network.NextLoadSeconds(), () =>
        {
            // The outcome is decided when the delay ends, not when the load is asked for: a
            // machine that goes offline meanwhile gets -1009. The flags are settled before the
            // events, so a loaded handler finds the ad ready and a failure handler can load again.
            var result = _network.FinishLoad();
            lock (_lock)
            {
                var state = Unit(unit);
                state.Loading = false;
                state.Ready = result == SimLoadResult.Filled;
            }
            if (result == SimLoadResult.Filled) events.RaiseLoaded(unit, Info(unit, 0));
            else events.RaiseLoadFailed(unit, SimLoadErrors.Max(result));
        });
    }

    private bool IsReady(string unit)
    {
        lock (_lock) return _units.TryGetValue(unit, out var s) && s.Ready;
    }

    private void Show(string unit, MaxAdEvents events, string format, bool rewarded)
    {
        bool ready;
        lock (_lock)
        {
            var state = Unit(unit);
            ready = state.Ready;
            // Readiness is used up even if the display then fails, so each further show needs a
            // new load.
            state.Ready = false;
        }
        var info = Info(unit, _network.Settings.RevenuePerImpression);
        // A show without a ready ad skips the display draw, leaving the seeded random sequence
        // where it was.
        if (!ready || _network.NextDisplayFails())
        {
            _network.Scheduler.After(0, () => events.RaiseDisplayFailed(unit, new MaxErrorInfo(-23, "Display failed"), info));
            return;
        }
        _network.PlayFullScreen(new TestFullScreenAd(_network.Label, format, unit, _network.SecondsFor(format), rewarded)
        {
            OnDisplayed = () =>
            {
                // Revenue is reported right after the display, without waiting for the close.
                events.RaiseDisplayed(unit, info);
                events.RaiseRevenuePaid(unit, info);
            },
            OnRewardEarned = () => events.RaiseReceivedReward(unit, new MaxReward("coins", 1), info),
            OnClicked = () => events.RaiseClicked(unit, info),
            OnClosed = () => events.RaiseHidden(unit, info),
        });
    }

    /// <summary>
    /// Callers hold _lock, because a unit's first use adds its entry to the dictionary. IsReady
    /// looks up directly instead, so asking about an unknown unit adds nothing.
    /// </summary>
    private FullScreenUnit Unit(string unit)
    {
        if (!_units.TryGetValue(unit, out var state)) _units[unit] = state = new FullScreenUnit();
        return state;
    }

    private sealed class FullScreenUnit
    {
        public bool Loading;
        public bool Ready;
    }
}
