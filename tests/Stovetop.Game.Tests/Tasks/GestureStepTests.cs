/*
 * Tests the sauce spoon, which paints a surface while dragged and is judged when it is let go.
 * SauceSpoon joins a paint layer to the step, and the test drags first over one corner and then
 * over the whole base. Coverage alone reports nothing: the report comes with the release.
 */
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Game.Tasks.Gesture;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Tasks;

[Collection(PackageStaticsCollection.Name)]
public sealed class GestureStepTests : IDisposable
{
    private readonly StepRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheSpoonCountsOnlyAtTheReleaseAfterTheBaseIsCovered()
    {
        var (spoon, hint) = SauceSpoon();

        // A dab in one corner leaves most of the base bare: the hint comes back and the spoon stays ready.
        _rig.Pointer.PressAt(spoon.GameObject).DragThrough([new(-0.4f, 0.4f, 0), new(-0.35f, 0.35f, 0)], 6).Release();
        _rig.Play();
        Assert.Equal(0, _rig.Calls.Count("report"));
        Assert.True(hint.ActiveSelf && spoon.canDrag && spoon.boxCollider2D!.Enabled);

        // The path visits the four corners and then the centre; with a brush radius of 0.6 the
        // strokes overlap enough to cover the base.
        _rig.Pointer.PressAt(spoon.GameObject)
            .DragThrough([new(-0.4f, 0.4f, 0), new(0.4f, 0.4f, 0), new(0.4f, -0.4f, 0), new(-0.4f, -0.4f, 0), new(0, 0, 0)], 6);
        _rig.Play();
        // The base is covered by now but the spoon is still held, so the count must stay at 0.
        Assert.Equal(0, _rig.Calls.Count("report"));
        _rig.Pointer.Release();
        _rig.Play();

        Assert.Equal(1, _rig.Calls.Count("report"));
        Assert.False(spoon.canDrag || spoon.boxCollider2D!.Enabled);
    }

    private (PizzaTopping, GameObject Hint) SauceSpoon()
    {
        var (paint, surface, _) = PaintLayer.Make(_rig);
        surface.BrushRadius = 0.6f;

        var item = _rig.Item("Spoon", -2, -3);
        // The surface has to follow the same object that the step drags, or the drag would leave
        // no paint.
        surface.Tool = item;
        var hint = _rig.Marker("Hint", -2, -2);
        var spoon = _rig.Step<PizzaTopping>(item);
        (spoon.makeAble, spoon.hint, spoon.isHideAble) = (paint, [hint], true);
        _rig.Run(1.1f);
        return (spoon, hint);
    }
}
