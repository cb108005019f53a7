/*
 * Records calls to three analytics interfaces as objects in one list, so tests can check content
 * as well as order across services. The interface methods pass their argument, or a small record
 * wrapping loose arguments, to Add. The typed properties filter a snapshot of that list by runtime
 * type and build a fresh list on each read.
 */
using Stovetop.Game.Analytics.Sdk;

namespace Stovetop.Game.Tests.Monetization.Fakes;

/// <summary>The three analytics services at once, remembering every call in one timeline.</summary>
public sealed class RecordingAnalytics : IAttributionService, IAppMetricaService, IFirebaseAnalyticsService
{
    /// <summary>
    /// Doubles as its own lock, so appends and snapshots can come from different threads.
    /// </summary>
    private readonly List<object> _calls = new();

    public IReadOnlyList<object> Calls
    {
        // Copied under the lock, so a caller can enumerate the result while further calls are
        // recorded.
        get { lock (_calls) return _calls.ToList(); }
    }

    public List<AdjustEvent> Events => Calls.OfType<AdjustEvent>().ToList();

    public List<(string Name, string Json)> Custom => Calls.OfType<CustomEvent>().Select(c => (c.Name, c.Json)).ToList();

    public List<AdjustAdRevenue> AdjustRevenue => Calls.OfType<AdjustAdRevenue>().ToList();

    public List<AppMetricaAdRevenue> MetricaRevenue => Calls.OfType<AppMetricaAdRevenue>().ToList();

    public List<FirebaseEvent> Firebase => Calls.OfType<FirebaseEvent>().ToList();

    /// <summary>
    /// Matched by interface: the dictionary is stored as passed, so a later change to it by the
    /// caller would show here.
    /// </summary>
    public List<IReadOnlyDictionary<ConsentType, ConsentStatus>> Consent => Calls.OfType<IReadOnlyDictionary<ConsentType, ConsentStatus>>().ToList();

    public List<AdjustThirdPartySharing> Sharing => Calls.OfType<AdjustThirdPartySharing>().ToList();

    public List<(string Condition, Exception Error)> Errors => Calls.OfType<ErrorReport>().Select(e => (e.Condition, e.Error)).ToList();

    public void InitSdk(AdjustConfig config) => Add(config);
    public void TrackEvent(AdjustEvent adjustEvent) => Add(adjustEvent);
    public void TrackAdRevenue(AdjustAdRevenue adRevenue) => Add(adRevenue);
    public void TrackThirdPartySharing(AdjustThirdPartySharing sharing) => Add(sharing);
    public void ReportEvent(string name, string json) => Add(new CustomEvent(name, json));
    public void ReportAdRevenue(AppMetricaAdRevenue adRevenue) => Add(adRevenue);
    public void ReportError(string condition, Exception exception) => Add(new ErrorReport(condition, exception));
    public void SetAnalyticsCollectionEnabled(bool enabled) => Add(new CollectionSwitch(enabled));
    public void LogEvent(string name, IReadOnlyList<FirebaseParameter> parameters) => Add(new FirebaseEvent(name, parameters));
    public void SetConsent(IReadOnlyDictionary<ConsentType, ConsentStatus> consent) => Add(consent);

    private void Add(object call)
    {
        lock (_calls) _calls.Add(call);
    }

    /// <summary>
    /// The wrappers give calls without an argument object a distinct type for OfType to find.
    /// CollectionSwitch, like AdjustConfig, has no typed property and is read through Calls.
    /// </summary>
    public sealed record CustomEvent(string Name, string Json);
    public sealed record ErrorReport(string Condition, Exception Error);
    public sealed record CollectionSwitch(bool Enabled);
    public sealed record FirebaseEvent(string Name, IReadOnlyList<FirebaseParameter> Parameters);
}
