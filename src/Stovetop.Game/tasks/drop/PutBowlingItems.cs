using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// An item into the pot wherever it is let go: it vanishes and counts.
/// </summary>
public class PutBowlingItems : TaskStep
{
    public override void OnRelease()
    {
        base.OnRelease();
        Lock();
        Hide();
        Report();
    }
}
