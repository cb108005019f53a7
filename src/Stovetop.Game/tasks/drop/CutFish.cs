using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// The knife on the fish's belly: the cutting animation runs in place of the fish.
/// </summary>
public class CutFish : TaskStep
{
    public Animator? Anim;
    public GameObject? Fish;

    public override void OnRelease()
    {
        base.OnRelease();
        if (!TargetMatched) return;
        Lock();
        StartAnim(Anim);
        HideObject(Fish);
        HideImage();
    }
}
