/*
 * Checks what the game scene opens with, given the stored progress, the splash flag and the remote
 * level order. Each test builds a CoreRig, puts preferences, flags or remote settings in place,
 * and only then calls Boot, which loads the scene and steps two frames. The outcome is read from
 * the preferences, the game manager, the level selection panel and the recorded events. The splash
 * flag and the remote settings are static, and the rig's constructor sets both, so a test changes
 * them after building the rig.
 */
using Stovetop.Game.Core;
using Stovetop.Game.Presentation;
using Stovetop.Game.Tests.Core.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Core;

/// <summary>
/// The splash flag and the remote settings cache are shared by the whole process. Classes of one
/// xUnit collection do not run in parallel, so no other class in it can change them during a boot.
/// </summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class BootstrapTests
{
    // IsRetry, islevelComplete, isFromSplash, stored Level and VisibleLevel; the logical level that
    // comes up (0: level selection) and the progress events the first screen sends.
    public static TheoryData<string, int, int, bool, int, int, int, string[]> Arrivals => new()
    {
        { "from the splash", 0, 0, true, 1, 1, 0, [] },
        { "home", 0, 1, true, 4, 6, 0, [] },
        { "next after a win", 0, 1, false, 5, 5, 5, ["Level_5:Start"] },
        { "skip", 0, 0, false, 6, 6, 6, ["Level_6:Start"] },
        { "retry during or after a failed level", 1, 0, false, 7, 9, 7, ["Level_7:Start"] },
        { "retry after a win at the frontier", 1, 1, false, 8, 8, 7, ["Level_6:Start", "Level_7:Start"] },
        // Level 3 replayed below the frontier: Retry replays level 3, not the one below the frontier.
        { "retry after a win below the frontier", 1, 1, false, 4, 10, 3, ["Level_2:Start", "Level_3:Start"] },
        // Level 25 won: the counter has wrapped to 1, and level 25 comes back.
        { "retry after winning the last level", 1, 1, false, 1, 26, 25, ["Level_24:Start", "Level_25:Start"] },
    };

    [Theory, MemberData(nameof(Arrivals))]
    public void Each_way_into_the_scene_opens_what_its_flags_say(string arrival, int isRetry, int isComplete,
        bool fromSplash, int level, int visible, int expected, string[] events)
    {
        using var rig = new CoreRig().Stored(level, visible, isRetry, isComplete);
        // This has to come after the rig is built, because its constructor sets the flag to false,
        // and before Boot, which loads the scene that depends on it.
        LoadingSplash.isFromSplash = fromSplash;
        rig.Boot();

        if (expected == 0)
        {
            Assert.True(rig.LevelSelection.ActiveSelf, arrival);
            Assert.Null(rig.Manager.levelManager);
            Assert.Contains("Timer.Stop", rig.Timeline.Entries.Select(e => e.What));
            Assert.Empty(rig.Levels.Loaded);
        }
        else
        {
            Assert.False(rig.LevelSelection.ActiveSelf, arrival);
            Assert.Equal("Level" + expected, rig.Level.GameObject.Name);
            // The stored level ends up equal to the one on screen. In the retry after a win at the
            // frontier, 8 is stored, level 7 comes up and 7 is stored again.
            Assert.Equal(expected, rig.Prefs.GetInt(GameConstants.Level));
        }
        Assert.Equal(events, rig.CustomEvents());
        // The flag must be 0 after every arrival, also in the rows that stored 1, so that one win
        // is not counted again at the next load.
        Assert.Equal(0, rig.Prefs.GetInt(GameConstants.islevelComplete));
    }

    [Fact]
    public void A_first_run_unlocks_level_one_before_the_first_screen_is_chosen()
    {
        // Nothing is stored here, so both counters must come from set up. The rig leaves the
        // splash flag false, which is why level 1 opens directly.
        using var rig = new CoreRig().Boot();

        Assert.Equal(1, rig.Prefs.GetInt(GameConstants.Level));
        Assert.Equal(1, rig.Prefs.GetInt(GameConstants.VisibleLevel));
        Assert.Equal("Level1", rig.Level.GameObject.Name);
    }

    [Theory]
    [InlineData(7, 7)]
    [InlineData(26, 25)]   // every level done: the frontier is past the last one
    public void A_save_that_lost_its_current_level_goes_on_from_its_frontier(int visible, int expected)
    {
        // Only the frontier is passed, and Stored writes no Level key when it gets null, which
        // makes the save look as if that key was lost.
        using var rig = new CoreRig().Stored(visible: visible).Boot();

        // With a frontier of 26 the current level is held at 25, while the frontier itself stays
        // 26.
        Assert.Equal((expected, visible), (rig.Prefs.GetInt(GameConstants.Level), rig.Prefs.GetInt(GameConstants.VisibleLevel)));
        Assert.Equal("Level" + expected, rig.Level.GameObject.Name);
    }

    [Fact]
    public void A_stored_level_is_never_rewritten_at_set_up()
    {
        using var rig = new CoreRig();
        rig.Prefs.SetInt(GameConstants.Level, 4);
        // Coming from the splash opens the level selection and loads no level, so the value read
        // below is what set up left behind.
        LoadingSplash.isFromSplash = true;
        rig.Boot();

        Assert.Equal(4, rig.Prefs.GetInt(GameConstants.Level));
        // A missing frontier is not filled in when a current level exists, unlike on a first run.
        Assert.False(rig.Prefs.HasKey(GameConstants.VisibleLevel));
    }

    /// <summary>
    /// Starting with 25, this order shows in the first level opened whether it was taken: Level25
    /// if so, Level1 if not.
    /// </summary>
    private static readonly int[] Reversed = Enumerable.Range(1, 25).Reverse().ToArray();

    // App version, remote version, remote level order; whether the remote order is taken, and the
    // reason logged when it is refused.
    public static TheoryData<string, string, int[], bool, string?> RemoteOrders => new()
    {
        { "1.0.6", "1.0.6", Reversed, true, null },
        { "1.0.6", "1.0.6 ", Reversed, false, null },
        { "1.0.6", "1.0.7", Reversed, false, null },
        { "1.0.6", "1.0.6", Reversed[..24], false, "names 24 levels, 25 are needed" },
        { "1.0.6", "1.0.6", [.. Reversed[..3], 99, .. Reversed[4..]], false, "entry 4 names level 99, which is not a level of the game" },
    };

    /// <summary>
    /// The versions must match exactly: "1.0.6 " with a trailing space is refused without a reason
    /// to check. In the last row the order begins 25, 24, 23, 99, so the reported entry 4 counts
    /// from one.
    /// </summary>
    [Theory, MemberData(nameof(RemoteOrders))]
    public void The_remote_level_order_is_taken_only_for_this_version_and_only_when_whole(
        string appVersion, string remoteVersion, int[] remoteOrder, bool taken, string? reason)
    {
        using var rig = new CoreRig(appVersion).Stored(level: 1, visible: 1);
        rig.Remote.version = remoteVersion;
        rig.Remote.level = remoteOrder;
        rig.Boot();

        var sceneOrder = Enumerable.Range(1, 25).ToArray();
        Assert.Equal(taken ? remoteOrder : sceneOrder, rig.Manager.LevelName);
        // The loader plays by the order the manager ended up with.
        Assert.Equal("Level" + rig.Manager.LevelName[0], rig.Level.GameObject.Name);
        if (reason != null) Assert.Contains(rig.Log.At("warn"), line => line.Contains(reason));
    }

    [Fact]
    public void A_remote_order_naming_a_level_not_written_yet_is_taken_and_that_level_is_coming_soon()
    {
        using var rig = new CoreRig("1.0.6").Stored(level: 1, visible: 1);
        // The reversed order puts 25 first, so the stored level 1 leads straight to the level
        // whose template is taken away here.
        rig.Levels.Remove(25);
        rig.Remote.version = "1.0.6";
        rig.Remote.level = Reversed;
        rig.Boot();
        rig.Step();

        // The order is kept whole: 25 is a level of the game even without a template, unlike the
        // 99 refused above. The player gets the level selection and a toast instead of a level.
        Assert.Equal(Reversed, rig.Manager.LevelName);
        Assert.Null(rig.Manager.levelManager);
        Assert.True(rig.LevelSelection.ActiveSelf);
        Assert.Equal(LevelLoad.ComingSoonToast, rig.App.Toasts.Current?.Text);
    }
}
