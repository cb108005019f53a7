/*
 * Plays whole levels on a CoreRig with fake services and checks what the level asks of them, in
 * which order and at what game time. A test builds a level template, boots the rig, sends task
 * reports with Report and moves the game clock with Run. The fakes write each request to the rig's
 * Timeline, and the assertions read it back as names or as times relative to a moment noted in the
 * test. Time passes only when the rig is run, so delays such as 0.40 s can be checked exactly.
 */
using System.Numerics;
using Stovetop.Game.Core;
using Stovetop.Game.Tests.Core.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Core;

/// <summary>
/// xUnit does not run classes of the same collection in parallel. NavigationTests is in it too and
/// writes static state such as LoadingSplash.isFromSplash, which a parallel boot could pick up.
/// </summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class LevelRuntimeTests
{
    /// <summary>
    /// Boots level 1 with one stage for each number in partsCounts, the number being the reports
    /// that stage needs. The configure callback runs before the boot, so its settings are in place
    /// when the level starts.
    /// </summary>
    private static CoreRig PlayLevel(Action<LevelManager>? configure = null, params int[] partsCounts)
    {
        var rig = new CoreRig();
        var template = TestLevels.Build(1, partsCounts);
        configure?.Invoke(template.GetComponent<LevelManager>()!);
        rig.Levels.Add(1, template);
        return rig.Stored(level: 1, visible: 1).Boot();
    }

    /// <summary>
    /// The rows 1/8, 5/8 and 1/40 tell the rule apart from rounding halves up, which would give 13,
    /// 63 and 3. The other halves, 37.5, 87.5 and 7.5, round up under both rules.
    /// </summary>
    [Theory]
    [InlineData(1, 8, 12)]   // 12.5: ties go to the even neighbour
    [InlineData(3, 8, 38)]   // 37.5
    [InlineData(5, 8, 62)]
    [InlineData(7, 8, 88)]
    [InlineData(1, 40, 2)]   // 2.5, which no binary fraction holds exactly
    [InlineData(3, 40, 8)]   // 7.5
    [InlineData(1, 3, 33)]
    [InlineData(2, 3, 67)]
    [InlineData(3, 3, 100)]
    public void Stage_percentages_round_half_to_even(int done, int parts, int percent) =>
        Assert.Equal(percent, LevelManager.ProgressPercentage(done, parts));

    [Fact]
    public void A_stage_of_three_fills_the_bar_in_thirds_and_its_last_report_starts_the_transition()
    {
        using var rig = PlayLevel(null, 3, 2);
        var level = rig.Level;
        // Checks order as well as presence: the countdown is set before the game UI is shown.
        Assert.Equal(["Timer.Set:2:30", "UI.ShowUi"], rig.Timeline.Entries.Select(e => e.What).Where(w => w is "Timer.Set:2:30" or "UI.ShowUi"));
        Assert.Equal([true, false], level.Stages.Select(s => s.LevelParts!.ActiveSelf));
        // Drops the requests made while booting, so the lists below hold only what the reports
        // cause.
        rig.Timeline.Clear();

        rig.Report(2);
        // Noted after two reports, yet their entries are expected at 0.00 as well, because a
        // report does not move the clock.
        var t0 = rig.Host.Time.Time;
        rig.Report();
        // The bar comes back 1.40 s after the last report, so a run of 1.5 s covers the whole
        // transition.
        rig.Run(1.5f);

        Assert.Equal(
            ["Bar.Update:0.333:33@0.00", "Bar.Update:0.667:67@0.00", "Bar.Update:1:100@0.00", "Bar.Init@0.40", "Bar.Transition@0.40", "Bar.Show@1.40"],
            rig.Timeline.Timed("Bar.", t0));
        // The stage end itself: the transition's emoji, stars, confetti, then the every-fourth check at a count of 0.
        Assert.Equal(["Vfx.RandomEmoji", "Vfx.Stars", "Audio.Common:Confetti:1", "Vfx.RandomEmoji"],
            rig.Timeline.Entries.Where(e => e.Time == t0 && !e.What.StartsWith("Bar.")).Select(e => e.What));
        Assert.Equal(1, level.TaskCount);
        // The finished stage is hidden and the next one shown, the reverse of the state checked at
        // the start.
        Assert.Equal([false, true], level.Stages.Select(s => s.LevelParts!.ActiveSelf));
    }

    [Fact]
    public void A_task_handler_runs_its_callbacks_after_the_level_has_counted_the_report()
    {
        using var rig = PlayLevel(null, 2, 1);
        var counted = new List<int>();
        rig.Level.Stages[0].LevelParts!.GetComponent<TaskHendler>()!.OnComplete.AddListener(() => counted.Add(rig.Level.completedTasks));
        rig.Report(2);
        // The first report is seen as 1. The second completes the stage, which sets the count back
        // to 0 before the callback runs. Callbacks that ran before the counting would give 0 and
        // 1.
        Assert.Equal([1, 0], counted);
    }

    [Theory]
    [InlineData(true, new[] { 0, 0, 0, 1, 1, 1, 1, 3 })]
    [InlineData(false, new[] { 0, 0, 0, 0, 0, 0, 0, 1 })]
    public void An_emoji_is_asked_for_every_fourth_report_and_at_the_stage_end(bool showEmojis, int[] emojisAfterEachReport)
    {
        // With emojis on, the 4th report asks for one. The 8th adds two, one from the transition
        // and one from the every-fourth check at the reset count, giving 3. With them off only the
        // transition's remains, so the total is 1.
        using var rig = PlayLevel(m => m.isToShowEmojy = showEmojis, 8, 1);
        var seen = new List<int>();
        for (var i = 0; i < 8; i++)
        {
            rig.Report();
            seen.Add(rig.Timeline.Count("Vfx.RandomEmoji"));
        }
        Assert.Equal(emojisAfterEachReport, seen);
    }

    [Fact]
    public void A_report_inside_the_first_moments_of_a_transition_is_lost_and_cannot_end_the_stage_again()
    {
        using var rig = PlayLevel(null, 1, 4, 1);
        var level = rig.Level;
        rig.Report();
        // At 0.2 s the transition is under way and the bar has not been reset yet; that happens at
        // 0.40 s.
        rig.Run(0.2f);

        rig.Report();
        Assert.Equal("Bar.Update:1:100", rig.Timeline.Entries[^1].What);
        rig.Run(0.3f);
        // At 0.5 s the second stage is current with a count of 0, so the early report was not
        // carried over into it.
        Assert.Equal((1, 0), (level.TaskCount, level.completedTasks));

        rig.Report();
        // The first report that counts is one of four, hence 0.25 and 25 percent.
        Assert.Equal("Bar.Update:0.25:25", rig.Timeline.Entries.Last(e => e.What.StartsWith("Bar.Update")).What);
        Assert.Equal(1, rig.Timeline.Count("Bar.Transition"));
        Assert.Equal(1, rig.Timeline.Count("Vfx.Stars"));
    }

    // Stage count; the stages at which the rating prompt and the in-level ad are asked for.
    [Theory]
    [InlineData(1, new string[0], new string[0])]
    [InlineData(4, new[] { "2" }, new[] { "2", "3" })]
    [InlineData(5, new[] { "2" }, new[] { "2", "3", "4" })]
    public void The_rating_prompt_and_the_in_level_ad_come_from_the_middle_of_the_level_on(int stages, string[] rateAt, string[] adAt)
    {
        // One report finishes each stage, and the 1.5 s after it let the transition end before the
        // next report, which would otherwise be lost.
        using var rig = PlayLevel(null, Enumerable.Repeat(1, stages).ToArray());
        for (var i = 0; i < stages; i++)
        {
            rig.Report();
            rig.Run(1.5f);
        }
        // Both requests start at half the stage count rounded down, 2 for four stages as for five.
        // The prompt is asked for once, while the ad is asked for again at each later stage.
        Assert.Equal(rateAt.Select(s => "UI.RateUs@" + s), rig.Timeline.Entries.Select(e => e.What).Where(w => w.StartsWith("UI.RateUs")));
        Assert.Equal(adAt.Select(s => "Ads.Interstitial:InGameAd@" + s), rig.Timeline.Entries.Select(e => e.What).Where(w => w.StartsWith("Ads.")));
        Assert.Equal(stages == 1 ? 0 : 1, rig.Timeline.CountPrefix("UI.RateUs"));
    }

    /// <summary>
    /// Names the one condition a row sets against the ad; the others stay favourable to it.
    /// </summary>
    public enum AdGate { RemoteSwitchOff, BelowRemoteLevel, AnAdWasShown }

    [Theory]
    [InlineData(AdGate.RemoteSwitchOff, new string[0])]
    [InlineData(AdGate.BelowRemoteLevel, new string[0])]
    [InlineData(AdGate.AnAdWasShown, new[] { "2" })]
    public void The_in_level_ad_is_held_back_by_the_remote_settings_and_by_an_ad_already_shown(AdGate gate, string[] adAt)
    {
        using var rig = new CoreRig();
        // Four stages of one part, which ungated would ask for the ad at stages 2 and 3.
        rig.Levels.Add(2, TestLevels.Build(2, 1, 1, 1, 1));
        rig.Remote.InGamePlayAd = gate != AdGate.RemoteSwitchOff;
        // Level 2 is being played, so a threshold of 3 holds the ad back and a threshold of 1 lets
        // it through.
        rig.Remote.AfterLevelGamePlayAdShow = gate == AdGate.BelowRemoteLevel ? 3 : 1;
        rig.Stored(level: 2, visible: 2).Boot();
        for (var i = 0; i < 4; i++)
        {
            rig.Report();
            rig.Run(1.5f);
            // The ads manager marks the scene once an interstitial really shows.
            if (gate == AdGate.AnAdWasShown && rig.Timeline.CountPrefix("Ads.") > 0) rig.Manager.isGamplayAdShown = true;
        }
        Assert.Equal(adAt.Select(s => "Ads.Interstitial:InGameAd@" + s), rig.Timeline.Entries.Select(e => e.What).Where(w => w.StartsWith("Ads.")));
    }

    [Theory]
    [InlineData(true, "7.90")]
    [InlineData(false, "3.40")]
    public void The_last_report_leads_to_the_win_panel_on_time(bool eatingAnimation, string winAt)
    {
        // A single stage with a single part makes the first report the last one of the level.
        using var rig = PlayLevel(m => m.HaveEatingAnimation = eatingAnimation, 1);
        var level = rig.Level;
        var t0 = rig.Host.Time.Time;
        rig.Report();
        // Nine seconds cover the later of the two win panels, at 7.90 s; the eating animation
        // delays the panel by 4.5 s.
        rig.Run(9f);

        // Each mark is matched with the "@" that follows it, so a longer name that merely begins
        // the same is not picked up.
        string[] marks = ["Timer.Stop", "Bar.Completed", "Audio.Common:Win:1", "UI.Win"];
        // The countdown stops with the last report (so it cannot run out on a won level), and again as the stage closes.
        Assert.Equal(["Timer.Stop@0.00", "Timer.Stop@0.40", "Bar.Completed@0.40", "Bar.Completed@1.40", "Audio.Common:Win:1@2.90", "UI.Win@" + winAt],
            rig.Timeline.Timed("", t0).Where(e => marks.Any(m => e.StartsWith(m + "@"))));
        // Only the eating animation replaces the play scenery with the character; without it the
        // scenery stays visible behind the win.
        Assert.Equal(eatingAnimation, !level.PlayMode!.ActiveSelf);
        Assert.Equal(eatingAnimation, level.BgAnimatedChr!.ActiveSelf);
        Assert.True(level.WinMode!.ActiveSelf);
        Assert.Equal(new Vector3(0.9f), level.WinMode.Transform.LocalScale);
    }

    [Theory]
    [InlineData(5, 5, 6, 6)]   // at the frontier
    [InlineData(4, 9, 5, 9)]   // replayed from level selection
    public void The_stars_are_stored_under_the_level_just_played(int level, int visible, int nextLevel, int nextVisible)
    {
        using var rig = new CoreRig().Stored(level, visible).Boot();
        rig.Services.StarsSystem.CurrentStars = 2;   // one extra-time reward taken
        // Worked out from the level being played, because the stored level number has moved on by
        // the time the stars are read back.
        var key = StoredStarsSystem.KeyFor(level);
        rig.Report();
        // Stops one frame short of 0.40 s, when nothing may be stored yet. The two frames run next
        // carry the clock past that moment with a frame to spare.
        rig.Run(0.4f - CoreRig.Frame);
        Assert.False(rig.Prefs.HasKey(key));

        // The completion tick shows: the win is stored and saved in that same frame.
        rig.Run(2 * CoreRig.Frame);
        Assert.Equal(2, rig.Prefs.GetInt(key));
        Assert.Equal((nextLevel, nextVisible, 1), (rig.Prefs.GetInt(GameConstants.Level), rig.Prefs.GetInt(GameConstants.VisibleLevel), rig.Prefs.GetInt(GameConstants.islevelComplete)));
        // The values have to be saved as well as set, so a game closed during the win sequence
        // keeps them.
        Assert.False(rig.Prefs.IsDirty);
        Assert.DoesNotContain($"Level_{level}:Complete", rig.CustomEvents());

        rig.Run(1f);
        // The event is sent up to a second after the counters have moved, and still has to name
        // the level that was played.
        Assert.Equal($"Level_{level}:Complete", rig.CustomEvents()[^1]);
        // Checked again at the end to show that the counter moves once per win: level 5 leads to
        // 6, not 7.
        Assert.Equal(nextLevel, rig.Prefs.GetInt(GameConstants.Level));
        Assert.False(rig.Ui.gamePlayUi!.ActiveSelf);
        Assert.False(rig.Timer.TimeSound!.GameObject.ActiveSelf);
    }
}
