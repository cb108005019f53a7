/*
 * These tests check when the events of an animation clip fire, in which order, and on which
 * components. Each one builds an AnimationScene whose clip carries events, steps the host, and
 * compares the probe's list of calls. An entry such as "Hit@30" holds the method name and the
 * frame count at the call, so one comparison checks order, timing and absence of repeats. Steps of
 * 1/60 s turn event times into frame numbers; a single long host step puts several events into one
 * frame.
 */
using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Tests.Animation;

public class AnimatorEventTests
{
    [Fact]
    public void AnEventFiresOnceInTheFrameThePlayheadPassesIt()
    {
        var s = new AnimationScene();
        s.Animate(AnimationScene.Slide(1f, loop: false, new AnimationEvent(0.5f, "Hit")));
        s.Step(120);
        // The animator was enabled before frame 1, so frame 30 ends at 30/60 = 0.5 s.
        Assert.Equal(["Hit@30"], s.Probe.Calls);
    }

    [Fact]
    public void ALoopingClipFiresItsEventsOncePerPassIncludingTheStartAndTheEnd()
    {
        var s = new AnimationScene();
        s.Animate(AnimationScene.Slide(1f, loop: true,
            new AnimationEvent(0f, "Start0"), new AnimationEvent(0.5f, "Hit"), new AnimationEvent(1f, "Done")));
        // 150 frames are 2.5 s. Frame 60 lands on the seam at 1 s, where the finished pass fires
        // its end event before the next pass fires its start event.
        s.Step(150);
        Assert.Equal(
            ["Start0@1", "Hit@30", "Done@60", "Start0@60", "Hit@90", "Done@120", "Start0@120", "Hit@150"],
            s.Probe.Calls);
    }

    [Fact]
    public void TheEndEventOfAClipThatDoesNotLoopFiresOnceThoughTimeGoesOn()
    {
        var s = new AnimationScene();
        var animator = s.Animate(AnimationScene.Slide(1f, loop: false, new AnimationEvent(1f, "Done")));
        s.Step(200);
        Assert.Equal(["Done@60"], s.Probe.Calls);
        Assert.True(animator.GetCurrentStateNormalizedTime() > 3f);
    }

    [Fact]
    public void ALongFrameFiresEveryEventItJumpsOverInOrder()
    {
        var s = new AnimationScene();
        s.Animate(AnimationScene.Slide(1f, loop: true, new AnimationEvent(0.9f, "Done"), new AnimationEvent(0.1f, "Hit")));
        // One step of 2.5 s passes 0.1, 0.9, 1.1, 1.9 and 2.1 s, and ends before 2.9 s. The events
        // are declared in reverse, so the expected order comes from their times.
        s.Host.Step(2.5f);
        Assert.Equal(["Hit@1", "Done@1", "Hit@1", "Done@1", "Hit@1"], s.Probe.Calls);
    }

    [Fact]
    public void EventsPassTheirArgumentToEveryComponentWithTheMethod()
    {
        var s = new AnimationScene();
        var second = s.Rig.AddComponent<EventProbe>();
        // Hit takes no parameter, so the 7 is dropped; the object path arrives as the Arm object
        // itself.
        s.Animate(AnimationScene.Slide(1f, false,
            new AnimationEvent(0.1f, "WithFloat", 0.5f),
            new AnimationEvent(0.2f, "WithInt", 3),
            new AnimationEvent(0.3f, "WithText", "salt"),
            new AnimationEvent(0.4f, "WithObject", new ObjectPath("Arm")),
            new AnimationEvent(0.5f, "Hit", 7)));
        s.Step(30);
        string[] expected = ["WithFloat(0.5)@6", "WithInt(3)@12", "WithText(salt)@18", "WithObject(Arm)@24", "Hit@30"];
        Assert.Equal(expected, s.Probe.Calls);
        Assert.Equal(expected, second.Calls);
    }

    [Fact]
    public void AnEventWithoutReceiverIsReportedOnceAndTheOthersStillFire()
    {
        var s = new AnimationScene();
        s.Animate(AnimationScene.Slide(0.5f, loop: true, new AnimationEvent(0.1f, "Nobody"), new AnimationEvent(0.2f, "Hit")));
        // 90 frames are three passes of 0.5 s, so the missing receiver is met three times but
        // logged once.
        s.Step(90);
        Assert.Single(s.Log.Lines, l => l.Contains("'Nobody'"));
        Assert.Equal(3, s.Probe.Count("Hit"));
    }

    [Fact]
    public void AHandlerThatRestartsTheAnimatorDropsTheRestOfThatFramesEvents()
    {
        var s = new AnimationScene();
        var animator = s.Animate(AnimationScene.Slide(1f, false, new AnimationEvent(0.3f, "Hit"), new AnimationEvent(0.35f, "Done")));
        s.Probe.OnCall = call => { if (call == "Hit") animator.Rebind(); };
        // The 0.4 s frame covers both events, yet the rebind inside Hit keeps Done from firing.
        s.Host.Step(0.4f);
        Assert.Equal(["Hit@1"], s.Probe.Calls);
        // Started over: the next frame plays from 0 again and reaches the first event once more.
        s.Host.Step(0.31f);
        Assert.Equal(["Hit@1", "Hit@2"], s.Probe.Calls);
    }

    [Fact]
    public void AHandlerThatDisablesTheAnimatorFreezesItOnThatPose()
    {
        var s = new AnimationScene();
        var animator = s.Animate(AnimationScene.Slide(1f, false, new AnimationEvent(0.5f, "Hit")));
        s.Probe.OnCall = _ => animator.Enabled = false;
        s.Step(60);
        Assert.Equal(0.5f, s.ArmPosition.X, 4);
        Assert.Equal(0.5f, animator.GetCurrentStateNormalizedTime(), 4);
    }

    [Fact]
    public void EventsDoNotFireWhileTheAnimatorIsDisabledAndFireOnceAfterItContinues()
    {
        var s = new AnimationScene();
        var animator = s.Animate(AnimationScene.Slide(1f, false, new AnimationEvent(0.5f, "Hit")));
        s.Step(20);
        animator.Enabled = false;
        s.Step(60);
        Assert.Empty(s.Probe.Calls);
        animator.Enabled = true;
        // The event is due 10 frames after enabling: 20 played, 60 disabled and 10 more give frame
        // 90.
        s.Step(60);
        Assert.Equal(["Hit@90"], s.Probe.Calls);
    }
}
