/*
 * Plays whole ad sessions: the real ads manager, the simulated networks and the overlay that draws
 * test ads in the game's UI. The constructor brings everything up and runs 8 s, so that each test
 * begins with loaded ads. After that a test asks the manager for an ad, calls Run to move networks
 * and frames together, and presses buttons on the overlay's panels. The networks report through
 * the TestAdBoard, which the overlay reads.
 */
using System.Numerics;
using Stovetop.Engine.Audio;
using Stovetop.Engine.Core;
using Stovetop.Engine.UI;
using Stovetop.Game.Monetization;
using Stovetop.Game.Monetization.Sim;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Monetization.Sim;

/// <summary>
/// The ads manager and its adapters in front of the simulated networks, drawn by the overlay: the
/// networks' threads are stepped by hand beside the frames, so every run is the same.
/// </summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class SimulatedGameTests : IDisposable
{
    private const float Frame = 1f / 60f;
    private readonly ManualSimScheduler _thread = new();
    private readonly TestAdBoard _board = new();
    private readonly PackageScope _scope;
    private readonly AdsManager _manager;
    private readonly TestAdOverlay _overlay;
    private readonly AdsRemoteSettings _remote = new() { UseAdmobCollapsible = false };

    public SimulatedGameTests()
    {
        var settings = new SimNetworkSettings { FillRate = 1, LoadSeconds = 1, LoadJitterSeconds = 0, InitSeconds = 0.5f, RewardedSeconds = 10 };
        var max = new SimMaxSdk(new SimNetwork("MAX", settings with { NetworkName = "AppLovin" }, 1, _thread, _board));
        // AdMob starts but never fills, so the ads seen in these tests come from MAX.
        var admob = new SimAdmobSdk(new SimNetwork("AdMob", settings with { NetworkName = "Google AdMob", FillRate = 0 }, 2, _thread, _board));
        _scope = new PackageScope(s => s with { MaxSdk = max, AdmobSdk = admob });
        // The remote settings and the consent are in place before Initialize, so the manager
        // starts with them.
        RemoteSettingsCache.RemoteSettings = _remote;
        ConsentManager.SetCnsent();
        var obj = new GameObject("AdsManager");
        _manager = obj.AddComponent<AdsManager>();
        obj.AddComponent<AdNetworkAppLovin>();
        obj.AddComponent<AdNetworkAdmob>();
        (_manager.MaxInterstitial, _manager.MaxRewarded, _manager.MaxBanner, _manager.MaxMrec) = ("inter", "reward", "banner", "mrec");
        _manager.BannerPos = MaxAdViewPosition.TopCenter;
        (_manager.MrecX, _manager.MrecY) = (30, 380);
        _manager.ShowAppopenOnLoad = false;
        // The object is adopted only after its ad units and positions are set, so its components
        // start with the final values.
        Host.Adopt(obj);
        _overlay = TestAdOverlay.Create(Host, _board);

        _manager.Initialize();
        // Part of the start-up happens on a real background thread, which the manual clock cannot
        // drive. This waits until that work has queued something for the main thread, and the
        // frames in Run then handle it.
        SpinWait.SpinUntil(() => !_scope.Dispatcher.IsEmpty, 10_000);
        Run(8);
    }

    public void Dispose()
    {
        // The manager is taken down while the scope's services still exist.
        Host.DestroyNow(_manager.GameObject);
        _scope.Dispose();
    }

    private GameHost Host => _scope.Host;

    /// <summary>
    /// The networks move before the frame, so what they report in a step can be handled in that
    /// same step. Time is simulated, so long runs finish quickly.
    /// </summary>
    private void Run(float seconds)
    {
        for (var t = 0f; t < seconds; t += Frame)
        {
            _thread.Advance(Frame);
            Host.Step(Frame);
        }
    }

    [Fact]
    public void A_rewarded_test_ad_covers_the_game_stops_its_clock_and_sound_and_rewards_when_watched_to_the_end()
    {
        var rewards = 0;
        Assert.True(_manager.ShowRewarded(() => rewards++, "Revive"));
        Run(0.1f);

        var panel = Assert.IsType<TestFullScreenPanel>(_overlay.Current);
        Assert.Equal("MAX", panel.Ad.Network);
        Assert.True(Host.Time.Paused);
        Assert.True(AudioMixer.Of(Host).Paused);
        // Noted while paused and compared after the reward: the ad runs on for about 10 s while
        // the game's clock must not move.
        var clock = Host.Time.Time;

        // Now 9.6 s of the 10 s have played. The remaining 0.4 s is shown rounded up as 1 s, and
        // the next 0.6 s crosses the end.
        Run(9.5f);
        Assert.Equal(0, rewards);
        Assert.StartsWith("Reward in 1 s", panel.CountdownText, StringComparison.Ordinal);
        Run(0.6f);
        Assert.Equal(1, rewards);
        Assert.Equal(clock, Host.Time.Time);

        Assert.True(panel.CloseButton!.Click());
        Run(0.1f);
        Assert.Null(_overlay.Current);
        Assert.False(Host.Time.Paused);
        Assert.False(AudioMixer.Of(Host).Paused);
        // The reward came while the panel was still open, so closing it must not grant a second
        // one.
        Assert.Equal(1, rewards);
        // Assert.Single also checks that one impression leads to exactly one revenue report.
        Assert.Equal(0.004, Assert.Single(_scope.Analytics.AdjustRevenue).Revenue);
    }

    [Fact]
    public void Closing_a_rewarded_test_ad_early_grants_nothing()
    {
        var rewards = 0;
        Assert.True(_manager.ShowRewarded(() => rewards++, "Revive"));
        Run(3);

        _overlay.Current!.CloseButton!.Click();
        // Runs well beyond the ad's 10 s, so a reward timer left running after the close would be
        // caught.
        Run(15);

        Assert.Equal(0, rewards);
        Assert.Null(_overlay.Current);
    }

    [Fact]
    public void An_interstitial_test_ad_closes_and_the_next_one_loads()
    {
        _manager.ShowInterstitial("Home", false);
        Run(0.1f);
        Assert.Equal("Interstitial", _overlay.Current!.Ad.Format);
        Assert.True(_manager.FullScreenAdShowing);

        _overlay.Current.CloseButton!.Click();
        Run(0.1f);
        Assert.False(_manager.FullScreenAdShowing);
        // Loading takes 1 s. The test asks for nothing here, so a ready interstitial shows that
        // the close itself led to the next load.
        Run(1.1f);
        Assert.True(_manager.Applovin!.HasInterstitial(false));
    }

    [Fact]
    public void The_banner_is_drawn_at_its_position_and_the_MREC_at_its_coordinates()
    {
        _manager.ShowBanner();
        _manager.ShowMREC();
        Run(1.2f);

        var banner = _overlay.Views.Values.Single(v => v.State!.Kind == TestAdViewKind.Banner);
        var rect = (RectTransform)banner.Transform;
        Assert.True(banner.GameObject.ActiveSelf);
        // Anchors in the game's UI measure y from the bottom, so the top edge is 1.
        Assert.Equal(new Vector2(0.5f, 1), rect.AnchorMin);
        Assert.StartsWith("TEST AD · MAX banner", banner.Caption, StringComparison.Ordinal);

        var mrec = _overlay.Views.Values.Single(v => v.State!.Kind == TestAdViewKind.MRec);
        var mrecRect = (RectTransform)mrec.Transform;
        var unit = _overlay.UnitScale;
        Assert.Equal(new Vector2(0, 1), mrecRect.AnchorMin);
        // The manager's coordinates run right and down from the top left corner. The UI's y axis
        // points up, so 380 becomes -380, and both values are scaled from ad units to canvas
        // units.
        Assert.Equal(new Vector2(30 * unit, -380 * unit), mrecRect.AnchoredPosition);
        Assert.Equal(new Vector2(300 * unit, 250 * unit), mrecRect.SizeDelta);

        _manager.HideBanner();
        Run(0.1f);
        Assert.False(banner.GameObject.ActiveSelf);
        // Hiding the banner must leave the other ad view alone, though both are drawn by the same
        // overlay.
        Assert.True(mrec.GameObject.ActiveSelf);
    }
}
