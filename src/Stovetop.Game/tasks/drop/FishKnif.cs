using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// The knife on the gill line: the knife becomes its cutting animation.
/// </summary>
public class FishKnif : TaskStep
{
    public Animator? Anim;

    public override void OnRelease()
    {
        base.OnRelease();
        if (!TargetMatched) return;
        Lock();
        StartAnim(Anim);
        HideImage();
    }
}
