/*
 * These tests check how an Animator moves through time and states: enabling, hiding, speed,
 * transitions, Play, Rebind, crossfades and its place in the frame. Each one builds an
 * AnimationScene, attaches a controller or a single clip, steps the host and reads back the state,
 * its normalized time and the position of Arm. Slide moves Arm along x from 0 to 1, so the
 * position directly shows which moment of the clip was written last. TwoStates supplies the
 * controller for tests that need a switch driven by a bool.
 */
using System.Numerics;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;

namespace Stovetop.Engine.Tests.Animation;

public class AnimatorPlaybackTests
{
    [Fact]
    public void DisablingKeepsThePoseAndEnablingContinuesFromIt()
    {
        var s = new AnimationScene();
        var animator = s.Animate(AnimationScene.Slide(2f));
        // 60 frames are 1 s of a 2 s clip, hence 0.5.
        s.Step(60);
        animator.Enabled = false;
        var frozen = s.ArmPosition.X;
        s.Arm.Transform.LocalPosition = new Vector3(9, 0, 0); // someone else moves it meanwhile
        s.Step(60);
        Assert.Equal(0.5f, frozen, 4);
        // The 9 survives because a disabled animator writes no pose. Once enabled, x follows from
        // clip time and not from where Arm was left: 1.5 s of 2 s gives 0.75.
        Assert.Equal(9f, s.ArmPosition.X);
        Assert.Equal(0.5f, animator.GetCurrentStateNormalizedTime(), 4);

        // The enabling frame plays too: a hold of N frames advances the work by exactly N frames.
        animator.Enabled = true;
        s.Step(30);
        Assert.Equal(0.75f, animator.GetCurrentStateNormalizedTime(), 4);
        Assert.Equal(0.75f, s.ArmPosition.X, 4);
    }

    [Fact]
    public void DeactivatingTheObjectStartsOverFromTheDefaultStateAndTheOriginalPose()
    {
        var s = new AnimationScene();
        // The slide drives only x, so y = 2 must survive throughout, while x has to return to 5
        // when the rig is shown again.
        s.Arm.Transform.LocalPosition = new Vector3(5, 2, 0);
        var animator = s.Animate(TwoStates());
        animator.SetBool("go", true);
        s.Step(30);
        Assert.True(animator.IsInState("B"));

        s.Rig.SetActive(false);
        Assert.True(animator.IsInState("A"));
        Assert.False(animator.GetBool("go"));
        Assert.Equal(0f, animator.GetCurrentStateNormalizedTime());

        // Calls while hidden are dropped: the object starts over when shown.
        animator.SetBool("go", true);
        Assert.Contains(s.Log.Lines, l => l.Contains("inactive"));
        s.Rig.SetActive(true);
        Assert.Equal(new Vector3(5, 2, 0), s.ArmPosition);
        s.Step();
        Assert.True(animator.IsInState("A"));
        Assert.Equal(1f / 60f, animator.GetCurrentStateNormalizedTime(), 5);
        Assert.Equal(new Vector3(1f / 60f, 2, 0), s.ArmPosition);
    }

    [Fact]
    public void AClipThatHidesItsOwnObjectLeavesItHiddenAndStartsOverWhenShown()
    {
        var s = new AnimationScene();
        // The empty path targets the rig that carries the animator. The clip switches it off at
        // 0.5 s, so the last 10 of the 40 frames no longer move Arm.
        var clip = new AnimationClip("hide", 1f, false,
            [AnimationTrack.Active("", (0f, true), (0.5f, false)), AnimationTrack.PositionAxis("Arm", 0, KeyInterpolation.Linear, (0f, 0f), (1f, 1f))]);
        var animator = s.Animate(clip);
        s.Step(40);
        Assert.False(s.Rig.ActiveSelf);
        Assert.Equal(0.5f, s.ArmPosition.X, 4);
        s.Rig.SetActive(true);
        s.Step(10);
        Assert.True(s.Rig.ActiveSelf);
        Assert.Equal(10f / 60f, animator.GetCurrentStateNormalizedTime(), 4);
    }

