namespace Stovetop.Game.Analytics.Desktop;

/// <summary>
/// The three analytics services of a desktop run, each with its own log under
/// "<c>analytics/</c>" in the data directory. Dispose at exit so the last lines reach the disk.
/// </summary>
public sealed class DesktopAnalytics : IDisposable
{
    public DesktopAnalytics(string dataDirectory, JsonLinesLogOptions? options = null)
    {
        var dir = Path.Combine(dataDirectory, "analytics");
        AttributionLog = new JsonLinesLog(Path.Combine(dir, "attribution.jsonl"), options);
        AppMetricaLog = new JsonLinesLog(Path.Combine(dir, "appmetrica.jsonl"), options);
        FirebaseLog = new JsonLinesLog(Path.Combine(dir, "firebase.jsonl"), options);
        Attribution = new DesktopAttribution(AttributionLog);
        AppMetrica = new DesktopAppMetrica(AppMetricaLog);
        Firebase = new DesktopFirebaseAnalytics(FirebaseLog);
    }

    public JsonLinesLog AttributionLog { get; }

    public JsonLinesLog AppMetricaLog { get; }

    public JsonLinesLog FirebaseLog { get; }

    public DesktopAttribution Attribution { get; }

    public DesktopAppMetrica AppMetrica { get; }

    public DesktopFirebaseAnalytics Firebase { get; }

    public bool Flush(TimeSpan timeout) =>
        AttributionLog.Flush(timeout) & AppMetricaLog.Flush(timeout) & FirebaseLog.Flush(timeout);

    public void Dispose()
    {
        AttributionLog.Dispose();
        AppMetricaLog.Dispose();
        FirebaseLog.Dispose();
    }
}
