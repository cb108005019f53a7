using Stovetop.Game.Analytics;
using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Monetization;

/// <summary>
/// AdMob's banner: one view, replaced by every new request. The first request of a run may be the
/// collapsible banner; it stays on screen until its first refresh (or until the player collapses
/// it), then the slot goes back to the ads manager, which prefers MAX.
/// </summary>
public sealed partial class AdNetworkAdmob
{
    public const int HalfBannerWidth = 320;
    public const float CollapsibleHandOverSeconds = 3f;

    [NonSerialized] public IAdmobBannerView? bannerView;

    /// <summary>The AdMob banner should be visible.</summary>
    [NonSerialized] public bool BannerStatus;

    /// <summary>The current banner request is the run's collapsible one; read from network threads too.</summary>
    [NonSerialized] public volatile bool IsLoadingCollapsible;

    [NonSerialized] public AdImpressionData mrecImp;

    private readonly object _impLock = new();
    private AdImpressionData _bannerImp;

    /// <summary>The unit and format of the banner in the view, for its revenue reports.</summary>
    public AdImpressionData bannerImp
    {
        get { lock (_impLock) return _bannerImp; }
        set { lock (_impLock) _bannerImp = value; }
    }

    public void ShowBanner()
    {
        BannerStatus = true;
        if (!isInitialized) return;
        if (bannerView != null) bannerView.Show();
        else RequestBanner();
    }

    public void HideBanner()
    {
        BannerStatus = false;
        bannerView?.Hide();
    }

    public void DestroyBanner()
    {
        BannerStatus = false;
        bannerView?.Destroy();
        bannerView = null;
    }

    public void SetPosition(AdmobAdPosition pos) => bannerView?.SetPosition(pos);

    public void RequestBanner()
    {
        var m = Manager;
        if (_sdk == null || m == null) return;
        IsLoadingCollapsible = m.UseAdmobCollapsible;
        var format = IsLoadingCollapsible ? AnalyticsManager.AdFormatX.CollapsibleBanner : AnalyticsManager.AdFormatX.Banner;
        var unit = UnitFor(format, m.BannerID);
        if (unit.Length == 0)
        {
            // Without a unit there is no collapsible banner to wait for: MAX may take the slot.
            IsLoadingCollapsible = false;
            m.UseAdmobCollapsible = false;
            return;
        }
        var width = m.BannerSize == BannerWidth.Half ? HalfBannerWidth : _sdk.ScreenWidth;
        var size = _sdk.GetCurrentOrientationAnchoredAdaptiveBannerAdSizeWithWidth(width);
        bannerView?.Destroy();
        bannerImp = new AdImpressionData(unit, AnalyticsManager.AdFormatX.Banner);
        var view = _sdk.CreateBannerView(unit, size, m.AdmobBannerPos);
        bannerView = view;
        view.OnAdFullScreenContentClosed += () => OnCollapsibleClosed(view);
        view.OnBannerAdLoadFailed += _ => OnBannerFailed(view);
        view.OnBannerAdLoaded += () => Post(() => OnBannerLoaded(view));
        view.OnAdClicked += () => Manager?.ExtendAppOpenTime();
        // The format is read from the ad that paid, on the network's thread, not from bannerImp: the
        // main thread marks bannerImp only when the loaded notification reaches it, after this ad's
        // payment has already been reported.
        view.OnAdPaid += value => OnPaid(value, new AdImpressionData(unit, FormatOf(view)));
        var request = NewRequest();
        if (IsLoadingCollapsible)
        {
            // One collapsible request per run.
            m.UseAdmobCollapsible = false;
            request.AddExtra("collapsible", AdPositions.CollapsibleAnchor(m.AdmobBannerPos));
        }
        view.LoadAd(request);
    }

    private static AnalyticsManager.AdFormatX FormatOf(IAdmobBannerView view) =>
        view.IsCollapsible() ? AnalyticsManager.AdFormatX.CollapsibleBanner : AnalyticsManager.AdFormatX.Banner;

    private void OnBannerLoaded(IAdmobBannerView view)
    {
        if (view != bannerView) return;
        if (!BannerStatus)
        {
            view.Hide();
            return;
        }
        if (!IsLoadingCollapsible) return;
        var imp = bannerImp;
        if (view.IsCollapsible() && imp.Format != AnalyticsManager.AdFormatX.CollapsibleBanner)
        {
            bannerImp = imp with { Format = AnalyticsManager.AdFormatX.CollapsibleBanner };
            return;
        }
        // Its first refresh (or a plain banner served in its place): the slot goes back to the manager.
        IsLoadingCollapsible = false;
        Invoke(nameof(HideBannerWithDelay), CollapsibleHandOverSeconds);
    }

    // Network thread.
    private void OnBannerFailed(IAdmobBannerView view)
    {
        if (!IsLoadingCollapsible) return;
        IsLoadingCollapsible = false;
        Post(() => Manager?.ShowBanner());
    }

    // Network thread: the player collapsed the big banner.
    private void OnCollapsibleClosed(IAdmobBannerView view)
    {
        if (!IsLoadingCollapsible) return;
        IsLoadingCollapsible = false;
        Post(() =>
        {
            bannerImp = bannerImp with { Format = AnalyticsManager.AdFormatX.Banner };
            Invoke(nameof(HideBannerWithDelay), CollapsibleHandOverSeconds);
        });
    }

    public void HideBannerWithDelay()
    {
        var m = Manager;
        if (m == null || !m.BannerStatus) return;
        BannerStatus = false;
        bannerView?.Hide();
        m.ShowBanner();
    }
}
