/*
 * Turns each AppMetrica call into one entry of the JsonLinesLog it is given. The calls only queue;
 * the log's own thread does the writing. The log is not disposed here, so its owner has to do
 * that.
 */
using Stovetop.Game.Analytics.Sdk;

namespace Stovetop.Game.Analytics.Desktop;

/// <summary>AppMetrica on the desktop: custom events keep their JSON text exactly as it was built.</summary>
public sealed class DesktopAppMetrica : IAppMetricaService
{
    private readonly JsonLinesLog _log;

    public DesktopAppMetrica(JsonLinesLog log) => _log = log;

    /// <summary>
    /// The JSON goes in as a string value, so it is escaped on the line: {"a":1} is written as
    /// "{\"a\":1}".
    /// </summary>
    public void ReportEvent(string name, string json) => _log.Append("event", name, [new("json", json)]);

    public void ReportAdRevenue(AppMetricaAdRevenue r) =>
        _log.Append("ad_revenue", r.AdNetwork,
        [
            new("amount", r.Amount),
            new("currency", r.Currency),
            new("ad_type", r.AdType),
            new("ad_unit_id", r.AdUnitId),
            new("placement", r.AdPlacementName),
            new("payload", r.Payload.Select(p => new KeyValuePair<string, object?>(p.Key, p.Value)).ToList()),
        ]);

    public void ReportError(string condition, Exception exception) =>
        _log.Append("error", condition,
        [
            new("type", exception.GetType().FullName),
            new("message", exception.Message),
            new("stack", exception.StackTrace),
        ]);
}
