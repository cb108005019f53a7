/*
 * Checks the events DataLensEventsManager sends for levels, stages and ad impressions, down to the
 * order of their keys. Level state lives in static members: LevelStartEvent resets the counters,
 * the caller then sets Mode_id, TotalSteps and StepCompleted, and later events read whatever is
 * current. The tests therefore follow the call order of the game and compare the recorded calls.
 * The ad tests follow one impression to several services, which receive different names and number
 * formats for the same revenue.
 */
using System.Globalization;
using System.Text.Json;
using Stovetop.Game.Analytics;
using Stovetop.Game.Analytics.Sdk;
using Stovetop.Game.Monetization;
using Stovetop.Game.Monetization.Sdk;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Analytics;

[Collection(PackageStaticsCollection.Name)]
public sealed class DataLensEventsTests : IDisposable
{
    private readonly PackageScope _scope = new();
    /// <summary>
    /// The AB text is formatted in the current culture, so it is pinned here; otherwise 72.5 would
    /// read 72,5 on a machine set to German and the expected strings would fail.
    /// </summary>
    private readonly CultureScope _culture = new("en-US");

    public void Dispose()
    {
        _culture.Dispose();
        _scope.Dispose();
    }

    /// <summary>
    /// Flattens the parameters to key=value in the order they were added, so comparing arrays
    /// checks order as well as content.
    /// </summary>
    private static string[] Params(AdjustEvent e) => e.CallbackParameters.Select(p => $"{p.Key}={p.Value}").ToArray();

    [Theory]
    [InlineData(5)]
    [InlineData(-1)]
    public void An_unknown_event_kind_is_refused_before_anything_is_sent(int kind)
    {
        // C# does not check a cast from int to an enum, so 5 and -1 really reach TrackEvent and
        // must be refused there.
        var error = Assert.Throws<ArgumentException>(() =>
            DataLensEventsManager.TrackEvent((AdjustEventType)kind, new LevelStartEventsValues()));

        Assert.Equal("Unknown Adjust Event Type", error.Message);
        Assert.Empty(_scope.Analytics.Calls);
    }

    [Fact]
    public void Starting_level_7_sends_the_custom_event_then_level_started_and_resets_the_counters()
    {
        // AB_test is this clock plus 59, so 13.5 gives 72.5; the same sum is expected in
        // InterstitialTimer1 below.
        _scope.Ads.GameClock = 13.5f;
        // These leftovers differ from the values expected after the start, so a reset that is
        // skipped shows up. TotalSteps goes back to 1, while the other two counters go to 0.
        DataLensEventsManager.LevelFail = 2;
        DataLensEventsManager.LevelSkip = 1;
        DataLensEventsManager.TotalSteps = 9;
        DataLensEventsManager.Ad_placement = "Retry";

        // What the level loader does when level 7 is picked on the selection screen.
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Level_7", "Start");
        DataLensEventsManager.LevelStartEvent(7);

        // Calls keeps the sends of different services in one sequence, which is what lets the test
        // prove the custom event came first.
        var calls = _scope.Analytics.Calls;
        Assert.Equal(2, calls.Count);
        var custom = Assert.IsType<RecordingAnalytics.CustomEvent>(calls[0]);
        Assert.Equal("GameData", custom.Name);
        using (var json = JsonDocument.Parse(custom.Json))
            Assert.Equal("Start", Assert.Single(json.RootElement.EnumerateObject(), p => p.Name == "Level_7").Value.GetString());
        var started = Assert.IsType<AdjustEvent>(calls[1]);
        Assert.Equal("wabrel", started.EventToken);
        Assert.Equal(["adjust_event_name=level_started", "level=7", "AB_test=72.5", "AB_group=0"], Params(started));
        Assert.Equal(72.5f, _scope.Ads.InterstitialTimer1);
        Assert.Equal((7, 0, 0, 1, ""), (DataLensEventsManager.Level, DataLensEventsManager.LevelFail,
            DataLensEventsManager.LevelSkip, DataLensEventsManager.TotalSteps, DataLensEventsManager.Ad_placement));
    }

