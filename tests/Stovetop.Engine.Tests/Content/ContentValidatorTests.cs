/*
 * Runs the content validator over whole fixture folders and checks the lines it prints and the
 * status it returns, 0 for a clean folder and 1 for one with problems. Validate captures the
 * output, whose last line is the count. The level order check is passed in as an extra check and
 * calls Contract for the game's own rules about a level.
 */
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Tests.Content;

public class ContentValidatorTests
{
    /// <summary>
    /// Numbers in the scene's LevelOrder.LevelName are put into the pattern, so 9 asks for
    /// Levels/Level9.
    /// </summary>
    private static readonly IContentCheck Order = new LevelOrderCheck("Scenes/Kitchen", "LevelOrder", "LevelName", "Levels/Level{0}", Contract);

    /// <summary>A stand-in for the game's level contract: the root runs stages and every stage is at least one report long.</summary>
    private static void Contract(string path, GameObject level, ContentReport report)
    {
        // The tests run from the outside in, so levelData[0] is read only when it exists. Only
        // that first entry is examined.
        var runner = level.GetComponent<StageRunner>();
        if (runner == null || runner.levelData.Length == 0 || runner.levelData[0].stepTasks.Count == 0)
            report.Add(path, 0, "StageRunner", "a level needs a StageRunner with at least one stage");
        else if (runner.levelData[0].stepTasks.Any(s => s.partsCount < 1 || s.LevelParts == null))
            report.Add(path, 0, "StageRunner", "every stage needs its LevelParts and a partsCount of at least 1");
    }

    private static (int Status, string[] Lines) Validate(string folder)
    {
        var output = new StringWriter();
        var status = ContentValidator.Run(TestContent.Resources(folder), output, Order);
        // Dropping empty entries removes the piece after the final line break, which leaves the
        // count at lines[^1].
        return (status, output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void ACleanFolderPasses()
    {
        var (status, lines) = Validate("Good");
        Assert.Equal(["content: 10 files, 0 problems"], lines);
        Assert.Equal(0, status);
    }

    [Fact]
    public void ABrokenFolderPrintsEveryProblemOnceThenTheCount()
    {
        var (status, lines) = Validate("Broken");
        var problems = lines[..^1];

        Assert.Equal(1, status);
        // The level not built yet is printed among the problems but counted apart, hence the minus
        // one.
        Assert.Equal($"content: 7 files, {problems.Length - 1} problems, 1 level not built yet", lines[^1]);
        // A fault reached both through its own file and through a level that loads it must still
        // be printed once.
        Assert.Equal(problems.Length, problems.Distinct().Count());
        foreach (var (file, line, field, message) in ContentErrorTests.Faults.Select(r => ((string)r[0], (int)r[1], (string)r[2], (string)r[3])))
            Assert.Contains(problems, l => l.StartsWith($"{file}:{line}: {(field.Length > 0 ? field + ": " : "")}") && l.Contains(message));
        Assert.Contains("Levels/Syntax.yaml:3: YAML syntax: a '[' or '{' is not closed", problems);
        Assert.Contains("Levels/Stray.yml: content files end in .yaml; this one is not loaded", problems);
        Assert.Contains(problems, l => l.StartsWith("audio/hiss.wav: not a sound the game can play"));
        Assert.Contains("Scenes/Kitchen.yaml:4: Menu LevelOrder.LevelName: not built yet: Levels/Level9", problems);
        Assert.StartsWith("Levels/Level1.yaml", problems[0]);
    }
}
