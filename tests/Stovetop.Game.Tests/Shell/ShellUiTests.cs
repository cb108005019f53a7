/*
 * Drives the gameplay canvas in a headless rig: the rating prompt, the progress bar, the wipe and
 * the sub-task dial. xUnit builds a new instance for each test, so the constructor enters
 * "GamePlay" afresh and Dispose tears it down. A test calls a controller directly or taps a
 * button, steps game time, then reads the scene. The properties look their component up at each
 * use and also find hidden objects. The remote settings are static, so tests of the prompt set
 * them before showing it.
 */
using System.Numerics;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.UI;
using Stovetop.Game.Core;
using Stovetop.Game.Monetization;
using Stovetop.Game.Presentation;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Shell;

/// <summary>The two UI controllers and the stage wipe as the game scene wires them.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class ShellUiTests : IDisposable
{
    private readonly ShellRig _rig = new();

    public ShellUiTests() => _rig.StartGamePlay();

    public void Dispose() => _rig.Dispose();

    private UiControler Ui => _rig.Get<UiControler>("Canvas");

    private LevelUIController LevelUi => _rig.Get<LevelUIController>("Canvas");

    private TimeManager Countdown => _rig.Get<TimeManager>("TimeManager");

    private string Label => _rig.Get<Text>("Canvas/GamePlayUi/ProgressBar/Percentage").Value;

    private Image Fill => _rig.Get<Image>("Canvas/GamePlayUi/ProgressBar/Fill");

    /// <summary>
    /// The prompt needs three things at once: no rating stored, visible level 1 and the remote
    /// switch on. The first row meets them, and each later row breaks exactly one.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true, true)]
    [InlineData(0, 2, true, false)]
    [InlineData(1, 1, true, false)]
    [InlineData(0, 1, false, false)]
    public void TheRatingPromptComesUpOnlyInTheFirstLevelBeforeRatingWhenTheRemoteSwitchAllows(
        int rated, int visibleLevel, bool remoteAllows, bool shows)
    {
        _rig.Prefs.SetInt(UiControler.RatingKey, rated);
        _rig.Prefs.SetInt(GameConstants.VisibleLevel, visibleLevel);
        RemoteSettingsCache.RemoteSettings = new AdsRemoteSettings { IsToShowRateUSPanel = remoteAllows };
        // The countdown has to run beforehand, or the last assertion could not tell a prompt that
        // pauses it from one that never came up.
        Countdown.StartTimer();

        Ui.ShowRateUsPanel();

        Assert.Equal(shows, _rig.IsShown("Canvas/RateUsPanel"));
        Assert.Equal(shows, _rig.IsShown("Canvas/NotClickCollider"));
        Assert.Equal(!shows, Countdown.isRunning);
    }

    private const string Rating = "Canvas/RateUsPanel/Panel";

    /// <summary>
    /// Meets the level and remote conditions and leaves the rating key alone, so the prompt comes
    /// up as for a player who has not rated. One frame has run on return, which the timings in the
    /// callers come on top of.
    /// </summary>
    private void ShowRatingPrompt()
    {
        _rig.Prefs.SetInt(GameConstants.VisibleLevel, 1);
        RemoteSettingsCache.RemoteSettings = new AdsRemoteSettings { IsToShowRateUSPanel = true };
        Countdown.StartTimer();
        Ui.ShowRateUsPanel();
        _rig.Step();
        Assert.True(_rig.IsShown(Rating));
    }

    [Fact]
    public void FiveStarsOnTheRatingPromptFillEveryStarThankTheRaterAndCloseIt()
    {
        ShowRatingPrompt();
        var stars = Enumerable.Range(1, 5).Select(i => _rig.Get<Image>($"{Rating}/Card/Stars/Star{i}")).ToArray();
        Assert.All(stars, s => Assert.Equal("sprites/ui/rating_star_empty.svg", s.Sprite!.Path));

        _rig.Tap(Rating + "/Card/Stars/Star5");
        Assert.All(stars, s => Assert.Equal("sprites/ui/rating_star_full.svg", s.Sprite!.Path));
        _rig.Run(0.6f);
        Assert.True(_rig.IsShown(Rating + "/Card/Thanks"));
        Assert.All(stars, s => Assert.False(s.Enabled));

        _rig.Run(0.8f);
        Assert.False(_rig.IsShown(Rating));
        Assert.False(_rig.IsShown("Canvas/NotClickCollider"));
        // The stored 1 is the value that keeps the prompt away in the theory above.
        Assert.Equal(1, _rig.Prefs.GetInt(UiControler.RatingKey));
    }

    [Fact]
    public void TheDeclineButtonGrowsInLateAndClosesThePromptWithTheCountdownRunning()
    {
        ShowRatingPrompt();
        var decline = _rig.FindAny(Rating + "/NoThanks")!.Transform;
        // Run rounds to whole frames: 1.9 s is 122 frames and 1.2 s is 77. The button is still at
        // zero scale after the first wait and at full size by about 3.1 s.
        _rig.Run(1.9f);
        Assert.Equal(0f, decline.LocalScale.X);
        _rig.Run(1.2f);
        Assert.Equal(1f, decline.LocalScale.X, 2);

        _rig.Tap(Rating + "/NoThanks");
        Assert.False(_rig.IsShown(Rating));
        Assert.False(_rig.IsShown("Canvas/NotClickCollider"));
        Assert.True(Countdown.isRunning);
        Assert.Equal(0, _rig.Prefs.GetInt(UiControler.RatingKey));
    }

    [Fact]
    public void TheBarResetsToTwoZerosAndCountsInPlainIntegers()
    {
        LevelUi.UpdateProgressBar(0.5f, 50);
        _rig.Run(0.35f);
        Assert.Equal("50%", Label);
        Assert.Equal(0.5f, Fill.FillAmount, 3);

        // The reset writes a fixed "00%" and hides the bar, while a counted value has no padding,
        // so 5 later reads "5%". The label can still be read here because Get does not need the
        // object to be active.
        LevelUi.InitializeProgressBar();
        Assert.Equal("00%", Label);
        Assert.Equal(0f, Fill.FillAmount);
        Assert.False(_rig.IsShown("Canvas/GamePlayUi/ProgressBar"));

        LevelUi.UpdateProgressBar(0.05f, 5);
        _rig.Run(0.35f);
        Assert.Equal("5%", Label);
    }

    [Fact]
    public void ASecondReportCountsOnFromWhereTheBarIsNotFromTheLastLabel()
    {
        LevelUi.UpdateProgressBar(0.5f, 50);
        _rig.Run(0.1f);
        var label = int.Parse(Label.TrimEnd('%'));
        var bar = Fill.FillAmount * 100f;
        Assert.True(label > bar + 5, "the label runs ahead of the linear bar (its count eases out)");

        LevelUi.UpdateProgressBar(1f, 100);
        _rig.Step();
        // The second count restarts from the bar's fill, so after one frame the number must have
        // dropped below the old label without falling under the bar. Counting on from the label
        // would give at least the old number and fail.
        Assert.InRange(int.Parse(Label.TrimEnd('%')), (int)bar, label - 1);
        _rig.Run(0.35f);
        Assert.Equal("100%", Label);
        Assert.Equal(1f, Fill.FillAmount, 3);
    }

    /// <summary>
    /// The two halves together pin the rule: rounding halves up would turn 12.5 into 13, and
    /// cutting the fraction off would turn 13.5 into 13.
    /// </summary>
    [Theory]
    [InlineData(12.5f, "12%")]
    [InlineData(13.5f, "14%")]
    [InlineData(33.333f, "33%")]
    public void CountedValuesRoundToTheNearestWholeNumberHalvesToEven(float value, string shown) =>
        Assert.Equal(shown, LevelUIController.PercentLabel(value));

    [Fact]
    public void TheWipePicksAColourAndItsShapeTogetherGrowsTheShapeAndHidesItself()
    {
        var wipe = _rig.Get<Transition>("TransitionPanel");
        var seen = new HashSet<int>();
        for (var round = 0; round < 6; round++)
        {
            LevelUi.LoadTransiton();
            // The shape's index also selects the colour, so Shpes and collors must stay in the
            // same order. The scale is checked in each round before any frame runs, which proves
            // that the end scale left by the round before is reset.
            var i = Array.IndexOf(wipe.Shpes, wipe.shapeMask!.Sprite);
            Assert.True(i >= 0, "the mask shows one of the wipe's shapes");
            Assert.Equal(wipe.collors[i], wipe.BgColor!.Color);
            Assert.Equal(new Vector3(0, 0, 1), wipe.shapeMask.Transform.LocalScale);
            seen.Add(i);

            // 0.98 s is 63 frames and 0.05 s is 3 more, so the wipe has to end between 0.984 and
            // 1.031 s.
            _rig.Run(0.98f);
            Assert.True(_rig.IsShown("TransitionPanel"));
            _rig.Run(0.05f);
            Assert.False(_rig.IsShown("TransitionPanel"));
            Assert.Equal(Transition.EndScale, wipe.shapeMask.Transform.LocalScale.X, 4);
        }
        Assert.True(seen.Count > 1, "the shape is picked afresh each time");
        Assert.Equal(SpriteMaskInteraction.VisibleOutsideMask, wipe.BgColor!.MaskInteraction);
    }

    [Fact]
    public void TheSubTaskDialFillsForItsTimeAndGoesAway()
    {
        Ui.ShowIngameTaskTime(2f);
        Assert.True(_rig.FindAny("Canvas/GamePlayUi/TaskDial")!.ActiveSelf);
        var fill = _rig.Get<Image>("Canvas/GamePlayUi/TaskDial/Fill");
        // Halfway through the 2 s the fill may be anywhere from 0.5 to 0.95, which leaves room for
        // easing. The next wait brings the total to 131 frames, about 2.05 s, just past the end.
        _rig.Run(1f);
        Assert.InRange(fill.FillAmount, 0.5f, 0.95f);
        _rig.Run(1.05f);
        Assert.Equal(1f, fill.FillAmount);
        Assert.False(_rig.FindAny("Canvas/GamePlayUi/TaskDial")!.ActiveSelf);
    }
}
