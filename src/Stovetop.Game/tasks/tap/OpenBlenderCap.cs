using System.Collections;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>The blender's lid: a tap lifts it off the jar and sets it aside; it counts once it is away.</summary>
public class OpenBlenderCap : TapStep
{
    protected override void Tap()
    {
        canDrag = false;
        HideHints();
        ColliderOff();
        PlayEffectSound(AudioType.Effect);
        Run(LiftOff());
    }

    private IEnumerator LiftOff()
    {
        Transform.LocalMoveYTo(2.67f, 0.3f);
        yield return Wait(0.3f);
        Transform.LocalMoveXTo(10.67f, 0.3f);
        yield return Wait(0.3f);
        Report();
    }
}
