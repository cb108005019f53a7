/*
 * Checks ItemGenrate, a dragged bag that fills the spots it passes, and ApplyCream, which swaps
 * three sprites by flavour index. The bag test sends three strokes through the pointer and reads
 * the spots, the bag's scale and the report count between them, so each stroke starts from the
 * state the last one left. The flavour test uses no pointer: it calls ApplayFunction directly and
 * compares sprite references. xUnit builds a new instance for each test, so the rig is not shared
 * between them.
 */
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Game.Tasks.Gesture;
using Stovetop.Game.Tasks.Tap;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Tasks;

/// <summary>The piping bag swept over its rosette spots, and the cream flavour chooser.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class CakeTests : IDisposable
{
    private readonly StepRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheBagPipesEachSpotItPassesOnceAndCountsOnceAtTheReleaseAfterTheLast()
    {
        var spots = Enumerable.Range(0, 3).Select(i =>
        {
            // The spots stand at x = 0, 1 and 2 on y = 1. They start inactive and at scale zero,
            // so that both the active flag and the scale show that a spot was piped.
            var spot = _rig.Marker($"Spot{i}", i, 1, active: false);
            spot.Transform.LocalScale = Vector3.Zero;
            spot.AddComponent<ItemsCheck>();
            return spot;
        }).ToArray();
        var item = _rig.Item("Bag", -2, -2);
        item.AddComponent<Stovetop.Game.Interaction.PositionHandler>();
        var bag = _rig.Step<ItemGenrate>(item, true, spots.Select(s => s.Transform).ToArray());
        _rig.Run(1.1f);

        // The stroke ends on the second spot, x = 1, so the third at x = 2 must stay inactive. The
        // end point is given twice, which keeps the finger there for one more leg.
        _rig.Pointer.PressAt(item).DragThrough([new(0, 1, 0), new(0.5f, 1, 0), new(1, 1, 0), new(1, 1, 0)], 8);
        _rig.Play();
        _rig.Run(0.3f);
        Assert.Equal([true, true, false], spots.Select(s => s.ActiveSelf));
        Assert.Equal(1f, spots[0].Transform.LocalScale.X, 2);
        Assert.Equal(0.9f, item.Transform.LocalScale.X, 3);
        _rig.Pointer.Release();
        _rig.Play();
        // The scale changes at the release too, from 0.9 to 0.8, so it has to be read on both
        // sides of it.
        Assert.Equal(0.8f, item.Transform.LocalScale.X, 3);
        Assert.Equal(0, _rig.Calls.Count("report"));

        // Back over a piped spot squeezes nothing more; the last spot is filled, but only the release counts.
        _rig.Pointer.PressAt(item).DragThrough([new(1, 1, 0), new(2, 1, 0), new(2, 1, 0)], 8);
        _rig.Play();
        // 0.75 is 0.05 below the 0.8 left by the last release, although the stroke touched two
        // spots, one of them already piped.
        Assert.Equal(0.75f, item.Transform.LocalScale.X, 3);
        Assert.Equal(0, _rig.Calls.Count("report"));
        _rig.Pointer.Release();
        _rig.Play();
        Assert.Equal(1, _rig.Calls.Count("report"));

        // The bag can still be dragged after it has counted, so the single report has to hold
        // through another full stroke and release, not through a locked item.
        _rig.Pointer.PressAt(item).DragThrough([new(0, 1, 0)], 4).Release();
        _rig.Play();
        Assert.Equal(1, _rig.Calls.Count("report"));
        Assert.True(bag.canDrag);
    }

    [Fact]
    public void EachFlavourFillsTheBagInItsColoursAndAnUnknownOneLeavesItAsItWas()
    {
        // Every sprite is an instance of its own, because Assert.Same below compares references,
        // not paths.
        Sprite[] Row(string name) => Enumerable.Range(0, 3).Select(i => new Sprite($"sprites/test/{name}{i}.svg", 1, 1)).ToArray();
        var (creams, bags, caps) = (Row("cream"), Row("bag"), Row("cap"));
        SpriteRenderer Shape(string name) => _rig.Marker(name, 0, 0).AddComponent<SpriteRenderer>();
        var next = _rig.Marker("Next", 0, -3, active: false);
        var showing = _rig.Marker("Bag", 0, 0, active: false);
        var chooser = _rig.Marker("Chooser", 0, 0).AddComponent<ApplyCream>();
        (chooser.cream, chooser.Botal, chooser.BotalCap, chooser.NextBtn, chooser.itemAnimation) = (creams, bags, caps, next, showing);
        (chooser.creamShape, chooser.BotalShape, chooser.BotalCapShape) = (Shape("Cream"), Shape("BagShape"), Shape("Cap"));
        // The chooser's fields are all set before this first run.
        _rig.Run(0.1f);

        chooser.ApplayFunction(2);
        Assert.Same(creams[2], chooser.creamShape.Sprite);
        Assert.Same(bags[2], chooser.BotalShape.Sprite);
        Assert.Same(caps[2], chooser.BotalCapShape.Sprite);
        Assert.True(next.ActiveSelf && showing.ActiveSelf);

        // Each row has three sprites, so the valid indices are 0 to 2 and 3 is the first one past
        // the end. The call must not throw, and the sprites of flavour 2 must stay.
        chooser.ApplayFunction(3);
        Assert.Same(creams[2], chooser.creamShape.Sprite);
        Assert.Same(caps[2], chooser.BotalCapShape.Sprite);
    }
}
