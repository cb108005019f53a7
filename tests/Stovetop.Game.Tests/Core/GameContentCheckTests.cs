/*
 * Runs the content validator and the level-opening checks on a tiny game written to a temporary
 * directory. The constructor writes a sound set of files, a test then breaks, deletes or adds one,
 * and the result is compared with the exact message expected. Validation goes through Validate,
 * which returns the exit status and the printed lines; the opening checks go through LevelLaunch
 * with a ContentResources from Resources. Both read from the disk through a newly built
 * ContentResources, so a test has to change its files before that object first reads them.
 */
using Stovetop.Engine.Content;
using Stovetop.Engine.Platform;
using Stovetop.Game.Autoplay;
using Stovetop.Game.Core;
using Stovetop.Game.Tasks.Drop;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Core;

/// <summary>
/// What --validate checks of the game's own content, on a small game: two scenes, a level order of two
/// levels of which one is written, that level and its walkthrough. Each fault breaks one line of it.
/// </summary>
public sealed class GameContentCheckTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own
    /// directory and one case's broken files cannot reach another.
    /// </summary>
    private readonly TempDirectory _dir = new();

    public GameContentCheckTests()
    {
        Write("Scenes/Splash.yaml", "roots:\n  - name: Splash\n");
        Write("Scenes/GamePlay.yaml", "roots:\n  - name: GameManager\n    components:\n      - GameManager: {LevelName: [1, 2]}\n  - name: Canvas\n");
        Write("Levels/Level1.yaml", """
            name: Level1
            components:
              - LevelManager:
                  PlayMode: {ref: PlayMode}
                  levelData:
                    - stepTasks:
                        - {TaskName: Salt, LevelParts: {ref: PlayMode/Part1}, partsCount: 2}
            children:
              - name: PlayMode
                children:
                  - name: Part1
                    children:
                      - name: Tasks
                        components: [TaskHendler]
                      - name: Shaker
                        components: [AddSalt: {taskHendler: {ref: ../Tasks}}]
            """);
        Write("Levels/Level1.walkthrough", "steps:\n  - tap: PlayMode/Part1/Shaker\n  - tap: /Canvas\n");
    }

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// Builds the registry and resources anew on each call, so the run sees the files as they are
    /// on the disk at that moment. Empty lines are dropped from the output, so the last element is
    /// the summary line.
    /// </summary>
    private (int Status, string[] Lines) Validate()
    {
        var output = new StringWriter();
        var registry = EngineContent.CreateRegistry(null, typeof(LevelManager).Assembly);
        var status = ContentValidator.Run(new ContentResources(_dir.Path, registry, new RecordingLogger()), output, GameContentChecks.Create());
        return (status, output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void ASoundGameReportsItsStagesAndWhichStepsItPlaces()
    {
        var (status, lines) = Validate();

        // The step classes are taken from the code instead of being listed here, so adding a step
        // class does not break the expected text.
        var steps = StepCoverage.StepClasses();
        Assert.Contains(typeof(AddSalt), steps);
        // The whole output is compared, order included, so an extra line fails the test too. The 3
        // files match the three yaml files; the walkthrough does not raise the count.
        Assert.Equal([
            "Scenes/GamePlay.yaml:4: GameManager GameManager.LevelName: not built yet: Levels/Level2",
            "level 1: Levels/Level1.yaml: 1 stage, partsCount 2",
            $"steps placed in a level: 1 of {steps.Count}; placed nowhere: "
                + string.Join(", ", steps.Where(t => t != typeof(AddSalt)).Select(t => t.Name)),
            "content: 3 files, 0 problems, 1 level not built yet"], lines);
        // A level that is in the order but not yet written is reported without making the run
        // fail.
        Assert.Equal(0, status);
    }

    /// <summary>
    /// Each row holds the file to break, the text to find, its replacement and the full line
    /// expected. The replacements stay on one line, so the line numbers in the messages are those
    /// of the sound file.
    /// </summary>
    public static TheoryData<string, string, string, string> Faults => new()
    {
        { "Levels/Level1.walkthrough", "tap: PlayMode/Part1/Shaker", "poke: PlayMode/Part1/Shaker",
            "Levels/Level1.walkthrough:2: poke: unknown gesture; use tap, drag, hold, rub, swing or wait" },
        { "Levels/Level1.walkthrough", "tap: PlayMode/Part1/Shaker", "drag: {from: PlayMode/Part1/Shaker, to: PlayMode/Part1/Fish}",
            "Levels/Level1.walkthrough:2: drag.to: 'PlayMode/Part1/Fish' is not an object of Level1" },
        { "Levels/Level1.walkthrough", "tap: /Canvas", "wait: {until: \"/Canvas/Panel:Image.enabled\"}",
            "Levels/Level1.walkthrough:3: wait.until: '/Canvas/Panel' is not an object of the game's scenes" },
        { "Levels/Level1.yaml", "partsCount: 2", "partsCount: 0",
            "Levels/Level1.yaml:3: LevelManager: stage 0 ('Salt') needs 0 reports; at least 1 is required" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFaultIsReportedWithItsFileAndLine(string file, string from, string to, string expected)
    {
        var path = Path.Combine(_dir.Path, file);
        var text = File.ReadAllText(path);
        // Replace does nothing when the text is absent, so without this check a changed fixture
        // would leave the file sound and the failure would point at the validator.
        Assert.Contains(from, text);
        File.WriteAllText(path, text.Replace(from, to));

        var (status, lines) = Validate();

        Assert.Equal(1, status);
        // The printed lines are passed as the failure message, so a wording that differs can be
        // read straight from the test result.
        Assert.True(lines.Contains(expected), string.Join(Environment.NewLine, lines));
        // One fault has to give one problem and no follow-on reports. The unwritten level is still
        // counted apart from the problems.
        Assert.Equal("content: 3 files, 1 problems, 1 level not built yet", lines[^1]);
    }

    [Fact]
    public void AMissingGameSceneIsAProblem()
    {
        File.Delete(Path.Combine(_dir.Path, "Scenes/GamePlay.yaml"));
        var (status, lines) = Validate();
        Assert.Equal(1, status);
        Assert.Contains("Scenes/GamePlay.yaml: missing scene: the game loads 'GamePlay', and there is no such file", lines);
    }

    [Fact]
    public void AWalkthroughWithoutItsLevelIsAProblem()
    {
        // Level 7 has no level file and is not in the order either, so the walkthrough itself is
        // the only thing that can be reported.
        Write("Levels/Level7.walkthrough", "steps:\n  - wait: 1\n");
        var (status, lines) = Validate();
        Assert.Equal(1, status);
        Assert.Contains("Levels/Level7.walkthrough: there is no level 'Levels/Level7' for this walkthrough to play", lines);
    }

    [Fact]
    public void OpeningALevelNotWrittenYetSaysSoAndNamesTheLevelsThatOpen()
    {
        var resources = Resources();
        // Null means the level can be opened; otherwise the text to show comes back.
        Assert.Null(LevelLaunch.NotBuiltYet(resources, 1));
        const string notBuilt = "level 2 is not built yet: there is no Levels/Level2.yaml (level selection shows it as coming soon); levels that can be opened: 1";
        Assert.Equal(notBuilt, LevelLaunch.NotBuiltYet(resources, 2));
        // Reading the level's files ahead at start-up gives the same answer from the scene it reads.
        Assert.Equal(notBuilt, LevelLaunch.ReadAhead(Resources(), 2));
    }

    [Fact]
    public void ReadingALevelAheadLeavesTheGameSceneAndTheLevelLoaded()
    {
        var resources = Resources();
        // Reading ahead must use the same resources object as the loads below, since what has been
        // read is kept there.
        Assert.Null(LevelLaunch.ReadAhead(resources, 1));
        // Spoiled on the disk, yet the loads the level's start makes still get them whole: they were read already.
        Write("Scenes/GamePlay.yaml", "roots: [");
        // Neither spoiled text is valid YAML, so a load that went back to the disk could not give
        // a whole scene or level.
        Write("Levels/Level1.yaml", "name: [");
        Assert.NotNull(resources.TryLoad<ContentScene>(LevelLaunch.ScenePath, out _));
        Assert.NotNull(new ContentLevelSource(resources).Load("Levels/Level1", out var problem));
        Assert.Equal("", problem);
    }

    /// <summary>
    /// Each call gives an object that has read nothing yet. That is why the ReadAhead checks call
    /// it again instead of reusing the one NotBuiltYet has already read through.
    /// </summary>
    private ContentResources Resources() =>
        new(_dir.Path, EngineContent.CreateRegistry(null, typeof(LevelManager).Assembly), new RecordingLogger());

    // The order is read from the scene file as written; a manager the file does not spell out (in a
    // prefab) is found by loading the scene, with the same answer.
    [Theory]
    [InlineData("roots:\n  - name: Game\n    children:\n      - name: GameManager\n        components:\n          - GameManager: {LevelName: [2, 1]}\n")]
    [InlineData("roots:\n  - name: Game\n    children:\n      - prefab: Prefabs/Manager\n")]
    public void TheCheckFollowsTheSceneOrderWhereverTheManagerIs(string scene)
    {
        // Replaces the constructor's scene. With the order [2, 1], level 1 needs the missing
        // Level2.yaml and level 2 opens Level1.yaml, so a check that took the level number for the
        // file number would give both answers the wrong way round.
        Write("Scenes/GamePlay.yaml", scene);
        // Written for both rows, though only the second scene refers to it.
        Write("Prefabs/Manager.yaml", "name: GameManager\ncomponents:\n  - GameManager: {LevelName: [2, 1]}\n");
        var resources = Resources();
        const string notBuilt = "level 1 is not built yet: there is no Levels/Level2.yaml (level selection shows it as coming soon); levels that can be opened: 2";
        Assert.Equal(notBuilt, LevelLaunch.NotBuiltYet(resources, 1));
        Assert.Null(LevelLaunch.NotBuiltYet(resources, 2));
        Assert.Equal(notBuilt, LevelLaunch.ReadAhead(Resources(), 1));
        Assert.Null(LevelLaunch.ReadAhead(Resources(), 2));
    }

    private void Write(string file, string text)
    {
        var path = Path.Combine(_dir.Path, file);
        // WriteAllText does not create directories, and folders such as Prefabs do not exist until
        // the first file goes into them.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text + "\n");
    }
}
