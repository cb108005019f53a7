/*
 * Records attribution calls as entries of a shared JsonLinesLog, whose background thread writes
 * them later. Parameters and options are therefore copied into new lists before they are queued.
 * Those lists hold object values because LogEntryWriter recognises only that pair type as a nested
 * object.
 */
using Stovetop.Game.Analytics.Sdk;

namespace Stovetop.Game.Analytics.Desktop;

/// <summary>The attribution service on the desktop: every call becomes a line of its event log.</summary>
public sealed class DesktopAttribution : IAttributionService
{
    private readonly JsonLinesLog _log;

    public DesktopAttribution(JsonLinesLog log) => _log = log;

    // The app token is an account identifier; it stays out of the file.
    public void InitSdk(AdjustConfig config) =>
        _log.Append("start", "adjust", [new("environment", config.Environment), new("log_level", config.LogLevel)]);

    public void TrackEvent(AdjustEvent adjustEvent)
    {
        var parameters = adjustEvent.CallbackParameters;
        // With no such parameter, FirstOrDefault gives a default pair whose Value is null, so the
        // event token becomes the name.
        var name = parameters.FirstOrDefault(p => p.Key == "adjust_event_name").Value ?? adjustEvent.EventToken;
        _log.Append("event", name,
        [
            new("token", adjustEvent.EventToken),
            new("params", parameters.Select(p => new KeyValuePair<string, object?>(p.Key, p.Value)).ToList()),
        ]);
    }

    public void TrackAdRevenue(AdjustAdRevenue adRevenue) =>
        _log.Append("ad_revenue", adRevenue.Source,
        [
            new("revenue", adRevenue.Revenue),
            new("currency", adRevenue.Currency),
            new("network", adRevenue.AdRevenueNetwork),
            new("unit", adRevenue.AdRevenueUnit),
            new("placement", adRevenue.AdRevenuePlacement),
        ]);

    public void TrackThirdPartySharing(AdjustThirdPartySharing sharing)
    {
        // Groups come in order of each partner's first option: (a, x, 1), (b, y, 0), (a, z, 1)
        // becomes {"a":{"x":"1","z":"1"},"b":{"y":"0"}}. An unset IsEnabled is written as null.
        var partners = sharing.GranularOptions
            .GroupBy(o => o.Partner)
            .Select(g => new KeyValuePair<string, object?>(g.Key,
                g.Select(o => new KeyValuePair<string, object?>(o.Key, o.Value)).ToList()))
            .ToList();
        _log.Append("third_party_sharing", "consent", [new("enabled", sharing.IsEnabled), new("options", partners)]);
    }
}
