using System.Collections;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// Fruit into the cup: it shows in the cup, the cup slides into the box, and then the step counts.
/// </summary>
public class AddOnBowl : TaskStep
{
    public GameObject? ItemInBowl;
    public Transform? Bowl;

    public override void OnRelease()
    {
        base.OnRelease();
        Hide();
        Lock();
        Run(IntoBox());
    }

    private IEnumerator IntoBox()
    {
        Show(ItemInBowl);
        PlayEffectSound(AudioType.Drag);
        yield return Wait(0.5f);
        Bowl?.LocalMoveXTo(-8.34f, 0.5f);
        yield return Wait(0.5f);
        Report();
    }
}
