/*
 * Covers the object tree: how transforms combine, lookup by path, active state, copying and
 * message sending. Some tests create objects through a GameHost, which makes them live; others
 * build bare GameObjects joined with AttachTo, the way templates are made. Linker exists for the
 * copy test, where its fields hold references inside the template, a reference outside it, a plain
 * value and a private runtime value, each with its own expected result after Instantiate.
 */
using System.Numerics;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Tests.Core;

public class Linker : Component
{
    public GameObject? Target;
    public Recorder? Other;
    public List<Transform> Points = new();
    public int Count = 1;
    /// <summary>
    /// Private and without SerializeField, so Instantiate must not carry it over: the template
    /// holds 42 and its copy reads 0.
    /// </summary>
    private int _runtime;

    public int Runtime { get => _runtime; set => _runtime = value; }
}

public class HierarchyTests
{
    [Fact]
    public void WorldTransformsComposeThroughParents()
    {
        var host = new GameHost();
        var parent = host.CreateObject("p");
        parent.Transform.LocalPosition = new Vector3(2, 1, 0);
        parent.Transform.LocalRotation = 90;
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var child = host.CreateObject("c", parent.Transform);
        child.Transform.LocalPosition = new Vector3(1, 0, 0);
        child.Transform.LocalRotation = 10;
        // Scale applies first, then rotation, then position: (1, 0) doubles to (2, 0), turns 90
        // degrees to (0, 2), and moves by (2, 1) to (2, 3). The rotations add up to 100.
        AssertNear(new Vector3(2, 3, 0), child.Transform.Position);
        Assert.Equal(100, child.Transform.Rotation, 3);
        Assert.Equal(new Vector3(2, 2, 1), child.Transform.LossyScale);

        child.Transform.Position = new Vector3(0, 0, 5);
        AssertNear(new Vector3(0, 0, 5), child.Transform.Position);
        // Detaching keeps the world placement, so the local scale has to take over the parent's
        // factor and become (2, 2, 1).
        child.Transform.SetParent(null);
        AssertNear(new Vector3(0, 0, 5), child.Transform.Position);
        Assert.Equal(100, child.Transform.Rotation, 3);
        Assert.Equal(new Vector3(2, 2, 1), child.Transform.LocalScale);
    }

    [Fact]
    public void FindByPathAndChildByIndex()
    {
        var root = new GameObject("Level");
        var play = new GameObject("PlayMode");
        play.Transform.AttachTo(root.Transform);
        var part = new GameObject("Part1");
        part.Transform.AttachTo(play.Transform);
        Assert.Same(part.Transform, root.Transform.Find("PlayMode/Part1"));
        // Find starts below the object it is called on, and ".." steps up to the parent; Path, by
        // contrast, includes the root's own name.
        Assert.Same(play.Transform, part.Transform.Find(".."));
        Assert.Null(root.Transform.Find("PlayMode/Nope"));
        Assert.Same(part.Transform, play.Transform.GetChild(0));
        Assert.Equal("Level/PlayMode/Part1", part.Transform.Path);
    }

    [Fact]
    public void ActiveInHierarchyFollowsAncestors()
    {
        var host = new GameHost();
        var a = host.CreateObject("a");
        var b = host.CreateObject("b", a.Transform);
        a.SetActive(false);
        Assert.True(b.ActiveSelf);
        Assert.False(b.ActiveInHierarchy);
        a.SetActive(true);
        Assert.True(b.ActiveInHierarchy);
        // An object that was never given to a host is not active in a hierarchy, even with no
        // inactive parent.
        Assert.False(new GameObject("template").ActiveInHierarchy);
    }

    [Fact]
    public void InstantiatedCopiesAreIndependentAndPointInsideThemselves()
    {
        var template = new GameObject("Prefab");
        var inner = new GameObject("Inner");
        inner.Transform.AttachTo(template.Transform);
        var outside = new GameObject("Outside");
        var rec = new Recorder();
        inner.AddComponent(rec);
        // Points mixes both cases: the inner transform lies within the template, while the outside
        // one must stay the same object in the copies.
        var link = new Linker { Target = inner, Other = rec, Points = [inner.Transform, outside.Transform], Count = 7 };
        link.Runtime = 42;
        template.AddComponent(link);

        var host = new GameHost();
        var one = host.Instantiate(template);
        var two = host.Instantiate(template);
        var l1 = one.GetComponent<Linker>()!;
        var l2 = two.GetComponent<Linker>()!;
        Assert.Same(one.Transform.Find("Inner")!.GameObject, l1.Target);
        Assert.Same(two.Transform.Find("Inner")!.GameObject, l2.Target);
        Assert.Same(l1.Target!.GetComponent<Recorder>(), l1.Other);
        // A shared list would let a change to one copy's points show up in the other.
        Assert.NotSame(l1.Points, l2.Points);
        Assert.Same(outside.Transform, l1.Points[1]);
        Assert.Equal(7, l2.Count);
        Assert.Equal(0, l1.Runtime);
        // No step has run yet, so the copy's journal holds just the two calls made during
        // Instantiate.
        Assert.Equal(["r.Awake", "r.OnEnable"], l1.Other!.Journal);
        l1.Count = 3;
        Assert.Equal(7, l2.Count);
        Assert.False(template.IsLive);
    }

    [Fact]
    public void SendMessageReachesEveryComponentOfActiveObjectsOnly()
    {
        var host = new GameHost();
        var obj = host.CreateObject("o");
        var r1 = obj.AddComponent<Recorder>();
        var r2 = obj.AddComponent<Recorder>();
        // A different tag tells the two recorders' journal lines apart.
        r2.Tag = "q";
        host.Step(1 / 60f);
        Assert.True(obj.SendMessage(nameof(Recorder.Ping)));
        // The second send must return false and add no line, which is why each journal still holds
        // a single Ping below.
        obj.SetActive(false);
        Assert.False(obj.SendMessage(nameof(Recorder.Ping)));
        Assert.Single(r1.Journal, s => s.StartsWith("r.Ping"));
        Assert.Single(r2.Journal, s => s.StartsWith("q.Ping"));
    }

    /// <summary>
    /// Rotation by sine and cosine leaves small float errors, so positions are compared by
    /// distance, not by exact equality.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
