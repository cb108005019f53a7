/*
 * Runs the game scene on levels read from YAML files instead of templates built in code. Rig
 * writes two level files to a temporary directory, puts a content-backed level source in place of
 * the fake one, and boots with the chosen level stored. One level is valid and gets played; the
 * other loads from its file but must be refused by the level rules.
 */
using Stovetop.Engine.Content;
using Stovetop.Game.Core;
using Stovetop.Game.Tests.Core.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Core;

/// <summary>Levels written as content files, loaded by path and played through the level runtime.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class ContentLevelTests : IDisposable
{
    private readonly TempDirectory _dir = new();

    /// <summary>
    /// The handler sits on a child of Part1, and its callback targets the level root, '/', where
    /// the LevelManager is. Salt needs two reports, so a single one leaves the stage half done.
    /// </summary>
    private const string Level1 = """
        components:
          - LevelManager:
              WinMode: {ref: WinMode}
              PlayMode: {ref: PlayMode}
              HaveEatingAnimation: false
              levelData:
                - stepTasks:
                    - {TaskName: Salt, LevelParts: {ref: PlayMode/Part1}, partsCount: 2}
                    - {TaskName: Serve, LevelParts: {ref: PlayMode/Part2}, partsCount: 1}
        children:
          - name: PlayMode
            children:
              - name: Part1
                children:
                  - name: Tasks
                    components:
                      - TaskHendler:
                          OnComplete:
                            - {target: /, call: LevelManager.ShowTimeInGameTask, arg: 10}
              - name: Part2
          - name: WinMode
            active: false
        """;

    // Its only stage asks for no report at all, which the level rules refuse.
    private const string Level2 = """
        components:
          - LevelManager:
              levelData:
                - stepTasks:
                    - {TaskName: Salt, LevelParts: {ref: Part1}, partsCount: 0}
        children:
          - name: Part1
        """;

    /// <summary>
    /// Each test disposes its rig when the method ends, so the directory is deleted only after the
    /// rig is gone.
    /// </summary>
    public void Dispose() => _dir.Dispose();

    private CoreRig Rig(int level)
    {
        Directory.CreateDirectory(Path.Combine(_dir.Path, "Levels"));
        File.WriteAllText(Path.Combine(_dir.Path, "Levels", "Level1.yaml"), Level1);
        File.WriteAllText(Path.Combine(_dir.Path, "Levels", "Level2.yaml"), Level2);
        var registry = new ContentRegistry();
        // Component names in the files, such as LevelManager and TaskHendler, are resolved through
        // the types registered here.
        registry.AddAssembly(typeof(LevelManager).Assembly);
        var rig = new CoreRig().Stored(level, level);
        // Replaces the level source set by the CoreRig constructor, so it has to happen before
        // Boot loads the level.
        rig.Host.Services.Set<ILevelSource>(new ContentLevelSource(new ContentResources(_dir.Path, registry, rig.Log)));
        return rig.Boot();
    }

    [Fact]
    public void A_level_file_plays_its_stages_and_runs_the_callbacks_it_binds()
    {
        using var rig = Rig(1);
        Assert.Equal("Level1", rig.Level.GameObject.Name);
        Assert.True(rig.Level.Stages[0].LevelParts!.ActiveSelf);
        Assert.False(rig.Level.Stages[1].LevelParts!.ActiveSelf);

        // The search covers children because the handler is on Tasks, not on the stage object
        // itself.
        rig.Level.Stages[0].LevelParts!.GetComponentInChildren<TaskHendler>()!.CompleteTask();

        // One report of two gives 0.5 and 50 percent, followed by the bound callback with its
        // argument 10. Entries from booting are left out by taking the last two.
        Assert.Equal(["Bar.Update:0.5:50", "UI.TaskTime:10"], rig.Timeline.Entries.Select(e => e.What).TakeLast(2));
    }

    [Fact]
    public void A_level_file_that_breaks_the_level_rules_is_never_played()
    {
        using var rig = Rig(2);
        // A refused level leaves no manager registered, and the player gets the level selection
        // instead.
        Assert.Null(rig.Manager.levelManager);
        Assert.True(rig.LevelSelection.ActiveSelf);
        Assert.Contains(rig.Log.At("plain-error"), l => l.Contains("Levels/Level2") && l.Contains("needs 0 reports"));
    }
}
