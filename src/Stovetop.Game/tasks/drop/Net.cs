using System.Collections;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// The net glides onto its spot, straightens, and hands over to its catching animation.
/// </summary>
public class Net : TaskStep
{
    public GameObject? AnimationObj;

    public override void OnPress()
    {
        base.OnPress();
        DrawOrder(20);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        Lock();
        Run(IntoPlace());
    }

    private IEnumerator IntoPlace()
    {
        MoveToTarget(AnimationObj, 0.5f);
        Transform.RotateTo(0f, 0.5f);
        yield return Wait(0.5f);
        Hide();
        StartAnimOn(AnimationObj);
    }
}
