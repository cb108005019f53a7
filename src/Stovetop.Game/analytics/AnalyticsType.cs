namespace Stovetop.Game.Analytics;

/// <summary>The custom-event kinds; the event is sent under the value's name.</summary>
public enum AnalyticsType
{
    Extras = 0,
    GameData = 1,
    Monetization = 2,
}
