using System.Collections;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// A colour bottle glides to its base and starts the base's colouring animation.
/// </summary>
public class BottelColors : TaskStep
{
    public Animator? Targetbase;

    public override void OnRelease()
    {
        base.OnRelease();
        Lock();
        Run(IntoPlace());
    }

    private IEnumerator IntoPlace()
    {
        MoveToTarget(Targetbase, 0.5f);
        yield return Wait(0.5f);
        Hide();
        StartAnim(Targetbase);
    }
}
