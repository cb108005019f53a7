using System.Globalization;
using Stovetop.Game.Analytics.Sdk;
using Stovetop.Game.Monetization;
using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Analytics;

/// <summary>
/// The game-progress events of the attribution service and the counters they carry. The counters
/// live for the whole process (a scene reload keeps them) and are written by the level flow
/// between events; only the builders below reset them. Main thread only.
/// </summary>
public static class DataLensEventsManager
{
    /// <summary>The one attribution event token every kind is sent with (an account setting).</summary>
    public const string EventToken = "wabrel";

    public static int Level { get; set; } = 1;

    public static int Mode_id { get; set; }

    public static int LevelFail { get; set; }

    public static int LevelSkip { get; set; }

    public static int TotalSteps { get; set; } = 1;

    public static int StepCompleted { get; set; }

    public static string Ad_placement { get; set; } = "";

    public static string LevelModeName { get; set; } = "";

    /// <summary>Real-time seconds at which the current stage started.</summary>
    public static float startTime { get; set; }

    public static void LevelStartEvent(int no)
    {
        Level = no;
        LevelFail = 0;
        LevelSkip = 0;
        TotalSteps = 1;
        Ad_placement = "";
        TrackEvent(AdjustEventType.level_started, new LevelStartEventsValues
        {
            level = no,
            AB_test = GetABTestID(),
            AB_group = GetABTestGroup(),
        });
    }

    /// <summary>Sent for every end of a level: completion, time-out and skip.</summary>
    public static void LevelCompleteEvent() =>
        TrackEvent(AdjustEventType.level_finished, new LevelFinishedEvents
        {
            level = Level,
            fail_count = LevelFail,
            skip_count = LevelSkip,
            AB_test = GetABTestID(),
            AB_group = GetABTestGroup(),
        });

    public static void ModeStartEvents(string ModeName)
    {
        LevelModeName = ModeName;
        StepCompleted = 0;
        startTime = RealTime;
        TrackEvent(AdjustEventType.mode_started, new ModeStartedEvents
        {
            level = Level,
            mode_id = Mode_id.ToString(CultureInfo.InvariantCulture),
            mode_name = ModeName,
            AB_test = GetABTestID(),
            AB_group = GetABTestGroup(),
        });
    }

    public static void ModeFinishedEvents(ModeFinishReason Reason, LevelFinshedReason levelStatus)
    {
        // Whole seconds only: the dashboards bucket stage times by the second.
        var playTime = MathF.Truncate(RealTime - startTime);
        TrackEvent(AdjustEventType.mode_finished, new ModeCompletedEvents
        {
            level = Level,
            mode_id = Mode_id.ToString(CultureInfo.InvariantCulture),
            mode_name = LevelModeName,
            total_steps = TotalSteps,
            level_status = levelStatus,
            reason = Reason,
            steps_completed = StepCompleted,
            level_play_time = playTime,
            iap_count = 0,
            playon_count = 0,
            AB_test = GetABTestID(),
            AB_group = GetABTestGroup(),
        });
    }

    /// <summary>
    /// <paramref name="placement"/>, when given, is the placement of the request that showed this
    /// very ad (a full-screen one); otherwise the impression carries <see cref="Ad_placement"/>.
    /// </summary>
    public static void AdImpressionAppLovin(MaxAdInfo impressionData, string AdFormat, string? placement = null)
    {
        TrackEvent(AdjustEventType.ad_impression, new AdsImprationsEvents
        {
            level = Level,
            mode_name = LevelModeName,
            ad_platform = "AppLovin",
            ad_source = impressionData.NetworkName,
            ad_unit_name = impressionData.AdUnitIdentifier,
            ad_format = AdFormat,
            ad_placement = placement ?? Ad_placement,
            ad_revenue = impressionData.Revenue.ToString(CultureInfo.InvariantCulture),
            currency = "USD",
            AB_test = GetABTestID(),
            AB_group = GetABTestGroup(),
        });
        Ad_placement = "";
    }

    public static void AdImpressionAdomb(AdValue admobAd, string format, string adUnit, string? placement = null)
    {
        TrackEvent(AdjustEventType.ad_impression, new AdsImprationsEvents
        {
            level = Level,
            mode_name = LevelModeName,
            ad_platform = "Admob",
            ad_source = "Simple Admob",
            ad_unit_name = adUnit,
            ad_format = format,
            ad_placement = placement ?? Ad_placement,
            ad_revenue = AdmobRevenue(admobAd).ToString(CultureInfo.InvariantCulture),
            currency = admobAd.CurrencyCode,
            AB_test = GetABTestID(),
            AB_group = GetABTestGroup(),
        });
        Ad_placement = "";
    }

    /// <summary>Sends one event; an unknown kind is refused before anything is sent.</summary>
    public static void TrackEvent(AdjustEventType eventType, IDataLensDictionary DataLensDictionary)
    {
        if ((uint)eventType >= 5) throw new ArgumentException("Unknown Adjust Event Type");
        var adjustEvent = new AdjustEvent(EventToken);
        adjustEvent.AddCallbackParameter("adjust_event_name", eventType.ToString());
        foreach (var (key, value) in DataLensDictionary.GenaricDictionary())
            adjustEvent.AddCallbackParameter(key, ToText(value));
        PackageServices.Current.Attribution?.TrackEvent(adjustEvent);
    }

    /// <summary>
    /// The A/B text: the second interstitial deadline, pushed to now + the gap by this very call.
    /// Without a running ads manager there is no deadline and the text is "0".
    /// </summary>
    public static string GetABTestID()
    {
        var deadline = PackageServices.Current.Ads?.ExtendInterstitialTime1() ?? 0f;
        return deadline.ToString(CultureInfo.CurrentCulture);
    }

    public static string GetABTestGroup() => "0";

    /// <summary>AdMob reports micros; the division is done in single precision, as the reports always have been.</summary>
    internal static double AdmobRevenue(AdValue value) => value.Value / 1000000f;

    internal static void ResetCounters()
    {
        Level = 1;
        Mode_id = 0;
        LevelFail = 0;
        LevelSkip = 0;
        TotalSteps = 1;
        StepCompleted = 0;
        Ad_placement = "";
        LevelModeName = "";
        startTime = 0;
    }

    private static float RealTime => PackageServices.Current.Clock?.RealTime ?? 0f;

    private static string ToText(object value) => value switch
    {
        string s => s,
        float f => f.ToString(CultureInfo.CurrentCulture),
        double d => d.ToString(CultureInfo.CurrentCulture),
        Enum e => e.ToString(),
        IFormattable n => n.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
