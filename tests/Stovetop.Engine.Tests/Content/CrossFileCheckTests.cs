/*
 * Writes a small kitchen of four files to a temporary folder, damages it in one place and checks
 * the validator's lines and status. The constructor writes the sound version, Edit replaces a
 * piece of it, and Validate runs the scene, level order and clip checks over the result. The files
 * form a chain, in which the level names a controller and the controller names the clip, so a clip
 * can be checked against the object that plays it.
 */
using Stovetop.Engine.Animation;
using Stovetop.Engine.Content;
using Stovetop.Engine.Tests.Core;

namespace Stovetop.Engine.Tests.Content;

/// <summary>
/// Faults that every file loads through on its own and that only show beside another file: a clip
/// calling a method its object lacks, a track or event naming no object, a missing scene, a level
/// order naming levels not written yet. Each case breaks one line of a small kitchen that validates.
/// </summary>
public sealed class CrossFileCheckTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("stovetop-cross-file-").FullName;

    public CrossFileCheckTests()
    {
        Write("Animations/Lid/Open.clip.yaml", """
            length: 1
            tracks:
              - {path: Lid, property: rotation, keys: [{time: 0, value: 0}, {time: 1, value: 90}]}
            events:
              - {time: 0.5, call: Say, arg: "open"}
              - {time: 1, call: Shake}
            """);
        Write("Animations/Lid/Lid.controller.yaml", "states:\n  - {name: Open, clip: Animations/Lid/Open}\n");
        Write("Levels/Level1.yaml", """
            name: Pot
            components:
              - Animator: {controller: Animations/Lid/Lid}
              - Shaker
            children:
              - {name: Lid}
            """);
        Write("Scenes/Kitchen.yaml", "roots:\n  - name: Menu\n    components:\n      - LevelOrder: {LevelName: [1]}\n");
    }

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private (int Status, string[] Lines) Validate()
    {
        var output = new StringWriter();
        // New resources on every call, so files edited since the constructor ran are read as they
        // now stand.
        var status = ContentValidator.Run(new ContentResources(_dir, TestContent.Registry(), new TestLog()), output,
            new RequiredScenesCheck("Scenes/Kitchen"),
            new LevelOrderCheck("Scenes/Kitchen", "LevelOrder", "LevelName", "Levels/Level{0}"),
            new ClipUseCheck());
        return (status, output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// The baseline for the other tests: it shows that a problem found there comes from the edit
    /// and not from the kitchen itself.
    /// </summary>
    [Fact]
    public void TheKitchenValidates()
    {
        var (status, lines) = Validate();
        Assert.Equal(["content: 4 files, 0 problems"], lines);
        Assert.Equal(0, status);
    }

    public static TheoryData<string, string, string, string> Faults => new()
    {
        // The method is misspelt: the level would wait for the clip's end forever.
        { "Animations/Lid/Open.clip.yaml", "call: Shake}", "call: ShakeX}",
            "Animations/Lid/Open.clip.yaml:6: event ShakeX: no component of 'Pot' (Levels/Level1.yaml:3) has a method ShakeX(); it has Animator, Shaker" },
        // The method exists but takes a text, not a number.
        { "Animations/Lid/Open.clip.yaml", "arg: \"open\"", "arg: 2",
            "Animations/Lid/Open.clip.yaml:5: event Say: no component of 'Pot' (Levels/Level1.yaml:3) has a method Say(int)" },
        { "Animations/Lid/Open.clip.yaml", "call: Shake}", "call: Take, arg: {object: Handle}}",
            "Animations/Lid/Open.clip.yaml:6: event Take: its argument 'Handle' is not an object below 'Pot'" },
        { "Animations/Lid/Open.clip.yaml", "path: Lid", "path: Lid/Knob",
            "Animations/Lid/Open.clip.yaml:3: tracks[0].path: 'Lid/Knob' is not an object below 'Pot' (Levels/Level1.yaml:3)" },
        { "Levels/Level1.yaml", "  - Shaker\n", "",
            "Animations/Lid/Open.clip.yaml:5: event Say: no component of 'Pot' (Levels/Level1.yaml:3) has a method Say(string); it has Animator" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void AClipIsCheckedAgainstTheObjectThatPlaysIt(string file, string from, string to, string expected)
    {
        Edit(file, from, to);
        var (status, lines) = Validate();
        Assert.Equal(1, status);
        // Compares only the start, as some lines go on to list the components found, and shows the
        // whole output on failure.
        Assert.True(lines.Any(l => l.StartsWith(expected, StringComparison.Ordinal)), string.Join(Environment.NewLine, lines));
        Assert.EndsWith(" problems", lines[^1]);
    }

    [Fact]
    public void AMissingSceneIsAProblem()
    {
        File.Delete(Path.Combine(_dir, "Scenes/Kitchen.yaml"));
        var (status, lines) = Validate();
        Assert.Equal(1, status);
        // The two lines are the whole output: the level order check, which reads the same scene,
        // adds no second problem for the missing file. The message has no line number, as there is
        // no file to point into.
        Assert.Equal(["Scenes/Kitchen.yaml: missing scene: the game loads 'Kitchen', and there is no such file", "content: 3 files, 1 problems"], lines);
    }

    [Fact]
    public void LevelsNotWrittenYetAreCountedApartAndPass()
    {
        // Level1 exists, so only 2 and 3 are unbuilt. They share one printed line, add nothing to
        // the problem count and leave the status at 0.
        Edit("Scenes/Kitchen.yaml", "[1]", "[1, 2, 1, 3]");
        var (status, lines) = Validate();
        Assert.Equal(0, status);
        Assert.Equal([
            "Scenes/Kitchen.yaml:4: Menu LevelOrder.LevelName: not built yet: Levels/Level2, Levels/Level3",
            "content: 4 files, 0 problems, 2 levels not built yet"], lines);
    }

    private void Edit(string file, string from, string to)
    {
        var path = Path.Combine(_dir, file);
        var text = File.ReadAllText(path);
        // Without this, a row whose text no longer occurs in the file would edit nothing and test
        // the sound kitchen.
        Assert.Contains(from, text);
        File.WriteAllText(path, text.Replace(from, to));
    }

    private void Write(string file, string text)
    {
        var path = Path.Combine(_dir, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Raw strings end without a line break, so one is added here.
        File.WriteAllText(path, text + "\n");
    }
}
