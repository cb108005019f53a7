namespace Stovetop.Game.Analytics.Sdk;

/// <summary>The ad kinds the AppMetrica service tells apart.</summary>
public enum AppMetricaAdType
{
    Native,
    Banner,
    Rewarded,
    Interstitial,
    Mrec,
    Other,
}
