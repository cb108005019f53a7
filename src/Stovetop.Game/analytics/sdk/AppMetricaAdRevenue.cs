namespace Stovetop.Game.Analytics.Sdk;

/// <summary>One ad-revenue report to AppMetrica.</summary>
public sealed record AppMetricaAdRevenue(
    double Amount,
    string Currency,
    AppMetricaAdType AdType,
    string AdNetwork,
    string AdUnitId,
    string AdPlacementName,
    IReadOnlyList<KeyValuePair<string, string>> Payload);
