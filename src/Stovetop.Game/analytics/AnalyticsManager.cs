using System.Globalization;
using System.Text;
using Stovetop.Game.Analytics.Sdk;
using Stovetop.Game.Monetization;
using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Analytics;

/// <summary>
/// Custom events and ad revenue for AppMetrica (and the revenue side of the attribution service).
/// Main thread only.
/// </summary>
public static class AnalyticsManager
{
    /// <summary>The payload key that tells the package version apart in the revenue dashboards.</summary>
    public const string RevenuePayloadKey = "Ads | 4.3.1 Production";

    public enum AdFormatX
    {
        Banner = 0,
        MRec = 1,
        Interstitial = 2,
        Rewarded = 3,
        AppOpen = 4,
        NativeAd = 5,
        CollapsibleBanner = 6,
    }

    /// <summary>The most recent interstitial or rewarded placement.</summary>
    public static string PlacementName { get; set; } = "none";

    /// <summary>
    /// One custom event named by <paramref name="type"/>. Two elements make an object whose key is
    /// the first and whose string value is the second; each further element nests one level
    /// deeper; one element is just a quoted string. Nothing is sent without elements.
    /// </summary>
    public static void ReportCustomEvent(AnalyticsType type, params string[]? data)
    {
        if (data == null || data.Length == 0) return;
        PackageServices.Current.AppMetrica?.ReportEvent(type.ToString(), BuildEventJson(data));
    }

    /// <summary>Reports the remote record just taken into use; the text has already parsed as JSON.</summary>
    public static void ReportAdsRemoteConfig(string adsJson) =>
        PackageServices.Current.AppMetrica?.ReportEvent(nameof(AnalyticsType.Monetization), "{\"RemoteSettings\":" + adsJson + "}");

    public static void ReportRevenue_Admob(AdValue admobAd, AdImpressionData data)
    {
        var revenue = DataLensEventsManager.AdmobRevenue(admobAd);
        ReportRevenue("admob_sdk", revenue, "Admob_Native", data.AdUnit, data.Format, "Admob");
        DataLensEventsManager.AdImpressionAdomb(admobAd, data.Format.ToString(), data.AdUnit, FullScreenPlacement(data.Format));
    }

    public static void ReportRevenue_Applovin(MaxAdInfo maxAd, AdFormatX format)
    {
        ReportRevenue("applovin_max_sdk", maxAd.Revenue, maxAd.NetworkName, maxAd.AdUnitIdentifier, format, "Applovin");
        DataLensEventsManager.AdImpressionAppLovin(maxAd, GetAdType(format).ToString(), FullScreenPlacement(format));
    }

    /// <summary>
    /// An interstitial or rewarded ad pays while it is on screen, often after the navigation that
    /// asked for it has reloaded the scene and the new level's start has emptied the attribution
    /// placement; the placement of its own request (the last one made) still names it.
    /// </summary>
    private static string? FullScreenPlacement(AdFormatX format) =>
        format is AdFormatX.Interstitial or AdFormatX.Rewarded ? PlacementName : null;

    public static AppMetricaAdType GetAdType(AdFormatX format) => format switch
    {
        AdFormatX.Banner => AppMetricaAdType.Banner,
        AdFormatX.MRec => AppMetricaAdType.Mrec,
        AdFormatX.Interstitial => AppMetricaAdType.Interstitial,
        AdFormatX.Rewarded => AppMetricaAdType.Rewarded,
        AdFormatX.AppOpen => AppMetricaAdType.Other,
        AdFormatX.NativeAd => AppMetricaAdType.Native,
        AdFormatX.CollapsibleBanner => AppMetricaAdType.Banner,
        _ => AppMetricaAdType.Other,
    };

    public static bool GetPlacementForMetrica(AdFormatX format, out string placement)
    {
        switch (format)
        {
            case AdFormatX.Banner: placement = "adaptive"; return true;
            case AdFormatX.CollapsibleBanner: placement = "collapsible"; return true;
            case AdFormatX.Interstitial:
            case AdFormatX.Rewarded: placement = PlacementName; return true;
            default: placement = ""; return false;
        }
    }

    internal static string BuildEventJson(IReadOnlyList<string> data)
    {
        var sb = new StringBuilder();
        for (var i = 0; i < data.Count - 1; i++)
        {
            sb.Append("{\"");
            JsonText.AppendEscaped(sb, data[i] ?? "");
            sb.Append("\":");
        }
        sb.Append('"');
        JsonText.AppendEscaped(sb, data[^1] ?? "");
        sb.Append('"');
        sb.Append('}', data.Count - 1);
        return sb.ToString();
    }

    private static void ReportRevenue(string source, double revenue, string network, string unit, AdFormatX format, string payload)
    {
        var services = PackageServices.Current;
        var adjust = new AdjustAdRevenue(source)
        {
            AdRevenueNetwork = network,
            AdRevenueUnit = unit,
        };
        adjust.SetRevenue(revenue, "USD");
        services.Attribution?.TrackAdRevenue(adjust);

        var placement = GetPlacementForMetrica(format, out var p) ? p.ToUpper(CultureInfo.CurrentCulture) : "";
        services.AppMetrica?.ReportAdRevenue(new AppMetricaAdRevenue(
            revenue, "USD", GetAdType(format), network, unit, placement,
            [new KeyValuePair<string, string>(RevenuePayloadKey, payload)]));
    }
}
