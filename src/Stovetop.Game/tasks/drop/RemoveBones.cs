using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// Tweezers on the spine: the bones shrink away and the step counts as the shrink begins.
/// </summary>
public class RemoveBones : TaskStep
{
    public override void OnPress()
    {
        base.OnPress();
        HideHints();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        if (!TargetMatched) return;
        Lock();
        Transform.ScaleTo(0f, 1f);
        Report();
    }
}
