/*
 * Covers three steps that depend on their neighbours: grapes, which count as a group,
 * AddCreamShape, which fills a row of molds, and RemoveModles, which switch each other's colliders
 * off. Each test builds its objects through the rig, links them by fields such as grapesImage,
 * removeModles or Hides, and only then runs it. The helpers Bunch and Mold make one member each
 * and leave the group links to the test. A ladle that is done also readies RemoveModles steps,
 * which ties the second and third together.
 */
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Game.Tasks.Collect;
using Stovetop.Game.Tasks.Pour;
using Stovetop.Game.Tasks.Tap;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Tasks;

/// <summary>The grape bunches as a group, the ladle over a row of molds, and the molds that block each other.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class GrapeHarvestStepTests : IDisposable
{
    private readonly StepRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheLastBunchCountsForTheGroupTheMomentItIsLetGo()
    {
        var bunches = new[] { Bunch("Bunch1", -1.5f), Bunch("Bunch2", 0), Bunch("Bunch3", 1.5f) };
        foreach (var b in bunches) b.grapesImage = bunches;
        _rig.Run(0.1f);

        // The outer two go first, so the last bunch is the middle one: the group counts when none
        // is left, not when the end of the array is reached.
        _rig.Tap(bunches[0].GameObject);
        _rig.Tap(bunches[2].GameObject);
        _rig.Run(1f);
        Assert.Equal(0, _rig.Calls.Count("report"));
        Assert.False(bunches[0].GameObject.ActiveSelf, "a bunch that landed in the tub leaves the vine");

        _rig.Tap(bunches[1].GameObject);
        // No Run stands between the tap and this check, so the report cannot be waiting for the
        // landing.
        Assert.Equal(1, _rig.Calls.Count("report"));
        Assert.True(bunches[1].GameObject.ActiveSelf, "it counted before its hop landed");
        // Long enough for the hop to land, which must not count a second time.
        _rig.Run(1f);
        Assert.Equal(1, _rig.Calls.Count("report"));
    }

    [Fact]
    public void SixSpoonfulsFillSixMoldsCountSevenTimesAndReadyTheMolds()
    {
        // Seven molds in a row: the seventh is never filled.
        var molds = Enumerable.Range(0, 7).Select(i => _rig.Marker($"Mold{i}", -2.4f + i * 0.8f, 1.5f)).ToArray();
        // Scale zero is an empty mold and 1 a full one, so the scale tells which were filled.
        foreach (var m in molds) m.Transform.LocalScale = Vector3.Zero;
        var covers = Enumerable.Range(0, 2).Select(i => Mold($"Cover{i}", i)).ToArray();
        var item = _rig.Item("Ladle", 0, -3);
        var cream = _rig.Marker("CreamOnSpoon", 0, -3, parent: item.Transform);
        var level = _rig.Marker("CreamInBowl", 2, -3);
        var ladle = _rig.Step<AddCreamShape>(item, true, molds.Select(m => m.Transform).ToArray());
        // One pouring place per mold, in the same order and 0.8 above it.
        ladle.PlacementPositions = molds.Select(m => m.Transform.Position + new Vector3(0, 0.8f, 0)).ToArray();
        // One level per spoonful, in order: 0.5 after the first fill, down to 0 after the sixth.
        ladle.CreamOnBowlPositions = [0.5f, 0.4f, 0.3f, 0.2f, 0.1f, 0f];
        (ladle.CreamOnSpoon, ladle.CreamOnBowl, ladle.removeModles) = (cream.Transform, level.Transform, covers);
        _rig.Run(0.1f);

        // Two presses without a drop fill the ladle once: the bowl's level drops one step.
        _rig.Tap(item);
        _rig.Tap(item);
        _rig.Run(0.5f);
        // A second fill would have taken the next entry and left the level at 0.4.
        Assert.Equal(0.5f, level.Transform.LocalPosition.Y, 2);

        for (var i = 0; i < 6; i++)
        {
            _rig.Drop(item, molds[i].Transform.Position.X, molds[i].Transform.Position.Y);
            _rig.Run(3.2f);
            Assert.Equal(1f, molds[i].Transform.LocalScale.X, 2);
            // The sixth spoonful is left out because it finishes the ladle, whose collider then
            // stays off.
            if (i < 5) Assert.True(ladle.boxCollider2D!.Enabled, "the ladle is ready for the next spoonful");
        }

        _rig.Run(0.4f);
        // Six spoonfuls give seven reports, one more than the molds filled.
        Assert.Equal(7, _rig.Calls.Count("report"));
        Assert.Equal(0f, molds[6].Transform.LocalScale.X);
        Assert.False(ladle.boxCollider2D!.Enabled);
        Assert.Equal(Vector3.Zero, item.Transform.LocalScale);
        // The covers were created with start: false, so finding them draggable shows that the
        // ladle readied them.
        Assert.All(covers, c => Assert.True(c.canDrag && c.boxCollider2D!.Enabled, "the molds can be lifted"));
    }

    [Fact]
    public void AMoldBlocksTheOthersWhileItLiftsAndALiftedOneStaysDone()
    {
        var (a, b) = (Mold("A", 0), Mold("B", 1));
        a.Hides = [b.boxCollider2D];
        b.Hides = [a.boxCollider2D];
        // Mold creates its step without starting it, so StartFunc is called by hand, after Hides
        // has been set on both.
        a.StartFunc();
        b.StartFunc();
        _rig.Run(0.1f);

        _rig.Tap(a.GameObject);
        _rig.Run(0.2f);
        Assert.False(b.boxCollider2D!.Enabled, "the other mold waits while this one lifts");
        // 0.7 s after the tap the lift is over and the other mold's collider is back on.
        _rig.Run(0.5f);
        Assert.True(b.boxCollider2D!.Enabled);

        _rig.Tap(b.GameObject);
        _rig.Run(1f);
        // The collider of a is listed in b.Hides, so the end of b's lift must pass over it when it
        // gives the others back.
        Assert.False(a.boxCollider2D!.Enabled, "a mold already lifted away is not switched back on");
        Assert.Equal(2, _rig.Calls.Count("report"));
    }

    private grapes Bunch(string name, float x)
    {
        var bunch = _rig.Step<grapes>(_rig.Item(name, x, -2));
        bunch.targetObj = _rig.Marker(name + "InTub", x, 2, active: false).Transform;
        return bunch;
    }

    private RemoveModles Mold(string name, int i)
    {
        var item = _rig.Item(name, -1 + i * 2f, 0);
        var mold = _rig.Step<RemoveModles>(item, start: false);
        mold.moldShapes = item.Transform;
        return mold;
    }
}
