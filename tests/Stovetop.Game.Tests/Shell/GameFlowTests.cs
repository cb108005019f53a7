/*
 * Follows whole games through the interface: winning, losing, retrying, going home, the extra-time
 * offer and the settings. A test enters level 4 with PlayFixtureLevel, taps scene objects, and
 * advances time so that animations reach the state it checks. Results are read both from the
 * screen and from the stored preferences, which carry the level, stars and retry mark over to the
 * next load. The waits between taps matter, since panels and progress text change over time.
 */
using Stovetop.Engine.Core;
using Stovetop.Engine.Platform;
using Stovetop.Engine.UI;
using Stovetop.Game.Core;
using Stovetop.Game.Monetization;
using Stovetop.Game.Presentation;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Shell;

/// <summary>
/// The game from its scene files, played as a player would: real pointer presses on what is on screen,
/// from the splash through level selection and the fixture level to the win and fail panels.
/// </summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class GameFlowTests : IDisposable
{
    private const string Overlay = ShellRig.Overlay;

    // Levels 4 and 5 are not written yet: the tap fixture plays them.
    private readonly ShellRig _rig = new(fixtureAt: [4, 5]);

    public void Dispose() => _rig.Dispose();

    private LevelManager Level => _rig.Level;

    private GameObject Item(string path) => _rig.Item(path);

    private TimeManager Countdown => _rig.Countdown;

    private string Percentage => _rig.Get<Text>(Overlay + "/ProgressBar/Percentage").Value;

    private void PlayFixtureLevel() => _rig.PlayFixtureLevel();

    [Fact]
    public void TheFixtureLevelIsWonByTapsAndNextPlaysTheFollowingLevel()
    {
        PlayFixtureLevel();
        Assert.Equal("Level 4", _rig.Get<Text>(Overlay + "/LevelPill/Label").Value);
        Assert.Equal("00%", Percentage);

        _rig.Tap(Item("Stage1/Smoke1"));
        _rig.Run(0.35f);
        // One of the three smokes is cleared, so 1/3 shows as 33%; the 0.35 s before it let the
        // text catch up with the tap.
        Assert.Equal("33%", Percentage);
        _rig.Tap(Item("Stage1/Smoke2"));
        _rig.Tap(Item("Stage1/Smoke3"));
        _rig.Run(0.45f);
        Assert.True(_rig.IsShown("TransitionPanel"), "the wipe plays between the stages");
        // TaskCount already reads 1 while the wipe is up, so the stage changes before the
        // transition ends. The progress bar stays hidden until the wipe is over.
        Assert.Equal(1, Level.TaskCount);
        Assert.False(_rig.IsShown(Overlay + "/ProgressBar"));
        _rig.Run(1.1f);
        Assert.True(_rig.IsShown(Overlay + "/ProgressBar"));
        Assert.False(_rig.IsShown("TransitionPanel"));

        _rig.Tap(Item("Stage2/Heart1"));
        _rig.Tap(Item("Stage2/Heart2"));
        _rig.RunUntil(() => _rig.IsShown("Canvas/WinPanel"), 4f, "the win panel");
        Assert.False(_rig.IsShown(Overlay));
        Assert.False(Countdown.isRunning);
        // The win is stored before Next is pressed: three stars under level 4, and 5 as both the
        // current and the highest level. Leaving from the win panel therefore loses nothing.
        Assert.Equal(3, _rig.Prefs.GetInt(StoredStarsSystem.KeyFor(4)));
        Assert.Equal(5, _rig.Prefs.GetInt(GameConstants.VisibleLevel));
        Assert.Equal(5, _rig.Prefs.GetInt(GameConstants.Level));

        // Gives the panel time to light its third star and bring Next to x = 150; the button is
        // pressed only after both are confirmed.
        _rig.Run(3.3f);
        Assert.True(_rig.IsShown("Canvas/WinPanel/Card/StarsParent/Star3"));
        var next = _rig.Find("Canvas/WinPanel/Buttons/Next");
        Assert.Equal(150f, next.Transform.LocalPosition.X, 1);
        _rig.Tap(next);
        _rig.Step(2);
        Assert.Equal("GamePlay", _rig.SceneName);
        Assert.False(_rig.IsShown("Canvas/LevelSelection"));
        _rig.Run(0.5f);
        Assert.Equal("Level 5", _rig.Get<Text>(Overlay + "/LevelPill/Label").Value);
    }

    [Fact]
    public void TheCountdownRunningOutOffersMoreTimeFirstAndDecliningShowsTheFailPanelAndTakesTheStars()
    {
        PlayFixtureLevel();
        // Stars must be on record beforehand, or the zero checked after declining would not show
        // that the loss took them away.
        _rig.Prefs.SetInt(StoredStarsSystem.KeyFor(4), 3);

        _rig.RunUntil(() => _rig.IsShown("Canvas/ExtraTimePanel/Panel"), 61f, "the time-out offer");
        _rig.Run(1f);
        Assert.Equal("00:00", _rig.Get<Text>(Overlay + "/TimeText").Value);
        Assert.False(_rig.IsShown("Canvas/FailPanel"), "the offer comes before the fail panel");
        // Reaching 00:00 only makes the offer. Stars and analytics stay untouched until the player
        // declines, which is when the loss is recorded.
        Assert.Equal(3, _rig.Prefs.GetInt(StoredStarsSystem.KeyFor(4)));
        Assert.DoesNotContain(_rig.Package.Analytics.Custom, c => c.Json.Contains("Fail"));

        _rig.Tap("Canvas/ExtraTimePanel/Panel/Close");
        _rig.RunUntil(() => _rig.IsShown("Canvas/FailPanel"), 1f, "the fail panel");
        Assert.Equal(0, _rig.Prefs.GetInt(StoredStarsSystem.KeyFor(4)));
        Assert.Contains(_rig.Package.Analytics.Custom, c => c.Json.Contains("Fail"));
        _rig.Run(0.5f);
        Assert.False(_rig.IsShown("Canvas/ExtraTimePanel"));

        _rig.Run(1.8f);
        Assert.Equal(1f, _rig.Find("Canvas/FailPanel/Panel/Card/StarsParent/FeedMe").GetComponent<Image>()!.FillAmount, 2);
        _rig.Tap("Canvas/FailPanel/Panel/Buttons/Retry");
        _rig.Step(2);
        // The stored retry mark and the unchanged level 4 go with a level that is loaded again
        // after two steps, without passing through level selection.
        Assert.Equal(1, _rig.Prefs.GetInt(GameConstants.IsRetry));
        Assert.False(_rig.IsShown("Canvas/LevelSelection"), "a retry goes straight back into the level");
        Assert.Equal(4, _rig.Prefs.GetInt(GameConstants.Level));
        Assert.NotNull(GameManager.Instance!.levelManager);
    }

    [Fact]
    public void TheExtraTimeOfferWithNoRewardedAdToShowKeepsItsStarAndStaysOpen()
    {
        PlayFixtureLevel();
        _rig.Tap(Overlay + "/ExtraTimeBtn");
        _rig.Run(0.45f);
        Assert.False(Countdown.isRunning, "the countdown waits while the offer is up");
        // Taken while the dialog holds the clock, so the same value half a second later shows that
        // no time was granted or lost.
        var left = Countdown.GetRemainingTime();

        _rig.Tap("Canvas/ExtraTimePanel/Panel/Take");
        _rig.Run(0.5f);
        Assert.Contains((AdsManager.NoVideoToast, false), _rig.Package.Device.Toasts);
        Assert.Equal(left, Countdown.GetRemainingTime(), 1);
        // A granted offer costs one star, from 3 to 2, so a count still at 3 confirms that the
        // failed attempt was not charged.
        Assert.Equal(3, ServiceLocator.Services.StarsSystem.CurrentStars);
        Assert.True(_rig.IsShown("Canvas/ExtraTimePanel/Panel/Take"), "the player can try again");
    }

    [Fact]
    public void TheSettingsButtonOpensTheSwitchesAndSoundOffSilencesTheCommonSoundsAtOnce()
    {
        PlayFixtureLevel();
        _rig.Tap(Overlay + "/SettingsBtn");
        _rig.Run(0.45f);
        Assert.False(Countdown.isRunning);

        _rig.Tap("Canvas/SettingsPanel/Panel/SoundRow/Toggle");
        // The stored value is inverted from what its name suggests: 1 goes with a disabled sound
        // source and the sound-off icon.
        Assert.Equal(1, _rig.Prefs.GetInt(GameConstants.soundStatus));
        Assert.False(_rig.Get<SoundManager>("SoundManager")._dragSource!.Enabled);
        Assert.Equal("sprites/ui/icon_sound_off.svg", _rig.Get<Image>("Canvas/SettingsPanel/Panel/SoundRow/Toggle").Sprite!.Path);

        _rig.Tap("Canvas/SettingsPanel/Panel/Close");
        // Checked with no extra frames after the tap, because the clock must not wait for the
        // closing animation; the panel itself is only expected to be gone 0.5 s later.
        Assert.True(Countdown.isRunning, "closing the dialog starts the countdown at once");
        _rig.Run(0.5f);
        Assert.False(_rig.IsShown("Canvas/SettingsPanel"));
    }

    [Fact]
    public void HomeFromALevelOpensLevelSelectionWithTheCountdownStopped()
    {
        PlayFixtureLevel();
        _rig.LoseOnTime();
        _rig.Run(1.8f);

        _rig.Tap("Canvas/FailPanel/Panel/Buttons/Home");
        _rig.Step(2);

        Assert.True(_rig.IsShown("Canvas/LevelSelection"));
        // Home leaves no level loaded, whereas Retry from the same panel has a level manager again
        // after two steps.
        Assert.Null(GameManager.Instance!.levelManager);
        Assert.False(Countdown.isRunning);
    }
}