    [Fact]
    public void A_stage_of_12_point_9_seconds_reports_12_whole_seconds_with_every_key_in_order()
    {
        DataLensEventsManager.LevelStartEvent(3);
        DataLensEventsManager.Mode_id = 1;
        _scope.Host.Step(1f);
        // Has to follow LevelStartEvent, which sets TotalSteps back to 1.
        DataLensEventsManager.TotalSteps = 4;
        DataLensEventsManager.ModeStartEvents("Part2");
        DataLensEventsManager.StepCompleted = 4;
        _scope.Host.Time.TimeScale = 0; // stage time is real time: a paused game still counts
        // The second spent before ModeStartEvents is not counted, so the stage lasts 12.9 s. The
        // fraction is cut off rather than rounded: 12 is reported, not 13.
        _scope.Host.Step(12.9f);

        DataLensEventsManager.ModeFinishedEvents(ModeFinishReason.win, LevelFinshedReason.Success);

        // Index 0 holds level_started, so the two stage events are at 1 and 2.
        var events = _scope.Analytics.Events;
        Assert.Equal(["adjust_event_name=mode_started", "level=3", "mode_id=1", "mode_name=Part2", "AB_test=59", "AB_group=0"],
            Params(events[1]));
        Assert.Equal(
        [
            "adjust_event_name=mode_finished", "level=3", "mode_id=1", "mode_name=Part2", "total_steps=4",
            "level_status=Success", "reason=win", "steps_completed=4", "level_play_time=12", "iap_count=0",
            "playon_count=0", "AB_test=59", "AB_group=0",
        ], Params(events[2]));
    }

    [Fact]
    public void Skipping_sends_mode_finished_as_a_rewarded_skip_then_level_finished_with_the_skip_counted()
    {
        DataLensEventsManager.LevelStartEvent(4);
        DataLensEventsManager.ModeStartEvents("Part1");

        // The level loader's skip, in its order.
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Level_4", "Skip");
        // The count must go up after LevelStartEvent, which clears it, and before
        // LevelCompleteEvent, which reports it as skip_count=1.
        DataLensEventsManager.LevelSkip++;
        DataLensEventsManager.ModeFinishedEvents(ModeFinishReason.rewarded_skip, LevelFinshedReason.Skip);
        DataLensEventsManager.LevelCompleteEvent();

        // The event name is the first callback parameter, so index 0 is enough to list the
        // sequence.
        var names = _scope.Analytics.Events.Select(e => e.CallbackParameters[0].Value).ToArray();
        Assert.Equal(["level_started", "mode_started", "mode_finished", "level_finished"], names);
        var finished = Params(_scope.Analytics.Events[2]);
        Assert.Contains("level_status=Skip", finished);
        Assert.Contains("reason=rewarded_skip", finished);
        Assert.Equal(["adjust_event_name=level_finished", "level=4", "fail_count=0", "skip_count=1", "AB_test=59", "AB_group=0"],
            Params(_scope.Analytics.Events[3]));
    }

