using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// The skewer picks up meat wherever it is let go and stays ready for more: it never locks.
/// </summary>
public class StickGetMeatpart : TaskStep
{
    public Animator? AnimObj;

    public override void OnRelease()
    {
        base.OnRelease();
        StartAnim(AnimObj);
        Hide();
    }
}
