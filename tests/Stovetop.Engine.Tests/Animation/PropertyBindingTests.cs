/*
 * Checks that an animation clip, bound by object path, writes to the right transform, colour,
 * sprite, fill or active flag and to nothing else. The tests build an AnimationScene, hand it a
 * clip through Animate, advance it with Step and then read the objects back. The expected values
 * treat 30 steps as half a second, so a linear track over one second stands at its midpoint.
 * Custom binders go into the host's services before Animate is called.
 */
using System.Numerics;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Tests.Animation;

public class PropertyBindingTests
{
    [Fact]
    public void TracksDriveTransformsColoursSpritesFillsAndActiveFlagsOnTheirPaths()
    {
        var s = new AnimationScene();
        var lid = s.Host.CreateObject("Lid", s.Arm.Transform);
        s.Sprite.color = new Color(0.2f, 0.4f, 0.6f, 1f);
        object open = "lid-open";
        var clip = new AnimationClip("all", 1f, false,
        [
            AnimationTrack.Rotation("", KeyInterpolation.Linear, (0f, 0f), (1f, 90f)),
            AnimationTrack.Scale("Arm", KeyInterpolation.Linear, (0f, Vector3.One), (1f, new Vector3(2, 3, 1))),
            AnimationTrack.Alpha("Arm", KeyInterpolation.Linear, (0f, 1f), (1f, 0f)),
            AnimationTrack.Sprite("Arm", (0f, null), (0.5f, open)),
            AnimationTrack.Fill("Arm", KeyInterpolation.Linear, (0f, 0f), (1f, 1f)),
            AnimationTrack.Active("Arm/Lid", (0f, true), (0.75f, false)),
        ]);
        s.Animate(clip);
        // 30 steps reach 0.5 s: rotation is 45 of 90 and scale Y is 1 + (3 - 1) / 2 = 2. The
        // sprite key at exactly 0.5 s already counts.
        s.Step(30);
        Assert.Equal(45f, s.Rig.Transform.LocalRotation, 3);
        Assert.Equal(new Vector3(1.5f, 2f, 1f), s.Arm.Transform.LocalScale);
        // Alpha alone leaves the colour's other channels as they were.
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.5f), s.Sprite.color);
        Assert.Same(open, s.Sprite.sprite);
        Assert.Equal(0.5f, s.Fill.fillAmount, 4);
        Assert.True(lid.ActiveSelf);
        // 15 more steps land on the 0.75 s key that switches the lid off.
        s.Step(15);
        Assert.False(lid.ActiveSelf);
    }

    [Fact]
    public void AnAxisTrackLeavesTheOtherAxesToWhoeverElseMovesTheObject()
    {
        var s = new AnimationScene();
        s.Animate(AnimationScene.Slide(1f));
        s.Step(30);
        // Slide moves only X, so a Y written between steps must survive: six more steps take X
        // from 0.5 to 0.6 and leave Y at 4.
        s.Arm.Transform.LocalPosition = s.Arm.Transform.LocalPosition with { Y = 4 };
        s.Step(6);
        Assert.Equal(new Vector3(0.6f, 4f, 0f), s.ArmPosition);
    }

    [Fact]
    public void ATrackWithNoTargetIsReportedOnceAndTheRestOfTheClipPlays()
    {
        var s = new AnimationScene();
        var clip = new AnimationClip("c", 1f, true,
        [
            AnimationTrack.Rotation("Ghost", KeyInterpolation.Linear, (0f, 0f), (1f, 90f)),
            AnimationTrack.Color("", KeyInterpolation.Linear, (0f, Color.White)), // the rig has no sprite
            AnimationTrack.PositionAxis("Arm", 0, KeyInterpolation.Linear, (0f, 0f), (1f, 1f)),
        ]);
        var animator = s.Animate(clip);
        s.Step(90);
        // Binding a second time must not log the two faults again. The final X of 0.5 also shows
        // that Rebind restarts the clip, since carrying on from 1.5 s would end on the loop point
        // at 2 s.
        animator.Rebind();
        s.Step(30);
        Assert.Single(s.Log.Lines, l => l.Contains("no object 'Ghost'"));
        Assert.Single(s.Log.Lines, l => l.Contains("takes a color"));
        Assert.Equal(0.5f, s.ArmPosition.X, 4);
    }

    [Fact]
    public void LaterBinderEntriesWinForAnObjectWithBothComponents()
    {
        // Both entries answer a fill track and Arm has both components. The second writes the fill
        // into red, so red at 0.5 with fillAmount still 0 tells which one ran.
        var binders = AnimationBinders.Empty
            .WithFill<FakeFill>(f => f.fillAmount, (f, v) => f.fillAmount = v)
            .WithFill<FakeSprite>(_ => 0, (sp, v) => sp.color = sp.color with { R = v });
        var s = new AnimationScene();
        s.Host.Services.Set(binders);
        s.Animate(new AnimationClip("f", 1f, false, [AnimationTrack.Fill("Arm", KeyInterpolation.Linear, (0f, 0f), (1f, 1f))]));
        s.Step(30);
        Assert.Equal(0.5f, s.Sprite.color.R, 4);
        Assert.Equal(0f, s.Fill.fillAmount);
        Assert.Equal(2, binders.Count);
    }
}
