/*
 * Calls the gameplay bridge and checks which calls reach the scripted MAX network, and in what
 * order. The constructor brings the ads manager up and loads a banner and an MREC, so each test
 * starts with both views present. Most checks use the bridge through its interface; the last one
 * places it in a scene, where it asks for banners on its own timer.
 */
using Stovetop.Game.Analytics;
using Stovetop.Game.Monetization;
using Stovetop.Game.Tests.Monetization.Ads;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Monetization;

/// <summary>Gameplay's ad bridge in front of the real ads manager and two scripted networks.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class AdsBridgeTests : IDisposable
{
    private readonly AdsRig _rig = new();
    private readonly IAdService _bridge = new AdsControler();

    public AdsBridgeTests()
    {
        _rig.StartAll();
        // Both ad views up on MAX, the way they are once their first ads have loaded.
        _rig.Manager.ShowBanner();
        _rig.Manager.ShowMREC();
        _rig.Max.Raise(() => _rig.Max.Banner.RaiseLoaded("max-banner", FakeMaxSdk.Info("max-banner")));
        _rig.Max.Raise(() => _rig.Max.MRec.RaiseLoaded("max-mrec", FakeMaxSdk.Info("max-mrec")));
        _rig.Frames();
        // Drops the calls made during set-up, so the tests count only what the bridge causes.
        _rig.Max.ClearCalls();
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_banner_takes_the_MREC_away_first_but_the_MREC_leaves_the_banner_alone()
    {
        _bridge.ShowBanner();
        // Full equality fixes the order too: the MREC must be hidden before the banner appears.
        Assert.Equal(["HideMRec", "ShowBanner"], _rig.Max.Calls);

        _rig.Max.ClearCalls();
        _bridge.SHowMrec();
        Assert.Contains("ShowMRec", _rig.Max.Calls);
        Assert.DoesNotContain("HideBanner", _rig.Max.Calls);
    }

    [Fact]
    public void Interstitials_go_to_MAX_first_and_the_placement_is_kept_even_when_pacing_says_no()
    {
        _rig.Max.Ready.Add("max-inter");

        _bridge.ShowInterstitial(AdPlacements.Retry);
        Assert.Equal(1, _rig.Max.Count("ShowInterstitial:max-inter"));

        // Coming straight after the first, this request is held back by pacing, so the count stays
        // at 1 while the placement name still moves on to Home.
        _bridge.ShowInterstitial(AdPlacements.Home);
        Assert.Equal(1, _rig.Max.Count("ShowInterstitial:max-inter"));
        Assert.Equal("Home", AnalyticsManager.PlacementName);
    }

    [Fact]
    public void Placed_in_a_scene_it_asks_for_the_banner_1_s_and_10_s_of_game_time_after_it_starts()
    {
        _rig.Host.CreateObject("Ads").AddComponent<AdsControler>();
        int Banners() => _rig.Max.Count("ShowBanner");

        _rig.Seconds(0.95f);
        Assert.Equal(0, Banners());
        _rig.Seconds(0.1f);
        Assert.Equal(1, Banners());
        // Stops game time at about 1.05 s; the 20 s that follow must not count towards the 10 s
        // request.
        _rig.Host.Time.TimeScale = 0;
        _rig.Seconds(20);
        Assert.Equal(1, Banners());
        _rig.Host.Time.TimeScale = 1;
        // 1.05 + 8.9 = 9.95 s of game time, just short; the next 0.1 s crosses 10 s.
        _rig.Seconds(8.9f);
        Assert.Equal(1, Banners());
        _rig.Seconds(0.1f);
        Assert.Equal(2, Banners());
        _rig.Seconds(30);
        Assert.Equal(2, Banners());
        // Each of the two requests also hid the MREC, as a direct ShowBanner does.
        Assert.Equal(2, _rig.Max.Count("HideMRec"));
    }
}
