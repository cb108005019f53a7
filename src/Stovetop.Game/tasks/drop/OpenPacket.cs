using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// Scissors onto the packet: the tearing animation runs (its clip reports).
/// </summary>
public class OpenPacket : TaskStep
{
    public Animator? AnimObj;

    public override void OnRelease()
    {
        base.OnRelease();
        Lock();
        Hide();
        StartAnim(AnimObj);
    }
}
