using System.Numerics;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Game.Interaction;
using Stovetop.Game.Tasks.Cooking;
using Stovetop.Game.Tasks.Gesture;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Tasks;

/// <summary>The rod's catch and the pot of eggs, which need a hook on a rod and a group of eggs.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class FishingTripStepTests : IDisposable
{
    private readonly StepRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheRodCatchesOnlyWhenItsHookEndSwingsOverTheFish()
    {
        // The hook hangs 2 units above the rod's pivot; the fish waits where the hook is at 30 degrees to the left.
        var rod = _rig.Item("Rod", 0, -2);
        var hook = _rig.Marker("Hook", 0, 0, parent: rod.Transform);
        var fish = _rig.Marker("Fish", -2f * MathF.Sin(MathF.PI / 6), -2 + 2f * MathF.Cos(MathF.PI / 6));
        rod.GetComponent<PositionHandler>()!.DistanceOjb = hook.Transform;
        var hooked = _rig.Marker("Hooked", 0, 0).AddComponent<Animator>();
        hooked.Enabled = false;
        var step = _rig.Step<Fishing>(rod, true, fish.Transform);
        step.AnimObj = hooked;
        _rig.Run(0.1f);

        // The finger to the left turns the rod clockwise, the hook away from the fish: no catch.
        _rig.Pointer.PressAt(rod).DragTo(rod.Transform.Position + new Vector3(-0.6f, 0, 0), 20);
        _rig.Play();
        Assert.True(step.currentAngle < -10f, $"the rod turned to {step.currentAngle}");
        Assert.True(fish.ActiveSelf && step.canDrag);

        // Back and on to the right: the hook swings over to the fish on the way.
        _rig.Pointer.DragTo(rod.Transform.Position + new Vector3(3f, 0, 0), 60);
        _rig.Play();
        Assert.False(fish.ActiveSelf, "the free fish goes");
        Assert.False(step.canDrag || step.boxCollider2D!.Enabled);
        Assert.True(hooked.Enabled, "the hooked fish's animation plays");
        // Caught the moment the hook came within the 0.5 match radius of the 30-degree spot (14.4 degrees of arc).
        Assert.InRange(step.currentAngle, 15.5f, 30f);
        Assert.Equal(0, _rig.Calls.Count("report"));

        _rig.Pointer.Release();
        _rig.Play();
        _rig.Run(2.1f);
        Assert.Equal(1, _rig.Calls.Count("report"));
    }

    [Fact]
    public void TwoEggsBoilOnceWhicheverLandsLastEvenWhenBothAreInTheAirTogether()
    {
        foreach (var together in new[] { false, true })
        {
            _rig.Calls.Clear();
            var (first, second) = (Egg("Egg1", -1.5f), Egg("Egg2", 1.5f));
            first.putEggesInPans = [first, second];
            second.putEggesInPans = [first, second];
            _rig.Run(0.1f);

            _rig.Drop(first.GameObject, 0, 0);
            if (!together)
            {
                _rig.Run(1f);
                Assert.True(first.UnBowledEggInPan!.ActiveSelf, "the first egg lies raw in the pot");
                Assert.False(first.PanCap!.ActiveSelf, "one egg alone starts no boil");
                _rig.Run(6f);
                Assert.Equal(0, _rig.Calls.Count("report"));
            }
            _rig.Drop(second.GameObject, 0, 0);
            _rig.Run(8f);
            Assert.Equal(1, _rig.Calls.Count("report"));
            Assert.Equal(1, _rig.Calls.Count("timer 4"));
        }
    }

    private PutEggesInPan Egg(string name, float x)
    {
        var egg = _rig.Item(name, x, -3);
        var raw = _rig.Marker(name + "InPot", 0, 1, active: false);
        var lid = _rig.Marker(name + "Lid", 0, 1.5f, active: false);
        var boil = _rig.Marker(name + "Boil", 0, 1, active: false).AddComponent<Animator>();
        var step = _rig.Step<PutEggesInPan>(egg);
        (step.UnBowledEggInPan, step.PanCap, step.BowlingAnim) = (raw, lid, boil);
        // Both eggs report to one stage, as in a level.
        return step;
    }
}
