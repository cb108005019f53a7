/*
 * Checks what the content loader says about faulty YAML: the file, line, field and wording of each
 * problem, and that a faulty file yields null with its problems reported. Some tests load fixture
 * folders through the resources, where one broken level holds many faults at once. Others hand
 * inline text straight to a ContentLoader under the path Levels/Test.yaml, with the Good folder's
 * registry and resources behind it. Problems collect in a ContentReport, so each test makes or
 * receives its own. The Faults table is also read by ContentValidatorTests, which expects the same
 * problems in the validator's output.
 */
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tests.Core;

namespace Stovetop.Engine.Tests.Content;

public class ContentErrorTests
{
    /// <summary>
    /// Reports name a file with its extension, while loads ask for the same file without it, as in
    /// "Levels/Level1".
    /// </summary>
    private const string Level = "Levels/Level1.yaml";

    /// <summary>Every fault of the broken fixture level: file, line, field and the words that say what is wrong.</summary>
    public static TheoryData<string, int, string, string> Faults => new()
    {
        { Level, 4, "Level1", "unknown component class 'NoSuchThing'" },
        { Level, 5, "Level1", "component class 'Doubled' is ambiguous" },
        { Level, 7, "Level1 Pantry.count", "expected a whole number, got 'many'" },
        { Level, 8, "Level1 Pantry", "Pantry has no field 'nothere'" },
        { Level, 9, "Level1 Pantry.flavour", "expected one of Sweet, Salty, Sour, got 'Bitter'" },
        { Level, 10, "Level1 Pantry.door", "unresolved reference 'Missing'" },
        { Level, 11, "Level1 Pantry.hinge", "ambiguous path 'Twin': 'Level1' has 2 children named 'Twin'" },
        { Level, 12, "Level1 Pantry.recipe", "missing asset: there is no file 'recipes/none' with .recipe" },
        { Level, 13, "Level1 Pantry.recipes[0]", "asset 'recipes/bad.recipe' could not be loaded" },
        { "recipes/bad.recipe", 1, "", "the recipe is broken" },
        { Level, 14, "Level1 Pantry.tint", "quote it" },
        { Level, 16, "Level1 Pantry.onOpen[0]", "Shaker has no method 'Nope'" },
        { Level, 17, "Level1 Pantry.onOpen[1]", "Shaker.Add takes a whole number, got 2.5" },
        { Level, 18, "Level1 Pantry.onOpen[2]", "a callback needs a target" },
        { Level, 19, "Level1 Pantry.size", "expected a vector [x, y], got a list of 3" },
        { Level, 20, "Level1 Pantry.numbers[1]", "expected a whole number, got 'two'" },
        { Level, 26, "Level1/Salt", "unknown key 'colour'" },
        { Level, 27, "Level1/Gone", "missing asset: there is no file 'Prefabs/Gone' with .yaml" },
        { Level, 28, "Level1/Loop", "asset 'Prefabs/Loop.yaml' could not be loaded" },
        { "Prefabs/Loop.yaml", 3, "Loop/Loop", "'Prefabs/Loop.yaml' includes itself" },
    };

    /// <summary>
    /// Each row loads the whole broken level again and looks for its own problem among all of them.
    /// File, line and field must match exactly, the message only in part. A fault added to the
    /// fixture without a row here would pass this test and fail the count in the next one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faults))]
    public void EachFaultIsReportedWithItsFileLineAndField(string file, int line, string field, string message)
    {
        // The loaded object is ignored, since the report is filled whether or not the load
        // succeeds.
        TestContent.Resources("Broken").TryLoad<GameObject>("Levels/Level1", out var report);
        Assert.Contains(report.Problems, p => p.File == file && p.Line == line && p.Field == field && p.Message.Contains(message));
    }

    /// <summary>
    /// Load, unlike TryLoad, hands back no report: the problems go to the log, and the caller gets
    /// null instead of an exception.
    /// </summary>
    [Fact]
    public void ABrokenLevelIsRefusedWithAllItsProblemsAtOnceAndNeverThrows()
    {
        var log = new TestLog();
        var resources = TestContent.Resources("Broken", log);
        Assert.Null(resources.Load<GameObject>("Levels/Level1"));

        // The two spaces after "error:" pick out the indented lines, one for each problem. The
        // heading has a single space there, so it is not counted.
        var logged = log.Lines.Where(l => l.StartsWith("error:  ", StringComparison.Ordinal)).ToList();
        // Holds the table and the fixture together: with 20 rows there must be 20 logged problems,
        // including the two that lie in recipes/bad.recipe and Prefabs/Loop.yaml. A new fault in
        // the fixture needs a new row.
        Assert.Equal(Faults.Count(), logged.Count);
        Assert.StartsWith($"error: 'Levels/Level1' could not be loaded: {Faults.Count()} problems", log.Lines[0]);
        // A logged problem reads file:line: field: message, with the field left out when it is
        // empty.
        Assert.Contains(logged, l => l.Contains("Levels/Level1.yaml:11: Level1 Pantry.hinge: ambiguous path"));
    }

