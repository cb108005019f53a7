/*
 * Switches on Firebase collection, passes on the player's ad consent and logs one event per paid
 * impression. Both networks' revenue calls reduce their own data to the same six parameters and
 * meet in SendImpression. Consent and impressions are dropped, not queued, until
 * FirebaseInitializer.hasInitialized is true.
 */
using Stovetop.Game.Analytics.Sdk;
using Stovetop.Game.Monetization;
using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Analytics;

/// <summary>
/// Firebase Analytics: collection, consent and the per-impression "ad_impression" event. The
/// impression events are sent from the ad network's own thread and read only the impression and
/// whether Firebase has started.
/// </summary>
public static class FirebaseAnalyticsX
{
    public static void InitAnalytics()
    {
        PackageServices.Current.FirebaseAnalytics?.SetAnalyticsCollectionEnabled(true);
        DebugAds.Log(DebugTag.Firebase, "Analytics collection enabled");
    }

    public static void UpdateConsentStatus()
    {
        // A call before Firebase has started leaves no trace, so consent must be sent again after
        // the start.
        if (!FirebaseInitializer.hasInitialized) return;
        var status = ConsentManager.isPersonalized ? ConsentStatus.Granted : ConsentStatus.Denied;
        DebugAds.Log(DebugTag.Firebase, $"Consent status is {status}");
        PackageServices.Current.FirebaseAnalytics?.SetConsent(new Dictionary<ConsentType, ConsentStatus>
        {
            [ConsentType.AdStorage] = status,
            [ConsentType.AdUserData] = status,
            [ConsentType.AdPersonalization] = status,
        });
    }

    /// <summary>
    /// AdMob's micros become currency units here: a Value of 2500000 is logged as 2.5, in the ad's
    /// own currency.
    /// </summary>
    public static void SendRevenueAdmob(AdValue admobAd, AdImpressionData data) =>
        SendImpression("Admob", "Admob_Native", data.AdUnit, data.Format,
            DataLensEventsManager.AdmobRevenue(admobAd), admobAd.CurrencyCode);

    public static void SendRevenueApplovin(MaxAdInfo maxAd, AnalyticsManager.AdFormatX format) =>
        SendImpression("AppLovin", maxAd.NetworkName, maxAd.AdUnitIdentifier, format, maxAd.Revenue, "USD");

    /// <summary>
    /// The format goes out under its enum name, so CollapsibleBanner stays distinct from Banner,
    /// whereas GetAdType merges the two for AppMetrica.
    /// </summary>
    private static void SendImpression(string platform, string source, string unit, AnalyticsManager.AdFormatX format,
        double value, string currency)
    {
        if (!FirebaseInitializer.hasInitialized) return;
        PackageServices.Current.FirebaseAnalytics?.LogEvent("ad_impression",
        [
            new FirebaseParameter("ad_platform", platform),
            new FirebaseParameter("ad_source", source),
            new FirebaseParameter("ad_unit_name", unit),
            new FirebaseParameter("ad_format", format.ToString()),
            new FirebaseParameter("value", value),
            new FirebaseParameter("currency", currency),
        ]);
    }
}
