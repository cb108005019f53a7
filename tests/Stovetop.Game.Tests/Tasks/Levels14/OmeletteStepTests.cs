/*
 * Drives two steps through a StepRig and checks what can be read off the live objects: sprite
 * identity, the tap count, positions and the face. Each test places its items, attaches the step,
 * assigns its pictures, and then alternates taps with simulated seconds. Counting is read from the
 * rig's call log, where one "report" entry means the step counted once.
 */
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Game.Tasks.Collect;
using Stovetop.Game.Tasks.Counted;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Tasks;

/// <summary>The egg cracked in five taps and the basket handed over: what the recipe table cannot read.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class OmeletteStepTests : IDisposable
{
    private readonly StepRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void FourTapsCrackTheShellStageByStageAndTheFifthCountsOnce()
    {
        var item = _rig.Item("EggStep", 1, -2);
        var egg = _rig.Item("Egg", 1, -1).GetComponent<SpriteRenderer>()!;
        var shapes = Enumerable.Range(0, 5).Select(i => new Sprite($"sprites/test/egg{i}.svg", 1, 1)).ToArray();
        var step = (BreakTheEgg)_rig.Step(typeof(BreakTheEgg), item, true, s => ((BreakTheEgg)s).Egg = egg);
        step.EggBrokenShape = shapes;
        _rig.Run(0.5f);

        // Tap n must show shapes[n], so the loop covers indexes 1 to 4; shapes[0] is not expected
        // after any tap.
        for (var tap = 1; tap <= 4; tap++)
        {
            _rig.Tap(item);
            Assert.Same(shapes[tap], egg.Sprite);
            // A tap while the egg still shakes does not land.
            _rig.Tap(item);
            // Two taps were sent in this round but count rose by one, which proves the second was
            // ignored.
            Assert.Equal(tap, step.count);
            _rig.Run(0.6f);
            Assert.True(step.canDrag && step.boxCollider2D!.Enabled, $"ready again after crack {tap}");
            // The shake must end exactly where it began, or the egg would creep with each crack.
            Assert.Equal(new Vector3(1, -2, 0), item.Transform.Position);
        }
        Assert.Equal(0, _rig.Calls.Count("report"));

        // No picture is left for the fifth tap: shapes[4] stays, the step reports and locks.
        _rig.Tap(item);
        _rig.Run(0.6f);
        Assert.Equal(1, _rig.Calls.Count("report"));
        Assert.Same(shapes[4], egg.Sprite);
        Assert.False(step.canDrag || step.boxCollider2D!.Enabled);
    }

    [Fact]
    public void TheBasketLandsInTheHandAndTheFarmerBeamsBeforeItCounts()
    {
        var item = _rig.Item("Basket", -1, -2);
        var face = _rig.Item("Face", 0, 2).GetComponent<SpriteRenderer>()!;
        var happy = new Sprite("sprites/test/happy.svg", 1, 1);
        var hand = _rig.Marker("InHand", 1.5f, 1f, active: false);
        var step = (collectingBasket)_rig.Step(typeof(collectingBasket), item, true, s =>
            ((collectingBasket)s).basketInHand = hand.Transform);
        (step.face, step.happyFace) = (face, happy);
        _rig.Run(0.5f);

        _rig.Tap(item);
        _rig.Run(1.1f);
        Assert.Same(happy, face.Sprite);
        Assert.True(hand.ActiveSelf);
        Assert.Equal(0, _rig.Calls.Count("report"));
        // This tap falls between landing and counting; a single report a second later shows it
        // started nothing twice.
        _rig.Tap(item);
        _rig.Run(1f);
        Assert.Equal(1, _rig.Calls.Count("report"));
    }
}
