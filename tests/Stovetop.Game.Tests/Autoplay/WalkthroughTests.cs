/*
 * Checks how walkthrough text is turned into gestures and how mistakes in it are reported. Good
 * text is parsed in memory and compared with the expected gestures, line numbers included. Bad
 * text must give no walkthrough and a problem that names its line, while loading a bad file from
 * disk must throw with the problems in the message.
 */
using System.Numerics;
using Stovetop.Engine.Content;
using Stovetop.Game.Autoplay;

namespace Stovetop.Game.Tests.Autoplay;

public class WalkthroughTests
{
    [Fact]
    public void EveryGestureReadsFromItsLine()
    {
        var w = Parse("""
            steps:
              - tap: PlayMode/Part1/Switch
              - drag: {from: PlayMode/Part1/Knife, to: PlayMode/Part1/Fish/Gills, seconds: 0.5}
              - drag: {from: Peel, to: [1.5, -2.25]}
              - hold: {on: Grater, seconds: 2, wiggle: true}
              - rub: {tool: Sponge, over: Dirt, seconds: 3}
              - swing: {on: Rod, seconds: 2.5}
              - wait: 1.5
              - wait: {stage: 2}
              - wait: {active: PlayMode/Part4/Plate}
              - wait: {until: "PlayMode/Part4/Fish:FishPlaceOnPlate.canDrag"}
              - wait: {until: "Lid:Transform.LocalScale", equals: "<1, 1, 1>"}
            """);

        // The drag without 'seconds' expects the default of 0.6. An 'until' text splits into path,
        // component and member, and its last value stays null when 'equals' is absent.
        Assert.Equal(
            [
                new TapGesture(2, "PlayMode/Part1/Switch"),
                new DragGesture(3, "PlayMode/Part1/Knife", "PlayMode/Part1/Fish/Gills", null, 0.5f),
                new DragGesture(4, "Peel", null, new Vector2(1.5f, -2.25f), 0.6f),
                new HoldGesture(5, "Grater", 2, true),
                new RubGesture(6, "Sponge", "Dirt", 3),
                new SwingGesture(7, "Rod", 2.5f),
                new WaitGesture(8, 1.5f, null, null, null),
                new WaitGesture(9, null, 2, null, null),
                new WaitGesture(10, null, null, "PlayMode/Part4/Plate", null),
                new WaitGesture(11, null, null, null, new WaitCondition("PlayMode/Part4/Fish", "FishPlaceOnPlate", "canDrag", null)),
                new WaitGesture(12, null, null, null, new WaitCondition("Lid", "Transform", "LocalScale", "<1, 1, 1>")),
            ],
            w!.Steps);
    }

    [Theory]
    [InlineData("steps:\n  - poke: Knife\n", 2, "unknown gesture")]
    [InlineData("steps:\n  - tap: A\n  - drag: {from: Knife}\n", 3, "needs 'to'")]
    [InlineData("steps:\n  - hold: {on: Grater}\n", 2, "needs 'seconds'")]
    [InlineData("steps:\n  - hold: {on: Grater, seconds: -1}\n", 2, "above 0")]
    [InlineData("steps:\n  - wait: {stage: 0}\n", 2, "counted from 1")]
    [InlineData("steps:\n  - wait: {until: canDrag}\n", 2, "path:Component.member")]
    [InlineData("steps:\n  - drag: {from: A, to: B, speed: 3}\n", 2, "unknown key")]
    [InlineData("level: 1\n", 1, "a list under 'steps'")]
    [InlineData("steps: [\n", 2, "YAML syntax")]
    public void ProblemsNameTheirLine(string text, int line, string fragment)
    {
        var report = new ContentReport();
        Assert.Null(Walkthrough.Parse("Levels/Level9.walkthrough", text, report));
        var problem = Assert.Single(report.Problems);
        Assert.Equal(("Levels/Level9.walkthrough", line), (problem.File, problem.Line));
        Assert.Contains(fragment, problem.Message);
    }

    [Fact]
    public void LoadingAFileWithProblemsThrowsWithEveryOne()
    {
        var file = Path.Combine(Path.GetTempPath(), $"walk-{Guid.NewGuid():N}{Walkthrough.Suffix}");
        // Two faulty entries show that parsing carries on after the first problem, since both
        // messages must be in the exception.
        File.WriteAllText(file, "steps:\n  - poke: A\n  - tap:\n");
        try
        {
            var e = Assert.Throws<InvalidDataException>(() => Walkthrough.Load(file));
            Assert.Contains("unknown gesture", e.Message);
            Assert.Contains("expected an object path", e.Message);
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>
    /// Fails with the report's own text when good input raises a problem, which tells more than a
    /// later null result would.
    /// </summary>
    private static Walkthrough? Parse(string text)
    {
        var report = new ContentReport();
        var w = Walkthrough.Parse("test.walkthrough", text, report);
        Assert.False(report.HasProblems, report.ToString());
        return w;
    }
}
