/*
 * Checks the level countdown: its label, needle, warning tick, time-out event, extra time and
 * star-priced reward. Each test calls the private Countdown helper, which builds a rig with a
 * timer wired to a small hand-made UI, registers a level and steps one frame. The test then sets a
 * length, starts the timer and advances frames through the rig, reading results from the timer,
 * the UI objects, the stored preferences and the recorded analytics. Setting a length does not
 * start the countdown, so tests that need it running call StartTimer themselves.
 */
using System.Text.Json;
using Stovetop.Engine.Core;
using Stovetop.Engine.UI;
using Stovetop.Game.Core;
using Stovetop.Game.Presentation;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Presentation;

/// <summary>
/// Services are reached through the static ServiceLocator, so this class shares a collection with
/// the others that touch it; xUnit does not run classes of one collection in parallel.
/// </summary>
[Collection(PackageStaticsCollection.Name)]
public class TimeManagerTests
{
    /// <summary>
    /// Seconds are cut down, not rounded: 60 - 0.3 = 59.7 shows 00:59, and 150 - 60.5 = 89.5 shows
    /// 01:29. Running 10 s on a 5 s length must stop at zero instead of going negative.
    /// </summary>
    [Theory]
    [InlineData(2, 30, 0f, "02:30")]
    [InlineData(1, 0, 0.3f, "00:59")]
    [InlineData(0, 59, 0f, "00:59")]
    [InlineData(2, 30, 60.5f, "01:29")]
    [InlineData(0, 5, 10f, "00:00")]
    public void TheLabelShowsWholeMinutesAndSecondsLeft(int min, int sec, float run, string label)
    {
        using var rig = Countdown(out var timer, out var text, out _);
        timer.SetTimer(min, sec);
        timer.StartTimer();
        rig.Run(run);
        Assert.Equal(label, text.Value);
    }

    [Fact]
    public void TheSceneDefaultIsTwoAndAHalfMinutesStopped()
    {
        using var rig = Countdown(out var timer, out var text, out _);
        rig.Run(1f);
        Assert.Equal(("02:30", 150f, 150f, false), (text.Value, timer.GetRemainingTime(), timer.GetInitialTime(), timer.isRunning));
    }

    [Fact]
    public void TheWarningTickShowsExactlyInTheLastTenSeconds()
    {
        using var rig = Countdown(out var timer, out _, out var tick);
        timer.SetTimer(2, 30);
        timer.StartTimer();
        // Both flags must end up true, otherwise the check inside the loop could pass without the
        // tick ever changing state.
        bool seenShown = false, seenHidden = false;
        while (timer.isRunning)
        {
            rig.Step();
            var left = timer.GetRemainingTime();
            Assert.True(tick.ActiveSelf == (left > 0 && left <= 10f), $"tick {(tick.ActiveSelf ? "shown" : "hidden")} at {left} s");
            if (tick.ActiveSelf) seenShown = true; else seenHidden = true;
        }
        Assert.True(seenShown && seenHidden);
        Assert.False(tick.ActiveSelf);
    }

    [Fact]
    public void TheCountdownTimesOutOncePerLengthWithTheFailSound()
    {
        using var rig = Countdown(out var timer, out var text, out _);
        var timeOuts = 0;
        timer.onTimerEnd.AddListener(() => timeOuts++);
        // Less than one frame of time is left, so the single step below has to cross zero and
        // clamp to exactly 0.
        timer.totalTime = 0.01f;
        timer.StartTimer();

        rig.Step();
        Assert.Equal((0f, "00:00", -360f, 1, 1), (timer.totalTime, text.Value, timer.needle!.Transform.Rotation, timeOuts, rig.Audio.CountStarted("fail")));

        // Starting again at zero must not raise the event or the sound a second time; only
        // SetTimer arms another time-out.
        timer.StartTimer();
        rig.Run(1f);
        Assert.Equal((1, 1), (timeOuts, rig.Audio.CountStarted("fail")));

        // A new length can run out again.
        timer.SetTimer(0, 1);
        timer.StartTimer();
        rig.Run(1.5f);
        Assert.Equal(2, timeOuts);
    }

