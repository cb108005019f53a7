/*
 * Stands in for the AdMob SDK and lets the test decide when a request finishes. The load methods
 * only store their arguments and callback in Loads; Fill later takes the latest load of a format
 * and calls back through NetworkThread.Run with a new FakeFullScreenAd or an error. Banner views
 * are kept in Banners, and the test raises their events on the views themselves.
 */
using Stovetop.Game.Monetization;
using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Tests.Monetization.Ads;

/// <summary>
/// An AdMob network that does only what the test says: loads wait until the test finishes them,
/// and every result and notification comes on a thread of its own.
/// </summary>
public sealed class FakeAdmobSdk : IAdmobSdk
{
    public List<string> Calls { get; } = new();

    public List<Load> Loads { get; } = new();

    public List<FakeBannerView> Banners { get; } = new();

    public Action? ReadyCallback { get; private set; }

    public bool RaiseAdEventsOnMainThread { get; set; } = true;

    public int ScreenWidth => 411;

    public void SetRequestConfiguration(AdmobRequestConfiguration configuration) =>
        Calls.Add($"Configuration:{configuration.TagForChildDirectedTreatment},{configuration.TagForUnderAgeOfConsent}");

    public void SetiOSAppPauseOnBackground(bool pause) => Calls.Add("PauseOnBackground:" + pause);

    public void Initialize(Action onReady)
    {
        Calls.Add("Initialize");
        ReadyCallback = onReady;
    }

    public void DestroyMainThreadRelay() => Calls.Add("DestroyRelay");

    /// <summary>
    /// Initialize must have been called first, because ReadyCallback is null until then.
    /// </summary>
    public void ReportReady() => NetworkThread.Run(() => ReadyCallback!());

    public AdmobAdSize GetCurrentOrientationAnchoredAdaptiveBannerAdSizeWithWidth(int width) => new(width, 50);

    public IAdmobBannerView CreateBannerView(string adUnit, AdmobAdSize size, AdmobAdPosition position)
    {
        var view = new FakeBannerView(adUnit, size, position);
        Banners.Add(view);
        return view;
    }

    public void LoadInterstitialAd(string adUnit, AdmobRequest request, Action<IAdmobFullScreenAd?, AdmobError?> onLoaded) =>
        Loads.Add(new Load("Interstitial", adUnit, request, onLoaded));

    public void LoadRewardedAd(string adUnit, AdmobRequest request, Action<IAdmobFullScreenAd?, AdmobError?> onLoaded) =>
        Loads.Add(new Load("Rewarded", adUnit, request, onLoaded));

    public void LoadAppOpenAd(string adUnit, AdmobRequest request, Action<IAdmobFullScreenAd?, AdmobError?> onLoaded) =>
        Loads.Add(new Load("AppOpen", adUnit, request, onLoaded));

    public int LoadCount(string format) => Loads.Count(l => l.Format == format);

    /// <summary>Finishes the latest load of a format with an ad (or a failure), on a network thread.</summary>
    public FakeFullScreenAd? Fill(string format, bool fail = false)
    {
        // Last throws if the format was never requested, so a missing load fails the test here.
        // Loads are not removed, so a second Fill with no new request calls the same callback
        // again.
        var load = Loads.Last(l => l.Format == format);
        var ad = fail ? null : new FakeFullScreenAd(load.Unit);
        // One argument is null each time: a filled load passes the ad and no error, a failed one
        // passes no ad and the error.
        NetworkThread.Run(() => load.Done(ad, fail ? new AdmobError(3, "no fill") : null));
        return ad;
    }

    public sealed record Load(string Format, string Unit, AdmobRequest Request, Action<IAdmobFullScreenAd?, AdmobError?> Done);
}
