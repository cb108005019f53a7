using Stovetop.Engine.Animation;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Gesture;

/// <summary>
/// The scrubbing brush over a stain: held, it turns onto its bristles and scrubs; let go, it turns back.
/// Once enough of the stain is wiped away, that release puts the brush away and counts.
/// </summary>
public class RemoveDirtParts : EraseTool
{
    public Animator? Anim;

    public override void OnPress()
    {
        base.OnPress();
        StartAnim(Anim);
        Transform.LocalRotateTo(-90f, 0.2f);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        StopAnim(Anim);
        Transform.LocalRotateTo(0f, 0.2f);
        if (!SurfaceDone) return;
        ColliderOff();
        canDrag = false;
        Hide();
        Report();
    }
}