    /// <summary>
    /// 135 frames are 2.25 passes: a loop shows Arm at 0.25, while a clip that does not loop holds
    /// its end at 1. The third case lands exactly on the end of a loop, where the count is 1 but
    /// the pose is already back at 0.
    /// </summary>
    [Theory]
    [InlineData(true, 135, 2.25f, 0.25f)]
    [InlineData(false, 135, 2.25f, 1f)]
    [InlineData(true, 60, 1f, 0f)]
    public void NormalizedTimeCountsCompletedPassesAndTheProgressOfTheCurrentOne(bool loop, int frames, float normalized, float armX)
    {
        var s = new AnimationScene();
        var animator = s.Animate(AnimationScene.Slide(1f, loop));
        s.Step(frames);
        Assert.Equal(normalized, animator.GetCurrentStateNormalizedTime(), 4);
        Assert.Equal(armX, s.ArmPosition.X, 4);
        var info = animator.GetCurrentStateInfo();
        Assert.Equal(("Main", 1f, loop), (info.Name, info.Length, info.Loop));
    }

    [Fact]
    public void SpeedsMultiplyAndAStoppedClockStopsTheClip()
    {
        var s = new AnimationScene();
        var animator = s.Animate(AnimationScene.SingleState(AnimationScene.Slide(1f), speed: 0.5f));
        animator.speed = 4f;
        // 15 frames are 0.25 s; times the state's 0.5 and the animator's 4 this gives 0.5.
        s.Step(15);
        Assert.Equal(0.5f, animator.GetCurrentStateNormalizedTime(), 4);
        s.Host.Time.TimeScale = 0;
        s.Step(30);
        Assert.Equal(0.5f, animator.GetCurrentStateNormalizedTime(), 4);
    }

    [Fact]
    public void BoolConditionsSwitchOnTheNextUpdateAndTheNewStatePlaysThatWholeFrame()
    {
        var s = new AnimationScene();
        var animator = s.Animate(TwoStates());
        s.Step(10);
        Assert.True(animator.IsInState("A"));
        // Setting the bool only stores the value; the switch happens during the next step. B then
        // stands at 1/60, so none of that frame is lost to the transition.
        animator.SetBool("go", true);
        s.Step();
        Assert.Equal("B", animator.CurrentStateName);
        Assert.Equal(1f / 60f, animator.GetCurrentStateNormalizedTime(), 5);
        animator.SetBool("go", false);
        s.Step();
        Assert.Equal("A", animator.CurrentStateName);
    }

    [Fact]
    public void AnEndTransitionCarriesTheRestOfTheFrameIntoTheNextStateAndFiresBothStatesEvents()
    {
        var s = new AnimationScene();
        var first = AnimationScene.Slide(0.5f, false, new AnimationEvent(0.5f, "Done"));
        // The second clip moves y instead of x, so the value read below can only come from the
        // second state.
        var second = new AnimationClip("second", 1f, false, [AnimationTrack.PositionAxis("Arm", 1, KeyInterpolation.Linear, (0f, 0f), (1f, 1f))],
            [new AnimationEvent(0f, "Start0")]);
        var controller = new AnimatorController("c", [new AnimatorState("First", first), new AnimatorState("Second", second)],
            transitions: [new AnimatorTransition("First", "Second", AtEnd: true)]);
        var animator = s.Animate(controller);
        s.Host.Step(0.2f);
        s.Host.Step(0.2f);
        Assert.True(animator.IsInState("First"));
        // This step takes the total to 0.6 s. The first clip uses it up to 0.5 s and fires Done,
        // then the remaining 0.1 s plays in Second, whose event at time 0 fires in the same frame.
        s.Host.Step(0.2f);
        Assert.True(animator.IsInState("Second"));
        Assert.Equal(0.1f, animator.GetCurrentStateNormalizedTime(), 4);
        Assert.Equal(0.1f, s.ArmPosition.Y, 4);
        Assert.Equal(["Done@3", "Start0@3"], s.Probe.Calls);
    }

