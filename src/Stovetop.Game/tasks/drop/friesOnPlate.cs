using System.Collections;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// The fry basket onto the plate: the pan slides away, the plate of fries slides in, and the step
/// counts.
/// </summary>
public class friesOnPlate : TaskStep
{
    public Transform? Pan;
    public Transform? plate;

    public override void OnRelease()
    {
        base.OnRelease();
        if (!TargetMatched) return;
        Lock();
        Shrink();
        Show(_positionHandler?.PossiblePositions is { Length: > 0 } targets ? targets[0] : null);
        Run(Serve());
    }

    private IEnumerator Serve()
    {
        yield return Wait(0.3f);
        Pan?.LocalMoveXTo(20f, 0.5f);
        plate?.LocalMoveYTo(0f, 0.5f);
        yield return Wait(1f);
        Report();
    }
}
