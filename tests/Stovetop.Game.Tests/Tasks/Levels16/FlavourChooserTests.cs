/*
 * Calls the chooser directly with button indexes and compares the active flags of three parallel
 * rows of objects, where index i is the same flavour in each row. The Chooser helper starts every
 * row with flavour 0 showing and the next button hidden, so a choice has to hide the old flavour
 * as well as show the new one.
 */
using Stovetop.Engine.Core;
using Stovetop.Game.Tasks.Tap;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Tasks;

/// <summary>The ice-cream stall's flavour chooser: one flavour shows in the cup, on the stall and on the win panel.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class FlavourChooserTests : IDisposable
{
    private readonly StepRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void EachChoiceShowsOnlyItsFlavourInAllThreePlacesAndTheNextButtonAppears()
    {
        var (chooser, cup, stall, win, next) = Chooser();

        chooser.ApplayFunction(1);
        Assert.Equal([false, true, false], cup.Select(o => o.ActiveSelf));
        Assert.Equal([false, true, false], stall.Select(o => o.ActiveSelf));
        Assert.Equal([false, true, false], win.Select(o => o.ActiveSelf));
        Assert.True(next.ActiveSelf);

        // A second choice must replace the first: flavour 1 goes off as flavour 2 comes on.
        chooser.ApplayFunction(2);
        Assert.Equal([false, false, true], cup.Select(o => o.ActiveSelf));
        Assert.Equal([false, false, true], win.Select(o => o.ActiveSelf));
    }

    [Fact]
    public void AButtonWithoutAFlavourHidesThemAllAndTheStallKeepsWorking()
    {
        var (chooser, cup, _, _, _) = Chooser();
        chooser.ApplayFunction(0);
        // Each row has entries 0 to 2, so 3 matches none: flavour 0 is hidden, nothing replaces
        // it, and no exception may escape.
        chooser.ApplayFunction(3);
        Assert.All(cup, o => Assert.False(o.ActiveSelf));
        // A valid index afterwards must bring its flavour back, showing that the empty choice left
        // the chooser usable.
        chooser.ApplayFunction(0);
        Assert.True(cup[0].ActiveSelf);
    }

    private (SelectIceCreamToSell, GameObject[] Cup, GameObject[] Stall, GameObject[] Win, GameObject Next) Chooser()
    {
        // Makes three markers named after the row, such as Cup0 to Cup2, with just the first
        // active.
        GameObject[] Row(string name) => Enumerable.Range(0, 3).Select(i => _rig.Marker($"{name}{i}", i, 0, active: i == 0)).ToArray();
        var (cup, stall, win) = (Row("Cup"), Row("Stall"), Row("Win"));
        var next = _rig.Marker("Next", 0, -3, active: false);
        var chooser = _rig.Marker("Chooser", 0, 0).AddComponent<SelectIceCreamToSell>();
        (chooser.IceCreamSelection, chooser.IceCreamSelectionOnBg, chooser.IceCreamSelectionOnWin, chooser.NextBtn) = (cup, stall, win, next);
        _rig.Run(0.1f);
        return (chooser, cup, stall, win, next);
    }
}
