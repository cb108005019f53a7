/*
 * Stands in for the MAX SDK by turning the calls it receives into short strings in one ordered
 * list, which tests compare, count or search. It starts nothing by itself: a load is only
 * recorded, readiness comes from the Ready set, and events fire when the test calls
 * ReportInitialized or Raise. Both run on another thread, where handlers may call back into the
 * fake, so the list is guarded by a lock.
 */
using Stovetop.Game.Monetization;
using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Tests.Monetization.Ads;

/// <summary>
/// A MAX network that does only what the test says: it records every call, answers "ready" for the
/// units the test marks, and raises its notifications on a thread of its own when the test asks.
/// </summary>
public sealed class FakeMaxSdk : IMaxSdk
{
    /// <summary>
    /// Also serves as the lock object; reads, writes and clearing of the list all take it.
    /// </summary>
    private readonly List<string> _calls = new();

    public event Action? OnSdkInitializedEvent;

    public MaxAdEvents Interstitial { get; } = new();
    public MaxAdEvents Rewarded { get; } = new();
    public MaxAdEvents AppOpen { get; } = new();
    public MaxAdEvents Banner { get; } = new();
    public MaxAdEvents MRec { get; } = new();

    /// <summary>
    /// Filled and emptied by the test. The three full-screen formats share this set, keyed by ad
    /// unit, and showing an ad does not remove its unit.
    /// </summary>
    public HashSet<string> Ready { get; } = new();

    public bool Tablet { get; set; }

    public IReadOnlyList<string> Calls
    {
        // Returns a copy, so a caller can go through it while another thread adds calls. A list
        // fetched earlier does not see later ones.
        get { lock (_calls) return _calls.ToList(); }
    }

    /// <summary>
    /// Matches the whole entry, arguments included: "LoadInterstitial:max-inter" is counted, while
    /// "LoadInterstitial" alone would find nothing.
    /// </summary>
    public int Count(string call) => Calls.Count(c => c == call);

    public void ClearCalls()
    {
        lock (_calls) _calls.Clear();
    }

    /// <summary>The network reports that it has started.</summary>
    public void ReportInitialized() => NetworkThread.Run(() => OnSdkInitializedEvent?.Invoke());

    /// <summary>
    /// The test passes the raising code itself, for example Max.Banner.RaiseLoaded(...), so that
    /// its handlers run on the network thread and not on the test's own.
    /// </summary>
    public void Raise(Action notification) => NetworkThread.Run(notification);

    public static MaxAdInfo Info(string unit, double revenue = 0.01) => new(unit, "FakeNetwork", revenue);

    public void SetTestDeviceAdvertisingIds(IReadOnlyList<string> advertisingIds) => Add("TestDevice:" + string.Join(",", advertisingIds));
    public void SetInvokeEventsOnMainThread(bool onMainThread) => Add("MainThreadEvents:" + onMainThread);
    public void SetVerboseLogging(bool verbose) => Add("Verbose:" + verbose);
    public void InitializeSdk() => Add("InitializeSdk");
    public bool IsTablet()
    {
        // Recorded although it only asks a question, so a test can check how often the device type
        // is looked up.
        Add("IsTablet");
        return Tablet;
    }

    public void LoadInterstitial(string adUnit) => Add("LoadInterstitial:" + adUnit);
    /// <summary>
    /// Readiness queries leave no entry in the list, so a test that expects no calls does not
    /// notice them.
    /// </summary>
    public bool IsInterstitialReady(string adUnit) => Ready.Contains(adUnit);
    public void ShowInterstitial(string adUnit) => Add("ShowInterstitial:" + adUnit);
    public void LoadRewardedAd(string adUnit) => Add("LoadRewarded:" + adUnit);
    public bool IsRewardedAdReady(string adUnit) => Ready.Contains(adUnit);
    public void ShowRewardedAd(string adUnit) => Add("ShowRewarded:" + adUnit);
    public void LoadAppOpenAd(string adUnit) => Add("LoadAppOpen:" + adUnit);
    public bool IsAppOpenAdReady(string adUnit) => Ready.Contains(adUnit);
    public void ShowAppOpenAd(string adUnit) => Add("ShowAppOpen:" + adUnit);

    public void CreateBanner(string adUnit, MaxAdViewPosition position) => Add($"CreateBanner:{adUnit}:{position}");
    public void SetBannerWidth(string adUnit, float width) => Add($"BannerWidth:{width}");
    public void SetBannerExtraParameter(string adUnit, string key, string value) => Add($"BannerExtra:{key}={value}");
    public void StartBannerAutoRefresh(string adUnit) => Add("BannerAutoRefresh");
    /// <summary>
    /// Banner and MREC entries leave out the ad unit, so tests can compare plain names such as
    /// "ShowBanner".
    /// </summary>
    public void ShowBanner(string adUnit) => Add("ShowBanner");
    public void HideBanner(string adUnit) => Add("HideBanner");
    public void DestroyBanner(string adUnit) => Add("DestroyBanner");
    public void UpdateBannerPosition(string adUnit, MaxAdViewPosition position) => Add("BannerPosition:" + position);

    public void CreateMRec(string adUnit, float x, float y) => Add($"CreateMRec:{x},{y}");
    public void SetMRecExtraParameter(string adUnit, string key, string value) => Add($"MRecExtra:{key}={value}");
    public void StartMRecAutoRefresh(string adUnit) => Add("MRecAutoRefresh");
    public void ShowMRec(string adUnit) => Add("ShowMRec");
    public void HideMRec(string adUnit) => Add("HideMRec");
    public void DestroyMRec(string adUnit) => Add("DestroyMRec");
    public void UpdateMRecPosition(string adUnit, float x, float y) => Add($"MRecPosition:{x},{y}");
    /// <summary>
    /// Shares its prefix with the coordinate overload; the entry reads MRecPosition:12,34 for a
    /// point and MRecPosition:TopLeft for a named place.
    /// </summary>
    public void UpdateMRecPosition(string adUnit, MaxAdViewPosition position) => Add("MRecPosition:" + position);

    private void Add(string call)
    {
        lock (_calls) _calls.Add(call);
    }
}
