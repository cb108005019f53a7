/*
 * Records Firebase events, consent and the collection switch in one JsonLinesLog. Only events
 * depend on the switch, which starts on. Consent and switch changes are queued in either state, so
 * the log shows where a gap in events begins and ends.
 */
using Stovetop.Game.Analytics.Sdk;

namespace Stovetop.Game.Analytics.Desktop;

/// <summary>Firebase Analytics on the desktop; events are dropped while collection is switched off.</summary>
public sealed class DesktopFirebaseAnalytics : IFirebaseAnalyticsService
{
    private readonly JsonLinesLog _log;
    /// <summary>
    /// Volatile because LogEvent reads it without a lock and may run on another thread than the one
    /// that sets it.
    /// </summary>
    private volatile bool _collecting = true;

    public DesktopFirebaseAnalytics(JsonLinesLog log) => _log = log;

    public void SetAnalyticsCollectionEnabled(bool enabled)
    {
        _collecting = enabled;
        _log.Append("collection", "analytics", [new("enabled", enabled)]);
    }

    public void LogEvent(string name, IReadOnlyList<FirebaseParameter> parameters)
    {
        if (!_collecting) return;
        _log.Append("event", name,
            [new("params", parameters.Select(p => new KeyValuePair<string, object?>(p.Name, p.Value)).ToList())]);
    }

    public void SetConsent(IReadOnlyDictionary<ConsentType, ConsentStatus> consent) =>
        _log.Append("consent", "consent",
            consent.Select(c => new KeyValuePair<string, object?>(c.Key.ToString(), c.Value.ToString())).ToList());
}
