using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Interaction;

/// <summary>Slides in to <see cref="TargetPosition"/> each time it is shown, and out to <see cref="BackPosition"/> when asked.</summary>
public class ObjMove : Component
{
    public Vector3 TargetPosition;
    public Vector3 BackPosition;
    public bool isMoveAble = true;

    protected override void OnEnable() => MoveIt();

    public void MoveIt()
    {
        if (isMoveAble) JustMoveIt();
    }

    public void JustMoveIt() => Transform.LocalMoveTo(TargetPosition, 0.5f).SetEase(Ease.Linear);

    public void MoveBack() => Transform.LocalMoveTo(BackPosition, 0.5f).SetEase(Ease.Linear).SetDelay(1f);
}
