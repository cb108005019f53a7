/*
 * Tests the extra-time, skip and fail-panel buttons against simulated ad networks, from the tap
 * through loading and watching to the reward. The networks run on a manual scheduler and put their
 * ads on a board that TestAdOverlay displays in the rig's host. Time must therefore pass through
 * this class's own Run, RunUntil and Tap, which advance the scheduler together with the frames;
 * the rig's versions would leave the ads standing still. Tests compare the clock, stars or stored
 * level shortly before and after the ad's ten-second end.
 */
using Stovetop.Engine.UI;
using Stovetop.Game.Core;
using Stovetop.Game.Monetization;
using Stovetop.Game.Monetization.Sim;
using Stovetop.Game.Presentation;
using Stovetop.Game.Tests.Monetization.Fakes;
using Stovetop.Game.Tests.Monetization.Sim;

namespace Stovetop.Game.Tests.Shell;

/// <summary>
/// The game's rewarded buttons from the scene files, in front of the simulated networks (their
/// threads stepped by hand beside the frames, so every run is the same): the reward is granted only
/// when the test ad has been watched to its end.
/// </summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class RewardedButtonsTests : IDisposable
{
    private const string Overlay = "Canvas/GamePlayUi";
    private const float RewardedSeconds = 10;

    private readonly ManualSimScheduler _thread = new();
    private readonly TestAdBoard _board = new();
    private readonly ShellRig _rig;
    private readonly TestAdOverlay _ads;

    public RewardedButtonsTests()
    {
        // One second of loading without jitter makes the ad's arrival predictable, inside the two
        // seconds the tests allow. AdMob gets a fill rate of 0, so the ads seen here come from
        // MAX.
        var settings = new SimNetworkSettings { FillRate = 1, LoadSeconds = 1, LoadJitterSeconds = 0, InitSeconds = 0.5f, RewardedSeconds = RewardedSeconds };
        var max = new SimMaxSdk(new SimNetwork("MAX", settings with { NetworkName = "AppLovin" }, 1, _thread, _board));
        var admob = new SimAdmobSdk(new SimNetwork("AdMob", settings with { NetworkName = "Google AdMob", FillRate = 0 }, 2, _thread, _board));
        // The order is fixed: the rig's package takes the finished networks, and the overlay then
        // needs the rig's host and the same board the networks write to.
        _rig = new ShellRig(package: s => s with { MaxSdk = max, AdmobSdk = admob }, fixtureAt: [4]);
        _ads = TestAdOverlay.Create(_rig.Host, _board);
    }

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Looked up on each use, so it finds the object of the scene loaded now; on the splash it is
    /// not needed yet.
    /// </summary>
    private TimeManager Countdown => _rig.Get<TimeManager>("TimeManager");

    private void Run(float seconds)
    {
        for (var t = 0f; t < seconds; t += ShellRig.Frame)
        {
            // The networks move first and by the same amount as the frame, which keeps the ad's
            // time level with the game's and lets the frame see what the networks just did.
            _thread.Advance(ShellRig.Frame);
            _rig.Step();
        }
    }

    private void RunUntil(Func<bool> done, float seconds, string what)
    {
        // The condition is tested before each step, so nothing runs if it already holds; the check
        // after the loop still accepts one met on the very last frame.
        for (var t = 0f; t < seconds && !done(); t += ShellRig.Frame)
        {
            _thread.Advance(ShellRig.Frame);
            _rig.Step();
        }
        Assert.True(done(), $"{what} did not happen within {seconds} s");
    }

    private void Tap(string path)
    {
        // The pointer plays a tap over several frames, so the loop steps one frame at a time until
        // the press has been released.
        _rig.Pointer.Tap(_rig.Find(path));
        while (!_rig.Pointer.IsIdle) Run(ShellRig.Frame);
    }

    /// <summary>A returning player from the splash into level 4 (the fixture level); a touch on the splash disarms the app-open ad.</summary>
    private void PlayFixtureLevel()
    {
        _rig.Prefs.SetInt(GameConstants.VisibleLevel, 4);
        _rig.Prefs.SetInt(GameConstants.Level, 1);
        _rig.StartGame(policyAccepted: true);
        // This package has no Firebase to answer the start-up, so MAX starts as it would after its fallback wait.
        Assert.True(AdsManager.Instance!.Initialized, "the splash of a returning player starts the ads manager");
        ConsentManager.SetCnsent();
        AdsManager.Instance.InitializeMax();
        // Covers the 0.5 s the networks take to initialise and passes the first second, before
        // which a touch would not disarm the app-open ad.
        Run(1.2f);
        Tap("Canvas/Background");
        Assert.False(AvoidAppOpen.flag, "the first touch after a second disarms the app-open ad");
        RunUntil(() => _rig.SceneName == "GamePlay", 8.5f, "the game scene");
        Assert.Null(_ads.Current);
        Run(0.1f);
        Tap("Canvas/LevelSelection/ScrollView/Content/Card4");
        Run(0.5f);
        Assert.True(Countdown.isRunning);
    }

    [Fact]
    public void TheExtraTimeOfferGrantsItsMinuteOnlyWhenTheRewardedAdIsWatchedToTheEnd()
    {
        PlayFixtureLevel();
        Tap(Overlay + "/ExtraTimeBtn");
        Run(0.45f);
        var left = Countdown.GetRemainingTime();

        Tap("Canvas/ExtraTimePanel/Panel/Take");
        RunUntil(() => _ads.Current != null, 2, "the rewarded test ad");
        var ad = Assert.IsType<TestFullScreenPanel>(_ads.Current);
        Assert.True(ad.Ad.Rewarded);
        // Stops at 9 of the 10 seconds, where neither time nor star may have changed. The 1.2 s
        // that follow reach 10.2 s, just past the end.
        Run(RewardedSeconds - 1);
        Assert.Equal(left, Countdown.GetRemainingTime(), 1);
        Assert.Equal(3, ServiceLocator.Services.StarsSystem.CurrentStars);

        Run(1.2f);
        Assert.True(ad.Completed);
        // The reward arrives while the ad is still on screen, before its close button is clicked:
        // 60 s are added and the stars drop from 3 to 2.
        Assert.Equal(left + 60f, Countdown.GetRemainingTime(), 1);
        Assert.Equal(2, ServiceLocator.Services.StarsSystem.CurrentStars);
        ad.CloseButton!.Click();
        Run(0.6f);
        Assert.Null(_ads.Current);
        Assert.False(_rig.IsShown("Canvas/ExtraTimePanel"));
        Assert.True(Countdown.isRunning);
    }

    [Fact]
    public void ClosingTheExtraTimeAdEarlyKeepsTheOfferAndGrantsNothing()
    {
        PlayFixtureLevel();
        Tap(Overlay + "/ExtraTimeBtn");
        Run(0.45f);
        var left = Countdown.GetRemainingTime();

        Tap("Canvas/ExtraTimePanel/Panel/Take");
        RunUntil(() => _ads.Current != null, 2, "the rewarded test ad");
        Run(3);
        _ads.Current!.CloseButton!.Click();
        // Runs past the moment the ad would have ended, so a reward still pending after the early
        // close at 3 s would show up in the checks.
        Run(RewardedSeconds);

        Assert.Null(_ads.Current);
        Assert.Equal(left, Countdown.GetRemainingTime(), 1);
        Assert.Equal(3, ServiceLocator.Services.StarsSystem.CurrentStars);
        Assert.True(_rig.IsShown("Canvas/ExtraTimePanel/Panel/Take"), "the offer stays for another try");
    }

    [Fact]
    public void TheSkipButtonIsLockedUntilItsRewardedAdIsWatchedThenSkipsTheLevel()
    {
        PlayFixtureLevel();
        var skip = _rig.Get<Button>(Overlay + "/SkipBtn");
        Assert.False(skip.Interactable);
        var level = _rig.Prefs.GetInt(GameConstants.Level);

        // The skip button itself is not interactable, so the press goes to the cover lying on it,
        // which starts the video.
        Tap(Overlay + "/SkipBtn/VideoCover");
        RunUntil(() => _ads.Current != null, 2, "the rewarded test ad");
        Assert.True(_ads.Current!.Ad.Rewarded);
        Run(RewardedSeconds - 1);
        Assert.Equal(level, _rig.Prefs.GetInt(GameConstants.Level));

        Run(1.2f);
        // The stored level moves on when the video completes, not when it is closed; the test then
        // closes it to see the game scene up without an ad.
        Assert.Equal(level + 1, _rig.Prefs.GetInt(GameConstants.Level));
        _ads.Current!.CloseButton!.Click();
        Run(0.2f);
        Assert.Equal("GamePlay", _rig.SceneName);
        Assert.Null(_ads.Current);
    }

    private void RunOutOfTime()
    {
        // Cuts the remaining time to one second instead of playing out the level's clock; the
        // final 0.45 s let the offer finish opening before it is tapped.
        Countdown.totalTime = 1f;
        RunUntil(() => _rig.IsShown("Canvas/ExtraTimePanel/Panel/Take"), 2f, "the time-out offer");
        Run(0.45f);
    }

    /// <summary>
    /// The argument decides the outcome: 10.2 s watches the ad to its end, 3 s closes it early.
    /// </summary>
    private void WatchTheOfferedVideo(float seconds)
    {
        Tap("Canvas/ExtraTimePanel/Panel/Take");
        RunUntil(() => _ads.Current != null, 2, "the rewarded test ad");
        Run(seconds);
        _ads.Current!.CloseButton!.Click();
        Run(0.6f);
        Assert.Null(_ads.Current);
    }

    [Fact]
    public void AtTimeOutTheWatchedVideoPutsAMinuteOnTheClockAndPlayGoesOn()
    {
        PlayFixtureLevel();
        RunOutOfTime();
        Assert.False(_rig.IsShown("Canvas/FailPanel"));

        WatchTheOfferedVideo(RewardedSeconds + 0.2f);

        Assert.False(_rig.IsShown("Canvas/ExtraTimePanel"));
        Assert.False(_rig.IsShown("Canvas/FailPanel"));
        Assert.True(Countdown.isRunning);
        // The clock stood at zero, so the reward sets it to 60 s, and play resumed after the ad
        // has used up a little of that.
        Assert.InRange(Countdown.GetRemainingTime(), 59f, 60f);
        Assert.Equal(2, _rig.Prefs.GetInt(StoredStarsSystem.KeyFor(4)));
    }

    [Fact]
    public void AtTimeOutAVideoClosedBeforeItsEndLosesTheLevel()
    {
        PlayFixtureLevel();
        RunOutOfTime();

        WatchTheOfferedVideo(3f);

        // With no time left, an early close loses the level, unlike the same close during play,
        // where the offer stays open for another try.
        Assert.True(_rig.IsShown("Canvas/FailPanel"));
        Assert.False(_rig.IsShown("Canvas/ExtraTimePanel/Panel/Take"));
        Assert.Equal(0f, Countdown.GetRemainingTime());
        Assert.Contains(_rig.Package.Analytics.Custom, c => c.Json.Contains("Fail"));
    }

    [Fact]
    public void TheFailPanelsNextSkipsOnlyAfterItsRewardedVideo()
    {
        PlayFixtureLevel();
        RunOutOfTime();
        Tap("Canvas/ExtraTimePanel/Panel/Close");
        RunUntil(() => _rig.IsShown("Canvas/FailPanel/Panel/Buttons/Next/VideoCover"), 1f, "the fail panel");
        // Waits for the fail panel to settle before the locked Next button is read and its cover
        // tapped.
        Run(2f);
        var level = _rig.Prefs.GetInt(GameConstants.Level);
        Assert.False(_rig.Get<Button>("Canvas/FailPanel/Panel/Buttons/Next").Interactable);

        Tap("Canvas/FailPanel/Panel/Buttons/Next/VideoCover");
        RunUntil(() => _ads.Current != null, 2, "the rewarded test ad");
        Run(RewardedSeconds - 1);
        Assert.Equal(level, _rig.Prefs.GetInt(GameConstants.Level));
        Run(1.2f);
        Assert.Equal(level + 1, _rig.Prefs.GetInt(GameConstants.Level));
    }
}
