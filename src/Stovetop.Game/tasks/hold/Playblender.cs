using Stovetop.Engine.Animation;
using Stovetop.Engine.UI;

namespace Stovetop.Game.Tasks.Hold;

/// <summary>
/// The blender's button: one press starts it and it keeps running by itself (the bar follows the
/// blending clip); the clip's end stops the motor and counts, once.
/// </summary>
public class Playblender : HoldStep
{
    public Animator? AnimationEffect;
    public Image? fillbar;

    [NonSerialized] public bool isAnimationComplete;

    protected override Animator? Work => AnimationEffect;

    protected override Image? FillBar => fillbar;

    public override void OnBegin()
    {
        base.OnBegin();
        EmptyFill();
    }

    public override void OnPress()
    {
        base.OnPress();
        if (isAnimationComplete || isHolding) return;
        HumOn();
        WorkOn();
        HideHints();
    }

    /// <summary>Hook: the blending clip's end; the blender stops and the step counts.</summary>
    public void OnComplete()
    {
        if (isAnimationComplete) return;
        isAnimationComplete = true;
        HumOff();
        HideHints();
        WorkOff();
        Report();
    }
}
