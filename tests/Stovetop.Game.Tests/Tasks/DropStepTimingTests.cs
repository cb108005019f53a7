/*
 * Pins down when drop steps act, not only what state they end in. Each test builds a step on a
 * StepRig, drives it by a pointer gesture or by calling its method directly, and compares recorded
 * call times or object states with game time read right after the action. Scene fields are
 * assigned once the step exists and before the action that uses them. Tolerances are given in
 * StepRig.Frame, because an event can only be seen on a frame.
 */
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Game.Tasks.Drop;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Tasks;

[Collection(PackageStaticsCollection.Name)]
public sealed class DropStepTimingTests : IDisposable
{
    private readonly StepRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheBonesReportAsTheirShrinkBeginsNotWhenItEnds()
    {
        var spine = _rig.Marker("Spine", 1, 1);
        var tweezers = _rig.Item("Tweezers", -1, -1);
        _rig.Step<RemoveBones>(tweezers, true, spine.Transform);

        _rig.Drop(tweezers, 1, 1);
        // Nothing runs between the drop and this reading, so the exact equality below means the
        // report came at the very time the drop ended.
        var released = _rig.Host.Time.Time;

        Assert.Equal(released, _rig.Calls.TimeOf("report"));
        // Still above 0.9 of full size, so the report did not wait for the shrink.
        Assert.True(tweezers.Transform.LocalScale.X > 0.9f);
        _rig.Run(1f);
        Assert.Equal(0f, tweezers.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void APrawnReportsWhenItsHopLandsHalfASecondAfterRelease()
    {
        var rice = _rig.Marker("Rice", 1.5f, 0.5f);
        var prawn = _rig.Item("Prawn", -1, -1);
        var step = _rig.Step<JihngaPlacement>(prawn);
        step.TargetItem = rice.Transform;

        _rig.Tap(prawn);
        var released = _rig.Host.Time.Time;
        _rig.Run(1f);

        // The hop takes 0.5 s; the range allows one frame early and two late.
        Assert.InRange(_rig.Calls.TimeOf("report") - released, 0.5f - StepRig.Frame, 0.5f + 2 * StepRig.Frame);
        Assert.Equal(new Vector2(1.5f, 0.5f), new Vector2(prawn.Transform.Position.X, prawn.Transform.Position.Y));
        Assert.False(prawn.GetComponent<SpriteRenderer>()!.Enabled);
    }

    [Fact]
    public void BothEggsComeUpTimedFromTheRelease()
    {
        var counter = _rig.Marker("Counter", 1, 0);
        var box = _rig.Item("EggBox", -1, -1);
        var step = _rig.Step<PickBothEggs>(box, true, counter.Transform);
        step.Egg1 = _rig.Marker("Egg1", 0, 0, active: false);
        step.Egg2 = _rig.Marker("Egg2", 0, 0, active: false);

        _rig.Drop(box, 1, 0);
        // These two runs bracket 1.4 s: the first egg is hidden two frames before it and up one
        // frame after it.
        _rig.Run(1.4f - 2 * StepRig.Frame);
        Assert.False(step.Egg1.ActiveSelf);
        _rig.Run(3 * StepRig.Frame);
        Assert.True(step.Egg1.ActiveSelf);
        // Still counted from the release: the second egg is hidden one frame after 2.95 s and up
        // three frames later, so it appears about 3 s in.
        _rig.Run(1.55f);
        Assert.False(step.Egg2.ActiveSelf);
        _rig.Run(3 * StepRig.Frame);
        Assert.True(step.Egg2.ActiveSelf);
    }

    [Fact]
    public void TheOilThinsByHalfItsOpacityButNeverBelowClear()
    {
        var spatula = _rig.Item("Spatula", 0, 0);
        var step = _rig.Step<FlipEgg>(spatula);
        step.Oil = _rig.Host.CreateObject("Oil").AddComponent<SpriteRenderer>();
        step.Oil.Color = step.Oil.Color with { A = 0.3f };

        // 0.3 less 0.5 would be -0.2. The comparison has no tolerance, so the alpha must stop at
        // exactly 0.
        step.DecreaseAlphaSprite(0.5f);
        _rig.Run(0.6f);

        Assert.Equal(0f, step.Oil.Color.A);
    }

    [Fact]
    public void TheFlipStartsATwoSecondClockAndReportsJustAfterItEnds()
    {
        var spatula = _rig.Item("Spatula", 0, 0);
        var step = _rig.Step<FilpBread>(spatula);
        step.Oil = _rig.Host.CreateObject("Oil").AddComponent<SpriteRenderer>();

        // Called directly, without a gesture. The time is read before another frame runs, so the 2
        // s clock has to start within this call.
        step.ShowTimer();
        var shown = _rig.Host.Time.Time;
        _rig.Run(3f);

        Assert.Equal(shown, _rig.Calls.TimeOf("timer 2"));
        // The clock's 2 s and a further 0.1 s, with the same frame tolerance as above.
        Assert.InRange(_rig.Calls.TimeOf("report") - shown, 2.1f - StepRig.Frame, 2.1f + 2 * StepRig.Frame);
        Assert.Equal(0f, step.Oil.Color.A, 3);
    }

    [Fact]
    public void WasteMissingTheBinLowersItAgainAndStaysReady()
    {
        var bin = _rig.Marker("Bin", 1.5f, -3);
        var dustbin = _rig.Marker("Dustbin", 0, -6);
        var peel = _rig.Item("Peel", -1, 1, order: 12);
        var step = _rig.Step<wastRemove>(peel, true, bin.Transform);
        step.Dustbin = dustbin.Transform;

        // The gesture is played in two halves so that the state can be read while the peel is
        // held: the dustbin has risen from -6 to 0 and the peel's order from 12 to 30.
        _rig.Pointer.PressAt(peel).Wait(10);
        _rig.Play();
        Assert.Equal((0f, 30), (dustbin.Transform.LocalPosition.Y, peel.GetComponent<SpriteRenderer>()!.SortingOrder));
        // (-1, 3) is 6.5 units from the bin marker at (1.5, -3), a clear miss.
        _rig.Pointer.DragTo(new Vector3(-1, 3, 0), 6).Release().Wait(10);
        _rig.Play();

        // Both values must be back where they began; 12 is the order the peel was created with.
        Assert.Equal((-6f, 12), (dustbin.Transform.LocalPosition.Y, peel.GetComponent<SpriteRenderer>()!.SortingOrder));
        Assert.Equal(0, _rig.Calls.Count("report"));
        Assert.True(step.canDrag && step.boxCollider2D!.Enabled);

        _rig.Drop(peel, 1.5f, -3);
        Assert.Equal(1, _rig.Calls.Count("report"));
        // The dustbin is up at 0 half a second after the call and down at -6 again by 0.8 s.
        step.ShowBackDustbin();
        _rig.Run(0.5f);
        Assert.Equal(0f, dustbin.Transform.LocalPosition.Y);
        _rig.Run(0.3f);
        Assert.Equal(-6f, dustbin.Transform.LocalPosition.Y);
    }

    [Fact]
    public void TheLastEffectShowsOnlyOnceEveryCookieOfTheBatchIsDipped()
    {
        // Both steps are given this same list, which is complete only after the loop, so no cookie
        // may be tapped before then.
        var cookies = new List<CookiesForChocalate>();
        var last = _rig.Marker("LastEffect", 0, 0, active: false);
        for (var i = 0; i < 2; i++)
        {
            var cookie = _rig.Item($"Cookie{i}", -1 + i, -2);
            var step = _rig.Step<CookiesForChocalate>(cookie);
            (step.Targetbase, step.LastEffect, step.cookies) = (_rig.Marker($"Dipped{i}", -1 + i, 2, active: false), last, cookies);
            cookies.Add(step);
        }

        _rig.Tap(cookies[0].GameObject);
        _rig.Run(1f);
        // The check is called by hand after each dip. Here one of two is dipped, so the effect
        // must stay hidden although this cookie is done.
        cookies[0].checkAllAppled();
        Assert.False(last.ActiveSelf);
        _rig.Tap(cookies[1].GameObject);
        _rig.Run(1f);
        cookies[1].checkAllAppled();
        Assert.True(last.ActiveSelf);
    }
}
