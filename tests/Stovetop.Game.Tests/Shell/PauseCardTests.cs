/*
 * Drives the pause card through its two triggers, the pause key (PauseHook.Request) and a reported
 * loss of focus, and checks which panel is up and whether the countdown runs. The constructor
 * registers the hook in the host's services before it plays into level 4, so anything that looks
 * it up during start-up finds it. The 0.45 s runs between actions let a panel finish opening or
 * closing, as a request made during the animation is ignored.
 */
using Stovetop.Engine.Platform;
using Stovetop.Game.Core;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Shell;

/// <summary>The desktop pause card from the scene files: Esc and a lost focus bring it up, and it never leaves the countdown stopped.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class PauseCardTests : IDisposable
{
    private const string Card = "Canvas/PausePanel/Panel";

    private readonly ShellRig _rig = new(fixtureAt: [4, 5]);
    private readonly PauseHook _key;

    public PauseCardTests()
    {
        _key = new PauseHook(_rig.Log);
        _rig.Host.Services.Set(_key);
        _rig.PlayFixtureLevel();
    }

    public void Dispose() => _rig.Dispose();

    private AppServices App => (AppServices)_rig.Host.Services.TryGet<IAppServices>()!;

    [Fact]
    public void ThePauseKeyBringsTheCardUpAndTakesItDownOnlyDuringPlay()
    {
        _key.Request();
        _key.Request(); // still popping in: ignored
        _rig.Run(0.45f);
        Assert.True(_rig.IsShown(Card));
        Assert.False(_rig.Countdown.isRunning);
        _key.Request();
        _rig.Run(0.45f);
        Assert.False(_rig.IsShown("Canvas/PausePanel"));
        _rig.AssertCountingDown();

        _rig.LoseOnTime();
        // The level is already lost here, so the key must not lay the pause card over the result.
        _key.Request();
        _rig.Run(0.45f);
        Assert.False(_rig.IsShown("Canvas/PausePanel"), "the key does nothing behind the fail panel");
    }

    [Fact]
    public void LosingFocusPausesAndTheSettingsOpenOverTheCardUntilResume()
    {
        App.ReportFocus(false);
        _rig.Run(0.45f);
        Assert.True(_rig.IsShown(Card));
        App.ReportFocus(true);
        _rig.Run(0.1f);
        Assert.True(_rig.IsShown(Card), "getting the focus back leaves the card for the player");

        _rig.Tap(Card + "/Settings");
        _rig.Run(0.45f);
        Assert.True(_rig.IsShown("Canvas/SettingsPanel/Panel"));
        // With two dialogs stacked, the key closes only the upper one: the settings go, the card
        // stays and still holds the countdown.
        _key.Request();
        _rig.Run(0.45f);
        Assert.False(_rig.IsShown("Canvas/SettingsPanel"));
        Assert.True(_rig.IsShown(Card));
        Assert.False(_rig.Countdown.isRunning, "the card still holds the level");

        _rig.Tap(Card + "/Resume");
        _rig.Run(0.45f);
        Assert.False(_rig.IsShown("Canvas/PausePanel"));
        _rig.AssertCountingDown();
    }

    [Fact]
    public void RestartReplaysTheLevelAndQuitAsksTheProgramToQuit()
    {
        _key.Request();
        _rig.Run(0.45f);
        _rig.Tap(Card + "/Quit");
        // Quitting is only a request flag on the app services; the rig keeps running, which is why
        // the same test can go on to press Restart.
        Assert.True(App.IsQuitRequested);

        _rig.Tap(Card + "/Restart");
        _rig.Step(2);
        // Restart leaves the same stored state as Retry on the fail panel: the retry mark set and
        // the level still 4.
        Assert.Equal(1, _rig.Prefs.GetInt(GameConstants.IsRetry));
        Assert.Equal(4, _rig.Prefs.GetInt(GameConstants.Level));
        Assert.False(_rig.IsShown("Canvas/PausePanel"));
        _rig.Run(0.5f);
        Assert.True(_rig.Countdown.isRunning);
    }

    [Fact]
    public void NothingPausesOnceTheLastStepIsDone()
    {
        _rig.ClearFixtureStageOne();
        _rig.Tap(_rig.Item("Stage2/Heart1"));
        _rig.Tap(_rig.Item("Stage2/Heart2"));
        // Both triggers are tried after the winning tap, before the win panel is waited for, since
        // play is over from the last step on.
        _key.Request();
        App.ReportFocus(false);
        _rig.Run(0.45f);
        Assert.False(_rig.IsShown("Canvas/PausePanel"));
    }
}
