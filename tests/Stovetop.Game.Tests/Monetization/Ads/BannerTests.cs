/*
 * Drives the ads manager through AdsRig and checks which network holds the banner slot by reading
 * the calls recorded for MAX and the state of the scripted AdMob view. A test first brings both
 * networks up, raises a load, failure or payment, and steps a frame so that work posted to the
 * main thread has run before the asserts. Remote switches have to be set before the rig is
 * started. The shared collection keeps these tests from running in parallel with others in it,
 * since the rig writes static state such as the remote settings cache.
 */
using Stovetop.Game.Analytics;
using Stovetop.Game.Monetization;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Monetization.Ads;

/// <summary>The banner slot shared by the two networks, AdMob's one collapsible banner, and the MREC.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class BannerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance per test, so the rig is fresh but not yet started. Tests choose
    /// StartAll or StartWithoutCollapsible themselves.
    /// </summary>
    private readonly AdsRig _rig = new();

    public void Dispose() => _rig.Dispose();

    private FakeMaxSdk Max => _rig.Max;

    /// <summary>
    /// Raises the load result through the fake SDK and then steps one frame, so that callers see
    /// the slot after the main thread has handled the result.
    /// </summary>
    private void MaxBanner(bool loaded)
    {
        Max.Raise(() =>
        {
            if (loaded) Max.Banner.RaiseLoaded("max-banner", FakeMaxSdk.Info("max-banner"));
            else Max.Banner.RaiseLoadFailed("max-banner", new(204, "no fill"));
        });
        _rig.Frames();
    }

    /// <summary>
    /// The switch must be off before StartAll brings AdMob up. The AdMob banner is then requested
    /// without the collapsible extra, and the slot can pass to MAX with no 3 s wait.
    /// </summary>
    private void StartWithoutCollapsible()
    {
        _rig.Remote.UseAdmobCollapsible = false;
        _rig.StartAll();
    }

    /// <summary>
    /// The rows cover the nine named positions and an undefined value, 42, which falls back to the
    /// centre. The mapping loses detail: CenterLeft, Centered and CenterRight all become Center,
    /// whose collapsible side is "bottom".
    /// </summary>
    [Theory]
    [InlineData(MaxAdViewPosition.TopLeft, AdmobAdPosition.TopLeft, "top")]
    [InlineData(MaxAdViewPosition.TopCenter, AdmobAdPosition.Top, "top")]
    [InlineData(MaxAdViewPosition.TopRight, AdmobAdPosition.TopRight, "top")]
    [InlineData(MaxAdViewPosition.Centered, AdmobAdPosition.Center, "bottom")]
    [InlineData(MaxAdViewPosition.CenterLeft, AdmobAdPosition.Center, "bottom")]
    [InlineData(MaxAdViewPosition.CenterRight, AdmobAdPosition.Center, "bottom")]
    [InlineData(MaxAdViewPosition.BottomLeft, AdmobAdPosition.BottomLeft, "bottom")]
    [InlineData(MaxAdViewPosition.BottomCenter, AdmobAdPosition.Bottom, "bottom")]
    [InlineData(MaxAdViewPosition.BottomRight, AdmobAdPosition.BottomRight, "bottom")]
    [InlineData((MaxAdViewPosition)42, AdmobAdPosition.Center, "bottom")]
    public void MAX_positions_map_to_AdMob_positions_and_the_collapsible_side(MaxAdViewPosition max, AdmobAdPosition admob, string side)
    {
        Assert.Equal(admob, AdPositions.ToAdmob(max));
        // The side is derived from the AdMob position, not the MAX one, so an error in the first
        // mapping would also put the collapsible banner on the wrong side.
        Assert.Equal(side, AdPositions.CollapsibleAnchor(admob));
    }

    /// <summary>
    /// Follows one AdMob view through its whole life: request, collapsible load, plain refresh,
    /// then the delayed hand-over to a MAX banner that was loaded all along.
    /// </summary>
    [Fact]
    public void The_collapsible_banner_is_kept_then_handed_to_MAX_3_s_after_its_first_refresh()
    {
        _rig.StartAll();
        _rig.Manager.ShowBanner();

        var view = Assert.Single(_rig.Admob.Banners);
        Assert.Equal("bottom", view.Request!.Extras["collapsible"]);
        Assert.Equal("0", view.Request.Extras["npa"]);
        // The switch is used up as soon as the request is out, so a later request is a plain one.
        // IsLoadingCollapsible takes over as the mark that the collapsible ad still owns the slot.
        Assert.False(_rig.Manager.UseAdmobCollapsible);
        Assert.True(_rig.Manager.IsLoadingCollapsible);

        view.Loaded(collapsible: true);
        _rig.Frames();
        Assert.Equal(AnalyticsManager.AdFormatX.CollapsibleBanner, _rig.Admob_.bannerImp.Format);

        // MAX has a banner meanwhile, but the collapsible one keeps the slot.
        MaxBanner(loaded: true);
        Assert.Equal(0, Max.Count("ShowBanner"));
        Assert.True(view.Visible);

        // A load that is not collapsible is the refresh. It clears IsLoadingCollapsible at once,
        // but the view stays up until the delay ends: 2.9 s is still too early, and another 0.2 s
        // crosses the 3 s mark.
        view.Loaded(collapsible: false);
        _rig.Frames();
        Assert.False(_rig.Manager.IsLoadingCollapsible);
        _rig.Seconds(2.9f);
        Assert.True(view.Visible);
        _rig.Seconds(0.2f);
        Assert.False(view.Visible);
        Assert.Equal(1, Max.Count("ShowBanner"));
        Assert.True(_rig.Manager.BannerStatus);
    }

    /// <summary>
    /// Guards against a format that is read too late: each payment must be matched with the load
    /// just before it, although the main thread has handled neither.
    /// </summary>
    [Fact]
    public void Each_banner_impression_is_reported_with_the_format_of_the_ad_that_paid()
    {
        _rig.StartAll();
        // StartAll ends the Firebase start with a failure, so the flag is set by hand before the
        // first impression is paid.
        FirebaseInitializer.hasInitialized = true;
        _rig.Manager.ShowBanner();
        var view = Assert.Single(_rig.Admob.Banners);

        // The network pays on its own thread right after it reports the load, before the main
        // thread has seen either: the collapsible ad, then its first (plain) refresh.
        view.Loaded(collapsible: true);
        view.Pay(5550);
        _rig.Frames();
        view.Loaded(collapsible: false);
        view.Pay(5550);
        _rig.Frames();

        var analytics = _rig.Package.Analytics;
        // Single makes the test fail when a parameter is missing or present twice, not only when
        // its value is wrong.
        string Param(IEnumerable<KeyValuePair<string, string>> ps, string key) => ps.Single(p => p.Key == key).Value;
        Assert.Equal(["CollapsibleBanner", "Banner"],
            analytics.Firebase.Where(e => e.Name == "ad_impression")
                .Select(e => (string)e.Parameters.Single(p => p.Name == "ad_format").Value));
        // The same two impressions carry other names here: what Firebase and Adjust get as
        // CollapsibleBanner and Banner reaches Metrica as COLLAPSIBLE and ADAPTIVE.
        Assert.Equal(["COLLAPSIBLE", "ADAPTIVE"], analytics.MetricaRevenue.Select(r => r.AdPlacementName));
        Assert.Equal(["CollapsibleBanner", "Banner"],
            analytics.Events.Where(e => Param(e.CallbackParameters, "adjust_event_name") == "ad_impression")
                .Select(e => Param(e.CallbackParameters, "ad_format")));
    }

    /// <summary>
    /// Reverses the load order of the previous hand-over: MAX is ready before the game asks, and
    /// must still wait for the collapsible banner to finish.
    /// </summary>
    [Fact]
    public void With_a_MAX_banner_already_loaded_the_collapsible_banner_still_comes_first_and_MAX_gets_the_slot_after_it()
    {
        _rig.StartAll();
        MaxBanner(loaded: true);

        _rig.Manager.ShowBanner();

        Assert.True(_rig.Manager.BannerStatus);
        // Matching on the end of the call leaves out entries such as
        // "CreateBanner:max-banner:BottomCenter", so the last match is the latest plain show or
        // hide.
        Assert.Equal("HideBanner", Max.Calls.Last(c => c.EndsWith("Banner", StringComparison.Ordinal)));
        var view = Assert.Single(_rig.Admob.Banners);
        Assert.Equal("bottom", view.Request!.Extras["collapsible"]);
        view.Loaded(collapsible: true);
        _rig.Frames();

        view.Loaded(collapsible: false);
        _rig.Frames();
        _rig.Seconds(3.1f);
        Assert.False(view.Visible);
        Assert.Equal("ShowBanner", Max.Calls.Last(c => c.EndsWith("Banner", StringComparison.Ordinal)));

        // From now on the usual hand-over: MAX's refreshes keep the slot.
        MaxBanner(loaded: true);
        Assert.Equal("ShowBanner", Max.Calls.Last(c => c.EndsWith("Banner", StringComparison.Ordinal)));
        Assert.False(view.Visible);
    }

    /// <summary>
    /// Covers the two other ways out of the collapsible state, besides a plain refresh: the user
    /// collapsing the ad, and the request failing.
    /// </summary>
    [Fact]
    public void A_collapsed_banner_reports_as_a_plain_banner_and_a_failed_collapsible_request_falls_back_at_once()
    {
        _rig.StartAll();
        _rig.Manager.ShowBanner();
        var view = _rig.Admob.Banners[0];
        view.Loaded(collapsible: true);
        _rig.Frames();

        // Collapsing needs no new load to change the format. It ends the collapsible state just as
        // a refresh does, so later impressions count as a plain banner.
        view.Collapse();
        _rig.Frames();
        Assert.Equal(AnalyticsManager.AdFormatX.Banner, _rig.Admob_.bannerImp.Format);
        Assert.False(_rig.Manager.IsLoadingCollapsible);
        // MAX has no banner yet, so the slot stays AdMob's, now as a plain banner.
        _rig.Seconds(3.1f);
        Assert.True(view.Visible);
        Assert.Equal(0, Max.Count("ShowBanner"));

        // A failing collapsible request, in a run that starts with one.
        _rig.Admob_.IsLoadingCollapsible = true;
        // The flag is checked with no frame stepped in between, so the reset must not wait for the
        // main thread's queue.
        view.Failed();
        Assert.False(_rig.Manager.IsLoadingCollapsible);
    }

    /// <summary>
    /// Without a collapsible ad the slot follows MAX's latest load result: a success hides the
    /// AdMob view, a failure brings it back.
    /// </summary>
    [Fact]
    public void The_banner_slot_goes_to_MAX_when_it_loads_and_back_to_AdMob_when_it_fails()
    {
        StartWithoutCollapsible();
        _rig.Manager.ShowBanner();
        var view = Assert.Single(_rig.Admob.Banners);
        Assert.False(view.Request!.Extras.ContainsKey("collapsible"));

        MaxBanner(loaded: true);
        Assert.False(view.Visible);
        Assert.Equal(1, Max.Count("ShowBanner"));

        MaxBanner(loaded: false);
        Assert.True(view.Visible);
        Assert.Equal("HideBanner", Max.Calls.Last(c => c.Contains("Banner", StringComparison.Ordinal)));

        // Wanted again later: MAX serves it once it has one.
        MaxBanner(loaded: true);
        // Clearing the record makes the next check exact: hiding and showing again yields just
        // those two MAX calls, with no new banner created, because the loaded one is kept.
        Max.ClearCalls();
        _rig.Manager.HideBanner();
        _rig.Manager.ShowBanner();
        Assert.Equal(["HideBanner", "ShowBanner"], Max.Calls);
    }

    /// <summary>
    /// A load alone must not show anything; the game's last wish decides.
    /// </summary>
    [Fact]
    public void A_MAX_banner_that_loads_while_the_game_wants_none_stays_hidden()
    {
        StartWithoutCollapsible();
        _rig.Manager.HideBanner();
        // Drops the hide caused by the line above, so the HideBanner found below can only come
        // from the load itself.
        Max.ClearCalls();

        MaxBanner(loaded: true);

        Assert.DoesNotContain("ShowBanner", Max.Calls);
        Assert.Contains("HideBanner", Max.Calls);
    }

    [Fact]
    public void Wanted_after_MAX_started_without_its_banner_made_MAX_makes_it_and_AdMob_fills_in_until_it_loads()
    {
        StartWithoutCollapsible();
        // Puts MAX in the state of being initialized but having no banner, which a normal start
        // does not leave behind. ShowBanner then has to create it, including its 10 s refresh
        // setting.
        _rig.Max_.DestroyBanner();
        Max.ClearCalls();

        _rig.Manager.ShowBanner();

        Assert.Contains("CreateBanner:max-banner:BottomCenter", Max.Calls);
        Assert.Contains("BannerExtra:ad_refresh_seconds=10", Max.Calls);
        var view = Assert.Single(_rig.Admob.Banners);
        Assert.True(view.Visible);

        MaxBanner(loaded: true);
        Assert.False(view.Visible);
        Assert.Contains("ShowBanner", Max.Calls);
    }

    /// <summary>
    /// The banner starts at BottomCenter, so asking for that place again is dropped before it
    /// reaches MAX. TopLeft differs and moves both the MAX banner and the existing AdMob view.
    /// </summary>
    [Fact]
    public void Repositioning_to_the_current_place_reaches_neither_network_and_a_new_place_reaches_both()
    {
        StartWithoutCollapsible();
        _rig.Manager.ShowBanner();
        var view = _rig.Admob.Banners[0];
        Max.ClearCalls();

        _rig.Manager.RepositionBanner(MaxAdViewPosition.BottomCenter);
        Assert.Empty(Max.Calls);

        _rig.Manager.RepositionBanner(MaxAdViewPosition.TopLeft);
        Assert.Equal(["BannerPosition:TopLeft"], Max.Calls);
        Assert.Equal(AdmobAdPosition.TopLeft, view.Position);
    }

    /// <summary>
    /// HideAllBanners stores whether the MREC was wanted in MrecWasActive, and ResumeAllBanners
    /// reads it back, so the two calls belong together. The banner has no such memory here: it
    /// returns although HideBanner came first.
    /// </summary>
    [Fact]
    public void Resuming_after_a_full_screen_ad_always_brings_the_banner_back_and_the_MREC_only_if_it_was_wanted()
    {
        StartWithoutCollapsible();
        MaxBanner(loaded: true);
        // The coordinates are set before ShowMREC, which passes them on as the position 12,34.
        _rig.Manager.MrecX = 12;
        _rig.Manager.MrecY = 34;
        Max.Raise(() => Max.MRec.RaiseLoaded("max-mrec", FakeMaxSdk.Info("max-mrec")));
        _rig.Frames();

        // The game had hidden the banner; the MREC is wanted.
        _rig.Manager.HideBanner();
        _rig.Manager.ShowMREC();
        Assert.Contains("MRecPosition:12,34", Max.Calls);
        _rig.Manager.HideAllBanners();
        Assert.True(_rig.Manager.MrecWasActive);
        Max.ClearCalls();
        _rig.Manager.ResumeAllBanners();
        Assert.True(_rig.Manager.BannerStatus);
        Assert.Contains("ShowBanner", Max.Calls);
        Assert.Contains("ShowMRec", Max.Calls);

        // Now without the MREC.
        _rig.Manager.HideMREC();
        _rig.Manager.HideAllBanners();
        Assert.False(_rig.Manager.MrecWasActive);
        Max.ClearCalls();
        _rig.Manager.ResumeAllBanners();
        Assert.Contains("ShowBanner", Max.Calls);
        Assert.DoesNotContain("ShowMRec", Max.Calls);
    }

    /// <summary>
    /// The MREC is asked for before it has loaded, so the load handler has to act on the stored
    /// wish. Clearing the calls before each load leaves exactly one expected call: a show while
    /// wanted, a hide otherwise.
    /// </summary>
    [Fact]
    public void A_MREC_that_loads_shows_itself_only_while_it_is_wanted()
    {
        StartWithoutCollapsible();
        _rig.Manager.ShowMREC();
        Max.ClearCalls();
        Max.Raise(() => Max.MRec.RaiseLoaded("max-mrec", FakeMaxSdk.Info("max-mrec")));
        _rig.Frames();
        Assert.Equal(["ShowMRec"], Max.Calls);

        _rig.Manager.HideMREC();
        Max.ClearCalls();
        Max.Raise(() => Max.MRec.RaiseLoaded("max-mrec", FakeMaxSdk.Info("max-mrec")));
        _rig.Frames();
        Assert.Equal(["HideMRec"], Max.Calls);
    }

    [Fact]
    public void A_screen_with_the_big_banner_has_the_MREC_exactly_while_it_shows_and_leaves_the_banner_alone()
    {
        StartWithoutCollapsible();
        var panel = _rig.Host.CreateObject("WinPanel");
        // The panel is switched off before the component is added, so the first activation in the
        // loop is the first time it counts as showing.
        panel.SetActive(false);
        panel.AddComponent<Stovetop.Game.Interaction.ShowBigBanner>();
        var wanted = new List<bool>();

        // Two rounds show that the wish is set and cleared each time the panel toggles, not only
        // on its first activation.
        for (var i = 0; i < 2; i++)
        {
            panel.SetActive(true);
            wanted.Add(_rig.Max_.MrecStatus);
            panel.SetActive(false);
            wanted.Add(_rig.Max_.MrecStatus);
        }

        Assert.Equal([true, false, true, false], wanted);
        Assert.False(_rig.Manager.BannerStatus);
    }

    /// <summary>
    /// The deadline is compared without stepping a frame, so it must be written inside the click
    /// callback. It lies 5 s after the current game time.
    /// </summary>
    [Fact]
    public void A_banner_click_pushes_the_app_open_deadline_from_the_network_thread()
    {
        StartWithoutCollapsible();
        // Moves the clock well past start-up, so that a deadline left from then cannot pass for
        // the new one.
        _rig.Seconds(10);
        Max.Raise(() => Max.Banner.RaiseClicked("max-banner", FakeMaxSdk.Info("max-banner")));

        Assert.Equal(_rig.Host.Time.Time + 5, _rig.Manager.AppOpenTimer, 3);
    }

    /// <summary>
    /// The first read happens after Tablet is set and gives 140. The second gives 140 too although
    /// the device answer has changed, and the single IsTablet call proves the cache was used.
    /// </summary>
    [Fact]
    public void The_banner_height_follows_the_cached_tablet_test()
    {
        _rig.StartAll();
        Max.Tablet = true;

        Assert.Equal(140, _rig.Manager.GetBannerHeight);
        Max.Tablet = false;
        Assert.Equal(140, _rig.Manager.GetBannerHeight);
        Assert.Equal(1, Max.Count("IsTablet"));
    }
}
