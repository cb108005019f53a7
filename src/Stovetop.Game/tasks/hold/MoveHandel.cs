using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Hold;

/// <summary>
/// The press's handle: while it is held the press turns and the juice runs; letting go pauses it and
/// the hints invite the next press. When the pressing clip reaches its end the press stops by itself,
/// and the release after that counts with stars.
/// </summary>
public class MoveHandel : HoldStep
{
    public Animator? MachineAnim;
    public GameObject? Particle;

    [NonSerialized] public bool isAnimationComplete;

    protected override Animator? Work => MachineAnim;

    public override void OnPress()
    {
        base.OnPress();
        if (isAnimationComplete) return;
        WorkOn();
        Show(Particle);
        VibrateOnce();
        HideHints();
        LoopSound();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        StopVibration();
        WorkOff();
        HideObject(Particle);
        StopLoop();
        if (!isAnimationComplete)
        {
            ShowHints();
            return;
        }
        ColliderOff();
        canDrag = false;
        Stars();
        Report();
    }

    /// <summary>The pressing clip's end: the press stops by itself; the release that follows counts.</summary>
    public void AnimationComplete()
    {
        isAnimationComplete = true;
        HideObject(Particle);
        WorkOff();
        HideHints();
    }
}
