/*
 * Tests a group of popcorn pieces that hop into a bucket one tap at a time. The pieces share one
 * array, through which the step can tell whether the whole group is placed, and the group reports
 * once, whichever piece comes last.
 */
using Stovetop.Engine.Core;
using Stovetop.Game.Tasks.Collect;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Tasks;

[Collection(PackageStaticsCollection.Name)]
public sealed class PopcornStepTests : IDisposable
{
    private readonly StepRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void SpilledPopcornCountsOnceWhenTheLastPieceIsInWhateverTheOrder()
    {
        var pieces = Enumerable.Range(0, 4).Select(i => Piece($"Pop{i}", -2f + i, -3f)).ToArray();
        // The array includes the piece itself and must be set on all four before the first tap.
        foreach (var piece in pieces) piece.moveItemsInPans = pieces;
        _rig.Run(0.1f);

        // Tapping out of order leaves piece 1 for last, so a check that looked only at the final
        // index would report too early.
        foreach (var i in new[] { 2, 0, 3 }) _rig.Tap(pieces[i].GameObject);
        _rig.Run(1f);
        Assert.Equal(0, _rig.Calls.Count("report"));

        // Two quick taps on the same piece: the first locks it, so the second cannot hop it again.
        _rig.Tap(pieces[1].GameObject);
        _rig.Tap(pieces[1].GameObject);
        _rig.Run(1f);
        Assert.Equal(1, _rig.Calls.Count("report"));
        Assert.All(pieces, p => Assert.True(p.isItemsPlaced && p.targetObj!.GameObject.ActiveSelf));
    }

    private MoveItemsInPan Piece(string name, float x, float y)
    {
        var item = _rig.Item(name, x, y);
        // The copy in the bucket starts hidden, so its being active later shows that the piece
        // arrived.
        var inBucket = _rig.Marker(name + "InBucket", 1.5f, 3f, active: false);
        var piece = _rig.Step<MoveItemsInPan>(item);
        piece.targetObj = inBucket.Transform;
        piece.IsRotateAble = false;
        return piece;
    }
}
