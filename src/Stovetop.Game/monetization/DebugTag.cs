namespace Stovetop.Game.Monetization;

/// <summary>The tags of the package's log lines; the name is what gets printed.</summary>
public enum DebugTag
{
    Admob = 0,
    Applovin = 1,
    Consent = 2,
    Firebase = 3,
    Adjust = 4,
    Appmetrica = 5,
    GameAnalytics = 6,
    CustomEvent = 7,
    InAppReview = 9,
    Dispatcher = 10,
}
