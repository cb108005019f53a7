using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Interaction;

/// <summary>Hops once in place each time it is shown (a plate arriving, a reward).</summary>
public class JumpAble : Component
{
    public bool isToJump = true;

    protected override void OnEnable()
    {
        if (isToJump) DoJumpFuc();
    }

    public void DoJumpFuc() => Transform.LocalJumpTo(Transform.LocalPosition, 1f, 1, 1f);
}
