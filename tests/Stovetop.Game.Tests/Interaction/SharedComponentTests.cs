/*
 * Covers small components that stand alone: a frame-flipping effect, a pupil, a touch trail, hops
 * and slides, a turning wheel and a delayed button. Each test puts the component on its own
 * object, steps the StepRig's host for a set time or plays a pointer gesture, and reads the result
 * from the object. Timed behaviour is checked just before and just after the moment it is due.
 */
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.UI;
using Stovetop.Game.Interaction;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Interaction;

[Collection(PackageStaticsCollection.Name)]
public sealed class SharedComponentTests : IDisposable
{
    private readonly StepRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void AnAnimaEffectFlipsItsFramesAndRemovesItselfAfterAboutTwoPointTwoSeconds()
    {
        var frames = new[] { new Sprite("a.svg", 1, 1), new Sprite("b.svg", 1, 1), new Sprite("c.svg", 1, 1) };
        var puff = _rig.Host.CreateObject("Puff");
        puff.SetActive(false);
        var sprite = puff.AddComponent<SpriteRenderer>();
        puff.AddComponent<AnimaEffect>().frames = frames;
        puff.SetActive(true);

        // Only changes of picture are recorded, so the list does not depend on how many frames
        // each one stays up. The fourth entry, a.svg again, proves that the sequence wraps round.
        var seen = new List<string>();
        for (var i = 0; i < 24; i++)
        {
            _rig.Host.Step(StepRig.Frame);
            if (sprite.Sprite != null && (seen.Count == 0 || seen[^1] != sprite.Sprite.Path)) seen.Add(sprite.Sprite.Path);
        }
        Assert.Equal(["a.svg", "b.svg", "c.svg", "a.svg"], seen.Take(4));
        Assert.Equal(0.5f, puff.Transform.LocalScale.X, 2);

        // The two checks are 0.2 s apart and bracket the removal: still present at the first, gone
        // by the second.
        _rig.Run(1.7f);
        Assert.False(puff.IsDestroyed);
        _rig.Run(0.2f);
        Assert.True(puff.IsDestroyed);
    }

    /// <summary>
    /// The lean is 0.3 of the finger's offset, cut to a length of 0.1. The offset (0.2, 0.1) gives
    /// (0.06, 0.03), which is short enough to keep; (3, 0) would give 0.9 and is cut to 0.1.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f, 0.1f, 0f)]
    [InlineData(0.2f, 0.1f, 0.06f, 0.03f)]
    public void ThePupilLeansTowardsTheFingerByAtMostATenth(float px, float py, float ex, float ey)
    {
        var eye = _rig.Host.CreateObject("Pupil");
        eye.SetActive(false);
        eye.AddComponent<DummEye>();
        eye.SetActive(true);

        _rig.Pointer.Press(new Vector3(px, py, 0));
        _rig.Play();
        Assert.Equal(ex, eye.Transform.LocalPosition.X, 3);
        Assert.Equal(ey, eye.Transform.LocalPosition.Y, 3);

        // With no finger down the pupil goes back to the centre instead of keeping its last lean.
        _rig.Pointer.Release();
        _rig.Play();
        Assert.Equal(Vector3.Zero, eye.Transform.LocalPosition);
    }

    [Fact]
    public void ATapMovesTheTrailSpriteWithoutEverDrawingATrailAndHidesItOnRelease()
    {
        var sparkle = _rig.Host.CreateObject("Sparkle");
        sparkle.SetActive(false);
        var trail = sparkle.AddComponent<TrailRenderer>();
        var shape = sparkle.AddComponent<SpriteRenderer>();
        sparkle.AddComponent<TrailFollowTouch>();
        sparkle.SetActive(true);
        _rig.Run(StepRig.Frame);

        // The flag gathers Emitting over every frame of the tap, so a trail drawn for one frame is
        // caught even if it is off again at the end.
        var emitted = false;
        _rig.Pointer.Tap(new Vector3(1.5f, -2, 0));
        while (!_rig.Pointer.IsIdle)
        {
            _rig.Host.Step(StepRig.Frame);
            emitted |= trail.Emitting;
        }

        Assert.False(emitted);
        // The sprite stays at the tapped point after release; only its renderer is switched off.
        Assert.Equal(new Vector3(1.5f, -2, 0), sparkle.Transform.Position);
        Assert.False(shape.Enabled);
    }

    [Fact]
    public void HopsAndSlidesHappenOnShowOnlyWhenAllowedButTheCallsAlwaysWork()
    {
        var plate = _rig.Host.CreateObject("Plate");
        plate.SetActive(false);
        var move = plate.AddComponent<ObjMove>();
        (move.TargetPosition, move.isMoveAble) = (new Vector3(0, -2, 0), false);
        var hop = plate.AddComponent<JumpAble>();
        // With both automatic switches off, showing the plate must move nothing. The direct calls
        // below ignore these switches.
        hop.isToJump = false;
        plate.SetActive(true);
        _rig.Run(0.5f);
        Assert.Equal(Vector3.Zero, plate.Transform.LocalPosition);

        move.JustMoveIt();
        _rig.Run(0.5f);
        Assert.Equal(-2f, plate.Transform.LocalPosition.Y, 3);
        // The hop starts from the -2 that the slide reached, so a height above -1.5 half a second
        // later means the plate is in the air.
        hop.DoJumpFuc();
        _rig.Run(0.5f);
        Assert.True(plate.Transform.LocalPosition.Y > -1.5f);
    }

    [Fact]
    public void TheWheelTurnsClockwiseTwoHundredDegreesASecond()
    {
        var wheel = _rig.Host.CreateObject("Wheel").AddComponent<Z>();
        _rig.Run(0.5f);
        // Despite its name, speed holds the angle turned so far: 0.5 s at 200 degrees a second
        // gives -100, negative being clockwise.
        Assert.Equal(-100f, wheel.speed, 1);
        // Both sides are normalised, so the same direction written as -100 or 260 compares equal.
        Assert.Equal(Transform.NormalizeDegrees(-100f), Transform.NormalizeDegrees(wheel.Transform.Rotation), 1);
    }

    [Fact]
    public void ANextButtonShowsAndWorksTwoSecondsAfterItsScreenOpens()
    {
        var next = _rig.Host.CreateObject("Next");
        next.SetActive(false);
        var image = next.AddComponent<Image>();
        var button = next.AddComponent<Button>();
        (image.Enabled, button.Enabled) = (false, false);
        next.AddComponent<aCTIVATEbTN>();
        next.SetActive(true);

        // The checks at 1.9 s and 2.05 s enclose the two-second delay.
        _rig.Run(1.9f);
        Assert.False(button.Enabled);
        _rig.Run(0.15f);
        Assert.True(image.Enabled && button.Enabled);
    }
}