    [Fact]
    public void ExtraTimeMovesTheNeedleBackWithoutChangingTheLength()
    {
        using var rig = Countdown(out var timer, out var text, out _);
        timer.SetTimer(2, 30);
        // Writing totalTime changes the time left but not the length, which stays at 150 s and
        // remains the base for the needle angle.
        timer.totalTime = 20f;

        timer.AddExtraTime(1, 0);
        Assert.Equal(80f, timer.GetRemainingTime());
        Assert.Equal((150f, "01:20"), (timer.GetInitialTime(), text.Value));
        // With 80 of 150 s left the needle stands at -360 * (1 - 80/150) = -168 degrees.
        Assert.Equal(-360f * (1f - 80f / 150f), timer.needle!.Transform.Rotation, 1);

        // 200 s left exceeds the 150 s length, so the needle is held at 0 instead of turning past
        // its start.
        timer.AddExtraTime(2, 0);
        Assert.Equal(0f, timer.needle.Transform.Rotation);
    }

    [Fact]
    public void TheCountdownRunsOnTheGameClock()
    {
        using var rig = Countdown(out var timer, out _, out _);
        timer.SetTimer(1, 0);
        timer.StartTimer();
        rig.Host.Time.TimeScale = 0f;
        rig.Run(5f);
        // The scale goes back to 1 first, so the second run shows that the pause flag alone stops
        // the countdown.
        rig.Host.Time.TimeScale = 1f;
        rig.Host.Time.Paused = true;
        rig.Run(5f);
        Assert.Equal(60f, timer.GetRemainingTime());
    }

    [Fact]
    public void TheExtraMinuteRewardCostsOneStarOfTheCurrentLevel()
    {
        using var rig = Countdown(out var timer, out _, out _, level: 4);
        timer.SetTimer(0, 10);
        timer.totalTime = 0;

        timer.OnRewardButtonPressed();

        Assert.Equal((2, 2), (ServiceLocator.Services.StarsSystem.CurrentStars, rig.Prefs.GetInt("Level_4_Stars")));
        // The reward adds its minute but leaves the timer stopped; restarting is up to the caller.
        Assert.Equal((60f, false), (timer.GetRemainingTime(), timer.isRunning));
    }

    [Fact]
    public void ATimeOutBoundToTheFailFlowResetsTheStarsAndReportsTheLoss()
    {
        using var rig = Countdown(out var timer, out _, out _, level: 7);
        rig.Prefs.SetInt("Level_7_Stars", 3);
        // The handlers are bound by object, component name and method name, so renaming either
        // method affects such bindings as well as direct calls.
        timer.onTimerEnd.AddCall(timer.GameObject, nameof(TimeManager), nameof(TimeManager.LevelFail));
        timer.onTimerEnd.AddCall(timer.GameObject, nameof(TimeManager), nameof(TimeManager.ShowFailEvents));
        timer.SetTimer(0, 1);
        timer.StartTimer();

        rig.Run(2f);

        // The -1 default tells a stored 0 apart from a key that was never written.
        Assert.Equal((0, 0), (ServiceLocator.Services.StarsSystem.CurrentStars, rig.Prefs.GetInt("Level_7_Stars", -1)));
        var custom = Assert.Single(rig.Analytics.Custom);
        Assert.Equal("GameData", custom.Name);
        Assert.Equal("Fail", JsonDocument.Parse(custom.Json).RootElement.GetProperty("Level_7").GetString());
        var events = rig.Analytics.Events.Select(e => e.CallbackParameters.ToDictionary(p => p.Key, p => p.Value)).ToList();
        Assert.Equal(["mode_finished", "level_finished"], events.Select(e => e["adjust_event_name"]));
        Assert.Equal(("time_out", "Fail"), (events[0]["reason"], events[0]["level_status"]));
        Assert.Equal("1", events[1]["fail_count"]);
    }

    /// <summary>
    /// Lambdas cannot capture out parameters, so the UI parts are held in locals for the timer
    /// set-up and copied to the out parameters at the end.
    /// </summary>
    private static PresentationRig Countdown(out TimeManager timer, out Text text, out GameObject tick, int level = 1)
    {
        var rig = new PresentationRig();
        rig.AddSoundManager();
        var ui = new GameObject("TimerUi");
        var label = PresentationRig.Child(ui, "Label").AddComponent<Text>();
        var needle = PresentationRig.Child(ui, "Needle");
        var warning = PresentationRig.Channel(ui, "Tick", PresentationRig.Clip("tick", 1f));
        (warning.Loop, warning.PlayOnAwake) = (true, true);
        rig.Host.Adopt(ui);
        timer = rig.AddTimer(t => (t.timerText, t.needle, t.timerSound) = (label, needle, warning));
        rig.Register(level);
        rig.Step();
        (text, tick) = (label, warning.GameObject);
        return rig;
    }
}
