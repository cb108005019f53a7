namespace Stovetop.Game.Monetization.Sdk;

/// <summary>
/// The few calls this groundwork makes into the ads manager, which is built on top of it and
/// installs itself here when it starts. Unset, the calls are skipped.
/// </summary>
public interface IAdsManagerHooks
{
    /// <summary>Pushes the second interstitial deadline to game clock + gap and returns it.</summary>
    float ExtendInterstitialTime1();

    void HideAllBanners();

    void ResumeAllBanners();

    /// <summary>Pushes the app-open deadline, then opens the privacy policy (or says it is missing).</summary>
    void VisitPrivacyPolicy();
}
