/*
 * Checks how a dropped item is matched to its targets and how a dragged item is kept inside its
 * bounds. Most tests go through a real drag on a StepRig and then read IsPosFound and
 * CurrentPositionIndex from the step's handler, or the item's position. Targets are tried in the
 * order they are passed to the step. Bounds come from the screen unless isSmallTask is set, in
 * which case taskPlayAble supplies them.
 */
using System.Numerics;
using Stovetop.Game.Interaction;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Interaction;

[Collection(PackageStaticsCollection.Name)]
public sealed class PositionHandlerTests : IDisposable
{
    private readonly StepRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.49f, true)]
    [InlineData(0.2f, true)]
    public void ADropMatchesOnlyStrictlyInsideTheRadius(float distance, bool matches)
    {
        // The target starts inactive, so its active state afterwards shows whether the match
        // switched it on.
        var target = _rig.Marker("Target", 1, 1, active: false);
        var item = _rig.Item("Bowl", -1, -2);
        var step = _rig.Step<InputsHandler>(item, start: true, target.Transform);
        // The drop point is measured in the screen plane: a different depth changes nothing.
        target.Transform.Position = new Vector3(1, 1, 7);

        // The drop is level with the target and off by the distance in x alone: 0.49 lands at x =
        // 0.51 and matches, while 0.5 lands exactly on the radius and does not.
        _rig.Drop(item, 1 - distance, 1);

        var handler = (PositionHandler)step._positionHandler!;
        Assert.Equal(matches, handler.IsPosFound);
        Assert.Equal(matches, target.ActiveSelf);
    }

    [Fact]
    public void TheFirstTargetInOrderWinsWhateverTheDistances()
    {
        var far = _rig.Marker("Far", 1.4f, 1);
        var near = _rig.Marker("Near", 1.05f, 1);
        var item = _rig.Item("Bowl", -1, -2);
        var step = _rig.Step<InputsHandler>(item, true, far.Transform, near.Transform);

        // Dropped at (1, 1), the item is 0.4 from the first target and 0.05 from the second. Both
        // lie within 0.5, so a nearest-target search would give index 1 instead of 0.
        _rig.Drop(item, 1, 1);

        Assert.Equal((true, 0), (step._positionHandler!.IsPosFound, step._positionHandler.CurrentPositionIndex));
    }

    [Fact]
    public void AMissAfterAMatchClearsTheFlagButKeepsTheMatchedIndex()
    {
        var first = _rig.Marker("First", -2, 3);
        var second = _rig.Marker("Second", 1, 1);
        var item = _rig.Item("Bowl", -1, -2);
        var step = _rig.Step<InputsHandler>(item, true, first.Transform, second.Transform);

        _rig.Drop(item, 1, 1);
        Assert.Equal((true, 1), (step._positionHandler!.IsPosFound, step._positionHandler.CurrentPositionIndex));

        // This drop is more than 4 units from both targets. The index stays at 1, so it says
        // something about the current drop only while IsPosFound is true.
        _rig.Drop(item, 0, -3);
        Assert.Equal((false, 1), (step._positionHandler.IsPosFound, step._positionHandler.CurrentPositionIndex));
    }

    [Fact]
    public void DraggingPastTheRightEdgePinsXWhileYFollowsThePointer()
    {
        var item = _rig.Item("Bowl", 0, 0);
        _rig.Step<InputsHandler>(item);

        // The pointer goes to x = 4, beyond the right limit of 2.5. Each axis is limited by
        // itself, so y still reaches 1.25.
        _rig.Pointer.PressAt(item).DragTo(new Vector3(4, 1.25f, 0), 10);
        _rig.Play();

        Assert.Equal(2.5f, item.Transform.Position.X, 3);
        Assert.Equal(1.25f, item.Transform.Position.Y, 3);
        _rig.Pointer.Release();
        _rig.Play();
    }

    [Fact]
    public void ASmallTaskStaysInsideItsOwnAreaThoughTheScreenIsLarger()
    {
        var board = _rig.Rectangle<TaskPlayAbleArea>("Board", new Vector2(-1, -1), new Vector2(1, 0.5f));
        var item = _rig.Item("Bread", 0, 0);
        // The item is inactive while its bounds are chosen, so the handler does not run with the
        // screen's limits first.
        item.SetActive(false);
        var handler = item.GetComponent<PositionHandler>()!;
        handler.isSmallTask = true;
        handler.taskPlayAble = board;
        _rig.Step<InputsHandler>(item);

        _rig.Pointer.PressAt(item).DragTo(new Vector3(-2, 3, 0), 10);
        _rig.Play();

        // The pointer's (-2, 3) is outside on both axes: x is raised to the minimum -1 and y
        // lowered to the maximum 0.5.
        Assert.Equal(new Vector2(-1, 0.5f), new Vector2(item.Transform.Position.X, item.Transform.Position.Y));
        _rig.Pointer.Release();
        _rig.Play();
    }

    [Fact]
    public void CrossedMarkersPinToTheMaximum()
    {
        // The minimum is (1, 1) and the maximum (-1, -1), so 0 is both too small and too large on
        // each axis. Only x and y are limited; the depth of 3 passes through.
        var crossed = _rig.Rectangle<TaskPlayAbleArea>("Crossed", new Vector2(1, 1), new Vector2(-1, -1));
        var item = _rig.Item("Bread", 0, 0);
        item.SetActive(false);
        var handler = item.GetComponent<PositionHandler>()!;
        handler.isSmallTask = true;
        handler.taskPlayAble = crossed;
        item.SetActive(true);
        _rig.Run(StepRig.Frame);

        // The origin is past both markers of each pair; the maximum is tested first and wins.
        Assert.Equal(new Vector3(-1, -1, 3), handler.GetBoundaryAdjustedPosition(new Vector3(0, 0, 3)));
    }
}
