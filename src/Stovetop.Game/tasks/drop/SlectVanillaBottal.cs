using System.Collections;
using Stovetop.Engine.Core;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// The chosen vanilla bottle glides to its spot, clinks, and the placed bottle shows and counts.
/// </summary>
public class SlectVanillaBottal : TaskStep
{
    public Transform? TargetBottal;

    public override void OnPress()
    {
        base.OnPress();
        DrawOrder(9);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        Lock();
        Run(IntoPlace());
    }

    private IEnumerator IntoPlace()
    {
        MoveToTarget(TargetBottal, 0.5f);
        yield return Wait(0.5f);
        PlayEffectSound(AudioType.Effect);
        Show(TargetBottal);
        Hide();
        Report();
    }
}
