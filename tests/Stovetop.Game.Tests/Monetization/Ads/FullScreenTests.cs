/*
 * Checks full-screen ads with both networks already up: the constructor runs the rig's whole start
 * before each test. The Ready set decides whether MAX has an ad to show, while Fill supplies one
 * from AdMob. Deadlines are absolute times on the game clock, so tests compare them with the clock
 * plus an offset. Callbacks are raised first and a frame is stepped afterwards, which separates
 * what happens at once from what waits for the main thread.
 */
using Stovetop.Game.Analytics;
using Stovetop.Game.Core;
using Stovetop.Game.Monetization;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Monetization.Ads;

/// <summary>Interstitial and rewarded ads: which network serves them, the pacing deadlines, the double-tap guard, rewards.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class FullScreenTests : IDisposable
{
    private readonly AdsRig _rig = new();

    /// <summary>
    /// The field initializer has already built the rig, so no test can change remote settings
    /// before this start. Load counts are therefore taken as baselines, as start-up has made
    /// requests of its own.
    /// </summary>
    public FullScreenTests() => _rig.StartAll();

    public void Dispose() => _rig.Dispose();

    private float Clock => _rig.Host.Time.Time;

    /// <summary>
    /// Covers the whole gap in a single step instead of many frames, which avoids adding up
    /// rounding errors. The target has to lie after the current time.
    /// </summary>
    private void AdvanceGameClockTo(float t) => _rig.Host.Step(t - (float)_rig.Host.Time.TimeAsDouble);

    /// <summary>
    /// A shown interstitial pushes its own deadline by 59 s and the app open one by 5 s: 30 becomes
    /// 89 and 35. The ask at 60 is before 89, so it is refused.
    /// </summary>
    [Fact]
    public void An_interstitial_at_30_moves_the_deadlines_to_89_and_35_and_a_second_ask_at_60_shows_nothing_but_keeps_the_placement()
    {
        var game = _rig.Host.CreateObject("GameManager").AddComponent<GameManager>();
        _rig.Max.Ready.Add("max-inter");
        AdvanceGameClockTo(30);

        _rig.Manager.ShowInterstitial("Retry", false);

        Assert.Equal(1, _rig.Max.Count("ShowInterstitial:max-inter"));
        Assert.Equal(89f, _rig.Manager.InterstitialTimer, 3);
        Assert.Equal(35f, _rig.Manager.AppOpenTimer, 3);
        Assert.True(game.isGamplayAdShown);
        Assert.Equal("Retry", AnalyticsManager.PlacementName);

        AdvanceGameClockTo(60);
        // Both placements are overwritten so that finding "Retry" again proves the refused ask
        // still wrote them.
        AnalyticsManager.PlacementName = "Home";
        DataLensEventsManager.Ad_placement = "Home";
        _rig.Manager.ShowInterstitial("Retry", false);

        Assert.Equal(1, _rig.Max.Count("ShowInterstitial:max-inter"));
        Assert.Equal("Retry", AnalyticsManager.PlacementName);
        Assert.Equal("Retry", DataLensEventsManager.Ad_placement);
        Assert.Equal(89f, _rig.Manager.InterstitialTimer, 3);
    }

    /// <summary>
    /// Nothing is added to Ready, so the ask falls through to AdMob. MAX still gets one new load
    /// request, and the 59 s pacing applies whichever network served the ad.
    /// </summary>
    [Fact]
    public void With_nothing_on_MAX_the_AdMob_interstitial_shows_and_MAX_has_been_asked_to_load()
    {
        var ad = _rig.Admob.Fill("Interstitial")!;
        _rig.Frames();
        var maxLoads = _rig.Max.Count("LoadInterstitial:max-inter");

        _rig.Manager.ShowInterstitial("Home", false);

        Assert.Equal(1, ad.Shows);
        Assert.Equal(maxLoads + 1, _rig.Max.Count("LoadInterstitial:max-inter"));
        Assert.Equal(Clock + 59, _rig.Manager.InterstitialTimer, 3);

        // Closing it loads the next one.
        var loads = _rig.Admob.LoadCount("Interstitial");
        ad.Close();
        _rig.Frames();
        Assert.Equal(loads + 1, _rig.Admob.LoadCount("Interstitial"));
    }

    /// <summary>
    /// The values 0 and 3 are what start-up leaves behind. A failed ask must not change them, or
    /// the player's next attempt would be paced for an ad that never appeared.
    /// </summary>
    [Fact]
    public void No_interstitial_anywhere_moves_no_deadline_so_the_next_attempt_can_show_at_once()
    {
        _rig.Manager.ShowInterstitial("Home", false);

        Assert.Equal(0, _rig.Manager.InterstitialTimer);
        Assert.Equal(3f, _rig.Manager.AppOpenTimer);
        Assert.DoesNotContain(_rig.Max.Calls, c => c.StartsWith("ShowInterstitial", StringComparison.Ordinal));
    }

    [Fact]
    public void A_second_rewarded_ask_within_half_a_second_returns_false_without_touching_either_network()
    {
        _rig.Max.Ready.Add("max-reward");
        Assert.True(_rig.Manager.ShowRewarded(() => { }, "Revive"));
        _rig.Max.ClearCalls();
        var admobLoads = _rig.Admob.Loads.Count;

        // At 0.4 s the guard still holds. The refused ask must not restart it either, because the
        // next one, 0.6 s after the first, has to succeed.
        _rig.Seconds(0.4f);
        Assert.False(_rig.Manager.ShowRewarded(() => { }, "Revive"));

        Assert.Empty(_rig.Max.Calls);
        Assert.Equal(admobLoads, _rig.Admob.Loads.Count);
        _rig.Seconds(0.2f);
        Assert.True(_rig.Manager.ShowRewarded(() => { }, "Revive"));
    }

    /// <summary>
    /// Two clocks are in play: the double-tap guard runs on time that ignores TimeScale, the
    /// deadlines on game time. With the scale at 0, 0.6 s of frames frees the guard while the game
    /// clock has not moved.
    /// </summary>
    [Fact]
    public void With_the_game_paused_the_guard_still_expires_but_the_interstitial_deadline_stands_on_the_stopped_clock()
    {
        _rig.Max.Ready.Add("max-reward");
        _rig.Host.Time.TimeScale = 0;
        var stopped = Clock;

        Assert.True(_rig.Manager.ShowRewarded(() => { }, "Revive"));
        _rig.Seconds(0.6f);
        Assert.True(_rig.Manager.ShowRewarded(() => { }, "Revive"));

        Assert.Equal(stopped, Clock);
        Assert.Equal(stopped + 59, _rig.Manager.InterstitialTimer, 3);
        Assert.Equal(stopped + 5, _rig.Manager.AppOpenTimer, 3);
    }

    /// <summary>
    /// Comparing thread ids checks two things together: one entry means the second Earn granted
    /// nothing, and its value means the callback ran on the test's own thread, which steps the
    /// frames.
    /// </summary>
    [Fact]
    public void The_reward_runs_once_on_the_main_thread_at_the_next_drain()
    {
        var ad = _rig.Admob.Fill("Rewarded")!;
        _rig.Frames();
        var rewards = new List<int>();
        var main = Environment.CurrentManagedThreadId;

        Assert.True(_rig.Manager.ShowRewarded(() => rewards.Add(Environment.CurrentManagedThreadId), "Revive"));
        ad.Earn();
        Assert.Empty(rewards);
        _rig.Frames();
        ad.Earn();
        _rig.Frames();

        Assert.Equal([main], rewards);
    }

    /// <summary>
    /// ShowRewarded has already returned true when the display fails, so the player has been
    /// promised a reward; the failure path must grant it.
    /// </summary>
    [Fact]
    public void A_MAX_rewarded_ad_that_cannot_be_displayed_still_grants_the_reward()
    {
        _rig.Max.Ready.Add("max-reward");
        var granted = 0;
        Assert.True(_rig.Manager.ShowRewarded(() => granted++, "Revive"));

        _rig.Max.Raise(() => _rig.Max.Rewarded.RaiseDisplayFailed("max-reward", new(-1, "cannot show"), FakeMaxSdk.Info("max-reward")));
        _rig.Frames();

        Assert.Equal(1, granted);
    }

    [Fact]
    public void No_rewarded_ad_says_so_and_offline_says_that_instead_without_asking_the_networks()
    {
        Assert.False(_rig.Manager.ShowRewarded(() => { }, "Revive"));
        Assert.Equal((AdsManager.NoVideoToast, false), _rig.Package.Device.Toasts[^1]);

        // Gets past the half-second guard, so that the second refusal is due to being offline and
        // not to the guard.
        _rig.Seconds(1);
        _rig.Max.ClearCalls();
        _rig.Package.Device.IsReachable = false;
        Assert.False(_rig.Manager.ShowRewarded(() => { }, "Revive"));
        Assert.Equal((AdsManager.NoInternetToast, true), _rig.Package.Device.Toasts[^1]);
        Assert.Empty(_rig.Max.Calls);
    }

    /// <summary>
    /// The count of loads goes start, +1 for the retry, no change after a second failure, +2 for
    /// the ask, +3 when the shown ad closes, and +4 for the retry that is armed again. The retry is
    /// one-shot, which keeps a network without ads from being asked endlessly.
    /// </summary>
    [Fact]
    public void A_failed_MAX_interstitial_load_is_retried_exactly_once_2_s_later_until_one_is_seen_ready_again()
    {
        int Loads() => _rig.Max.Count("LoadInterstitial:max-inter");
        void Fail() => _rig.Max.Raise(() => _rig.Max.Interstitial.RaiseLoadFailed("max-inter", new(204, "no fill")));
        var start = Loads();

        Fail();
        _rig.Seconds(1.9f);
        Assert.Equal(start, Loads());
        _rig.Seconds(0.2f);
        Assert.Equal(start + 1, Loads());

        Fail();
        _rig.Seconds(5);
        Assert.Equal(start + 1, Loads());

        // Asking to show asks again; once one is seen ready the retry is armed for the next failure.
        _rig.Manager.ShowInterstitial("Home", false);
        Assert.Equal(start + 2, Loads());
        _rig.Max.Ready.Add("max-inter");
        // The previous ask showed nothing and so moved no deadline, which lets this one show the
        // ad straight away.
        _rig.Manager.ShowInterstitial("Home", false);
        _rig.Max.Ready.Clear();
        _rig.Max.Raise(() => _rig.Max.Interstitial.RaiseHidden("max-inter", FakeMaxSdk.Info("max-inter")));
        _rig.Frames();
        Assert.Equal(start + 3, Loads());
        Fail();
        _rig.Seconds(2.1f);
        Assert.Equal(start + 4, Loads());
    }

    /// <summary>
    /// Starting a level between the show and the payment must not wipe the placement the
    /// interstitial will report.
    /// </summary>
    [Theory]
    [InlineData("Retry")]
    [InlineData("LevelComplete")]
    [InlineData("Home")]
    public void An_interstitial_that_pays_after_the_next_level_has_started_still_reports_its_placement(string placement)
    {
        _rig.Max.Ready.Add("max-inter");
        _rig.Manager.ShowInterstitial(placement, false);
        // The navigation reloads the scene at once; the new level starts before the ad pays.
        DataLensEventsManager.LevelStartEvent(2);
        _rig.Max.Raise(() => _rig.Max.Interstitial.RaiseRevenuePaid("max-inter", FakeMaxSdk.Info("max-inter", 0.02)));
        _rig.Frames();
        // A banner that pays next keeps the usual rule: the placement went with the interstitial's impression.
        _rig.Max.Raise(() => _rig.Max.Banner.RaiseRevenuePaid("max-banner", FakeMaxSdk.Info("max-banner", 0.001)));
        _rig.Frames();

        var impressions = _rig.Package.Analytics.Events
            .Select(e => e.CallbackParameters.ToDictionary(p => p.Key, p => p.Value))
            .Where(p => p["adjust_event_name"] == "ad_impression").ToList();
        // The banner's empty placement shows that the first impression used the name up. Metrica
        // gets the same name in upper case, for example LEVELCOMPLETE.
        Assert.Equal([("Interstitial", placement), ("Banner", "")], impressions.Select(p => (p["ad_format"], p["ad_placement"])));
        Assert.Equal(placement.ToUpperInvariant(), _rig.Package.Analytics.MetricaRevenue[0].AdPlacementName);
    }

    [Fact]
    public void Paid_impressions_send_the_Firebase_event_from_the_network_thread_and_the_revenue_reports_from_the_main_thread()
    {
        // The rig's start ends with Firebase failing, so the flag is raised by hand.
        Stovetop.Game.Monetization.FirebaseInitializer.hasInitialized = true;
        _rig.Max.Raise(() => _rig.Max.Interstitial.RaiseRevenuePaid("max-inter", FakeMaxSdk.Info("max-inter", 0.02)));

        // Checked before any frame is stepped: the Firebase event is already there, while the
        // revenue reports need the next frame to run.
        Assert.Single(_rig.Package.Analytics.Firebase, e => e.Name == "ad_impression");
        Assert.Empty(_rig.Package.Analytics.AdjustRevenue);
        _rig.Frames();
        Assert.Equal(0.02, Assert.Single(_rig.Package.Analytics.AdjustRevenue).Revenue);
        Assert.Single(_rig.Package.Analytics.MetricaRevenue);
    }
}