    [Fact]
    public void A_max_rewarded_impression_reports_revenue_in_invariant_culture_while_the_ab_text_follows_the_players()
    {
        // Nested inside the en-US scope and disposed when the method ends, before Dispose ends the
        // outer one. Under German rules the AB value becomes 72,5 while the revenue must stay
        // 0.0125.
        using var german = new CultureScope("de-DE");
        _scope.Ads.GameClock = 13.5f;
        DataLensEventsManager.LevelStartEvent(2);
        DataLensEventsManager.ModeStartEvents("Part1");
        // What the ads manager records when ShowRewarded is asked for the "Revive" placement.
        DataLensEventsManager.Ad_placement = "Revive";
        // The two placement members feed different receivers: this one reaches AppMetrica in upper
        // case as REVIVE, while Ad_placement goes into the impression event as written.
        AnalyticsManager.PlacementName = "Revive";

        AnalyticsManager.ReportRevenue_Applovin(new MaxAdInfo("max-rewarded", "AppLovin Exchange", 0.0125),
            AnalyticsManager.AdFormatX.Rewarded);

        var adjust = Assert.Single(_scope.Analytics.AdjustRevenue);
        Assert.Equal(("applovin_max_sdk", 0.0125, "USD", "AppLovin Exchange", "max-rewarded"),
            (adjust.Source, adjust.Revenue, adjust.Currency, adjust.AdRevenueNetwork, adjust.AdRevenueUnit));
        var metrica = Assert.Single(_scope.Analytics.MetricaRevenue);
        Assert.Equal((0.0125, "USD", AppMetricaAdType.Rewarded, "AppLovin Exchange", "max-rewarded", "REVIVE"),
            (metrica.Amount, metrica.Currency, metrica.AdType, metrica.AdNetwork, metrica.AdUnitId, metrica.AdPlacementName));
        Assert.Equal(new KeyValuePair<string, string>("Ads | 4.3.1 Production", "Applovin"), Assert.Single(metrica.Payload));
        Assert.Equal(
        [
            "adjust_event_name=ad_impression", "level=2", "mode_name=Part1", "ad_platform=AppLovin",
            "ad_source=AppLovin Exchange", "ad_unit_name=max-rewarded", "ad_format=Rewarded", "ad_placement=Revive",
            "ad_revenue=0.0125", "currency=USD", "AB_test=72,5", "AB_group=0",
        ], Params(_scope.Analytics.Events.Last()));
        // Sending the impression uses up the placement, so a later impression cannot inherit
        // Revive.
        Assert.Equal("", DataLensEventsManager.Ad_placement);
    }

    [Fact]
    public void An_admob_banner_impression_divides_its_micros_in_single_precision_and_names_its_source_per_service()
    {
        var value = new AdValue(5550, "EUR");
        var slot = new AdImpressionData("admob-banner", AnalyticsManager.AdFormatX.Banner);
        // Repeats the calculation under test: 5550 micros are divided as a float and only then
        // widened to double. The rounding error of the float becomes visible in the text, so
        // writing 0.00555 here would not match.
        var single = ((double)(5550 / 1000000f)).ToString(CultureInfo.InvariantCulture);
        Assert.NotEqual("0.00555", single); // the widened single differs from the double quotient

        FirebaseAnalyticsX.SendRevenueAdmob(value, slot);
        Assert.Empty(_scope.Analytics.Firebase); // Firebase has not started
        FirebaseInitializer.hasInitialized = true;
        // The same call as before, now let through by the flag. Firebase still ends up with a
        // single event after ReportRevenue_Admob, so that method must not send one there itself.
        FirebaseAnalyticsX.SendRevenueAdmob(value, slot);
        AnalyticsManager.ReportRevenue_Admob(value, slot);

        var firebase = Assert.Single(_scope.Analytics.Firebase);
        Assert.Equal("ad_impression", firebase.Name);
        Assert.Equal(["ad_platform=Admob", "ad_source=Admob_Native", "ad_unit_name=admob-banner", "ad_format=Banner", $"value={single}", "currency=EUR"],
            firebase.Parameters.Select(p => $"{p.Name}={Convert.ToString(p.Value, CultureInfo.InvariantCulture)}"));
        Assert.IsType<double>(firebase.Parameters[4].Value);
        var adjust = Assert.Single(_scope.Analytics.AdjustRevenue);
        Assert.Equal(("admob_sdk", "USD", "Admob_Native"), (adjust.Source, adjust.Currency, adjust.AdRevenueNetwork));
        // A banner takes its placement from the format, so no PlacementName needs to be set;
        // adaptive is sent in upper case.
        Assert.Equal("ADAPTIVE", Assert.Single(_scope.Analytics.MetricaRevenue).AdPlacementName);
        var impression = Params(_scope.Analytics.Events.Single());
        Assert.Contains("ad_source=Simple Admob", impression);
        Assert.Contains($"ad_revenue={single}", impression);
        Assert.Contains("currency=EUR", impression);
    }
}
