/*
 * Loads small levels from a temporary folder and checks two ways a value is filled in from
 * elsewhere: numbers taken by name from the layout file beside the level, and component references
 * that default to the object's own components. Each test writes its YAML with Write, loads
 * Levels/Pot through a ContentResources over that folder, and inspects the resulting template or
 * the problem report. A layout has to be written before the level is loaded, since loading is when
 * its anchors are looked up.
 */
using System.Numerics;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Engine.Tests.Core;

namespace Stovetop.Engine.Tests.Content;

/// <summary>Named anchors from the layout beside a level, and the references a step finds on its own object.</summary>
public sealed class LayoutAndOwnReferenceTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case has its own folder
    /// and Dispose removes just that one.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("stovetop-layout-").FullName;

    public LayoutAndOwnReferenceTests()
    {
        // The prefab its overrides place by the level's anchors.
        Write("Prefabs/Jar.yaml", "name: Jar\ncomponents: [Jar]\nchildren:\n  - {name: Lid, components: [Shaker]}\n");
    }

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void PositionsSizesAndOverridesTakeTheirNumbersFromTheLayout()
    {
        Write("Levels/Pot.layout.yaml", "Knife: [1.5, -2]\nKnife.collider: [0.8, 0.4]\nLid: [0, 0.3, 2]\nKnife.edge: [-0.45, 0.1]\n");
        var pot = Load("""
            name: Pot
            children:
              - name: Knife
                position: {anchor: Knife}
                collider: {size: {anchor: Knife.collider}, offset: {anchor: Knife.edge}}
              - prefab: Prefabs/Jar
                overrides:
                  Lid: {position: {anchor: Lid}}
            """);

        var knife = pot.Transform.Find("Knife")!;
        // The Knife anchor has two numbers, so z comes out as 0; the Lid anchor below has three
        // and sets z to 2.
        Assert.Equal(new Vector3(1.5f, -2f, 0f), knife.LocalPosition);
        var box = knife.GameObject.GetComponent<BoxCollider2D>()!;
        Assert.Equal((new Vector2(0.8f, 0.4f), new Vector2(-0.45f, 0.1f)), (box.Size, box.Offset));
        // The prefab entry gives no name, so the copy is found under the prefab's own name, Jar,
        // and the override reaches the Lid inside it.
        Assert.Equal(new Vector3(0f, 0.3f, 2f), pot.Transform.Find("Jar/Lid")!.LocalPosition);
    }

    /// <summary>An anchor the level names but the layout lacks (after the art was drawn again, say) is never a silent zero.</summary>
    [Theory]
    [InlineData("Knife: [1, 2]\n", "Levels/Pot.yaml", 4, "Pot/Spoon position", "no anchor 'Spoon' in Levels/Pot.layout.yaml")]
    [InlineData(null, "Levels/Pot.yaml", 4, "Pot/Spoon position", "no anchor 'Spoon': missing asset: there is no file 'Levels/Pot.layout.yaml'")]
    [InlineData("Knife: [1, 2]\nSpoon: right here\n", "Levels/Pot.layout.yaml", 2, "Spoon", "an anchor is [x, y] or [x, y, z], got 'right here'")]
    [InlineData("Knife: [1, 2]\nSpoon: {anchor: Knife}\n", "Levels/Pot.layout.yaml", 2, "Spoon", "got a mapping")]
    public void AMissingOrBrokenAnchorIsReportedWhereItIsWritten(string? layout, string file, int line, string field, string message)
    {
        // A null layout means that no layout file exists, which is a different message from a
        // layout that lacks the anchor.
        if (layout != null) Write("Levels/Pot.layout.yaml", layout);
        // The anchor reference stands on the fourth line of this text, which is the line the first
        // two cases expect. In the other two the fault is in the layout's second line, so the
        // report points there instead.
        Write("Levels/Pot.yaml", "name: Pot\nchildren:\n  - name: Spoon\n    position: {anchor: Spoon}\n");
        var resources = new ContentResources(_dir, TestContent.Registry(), new TestLog());

        Assert.Null(resources.TryLoad<GameObject>("Levels/Pot", out var report));
        // Counts the problems of the expected file alone; exactly one must be there, while
        // problems reported against other files do not fail the check.
        var problem = Assert.Single(report.Problems, p => p.File == file);
        Assert.Equal((line, field), (problem.Line, problem.Field));
        Assert.Contains(message, problem.Message);
        Assert.StartsWith($"{file}:{line}: ", problem.ToString());
    }

    [Fact]
    public void RedrawnArtMovesItsPiecesWithItOnTheNextLoad()
    {
        Write("Levels/Pot.layout.yaml", "Knife: [1, 2]\n");
        Write("Levels/Pot.yaml", "name: Pot\nchildren:\n  - {name: Knife, position: {anchor: Knife}}\n");
        var resources = new ContentResources(_dir, TestContent.Registry(), new TestLog());
        Assert.Equal(new Vector3(1, 2, 0), resources.Load<GameObject>("Levels/Pot")!.Transform.Find("Knife")!.LocalPosition);

        Write("Levels/Pot.layout.yaml", "Knife: [-1, 0.5]\n");
        // The layout is what changed, yet the level must be in the returned list because it took
        // its position from that layout. Both loads use the same ContentResources, so the second
        // position has to come from the rewritten numbers and not from what the first load built.
        Assert.Contains("Levels/Pot.yaml", resources.Invalidate("Levels/Pot.layout.yaml"));

        Assert.Equal(new Vector3(-1, 0.5f, 0), resources.Load<GameObject>("Levels/Pot")!.Transform.Find("Knife")!.LocalPosition);
    }

    [Fact]
    public void LeftOutOwnReferencesComeFromTheSameObjectAndWrittenOnesWin()
    {
        // Plain leaves its references out, Written states each marked one, and Bare has neither a
        // Shaker nor a collider to be found.
        var pot = Load("""
            name: Pot
            children:
              - name: Plain
                collider: true
                components: [Shaker, Grater]
              - name: Written
                collider: true
                components:
                  - Shaker
                  - Grater: {shaker: {ref: ../Plain}, measure: {ref: Tip}, box: ~}
                children:
                  - {name: Tip}
              - name: Bare
                components: [Grater]
            """);

        var plain = pot.Transform.Find("Plain")!.GameObject;
        var grater = plain.GetComponent<Grater>()!;
        Assert.Same(plain.GetComponent<Shaker>(), grater.shaker);
        Assert.Same(plain.Transform, grater.measure);
        Assert.Same(plain.GetComponent<BoxCollider2D>(), grater.box);
        Assert.Null(grater.other);

        var written = pot.Transform.Find("Written")!.GameObject.GetComponent<Grater>()!;
        // Written has a Shaker of its own, but its explicit reference to Plain's wins.
        Assert.Same(grater.shaker, written.shaker);
        Assert.Same(pot.Transform.Find("Written/Tip"), written.measure);
        // The tilde is YAML's null. It counts as written, so the collider on the same object is
        // not filled in.
        Assert.Null(written.box);

        var bare = pot.Transform.Find("Bare")!.GameObject.GetComponent<Grater>()!;
        // Having nothing to find leaves the fields null and does not stop the level from loading.
        Assert.Equal((null, null), (bare.shaker, bare.box));
        Assert.Same(bare.Transform, bare.measure);
    }

    [Fact]
    public void CopiesOfAPrefabFindTheirOwnComponents()
    {
        Write("Prefabs/GraterSet.yaml", "name: GraterSet\ncollider: true\ncomponents: [Shaker, Grater]\n");
        var pot = Load("name: Pot\nchildren:\n  - {prefab: Prefabs/GraterSet, name: A}\n  - {prefab: Prefabs/GraterSet, name: B}\n");
        var host = new GameHost(new TestLog());
        var live = host.Instantiate(pot);

        // Both copies come from one prefab. A reference still pointing at a shared or template
        // component would differ from the copy's own and fail for at least one of them.
        foreach (var name in new[] { "A", "B" })
        {
            var copy = live.Transform.Find(name)!.GameObject;
            var grater = copy.GetComponent<Grater>()!;
            Assert.Same(copy.GetComponent<Shaker>(), grater.shaker);
            Assert.Same(copy.GetComponent<BoxCollider2D>(), grater.box);
        }
    }

    /// <summary>
    /// Saves the text as Levels/Pot.yaml and returns the loaded template, not a live instance. If
    /// loading fails, the test stops here with the reported problems as its message.
    /// </summary>
    private GameObject Load(string level)
    {
        Write("Levels/Pot.yaml", level);
        var log = new TestLog();
        var template = new ContentResources(_dir, TestContent.Registry(), log).TryLoad<GameObject>("Levels/Pot", out var report);
        Assert.True(template != null, string.Join("\n", report.Problems));
        return template!;
    }

    /// <summary>
    /// Creates missing folders and overwrites an existing file, which the redrawn layout test
    /// relies on.
    /// </summary>
    private void Write(string file, string text)
    {
        var path = Path.Combine(_dir, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
