using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// The knife onto the bun: the splitting animation runs (its clip reports).
/// </summary>
public class KnifCut : TaskStep
{
    public Animator? HotDogAnim;

    public override void OnPress()
    {
        base.OnPress();
        DrawOrder(20);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        Lock();
        Hide();
        StartAnim(HotDogAnim);
    }
}
