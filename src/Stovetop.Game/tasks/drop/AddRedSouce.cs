using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// The sauce bottle glides to the brush and the brushing animation takes over.
/// </summary>
public class AddRedSouce : TaskStep
{
    public Transform? TargetBrush;
    public Animator? BrushAnim;

    public override void OnRelease()
    {
        base.OnRelease();
        Lock();
        if (TargetBrush == null) return;
        Transform.LocalMoveTo(TargetBrush.LocalPosition, 0.5f).OnComplete(Arrived);
    }

    private void Arrived()
    {
        Hide();
        StartAnim(BrushAnim);
    }
}
