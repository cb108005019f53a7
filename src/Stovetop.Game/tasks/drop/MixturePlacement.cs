using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// An item set down anywhere: it stays and counts.
/// </summary>
public class MixturePlacement : TaskStep
{
    public override void OnRelease()
    {
        base.OnRelease();
        Lock();
        Report();
    }
}