    [Fact]
    public void AConditionalEndTransitionOnALoopWaitsForTheEndOfThePassInWhichItHolds()
    {
        var s = new AnimationScene();
        var controller = new AnimatorController("c",
            [new AnimatorState("Loop", AnimationScene.Slide(1f, loop: true)), new AnimatorState("Next", AnimationScene.Slide(1f))],
            parameters: [new AnimatorParameter("stop")],
            transitions: [new AnimatorTransition("Loop", "Next", [new AnimatorCondition("stop")], AtEnd: true)]);
        var animator = s.Animate(controller);
        s.Step(90);
        // The bool is set at 1.5 s, halfway through the second pass. That pass ends at frame 120,
        // so 29 more frames still show Loop and the 30th switches.
        animator.SetBool("stop", true);
        s.Step(29);
        Assert.True(animator.IsInState("Loop"));
        s.Step();
        Assert.True(animator.IsInState("Next"));
    }

    [Fact]
    public void AnyStateTransitionsWinButNeverRestartTheStateAlreadyPlaying()
    {
        var s = new AnimationScene();
        var controller = new AnimatorController("c",
            [new AnimatorState("Idle", AnimationScene.Slide(1f, loop: true)), new AnimatorState("Hurt", AnimationScene.Slide(1f))],
            parameters: [new AnimatorParameter("hurt")],
            transitions: [new AnimatorTransition(null, "Hurt", [new AnimatorCondition("hurt")])]);
        var animator = s.Animate(controller);
        s.Step(10);
        animator.SetBool("hurt", true);
        // The condition stays true for all 30 frames. If it restarted Hurt each time, the
        // normalized time would stay near 1/60 instead of reaching 0.5.
        s.Step(30);
        Assert.True(animator.IsInState("Hurt"));
        Assert.Equal(0.5f, animator.GetCurrentStateNormalizedTime(), 4);
    }

    [Fact]
    public void PlayByNameSwitchesAtOnceAndRestartsOnlyWhenGivenATime()
    {
        var s = new AnimationScene();
        var animator = s.Animate(new AnimatorController("c",
            [new AnimatorState("A", AnimationScene.Slide(1f, loop: true)), new AnimatorState("B", AnimationScene.Slide(1f))]));
        s.Step(10);
        // The state is read without a step in between, so Play must take effect inside the call.
        animator.Play("B");
        Assert.True(animator.IsInState("B"));
        Assert.Equal(0f, animator.GetCurrentStateNormalizedTime());
        s.Step(30);
        // Without a time, playing the current state leaves its progress alone; with one, it jumps
        // there. An unknown name is logged and the current state stays.
        animator.Play("B");
        Assert.Equal(0.5f, animator.GetCurrentStateNormalizedTime(), 4);
        animator.Play("B", 0.25f);
        Assert.Equal(0.25f, animator.GetCurrentStateNormalizedTime(), 4);
        animator.Play("Missing");
        Assert.True(animator.IsInState("B"));
        Assert.Contains(s.Log.Lines, l => l.Contains("no state 'Missing'"));
    }

    [Fact]
    public void RestartingADisabledAnimatorPlaysTheDefaultStateFromItsBeginning()
    {
        // The hold step that loses its progress on release restarts its work this way: disable, rebind, enable.
        var s = new AnimationScene();
        s.Arm.Transform.LocalPosition = new Vector3(0, 3, 0);
        var animator = s.Animate(TwoStates());
        animator.SetBool("go", true);
        s.Step(54);
        animator.Enabled = false;
        // By now B has moved Arm to x = 0.9. The pose, state and bool are checked before any step,
        // so Rebind must reset them itself, even on a disabled animator.
        animator.Rebind();
        Assert.Equal(new Vector3(0, 3, 0), s.ArmPosition);
        Assert.True(animator.IsInState("A"));
        Assert.False(animator.GetBool("go"));
        animator.Enabled = true;
        s.Step();
        Assert.Equal(1f / 60f, animator.GetCurrentStateNormalizedTime(), 5);
    }

