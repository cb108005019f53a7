using Stovetop.Game.Analytics;

namespace Stovetop.Game.Monetization;

/// <summary>The package's stored flags and the published sample ad units.</summary>
public static class AdConstants
{
    public const string PolicyKey = "PrivacyPolicy";
    public const string UseLogsKey = "UseLogs";

    /// <summary>The machine is on a network; with no reachability service we assume it is.</summary>
    public static bool InternetAvailable => PackageServices.Current.Network?.IsReachable ?? true;

    public static bool PolicyAccepted => PackageServices.Current.Prefs?.GetInt(PolicyKey) == 1;

    public static bool UseLogs => PackageServices.Current.Prefs?.GetInt(UseLogsKey) == 1;

    public static void AcceptPolicy()
    {
        var prefs = PackageServices.Current.Prefs;
        if (prefs == null) return;
        prefs.SetInt(PolicyKey, 1);
        prefs.Save();
    }

    public static void EnableLogs()
    {
        MobileToast.Show("Logs Enabled", false);
        var prefs = PackageServices.Current.Prefs;
        if (prefs == null) return;
        prefs.SetInt(UseLogsKey, 1);
        prefs.Save();
    }

    /// <summary>
    /// The sample unit of a format that the simulated AdMob network always fills. Banner and MREC
    /// share one; the others have their own.
    /// </summary>
    public static string GetAdmobTestID(AnalyticsManager.AdFormatX format) => format switch
    {
        AnalyticsManager.AdFormatX.Banner or AnalyticsManager.AdFormatX.MRec => "test-admob-banner",
        AnalyticsManager.AdFormatX.CollapsibleBanner => "test-admob-collapsible-banner",
        AnalyticsManager.AdFormatX.Interstitial => "test-admob-interstitial",
        AnalyticsManager.AdFormatX.Rewarded => "test-admob-rewarded",
        AnalyticsManager.AdFormatX.AppOpen => "test-admob-app-open",
        AnalyticsManager.AdFormatX.NativeAd => "test-admob-native",
        _ => "",
    };
}
