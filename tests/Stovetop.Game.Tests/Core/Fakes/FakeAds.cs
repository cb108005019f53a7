using Stovetop.Game.Monetization;

namespace Stovetop.Game.Tests.Core.Fakes;

/// <summary>Records ad requests with the stage the level was in when asked.</summary>
public sealed class FakeAds(Timeline timeline) : IAdService
{
    public void ShowBanner() => timeline.Add("Ads.Banner");
    public void SHowMrec() => timeline.Add("Ads.Mrec");
    public void ShowInterstitial(string placement) => timeline.Add($"Ads.Interstitial:{placement}@{CoreRig.StageNow()}");
}
