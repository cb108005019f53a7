using Stovetop.Engine.Content;
using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// An item that applies wherever it is let go; what it does is the level's callback list.
/// </summary>
public class OnlyApplyableItems : TaskStep
{
    public EventList OnComplete = new();

    public override void OnRelease()
    {
        base.OnRelease();
        Lock();
        Hide();
        OnComplete.Invoke();
    }
}
