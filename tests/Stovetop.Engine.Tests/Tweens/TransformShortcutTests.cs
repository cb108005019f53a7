/*
 * Plays each shortcut and its getter-and-setter twin side by side in one host, on two objects
 * placed identically, and compares their local position, rotation and scale after every frame. A
 * name from Shortcuts picks the pair, as Shortcut and Generic switch on the same strings. A
 * further test checks that a shortcut handed to another owner stops when that owner is destroyed.
 */
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;

namespace Stovetop.Engine.Tests.Tweens;

/// <summary>
/// The transform shortcuts write their transform directly; they must move it exactly as a getter and
/// setter tween on the same value does, frame by frame, to the last bit, under a turned and scaled parent.
/// </summary>
public class TransformShortcutTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// A new name needs an arm in both switches, with the same target and duration. The discard arm
    /// serves "ScaleTo", so a name without its own arm would test scaling instead.
    /// </summary>
    public static TheoryData<string> Shortcuts => new()
    {
        "MoveTo", "LocalMoveTo", "MoveXTo", "MoveYTo", "LocalMoveXTo", "LocalMoveYTo", "RotateTo", "LocalRotateTo",
        "RotateTo beyond 360", "ScaleTo",
    };

    private static Tween Shortcut(string name, Transform t) => name switch
    {
        "MoveTo" => t.MoveTo(new Vector3(3, -2, 1), 0.5f),
        "LocalMoveTo" => t.LocalMoveTo(new Vector3(3, -2, 1), 0.5f),
        "MoveXTo" => t.MoveXTo(3, 0.5f),
        "MoveYTo" => t.MoveYTo(-2, 0.5f),
        "LocalMoveXTo" => t.LocalMoveXTo(3, 0.5f),
        "LocalMoveYTo" => t.LocalMoveYTo(-2, 0.5f),
        "RotateTo" => t.RotateTo(350, 0.5f),
        "LocalRotateTo" => t.LocalRotateTo(-100, 0.5f),
        "RotateTo beyond 360" => t.RotateTo(400, 0.5f, RotateMode.FastBeyond360),
        _ => t.ScaleTo(new Vector3(1.5f, 0.5f, 2), 0.5f),
    };

    /// <summary>
    /// The single-axis setters read the whole position again and replace one component, so the
    /// other axes keep whatever they hold at that moment.
    /// </summary>
    private static Tween Generic(string name, TweenRunner r, Transform t) => name switch
    {
        "MoveTo" => r.To(t, () => t.Position, p => t.Position = p, new Vector3(3, -2, 1), 0.5f),
        "LocalMoveTo" => r.To(t, () => t.LocalPosition, p => t.LocalPosition = p, new Vector3(3, -2, 1), 0.5f),
        "MoveXTo" => r.To(t, () => t.Position.X, v => t.Position = t.Position with { X = v }, 3, 0.5f),
        "MoveYTo" => r.To(t, () => t.Position.Y, v => t.Position = t.Position with { Y = v }, -2, 0.5f),
        "LocalMoveXTo" => r.To(t, () => t.LocalPosition.X, v => t.LocalPosition = t.LocalPosition with { X = v }, 3, 0.5f),
        "LocalMoveYTo" => r.To(t, () => t.LocalPosition.Y, v => t.LocalPosition = t.LocalPosition with { Y = v }, -2, 0.5f),
        "RotateTo" => r.RotateTo(t, () => t.Rotation, v => t.Rotation = v, 350, 0.5f),
        "LocalRotateTo" => r.RotateTo(t, () => t.LocalRotation, v => t.LocalRotation = v, -100, 0.5f),
        "RotateTo beyond 360" => r.RotateTo(t, () => t.Rotation, v => t.Rotation = v, 400, 0.5f, RotateMode.FastBeyond360),
        _ => r.To(t, () => t.LocalScale, s => t.LocalScale = s, new Vector3(1.5f, 0.5f, 2), 0.5f),
    };

    [Theory]
    [MemberData(nameof(Shortcuts))]
    public void A_shortcut_moves_its_transform_exactly_as_a_getter_and_setter_tween(string name)
    {
        // A relative target is added to the start value instead of replacing it, so both readings
        // are played, each in a fresh host.
        foreach (var relative in new[] { false, true })
        {
            var host = new GameHost();
            var a = Placed(host, "a");
            var b = Placed(host, "b");
            var tweens = new[] { Shortcut(name, a), Generic(name, host.Tweens, b) };
            // OutBack overshoots its target and Yoyo plays every other loop backwards, so the
            // comparison covers progress above 1 and reversed playback, not just a plain run.
            foreach (var tween in tweens)
                tween.SetEase(Ease.OutBack).SetLoops(3, LoopType.Yoyo).SetDelay(0.1f).SetRelative(relative);
            // The tweens need 0.1 + 3 × 0.5 = 1.6 seconds; 16 long and 94 short frames give about
            // 2.37.
            for (var frame = 0; frame < 110; frame++)
            {
                // Every seventh frame is three times as long, so the delay and the loop ends are
                // crossed partway through frames of uneven length.
                host.Step(frame % 7 == 0 ? 0.05f : Frame);
                Assert.Equal(b.LocalPosition, a.LocalPosition);
                Assert.Equal(b.LocalRotation, a.LocalRotation);
                Assert.Equal(b.LocalScale, a.LocalScale);
            }
            // Without this the frame comparison could pass on two tweens that both stopped early.
            Assert.True(tweens[0].IsComplete && tweens[1].IsComplete);
            Assert.Equal(tweens[1].CompletedLoops, tweens[0].CompletedLoops);
        }
    }

    [Fact]
    public void A_shortcut_given_another_owner_lives_and_dies_with_that_owner()
    {
        var host = new GameHost();
        var keeper = host.CreateObject("keeper");
        var piece = host.CreateObject("piece");
        var tween = piece.Transform.LocalMoveXTo(5, 1f).SetOwner(keeper);
        host.Step(0.25f);
        Assert.True(tween.IsActive);
        // Destruction takes effect at the end of the next step, so the position to compare with is
        // read after that step, not here.
        host.Destroy(keeper);
        host.Step(Frame);
        var x = piece.Transform.LocalPosition.X;
        host.Step(0.25f);
        Assert.False(tween.IsActive);
        Assert.Equal(x, piece.Transform.LocalPosition.X);
    }

    /// <summary>
    /// The moved, turned and doubled parent makes world and local values differ: the child's local
    /// rotation is 20 but its world rotation is 50. A shortcut that confused the two spaces would
    /// show up at once.
    /// </summary>
    private static Transform Placed(GameHost host, string name)
    {
        var parent = host.CreateObject(name + "-parent");
        parent.Transform.LocalPosition = new Vector3(1, 2, 0);
        parent.Transform.LocalRotation = 30;
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var child = host.CreateObject(name, parent.Transform);
        child.Transform.LocalPosition = new Vector3(0.5f, -0.25f, 0.1f);
        child.Transform.LocalRotation = 20;
        child.Transform.LocalScale = new Vector3(1, 1.25f, 1);
        return child.Transform;
    }
}
