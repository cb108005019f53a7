using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// A prawn let go hops onto the rice and counts when it lands.
/// </summary>
public class JihngaPlacement : TaskStep
{
    public Transform? TargetItem;

    public override void OnRelease()
    {
        base.OnRelease();
        Lock();
        PlayEffectSound(AudioType.Drag);
        if (TargetItem == null) return;
        Transform.JumpTo(TargetItem.Position, 3f, 1, 0.5f).OnComplete(Landed);
    }

    private void Landed()
    {
        Hide();
        Report();
    }
}
