using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// The knife turns blade-down when picked up and, laid on the vegetable, starts the slicing animation
/// (its clip reports).
/// </summary>
public class knifPlacement : TaskStep
{
    public Animator? CuttingAnim;

    public override void OnPress()
    {
        base.OnPress();
        DrawOrder(15);
        Transform.RotateTo(-90f, 0.2f);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        Lock();
        StartAnim(CuttingAnim);
        Hide();
    }
}
