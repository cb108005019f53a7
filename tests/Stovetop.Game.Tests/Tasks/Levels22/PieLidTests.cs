/*
 * Drives CutterObj and fork over a paintable layer and checks the moment each one counts.
 * PaintLayer.Make supplies the paint and its surface; the test sets the dragged item as the
 * surface's tool and gives the step the paint as makeAble. Progress is read from
 * paint.isTaskComplete, and the outcome from the step's flags and the rig's recorded calls. The
 * wheel is checked after its release, the fork on both sides of it.
 */
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Game.Tasks.Gesture;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Tasks;

/// <summary>The pastry wheel and the fork on a real lid to trace and prick, which the recipe table cannot paint.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class PieLidTests : IDisposable
{
    private readonly StepRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheWheelCutsTheLidOutOnceItsOutlineIsTracedAndCountsOnlyOnce()
    {
        var (paint, surface, _) = PaintLayer.Make(_rig);
        surface.BrushRadius = 0.6f;
        var item = _rig.Item("Wheel", -2, -3);
        surface.Tool = item;
        var sheet = _rig.Marker("Sheet", 0, 0);
        var lid = _rig.Marker("Lid", 0, 0, active: false);
        var wheel = _rig.Step<CutterObj>(item);
        (wheel.makeAble, wheel.drawable, wheel.MoveAblePotatto) = (paint, sheet, lid);
        _rig.Run(1.1f);

        // A short run over one corner is not enough.
        _rig.Pointer.PressAt(item).DragTo(new Vector3(-0.4f, -0.4f, 0), 10).Release();
        _rig.Play();
        // An unfinished outline must leave all three as they were: sheet shown, lid hidden, wheel
        // draggable.
        Assert.True(sheet.ActiveSelf && !lid.ActiveSelf && wheel.canDrag);

        // Zigzag gives nine rows from y = -0.5 to 0.5, 0.125 apart, each from x = -0.6 to 0.6. The
        // rows overshoot the layer by 0.1 on either side, so no edge is left out.
        _rig.Pointer.PressAt(item).DragThrough(Zigzag(), 3).Release();
        _rig.Play();
        Assert.True(paint.isTaskComplete);
        Assert.True(lid.ActiveSelf && !sheet.ActiveSelf && !wheel.canDrag, "the cut lid replaces the sheet");
        Assert.Equal(1, _rig.Calls.Count("report"));

        // The wheel's collider stays on, but a second tap counts nothing more.
        _rig.Tap(item);
        _rig.Run(1f);
        Assert.Equal(1, _rig.Calls.Count("report"));
    }

    [Fact]
    public void TheForkCountsAtTheReleaseAfterTheLidIsPricked()
    {
        var (paint, surface, _) = PaintLayer.Make(_rig);
        surface.BrushRadius = 0.6f;
        var item = _rig.Item("Fork", -2, -3);
        surface.Tool = item;
        // The variable shares its name with the class; between the angle brackets the name still
        // means the type.
        var fork = _rig.Step<fork>(item);
        fork.makeAble = paint;
        _rig.Run(1.1f);

        // The release is kept apart from the stroke, so that a finished lid with no report yet can
        // be observed.
        _rig.Pointer.PressAt(item).DragThrough(Zigzag(), 3);
        _rig.Play();
        Assert.True(paint.isTaskComplete);
        Assert.Equal(0, _rig.Calls.Count("report"));
        _rig.Pointer.Release();
        _rig.Play();
        Assert.Equal(1, _rig.Calls.Count("report"));
        Assert.False(fork.canDrag || fork.boxCollider2D!.Enabled);
        // The filter matches start and stop calls alike, so the last match being the stop shows
        // that no vibration was started after it.
        Assert.Equal("stop vibration", _rig.Calls.Calls.Last(c => c.Contains("vibrat")));
    }

    /// <summary>Back and forth across the whole 1 × 1 layer at the origin.</summary>
    private static IEnumerable<Vector3> Zigzag() =>
        Enumerable.Range(0, 9).SelectMany(i => new[] { new Vector3(-0.6f, -0.5f + i * 0.125f, 0), new Vector3(0.6f, -0.5f + i * 0.125f, 0) });
}
