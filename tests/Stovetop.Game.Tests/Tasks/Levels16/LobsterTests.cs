/*
 * Plays two steps, CollectLobster and CleanLobsterDirt, on a StepRig and checks when each one
 * reports. A test places its items, wires the step's fields, runs the rig for about a second and
 * then alternates input with Run or Play. The verdict is the number of "report" calls in
 * _rig.Calls, which adds up over a test, so every expected count includes the earlier reports.
 */
using Stovetop.Game.Tasks.Collect;
using Stovetop.Game.Tasks.Gesture;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Tasks;

/// <summary>The lobsters netted one at a time, and the brush scrubbing a real shell clean.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class LobsterTests : IDisposable
{
    private readonly StepRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void WhileTheNetIsOutNoOtherLobsterTakesATapAndACaughtOneNeverCountsAgain()
    {
        var lobsters = Enumerable.Range(0, 2).Select(i => _rig.Step<CollectLobster>(_rig.Item($"Lobster{i}", -1 + 2 * i, 0))).ToArray();
        // Each lobster gets the whole group, since a tap on one has to switch off the other's
        // collider.
        foreach (var l in lobsters) l.collectLobsters = lobsters;
        _rig.Run(1.1f);

        _rig.Tap(lobsters[0].GameObject);
        // 0.3 s falls within the catch, so the tap on the second lobster meets a disabled
        // collider. By 1.5 s both colliders are on again, the caught lobster's too, so the
        // collider alone cannot be what refuses the repeat tap below.
        _rig.Run(0.3f);
        Assert.False(lobsters[1].boxCollider2D!.Enabled);
        _rig.Tap(lobsters[1].GameObject);
        _rig.Run(1.2f);
        Assert.Equal(1, _rig.Calls.Count("report"));
        Assert.False(lobsters[1].isCollected);
        Assert.True(lobsters[0].boxCollider2D!.Enabled && lobsters[1].boxCollider2D!.Enabled);

        _rig.Tap(lobsters[0].GameObject);
        _rig.Run(1.5f);
        Assert.Equal(1, _rig.Calls.Count("report"));
        _rig.Tap(lobsters[1].GameObject);
        _rig.Run(1.5f);
        Assert.Equal(2, _rig.Calls.Count("report"));
    }

    [Fact]
    public void TheBrushCountsOnlyAtTheReleaseAfterTheShellIsClean()
    {
        var (paint, surface, _) = PaintLayer.Make(_rig);
        surface.BrushRadius = 0.6f;
        var item = _rig.Item("Brush", -2, -3);
        surface.Tool = item;
        var brush = _rig.Step<CleanLobsterDirt>(item);
        brush.makeAble = paint;
        _rig.Run(1.1f);

        // This stroke stays in the upper left corner, so the shell is still dirty at the release:
        // no report, the brush stays draggable and its rotation returns to 0.
        _rig.Pointer.PressAt(item).DragThrough([new(-0.4f, 0.4f, 0), new(-0.35f, 0.35f, 0)], 6).Release();
        _rig.Play();
        _rig.Run(0.3f);
        Assert.Equal(0, _rig.Calls.Count("report"));
        Assert.True(brush.canDrag);
        Assert.Equal(0f, item.Transform.LocalRotation, 1);

        _rig.Pointer.PressAt(item)
            .DragThrough([new(-0.4f, 0.4f, 0), new(0.4f, 0.4f, 0), new(0.4f, -0.4f, 0), new(-0.4f, -0.4f, 0), new(0, 0, 0)], 6);
        _rig.Play();
        // Read before the release, while the brush is still turned to its working angle.
        Assert.Equal(-90f, item.Transform.LocalRotation, 1);
        _rig.Pointer.Release();
        _rig.Play();
        Assert.Equal(1, _rig.Calls.Count("report"));
        Assert.False(brush.canDrag || brush.boxCollider2D!.Enabled);
    }
}
