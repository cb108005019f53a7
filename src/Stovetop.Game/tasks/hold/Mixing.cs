using Stovetop.Engine.Animation;

namespace Stovetop.Game.Tasks.Hold;

/// <summary>
/// Spreading in one go: every press starts the spreading clip from the beginning and only a hold that
/// lasts the whole clip reaches its end, where <see cref="CheckComplete"/> finishes the step. Letting go
/// early stops it, and the next press starts again from nothing.
/// </summary>
public class Mixing : HoldStep
{
    public Animator? MixingAnimation;

    [NonSerialized] public bool isComplete;

    protected override Animator? Work => MixingAnimation;

    public override void OnPress()
    {
        base.OnPress();
        if (isComplete) return;
        RestartAnim(MixingAnimation);
        isHolding = true;
        LoopSound();
        LoopVibration();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        WorkOff();
        HumOff();
    }

    /// <summary>Clip event at the end of the spreading: done, once.</summary>
    public void CheckComplete()
    {
        if (isComplete) return;
        isComplete = true;
        Lock();
        Report();
    }
}
