/*
 * Runs the MAX banner and MREC through one shared life cycle. An Initialize method creates the
 * view and hooks its events, load and failure callbacks are posted to the main thread to set the
 * loaded flag, and a Destroy method unhooks the events and clears both flags. The created flag
 * guards the calls that need a view and keeps a repeated Initialize from making a second one.
 * Banner load results go on to the manager's callbacks, while the MREC shows or hides itself from
 * MrecStatus.
 */
using System.Globalization;
using Stovetop.Game.Analytics;
using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Monetization;

/// <summary>
/// MAX's two ad views: made once, then kept and refreshing themselves. Whether they are on screen
/// is the ads manager's decision (<see cref="AdsManager.ShowBanner"/>, the hand-over callbacks).
/// </summary>
public sealed partial class AdNetworkAppLovin
{
    public const float HalfBannerWidth = 320f;

    [NonSerialized] public bool bannerCreated;
    [NonSerialized] public bool bannerLoaded;
    [NonSerialized] public bool mrecCreated;
    [NonSerialized] public bool mrecLoaded;

    /// <summary>The game wants the MREC on screen.</summary>
    [NonSerialized] public bool MrecStatus;

    /// <summary>
    /// Kept in fields because unsubscribing needs the same delegate instance that was added; a
    /// lambda written again in a Destroy method would remove nothing.
    /// </summary>
    private Action<string, MaxAdInfo>? _bannerLoaded, _bannerClicked, _bannerRevenue, _mrecLoaded, _mrecClicked, _mrecRevenue;
    private Action<string, MaxErrorInfo>? _bannerFailed, _mrecFailed;

    // ---- banner ----

    public void InitializeBannerAds()
    {
        var m = Manager;
        // Start-up, HasBanner and the manager's ShowBanner can all get here, so a second call must
        // do nothing. An empty ID means no banner.
        if (_sdk == null || m == null || BannerID.Length == 0 || bannerCreated) return;
        _sdk.CreateBanner(BannerID, m.BannerPos);
        if (m.BannerSize == BannerWidth.Half) _sdk.SetBannerWidth(BannerID, HalfBannerWidth);
        _sdk.SetBannerExtraParameter(BannerID, "adaptive_banner", "true");
        // Invariant culture keeps the number's text the same whatever the device's language.
        _sdk.SetBannerExtraParameter(BannerID, "ad_refresh_seconds",
            m.RemoteSettings.BannerRefreshRate.ToString(CultureInfo.InvariantCulture));
        _sdk.StartBannerAutoRefresh(BannerID);
        var events = _sdk.Banner;
        events.OnAdLoadedEvent += _bannerLoaded = (_, _) => Post(OnBannerLoaded);
        events.OnAdLoadFailedEvent += _bannerFailed = (_, _) => Post(OnBannerFailed);
        // Not posted as a whole: OnRevenuePaid sends the Firebase impression on the SDK thread and
        // posts the rest itself.
        events.OnAdRevenuePaidEvent += _bannerRevenue = (_, info) => OnRevenuePaid(info, AnalyticsManager.AdFormatX.Banner);
        events.OnAdClickedEvent += _bannerClicked = (_, _) => OnAdViewClicked();
        bannerCreated = true;
    }

    public bool HasBanner()
    {
        // False on the call that creates the banner too, since its load is reported only later
        // through OnBannerLoaded.
        if (bannerCreated) return bannerLoaded;
        if (isInitialized) InitializeBannerAds();
        return false;
    }

    public void ShowBanner()
    {
        if (_sdk != null && bannerCreated) _sdk.ShowBanner(BannerID);
    }

    public void HideBanner()
    {
        if (isInitialized && bannerCreated) _sdk?.HideBanner(BannerID);
    }

    public void DestroyBanner()
    {
        if (!isInitialized || _sdk == null) return;
        bannerLoaded = false;
        if (!bannerCreated) return;
        // With the flag down, the next InitializeBannerAds builds a new banner and hooks its
        // events again.
        bannerCreated = false;
        var events = _sdk.Banner;
        events.OnAdLoadedEvent -= _bannerLoaded;
        events.OnAdLoadFailedEvent -= _bannerFailed;
        events.OnAdRevenuePaidEvent -= _bannerRevenue;
        events.OnAdClickedEvent -= _bannerClicked;
        _sdk.DestroyBanner(BannerID);
    }

