using System.Collections;
using Stovetop.Engine.Core;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// A cake base glides onto its stand with a sound, then the placed base shows and counts.
/// </summary>
public class ColorCakeBases : TaskStep
{
    public GameObject? Targetbase;

    public override void OnRelease()
    {
        base.OnRelease();
        Lock();
        Run(IntoPlace());
    }

    private IEnumerator IntoPlace()
    {
        MoveToTarget(Targetbase, 0.5f);
        PlayEffectSound(AudioType.Effect);
        yield return Wait(0.5f);
        Hide();
        Show(Targetbase);
        Report();
    }
}