    [Theory]
    [InlineData("name: A\ncomponents:\n  - Pantry: {count: 3\nchildren: []\n", 3, "is not closed")]
    [InlineData("name: A\nchildren:\n  - name: B\n   active: false\n", 4, "YAML syntax")]
    [InlineData("name: A\nname: B\n", 2, "Duplicate key")]
    [InlineData("name: A\ncomponents:\n  - FixtureTag: {text: Ready?, order: 1}\n", 3, "'Ready?' inside [ ] or { } has a '?'")]
    [InlineData("name: A\ncomponents:\n  - FixtureTag: {text: [a, b?]}\n", 3, "'b?' inside [ ] or { } has a '?'")]
    [InlineData("- name: A\n", 1, "a content file is a mapping")]
    [InlineData("", 0, "the file is empty")]
    [InlineData("name: A\n---\nname: B\n", 3, "one document")]
    [InlineData("roots:\n  - name: A\ncamera: x\n", 3, "unknown key 'camera'")]
    [InlineData("name: A\nchildren:\n  - {name: B, overrides: {}}\n", 3, "overrides belong to a prefab instance")]
    [InlineData("name: A\ncomponents:\n  - Pantry: {door: {ref: ..}}\n", 3, "climbs above the top of the file")]
    [InlineData("roots:\n  - name: A\n    components: [{Pantry: {door: {ref: /}}}]\n", 3, "names the scene itself")]
    [InlineData("name: A\ncomponents:\n  - Pantry: {door: Prefabs/Nope}\n", 3, "missing asset")]
    [InlineData("name: A\ncomponents:\n  - Pantry: {shaker: {ref: .}}\n", 3, "'A' has no Shaker")]
    [InlineData("name: A\ncomponents:\n  - Pantry: {anyShaker: {ref: ., component: Jar}}\n", 3, "'A' has no Jar")]
    [InlineData("name: A\ncomponents:\n  - Pantry: {shaker: {ref: ., component: Jar}}\n", 3, "Jar is not a Shaker")]
    [InlineData("name: A\ncomponents:\n  - Pantry: {count: 3000000000}\n", 3, "out of range for Int32")]
    [InlineData("name: A\ncomponents:\n  - Pantry: {flavour: 1}\n", 3, "expected one of")]
    [InlineData("name: A\ncomponents:\n  - Pantry: {Count: 1}\n", 3, "did you mean 'count'?")]
    [InlineData("name: A\ncomponents:\n  - Pantry: {Secret: 1}\n", 3, "is a property")]
    [InlineData("name: A\ncomponents:\n  - Pantry: {onOpen: [{target: ., call: Pantry.Nope, arg: 1}]}\n", 3, "Pantry has no method 'Nope' (called with a number)")]
    [InlineData("name: A\ncomponents:\n  - Pantry\n  - Shaker: {}\n  - Pantry: {onOpen: [{target: ., call: Shaker.Add}]}\n", 5, "cannot be called with no argument")]
    [InlineData("name: A\ncomponents:\n  - Pantry: {onOpen: [{target: ., call: Shaker.Shake}]}\n", 3, "'A' has no Shaker to call")]
    [InlineData("name: A\ncomponents:\n  - Pantry: {onOpen: [{target: ., call: Shake}]}\n", 3, "call is Class.Method")]
    [InlineData("name: A\ncomponents:\n  - StepBase\n", 3, "is abstract")]
    [InlineData("name: A\nchildren:\n  - prefab: Scenes/Kitchen\n", 3, "'Scenes/Kitchen.yaml' is ContentScene, this wants GameObject")]
    [InlineData("name: A\ncomponents:\n  - Pantry: {recipe: sounds/x.wav}\n", 3, "wrong kind of asset: 'sounds/x.wav' is AudioClip, this wants Recipe")]
    [InlineData("name: A\nchildren:\n  - prefab: Prefabs/Jar\n    overrides: {Lid: {box: {Size: [1, 1]}}}\n", 4, "has a Transform, not a FixtureRect")]
    [InlineData("name: A\ncomponents:\n  - Pantry: {shelf: {Slots: 2, Depth: 1}}\n", 3, "Shelf has no field 'Depth'")]
    public void SyntaxAndShapeProblemsNameTheirLine(string text, int line, string message)
    {
        var report = new ContentReport();
        // The Good folder answers lookups made by the inline text: the rows that name Prefabs/Jar,
        // Scenes/Kitchen or sounds/x.wav depend on what it holds, and those expecting a missing
        // asset depend on what it lacks.
        var resources = TestContent.Resources("Good");
        var result = new ContentLoader(resources.Registry, resources).Load("Levels/Test.yaml", text, report);
        // One problem is enough to refuse the whole file; no partly built object comes back.
        Assert.Null(result);
        // Other problems may stand beside the expected one, so a row proves that its problem is
        // present, not that it is the only one.
        Assert.Contains(report.Problems, p => p.Line == line && p.Message.Contains(message, StringComparison.Ordinal));
    }

