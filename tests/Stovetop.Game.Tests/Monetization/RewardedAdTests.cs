/*
 * Drives the two components that offer a rewarded ad, one raising an event and one unlocking a
 * covered button, through the real ads manager. The test plays the ad network: it marks the ad
 * unit as ready, then raises the SDK's events by hand in the order each case needs. Effects show
 * only after frames have run, so notifications go through the Network helper, which raises and
 * then steps. Shown counts how often the SDK was really asked to show the ad.
 */
using Stovetop.Engine.Core;
using Stovetop.Engine.UI;
using Stovetop.Game.Monetization;
using Stovetop.Game.Monetization.Sdk;
using Stovetop.Game.Tests.Monetization.Ads;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Monetization;

/// <summary>The two rewarded-ad scene components in front of the real ads manager and a scripted MAX.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class RewardedAdTests : IDisposable
{
    private readonly AdsRig _rig = new();

    public RewardedAdTests()
    {
        _rig.StartAll();
        _rig.Max.Ready.Add("max-reward");
    }

    public void Dispose() => _rig.Dispose();

    private int Shown => _rig.Max.Count("ShowRewarded:max-reward");

    /// <summary>
    /// The frames after the raise let the main thread handle the notification; without them the
    /// assertions would look too early.
    /// </summary>
    private void Network(Action<MaxAdEvents> notification)
    {
        _rig.Max.Raise(() => notification(_rig.Max.Rewarded));
        _rig.Frames();
    }

    private static MaxAdInfo Info => FakeMaxSdk.Info("max-reward");

    [Fact]
    public void The_adapter_rewards_only_when_the_network_says_the_reward_was_earned_and_a_double_tap_asks_once()
    {
        var adapter = _rig.Host.CreateObject("ExtraTime").AddComponent<RewardedAdAdapter>();
        adapter.PlacementName = "ExtraTime";
        var rewards = 0;
        adapter.OnRewardComplete.AddListener(() => rewards++);

        adapter.CallRewardedAd();
        _rig.Seconds(0.3f);
        // This second tap comes 0.3 s after the first, while the ad is still up, and must not
        // reach the SDK.
        adapter.CallRewardedAd();
        Assert.Equal(1, Shown);
        Network(e => e.RaiseDisplayed("max-reward", Info));
        // Hidden without a reward event before it means the player left early, so the listener
        // must stay silent.
        Network(e => e.RaiseHidden("max-reward", Info));
        Assert.Equal(0, rewards);

        // With the first ad gone and another 0.5 s passed, the adapter accepts a new call, which
        // brings Shown to 2.
        _rig.Seconds(0.5f);
        adapter.CallRewardedAd();
        Network(e => e.RaiseReceivedReward("max-reward", new MaxReward("coins", 1), Info));
        Network(e => e.RaiseHidden("max-reward", Info));

        Assert.Equal(2, Shown);
        Assert.Equal(1, rewards);
        Assert.Equal("ExtraTime", Stovetop.Game.Analytics.AnalyticsManager.PlacementName);
    }

    [Fact]
    public void A_reward_that_arrives_after_the_scene_went_runs_nothing()
    {
        var adapter = _rig.Host.CreateObject("ExtraTime").AddComponent<RewardedAdAdapter>();
        var rewards = 0;
        adapter.OnRewardComplete.AddListener(() => rewards++);
        adapter.CallRewardedAd();

        // The frames after Destroy let the removal finish before the reward arrives, so the
        // pending callback finds its component gone.
        _rig.Host.Destroy(adapter.GameObject);
        _rig.Frames();
        Network(e => e.RaiseReceivedReward("max-reward", new MaxReward("coins", 1), Info));

        Assert.Equal(0, rewards);
    }

    /// <summary>
    /// Builds a button with the cover as its child; the cover's own button starts the video. Clicks
    /// is returned as a function because a plain int in the tuple would stay at the 0 it had when
    /// the tuple was made.
    /// </summary>
    private (Button Target, DestroyableRewardedAdCaller_CB Cover, Func<int> Clicks) LockedButton()
    {
        var target = _rig.Host.CreateObject("Level7Card").AddComponent<Button>();
        var clicks = 0;
        target.OnClick.AddListener(() => clicks++);
        var coverObj = _rig.Host.CreateObject("WatchToUnlock", target.Transform);
        var cover = coverObj.AddComponent<DestroyableRewardedAdCaller_CB>();
        cover.Desciption = "UnlockLevel";
        coverObj.AddComponent<Button>().OnClick.AddListener(cover.CallRewardedVideo);
        return (target, cover, () => clicks);
    }

    [Fact]
    public void The_cover_locks_its_button_until_the_reward_then_presses_it_once_and_goes()
    {
        var (target, cover, clicks) = LockedButton();
        Assert.False(target.Click());

        Assert.True(cover.GetComponent<Button>()!.Click());
        Network(e => e.RaiseReceivedReward("max-reward", new MaxReward("unlock", 1), Info));
        // Called before the next frames, while the cover may still be around, so the cover itself
        // has to ignore the repeat; otherwise the target would be pressed twice.
        cover.VideoWatches(); // a late duplicate of the reward
        _rig.Frames();

        Assert.Equal(1, clicks());
        Assert.True(target.IsInteractable);
        Assert.True(cover.GameObject.IsDestroyed);
        Assert.Equal("UnlockLevel", Stovetop.Game.Analytics.AnalyticsManager.PlacementName);
    }

    [Fact]
    public void Without_a_network_the_cover_says_so_itself_and_the_button_stays_locked()
    {
        var (target, cover, clicks) = LockedButton();
        _rig.Package.Device.IsReachable = false;

        cover.CallRewardedVideo();

        // The list must match exactly, so a second toast from another layer would fail the test
        // too.
        Assert.Equal([(DestroyableRewardedAdCaller_CB.NoNetworkToast, true)], _rig.Package.Device.Toasts);
        Assert.Equal(0, Shown);
        Assert.False(target.IsInteractable);
        Assert.Equal(0, clicks());
    }
}
