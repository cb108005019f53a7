/*
 * Taps a step with three wrapper pictures until it locks, checking the shown sprite and the rig's
 * "report" log after the taps. The first two taps move to pictures 1 and 2, and the third, with no
 * picture left, counts. No time is run between taps, so each result must be in place when Tap
 * returns.
 */
using Stovetop.Engine.Rendering;
using Stovetop.Game.Tasks.Counted;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Tasks;

/// <summary>The chocolate bar unwrapped in as many taps as it has wrapper pictures, counting once.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class WraperTests : IDisposable
{
    private readonly StepRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void EachTapTearsTheWrapperFurtherAndTheLastOneCountsOnce()
    {
        var item = _rig.Item("Chocolate", 0, -2);
        var wrapper = item.GetComponent<SpriteRenderer>()!;
        var shapes = Enumerable.Range(0, 3).Select(i => new Sprite($"sprites/test/wrap{i}.svg", 1, 1)).ToArray();
        var step = (Wraper)_rig.Step(typeof(Wraper), item, true, s => ((Wraper)s).WaperObj = wrapper);
        step.WraperShapes = shapes;
        _rig.Run(0.5f);

        _rig.Tap(item);
        Assert.Same(shapes[1], wrapper.Sprite);
        _rig.Tap(item);
        Assert.Same(shapes[2], wrapper.Sprite);
        Assert.Equal(0, _rig.Calls.Count("report"));
        _rig.Tap(item);
        Assert.Equal(1, _rig.Calls.Count("report"));
        Assert.False(step.canDrag || step.boxCollider2D!.Enabled);
        // The step is locked by now; an extra tap must leave the total at one.
        _rig.Tap(item);
        Assert.Equal(1, _rig.Calls.Count("report"));
    }
}
