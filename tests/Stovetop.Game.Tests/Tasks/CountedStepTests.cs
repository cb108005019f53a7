/*
 * Tests the slicing step, in which one tap makes one cut and the last cut finishes the step.
 * Carrot builds the step with its knife and mask, and the tests tap, let the stroke play out and
 * then compare local positions. The position lists are read per slice, and lists that are too
 * short must not stop the step from finishing.
 */
using System.Numerics;
using Stovetop.Game.Tasks.Counted;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Tasks;

[Collection(PackageStaticsCollection.Name)]
public sealed class CountedStepTests : IDisposable
{
    private readonly StepRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void EachSliceMovesTheKnifeAndTheMaskToTheirNextLines()
    {
        var (cut, knife, mask) = Carrot(totalCut: 2);
        cut.KnifePositions = [new(0.3f, 1f, 0), new(0.6f, 1f, 0)];
        cut.MaskPositions = [new(0.25f, 0, 0), new(0.55f, 0, 0)];

        _rig.Tap(cut.GameObject);
        _rig.Run(0.05f);
        // Shortly after the tap the knife is in mid-stroke, between its low point of -0.8 and its
        // resting height of 1.
        Assert.InRange(knife.LocalPosition.Y, -0.8f, 0.5f);
        _rig.Run(0.1f);
        Assert.Equal((new Vector3(0.3f, 1f, 0), new Vector3(0.25f, 0, 0)), (knife.LocalPosition, mask.LocalPosition));

        _rig.Tap(cut.GameObject);
        _rig.Run(0.2f);
        // The second slice uses the second entry of the mask list, and being the last one it also
        // shrinks the knife to nothing.
        Assert.Equal(new Vector3(0.55f, 0, 0), mask.LocalPosition);
        Assert.Equal(Vector3.Zero, knife.LocalScale);
    }

    [Fact]
    public void ListsShorterThanTheSlicesAreLoggedAndTheCutStillFinishes()
    {
        var (cut, _, _) = Carrot(totalCut: 2);
        var finished = 0;
        cut.OnComplete.AddListener(() => finished++);

        _rig.Tap(cut.GameObject);
        _rig.Run(0.2f);
        // The 0.2 seconds between the taps matter, because a tap during a stroke does not cut.
        _rig.Tap(cut.GameObject);
        _rig.Run(0.2f);

        Assert.Equal(1, finished);
        Assert.Contains(_rig.Log.Lines, l => l.Text.Contains("needs entry 1 of a list that has 0"));
    }

    /// <summary>
    /// The position lists start empty, which the test of short lists relies on; a test that checks
    /// positions has to fill them itself.
    /// </summary>
    private (CuttingAnim, Stovetop.Engine.Core.Transform Knife, Stovetop.Engine.Core.Transform Mask) Carrot(int totalCut)
    {
        var carrot = _rig.Item("Carrot", 0, 0);
        var knife = _rig.Marker("Knife", 0, 1);
        var mask = _rig.Marker("Mask", 0, 0);
        var cut = _rig.Step<CuttingAnim>(carrot, true);
        (cut.TotalCut, cut.Knife, cut.Mask, cut.KnifPos, cut.KnifePositions, cut.MaskPositions) =
            (totalCut, knife.Transform, mask.Transform, -0.8f, [], []);
        _rig.Run(0.1f);
        return (cut, knife.Transform, mask.Transform);
    }
}
