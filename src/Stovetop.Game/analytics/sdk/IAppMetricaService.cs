namespace Stovetop.Game.Analytics.Sdk;

/// <summary>The AppMetrica analytics service: custom events with a JSON text, ad revenue and errors.</summary>
public interface IAppMetricaService
{
    void ReportEvent(string name, string json);

    void ReportAdRevenue(AppMetricaAdRevenue adRevenue);

    void ReportError(string condition, Exception exception);
}
