/*
 * Runs one paint scenario against both ApplyOilStove and GreenChilly, handling them through
 * PaintTool. A short stroke with a release comes first, then a covering stroke, its release, and
 * one more tap, with the report count checked after each stage.
 */
using Stovetop.Engine.Core;
using Stovetop.Game.Tasks.Gesture;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Tasks;

/// <summary>The oil brush and the chilli spoon on a real paint surface: they count once, at the release after it is covered.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class HotDogPaintToolTests : IDisposable
{
    private readonly StepRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(typeof(ApplyOilStove))]
    [InlineData(typeof(GreenChilly))]
    public void TheToolCountsOnceAtTheReleaseAfterTheSurfaceIsCovered(Type toolClass)
    {
        var (paint, surface, _) = PaintLayer.Make(_rig);
        surface.BrushRadius = 0.6f;
        var item = _rig.Item("Tool", -2, -3);
        surface.Tool = item;
        // The class is known only as a Type here, so the step is cast to PaintTool to reach
        // makeAble.
        var tool = (PaintTool)_rig.Step(toolClass, item, true, null);
        tool.makeAble = paint;
        _rig.Run(1.1f);

        _rig.Pointer.PressAt(item).DragThrough([new(-0.4f, 0.4f, 0), new(-0.35f, 0.35f, 0)], 6).Release();
        _rig.Play();
        Assert.Equal(0, _rig.Calls.Count("report"));
        Assert.True(tool.canDrag);

        // This stroke leaves the pointer down, which separates covering from letting go: the count
        // must stay 0 until the Release below is played.
        _rig.Pointer.PressAt(item)
            .DragThrough([new(-0.4f, 0.4f, 0), new(0.4f, 0.4f, 0), new(0.4f, -0.4f, 0), new(-0.4f, -0.4f, 0), new(0, 0, 0)], 6);
        _rig.Play();
        Assert.Equal(0, _rig.Calls.Count("report"));
        _rig.Pointer.Release();
        _rig.Play();
        Assert.Equal(1, _rig.Calls.Count("report"));
        // The negated "or" demands that dragging and the collider are both off.
        Assert.False(tool.canDrag || tool.boxCollider2D!.Enabled);

        // Locked: a further tap changes nothing.
        _rig.Pointer.PressAt(item).Release();
        _rig.Play();
        Assert.Equal(1, _rig.Calls.Count("report"));
    }
}
