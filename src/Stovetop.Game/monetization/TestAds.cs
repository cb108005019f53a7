/*
 * Passes ad and policy presses to whichever ads manager exists at that moment, while the reward
 * count and the scene reload are handled here.
 */
using Stovetop.Engine.Core;
using Stovetop.Engine.UI;

namespace Stovetop.Game.Monetization;

/// <summary>The developer panel's buttons: every ad format and the policy page, by hand.</summary>
public sealed class TestAds : Component
{
    public Text? RewardCounter;
    public int rewardCount;

    /// <summary>
    /// Looked up on every use and not stored, so a press with no manager does nothing.
    /// </summary>
    private static AdsManager? Ads => AdsManager.Instance;

    public void ShowInterstitial() => Ads?.ShowInterstitial(AdPlacements.TestAds, false);

    /// <summary>
    /// The count rises inside the callback, so only once the manager calls it, and it rises even
    /// with no text bound.
    /// </summary>
    public void ShowRewarded() => Ads?.ShowRewarded(() =>
    {
        rewardCount++;
        if (RewardCounter != null) RewardCounter.Value = "Reward Count : " + rewardCount;
    }, AdPlacements.TestAdsCount);

    public void ShowAppOpen() => Ads?.ShowAppOpen();

    public void BannerShow() => Ads?.ShowBanner();

    public void BannerHide() => Ads?.HideBanner();

    public void BannerDestroy() => Ads?.DestroyBanner();

    public void MrecShow() => Ads?.ShowMREC();

    public void MrecHide() => Ads?.HideMREC();

    public void MrecDestroy() => Ads?.DestroyMREC();

    public void ShowPrivacyPolicy() => Ads?.VisitPrivacyPolicy();

    public void ReloadScene() => Host.Scenes.LoadScene(Host.Scenes.ActiveScene.Name);
}
