/*
 * Drives the simulated MAX and AdMob SDKs through loads, shows, refreshes and failures without
 * real waiting. Both SDKs sit on a SimNetwork, which posts its work to the manual scheduler and
 * puts its ads on the shared TestAdBoard. Nothing is answered until a test advances _thread, so
 * each test subscribes first, then calls the SDK, then advances past the latency and looks at
 * events and board. Advance(0) runs work that is due now without moving the clock.
 */
using Stovetop.Game.Monetization;
using Stovetop.Game.Monetization.Sdk;
using Stovetop.Game.Monetization.Sim;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Monetization.Sim;

/// <summary>The simulated networks on a manual thread: fill, latency, injected failures, test ads played unseen, banners refreshing.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class SimNetworkTests
{
    private readonly ManualSimScheduler _thread = new();
    private readonly TestAdBoard _board = new();

    /// <summary>
    /// Returns an SDK that has finished initializing, with the clock at InitSeconds. A test that
    /// wants to see the initialization itself must build its own SDK, since that event has passed
    /// by the time this returns.
    /// </summary>
    private SimMaxSdk Max(SimNetworkSettings settings)
    {
        var sdk = new SimMaxSdk(new SimNetwork("MAX", settings, 7, _thread, _board));
        sdk.InitializeSdk();
        _thread.Advance(settings.InitSeconds);
        return sdk;
    }

    /// <summary>
    /// A fill rate of 1 and no jitter take chance out of loading: a request is answered with an ad
    /// exactly two seconds later. Tests change single values using "with"; the property builds a
    /// new object on each read.
    /// </summary>
    private static SimNetworkSettings Always => new() { FillRate = 1, LoadSeconds = 2, LoadJitterSeconds = 0, InitSeconds = 1 };

    [Fact]
    public void A_load_answers_after_the_latency_with_an_ad_or_after_injected_failures_with_an_error()
    {
        var max = Max(Always with { FailFirstLoads = 1 });
        var answers = new List<string>();
        max.Interstitial.OnAdLoadedEvent += (unit, _) => answers.Add("loaded " + unit);
        max.Interstitial.OnAdLoadFailedEvent += (unit, e) => answers.Add($"failed {unit} {e.Code}");

        // Initialization left the clock at 1, so this load is due at 3. At 2.9 nothing has been
        // heard, and at 3.1 the injected failure arrives. The second load, made at 3.1, is past
        // the one injected failure and fills at 5.1.
        max.LoadInterstitial("inter");
        _thread.Advance(1.9);
        Assert.Empty(answers);
        _thread.Advance(0.2);
        Assert.Equal(["failed inter 204"], answers);
        Assert.False(max.IsInterstitialReady("inter"));

        max.LoadInterstitial("inter");
        _thread.Advance(2.1);
        Assert.Equal("loaded inter", answers[^1]);
        Assert.True(max.IsInterstitialReady("inter"));
    }

    [Fact]
    public void Offline_no_format_of_either_network_fills_and_each_fails_with_its_network_error()
    {
        var online = false;
        var settings = Always with { Collapsible = true };
        // The lambda captures the variable, not its value, so setting online later in the test
        // reaches both networks without building them again.
        var max = new SimMaxSdk(new SimNetwork("MAX", settings, 7, _thread, _board) { IsReachable = () => online });
        var admob = new SimAdmobSdk(new SimNetwork("AdMob", settings, 8, _thread, _board) { IsReachable = () => online });
        max.InitializeSdk();
        admob.Initialize(() => { });
        _thread.Advance(1);
        var errors = new List<string>();
        max.Interstitial.OnAdLoadFailedEvent += (_, e) => errors.Add($"MAX interstitial {e.Code}");
        max.Banner.OnAdLoadFailedEvent += (_, e) => errors.Add($"MAX banner {e.Code}");
        max.Interstitial.OnAdLoadedEvent += (_, _) => errors.Add("MAX interstitial filled");

        max.LoadInterstitial("inter");
        max.CreateBanner("banner", MaxAdViewPosition.BottomCenter);
        admob.LoadRewardedAd("reward", new AdmobRequest(), (ad, e) => errors.Add(ad != null ? "AdMob rewarded filled" : $"AdMob rewarded {e!.Code}"));
        var view = admob.CreateBannerView("admob-banner", new AdmobAdSize(360, 50), AdmobAdPosition.Bottom);
        view.OnBannerAdLoadFailed += e => errors.Add($"AdMob banner {e.Code}");
        view.LoadAd(new AdmobRequest());
        _thread.Advance(2.1);

        // The four requests were made at the same moment with the same latency, and the scheduler
        // runs equal due times in posting order, so the errors come in request order. The codes
        // differ because each SDK reports being offline with its own number.
        Assert.Equal(["MAX interstitial -1009", "MAX banner -1009", "AdMob rewarded 2", "AdMob banner 2"], errors);
        Assert.False(max.IsInterstitialReady("inter"));

        // The same SDK object recovers: an offline failure is not remembered once the network is
        // reachable again.
        online = true;
        max.LoadInterstitial("inter");
        _thread.Advance(2.1);
        Assert.Equal("MAX interstitial filled", errors[^1]);
    }

    [Fact]
    public void A_network_that_never_fills_or_is_never_ready_says_so()
    {
        var max = Max(Always with { FillRate = 0 });
        var failed = 0;
        max.Rewarded.OnAdLoadFailedEvent += (_, _) => failed++;
        max.LoadRewardedAd("reward");
        // Three seconds are more than the latency of two, so a single failure here also shows that
        // the network does not retry by itself in that time.
        _thread.Advance(3);
        Assert.Equal(1, failed);

        // Built by hand instead of through Max, because the handler has to be attached before
        // InitializeSdk. Sixty seconds are far beyond the InitSeconds of 1, so silence means never
        // ready and not merely slow.
        var down = new SimMaxSdk(new SimNetwork("MAX", Always with { NeverReady = true }, 1, _thread, _board));
        var ready = false;
        down.OnSdkInitializedEvent += () => ready = true;
        down.InitializeSdk();
        _thread.Advance(60);
        Assert.False(ready);
    }

    [Fact]
    public void Without_a_window_a_rewarded_ad_plays_out_unseen_paying_at_display_and_rewarding_at_the_end()
    {
        var max = Max(Always with { RewardedSeconds = 10, RevenuePerImpression = 0.01 });
        var events = new List<string>();
        max.Rewarded.OnAdDisplayedEvent += (_, _) => events.Add("displayed");
        max.Rewarded.OnAdRevenuePaidEvent += (_, info) => events.Add("paid " + info.Revenue);
        max.Rewarded.OnAdReceivedRewardEvent += (_, _, _) => events.Add("reward");
        max.Rewarded.OnAdHiddenEvent += (_, _) => events.Add("hidden");
        max.LoadRewardedAd("reward");
        _thread.Advance(2);

        // No overlay is attached to the board, so the ad runs on the scheduler alone. Display and
        // revenue come at once, and the ad counts as used from then on. The reward follows only
        // after the full ten seconds, and before the hidden event, so a game that settles up on
        // hidden already knows the result.
        max.ShowRewardedAd("reward");
        _thread.Advance(0);
        Assert.Equal(["displayed", "paid 0.01"], events);
        Assert.False(max.IsRewardedAdReady("reward"));
        _thread.Advance(10);
        Assert.Equal(["displayed", "paid 0.01", "reward", "hidden"], events);
    }

    [Fact]
    public void Showing_an_ad_that_is_not_ready_or_that_fails_to_display_reports_a_display_failure()
    {
        var max = Max(Always with { DisplayFailRate = 1 });
        var failures = 0;
        max.Interstitial.OnAdDisplayFailedEvent += (_, _, _) => failures++;

        // This show comes before any load and fails because nothing is ready. The second one has a
        // loaded ad and fails through DisplayFailRate. Both must raise the same event, or a game
        // waiting for the ad to end would wait forever.
        max.ShowInterstitial("inter");
        max.LoadInterstitial("inter");
        _thread.Advance(2);
        max.ShowInterstitial("inter");
        _thread.Advance(0);

        Assert.Equal(2, failures);
    }

    [Fact]
    public void A_MAX_banner_refreshes_on_the_period_the_game_asks_for_and_pays_once_per_ad_seen()
    {
        var max = Max(Always with { BannerRefreshSeconds = 30, BannerRevenuePerImpression = 0.001 });
        var loads = 0;
        var paid = new List<double>();
        max.Banner.OnAdLoadedEvent += (_, _) => loads++;
        max.Banner.OnAdRevenuePaidEvent += (_, info) => paid.Add(info.Revenue);

        max.CreateBanner("banner", MaxAdViewPosition.TopCenter);
        // The game's 10 replaces the 30 of the settings. The parameter travels as a string, and
        // the later check at ten seconds would still count one load if it were ignored.
        max.SetBannerExtraParameter("banner", "ad_refresh_seconds", "10");
        max.StartBannerAutoRefresh("banner");
        _thread.Advance(2);
        Assert.Equal(1, loads);
        // The banner has filled but is hidden, and a loaded ad that nobody has seen earns nothing.
        // Showing it below brings the first payment.
        Assert.Empty(paid);

        max.ShowBanner("banner");
        _thread.Advance(0);
        Assert.Equal([0.001], paid);
        var state = _board.View("max-banner:banner")!;
        Assert.True(state.Visible && state.Filled);
        // TopCenter becomes half the width and zero height, so y counts down from the top edge.
        Assert.Equal(new System.Numerics.Vector2(0.5f, 0), state.Anchor);

        // Ten seconds on, the second ad has loaded and, as the banner is visible, been paid for.
        // Creative goes to 2 with it, which tells the two ads apart on the board.
        _thread.Advance(10);
        Assert.Equal(2, loads);
        Assert.Equal(2, paid.Count);
        Assert.Equal(2, _board.View("max-banner:banner")!.Creative);

        // Thirty seconds would hold three more refreshes. The unchanged count shows that
        // destroying the banner also ends its refresh, and does not just take the view off the
        // board.
        max.DestroyBanner("banner");
        _thread.Advance(30);
        Assert.Equal(2, loads);
        Assert.Null(_board.View("max-banner:banner"));
    }

    [Fact]
    public void An_AdMob_collapsible_request_opens_large_only_on_its_first_answer_and_collapsing_reports_closed()
    {
        var admob = new SimAdmobSdk(new SimNetwork("AdMob", Always with { BannerRefreshSeconds = 20 }, 3, _thread, _board));
        admob.Initialize(() => { });
        _thread.Advance(1);
        var view = admob.CreateBannerView("banner", new AdmobAdSize(360, 50), AdmobAdPosition.Bottom);
        var closed = 0;
        view.OnAdFullScreenContentClosed += () => closed++;

        // The request made at 1 is answered at 3 with the expanded form, because the settings
        // allow collapsible ads and the request asks for one.
        view.LoadAd(new AdmobRequest().AddExtra("collapsible", "bottom"));
        _thread.Advance(2);
        Assert.True(view.IsCollapsible());
        var state = _board.Views().Single();
        Assert.True(state.Expanded);

        // Stands in for the player's tap. The closed event is posted to the network thread and not
        // raised inside the call, hence the Advance(0) before counting.
        state.OnCollapse!();
        _thread.Advance(0);
        Assert.Equal(1, closed);
        Assert.False(_board.Views().Single().Expanded);

        // One refresh period later the banner holds its next ad. That one is an ordinary banner
        // although the request still carries the extra.
        _thread.Advance(20);
        Assert.False(view.IsCollapsible());
    }

    [Fact]
    public void An_AdMob_load_gives_an_ad_that_shows_once()
    {
        var admob = new SimAdmobSdk(new SimNetwork("AdMob", Always, 3, _thread, _board));
        admob.Initialize(() => { });
        _thread.Advance(1);
        IAdmobFullScreenAd? loaded = null;
        // The callback hands over an ad object, or an error with a null ad. The ad belongs to the
        // caller from here on, and its events are on the object and not on the SDK.
        admob.LoadInterstitialAd("inter", new AdmobRequest(), (ad, _) => loaded = ad);
        _thread.Advance(2);
        var opened = 0;
        var failed = 0;
        loaded!.OnAdFullScreenContentOpened += () => opened++;
        loaded.OnAdFullScreenContentFailed += _ => failed++;

        loaded.Show();
        // Called before the thread has moved, so the first show has not yet been reported. The ad
        // must already count as used, or it would open twice; the second call gets the failed
        // event instead.
        loaded.Show();
        _thread.Advance(0);

        Assert.Equal(1, opened);
        Assert.Equal(1, failed);
        Assert.False(loaded.CanShowAd());
    }
}
