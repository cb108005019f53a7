/*
 * Plays a two-target drag and a delayed pour against simulated time. The Spoon helper builds the
 * bowl, the pan and three bean pictures in their starting state, and the spoon tests then steer
 * the rig's pointer from target to target. Pointer calls are chained into a gesture and Play
 * follows each chain before anything is asserted. The results are read from picture alpha, scale
 * and the number of "report" calls.
 */
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Game.Interaction;
using Stovetop.Game.Tasks.Gesture;
using Stovetop.Game.Tasks.Tap;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Tasks;

/// <summary>The bean spoon (two targets in one drag) and the oil that spreads after its pour starts.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class FillBeansTests : IDisposable
{
    private readonly StepRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheSpoonFillsInTheBowlAndTipsIntoThePanWhileTheFingerIsDown()
    {
        var (spoon, inSpoon, inBowl, inPan) = Spoon(out var bowl, out var pan);

        // Straight to the pan with an empty spoon: nothing lands there.
        _rig.Pointer.PressAt(spoon.GameObject).DragTo(pan.Position, 20).Release();
        _rig.Play();
        Assert.Equal(0, _rig.Calls.Count("report"));
        Assert.Equal(0f, inPan.Transform.LocalScale.X);
        // The failed trip must leave the spoon usable, since the same spoon makes the successful
        // one below.
        Assert.True(spoon.canDrag);

        // Dip into the bowl, then over the pan, without letting go.
        _rig.Pointer.PressAt(spoon.GameObject).DragTo(bowl.Position, 20).WaitSeconds(0.6f, StepRig.Frame);
        _rig.Play();
        Assert.True(spoon.isBeanPicked);
        // The beans pass from bowl to spoon as a cross-fade: one alpha reaches 1 while the other
        // reaches 0, compared to two decimals.
        Assert.Equal(1f, inSpoon.Color.A, 2);
        Assert.Equal(0f, inBowl.Color.A, 2);
        // This chain has no new press: it carries on the drag that filled the spoon, because the
        // finger was not released.
        _rig.Pointer.DragTo(pan.Position, 20).WaitSeconds(0.7f, StepRig.Frame);
        _rig.Play();

        Assert.Equal(1, _rig.Calls.Count("report"));
        // The step counts and locks while the finger is still down, so the release further on must
        // not report again.
        Assert.False(spoon.canDrag || spoon.boxCollider2D!.Enabled);
        Assert.Equal(1f, inPan.Transform.LocalScale.X, 2);
        Assert.Equal(0f, inSpoon.Color.A, 2);
        _rig.Pointer.Release();
        _rig.Play();
        Assert.Equal(1, _rig.Calls.Count("report"));
    }

    [Fact]
    public void TheSpoonMeasuresItsTipAgainstTheTargetsWhereverTheyHang()
    {
        // The bowl and pan sit under a shifted parent: only their world places count.
        var (spoon, _, _, _) = Spoon(out var bowl, out var pan, shifted: true);
        _rig.Pointer.PressAt(spoon.GameObject).DragTo(bowl.Position, 20).WaitSeconds(0.6f, StepRig.Frame).DragTo(pan.Position, 20).WaitSeconds(0.7f, StepRig.Frame).Release();
        _rig.Play();
        Assert.Equal(1, _rig.Calls.Count("report"));
    }

    [Fact]
    public void TheOilSpreadsInThePanFromOneSecondAfterTheTap()
    {
        var item = _rig.Item("Oil", -1, -2);
        var oil = _rig.Marker("OilInPan", 1, 1);
        oil.Transform.LocalScale = System.Numerics.Vector3.Zero;
        var step = _rig.Step<OilAddOnPan>(item);
        step.WaterInKattel = oil.Transform;
        _rig.Run(1.1f);
        _rig.Tap(item);
        _rig.Run(0.9f);
        // Three readings bracket the spread: about 0.9 s after the tap it is still 0, at 2.1 s
        // partly grown, and at 3.1 s full size.
        Assert.Equal(0f, oil.Transform.LocalScale.X, 2);
        _rig.Run(1.2f);
        Assert.InRange(oil.Transform.LocalScale.X, 0.05f, 0.95f);
        _rig.Run(1f);
        Assert.Equal(1f, oil.Transform.LocalScale.X, 2);
    }

    /// <summary>
    /// Builds a spoon with bowl and pan as its two targets, in that order. With shifted set, their
    /// common parent stands at (1.5, -1) instead of the origin.
    /// </summary>
    private (FillBeans, SpriteRenderer InSpoon, SpriteRenderer InBowl, SpriteRenderer InPan) Spoon(out Transform bowl, out Transform pan, bool shifted = false)
    {
        var parent = _rig.Marker("Counter", shifted ? 1.5f : 0, shifted ? -1 : 0);
        bowl = _rig.Marker("Bowl", -1.5f, 1.5f, parent: parent.Transform).Transform;
        pan = _rig.Marker("Pan", 1.5f, 1.5f, parent: parent.Transform).Transform;
        var item = _rig.Item("Spoon", 0, -3);
        var spoon = _rig.Step<FillBeans>(item, true, bowl, pan);
        SpriteRenderer Sprite(string name, float alpha)
        {
            var s = _rig.Marker(name, 0, 0).AddComponent<SpriteRenderer>();
            s.Color = s.Color with { A = alpha };
            return s;
        }
        // Spoon beans start transparent and bowl beans opaque. Pan beans are opaque too but get
        // scale 0 below, so they appear by growing, not by fading in.
        var (inSpoon, inBowl, inPan) = (Sprite("InSpoon", 0), Sprite("InBowl", 1), Sprite("InPan", 1));
        inPan.Transform.LocalScale = System.Numerics.Vector3.Zero;
        (spoon.BenasInSpoon, spoon.BenasInBowl, spoon.BenasInPan) = (inSpoon, inBowl, inPan);
        _rig.Run(1.1f);
        return (spoon, inSpoon, inBowl, inPan);
    }
}
