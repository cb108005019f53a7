/*
 * Answers AdMob calls from a simulated network, with each result delivered through that network's
 * scheduler. Initialize comes first: until its delayed step sets the ready flag, full-screen loads
 * are answered with an error. Banner views do not look at that flag and run their own load cycle.
 */
using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Monetization.Sim;

/// <summary>
/// A stand-in for the AdMob SDK on the desktop: each load is answered on the network's thread
/// after the network's latency, with an ad object or an error; banners are views that refresh
/// themselves and serve a collapsible ad when asked for one.
/// </summary>
public sealed class SimAdmobSdk : IAdmobSdk
{
    public const int Width = 360;

    private readonly SimNetwork _network;
    private int _banners;
    /// <summary>
    /// Set on the scheduler's thread and read by callers on another, hence volatile.
    /// </summary>
    private volatile bool _ready;

    public SimAdmobSdk(SimNetwork network) => _network = network;

    public bool RaiseAdEventsOnMainThread { get; set; }

    public int ScreenWidth => Width;

    public bool IsReady => _ready;

    public AdmobRequestConfiguration? Configuration { get; private set; }

    public void SetRequestConfiguration(AdmobRequestConfiguration configuration) => Configuration = configuration;

    public void SetiOSAppPauseOnBackground(bool pause) { }

    public void DestroyMainThreadRelay() { }

    public void Initialize(Action onReady)
    {
        // The callback is then never run and the flag stays down, so every full-screen load keeps
        // failing as not ready.
        if (_network.Settings.NeverReady) return;
        _network.Scheduler.After(_network.Settings.InitSeconds, () =>
        {
            // Raised before the callback, so that loads started from inside it are accepted.
            _ready = true;
            onReady();
        });
    }

    /// <summary>
    /// Height is a seventh of the width in whole units, held between 50 and 90: 360 gives 51, 320
    /// gives 45 and is lifted to 50, 728 gives 104 and is cut to 90.
    /// </summary>
    public AdmobAdSize GetCurrentOrientationAnchoredAdaptiveBannerAdSizeWithWidth(int width) =>
        new(width, Math.Clamp(width / 7, 50, 90));

    /// <summary>
    /// The counter gives each banner its own id, which keeps views with the same ad unit apart on
    /// the board.
    /// </summary>
    public IAdmobBannerView CreateBannerView(string adUnit, AdmobAdSize size, AdmobAdPosition position) =>
        new SimAdmobBannerView(_network, $"admob-banner:{Interlocked.Increment(ref _banners)}", adUnit, size, position);

    public void LoadInterstitialAd(string adUnit, AdmobRequest request, Action<IAdmobFullScreenAd?, AdmobError?> onLoaded) =>
        Load(adUnit, "Interstitial", rewarded: false, onLoaded);

    public void LoadRewardedAd(string adUnit, AdmobRequest request, Action<IAdmobFullScreenAd?, AdmobError?> onLoaded) =>
        Load(adUnit, "Rewarded", rewarded: true, onLoaded);

    public void LoadAppOpenAd(string adUnit, AdmobRequest request, Action<IAdmobFullScreenAd?, AdmobError?> onLoaded) =>
        Load(adUnit, "App open", rewarded: false, onLoaded);

    private void Load(string unit, string format, bool rewarded, Action<IAdmobFullScreenAd?, AdmobError?> onLoaded)
    {
        if (!_ready)
        {
            // Even this immediate refusal is scheduled, so the caller gets its answer the same way
            // as for a real load.
            _network.Scheduler.After(0, () => onLoaded(null, new AdmobError(0, "The SDK is not ready")));
            return;
        }
        _network.Scheduler.After(_network.NextLoadSeconds(), () =>
        {
            var result = _network.FinishLoad();
            if (result == SimLoadResult.Filled) onLoaded(new SimAdmobFullScreenAd(_network, unit, format, rewarded), null);
            else onLoaded(null, SimLoadErrors.Admob(result));
        });
    }
}
