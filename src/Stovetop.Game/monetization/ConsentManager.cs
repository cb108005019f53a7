using System.Text;
using Stovetop.Engine.Platform;
using Stovetop.Game.Analytics.Sdk;
using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Monetization;

/// <summary>
/// Whether ads and analytics may be personalized: derived from the MAX consent flow once it is
/// ready, stored, and handed to every outside service from the stored flags. Main thread only.
/// </summary>
public static class ConsentManager
{
    public const string EurAreaKey = "Consent_isEurArea";
    public const string PersonalizedKey = "Consent_isPersonalized";

    /// <summary>The consent purposes that must all be given for personalized ads, in the order they are asked.</summary>
    public static IReadOnlyList<int> Purposes { get; } = [1, 2, 3, 4, 7, 9, 10];

    public static bool isEurArea
    {
        get => Prefs?.GetInt(EurAreaKey) == 1;
        set => Prefs?.SetInt(EurAreaKey, value ? 1 : 0);
    }

    public static bool isPersonalized
    {
        get => Prefs?.GetInt(PersonalizedKey) == 1;
        set => Prefs?.SetInt(PersonalizedKey, value ? 1 : 0);
    }

    /// <summary>A decision has been stored at least once.</summary>
    public static bool hasUserConsent => Prefs?.HasKey(PersonalizedKey) ?? false;

    /// <summary>The AdMob request extra "npa": "0" when personalized, "1" otherwise.</summary>
    public static string AdmobNpa => isPersonalized ? "0" : "1";

    public static void GatherConsent()
    {
        var max = PackageServices.Current.MaxConsent;
        isEurArea = max?.ConsentFlowUserGeography == ConsentFlowUserGeography.Gdpr;
        if (isEurArea) CheckPurpose();
        else isPersonalized = true;
        Prefs?.Save();
        DebugAds.Log(DebugTag.Applovin, $"isPersonalized = {isPersonalized}, isEurArea = {isEurArea}");
    }

    public static void CheckPurpose()
    {
        var max = PackageServices.Current.MaxConsent;
        var answers = new StringBuilder(Purposes.Count);
        foreach (var id in Purposes) answers.Append(max?.GetPurposeConsent(id) == true ? '1' : '0');
        var text = answers.ToString();
        DebugAds.Log(DebugTag.Applovin, "AquiredPurpose : " + text);
        isPersonalized = text == "1111111";
    }

    /// <summary>Outside the region and personalized (the low-memory start uses the same pair).</summary>
    public static void SetCnsent()
    {
        isEurArea = false;
        isPersonalized = true;
        Prefs?.Save();
    }

    /// <summary>Sends the stored decision to MAX as its two privacy signals.</summary>
    public static void SendToMax()
    {
        var max = PackageServices.Current.MaxConsent;
        var personalized = isPersonalized;
        max?.SetDoNotSell(!personalized);
        DebugAds.Log(DebugTag.Applovin, $"DoNotSell : {!personalized}");
        max?.SetHasUserConsent(personalized);
        DebugAds.Log(DebugTag.Applovin, $"HasUserConsent : {personalized}");
    }

    /// <summary>The attribution service's partner-sharing record for the stored decision.</summary>
    public static AdjustThirdPartySharing BuildAttributionConsent()
    {
        var sharing = new AdjustThirdPartySharing(null);
        sharing.AddGranularOption("google_dma", "eea", isEurArea ? "1" : "0");
        sharing.AddGranularOption("google_dma", "ad_personalization", isPersonalized ? "1" : "0");
        sharing.AddGranularOption("google_dma", "ad_user_data", isPersonalized ? "1" : "0");
        return sharing;
    }

    /// <summary>Sends the stored decision to the attribution service (the ads manager's consent forwarding).</summary>
    public static void SendToAttribution() =>
        PackageServices.Current.Attribution?.TrackThirdPartySharing(BuildAttributionConsent());

    private static IPreferences? Prefs => PackageServices.Current.Prefs;
}