    [Fact]
    public void ACrossfadeBlendsFromThePoseAtTheSwitch()
    {
        var s = new AnimationScene();
        // A track with one key holds its value, so A keeps x at 0 and B at 1, and x directly shows
        // the weight of the blend.
        var hold0 = new AnimationClip("h0", 1f, true, [AnimationTrack.PositionAxis("Arm", 0, KeyInterpolation.Linear, (0f, 0f))]);
        var hold1 = new AnimationClip("h1", 1f, true, [AnimationTrack.PositionAxis("Arm", 0, KeyInterpolation.Linear, (0f, 1f))]);
        var controller = new AnimatorController("c", [new AnimatorState("A", hold0), new AnimatorState("B", hold1)],
            parameters: [new AnimatorParameter("go")],
            transitions: [new AnimatorTransition("A", "B", [new AnimatorCondition("go")], Duration: 0.5f)]);
        var animator = s.Animate(controller);
        s.Step(5);
        animator.SetBool("go", true);
        // The blend of 0.5 s lasts 30 frames, counting the one that switches. 15 frames give a
        // weight of 0.5, and 15 more complete it.
        s.Step(15);
        Assert.True(animator.IsInTransition);
        Assert.Equal(0.5f, s.ArmPosition.X, 4);
        s.Step(15);
        Assert.False(animator.IsInTransition);
        Assert.Equal(1f, s.ArmPosition.X, 4);
    }

    [Fact]
    public void ThePoseIsWrittenAfterUpdateAndBeforeLateUpdate()
    {
        var s = new AnimationScene();
        var watcher = s.Rig.AddComponent<PoseWatcher>();
        watcher.Arm = s.Arm.Transform;
        s.Animate(AnimationScene.Slide(1f));
        s.Step(3);
        // Times 60, x becomes a frame number. Update still sees the pose of the frame before,
        // while LateUpdate sees the current one.
        Assert.Equal([0, 1, 2], watcher.InUpdate.Select(x => (int)MathF.Round(x * 60)));
        Assert.Equal([1, 2, 3], watcher.InLateUpdate.Select(x => (int)MathF.Round(x * 60)));
    }

    [Fact]
    public void AClipWinsOverATweenOnTheSameAxisAndLeavesItTheOthers()
    {
        var s = new AnimationScene();
        s.Animate(AnimationScene.Slide(1f));
        // Alone, the tween would bring both axes to 5 after 30 frames. The clip has a track for x
        // only, so x reads 0.5 and y keeps the tween's 5.
        s.Arm.Transform.LocalMoveTo(new Vector3(10, 10, 0), 1f).SetEase(Ease.Linear);
        s.Step(30);
        Assert.Equal(0.5f, s.ArmPosition.X, 4);
        Assert.Equal(5f, s.ArmPosition.Y, 3);
    }

    [Fact]
    public void AnInstantiatedCopyPlaysOnItsOwn()
    {
        var s = new AnimationScene();
        var animator = s.Animate(AnimationScene.Slide(1f));
        s.Step(30);
        var copy = s.Host.Instantiate(s.Rig);
        // The copy is taken when the source is halfway but begins at 0: 15 frames bring it to 0.25
        // and the source to 0.75. Its track must find the Arm below the copy, not the one below
        // the source.
        s.Step(15);
        Assert.Equal(0.75f, animator.GetCurrentStateNormalizedTime(), 4);
        Assert.Equal(0.25f, copy.GetComponent<Animator>()!.GetCurrentStateNormalizedTime(), 4);
        Assert.Equal(0.25f, copy.Transform.Find("Arm")!.LocalPosition.X, 4);
    }

    /// <summary>A: slides Arm along x; B: slides Arm along x too; "go" leads from A to B and its absence back.</summary>
    private static AnimatorController TwoStates()
    {
        // Neither transition waits for the end of a clip, so a change of "go" switches in
        // mid-clip. Both states move Arm alike, so tests tell them apart by state name and not by
        // pose.
        return new AnimatorController("two", [new AnimatorState("A", AnimationScene.Slide(1f, loop: true)), new AnimatorState("B", AnimationScene.Slide(1f))],
            "A", [new AnimatorParameter("go")],
            [
                new AnimatorTransition("A", "B", [new AnimatorCondition("go")]),
                new AnimatorTransition("B", "A", [new AnimatorCondition("go", false)]),
            ]);
    }
}
