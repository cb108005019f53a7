namespace Stovetop.Game.Analytics.Sdk;

/// <summary>Firebase Analytics. Events may be logged from any thread.</summary>
public interface IFirebaseAnalyticsService
{
    void SetAnalyticsCollectionEnabled(bool enabled);

    void LogEvent(string name, IReadOnlyList<FirebaseParameter> parameters);

    void SetConsent(IReadOnlyDictionary<ConsentType, ConsentStatus> consent);
}
