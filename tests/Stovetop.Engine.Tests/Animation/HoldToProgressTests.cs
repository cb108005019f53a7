using Stovetop.Engine.Animation;

namespace Stovetop.Engine.Tests.Animation;

public class HoldToProgressTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWorkAdvancesExactlyByTheFramesHeldAndItsEndEventFiresOnce(bool loop)
    {
        var s = new AnimationScene();
        var clip = new AnimationClip("work", 1f, loop,
            [AnimationTrack.Rotation("Arm", KeyInterpolation.Linear, (0f, 0f), (1f, 360f))],
            [new AnimationEvent(1f, "OnComplete")]);
        var work = s.Animate(AnimationScene.SingleState(clip), enabled: false);
        var step = s.Rig.AddComponent<HoldStep>();
        step.Work = work;
        step.Bar = s.Fill;

        s.Step(5);
        step.Press();
        s.Step(40);
        step.Release();
        s.Step(20);
        Assert.Equal(40f / 60f, work.GetCurrentStateNormalizedTime(), 4);
        // The bar read the work before this frame's animation pass: it lags one frame behind.
        Assert.Equal(39f / 60f, s.Fill.fillAmount, 4);
        Assert.Equal(240f, s.Arm.Transform.LocalRotation, 2);

        step.Press();
        s.Step(19);
        Assert.Empty(step.DoneFrames);
        s.Step();
        Assert.Equal([85], step.DoneFrames);
        s.Step(90);
        // Past the end the bar stays full; repeating work reports its end again each pass.
        Assert.Equal(1f, s.Fill.fillAmount);
        Assert.Equal(2.5f, work.GetCurrentStateNormalizedTime(), 4);
        Assert.Equal(loop ? [85, 145] : [85], step.DoneFrames);
    }
}
