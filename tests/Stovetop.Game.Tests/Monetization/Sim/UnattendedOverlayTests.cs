/*
 * Checks that ads in a headless run go away without a tap, so an unattended game can't get stuck
 * behind one. The simulated network puts a banner or a full-screen ad on the board; the overlay,
 * living on the host and set to Unattended, collapses or closes it after a time. Run moves the
 * network thread and the host together, since the result needs both.
 */
using Stovetop.Game.Monetization;
using Stovetop.Game.Monetization.Sdk;
using Stovetop.Game.Monetization.Sim;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Monetization.Sim;

/// <summary>The overlay of a headless run, where nobody is in front of the screen.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class UnattendedOverlayTests : IDisposable
{
    private const float Frame = 1f / 60f;
    private readonly ManualSimScheduler _thread = new();
    private readonly TestAdBoard _board = new();
    private readonly PackageScope _scope = new();

    public void Dispose() => _scope.Dispose();

    private void Run(float seconds)
    {
        for (var t = 0f; t < seconds; t += Frame)
        {
            // The network goes first, so an ad that falls due in this frame is there when the host
            // takes its step.
            _thread.Advance(Frame);
            _scope.Host.Step(Frame);
        }
    }

    [Fact]
    public void An_opened_collapsible_banner_is_collapsed_after_a_moment_and_a_full_screen_ad_closes_after_its_length()
    {
        var overlay = TestAdOverlay.Create(_scope.Host, _board);
        overlay.Unattended = true;
        var settings = new SimNetworkSettings { FillRate = 1, LoadSeconds = 0.5f, LoadJitterSeconds = 0, Collapsible = true, InterstitialSeconds = 3 };
        var network = new SimNetwork("AdMob", settings, 1, _thread, _board) { IsReachable = () => true };
        var view = new SimAdmobBannerView(network, "admob-banner:1", "unit", new AdmobAdSize(360, 51), AdmobAdPosition.Bottom);
        var collapsed = 0;
        view.OnAdFullScreenContentClosed += () => collapsed++;
        var request = new AdmobRequest();
        request.AddExtra("collapsible", "bottom");
        view.LoadAd(request);

        // The banner fills at 0.5 s and has been open for about 0.25 s here. After the next half
        // second it must be collapsed.
        Run(0.75f);
        Assert.True(_board.View("admob-banner:1")!.Expanded);
        Run(0.5f);
        Assert.False(_board.View("admob-banner:1")!.Expanded);
        Assert.Equal(1, collapsed);

        var closed = false;
        network.PlayFullScreen(new TestFullScreenAd("AdMob", "Interstitial", "inter", 3, false) { OnClosed = () => closed = true });
        Run(0.5f);
        Assert.NotNull(overlay.Current);
        Assert.True(_scope.Host.Time.Paused);
        // The ad lasts 3 s and has had 0.5 s. It has to end while the host's time is paused, and
        // its end must lift the pause.
        Run(3f);
        Assert.Null(overlay.Current);
        Assert.True(closed);
        Assert.False(_scope.Host.Time.Paused);
    }
}
