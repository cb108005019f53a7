using System.Collections;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>The lid of a bowl: one tap lifts it and slides it away to the left, then it counts.</summary>
public class OpenBowlCap : TapStep
{
    protected override void Tap()
    {
        Lock();
        Run(LiftAway());
    }

    private IEnumerator LiftAway()
    {
        Transform.LocalMoveYTo(1.8f, 0.2f);
        yield return Wait(0.2f);
        Transform.LocalMoveXTo(-7.5f, 0.5f);
        yield return Wait(0.5f);
        Report();
    }
}