    public void UpdateBannerPosition(MaxAdViewPosition pos)
    {
        if (isInitialized && bannerCreated) _sdk?.UpdateBannerPosition(BannerID, pos);
    }

    private void OnBannerLoaded()
    {
        // Set before the callback runs, so a handler that checks the flag sees the new state.
        bannerLoaded = true;
        Manager?.OnMaxBannerLoaded?.Invoke();
    }

    private void OnBannerFailed()
    {
        bannerLoaded = false;
        Manager?.OnMaxBannerFailed?.Invoke();
    }

    // ---- MREC ----

    public void InitializeMrecAds()
    {
        var m = Manager;
        if (_sdk == null || m == null || MrecID.Length == 0 || mrecCreated) return;
        _sdk.CreateMRec(MrecID, m.MrecX, m.MrecY);
        _sdk.StartMRecAutoRefresh(MrecID);
        _sdk.SetMRecExtraParameter(MrecID, "ad_refresh_seconds",
            m.RemoteSettings.MRecRefreshRate.ToString(CultureInfo.InvariantCulture));
        var events = _sdk.MRec;
        events.OnAdLoadedEvent += _mrecLoaded = (_, _) => Post(OnMrecLoaded);
        events.OnAdLoadFailedEvent += _mrecFailed = (_, _) => Post(OnMrecFailed);
        events.OnAdRevenuePaidEvent += _mrecRevenue = (_, info) => OnRevenuePaid(info, AnalyticsManager.AdFormatX.MRec);
        events.OnAdClickedEvent += _mrecClicked = (_, _) => OnAdViewClicked();
        mrecCreated = true;
    }

    /// <summary>
    /// More than a query: asking marks the MREC as wanted, so one that loads later shows itself.
    /// </summary>
    public bool HasMrec()
    {
        MrecStatus = true;
        if (mrecCreated) return mrecLoaded;
        if (isInitialized) InitializeMrecAds();
        return false;
    }

    public void ShowMrec()
    {
        if (_sdk != null && mrecCreated) _sdk.ShowMRec(MrecID);
    }

    public void HideMrec()
    {
        // Cleared even when no MREC exists yet, so a load still under way ends hidden.
        // HideAllBanners must read the status before calling this.
        MrecStatus = false;
        if (isInitialized && mrecCreated) _sdk?.HideMRec(MrecID);
    }

    public void DestroyMrec()
    {
        MrecStatus = false;
        if (!isInitialized || _sdk == null) return;
        mrecLoaded = false;
        if (!mrecCreated) return;
        mrecCreated = false;
        var events = _sdk.MRec;
        events.OnAdLoadedEvent -= _mrecLoaded;
        events.OnAdLoadFailedEvent -= _mrecFailed;
        events.OnAdRevenuePaidEvent -= _mrecRevenue;
        events.OnAdClickedEvent -= _mrecClicked;
        _sdk.DestroyMRec(MrecID);
    }

    public void UpdateMRecPosition(float x, float y)
    {
        if (isInitialized && mrecCreated) _sdk?.UpdateMRecPosition(MrecID, x, y);
    }

    public void UpdateMrecPosition(MaxAdViewPosition pos)
    {
        if (isInitialized && mrecCreated) _sdk?.UpdateMRecPosition(MrecID, pos);
    }

    private void OnMrecLoaded()
    {
        mrecLoaded = true;
        // If ShowMREC came before the load, the status is already true and the ad appears here; if
        // HideMrec came in between, it stays hidden.
        if (MrecStatus) _sdk?.ShowMRec(MrecID);
        else _sdk?.HideMRec(MrecID);
    }

    private void OnMrecFailed()
    {
        // MrecStatus is left alone, so a later successful load brings a wanted MREC back.
        _sdk?.HideMRec(MrecID);
        mrecLoaded = false;
    }
}