    /// <summary>
    /// The counterpart of the rows above that refuse an unquoted Ready? inside braces or brackets:
    /// the same text is accepted as a plain block value, and inside brackets once quoted.
    /// </summary>
    [Fact]
    public void AQuestionMarkLoadsInBlockStyleOrQuoted()
    {
        var report = new ContentReport();
        var resources = TestContent.Resources("Good");
        var text = "name: A\nchildren:\n  - name: B\n    components:\n      - FixtureTag:\n          text: Ready?\n  - name: C\n    components: [FixtureTag: {text: \"Ready?\"}]\n";
        // A file with name at its top gives a GameObject, one with roots a ContentScene. Any other
        // result becomes null here and fails the next assertion.
        var result = new ContentLoader(resources.Registry, resources).Load("Levels/Test.yaml", text, report) as GameObject;
        // Passing the report as the failure message shows why the text was refused.
        Assert.True(result != null, report.ToString());
        Assert.Equal(["Ready?", "Ready?"], result.GetComponentsInChildren<FixtureTag>(true).Select(t => t.text));
    }

    /// <summary>
    /// Three requests that fail before any content is built, each with exactly one problem: no such
    /// file, a file of another kind, and a path that leaves the content folder.
    /// </summary>
    [Fact]
    public void LoadingByAPathThatIsMissingOrOfTheWrongKindExplainsItself()
    {
        var resources = TestContent.Resources("Good");
        Assert.Null(resources.TryLoad<GameObject>("Levels/Level99", out var missing));
        // With no line and no field to name, the printed problem is just the path and the message.
        Assert.Equal("Levels/Level99: missing asset: there is no file 'Levels/Level99' with .yaml", Assert.Single(missing.Problems).ToString());
        // Level1 is a sound file but a GameObject, so only the requested type makes this load
        // fail.
        Assert.Null(resources.TryLoad<ContentScene>("Levels/Level1", out var kind));
        Assert.Contains("'Levels/Level1.yaml' is GameObject, this wants ContentScene", Assert.Single(kind.Problems).Message);
        // The complaint is about the path itself, not about a missing file, so the answer does not
        // depend on what lies outside the folder.
        Assert.Null(resources.TryLoad<GameObject>("../outside", out var outside));
        Assert.Contains("not a path inside the content folder", Assert.Single(outside.Problems).Message);
    }

    public static TheoryData<string, string, int, string> HostileFiles => new()
    {
        { "flow lists 100,000 deep", "name: A\ncomponents:\n  - Pantry: {numbers: " + new string('[', 100_000) + "}\n", 3, "nested more than 64 levels deep" },
        { "block lists 200 deep", "name: A\nchildren:\n" + string.Concat(Enumerable.Range(0, 200).Select(d => new string(' ', 2 * d) + "-\n")), 66, "nested more than 64 levels deep" },
        { "a 5 MB file", "name: A\n# " + new string('x', 5 * 1024 * 1024) + "\n", 0, "more than the 4194304 a content file may have" },
    };

    [Theory, MemberData(nameof(HostileFiles))]
    public void Files_too_deep_or_too_large_are_refused_with_their_line(string what, string text, int line, string message)
    {
        var report = new ContentReport();
        var resources = TestContent.Resources("Good");

        var result = new ContentLoader(resources.Registry, resources).Load("Levels/Test.yaml", text, report);

        Assert.Null(result);
        // Exactly one problem: the loader must stop at the limit instead of reporting every deeper
        // level.
        var problem = Assert.Single(report.Problems);
        // The row's label serves only to name the case in the failure message.
        Assert.True(problem.Line == line && problem.Message.Contains(message), $"{what}: {problem}");
    }

    /// <summary>
    /// A cap for each field keeps one bad list from filling the report, and must not hide problems
    /// in other fields.
    /// </summary>
    [Fact]
    public void A_list_of_200000_wrong_entries_lists_its_first_problems_and_says_the_rest_are_left_out()
    {
        var report = new ContentReport();
        var resources = TestContent.Resources("Good");
        var text = "name: A\ncomponents:\n  - Pantry:\n      count: many\n      numbers: [" + string.Join(", ", Enumerable.Repeat("two", 200_000)) + "]\n";

        new ContentLoader(resources.Registry, resources).Load("Levels/Test.yaml", text, report);

        // The prefix matches the entries, such as numbers[0], and also the closing note about
        // those left out.
        var numbers = report.Problems.Where(p => p.Field.StartsWith("A Pantry.numbers", StringComparison.Ordinal)).ToList();
        // The extra one is that closing note, which comes last.
        Assert.Equal(ContentReport.MaxPerField + 1, numbers.Count);
        Assert.Equal("A Pantry.numbers[0]", numbers[0].Field);
        Assert.Contains("more problems in 'A Pantry.numbers' are not listed", numbers[^1].Message);
        // Another field's problem is still there.
        Assert.Contains(report.Problems, p => p.Field == "A Pantry.count" && p.Line == 4);
    }
}
