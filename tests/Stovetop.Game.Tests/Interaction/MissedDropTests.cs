/*
 * Drives draggable steps with a simulated pointer and checks what a carry, a miss, a counted drop
 * and a second pick-up do to the item. A test builds markers and an item on the rig, adds a step,
 * then queues pointer moves that take effect once the rig plays them. Results are read from
 * transforms and from the rig's call log, where "common Miss" marks a miss and "report" a
 * completed task. The rig touches process-wide statics, hence the shared collection and the
 * disposal after each test.
 */
using System.Numerics;
using Stovetop.Engine.Rendering;
using Stovetop.Game.Interaction;
using Stovetop.Game.Tasks.Drop;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Interaction;

/// <summary>A player sees where a carried item goes, and sees and hears when a drop missed.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class MissedDropTests : IDisposable
{
    /// <summary>
    /// Where the test items start, and where a missed drop is expected to bring them back when the
    /// step sends items home.
    /// </summary>
    private static readonly Vector3 Home = new(-1, -2, 0);
    private readonly StepRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheTargetsGlowAtTheirSpotWhileTheItemIsCarriedAndNotAfter()
    {
        var near = _rig.Marker("Pan", 1, 1, active: false);
        var far = _rig.Marker("Plate", -1.5f, 2);
        var item = _rig.Item("Egg", Home.X, Home.Y, order: 20);
        var step = _rig.Step<ItemPlacement>(item, true, near.Transform, far.Transform);
        step.placementItem = _rig.Marker("EggInPan", 1, 1, active: false);

        // No release is queued here, so the item is still held when the glows are read.
        _rig.Pointer.PressAt(item).DragTo(new Vector3(0, 0, 0), 10);
        _rig.Play();
        var shown = step.TargetGlow.Shown.ToList();

        Assert.Equal(2, shown.Count);
        // The glows are expected in the order the targets were passed to the step, with the
        // inactive pan included.
        Assert.Equal([new Vector2(1, 1), new Vector2(-1.5f, 2)], shown.Select(g => new Vector2(g.Transform.Position.X, g.Transform.Position.Y)));
        var sprite = shown[0].GetComponent<SpriteRenderer>()!;
        Assert.Equal(TargetGlow.Picture, sprite.Sprite!.Path);
        // The item is drawn at order 20, so 19 puts the glow directly beneath it.
        Assert.Equal(19, sprite.SortingOrder);
        // As wide as the spot a drop counts in (the default radius of 0.5), or a little wider mid-pulse.
        Assert.InRange(shown[0].Transform.LocalScale.X, 1f, 1.15f + 1e-3f);

        // The hidden target stays hidden while it glows: only a match shows it.
        Assert.False(near.ActiveSelf);
        _rig.Pointer.Release();
        _rig.Play();
        Assert.Empty(step.TargetGlow.Shown);
    }

    /// <summary>
    /// The gated step goes home even with the flag off, while the plain draggable follows the flag;
    /// its two rows differ in nothing else.
    /// </summary>
    public static TheoryData<string, bool, bool> Misses => new()
    {
        // step, IsBackOrignalPosition, goes home
        { "a step with a target gate", false, true },
        { "a plain draggable", false, false },
        { "a plain draggable", true, true },
    };

    [Theory]
    [MemberData(nameof(Misses))]
    public void AMissSoundsWobblesAndSlidesHomeWhereTheStepAllowsIt(string kind, bool backHome, bool goesHome)
    {
        var target = _rig.Marker("Pan", 1.5f, 1.5f, active: false);
        var item = _rig.Item("Egg", Home.X, Home.Y);
        BaseInputHandler step = kind == "a step with a target gate"
            ? _rig.Step<ItemPlacement>(item, true, target.Transform)
            : _rig.Step<InputsHandler>(item, true, target.Transform);
        step.IsBackOrignalPosition = backHome;

        // The drop at (0.5, 0.5) lies about 1.41 from the target at (1.5, 1.5), well outside the
        // 0.5 radius, so it has to miss.
        _rig.Drop(item, 0.5f, 0.5f);
        // Stops a quarter of the way into the wobble, where the item should be leaning. The second
        // run goes on for a full wobble length, so it ends a quarter past the finish and the
        // rotation must be back at zero.
        _rig.Run(BaseInputHandler.MissWobbleDelay + BaseInputHandler.MissWobbleSeconds / 4);
        var midWobble = item.Transform.Rotation;
        _rig.Run(BaseInputHandler.MissWobbleSeconds);

        Assert.Equal(1, _rig.Calls.Count("common Miss"));
        Assert.True(MathF.Abs(midWobble) > 2f, $"the item should wobble, it leans {midWobble} degrees");
        Assert.Equal(0f, item.Transform.Rotation, 3);
        var expected = goesHome ? Home : new Vector3(0.5f, 0.5f, 0);
        Assert.Equal(expected.X, item.Transform.Position.X, 3);
        Assert.Equal(expected.Y, item.Transform.Position.Y, 3);
        Assert.True(step.canDrag, "a missed step stays ready for another try");
        Assert.DoesNotContain("report", _rig.Calls.Calls);
    }

    [Fact]
    public void ADropThatCountsIsNoMissAndNeitherIsAReleaseOfAStepThatTakesAnyRelease()
    {
        var pan = _rig.Marker("Pan", 1.5f, 1.5f, active: false);
        var egg = _rig.Item("Egg", Home.X, Home.Y);
        _rig.Step<ItemPlacement>(egg, true, pan.Transform).placementItem = _rig.Marker("EggInPan", 1.5f, 1.5f, active: false);
        var box = _rig.Item("Box", 1, -3);
        // Without a target gate, letting go anywhere is the step's success.
        _rig.Step<MixturePlacement>(box, true, pan.Transform);

        // The egg lands about 0.14 from the pan's centre and counts. The box lands nearly four
        // units from it and still succeeds, which gives two reports and no miss.
        _rig.Drop(egg, 1.6f, 1.4f);
        _rig.Drop(box, -2, 3);
        _rig.Run(1f);

        Assert.Equal(0, _rig.Calls.Count("common Miss"));
        Assert.Equal(2, _rig.Calls.Count("report"));
    }

    [Fact]
    public void PickingTheItemUpAgainStopsTheWobble()
    {
        var target = _rig.Marker("Pan", 1.5f, 1.5f, active: false);
        var item = _rig.Item("Egg", Home.X, Home.Y);
        _rig.Step<ItemPlacement>(item, true, target.Transform);

        _rig.Drop(item, 0.5f, 0.5f);
        // 0.05 s is three frames into the wobble, so the new press interrupts it. The 20 frames of
        // holding then give the tilt time to settle at 15 degrees.
        _rig.Run(BaseInputHandler.MissWobbleDelay + 0.05f);
        _rig.Pointer.PressAt(item).Wait(20);
        _rig.Play();

        // Only the pick-up tilt: no wobble fighting it.
        Assert.Equal(15f, item.Transform.Rotation, 2);
    }
}
