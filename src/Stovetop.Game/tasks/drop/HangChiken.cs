using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// The chicken hung on its hook: a five-second clock and the hanging animation run (its clip reports).
/// </summary>
public class HangChiken : TaskStep
{
    public Animator? targetObj;

    public override void OnRelease()
    {
        base.OnRelease();
        if (!TargetMatched) return;
        canDrag = false;
        Hide();
        ColliderOff();
        Timer(5f);
        StartAnim(targetObj);
    }
}
