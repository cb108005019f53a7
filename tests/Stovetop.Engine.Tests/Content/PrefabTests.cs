/*
 * Checks that objects instantiated from YAML prefabs own their state and that their references
 * lead to their own children. Each test loads a template from the Good folder, instantiates it
 * into a host, and compares references by identity. Callbacks are then invoked, and the
 * CallRecorder above the jars shows which ones ran.
 */
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tests.Core;

namespace Stovetop.Engine.Tests.Content;

public class PrefabTests
{
    [Fact]
    public void TwoInstancesAreIndependentAndPointInsideThemselves()
    {
        var host = new GameHost(new TestLog());
        var resources = TestContent.Resources("Good");
        var template = resources.Load<GameObject>("Prefabs/Jar")!;
        // Loads share one template, so a change that leaked from an instance would reach later
        // copies too.
        Assert.Same(template, resources.Load<GameObject>("Prefabs/Jar"));

        var recorder = host.CreateObject("Shelf").AddComponent<CallRecorder>();
        var a = host.Instantiate(template, recorder.Transform);
        var b = host.Instantiate(template, recorder.Transform);
        var (jarA, jarB) = (a.GetComponent<Jar>()!, b.GetComponent<Jar>()!);

        Assert.Same(a.Transform.Find("Lid")!.GameObject, jarA.lid);
        Assert.Same(b.Transform.Find("Lid")!.GameObject, jarB.lid);
        Assert.Same(jarA.lid!.GetComponent<Shaker>(), jarA.lidShaker);
        Assert.Same(jarA.lid, jarA.onShut.Entries[0].Target);
        Assert.Same(jarB.lid, jarB.onShut.Entries[0].Target);

        jarA.fill = 9;
        // Clearing the first jar's entries must leave the second jar's list whole, which the
        // Invoke below confirms.
        jarA.onShut.Entries.Clear();
        Assert.Equal((1, 1, 1), (jarB.fill, template.GetComponent<Jar>()!.fill, jarB.onShut.Entries.Count));
        jarB.onShut.Invoke();
        Assert.Equal(["Lid.Shake()"], recorder.Calls);
        Assert.True(jarB.lid!.IsLive);
    }

    [Fact]
    public void PrefabsNestAndAPathMayHoldSpacesAndBrackets()
    {
        var host = new GameHost(new TestLog());
        var cupboard = host.Instantiate(TestContent.Resources("Good").Load<GameObject>("Prefabs/Cupboard (Tall)")!);
        var top = cupboard.Transform.Find("Top Jar")!.GameObject;
        var bottom = cupboard.Transform.Find("Bottom Jar")!.GameObject;

        // The jars differ in fill, so a value set for one nested prefab must not spill into the
        // other.
        Assert.Equal((5, 1), (top.GetComponent<Jar>()!.fill, bottom.GetComponent<Jar>()!.fill));
        Assert.Same(top.Transform.Find("Lid")!.GameObject, top.GetComponent<Jar>()!.lid);
        Assert.Same(bottom.Transform.Find("Lid")!.GameObject, bottom.GetComponent<Jar>()!.lid);
        top.GetComponent<Jar>()!.onShut.Invoke();
        // One line is expected because only the top jar's event was invoked.
        Assert.Equal(["Lid.Shake()"], cupboard.GetComponent<CallRecorder>()!.Calls);
    }
}
