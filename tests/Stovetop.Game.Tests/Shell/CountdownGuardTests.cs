/*
 * Checks that the countdown stops and resumes correctly around the settings dialog and the last
 * step of a level. The constructor plays into level 4 and clears stage one, so a test begins with
 * only the two hearts of stage two left; xUnit builds a new instance, and so a new rig, per test.
 * Two tests finish the level and end in AssertWonAndKept, the other two press during the dialog's
 * animations.
 */
using Stovetop.Game.Core;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Shell;

/// <summary>
/// The countdown around dialogs and the end of a level, from the scene files: a won level can never
/// time out, and no way of opening and closing a dialog leaves the countdown stopped during play.
/// </summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class CountdownGuardTests : IDisposable
{
    private const string Overlay = ShellRig.Overlay;
    private const int FixtureLevel = 4;

    private readonly ShellRig _rig = new(fixtureAt: [4, 5]);

    public CountdownGuardTests()
    {
        _rig.PlayFixtureLevel();
        _rig.ClearFixtureStageOne();
    }

    public void Dispose() => _rig.Dispose();

    private void AssertWonAndKept()
    {
        _rig.RunUntil(() => _rig.IsShown("Canvas/WinPanel"), 4f, "the win panel");
        // Four more seconds outlast the time the callers leave on the clock (3 s and at most 0.3
        // s), so a countdown still running would reach zero here and bring up one of the panels
        // checked next.
        _rig.Run(4f);
        Assert.False(_rig.IsShown("Canvas/FailPanel"), "the fail panel came up over the win");
        Assert.False(_rig.IsShown("Canvas/ExtraTimePanel"), "the time-out offer came up over the win");
        Assert.Equal(3, _rig.Prefs.GetInt(StoredStarsSystem.KeyFor(FixtureLevel)));
        Assert.Equal(FixtureLevel + 1, _rig.Prefs.GetInt(GameConstants.Level));
        Assert.DoesNotContain(_rig.Package.Analytics.Custom, c => c.Json.Contains("Fail"));
    }

    [Fact]
    public void SettingsOpenedAndClosedAfterTheLastStepDoNotRestartTheCountdown()
    {
        _rig.Countdown.totalTime = 3f;
        _rig.Tap(_rig.Item("Stage2/Heart1"));
        _rig.Tap(_rig.Item("Stage2/Heart2"));
        Assert.False(_rig.Countdown.isRunning, "the last step stops the countdown");

        _rig.Tap(Overlay + "/SettingsBtn");
        _rig.Run(0.45f);
        _rig.Tap("Canvas/SettingsPanel/Panel/Close");
        Assert.False(_rig.Countdown.isRunning);

        AssertWonAndKept();
    }

    [Fact]
    public void TimeRunningOutJustAfterTheLastStepStillWinsTheLevel()
    {
        _rig.Tap(_rig.Item("Stage2/Heart1"));
        // Set between the two taps: the last one takes only a few frames and lands just before the
        // 0.3 s are gone.
        _rig.Countdown.totalTime = 0.3f;
        _rig.Tap(_rig.Item("Stage2/Heart2"));

        AssertWonAndKept();
        Assert.True(_rig.Countdown.GetRemainingTime() > 0f);
    }

    [Fact]
    public void ADialogClosedWhileStillPoppingInLeavesTheCountdownRunning()
    {
        _rig.Tap(Overlay + "/SettingsBtn");
        // 0.1 s is too short for the dialog to finish opening, so Close interrupts the animation;
        // the 0.6 s afterwards let it settle before the checks.
        _rig.Run(0.1f);
        _rig.Tap("Canvas/SettingsPanel/Panel/Close");
        _rig.Run(0.6f);

        Assert.False(_rig.IsShown("Canvas/SettingsPanel"));
        _rig.AssertCountingDown();
    }

    [Fact]
    public void ADialogReopenedWhileClosingStaysUpWithTheCountdownStopped()
    {
        _rig.Tap(Overlay + "/SettingsBtn");
        _rig.Run(0.45f);
        _rig.Tap("Canvas/SettingsPanel/Panel/Close");
        _rig.Run(0.1f);
        // Reopens the panel 0.1 s into its closing. A close left to finish would hide the panel or
        // restart the clock within the next 0.6 s, and the two checks would catch it.
        _rig.Get<UiControler>("Canvas").showDialogue(_rig.FindAny("Canvas/SettingsPanel/Panel")!);
        _rig.Run(0.6f);

        Assert.True(_rig.IsShown("Canvas/SettingsPanel/Panel"));
        Assert.False(_rig.Countdown.isRunning);
    }
}
