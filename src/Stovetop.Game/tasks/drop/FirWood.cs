using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// Logs into the firebox: the fire shows and starts burning, and the step counts.
/// </summary>
public class FirWood : TaskStep
{
    public GameObject? FirAnim;
    public Animator? FryAnim;

    public override void OnRelease()
    {
        base.OnRelease();
        if (!TargetMatched) return;
        Lock();
        Show(FirAnim);
        StartAnim(FryAnim);
        Shrink();
        Report();
    }
}
