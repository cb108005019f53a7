namespace Stovetop.Game.Analytics;

/// <summary>The unit id and format of the ad now shown in one AdMob slot, for its revenue reports.</summary>
public readonly record struct AdImpressionData(string AdUnit, AnalyticsManager.AdFormatX Format);
