using Stovetop.Engine.Core;
using Stovetop.Game.Analytics;
using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Monetization;

/// <summary>
/// The privacy-settings button of the settings screen: shown only to players in the GDPR region,
/// it opens the privacy choices again and takes the new answers into use.
/// </summary>
public sealed class ConsentSettings : Component
{
    public GameObject? SettingsBtn;
    public bool isLoading;

    protected override void Start() => SettingsBtn?.SetActive(ConsentManager.isEurArea);

    public void OpenSettings()
    {
        if (isLoading) return;
        isLoading = true;
        MobileToast.Show("Loading Consent!", false);
        var max = PackageServices.Current.MaxConsent;
        if (max == null)
        {
            OnChoicesClosed(new MaxCmpError("No consent service", "the consent service is not running"));
            return;
        }
        // The service answers on its own thread; only the hand-over happens there.
        max.ShowCmpForExistingUser(error => ThreadDispatcher.Enqueue(() => OnChoicesClosed(error)));
    }

    private void OnChoicesClosed(MaxCmpError? error)
    {
        isLoading = false;
        if (error != null)
        {
            DebugAds.LogError(DebugTag.Applovin,
                "Failed to show consent privacy settings with error.Message : " + error.Message + " and error.CmpMessage : " + error.CmpMessage);
            return;
        }
        ConsentManager.GatherConsent();
        FirebaseAnalyticsX.UpdateConsentStatus();
        ConsentManager.SendToAttribution();
        ConsentManager.SendToMax();
        DebugAds.Log(DebugTag.Applovin, "Successfully updated for existing user!");
    }
}
