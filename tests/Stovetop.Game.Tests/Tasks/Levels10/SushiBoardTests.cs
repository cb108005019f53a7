/*
 * Checks two components that start working when their object becomes active: CouttingControler,
 * which lays out fish, plate and knife, and SushiMoveMent, which moves a piece and swaps it for
 * the plated one. Each test wires the component on an inactive marker, activates it, and then
 * looks at the scene at two moments to prove the order of events.
 */
using System.Numerics;
using Stovetop.Game.Tasks.Collect;
using Stovetop.Game.Tasks.Counted;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Tasks;

/// <summary>The sushi bar's scene pieces: the board set-up and the pieces that hop onto the plate.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class SushiBoardTests : IDisposable
{
    private readonly StepRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheBoardIsSetUpFishFirstThenThePlateThenTheKnife()
    {
        var (fish, plate, knife) = (_rig.Marker("Salmon", 0, 3), _rig.Marker("Plate", 5, 0), _rig.Marker("Knife", 0, 2, active: false));
        var board = _rig.Marker("Board", 0, 0, active: false);
        var set = board.AddComponent<CouttingControler>();
        (set.vagitable, set.Plate, set.Knif) = (fish.Transform, plate.Transform, knife.Transform);
        (set.VagitablePos, set.PlatePos) = (new Vector3(0, -1, 0), new Vector3(1.5f, -2, 0));
        // Activated only after the transforms and target positions are set; the times below count
        // from here.
        board.SetActive(true);

        _rig.Run(0.45f);
        // At 0.45 s the plate has not left its start and the knife is hidden. By 1.15 s all three
        // must be in their final state.
        Assert.Equal(new Vector3(5, 0, 0), plate.Transform.LocalPosition);
        Assert.False(knife.ActiveSelf);

        _rig.Run(0.7f);
        Assert.Equal(new Vector3(0, -1, 0), fish.Transform.LocalPosition);
        Assert.True(Vector3.Distance(new Vector3(1.5f, -2, 0), plate.Transform.LocalPosition) < 0.01f);
        Assert.True(knife.ActiveSelf);
    }

    [Fact]
    public void APieceShownHopsOntoItsPlaceAndGivesWayToThePlatedPiece()
    {
        var place = _rig.Marker("OnPlate", 2, -1, active: false);
        var piece = _rig.Marker("Piece", -1, 0, active: false);
        piece.AddComponent<SushiMoveMent>().targetSushi = place;

        piece.SetActive(true);
        _rig.Run(0.3f);
        // Halfway through, at 0.3 s, the plated piece must still be hidden, so that both are not
        // seen during the hop. The swap is due by 0.6 s.
        Assert.False(place.ActiveSelf);
        _rig.Run(0.3f);

        Assert.True(place.ActiveSelf);
        Assert.False(piece.ActiveSelf);
        Assert.Contains("common CoinCount", _rig.Calls.Calls);
    }
}
