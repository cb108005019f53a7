/*
 * Tests the collecting step through taps on items that hop into a shared basket. Right items add
 * to Itemcount.Count, which belongs to the running scene, and the item that completes the count
 * raises OnEnd. The tests also cover alternatives, where picking one makes the other a decoy, and
 * the reset of the count when a scene is loaded. After tapping, they run the rig for 1.2 seconds
 * before reading results, because the hop takes time.
 */
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Game.Tasks.Collect;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Tasks;

[Collection(PackageStaticsCollection.Name)]
public sealed class CollectStepTests : IDisposable
{
    private readonly StepRig _rig = new();
    private readonly GameObject _basket;

    public CollectStepTests() => _basket = _rig.Marker("Basket", 1.5f, 3f);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void NineRightItemsEachCountAndOnlyTheNinthEndsTheScene()
    {
        var ends = 0;
        // Integer division lays the items out in rows of five so that a tap hits one item: number
        // 7 lands in column 2 of the second row, at (0, -1.5).
        var items = Enumerable.Range(0, 9).Select(i => Pickable($"Fruit{i}", -2f + i % 5, -3f + i / 5 * 1.5f)).ToList();
        foreach (var item in items) item.OnEnd.AddListener(() => ends++);
        _rig.Run(0.1f);

        foreach (var item in items.Take(8)) _rig.Tap(item.GameObject);
        _rig.Run(1.2f);
        Assert.Equal((8, 0), (_rig.Calls.Count("report"), ends));

        _rig.Tap(items[8].GameObject);
        _rig.Run(1.2f);
        Assert.Equal((9, 1), (_rig.Calls.Count("report"), ends));
        // The ninth pick also sets the count back to 0, ready for another round.
        Assert.Equal(0, Itemcount.Count.Read(items[0]));
        Assert.True(_rig.Log.Has("plain", "complete"));
    }

    [Fact]
    public void PickingOneOfTwoAlternativesTurnsTheOtherIntoADecoy()
    {
        var pot = Pickable("Yoghurt", -1f, -3f);
        var other = Pickable("OtherYoghurt", 1f, -3f);
        // Both items hold the same list, themselves included, so the step must skip the picked one
        // when it marks the rest as wrong.
        pot.AllItemToSetWrong = [pot, other];
        other.AllItemToSetWrong = [pot, other];
        _rig.Run(0.1f);

        _rig.Tap(pot.GameObject);
        _rig.Run(1.2f);
        _rig.Tap(other.GameObject);
        _rig.Run(1.2f);

        Assert.Equal(1, _rig.Calls.Count("report"));
        // The decoy stays draggable and unselected, so a wrong tap does not use it up.
        Assert.True(other.IsWrongItem && other.canDrag && !other.isSelected);
        Assert.False(pot.IsWrongItem);
        Assert.Equal(1, _rig.Calls.Count("vibrate"));
        Assert.True(other.GetComponent<SpriteRenderer>()!.Enabled, "the decoy stays where it is");
    }

    [Fact]
    public void AFreshGameSceneStartsThePickedCountAgain()
    {
        var first = Pickable("Banana", 0, -3f);
        _rig.Run(0.1f);
        _rig.Tap(first.GameObject);
        _rig.Run(1.2f);
        Assert.Equal(1, Itemcount.Count.Read(first));

        // A retry reloads the whole game scene; the half-done count of the attempt before must not carry over.
        _rig.Host.Scenes.Register("Retry", _ => []);
        _rig.Host.Scenes.LoadScene("Retry");
        _rig.Run(StepRig.Frame);
        var again = _rig.Host.CreateObject("Probe").AddComponent<SpriteRenderer>();

        // The count is read through a component created after the load; the first Add then gives 1
        // rather than 2.
        Assert.Equal(0, Itemcount.Count.Read(again));
        Assert.Equal(1, Itemcount.Count.Add(again));
    }

    /// <summary>
    /// The step gets the fixture's basket as its target; without further settings it is a right
    /// item in a scene of nine.
    /// </summary>
    private CollectITemWrongAndRight Pickable(string name, float x, float y)
    {
        var item = _rig.Item(name, x, y);
        var step = _rig.Step<CollectITemWrongAndRight>(item);
        step.TargetEgg = _basket;
        return step;
    }
}
