using Stovetop.Engine.Animation;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Gesture;

/// <summary>
/// The scrubbing brush: held, it turns bristles-down and scrubs (its animation runs) while the clean shell
/// comes through under it; let go, it rights itself, and once enough of the shell is clean it counts.
/// </summary>
public class CleanLobsterDirt : PaintTool
{
    public const float BristlesDown = -90f;

    public Animator? Anim;

    public override void OnPress()
    {
        base.OnPress();
        StartAnim(Anim);
        Transform.LocalRotateTo(BristlesDown, 0.2f);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        StopAnim(Anim);
        Transform.LocalRotateTo(0f, 0.2f);
        if (!DoneOrTryAgain()) return;
        Lock();
        Hide();
        Report();
    }
}
