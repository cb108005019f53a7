namespace Stovetop.Game.Monetization.Sdk;

/// <summary>
/// The MAX side of consent: the geography its consent flow found, the stored purpose answers, the
/// privacy-choices screen for an existing user, and the two privacy signals the package sends back.
/// </summary>
public interface IMaxConsentService
{
    ConsentFlowUserGeography ConsentFlowUserGeography { get; }

    /// <summary>The stored answer for one consent purpose id: yes, no, or null when never given.</summary>
    bool? GetPurposeConsent(int purposeId);

    /// <summary>Shows the privacy choices; the callback comes on the service's own thread, with an error or null.</summary>
    void ShowCmpForExistingUser(Action<MaxCmpError?> onCompleted);

    void SetDoNotSell(bool doNotSell);

    void SetHasUserConsent(bool hasUserConsent);
}
