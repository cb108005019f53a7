/*
 * Checks how the player moves between levels: finishing, skipping, retrying, going home, and
 * picking a level that cannot be loaded. A test stores the level counters, boots a CoreRig,
 * presses a button or calls the level loader, and then reads the stored values, the logged events
 * and the Timeline. A button first writes its flags and asks for its ad; the scene reload follows
 * only when the rig is stepped. Checks made before the stepping therefore see what the press did,
 * and those after it what the reload opened.
 */
using Stovetop.Engine.Platform;
using Stovetop.Game.Analytics;
using Stovetop.Game.Core;
using Stovetop.Game.Presentation;
using Stovetop.Game.Tests.Core.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Core;

/// <summary>
/// Keeps these tests from running in parallel with the other classes of the collection, since
/// isFromSplash and the LevelSkip count are static and shared by the whole process.
/// </summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class NavigationTests
{
    [Theory]
    [InlineData(3, 3, 4, 4)]     // at the frontier: the next level unlocks
    [InlineData(4, 9, 5, 9)]     // a replay below the frontier unlocks nothing
    [InlineData(25, 25, 1, 26)]  // the last level at the frontier: wraps, frontier stops at 26
    [InlineData(25, 26, 1, 26)]
    [InlineData(12, 26, 13, 26)]
    public void Finishing_a_level_moves_the_counters(int level, int visible, int nextLevel, int nextVisible)
    {
        using var rig = new CoreRig().Stored(level, visible);
        // Makes the boot go to level selection, so the counters are moved without a level being
        // played. It has to be set before Boot, which reads it.
        LoadingSplash.isFromSplash = true;
        rig.Boot();

        rig.Services.LevelLoader.LevelIncrease();

        Assert.Equal((nextLevel, nextVisible), (rig.Prefs.GetInt(GameConstants.Level), rig.Prefs.GetInt(GameConstants.VisibleLevel)));
    }

    [Fact]
    public void Two_skip_presses_before_the_reload_count_one_skip()
    {
        using var rig = new CoreRig().Stored(level: 25, visible: 25).Boot();
        // The boot sends attribution events of its own; this count lets the check below look only
        // at those the skip adds.
        var eventsBefore = rig.AttributionEvents().Count;

        rig.Manager.SkipLevel();
        // No step is run between the presses, so the second arrives while the reload is still
        // pending.
        rig.Manager.SkipLevel();

        // A skip that counted twice would go on from level 1 to level 2 and leave LevelSkip at 2.
        Assert.Equal((1, 26), (rig.Prefs.GetInt(GameConstants.Level), rig.Prefs.GetInt(GameConstants.VisibleLevel)));
        Assert.Equal(1, DataLensEventsManager.LevelSkip);
        Assert.Equal(["Level_25:Start", "Level_25:Skip"], rig.CustomEvents());
        Assert.Equal(["mode_finished", "level_finished"], rig.AttributionEvents().Skip(eventsBefore));
        Assert.Equal(0, rig.Timeline.CountPrefix("Ads."));
        // A skipped level earns no stars, so not even a zero is stored for it.
        Assert.False(rig.Prefs.HasKey(StoredStarsSystem.KeyFor(25)));

        // The reload happens while the rig is stepped, and two steps are enough for the new level
        // to be there.
        rig.Step();
        rig.Step();
        Assert.Equal("Level1", rig.Level.GameObject.Name);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 5)]
    [InlineData(3, 4)]
    public void A_logical_level_loads_the_resource_its_level_order_entry_names(int logical, int resource)
    {
        // The order has 25 entries: 1, 5, 4 and then 4 to 25. Levels 2 and 3 thus load resources 5
        // and 4, so a loader that ignored the order would fail on both.
        using var rig = new CoreRig { SceneLevelOrder = [1, 5, 4, .. Enumerable.Range(4, 22)] }.Stored(logical, 5).Boot();

        Assert.Equal(["Levels/Level" + resource], rig.Levels.Loaded);
        Assert.Equal("Level" + resource, rig.Level.GameObject.Name);
        // Events carry the number the player sees and not that of the resource.
        Assert.Equal(["Level_" + logical + ":Start"], rig.CustomEvents());
    }

    // Button, interstitial placement, stored IsRetry and splash flag it leaves, and what the reload opens.
    [Theory]
    [InlineData("next", "LevelComplete", 0, false, "Level3")]
    [InlineData("retry", "Retry", 1, false, "Level3")]
    [InlineData("home", "Home", 0, true, "selection")]
    public void Navigation_writes_its_flags_asks_for_its_ad_and_reloads(string button, string placement, int isRetry,
        bool fromSplash, string opens)
    {
        // IsRetry is 1 on the way in, so Home has to clear it for level selection to show.
        using var rig = new CoreRig().Stored(level: 3, visible: 3, isRetry: 1).Boot();
        // Kept so that the check after the steps can tell a rebuilt manager from the old one.
        var before = rig.Manager;
        Action press = button switch { "next" => rig.Manager.LoadNextLevel, "retry" => rig.Manager.Retry, _ => rig.Manager.Home };
        rig.Timeline.Clear();

        press();

        // The whole list is compared, so the press makes exactly these two requests, the ad before
        // the button sound.
        Assert.Equal(["Ads.Interstitial:" + placement + "@0", "Audio.Common:Button:1"], rig.Timeline.Entries.Select(e => e.What));
        Assert.Equal(isRetry, rig.Prefs.GetInt(GameConstants.IsRetry));
        Assert.Equal(fromSplash, LoadingSplash.isFromSplash);
        rig.Step();
        rig.Step();
        Assert.NotSame(before, rig.Manager);
        if (opens == "selection")
        {
            Assert.True(rig.LevelSelection.ActiveSelf);
            Assert.Null(rig.Manager.levelManager);
            // The timeline was last cleared before the press, so this stop comes from the press or
            // the reload and leaves no countdown running behind level selection.
            Assert.Contains("Timer.Stop", rig.Timeline.Entries.Select(e => e.What));
        }
        else
        {
            Assert.Equal(opens, rig.Level.GameObject.Name);
        }
        if (button == "retry") Assert.Contains("Level_3:Retry", rig.CustomEvents());
    }

    /// <summary>
    /// The ways a level can be unusable: no file, a stage list that is empty, a stage that needs no
    /// reports, and a number beyond the end of the level order.
    /// </summary>
    public enum Breakage { Missing, NoStages, ZeroParts, OutsideTheOrder }

    [Theory]
    [InlineData(Breakage.Missing, false)]
    [InlineData(Breakage.NoStages, false)]
    [InlineData(Breakage.ZeroParts, false)]
    [InlineData(Breakage.OutsideTheOrder, false)]
    [InlineData(Breakage.Missing, true)]
    [InlineData(Breakage.ZeroParts, true)]
    public void A_level_that_cannot_load_leaves_the_player_on_level_selection(Breakage breakage, bool fromSelection)
    {
        using var rig = new CoreRig();
        // The order ends at level 25, so 26 is the first number with no entry.
        var level = breakage == Breakage.OutsideTheOrder ? 26 : 3;
        switch (breakage)
        {
            case Breakage.Missing: rig.Levels.Remove(3); break;
            // Build called without part counts gives a level whose stage list is empty. In the
            // ZeroParts case below, the first stage is sound and the second needs 0 reports, and
            // the whole level is still refused.
            case Breakage.NoStages: rig.Levels.Add(3, TestLevels.Build(3)); break;
            case Breakage.ZeroParts: rig.Levels.Add(3, TestLevels.Build(3, 2, 0)); break;
        }
        // When the bad level is picked from selection, the stored level is 1, a different one, so
        // the last check can show that a failed pick does not overwrite it.
        rig.Stored(level: fromSelection ? 1 : level, visible: 5);
        LoadingSplash.isFromSplash = fromSelection;
        rig.Boot();
        if (fromSelection) rig.Services.LevelLoader.LoadlevelFromSelection(level);
        rig.Step();

        Assert.Null(rig.Manager.levelManager);
        Assert.True(rig.LevelSelection.ActiveSelf);
        var toast = rig.App.Toasts.Current;
        // A level whose file is not written yet is coming soon, which is no error.
        var comingSoon = breakage == Breakage.Missing;
        Assert.Equal(comingSoon ? LevelLoad.ComingSoonToast : LevelLoad.LoadFailedToast, toast?.Text);
        Assert.Equal(ToastQueue.ShortSeconds, toast?.Duration);
        if (comingSoon) Assert.Empty(rig.Log.At("plain-error"));
        Assert.Contains(rig.Log.At(comingSoon ? "plain" : "plain-error"),
            line => line.Contains($"Level {level}") && line.Contains(comingSoon ? "is coming soon" : "could not be loaded"));
        // The start event belongs to a level that really opened, so a failed load sends none.
        Assert.Empty(rig.CustomEvents());
        Assert.Equal(fromSelection ? 1 : level, rig.Prefs.GetInt(GameConstants.Level));
    }
}
