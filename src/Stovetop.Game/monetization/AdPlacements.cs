namespace Stovetop.Game.Monetization;

/// <summary>
/// The moments the game asks for a full-screen ad, as the revenue and impression reports name
/// them. Rewarded placements of scene buttons are scene data (their components' fields).
/// </summary>
public static class AdPlacements
{
    /// <summary>Interstitial: the player pressed Home (asked before the game scene reloads).</summary>
    public const string Home = "Home";

    /// <summary>Interstitial: Next after a completed level.</summary>
    public const string LevelComplete = "LevelComplete";

    /// <summary>Interstitial: Retry, right after the retry event.</summary>
    public const string Retry = "Retry";

    /// <summary>Interstitial: between stages from the middle of a level on.</summary>
    public const string InGameAd = "InGameAd";

    /// <summary>Interstitial of the developer test panel.</summary>
    public const string TestAds = "test_ads";

    /// <summary>Rewarded ad of the developer test panel.</summary>
    public const string TestAdsCount = "TestAds_Count";
}
